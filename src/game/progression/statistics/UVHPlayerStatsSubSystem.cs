using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

/// <summary>Lifetime counters and records of one save slot. Like a game, they are only written to the slot they came from.</summary>
public class UVHPlayerStatsSubSystem : Singleton<UVHPlayerStatsSubSystem>
{
    /// <summary>The monotonic time, in seconds, at which each running timer was last counted.</summary>
    private readonly Dictionary<string, double> ActiveTimers = [];

    private SaveSlot owner;

    public UVHPlayerStatSettings Settings => UVHPlayerStatSettings.Instance;

    public UVHPlayerStatSaveGame? SaveGame { get; private set; }

    /// <summary>The longest time shown, just under 10,000 hours; a save may hold any number.</summary>
    public const double LongestShownMilliseconds = 10_000 * 3_600_000.0 - 1000;

    /// <summary>
    /// Whole hours, minutes and seconds without leading zeros, of a time truncated to whole milliseconds. A time that is not a
    /// number or below 0 shows as 0:0:0, and one above <see cref="LongestShownMilliseconds"/> as that.
    /// </summary>
    public static string TimeString(double milliseconds)
    {
        long t = (long)(double.IsNaN(milliseconds) ? 0 : Math.Clamp(milliseconds, 0, LongestShownMilliseconds));
        return $"{t / 3_600_000}:{t / 60_000 % 60}:{t / 1000 % 60}";
    }

    public override void Initialize() => HandleOldSave();

    public override void Deinitialize()
    {
        if (!Settings.bSaveOnExit)
            return;

        UpdateTimerValues();
        Save();
    }

    /// <summary>Moves the statistics of an early version, which had one set for all, to slot 0 unless that has its own.</summary>
    public void HandleOldSave()
    {
        var first = new SaveSlot(UCommonSaveSystem.Instance.UserID, 0);
        if (UGameplayStatics.DoesSaveGameExist(first.Statistics) || Holds(first))
            return;
        if (UGameplayStatics.TryLoadGameFromSlot<UVHPlayerStatSaveGame>(Settings.SaveGameName) is not { } legacy)
            return;

        UGameplayStatics.SaveGameToSlot(legacy, first.Statistics);
        UGameplayStatics.DeleteGameInSlot(Settings.SaveGameName);
        if (SaveGame == null)
            Replace(StoredNumbers.Mended(legacy), first);
    }

    public void Load()
    {
        // What is in memory for this slot is never older than what is stored.
        var slot = UCommonSaveSystem.Instance.ActiveSlot;
        if (!Holds(slot))
            Replace(StoredNumbers.Mended(UGameplayStatics.TryLoadGameFromSlot<UVHPlayerStatSaveGame>(slot.Statistics) ?? new()), slot);
    }

    public void NewStats() => Replace(new(), UCommonSaveSystem.Instance.ActiveSlot);

    // To the slot they came from, not the one selected since: mends one slot's statistics overwriting another's.
    public void Save()
    {
        if (SaveGame != null)
            UGameplayStatics.SaveGameToSlot(SaveGame, owner.Statistics);
    }

    public void Delete(int Index)
    {
        var slot = new SaveSlot(UCommonSaveSystem.Instance.UserID, Index);
        DeleteStored(slot);
        if (Holds(slot))
            SaveGame = null;
    }

    /// <summary>Deletes what a slot has stored. Reading it first finds text that cannot be read, which is set aside instead.</summary>
    public static void DeleteStored(SaveSlot slot)
    {
        UGameplayStatics.TryLoadGameFromSlot<UVHPlayerStatSaveGame>(slot.Statistics);
        UGameplayStatics.DeleteGameInSlot(slot.Statistics);
    }

    public bool AddValue(string Key, double Value)
    {
        if (SaveGame == null)
            return false;

        GetData(Key).Value += Value;
        return true;
    }

    public bool SetValue(string Key, double NewValue)
    {
        GetData(Key).Value = NewValue;
        return SaveGame != null;
    }

    public void SetProgress(string Key, float NewValue, float MaxValue)
    {
        var data = GetData(Key);
        data.Value = NewValue;
        data.AltValue = MaxValue;
    }

    /// <summary>True when the key is a record, whether or not it was beaten.</summary>
    public bool TrySetHighLowScore(string Key, float NewValue, ref bool ScoreUpdated)
    {
        var data = GetData(Key);
        var type = GetType(Key);
        if (SaveGame == null || type is not (EPlayerStatStorageType.HIGH_SCORE or EPlayerStatStorageType.LOW_SCORE))
            return false;

        if (type == EPlayerStatStorageType.HIGH_SCORE ? NewValue > data.Value : NewValue < data.Value)
        {
            data.Value = NewValue;
            ScoreUpdated = true;
        }

        return true;
    }

    public EPlayerStatStorageType GetType(string Key) =>
        ConfigManager.Instance.PlayerStatTable.dic.GetValueOrDefault(Key)?.EType ?? EPlayerStatStorageType.INT;

    public float GetValue(string Key) => (float)(Find(Key)?.Value ?? 0);

    public float GetAltValue(string Key) => Find(Key)?.AltValue ?? 0;

    /// <summary>The key's record, created if need be. Without statistics it is a detached one.</summary>
    public FVHPlayerStatSaveData GetData(string Key)
    {
        if (Find(Key) is { } data)
            return data;

        data = new();
        SaveGame?.SaveData.Add(Key, data);
        return data;
    }

    public string GetValueText(string Key)
    {
        if (SaveGame == null)
            return "";

        float value = GetValue(Key);
        return GetType(Key) switch
        {
            EPlayerStatStorageType.PROGRESS => $"{value * 100:G7}%",
            EPlayerStatStorageType.TIME => TimeString(value),
            _ => $"{value:G7}",
        };
    }

    public bool StartTimer(string Key) => SaveGame != null && ActiveTimers.TryAdd(Key, SystemClock.Monotonic);

    public bool IsTimerActive(string Key) => ActiveTimers.ContainsKey(Key);

    /// <summary>Stops a running timer even when no statistics are loaded; its time then counts nowhere.</summary>
    public bool EndTimer(string Key)
    {
        if (!ActiveTimers.Remove(Key, out var start))
            return false;

        GetData(Key).Value += (SystemClock.Monotonic - start) * 1000;
        return true;
    }

    public void UpdateTimerValues()
    {
        if (SaveGame == null)
            return;

        var now = SystemClock.Monotonic;
        foreach (var (key, start) in ActiveTimers)
        {
            AddValue(key, (now - start) * 1000);
            ActiveTimers[key] = now;
        }
    }

    private bool Holds(SaveSlot slot) => SaveGame != null && owner == slot;

    private FVHPlayerStatSaveData? Find(string key) => SaveGame?.SaveData.GetValueOrDefault(key);

    private void Replace(UVHPlayerStatSaveGame statistics, SaveSlot slot)
    {
        if (owner != slot)
            Save();
        SaveGame = statistics;
        owner = slot;
    }
}
