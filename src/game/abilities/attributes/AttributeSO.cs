using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

/// <summary>Names one number that effects may change, and says how its current value follows from its base value.</summary>
public sealed class AttributeSO(string name) : SerializableAsset
{
    // Never reset: attributes are immutable and outlive a reset, so their numbers must stay unique.
    private static int created;

    public string Name { get; } = name;
    public IAttributeValueCalculator InitialValueCalculator { get; init; } = new InitialAttributeValueCalculator();
    public IAttributeValueCalculator CurrentValueCalculator { get; init; } = new CurrentAttributeValueCalculator();

    /// <summary>A small number unique to this attribute, by which an actor finds its record without hashing.</summary>
    internal int Number { get; } = created++;

    public override string ToString() => Name;
}
