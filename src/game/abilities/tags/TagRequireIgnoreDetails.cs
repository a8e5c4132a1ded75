namespace Vorhaven.Game.Abilities;

/// <summary>Tags that must all be present and tags of which none may be.</summary>
public sealed class TagRequireIgnoreDetails
{
    public TagSO[] RequireTags = [];
    public TagSO[] IgnoreTags = [];
}
