/*
 * Runs the page of missions and achievements and moves the player's rank on. OnEnabled fills both
 * pages and starts RefreshAndCheck, which draws the missions, claims the completed ones and, after
 * a delay, tries to rank up. A rank-up opens a pop-up, and closing it redraws the missions. A
 * successful bribe goes through the same pass. PlayingFinishAnim, shared through the data tree,
 * holds bribes back while a claim plays.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>The hub's page of rank missions and achievements. It claims completed missions and ranks up by itself.</summary>
public partial class WBP_ChallengeMission : UINode
{
    private const int MissionsPage = 0, AchievementsPage = 1;
    private const float RankUpDelay = 1, ClaimStepSeconds = 0.4f;

    private static TWBP_ChallengeMission Context => Data.WBP_ChallengeMission;

    private static UChallengeMissionSystem Missions => UChallengeMissionSystem.Instance;

    private static TAny PlayingFinishAnim => Data.UIEvent.MissionPanel.PlayingFinishAnim;

    /// <summary>
    /// Disabling and enabling again rebuilds every text through OnEnabled, which also returns the
    /// player to the missions page.
    /// </summary>
    public override void OnLanguageChanged(LanguageCode newLang)
    {
        Enabled = false;
        Enabled = true;
    }

    /// <summary>
    /// Repeats the pass made on opening, so that a mission completed by the bribe is claimed and
    /// can raise the rank.
    /// </summary>
    public void BribeSuccess() => RefreshAndCheck().Forget();

    protected override void OnEnabled()
    {
        base.OnEnabled();

        // A claim that a change of scene cut short would block the bribe for good.
        PlayingFinishAnim.Value = false;
        RefreshRank();
        Ranks.OnDataChange += RefreshRank;
        BindEvent(Context.BribeWidget.BribeBtn, PressBribe);
        AchievementPanel_Init();
        ShowBribePrice();
        Log.Info("激活挑战任务界面");
        RefreshAndCheck().Forget();
        BindEvent(Context.page, FocusAchievements);
        Context.page.Value = MissionsPage;
        BindInput(EIconStyle.LT, _ => TurnTo(MissionsPage));
        BindInput(EIconStyle.RT, _ => TurnTo(AchievementsPage));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Ranks.OnDataChange -= RefreshRank;
    }

    private static void TurnTo(int page)
    {
        if (Context.page.ValueInt != page)
            Context.page.Value = page;
    }

    private static void ShowBribePrice()
    {
        var price = Missions.GetBribePrice();
        Context.BribeWidget.price.Money.Value = price.Money;
        Context.BribeWidget.price.CrystalG.Value = price.CrystalG;
    }

    private static void RefreshMissions()
    {
        // Sized first, since the loop reaches the entries by position.
        Context.MList.Count = Missions.MissionList.Count;
        foreach (var (position, mission) in Missions.MissionList.Values.Index())
        {
            var entry = Context.MList[position];
            bool claimed = Missions.IsFinished(mission.Key);
            entry.index.Value = position + 1;
            entry.Title.Value = $"{Util.Translate("任务")}{position + 1}";
            entry.TipTxt.Value = mission.GetMissionTips();
            entry.DescTxt.Value = GoalTexts.Description(mission);
            entry.ProTxt.Value = GoalTexts.Progress(mission);
            entry.progress.Value = GoalTexts.Share(mission);
            entry.is_kill.Value = mission.IsKillType();
            // The tip is hidden for a claimed mission and for one without a tip text.
            entry.alpha_tip.Value = claimed || Util.IsNone(entry.TipTxt.ValueString) ? 0 : 1;
            entry.alpha_fin.Value = claimed ? 1 : 0;
            entry.finished.Value = claimed;
            // Not awaited, so several completed missions play their claims side by side. Claim
            // finishes its mission before its first wait, so the rank check that follows the delay
            // already counts them.
            if (!claimed && mission.CanFinished())
                Claim(mission, entry).Forget();
        }

        ShowNextUnlocks();
        Context.FinishTextVisible.Value = Missions.MissionList.Count == 0;
    }

    private static async Job Claim(UAchievementItem mission, TWBP_ChallengeMission.TMission entry)
    {
        // Finished before the animation, so cutting the animation short does not undo the claim.
        Missions.FinishMission(mission.Key);
        PlayingFinishAnim.Value = true;
        await Delay(ClaimStepSeconds);
        entry.alpha_fin.Value = 0;
        entry.alpha_tip.Value = 0;
        entry.finished.Value = true;
        await Tween.To(0, 1, ClaimStepSeconds, (float alpha) => entry.alpha_fin.Value = alpha);
        PlayingFinishAnim.Value = false;
    }

    private async Job RefreshAndCheck()
    {
        RefreshMissions();
        // A claim waits 0.4 seconds and fades for another 0.4, so the full second lets its 0.8
        // seconds play out before the pop-up.
        await Delay(RankUpDelay);
        // Existence is tested first, so a page destroyed during the delay does not raise the rank.
        if (!this.Exists() || !Missions.UpRank())
            return;

        // The player may have turned to another tab meanwhile, and the pop-up shows this page's nodes.
        RefreshRank();
        ShowBribePrice();
        // The missions are redrawn only on closing, because that rewrites NextLevelTip.NextRank,
        // which the pop-up compares with the rank just reached.
        UIManager.OpenUI(WBP_Mission_Upgrade.Path, onCLose: () =>
        {
            RefreshRank();
            RefreshMissions();
        });
    }

    private void PressBribe()
    {
        if (PlayingFinishAnim.ValueBool)
            return;
        if (!Missions.CanBribe())
        {
            BPFL_Widget.PopConfirmPanel(
                Util.FormatI18N("完成任意{Amount}个任务后才可收买长官", "{Amount}", $"{Missions.BribeNeedFinishMissionAmount()}"), EnableBlur: true);
            return;
        }

        // The panel only asks. Bribe itself decides on confirmation, and a refusal leaves the page
        // as it is.
        BPFL_Widget.PopConsumPanel(SceneObject, Missions.GetBribePrice(), "", "收买长官，随机完成一个任务", EnableBlur: true,
            panel => panel.EventConfirm = () =>
        {
            if (!Missions.Bribe())
                return;
            // Read again, as the price on show dates from before this bribe.
            ShowBribePrice();
            BribeSuccess();
        });
    }
}
