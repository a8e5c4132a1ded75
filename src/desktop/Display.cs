using System.Runtime.InteropServices;

namespace Vorhaven.Desktop;

/// <summary>Finds out whether a window can be opened, without trying to.</summary>
public static class Display
{
    private const string X11 = "libX11.so.6";

    public static bool IsAvailable
    {
        get
        {
            if (!OperatingSystem.IsLinux())
                return true;
            if (!NativeLibrary.TryLoad(X11, out _))
                return false;

            // Left open on purpose: a virtual X server starts over when its last client leaves.
            return XOpenDisplay(0) != 0;
        }
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);
}
