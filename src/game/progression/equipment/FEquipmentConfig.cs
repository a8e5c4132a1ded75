/*
 * Holds one player's loadouts and the index of the chosen one, which UEquipmentSystem fills up,
 * corrects and hands out.
 */
namespace Vorhaven.Game.Progression;

/// <summary>A loadout.</summary>
public record FEquipmentConfig
{
    public const int DefaultBitLimit = 6;
    public const int NoBitLimit = -1;

    public string PowerArmorID = UPowerArmorSystem.StartingArmor;
    public string MainWeaponID = UWeaponSystem.StartingWeapon;
    public string MechaID = UMechaSystem.StartingMecha;
    public int ChipConfigIndex;
    public int MaxBitLimit = DefaultBitLimit;
    public bool IsDriverMecha = true;
}

public class FEquipmentSave
{
    public int SelectedConfigIndex;
    public List<FEquipmentConfig> Configs = [];

    public FEquipmentSave()
    {
    }

    public FEquipmentSave(FEquipmentSave other)
    {
        SelectedConfigIndex = other.SelectedConfigIndex;
        // Each loadout is cloned too: copying only the list would leave both saves sharing the
        // same loadouts, so one player's choice would change another's.
        Configs = other.Configs.ConvertAll(config => config with { });
    }
}
