/*
 * Resolves a full attribute name to its attribute through an index that the first lookup builds
 * from all the sets.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

/// <summary>The attributes of one set.</summary>
public sealed record SAttrSet(string name, List<AttributeSO> list);

/// <summary>Finds attributes by their full name, such as "HealthSet.Armor".</summary>
public sealed class AttributesLibrary(params SAttrSet[] attributesSet)
{
    private Dictionary<string, AttributeSO>? attributesByName;

    public IReadOnlyList<SAttrSet> Sets => attributesSet;

    public static AttributeSO GetAttribute(string name) => BPFL_GameData2.GetAttributesLibrary().Find(name);

    private AttributeSO Find(string name)
    {
        // Built only once, so an attribute added to a set's list later is not found. Two
        // attributes with the same full name make ToDictionary throw.
        attributesByName ??= attributesSet
            .SelectMany(set => set.list, (set, attribute) => KeyValuePair.Create($"{set.name}.{attribute.Name}", attribute))
            .ToDictionary();
        return attributesByName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no attribute \"{name}\"");
    }
}
