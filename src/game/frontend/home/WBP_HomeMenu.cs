/*
 * Binds the home menu's entries to their actions and holds the two ways of saving from it. Upload
 * saves locally, then sends the record if the last success is long enough ago. ReturnToTitle
 * closes the menu, saves with upload and enters the title scene.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>The home's menu: settings, the guide, the cloud upload and the way back to the title.</summary>
public class WBP_HomeMenu : UIBase
{
    public const string Path = "Menu/WBP_HomeMenu";

    private const float SecondsBetweenUploads = 60;

    /// <summary>Shown only while there is a server to upload to.</summary>
    public SceneObject UploadButton = null!;

    /// <summary>
    /// Starting one full interval in the past lets the first upload through: at time 0, 0 - (-60)
    /// is 60, which is not below the limit.
    /// </summary>
    static WBP_HomeMenu() => ProcessState.OnReset(() => lastUplodTick = -SecondsBetweenUploads);

    /// <summary>The real time of the last upload that succeeded.</summary>
    public static float lastUplodTick { get; private set; } = -SecondsBetweenUploads;

    public static void OpenUnlessShown()
    {
        if (!UIManager.IsOpen(nameof(WBP_HomeMenu)) && !UIManager.IsOpen(nameof(WBP_PlayerStat)))
            UIManager.OpenUI(Path);
    }

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        UploadButton.SetActive(NetManager.Instance is { isOpen: true });
        var context = Data.HomeMenu;
        BindEvent(context.Resume, Close);
        BindEvent(context.Setting, () => UIManager.OpenUI(WBP_GameSetting_NeedConfirm.Path));
        BindEvent(context.Return, ReturnToTitle);
        BindEvent(context.Intro, () => UIManager.OpenUI(BattleScreens.Guide));
        BindEvent(context.Upload, Upload);
        BindInput(EIconStyle.B, _ => Close());
    }

    private static void Save(bool upload)
    {
        UVHPlayerStatsSubSystem.Instance.Deinitialize();
        UCommonSaveSystem.Instance.Save(upload);
    }

    private static void Upload()
    {
        // Comes before the time check, so the game is saved locally even when the upload is
        // refused as too frequent.
        Save(upload: false);
        if (Time.Unscaled - lastUplodTick < SecondsBetweenUploads)
        {
            Tell("操作过于频繁，稍后再试");
            return;
        }

        NetManager.Instance?.saveRecord("save", result =>
        {
            // Only a success restarts the wait, so a failed upload can be tried again at once.
            if (result == 0)
                lastUplodTick = (float)Time.Unscaled;
            Tell(result == 0 ? "上传成功" : "上传失败");
        });
    }

    private static void Tell(string key) => StoreSdk.Current.ShowToast(Util.Translate(key));

    private void ReturnToTitle()
    {
        Close();
        Save(upload: true);
        SceneChain.Enter(SceneChain.Title);
    }
}
