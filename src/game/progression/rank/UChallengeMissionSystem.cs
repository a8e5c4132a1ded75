/*
 * Runs the missions that are open at the player's present rank. Init fills MissionList from the
 * table, and a claim is recorded only in the save's FinishedList while the item stays listed.
 * Enough claims let UpRank give experience to the rank system, clear the records and build the
 * next list through Init. The rank is read live from UMercenaryRankSystem, which therefore has to
 * be initialised first.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

/// <summary>The missions of the current rank. Claiming three of them earns the next rank; a bribe buys one.</summary>
public class UChallengeMissionSystem : Singleton<UChallengeMissionSystem>
{
    public const int MissionsPerRank = 3;
    public const int ExpPerRankUp = 300;

    private const int MaxBribeFactor = 3;

    /// <summary>The open missions in table order, claimed ones included.</summary>
    public readonly Dictionary<string, UAchievementItem> MissionList = [];

    public FChallengeMissionSave Save { get; private set; } = new();

    private static int Rank => UMercenaryRankSystem.Instance.GetRank();

    public void Init(FChallengeMissionSave NewSave)
    {
        Save = NewSave;
        UAchievementItem.Discard(MissionList);
        // The order given to an item is the number already listed, so rows of other ranks leave no
        // gaps.
        foreach (var row in ConfigManager.Instance.ChallengeMissionDataTable.list.Where(row => IsOpened(row.ID)))
            MissionList[row.ID] = UAchievementItem.Create(row, Save.MissionList.GetValueOrDefault(row.ID), MissionList.Count);
        UpdateDot();
    }

    /// <summary>"R_7_1" is open at rank 7 only; a key with another prefix is open at every rank.</summary>
    public bool IsOpened(string Key) =>
        Key.Split('_') is not ["R", var number, ..] || (int.TryParse(number, out int rank) && rank == Rank);

    public UAchievementItem? GetMission(string Key) => MissionList.GetValueOrDefault(Key);

    public bool IsFinished(string Key) => Save.FinishedList.Contains(Key);

    public bool FinishMission(string Key)
    {
        if (!CanClaim(Key))
            return false;

        Save.FinishedList.Add(Key);
        UpdateDot();
        return true;
    }

    /// <summary>
    /// A rank without open missions cannot be left this way, whatever claims the save holds.
    /// </summary>
    public bool CanUpRank() => MissionList.Count > 0 && Save.FinishedList.Count >= MissionsPerRank;

    public bool UpRank()
    {
        if (!CanUpRank())
            return false;

        // Has to come before Init, which picks the missions by the rank that this call may raise.
        UMercenaryRankSystem.Instance.AddExp(ExpPerRankUp);
        Save.PayoffAmount = 0;
        // Missions without the R prefix are open at every rank, so claims and progress left here
        // would count again for the next one.
        Save.FinishedList.Clear();
        Save.MissionList.Clear();
        Init(Save);
        return true;
    }

    /// <summary>
    /// Rank 24 needs no claim, rank 25 needs one and rank 35 needs two.
    /// </summary>
    public int BribeNeedFinishMissionAmount() => Rank switch { < 25 => 0, < 35 => 1, _ => 2 };

    public bool CanBribe() => Save.FinishedList.Count >= BribeNeedFinishMissionAmount();

    /// <summary>
    /// The factor is 1, 2, then 3 for every further bribe until UpRank resets the count. At rank 10
    /// the second bribe costs 2 * (200 * 10 + 1000) = 6000 in the first part of the price; from
    /// rank 15 on, the second part is charged.
    /// </summary>
    public FPrice GetBribePrice()
    {
        int factor = Math.Min(Save.PayoffAmount + 1, MaxBribeFactor);
        return Rank switch
        {
            < 15 => new FPrice(factor * (200 * Rank + 1000), 0),
            < 25 => new FPrice(0, factor * (30 * Rank + 50)),
            < 35 => new FPrice(0, factor * (50 * Rank + 50)),
            _ => new FPrice(0, factor * (70 * Rank + 50)),
        };
    }

    /// <summary>Completes a random unfinished mission, which is then still to be claimed.</summary>
    public bool Bribe()
    {
        var unfinished = MissionList.Values.Where(mission => !mission.CanFinished()).ToList();
        // The payment is tested last, so a refused bribe costs nothing.
        if (!CanBribe() || unfinished.Count == 0 || !UVHInventory.Instance.ConsumePrice(GetBribePrice()))
            return false;

        Save.PayoffAmount++;
        Rng.Pick(unfinished).ForceFinish();
        return true;
    }

    public void UpdateDot() => UVHDotManager.Instance.SetCount("RankMission", MissionList.Keys.Count(CanClaim));

    public void UpdateSave() => Save.MissionList = UAchievementItem.ProgressOf(MissionList);

    /// <summary>
    /// A claimed mission stays in MissionList and still counts as completed, so the second test is
    /// what prevents another claim. An unknown key gives null, which is not true.
    /// </summary>
    private bool CanClaim(string key) => GetMission(key)?.CanFinished() == true && !IsFinished(key);
}
