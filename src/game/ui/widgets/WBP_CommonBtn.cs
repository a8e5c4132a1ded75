/*
 * Turns clicks of btn into BtnClick or, while IsDisable holds, a popup with DisableTips, and
 * colours the label by hover and selection. OnCreate copies BtnText to the label and subscribes to
 * btn, so a text set later does not show. OnFirstFrame then gives an enabled label its resting
 * colour, while a disabled one still has the accent at that point.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.UI;

/// <summary>A text button whose owner sets <see cref="BtnClick"/>. A disabled one still clicks, to explain itself.</summary>
public sealed class WBP_CommonBtn : Component, ISelectionListener, IHoverListener
{
    public Label BtnTxt = null!;
    public string BtnText = "";
    public Color FontColorNormal = Color.White, FontColorHovered = Color.White, FontColorSelected = Color.White;
    public bool IsSelected, IsDisable;
    public string DisableTips = "功能未开放";
    public Button btn = null!;
    public Action? BtnClick;

    public void OnClicked()
    {
        if (!IsDisable)
            BtnClick?.Invoke();
        else if (!Util.IsNone(DisableTips))
            BPFL_Widget.PopConfirmPanel(I18N.instance.getValue(DisableTips));
    }

    /// <summary>Does nothing: set <see cref="IsDisable"/> instead.</summary>
    public void Disable() { }

    public void HoverDisplay() => BtnTxt.Color = FontColorHovered;

    public void UnHoverDisplay() => BtnTxt.Color = IsSelected ? FontColorSelected : FontColorNormal;

    public void OnSelect()
    {
        IsSelected = true;
        if (!IsDisable)
            HoverDisplay();
    }

    public void OnDeselect()
    {
        IsSelected = false;
        UnHoverDisplay();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!IsDisable)
            HoverDisplay();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (IsDisable)
            return;

        // Leaving drops the selected look too: IsSelected is cleared before the colour is chosen,
        // so even a label that was selected goes back to FontColorNormal and not to
        // FontColorSelected.
        btn.OnDeselect();
        OnDeselect();
    }

    protected override void OnCreate()
    {
        var accent = VHGameData.Get().UIMainColor;
        BtnTxt.Color = accent;
        BtnTxt.Text = BtnText;
        btn.Colors = btn.Colors with { Highlighted = accent, Pressed = accent, Selected = accent };
        btn.Clicked += OnClicked;
    }

    protected override void OnFirstFrame()
    {
        if (!IsDisable)
            UnHoverDisplay();
    }
}
