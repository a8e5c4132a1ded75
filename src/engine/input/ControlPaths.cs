/*
 * Splits a binding path at its slashes and returns a closure that asks Devices for the current
 * state on each call, so ActionSet parses a path once and reads it many times. Sticks give their
 * vector, while keys and buttons go through Button. An unknown device yields null, and ActionSet
 * skips that binding; an unknown control on a known device throws.
 */
namespace Vorhaven.Engine.Input;

/// <summary>Turns a binding path such as "&lt;Gamepad&gt;/leftStick/up" into something to read. A button reads as (1, 0).</summary>
static class ControlPaths
{
    /// <summary>
    /// The bound is inclusive and applies to each direction alone: a stick at (0.6, 0.5) presses
    /// both "right" and "up".
    /// </summary>
    const float StickAsButton = 0.5f;

    /// <summary>
    /// These names must match in case, unlike those read by Enum.TryParse.
    /// </summary>
    static readonly Dictionary<string, PadButton> padButtons = new()
    {
        ["buttonSouth"] = PadButton.A, ["buttonEast"] = PadButton.B, ["buttonWest"] = PadButton.X, ["buttonNorth"] = PadButton.Y,
        ["leftShoulder"] = PadButton.LB, ["rightShoulder"] = PadButton.RB, ["leftTrigger"] = PadButton.LT, ["rightTrigger"] = PadButton.RT,
        ["start"] = PadButton.Start, ["select"] = PadButton.Select,
    };

    /// <summary>Null for a device that a desktop never has.</summary>
    /// <exception cref="FormatException">The device is known and the control is not.</exception>
    public static Func<Vector2>? Resolve(string path) => path.Split('/') switch
    {
        ["<Keyboard>", var name] when Enum.TryParse(name, ignoreCase: true, out Key key) => Button(() => Devices.IsDown(key)),
        ["<Mouse>", var name] when Enum.TryParse(name.Replace("Button", ""), ignoreCase: true, out MouseButton button) =>
            Button(() => Devices.IsDown(button)),
        ["<Gamepad>" or "<XInputController>", .. var control] when Gamepad(control) is { } read => read,
        ["<Keyboard>" or "<Mouse>" or "<Gamepad>" or "<XInputController>", ..] => throw new FormatException($"There is no control \"{path}\"."),
        _ => null,
    };

    public static Vector2 Direction(string name) => name switch
    {
        "up" => Vector2.UnitY,
        "down" => -Vector2.UnitY,
        "left" => -Vector2.UnitX,
        "right" => Vector2.UnitX,
        _ => throw new FormatException($"\"{name}\" is no direction."),
    };

    /// <summary>
    /// For "leftStick/up" it calls itself with "leftStick" to get the stick's reader, then projects
    /// each reading on (0, 1). An unknown direction throws inside Direction instead of giving null.
    /// </summary>
    static Func<Vector2>? Gamepad(string[] control) => control switch
    {
        ["leftStick"] => () => Devices.LeftStick,
        ["rightStick"] => () => Devices.RightStick,
        ["dpad", var name] when Enum.TryParse(name, ignoreCase: true, out PadButton button) => Button(() => Devices.IsDown(button)),
        [var stick, var name] when Gamepad([stick]) is { } read && Direction(name) is var direction =>
            Button(() => Vector2.Dot(read(), direction) >= StickAsButton),
        [var name] when padButtons.TryGetValue(name, out var button) => Button(() => Devices.IsDown(button)),
        _ => null,
    };

    /// <summary>
    /// ActionSet's composites multiply a part's direction by this X, so a held "up" key adds (0,
    /// 1).
    /// </summary>
    static Func<Vector2> Button(Func<bool> isDown) => () => isDown() ? Vector2.UnitX : default;
}
