using System.Runtime.InteropServices;

namespace Vorhaven.Desktop;

/// <summary>The few calls of macOS's base library that the game makes: its texts and lists, and freeing what a call made.</summary>
internal static class CoreFoundation
{
    private const string Library = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    private const uint Utf8 = 0x08000100;

    /// <summary>A new text; release it with <see cref="CFRelease"/>.</summary>
    public static nint Text(string text) => CFStringCreateWithCString(0, text, Utf8);

    /// <summary>The first of the user's preferred languages, such as "de-DE" or "zh-Hans-CN"; null when there is none.</summary>
    public static unsafe string? FirstPreferredLanguage()
    {
        nint languages = CFLocaleCopyPreferredLanguages();
        if (languages == 0)
            return null;
        try
        {
            if (CFArrayGetCount(languages) < 1)
                return null;
            const int Room = 64;
            byte* text = stackalloc byte[Room];
            return CFStringGetCString(CFArrayGetValueAtIndex(languages, 0), text, Room, Utf8) ? Marshal.PtrToStringUTF8((nint)text) : null;
        }
        finally
        {
            CFRelease(languages);
        }
    }

    [DllImport(Library)]
    public static extern void CFRelease(nint value);

    [DllImport(Library, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern nint CFStringCreateWithCString(nint allocator, [MarshalAs(UnmanagedType.LPUTF8Str)] string text, uint encoding);

    [DllImport(Library)]
    private static extern nint CFLocaleCopyPreferredLanguages();

    [DllImport(Library)]
    private static extern nint CFArrayGetCount(nint array);

    [DllImport(Library)]
    private static extern nint CFArrayGetValueAtIndex(nint array, nint index);

    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static extern unsafe bool CFStringGetCString(nint text, byte* buffer, nint size, uint encoding);
}
