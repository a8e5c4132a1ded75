/*
 * Gives a custom calculation its inputs and collects its results. An execution reads attributes of
 * the source or the target through CustomExecutionParameters and adds its modifiers to the output,
 * which only gathers them.
 */
namespace Vorhaven.Game.Abilities;

/// <summary>Works out further modifiers, once, when an effect is applied.</summary>
public abstract class EffectExecutionSO
{
    public abstract void Execute(ref CustomExecutionParameters executionParams, ref GameplayEffectCustomExecutionOutput outModifiers);
}

public enum EGameplayEffectCaptureSource
{
    Source,
    Target,
}

public readonly record struct CustomExecutionAttributeCaptureDef(AttributeSO Attribute, EGameplayEffectCaptureSource CaptureFrom);

/// <summary>
/// Source and target are read from the spec at construction, so the spec needs its target before
/// this is built.
/// </summary>
public readonly struct CustomExecutionParameters(GameplayEffectSpec effectSpec)
{
    public AbilitySystemComponent? TargetSystem { get; } = effectSpec.Target;
    public AbilitySystemComponent? SourceSystem { get; } = effectSpec.Source;
    public GameplayEffectSpec EffectSpec { get; } = effectSpec;

    public void TryGetAttributeValue(
        CustomExecutionAttributeCaptureDef captureAttributeDef, ref AttributeValue attributeValue, float defaultCurrentValue = 0)
    {
        // Whatever the caller had in the ref argument is lost, even when the system is null.
        attributeValue = default;
        var system = captureAttributeDef.CaptureFrom == EGameplayEffectCaptureSource.Target ? TargetSystem : SourceSystem;
        system?.AttributeSystem.TryGetAttributeValue(captureAttributeDef.Attribute, out attributeValue);
        // A missing attribute and a real zero are treated alike: with a default of 1, both come
        // back with a CurrentValue of 1.
        if (attributeValue.CurrentValue == 0)
            attributeValue.CurrentValue = defaultCurrentValue;
    }
}

public sealed class GameplayEffectCustomExecutionOutput
{
    public List<ModifierEvaluatedData> Modifiers { get; } = [];

    public void Add(ModifierEvaluatedData modifier) => Modifiers.Add(modifier);
}
