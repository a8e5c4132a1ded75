/*
 * Registers the bullets that weapons, bits, skills and the mecha fire, along with some effects and
 * fire areas that belong to them. A template is a name and a function that builds the object: a
 * bullet component, its collider and its looks. Where the component steers a part of its looks,
 * the part is built first and then goes both into the component's field and into the object, so
 * that both mean the same instance. Guns refer to these templates by name only.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Content.Effects;
using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Combat;

namespace Vorhaven.Content.Combat;

/// <summary>The bullets of the main weapons, and those that bits, skills and the mecha share with them.</summary>
public sealed class Bullets : IContentPack
{
    /// <summary>The radius of an effect that its bullet scales to its area.</summary>
    private const float AreaEffectRadius = 1.28f;

    public void Register()
    {
        RegisterSlugs();
        RegisterSprays();
        RegisterMissiles();
        RegisterOrbs();
        RegisterFirebombs();
    }

    /// <summary>
    /// Rifle, pellet, photon and mecha shots share one bullet class and differ in collider and
    /// streak. The mecha's collider has a radius of 0.95 and is centred 0.7 below the line of
    /// flight, so it reaches 1.65 down but only 0.25 up.
    /// </summary>
    private static void RegisterSlugs()
    {
        Ammo.Add("BP_BulletRifle", () => Ammo.Ball(new BP_BulletRifle()).With(Ammo.Slug(FxColors.Hero)));
        Ammo.Add("BP_BulletPellet", () => Ammo.Ball(new BP_BulletRifle(), 0.2f).With(Ammo.Slug(GunColors.Buckshot, 0.2f, 0.05f)));
        Ammo.Add("BP_BulletPhoton", () => Ammo.Ball(new BP_BulletRifle(), 0.3f).With(Ammo.Slug(GunColors.Photon, 0.42f, 0.14f)));
        // The mecha's guns are high up and far apart: its shots reach down and inwards to what stands right before it.
        Ammo.Add("BP_ME_Bullet", () => Ammo
            .Flying(new BP_BulletRifle(), new SphereCollider { Radius = 0.95f, Center = new(0, -0.7f, 0), IsTrigger = true })
            .With(Ammo.Slug(FxColors.Gunfire, 0.5f, 0.05f)));
        Ammo.Add("BP_Bullet_Scattering", () => Ammo.Ball(new BP_Bullet_Scattering()).With(
            Fx.Halo(GunColors.Ricochet, 0.9f, Stamp.Star).Tuned(star => (star.Glow, star.Spin) = (3, 900)),
            Fx.Tail(GunColors.Ricochet, 0.16f, 0.16f)));
        // Adds to the glow that the orb already has, where the other bullets set theirs outright.
        Ammo.Add("BP_BulletBurst", () => Ammo.Ball(new BP_BulletBurst()).With(Fx.Orb(FxColors.Fire).Scaled(0.5f).Tuned(ball => ball.Glow += 1)));
    }

    private static void RegisterSprays()
    {
        // The gun draws the jet. These carry it on, so that a longer reach is seen.
        Ammo.Add("BP_Bullet_Fire", () => Ammo.Ball(new BP_Bullet_Fire(), 0.6f).With(
            Fx.Fireball(count: 1).Tuned(flame => Puff(flame, Stamp.Fire, glow: 1.2f))));
        // The freeze effect is loaded by the function that builds the bullet, so it has to be
        // known by then and not yet when this line runs.
        Ammo.Add("BP_Bullet_Ice", () => Ammo.Ball(new BP_Bullet_Ice { GE_Freeze = GE.Load("Buff/GE_Freeze") }, 0.55f).With(
            Fx.Fireball(FxColors.Frost, count: 1).Tuned(mist => Puff(mist, Stamp.Mist, glow: 0.5f))));
        // The wave behaves as a fire bullet with a wide, flat box in place of the ball. Its tails
        // sit at 1.05 to either side, just inside the half-width of 1.2, and so mark the edges
        // that hit. The second, fainter crescent trails the first by 0.5.
        Ammo.Add("BP_BulletCrescentWave", () => Ammo
            .Flying(new BP_Bullet_Fire(), new BoxCollider { Size = new(2.4f, 1.2f, 0.5f), IsTrigger = true })
            .With(Crescent(1.5f, FxColors.Hero, -0.8f), Crescent(1.2f, FxColors.Hero.WithAlpha(0.3f), -1.3f))
            .With(new[] { -1.05f, 1.05f }.Select(side => Fx.Tail(FxColors.Hero, 0.14f, 0.18f).At(side, 0, -0.5f))));
    }

    /// <summary>
    /// The exhausts sit at the tails of the models: a missile of length 0.55 ends at -0.275 and its
    /// flame starts at -0.28, the seeker's at -0.22 and the rocket's at -0.45. Change them together
    /// with the lengths in AmmoModels.
    /// </summary>
    private static void RegisterMissiles()
    {
        Ammo.Add("BP_BulletMissile", () => Ammo.Ball(new BP_BulletMissile()).With(
            Ammo.Shell("Missile"), Fx.Exhaust(FxColors.Hero).At(0, 0, -0.28f).Scaled(0.7f)));
        Ammo.Add("BP_BulletSeeker", () => Ammo.Ball(new BP_BulletMissile()).With(
            Ammo.Shell("Seeker"), Fx.Exhaust().At(0, 0, -0.22f).Scaled(0.6f), Fx.Tail(FxColors.Gunfire, 0.12f, 0.3f)));
        Ammo.Add("BP_BulletRocket", () => Ammo.Ball(new BP_BulletRocket(), 0.35f).With(
            Ammo.Shell("Rocket"), Fx.Exhaust().At(0, 0, -0.45f).Scaled(1.3f)));
        Ammo.Add("BP_BulletPiercingMissile", PiercingMissile);
    }

    private static void RegisterOrbs()
    {
        Ammo.Add("BP_BulletElectricBall", () =>
        {
            // Ball and trail are two groups because the bullet holds them in two fields and can
            // treat them apart. The parts meant to show the area are scaled to the shared radius,
            // so the ball's edge keeps its proportion when the bullet resizes it.
            var ball = Fx.Group("Niagara",
                Fx.Halo(GunColors.Plasma, 2.2f).Tuned(halo => halo.Glow = 0.7f),
                Fx.Halo(GunColors.Plasma, 0.9f, Stamp.Spark).Tuned(core => core.Glow = 4),
                Fx.Sigil(GunColors.Plasma, Stamp.Wave).Scaled(AreaEffectRadius).Tuned(edge => edge.Glow = 0.6f),
                Fx.Crackle(GunColors.Plasma, rate: 22));
            var trail = Fx.Group("trail", Fx.Tail(GunColors.Plasma, 0.9f, 0.4f));
            return Ammo.Flying(new BP_BulletElectricBall { Niagara = ball, trail = trail }).With(ball, trail);
        });
        Ammo.Add("BP_BulletElectricOrb", () => Ammo.Flying(new BP_BulletElectricOrb()).With(
            Fx.Orb(FxColors.Electric).Scaled(0.8f), Fx.Halo(FxColors.Electric, 1, Stamp.Ring), Fx.Crackle(rate: 45).Scaled(1.3f)));
        // The crackle stops after 0.12, well within the 0.45 that the effect lasts. The pitch of
        // -90 points the impact straight up.
        Pooled.Effect("Effects/Bullet/NS_Electric_Interactive", 0.45f, () => Fx.Group("Zap",
            Fx.Crackle(rate: 50).For(0.12f).Scaled(1.2f), Fx.Impact(FxColors.Electric).Turned(pitch: -90)).At(0, 0.7f, 0));

        Ammo.Add("BP_BulletBlackHole", () =>
        {
            var hole = Fx.Group("NS_Explosion_BlackHole", Fx.Vortex(GunColors.Void).Scaled(AreaEffectRadius));
            return Ammo.Flying(new BP_BulletBlackHole { NS_Explosion_BlackHole = hole }).With(hole);
        });

        // The small black hole below loads this effect by the same name, so the two strings must
        // match. The effect lasts three seconds, grants the split tag and acts on the damage
        // scale; no amount is given here.
        GE.Timed("Buff/GE_Split", seconds: 3).Grants(Tags.Buff.Split).Adds(Attr.Health.DamageScale);
        // The speed curve starts slowly: the first 30% of its input gives a tenth of its output,
        // the rest gives the other nine tenths. In the looks, a particle limit of 0 blanks the
        // charge's halo but leaves that part in place.
        Ammo.Add("BP_SmallBlackHole", () => Ammo.Flying(new BP_SmallBlackHole
        {
            DSGNRise_Ball = SoundLibrary.Clip("DSGNRise_Ball"),
            EXPLDsgn_Implode_09_Cue = SoundLibrary.Clip("EXPLDsgn_Implode_09_Cue"),
            GE_Split = GE.Load("Buff/GE_Split"),
            SpeedChange = new Curve((0, 0), (0.3f, 0.1f), (1, 1)),
        }).With(EffectTuning.ByQuality("Hole", () => Fx.Group("Hole", Fx.Vortex().Scaled(2.6f), Fx.Charge(FxColors.Plasma).Scaled(3).Tuned(
            "Halo", glare => glare.MaxParticles = 0)))));
        Pooled.Effect("Effects/Bullet/NS_BlackHoleExplosion", 1.2f, () => Fx.Group("Collapse",
            Fx.EnergyBurst(FxColors.Plasma).Scaled(3), Fx.ShockRing(FxColors.Plasma, 0.6f).Scaled(6)));
    }

    private static void RegisterFirebombs()
    {
        // The collider touches the ground layer only, so the grenade passes through enemies and
        // gravity brings it down to where it lands.
        Ammo.Add("BP_BulletGrenade", () => Ammo.Flying(
                new BP_BulletGrenade(),
                new SphereCollider { Radius = 0.2f, IsTrigger = true, Touches = LayerMask.Of(Layers.Ground) },
                new Body { UseGravity = true })
            .With(Ammo.Shell("Grenade"), Fx.Tail(FxColors.Fire, 0.18f, 0.3f)));
        Pooled.Effect("Effects/Explosion/NS_My_Explosion_Rocket", 1.6f, () => Fx.Explosion().At(0, 0.2f, 0).Scaled(1.4f));

        Ammo.Add("BP_BulletFlameSpin", () =>
        {
            // The shell is renamed because the bullet knows its wheel as "Sphere"; the same object
            // goes into the field and the scene. This collider is not declared a trigger, unlike
            // the others here, and the locked height keeps the wheel from rising or sinking.
            var wheel = Ammo.Shell("FireWheel").Named("Sphere");
            return Ammo.Flying(new BP_BulletFlameSpin { Sphere = wheel }, new SphereCollider { Radius = 0.55f }, new Body { LockHeight = true })
                .With(wheel, Fx.Halo(FxColors.Fire, 2).Tuned(halo => halo.Glow = 0.8f), Fx.Tail(FxColors.Fire, 0.7f, 0.3f));
        });
        // Both fire areas use the same class, so what differs here is only their name and looks.
        Pooled.Actor("Bits/BP_FireArea", () => new BP_FireArea(), () => Fx.Fire()).Preset();
        Pooled.Actor("Bits/BP_FireAreaEvo", () => new BP_FireArea(), () => Fx.Fire(FxColors.Electric).Scaled(1.1f));
    }

    private static SceneObject PiercingMissile()
    {
        // The hook is a flat plate. A second one rolled by 90 degrees makes a cross, so that hooks
        // show from above as well as from the side.
        SceneObject hook = Ammo.Shell("Hook"), crossHook = Ammo.Shell("Hook").Turned(roll: 90);
        // The flame starts at -0.4, the tail of the drill model, and the yaw of 180 sends it
        // backwards.
        var cone = Fx.Beam(FxColors.Fire, length: 1, width: 0.5f).Tuned(flame => flame.Stamp = Stamp.Flame).At(0, 0, -0.4f).Turned(yaw: 180);
        var trail = Fx.Tail(width: 0.35f, seconds: 0.35f);
        var body = Fx.Group("Scene", Ammo.Shell("Drill"), hook, crossHook, cone, trail);
        var nose = new SphereCollider { Radius = 0.42f, IsTrigger = true };
        // The fields must hold the very parts that hang in the body, and the collider given to the
        // template. With copies the bullet would steer objects that are not in the scene.
        return Ammo.Flying(new BP_BulletPiercingMissile
        {
            Collision_ = nose,
            Scene_ = body,
            NS_Elec = trail.Require<Trail>(),
            SM_MissileHook = hook.Require<MeshRenderer>(),
            SM_MissileHook1 = crossHook.Require<MeshRenderer>(),
            SM_ShottyMuzzleCone = cone.Require<ParticleEmitter>(),
        }, nose).With(body);
    }

    /// <summary>
    /// Overrides what the fireball preset has set, apart from its colour and count. The puff is
    /// attached to the bullet and has no speed, spread or gravity of its own, so it travels with
    /// the shot and widens only by growing.
    /// </summary>
    private static void Puff(ParticleEmitter puff, Stamp stamp, float glow)
    {
        (puff.Stamp, puff.Glow, puff.Additive, puff.Attached) = (stamp, glow, true, true);
        (puff.Life, puff.Size, puff.Grow, puff.FadeIn) = (0.75f, 0.3f, 5.5f, 0.2f);
        (puff.Speed, puff.Radius, puff.Gravity) = (0, 0, 0);
    }

    /// <summary>
    /// The spin is 0 because a crescent has a front, which must keep facing the way it flies. A
    /// negative distance puts it behind the bullet's centre.
    /// </summary>
    private static SceneObject Crescent(float radius, Color color, float ahead) =>
        Fx.Sigil(color, Stamp.Crescent, spin: 0).Scaled(radius).At(0, 0, ahead).Tuned(arc => arc.Glow = 2.6f);
}
