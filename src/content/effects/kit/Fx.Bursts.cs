/*
 * Builds one-off effects by grouping named parts, some made here from a raw emitter and others by
 * helpers such as Flash, Sparks and Wave, which are then tuned. Part names matter to callers:
 * Tuned with a part name throws if Find has no match, so a helper used twice in a group gets a
 * second name, as "Spikes" does in EnergyBurst. A null colour means a default. Where a method
 * writes color ??=, the first argument settles the colour for those after it, because C# evaluates
 * arguments from left to right, so that assignment must stay in the first one.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Content.Effects;

// What happens once: shots, hits and blasts.
public static partial class Fx
{
    /// <summary>
    /// The tongue and the flash are attached, so they stay with a moving muzzle for their 0.07
    /// seconds. Without a colour the tongue takes the gunfire colour here, while the flash and the
    /// sparks receive the null and settle it themselves. Armory.Report wraps this effect in
    /// ByQuality and makes it idle, so there it waits to be played. Thinning rounds bursts up, so
    /// the tongue's single particle survives: 1 × 0.35 becomes 1.
    /// </summary>
    public static SceneObject MuzzleFlash(Color? color = null) => Group("MuzzleFlash",
        Part("Tongue", new ParticleEmitter
        {
            Form = ParticleForm.Beam, Stamp = Stamp.Flame, Color = color ?? FxColors.Gunfire, Glow = 3.5f, Burst = 1, Life = 0.07f,
            Size = (0.4f, 0.6f), Length = 1.3f, Attached = true,
        }),
        Flash(color, 1.1f, 0.07f, Stamp.Burst).Tuned(flash => flash.Attached = true).At(0, 0, 0.15f),
        Sparks(color, count: 3, cone: 22, speed: 12).Tuned(sparks => sparks.Life = (0.08f, 0.18f)));

    /// <summary>The streak of a shot that has already arrived. Its one emitter is on the root; set that one's length.</summary>
    public static SceneObject Tracer(Color? color = null, float width = 0.22f, float seconds = 0.14f, Stamp stamp = Stamp.Tracer) =>
        Part("Tracer", new ParticleEmitter
        {
            Form = ParticleForm.Beam, Stamp = stamp, Color = color ?? FxColors.Gunfire, Glow = 3, Burst = 1, Life = seconds, Size = width,
            Grow = 0.4f, Length = 6, FadeOut = 0.8f,
        });

    /// <summary>One laser shot, of the emitters "Core" and "Glow".</summary>
    public static SceneObject LaserShot(Color? color = null) => Group("LaserShot",
        Tracer(color ?? FxColors.Hero, 0.2f, 0.2f, Stamp.Beam).Named("Core"),
        Tracer(color ?? FxColors.Hero, 0.6f, 0.28f, Stamp.Beam).Named("Glow").Tuned(glow => glow.Glow = 0.6f));

    /// <summary>
    /// The colour is passed on as it came, so with null the flash and the sparks each use their own
    /// default, and these need not match. To give both one default, settle it in the first
    /// argument, as Twinkle does. The wide cone of 60, against 22 in MuzzleFlash, throws the sparks
    /// off the surface instead of along the shot.
    /// </summary>
    public static SceneObject Impact(Color? color = null) => Group("Impact",
        Flash(color, 1, 0.1f, Stamp.Star),
        Sparks(color, count: 7, cone: 60, speed: 7));

    /// <summary>A spray along +Z. At a scale of 1 it suits a bullet's hit on a small enemy.</summary>
    public static SceneObject Blood(Color? color = null) => Group("Blood",
        Part("Splash", new ParticleEmitter
        {
            Stamp = Stamp.Splat1, Additive = false, Color = color ?? FxColors.Blood, Glow = 1.1f, Burst = 1, Life = 0.22f, Size = 0.5f, Grow = 2.2f,
        }),
        Part("Drops", new ParticleEmitter
        {
            Form = ParticleForm.Streak, Stamp = Stamp.Disc, Additive = false, Color = color ?? FxColors.Blood, Glow = 1.1f, Burst = 8,
            Spray = true, Shape = EmitShape.Cone, ConeAngle = 75, Life = (0.25f, 0.5f), Speed = (2, 6), Velocity = Vector3.UnitY, Drag = 4,
            Gravity = 11, Size = (0.06f, 0.14f), Length = 2, Grow = 0.6f, FadeOut = 0.3f,
        }));

    /// <summary>
    /// A single part and not a group, so Explosion can take it in as one of its own. The puffs
    /// leave a small dome at speeds from 1.5 to 4, and the strong drag soon slows them; the
    /// negative gravity then makes them rise, where the drops of Blood fall with 11. The count is
    /// the full-quality burst: ByQuality at a share of 0.35 turns 10 into 3.5, rounded up to 4.
    /// </summary>
    public static SceneObject Fireball(Color? color = null, int count = 10) =>
        Part("Fireball", new ParticleEmitter
        {
            Stamp = Stamp.Fire, Additive = false, Color = color ?? FxColors.Fire, Glow = 3, Cooling = 1, Burst = count, Shape = EmitShape.Dome,
            Radius = 0.25f, Life = (0.3f, 0.55f), Speed = (1.5f, 4), Drag = 7, Gravity = -2, Size = (0.5f, 0.75f), Grow = 1.8f,
            Spin = (-90, 90), FadeOut = 0.45f,
        });

    /// <summary>Over in 1.5 seconds.</summary>
    public static SceneObject Explosion(Color? color = null) => Group("Explosion",
        Scorch(),
        SmokePuff().Delayed(0.1f),
        Debris(count: 6),
        Fireball(color),
        Flash(color ?? FxColors.Fire, 2.6f, 0.1f, Stamp.Burst),
        Wave(color ?? FxColors.Fire, 0.3f).Scaled(1.2f).Tuned(wave => (wave.Grounded, wave.Glow) = (true, 1)),
        Sparks(color ?? FxColors.Fire, count: 14),
        LightFlash(color, range: 3, seconds: 0.3f));

    /// <summary>A clean blast of light, without smoke.</summary>
    public static SceneObject EnergyBurst(Color? color = null) => Group("EnergyBurst",
        Flash(color ??= FxColors.Hero, 2.2f, 0.25f).Tuned(flash => flash.Glow = 1.5f),
        Flash(color, 2, 0.12f, Stamp.Burst).Named("Spikes"),
        Wave(color, 0.35f),
        Wave(color, 0.3f, Stamp.Ring).Named("Shell").Scaled(0.7f).Tuned(shell => shell.Form = ParticleForm.Billboard),
        Sparks(color, count: 14, speed: 7),
        LightFlash(color, range: 2.5f));

    /// <summary>A level shock wave that bends the picture.</summary>
    public static SceneObject ShockRing(Color? color = null, float seconds = 0.45f) => Group("ShockRing",
        Wave(color, seconds),
        Wave(color, seconds, Stamp.Ring).Named("Echo").Scaled(0.8f).Delayed(seconds / 5),
        Ripple(seconds));

    /// <summary>Something heavy hits the ground; the colour is that of the cracks.</summary>
    public static SceneObject GroundSlam(Color? color = null) => Group("GroundSlam",
        Scorch(),
        Scorch(color ?? FxColors.Fire, 1.1f, Stamp.Cracks).Named("Crack"),
        DustRing(),
        Debris(count: 10),
        Ripple());

    /// <summary>
    /// The first argument stores the settled colour unscaled and only then dims it, so the cracks
    /// get 0.6 of it while the mist, shards, flash and wave get it in full. The dust ring and the
    /// debris are general helpers turned to ice by a new stamp and new values, and are renamed to
    /// suit. Look for "Mist", "Shards" and "Crack" when tuning a part, since their helpers' own
    /// names no longer apply.
    /// </summary>
    public static SceneObject FrostBurst(Color? color = null) => Group("FrostBurst",
        Scorch((color ??= FxColors.Frost).Scaled(0.6f), 1.1f, Stamp.Cracks).Named("Crack"),
        DustRing(color, count: 10).Named("Mist").Tuned(mist => (mist.Stamp, mist.Additive, mist.Grow) = (Stamp.Mist, true, 3)),
        Debris(color, count: 14, Stamp.Shard).Named("Shards").Tuned(shards => (shards.Size, shards.Glow) = ((0.2f, 0.45f), 1.3f)),
        Flash(color, 2, 0.15f, Stamp.Star),
        Wave(color));

    /// <summary>A bolt from the sky.</summary>
    public static SceneObject LightningStrike(Color? color = null) => Group("LightningStrike",
        Part("Bolt", new ParticleEmitter
        {
            Form = ParticleForm.Column, Stamp = Stamp.Bolt, Color = color ??= FxColors.Electric, Glow = 5, Burst = 1, Rate = 20, Duration = 0.2f,
            Life = 0.1f, Size = (0.5f, 1.6f), Length = 7,
        }),
        Scorch(color, 0.6f, Stamp.Cracks),
        Flash(color, 2.2f, 0.25f),
        Sparks(color),
        LightFlash(color));

    /// <summary>A pillar of light with rings and rising signs: a level gained, a heal, an arrival.</summary>
    public static SceneObject Surge(Color? color = null, Stamp sign = Stamp.Chevron) => Group("Surge",
        Part("Pillar", new ParticleEmitter
        {
            Form = ParticleForm.Column, Stamp = Stamp.Shaft, Color = color ??= FxColors.Experience, Glow = 1.2f, Burst = 1, Life = 0.7f,
            Size = 2.2f, Grow = 0.4f, Length = 4.5f, FadeIn = 0.08f, Attached = true,
        }),
        Wave(color, 0.5f),
        Wave(color, 0.6f, Stamp.Ring).Named("Rings").Scaled(0.8f).Tuned(rings => (rings.Rate, rings.Duration, rings.Velocity) = (8, 0.3f, new(0, 4, 0))),
        Motes(color, sign, rate: 28, size: 0.3f).For(0.4f).Tuned(signs => signs.Speed = (2, 4)));

    /// <summary>A glint, as when something is picked up.</summary>
    public static SceneObject Twinkle(Color? color = null) => Group("Twinkle",
        Flash(color ??= FxColors.Money, 1.4f, 0.22f, Stamp.Star).Tuned(star => star.Angle = 0),
        Sparks(color, count: 6, speed: 4).Tuned(sparks => (sparks.Length, sparks.Gravity) = (1.5f, -2)));
}
