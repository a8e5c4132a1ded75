using Vorhaven.Content.Abilities;
using Vorhaven.Content.Effects;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Combat;

/// <summary>The parts that weapons, bits and their items are put together from.</summary>
public static class Armory
{
    /// <summary>The root of a weapon's or bit's template.</summary>
    /// <param name="id">Its row in the weapon tables.</param>
    /// <param name="fireAbility">The path of the ability that an open weapon keeps activating, if it has one.</param>
    public static SceneObject Weapon(string name, string id, AWeaponBase weapon, string? fireAbility = "GA_FireBase_BP")
    {
        weapon.WeaponID = id;
        weapon.GA_FireClass = fireAbility is null ? null : GA.Load(fireAbility);
        return new SceneObject(name).With(new AbilitySystemComponent(), weapon);
    }

    /// <summary>A launcher of bullets. Like every launcher, it must be a direct child of its weapon or item.</summary>
    public static SceneObject Shooter(string bullet, bool fan = false, bool useAmount = true) =>
        new SceneObject("Launcher").With(new USC_LauncherSpawn { BulletName = bullet, bFunMode = fan, bUseAmount = useAmount });

    /// <summary>A launcher of traces, whose radius is in hundredths of a unit.</summary>
    public static SceneObject Tracer(float radius = 0, bool fan = false, bool useAmount = true) =>
        new SceneObject("Launcher").With(new USC_LauncherTrace { TraceRadius = radius, bFunMode = fan, bUseAmount = useAmount });

    /// <summary>A child for a launcher: the sound of each launch and the ordinary muzzle flash.</summary>
    public static SceneObject Report(string sound, Color flash, float size = 1, float volume = 0.75f) =>
        Report(sound, volume, Flash(() => Fx.MuzzleFlash(flash).Scaled(size)));

    /// <summary>A child for a launcher: the sound of each launch, and what to show with it.</summary>
    public static SceneObject Report(string sound, float volume, params ReadOnlySpan<SceneObject?> looks) => new SceneObject("Report")
        .With(new SC_LauncherEffect { sound = SoundLibrary.Clip(sound), soundVolume = volume })
        .With(looks);

    /// <summary>An effect that waits for a report or a switch to play it.</summary>
    public static SceneObject Flash(Func<SceneObject> look, params TPath[] styles) =>
        EffectTuning.ByQuality("Flash", () => look().Idle(), styles);

    /// <summary>For a report: lights the surroundings at each launch.</summary>
    public static SceneObject FireLight(Color color) =>
        new SceneObject("FireLight").With(new Light { Color = color, Intensity = 1.5f, Range = 4 }).Inactive();

    /// <summary>A lasting effect and its looping sound, behind one switch.</summary>
    public static SceneObject Stream(string loop, out SC_SwitchEffect control, params ReadOnlySpan<SceneObject?> looks)
    {
        var stream = Fx.Group("Stream", looks);
        control = new SC_SwitchEffect { others = stream.GetAllInChildren<ParticleEmitter>() };
        return stream.Idle().With(control, new AudioSource { Clip = SoundLibrary.Clip(loop), Loop = true, SpatialBlend = 1, Volume = 0.7f });
    }
}
