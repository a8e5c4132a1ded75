using Vorhaven.Game.Framework;

namespace Vorhaven.Playtest;

/// <summary>
/// The code asks for an attribute by its set and name, as "WeaponSet.Cooldown", and a name that is none throws only when its
/// line runs. So every text of the code that begins with a set's name and a dot must name an attribute of that set.
/// </summary>
public sealed class AttributeCheck : IContentCheck
{
    /// <summary>The texts of the code, each with the class that holds it.</summary>
    public IEnumerable<(string Class, string Text)>? Literals { get; init; }

    public void Run(CheckReport report)
    {
        var sets = BPFL_GameData2.GetAttributesLibrary().Sets;
        var names = sets.SelectMany(set => set.list, (set, attribute) => $"{set.name}.{attribute.Name}").ToHashSet();
        NamesInCode.Expect(report, Literals ?? NamesInCode.Literals, names, [.. sets.Select(set => set.name + ".")], "attribute");
    }
}
