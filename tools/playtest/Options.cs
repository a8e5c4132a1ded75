/*
 * Reads a command's arguments with its usage text as the list of allowed names. Names and pairing
 * are checked at construction, a value only when it is asked for.
 */
namespace Vorhaven.Playtest;

/// <summary>A command's "--name value" pairs.</summary>
public sealed class Options
{
    readonly Dictionary<string, string> values = [];

    public Options(string[] arguments, string usage)
    {
        // Cutting at the brackets too turns "[--seed N]" into "--seed" and "N"; the dashes tell
        // names from placeholders.
        string[] known = usage.Split(' ', '[', ']');
        for (int i = 0; i < arguments.Length; i += 2)
        {
            if (!arguments[i].StartsWith("--") || !known.Contains(arguments[i])) throw new UsageException($"Unknown option {arguments[i]}.");
            if (i + 1 == arguments.Length) throw new UsageException($"{arguments[i]} needs a value.");
            // The dashes are cut off, and a repeated option keeps its last value.
            values[arguments[i][2..]] = arguments[i + 1];
        }
    }

    public int Seed => Number("seed", 1);

    public string? Text(string name) => values.GetValueOrDefault(name);

    public string Required(string name) => Text(name) ?? throw new UsageException($"--{name} is needed.");

    public int Number(string name, int fallback) => Text(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, out int number) => number,
        var text => throw new UsageException($"--{name} takes a whole number, not \"{text}\"."),
    };
}

public sealed class UsageException(string message) : Exception(message);
