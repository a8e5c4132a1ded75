/*
 * Reads keyboard, mouse and gamepads from Raylib and hands them to DeviceFeed in the engine's own
 * terms, with static tables pairing the two sets of names. For keys and mouse buttons, queued
 * events go in first and the state held now goes last, so that short taps are reported and the
 * feed still ends at the present state. Gamepads are read by their state alone.
 */
using Raylib_cs;
using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using MouseButton = Vorhaven.Engine.Input.MouseButton;

namespace Vorhaven.Desktop;

/// <summary>Feeds the window's keyboard, mouse and gamepads to the engine, once before each frame.</summary>
public sealed class DevicePoller
{
    const int MaxGamepads = 4;

    /// <summary>
    /// A Key without a case in NativeKeys must bear the name of a Raylib key, or Enum.Parse throws
    /// while this table is built and the class cannot be used.
    /// </summary>
    static readonly (Key Key, KeyboardKey[] Native)[] keys = [.. Enum.GetValues<Key>().Select(key => (key, NativeKeys(key)))];

    static readonly (PadButton Button, GamepadButton Native)[] padButtons =
    [
        (PadButton.A, GamepadButton.RightFaceDown), (PadButton.B, GamepadButton.RightFaceRight),
        (PadButton.X, GamepadButton.RightFaceLeft), (PadButton.Y, GamepadButton.RightFaceUp),
        (PadButton.LB, GamepadButton.LeftTrigger1), (PadButton.RB, GamepadButton.RightTrigger1),
        (PadButton.LT, GamepadButton.LeftTrigger2), (PadButton.RT, GamepadButton.RightTrigger2),
        (PadButton.Start, GamepadButton.MiddleRight), (PadButton.Select, GamepadButton.MiddleLeft),
        (PadButton.Up, GamepadButton.LeftFaceUp), (PadButton.Down, GamepadButton.LeftFaceDown),
        (PadButton.Left, GamepadButton.LeftFaceLeft), (PadButton.Right, GamepadButton.LeftFaceRight),
    ];

    /// <summary>
    /// The order matters: the index is the button's number both in MouseButtonEvents and in Raylib.
    /// </summary>
    static readonly MouseButton[] mouseButtons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    readonly List<int> gamepads = [];

    public void Poll()
    {
        PollKeyboard();
        PollMouse();
        PollGamepads();
    }

    /// <summary>
    /// Gives one or two Raylib keys, either of which counts as the engine's key: Digit9 becomes
    /// Nine and Kp9, Shift becomes LeftShift and RightShift. PollKeyboard relies on there being at
    /// least one.
    /// </summary>
    static KeyboardKey[] NativeKeys(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => [KeyboardKey.Zero + (key - Key.Digit0), KeyboardKey.Kp0 + (key - Key.Digit0)],
        Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
        Key.Shift or Key.Control or Key.Alt => [Enum.Parse<KeyboardKey>($"Left{key}"), Enum.Parse<KeyboardKey>($"Right{key}")],
        _ => [Enum.Parse<KeyboardKey>(key.ToString())],
    };

    static void PollKeyboard()
    {
        // The queue also holds keys that went down and up again within one frame.
        while (Raylib.GetKeyPressed() is not 0 and var pressed)
            foreach (var (key, native) in keys)
                if (Array.IndexOf(native, (KeyboardKey)pressed) >= 0)
                    DeviceFeed.Set(key, true);
        // With a single native key, first and last are the same. A key tapped and released within
        // the frame was set down above and is set up here.
        foreach (var (key, native) in keys) DeviceFeed.Set(key, Raylib.IsKeyDown(native[0]) || Raylib.IsKeyDown(native[^1]));
        while (Raylib.GetCharPressed() is not 0 and var character) DeviceFeed.Type(char.ConvertFromUtf32(character));
    }

    static void PollMouse()
    {
        // At least 1 by 1, so that an area of no size does not divide by zero.
        var window = Vector2.Max(Vector2.One, GameWindow.PointerArea);
        var fromTop = Raylib.GetMousePosition() / window;
        // Raylib measures from the top and the feed from the bottom: (200, 150) in a window of 800
        // by 600 becomes 0.25 and 0.75 of Screen.Size.
        DeviceFeed.Pointer = new Vector2(fromTop.X, 1 - fromTop.Y) * Screen.Size;
        DeviceFeed.PointerInView = Raylib.IsCursorOnScreen();
        DeviceFeed.Scroll(Raylib.GetMouseWheelMove());
        // Each press and release in turn, so that a click within one frame is down in one frame and up in the next.
        while (MouseButtonEvents.TryTake(out int button, out bool down))
            if (button < mouseButtons.Length)
                DeviceFeed.Set(mouseButtons[button], down);
        // The state now has the last word, which also covers events that never reached the queue.
        for (int button = 0; button < mouseButtons.Length; button++)
            DeviceFeed.Set(mouseButtons[button], Raylib.IsMouseButtonDown((Raylib_cs.MouseButton)button));
    }

    // All gamepads act as one, so it does not matter which of them the player picks up.
    void PollGamepads()
    {
        int before = gamepads.Count;
        gamepads.Clear();
        for (int pad = 0; pad < MaxGamepads; pad++)
            if (Raylib.IsGamepadAvailable(pad))
                gamepads.Add(pad);
        if (gamepads.Count != before) DeviceFeed.GamepadNames = gamepads.ConvertAll(Raylib.GetGamepadName_);

        foreach (var (button, native) in padButtons)
        {
            // Stays false when no gamepad is left, so unplugging one releases its buttons.
            bool down = false;
            foreach (int pad in gamepads) down |= Raylib.IsGamepadButtonDown(pad, native);
            DeviceFeed.Set(button, down);
        }
        DeviceFeed.LeftStick = Stick(GamepadAxis.LeftX, GamepadAxis.LeftY);
        DeviceFeed.RightStick = Stick(GamepadAxis.RightX, GamepadAxis.RightY);
    }

    /// <summary>
    /// Raylib's vertical axis grows downwards and is negated, so that up is positive. The gamepads'
    /// values are added up, and without any the stick is at zero.
    /// </summary>
    Vector2 Stick(GamepadAxis x, GamepadAxis y)
    {
        var sum = Vector2.Zero;
        foreach (int pad in gamepads) sum += new Vector2(Raylib.GetGamepadAxisMovement(pad, x), -Raylib.GetGamepadAxisMovement(pad, y));
        return sum;
    }
}
