using System.Collections.Concurrent;

namespace Vorhaven.Engine;

/// <summary>The way back to the main loop from any other thread.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> posted = new();

    static MainThread() => ProcessState.OnReset(posted.Clear);

    /// <summary>Runs <paramref name="action"/> in a coming frame, after the per-frame hooks.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--) Log.Guard(action);
    }
}
