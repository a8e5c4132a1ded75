/*
 * Carries a battle from start to result: a start checks access, picks the table rows, sets the
 * objective and then hands over to Begin, which stores the battle and announces it. The finish
 * methods read that stored battle and write the outcome into its area's save record. Campaign wins
 * can open the next level, while endless runs merge their bests. The events sent here carry tags
 * built from the stored battle, so it has to be in place before anything is sent.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Progression;

public partial class UMapManager
{
    /// <summary>
    /// The target belongs to its type, so RandomMainMission picks the two as a pair.
    /// </summary>
    private static readonly (string Type, int Target)[] EndlessMissions =
        [("RecoverSmall", 4), ("DestroyEggs", 3), ("CollectPlants", 5), ("Scanning", 2)];

    /// <summary>The battle last started. It stays for the result screen and a retry.</summary>
    public FBattleData CurrentBattleData { get; private set; } = new();

    public UMainMission? MainMission { get; private set; }

    public FDifficultData DifficultData { get; private set; } = new();

    public FMapTimeData MapTimeData { get; private set; } = new();

    public bool CanStart(FBattleData Data) => IsReachable(Data.AreaID, Data.LevelIndex);

    public bool StartMission(FBattleData Data, string MainMissionType, int TargetValue)
    {
        // Access is tested before ChooseRows because that call replaces the current rows when it
        // succeeds. A refused start leaves the previous battle, objective and rows as they were.
        if (!CanStart(Data) || !ChooseRows(Data.LevelIndex, Data.TimeMode, (EMapLight)Data.TimeIndex))
            return false;

        MainMission = new UMainMission { Type = MainMissionType, TargetValue = TargetValue };
        // The last level counts surplus work up to three times the target instead of twice.
        if (Data.LevelIndex == LastLevel)
            MainMission.CompletionRateLimit = 3;
        Begin(Data);
        return true;
    }

    public bool StartEndlessMission(FBattleData Data)
    {
        // Endless runs have no difficulty row of their own here and borrow the last campaign
        // level's, in normal time mode.
        if (!AreaEndlessIsOpened(Data.AreaID) || !ChooseRows(LastLevel, timeMode: 0, EMapLight.DayLight))
            return false;

        RandomMainMission();
        // Daylight has to be written into the battle before Begin, since the start event's tags
        // take the light from it.
        Data.TimeIndex = (int)EMapLight.DayLight;
        Begin(Data);
        return true;
    }

    /// <summary>Rolls an endless objective other than the last, in the same object so that its panel keeps listening.</summary>
    public void RandomMainMission()
    {
        var mission = MainMission ??= new UMainMission();
        // Leaving out the current type means a reroll changes the objective. After "Scanning", for
        // example, three candidates remain.
        var candidates = EndlessMissions.Where(candidate => candidate.Type != mission.Type).ToList();
        (mission.Type, mission.TargetValue) = Rng.Pick(candidates);
        // Comes after the new type and target are set, because it notifies the listener, which
        // would otherwise read the old ones.
        mission.Reset();
    }

    public void RetryMission()
    {
        // A retry keeps the objective, rows and battle. The corpse chip is forgotten so that the
        // new attempt can roll for one, and the start event sets single-battle goals back to zero.
        MainMission?.Reset();
        CurrentBattleData.MercenaryCorpseReward = "";
        Send(Data.DataEvent.Mission.Start);
    }

    /// <summary>Records the end of a campaign battle. True for a recorded win.</summary>
    public bool FinishMission(bool bWin)
    {
        var battle = CurrentBattleData;
        // The range check also turns away endless battles, whose index is negative.
        if (GetAreaDataPtr(battle.AreaID) is not { } area || battle.LevelIndex < 0 || battle.LevelIndex >= area.Levels.Count)
            return false;

        // Noted before the win check, so a lost battle is remembered as the last played too.
        area.LastPlayLevelIndex = battle.LevelIndex;
        if (!bWin)
            return false;

        if (!string.IsNullOrEmpty(battle.MercenaryCorpseReward))
            UChipSystem.Instance.GiveChip(UBPFL_Text.GetIDFromFullID(battle.MercenaryCorpseReward), true);
        RecordLevel(area.Levels[battle.LevelIndex]);
        // Only a win on the next level in order advances the area; replaying an earlier one just
        // updates its record.
        if (area.LevelScore == battle.LevelIndex)
        {
            // With a score of 3 and four records, winning level index 3 makes the score 4. Since 4
            // records no longer cover index 4, a fifth is added, which is what lets IsReachable
            // accept that level.
            area.LevelScore++;
            if (area.LevelScore >= area.Levels.Count)
                area.Levels.Add(new FLevelSave { ChallengeList = [.. new bool[ChallengeSlots]] });
        }

        RefreshMapProgress();
        Send(Data.DataEvent.Mission.Finish);
        // The value is the number of challenges chosen, so a win without challenges sends 0.
        Send(Data.DataEvent.Mission.FinishChallenge, battle.ChallengeList.Count);
        SendProgressEvent();
        UpdateDot();
        return true;
    }

    /// <summary>Merges the results of an endless run, won or lost, into the area's bests.</summary>
    public void FinishEndlessMission(FEndlessSave Data)
    {
        var battle = CurrentBattleData;
        if (GetAreaDataPtr(battle.AreaID) is not { } area)
            return;

        var best = GetEndlessData(battle.AreaID, battle.LevelIndex);
        // The old bests are merged into the passed record, which then replaces the stored one. The
        // caller's object therefore becomes part of the save.
        Data.HighTime = Math.Max(Data.HighTime, best.HighTime);
        Data.HighScore = Math.Max(Data.HighScore, best.HighScore);
        Data.HighKill = Math.Max(Data.HighKill, best.HighKill);
        Data.HighLevel = Math.Max(Data.HighLevel, best.HighLevel);
        Data.HighCollect = Math.Max(Data.HighCollect, best.HighCollect);

        if (battle.LevelIndex == EndlessLevel)
            area.EndlessSave = Data;
        else
            area.EndlessSave2 = Data;
        area.LastPlayLevelIndex = battle.LevelIndex == EndlessLevel ? EndlessLevel : SecondEndlessLevel;
        area.LastEndlessPheromones = (int)battle.Pheromones;
        SendProgressEvent();
    }

    /// <summary>Area, level and light, as missions filter by them. Overcast counts as daylight.</summary>
    public List<string> MakeTags()
    {
        var light = (EMapLight)CurrentBattleData.TimeIndex;
        var tagged = light is EMapLight.Night or EMapLight.Sunset ? light : EMapLight.DayLight;
        return [CurrentBattleData.AreaID, CurrentBattleData.LevelIndex.ToString(), tagged.ToString()];
    }

    private static ConfigTable<FDifficultData> Difficulties(int timeMode) =>
        timeMode == 1 ? ConfigManager.Instance.Difficulty2Table : ConfigManager.Instance.DifficultyTable;

    /// <summary>
    /// Looks up both rows before assigning either, so that a missing one cannot leave the
    /// difficulty of one battle beside the light of another.
    /// </summary>
    private bool ChooseRows(int level, int timeMode, EMapLight light)
    {
        if (!Difficulties(timeMode).dic.TryGetValue(level.ToString(), out var difficulty)
            || !ConfigManager.Instance.MapTimeInfoTable.dic.TryGetValue(light.ToString(), out var mapTime))
        {
            Log.Error($"No difficulty or map-time row for level {level}, time mode {timeMode}, light {light}");
            return false;
        }

        DifficultData = difficulty;
        MapTimeData = mapTime;
        return true;
    }

    /// <summary>
    /// The battle is stored first because MakeTags reads it for the event. Marking it as seen also
    /// refreshes the red dots.
    /// </summary>
    private void Begin(FBattleData battle)
    {
        CurrentBattleData = battle;
        Send(Data.DataEvent.Mission.Start);
        PreviewMission(battle.AreaID, battle.LevelIndex);
    }

    private void RecordLevel(FLevelSave level)
    {
        // Winning and completing the main mission are separate: an unfinished objective still
        // records the win and its challenges, but sets no completion flag.
        if (MainMission?.IsFinished() == true)
        {
            if (IsTimeMode())
                level.CompleteMainMission2 = true;
            else
                level.CompleteMainMission = true;
            Send(Data.DataEvent.Mission.FinishMainMission);
        }

        // Pads a short list first, since the loop below writes by slot. The "or" keeps challenges
        // won earlier, and a slot absent from the battle's list counts as not chosen.
        while (level.ChallengeList.Count < ChallengeSlots)
            level.ChallengeList.Add(false);
        for (int slot = 0; slot < ChallengeSlots; slot++)
            level.ChallengeList[slot] |= CurrentBattleData.ChallengeOpenList.ElementAtOrDefault(slot);
    }

    private void Send(TDataEvent.TEventMessage channel, int value = 1) => UBPFL_DataEvent.SendDataEvent(channel, value, MakeTags());
}
