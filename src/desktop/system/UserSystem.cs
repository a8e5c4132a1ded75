using System.Runtime.InteropServices;

namespace Vorhaven.Desktop;

/// <summary>What the operating system knows of the user.</summary>
public static class UserSystem
{
    const uint LanguageNames = 0x8;

    /// <summary>Why the game cannot run on this machine at all, in one line fit to show the player; null where it can.</summary>
    public static string? CannotRunHere =>
        OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm
            ? "Vorhaven does not run on Linux on Arm: the library that opens its window has no build for it."
            : null;

    /// <summary>Holds the store and the log.</summary>
    public static string DataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vorhaven");

    /// <summary>
    /// The language that the user reads the system in, as the system spells it: "de-DE" on Windows, "zh-Hans-CN" on macOS,
    /// "de_DE.UTF-8" on Linux. The process runs in the invariant culture, so this asks the system itself.
    /// </summary>
    public static string Language => OperatingSystem.IsWindows() ? WindowsLanguage()
        : OperatingSystem.IsMacOS() ? CoreFoundation.FirstPreferredLanguage() ?? PosixLocale(Environment.GetEnvironmentVariable)
        : PosixLocale(Environment.GetEnvironmentVariable);

    // As the system's own programs read it: LANGUAGE, a list of preferences, counts only where a locale is set at all. A
    // program started from the Finder has none of these, so macOS asks for them only when its own list cannot be read.
    internal static string PosixLocale(Func<string, string?> variable)
    {
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        string locale = variables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "C";
        string preferred = (variable("LANGUAGE") ?? "").Split(':')[0];
        return preferred == "" || locale.Split('.')[0] is "C" or "POSIX" ? locale : preferred;
    }

    // The language of the system's own texts, not the locale, which only says how numbers and dates are written: an English
    // Windows set to German formats stays English.
    static string WindowsLanguage()
    {
        uint length = 0;
        if (!GetUserPreferredUILanguages(LanguageNames, out _, null, ref length) || length == 0)
            return "en";
        char[] names = new char[length];
        if (!GetUserPreferredUILanguages(LanguageNames, out _, names, ref length))
            return "en";
        string first = new string(names).Split('\0')[0];
        return first.Length > 0 ? first : "en";
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    static extern bool GetUserPreferredUILanguages(uint flags, out uint count, [Out] char[]? names, ref uint length);
}
