using System.Xml;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

public partial class UChipSystem
{
    public const int MaxConfigs = 5;

    /// <summary>As a configuration index: whichever is in use.</summary>
    public const int ActiveConfigIndex = -1;

    /// <summary>Without these the hero cannot move, shoot or see the display.</summary>
    public static readonly IReadOnlyList<string> BaseChips =
        ["MoveControlSystem", ShootingPermit, "HUDDisplay", "RadarSystem", "DamageMeasurement"];

    private const int ConfigPriceStep = 2000;

    public event Action? OnConfigChanged;

    public List<FChipConfig> ChipConfigs { get; private set; } = [new FChipConfig { List = [] }];

    public int GetConfigAmount() => ChipConfigs.Count;

    /// <summary>Falls back to the first configuration for an index that has none.</summary>
    public FChipConfig GetConfig(int Index) => ChipConfigs[Index >= 0 && Index < ChipConfigs.Count ? Index : 0];

    public FChipConfig GetActiveConfig() => GetConfig(UEquipmentSystem.Instance.GetSelectedConfig().ChipConfigIndex);

    public void ActiveConfig(int Index)
    {
        UEquipmentSystem.Instance.SelectChipConfig(Index);
        OnChanged?.Invoke();
    }

    public bool IsEquipped(string ID, int ConfigIndex = ActiveConfigIndex) =>
        (ConfigIndex == ActiveConfigIndex ? GetActiveConfig() : GetConfig(ConfigIndex)).List.Contains(ID);

    public int GetUseCapacity() => GetActiveConfig().List.Sum(id => GetChipData(id).UseCapacity);

    public bool HasCapacityToEquip(string ID) => GetUseCapacity() + GetChipData(ID).UseCapacity <= MaxCapacity;

    // The changes take the fallback of the reads too: mends an index past the end, which would throw.
    public bool EquipChip(string ID)
    {
        if (!IsActivation(ID) || !HasCapacityToEquip(ID))
            return false;

        Util.AddUnique(GetActiveConfig().List, ID);
        OnChanged?.Invoke();
        return true;
    }

    public void RemoveChip(string ID)
    {
        GetActiveConfig().List.RemoveAll(id => id == ID);
        OnChanged?.Invoke();
    }

    public void RemoveAll()
    {
        GetActiveConfig().List.Clear();
        OnChanged?.Invoke();
    }

    /// <summary>-1 in both currencies when no more are for sale.</summary>
    public FPrice GetConfigPrice() =>
        ChipConfigs.Count < MaxConfigs ? new FPrice((ChipConfigs.Count - 1) * ConfigPriceStep, 0) : new FPrice(-1, -1);

    /// <summary>Appends a configuration, whichever page it was bought from.</summary>
    public bool BuyConfig(int Index = 0)
    {
        if (ChipConfigs.Count >= MaxConfigs || !UVHInventory.Instance.ConsumePrice(GetConfigPrice()))
            return false;

        ChipConfigs.Add(new FChipConfig { List = [.. BaseChips] });
        OnConfigChanged?.Invoke();
        return true;
    }

    public void SetConfigName(int Index, string Name)
    {
        // One character that XML cannot hold would make every later save fail.
        var storable = Name.EnumerateRunes().Where(rune => !rune.IsBmp || (rune.Value >= ' ' && XmlConvert.IsXmlChar((char)rune.Value)));
        ChipConfigs[Index].Name = string.Concat(storable);
        OnConfigChanged?.Invoke();
    }
}
