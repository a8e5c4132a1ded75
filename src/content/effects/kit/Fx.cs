using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Content.Effects;

/// <summary>
/// The effect kit. Each call builds a small tree of named emitters in the given colour; combine them with <see cref="Group"/>,
/// size them with <c>Scaled</c> and adjust them with <see cref="EffectTuning"/>. What has an extent has a radius of 1, and what
/// has a direction points along +Z. This file holds the single emitters that the others are made of.
/// </summary>
public static partial class Fx
{
    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject?> parts) => new SceneObject(name).With(parts);

    public static SceneObject Part(string name, Renderer renderer) => new SceneObject(name).With(renderer);

    /// <summary>A ball of light for an instant.</summary>
    public static SceneObject Flash(Color? color = null, float size = 2, float seconds = 0.12f, Stamp stamp = Stamp.Glow) =>
        Part("Flash", new ParticleEmitter
        {
            Stamp = stamp, Color = color ?? FxColors.Gunfire, Glow = 3, Burst = 1, Life = seconds, Size = size * 0.7f, Grow = 1.45f,
            FadeOut = 0.8f,
        });

    /// <summary>Lights the surroundings for an instant. Few lights are drawn at once: keep it for what matters.</summary>
    public static SceneObject LightFlash(Color? color = null, float range = 4, float seconds = 0.2f) =>
        Part("Light", new ParticleEmitter
        {
            Form = ParticleForm.Light, Color = color ?? FxColors.Fire, Glow = 4, Burst = 1, Life = seconds, Size = range, FadeOut = 1,
        }).At(0, 0.5f, 0);

    /// <summary>Streaks that fly out and fall. A cone angle of 180 throws them all round.</summary>
    public static SceneObject Sparks(Color? color = null, int count = 10, float cone = 180, float speed = 9) =>
        Part("Sparks", new ParticleEmitter
        {
            Form = ParticleForm.Streak, Stamp = Stamp.Spark, Color = color ?? FxColors.Gunfire, Glow = 4, Cooling = 0.7f, Burst = count,
            Spray = true, Shape = cone < 180 ? EmitShape.Cone : EmitShape.Dome, ConeAngle = cone, Life = (0.18f, 0.45f),
            Speed = (speed * 0.35f, speed), Size = (0.05f, 0.09f), Length = 6, Grow = 0.5f, Drag = 5, Gravity = 4,
        });

    /// <summary>A level ring that races outwards.</summary>
    public static SceneObject Wave(Color? color = null, float seconds = 0.4f, Stamp stamp = Stamp.Wave) =>
        Part("Wave", new ParticleEmitter
        {
            Form = ParticleForm.Flat, Stamp = stamp, Color = color ?? FxColors.Hero, Glow = 2, Burst = 1, Life = seconds, Size = 0.3f,
            Grow = 7, FadeOut = 0.7f,
        });

    /// <summary>A ring that bends the picture.</summary>
    public static SceneObject Ripple(float seconds = 0.4f) =>
        Part("Ripple", new ParticleEmitter { Form = ParticleForm.Ripple, Burst = 1, Life = seconds, Size = 0.4f, Grow = 6, FadeOut = 1 });

    public static SceneObject SmokePuff(Color? color = null, int count = 6) =>
        Part("Smoke", new ParticleEmitter
        {
            Stamp = Stamp.Smoke, Additive = false, Color = (color ?? FxColors.Smoke).WithAlpha(0.6f), Burst = count, Shape = EmitShape.Dome,
            Radius = 0.4f, Life = (0.6f, 1.1f), Speed = (0.8f, 2), Drag = 3, Gravity = -0.8f, Size = (0.5f, 0.8f), Grow = 1.9f,
            Angle = (-30, 30), Spin = (-30, 30), FadeIn = 0.15f, FadeOut = 0.75f,
        });

    /// <summary>Dust that rolls outwards along the ground, as from a landing.</summary>
    public static SceneObject DustRing(Color? color = null, int count = 14) =>
        SmokePuff(color ?? FxColors.Dust, count).Named("Dust").Tuned(dust =>
        {
            (dust.Shape, dust.Radius, dust.Speed, dust.Drag) = (EmitShape.Ring, 0.25f, (2.4f, 3.6f), 4.5f);
            (dust.Size, dust.Gravity) = ((0.25f, 0.4f), -0.3f);
        });

    /// <summary>Solid bits that are thrown up and land.</summary>
    public static SceneObject Debris(Color? color = null, int count = 8, Stamp stamp = Stamp.Chunk) =>
        Part("Debris", new ParticleEmitter
        {
            Stamp = stamp, Additive = false, Color = color ?? Color.Hex(0x6A5E54), Burst = count, Spray = true, Shape = EmitShape.Fountain,
            ConeAngle = 55, Radius = 0.3f, Life = (0.5f, 0.9f), Speed = (2.5f, 5), Drag = 1.2f, Gravity = 10, Size = (0.1f, 0.22f),
            Spin = (-400, 400), FadeOut = 0.25f,
        });

    /// <summary>A mark on the ground that fades away. Give it a colour for one that glows.</summary>
    public static SceneObject Scorch(Color? color = null, float seconds = 1.5f, Stamp stamp = Stamp.Scorch) =>
        Part("Scorch", new ParticleEmitter
        {
            Form = ParticleForm.Flat, Stamp = stamp, Additive = color != null, Color = color ?? new Color(0.05f, 0.04f, 0.03f, 0.7f),
            Glow = color == null ? 1 : 2.5f, Cooling = 0.8f, Grounded = true, Burst = 1, Life = seconds, Size = 2,
        });

    /// <summary>A lasting ball of light.</summary>
    public static SceneObject Halo(Color? color = null, float size = 2, Stamp stamp = Stamp.Glow) =>
        Part("Halo", new ParticleEmitter
        {
            Stamp = stamp, Color = color ?? FxColors.Hero, Glow = 1.8f, Steady = true, Size = size, Pulse = 0.07f, Angle = 0,
        });

    /// <summary>A lasting shape that lies level and turns.</summary>
    public static SceneObject Sigil(Color? color = null, Stamp stamp = Stamp.Dial, float spin = 40) =>
        Part("Sigil", new ParticleEmitter
        {
            Form = ParticleForm.Flat, Stamp = stamp, Color = color ?? FxColors.Hero, Glow = 1.5f, Steady = true, Size = 2, Angle = 0, Spin = spin,
        });

    /// <summary>Specks that keep rising from a circle.</summary>
    public static SceneObject Motes(Color? color = null, Stamp stamp = Stamp.Spark, float rate = 14, float size = 0.08f) =>
        Part("Motes", new ParticleEmitter
        {
            Stamp = stamp, Color = color ?? FxColors.Hero, Glow = 2.5f, Looping = true, Rate = rate, Shape = EmitShape.Fountain, ConeAngle = 8,
            Radius = 0.85f, Life = (0.6f, 1.1f), Speed = (0.8f, 1.9f), Size = (size * 0.7f, size * 1.3f), Angle = 0, FadeIn = 0.2f,
        });

    /// <summary>Little bolts that keep jumping about.</summary>
    public static SceneObject Crackle(Color? color = null, float rate = 30) =>
        Part("Crackle", new ParticleEmitter
        {
            Stamp = Stamp.Bolt, Color = color ?? FxColors.Electric, Glow = 4, Looping = true, Attached = true, Rate = rate, Radius = 0.6f,
            Life = (0.06f, 0.14f), Size = (0.5f, 1.1f), FadeOut = 0.3f,
        });
}
