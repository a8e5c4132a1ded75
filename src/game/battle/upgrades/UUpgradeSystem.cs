/*
 * Keeps one hero's card state for a battle and turns a chosen card into gameplay effects and
 * abilities. Init must run first: it fills the card lists and the lookups by id that the rest
 * reads. ApplyUpgrade and ApplySuperCore both find a row, pass it to ApplyData and record what was
 * taken in shared lists, from which the bit and evolution counts are worked out. Skip, Refresh and
 * Exclude go through Spend, which looks at the amounts held by the player state's UUpgradeSet.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>A hero's cards for one battle: which exist, which he has taken, and what taking one does.</summary>
public partial class UUpgradeSystem : UActorComponent
{
    /// <summary>What is dealt when the real cards run out.</summary>
    public static readonly IReadOnlyList<string> Fillers =
    [
        "AddMoney", "AddHealth", "AddGold", "AddMight", "AddBitMight", "AddWeaponMight", "AddMaxHealth", "AddArmor",
        "AddHealthRegenRate",
    ];

    /// <summary>
    /// The comparison is strictly greater, so a bit with seven cards taken does not count as
    /// evolved and one with eight does.
    /// </summary>
    private const int CardsBeforeEvolution = 7;

    /// <summary>The precondition tokens that the loadout satisfies.</summary>
    public List<string> PreconditionList = [];

    public readonly List<string> ExcludeList = [], CurrentUpgrades = [], UpgradedList = [], SuperCoreUpgradedList = [];
    public readonly List<UUpgradeItem> AllUpgradeItemList = [], AllSuperCoreItemList = [];
    public readonly List<FWeightItem> SuperCoreWeightItemList = [], WeightItemList = [], WeightItemListExtra = [];
    public readonly List<string> UnlockedBits = [];

    /// <summary>Negative for no limit.</summary>
    public int MaxBitAmount = 6;

    public string WeaponID = "";

    private readonly Dictionary<string, UUpgradeItem> upgradesByGuid = [], superCoresByGuid = [];

    public event Action? OnUpgrade;

    private AMyHeroCharacter Hero => (AMyHeroCharacter)parent;
    private UUpgradeSet? Charges => Hero.GetPlayerState()?.GetActorComponent<UUpgradeSet>();

    public void Init(ConfigTable<FUpgradeItemData> upgrades, ConfigTable<FUpgradeItemData> superCores, List<string> preconditions)
    {
        PreconditionList = preconditions;
        Catalogue(upgrades, AllUpgradeItemList, upgradesByGuid);
        Catalogue(superCores, AllSuperCoreItemList, superCoresByGuid);
        WeightItemListExtra.AddRange(Fillers.Select(id => new FWeightItem { ID = id, Weight = 1 }));
    }

    public UUpgradeItem? GetItem(string Guid) => upgradesByGuid.GetValueOrDefault(Guid);

    public UUpgradeItem? GetSuperCoreItem(string Guid) => superCoresByGuid.GetValueOrDefault(Guid);

    public void ChangeWeapon(string ID) => WeaponID = ID;

    public void ApplyData(FUpgradeItemData? Data)
    {
        if (Data is null)
            return;
        if (UBPFL_Asset.LoadGEClass(Data.GE) is { } effect)
            Hero.AddStartupGE(new FGEData { GEClass = effect, Magnitude = Data.Magnitude, Tag = Data.Tag }, true);
        if (UBPFL_Asset.LoadGAClass(Data.GA) is { } ability)
            Hero.GiveAbility(ability, Data.Magnitude);
        if (UBPFL_Asset.LoadGAClass(Data.GAOnce) is { } once)
            Hero.GiveAbilityAndActivateOnce(once, Data.Magnitude);
    }

    public void ApplyUpgrade(string Guid)
    {
        if (GetItem(Guid) is not { } item)
            return;
        ApplyData(item.Data);
        // Taking a card again applies its data again but lists its id once, so GetUpgradedList
        // counts different cards, not times taken.
        Util.AddUnique(UpgradedList, Guid);
        // A merged bit replaces its sources: with A and B unlocked, a bit C whose MergeList holds
        // both leaves only C, and GetBitsAmount falls from 2 to 1.
        if (BitGivenBy(Guid) is { } bit)
        {
            UnlockedBits.Add(bit.ID);
            foreach (string source in bit.MergeList)
                UnlockedBits.Remove(source);
        }
        // Raised after the lists are up to date, so that a handler reads the new card and bit
        // counts.
        OnUpgrade?.Invoke();
        UBPFL_DataEvent.SendDataEventOneTag(Data.DataEvent.Battle.Upgrade, 1, item.Data.Tag);
    }

    /// <summary>Only a legendary core is never offered again.</summary>
    public void ApplySuperCore(string Guid)
    {
        // An unknown id gives null, which ApplyData ignores and which fails the quality test
        // below, so nothing happens.
        var core = GetSuperCoreItem(Guid)?.Data;
        ApplyData(core);
        if (core?.EQuality == EUpgradeQuality.Legendary)
            Util.AddUnique(SuperCoreUpgradedList, Guid);
    }

    public void DebugUpgradeAll()
    {
        foreach (var item in AllUpgradeItemList)
            ApplyUpgrade(item.Guid);
    }

    public bool Skip() => Spend(Charges?.GetSkipAmount(), VHGameData.Get().UpgradeSkipGE);

    /// <summary>Only pays for it: the caller deals again.</summary>
    public bool Refresh() => Spend(Charges?.GetRefreshAmount(), VHGameData.Get().UpgradeRefreshGE);

    /// <summary>Takes a card on display out of the battle and draws another. Two fillers stay, so that there always is one.</summary>
    public bool Exclude(string Guid, out string NewGuid)
    {
        NewGuid = "";
        // The order of the tests matters: a refused filler leaves before Spend, so it costs no
        // charge.
        if (Guid is "AddHealth" or "AddGold" || !Spend(Charges?.GetExcludeAmount(), VHGameData.Get().UpgradeExcludeGE))
            return false;
        ExcludeList.Add(Guid);
        CurrentUpgrades.Remove(Guid);
        NewGuid = GetUpgrades(1, false, false)[0].ID;
        CurrentUpgrades.Add(NewGuid);
        return true;
    }

    /// <summary>The cards taken for a weapon, a bit or the armour, in order.</summary>
    public List<string> GetUpgradedList(string EquipmentID) => UpgradedList.FindAll(guid => GetItem(guid)?.Data.Tag == EquipmentID);

    public int GetBitsAmount() => UnlockedBits.Count;

    public int GetEvolutionAmount() => UnlockedBits.Count(bit => GetUpgradedList(bit).Count > CardsBeforeEvolution);

    private static void Catalogue(ConfigTable<FUpgradeItemData> table, List<UUpgradeItem> items, Dictionary<string, UUpgradeItem> index)
    {
        foreach (var row in table.list)
        {
            items.Add(new UUpgradeItem(row.ID, row));
            // With a repeated id the list gets both rows but the lookup keeps the first, since
            // TryAdd does not overwrite.
            index.TryAdd(row.ID, items[^1]);
        }
    }

    private bool Spend(float? charges, GameplayEffectSO cost)
    {
        // The pattern also matches null, so a hero without a player state or UUpgradeSet is turned
        // down like one with 0 charges, and the cost is not applied.
        if (charges is not > 0)
            return false;
        UBPFL_GAS.ApplyGEToSelf(Hero, cost, -1);
        return true;
    }
}
