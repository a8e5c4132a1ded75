/*
 * Works out the battle's payout and reports its statistics. Score starts TotalMoney at the money
 * the player holds, each line adds its value, and ScoreTotal scales the sum by a percentage.
 * ScoreTotal must therefore come last, and SendStatistics needs the finished total.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

public partial class WBP_ResultPanel
{
    private const float Dimmed = 0.6f;
    private const float BonusPerPheromone = 0.4f;

    /// <summary>
    /// The first pheromone adds nothing: an area bonus of 1 with 3 pheromones gives 1 + 2 * 0.4 =
    /// 1.8.
    /// </summary>
    private static float AreaBonus =>
        ConfigManager.Instance.MapAreaData[Map.GetCurrentAreaID()].Bonus + (Map.CurrentBattleData.Pheromones - 1) * BonusPerPheromone;

    private void Score()
    {
        Context.list.Count = 0;
        TotalMoney = BPFL_Player.PlayerAllMoney();
        Context.Money.Value = BPFL_Player.PlayerAllMoney();
        Context.Crystal.Value = BPFL_Player.PlayerAllGold();

        ScoreCount("SurvivorTime", SurviveSeconds, Map.CurrentLevelIsEndless() ? 1 : Dimmed);
        ScoreCount("Killed", MyGameState.KillCount, Dimmed);
        ScoreCount("CrystalG", BPFL_Player.PlayerAllGold(), Dimmed);
        ScoreCount("Level", BPFL_Player.PlayerAverageLevel(), Dimmed);
        ScoreMission();
        ScoreTotal();
    }

    /// <summary>
    /// A score of 2 for each of 30 kills with an area bonus of 1.5 adds 90.
    /// </summary>
    private void ScoreCount(string key, int count, float alpha)
    {
        var row = ConfigManager.Instance.DT_Score[key];
        AddLine(Util.FormatI18N(row.Desc, "{Value}", count.ToString()), row.Score * count * AreaBonus, alpha);
    }

    private void ScoreMission()
    {
        // Without a main mission the line still appears, at 0% and worth nothing.
        if (Map.MainMission is not { } mission)
        {
            AddLine(Title(0), 0, Dimmed);
            return;
        }
        float rate = mission.CompletionRate();
        float score = ConfigManager.Instance.DT_Score["MissionCompleted" + Map.DifficultData.Difficulty].Score;
        // A defeat shows the completion rate but pays nothing for it. On a win, a rate of 0.5, a
        // score of 1000 and a bonus of 1.2 pay 600.
        AddLine(Title(rate), win ? rate * score * AreaBonus : 0, rate >= 1 ? 1 : Dimmed);

        static string Title(float share) => Util.FormatI18N("任务完成度（{Rate}%）", "{Rate}", MathF.Round(share * 100).ToString());
    }

    private void ScoreTotal()
    {
        var collected = BPFL_Player.GetPlayer1()?.GetPlayerState()?.GetActorComponent<UCollectSet>();
        // Kesh counts as a percentage, 100 without a collect set, and the mission bonus adds
        // points to it: 110 + 15 = 125 turns 2000 into 2500 and is titled "+25%".
        float percent = (collected?.GetValue(collected.Kesh) ?? 100) + Map.GetMissionBonus();
        TotalMoney = (int)(TotalMoney * percent / 100);
        Context.Total.title.Value = $"{Util.Translate("合计获得")}({percent - 100:+0.##;-0.##;+0}%)";
        Context.Total.showimg.Value = true;
        Context.Total.value.Value = (int)TotalMoney;
        Context.Total.alpha.Value = 1f;
    }

    private void AddLine(string title, float value, float alpha)
    {
        // The total keeps the fractions that the displayed value drops, so the lines may add up to
        // slightly less.
        TotalMoney += value;
        var line = Context.list.Gen();
        line.title.Value = title;
        line.value.Value = (int)value;
        line.showimg.Value = false;
        line.bold.Value = false;
        line.alpha.Value = alpha;
        Context.list.Add(line);
    }

    private void SendStatistics()
    {
        var channels = Data.DataEvent.Result;
        if (win && BPFL_Player.GetPlayer1() is { } hero)
        {
            UBPFL_DataEvent.SendDataEventInt(channels.BitCount, hero.UpgradeSystem.GetBitsAmount());
            UBPFL_DataEvent.SendDataEventInt(channels.EvolutionCount, hero.UpgradeSystem.GetEvolutionAmount());
            UBPFL_DataEvent.SendDataEventInt(channels.RevivalCount, MyGameState.RevivalCount);
            if (MyGameState.HurtCount == 0)
                UBPFL_DataEvent.SendDataEventInt(channels.NoHurt, 1);
            if (UBPFL_GAS.HasTag(hero, "State.FullHealth"))
                UBPFL_DataEvent.SendDataEventInt(channels.FullHealth, 1);
        }
        // Endless levels do not report the four values below.
        if (Map.CurrentLevelIsEndless())
            return;
        UBPFL_DataEvent.SendDataEventInt(channels.KillCount, MyGameState.KillCount);
        UBPFL_DataEvent.SendDataEventInt(channels.LevelCount, BPFL_Player.PlayerAverageLevel());
        UBPFL_DataEvent.SendDataEventInt(channels.Score, (int)TotalMoney);
        UBPFL_DataEvent.SendDataEventInt(channels.CollectCount, BPFL_Player.PlayerAllGold());
    }
}
