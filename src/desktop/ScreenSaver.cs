using System.Runtime.InteropServices;
using Vorhaven.Engine;

namespace Vorhaven.Desktop;

/// <summary>Keeps the display from dimming, which it would in the middle of a battle played with a gamepad.</summary>
internal static class ScreenSaver
{
    private const double RenewSeconds = 20;
    // The system's idle timer as well as the display's: gamepad input resets neither, and a machine asleep ends a battle as
    // surely as a dark screen.
    private const uint SystemRequired = 1, DisplayRequired = 2;

    private static double nextRenewal;

    /// <summary>Call every frame while the display is to stay on. It restarts the idle timer, so nothing needs undoing.</summary>
    public static void Postpone(double now)
    {
        if (now < nextRenewal)
            return;
        nextRenewal = now + RenewSeconds;
        if (OperatingSystem.IsWindows())
        {
            if (SetThreadExecutionState(SystemRequired | DisplayRequired) != 0)
                return;
            // A system that refuses once refuses every time: it is not asked again, and the display may dim.
            nextRenewal = double.PositiveInfinity;
            Log.Info("The system does not let the game keep the display on.");
        }
        else if (OperatingSystem.IsLinux())
            Display.ResetScreenSaver();
    }

    [DllImport("kernel32.dll")]
    private static extern uint SetThreadExecutionState(uint flags);
}
