/*
 * Turns an attribute record's base value and its two modifier channels into a current value. An
 * AttributeValue calls the calculator its attribute holds; the standard and the rate formula
 * differ only in the flag they hand to WithCurrentValue, which applies the core channel to the
 * base and the external channel to that result. Nothing is stored here: records are structs passed
 * by value, so a result counts only once the caller writes the returned copy back.
 */
namespace Vorhaven.Game.Abilities;

public interface IAttributeValueCalculator
{
    AttributeValue Calculate(AttributeValue baseValue, AttributeSystemBehaviour attributeSystem);
}

/// <summary>Leaves a new record at zero.</summary>
public sealed class InitialAttributeValueCalculator : IAttributeValueCalculator
{
    public AttributeValue Calculate(AttributeValue baseValue, AttributeSystemBehaviour attributeSystem) => baseValue;
}

/// <summary>The standard formula: each channel adds, then scales by one plus its fraction.</summary>
public sealed class CurrentAttributeValueCalculator : IAttributeValueCalculator
{
    public AttributeValue Calculate(AttributeValue baseValue, AttributeSystemBehaviour attributeSystem) =>
        CalculateCurrentAttributeValue(baseValue);

    public static AttributeValue CalculateCurrentAttributeValue(AttributeValue attributeValue) =>
        attributeValue.WithCurrentValue(asRate: false);
}

/// <summary>For cooldowns: a negative fraction divides, so that no sum of reductions reaches zero.</summary>
public sealed class RateAttributeValueCalculator : IAttributeValueCalculator
{
    public AttributeValue Calculate(AttributeValue baseValue, AttributeSystemBehaviour attributeSystem) =>
        CalculateCurrentAttributeValue(baseValue);

    public static AttributeValue CalculateCurrentAttributeValue(AttributeValue attributeValue) =>
        attributeValue.WithCurrentValue(asRate: true);
}

/// <summary>The arithmetic that both formulas share.</summary>
public static class AttributeValueExtensions
{
    /// <summary>
    /// Recomputed from the base and the core channel alone, so external modifiers and the stored
    /// CurrentValue play no part.
    /// </summary>
    public static float GetCoreValue(this AttributeValue attributeValue) =>
        Apply(attributeValue.BaseValue, attributeValue.CoreModifier, asRate: false);

    public static float GetCoreRateValue(this AttributeValue attributeValue) =>
        Apply(attributeValue.BaseValue, attributeValue.CoreModifier, asRate: true);

    /// <summary>
    /// With base 100, core +20 and 0.5, external +10 and 0.1, the core step gives 180 and the
    /// external step 209.
    /// </summary>
    internal static AttributeValue WithCurrentValue(this AttributeValue value, bool asRate)
    {
        float core = Apply(value.BaseValue, value.CoreModifier, asRate);
        // A core override shuts out the external additions and fractions, but yields to an
        // external override: core override 50 with external +10 stays 50, while an external
        // override of 30 gives 30.
        bool coreOverrideStands = value.CoreModifier.Overriding != 0 && value.ExternalModifier.Overriding == 0;
        value.CurrentValue = coreOverrideStands ? core : Apply(core, value.ExternalModifier, asRate);
        return value;
    }

    private static float Apply(float value, Modifier channel, bool asRate)
    {
        if (channel.Overriding != 0)
            return channel.Overriding;
        value += channel.Additive;
        // With a base of 10, a fraction of -1 gives 10 / 2 = 5 as a rate, where the standard
        // formula would give 0. The divisor is above 1 whenever this branch is taken.
        return asRate && channel.Multiplicative < 0 ? value / (1 - channel.Multiplicative) : value * (1 + channel.Multiplicative);
    }
}
