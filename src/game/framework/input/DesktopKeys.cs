using Vorhaven.Engine;
using Vorhaven.Engine.Input;

namespace Vorhaven.Game.Framework;

/// <summary>The keys and buttons that stand in for the touch controls. Movement and the sticks are in <see cref="PlayerControls"/>.</summary>
public static class DesktopKeys
{
    /// <summary>B on a screen that takes it, otherwise Start.</summary>
    public const Key Back = Key.Escape;

    public const Key PreviousTab = Key.Q, NextTab = Key.E;

    public const MouseButton Fire = MouseButton.Left;

    public static readonly BattleKey Skill = new(Key.Q, MouseButton.Right, PadButton.RB);
    public static readonly BattleKey Dash = new(Key.Space, null, PadButton.LB);
    public static readonly BattleKey Use = new(Key.E, null, PadButton.A);
    public static readonly BattleKey AutoFire = new(null, MouseButton.Middle, PadButton.Y);
}

/// <summary>One battle action on each device that has it.</summary>
public readonly record struct BattleKey(Key? Key, MouseButton? Mouse, PadButton Pad)
{
    public bool WasPressed =>
        (Key is { } key && Devices.WasPressed(key)) || (Mouse is { } mouse && Devices.WasPressed(mouse)) || Devices.WasPressed(Pad);
}

/// <summary>Keeps the tab keys away from the shoulder buttons bound under this object: in battle those keys mean something else.</summary>
public sealed class GamepadOnlyButtons : Component;
