using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.UI;

/// <summary>Presses its button or toggle when a gamepad button is pressed, and shows that button's glyph in gamepad mode.</summary>
public sealed class UIGamepadButton : Component, IInputModuleChanged
{
    public EIconStyle icon;

    /// <summary>The object with the glyph's image, and another that is shown along with it.</summary>
    public SceneObject? Image, go;

    public Button? button;
    public Toggle? toggle;

    private UINode? owner;

    public void OnInputModuleChanged(bool gamepadModeActive)
    {
        Image?.SetActive(gamepadModeActive);
        go?.SetActive(gamepadModeActive);
    }

    public void OnClick(InputAction action)
    {
        button?.OnSubmit();
        toggle?.OnSubmit();
    }

    protected override void OnCreate()
    {
        Image?.Get<Image>()?.Picture = GamepadIcon.GetIcon(icon);
        button ??= Get<Button>();
        toggle ??= Get<Toggle>();
    }

    protected override void OnEnabled()
    {
        InputManager.Instance?.AddInputModuleChangedEvent(this);
        OnInputModuleChanged(InputManager.GamepadModeActive);
        owner = button != null || toggle != null ? SceneObject.GetInParent<UINode>() : null;
        owner?.BindInput(icon, OnClick);
    }

    protected override void OnDisabled()
    {
        InputManager.Instance?.RemoveInputModuleChangedEvent(this);
        owner?.UnBindInput(icon, OnClick);
    }
}
