/*
 * Computes an armour's stats from its table row, its rank and the shared power-up table.
 * GetCurrentData applies each row up to the present rank, while GetPowerUpEffect looks only at the
 * row after it to tell the player what comes next. The passives do not change the stats here; they
 * are answered by rank alone.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

/// <summary>A suit: the hero's base stats, one skill and two passives.</summary>
public class UPowerArmor(FPowerArmorSave save) : UCollectionItem(save)
{
    /// <summary>
    /// The unlock checks use these ranks, but GetPowerUpEffect announces passives from the power-up
    /// table. The two agree only while the table has the PassiveSkill1 row at ID 5 and the
    /// PassiveSkill2 row at ID 10.
    /// </summary>
    public const int FirstPassiveRank = 5;
    public const int SecondPassiveRank = 10;

    private const float HealthPerPowerUp = 0.1f;

    public readonly FPowerArmorSave Save = save;

    protected override string NameKey => GetInfo().Name;

    protected override FPrice ActivationPrice => GetInfo().Price;

    public FPowerArmorInfo GetInfo() => ConfigManager.Instance.PowerArmorInfoTable.RowOrEmpty(GetID());

    /// <summary>
    /// Hands out the table's own row when there is one, so callers must not write to it.
    /// GetCurrentData clones it first.
    /// </summary>
    public FPowerArmorData GetBaseData() => ConfigManager.Instance.PowerArmorDataTable.RowOrEmpty(GetID());

    public FSkillData GetSkillData() => ConfigManager.Instance.SkillDataTable.RowOrEmpty(GetInfo().SkillID);

    public bool PassiveSkill1Unlocked() => GetRank() >= FirstPassiveRank;

    public bool PassiveSkill2Unlocked() => GetRank() >= SecondPassiveRank;

    public FPowerArmorData GetCurrentData()
    {
        var info = GetInfo();
        var basis = GetBaseData();
        var stats = basis.Clone();
        foreach (var row in ConfigManager.Instance.PowerArmorPowerUpTable.list.Where(row => int.Parse(row.ID) <= GetRank()))
        {
            if (row.EType == EPowerUpValueType.BasicAttribute)
                stats.MaxHealth += basis.MaxHealth * HealthPerPowerUp;
            else if (row.EType == EPowerUpValueType.SpecialAttribute)
                Raise(stats, info.SpecialAttribute, info.SpecialAttributeValue);
        }

        return stats;
    }

    /// <summary>What the next power-up raises or unlocks, and by how much. Empty at the top rank.</summary>
    public string GetPowerUpEffect(out int OutValue)
    {
        // Rows are keyed by the rank they lead to, as text: at rank 4 the row "5" is read. Without
        // such a row the switch falls to its last case. The cast drops fractions, so a base of 105
        // is shown as 10.
        var next = ConfigManager.Instance.PowerArmorPowerUpTable.dic.GetValueOrDefault((GetRank() + 1).ToString());
        (string effect, OutValue) = next?.EType switch
        {
            EPowerUpValueType.BasicAttribute => ("Health", (int)(GetBaseData().MaxHealth * HealthPerPowerUp)),
            EPowerUpValueType.SpecialAttribute => (GetInfo().SpecialAttribute, GetInfo().SpecialAttributeValue),
            EPowerUpValueType.PassiveSkill1 => ("PassiveSkill1", 0),
            EPowerUpValueType.PassiveSkill2 => ("PassiveSkill2", 0),
            _ => ("", 0),
        };
        return effect;
    }

    private static void Raise(FPowerArmorData stats, string stat, int amount)
    {
        switch (stat)
        {
            // The text in the armour table must equal the field's name exactly. Any other name
            // raises nothing, and renaming a field breaks the match with the table.
            case nameof(stats.PickupRange): stats.PickupRange += amount; break;
            case nameof(stats.MoveSpeed): stats.MoveSpeed += amount; break;
            case nameof(stats.ShootingMoveSpeed): stats.ShootingMoveSpeed += amount; break;
            case nameof(stats.Armor): stats.Armor += amount; break;
            case nameof(stats.Vision): stats.Vision += amount; break;
            case nameof(stats.Growth): stats.Growth += amount; break;
            case nameof(stats.Kesh): stats.Kesh += amount; break;
        }
    }
}
