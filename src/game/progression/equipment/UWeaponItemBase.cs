/*
 * Gives weapons and bits the same damage growth and lets each read its own tables. GetCurrentData
 * takes a fresh copy of the base stats and raises the damage by rank; GetDisplayData starts from
 * that result, takes damage and rate from DamageAndRate and appends the stats of its own kind.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Progression;

/// <summary>A main weapon or a bit: each rank adds 5 % damage.</summary>
public abstract class UWeaponItemBase(FWeaponSave save) : UCollectionItem(save)
{
    private const float DamagePerRank = 0.05f;

    public readonly FWeaponSave Save = save;

    protected override string NameKey => GetInfo().Name;

    protected override FPrice ActivationPrice => GetInfo().Price;

    public abstract FWeaponInfo GetInfo();

    /// <summary>A copy of the item's row.</summary>
    public abstract FWeaponData GetBaseData();

    /// <summary>The stats that the equipment screens list, in their order.</summary>
    public abstract Dictionary<string, float> GetDisplayData();

    public FWeaponData GetCurrentData()
    {
        var stats = GetBaseData();
        // An inactive item has rank -1, which is taken as 0 so that it shows its base damage and
        // not 5 % less. At rank 10 a base of 20 becomes 20 * 1.5 = 30.
        stats.BaseDamage *= 1 + Math.Max(GetRank(), 0) * DamagePerRank;
        return stats;
    }

    /// <summary>
    /// The fire rate is the inverse of the cooldown: 0.5 is shown as 2. The row's flag picks one of
    /// the two, so they do not appear together.
    /// </summary>
    protected Dictionary<string, float> DamageAndRate(FWeaponData stats) => GetInfo().bDisplayFireRate
        ? new() { ["BaseDamage"] = stats.BaseDamage, ["FireRate"] = 1 / stats.Cooldown }
        : new() { ["BaseDamage"] = stats.BaseDamage, ["Cooldown"] = stats.Cooldown };
}

public class UWeapon(FWeaponSave save) : UWeaponItemBase(save)
{
    public override FWeaponInfo GetInfo() => ConfigManager.Instance.WeaponInfoTable.RowOrEmpty(GetID());

    public override FWeaponData GetBaseData() => new(ConfigManager.Instance.WeaponDataTable.RowOrEmpty(GetID()));

    public override Dictionary<string, float> GetDisplayData()
    {
        var stats = GetCurrentData();
        var shown = DamageAndRate(stats);
        shown["Accuracy"] = stats.Accuracy;
        shown["Knockback"] = stats.Knockback;
        shown["Pierce"] = stats.Pierce;
        shown["Bounce"] = stats.Bounce;
        return shown;
    }
}

public class UBit(FWeaponSave save) : UWeaponItemBase(save)
{
    // The destroyer kills outright, so it has no damage to raise.
    public override int GetMaxRank() => GetID() == "Destroyer" ? 0 : base.GetMaxRank();

    public override FWeaponInfo GetInfo() => ConfigManager.Instance.BitInfoTable.RowOrEmpty(GetID());

    public override FWeaponData GetBaseData() => new(ConfigManager.Instance.BitDataTable.RowOrEmpty(GetID()));

    public override Dictionary<string, float> GetDisplayData()
    {
        var stats = GetCurrentData();
        var shown = DamageAndRate(stats);
        shown["Duration"] = stats.Duration;
        // Both labels show the same Area value; the flag changes only the name it is listed under.
        shown[GetInfo().bDisplayDistance ? "Distance" : "Area"] = stats.Area;
        shown["Knockback"] = stats.Knockback;
        return shown;
    }

    /// <summary>
    /// A missing list and an empty one both mean no.
    /// </summary>
    public bool IsMergeBit() => GetInfo().MergeList is { Count: > 0 };

    public string GetBitDesc() => UBPFL_Tools.FormatText(I18N.instance.getValue(GetInfo().Desc), false);
}
