using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>The categories by which effects and bits select characters and weapons.</summary>
public class UAC_CategoryTag : UActorComponent
{
    public HashSet<string> Tags = [];

    public bool HasTag(string Tag) => Tags.Contains(Tag);
}
