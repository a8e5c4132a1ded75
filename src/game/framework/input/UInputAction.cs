/*
 * Offers static channels through which input sources reach gameplay code without knowing it. A
 * listener subscribes to a channel's onEvent, and a source calls Invoke, which does nothing while
 * nobody listens. ProcessState's reset puts each channel back to default, which drops its
 * subscribers, so they must subscribe again afterwards.
 */
using System.Diagnostics.CodeAnalysis;
using Vorhaven.Engine;
using Vorhaven.Engine.Input;

namespace Vorhaven.Game.Framework;

/// <summary>The gameplay input channels: sticks, keys and HUD buttons raise them, the player controller listens.</summary>
[SuppressMessage("Usage", "CA2211", Justification = "The input channels and the input mode are static fields by design, raised and read from everywhere.")]
public static class UInputAction
{
    public static bool GamepadModeActive;
    public static ActionBool IA_Fire;
    public static ActionDirObject IA_Move, IA_Aim;
    public static ActionBool IA_ToggleAutoFire, IA_Dash, IA_Skill;
    public static ActionObject IA_Interactive;

    static UInputAction() => ProcessState.OnReset(() =>
    {
        GamepadModeActive = false;
        IA_Fire = IA_ToggleAutoFire = IA_Dash = IA_Skill = default;
        IA_Move = IA_Aim = default;
        IA_Interactive = default;
    });

    /// <summary>
    /// Looks only at the gamepads connected at the time of the call. This flag is separate from the
    /// one in InputManager, which follows the device in use.
    /// </summary>
    public static void Init() => GamepadModeActive = Devices.GamepadNames.Count > 0;
}

/// <summary>
/// A struct, so subscribe on the static field itself: a handler added to a copy isn't called
/// through the field.
/// </summary>
public struct ActionBool
{
    public event Action<bool>? onEvent;

    public readonly void Invoke(bool on) => onEvent?.Invoke(on);
}

public struct ActionObject
{
    public event Action<object?>? onEvent;

    public readonly void Invoke(object? obj) => onEvent?.Invoke(obj);
}

/// <summary>Carries a direction on the ground and whether its control is held.</summary>
public struct ActionDirObject
{
    public event Action<Vector3, bool>? onEvent;

    public readonly void Invoke(Vector3 dir, bool isDown) => onEvent?.Invoke(dir, isDown);
}
