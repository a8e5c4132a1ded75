using System.Runtime.InteropServices;

namespace Vorhaven.Desktop;

/// <summary>What the operating system knows of the user.</summary>
public static class UserSystem
{
    const int LongestLocaleName = 85;

    /// <summary>Holds the store and the log.</summary>
    public static string DataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vorhaven");

    /// <summary>A tag such as "de-DE". The process runs in the invariant culture, so this asks the system itself.</summary>
    public static string Language => OperatingSystem.IsWindows() ? WindowsLocale() : PosixLocale();

    static string PosixLocale()
    {
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        string locale = variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "C";
        string tag = locale.Split('.', '@')[0].Replace('_', '-');
        return tag is "C" or "POSIX" ? "en" : tag;
    }

    static string WindowsLocale()
    {
        char[] name = new char[LongestLocaleName];
        int length = GetUserDefaultLocaleName(name, name.Length);
        return length > 1 ? new string(name, 0, length - 1) : "en";
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}
