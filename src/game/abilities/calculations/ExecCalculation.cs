/*
 * Gives calculations that need both sides of an effect a common frame. Initialize has the subclass
 * look up its attributes once per instance, and TryCalculateMagnitude then passes source and
 * target to the subclass's TryCalculate. Initialize must therefore run before the first
 * evaluation.
 */
namespace Vorhaven.Game.Abilities;

/// <summary>A computation that does nothing until its effect is applied, so that its side effects happen only once.</summary>
public abstract class ExecCalculation : ModifierComputationSO
{
    private bool bound;

    public sealed override void Initialize(GameplayEffectSpec effectSpec)
    {
        if (!bound)
            BindAttributes();
        // Set only after binding, so if binding throws, the next Initialize tries again.
        bound = true;
    }

    /// <summary>
    /// Without a spec, source or target it reports success and leaves the magnitude as it was
    /// passed in. The modifier's Value is ignored.
    /// </summary>
    public sealed override bool TryCalculateMagnitude(GameplayEffectSpec gameplayEffectSpec, float Value, ref float evaluatedMagnitude) =>
        gameplayEffectSpec is not { Source: { } source, Target: { } target }
        || TryCalculate(gameplayEffectSpec, source, target, ref evaluatedMagnitude);

    protected abstract void BindAttributes();

    protected abstract bool TryCalculate(
        GameplayEffectSpec spec, AbilitySystemComponent source, AbilitySystemComponent target, ref float magnitude);

    /// <summary>
    /// Starts from 0, so an empty list or one of only negative values gives 0; -5 and 3 give 3.
    /// </summary>
    protected static float LargestModifierValue(GameplayEffectSpec spec)
    {
        float largest = 0;
        foreach (var modifier in spec.EffectDefDetails.Modifiers)
            largest = MathF.Max(largest, modifier.Value);
        return largest;
    }
}

/// <summary>Scales a pickup's worth by a percentage attribute of whoever collects it.</summary>
public abstract class CollectedShareCalculation(string percentageName) : ExecCalculation
{
    private AttributeSO? percentage;

    protected override void BindAttributes() => percentage = AttributesLibrary.GetAttribute(percentageName);

    protected override bool TryCalculate(
        GameplayEffectSpec spec, AbilitySystemComponent source, AbilitySystemComponent target, ref float magnitude)
    {
        // A percentage of 150 turns a worth of 10 into 15; an attribute the collector has not
        // registered gives 0.
        magnitude = source.AttributeSystem.GetCurrentValue(percentage) / 100 * LargestModifierValue(spec);
        return true;
    }
}

public sealed class ExpExecCalculation() : CollectedShareCalculation("CollectSet.Growth");

public sealed class GoldExecCalculation() : CollectedShareCalculation("CollectSet.Kesh");
