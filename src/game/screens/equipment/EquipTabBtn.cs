/*
 * Draws an equipment tab and decides whether a click on it gets through. Selection, by pointer or
 * by keys, arrives at OnSelect and OnDeselect, and the look they call for is applied in Show. A
 * click runs BtnClick only if the tab is not disabled and its system is unlocked. Rank changes
 * reach UpdateRankUnlock, which renews the lock, the fading and the red dot.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>A tab of the equipment page, locked until the mercenary rank opens its system.</summary>
public class EquipTabBtn : Component, ISelectionListener, IHoverListener
{
    private const float LockedAlpha = 0.7f, HoveredDilate = 0.2f;

    /// <summary>Both its red-dot key and its rank-unlock key.</summary>
    public string System = "";

    public string DisplayID = "";
    public Label BtnTxt = null!;
    public Color FontColorNormal, FontColorHovered, FontColorSelected, FontColorDisabled;
    public bool IsSelected, IsDisble;
    /// <summary>
    /// When false, clicks skip the rank check; the lock image and the fading still follow the rank.
    /// </summary>
    public bool CheckUnlock = true;
    public Image HoverImg = null!, LockImg = null!;
    public Picture? BackgroundNormal;
    public WBP_Dot Dot = null!;
    public Button btn = null!;
    public Action? BtnClick;
    public bool isHovered;

    private static TAny Hovered => Data.UIEvent.EquipmentMenu.Hovered;

    public bool GetUnlock() => BPFL_Widget.CheckItemUnlock(System, "");

    public void DerectlySetText(string BtnText) => BtnTxt.Text = BtnText;

    /// <summary>
    /// For a locked tab the check itself shows the player a tip, and the tab drops its highlight
    /// instead of opening.
    /// </summary>
    public void OnClicked()
    {
        if (IsDisble)
            return;
        if (CheckUnlock && !BPFL_Widget.CheckItemUnlock(System, "", PopTips: true, SceneObject))
            UnHoverDisplay();
        else
            BtnClick?.Invoke();
    }

    public void HoverDisplay()
    {
        Show(FontColorHovered, highlighted: true);
        Hovered.Value = true;
    }

    /// <summary>
    /// Disabled wins over selected, and selected over normal, so a tab that is selected but locked
    /// shows the selected colour after a refused click.
    /// </summary>
    public void UnHoverDisplay() =>
        Show(IsDisble ? FontColorDisabled : IsSelected ? FontColorSelected : FontColorNormal, highlighted: false);

    public void Disable()
    {
        // Set before the redraw, which picks the disabled colour by this flag.
        IsDisble = true;
        UnHoverDisplay();
        btn.Interactable = false;
        btn.SceneObject.SetActive(true);
    }

    public void UpdateRankUnlock()
    {
        bool unlocked = GetUnlock();
        LockImg.SceneObject.SetActive(!unlocked);
        // The tab's fading is optional: a button without a CanvasGroup is left as it is.
        btn.Get<CanvasGroup>()?.Alpha = unlocked ? 1 : LockedAlpha;
        Dot.Refresh();
    }

    public void MercenaryRank_OnDataChange() => UpdateRankUnlock();

    public void Action_Hovered()
    {
        if (!isHovered)
            UnHoverDisplay();
    }

    public void OnSelect()
    {
        IsSelected = isHovered = true;
        if (!IsDisble)
            HoverDisplay();
    }

    public void OnDeselect()
    {
        // Cleared before the redraw, or the tab would keep its selected colour.
        IsSelected = false;
        UnHoverDisplay();
    }

    /// <summary>Only a pointer that moves takes the selection: a column that slides in under a resting one leaves it with the keys.</summary>
    public void OnPointerEnter(PointerEvent pointer)
    {
        if (pointer.Moved && btn.IsInteractable)
            btn.Select();
    }

    public void OnPointerExit(PointerEvent pointer) { }

    protected override void OnCreate()
    {
        // Despite its name, this picture is seen only while the tab is highlighted, since Show
        // hides the image otherwise.
        HoverImg.Picture = BackgroundNormal;
        // Show writes the text's thickness into the material, so each tab needs its own; with a
        // shared one, highlighting a tab would thicken the others too.
        BtnTxt.Material = new Material();
        I18NText.Show(BtnTxt, UBPFL_Tools.GetDisplayNameByID(DisplayID));
        Hovered.BindEvent(null, Action_Hovered);
        Dot.SetKey(System);
        btn.Clicked += OnClicked;
    }

    protected override void OnEnabled()
    {
        // Takes the selection from the button, as it may have changed while this tab was not
        // enabled.
        IsSelected = btn.IsSelected;
        UnHoverDisplay();
    }

    protected override void OnFirstFrame()
    {
        // A tab disabled before its first frame never subscribes to rank changes, so its lock and
        // red dot are not updated from here.
        if (IsDisble)
        {
            Disable();
            return;
        }

        UMercenaryRankSystem.Instance.OnDataChange += MercenaryRank_OnDataChange;
        UpdateRankUnlock();
    }

    protected override void OnDestroyed()
    {
        Hovered.UnbindEvent(null, Action_Hovered);
        // Harmless for a disabled tab that never subscribed: removing an absent handler does
        // nothing.
        UMercenaryRankSystem.Instance.OnDataChange -= MercenaryRank_OnDataChange;
    }

    private void Show(Color color, bool highlighted)
    {
        BtnTxt.Color = color;
        BtnTxt.Material?.SetFloat(Label.DilateProperty, highlighted ? HoveredDilate : 0);
        BtnTxt.Rect.Invalidate();
        HoverImg.SceneObject.SetActive(highlighted);
    }
}
