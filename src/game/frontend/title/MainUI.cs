using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>The title screen. This half waits for the start press and takes the player through the login to the menu.</summary>
public sealed partial class MainUI : UIBase
{
    public const string Path = "Main/MainUI", AgePanelPath = "Main/AgePanel";

    private const string ServerUnreachableKey = "ST_Title,ServerUnreachable", RetryKey = "ST_Title,Retry",
        RetryingKey = "ST_Title,Retrying", PlayOfflineKey = "ST_Title,PlayOffline";

    private const double LoginInterval = 2;
    private const float MenuDelay = 0.5f, ShowCueVolume = 0.4f;

    public AudioClip? ShowTitle_Cue, HideTitle_Cue;
    public Button StartBtn = null!, NewBtn = null!;
    public SceneObject bg = null!;

    private PlayerControls? _playerControls;
    private double _loginTick;
    private bool IsHidding;
    private int _recordReads;

    // The question after a failed read stays open while the player tries again.
    private WBP_ConfirmPanel? unreachable;
    private bool retrying;

    private static TMainUI.TWBP_Title Title => Data.MainUI.WBP_Title;

    private static bool IsStoreCopy => SDKManager.Instance?.checkTap() == true;

    private InputAction? AnyPadButton => _playerControls?.GamepadInputs("GamepadAnyKey");

