/*
 * Tracks the chips the player owns: an entry in ChipList means owned, a rank above 0 means
 * activated. Init loads the saved state and repairs it against the tables, so it must run before
 * the other methods are relied on. Activation and PowerUp pay through the wallet and then raise
 * the rank, which fires OnChanged. Capacity, configurations and effects work from the same list
 * and ranks. New chips count towards the dot of their type until Preview clears the flag.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Progression;

/// <summary>The player's chips: given, then activated and powered up for money, and fitted within a capacity.</summary>
public partial class UChipSystem : Singleton<UChipSystem>
{
    public const string AutoAim = "AutoAim";
    public const string ShootingPermit = "ShootingPermit";

    public event Action? OnChanged;

    public DictionaryEx<string, FChipSave> ChipList { get; private set; } = [];

    public void Init(int NewMaxCapacity, DictionaryEx<string, FChipSave> NewChipList, List<FChipConfig> NewConfigs)
    {
        MaxCapacity = NewMaxCapacity;
        ChipList = new(NewChipList);
        ChipConfigs = [.. NewConfigs];

        // Runs after the saved list is in place; GiveChip leaves a chip that is already owned,
        // with its rank, as it is.
        foreach (string id in DefaultRow("DefaultOwnedChips").List)
            GiveChip(id, false);
        // Replaces the record of a default chip still at rank 0, which also clears its new flag.
        // Chips with a rank are filtered out and keep it.
        foreach (string id in DefaultRow("DefaultActivationChips").List.Where(id => !IsActivation(id)))
            ChipList[id] = new FChipSave { ID = id, Rank = 1 };
        // The list must not stay empty, because GetConfig falls back to index 0.
        if (ChipConfigs.Count == 0)
            ChipConfigs = [DefaultConfig("DefaultChipConfig2"), DefaultConfig("DefaultChipConfig1")];

        // Drops chips that have no table row. ToList completes the comparison before anything is
        // removed from the dictionary it reads.
        foreach (string id in ChipList.Keys.Except(ConfigManager.Instance.ChipTable.dic.Keys).ToList())
            ChipList.Remove(id);
        // Follows the removal above, so a chip dropped there leaves the configurations too, the
        // default ones included.
        foreach (var config in ChipConfigs)
            config.List.RemoveAll(id => !IsOwned(id));

        // Sent after the repairs, so the count covers the default chips and not the dropped ones.
        SendProgressEvent();
        UpdateTypeDots();
        untilCapacityDot = CapacityDotPeriod;
    }

    public bool IsOwned(string ID) => ChipList.ContainsKey(ID);

    /// <summary>The owned record, or a detached one at rank 0.</summary>
    public FChipSave GetChip(string ID) => ChipList.GetValueOrDefault(ID) ?? new FChipSave { ID = ID };

    /// <summary>
    /// 0 stands both for a chip that is not owned and for one not yet activated.
    /// </summary>
    public int GetChipRank(string ID) => ChipList.TryGetValue(ID, out var chip) ? chip.Rank : 0;

    public bool IsActivation(string ID) => GetChipRank(ID) > 0;

    public bool IsNew(string ID) => GetChip(ID).bIsNew;

    public bool IsMaxRank(string ID) => GetChipRank(ID) >= GetChipData(ID).MaxRank;

    /// <summary>
    /// An ID without a row logs a warning and gives a fresh default row, so callers can read its
    /// fields without a null check.
    /// </summary>
    public FChipData GetChipData(string ID)
    {
        if (ConfigManager.Instance.ChipTable.dic.TryGetValue(ID, out var row))
            return row;

        Log.Warning($"No Chip: {ID}");
        return new FChipData();
    }

    /// <summary>
    /// False when the ID counts as none or the chip is already owned; an existing record keeps its
    /// rank and new flag.
    /// </summary>
    public bool GiveChip(string ID, bool bIsNew)
    {
        if (Util.IsNone(ID) || !ChipList.TryAdd(ID, new FChipSave { ID = ID, bIsNew = bIsNew }))
            return false;

        if (bIsNew)
            UpdateTypeDots();
        return true;
    }

    public FPrice GetChipPrice(string ID)
    {
        // With InitialCost 1000, activation from rank 0 costs 1000 money and no crystals, and
        // going from rank 2 to 3 costs 3000 money and 300 crystals. At the highest rank both are
        // 0.
        int money = IsMaxRank(ID) ? 0 : GetChipData(ID).InitialCost * (GetChipRank(ID) + 1);
        return new FPrice(money, IsActivation(ID) ? money / 10 : 0);
    }

    /// <summary>
    /// Looks at the rank alone; whether the player can pay is settled by ConsumePrice in
    /// Activation.
    /// </summary>
    public EChipActivationResult CanActivation(string ID) =>
        GetChipRank(ID) == 0 ? EChipActivationResult.CanActivation : EChipActivationResult.IsActivation;

    public bool Activation(string ID, bool free = false)
    {
        // Tested before payment, so a second call for the same chip takes no money; free skips the
        // price but not this test.
        if (CanActivation(ID) != EChipActivationResult.CanActivation)
            return false;
        if (!free && !UVHInventory.Instance.ConsumePrice(GetChipPrice(ID)))
            return false;

        // The rank goes up first so that the count in the event includes this chip.
        RaiseRank(ID);
        SendProgressEvent();
        return true;
    }

    public EPowerUpResult CanPowerUp(string ID) => IsMaxRank(ID) ? EPowerUpResult.IsMaxRank : EPowerUpResult.CanPowerUp;

    public bool PowerUp(string ID)
    {
        // The price at the highest rank is 0, which the wallet would normally accept, so the rank
        // test must come first to keep the rank within its limit.
        if (IsMaxRank(ID) || !UVHInventory.Instance.ConsumePrice(GetChipPrice(ID)))
            return false;

        RaiseRank(ID);
        return true;
    }

    public void Preview(string ID)
    {
        // An unowned chip is not new either, so past this point the indexer finds the ID.
        if (!IsNew(ID))
            return;

        ChipList[ID].bIsNew = false;
        UpdateTypeDots();
    }

    public int GetActivationChipAmount() => ChipList.Values.Count(chip => chip.Rank > 0);

    /// <summary>
    /// Sends the total number of activated chips, not the change since the last event.
    /// </summary>
    public void SendProgressEvent() =>
        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Progress.Equipment, GetActivationChipAmount(), "Chip");

    /// <summary>The full identifier of a corpse chip that the player lacks, or "" when none is left.</summary>
    public string GetMercenaryCorpseChip()
    {
        var lacking = DefaultRow("MercenaryCorpseRewards").List.FindAll(id => !IsOwned(id));
        // Returns before the random pick when there is nothing to pick from.
        return lacking.Count == 0 ? "" : UBPFL_Text.MakeFullID("Chip", Rng.Pick(lacking));
    }

    private static FChipConfig DefaultRow(string id) => ConfigManager.Instance.ChipDefault.RowOrEmpty(id);

    /// <summary>
    /// Copies the chip list, so fitting or removing chips in the player's configuration leaves the
    /// table row unchanged.
    /// </summary>
    private static FChipConfig DefaultConfig(string id)
    {
        var row = DefaultRow(id);
        return new FChipConfig { ID = row.ID, Name = row.Name, List = [.. row.List] };
    }

    private void RaiseRank(string id)
    {
        // GetChip returns a detached record for an unowned chip; storing it back is what makes the
        // chip owned. For an owned chip the same object is stored again.
        var chip = ChipList[id] = GetChip(id);
        chip.Rank++;
        OnChanged?.Invoke();
    }

    private void UpdateTypeDots()
    {
        // A lookup gives an empty group for a type without new chips, so the loop writes 0 there
        // and clears an earlier dot.
        var newChips = ChipList.Where(entry => entry.Value.bIsNew).ToLookup(entry => GetChipData(entry.Key).EType);
        foreach (var type in Enum.GetValues<EChipType>())
            UVHDotManager.Instance.SetCount($"{type}Chip", newChips[type].Count());
    }
}
