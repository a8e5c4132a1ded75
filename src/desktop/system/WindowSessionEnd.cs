using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Vorhaven.Engine;

namespace Vorhaven.Desktop;

/// <summary>
/// Hears the end-session messages that Windows sends the game's window at a logoff or a shutdown, which a program without a
/// console gets in place of any signal. The process may be ended as soon as the last of them is answered, so the quit runs
/// within it.
/// </summary>
[SupportedOSPlatform("windows")]
internal sealed unsafe partial class WindowSessionEnd : IDisposable
{
    private const int WindowProcedureSlot = -4;
    private const uint QueryEndSession = 0x0011, EndSession = 0x0016;

    // The procedure is called by the system, which cannot carry an object to it; only one window is ever open.
    private static nint window, previous;

    public WindowSessionEnd(nint handle)
    {
        window = handle;
        previous = SetWindowLongPtrW(handle, WindowProcedureSlot, (nint)(delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint>)&Procedure);
    }

    public void Dispose()
    {
        if (previous != 0)
            SetWindowLongPtrW(window, WindowProcedureSlot, previous);
        previous = 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint Procedure(nint handle, uint message, nint wParam, nint lParam)
    {
        if (message == QueryEndSession)
            return 1;

        if (message == EndSession && wParam != 0)
        {
            // The main loop is inside the window's own event poll here, between two frames: the quit may run.
            try
            {
                Log.Info("Windows ends the session, and the game quits as from its menu.");
                Application.ShutDown();
            }
            catch (Exception error)
            {
                Log.Error($"The quit at the end of the session failed: {error}");
            }
            return 0;
        }

        return CallWindowProcW(previous, handle, message, wParam, lParam);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
