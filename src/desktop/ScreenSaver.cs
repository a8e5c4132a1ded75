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
    private const string IOKit = "/System/Library/Frameworks/IOKit.framework/IOKit";
    private const uint AssertionOn = 255;

    private static double nextRenewal;
    // macOS holds the display awake for as long as this assertion stands, rather than for a while after each call.
    private static uint assertion;

    /// <summary>Call every frame while the display is to stay on, and <see cref="Allow"/> once it need not.</summary>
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
        else if (OperatingSystem.IsMacOS() && assertion == 0)
            Assert();
    }

    /// <summary>Lets the display sleep again as the system would have it: on pause, after a battle and on quitting.</summary>
    public static void Allow()
    {
        nextRenewal = 0;
        if (assertion == 0)
            return;
        _ = IOPMAssertionRelease(assertion);
        assertion = 0;
    }

    private static void Assert()
    {
        nint type = CoreFoundation.Text("PreventUserIdleDisplaySleep"), reason = CoreFoundation.Text("A battle of Vorhaven is on");
        try
        {
            if (IOPMAssertionCreateWithName(type, AssertionOn, reason, out uint made) == 0)
                assertion = made;
        }
        finally
        {
            CoreFoundation.CFRelease(type);
            CoreFoundation.CFRelease(reason);
        }
    }

    [DllImport("kernel32.dll")]
    private static extern uint SetThreadExecutionState(uint flags);

    [DllImport(IOKit)]
    private static extern int IOPMAssertionCreateWithName(nint type, uint level, nint name, out uint id);

    [DllImport(IOKit)]
    private static extern int IOPMAssertionRelease(uint id);
}
