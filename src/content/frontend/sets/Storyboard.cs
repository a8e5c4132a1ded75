/*
 * Holds the table of film shots and the builders of their sets. IntroFilm picks a row by the cue
 * times, calls its Set, spawns the result and moves the camera between the row's points. The rows
 * hold functions, so a set and its sound are made when the shot begins and not when the table is.
 * Sets share places: Orbit is the base of Fleet, Colony of Mining and Overrun, and Valley.Build of
 * the others on the ground.
 */
using Vorhaven.Content.Effects;
using Vorhaven.Content.Models;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;
using static Vorhaven.Content.Frontend.Cast;

namespace Vorhaven.Content.Frontend;

/// <summary>The shots of the opening film, one to each row of the table StartStory.</summary>
internal static class Storyboard
{
    private const int BurningSky = 0xB0341E, NightSky = 0x3A2A60;

    /// <summary>
    /// The order is the order of the cues. IntroFilm plays as many rows as there are both cues and
    /// shots, and the last of those runs to the end of the film. The four vectors are the eye's
    /// start and end, then the start and end of the point looked at.
    /// </summary>
    public static readonly Shot[] Shots =
    [
        new(Orbit, new(-14, 4, -52), new(-6, 2, -20), new(-6, 0, 60), new(4, 0, 60)),
        new(Mining, new(-12, 7, 2), new(6, 3, 6), new(-2, 5, 30), new(0, 5.5f, 30)),
        new(Nest, new(-5, 3.4f, 2), new(-1.2f, 1.1f, 4.6f), new(0, 1.8f, 10), new(0, 1.1f, 10)),
        new(Waking, new(5, 0.9f, -6), new(4, 0.8f, -3), new(0, 3, 16), new(0, 3.8f, 16)),
        new(Overrun, new(10, 2.2f, 0), new(-6, 7, 2), new(0, 4, 30), new(0, 3, 30)),
        new(Fleet, new(-22, 5, -8), new(-17, 3, 2), new(0, 0, 14), new(4, 0, 20)),
        new(Descent, new(0, 2, -4), new(0, 2, 2), new(2, 26, 60), new(0, 9, 60)),
        new(() => TitleSet.LastStand().With(Sound("intro_clip")), new(0.4f, 2.1f, -1.7f), new(-0.6f, 1.5f, -6), new(2.1f, 2.2f, 0), new(1, 2.1f, 1)),
    ];

    /// <summary>
    /// Starts by itself when its set is enabled, so a builder just attaches it and no one has to
    /// call Play.
    /// </summary>
    private static AudioSource Sound(string clip) =>
        new() { Clip = SoundLibrary.Clip(clip), Group = VHGameData.Get().SfxClass, PlayOnEnable = true, Volume = 0.7f };

    /// <summary>
    /// Fog begins at 300, beyond the giant, whose centre is about 260 from the farthest eye of the
    /// shot, so both globes stay free of haze. Fleet builds on this set too, so a change here shows
    /// in two shots.
    /// </summary>
    private static SceneObject Orbit() => new SceneObject("Orbit")
        .With(new Atmosphere
        {
            SunDirection = Vector3.Normalize(new Vector3(0.85f, -0.3f, 0.4f)),
            SunIntensity = 1.5f,
            ShadowStrength = 0,
            SkyLight = Color.Hex(0x2A3458),
            GroundLight = Color.Hex(0x1C2444),
            RimColor = FxColors.Hero,
            RimIntensity = 1,
            FogColor = Color.Hex(0x0A1230),
            FogStart = 300,
            FogEnd = 900,
            ZenithColor = Color.Hex(0x02030C),
            Stars = 1,
        })
        .With(
            Globes.World().At(18, -4, 62).Scaled(26).Moving((world, seconds) => world.Turned(pitch: -14, yaw: seconds * 2)),
            Globes.Giant().At(-70, 30, 200).Turned(pitch: -14, roll: 20).Scaled(16));

    /// <summary>
    /// One place for two shots: Mining shows it at peace and Overrun under attack, with a different
    /// haze. Moving anything here shifts it in both, while their fires, lamps and explosions keep
    /// positions of their own.
    /// </summary>
    private static SceneObject Colony(int sky) => Valley.Build(sky).With(
        ModelObjects.Create(FilmProps.Colony).At(0, 0, 30),
        Valley.Crystals(5).At(15, 0, 27),
        Valley.Crystals(3).At(-5, 0, 21));

