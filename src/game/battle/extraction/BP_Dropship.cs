/*
 * Runs a landing on delays set in BeginPlay: the ship glides in, TouchDown clears the area and
 * OpenDoor allows boarding. It then leaves in one of two ways, both through FlyAway: TryBoard
 * takes the first living hero on board and ends the game, or LaunchPlayers throws the heroes clear
 * and departs without them. IsBoarding guards the time between. Only the child objects root and
 * groundEffects are moved by Place, so the actor's own location remains the landing point for the
 * area queries.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>Lands beside the players, clears the field and carries off whoever boards it.</summary>
public class BP_Dropship : ItemBase, ITriggerListener
{
    /// <summary>
    /// These count from BeginPlay, not from each other: the sweep comes 0.3 seconds after the
    /// approach ends and the door opens 1.7 seconds after the sweep.
    /// </summary>
    private const float ApproachSeconds = 5, TouchdownSeconds = 5.3f, DoorSeconds = 7;
    private const float LaunchSeconds = 0.3f, LaunchSpeed = 25;
    private const float SpoolUpSeconds = 2, ClimbSeconds = 2, ReleaseSeconds = 8;
    private const float SweepRadius = 100, ZoneRadius = 10.24f;
    private const float CabinHeight = 2.5f, HoverHeight = 4, DepartureHeight = 40, DustHeight = 0.1f;
    private static readonly Vector3 ApproachFrom = new(-40, 30, 0);

    public int OutAmount;

    /// <summary>
    /// Shared by the area queries, so its contents hold only until the next one.
    /// </summary>
    private readonly Collider[] results = new Collider[3000];
    private SceneObject root = null!, groundEffects = null!, rangeDecal = null!, rangeBox = null!;

    public event Action? OnFlownAway;

    /// <summary>From the opening of the door until the take-off.</summary>
    public bool IsBoarding { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        // Drops the subscribers of an earlier use, so anyone interested must subscribe after this
        // has run.
        OnFlownAway = null;
        IsBoarding = false;
        root = SceneObject.Find("Root")!;
        groundEffects = SceneObject.Find("Scene")!;
        rangeDecal = SceneObject.Find("RangeDecal")!;
        rangeBox = SceneObject.Find("RangeBox")!;
        rangeBox.SetActive(true);
        Place(ApproachFrom);
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Data.Event.Music.Victory.Value = true;
        Data.Event.Dropship.Landing.DoEvent();
        OutAmount = BPFL_Player.GetPlayerAmount();
        SceneItems.Announce(this, ESceneItemType.DropShip);
        rangeDecal.SetActive(true);
        Tween.To(ApproachFrom, Vector3.Zero, ApproachSeconds, Place).OwnedBy(SceneObject);
        Delay(TouchdownSeconds, TouchDown);
        Delay(DoorSeconds, OpenDoor);
    }

    public void OnTriggerEnter(Collider other) => TryBoard(other);

    // For a hero who already stands on the ramp when the door opens.
    public void OnTriggerStay(Collider other) => TryBoard(other);

    /// <summary>Throws the heroes clear and leaves without them.</summary>
    public void LaunchPlayers()
    {
        // Cleared at once, or a hero still touching the trigger could board during the delay
        // below.
        IsBoarding = false;
        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.EndlessContinue, 1);
        int count = UBPFL_GAS.AreaCollect(GetActorLocation(), ZoneRadius, results, UBPFL_GAS.layerHero);
        // Entries from count onwards may be left over from an earlier, larger query.
        foreach (var collider in results.AsSpan(0, count))
        {
            if (collider.Get<BP_HeroBase>() is { } hero)
                hero.JumpTo((hero.GetActorLocation() - GetActorLocation()).Flat().Normalized() * LaunchSpeed, LaunchSeconds, null);
        }
        // The delay equals the length of the jump, so the range box returns and the ship leaves
        // only when the throw is over.
        Delay(LaunchSeconds, () =>
        {
            rangeBox.SetActive(true);
            FlyAway(GameEnd: false);
        });
    }

    /// <param name="GameEnd">With the hero on board the ship only lifts off, to stay in view behind the result.</param>
    public void FlyAway(bool GameEnd)
    {
        IsBoarding = false;
        root.GetInChildren<Animator>()?.Play("CloseDoor");
        foreach (var effect in groundEffects.Children)
            effect.GetInChildren<ParticleEmitter>()?.Play();
        // Raised as the departure begins, while the ship is still on the ground, and not when it
        // is gone.
        OnFlownAway?.Invoke();

        var top = Vector3.UnitY * (GameEnd ? HoverHeight : DepartureHeight);
        Delay(SpoolUpSeconds, () => Tween.To(Vector3.Zero, top, ClimbSeconds, Place).Eased(Ease.InCubic).OwnedBy(SceneObject));
        // Counts from this call as well. The climb starts after 2 seconds and ends after 4, so the
        // ship hangs at its top height for 4 more.
        Delay(ReleaseSeconds, Release);
        if (GameEnd)
            return;
        Data.Event.Dropship.Flyaway.DoEvent();
        // When the endless mode sent the ship off, it has already restarted its wait 0.3 seconds
        // ago; this counts the period from the departure itself.
        if (BattleMode.Current?.AC_EndlessMode is { } endless)
            endless.Restart(endless.ReturnPeriod);
    }

    private void Place(Vector3 offset)
    {
        root.LocalPosition = offset;
        // The effects follow the ship sideways but stay near the ground: an offset of (-40, 30, 0)
        // puts them at (-40, 0.1, 0).
        groundEffects.LocalPosition = offset.WithY(DustHeight);
    }

    private void TouchDown()
    {
        var death = GASTool.GetGameplayEffect("GE_ImmediateDeath");
        // The deadly sweep reaches 100 units and is limited to layerAttack, while obstacles are
        // destroyed only within 10.24 units.
        UBPFL_GAS.AreaGEByType(null, GetActorLocation(), SweepRadius, death, 0, results, UBPFL_GAS.layerAttack);
        BPFL_Actor.DestroyObstacle(GetActorLocation(), ZoneRadius);
    }

    private void OpenDoor()
    {
        // From here on OnTriggerStay can also take in a hero who entered the trigger earlier and
        // was turned away.
        IsBoarding = true;
        rangeDecal.SetActive(false);
        rangeBox.SetActive(false);
        Data.Event.Dropship.DoorOpened.Value = true;
        root.GetInChildren<Animator>()?.Play("OpenDoor");
        foreach (var emitter in groundEffects.GetAllInChildren<ParticleEmitter>())
            emitter.Stop();
    }

    private void TryBoard(Collider other)
    {
        // The trigger keeps calling while a hero stands in it. FlyAway clears IsBoarding, so one
        // hero boards and later calls end here, as do those for dead heroes or after the game has
        // ended.
        if (!IsBoarding || BattleMode.IsGameEnded() || other.Get<BP_HeroBase>() is not { bIsDied: false } hero)
            return;
        Data.Event.GameEnd.Value = true;
        UBPFL_GAS.ApplyGEToSelf(hero, GASTool.GetGameplayEffect("Items/GE_ItemVacuum"), 1);
        hero.AC_MoveCtrl_.bActive = false;
        hero.SetActorLocation(GetActorLocation().WithY(CabinHeight));

        // He sinks back to the ground, where he and his bits would be seen left behind.
        hero.StopAttacking();
        hero.SetPlayerVisable(false);
        foreach (var bit in hero.SceneObject.GetAllInChildren<ABitBase>())
            bit.Release();
        FlyAway(GameEnd: true);
    }
}
