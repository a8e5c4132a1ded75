namespace Vorhaven.Engine.Input;

/// <summary>The one way in for input, from real devices and from scripts alike. What is fed shows in <see cref="Devices"/> in the next frame.</summary>
public static class DeviceFeed
{
    static float wheel;
    static string text = "";

    /// <summary>In pixels from the bottom-left corner.</summary>
    public static Vector2 Pointer { get; set; }

    /// <summary>False while a window's pointer is outside it, where it stays at the last place that the window saw.</summary>
    public static bool PointerInView { get; set; } = true;

    public static Vector2 LeftStick { get; set; }
    public static Vector2 RightStick { get; set; }
    public static IReadOnlyList<string> GamepadNames { get; set; } = [];

    public static void Set(Key key, bool down) => Devices.Keys.Report(key, down);

    public static void Set(MouseButton button, bool down) => Devices.Mouse.Report(button, down);

    public static void Set(PadButton button, bool down) => Devices.Pad.Report(button, down);

    /// <summary>Down in the next frame and up in the one after.</summary>
    public static void Tap(Key key) => Tap(Devices.Keys, key);

    /// <inheritdoc cref="Tap(Key)"/>
    public static void Tap(MouseButton button) => Tap(Devices.Mouse, button);

    /// <inheritdoc cref="Tap(Key)"/>
    public static void Tap(PadButton button) => Tap(Devices.Pad, button);

    public static void Scroll(float notches) => wheel += notches;

    public static void Type(string characters) => text += characters;

    internal static (float Wheel, string Text) TakeAccumulated()
    {
        var taken = (wheel, text);
        (wheel, text) = (0, "");
        return taken;
    }

    internal static void Clear()
    {
        Pointer = LeftStick = RightStick = default;
        PointerInView = true;
        GamepadNames = [];
        TakeAccumulated();
    }

    static void Tap<TButton>(ButtonBank<TButton> bank, TButton button) where TButton : struct, Enum
    {
        bank.Report(button, true);
        bank.Report(button, false);
    }
}
