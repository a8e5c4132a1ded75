using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;

namespace Vorhaven.Content.Effects;

/// <summary>Adjusts what <see cref="Fx"/> builds, and turns it into templates. Each call answers the effect itself.</summary>
public static class EffectTuning
{
    /// <summary>Changes every emitter of the effect.</summary>
    public static SceneObject Tuned(this SceneObject effect, Action<ParticleEmitter> change)
    {
        effect.GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(change);
        return effect;
    }

    /// <summary>Changes the emitters of one part.</summary>
    public static SceneObject Tuned(this SceneObject effect, string part, Action<ParticleEmitter> change)
    {
        (effect.Find(part) ?? throw new ArgumentException($"The effect {effect.Name} has no part \"{part}\".")).Tuned(change);
        return effect;
    }

    public static SceneObject Delayed(this SceneObject effect, float seconds) => effect.Tuned(emitter => emitter.Delay += seconds);

    /// <summary>Waits for <see cref="ParticleEmitter.Play"/> instead of starting when it is switched on.</summary>
    public static SceneObject Idle(this SceneObject effect) => effect.Tuned(emitter => emitter.PlayOnEnable = false);

    /// <summary>Turns a burst into an endless stream of so many particles a second.</summary>
    public static SceneObject Continuous(this SceneObject effect, float rate) =>
        effect.Tuned(emitter => (emitter.Looping, emitter.Burst, emitter.Rate) = (true, 0, rate));

    /// <summary>Plays a one-off effect again and again.</summary>
    public static SceneObject Every(this SceneObject effect, float seconds) =>
        effect.Tuned(emitter => (emitter.Looping, emitter.Duration) = (true, seconds));

    /// <summary>Ends a lasting effect after a time.</summary>
    public static SceneObject For(this SceneObject effect, float seconds) => effect.Tuned(emitter =>
    {
        (emitter.Looping, emitter.Duration) = (false, seconds);
        if (emitter.Steady)
            (emitter.Steady, emitter.Attached, emitter.Burst, emitter.Life, emitter.FadeOut) = (false, true, 1, seconds, 0.2f);
    });

    /// <summary>
    /// An object that builds the effect as its first child on its first frame, with fewer particles and without lights and
    /// ripples at the lower qualities. <paramref name="styles"/> name parts of the effect and their colour in each style.
    /// </summary>
    public static SceneObject ByQuality(string name, Func<SceneObject> build, params TPath[] styles) => new SceneObject(name).With(
        styles.Length > 0 ? new ChangeStyle { paths = [.. styles] } : null,
        new QualityParticle
        {
            Lod0 = new Template("Lod0", build),
            Lod1 = new Template("Lod1", () => build().Thinned(0.6f)),
            Lod2 = new Template("Lod2", () => build().Thinned(0.35f)),
        });

    // Already as thin as the quality asks, so a spray is not thinned again.
    private static SceneObject Thinned(this SceneObject effect, float share) => effect.Tuned(emitter =>
    {
        emitter.Burst = (int)MathF.Ceiling(emitter.Burst * share);
        emitter.Spray = false;
        emitter.Rate *= share;
        emitter.RatePerUnit *= share;
        if (emitter.Form is ParticleForm.Light or ParticleForm.Ripple)
            emitter.MaxParticles = 0;
    });
}
