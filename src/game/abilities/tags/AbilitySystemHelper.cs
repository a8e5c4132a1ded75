/*
 * Combines two tag tests into one requirement check; each asks the system's own TagSystem, so a
 * tag in a query also matches held descendants of it.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Abilities;

/// <summary>Tag tests that a missing or destroyed ability system never passes.</summary>
public static class AbilitySystemHelper
{
    public static bool HasAllTags(AbilitySystemBehaviour? abilitySystem, TagSO[] tags) =>
        abilitySystem.Exists() && abilitySystem.TagSystem.HasAllTags(tags);

    /// <summary>
    /// An empty array passes here and in HasAllTags once the system exists.
    /// </summary>
    public static bool HasNoneTags(AbilitySystemBehaviour? abilitySystem, TagSO[] tags) =>
        abilitySystem.Exists() && !abilitySystem.TagSystem.HasAnyTag(tags);

    public static bool IsSatisfyTagRequirements(AbilitySystemBehaviour? abilitySystem, TagRequireIgnoreDetails tagRequirements) =>
        HasAllTags(abilitySystem, tagRequirements.RequireTags) && HasNoneTags(abilitySystem, tagRequirements.IgnoreTags);
}
