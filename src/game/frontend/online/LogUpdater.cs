/*
 * Hands errors from the threads that log them over to the frame loop, which sends them through
 * NetManager. Receive passes each entry on to be counted and queued, and OnFrame empties the
 * queue. The queue, logTime and logCnt are shared between threads, so they are touched only while
 * gate is held, and CheckLimit relies on its caller for that.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Frontend;

/// <summary>Reports logged errors to the game server, at most <see cref="LogLimit"/> in a minute.</summary>
public class LogUpdater : Component
{
    public const int LogLimit = 10;

    private const double WindowSeconds = 60;

    private readonly Lock gate = new();
    private readonly Queue<string> accepted = [];
    private double logTime;
    private int logCnt;

    /// <summary>Runs on whichever thread wrote the entry, so it only queues the report.</summary>
    public void Application_logMessageReceivedThreaded(string condition, string stackTrace, LogLevel type)
    {
        if (type < LogLevel.Error)
            return;

        lock (gate)
        {
            if (!CheckLimit())
                return;

            logCnt++;
            accepted.Enqueue(condition + stackTrace);
        }
    }

    public void AddLog(string log) => NetManager.Instance?.sendErrorLog(log);

    protected override void OnEnabled() => Log.Written += Receive;

    protected override void OnDisabled() => Log.Written -= Receive;

    protected override void OnFrame()
    {
        // NextReport holds the lock just for the dequeue, so threads that log do not wait while a
        // report is being sent.
        while (NextReport() is { } report)
            AddLog(report);
    }

    private void Receive(LogEntry entry) => Application_logMessageReceivedThreaded(entry.Message, entry.StackTrace, entry.Level);

    private bool CheckLimit()
    {
        double now = SystemClock.Monotonic;
        // A window begins with the first error that comes more than 60 seconds after the last one
        // began. If it began at 100 and ten errors came by 110, further ones are dropped until the
        // clock passes 160.
        if (now - logTime > WindowSeconds)
            (logTime, logCnt) = (now, 0);
        return logCnt < LogLimit;
    }

    private string? NextReport()
    {
        lock (gate)
            return accepted.TryDequeue(out string? report) ? report : null;
    }
}
