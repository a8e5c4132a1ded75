using Vorhaven.Content.Abilities;

namespace Vorhaven.Playtest;

/// <summary>
/// A tag asked for by a name that is not registered comes back as none, and whatever tests it never holds. So every text of the
/// code that looks like a tag must be one, or the start of one that is completed at run time.
/// </summary>
public sealed class TagCheck : IContentCheck
{
    // Statistics channels share the look of tags but are paths in the data tree.
    private const string ChannelRoot = "DataEvent.";

    /// <summary>The texts of the code, each with the class that holds it.</summary>
    public IEnumerable<(string Class, string Text)>? Literals { get; init; }

    public void Run(CheckReport report)
    {
        var names = TagTable.All.Select(tag => tag.Name).ToHashSet();
        var roots = names.Select(name => name[..(name.IndexOf('.') + 1)]).Where(root => root is not ("" or ChannelRoot)).ToHashSet();
        NamesInCode.Expect(report, Literals ?? NamesInCode.Literals, names, roots, "tag");
    }
}
