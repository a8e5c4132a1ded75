/*
 * Swaps two objects as InputManager reports a change of device, and sets the right one itself
 * whenever it is enabled.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>Shows one object to a player with a pointer and another to a player with a gamepad.</summary>
public class InputSwitch : Component, IInputModuleChanged
{
    public SceneObject? oldInput, newInput;

    public void OnInputModuleChanged(bool gamepadModeActive)
    {
        (gamepadModeActive ? oldInput : newInput)?.SetActive(false);
        (gamepadModeActive ? newInput : oldInput)?.SetActive(true);
    }

    protected override void OnEnabled()
    {
        // The manager may not have been created yet, so registration is tried once more a frame
        // later.
        if (InputManager.Instance is not null) Register();
        else TimerManager.DelayFrame(1, Register);
        OnInputModuleChanged(InputManager.GamepadModeActive);
    }

    protected override void OnDisabled() => InputManager.Instance?.RemoveInputModuleChangedEvent(this);

    void Register()
    {
        // Removing first keeps a repeated call from registering twice. IsRunning covers a delayed
        // call that arrives after this component was disabled.
        InputManager.Instance?.RemoveInputModuleChangedEvent(this);
        if (IsRunning) InputManager.Instance?.AddInputModuleChangedEvent(this);
    }
}
