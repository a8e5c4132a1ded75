/*
 * Fills the achievements page and handles claims. AchievementPanel_Init puts the entries from
 * SortList first and the finished ones after them, and ShowAchievement ties each entry's click to
 * ClaimAchievement. A claim opens the reward pop-up and updates the entry and the counts when that
 * closes. FocusAchievements runs on a change of page and selects the first entry.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

// The achievements, which the player claims one by one.
public partial class WBP_ChallengeMission
{
    private const int FocusFrames = 3;

    private static UAchievementSystem Achievements => UAchievementSystem.Instance;

    public static void AchievementPanel_Init()
    {
        List<UAchievementItem> items = [.. Achievements.SortList(), .. Achievements.FinishedList.Values];
        var list = Context.AchievementPanel.List;
        // The count is set before pairing because Zip stops at the shorter side: with too few
        // entries, the last items would not be drawn.
        list.Count = items.Count;
        foreach (var (item, entry) in items.Zip(list))
            ShowAchievement(item, entry);
        ShowAchievementCounts();
    }

    private static void ShowAchievement(UAchievementItem item, TWBP_ChallengeMission.TAchievement entry)
    {
        var reward = item.GetRewardResource();
        // Either currency is enough. A reward of 0 money and 5 crystals shows the resources and
        // blanks the equipment name, which appears only when both are zero or less.
        bool pays = reward.Money > 0 || reward.CrystalG > 0;
        entry.NameRichTxt.Value = item.GetMissionDescHasColor();
        entry.ProTxt.Value = GoalTexts.Progress(item);
        entry.progress.Value = GoalTexts.Share(item);
        entry.TypeIcon.Value = $"Home/Mission/Achievement/Icon/{item.Key}.PNG";
        entry.ResourceVisible.Value = pays;
        entry.InvetoryData.Money.Value = reward.Money;
        entry.InvetoryData.CrystalG.Value = reward.CrystalG;
        entry.EquipmentName.Value = pays ? "" : UBPFL_Tools.GetDisplayName(item.GetRewardEquipment());
        entry.IsFinished.Value = Achievements.IsFinished(item.Key);
        entry.CanFinished.Value = item.CanFinished();
        entry.Click.BindEvent(nameof(WBP_ChallengeMission), () => ClaimAchievement(item, entry));
    }

    private static void ClaimAchievement(UAchievementItem item, TWBP_ChallengeMission.TAchievement entry)
    {
        // A refused claim ends here, with no pop-up and the entry unchanged.
        if (!Achievements.FinishAchievement(item.Key))
            return;
        // Set before the pop-up opens, as the call that opens it passes no achievement along.
        Context.CurAchievement.Value = entry;
        UIManager.OpenUI(WBP_AchievementReward.Path, onCLose: () =>
        {
            // Only this entry is changed in place; the list keeps its order until
            // AchievementPanel_Init runs again.
            entry.IsFinished.Value = entry.CanFinished.Value = true;
            ShowAchievementCounts();
        });
    }

    private static void ShowAchievementCounts()
    {
        Context.AchievementPanel.Amount.Value = Achievements.GetFinishedAchievementAmount();
        Context.AchievementPanel.All.Value = Achievements.GetAllAchievementAmount();
    }

    private void FocusAchievements()
    {
        // For every device, as the focus groups do, so that the keys have something to act on at once.
        if (Context.page.ValueInt != AchievementsPage)
            return;
        TimerManager.DelayFrame(FocusFrames, () =>
        {
            // The page may have stopped running during the wait, so this is checked now and not
            // before it.
            if (!IsRunning || SceneObject.GetInChildren<RecyclingList>() is not { } list)
                return;
            // Scrolling comes first so that row 0 is among the shown rows when it is asked for.
            list.ScrollTo(0);
            list.GetShown(0)?.GetInChildren<Selectable>()?.Select();
        });
    }
}
