using Vorhaven.Engine;
using Vorhaven.Engine.Input;

namespace Vorhaven.Game.Framework;

/// <summary>The keys and buttons that stand in for the touch controls. Movement and the sticks are in <see cref="PlayerControls"/>.</summary>
public static class DesktopKeys
{
    /// <summary>B on a screen that takes it, otherwise Start.</summary>
    public const Key Back = Key.Escape;

    public const Key Submit = Key.Enter;

    public const Key PreviousTab = Key.Q, NextTab = Key.E;

    /// <summary>F11, or Enter with Alt held, switches between full screen and the window.</summary>
    public const Key FullScreen = Key.F11;

    /// <summary>
    /// What the gamepad's shoulders, triggers, upper face button and Select do on the screens; the shoulders are the tabs.
    /// </summary>
    public static readonly (EIconStyle Button, Key Key)[] ScreenButtons =
    [
        (EIconStyle.LB, PreviousTab), (EIconStyle.RB, NextTab), (EIconStyle.LT, Key.Z), (EIconStyle.RT, Key.C), (EIconStyle.X, Key.X),
        (EIconStyle.Y, Key.R), (EIconStyle.Select, Key.Tab),
    ];

    /// <summary>
    /// On the chip page a gamepad's Y opens a chooser between its two commands outside the list. At the keyboard each has a
    /// key of its own: Y's key removes all chips, and this one adds capacity.
    /// </summary>
    public const Key AddChipCapacity = Key.F;

    public static bool FullScreenPressed => Devices.WasPressed(FullScreen) || (Devices.IsDown(Key.Alt) && Devices.WasPressed(Submit));

    /// <summary>The key that does on the screens what a gamepad button does, if one does.</summary>
    public static Key? ScreenKey(EIconStyle button)
    {
        if (button is EIconStyle.A or EIconStyle.B)
            return button == EIconStyle.A ? Submit : Back;
        foreach (var (pad, key) in ScreenButtons)
            if (pad == button)
                return key;
        return null;
    }

    /// <summary>The text on a key's cap.</summary>
    public static string Cap(Key key) => key switch
    {
        Key.Escape => "Esc",
        _ => key.ToString(),
    };

    public const MouseButton Fire = MouseButton.Left;

    public static readonly BattleKey Skill = new(Key.Q, MouseButton.Right, PadButton.RB);
    public static readonly BattleKey Dash = new(Key.Space, null, PadButton.LB);
    public static readonly BattleKey Use = new(Key.E, null, PadButton.A);
    public static readonly BattleKey AutoFire = new(null, MouseButton.Middle, PadButton.Y);
    public static readonly BattleKey SpeedUp = new(Key.T, null, PadButton.Select);
}

/// <summary>One battle action on each device that has it.</summary>
public readonly record struct BattleKey(Key? Key, MouseButton? Mouse, PadButton Pad)
{
    public bool WasPressed =>
        (Key is { } key && Devices.WasPressed(key)) || (Mouse is { } mouse && Devices.WasPressed(mouse)) || Devices.WasPressed(Pad);
}

/// <summary>Keeps the tab keys away from the shoulder buttons bound under this object: in battle those keys mean something else.</summary>
public sealed class GamepadOnlyButtons : Component;
