using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

/// <summary>The loadouts. Player 0 works on the save game's own; other local players get copies that are never stored.</summary>
public class UEquipmentSystem : Singleton<UEquipmentSystem>
{
    public const int LoadoutCount = 4;

    private const int MaxPlayers = 4;

    private readonly List<FEquipmentSave> LocalSaves = [];
    private FEquipmentSave save = new();

    // Progress events ask for the loadout before the first game is bound.
    public override void Initialize() => Init(new FEquipmentSave());

    public void Init(FEquipmentSave NewSave)
    {
        save = NewSave;
        LocalSaves.Clear();
        if (save.SelectedConfigIndex < 0 || save.SelectedConfigIndex >= save.Configs.Count)
            save.SelectedConfigIndex = 0;

        // The second loadout is the second battle style, with its own chips.
        while (save.Configs.Count < LoadoutCount)
            save.Configs.Add(new FEquipmentConfig { ChipConfigIndex = save.Configs.Count == 1 ? 1 : 0 });

        // A save may name equipment that this version does not have, or that another version spelled otherwise.
        var tables = ConfigManager.Instance;
        foreach (var config in save.Configs)
        {
            // No limit is a choice for the session at hand: a stored one comes back as the usual cap.
            if (config.MaxBitLimit <= 1)
                config.MaxBitLimit = FEquipmentConfig.DefaultBitLimit;
            if (Util.IsNone(config.MechaID))
                config.MechaID = UMechaSystem.StartingMecha;
            config.PowerArmorID = KnownOr(tables.PowerArmorInfoTable, config.PowerArmorID, UPowerArmorSystem.StartingArmor);
            config.MainWeaponID = KnownOr(tables.WeaponInfoTable, config.MainWeaponID, UWeaponSystem.StartingWeapon);
            config.MechaID = KnownOr(tables.MechaInfoTable, config.MechaID, UMechaSystem.StartingMecha);
        }
    }

    /// <summary>The identifier when the table has a row for it, and otherwise the fallback, with a warning.</summary>
    public static string KnownOr<T>(ConfigTable<T> table, string id, string fallback) where T : class, IStringID, new()
    {
        if (id == fallback || table.dic.ContainsKey(id))
            return id;

        Log.Warning($"No {typeof(T).Name} row for \"{id}\", so {fallback} stands in for it");
        return fallback;
    }

    /// <summary>The stored loadout itself, not a copy.</summary>
    public FEquipmentConfig GetSelectedConfig(int PlayerID = 0) => GetConfig(GetSelectedConfigIndex(PlayerID), PlayerID);

    public int GetSelectedConfigIndex(int PlayerID = 0) => SaveOf(PlayerID).SelectedConfigIndex;

    public FEquipmentConfig GetConfig(int Index, int PlayerID = 0) => SaveOf(PlayerID).Configs[Index];

    public void SelectConfig(int Index, int PlayerID = 0) => SaveOf(PlayerID).SelectedConfigIndex = Index;

    public void SaveConfig(int Index, FEquipmentConfig Config, int PlayerID = 0) => SaveOf(PlayerID).Configs[Index] = Config with { };

    public void SelectPowerArmor(string ID) => GetSelectedConfig().PowerArmorID = ID;

    public void SelectMainWeapon(string ID) => GetSelectedConfig().MainWeaponID = ID;

    public void SelectMecha(string ID) => GetSelectedConfig().MechaID = ID;

    public void SelectChipConfig(int Index) => GetSelectedConfig().ChipConfigIndex = Index;

    public void SetMaxBitLimit(int Amount) => GetSelectedConfig().MaxBitLimit = Amount;

    /// <summary>Gives "Type.ID" to its collection. Any other type is only an unlock, and gives nothing.</summary>
    public void GiveEquipment(string FullID)
    {
        string id = UBPFL_Text.GetIDFromFullID(FullID);
        switch (UBPFL_Text.GetTypeFromFullID(FullID))
        {
            case "PowerArmor": UPowerArmorSystem.Instance.GivePowerArmor(id); break;
            case "Weapon": UWeaponSystem.Instance.GiveWeapon(id); break;
            case "Bit": UBitSystem.Instance.GiveBit(id); break;
            case "Airdrop": UAirdropSystem.Instance.GiveAirdrop(id); break;
            case "Mecha": UMechaSystem.Instance.GiveEquipment(id, id == UMechaSystem.StartingMecha); break;
            case "Chip": UChipSystem.Instance.GiveChip(id, true); break;
        }
    }

    private FEquipmentSave SaveOf(int player)
    {
        if (player == 0)
            return save;

        while (LocalSaves.Count < MaxPlayers)
            LocalSaves.Add(new FEquipmentSave(save));
        return LocalSaves[player];
    }
}
