namespace Vorhaven.Game.Abilities;

/// <summary>A caption and a group for a field, for tools that list an asset's fields.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LabelAttribute(string name = "", string category = "") : Attribute
{
    public string Name { get; } = name;
    public string Category { get; } = category;
}
