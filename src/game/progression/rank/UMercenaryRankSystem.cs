using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Progression;

/// <summary>The player's rank, which gates areas, systems, chip capacity and equipment.</summary>
public class UMercenaryRankSystem : Singleton<UMercenaryRankSystem>
{
    public const int TopRank = 64;

    private readonly HashSet<string> unlockItemPool = [];
    private readonly Dictionary<string, int> UnlockItemRankMap = [];

    public event Action? OnDataChange;

    public FMercenaryRankSave Save { get; private set; } = new();

    public IReadOnlySet<string> UnlockItemPool => unlockItemPool;

    /// <summary>Nothing is unlocked until <see cref="GiveAllEquipment"/>, which needs the collections bound first.</summary>
    public void Init(FMercenaryRankSave NewSave)
    {
        Save = NewSave;
        if (HeldInTable(Save.Rank) != Save.Rank)
        {
            Log.Warning($"The stored rank {Save.Rank} is not in the rank table, so it is held at {HeldInTable(Save.Rank)}");
            Save.Rank = HeldInTable(Save.Rank);
        }

        unlockItemPool.Clear();
        UnlockItemRankMap.Clear();
        foreach (var row in ConfigManager.Instance.MercenaryRankTable.list)
        {
            int rank = int.Parse(row.ID);
            foreach (string id in GetUnlockItems(rank))
                UnlockItemRankMap.TryAdd(id, rank);
        }

        SendProgressEvent();
    }

    /// <summary>The nearest rank that the rank table has; a save may hold any number.</summary>
    public static int HeldInTable(int rank) => Math.Clamp(rank, 0, Math.Max(0, ConfigManager.Instance.MercenaryRankTable.list.Count - 1));

    public void GiveAllEquipment()
    {
        // Ranks beyond the table unlock nothing, however high a stored one is.
        int last = Math.Min(Save.Rank, ConfigManager.Instance.MercenaryRankTable.list.Count);
        for (int rank = 0; rank <= last; rank++)
            AddUnlockItemToPool(rank);
    }

    public void AddUnlockItemToPool(int Rank)
    {
        unlockItemPool.UnionWith(GetUnlockItems(Rank));
        foreach (string id in Row(Rank)?.Equipments ?? [])
            UEquipmentSystem.Instance.GiveEquipment(id);
    }

    /// <summary>Gains at most one rank; the surplus waits for the next call.</summary>
    public void AddExp(int Exp)
    {
        Save.Exp += Exp;
        if (Save.Exp >= GetMaxExp())
        {
            Save.Exp -= GetMaxExp();
            Save.Rank++;
            AddUnlockItemToPool(Save.Rank);
            SendProgressEvent();
        }

        OnDataChange?.Invoke();
    }

    public int GetRank() => Save.Rank;

    public int GetCurrentExp() => Save.Exp;

    public int GetMaxExp() => Row(Save.Rank)?.MaxExp ?? 0;

    public string GetRankName() => UBPFL_Text.GetRankNameByRank(Save.Rank);

    public bool ItemIsUnlocked(string ID) => unlockItemPool.Contains(ID);

    public bool EquipmentIsUnlocked(string ID) => ItemIsUnlocked(ID);

    /// <summary>-1 when no rank unlocks it.</summary>
    public int GetItemUnlockRank(string ID) => UnlockItemRankMap.GetValueOrDefault(ID, -1);

    public List<string> GetUnlockItems(int Rank) =>
        Row(Rank) is { } row ? [.. new[] { row.System, row.Map, row.Chip }.Where(id => !Util.IsNone(id)), .. row.Equipments] : [];

    /// <summary>The next rank that unlocks anything, or -1.</summary>
    public int NextRankHasUnlockItem()
    {
        for (int rank = Save.Rank + 1; rank <= TopRank; rank++)
        {
            if (GetUnlockItems(rank).Count > 0)
                return rank;
        }

        return -1;
    }

    public void AddUnlock(string key) => unlockItemPool.Add(key);

    /// <summary>The unlocks follow at the next load.</summary>
    public void DebugSetRank(int Rank)
    {
        Save.Rank = Rank;
        Save.Exp = 0;
        OnDataChange?.Invoke();
    }

    public string MercenaryCorpseReward() => Rng.Value <= 0.25f ? "Chip" : "SuperCore";

    public void SendProgressEvent() => UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Progress.MercenaryRank, Save.Rank, "");

    private static FMercenaryRankData? Row(int rank) => ConfigManager.Instance.MercenaryRankTable.dic.GetValueOrDefault(rank.ToString());
}
