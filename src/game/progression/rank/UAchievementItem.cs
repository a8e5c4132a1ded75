/*
 * Tracks one goal by listening to the statistics channel named by its target type. Init sets the
 * goal up and starts listening unless it is already complete; each event is then checked against
 * tags and equipment before it changes Progress. Goals limited to a single battle also listen for
 * mission starts, which reset them. Bindings are made under Key, so an item has to stop listening
 * before its key changes or it is thrown away.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Progression;

/// <summary>One counted goal, an achievement or a rank mission, fed by one statistics channel.</summary>
public partial class UAchievementItem
{
    /// <summary>With this target type a number among the tags means "that level or higher".</summary>
    private const string FromLevelUpTarget = "FinishMissionUppear";

    private const int CompletedPriorityBoost = 10000;

    public Action? FOnProgressChanged;
    public float Progress;

    /// <summary>
    /// Kept so that unbinding reaches the same channel that was bound; null while not listening.
    /// </summary>
    private TDataEvent.TEventMessage? ListenerHandle;
    private TDataEvent.TEventMessage? StartMissionListenerHandle;
    /// <summary>
    /// The goal's tags, split by Init into those an event must carry and the lowest level allowed,
    /// which is null when there is no such limit.
    /// </summary>
    private string[] requiredTags = [];
    private int? lowestLevel;

    public FAchievementData Data { get; private set; } = new();

    public string Key { get; private set; } = "";

    public int SortPriority { get; private set; }

    /// <summary>
    /// Null when the table has no row for the target type; callers then do without a channel or
    /// text.
    /// </summary>
    private FAchievementTargetData? Target => ConfigManager.Instance.AchievementTargetTable.dic.GetValueOrDefault(Data.TargetType);

    public static UAchievementItem Create(FAchievementData row, float progress, int sortPriority)
    {
        var item = new UAchievementItem();
        item.Init(row.ID, progress, row, sortPriority);
        return item;
    }

    /// <summary>Stops the items listening and forgets them.</summary>
    public static void Discard(Dictionary<string, UAchievementItem> items)
    {
        foreach (var item in items.Values)
            item.ClearEventListener();
        items.Clear();
    }

    /// <summary>The progress of the items as it is stored.</summary>
    public static DictionaryEx<string, float> ProgressOf(Dictionary<string, UAchievementItem> items) =>
        new(items.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.GetProgress())));

    public void Init(string KeyIn, float ProgressIn, FAchievementData DataIn, int SortPriorityIn)
    {
        // Has to come before the new key is stored, because the old bindings were made under the
        // old one.
        ClearEventListener();
        Key = KeyIn;
        Progress = ProgressIn;
        Data = DataIn;
        SortPriority = SortPriorityIn;

        requiredTags = [.. Data.TargetTags.Where(tag => LevelOf(tag) == null)];
        // Max skips nulls and yields null if no tag is a level. With the "that level or higher"
        // type, "Jungle" and "5" give one required tag and a lowest level of 5; with another type
        // "5" is itself a required tag.
        lowestLevel = Data.TargetTags.Max(LevelOf);
        if (!CanFinished())
            StartEventListener();

        int? LevelOf(string tag) => Data.TargetType == FromLevelUpTarget && int.TryParse(tag, out int level) ? level : null;
    }

    public void StartEventListener()
    {
        // Dropping earlier bindings first keeps a repeated call from counting events twice.
        ClearEventListener();
        if (Target is not { } target)
        {
            Log.Info("UAchievementItem.TargetData=nullptr");
            return;
        }

        ListenerHandle = DataEventManager.Get("DataEvent." + target.DataEvent);
        ListenerHandle?.BindEvent(Key, OnEvent);
        if (Data.InSingleGame)
        {
            StartMissionListenerHandle = UI.Data.DataEvent.Mission.Start;
            StartMissionListenerHandle.BindEvent(Key, OnStartMissionEvent);
        }
    }

    public void ClearEventListener()
    {
        ListenerHandle?.UnbindEvent(Key, OnEvent);
        StartMissionListenerHandle?.UnbindEvent(Key, OnStartMissionEvent);
        ListenerHandle = null;
        StartMissionListenerHandle = null;
    }

    public void OnEvent()
    {
        // The event's tags and value are read from the channel itself, as the callback gets no
        // arguments. A completed goal ignores further events, so its progress stays where it was
        // on completion.
        if (ListenerHandle == null || CanFinished() || !Accepts(ListenerHandle.TargetTags.Value as IReadOnlyList<string> ?? []))
            return;
        // A goal tied to a piece of equipment counts only while that piece is in use.
        if (!Util.IsNone(Data.EquipmentID) && !VHGameInstance.IsEquipmentInUse(Data.EquipmentID))
            return;

        float value = ListenerHandle.TargetValue.ValueFloat;
        // With a progress of 7 and an event value of 5, Override gives 5, Max 7, Min 5, and any
        // other type adds up to 12.
        Progress = Data.EValueType switch
        {
            EAchievementValueType.Override => value,
            EAchievementValueType.Max => Math.Max(Progress, value),
            EAchievementValueType.Min => Math.Min(Progress, value),
            _ => Progress + value,
        };
        // Reached once per completion through events, since the check at the top turns later ones
        // away.
        if (CanFinished())
            USteamTool.Instance.SetAchievement(Key);
        FOnProgressChanged?.Invoke();
    }

    public void OnStartMissionEvent()
    {
        // Progress made in an earlier battle is dropped, but a goal already completed stays
        // complete.
        if (Data.InSingleGame && !CanFinished())
            Progress = 0;
    }

    public bool CanFinished() => Progress >= Data.TargetValue;

    /// <summary>
    /// Reports completion and changes nothing, so claiming the reward is up to the caller.
    /// </summary>
    public bool FinishMission() => CanFinished();

    public void ForceFinish() => Progress = Data.TargetValue;

    /// <summary>
    /// With a target of 20, a progress of 12.7 gives 12 and one of 25 gives 20. ProgressOf stores
    /// this value, so a fraction does not survive saving.
    /// </summary>
    public float GetProgress() => CanFinished() ? Data.TargetValue : MathF.Truncate(Progress);

    /// <summary>
    /// Completion lowers the number by 10000, which puts finished goals below open ones whose
    /// priorities lie closer together than that.
    /// </summary>
    public int GetSortPriority() => CanFinished() ? SortPriority - CompletedPriorityBoost : SortPriority;

    public string GetKey() => Key;

    public bool InSingleGame() => Data.InSingleGame;

    public float GetTargetValue() => Data.TargetValue;

    public List<string> GetTargetTags() => Data.TargetTags;

    public string GetEquipmentID() => Data.EquipmentID;

    public string GetRewardEquipment() => Data.RewardEquipment;

    public FPrice GetRewardResource() => Data.RewardResource;

    public bool IsKillType() => Data.TargetType.Contains("Kill") || Data.TargetType.Contains("Damage");

    // Runs for every listening item on every hit and kill, so it allocates nothing.
    private bool Accepts(IReadOnlyList<string> eventTags)
    {
        // One missing tag rejects the event, while extra tags on it do no harm.
        foreach (string tag in requiredTags)
        {
            if (!eventTags.Contains(tag))
                return false;
        }

        // Skipped without a lowest level. With 5 as the lowest, an event tagged "7" passes and "4"
        // is rejected, as is an endless run's "-1".
        for (int i = 0; lowestLevel != null && i < eventTags.Count; i++)
        {
            if (int.TryParse(eventTags[i], out int level) && level < lowestLevel)
                return false;
        }

        return true;
    }
}
