using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.UI;

/// <summary>Opens the confirmation dialogs and explains locked items. Callers set a dialog's handlers in <c>onLoad</c>.</summary>
public static class BPFL_Widget
{
    public const string ConfirmPanelPath = "Common/WBP_ConfirmPanel";
    public const string ConsumPanelPath = "Common/WBP_ConfirmPanel_Consum";
    public const string UpgradePanelPath = "Common/WBP_ConfirmPanel_Upgrade";
    public const string ChangeChipPanelPath = "Common/WBP_ConfirmPanel_ChangeChip";

    private static UMercenaryRankSystem Ranks => UMercenaryRankSystem.Instance;

    /// <param name="NormalContents">An already translated text.</param>
    /// <param name="asWritten">The text comes from outside the game: it is drawn as it stands, and never translated.</param>
    public static void PopConfirmPanel(
        string NormalContents, bool hasCancel = false, SceneObject? PreWidget = null, bool EnableBlur = false,
        Action<WBP_ConfirmPanel>? onLoad = null, bool asWritten = false)
    {
        var content = ConfirmContent.Capture() with
        {
            Text1 = NormalContents,
            Keys = !asWritten && I18N.instance.KeyOf(NormalContents) is { } key ? (key, "") : null,
            AsWritten = asWritten,
        };
        Pop(ConfirmPanelPath, hasCancel, content, onLoad);
    }

    /// <summary>Asks for a price to be paid; the texts are translation keys. The caller's <c>EventConfirm</c> pays.</summary>
    public static void PopConsumPanel(
        SceneObject? PreWidget, FPrice ConsumInfo, string ConsumText1, string ConsumText2, bool EnableBlur = false,
        Action<WBP_ConfirmPanel_Consum>? onLoad = null)
    {
        var content = ConfirmContent.Capture().Costing(ConsumInfo) with
        {
            Text1 = I18N.instance.getValue(ConsumText1),
            Text2 = I18N.instance.getValue(ConsumText2),
            Keys = (ConsumText1, ConsumText2),
        };
        Pop(ConsumPanelPath, hasCancel: true, content, onLoad);
    }

    /// <summary>Shows what the caller has written into <c>Data.Common.ConfirmPanel.PowerUp</c>.</summary>
    public static void PopUpgradeEffectPanel(
        bool hasCancel, SceneObject? PreWidget, FPrice ConsumInfo, bool EnableBlur = false, Action<WBP_ConfirmPanel>? onLoad = null) =>
        Pop<WBP_ConfirmPanel>(UpgradePanelPath, hasCancel, ConfirmContent.Capture().Costing(ConsumInfo), panel =>
        {
            Data.Common.ConfirmPanel.Upgrade_ShowTip.Value = !UVHGameSetting.Instance.GetPowerUpShowTips();
            onLoad?.Invoke(panel);
        });

    public static void PopChangeChipPanel(
        bool hasCancel, SceneObject? PreWidget = null, bool EnableBlur = false, Action<WBP_ConfirmPanel>? onLoad = null) =>
        Pop<WBP_ConfirmPanel>(ChangeChipPanelPath, hasCancel, ConfirmContent.Capture(), panel =>
        {
            Data.Common.ConfirmPanel.ChangeChip_ShowTip.Value = !UVHGameSetting.Instance.GetChangeChipShowTips();
            onLoad?.Invoke(panel);
        });

    /// <summary>Whether the mercenary rank has unlocked an item; with <paramref name="PopTips"/>, a refusal is explained.</summary>
    public static bool CheckItemUnlock(string type, string ID, bool PopTips = false, SceneObject? PreWidget = null) =>
        CheckItemUnlockCB(type, ID, PopTips, PreWidget, null);

    /// <summary>As <see cref="CheckItemUnlock"/>; dismissing the explanation, in either way, calls back with false.</summary>
    public static bool CheckItemUnlockCB(string type, string ID, bool PopTips, SceneObject? PreWidget, Action<bool>? onAction)
    {
        string fullID = UBPFL_Text.MakeFullID(type, ID);
        bool unlocked = Ranks.ItemIsUnlocked(fullID);
        if (!unlocked && PopTips)
        {
            PopConfirmPanel(
                ReachRankText(UnlockRankName(fullID)),
                onLoad: panel => panel.EventConfirm = panel.EventCancel = () => onAction?.Invoke(false));
        }

        return unlocked;
    }

    /// <summary>What unlocks an item, or null when it is unlocked.</summary>
    public static string? CheckItemUnlockStr(string type, string ID)
    {
        string fullID = UBPFL_Text.MakeFullID(type, ID);
        if (Ranks.ItemIsUnlocked(fullID))
            return null;

        if (UnlockRankName(fullID) is { Length: > 0 } rankName)
            return ReachRankText(rankName);

        if (ConfigManager.Instance.DT_StoreItem.list.Exists(row => row.Item == fullID))
            return I18N.instance.getValue("ST_Hub,Store");
        if (ConfigManager.Instance.AchievementDataTable.list.Find(row => row.RewardEquipment == fullID) is not { } achievement)
            return I18N.instance.getValue("佣兵尸体");

        string? mission = UAchievementSystem.Instance.GetAchievement(achievement.ID)?.GetMissionDesc();
        return $"{I18N.instance.getValue("ST_Home,成就任务")} {mission}";
    }

    private static string UnlockRankName(string fullID) => UBPFL_Text.GetRankNameByRank(Ranks.GetItemUnlockRank(fullID));

    private static string ReachRankText(string rankName) => Util.FormatI18N("升到 [{RankName}] 解锁", "{RankName}", rankName);

    private static void Pop<T>(string path, bool hasCancel, ConfirmContent content, Action<T>? onLoad) where T : WBP_ConfirmPanel
    {
        // The caller may have written the shared nodes for this request while another dialog is still asking.
        (UIManager.Top as WBP_ConfirmPanel)?.ShowContent();

        UIManager.OpenUI<T>(path, UIManager.TopLayer, panel =>
        {
            panel.bHasCancel = hasCancel;
            panel.Content = content;
            panel.ShowContent();
            onLoad?.Invoke(panel);
        });
    }
}
