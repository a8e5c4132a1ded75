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
public sealed class LogFile : IDisposable
{
    const long MaxBytes = 2 << 20;
    const int FilesKept = 3;

    readonly string folder;
    readonly List<LogEntry> early = [];
    Logger? logger;

    public LogFile(string folder)
    {
        this.folder = folder;
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash((Exception)crash.ExceptionObject);
    }

    /// <summary>Call once this copy holds the data folder. Writes what was logged until then.</summary>
    public void Open()
    {
        if (logger != null)
            return;
        var movedAside = ClearWay(folder);
        logger = new LoggerConfiguration().WriteTo
            .File(Path.Combine(folder, "vorhaven.log"), shared: true, fileSizeLimitBytes: MaxBytes, rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept)
            .CreateLogger();
        foreach (var entry in early)
            WriteToFile(entry);
        early.Clear();
        foreach (string message in movedAside) Log.Warning(message);
    }

    /// <summary>Logs the crash and says where its details are; the text to show the player.</summary>
    public string ReportCrash(Exception exception)
    {
        Log.Exception(exception, "Vorhaven stopped");
        string? newest = logger != null && Directory.Exists(folder)
            ? Directory.GetFiles(folder, "vorhaven*.log").MaxBy(File.GetLastWriteTimeUtc)
            : null;
        Console.Error.WriteLine(newest is null ? exception.ToString() : $"The details are in {newest}");
        string what = $"An error that the game cannot recover from stopped it ({exception.GetType().Name}: {exception.Message}).";
        return newest is null ? what : $"{what} The details are in {newest}.";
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
        foreach (string path in Directory.EnumerateFileSystemEntries(folder, "vorhaven*.log"))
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

    void Write(LogEntry entry)
    {
        if (logger == null)
            early.Add(entry);
        else
            WriteToFile(entry);
        if (entry.IsError) Console.Error.WriteLine(entry.Message);
    }

    void WriteToFile(LogEntry entry)
    {
        var level = entry.IsError ? LogEventLevel.Error : entry.Level == LogLevel.Warning ? LogEventLevel.Warning : LogEventLevel.Information;
        logger!.Write(level, "{Text:l}", $"{entry.Message}\n{entry.StackTrace}".TrimEnd());
    }
}
