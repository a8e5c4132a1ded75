namespace Vorhaven.Game.Abilities;

public enum EAttributeModifierOperationType
{
    Add,
    Multiply,
    Divide,
    Override,
}

/// <summary>One change that an effect makes. Without a computation its magnitude is <c>Value</c>.</summary>
public record struct EffectAttributeModifier(
    AttributeSO? Attribute, EAttributeModifierOperationType OperationType, ModifierComputationSO? ModifierMagnitude = null, float Value = 0);

/// <summary>The changes of an effect. Specs share this object with their definition, and callers write into it.</summary>
public sealed class EffectDetails
{
    public EffectAttributeModifier[] Modifiers = [];

    /// <summary>The channel that receives the modifiers while the effect is applied.</summary>
    public EModifierType StackingType = EModifierType.Core;
}

/// <summary>Turns a modifier's value into the magnitude that is applied.</summary>
public abstract class ModifierComputationSO
{
    public virtual void Initialize(GameplayEffectSpec effectSpec) { }

    /// <summary>False makes the magnitude 0. Also called when the spec is created, before it has a target.</summary>
    public abstract bool TryCalculateMagnitude(GameplayEffectSpec gameplayEffectSpec, float Value, ref float evaluatedMagnitude);
}
