using System.Text.RegularExpressions;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Vorhaven.Engine;
using Log = Vorhaven.Engine.Log;

namespace Vorhaven.Desktop;

/// <summary>
/// Keeps the engine's log in a few size-capped files, and shows errors in the terminal too. Nothing reaches the files before
/// <see cref="Open"/>: the folder may be another running copy's, whose log a copy that is refused must leave alone.
/// </summary>
public sealed partial class LogFile : IDisposable
{
    const long MaxBytes = 2 << 20;
    const int FilesKept = 3;
    const string Name = "vorhaven.log", Pattern = "vorhaven*.log";

    readonly string folder;
    readonly List<LogEntry> early = [];
    Logger? logger;

    // Why this run writes no log, once Open found that it cannot.
    string? noLog;

    public LogFile(string folder)
    {
        this.folder = folder;
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash((Exception)crash.ExceptionObject);
    }

    /// <summary>The game's version, as the player reads it beside the title.</summary>
    public static string Version => typeof(LogFile).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>
    /// Call once this copy holds the data folder. Writes the first lines, then what was logged until now. Where no file can
    /// be written, says so once on standard error and goes on without a log.
    /// </summary>
    public void Open(IEnumerable<string> firstLines)
    {
        if (logger != null || noLog != null)
            return;
        var told = ClearWay(folder);
        noLog = MakeOwn(Path.Combine(folder, Continued(folder)), told);
        if (noLog != null)
        {
            Console.Error.WriteLine(noLog);
            early.Clear();
            return;
        }
        // Not shared: that mode names a system lock after the whole path, which fails beyond a couple of hundred characters,
        // and no other copy writes here while this one holds the folder by its lock.
        logger = new LoggerConfiguration().WriteTo
            .File(Path.Combine(folder, Name), fileSizeLimitBytes: MaxBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: FilesKept)
            .CreateLogger();
        foreach (string line in firstLines)
            WriteToFile(new LogEntry(LogLevel.Info, line));
        foreach (var entry in early)
            WriteToFile(entry);
        early.Clear();
        foreach (string message in told) Log.Warning(message);
    }

    /// <summary>Logs the crash and says where its details are; the text to show the player.</summary>
    public string ReportCrash(Exception exception)
    {
        Log.Exception(exception, $"Vorhaven {Version} stopped");
        string? newest = logger != null && Directory.Exists(folder)
            ? Directory.GetFiles(folder, Pattern).MaxBy(File.GetLastWriteTimeUtc)
            : null;
        Console.Error.WriteLine(newest is null ? exception.ToString() : $"The details are in {newest}");
        string what = $"An error that Vorhaven {Version} cannot recover from stopped it ({exception.GetType().Name}: {exception.Message}).";
        return newest is not null ? $"{what} The details are in {newest}." : noLog is not null ? $"{what} {noLog}" : what;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        logger?.Dispose();
    }

    // The log is appended to, so a link under one of its names would have it written wherever the link points.
    static List<string> ClearWay(string folder)
    {
        var told = new List<string>();
        if (!Directory.Exists(folder)) return told;
        foreach (string path in Directory.EnumerateFileSystemEntries(folder, Pattern))
        {
            try
            {
                if (DataFiles.ClearWay(path) is { } aside)
                    told.Add($"{path} was not a log file of the game's own and was set aside as {aside}.");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                told.Add($"{path} is not a log file of the game's own and cannot be moved aside: {exception.Message}");
            }
        }
        return told;
    }

    // The file that the log goes on in: the one of the highest number, as the file library chooses it.
    static string Continued(string folder)
    {
        int? highest = null;
        foreach (string path in Directory.Exists(folder) ? Directory.EnumerateFiles(folder, Pattern) : [])
        {
            if (Numbered().Match(Path.GetFileName(path)) is { Success: true } match && int.TryParse(match.Groups[1].Value, out int number))
                highest = Math.Max(highest ?? 0, number);
        }
        return highest is { } last ? $"vorhaven_{last:000}.log" : Name;
    }

    [GeneratedRegex(@"^vorhaven_(\d{3,})\.log$")]
    private static partial Regex Numbered();

    /// <summary>
    /// Puts a file of the game's own under the name that the log goes on in, holding what stood there: a hard link elsewhere,
    /// such as a backup's, or a file that another user left, stays as it was. One that cannot be read is moved aside.
    /// Answers why there can be no log, or null.
    /// </summary>
    static string? MakeOwn(string path, List<string> told)
    {
        try
        {
            Renew(path, keep: true);
            return null;
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            try
            {
                if (!File.Exists(path))
                    throw;
                string aside = DataFiles.MoveAside(path, "aside");
                told.Add($"{path} could not be continued and was set aside as {aside}: {refused.Message}");
                Renew(path, keep: false);
                return null;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return $"Vorhaven writes no log this time: {path} can neither be written nor moved aside ({failure.Message}).";
            }
        }
    }

    // A file past the cap is never appended to: the log starts the next one.
    static void Renew(string path, bool keep)
    {
        if (keep && File.Exists(path) && new FileInfo(path).Length >= MaxBytes)
            return;
        string fresh = path + ".new";
        DataFiles.ClearWay(fresh);
        // Only a name of the game's own: whatever it links to keeps its data.
        File.Delete(fresh);
        try
        {
            using (var copy = new FileStream(fresh, FileMode.CreateNew, FileAccess.Write))
            {
                if (keep && File.Exists(path))
                {
                    using var source = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                    source.CopyTo(copy);
                }
            }
            File.Move(fresh, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            File.Delete(fresh);
            throw;
        }
    }

    void Write(LogEntry entry)
    {
        if (logger != null)
            WriteToFile(entry);
        else if (noLog == null)
            early.Add(entry);
        if (entry.IsError) Console.Error.WriteLine(entry.Message);
    }

    void WriteToFile(LogEntry entry)
    {
        var level = entry.IsError ? LogEventLevel.Error : entry.Level == LogLevel.Warning ? LogEventLevel.Warning : LogEventLevel.Information;
        logger!.Write(level, "{Text:l}", $"{entry.Message}\n{entry.StackTrace}".TrimEnd());
    }
}
