namespace Vorhaven.Game.Abilities;

/// <summary>A gameplay tag. Tags are compared by identity; the dotted name is only a convention.</summary>
public sealed class TagSO
{
    public const int DefaultDepth = 3;

    public TagSO(string name, TagSO? parent = null)
    {
        Name = name;
        Parent = parent;
        Alone = [this];
    }

    public string Name { get; }
    public TagSO? Parent { get; }

    /// <summary>This tag as a list of one, so that events about a single tag allocate nothing.</summary>
    internal TagSO[] Alone { get; }

    public bool IsChildOf(TagSO? otherTag, int depthSearch = DefaultDepth)
    {
        for (var ancestor = Parent; ancestor != null && depthSearch > 0; ancestor = ancestor.Parent, depthSearch--)
        {
            if (ancestor == otherTag)
                return true;
        }
        return false;
    }

    public override string ToString() => Name;
}
