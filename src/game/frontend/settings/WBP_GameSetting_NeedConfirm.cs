using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>The settings screen. A change takes effect at once; leaving asks whether to keep it.</summary>
public sealed partial class WBP_GameSetting_NeedConfirm : UIBase
{
    public const string Path = "Setting/WBP_GameSetting_NeedConfirm";

    public InputFocus input_menu = null!;

    /// <summary>The buttons under the pages, where the arrows go after a page's last line.</summary>
    public Selectable resetBtn = null!, applyBtn = null!;

    /// <summary>The object "Page", whose children are the pages in the order of their tabs.</summary>
    public SceneObject pages = null!;

    private Action showCovered = () => { };

    /// <summary>The selection is inside a page, so that a gamepad's back returns to the tabs first.</summary>
    private bool showInfo;

    private enum Page { Gameplay, Display, Graphics, Audio }

    private static TGameSetting Context => Data.GameSetting;

    private static UVHGameSetting Settings => UVHGameSetting.Instance;

    public override void OnLanguageChanged(LanguageCode newLang)
    {
        if (Context.DescTxt.ValueString != "")
            GameSettingDesc.OnLanguage();
        Context.DescTxt.DoEvent();
    }

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        // Over the pause menu or the hub as over the title, only the 3D scene shows through the backdrop.
        showCovered = UIManager.HideOpenScreens();
        Context.TabIdx.Value = (int)Page.Gameplay;
        BindEvent(Context.OnClose, Close);
        BindEvent(Context.TabIdx, OnBindTabIdx);
        BindEvent(Context.OnApply, Screen_OnApply);
        BindEvent(Context.OnReturn, Screen_OnReturn);
        BindEvent(Context.OnReturnJoy, Screen_OnReturnJoy);
        BindEvent(Context.OnReset, PressResetSetting);
        BindInput(EIconStyle.B, _ => (InputManager.GamepadModeActive ? Context.OnReturnJoy : Context.OnReturn).DoEvent());

        RefreshPages();
        GamePlaySetting_Init();
        DisplaySetting_Init();
        Quality_Init();
        AudioSetting_Init();
        Settings.OnSettingChange += ToggleApplyButtonVisibility;
        ToggleApplyButtonVisibility();
        Context.DescTxt.Value = "";
        LinkLines();
    }

    public override void OnClose()
    {
        showCovered();
        base.OnClose();
        Settings.OnSettingChange -= ToggleApplyButtonVisibility;
    }

    /// <summary>The window is sized by dragging it, so there are no screen modes to list.</summary>
    public void ScreenSetting_Init() { }

    public bool ScreenSettingHasChanged() => Settings.NeedApply;

    public void ApplyAllScreenSettingAndSave()
    {
        Settings.ApplyAndSave();
        ToggleApplyButtonVisibility();
    }

    public void ToggleApplyButtonVisibility() => Context.ApplyBtnVis.Value = ScreenSettingHasChanged();

    protected override void OnDestroyed()
    {
        Settings.OnSettingChange -= ToggleApplyButtonVisibility;
        base.OnDestroyed();
    }

    private void OnBindTabIdx()
    {
        showInfo = true;
        if (ScreenSettingHasChanged())
        {
            ApplyAllScreenSettingAndSave();
            RefreshPages();
        }

        // A dialog that closes hands the selection back to the group: to the tab of the page shown.
        input_menu.saveIdx = Context.TabIdx.ValueInt;
        var lines = LinkLines();
        if (lines.Count > 0)
            UiEvents.Selected = lines[0].SceneObject;
    }

    /// <summary>
    /// Up and down walk the tabs, the page's lines in their order and the buttons below, and back up. Left and right are the
    /// lines' own. The lines lie far to the right of the tabs, so the nearest control would otherwise be the reset button.
    /// </summary>
    private List<Selectable> LinkLines()
    {
        var page = pages.Children.ElementAtOrDefault(Context.TabIdx.ValueInt);
        var lines = page?.GetAllInChildren<Selectable>().FindAll(control => control.Navigation != NavigationMode.None) ?? [];
        var tab = input_menu.SceneObject.Children.ElementAtOrDefault(Context.TabIdx.ValueInt)?.GetInChildren<Selectable>();
        foreach (var tabs in input_menu.SceneObject.GetAllInChildren<Selectable>())
            Link(tabs, MoveDirection.Down, lines.FirstOrDefault() ?? resetBtn);
        for (int i = 0; i < lines.Count; i++)
        {
            Link(lines[i], MoveDirection.Up, i > 0 ? lines[i - 1] : tab);
            Link(lines[i], MoveDirection.Down, i + 1 < lines.Count ? lines[i + 1] : resetBtn);
        }
        foreach (var below in (Selectable[])[resetBtn, applyBtn])
            Link(below, MoveDirection.Up, lines.LastOrDefault() ?? tab);
        return lines;
    }

    private static void Link(Selectable from, MoveDirection direction, Selectable? to)
    {
        if (to == null)
            from.Neighbours.Remove(direction);
        else
            from.Neighbours[direction] = to;
    }

    private void Screen_OnApply() => ApplyAllScreenSettingAndSave();

    private void Screen_OnReturn()
    {
        if (ScreenSettingHasChanged())
            AskToApply(Close);
        else
            Close();
    }

    private void Screen_OnReturnJoy()
    {
        if (ScreenSettingHasChanged())
            AskToApply(ToBack);
        else
            ToBack();
    }

    private void ToBack()
    {
        if (!showInfo)
        {
            Close();
            return;
        }

        // A frame later, since a dialog that has just been answered hands the selection back to the page as it closes.
        showInfo = false;
        TimerManager.DelayFrame(1, () => input_menu.RestoreFocus(Context.TabIdx.ValueInt));
    }

    private void AskToApply(Action leave) =>
        BPFL_Widget.PopConfirmPanel(I18N.instance.getValue("是否需要应用"), hasCancel: true, onLoad: panel =>
        {
            panel.EventConfirm = ApplyAllScreenSettingAndSave;
            panel.EventCancel = DropChanges;
            panel.EventClicked = leave;
        });

    private void DropChanges()
    {
        Settings.Cancel();
        RefreshPages();
        RecolourBlood();
        ToggleApplyButtonVisibility();
    }

    private void PressResetSetting() =>
        BPFL_Widget.PopConfirmPanel(I18N.instance.getValue("是否恢复默认设置"), hasCancel: true, onLoad: panel => panel.EventConfirm = ResetSetting);

    private void ResetSetting()
    {
        Action? reset = (Page)Context.TabIdx.ValueInt switch
        {
            Page.Gameplay => Settings.ResetGameSetting,
            Page.Display => Settings.ResetDisplaySetting,
            Page.Graphics => Settings.ResetScreenSetting,
            Page.Audio => Settings.ResetAudioSetting,
            _ => null,
        };
        reset?.Invoke();
        RefreshPages();
        RecolourBlood();
        ApplyAllScreenSettingAndSave();
    }
}
