using System.Runtime.InteropServices;
using Vorhaven.Engine;
using Vorhaven.Game.UI;

namespace Vorhaven.Desktop;

/// <summary>
/// The first lines of the log, which say what a player's machine is: enough to read a log that a player sends without
/// asking. The screen and the renderer follow once the window is open (<see cref="GameWindow"/>).
/// </summary>
public static class StartReport
{
    /// <summary>Call once the store is open, which holds the language that the player chose.</summary>
    public static IEnumerable<string> Lines() =>
    [
        $"Vorhaven {LogFile.Version} on {SystemName()} ({RuntimeInformation.OSArchitecture}), "
            + $"{RuntimeInformation.FrameworkDescription} ({RuntimeInformation.ProcessArchitecture})",
        $"Language: the system's \"{Application.SystemLanguage}\"; chosen in the game: "
            + (Store.Has(I18N.GAME_LANG) ? Store.GetString(I18N.GAME_LANG) : "none yet (the system's, where the game has it)"),
    ];

    static string SystemName()
    {
        if (OperatingSystem.IsMacOS())
            return $"macOS {Environment.OSVersion.Version}";
        if (!OperatingSystem.IsLinux())
            return RuntimeInformation.OSDescription;
        return $"{Distribution() ?? "Linux"}, kernel {Environment.OSVersion.Version}";
    }

    // Where the distribution says its own name.
    static string? Distribution()
    {
        try
        {
            return File.ReadLines("/etc/os-release").FirstOrDefault(line => line.StartsWith("PRETTY_NAME=", StringComparison.Ordinal))
                ?.Split('=', 2)[1].Trim('"');
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
