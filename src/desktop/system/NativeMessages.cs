using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vorhaven.Engine;

namespace Vorhaven.Desktop;

/// <summary>
/// The native libraries would write to the terminal of their own accord: the window library its warnings, and on Linux the
/// sound library some thirty lines when it looks for a device that is not there. Their messages go to the log instead, so
/// that the terminal holds the game's own lines alone. Call <see cref="Route"/> before the first call into either library.
/// </summary>
public static unsafe class NativeMessages
{
    private const string SoundLibrary = "libasound.so.2";

    // The steps by which the sound library works out its configuration: each failure is told again by every step that it
    // passes through, and says nothing that the failure itself does not.
    private static readonly string[] Plumbing = ["_snd_config_evaluate", "snd_func_concat", "snd_func_refer", "snd_config_expand"];

    private static readonly Lock gathering = new();
    private static List<(LogLevel Level, string Source, string Text)>? gathered;
    private static bool routed;
    private static delegate* unmanaged[Cdecl]<int, sbyte*> soundErrorText;

    public static void Route()
    {
        if (routed)
            return;
        routed = true;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&FromWindowLibrary);
        if (OperatingSystem.IsLinux())
            RouteSoundLibrary();
    }

    /// <summary>
    /// Keeps what the libraries say from the log until <see cref="Summary"/>, which tells it in one line: the libraries tell a
    /// failure in many, and the lines of the game itself that say what the player has come first.
    /// </summary>
    public static void Gather()
    {
        lock (gathering)
            gathered ??= [];
    }

    /// <summary>
    /// What the libraries said since <see cref="Gather"/>, each thing once and without the steps of the sound library's
    /// configuration that only pass a failure on; empty when they said nothing. The gathering ends.
    /// </summary>
    /// <param name="level">The gravest of what they said.</param>
    public static string Summary(out LogLevel level)
    {
        List<(LogLevel Level, string Source, string Text)> said;
        lock (gathering)
        {
            said = gathered ?? [];
            gathered = null;
        }
        level = said.Count == 0 ? LogLevel.Info : said.Max(line => line.Level);
        var parts = said.Where(line => !Plumbing.Contains(line.Source)).Select(line => line.Text).Distinct().ToList();
        return parts.Count == 0 ? "" : string.Join("; ", parts);
    }

    // Gathered, or else logged at once.
    private static void Tell(LogLevel level, string source, string text, string line)
    {
        lock (gathering)
        {
            if (gathered != null)
            {
                gathered.Add((level, source, text));
                return;
            }
        }
        Write(level, line);
    }

    /// <summary>Writes a line at that level.</summary>
    public static void Write(LogLevel level, string line)
    {
        if (level >= LogLevel.Error)
            Log.Error(line);
        else if (level == LogLevel.Warning)
            Log.Warning(line);
        else
            Log.Info(line);
    }

    // The sound back end opens the same library later; its error handler is the library's own, process-wide.
    private static void RouteSoundLibrary()
    {
        if (!NativeLibrary.TryLoad(SoundLibrary, out nint library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_strerror", out nint errorText))
            soundErrorText = (delegate* unmanaged[Cdecl]<int, sbyte*>)errorText;
        var handler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, nint, nint, nint, void>, int>)
            setHandler;
        // It answers 0 whatever it is given.
        _ = handler(&FromSoundLibrary);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void FromWindowLibrary(int level, sbyte* format, sbyte* arguments)
    {
        try
        {
            string message = Logging.GetLogMessage((nint)format, (nint)arguments);
            var kind = level >= (int)TraceLogLevel.Error ? LogLevel.Error : level == (int)TraceLogLevel.Warning ? LogLevel.Warning : LogLevel.Info;
            Tell(kind, "", message, message);
        }
        catch (Exception exception)
        {
            // Nothing may be thrown back into native code.
            Log.Exception(exception, "A message of the window library could not be read");
        }
    }

    // The handler is declared variadic. On the calling conventions of 64-bit Linux, Intel's and Arm's alike, the first integer
    // and pointer arguments after the fixed ones arrive just as further fixed ones would, so the format's first few are read
    // as such. Only the arguments that the format names are used, and a format that needs more, or a floating-point one, is
    // logged as it stands.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void FromSoundLibrary(sbyte* file, int line, sbyte* function, int error, sbyte* format, nint first, nint second,
        nint third)
    {
        try
        {
            string reason = error != 0 && soundErrorText != null ? $": {Text(soundErrorText(error))}" : "";
            string message = Fill(Text(format), [first, second, third]);
            Tell(LogLevel.Info, Text(function), message + reason, $"Sound library, {Text(function)} ({Text(file)}:{line}): {message}{reason}");
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "A message of the sound library could not be read");
        }
    }

    /// <summary>The format with its %s, %d, %i, %u, %x and %c filled in; the format itself when it asks for anything else.</summary>
    private static string Fill(string format, ReadOnlySpan<nint> arguments)
    {
        var text = new System.Text.StringBuilder();
        int used = 0;
        for (int i = 0; i < format.Length; i++)
        {
            if (format[i] != '%')
            {
                text.Append(format[i]);
                continue;
            }
            int start = ++i;
            while (i < format.Length && "lz".Contains(format[i]))
                i++;
            if (i == format.Length)
                return format;
            char kind = format[i];
            bool wide = i > start;
            if (kind == '%')
            {
                text.Append('%');
                continue;
            }
            if (used == arguments.Length || !"sdiuxc".Contains(kind))
                return format;
            nint value = arguments[used++];
            text.Append(kind switch
            {
                's' => Text((sbyte*)value),
                'c' => ((char)(byte)value).ToString(),
                'u' => wide ? ((ulong)value).ToString(CultureInfo.InvariantCulture) : ((uint)value).ToString(CultureInfo.InvariantCulture),
                'x' => wide ? ((ulong)value).ToString("x", CultureInfo.InvariantCulture) : ((uint)value).ToString("x", CultureInfo.InvariantCulture),
                _ => wide ? ((long)value).ToString(CultureInfo.InvariantCulture) : ((int)value).ToString(CultureInfo.InvariantCulture),
            });
        }
        return text.ToString();
    }

    private static string Text(sbyte* text) => text == null ? "(none)" : Marshal.PtrToStringUTF8((nint)text) ?? "";
}
