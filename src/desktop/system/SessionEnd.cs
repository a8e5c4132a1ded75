using System.Runtime.InteropServices;
using Vorhaven.Engine;

namespace Vorhaven.Desktop;

/// <summary>
/// Makes the end of the session a quit from the menu, which saves and lets go of the save folder: SIGTERM (a logout or a
/// shutdown), SIGINT (Ctrl+C in the terminal) and SIGHUP (the terminal closed), and on Windows Ctrl+C and the closing of a
/// console, and the end-session messages that the window gets for a logoff or a shutdown. A second signal while that quit
/// runs ends the program at once, as the signal would have without this.
/// </summary>
internal sealed class SessionEnd : IDisposable
{
    // Windows ends the process as soon as a console's handler returns, and waits 5 s at most, so the handler waits for the quit.
    private static readonly TimeSpan ConsoleGrace = TimeSpan.FromSeconds(4.5);

    private readonly PosixSignalRegistration[] signals;
    private readonly WindowSessionEnd? window;
    private readonly TaskCompletionSource quitDone = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int received;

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
    private void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.Increment(ref received) > 1)
            return;

        context.Cancel = true;
        Log.Info($"{context.Signal} ends the session, and the game quits as from its menu.");
        MainThread.Post(Application.Quit);
        if (OperatingSystem.IsWindows())
            quitDone.Task.Wait(ConsoleGrace);
    }
}
