namespace Vorhaven.Engine;

/// <summary>The picture's size in pixels; the origin is bottom-left. Without a window it is 1920 by 1080.</summary>
public static class Screen
{
    const int DefaultWidth = 1920, DefaultHeight = 1080;

    static Screen() => ProcessState.OnReset(() => Resize(DefaultWidth, DefaultHeight));

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Asks that the display neither dim nor sleep. Granted on Linux and Windows.</summary>
    public static bool KeepAwake { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
