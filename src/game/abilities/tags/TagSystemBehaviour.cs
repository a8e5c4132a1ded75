using Vorhaven.Engine;

namespace Vorhaven.Game.Abilities;

/// <summary>The tags an actor holds. A tag granted twice must be removed twice.</summary>
public sealed class TagSystemBehaviour : Component
{
    private bool gotDefaultTags;

    public event Action<TagSO[]>? TagAdded;

    /// <summary>Raised once per tag asked for, also when the actor did not hold it.</summary>
    public event Action<TagSO[]>? TagRemoved;

    public List<TagSO> DefaultTags { get; } = [];
    public List<TagSO> GrantedTags { get; } = [];

    protected override void OnCreate()
    {
        if (!gotDefaultTags)
            GrantedTags.AddRange(DefaultTags);
    }

    public void AddTag(TagSO? tag) => AddTags(tag?.Alone ?? []);

    public void RemoveTag(TagSO? tag) => RemoveTags(tag?.Alone ?? []);

    public void AddTags(params TagSO[] tags)
    {
        if (tags.Length == 0)
            return;
        GrantedTags.AddRange(tags);
        TagAdded?.Invoke(tags);
    }

    /// <summary>An empty entry is skipped: it removes nothing and raises nothing.</summary>
    public void RemoveTags(params TagSO?[] tags)
    {
        foreach (var tag in tags)
        {
            if (tag is null)
                continue;
            GrantedTags.Remove(tag);
            TagRemoved?.Invoke(tag.Alone);
        }
    }

    /// <summary>Goes back to the default tags without raising events.</summary>
    public void ResetToDefaultTags()
    {
        gotDefaultTags = true;
        GrantedTags.Clear();
        GrantedTags.AddRange(DefaultTags);
    }

    /// <summary>
    /// Whether the tag itself or a descendant at most <paramref name="depth"/> levels below it is held. An empty entry among
    /// the granted tags (a tag asset that was missing when it was granted) matches nothing, and an empty query finds nothing.
    /// </summary>
    public bool HasTag(TagSO? tagToCheck, int depth = TagSO.DefaultDepth)
    {
        if (tagToCheck is null)
            return false;
        foreach (var tag in GrantedTags)
        {
            if (tag is not null && (tag == tagToCheck || tag.IsChildOf(tagToCheck, depth)))
                return true;
        }
        return false;
    }

    public bool HasAnyTag(TagSO[] tagsToCheck, int depth = TagSO.DefaultDepth)
    {
        foreach (var tag in tagsToCheck)
        {
            if (HasTag(tag, depth))
                return true;
        }
        return false;
    }

    public bool HasAllTags(TagSO[] tagsToCheck, int depth = TagSO.DefaultDepth)
    {
        foreach (var tag in tagsToCheck)
        {
            if (!HasTag(tag, depth))
                return false;
        }
        return true;
    }
}
