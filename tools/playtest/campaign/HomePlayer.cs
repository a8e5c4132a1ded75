using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Playtest;

/// <summary>
/// What a careful player does at home between two battles: claims what is done, ranks up, bribes when the rank holds the
/// campaign up, wears what the missions ask for, spends the rest on the gear in hand, and picks the next level.
/// Everything goes through the collections' own checks and prices.
/// </summary>
public sealed class HomePlayer
{
    // A purchase for the weapon or armour worn counts as this much cheaper than one for a bit, which a battle may not deal.
    private const float WornGearFavour = 0.4f;
    private const float ChipFavour = 0.7f;

    // A crystal is worth about this much money, when purchases are compared.
    private const int CrystalWorth = 5;

    // After defeats in a level fought again, go at most this many levels back.
    private const int MaxStepsBack = 3;

    private bool farming;
    private int farmsLost, spentMoney, spentCrystals;

    private static UMapManager Map => UMapManager.Instance;
    private static UVHInventory Wallet => UVHInventory.Instance;
    private static UChallengeMissionSystem Missions => UChallengeMissionSystem.Instance;

    /// <summary>What has been bought so far, in money and crystals.</summary>
    public string Spent => $"spent {spentMoney} money {spentCrystals} crystals";

    /// <summary>Does the errands of a visit home and answers the level to fight next.</summary>
    public (string Area, int Level) Prepare()
    {
        ClaimAndRankUp();
        var next = NextNewLevel();
        if (next is null)
        {
            BribeForRank();
            next = NextNewLevel();
        }

        farming = next is null;
        var (area, level) = next ?? LevelForMissions();

        Dress();
        Shop();
        UCommonSaveSystem.Instance.Save(false);
        return (area, level);
    }

    /// <summary>Hears how the battle went.</summary>
    public void Fought(bool won)
    {
        if (farming)
            farmsLost = won ? 0 : farmsLost + 1;
    }

    private static void ClaimAndRankUp()
    {
        int rank;
        do
        {
            rank = UMercenaryRankSystem.Instance.GetRank();
            Career.ClaimAll();
        }
        while (UMercenaryRankSystem.Instance.GetRank() != rank);
    }

    /// <summary>The first level not won yet that the rank opens.</summary>
    private static (string, int)? NextNewLevel()
    {
        foreach (string area in UMapManager.Areas)
        {
            int next = Map.GetAreaData(area).LevelScore;
            if (next < UMapManager.LevelsPerArea && Map.IsOpened(area, next))
                return (area, next);
        }
        return null;
    }

    /// <summary>Buys missions for as long as they lead to a rank that opens a new level and the wallet allows.</summary>
    private void BribeForRank()
    {
        while (NextNewLevel() is null && Missions.MissionList.Count > 0)
        {
            var price = Missions.GetBribePrice();
            if (!Wallet.EnoughPrice(price) || !Missions.Bribe())
                return;
            Count(price);
            ClaimAndRankUp();
        }
    }

    /// <summary>A level won before, where the open missions can best be done.</summary>
    private (string, int) LevelForMissions()
    {
        var won = UMapManager.Areas
            .SelectMany(area => Enumerable.Range(0, Map.GetAreaData(area).LevelScore).Select(level => (Area: area, Level: level)))
            .ToList();
        foreach (var mission in Missions.MissionList.Values.Where(mission => !mission.CanFinished()))
        {
            var tags = mission.GetTargetTags();
            var fits = won.Where(level => tags.Count == 0 || tags[0] == level.Area)
                .Where(level => tags.Count < 2 || tags[1] == level.Level.ToString()).ToList();
            if (tags.Count > 0 && UMapManager.Areas.Contains(tags[0]) && fits.Count > 0)
                return fits[^1];
        }

        // The hardest level won pays best; after defeats a few levels back is safer.
        return won[Math.Max(0, won.Count - 1 - Math.Min(farmsLost, MaxStepsBack))];
    }

