/*
 * Keeps the achievements in two maps, unclaimed and claimed, which Init builds from the
 * achievement table and the save record. Claimed keys enter the record at once, while the progress
 * of unclaimed items stays in the items until UpdateSave gathers it. A claim pays the reward,
 * moves the item from one map to the other and recounts the dot.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;

namespace Vorhaven.Game.Progression;

/// <summary>The long-running goals: counted all the time, and claimed by the player for a reward.</summary>
public class UAchievementSystem : Singleton<UAchievementSystem>
{
    /// <summary>
    /// Added to the table index of a claimed item: row 3 is created with order 3 while unclaimed
    /// and with 10003 once claimed.
    /// </summary>
    private const int ClaimedPriority = 10000;

    /// <summary>The unclaimed items.</summary>
    public readonly DictionaryEx<string, UAchievementItem> AchievementList = [];

    /// <summary>The claimed items.</summary>
    public readonly DictionaryEx<string, UAchievementItem> FinishedList = [];

    public FAchievementSave Save { get; private set; } = new();

    public void Init(FAchievementSave NewSave)
    {
        Save = NewSave;
        // Init also runs again on filled maps, from the debug methods, so the items of the last
        // run are discarded first.
        UAchievementItem.Discard(AchievementList);
        UAchievementItem.Discard(FinishedList);
        foreach (var (order, row) in ConfigManager.Instance.AchievementDataTable.list.Index())
        {
            if (IsFinished(row.ID))
            {
                // UpdateSave stores progress for unclaimed items only, so a claimed one is shown
                // at its full target value instead.
                FinishedList[row.ID] = UAchievementItem.Create(row, row.TargetValue, order + ClaimedPriority);
                // Reported at every Init as well as at the claim, so a report that was lost then
                // is repeated.
                USteamTool.Instance.SetAchievement(row.ID);
            }
            else
            {
                AchievementList[row.ID] = UAchievementItem.Create(row, Save.AchievementList.GetValueOrDefault(row.ID), order);
            }
        }

        UpdateDot();
    }

    public bool IsFinished(string Key) => Save.FinishedList.Contains(Key);

    public UAchievementItem? GetAchievement(string Key) => AchievementList.GetValueOrDefault(Key);

    /// <summary>Claims a completed achievement. One that rewards equipment pays no currency.</summary>
    public bool FinishAchievement(string Key)
    {
        // A claimed key has left AchievementList, so a second claim stops here and pays nothing.
        if (GetAchievement(Key) is not { } item || !item.CanFinished())
            return false;

        if (Util.IsNone(item.GetRewardEquipment()))
            UVHInventory.Instance.AddPrice(item.GetRewardResource());
        else
            UEquipmentSystem.Instance.GiveEquipment(item.GetRewardEquipment());

        Save.FinishedList.Add(Key);
        AchievementList.Remove(Key);
        FinishedList[Key] = item;
        USteamTool.Instance.SetAchievement(Key);
        UpdateDot();
        return true;
    }

    /// <summary>The unclaimed items, completed ones first.</summary>
    public List<UAchievementItem> SortList() => [.. AchievementList.Values.OrderBy(item => item.GetSortPriority())];

    public void UpdateSave() => Save.AchievementList = UAchievementItem.ProgressOf(AchievementList);

    public int GetAllAchievementAmount() => AchievementList.Count + GetFinishedAchievementAmount();

    public int GetFinishedAchievementAmount() => Save.FinishedList.Count;

    public void UpdateDot() => UVHDotManager.Instance.SetCount("Achievement", AchievementList.Values.Count(item => item.CanFinished()));

    public void GiveAllEquipment()
    {
        foreach (var item in FinishedList.Values.Where(item => !Util.IsNone(item.GetRewardEquipment())))
            UEquipmentSystem.Instance.GiveEquipment(item.GetRewardEquipment());
    }

    public void DebugClearAll()
    {
        Save.AchievementList.Clear();
        Save.FinishedList.Clear();
        Init(Save);
    }

    public void DebugUnlock(string key)
    {
        if (GetAchievement(key) is not { } item)
            return;

        item.ForceFinish();
        // Init rebuilds the items from the record, so the forced progress has to be written there
        // first or it would be lost.
        UpdateSave();
        Init(Save);
    }
}
