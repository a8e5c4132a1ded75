using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Playtest;

/// <summary>
/// One weapon or bit against the standard crowd. The hero cannot be hurt; he walks a circle and aims at the nearest few enemies,
/// and each one that falls is replaced from the edge of the picture.
/// </summary>
public sealed class DamageTrial
{
    private const string Target = "Spider";
    private const int AimedAt = 5;
    private const float NearestArrival = 8, ArrivalStep = 1.2f, GoldenAngle = 137.5f;
    private const int ArrivalRings = 7;
    private const float WalkRadius = 6, WalkDegreesPerSecond = 30;
    private const float FlightSeconds = 0.11f;

    /// <summary>It shoots backwards, so its hero turns his back on the crowd.</summary>
    private const string RearGuard = "CloseInGun";

    private readonly List<(AActor Enemy, float Health)> crowd = [];
    private readonly int crowdSize;
    private readonly float toughness;
    private readonly bool facesAway;
    private int arrivals;
    private float walked;

    /// <param name="toughness">Multiplies the enemies' health, so that a strong build does not run out of them.</param>
    public DamageTrial(string id, IEnumerable<string> cards, int crowdSize, float toughness)
    {
        (this.crowdSize, this.toughness) = (crowdSize, toughness);
        facesAway = id == RearGuard;
        bool isBit = ConfigManager.Instance.BitInfoTable.Contains(id);
        DeviceFeed.Set(MouseButton.Left, false);
        Field = Battlefield.FiringRange(isBit ? [] : ["Weapon." + id]).Take([.. cards]);
        if (isBit)
            UBPFL_GAS.RemoveGEByTag(Field.Hero, "Chips.Tag.ShootingPermit");
        DeviceFeed.Set(MouseButton.Left, true);
    }

    public Battlefield Field { get; }

    /// <returns>The health that the crowd lost each second. What a hit wastes on a dying enemy does not count.</returns>
    public float Run(float seconds)
    {
        float lost = 0;
        for (float time = 0; time < seconds; time += Battlefield.FrameSeconds)
        {
            Reinforce();
            WalkAndAim();
            Field.Run(Battlefield.FrameSeconds);
            lost += CountLosses();
        }
        return lost / seconds;
    }

    /// <summary>Runs until the main weapon's next shot is in the air, unless it holds its fire.</summary>
    public void AwaitShot()
    {
        var weapon = Field.Hero.Weapon!;
        bool fired = false;
        weapon.OnLaunched += () => fired = true;
        while (weapon.bOpening && !fired)
            Run(Battlefield.FrameSeconds);
        Run(FlightSeconds);
    }

    private void Reinforce()
    {
        while (crowd.Count < crowdSize)
        {
            var offset = Rotations.Heading(arrivals * GoldenAngle) * (NearestArrival + arrivals % ArrivalRings * ArrivalStep);
            crowd.Add((Field.Place(Target, Field.Hero.GetActorLocation().Flat() + offset, toughness), 0));
            arrivals++;
        }
    }

    private void WalkAndAim()
    {
        walked += WalkDegreesPerSecond * Battlefield.FrameSeconds;
        var position = (Rotations.Heading(walked) - Vector3.UnitZ) * WalkRadius;
        Field.MoveHero(position);
        var nearest = crowd.Select(member => member.Enemy.GetActorLocation()).OrderBy(place => Vector3.Distance(place, position));
        var aim = nearest.Take(AimedAt).Aggregate(Vector3.Add) / AimedAt;
        if (facesAway)
            aim = position + (position - aim).Normalized() * WalkRadius;
        DeviceFeed.Pointer = Camera.Main!.WorldToScreen(aim.WithY(BattleControls.AimHeight)).AsVector2();
    }

    private float CountLosses()
    {
        float lost = 0;
        for (int i = crowd.Count - 1; i >= 0; i--)
        {
            var (enemy, before) = crowd[i];
            bool standing = enemy.SceneObject.IsActive;
            float health = standing ? Battlefield.HealthOf(enemy) : 0;
            lost += MathF.Max(before - health, 0);
            if (standing)
                crowd[i] = (enemy, health);
            else
                crowd.RemoveAt(i);
        }
        return lost;
    }
}
