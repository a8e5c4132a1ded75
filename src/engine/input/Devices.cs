namespace Vorhaven.Engine.Input;

/// <summary>Keyboard, mouse and gamepad as they stand throughout this frame.</summary>
public static class Devices
{
    internal static readonly ButtonBank<Key> Keys = new();
    internal static readonly ButtonBank<MouseButton> Mouse = new();
    internal static readonly ButtonBank<PadButton> Pad = new();

    static Devices() => ProcessState.OnReset(() =>
    {
        Keys.Clear();
        Mouse.Clear();
        Pad.Clear();
        DeviceFeed.Clear();
        Read();
    });

    /// <summary>In pixels from the bottom-left corner.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Vector2 PointerDelta { get; private set; }

    /// <summary>The pointer is over the game's view. Outside, its position is the last one seen, and it hovers nothing.</summary>
    public static bool PointerInView { get; private set; } = true;

    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>At most 1 long, y up, zero inside the dead zone.</summary>
    public static Vector2 LeftStick { get; private set; }

    /// <inheritdoc cref="LeftStick"/>
    public static Vector2 RightStick { get; private set; }

    /// <summary>
    /// Counts the frames in which a button of any device or a stick changed, so that what follows from those alone (the
    /// actions) is worked out again only then. The pointer, the wheel and typing do not count.
    /// </summary>
    internal static int ButtonsAndSticksChanged { get; private set; }

    /// <summary>Empty while no gamepad is plugged in.</summary>
    public static IReadOnlyList<string> GamepadNames => DeviceFeed.GamepadNames;

    /// <summary>Any key or button of any device.</summary>
    public static bool AnyPressed => Keys.AnyPressed || Mouse.AnyPressed || Pad.AnyPressed;

    public static bool IsDown(Key key) => Keys.IsDown(key);
    public static bool IsDown(MouseButton button) => Mouse.IsDown(button);
    public static bool IsDown(PadButton button) => Pad.IsDown(button);

    public static bool WasPressed(Key key) => Keys.WasPressed(key);
    public static bool WasPressed(MouseButton button) => Mouse.WasPressed(button);
    public static bool WasPressed(PadButton button) => Pad.WasPressed(button);

    public static bool WasReleased(Key key) => Keys.WasReleased(key);
    public static bool WasReleased(MouseButton button) => Mouse.WasReleased(button);
    public static bool WasReleased(PadButton button) => Pad.WasReleased(button);

    internal static void Read()
    {
        var before = (Keys.Down, Mouse.Down, Pad.Down, LeftStick, RightStick);
        Keys.Step();
        Mouse.Step();
        Pad.Step();
        PointerDelta = DeviceFeed.Pointer - PointerPosition;
        PointerPosition = DeviceFeed.Pointer;
        PointerInView = DeviceFeed.PointerInView;
        LeftStick = PastDeadZone(DeviceFeed.LeftStick);
        RightStick = PastDeadZone(DeviceFeed.RightStick);
        if ((Keys.Down, Mouse.Down, Pad.Down, LeftStick, RightStick) != before)
            ButtonsAndSticksChanged++;
        (Wheel, TypedText) = DeviceFeed.TakeAccumulated();
    }

    static Vector2 PastDeadZone(Vector2 stick) => stick.Length() < 0.125f ? default : stick.Limited(1);
}
