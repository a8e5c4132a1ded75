using Vorhaven.Engine;

namespace Vorhaven.Game.Abilities;

/// <summary>Decides whether a spec may be applied to its target.</summary>
public interface IEffectCondition
{
    bool IsPass(GameplayEffectSpec effectSpec);
}

/// <summary>The condition that every effect and every ability passes.</summary>
public sealed class AlwaysTrue : IEffectCondition, IAbilityCondition
{
    public bool IsPass(GameplayEffectSpec effectSpec) => true;

    public bool IsPass(AbilitySpec abilitySpec) => true;
}

public sealed class ChanceToApply(float chance = 1) : IEffectCondition
{
    public bool IsPass(GameplayEffectSpec effectSpec)
    {
        float draw = Rng.Value;
        if (draw <= chance)
            return true;
        Log.Info($"ChanceToApply::IsPass:: {effectSpec.EffectDef?.Name} failed to apply with chance {chance} and random value {draw}");
        return false;
    }
}

/// <summary>Tests the target's tags.</summary>
public sealed class TagRequirements(TagRequireIgnoreDetails tagRequirements) : IEffectCondition
{
    public bool IsPass(GameplayEffectSpec effectSpec) =>
        AbilitySystemHelper.IsSatisfyTagRequirements(effectSpec.Target?.AbilitySystem, tagRequirements);
}
