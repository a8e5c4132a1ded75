using Vorhaven.Content.Effects;
using Vorhaven.Content.Models;
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Frontend;

/// <summary>The figures of the title and the film: the game's own models, moved by simple means.</summary>
internal static class Cast
{
    private static readonly string[] Crawlers = ["Ento", "Arack", "Spider", "Ento", "Cras", "Mant", "Ento", "Scarab"];

    /// <summary>Films through the scene's own rig, so that its fades still work.</summary>
    public static void Film(Vector3 eye, Vector3 target, float fieldOfView)
    {
        if (VirtualCamera.ins?.virtualCamera is not { } rig)
            return;

        rig.FieldOfView = fieldOfView;
        rig.SceneObject.SetPlacement(eye, Rotations.Looking(target - eye));
    }

    public static SceneObject Mercenary()
    {
        var hero = ModelObjects.Hero("Armor1");
        var rifle = ModelObjects.Weapon("Rifle");
        hero.Find("gun_bone")!.With(rifle);
        hero.Find("handL")!.With(new TwoBoneIk { Target = rifle.Find("hand_l") });
        return hero;
    }

    public static SceneObject Creature(string id, float pace = 1)
    {
        var creature = ModelObjects.Create("Models/Enemies/" + id, id);
        creature.Require<Animator>().Speed = pace;
        return creature;
    }

    /// <summary>Crawlers that cross a field along its forward axis for ever, rising from the ground and sinking back at its ends.</summary>
    public static SceneObject Swarm(int count, float width, float length, float speed)
    {
        var random = new Random(count);
        return new SceneObject("Swarm").With(Enumerable.Range(0, count).Select(i =>
        {
            float x = (float)random.Between(-width, width) / 2, start = random.NextSingle(), pace = (float)random.Between(0.8, 1.25);
            return Creature(Crawlers[i % Crawlers.Length], pace).Scaled(1.3f).Moving((crawler, seconds) =>
            {
                float share = (start + seconds * speed * pace / length) % 1;
                float depth = MathF.Max(0, 1 - MathF.Min(share, 1 - share) * length / 1.5f);
                crawler.LocalPosition = new Vector3(x, -2 * depth, (share - 0.5f) * length);
            });
        }));
    }

    public static SceneObject Lamp(Color color, float intensity, float range) =>
        new SceneObject("Lamp").With(new Light { Color = color, Intensity = intensity, Range = range });

    /// <summary>A landing pod seen from afar, burning its way down.</summary>
    public static SceneObject Meteor(float size) =>
        Fx.Group("Meteor", Fx.Halo(FxColors.Hero, size * 3), Fx.Halo(Color.White, size), Fx.Tail(FxColors.Hero, size * 0.5f, 1.6f));

    /// <summary>Has a function of the seconds since it appeared place the object.</summary>
    public static SceneObject Moving(this SceneObject target, Action<SceneObject, float> place) => target.With(new Mover(place));

    public static SceneObject Drifting(this SceneObject target, Vector3 from, Vector3 velocity) =>
        target.Moving((moved, seconds) => moved.LocalPosition = from + velocity * seconds);

    private sealed class Mover(Action<SceneObject, float> place) : Component
    {
        private float seconds;

        protected override void OnEnabled() => place(SceneObject, seconds = 0);

        protected override void OnFrame() => place(SceneObject, seconds += Time.Delta);
    }
}
