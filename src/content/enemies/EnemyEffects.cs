/*
 * Registers the pooled enemy projectiles and the effects shown by their hits, skills and animation
 * cues. The pieces find each other by name: a projectile's HitEffectes repeats a name given to
 * Effect, and the Spit skill's SpawnActor repeats the name of a Shot. Register passes factories,
 * so the objects are built when the pool asks for them. Sizes and the breath's lifetime come from
 * constants in EnemySkills, which keeps what is seen in step with what the skills cover.
 */
using Vorhaven.Content.Effects;
using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Enemies;

/// <summary>The enemies' shots, and the effects that their skills and animations show.</summary>
public sealed class EnemyEffects : IContentPack
{
    /// <summary>
    /// Effect registers under this folder and Cue looks there, so both must go on using the same
    /// one.
    /// </summary>
    private const string Folder = "Effects/Enemies";
    /// <summary>
    /// Gives the breath projectile its speed and also divides its range into a lifetime, so a
    /// change of speed leaves the distance as it is.
    /// </summary>
    private const float BreathSpeed = 10;

    /// <summary>
    /// Shared by the spit and its splash, so that the hit matches the shot.
    /// </summary>
    private static readonly Color Acid = Color.Hex(0xFF5A78);

    /// <summary>A moment of an animation that sounds, and shows one of these effects some way ahead of the enemy.</summary>
    public static ClipEvent Cue(float time, string sound, string effect = "", float ahead = 0) => new(time, "AN_VFX", new AE_Param
    {
        vfx_path = Folder,
        vfx = effect,
        off_pos = new Vector3(0, 0, ahead),
        audio = [SoundLibrary.Clip(sound)],
    });

    public void Register()
    {
        // The name must stay equal to SpawnActor in the Spit skill, and "NS_Acid_Hit" to the
        // effect registered below.
        Shot("BP_Projectile_Vesp", radius: 0.25f, () => Fx.Orb(Acid).Scaled(0.6f),
            () => new BP_Projectile_Vesp { InitialSpeed = 7, lifeTimeAfterLanding = 2.2f, HitEffectes = "NS_Acid_Hit" }).Preset();
        // It has no look of its own, since the flame jet in the Serp's mouth is what shows. The
        // lifetime is (6.5 - 1) / 10 = 0.55 s, in which it covers 5.5 units at speed 10.
        Shot("BP_EnemyProjectile_Fire", radius: 0.55f, look: null, () => new BP_Projectile_Vesp
        {
            Damage = 12,
            InitialSpeed = BreathSpeed,
            lifeTimeAfterLanding = (EnemySkills.BreathReach - 1) / BreathSpeed,
            HitEffectes = "NS_Fire_Hit",
        });
        // Built without Shot because it needs gravity for its arc and a collider limited to the
        // ground and the player.
        Pooled.Template("Bullet/Enemy/BP_Fireball", () => new SceneObject("BP_Fireball").OnLayer(Layers.EnemyBullet)
            .With(new SphereCollider { Radius = 0.3f, IsTrigger = true, Touches = LayerMask.Of(Layers.Ground, Layers.Player) })
            .With(new Body { UseGravity = true }, new BP_Fireball { fireball_Exp = SoundLibrary.Clip("fireball_Exp") })
            .With(Fx.Orb(FxColors.Fire).Scaled(0.9f)));
        // Kit effects have a radius of 1, so scaling by FireballRadius draws the blast at the 1.8
        // units that the Fireball skill uses. It lies outside the enemies' folder, hence no call
        // to Effect.
        Pooled.Effect("Effects/Explosion/NS_FireBallBullet_Explosion", 1.6f, () => Fx.Explosion().Scaled(EnemySkills.FireballRadius));

        Effect("NS_Acid_Hit", 0.6f, () => Fx.Group("Acid", Fx.Blood(Acid).Scaled(1.4f), Fx.Impact(Acid)));
        Effect("NS_Fire_Hit", 0.7f, () => Fx.Fireball(count: 6).Scaled(0.8f));
        Effect("NS_Boss_ChargeStart", 0.8f, () => Fx.ShockRing(FxColors.Danger).At(0, 0.2f, 0).Scaled(1.6f));
        // Its halo, intake and tail are lasting parts that never run out by themselves, unlike the
        // bursts around it, which are given a positive time.
        Effect("NS_FlyBomb_Charge", seconds: 0, () =>
            Fx.Group("Charge", Fx.Charge(FxColors.Danger), Fx.Tail(FxColors.Fire, width: 0.8f)).At(0, 0.9f, 0));
        Effect("NS_Emerge", 1.5f, () => Fx.Group("Emerge", Fx.Scorch(), Fx.DustRing(), Fx.Debris(count: 12)).Scaled(1.2f));
        // Scaled by the same radius as the Slam skill, so the effect fills the circle that is
        // struck.
        Effect("NS_Boss_Slam", 1.5f, () => Fx.Group("Slam", Fx.GroundSlam(), Fx.Wave(FxColors.Fire).At(0, 0.1f, 0)).Scaled(EnemySkills.SlamRadius));
        Effect("NS_Boss_Quake", 1.5f, () => Blast(Fx.GroundSlam(), FxColors.Fire));
        Effect("NS_Boss_Frost", 1.5f, () => Blast(Fx.FrostBurst(), FxColors.Frost));
        // A count of 0 drops the opening burst and leaves only the stream. Emission lasts 0.6 s
        // and a puff lives at most 1.1 s, so the last is gone by 1.7 s, within the 1.8 s given
        // here.
        Effect("NS_Boss_Rush", 1.8f, () => Fx.DustRing(count: 0).Continuous(rate: 40).For(0.6f).Scaled(2));
    }

    private static void Effect(string name, float seconds, Func<SceneObject> look) => Pooled.Effect($"{Folder}/{name}", seconds, look);

    /// <summary>
    /// Scales the ground part to 6 * 0.7 = 4.2 and the ring to the full 6, so it is the ring that
    /// marks the edge of the blast.
    /// </summary>
    private static SceneObject Blast(SceneObject ground, Color color) => Fx.Group("Blast",
        ground.Scaled(EnemySkills.BlastRadius * 0.7f),
        Fx.ShockRing(color).At(0, 0.2f, 0).Scaled(EnemySkills.BlastRadius));

    /// <summary>
    /// The projectile comes from a factory called inside the template, so each built object gets a
    /// component of its own. A null look passes null to With, which adds no visual child.
    /// </summary>
    private static PooledTemplate Shot(string name, float radius, Func<SceneObject>? look, Func<BP_EnemyProjectile> projectile) =>
        Pooled.Template("Bullet/Enemy/" + name, () => new SceneObject(name).OnLayer(Layers.EnemyBullet)
            .With(new SphereCollider { Radius = radius, IsTrigger = true }, new Body(), projectile())
            .With(look?.Invoke()));
}
