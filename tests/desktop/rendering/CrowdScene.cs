/*
 * Builds a landscape with a hero, one large enemy, effects and markings at set places, and adds a
 * crowd round them on demand. The constructor makes the standing part once and points the virtual
 * camera at the hero; FillTo then brings the crowd up to a number and steps the game loop. Models
 * and effects come from the game's content, which the tests install before they make a scene.
 */
using Vorhaven.Content.Effects;
using Vorhaven.Content.Models;
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Rendering;

/// <summary>A posed fight without any rules, through the game's camera: for judging and measuring the renderer alone.</summary>
public sealed class CrowdScene
{
    private const float DefaultVision = 14;
    private const float GoldenAngle = 137.508f;

    private static readonly string[] Kinds = ["Ento", "Spider", "Cras", "Ento", "Mant", "Arack"];

    private readonly SceneObject crowd = SceneObject.Create("Crowd");

    public CrowdScene(string area, int period)
    {
        foreach (var root in Landscapes.Build(area, period))
            root.Spawn();
        // The camera comes before the lines that go through VirtualCamera.ins, which they take to
        // be set.
        VirtualCamera.Create().Spawn();
        var hero = ModelObjects.Hero("Armor1").Turned(yaw: 70).Spawn();
        var muzzle = ModelObjects.Weapon("Rifle").Spawn(hero.Find("gun_bone")).Find("muzzle")!;
        muzzle.With(Fx.MuzzleFlash().Every(0.05f), Fx.Tracer().Every(0.1f));
        if (period == (int)EMapLight.Night)
            muzzle.Add(new Light { ConeAngle = 60, Range = 20, Intensity = 4 });
        VirtualCamera.ins!.SetTarget(hero);
        VirtualCamera.ins.SetOffset(DefaultVision);

        ModelObjects.Create("Models/Enemies/Skor").At(-7, 0, 6).Turned(yaw: 130).Spawn();
        Markings.WarningCircle().At(-3.5f, 0, 3).Scaled(0.5f).Spawn().Require<Decal>().Values.SetFloat(ValueNames.Progress, 0.6f);
        Fx.Explosion().At(8, 0.5f, 3).Scaled(2).Every(2).Spawn();
        Fx.Fire().At(-4, 0, -4).Scaled(1.5f).Spawn();
        Fx.Lightning(length: 7).At(0, 1, 0).Turned(yaw: 140).Spawn();
        Markings.Stain().At(2, 0, 2).Spawn();
        SceneObject.Create("Damage").At(6, 1.5f, 2).Add(new WorldText { Text = "128", Italic = true, Color = FxColors.Money });
    }

    /// <summary>Adds walking enemies in a spiral round the hero, some of them frozen, dissolving or flashing, and lets a moment pass.</summary>
    public void FillTo(int enemies)
    {
        // Counting from the children already there makes the number a total: FillTo(250) and then
        // FillTo(1000) adds 750, and a smaller number adds none.
        for (var i = crowd.Children.Count; i < enemies; i++)
        {
            // The square root keeps the crowd equally dense as it grows, as the area rises evenly
            // with i: the radius is about 4.5 for the first enemy and 26.8 for the thousandth. The
            // random part moves a place by up to 0.3.
            var place = Rotations.Heading(i * GoldenAngle) * MathF.Sqrt(20 + i * 0.7f) + Rng.InsideUnitCircle.OnGround() * 0.3f;
            var enemy = ModelObjects.Create($"Models/Enemies/{Rng.Pick(Kinds)}").At(place).Turned(yaw: Rotations.YawOf(-place)).Spawn(crowd);
            enemy.Require<Animator>().Play("forward", Rng.Value);
            var values = enemy.Require<Renderer>().Values;
            // Different primes spread the three looks and let them meet now and then: 3, 40 and 77
            // are frozen, 5 and 46 dissolve, and 743 is the first to do both.
            values.SetFloat(ValueNames.Freeze, i % 37 == 3 ? 1 : 0);
            values.SetFloat(ValueNames.Dissolve, i % 41 == 5 ? 0.45f : 0);
            values.SetColor(ValueNames.Emission, i % 47 == 7 ? Color.White : Color.Black);
        }
        // 14 frames of 1/60 s, about 0.23 s in all, and they run even when no enemy was added.
        for (var frame = 0; frame < 14; frame++)
            GameLoop.Step(1 / 60f);
    }
}
