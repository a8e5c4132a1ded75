using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

/// <summary>What a hit really deals: shield, damage scale, boss bonus, critical hit, armour and the mecha, in that order.</summary>
public sealed class DamageExecCalculation : ExecCalculation
{
    private const float ArmorThatHalves = 10;
    private const float MinimumDamage = 1;
    private const float EnergyPerDamage = 0.3f;
    private const float MaxEnergyPerHit = 20;

    private AttributeSO armor = null!, shieldStack = null!, damageScale = null!, energy = null!;
    private AttributeSO criticalRate = null!, criticalDamage = null!, bossDamageBonus = null!, bonusDamage = null!;

    protected override void BindAttributes()
    {
        armor = AttributesLibrary.GetAttribute("HealthSet.Armor");
        shieldStack = AttributesLibrary.GetAttribute("HealthSet.ShieldStack");
        damageScale = AttributesLibrary.GetAttribute("HealthSet.DamageScale");
        bonusDamage = AttributesLibrary.GetAttribute("HealthSet.Damage");
        energy = AttributesLibrary.GetAttribute("MechaSet.Energy");
        criticalRate = AttributesLibrary.GetAttribute("CriticalSet.CriticalRate");
        criticalDamage = AttributesLibrary.GetAttribute("CriticalSet.CriticalDamage");
        bossDamageBonus = AttributesLibrary.GetAttribute("WeaponSet.BossDamageBonus");
    }

    protected override bool TryCalculate(
        GameplayEffectSpec spec, AbilitySystemComponent source, AbilitySystemComponent target, ref float magnitude)
    {
        var attacker = source.AttributeSystem;
        var defender = target.AttributeSystem;
        float damage = attacker.GetCurrentValue(bonusDamage) + LargestModifierValue(spec);
        if (damage <= 0)
        {
            magnitude = damage;
            return true;
        }
        if (defender.GetCurrentValue(shieldStack) >= 1)
        {
            defender.AddAttributeBaseValue(shieldStack, -1);
            return false;
        }

        var tags = VHGameplayTags.Instance;
        damage *= defender.GetCurrentValue(damageScale);

        float bossBonus = attacker.GetCurrentValue(bossDamageBonus);
        if (bossBonus > 0 && (target.TagSystem.HasTag(tags.Identity_Elite) || target.TagSystem.HasTag(tags.Identity_Boss)))
            damage *= bossBonus;

        // A rate beyond certainty is not wasted: the excess adds to the factor.
        float rate = attacker.GetCurrentValue(criticalRate);
        bool critical = rate > 0 && Rng.Value <= rate;
        if (critical)
            damage *= attacker.GetCurrentValue(criticalDamage) + MathF.Max(0, rate - 1);

        float armorValue = defender.GetCurrentValue(armor);
        if (armorValue > 0)
            damage *= 1 - armorValue / (armorValue + ArmorThatHalves);
        damage = MathF.Max(damage, MinimumDamage);

        if (target.TagSystem.HasTag(tags.Identity_Mecha) && defender.GetCurrentValue(energy) > 0)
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
        if (damage >= MinimumDamage)
            GameplayCueManager.ExecuteGameplayCueOnActor(target.Actor, damageCue, parameters);
        else
            GameplayCueManager.ExecuteGameplayCueOnActor(null, VHGameplayTags.Instance.GameplayCue_HitScene, parameters);
    }

    private void AbsorbByMecha(AbilitySystemComponent mecha, float damage)
    {
        float left = mecha.AttributeSystem.GetCurrentValue(energy) - MathF.Min(EnergyPerDamage * damage, MaxEnergyPerHit);
        mecha.AttributeSystem.SetAttributeValue(energy, new AttributeValue(energy) { BaseValue = left });
        UBPFL_GAS.ApplyGEMagnitudeToSelf(mecha.Actor, VHGameData.Get().GE_DamageImmune, 1);
        GameplayCueManager.ExecuteGameplayCueOnActor(mecha.Actor, GC_HurtFlash.Name, FGameplayCueParameters.UnitScale);
    }
}
