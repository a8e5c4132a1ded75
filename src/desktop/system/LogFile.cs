using Serilog;
using Serilog.Core;
using Serilog.Events;
using Vorhaven.Engine;
using Log = Vorhaven.Engine.Log;

namespace Vorhaven.Desktop;

/// <summary>Keeps the engine's log in a few size-capped files, and shows errors in the terminal too.</summary>
public sealed class LogFile : IDisposable
{
    const long MaxBytes = 2 << 20;
    const int FilesKept = 3;

    readonly Logger logger;
    readonly string folder;

    public LogFile(string folder)
    {
        this.folder = folder;
        var movedAside = ClearWay(folder);
        logger = new LoggerConfiguration().WriteTo
            .File(Path.Combine(folder, "vorhaven.log"), shared: true, fileSizeLimitBytes: MaxBytes, rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept)
            .CreateLogger();
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash((Exception)crash.ExceptionObject);
        foreach (string message in movedAside) Log.Warning(message);
    }

    public void ReportCrash(Exception exception)
    {
        Log.Exception(exception, "Vorhaven stopped");
        string? newest = Directory.Exists(folder) ? Directory.GetFiles(folder, "vorhaven*.log").MaxBy(File.GetLastWriteTimeUtc) : null;
        Console.Error.WriteLine(newest is null ? exception.ToString() : $"The details are in {newest}");
    }

    public void Dispose()
    {
        Log.Written -= Write;
        logger.Dispose();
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
        var level = entry.IsError ? LogEventLevel.Error : entry.Level == LogLevel.Warning ? LogEventLevel.Warning : LogEventLevel.Information;
        logger.Write(level, "{Text:l}", $"{entry.Message}\n{entry.StackTrace}".TrimEnd());
        if (entry.IsError) Console.Error.WriteLine(entry.Message);
    }
}
