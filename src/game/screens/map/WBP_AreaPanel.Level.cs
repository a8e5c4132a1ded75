/*
 * Fills the page of a campaign level and turns the player's choices into the data of a battle.
 * UpdateLevelInfo writes the texts and both time modes and rebuilds the challenge entries, whose
 * ticks drive the bonus text. The entries keep the order of the challenges in the level's row, so
 * ticks, finished marks and challenges are matched by position. StartLevel reads the ticks only
 * when the battle is started.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

// The page of a campaign level, and the rank missions that are still open.
public partial class WBP_AreaPanel
{
    private const string RewardKey = "结算奖励";
    private const float ReachedMissionAlpha = 0.4f;

    private static TWBP_AreaPanel.TLocationInfo Level => Context.LocationInfo;

    /// <summary>
    /// Bound to each tick by UpdateChallengeList. The bonus depends on how many challenges are
    /// ticked, not on which.
    /// </summary>
    public static void UpdateChallengeBonus()
    {
        int ticked = Level.ChallengeList.Count(challenge => challenge.Checked.ValueBool);
        Level.ChallengeBonusAmount.Value = ticked;
        Level.ChallengeBonusTxtNum.Value = Util.FormatI18N("结算奖励：+{Value}%", "{Value}", $"{UMapManager.ChallengeBonusFor(ticked)}");
    }

    public static void ClearChallengeOpenList()
    {
        foreach (var challenge in Level.ChallengeList)
            challenge.Checked.Value = false;
    }

    public static void ResetChallengeListCheckState(int LevelIndex)
    {
        ClearChallengeOpenList();
        UpdateChallengeBonus();
    }

    public static List<bool> MakeChallengeOpenList() => [.. Level.ChallengeList.Select(challenge => challenge.Checked.ValueBool)];

    public static void RefreshMission()
    {
        var missions = UChallengeMissionSystem.Instance;
        Level.MissionList.Count = 0;
        Level.ShowMission.Value = missions.MissionList.Count > 0;
        // Leaves out missions that are finished or could be finished now.
        foreach (var mission in missions.MissionList.Values.Where(mission => !missions.IsFinished(mission.Key)
            && !mission.CanFinished()))
        {
            var tip = Level.MissionList.Gen();
            // A mission can have reached its target and still not be ready to finish. It is then
            // dimmed to 0.4 and shown without its progress, since 10 of 10 would tell nothing
            // more.
            bool reached = mission.GetProgress() >= mission.GetTargetValue();
            tip.Alpha.Value = reached ? ReachedMissionAlpha : 1;
            tip.Desc.Value = reached ? GoalTexts.Description(mission) : $"{GoalTexts.Description(mission)} {GoalTexts.Progress(mission)}";
            Level.MissionList.Add(tip);
        }
    }

    public void UpdateLevelInfo(int LevelIndex)
    {
        var record = Map.GetLevelData(AreaID, LevelIndex);
        Level.Name.Value = UBPFL_Text.GetLevelName(AreaID, LevelIndex, false);
        Level.Desc.Value = BPFL_DataTable.GetLevelMission(AreaID, LevelIndex)?.Desc ?? "";
        Level.MainMissionTag.Value = record.CompleteMainMission;
        Level.MainMissionTag2.Value = record.CompleteMainMission2;

        // Both time modes share the period, its name and its index; only the description, the time
        // limit and the bonus differ.
        int period = RowOf(LevelIndex).Period;
        var light = BPFL_DataTable.GetMapTimeData((EMapLight)period);
        ShowTimeMode(Level.TimeInfo0, 0, light.Desc, light.KeshBonus);
        ShowTimeMode(Level.TimeInfo1, 1, "极速探索", UMapManager.TimeModeBonus);
        UpdateChallengeList(LevelIndex);

        // The mode is also the second key of the difficulty data, so each mode gets its own number
        // of minutes.
        void ShowTimeMode(TWBP_AreaPanel.TTimeInfo info, int mode, string descKey, float bonus)
        {
            info.TimeName.Value = light.Name;
            info.TimeDesc.Value = descKey;
            info.TimeLimit.Value = Util.FormatI18N(" {Minutes} 分钟", "{Minutes}",
                $"{BPFL_DataTable.GetDifficultData($"{LevelIndex}", mode).GameTime}");
            info.TimeIndex.Value = period;
            info.TimeBonus.Value = bonus;
            info.TimeBonusStr.Value = BonusText(bonus);
        }
    }

    public void UpdateChallengeList(int LevelIndex)
    {
        // Emptied first, or the challenges of the level shown before would stay in the list.
        Level.ChallengeList.Count = 0;
        foreach (var challenge in RowOf(LevelIndex).ChallengeList)
        {
            var entry = Level.ChallengeList.Gen();
            entry.Text.Value = BPFL_DataTable.GetMapChallengeText(challenge.Key, challenge.Bonus);
            // Set before the handler is bound, so that building the entries does not work out the
            // bonus for each one. That is done once, after the loop.
            entry.Checked.Value = false;
            entry.Checked.BindEvent(nameof(WBP_AreaPanel), UpdateChallengeBonus);
            Level.ChallengeList.Add(entry);
        }

        UpdateChallengeBonus();
    }

    /// <summary>
    /// The parameter hides the property AreaLevel, which belongs to the endless page.
    /// </summary>
    public void UpdateChallengeFinishState(int AreaLevel)
    {
        var won = Map.GetLevelData(AreaID, AreaLevel).ChallengeList;
        foreach (var (slot, challenge) in Level.ChallengeList.Index())
            challenge.Finished.Value = won.ElementAtOrDefault(slot);
    }

    public DictionaryEx<string, float> MakeChallengeInfoList() => Chosen(MakeChallengeOpenList());

    /// <summary>
    /// Takes a percentage, not a fraction: 40 gives "+40%", -12.5 gives "-12.5%" and 0 gives "+0%".
    /// </summary>
    private static string BonusText(float percent) => $"{Util.Translate(RewardKey)}: {percent:+0.##;-0.##;+0}%";

    private FLevelInfo RowOf(int index) => BPFL_DataTable.GetLevelInfo(AreaID, index);

    /// <summary>
    /// Goes by CurrentSelectedIndex, so the ticks must come from the page of that same index. Zip
    /// stops at the shorter list; ticks of true, false, true keep the first and third challenges.
    /// </summary>
    private DictionaryEx<string, float> Chosen(List<bool> ticks)
    {
        DictionaryEx<string, float> chosen = [];
        foreach (var (challenge, _) in RowOf(CurrentSelectedIndex).ChallengeList.Zip(ticks).Where(slot => slot.Second))
            chosen[challenge.Key] = challenge.Bonus;
        return chosen;
    }

    private void StartLevel()
    {
        // Time modes above 0 are played without challenges. The ticks must be cleared before the
        // two lists below are built from them.
        if (Level.TimeMode.ValueInt > 0)
            ClearChallengeOpenList();
        OpenLaunchScreen(new FBattleData
        {
            TimeIndex = RowOf(CurrentSelectedIndex).Period,
            ChallengeList = MakeChallengeInfoList(),
            ChallengeOpenList = MakeChallengeOpenList(),
            TimeMode = Level.TimeMode.ValueInt,
        });
    }
}