    public override void OnLanguageChanged(LanguageCode newLang)
    {
        base.OnLanguageChanged(newLang);
        bg.LocalScale = new Vector3(newLang == LanguageCode.RU ? 1.6f : 1.2f, 1, 1);
    }

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        _playerControls = new PlayerControls();
        _playerControls.Enable();
        _loginTick = 0;
        WBP_Title_ShowTitle();
        OnLanguageChanged(I18N.instance.gameLang);
    }

    public override void OnClose()
    {
        _playerControls?.Disable();
        base.OnClose();
        ResetStage();
    }

    protected override void OnDestroyed()
    {
        _playerControls?.Disable();
        base.OnDestroyed();
    }

    private static void ResetStage()
    {
        // The title's hide animation is rewound first, so that it does not play again as the title returns.
        Title.HideTitleAnim.Value = 0;
        Title.visible.Value = 0;
        Title.StartBtnVisible.Value = 0;
        Title.Connecting.Value = false;
        Data.MainUI.ShowMenuAnim.Value = 0;
    }

    private static void OnAgeBtn()
    {
        var selected = UiEvents.Selected;
        UIManager.OpenUI(AgePanelPath, onLoad: panel => panel.GetInChildren<WBP_CommonBtn>()?.BtnClick = () =>
        {
            panel.Get<UIBase>()?.Close();
            UiEvents.Selected = selected.OrNone();
        });
    }

    // A notice is for the title. The time-out lets one come seconds late, over the home or a battle, where answering a forced
    // update would quit the game in the middle of play: such a one is logged and dropped.
    private void CheckAnnouncement() => NetManager.Instance?.getAnnouncement((text, forceUpdate) =>
    {
        if (!this.Exists() || IsClosed)
            Log.Info($"A notice of the game server came after the title had gone, and is not shown: {ServerText.Shown(text)}");
        else if (ServerText.Shown(text) != "")
            ServerText.Pop(text, panel => panel.EventClicked = forceUpdate ? Application.Quit : null);
    });

    private void WBP_Title_ShowTitle()
    {
        ResetStage();
        foreach (var (name, alpha) in new[] { ("PanelTop", 0), ("Panel", 0), ("WBP_Title", 1) })
            SceneObject.Find(name)?.Get<CanvasGroup>()?.Alpha = alpha;
        SoundManager.PlaySound(ShowTitle_Cue, ShowCueVolume, 1);
        Title.TapVisibile.Value = IsStoreCopy;
        Title.IOSVisible.Value = SDKManager.Instance?.checkIOS() == true;
        NetManager.Instance?.getAppInfo();
        AnyPadButton?.Started += GamepadAnyKey_started;
        BindEvent(Title.StartBtn, OnStartPress);
        BindEvent(Title.AgeBtn, OnAgeBtn);
    }

    private void GamepadAnyKey_started(InputAction action)
    {
        if (IsInteractive)
            Title.StartBtn.Value = "1";
    }

    private void OnStartPress()
    {
        if (Time.Unscaled - _loginTick < LoginInterval)
            return;

        AnyPadButton?.Started -= GamepadAnyKey_started;
        _loginTick = Time.Unscaled;
        SDKManager.Instance?.Login((success, _) =>
        {
            if (success)
                OnSuccessLogin();
        });
    }

    private void OnSuccessLogin()
    {
        if (!this.Exists())
            return;

        if (NetManager.Instance is { isOpen: true } client)
            StartRoutine(ReadRecord(client, ++_recordReads));
        else
            WBP_Title_HideTitle();
    }

    private IEnumerator<Wait> ReadRecord(NetManager client, int read)
    {
        Title.Connecting.Value = true;
        var reading = client.readRecordFunc(OnRecordRead, () => OnRecordUnread(read));
        while (reading.MoveNext())
            yield return reading.Current;
        if (read != _recordReads)
            yield break;

        Title.Connecting.Value = false;

        // A refusal tells of itself and leaves the title waiting, with nothing more to try.
        if (retrying)
            CloseUnreachable();
    }

    // Only the latest read may ask, and only while the title still waits: an earlier press may have timed out meanwhile.
    private void OnRecordUnread(int read)
    {
        if (read != _recordReads || IsHidding || IsClosed)
            return;

        if (unreachable.Exists() && !unreachable.IsClosed)
        {
            ShowUnreachable(unreachable, trying: false);
            return;
        }

        BPFL_Widget.PopConfirmPanel(I18N.instance.getValue(ServerUnreachableKey), hasCancel: true, onLoad: panel =>
        {
            unreachable = panel;
            I18NText.Show(panel.confirmBtn.BtnTxt, RetryKey);
            I18NText.Show(panel.cancelBtn.BtnTxt, PlayOfflineKey);
            panel.bStaysOnConfirm = true;
            panel.EventConfirm = () => TryAgain(panel);
            panel.EventCancel = PlayOffline;
        });
    }

    // The dialog says at once that it is trying; the player may still choose to play offline meanwhile.
    private void TryAgain(WBP_ConfirmPanel panel)
    {
        ShowUnreachable(panel, trying: true);
        OnSuccessLogin();
    }

    private void ShowUnreachable(WBP_ConfirmPanel panel, bool trying)
    {
        retrying = trying;
        panel.Retell(trying ? RetryingKey : ServerUnreachableKey);
        panel.confirmBtn.SceneObject.SetActive(!trying);
        UiEvents.Selected = (trying ? panel.cancelBtn : panel.confirmBtn).btn.SceneObject;
    }

    private void CloseUnreachable()
    {
        retrying = false;
        if (unreachable.Exists())
            unreachable.Close();
        unreachable = null;
    }

    // The local saves are played as they are, nothing is uploaded over the cloud record that could not be read, and nothing
    // more is sent to the server until the next login.
    private void PlayOffline()
    {
        retrying = false;
        NetManager.Instance?.GoOffline();
        Title.Connecting.Value = false;
        WBP_Title_HideTitle();
    }

    private void OnRecordRead()
    {
        CloseUnreachable();
        Log.Info("get server success");
        if (HideTitleIfVerified())
            return;

        Log.Info("need auth");
        UIManager.OpenUI(WBP_NameVerifyPanel.Path, onCLose: () => HideTitleIfVerified());
    }

    private bool HideTitleIfVerified()
    {
        bool verified = SDKManager.Instance is not { needAuth: true };
        if (verified)
            WBP_Title_HideTitle();
        return verified;
    }

    private void WBP_Title_HideTitle()
    {
        Title.StartBtnVisible.Value = 1;
        if (IsHidding)
            return;

        IsHidding = true;
        Title.HideTitleAnim.Value = 1;
        SoundManager.PlaySound(HideTitle_Cue, 1, 1);
        Checklanguage().Forget();
        CheckAnnouncement();
    }

    private async Job Checklanguage()
    {
        var settings = UVHGameSetting.Instance;
        if (string.IsNullOrEmpty(settings.SaveSetting.Culture))
        {
            if (IsStoreCopy)
            {
                settings.SetCulture("zh-CN");
                settings.ApplyAndSave();
                Log.Info("Check");
            }
            else
            {
                UIManager.OpenUI(WBP_LanguagePanel.Path, onCLose: MainMenu_Init);
            }
        }

        await Delay(MenuDelay);
        if (this.Exists() && !IsClosed)
            MainMenu_Init();
    }
}
