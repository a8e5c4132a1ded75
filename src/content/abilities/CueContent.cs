/*
 * Builds the library that connects cue tags with cue objects. The recipe creates the entries,
 * passes them to a CuesLibrary and calls Enable before it returns the library. Bind resolves the
 * tag of an entry, while Hit and Explosion make the cues that differ only in a few values. Tags
 * are resolved while the recipe runs, so one missing tag stops the whole library from being built
 * and not just its own entry.
 */
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;

namespace Vorhaven.Content.Abilities;

/// <summary>Which cue answers to which tag.</summary>
public sealed class CueContent : IContentPack
{
    public const string Path = "AbilitySystem/CuesLibrary";

    public void Register() => Assets.Register(Path, () =>
    {
        var library = new CuesLibrary { cuesLibrary = [.. Entries()] };
        library.Enable();
        return library;
    });

    private static GameplayTagsWithCue[] Entries() =>
    [
        Bind("Damage", Hit(EVHDamageType.Normal, "Hit_Cue", bloodScale: 3)),
        Bind("Damage.Crit", Hit(EVHDamageType.Critical, "Hit_Critical", bloodScale: 4.5f)),
        Bind("HitScene", new GC_HitScene { audioClips = SoundLibrary.Takes("HitScene") }),
        Bind("Death", new GC_Death { sound = new Small_monster_Death_Cue([4, 3, 2, 1], SoundLibrary.Takes("Small_monster_Death")) }),
        Bind("BossDeath", new GC_Death { sound = new Boss_Death_Cue(SoundLibrary.Takes("Boss_Death_Cue")) }),
        Bind("BodyDissolve", new GC_BodyDissolve()),
        Bind("Shock", new GC_Shock()),

        Bind("SubmachineGunTrail", new GC_SubmachineGunTrail()),
        Bind("Weapon.Trail.Laser", new GC_SubmachineGunTrail("P_Rail_Trail")),
        Bind("Weapon.Laser", new GC_Weapon_Laser()),
        Bind("Weapon.Overheating", new GC_Weapon_Overheating()),

        Bind("Hero.Hurt", new GC_Hero_Hurt()),
        Bind("Hero.Death", new GC_Hero_Death()),
        Bind("Hero.UseSkill", new GC_Hero_UseSkill()),
        Bind("Hero.HurtFlash", new GC_HurtFlash { color = Color.Hex(0xFF3020) }),
        Bind("Hero.Healing", new GC_Healing { color = Color.Hex(0x50FF80), Sound = SoundLibrary.Clip("healing") }),
        Bind("Hero.GodMode", new GC_Hero_GodMode { color = Color.Hex(0x806028) }),
        Bind("Hero.Overload", new GC_Hero_Overload { color = Color.Hex(0xFF9020), glow = 4 }),

        Bind("Explosion.Burst", Explosion("NS_Explosion_Burst", "Explosion_Small")),
        Bind("Explosion.ClusterBomb", Explosion("NS_Explosion_C4_2", "Explosion_Cue")),
        Bind("Explosion.MiniMissile", Explosion("NS_Explosion_MiniMissile", "Explosion_Small")),
        Bind("Explosion.Rocket", Explosion("NS_Explosion_Rocket", "Explosion_Cue")),
        Bind("Explosion.Ray", Explosion("NS_Explosion_Ray", "Explosion_Energy")),
        Bind("Explosion.Ray.NoSound", Explosion("NS_Explosion_Ray", sound: null)),
    ];

    /// <summary>
    /// Writes the tag into the cue it is given, so a cue object must not be bound twice: the second
    /// name would replace the first. "Damage.Crit" resolves to the tag "GameplayCue.Damage.Crit",
    /// and a name that TagTable lacks throws KeyNotFoundException.
    /// </summary>
    private static GameplayTagsWithCue Bind(string name, GameplayCue cue)
    {
        cue.tag = Tags.Cue(name);
        return new GameplayTagsWithCue(cue);
    }

    /// <summary>
    /// CueEffects shrinks its blood to a third, so a bloodScale of 3 shows it at its own size and
    /// the critical 4.5 at one and a half times that.
    /// </summary>
    private static GC_Hurt Hit(EVHDamageType type, string sound, float bloodScale) => new()
    {
        DamageType = type,
        BloodScale = bloodScale,
        Hit_Cue = SoundLibrary.Clip(sound),
        DamageMeasurement = Tags.Chips.Tag.DamageMeasurement,
    };

    /// <summary>
    /// A null sound leaves Sound null and skips the lookup of takes, which lets
    /// Explosion.Ray.NoSound share the template of Explosion.Ray. Templates are named without their
    /// folder; CueEffects registers them under "Effects/Explosion/".
    /// </summary>
    private static GC_ExplosionBase Explosion(string template, string? sound) =>
        new() { System = template, Sound = sound == null ? null : new Explosion_Cue(SoundLibrary.Takes(sound)) };
}
