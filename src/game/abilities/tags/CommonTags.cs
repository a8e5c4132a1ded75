using Vorhaven.Engine;

namespace Vorhaven.Game.Abilities;

/// <summary>The table of all tags. The table enabled last answers every lookup by name.</summary>
public sealed class CommonTags
{
    private static readonly Dictionary<string, TagSO> tagsByName = [];

    static CommonTags() => ProcessState.OnReset(tagsByName.Clear);

    public List<TagSO> Tags = [];

    public static bool TryGetTag(string tagName, out TagSO? tag) => tagsByName.TryGetValue(tagName, out tag);

    public void Enable()
    {
        tagsByName.Clear();
        foreach (var tag in Tags)
        {
            if (tagsByName.TryAdd(tag.Name, tag))
                continue;
            Log.Error($"CommonTags: Duplicate tag name found: {tag.Name}");
            return;
        }
    }
}
