/*
 * Answers questions about the current battle from its stored data and the table rows chosen at its
 * start, and works out its pay bonuses and corpse rewards. Most answers change nothing. The corpse
 * reward is the exception: it writes a rolled chip into the battle, where FinishMission collects
 * it.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

public partial class UMapManager
{
    public const int TimeModeBonus = -50;
    private const float CorpseChipChance = 0.25f;

    public string GetCurrentAreaID() => CurrentBattleData.AreaID;

    public int GetCurrentLevelIndex() => CurrentBattleData.LevelIndex;

    public int GetCurrentLevelTime() => CurrentBattleData.TimeIndex;

    public int GetCurrentLevelLight() => CurrentBattleData.TimeIndex;

    public bool InNightBattle() => CurrentBattleData.TimeIndex == (int)EMapLight.Night;

    public bool IsTimeMode() => CurrentBattleData.TimeMode == 1;

    public bool CurrentLevelIsEndless() => CurrentBattleData.LevelIndex < 0;

    public DictionaryEx<string, float> GetChallengeList() => CurrentBattleData.ChallengeList;

    public bool HasChallenge(string ID) => CurrentBattleData.ChallengeList.ContainsKey(ID);

    public FDifficultData GetDifficultData() => DifficultData;

    public FMapTimeData GetTimeData() => MapTimeData;

    /// <summary>The battle's length as a share of the level's normal length.</summary>
    public float TimeRate() =>
        IsTimeMode() && Difficulties(0).dic.TryGetValue(CurrentBattleData.LevelIndex.ToString(), out var normal)
            ? DifficultData.GameTime / normal.GameTime
            : 1;

    /// <summary>Like the other two bonuses, in percent points of the battle's pay.</summary>
    public float GetChallengeBonus() => ChallengeBonusFor(CurrentBattleData.ChallengeList.Count);

    /// <summary>
    /// Counts outside 1 to 3 give no bonus.
    /// </summary>
    public static int ChallengeBonusFor(int challenges) => challenges switch { 1 => 5, 2 => 10, 3 => 20, _ => 0 };

    /// <summary>
    /// The time mode's value replaces the light's bonus rather than adding to it. With two
    /// challenges in time mode the total is 10 - 50 = -40.
    /// </summary>
    public float GetMissionTimeBonus() => IsTimeMode() ? TimeModeBonus : MapTimeData.KeshBonus;

    public float GetMissionBonus() => GetChallengeBonus() + GetMissionTimeBonus();

    /// <summary>"SuperCore", or the full identifier of a chip: at most one per campaign battle, kept only on a win.</summary>
    public string GetMercenaryCorpseReward()
    {
        var battle = CurrentBattleData;
        // The chance is rolled only in a campaign battle that holds no chip yet, and a roll above
        // 0.25 ends in the ordinary reward.
        if (CurrentLevelIsEndless() || !string.IsNullOrEmpty(battle.MercenaryCorpseReward) || Rng.Value > CorpseChipChance)
            return "SuperCore";

        // An empty answer is stored as well, which leaves a later corpse free to roll again.
        battle.MercenaryCorpseReward = UChipSystem.Instance.GetMercenaryCorpseChip();
        return battle.MercenaryCorpseReward == "" ? "SuperCore" : battle.MercenaryCorpseReward;
    }

    /// <summary>
    /// The fixed part grows with the level: index 4 adds 400 to the roll, while an endless run adds
    /// 1000.
    /// </summary>
    public int GetMercenaryCorpseCrystalGReward() =>
        Rng.Range(0, 1000) + (CurrentLevelIsEndless() ? 1000 : 100 * CurrentBattleData.LevelIndex);
}
