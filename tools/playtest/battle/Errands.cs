/*
 * Ranks what lies on the field and keeps the bot on one errand at a time. Current returns the held
 * errand between thoughts, and every half second has Choose pick again from what Appraise and
 * MissionItems offer. An Errand carries the actor with its reach, its urge and whether to shoot
 * it, while its worth serves only the ranking. Targets held too long go into the abandoned set,
 * which Choose skips.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Playtest;

/// <summary>Something to go to.</summary>
/// <param name="Reach">How near is near enough.</param>
/// <param name="Urge">How much danger it is worth.</param>
public sealed record Errand(AActor Actor, float Reach, float Urge, bool Shoot = false)
{
    public float DistanceFrom(Vector3 point) => Vector3.Distance(point, Actor.GetActorLocation().Flat());

    public float WayFrom(Vector3 point) => MathF.Max(0, DistanceFrom(point) - Reach);
}

/// <summary>Decides what the bot goes for next: the ship, the mission, loot or experience, by worth and distance.</summary>
public sealed class Errands(Battlefield battle)
{
    private const float ThinkSeconds = 0.5f;
    private const float PatienceSeconds = 45;

    // Enough to be strong before setting out across the field.
    private const float MissionStartsAt = 25;

    private readonly HashSet<AActor> abandoned = [];
    private Errand? current;
    private double nextThought, since;

    // Crystals and their coins heal.
    private float Wounds => 1 - battle.HealthShare;

    public Errand? Current()
    {
        // An errand whose actor has gone inactive is replaced at once, without waiting for the
        // next thought.
        if (Time.Now < nextThought && current is { Actor.SceneObject.IsActive: true })
            return current;
        nextThought = Time.Now + ThinkSeconds;

        if (current is { Actor: not BP_Dropship } && Time.Now - since > PatienceSeconds)
            abandoned.Add(current.Actor);
        var best = Choose();
        // The clock restarts only for another actor; picking the same one again lets the patience
        // run on.
        if (best?.Actor != current?.Actor)
            since = Time.Now;
        // Nothing else is left, so the abandoned ones may be tried again from the next thought.
        if (best is null)
            abandoned.Clear();
        return current = best;
    }

    private (Errand Errand, float Worth)? Appraise(ItemBase item) => item switch
    {
        BP_Dropship ship => (ship.IsBoarding ? new(ship, Reach: 0, Urge: 3) : new(ship, Reach: 12, Urge: 1), 10000),
        BP_LandingPod or BP_InteractiveItemBase { bActive: false } or BP_InteractiveItemBase { ID: "SmallNuclear" } => null,
        BP_SuperCore => (Use(item), 120),
        BP_InteractiveItemBase { ID: "Healing" } => Wounds > 0.2f ? (Use(item), 300 * Wounds) : null,
        BP_InteractiveItemBase { ID: "Vacuum" or "LevelUp" } => (Use(item), 70),
        BP_InteractiveItemBase => (Use(item), 30),
        BP_ExpLevelUp => (new(item, Reach: 1, Urge: 1.6f), 80),
        BP_ExpNoRender gem => (new(item, Reach: 1, Urge: 1.1f), 9 + MathF.Sqrt(gem.Amount)),
        BP_Gold or BP_BigCrystalG or BP_MechaEnergy => (new(item, Reach: 1, Urge: 1.4f), 12 + 100 * Wounds),
        BP_CrystalG => (new(item, Reach: 4, Urge: 1.3f, Shoot: true), 30 + 150 * Wounds),
        _ => null,
    };

    /// <summary>
    /// A timed item's reach lies well inside its circle: a Radius of 500 gives 500 / 100 * 0.6 = 3.
    /// </summary>
    private static Errand Use(AActor item) => item switch
    {
        BP_DurationInteractiveBase timed => new(item, Reach: timed.Radius / 100 * 0.6f, Urge: 2),
        BP_InteractiveItemBase => new(item, Reach: 0, Urge: 2),
        _ => new(item, Reach: 6, Urge: 1.6f, Shoot: true),
    };

    private Errand? Choose()
    {
        var position = battle.Hero.GetActorLocation().Flat();
        var offers = SceneObject.AllInWorld<ItemBase>().Select(Appraise).OfType<(Errand Errand, float Worth)>().Concat(MissionItems());
        // Worth over distance plus 4, which keeps the divisor above zero: 80 at 36 away scores 2,
        // and 13 at 2 away about 2.2. The held errand counts 1.3 times, so near ties do not make
        // the bot turn back and forth.
        return offers.Where(offer => !abandoned.Contains(offer.Errand.Actor))
            .OrderByDescending(offer =>
                offer.Worth * (offer.Errand.Actor == current?.Actor ? 1.3f : 1) / (offer.Errand.DistanceFrom(position) + 4))
            .Select(offer => offer.Errand).FirstOrDefault();
    }

    private IEnumerable<(Errand Errand, float Worth)> MissionItems()
    {
        if (UMapManager.Instance.MainMission?.IsFinished() != false || MyGameState.time < MissionStartsAt)
            return [];
        // Grows with the battle, from about 28 at 25 seconds to 120 at 300.
        float worth = 20 + MyGameState.time / 3;
        return battle.Mode.GetSubobjects().Values.OfType<AC_MainMissionManagerBase>()
            .SelectMany(manager => manager.Items).Select(item => (Use(item), worth));
    }
}
