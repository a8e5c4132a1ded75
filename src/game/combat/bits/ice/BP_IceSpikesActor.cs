/*
 * Schedules the whole life of an ice patch when play begins: the first strike at 0.5 seconds, two
 * more at 0.9 and 1.2 if evolved, and the release at 2.5. Each strike damages, freezes and sounds,
 * and Counter, which the strikes share, makes the next one wider. Init must have reset that
 * counter and hidden both effects before the patch is used again.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;

namespace Vorhaven.Game.Combat;

/// <summary>A patch of ice that bursts from the ground and freezes. Evolved, it bursts three times, ever wider.</summary>
public class BP_IceSpikesActor : BitStrike
{
    private const float FirstStrikeAt = 0.5f, SecondStrikeAt = 0.9f, ThirdStrikeAt = 1.2f, LifeSeconds = 2.5f;
    private const float GrowthPerStrike = 0.5f;
    private const float EffectUnit = 256;

    /// <summary>The seconds that enemies stay frozen.</summary>
    public float Duration;

    /// <summary>The plain and the evolved effect. A child "Crystals" has a radius of 1.</summary>
    public required QualityParticle NS_IceSpell, NS_IceSpellEvo;

    public int Counter;
    public AudioClip[] IceSpikes_Cue = [];

    private QualityParticle Effect => IsEvolution ? NS_IceSpellEvo : NS_IceSpell;

    public void Init()
    {
        // Both are hidden, as the last use may have shown either one.
        NS_IceSpell.SceneObject.SetActive(false);
        NS_IceSpellEvo.SceneObject.SetActive(false);
        // Three evolved strikes leave this at 3. Carried over, it would make the next first strike
        // 2.5 times as wide.
        Counter = 0;
    }

    public override void Initialize()
    {
        base.Initialize();
        // Assigned, not added, so repeated setups leave a single handler. Whichever effect raises
        // it, the one in use is sized.
        NS_IceSpell.OnSetLod = NS_IceSpellEvo.OnSetLod = SizeEffect;
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Delay(FirstStrikeAt, () =>
        {
            Effect.SceneObject.SetActive(true);
            SizeEffect();
            Strike();
        });
        Delay(LifeSeconds, Release);
        if (!IsEvolution)
            return;

        Delay(SecondStrikeAt, Strike);
        Delay(ThirdStrikeAt, Strike);
    }

    private void SizeEffect()
    {
        Effect.GetParticle("Center")?.Radius = Radius / EffectUnit * 2.1f;
        Effect.GetParticle("Ring1")?.Radius = Radius / EffectUnit * 2.4f;
        Effect.SceneObject.Find("Crystals")?.Scaled(Radius / 100);
    }

    private void Strike()
    {
        // Counter is read before it goes up, so the strikes get 1, 1.5 and 2. With a radius of 200
        // the freeze reaches 2, 3 and 4 world units.
        float factor = 1 + Counter++ * GrowthPerStrike;
        DamageAround(factor);
        var freeze = GASTool.GetGameplayEffect("Buff/GE_Freeze")?.SetDuration(Duration);
        UBPFL_GAS.AreaGEByType(owner, GetActorLocation().Flat(), Radius * factor / 100, freeze, 0, results, UBPFL_GAS.layerEnemy);
        if (IceSpikes_Cue.Length > 0)
            SoundManager.PlaySound(Rng.Pick(IceSpikes_Cue), GetActorLocation(), volume: 0.5f, pitch: 1);
    }
}