    /// <summary>Wears the armour and weapon that an open mission asks for, buying them if need be, and keeps them on afterwards.</summary>
    private void Dress()
    {
        var armours = UPowerArmorSystem.Instance;
        var weapons = UWeaponSystem.Instance;
        foreach (var mission in Missions.MissionList.Values.Where(mission => !mission.CanFinished()))
        {
            string wanted = mission.GetEquipmentID();
            if (armours.IsOwned(wanted) && Activate(armours.GetItem(wanted), id => armours.Activation(id)))
                armours.SelectPowerArmor(wanted);
            if (weapons.IsOwned(wanted) && Activate(weapons.GetItem(wanted), id => weapons.Activation(id)))
                weapons.SelectWeapon(wanted);
        }
    }

    private bool Activate(UCollectionItem item, Func<string, bool> activation)
    {
        if (item.IsActivation())
            return true;
        var price = item.GetPrice();
        if (!Wallet.EnoughPrice(price) || !activation(item.GetID()))
            return false;
        Count(price);
        return true;
    }

    /// <summary>Buys the cheapest useful thing, again and again, while the wallet holds out.</summary>
    private void Shop()
    {
        while (Offers().Where(offer => Wallet.EnoughPrice(offer.Price)).MinBy(offer => offer.Cost) is { } offer)
        {
            if (!offer.Buy())
                throw new InvalidOperationException($"{offer.Name} could not be bought for {offer.Price.Money} money and {offer.Price.CrystalG} crystals.");
            Count(offer.Price);
        }
    }

    private sealed record Offer(string Name, FPrice Price, float Favour, Func<bool> Buy)
    {
        public float Cost => (Price.Money + Price.CrystalG * CrystalWorth) * Favour;
    }

    private static IEnumerable<Offer> Offers()
    {
        var armours = UPowerArmorSystem.Instance;
        var weapons = UWeaponSystem.Instance;
        var bits = UBitSystem.Instance;
        var mechas = UMechaSystem.Instance;
        var chips = UChipSystem.Instance;

        if (!weapons.GetItem(weapons.GetCurrentID()).IsMaxRank())
            yield return PowerUp(weapons.GetItem(weapons.GetCurrentID()), WornGearFavour, weapons.PowerUp);
        if (!armours.GetItem(armours.GetCurrentID()).IsMaxRank())
            yield return PowerUp(armours.GetItem(armours.GetCurrentID()), WornGearFavour, armours.PowerUp);
        foreach (var bit in bits.Bits.Values.Where(bit => !bit.IsMaxRank()))
            yield return PowerUp(bit, 1, bits.PowerUp);
        if (mechas.HasMechaSystem() && mechas.GetEquipment(mechas.GetSelectedID()) is { } mecha && !mecha.IsMaxRank())
            yield return PowerUp(mecha, 1, id => UVHInventory.Instance.ConsumePrice(mecha.GetPrice()) && mechas.PowerUp(id));

        if (chips.MaxCapacity < chips.GetBuyMaxCapacity())
            yield return new("capacity", chips.GetCapacityPrice(), ChipFavour, chips.BuyCapacity);
        foreach (var chip in chips.ChipList.Values)
        {
            var row = chips.GetChipData(chip.ID);
            if (row.EType is not (EChipType.Offensive or EChipType.Survival) || chips.IsMaxRank(chip.ID))
                continue;
            if (!chips.IsActivation(chip.ID))
                yield return new(chip.ID, chips.GetChipPrice(chip.ID), ChipFavour, () => chips.Activation(chip.ID) | chips.EquipChip(chip.ID));
            else if (chips.IsEquipped(chip.ID))
                yield return new(chip.ID, chips.GetChipPrice(chip.ID), ChipFavour, () => chips.PowerUp(chip.ID));
            else if (chips.HasCapacityToEquip(chip.ID))
                yield return new(chip.ID, new FPrice(), ChipFavour, () => chips.EquipChip(chip.ID));
        }
    }

    private static Offer PowerUp(UCollectionItem item, float favour, Func<string, bool> powerUp) =>
        new(item.GetID(), item.GetPrice(), favour, () => powerUp(item.GetID()));

    private void Count(FPrice price)
    {
        spentMoney += price.Money;
        spentCrystals += price.CrystalG;
    }
}
