/*
 * Keeps category tags in a set, so duplicates collapse and lookups are case-sensitive.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class UAC_CategoryTag : UActorComponent
{
    public HashSet<string> Tags = [];

    public bool HasTag(string tag) => Tags.Contains(tag);
}
