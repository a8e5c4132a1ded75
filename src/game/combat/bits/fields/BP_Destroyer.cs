/*
 * Applies a death effect to everything on the attack layers within the bit's Area, again and
 * again. Attack waits out a short wind-up and calls AttackCo, which sends the wave and sets a
 * one-shot timer for the next Attack. Starting, evolving and gaining a further card also call
 * Attack, and each wave resets that timer. On an evolved bit, AttackCo goes on to Harvest.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;

namespace Vorhaven.Game.Combat;

/// <summary>Sends out a wave that kills what it reaches. Evolved, the wave also breaks crystals and brings in every pickup.</summary>
public class BP_Destroyer : ABitBase
{
    private const string Category = "Destroyer";
    private const float WindUp = 0.2f, HarvestDelay = 2;

    private static readonly Color EvolvedWave = new(1, 0.2f, 1, 0.5f);

    public GameplayEffectSO? GE_ImmediateDeath, GE_CrystalBlock, GE_ItemVacuum;
    public AudioClip? DestroyerWave;

    /// <summary>Has a radius of 1 at a scale of 1.</summary>
    public QualityParticle NS_DestroyerWave = null!;

    /// <summary>
    /// Shared by both area searches of a wave, so its contents hold only until the next one.
    /// </summary>
    private readonly Collider[] results = new Collider[3000];
    private FTimerHandle? TimerHandle;

    // The number of its cards that it has answered with a wave.
    private int curLevel;

    public override void Initialize()
    {
        base.Initialize();
        AutoOpenFire.bActive = false;
        CategoryTag.Tags.Add(Category);
        // The wave sent at the start answers the first card, so only a second one brings an extra
        // wave.
        curLevel = 1;
    }

    public override void BeginPlay(Action? callback) => base.BeginPlay(() =>
    {
        // Cooldown serves as the signal that a card may have been gained; AnswerUpgrade then
        // decides by counting cards.
        NS_DestroyerWave.Stop();
        // A card is recorded only after its effect has been applied.
        Watch(AttributeSet.Cooldown, _ => TimerManager.DelayFrame(1, AnswerUpgrade));
        Attack();
        callback?.Invoke();
    });

    public override void Deinitialize()
    {
        base.Deinitialize();
        TimerManager.ClearTimer(ref TimerHandle);
    }

    public override void Tick(float DeltaSeconds)
    {
        base.Tick(DeltaSeconds);
        SceneObject.Rotation = Quaternion.Identity;
    }

    public override void OnEvolution() => Attack();

    public void Attack() => Delay(WindUp, AttackCo);

    public void AttackCo()
    {
        OnLaunched?.Invoke();
        var centre = GetActorLocation();
        // An Area of 500 reaches 5 units. The same number scales the particle, so the wave is
        // drawn as wide as it strikes.
        float radius = Stat(AttributeSet.Area) / 100;
        UBPFL_GAS.AreaGEByType(this, centre, radius, GE_ImmediateDeath, 0, results, UBPFL_GAS.layerAttack);
        SoundManager.PlaySound(DestroyerWave, centre, volume: 0.75f, pitch: 0.7f);
        // An extra wave may come while the next regular one is still due. Clearing that timer
        // keeps a single chain of waves going.
        TimerManager.ClearTimer(ref TimerHandle);
        // Set anew after each wave, so it follows the current Cooldown. The wind-up adds to it: 10
        // seconds puts waves 10.2 apart.
        TimerHandle = TimerManager.SetTimer(Attack, Stat(AttributeSet.Cooldown), InbLoop: false);
        NS_DestroyerWave.SceneObject.Scaled(radius);
        NS_DestroyerWave.Play();
        if (bEvolved)
            Harvest(centre, radius);
    }

    private void Harvest(Vector3 centre, float radius)
    {
        UBPFL_GAS.AreaGEByType(this, centre, radius, GE_CrystalBlock, 0, results, LayerMask.Of(Layers.Item));
        NS_DestroyerWave.Get<ChangeStyle>()?.SetColor(0, EvolvedWave);
        // Goes to the instigator, not to the bit as the area effects do.
        UBPFL_GAS.ApplyGEToSelf(instigator, GE_ItemVacuum, 1);
        Delay(HarvestDelay, () => BP_ExpRenderManager.Instance?.PickupAll(instigator!));
    }

    private void AnswerUpgrade()
    {
        // Runs a frame after the change, by when the bit may have been switched off.
        if (!SceneObject.IsActive || instigator is not BP_HeroBase hero)
            return;
        int level = hero.UpgradeSystem.GetUpgradedList(Category).Count;
        // Cooldown can also change without a new card; the count is then no higher and no wave is
        // sent. Going from one card to two passes, and curLevel becomes 2.
        if (curLevel >= level)
            return;
        curLevel = level;
        Attack();
    }
}
