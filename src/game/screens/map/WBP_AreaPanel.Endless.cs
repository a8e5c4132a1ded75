/*
 * Fills the page of an endless run with its best results, pheromone levels and one challenge, and
 * starts the run. Endless_ShowLevelData comes first, because it sets AreaLevel, by which the rest
 * look up their data. The pheromone choice is restored from the area's record, and each change of
 * it works out the reward bonus again.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

// The page of an endless run.
public partial class WBP_AreaPanel
{
    private const int SecondsToOpenPheromones = 3600;
    private const float BonusPerPheromone = 0.4f;

    private static readonly string[] PheromoneLevels = ["1", "2", "4", "6", "8"];

    private static TWBP_AreaPanel.TEndlessInfo Endless => Context.EndlessInfo;

    public static void OnPhTip() =>
        StoreSdk.Current.ShowToast(Util.Translate("费罗蒙：增加敌人的移动速度、生命值、数量。坚持一小时，解锁其他难度。"));

    /// <summary>
    /// A single tick, for the first challenge. Chosen pairs ticks with challenges by position, so
    /// any further challenge of the row is left out.
    /// </summary>
    public static List<bool> MakeEndlessChallengeOpenList() => [Endless.Challenge0.Checked.ValueBool];

    public DictionaryEx<string, float> MakeEndlessList() => Chosen(MakeEndlessChallengeOpenList());

    public void Endless_ShowLevelData(int Index)
    {
        AreaLevel = Index;
        Endless_UpdateLevelInfo();
        Endless_UpdateChallengeList();
    }

    public void Endless_UpdateLevelInfo()
    {
        Endless.Desc.Value = BPFL_DataTable.GetDifficultData($"{AreaLevel}", 0).Desc;
        Endless.Name.Value = UBPFL_Text.GetLevelName(AreaID, AreaLevel, false);
        Endless_UpdateEndlessScore();
        Endless_UpdatePheromonesSetting();
    }

    public void Endless_UpdateEndlessScore()
    {
        var best = Map.GetEndlessData(AreaID, AreaLevel);
        // HighTime is in seconds and TimeString gets milliseconds: 90 is passed as 90000.
        Endless.HighTime.Value = UVHPlayerStatsSubSystem.TimeString(best.HighTime * 1000.0);
        Endless.HighScore.Value = best.HighScore;
        Endless.HighKill.Value = best.HighKill;
        Endless.HighLevel.Value = best.HighLevel;
        Endless.HighCollect.Value = best.HighCollect;
    }

    public void Endless_UpdatePheromonesSetting()
    {
        // Exactly 3600 seconds do not open the other levels yet; until then "1" is the only
        // option.
        bool opened = Map.GetEndlessData(AreaID, AreaLevel).HighTime > SecondsToOpenPheromones;
        PheromoneSelecter.options = opened ? PheromoneLevels : PheromoneLevels[..1];
        // A stored 4 is found at position 2 when all levels are open. With only "1" on offer
        // IndexOf gives -1, which becomes position 0.
        Endless.Pheromone.Value = Math.Max(0,
            Array.IndexOf(PheromoneSelecter.options, $"{Map.GetAreaData(AreaID).LastEndlessPheromones}"));

        // Neither follows by itself when the index stays the same.
        PheromoneSelecter.OnChange();
        Endless_PheromoneSelecter();
    }

    public int Endless_PheromoneValue() => int.Parse(PheromoneSelecter.options[Endless.Pheromone.ValueInt]);

    public void Endless_PheromoneSelecter()
    {
        // Level 1 gives no bonus. Level 8 gives 7 × 0.4 = 2.8, shown as +280%.
        float bonus = (Endless_PheromoneValue() - 1) * BonusPerPheromone;
        Endless.Bonus.Value = bonus;
        // As a percentage like every other reward bonus: mends "+0.4%" shown for 40% more.
        Endless.BonusStr.Value = BonusText(bonus * 100);
    }

    public void Endless_UpdateChallengeList()
    {
        // The row must have at least one challenge, or this throws.
        var challenge = RowOf(AreaLevel).ChallengeList[0];
        Endless.Challenge0.Text.Value = BPFL_DataTable.GetMapChallengeText(challenge.Key, challenge.Bonus);
        Endless.Challenge0.Checked.Value = false;
        Endless_UpdateChallengeFinishState();
    }

    /// <summary>
    /// A record without challenge results counts as not finished.
    /// </summary>
    public void Endless_UpdateChallengeFinishState() =>
        Endless.Challenge0.Finished.Value = Map.GetLevelData(AreaID, AreaLevel).ChallengeList.FirstOrDefault();

    private void StartEndless() => OpenLaunchScreen(new FBattleData
    {
        ChallengeList = MakeEndlessList(),
        ChallengeOpenList = MakeEndlessChallengeOpenList(),
        Pheromones = Endless_PheromoneValue(),
    });
}
