using System.Runtime.InteropServices;

namespace Vorhaven.Desktop;

/// <summary>What the operating system knows of the user.</summary>
public static class UserSystem
{
    const uint LanguageNames = 0x8;

    /// <summary>Holds the store and the log.</summary>
    public static string DataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vorhaven");

    /// <summary>
    /// The language that the user reads the system in, as a tag such as "de-DE". The process runs in the invariant culture, so
    /// this asks the system itself.
    /// </summary>
    public static string Language => OperatingSystem.IsWindows() ? WindowsLanguage() : PosixLocale();

    static string PosixLocale()
    {
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        string locale = variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "C";
        string tag = locale.Split('.', '@')[0].Replace('_', '-');
        return tag is "C" or "POSIX" ? "en" : tag;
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
