using Vorhaven.Engine;

namespace Vorhaven.Game.Progression;

/// <summary>Records in named slots of the store. Nothing here flushes: callers do that once after a group of writes.</summary>
public static partial class UGameplayStatics
{
    /// <summary>The word in the side keys of texts that cannot be read.</summary>
    public const string UnreadableSide = "Unreadable";

    /// <summary>
    /// Texts that failed to load or may not be loaded, by key, with the word that names their side keys. Each is moved to a
    /// side key before its own is written or deleted.
    /// </summary>
    private static readonly Dictionary<string, (string Text, string Why)> Unreadable = [];

    static UGameplayStatics() => ProcessState.OnReset(Unreadable.Clear);

    public static void SaveGameToSlot<T>(T GameSave, string? SlotName, int UserIndex = 0)
    {
        if (SlotName != null)
            TestSaveGameToSlot(SaveFormat.Encode(GameSave), SlotName, UserIndex);
    }

    public static void AsyncSaveGameToSlot<T>(T GameSave, string? SlotName, int UserIndex = 0) =>
        SaveGameToSlot(GameSave, SlotName, UserIndex);

    /// <summary>Null for an empty slot. Throws when the text is not a record of this type.</summary>
    public static T? LoadGameFromSlot<T>(string SlotName, int UserIndex = 0) where T : class
    {
        string stored = GetRawSaveString(SlotName, UserIndex);
        return stored == "" ? null : SaveFormat.Decode<T>(stored);
    }

    /// <summary>Null for an empty slot and for an unreadable one, whose text is logged once and never overwritten.</summary>
    public static T? TryLoadGameFromSlot<T>(string SlotName, int UserIndex = 0) where T : class
    {
        string key = SlotName + UserIndex;
        string stored = GetRawSaveString(SlotName, UserIndex);
        if (stored == "" || Unreadable.GetValueOrDefault(key).Text == stored)
            return null;
        if (SaveFormat.TryDecode(stored, out T? record, out string problem))
            return record;

        Log.Warning($"Skipping {SlotName}, which cannot be read: {problem}");
        Unreadable[key] = (stored, UnreadableSide);
        return null;
    }

    /// <summary>
    /// For a record that reads but cannot be used: it is skipped from now on and set aside before its key is reused, under a
    /// side key named by the reason.
    /// </summary>
    public static void SetAsideWhenReused(string SlotName, int UserIndex = 0, string why = UnreadableSide)
    {
        if (GetRawSaveString(SlotName, UserIndex) is { Length: > 0 } stored)
            Unreadable[SlotName + UserIndex] = (stored, why);
    }

    public static bool DoesSaveGameExist(string SlotName, int UserIndex = 0) => Store.Has(SlotName + UserIndex);

    public static bool DeleteGameInSlot(string SlotName, int UserIndex = 0)
    {
        if (!DoesSaveGameExist(SlotName, UserIndex))
            return false;

        SetAsideIfUnreadable(SlotName, UserIndex);
        Store.Delete(SlotName + UserIndex);
        return true;
    }

    /// <summary>Stores text that is already encoded.</summary>
    public static void TestSaveGameToSlot(string str, string SlotName, int UserIndex = 0)
    {
        SetAsideIfUnreadable(SlotName, UserIndex);
        Store.SetString(SlotName + UserIndex, str);
    }

    public static string GetRawSaveString(string SlotName, int UserIndex = 0) => Store.GetString(SlotName + UserIndex, "");

    public static string CompressString(string str) => SaveFormat.Compress(str);

    public static string Decompress(string str) => SaveFormat.Decompress(str);

    /// <summary>The slot that keeps the n-th text set aside from another for this reason.</summary>
    public static string SideSlotName(string SlotName, int n, string why = UnreadableSide) => $"{SlotName}-{why}{n}";

    private static void SetAsideIfUnreadable(string slotName, int userIndex)
    {
        if (!Unreadable.Remove(slotName + userIndex, out var aside))
            return;

        int free = 0;
        while (DoesSaveGameExist(SideSlotName(slotName, free, aside.Why), userIndex))
            free++;
        Store.SetString(SideSlotName(slotName, free, aside.Why) + userIndex, aside.Text);
    }
}
