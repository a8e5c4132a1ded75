/*
 * Builds every requested area once per light, lets it settle and captures it from a fixed camera
 * onto that area's contact sheet. The camera and the group of figures are made once and stay
 * through all areas, so the pictures differ only in the landscape and its light. Each level is
 * destroyed before the next is built.
 */
using System.Diagnostics.CodeAnalysis;
using Vorhaven.Content.Models;
using Vorhaven.Content.Scenes;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Playtest;

/// <summary>Draws each area in its four lights from the battle camera, with the hero among enemies to show how they read on it.</summary>
public sealed class LandscapesCommand : ICommand
{
    private const int Width = 960, Height = 540;
    private const int EnemiesShown = 15;
    private const float CameraDistance = 20;
    private const float GoldenAngle = 137.5f;
    private static readonly Vector3 Spot = new(24, 0, 31);

    public string Name => "landscapes";

    public string Usage => "--shots DIR [--area NAME]";

    [SuppressMessage("Reliability", "CA2000", Justification = "Wrong: each sheet is disposed by its using declaration, at the end of its area.")]
    public void Run(Options options, Result result)
    {
        using var window = new GameWindow(Width, Height);
        var camera = SceneObject.Create("Camera").With(new Camera { FieldOfView = 40 }).Turned(pitch: 55);
        // Backing away along its own line of sight keeps the figures' spot in the middle of the
        // picture.
        camera.At(Spot - camera.Forward * CameraDistance);
        Figures().At(Spot).Spawn();

        // Without --area each name is compared with itself, so all of them pass.
        foreach (var area in Landscapes.Areas.Where(area => area == (options.Text("area") ?? area)))
        {
            using var sheet = new ContactSheets(options.Required("shots"), area, Width, Height);
            for (var period = 0; period < Landscapes.Periods; period++)
            {
                var level = new SceneObject("Level").With(Landscapes.Build(area, period)).Spawn();
                // Two seconds of game time pass before the capture.
                for (var frame = 0; frame < 20; frame++)
                    GameLoop.Step(0.1f);
                sheet.Add($"{area}{period + 1}", window.Capture());
                // Destroyed at once, or the next light would be drawn over this level.
                level.DestroyNow();
            }

            // The figure belongs to the last light drawn, not to the sum of the four.
            result[area] = window.DrawCalls;
        }
    }

    private static SceneObject Figures()
    {
        var hero = ModelObjects.Hero("Armor1").Turned(yaw: 120);
        hero.Find("gun_bone")!.With(ModelObjects.Weapon("Rifle"));
        hero.Require<Animator>().SetFloat("Forward", 1);

        // Takes the fifteen models with the smallest bounds, smallest first, so the larger ones
        // stand further out.
        var enemies = Assets.Paths<Model>().Where(path => path.StartsWith("Models/Enemies/"))
            .OrderBy(path => Assets.Require<Model>(path).Mesh.Bounds.Size.Length())
            .Take(EnemiesShown)
            .Select((path, i) =>
            {
                var enemy = ModelObjects.Create(path).Turned(yaw: i * GoldenAngle);
                // Standing behind its own forward direction, each enemy faces the centre. The
                // distance grows from 2.6 for the first to 7.64 for the fifteenth, which winds
                // them into a spiral.
                return enemy.At(-enemy.Forward * (2.6f + i * 0.36f));
            });
        return new SceneObject("Figures").With(hero).With(enemies);
    }
}
