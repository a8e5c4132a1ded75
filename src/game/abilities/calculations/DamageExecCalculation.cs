/*
 * Works out what one hit deals, takes its toll on the target and shows it. TryCalculate reads
 * offence from the source and defence from the target, then either returns early or ends in
 * ShowHit. Evaluating it is not a mere query: it can spend a shield stack or mecha energy, so each
 * evaluation counts as a hit.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

/// <summary>What a hit really deals: shield, damage scale, boss bonus, critical hit, armour and the mecha, in that order.</summary>
public sealed class DamageExecCalculation : ExecCalculation
{
    /// <summary>
    /// Armour of 10 lets 1 - 10 / 20 = half of the damage through, and armour of 30 a quarter.
    /// </summary>
    private const float ArmorThatHalves = 10;
    private const float MinimumDamage = 1;
    private const float EnergyPerDamage = 0.3f;
    private const float MaxEnergyPerHit = 20;

    /// <summary>
    /// Filled by the first Initialize. Before that they are null, and GetCurrentValue reads a null
    /// attribute as 0.
    /// </summary>
    private AttributeSO ArmorSO = null!, ShieldStackSO = null!, DamageScaleSO = null!, EnergySO = null!;
    private AttributeSO CriticalRateSO = null!, CriticalDamageSO = null!, BossDamageBonusSO = null!, DamageSO = null!;

    protected override void BindAttributes()
    {
        ArmorSO = AttributesLibrary.GetAttribute("HealthSet.Armor");
        ShieldStackSO = AttributesLibrary.GetAttribute("HealthSet.ShieldStack");
        DamageScaleSO = AttributesLibrary.GetAttribute("HealthSet.DamageScale");
        DamageSO = AttributesLibrary.GetAttribute("HealthSet.Damage");
        EnergySO = AttributesLibrary.GetAttribute("MechaSet.Energy");
        CriticalRateSO = AttributesLibrary.GetAttribute("CriticalSet.CriticalRate");
        CriticalDamageSO = AttributesLibrary.GetAttribute("CriticalSet.CriticalDamage");
        BossDamageBonusSO = AttributesLibrary.GetAttribute("WeaponSet.BossDamageBonus");
    }

    protected override bool TryCalculate(
        GameplayEffectSpec spec, AbilitySystemComponent source, AbilitySystemComponent target, ref float magnitude)
    {
        var attacker = source.AttributeSystem;
        var defender = target.AttributeSystem;
        // The modifier part is never below 0, so only the attacker's own attribute can make this
        // sum negative.
        float damage = attacker.GetCurrentValue(DamageSO) + LargestModifierValue(spec);
        // Must come before the shield and the floor: otherwise a hit of 0 would spend a stack or
        // be raised to 1.
        if (damage <= 0)
        {
            magnitude = damage;
            return true;
        }
        // One stack swallows a hit of whatever size. The magnitude stays as passed in and no cue
        // is played.
        if (defender.GetCurrentValue(ShieldStackSO) >= 1)
        {
            defender.AddAttributeBaseValue(ShieldStackSO, -1);
            return false;
        }

        var tags = VHGameplayTags.Instance;
        damage *= defender.GetCurrentValue(DamageScaleSO);

        // The bonus is a whole factor, not a fraction: 1.2 means 20 % more, and 0 leaves the
        // damage as it is.
        float bossBonus = attacker.GetCurrentValue(BossDamageBonusSO);
        if (bossBonus > 0 && (target.TagSystem.HasTag(tags.Identity_Elite) || target.TagSystem.HasTag(tags.Identity_Boss)))
            damage *= bossBonus;

        // A rate beyond certainty is not wasted: the excess adds to the factor.
        float rate = attacker.GetCurrentValue(CriticalRateSO);
        // The test for a positive rate keeps a roll of exactly 0 from being critical at rate 0. A
        // rate of 1.25 with critical damage 2 gives a factor of 2.25.
        bool critical = rate > 0 && Rng.Value <= rate;
        if (critical)
            damage *= attacker.GetCurrentValue(CriticalDamageSO) + MathF.Max(0, rate - 1);

        float armor = defender.GetCurrentValue(ArmorSO);
        // Negative armour is skipped; at -10 the divisor would be 0.
        if (armor > 0)
            damage *= 1 - armor / (armor + ArmorThatHalves);
        // Comes after all scaling and before the mecha step, so that from here on a damage of 0
        // can only mean an absorbed hit.
        damage = MathF.Max(damage, MinimumDamage);

        // Energy above 0 absorbs the entire hit, even when the hit costs more than is left.
        if (target.TagSystem.HasTag(tags.Identity_Mecha) && defender.GetCurrentValue(EnergySO) > 0)
        {
            AbsorbByMecha(target, damage);
            damage = 0;
        }

        ShowHit(spec, target, damage, critical ? tags.GameplayCue_Damage_Crit : tags.GameplayCue_Damage);
        magnitude = damage;
        return true;
    }

    private static void ShowHit(GameplayEffectSpec spec, AbilitySystemComponent target, float damage, TagSO? damageCue)
    {
        // Shielded and non-positive hits return before this point and so need no hit context.
        if (spec.Context?.GetContext() is not GameplayEffectContextHit hit)
            throw new InvalidOperationException("Damage needs a hit context: apply it with the damage functions of UBPFL_GAS");
        var parameters = new FGameplayCueParameters
        {
            Location = hit.Location,
            Normal = hit.Normal,
            RawMagnitude = damage,
            EffectContext = hit,
            GameplayEffectLevel = 1,
            AbilityLevel = 1,
        };
        // Damage is either at least 1 or exactly 0 here. An absorbed hit plays the scene cue
        // without an actor, and the damage cue passed in goes unused.
        if (damage >= MinimumDamage)
            GameplayCueManager.ExecuteGameplayCueOnActor(target.Actor, damageCue, parameters);
        else
            GameplayCueManager.ExecuteGameplayCueOnActor(null, VHGameplayTags.Instance.GameplayCue_HitScene, parameters);
    }

    private void AbsorbByMecha(AbilitySystemComponent mecha, float damage)
    {
        // A hit of 40 costs 12 energy; one of 100 costs 20 instead of 30.
        float left = mecha.AttributeSystem.GetCurrentValue(EnergySO) - MathF.Min(EnergyPerDamage * damage, MaxEnergyPerHit);
        // The new record has empty modifier channels, since the energy left is taken from the
        // current value, which already includes them. Its own current value is 0 until the next
        // update recomputes it from the base.
        mecha.AttributeSystem.SetAttributeValue(EnergySO, new AttributeValue(EnergySO) { BaseValue = left });
        UBPFL_GAS.ApplyGEMagnitudeToSelf(mecha.Actor, VHGameData.Get().GE_DamageImmune, 1);
        GameplayCueManager.ExecuteGameplayCueOnActor(mecha.Actor, GC_HurtFlash.Name, FGameplayCueParameters.UnitScale);
    }
}
