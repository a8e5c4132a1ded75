using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Playtest;

/// <summary>
/// One weapon or bit against the standard crowd. The hero cannot be hurt; he walks a circle and aims at the nearest enemy,
/// and each one that falls is replaced from the edge of the picture.
/// </summary>
public sealed class DamageTrial
{
    private const string Target = "Spider";
    private const int CrowdSize = 40;
    private const float ArrivalDistance = 11, GoldenAngle = 137.5f;
    private const float WalkRadius = 6, WalkDegreesPerSecond = 30;

    private readonly List<(AActor Enemy, float Health)> crowd = [];
    private readonly float toughness;
    private int arrivals;
    private float walked;

    /// <param name="toughness">Multiplies the enemies' health, so that a strong build does not run out of them.</param>
    public DamageTrial(string id, IEnumerable<string> cards, float toughness)
    {
        this.toughness = toughness;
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

    private void Reinforce()
    {
        while (crowd.Count < CrowdSize)
        {
            var place = Field.Hero.GetActorLocation().Flat() + Rotations.Heading(arrivals++ * GoldenAngle) * ArrivalDistance;
            var enemy = Field.Place(Target, place, toughness);
            crowd.Add((enemy, 0));
        }
    }

    private void WalkAndAim()
    {
        walked += WalkDegreesPerSecond * Battlefield.FrameSeconds;
        var position = (Rotations.Heading(walked) - Vector3.UnitZ) * WalkRadius;
        Field.MoveHero(position);
        var nearest = crowd.Select(member => member.Enemy.GetActorLocation()).MinBy(place => Vector3.DistanceSquared(place, position));
        DeviceFeed.Pointer = Camera.Main!.WorldToScreen(nearest.WithY(BattleControls.AimHeight)).AsVector2();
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
