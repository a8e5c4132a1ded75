/*
 * Turns the default tag names and a list of further ones into TagSO objects once, when the class
 * is first used, and keeps them by name for Find and All. Callers that ask for the same name
 * therefore get the same object.
 */
using Vorhaven.Game.Abilities;

namespace Vorhaven.Content.Abilities;

/// <summary>Every gameplay tag. A tag's parent is the nearest of its dotted prefixes that is a tag too.</summary>
public static class TagTable
{
    private static readonly string[] beyondTheDefaults =
    [
        "Ability.CallMecha",
        "Ability.Death",
        "Ability.MindControl",
        "AirDrop.LevelUp",
        "Buff.CriticalEnergy",
        "Buff.MindControl",
        "GameplayCue.BossDeath",
        "GameplayCue.Explosion.ClusterBomb",
        "Identity.Mecha",
    ];

    /// <summary>
    /// Has to stand below beyondTheDefaults: static fields are initialised in the order of the
    /// text, and above it the list would still be null.
    /// </summary>
    private static readonly Dictionary<string, TagSO> tags = Build([.. VHGameplayTags.DefaultTags, .. beyondTheDefaults]);

    public static IEnumerable<TagSO> All => tags.Values;

    public static TagSO Find(string name) =>
        tags.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no tag \"{name}\".");

    private static Dictionary<string, TagSO> Build(string[] names)
    {
        var built = new Dictionary<string, TagSO>();
        // A prefix is shorter than the name it begins, so parents are built before their children.
        foreach (string name in names.OrderBy(name => name.Length))
        {
            TagSO? parent = null;
            // For "Chips.Tag.AutoAim" this tries "Chips.Tag" and then "Chips", and stops at the
            // first that is a tag. If neither is one, the parent stays null.
            for (int dot = name.LastIndexOf('.'); dot > 0 && parent == null; dot = name.LastIndexOf('.', dot - 1))
                parent = built.GetValueOrDefault(name[..dot]);
            // Add throws on a duplicate, so a name may not stand in both lists.
            built.Add(name, new TagSO(name, parent));
        }
        return built;
    }
}
