/*
 * Collects log entries through Remember while the component is enabled, and draws them when the
 * button has opened the list. Both sides share the queue and the error count under one lock, so
 * that an entry written on another thread cannot change the queue while Draw walks it.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.DevTools;

/// <summary>The latest lines of the log, behind a button that counts the errors.</summary>
public sealed class LogConsole() : ImmediateWindow(left: 840, top: 0)
{
    private const int LinesKept = 8, LongestLine = 120;

    private readonly Queue<string> lines = [];
    private int errors;
    private bool open;

    protected override void Draw(ImmediateUi ui)
    {
        lock (lines)
        {
            open ^= ui.Button(errors == 0 ? "Log" : $"Log ({errors} errors)");
            if (!open)
                return;
            foreach (string line in lines)
                ui.Label(line);
        }
    }

    protected override void OnEnabled() => Log.Written += Remember;

    protected override void OnDisabled() => Log.Written -= Remember;

    private void Remember(LogEntry entry)
    {
        // Only the first line is kept, so a stack trace cannot fill the window.
        string line = entry.ToString().Split('\n')[0];
        lock (lines)
        {
            errors += entry.IsError ? 1 : 0;
            lines.Enqueue(line[..Math.Min(line.Length, LongestLine)]);
            // One line in, at most one out: the queue never holds more than 8 after this.
            if (lines.Count > LinesKept)
                lines.Dequeue();
        }
    }
}
