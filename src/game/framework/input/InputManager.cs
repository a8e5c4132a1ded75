/*
 * Tracks whether the gamepad or the mouse was used last and routes button presses to the handlers
 * that screens have bound. Action callbacks set up in OnCreate and the keys polled in OnFrame both
 * end in Deliver, which picks the bindings that may listen at that moment. A change of device goes
 * through SetGamepadMode to the registered listeners. One instance is registered at a time, and
 * the mode and idle time are static, so they can be read without it.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;

namespace Vorhaven.Game.Framework;

public interface IInputModuleChanged
{
    void OnInputModuleChanged(bool gamepadModeActive);
}

/// <summary>Knows whether the player is on a gamepad, and hands its buttons and their keys to the screens that bound them.</summary>
public class InputManager : Component
{
    /// <summary>
    /// Being a record struct, it compares by value, which Deliver relies on to see whether a
    /// binding is still in the list.
    /// </summary>
    readonly record struct Binding(EIconStyle Style, Action<InputAction> Handler, SceneObject? Owner);

    static InputManager? registered;

    readonly List<IInputModuleChanged> _inputModuleChangedEvents = [];
    readonly List<Binding> bindings = [];
    PlayerControls? _playerControls;

    static InputManager() => ProcessState.OnReset(() => (registered, GamepadModeActive, TimeSinceLastInput) = (null, false, 0));

    public static InputManager? Instance => registered.OrNone();
    public static bool GamepadModeActive { get; private set; }
    public static float AdditionalNavigation { get; set; }
    public static float TimeSinceLastInput { get; private set; }

    public bool MobileModeActive => false;

    public void AddInputModuleChangedEvent(IInputModuleChanged listener) => _inputModuleChangedEvents.Add(listener);

    public void RemoveInputModuleChangedEvent(IInputModuleChanged listener) => _inputModuleChangedEvents.Remove(listener);

    public void TriggerModuleChangedEvents()
    {
        // Loops over a copy, so a listener may add or remove listeners during the call. One
        // removed midway is still called in this round.
        foreach (var listener in _inputModuleChangedEvents.ToArray()) listener.OnInputModuleChanged(GamepadModeActive);
    }

    public void SetGamepadMode(bool active)
    {
        // Listeners hear only of real changes. One that registers later has to read
        // GamepadModeActive itself to get its starting state.
        if (active == GamepadModeActive) return;
        GamepadModeActive = active;
        TriggerModuleChangedEvents();
    }

    /// <summary>
    /// With an <paramref name="owner"/>, a press arrives only if that object's canvas groups were interactable when it began,
    /// so that one press never acts on a dialog and on the screen that it uncovers. Binding twice changes nothing.
    /// </summary>
    public void Bind(EIconStyle style, Action<InputAction> handler, SceneObject? owner = null)
    {
        // The owner takes no part in the comparison: binding the same handler to the same button
        // under another owner keeps the first owner.
        if (!bindings.Exists(bound => bound.Style == style && bound.Handler == handler)) bindings.Add(new Binding(style, handler, owner));
    }

    public void UnBind(EIconStyle style, Action<InputAction> handler) =>
        bindings.RemoveAll(bound => bound.Style == style && bound.Handler == handler);

    public void OnAnyKey() => TimeSinceLastInput = 0;

    /// <summary>Brings the selection back when the player steers while nothing navigable is selected.</summary>
    public void OnInputMove()
    {
        bool navigable = UiEvents.Selected?.Get<Selectable>() is { Navigation: not NavigationMode.None };
        if (!navigable) InputFocus.lastInputFocus?.RestoreFocus(-1);
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            // A second instance leaves before it creates its controls, so _playerControls stays
            // null. The other methods test for that.
            SceneObject.Destroy();
            return;
        }
        registered = this;
        GamepadModeActive = false;
        _playerControls = new PlayerControls();
        _playerControls.AndroidInputs("GamepadAnyKey").Started += _ => OnDeviceUsed(gamepad: true);
        _playerControls.AndroidInputs("MouseAnyKey").Started += _ => OnDeviceUsed(gamepad: false);
        _playerControls.AndroidInputs("Move").Started += _ => OnInputMove();
        // Each enum name must also be an action name in the AndroidInputs map. Move gets two
        // callbacks, this one and OnInputMove above.
        foreach (var style in Enum.GetValues<EIconStyle>())
            _playerControls.AndroidInputs(style.ToString()).Started += _ => Deliver(style);
    }

    protected override void OnEnabled() => _playerControls?.Enable();

    protected override void OnDisabled() => _playerControls?.Disable();

    protected override void OnFrame()
    {
        TimeSinceLastInput += Time.Delta;
        if (_playerControls is null) return;
        if (DesktopKeys.FullScreenPressed) Screen.FullScreen = !Screen.FullScreen;
        // Start is tried only if no binding took B. This line and the one above come before the
        // typing check, so both keys also work while the player types.
        if (Devices.WasPressed(DesktopKeys.Back) && !Deliver(EIconStyle.B)) Deliver(EIconStyle.Start);
        // Alt with a key belongs to the desktop, as Alt+Tab does.
        if (UiEvents.IsTyping || Devices.IsDown(Key.Alt)) return;
        foreach (var (button, key) in DesktopKeys.ScreenButtons)
            if (Devices.WasPressed(key))
                Deliver(button, byTabKey: button is EIconStyle.LB or EIconStyle.RB);
    }

    void OnDeviceUsed(bool gamepad)
    {
        SetGamepadMode(gamepad);
        OnAnyKey();
    }

    bool Deliver(EIconStyle style, bool byTabKey = false)
    {
        // The takers are settled before any handler runs, so a screen uncovered by the first
        // handler doesn't receive the same press.
        var takers = bindings.FindAll(bound => bound.Style == style && Listens(bound.Owner, byTabKey));
        var action = _playerControls!.AndroidInputs(style.ToString());
        // An earlier handler may have unbound a later one, which must then not be called.
        foreach (var taker in takers)
            if (bindings.Contains(taker))
                taker.Handler(action);
        return takers.Count > 0;
    }

    /// <summary>
    /// A binding without an owner hears every press. The tab keys also skip owners under a
    /// GamepadOnlyButtons, though the real shoulder buttons still reach them.
    /// </summary>
    static bool Listens(SceneObject? owner, bool byTabKey) =>
        owner is null || (owner.IsActive && CanvasGroup.Allows(owner) && !(byTabKey && owner.GetInParent<GamepadOnlyButtons>() is not null));
}
