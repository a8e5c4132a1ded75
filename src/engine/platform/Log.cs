namespace Vorhaven.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One line of the log. Only errors and exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() => $"[{Level}] {Message}";
}

/// <summary>The log. Usable from any thread; a normal run writes no error.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, message, new System.Diagnostics.StackTrace(1, true).ToString()));

    public static void Exception(Exception exception, string? context = null)
    {
        string message = $"{exception.GetType().Name}: {exception.Message}";
        Written?.Invoke(new LogEntry(LogLevel.Exception, context is null ? message : $"{context}: {message}", exception.ToString()));
    }

    /// <summary>Runs somebody else's handler: what it throws is logged and goes no further.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
