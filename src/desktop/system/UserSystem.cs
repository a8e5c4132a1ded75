using System.Runtime.InteropServices;

namespace Vorhaven.Desktop;

/// <summary>What the operating system knows of the user.</summary>
public static class UserSystem
{
    const uint LanguageNames = 0x8;
    const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    const uint Utf8 = 0x08000100;

    /// <summary>Holds the store and the log.</summary>
    public static string DataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vorhaven");

    /// <summary>
    /// The language that the user reads the system in, as the system spells it: "de-DE" on Windows, "zh-Hans-CN" on macOS,
    /// "de_DE.UTF-8" on Linux. The process runs in the invariant culture, so this asks the system itself.
    /// </summary>
    public static string Language =>
        OperatingSystem.IsWindows() ? WindowsLanguage() : OperatingSystem.IsMacOS() ? MacLanguage() ?? PosixLocale() : PosixLocale();

    // As the system's own programs read it: LANGUAGE, a list of preferences, counts only where a locale is set at all.
    static string PosixLocale()
    {
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        string locale = variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "C";
        string preferred = (Environment.GetEnvironmentVariable("LANGUAGE") ?? "").Split(':')[0];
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

    // The first of the user's preferred languages. A program started from the Finder has no LANG to read.
    static unsafe string? MacLanguage()
    {
        nint languages = CFLocaleCopyPreferredLanguages();
        if (languages == 0)
            return null;
        try
        {
            if (CFArrayGetCount(languages) < 1)
                return null;
            byte* text = stackalloc byte[64];
            return CFStringGetCString(CFArrayGetValueAtIndex(languages, 0), text, 64, Utf8) ? Marshal.PtrToStringUTF8((nint)text) : null;
        }
        finally
        {
            CFRelease(languages);
        }
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    static extern bool GetUserPreferredUILanguages(uint flags, out uint count, [Out] char[]? names, ref uint length);

    [DllImport(CoreFoundation)]
    static extern nint CFLocaleCopyPreferredLanguages();

    [DllImport(CoreFoundation)]
    static extern nint CFArrayGetCount(nint array);

    [DllImport(CoreFoundation)]
    static extern nint CFArrayGetValueAtIndex(nint array, nint index);

    [DllImport(CoreFoundation)]
    [return: MarshalAs(UnmanagedType.U1)]
    static extern unsafe bool CFStringGetCString(nint text, byte* buffer, nint size, uint encoding);

    [DllImport(CoreFoundation)]
    static extern void CFRelease(nint value);
}