    /// <summary>
    /// The ship's yaw of 70 matches its drift, as atan(7 / 2.5) is about 70 degrees; change both
    /// together or it slides sideways.
    /// </summary>
    private static SceneObject Mining() => Colony(0xD9906A).With(Sound("Ship_Flyby")).With(
        Lamp(FxColors.Steam, 1.2f, 26).At(0, 7, 20),
        Fx.Steam(FxColors.Dust).At(0, 0.5f, 30).Scaled(3),
        ModelObjects.Create("Models/Ships/Dropship").Turned(yaw: 70).Drifting(new Vector3(-30, 10, 34), new Vector3(7, 0.8f, 2.5f)));

    /// <summary>
    /// The lamp at z 7 hangs between the final eye at z 4.6 and the middle clutch at z 10, so it
    /// lights the side that faces the camera.
    /// </summary>
    private static SceneObject Nest() => Valley.Build(NightSky).With(Sound("Enemy_Burrow")).With(
        Valley.Crystals(4).At(0, 0, 10),
        ModelObjects.Create(FilmProps.Clutch).At(0, 0, 10),
        ModelObjects.Create(FilmProps.Clutch).At(5, 0, 15),
        ModelObjects.Create(FilmProps.Clutch).At(-5, 0, 17),
        Valley.Crystals(3).At(5, 0, 15),
        Valley.Crystals(3).At(-5, 0, 17),
        Lamp(FxColors.Crystal, 1.6f, 9).At(0, 2, 7),
        Fx.Motes(FxColors.Crystal).At(0, 0, 10).Scaled(3));

    /// <summary>
    /// The boss starts 5 below the ground and stands on it after 1.4 seconds. The ease is fast at
    /// first: halfway, at 0.7 seconds, 0.875 of the climb is done and 0.625 is left.
    /// </summary>
    private static SceneObject Waking() => Valley.Build(BurningSky).With(Sound("Boss_Roar")).With(
        Creature("OnysBoss").Turned(yaw: 172).Scaled(2.2f)
            .Moving((boss, seconds) => boss.At(0, -5 * (1 - Ease.OutCubic.At(seconds / 1.4f)), 16)),
        Fx.GroundSlam().At(0, 0, 15).Scaled(5),
        Lamp(FxColors.Fire, 1.6f, 16).At(2, 1, 6));

    private static SceneObject Overrun() => Colony(BurningSky).With(Sound("Explosion_Nuclear_1")).With(
        Swarm(130, width: 26, length: 30, speed: 3).At(0, 0, 16),
        Creature("Goli").Scaled(1.6f).Drifting(new Vector3(-7, 0, 13), new Vector3(0, 0, 1.4f)),
        Fx.Fire().At(-7, 3, 31).Scaled(4),
        Fx.Fire().At(9, 2, 34).Scaled(3),
        Fx.Fire().At(0, 10, 30).Scaled(2),
        Fx.Explosion().Every(2.6f).At(-12, 1, 26).Scaled(3.5f),
        Fx.Explosion().Every(3.4f).Delayed(1).At(5, 1, 26).Scaled(3),
        Lamp(FxColors.Fire, 2, 26).At(0, 5, 20));

    /// <summary>
    /// The three carriers share one drift, so their formation holds. Scaling a carrier shrinks its
    /// engine halos with it but leaves its path alone.
    /// </summary>
    private static SceneObject Fleet() => Orbit().With(Sound("Ship_Arrive")).With(
        Carrier(new Vector3(-6, 0, 6)),
        Carrier(new Vector3(-18, 7, 34)).Scaled(0.6f),
        Carrier(new Vector3(6, -7, 8)).Scaled(0.45f));

    /// <summary>
    /// The halos sit at the stern, at negative z, as the ship flies towards positive z. Its yaw of
    /// 12 follows from the drift: atan(0.35 / 1.7) is about 12 degrees.
    /// </summary>
    private static SceneObject Carrier(Vector3 from) => ModelObjects.Create(FilmProps.Carrier)
        .With(Fx.Halo(FxColors.Hero, 5).At(4, -0.3f, -10.6f), Fx.Halo(FxColors.Hero, 5).At(-4, -0.3f, -10.6f))
        .Turned(yaw: 12).Drifting(from, new Vector3(0.35f, 0, 1.7f));

    /// <summary>
    /// The explosion's delay and place are worked out from the meteor's fall: after 5.1 seconds it
    /// is at x 22 - 22.4, y 44 - 43.9, z 64 - 10.2, which is close to (0, 0, 54). A new start or
    /// speed needs a new delay.
    /// </summary>
    private static SceneObject Descent() => Valley.Build().With(Sound("SFX_Airdrop")).With(
        Meteor(2.4f).Drifting(new Vector3(22, 44, 64), new Vector3(-4.4f, -8.6f, -2)),
        Fx.Explosion(FxColors.Hero).Delayed(5.1f).At(0, 0, 54).Scaled(7),
        Swarm(50, width: 18, length: 36, speed: 2).At(0, 0, 30));
}
