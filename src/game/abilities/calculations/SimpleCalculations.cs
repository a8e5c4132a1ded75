using Vorhaven.Game.Combat;

namespace Vorhaven.Game.Abilities;

/// <summary>The modifier's own value, whatever magnitude the caller passes.</summary>
public sealed class ScalableFloat : ModifierComputationSO
{
    public override bool TryCalculateMagnitude(GameplayEffectSpec gameplayEffectSpec, float Value, ref float evaluatedMagnitude)
    {
        evaluatedMagnitude = Value;
        return true;
    }
}

/// <summary>The magnitude that the caller wrote into the spec.</summary>
public sealed class EvaluatedModify : ModifierComputationSO
{
    public override bool TryCalculateMagnitude(GameplayEffectSpec gameplayEffectSpec, float Value, ref float evaluatedMagnitude) =>
        true;
}

/// <summary>One of the source's attributes times a factor, while the source's tags allow it.</summary>
public sealed class AttributeBased : ModifierComputationSO
{
    public AttributeSO? BaseSO;
    public float k = 1;
    public TagRequireIgnoreDetails OngoingTags = new();

    public override bool TryCalculateMagnitude(GameplayEffectSpec gameplayEffectSpec, float Value, ref float evaluatedMagnitude)
    {
        var source = gameplayEffectSpec.Source;
        bool allowed = AbilitySystemHelper.IsSatisfyTagRequirements(source?.AbilitySystem, OngoingTags);
        evaluatedMagnitude = allowed ? k * source!.AttributeSystem.GetCurrentValue(BaseSO) : 0;
        return true;
    }
}

/// <summary>The modifier's value while the source's tags allow it, and 0 otherwise.</summary>
public sealed class TagGoingCaculation : ModifierComputationSO
{
    public TagRequireIgnoreDetails OngoingTags = new();

    /// <summary>When the source is a weapon, tests the hero who carries it.</summary>
    public bool bHero;

    public override bool TryCalculateMagnitude(GameplayEffectSpec gameplayEffectSpec, float Value, ref float evaluatedMagnitude)
    {
        var tested = gameplayEffectSpec.Source;
        if (bHero && tested?.Actor is AWeaponBase { instigator: IAbilitySystemInterface carrier })
            tested = carrier.GetAbilitySystemComponent();
        evaluatedMagnitude = AbilitySystemHelper.IsSatisfyTagRequirements(tested?.AbilitySystem, OngoingTags) ? Value : 0;
        return true;
    }
}
