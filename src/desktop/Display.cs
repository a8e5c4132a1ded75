using System.Runtime.InteropServices;

namespace Vorhaven.Desktop;

/// <summary>Finds out whether a window can be opened, without trying to.</summary>
public static class Display
{
    private const string X11 = "libX11.so.6";

    private static nint connection;

    public static bool IsAvailable
    {
        get
        {
            if (!OperatingSystem.IsLinux())
                return true;
            if (!NativeLibrary.TryLoad(X11, out _))
                return false;

            // Left open on purpose: a virtual X server starts over when its last client leaves.
            if (connection == 0)
                connection = XOpenDisplay(0);
            return connection != 0;
        }
    }

    /// <summary>The X display that <see cref="IsAvailable"/> opened, or 0.</summary>
    internal static nint Connection => connection;

    /// <summary>Tells the X server that the user is still there.</summary>
    internal static void ResetScreenSaver()
    {
        if (connection == 0)
            return;
        // Xlib reports a failure through its error handler, never by what these return.
        _ = XResetScreenSaver(connection);
        _ = XFlush(connection);
    }

    [DllImport(X11)]
    private static extern int XResetScreenSaver(nint display);

    [DllImport(X11)]
    private static extern int XFlush(nint display);

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);
}
