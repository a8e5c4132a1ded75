/*
 * Plays one strike in two timed steps. BeginPlay sounds the warning and, 0.4 seconds later, Erupt
 * deals the damage, then leaves the effect a further second before the release. Initialize fits
 * the particles and the spikes to the radius of this strike, and OnSetLod fits the particles again
 * whenever their level of detail is set.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;

namespace Vorhaven.Game.Combat;

/// <summary>The ground rumbles under an enemy, and then spikes of rock break through it.</summary>
public class BP_GroundSpikesActor : BitStrike
{
    private const float WarmUpSeconds = 0.4f, LingerSeconds = 1;
    private const float Volume = 0.5f;

    // The radius at which the effect's parts have their own size.
    private const float UnitRadius = 65;
    /// <summary>
    /// The product is cut to a whole number: a radius of 128 gives 3 stones (3.5), 256 gives 7, and
    /// anything below about 36.6 gives none.
    /// </summary>
    private const float StonesPerRadius = 3.5f / 128;

    private static readonly string[] Stones = ["Stone2", "Stone3", "Stone4", "Stone5", "Stone6", "Stone7"];

    public SceneObject Niagara = null!;

    /// <summary>The spikes themselves, with a radius of 1.</summary>
    public SceneObject? Spikes;

    public AudioClip[] Earth_Hit = [], Earth_Warmup = [];

    private QualityParticle? qp;

    public override void Initialize()
    {
        base.Initialize();
        // Once the component is found it is kept, so setting the strike up again does not
        // subscribe a second time.
        if (qp is null)
        {
            qp = Niagara.Get<QualityParticle>();
            qp?.OnSetLod += OnSetLod;
        }
        // The radius can differ from one use to the next, and the event alone would not resize
        // anything until the level of detail is next set.
        OnSetLod();
        if (Spikes is not null)
            EvolvedLook.Shimmer(Spikes.Scaled(Radius / 100), IsEvolution);
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        PlayOneOf(Earth_Warmup);
        Delay(WarmUpSeconds, Erupt);
    }

    /// <summary>Sizes the effect to the radius.</summary>
    public void OnSetLod()
    {
        if (qp is null)
            return;
        float size = Radius / UnitRadius;
        qp.GetParticle("Smoke")?.Radius = size * 0.4f;
        qp.GetParticle("Crack")?.Radius = size * 0.32f;
        qp.GetParticle("Crack")?.Size = size * 1.2f;
        qp.GetParticle("Ray")?.Radius = size * 0.8f;
        qp.GetParticle(Stones[0])?.SceneObject.Scaled(size * 0.25f, size * 0.25f, 1);
        foreach (string name in Stones)
        {
            if (qp.GetParticle(name) is { } stones)
                stones.Burst = stones.MaxParticles = (int)(Radius * StonesPerRadius);
        }
    }

    private void Erupt()
    {
        PlayOneOf(Earth_Hit);
        DamageAround();
        Delay(LingerSeconds, Release);
    }

    private void PlayOneOf(AudioClip[] takes)
    {
        if (takes.Length > 0)
            SoundManager.PlaySound(Rng.Pick(takes), GetActorLocation(), Volume, pitch: 1);
    }
}
