/*
 * Runs the battle's shop: what is on offer, what it costs and what a purchase does. Init must come
 * first; it turns the tables into lookups and weight lists and draws the first offer. Refresh
 * draws kinds of goods by weight, and AddGood then finds a good for each. Buy charges, marks the
 * good, delivers it and draws anew once nothing is left. Goods, paid refreshes and the time
 * machine are all paid through Charge, which adds to the one running total in ConsumedGold.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>Sells supplies for crystals. It counts what it took instead of lowering the hero's attribute, which the score reads.</summary>
public class UBattleShop : UActorComponent
{
    public const string TimeMachine = "TimeMachine";
    public const int TimeMachinePrice = 150;
    private const int GoodsOnOffer = 3;
    private const float RefreshPriceGrowth = 1.1f;

    public readonly List<UBattleShopTypeItem> InventoryList = [];
    public readonly List<FWeightItem> WeightItemList = [];
    public readonly List<UBattleShopItem> CurrentItemList = [];
    public int ConsumedGold;
    public int RefreshPrice = 20;
    public Action? OnRefreshed;
    public UUpgradeSystem UpgradeSystem = null!;
    private readonly Dictionary<string, UUpgradeItem> AirdropList = [], EnemyList = [], HeroBuffList = [];
    private readonly List<FWeightItem> AirdropWeightItemList = [], EnemyWeightItemList = [], HeroBuffWeightItemList = [];

    private BP_HeroBase Hero => (BP_HeroBase)parent;

    public void Init(
        UUpgradeSystem upgradeSystem, ConfigTable<FBattleShopTypeData> typeTable, ConfigTable<FUpgradeItemData> airdropTable,
        ConfigTable<FUpgradeItemData> enemyBuffTable, ConfigTable<FUpgradeItemData> heroBuffTable)
    {
        UpgradeSystem = upgradeSystem;
        InventoryList.Clear();
        InventoryList.AddRange(typeTable.list.Select(row => new UBattleShopTypeItem(row)));
        WeightItemList.Clear();
        WeightItemList.AddRange(InventoryList.Select(kind => new FWeightItem { ID = kind.ID, Weight = kind.GetWeight() }));
        Stock(airdropTable, AirdropList, AirdropWeightItemList);
        Stock(enemyBuffTable, EnemyList, EnemyWeightItemList);
        Stock(heroBuffTable, HeroBuffList, HeroBuffWeightItemList);
        Refresh();
    }

    public UBattleShopTypeItem? GetItem(string ID) => InventoryList.Find(kind => kind.ID == ID);

    /// <summary>
    /// Collected crystals less those spent here: 500 collected and 150 consumed leave 350. Without
    /// a player state or a collect set, the collected part counts as 0.
    /// </summary>
    public int GetAvailableGold() =>
        (Hero.GetPlayerState()?.GetActorComponent<UCollectSet>() is { } set ? (int)set.GetValue(set.Gold) : 0) - ConsumedGold;

    public bool ConsumeEnough(int value) => GetAvailableGold() >= value;

    public void CumulativeConsumedGold(int price) => ConsumedGold += price;

    /// <summary>
    /// Also true for an empty offer, so CheckConditions then tries another draw.
    /// </summary>
    public bool IsAllBought() => CurrentItemList.TrueForAll(good => good.bIsBought);

    /// <summary>Draws a new offer, with one good of each kind drawn.</summary>
    public void Refresh()
    {
        CurrentItemList.Clear();
        // GetItem finds every kind drawn, as the weights were made from InventoryList. A kind with
        // no good to give adds nothing, so the offer can hold fewer than three.
        foreach (var drawn in UGacha.Get(WeightItemList, GoodsOnOffer))
            AddGood(GetItem(drawn.ID)!);
        // Called last, so that listeners find the new offer complete.
        OnRefreshed?.Invoke();
    }

    public bool RefreshByGold()
    {
        if (!Charge(RefreshPrice))
            return false;
        // Raised only after the old price is paid, and cut to a whole number: 20, 22, 24, 26.
        RefreshPrice = (int)(RefreshPrice * RefreshPriceGrowth);
        Refresh();
        return true;
    }

    public bool Buy(UBattleShopItem good)
    {
        // Charge stands last because it takes the crystals: a good that is already bought, or that
        // belongs to an earlier offer, is turned down at no cost.
        if (good.bIsBought || !CurrentItemList.Contains(good) || !Charge(good.TypeItem.Data.BasePrice))
            return false;
        good.bIsBought = true;
        Deliver(good.TypeItem.Data.EType, good.UpgradeItem);
        Report(good.UpgradeItem.Data.ID);
        if (IsAllBought())
            Refresh();
        return true;
    }

    /// <summary>Only charges; the caller starts the machine.</summary>
    public bool BuyTimeMachine()
    {
        if (!Charge(TimeMachinePrice))
            return false;
        Report(TimeMachine);
        return true;
    }

    /// <summary>Withdraws the cards and cores that the hero can no longer take.</summary>
    public void CheckConditions()
    {
        foreach (var good in CurrentItemList)
        {
            string guid = good.UpgradeItem.Guid;
            // The |= makes a withdrawal final: a good once marked stays so, even if its conditions
            // hold again. Filler cards stay on sale while they have weight, and the other kinds
            // are never withdrawn.
            good.bIsBought |= good.TypeItem.Data.EType switch
            {
                EBattleShopType.Upgrade => !UpgradeSystem.MeetTheConditions(guid) && !UpgradeSystem.IsExtra(guid),
                EBattleShopType.SuperCore => !UpgradeSystem.SuperCoreMeetTheConditions(guid),
                _ => false,
            };
        }
        // Waits for the loop to end, because Refresh clears the very list being walked.
        if (IsAllBought())
            Refresh();
    }

    public void AddRandomGoods(
        int Amount, UBattleShopTypeItem TypeItem, Dictionary<string, UUpgradeItem> map, List<FWeightItem> weightList)
    {
        for (int i = 0; i < Amount; i++)
            Offer(TypeItem, UGacha.Get(weightList, 1), map.GetValueOrDefault);
    }

    private static void Stock(ConfigTable<FUpgradeItemData> table, Dictionary<string, UUpgradeItem> map, List<FWeightItem> weights)
    {
        map.Clear();
        weights.Clear();
        foreach (var row in table.list)
        {
            map[row.ID] = new UUpgradeItem(row.ID, row);
            // Weight 0 keeps the time machine out of the random offers; it is sold through
            // BuyTimeMachine instead.
            weights.Add(new FWeightItem { ID = row.ID, Weight = row.ID == TimeMachine ? 0 : 1 });
        }
    }

    private static void Report(string id) => UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.BuyTacticalSupply, 1, id);

    /// <summary>
    /// Checks and charges in one step, so a refusal leaves ConsumedGold as it was.
    /// </summary>
    private bool Charge(int price)
    {
        if (!ConsumeEnough(price))
            return false;
        CumulativeConsumedGold(price);
        return true;
    }

    private void AddGood(UBattleShopTypeItem kind)
    {
        switch (kind.Data.EType)
        {
            case EBattleShopType.Airdrop:
                AddRandomGoods(1, kind, AirdropList, AirdropWeightItemList);
                break;
            case EBattleShopType.HeroBuff:
                AddRandomGoods(1, kind, HeroBuffList, HeroBuffWeightItemList);
                break;
            case EBattleShopType.EnemyBuff:
                AddRandomGoods(1, kind, EnemyList, EnemyWeightItemList);
                break;
            case EBattleShopType.Upgrade:
                // Passing false leaves the record of the level-up cards on display alone, and
                // passing true lets the shop sell a card that is among them.
                Offer(kind, UpgradeSystem.GetUpgrades(1, false, true), UpgradeSystem.GetItem);
                break;
            case EBattleShopType.SuperCore:
                Offer(kind, UpgradeSystem.GetSuperCores(1), UpgradeSystem.GetSuperCoreItem);
                break;
        }
    }

    /// <summary>
    /// Drawn IDs that find returns null for are dropped here, so a good on offer always has an
    /// item.
    /// </summary>
    private void Offer(UBattleShopTypeItem kind, List<FWeightItem> drawn, Func<string, UUpgradeItem?> find) =>
        CurrentItemList.AddRange(drawn.Select(entry => find(entry.ID)).OfType<UUpgradeItem>()
            .Select(item => new UBattleShopItem(kind, item)));

    private void Deliver(EBattleShopType kind, UUpgradeItem item)
    {
        var row = item.Data;
        if (kind == EBattleShopType.Upgrade)
        {
            UpgradeSystem.ApplyUpgrade(item.Guid);
        }
        else if (kind == EBattleShopType.SuperCore)
        {
            UpgradeSystem.ApplySuperCore(item.Guid);
        }
        else
        {
            // Only a hero buff adds a lasting startup effect, and only if its class loads. All
            // three kinds that end up here then run the row's one-time ability.
            if (kind == EBattleShopType.HeroBuff && UBPFL_Asset.LoadGEClass(row.GE) is { } effect)
                Hero.AddStartupGE(new FGEData { GEClass = effect, Magnitude = row.Magnitude, Tag = row.Tag }, bApply: true);
            Hero.GiveAbilityAndActivateOnce(UBPFL_Asset.LoadGAClass(row.GAOnce), row.Magnitude);
        }
    }
}
