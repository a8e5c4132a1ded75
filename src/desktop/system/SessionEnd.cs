using System.Runtime.InteropServices;
using Vorhaven.Engine;

namespace Vorhaven.Desktop;

/// <summary>
/// Makes the end of the session a quit from the menu, which saves and lets go of the save folder: SIGTERM (a logout or a
/// shutdown), SIGINT (Ctrl+C in the terminal) and SIGHUP (the terminal closed), and on Windows Ctrl+C and the closing of a
/// console, and the end-session messages that the window gets for a logoff or a shutdown. Signals often come in pairs (a
/// closed terminal hangs up, then its shell hangs up its jobs; a shutdown may send to the process and to its group), so a
/// second signal within <see cref="Grace"/> of the first lets the quit go on; one that comes later, while that quit still
/// runs, ends the program at once, as the signal would have without this.
/// </summary>
internal sealed class SessionEnd : IDisposable
{
    // Windows ends the process as soon as a console's handler returns, and waits 5 s at most, so the handler waits for the quit.
    private static readonly TimeSpan ConsoleGrace = TimeSpan.FromSeconds(4.5);

    /// <summary>How long after the first signal a second one is taken for its twin rather than for the player's insistence.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);

    private readonly PosixSignalRegistration[] signals;
    private readonly WindowSessionEnd? window;
    private readonly TaskCompletionSource quitDone = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int received;
    private double firstAt = double.NaN;

    private SessionEnd(GameWindow gameWindow)
    {
        signals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal =>
            PosixSignalRegistration.Create(signal, OnSignal))];
        if (OperatingSystem.IsWindows())
            window = new WindowSessionEnd(gameWindow.Handle);
    }

    /// <summary>Call once the window is open; dispose it once the quit has saved.</summary>
    public static SessionEnd Listen(GameWindow window) => new(window);

    public void Dispose()
    {
        quitDone.TrySetResult();
        if (OperatingSystem.IsWindows())
            window?.Dispose();
        foreach (var signal in signals)
            signal.Dispose();
    }

    // Runs on a thread of its own, so it only asks the main loop to quit after its frame.
    // Signals may come on several threads at once; the first to count is the first.
    private void OnSignal(PosixSignalContext context)
    {
        double now = SystemClock.Monotonic;
        if (Interlocked.Increment(ref received) > 1)
        {
            OnSecondSignal(context, now);
            return;
        }

        Volatile.Write(ref firstAt, now);
        context.Cancel = true;
        Log.Info($"{context.Signal} ends the session, and the game quits as from its menu.");
        MainThread.Post(Application.Quit);
        if (OperatingSystem.IsWindows())
            quitDone.Task.Wait(ConsoleGrace);
    }

    // Left uncancelled, the signal ends the program as it would have without this.
    private void OnSecondSignal(PosixSignalContext context, double now)
    {
        // The first may not have noted its time yet, on another thread.
        double first = Volatile.Read(ref firstAt), after = double.IsNaN(first) ? 0 : now - first;
        if (after >= Grace.TotalSeconds)
            return;

        context.Cancel = true;
        Log.Info($"{context.Signal} came {after * 1000:F0} ms after the first signal, and the quit goes on.");
        // Windows would end the process as soon as this handler returns.
        if (OperatingSystem.IsWindows())
            quitDone.Task.Wait(ConsoleGrace);
    }
}
