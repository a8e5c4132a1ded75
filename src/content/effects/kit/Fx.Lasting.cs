/*
 * Builds effects that keep showing, out of looping or steady emitters, trails and a jittering
 * line. Most methods join parts through Group and then change a part's settings with Tuned.
 * FrostJet finds the parts of FlameJet by the names "Flames" and "Sparks", so renaming those
 * breaks it. Arguments run left to right: where color ??= appears, it settles the default for the
 * parts after it, and a part moved in front of it would get null and fall back to its own default
 * colour. Each call makes a new tree, and nothing is shared between calls but the constants in
 * FxColors.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Effects;

// What goes on until it is stopped or its object is switched off.
public static partial class Fx
{
    /// <summary>Burning ground or a burning body.</summary>
    public static SceneObject Fire(Color? color = null) => Group("Fire",
        Sigil((color ??= FxColors.Fire).WithAlpha(0.3f), Stamp.Mist, spin: 20).Named("Embers").Scaled(1.3f),
        Part("Flames", new ParticleEmitter
        {
            Stamp = Stamp.Flame, Color = color.Value, Glow = 2, Cooling = 0.9f, Looping = true, Rate = 24, Shape = EmitShape.Fountain,
            Radius = 0.75f, Life = (0.35f, 0.65f), Speed = (0.5f, 1.2f), Gravity = -2, Size = (0.5f, 0.95f), Grow = 0.5f, Angle = (-12, 12),
            FadeIn = 0.25f,
        }).At(0, 0.25f, 0),
        Part("Blaze", new ParticleEmitter
        {
            Stamp = Stamp.Fire, Color = color.Value, Glow = 1.1f, Cooling = 1, Looping = true, Rate = 26, Shape = EmitShape.Fountain, Radius = 0.6f,
            Life = (0.5f, 0.8f), Speed = (0.2f, 0.5f), Gravity = -2.5f, Size = (0.8f, 1.15f), Grow = 0.6f, Spin = (-70, 70), FadeIn = 0.15f,
        }),
        Motes(color, rate: 6, size: 0.06f));

    /// <summary>A stream of fire that reaches as far as <paramref name="reach"/>.</summary>
    public static SceneObject FlameJet(Color? color = null, float reach = 5, float cone = 9) => Group("FlameJet",
        Part("Flames", new ParticleEmitter
        {
            Stamp = Stamp.Fire, Color = color ??= FxColors.Fire, Glow = 1.5f, Cooling = 1, Looping = true, Rate = 80, Shape = EmitShape.Cone,
            ConeAngle = cone, Life = (0.4f, 0.5f), Speed = (reach * 2.5f, reach * 3), Drag = 1.5f, Gravity = -2, Size = (0.22f, 0.34f), Grow = 5,
            Spin = (-200, 200), FadeOut = 0.5f,
        }),
        Sparks(color, count: 0, cone * 1.6f, speed: reach * 5).Continuous(rate: 25));

    /// <summary>A stream of freezing mist and splinters.</summary>
    public static SceneObject FrostJet(Color? color = null, float reach = 5, float cone = 9) => FlameJet(color ?? FxColors.Frost, reach, cone)
        .Named("FrostJet")
        .Tuned("Flames", mist => (mist.Stamp, mist.Glow, mist.Cooling, mist.Gravity) = (Stamp.Mist, 1, 0.4f, 0))
        .Tuned("Sparks", shards => (shards.Stamp, shards.Size, shards.Length, shards.Glow) = (Stamp.Shard, (0.25f, 0.4f), 1.6f, 1.5f));

    /// <summary>An engine's exhaust along +Z: turn it to point backwards or down.</summary>
    public static SceneObject Thruster(Color? color = null) => Group("Thruster",
        Part("Plume", new ParticleEmitter
        {
            Form = ParticleForm.Beam, Stamp = Stamp.Flame, Color = color ??= FxColors.Hero, Glow = 2.5f, Steady = true, Size = 0.45f, Length = 1.4f,
            Pulse = 0.15f, PulseRate = 13,
        }),
        Halo(color, 0.9f));

    /// <summary>
    /// Reworks SmokePuff into a thin rising column: the dome of radius 0.4 becomes a fountain of
    /// radius 0.08, and speed, size, growth and opacity are replaced. Whatever is not set here
    /// still comes from SmokePuff, such as the life of 0.6 to 1.1 s, the drag, the negative
    /// gravity, the spin and Additive = false, so a change there shows here too. The tint is read
    /// back from the emitter, which keeps the caller's colour while the alpha of 0.6 that SmokePuff
    /// gave it drops to 0.35.
    /// </summary>
    public static SceneObject Steam(Color? color = null) => SmokePuff(color ?? FxColors.Steam).Named("Steam").Continuous(rate: 14).Tuned(steam =>
    {
        (steam.Shape, steam.Radius, steam.Speed) = (EmitShape.Fountain, 0.08f, (1.5f, 2.5f));
        (steam.Size, steam.Grow, steam.Color) = ((0.2f, 0.3f), 3.2f, steam.Color.WithAlpha(0.35f));
    });

    /// <summary>A low cloud that hangs over a circle.</summary>
    public static SceneObject Cloud(Color? color = null) => Group("Cloud",
        Part("Mist", new ParticleEmitter
        {
            Stamp = Stamp.Mist, Color = color ??= FxColors.Poison, Glow = 0.45f, Looping = true, Rate = 9, Shape = EmitShape.Fountain, Radius = 0.7f,
            Life = (1, 1.6f), Speed = (0.05f, 0.2f), Size = (0.9f, 1.3f), Grow = 1.3f, Spin = (-25, 25), FadeIn = 0.3f,
        }),
        Motes(color, Stamp.Ring, rate: 7, size: 0.14f));

    /// <summary>A steady beam whose emitter is on the root; set that one's length and size.</summary>
    public static SceneObject Beam(Color? color = null, float length = 6, float width = 0.5f) =>
        Part("Beam", new ParticleEmitter
        {
            Form = ParticleForm.Beam, Stamp = Stamp.Beam, Color = color ?? FxColors.Hero, Glow = 2.5f, Steady = true, Size = width, Length = length,
            Pulse = 0.12f, PulseRate = 11,
        });

    /// <summary>Where a beam begins or ends.</summary>
    public static SceneObject BeamEnd(Color? color = null) => Group("BeamEnd",
        Halo(color ??= FxColors.Hero, 1.6f),
        Flash(color, 1.3f, 0.08f, Stamp.Burst).Continuous(rate: 25).Tuned(flash => flash.Attached = true),
        Sparks(color, speed: 7).Continuous(rate: 40));

    /// <summary>A pillar of light that marks a place from afar.</summary>
    public static SceneObject Beacon(Color? color = null, float height = 6) => Group("Beacon",
        Beam(color, height, width: 0.9f).Named("Pillar")
            .Tuned(pillar => (pillar.Form, pillar.Stamp, pillar.Glow, pillar.PulseRate) = (ParticleForm.Column, Stamp.Shaft, 1.3f, 1)),
        Sigil(color, Stamp.Glow).Scaled(1.3f),
        Motes(color, rate: 8));

    /// <summary>Light that is drawn into a point, as before a big shot.</summary>
    public static SceneObject Charge(Color? color = null) => Group("Charge",
        Halo(color ??= FxColors.Hero, 1.1f),
        Part("Intake", new ParticleEmitter
        {
            Form = ParticleForm.Streak, Stamp = Stamp.Spark, Color = color.Value, Glow = 3, Looping = true, Attached = true, Rate = 45,
            Shape = EmitShape.Shell, Radius = 1, Life = 0.28f, Speed = -3.3f, Size = 0.05f, Length = 7, FadeIn = 0.5f, FadeOut = 0.15f,
        }));

    /// <summary>A black hole.</summary>
    public static SceneObject Vortex(Color? color = null) => Group("Vortex",
        Sigil(Color.Black, Stamp.Scorch).Named("Dark").Scaled(1.2f).Tuned(dark => dark.Additive = false),
        Halo(Color.Black, 0.55f, Stamp.Disc).Named("Hole").Tuned(hole => hole.Additive = false),
        Halo(color ??= FxColors.Plasma, 0.62f, Stamp.Ring).Named("Rim").Tuned(rim => rim.Glow = 4),
        Sigil(color, Stamp.Swirl, spin: -320),
        Wave(color, 0.7f, Stamp.Ring).Continuous(rate: 3).Tuned(rings =>
            (rings.Size, rings.Grow, rings.FadeIn, rings.Glow, rings.Attached) = (2.1f, 0.25f, 0.3f, 0.8f, true)));

    /// <summary>A bullet of light in flight.</summary>
    public static SceneObject Bullet(Color? color = null, float length = 1.5f, float width = 0.3f) => Group("Bullet",
        Beam(color ??= FxColors.Gunfire, length, width).Named("Streak").At(0, 0, -length * 0.85f)
            .Tuned(streak => (streak.Stamp, streak.Glow, streak.Pulse) = (Stamp.Tracer, 4, 0)),
        Halo(color, width * 2).Tuned(halo => halo.Glow = 1));

    /// <summary>A ball of energy in flight, with its tail.</summary>
    public static SceneObject Orb(Color? color = null) => Group("Orb",
        Halo(color ??= FxColors.Plasma, 1.7f),
        Halo(color, 0.55f, Stamp.Spark).Named("Core").Tuned(core => core.Glow = 4),
        Tail(color, width: 0.7f));

    /// <summary>A ribbon behind whatever moves.</summary>
    public static SceneObject Tail(Color? color = null, float width = 0.3f, float seconds = 0.25f) =>
        Part("Tail", new Trail { Color = color ?? FxColors.Hero, Glow = 1.8f, Width = width, Seconds = seconds });

    /// <summary>Fire and smoke behind a rocket.</summary>
    public static SceneObject Exhaust(Color? color = null) => Group("Exhaust",
        SmokePuff(Color.Hex(0xB8B4B0), count: 0).Tuned(smoke =>
        {
            (smoke.Looping, smoke.RatePerUnit, smoke.Radius, smoke.Speed) = (true, 5, 0.03f, (0, 0.5f));
            (smoke.Size, smoke.Grow, smoke.Life) = ((0.2f, 0.3f), 2.4f, (0.35f, 0.6f));
        }),
        Thruster(color ?? FxColors.Fire).Turned(yaw: 180).Scaled(0.7f));

    /// <summary>A writhing bolt from the origin along +Z; move its ends through its <see cref="Thunder"/>.</summary>
    public static SceneObject Lightning(Color? color = null, float length = 5) =>
        Part("Lightning", new PolyLine { Points = [Vector3.Zero, new(0, 0, length)], Color = color ?? FxColors.Electric, Glow = 3.5f, Width = 0.2f })
            .With(new Thunder
            {
                PosSize = 14, X = true, Y = true, useSine = true, usewiggle = true, _SineScaleX = 1.3f, _SineScaleY = 0.14f, _RandomSize = 0.16f,
                _Speed = 9,
            });
}
