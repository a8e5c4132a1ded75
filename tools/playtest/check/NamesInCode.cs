namespace Vorhaven.Playtest;

/// <summary>
/// The texts of the code that look like the names of one kind, held to the names that exist. A name that is not one comes back
/// as nothing or fails only when its line runs, so the check finds it first.
/// </summary>
public static class NamesInCode
{
    /// <summary>The texts of the game and its content, each with the class that holds it.</summary>
    public static IEnumerable<(string Class, string Text)> Literals =>
        CompiledCode.Methods.SelectMany(method => method.Literals.Select(text => (method.Class.Name, text))).Distinct();

    /// <summary>
    /// Each text that begins with one of the roots and holds no space must be a name, or the start of one, ending in a dot, that
    /// is completed at run time.
    /// </summary>
    public static void Expect(CheckReport report, IEnumerable<(string Class, string Text)> literals, IReadOnlySet<string> names,
        IReadOnlyCollection<string> roots, string kind)
    {
        foreach (var (owner, text) in literals)
        {
            if (!roots.Any(text.StartsWith) || text.Contains(' '))
                continue;
            report.Examine(owner, () => report.Expect(
                names.Contains(text) || (text.EndsWith('.') && names.Any(name => name.StartsWith(text, StringComparison.Ordinal))),
                $"\"{text}\" names no {kind}"));
        }
    }
}
