using Vorhaven.Engine;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Playtest;

/// <summary>
/// The benchmark's battle: a hero with six evolved bits walks a circle and fires, and the enemy director replaces every enemy
/// that falls. The schedule is stopped, and with it the frame protection.
/// </summary>
public sealed class Siege
{
    // As in the tenth minute of a battle.
    private const float Toughness = 7;
    private const float WalkRadius = 6, WalkDegreesPerSecond = 30;
    private const int MostArrivalsPerFrame = 10;

    private static readonly string[] Bits = ["CloseInGun", "FloatingLaserCannon", "HaloWheel", "DamageField", "FlyKnife", "Bee"];
    private static readonly string[] Kinds = ["Ento", "Arack", "Spider", "Ento", "Cras", "Mant"];

    private int arrivals;

    public Siege()
    {
        Field = Battlefield.Start("Jungle", 9).Quiet().Invulnerable();
        var cards = ConfigManager.Instance.DT_UpgradeAll.list.GroupBy(card => card.Tag, card => card.ID).ToDictionary(own => own.Key);
        foreach (string bit in Bits)
            Field.Take([.. cards[bit]]);
    }

    public Battlefield Field { get; }

    /// <summary>The frames stepped since the start.</summary>
    public int Steps { get; private set; }

    /// <summary>The number of enemies that is kept up.</summary>
    public int Strength { get; set; }

    private EnemyManager Director => Field.Mode._EnemyManager!;

    /// <summary>One frame, with the arrivals that it needs.</summary>
    public void Step()
    {
        for (int wanted = Math.Min(Strength - Director.GetAllAmount(), MostArrivalsPerFrame); wanted > 0; wanted--)
            Director.SpawnEnemies(1, Kinds[arrivals++ % Kinds.Length], Toughness, 1);
        float walked = ++Steps * WalkDegreesPerSecond * Battlefield.FrameSeconds;
        Field.MoveHero((Rotations.Heading(walked) - Vector3.UnitZ) * WalkRadius);
        GameLoop.Step(Battlefield.FrameSeconds);
    }

    /// <summary>Brings the crowd to a strength, and gives it time to close in.</summary>
    public void Gather(int strength, float seconds)
    {
        Strength = strength;
        for (float time = 0; time < seconds; time += Battlefield.FrameSeconds)
            Step();
    }

    /// <summary>
    /// Walks on to where the circle begins. What the camera sees follows the hero: measured from the same place, two strengths
    /// differ by their crowds alone, and not by the ground and the loot in view.
    /// </summary>
    public void WalkToStart()
    {
        const int StepsPerLap = (int)(360 / (WalkDegreesPerSecond * Battlefield.FrameSeconds));
        while (Steps % StepsPerLap != 0)
            Step();
    }
}
