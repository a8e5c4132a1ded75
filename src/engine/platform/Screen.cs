namespace Vorhaven.Engine;

/// <summary>The picture's size in pixels; the origin is bottom-left. Without a window it is 1920 by 1080.</summary>
public static class Screen
{
    const int DefaultWidth = 1920, DefaultHeight = 1080;

    static Screen() => ProcessState.OnReset(() =>
    {
        Resize(DefaultWidth, DefaultHeight);
        (Monitor, FullScreen, FullScreenSize, ModeRequests) = ((DefaultWidth, DefaultHeight), false, default, 0);
    });

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>The size of the display that the window is on. Without a window it is 1920 by 1080.</summary>
    public static (int Width, int Height) Monitor { get; set; } = (DefaultWidth, DefaultHeight);

    /// <summary>
    /// Whether the picture fills the display, at <see cref="FullScreenSize"/>. Off, the window comes back at its own size.
    /// The window follows at the end of the frame in which it changes.
    /// </summary>
    public static bool FullScreen
    {
        get;
        set
        {
            field = value;
            ModeRequests++;
        }
    }

    /// <summary>The picture's size while full screen, which the display matches as closely as it can. Zero for the display's own.</summary>
    public static (int Width, int Height) FullScreenSize { get; private set; }

    /// <summary>Counts the changes of mode asked for, so that the window knows when to follow.</summary>
    public static int ModeRequests { get; private set; }

    /// <summary>Asks the display to be given over to a picture of this size.</summary>
    public static void SetResolution(int width, int height)
    {
        FullScreenSize = (Math.Max(1, width), Math.Max(1, height));
        FullScreen = true;
    }

    /// <summary>Asks that the display neither dim nor sleep. Granted on Linux and Windows.</summary>
    public static bool KeepAwake { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
