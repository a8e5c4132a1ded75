namespace Vorhaven.Game.Abilities;

/// <summary>A modifier's magnitude as one spec evaluated it.</summary>
public struct ModifierSpec
{
    public float EvaluatedMagnitude;
    public EAttributeModifierOperationType ModifierOperation;

    public readonly float GetEvaluatedMagnitude() => EvaluatedMagnitude;
}

/// <summary>A change that is ready to be made.</summary>
public readonly record struct ModifierEvaluatedData(AttributeSO? Attribute, EAttributeModifierOperationType OpType, float Magnitude);

/// <summary>What the hooks around an instant change are told. <c>Owner</c> is the effect's source.</summary>
public readonly record struct ModifierCallbackData(
    GameplayEffectSpec EffectSpec, ModifierEvaluatedData ModEvaluatedData, AbilitySystemComponent? Owner);
