namespace Vorhaven.Game.Abilities;

/// <summary>Core modifiers act on the base value; external ones act on the result.</summary>
public enum EModifierType
{
    External,
    Core,
}

/// <summary>One channel of modifiers. <c>Multiplicative</c> is a fraction (0.2 is +20 %); an override of 0 is none.</summary>
public record struct Modifier(float Additive = 0, float Multiplicative = 0, float Overriding = 0)
{
    /// <summary>The later modifier's override replaces the earlier one, also when it is none.</summary>
    public static Modifier operator +(Modifier a, Modifier b) =>
        new(a.Additive + b.Additive, a.Multiplicative + b.Multiplicative, b.Overriding);

    public override readonly string ToString() =>
        $"Additive: {Additive},\nMultiplicative:\n{Multiplicative},\nOverriding: {Overriding}";
}

/// <summary>What one actor holds for one attribute.</summary>
public struct AttributeValue(AttributeSO attribute)
{
    public AttributeSO Attribute = attribute;
    public float BaseValue;
    public float CurrentValue;
    public Modifier ExternalModifier;
    public Modifier CoreModifier;

    public readonly AttributeValue Clone() => this;

    public readonly AttributeValue CalculateInitialValue(AttributeSystemBehaviour attributeSystem) =>
        Attribute.InitialValueCalculator.Calculate(this, attributeSystem);

    public readonly AttributeValue CalculateCurrentValue(AttributeSystemBehaviour attributeSystem) =>
        Attribute.CurrentValueCalculator.Calculate(this, attributeSystem);
}
