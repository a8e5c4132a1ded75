using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.UI;

/// <summary>Clicks its button on being selected. A mouse press selects and then clicks, so the click must be harmless twice.</summary>
public sealed class AutoClick : Component, ISelectionListener
{
    public Button? btn;

    /// <summary>Not when the mouse selected it: only a gamepad, or the arrows and Enter of a player without a mouse.</summary>
    public bool onlyInGamepad;

    public void OnSelect()
    {
        if (!onlyInGamepad || InputManager.GamepadModeActive || !UiEvents.PointerActedLast)
            (btn ?? Get<Button>())?.Click();
    }
}

/// <summary>Is the selected object for as long as the pointer is over it, once the pointer has moved onto it.</summary>
public sealed class AutoSelect : Component, IHoverListener
{
    public void OnPointerEnter(PointerEvent pointer)
    {
        if (pointer.Moved)
            UiEvents.Selected = SceneObject;
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (UiEvents.Selected == SceneObject)
            UiEvents.Selected = null;
    }
}

/// <summary>Shows one mark while selected, and a second one if that is by gamepad.</summary>
public sealed class ButtonA : Component, ISelectionListener
{
    public SceneObject? Selected, GamepadSelected;

    private bool bInit;

    public void OnSelect()
    {
        bInit = true;
        Selected?.SetActive(true);
        if (InputManager.GamepadModeActive)
            GamepadSelected?.SetActive(true);
    }

    public void OnDeselect()
    {
        if (bInit)
            HideMarks();
    }

    protected override void OnCreate() => HideMarks();

    protected override void OnDisabled() => OnDeselect();

    protected override void OnFrame()
    {
        if (UiEvents.Selected == SceneObject)
            OnSelect();
    }

    private void HideMarks()
    {
        Selected?.SetActive(false);
        GamepadSelected?.SetActive(false);
    }
}

/// <summary>Plays the click sound, and shows a mark while selected.</summary>
public sealed class ButtonSFX : Component, ISelectionListener, IClickListener
{
    public SceneObject? Selected;

    public void OnSelect() => Selected?.SetActive(true);

    public void OnDeselect() => Selected?.SetActive(false);

    public void OnPointerClick(PointerEvent pointer) => SoundManager.PlaySound(VHGameData.Get().btnClick, 1, 1);

    protected override void OnCreate() => OnDeselect();

    protected override void OnDisabled() => OnDeselect();
}

/// <summary>The selection highlight of a list item, which also tells a recycling list which of its rows is selected.</summary>
public sealed class ButtonColor : Component, ISelectionListener
{
    public Graphic? Selected;
    public CanvasGroup? group;
    public Color SelectColor = Color.White, NormalColor = Color.White.WithAlpha(0);
    public bool autoClick;
    public LoopListViewBinding? loopListViewBinding;
    public int loopIndex = -1;

    private bool bInit;

    public void OnSelect()
    {
        bInit = true;
        Show(SelectColor);
        if (autoClick)
            Get<Button>()?.Click();
        loopListViewBinding?.curSelectIndex = loopIndex;
    }

    public void OnDeselect()
    {
        if (bInit)
            Show(NormalColor);
    }

    protected override void OnCreate() => Show(NormalColor);

    protected override void OnDisabled() => OnDeselect();

    private void Show(Color color)
    {
        Selected?.Color = color;
        group?.Alpha = color.A;
    }
}

/// <summary>Names the buttons that a panel offers first.</summary>
public sealed class ButtonDefault : Component
{
    public List<Button> btns = [];
}
