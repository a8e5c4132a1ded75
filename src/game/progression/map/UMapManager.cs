/*
 * Keeps the campaign save and derives from it what the map shows: open levels, progress shares and
 * red dots. Init takes the save and must run before the answers mean anything for a player.
 * Unlocking comes from the mercenary rank system, whose changes refresh the dots, while passing
 * levels comes from the save. Area records are created on first access, so even a query can add
 * one to the save.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Progression;

/// <summary>The campaign map: what is open, seen and passed, and the battle being fought.</summary>
public partial class UMapManager : Singleton<UMapManager>
{
    public const int LevelsPerArea = 10;
    public const int FirstHighLevel = 5;
    public const int LastLevel = LevelsPerArea - 1;
    public const int EndlessLevel = -1;
    public const int SecondEndlessLevel = -2;
    public const int ChallengeSlots = 3;

    public static readonly IReadOnlyList<string> Areas = ["Jungle", "Desert", "FrozenSoil", "Lava"];

    // Progress points: a level gives up to ten with its three challenges, and the endless mode one per three minutes.
    private const int PassPoints = 4;
    private const int MainMissionPoints = 3;
    /// <summary>
    /// 4 + 3 + 3 = 10 points. Being a float, it also keeps the progress divisions from being cut to
    /// whole numbers.
    /// </summary>
    private const float PointsPerLevel = PassPoints + MainMissionPoints + ChallengeSlots;
    private const int MaxEndlessPoints = 20;
    private const int SecondsPerEndlessPoint = 180;
    /// <summary>
    /// 10 levels of 10 points and 20 for endless play make 120.
    /// </summary>
    private const float PointsPerArea = LevelsPerArea * PointsPerLevel + MaxEndlessPoints;

    public FMapSave MapSave { get; private set; } = new();

    private static UMercenaryRankSystem Ranks => UMercenaryRankSystem.Instance;

    public void Init(FMapSave SaveData)
    {
        MapSave = SaveData;
        // Besides storing the progress, this visits the four areas and so creates their missing
        // records, which the dot update below then finds.
        RefreshMapProgress();
        SendProgressEvent();
        // Removing the handler first keeps it registered once when Init runs again with another
        // save.
        Ranks.OnDataChange -= MercenaryRankSystem_OnDataChange;
        Ranks.OnDataChange += MercenaryRankSystem_OnDataChange;
        // A finished area has no unseen levels left. This has to precede UpdateDot, which reads
        // the marks.
        foreach (var area in MapSave.AreaList.Values.Where(area => area.LevelScore == LevelsPerArea))
            area.Levels.ForEach(level => level.Previewed = true);
        UpdateDot();
    }

    public void MercenaryRankSystem_OnDataChange() => UpdateDot();

    public bool AreaIsOpened(string AreaID) => Ranks.ItemIsUnlocked(AreaID);

    public bool AreaHighLevelIsOpened(string AreaID) => Ranks.ItemIsUnlocked(UBPFL_Text.MakeFullID(AreaID, "HighLevel"));

    public bool AreaEndlessIsOpened(string AreaID) => Ranks.ItemIsUnlocked(UBPFL_Text.MakeFullID(AreaID, "Endless"));

    /// <summary>
    /// Stricter than IsReachable, which goes by the number of records: here the index may not pass
    /// the area's score either.
    /// </summary>
    public bool IsOpened(string AreaID, int LevelIndex, int TimeIndex = 0) =>
        IsReachable(AreaID, LevelIndex) && LevelIndex <= GetAreaData(AreaID).LevelScore;

    /// <summary>The level to preselect on the area's panel.</summary>
    public int NextIndex(string AreaID)
    {
        // A score of 10 leads to the endless mode if that is open, and to the last played index
        // once the first endless mode has a score. A score of 5 stays on index 4 until the high
        // levels are unlocked. Otherwise the score itself is the next index.
        var area = GetAreaData(AreaID);
        return area.LevelScore switch
        {
            LevelsPerArea when !AreaEndlessIsOpened(AreaID) => LastLevel,
            LevelsPerArea => area.EndlessSave.HighScore != 0 ? area.LastPlayLevelIndex : EndlessLevel,
            FirstHighLevel when !AreaHighLevelIsOpened(AreaID) => FirstHighLevel - 1,
            _ => area.LevelScore,
        };
    }

    /// <summary>
    /// For a level not reached yet the mark goes to a detached record and is lost, so the level
    /// still counts as unseen later.
    /// </summary>
    public void PreviewMission(string AreaID, int LevelIndex)
    {
        Log.Info($"PreviewMission {AreaID} {LevelIndex}");
        if (LevelIndex == EndlessLevel)
            Log.Info("Preview Endless");

        // The second endless run is recorded like the first, or its entry's red dot would stay for good.
        if (IsEndless(LevelIndex))
            GetEndlessData(AreaID, LevelIndex).Previewed = true;
        else
            GetLevelData(AreaID, LevelIndex).Previewed = true;

        UpdateDot();
    }

    public bool IsPreviewed(string AreaID, int LevelIndex) =>
        IsEndless(LevelIndex) ? GetEndlessData(AreaID, LevelIndex).Previewed : GetLevelData(AreaID, LevelIndex).Previewed;

    private static bool IsEndless(int LevelIndex) => LevelIndex is EndlessLevel or SecondEndlessLevel;

    public void UpdateDot()
    {
        // A locked area is set to 0 rather than skipped, which clears a dot it had before. The
        // counting looks up only ids already in the list, so nothing is added to it during the
        // loop.
        foreach (var (id, area) in MapSave.AreaList)
            UVHDotManager.Instance.SetCount(id, AreaIsOpened(id) ? CountUnseen(id, area) : 0);
    }

    public float GetMapProgress()
    {
        // Summed in single precision, like the percentages that achievements compare with.
        float sum = 0;
        foreach (string area in Areas)
            sum += GetAreaProgress(area);
        return sum / Areas.Count;
    }

    /// <summary>
    /// Five levels passed with main missions but no challenges or endless play give (20 + 15) /
    /// 120, about 0.29.
    /// </summary>
    public float GetAreaProgress(string? AreaID)
    {
        if (GetAreaDataPtr(AreaID) is not { } area)
            return 0;

        // Whole periods count, so 539 seconds give 2 points, and the cap of 20 is reached at an
        // hour. The second endless mode does not enter.
        int endless = Math.Min(MaxEndlessPoints, area.EndlessSave.HighTime / SecondsPerEndlessPoint);
        return (PassPoints * area.LevelScore + area.Levels.Sum(ExtraPoints) + endless) / PointsPerArea;
    }

    public float GetLevelProgress(string AreaID, int index) =>
        ((index < GetAreaData(AreaID).LevelScore ? PassPoints : 0) + ExtraPoints(GetLevelData(AreaID, index))) / PointsPerLevel;

    /// <summary>
    /// Percentages are cut, not rounded: 0.299 is sent as 29. The map's total goes out with an
    /// empty tag, an area's share with its id.
    /// </summary>
    public void SendProgressEvent()
    {
        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Progress.Map, (int)(GetMapProgress() * 100), "");
        foreach (string area in Areas)
            UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Progress.Area, (int)(GetAreaProgress(area) * 100), area);
    }

    public FAreaSave? GetAreaDataPtr(string? AreaID) => Util.IsNone(AreaID) ? null : GetAreaData(AreaID!);

    /// <summary>
    /// A new area starts with one level record, which makes its first level reachable. Since a
    /// missing id is inserted, do not call this with an unknown one while looping over AreaList.
    /// </summary>
    public FAreaSave GetAreaData(string AreaID)
    {
        if (!MapSave.AreaList.TryGetValue(AreaID, out var area))
            MapSave.AreaList[AreaID] = area = new FAreaSave { AreaID = AreaID, Levels = [new()] };
        return area;
    }

    /// <summary>A detached empty record for a level not reached yet.</summary>
    public FLevelSave GetLevelData(string AreaID, int LevelIndex) => GetAreaData(AreaID).Levels.ElementAtOrDefault(LevelIndex) ?? new();

    /// <summary>
    /// Any index other than -2 yields the first mode's record.
    /// </summary>
    public FEndlessSave GetEndlessData(string AreaID, int Index) =>
        Index == SecondEndlessLevel ? GetAreaData(AreaID).EndlessSave2 : GetAreaData(AreaID).EndlessSave;

    public int GetLastPlayLevelIndex(string AreaID) => GetAreaData(AreaID).LastPlayLevelIndex;

    public void DebugProgress(string AreaID, int LevelIndex)
    {
        var area = GetAreaData(AreaID);
        area.LevelScore = LevelIndex;
        // Adds records up to ten but removes none, and those already there keep their results.
        while (area.Levels.Count < LevelsPerArea)
            area.Levels.Add(new());
    }

    public void DebugUnlockAllMission() => DebugProgressEverywhere(LevelsPerArea);

    public void DebugUnlock5Mission() => DebugProgressEverywhere(FirstHighLevel);

    /// <summary>
    /// The main mission earns its 3 points once, whether it was completed in normal mode, time mode
    /// or both.
    /// </summary>
    private static int ExtraPoints(FLevelSave level) =>
        (level.CompleteMainMission || level.CompleteMainMission2 ? MainMissionPoints : 0) + level.ChallengeList.Count(won => won);

    /// <summary>
    /// The unlock checks run first, so asking about a locked area creates no record for it.
    /// </summary>
    private bool IsReachable(string areaID, int level) =>
        AreaIsOpened(areaID) && (level < FirstHighLevel || AreaHighLevelIsOpened(areaID))
        && level >= 0 && level < GetAreaData(areaID).Levels.Count;

    private int CountUnseen(string areaID, FAreaSave area)
    {
        // At most one for the next level and one for the endless mode, so an area's dot shows 0 to
        // 2.
        int unseen = area.LevelScore != LevelsPerArea && !IsPreviewed(areaID, NextIndex(areaID)) ? 1 : 0;
        if (!AreaEndlessIsOpened(areaID))
            return unseen;

        // A recorded time proves that the mode was played, so it counts as seen. This also writes
        // the mark into the save.
        area.EndlessSave.Previewed |= area.EndlessSave.HighTime > 0;
        return area.EndlessSave.Previewed ? unseen : unseen + 1;
    }

    private void RefreshMapProgress()
    {
        MapSave.MapProgress = GetMapProgress();
        UVHPlayerStatsSubSystem.Instance.SetValue(PlayerStatKeys.MapProgress, MapSave.MapProgress);
    }

    private void DebugProgressEverywhere(int levelsPassed)
    {
        foreach (string area in Areas)
            DebugProgress(area, levelsPassed);
    }
}
