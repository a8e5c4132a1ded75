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

    /// <summary>The object "Page", whose children are the pages in the order of their tabs.</summary>
    public SceneObject pages = null!;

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
    }

    public override void OnClose()
    {
        base.OnClose();
        Settings.OnSettingChange -= ToggleApplyButtonVisibility;
    }

    public void StepTab(int step) => Context.TabIdx.Value = (Context.TabIdx.ValueInt + step + pages.ChildCount) % pages.ChildCount;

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

        var controls = pages.Children.ElementAtOrDefault(Context.TabIdx.ValueInt)?.GetAllInChildren<Selectable>();
        if (controls?.Find(control => control.Navigation != NavigationMode.None) is { } first)
            UiEvents.Selected = first.SceneObject;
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
