namespace Vorhaven.Playtest;

/// <summary>
/// One command of the driver, found by itself. It starts with the content installed, a seed, the manual clock and an empty
/// store in a throw-away folder, and it fails by logging an error.
/// </summary>
public interface ICommand
{
    string Name { get; }

    /// <summary>The options, as in "--area NAME [--seed N]". One that is not named here is refused.</summary>
    string Usage { get; }

    /// <summary>How much of each error's stack trace is worth printing.</summary>
    int StackLines => 10;

    void Run(Options options, Result result);
}

/// <summary>The fields of the JSON object that a command prints as its last line.</summary>
public sealed class Result : Dictionary<string, object?>;
