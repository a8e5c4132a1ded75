/*
 * Registers the templates of the hero's guns, and a beam gun for a guard. Guns that fire bullets
 * go through one generic routine; those that trace a line, or steer flames and beams, wire their
 * own parts. Either way the weapon and its ability system come first, then launcher and muzzle
 * effects, then what the hero's hands need. One identifier names the template, the model, the
 * table row and the sound, so a new gun needs a model with the joints "muzzle" and "hand_l".
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Content.Effects;
using Vorhaven.Content.Models;
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Combat;

/// <summary>The templates of the hero's guns. Their numbers are in the table WeaponMain.</summary>
public sealed class MainWeapons : IContentPack
{
    // Shots start inside the gun, or they would miss an enemy that stands against the hero.
    private static readonly Vector3 Breech = new(0, 0.11f, 0.4f);

    public void Register()
    {
        // The bullet names are templates registered in Bullets and are plain strings, so a
        // misspelt one is not caught when compiling.
        Shooting<BP_MainWeaponRifle>("Rifle", "BP_BulletRifle", FxColors.Hero);
        Shooting<BP_MainWeaponScatteringGun>("ScatteringGun", "BP_Bullet_Scattering", GunColors.Ricochet, fan: true);
        Shooting<BP_MainWeaponShotgun>("Shotgun", "BP_BulletPellet", FxColors.Gunfire, flash: () => Blast(FxColors.Gunfire));
        Shooting<BP_MainWeaponBase>("BurstGun", "BP_BulletBurst", FxColors.Fire);
        Shooting<BP_MainWeaponBase>("BeamRifle", "BP_BulletPhoton", GunColors.Photon, flash: () => Discharge(GunColors.Photon));
        Shooting<BP_MainWeaponBase>("RocketLauncher", "BP_BulletRocket", FxColors.Fire, fan: true, flash: () => Backblast(1.3f));
        Shooting<BP_MainWeaponBase>("MissileLauncher", "BP_BulletSeeker", FxColors.Gunfire, flash: () => Backblast(0.7f));
        Shooting<BP_MainWeaponBase>("ElectricOrb", "BP_BulletElectricOrb", FxColors.Electric, fan: true, () => Discharge(FxColors.Electric));
        Shooting<BP_MainWeaponBase>("CrescentWave", "BP_BulletCrescentWave", FxColors.Hero, fan: true, () => Discharge(FxColors.Hero));
        Shooting<BP_MainWeaponBase>("PlasmaCannon", "BP_BulletElectricBall", GunColors.Plasma, fan: true, () => Discharge(GunColors.Plasma));
        Shooting<BP_MainWeaponBase>("BlackHoleGenerator", "BP_BulletBlackHole", GunColors.Void, fan: true, () => Discharge(GunColors.Void));

        // These two trace their hits and launch no bullet. What is seen of the shot is the trail,
        // which the weapon knows by its cue tag.
        Add("SubmachineGun", id => Gun(id, new BP_MainWeaponSubmachineGun { SubmachineGunTrail = Tags.Cue("SubmachineGunTrail") },
            Armory.Tracer(radius: 18), Report(id, FxColors.Gunfire, () => Fx.MuzzleFlash().Scaled(0.75f))));
        Add("PenetratingGun", id => Gun(id, new BP_MainWeaponPenetratingGun { SubmachineGunTrail = Tags.Cue("Weapon.Trail.Laser") },
            Armory.Tracer(radius: 35, fan: true), Report(id, GunColors.Rail, () => Blast(GunColors.Rail))));
        // The streak lasts 0.4 and the pooled effect 0.5, so it has faded before the effect is
        // taken back.
        Pooled.Effect("Effects/Weapons/P_Rail_Trail", 0.5f, () => Fx.Tracer(GunColors.Rail, width: 0.6f, seconds: 0.4f, Stamp.Beam)).Preset();

        Add("LaserGun", LaserGun);
        Add("BlastBurner", BlastBurner);
        Add("FlameLauncher", FlameLauncher);
        Add("IceLauncher", IceLauncher);
        // The hero's beam gun is the bare gun plus grip, sight and light. The guard's below is the
        // bare gun alone, with another fire ability but the same model.
        Add("BeamGun", id => Held(id, BeamGun(id, "GA_FireMain_BP")));
        Pooled.Template("Weapon/BP_GuardBeamGun", () => BeamGun("BeamGun", "GA_FireBase_BP"));
    }

    private static void Add(string id, Func<string, SceneObject> build) => Pooled.Template("Weapon/BP_MainWeapon" + id, () => build(id));

    /// <summary>
    /// Builds a new weapon component inside the function, so no two objects share one. Without a
    /// flash of its own a gun gets the plain muzzle flash in its colour, which also colours the
    /// light of the shot.
    /// </summary>
    private static void Shooting<T>(string id, string bullet, Color color, bool fan = false, Func<SceneObject>? flash = null)
        where T : BP_MainWeaponBase, new() =>
        Add(id, _ => Gun(id, new T(), Armory.Shooter(bullet, fan), Report(id, color, flash ?? (() => Fx.MuzzleFlash(color)))));

    /// <summary>
    /// The muzzle effects hang under the launcher, which already sits at the breech, so the breech
    /// is taken off again. With a muzzle at z = 1.0 the effects are placed 0.6 beyond the breech's
    /// 0.4 and end up at 1.0.
    /// </summary>
    private static SceneObject Gun(string id, BP_MainWeaponBase weapon, SceneObject launcher, SceneObject atMuzzle) =>
        Held(id, Armory.Weapon(id, id, weapon, "GA_FireMain_BP").With(launcher.At(Breech).With(atMuzzle.At(Joint(id, "muzzle") - Breech))));

    /// <summary>Adds what every gun in the hero's hands has: its model, the left hand's grip, the sight and the night light.</summary>
    private static SceneObject Held(string id, SceneObject weapon) => Modelled(id, weapon).With(
        new SceneObject("hand_l").At(Joint(id, "hand_l")),
        LaserSight().At(Joint(id, "muzzle")),
        new SceneObject("Gun_Light").At(0, 0.5f, 0.3f).With(new SceneObject("Spot Light").Turned(pitch: 12).Inactive()
            .With(new Light { Color = Color.Hex(0xFFF0D8), Intensity = 5, Range = 18, ConeAngle = 65 })
            .With(Spill())));

    /// <summary>Lights the hero and whatever has come close to him, which the beam passes over.</summary>
    private static SceneObject Spill() =>
        new SceneObject("Spill").At(0, 2.4f, -0.2f).With(new Light { Color = Color.Hex(0xE4F0FF), Intensity = 1.3f, Range = 8 });

    /// <summary>
    /// Adds the model only if there is none yet. The beam gun passes here twice, once when it is
    /// built and once through Held, and must not get a second model.
    /// </summary>
    private static SceneObject Modelled(string id, SceneObject weapon) =>
        weapon.Find("Model") is null ? weapon.With(ModelObjects.Create("Models/Weapons/" + id)) : weapon;

    /// <summary>
    /// Reads the position from the model itself, so grip, sight and muzzle effects follow when a
    /// gun is redrawn.
    /// </summary>
    private static Vector3 Joint(string id, string name) => ModelObjects.Pivot("Models/Weapons/" + id, name);

    /// <summary>
    /// What a shot sounds and looks like at the muzzle: the gun's own sound, a flash and a brief
    /// light. The flash is passed as a function, since the part that shows it builds it.
    /// </summary>
    private static SceneObject Report(string id, Color light, Func<SceneObject> flash) =>
        Armory.Report("Gun_" + id, volume: 0.75f, Armory.Flash(flash), Armory.FireLight(light));

    private static SceneObject LaserSight()
    {
        // One line object serves both the component, which steers it, and the part that draws it.
        // Line and end point start inactive, so nothing shows until they are switched on. The line
        // fades from 0.45 to 0.12 opacity towards its far end.
        var line = new PolyLine { Width = 0.05f, StartColor = FxColors.Danger.WithAlpha(0.45f), EndColor = FxColors.Danger.WithAlpha(0.12f) };
        var sight = new BP_Laser
        {
            RedLine = line,
            NS_RedLine = Fx.Part("NS_RedLine", line).Inactive(),
            RedLineEnd = Fx.Halo(FxColors.Danger, 0.35f).Inactive(),
        };
        return new SceneObject("BP_Laser").With(sight).With(sight.NS_RedLine, sight.RedLineEnd);
    }

    private static SceneObject Blast(Color color) => Fx.Group("Blast",
        Fx.MuzzleFlash(color).Scaled(1.6f),
        Fx.Sparks(color, count: 10, cone: 25, speed: 18),
        Fx.SmokePuff(FxColors.Steam, count: 2).Scaled(0.4f));

    /// <summary>
    /// The second flash sits behind the first and faces backwards, like the open rear of a launch
    /// tube. The size scales the whole group, gap included: at 1.3 the flashes are 1.3 apart.
    /// </summary>
    private static SceneObject Backblast(float size) => Fx.Group("Backblast",
        Fx.MuzzleFlash(FxColors.Fire),
        Fx.MuzzleFlash(FxColors.Fire).At(0, 0, -1).Turned(yaw: 180),
        Fx.SmokePuff(count: 4).Scaled(0.55f)).Scaled(size);

    private static SceneObject Discharge(Color color) => Fx.Group("Discharge",
        Fx.Flash(color, 1.6f, 0.14f, Stamp.Star),
        Fx.Wave(color, 0.2f, Stamp.Ring).Scaled(0.6f),
        Fx.Sparks(color, count: 5, cone: 35));

    /// <summary>
    /// The core's glow of 0.012 allows for that factor: 0.012 × 512 is about 6.1. The paths name
    /// the parts that the style component recolours, so they must match the names in the flash. The
    /// flash is made first because the weapon needs its style component.
    /// </summary>
    private static SceneObject LaserGun(string id)
    {
        // The gun hands its core a colour that is 512 times too bright.
        var flash = Armory.Flash(
            () => Fx.Group("Flash", Fx.Flash(size: 1.2f, stamp: Stamp.Star).Named("Core").Tuned(core => core.Glow = 0.012f), Fx.Flash(size: 1)),
            new TPath("Core"), new TPath("Flash"));
        return Gun(id, new BP_MainWeaponLaserGun { NS_MuzzleFlash4 = flash.Require<ChangeStyle>() },
            Armory.Tracer(radius: 20, fan: true), Armory.Report("Gun_" + id, volume: 0.75f, flash));
    }

    private static SceneObject BlastBurner(string id)
    {
        // The order is that of the weapon's fields Trace to Trace6, not from left to right.
        // Sorted, the angles run from -20 to 20 in steps of 6 or 7 degrees, so the tongues merge
        // into one fan.
        float[] yaws = [0, -14, 14, -7, 7, -20, 20];
        var streams = Array.ConvertAll(yaws, yaw => Armory.Flash(Tongue, new TPath("Flames")).Turned(yaw: yaw));
        var styles = Array.ConvertAll(streams, stream => stream.Require<ChangeStyle>());
        var burner = new BP_MainWeaponBlastBurner
        {
            Trace = styles[0], Trace1 = styles[1], Trace2 = styles[2], Trace3 = styles[3],
            Trace4 = styles[4], Trace5 = styles[5], Trace6 = styles[6],
        };
        // The streams hang under the muzzle effects, so they start at the muzzle and keep only
        // their own yaw.
        return Gun(id, burner, Armory.Tracer(radius: 45, fan: true), Report(id, FxColors.Fire, () => Blast(FxColors.Fire)).With(streams));

        // The gun drives the flames upwards, so they lie on their face.
        static SceneObject Tongue() => Fx.Group("Tongue", Fx.Part("Flames", new ParticleEmitter
        {
            Stamp = Stamp.Fire, Color = Color.Hex(0xFF6A20), Glow = 1.3f, Cooling = 0.8f, Rate = 120, Duration = 0.16f, Radius = 0.06f,
            Life = 0.2f, Speed = (0, 1.2f), Size = (0.3f, 0.45f), Grow = 2.4f, Spin = (-300, 300), FadeOut = 0.2f,
        }).Turned(pitch: 90));
    }

    private static SceneObject FlameLauncher(string id)
    {
        // The launcher is built first because the weapon needs its spawning component, and that
        // same launcher must then go into the gun.
        var launcher = Armory.Shooter("BP_Bullet_Fire");
        var jet = Armory.Stream("Loop_Flame", out var control, Fx.FlameJet(reach: 5));
        var weapon = new BP_MainWeaponFlameLauncher { SC_SwitchEffect_ = control, SC_LauncherSpawn = launcher.Require<USC_LauncherSpawn>() };
        // The sound hangs on the launcher because the jet takes the place of the muzzle effects.
        // It plays at 0.25, against 0.75 for other guns, beside the looping sound of the stream.
        return Gun(id, weapon, launcher.With(Armory.Report("Gun_" + id, volume: 0.25f)), jet);
    }

    private static SceneObject IceLauncher(string id)
    {
        // The gun sets the speed that covers its reach in one second; at twice the scale half a second does.
        var frost = Fx.FrostJet().Scaled(2)
            .Tuned(part => (part.Size, part.Drag, part.Life) = (part.Size * 0.5f, 0, (0.4f, 0.5f)));
        // The frost covers its reach because speed × 0.5 × 2 equals the speed the gun sets. That
        // holds only without drag, hence the 0; the halved size makes up for the doubled scale.
        var launcher = Armory.Shooter("BP_Bullet_Ice");
        var jet = Armory.Stream("Loop_Ice", out var control, frost);
        // The weapon steers the two emitters directly and they are found by name, so renaming
        // "Flames" or "Sparks" in the frost jet breaks the build of this gun.
        return Gun(id, new BP_MainWeaponIceLauncher
        {
            SC_SwitchEffect_ = control,
            SC_LauncherSpawn = launcher.Require<USC_LauncherSpawn>(),
            NS_Fire_Icethrower = frost.Find("Flames")!.Require<ParticleEmitter>(),
            NS_Fire_Icethrower2 = frost.Find("Sparks")!.Require<ParticleEmitter>(),
        }, launcher.With(Armory.Report("Gun_" + id, volume: 0.25f)), jet);
    }

    private static SceneObject BeamGun(string id, string fireAbility)
    {
        // Beam, end and source are kept in variables because they go into the stream and into the
        // weapon's fields, which must be the same objects.
        SceneObject beam = Fx.Beam(), end = Fx.BeamEnd().Scaled(0.5f), source = Fx.Halo(size: 1.2f).At(0, 0, 0.35f);
        var stream = Armory.Stream("Loop_Beam", out var control, beam, end, source).At(Breech);
        var weapon = new BP_MainWeaponBeamGun
        {
            bNoAmount = true, AmountToDamageRate = 0.6f, bNoBounce = true, BounceToDamageRate = 0.2f,
            NS_Laser = beam.Require<ParticleEmitter>(), NS_Laser_Burst = end, NS_BeamGun = stream, NS_BeamGunFire = source,
            SC_SwitchEffect_ = control,
        };
        // Tracer and stream are both children of the weapon and each is moved to the breech, so no
        // offset is taken off here as it is in Gun. The source's glow lies 0.35 further ahead,
        // within the stream.
        return Modelled(id, Armory.Weapon(id, id, weapon, fireAbility).With(Armory.Tracer(radius: 28).At(Breech), stream));
    }
}
