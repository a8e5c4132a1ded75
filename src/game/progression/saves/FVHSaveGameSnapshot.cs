/*
 * Condenses a save record into the few values shown for its slot, with the field defaults standing
 * for an empty slot.
 */
namespace Vorhaven.Game.Progression;

/// <summary>What the profile screen shows of a slot. Never stored.</summary>
public class FVHSaveGameSnapshot
{
    public bool bIsEmpty = true;
    public int Rank;
    public string PowerArmorID = UPowerArmorSystem.StartingArmor;
    public float PlayTime;
    public float MapProgress;

    public static FVHSaveGameSnapshot Of(UVHSaveGame? save)
    {
        if (save == null)
            return new();

        var loadouts = save.EquipmentSave.Configs;
        // An index outside the list falls back to the first loadout; without any loadout the
        // starting armor is shown.
        var selected = loadouts.ElementAtOrDefault(save.EquipmentSave.SelectedConfigIndex) ?? loadouts.FirstOrDefault();
        return new()
        {
            bIsEmpty = false,
            Rank = save.MercenaryRankSave.Rank,
            PowerArmorID = selected?.PowerArmorID ?? UPowerArmorSystem.StartingArmor,
            PlayTime = save.PlayTime,
            MapProgress = save.MapSave.MapProgress,
        };
    }
}
