/*
 * Joins the held mechas, the selected loadout and the mecha tables. The loadout decides which
 * mecha is chosen and whether it is driven, the held item supplies the rank, and GetDataByRank
 * turns both into stats. Battle data also depends on the rank unlock of the whole feature.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

/// <summary>The player's mechas. The whole feature opens with a rank.</summary>
public class UMechaSystem() : EquipmentSystemBase<UMechaSystem>("Mecha")
{
    public const string StartingMecha = "Mecha1";

    private static FEquipmentConfig Loadout => UEquipmentSystem.Instance.GetSelectedConfig();

    public override FEquipmentItemInfo GetBaseInfo(string ID)
    {
        var row = GetRawInfo(ID);
        return new(ID, row.Name, row.Desc, row.bHidden, row.Price);
    }

    public override void Select(string ID)
    {
        Loadout.MechaID = ID;
        // The loadout holds the choice and the flags only mirror it, so one pass sets the new flag
        // and clears the old one.
        foreach (var (id, mecha) in Held)
            mecha.IsSelected = id == ID;
    }

    public override string GetSelectedID() => Loadout.MechaID;

    public FMechaInfo GetRawInfo(string ID) => ConfigManager.Instance.MechaInfoTable.RowOrEmpty(ID);

    public FMechaData GetBaseData(string ID) => new(ConfigManager.Instance.MechaDataTable.RowOrEmpty(ID));

    public FMechaData GetCurrentData(string ID) => GetDataByRank(ID, GetEquipment(ID).GetRank());

    public FMechaData GetDataByRank(string ID, int Rank)
    {
        var basis = GetBaseData(ID);
        var stats = new FMechaData(basis);
        // Passive skills unlock in list order: each PassiveSkill row reached takes the next one
        // from the queue. Once the queue is empty, the case no longer matches and further rows add
        // nothing.
        var lockedSkills = new Queue<string>(GetRawInfo(ID).PassiveSkillList);
        foreach (var row in ConfigManager.Instance.MechaPowerUpTable.list.Where(row => int.Parse(row.ID) <= Rank))
        {
            switch (row.EType)
            {
                case EMechaPowerUpValueType.EnergyEfficiency:
                    // Bonuses are taken from the base value and not from the running total, so
                    // they add up without compounding: two rows of 0.1 on a base of 100 give 120,
                    // not 121.
                    stats.EnergyEfficiency += basis.EnergyEfficiency * row.Value;
                    break;
                case EMechaPowerUpValueType.BaseDamage:
                    stats.BaseDamage += basis.BaseDamage * row.Value;
                    break;
                case EMechaPowerUpValueType.PheromoneBonus:
                    stats.PheromoneBonus += basis.PheromoneBonus * row.Value;
                    break;
                case EMechaPowerUpValueType.PassiveSkill when lockedSkills.TryDequeue(out string? skill):
                    stats.UnlockedPassiveSkillList.Add(skill);
                    break;
            }
        }

        return stats;
    }

    /// <summary>
    /// While the feature is locked the loadout still names a mecha, so the result leaves the ID
    /// unset and carries rank -1 instead.
    /// </summary>
    public FCommonEquipmentData GetCurrentMechaData() => HasMechaSystem()
        ? new(Loadout.MechaID, GetEquipment(Loadout.MechaID).GetRank())
        : new() { EquipmentRank = UCollectionItem.InactiveRank };

    public bool HasMechaSystem() => UMercenaryRankSystem.Instance.ItemIsUnlocked("MechaSystem");

    public bool CanDriverMecha() => HasMechaSystem() && Loadout.IsDriverMecha;
}
