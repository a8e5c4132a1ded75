namespace Vorhaven.Game.Abilities;

public enum EGameplayEffectStackingType
{
    None,
    AggregateBySource,
    AggregateByTarget,
}

/// <summary>Whether magnitudes grow with the stack count, and what happens at the limit (none when 0 or less).</summary>
public struct StackingDetails
{
    public EGameplayEffectStackingType StackingType;
    public int StackLimitCount;
    public IGameplayEffectDef[]? OverflowEffects;
    public bool IsAllowOverflowApplication;
    public bool IsClearStackOnOverflow;

    public readonly bool IsStack() => StackingType != EGameplayEffectStackingType.None;
}

public static class GameplayEffectUtilities
{
    public static float ComputeStackedModifierMagnitude(
        float baseComputedMagnitude, int stackCount, EAttributeModifierOperationType modOp) =>
        modOp == EAttributeModifierOperationType.Override ? baseComputedMagnitude : baseComputedMagnitude * Math.Max(stackCount, 0);
}
