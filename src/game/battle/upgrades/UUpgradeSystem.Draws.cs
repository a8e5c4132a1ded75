/*
 * Decides which cards and super cores can be drawn now, and draws them by weight. GetUpgrades and
 * GetSuperCores rebuild their weight lists on each call from the conditions below, so a change in
 * what the hero owns counts from the next draw.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Battle;

public partial class UUpgradeSystem
{
    /// <summary>Draws by weight, and makes up a shortfall with fillers.</summary>
    /// <param name="AllowsDuplicates">Whether the cards on display may come again.</param>
    public List<FWeightItem> GetUpgrades(int Amount, bool UpdateCurrentUpgrades, bool AllowsDuplicates)
    {
        WeightItemList.Clear();
        foreach (var item in AllUpgradeItemList)
        {
            // The chip bonus is added after the check for a weight above 0, so it cannot bring
            // back a card that is ruled out.
            if ((AllowsDuplicates || !CurrentUpgrades.Contains(item.Guid)) && MeetTheConditions(item.Guid) && item.GetWeight() > 0)
                WeightItemList.Add(new FWeightItem { ID = item.Guid, Weight = item.GetWeight() + ChipBonus(item.Data.Module) });
        }
        foreach (var filler in WeightItemListExtra)
            filler.Weight = ExcludeList.Contains(filler.ID) ? 0 : 1;

        var drawn = UGacha.Get(WeightItemList, Amount);
        // With 3 cards wanted and 2 drawn, one filler is added; with all 3 drawn, none is.
        drawn.AddRange(UGacha.Get(WeightItemListExtra, Amount - drawn.Count));
        if (UpdateCurrentUpgrades)
        {
            CurrentUpgrades.Clear();
            CurrentUpgrades.AddRange(drawn.Select(entry => entry.ID));
        }
        return drawn;
    }

    public List<FWeightItem> GetSuperCores(int Amount)
    {
        SuperCoreWeightItemList.Clear();
        foreach (var core in AllSuperCoreItemList)
        {
            if (SuperCoreMeetTheConditions(core.Guid) && core.GetWeight() > 0)
                SuperCoreWeightItemList.Add(new FWeightItem { ID = core.Guid, Weight = core.GetWeight() });
        }
        return UGacha.Get(SuperCoreWeightItemList, Amount);
    }

    public bool MeetTheConditions(string Guid)
    {
        // A negative MaxBitAmount means no limit, while 0 counts as full from the start.
        bool bitsFull = MaxBitAmount >= 0 && UnlockedBits.Count >= MaxBitAmount;
        return MeetPrecondition(Guid) && !ExcludeList.Contains(Guid) && !UpgradedList.Contains(Guid)
            && !(bitsFull && GuidIsGiveBit(Guid, IncludeMergeBit: false));
    }

    public bool SuperCoreMeetTheConditions(string Guid) => !SuperCoreUpgradedList.Contains(Guid) && MeetPrecondition(Guid);

    /// <summary>
    /// Each token must be the hero's weapon, a recorded precondition or an upgrade already taken.
    /// No tokens at all passes; a Guid that belongs to no card or core fails.
    /// </summary>
    public bool MeetPrecondition(string Guid) =>
        (GetItem(Guid) ?? GetSuperCoreItem(Guid))?.Preconditions
            .All(token => token == WeaponID || PreconditionList.Contains(token) || UpgradedList.Contains(token)) ?? false;

    /// <summary>
    /// Looks up the ID without "Give". A bit with a merge list counts only when asked for, so
    /// MeetTheConditions still allows it when the bits are full.
    /// </summary>
    public bool GuidIsGiveBit(string Guid, bool IncludeMergeBit) =>
        BitGivenBy(Guid) is { } bit && (IncludeMergeBit || bit.MergeList.Count == 0);

    /// <summary>
    /// The weight is the one set by the last GetUpgrades, which puts excluded fillers at 0.
    /// </summary>
    public bool IsExtra(string ID) => WeightItemListExtra.Exists(filler => filler.ID == ID && filler.Weight > 0);

    public bool IsWeightListEmpty() => WeightItemList.Count == 0;

    private static FWeaponInfo? BitGivenBy(string guid) => ConfigManager.Instance.BitInfoTable.Find(guid.Replace("Give", ""));

    private static float ChipBonus(string module) => module switch
    {
        "MainWeapon" => UChipSystem.Instance.GetChipValue("PowerOfWeapon", true),
        "Bits" => UChipSystem.Instance.GetChipValue("PowerOfBits", true),
        "Evolution" => UChipSystem.Instance.GetChipValue("PowerOfEvolution", true),
        _ => 0,
    };
}
