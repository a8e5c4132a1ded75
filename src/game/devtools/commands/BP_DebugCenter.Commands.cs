/*
 * Supplies the debug menu's fixed commands: one list for the saved progress, one for the battle
 * under way. OnSave and InBattle wrap each action in DebugActions.WithGame or WithHero, so a
 * command whose condition fails only logs a message. The lists are built once, but their lambdas
 * look up the wallet, the ranks and the managers when a command runs, so they act on the instances
 * of that moment. DrawMenu picks a command by its place in its list.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.DevTools;

public partial class BP_DebugCenter
{
    private const string MissionItems = AC_MainMissionManagerBase.ItemFolder;
    private const float ItemDistance = 6;
    private const float LowestBossLevel = 300;

    private static readonly List<Command> DataCommands =
    [
        OnSave("金钱+10000", () => Wallet.Add(UVHInventory.Money, 10000)),
        OnSave("金钱翻倍", () => DoubleUp(UVHInventory.Money)),
        OnSave("金钱清零", () => SpendAll(UVHInventory.Money)),
        OnSave("G水晶+1000", () => Wallet.Add(UVHInventory.CrystalG, 1000)),
        OnSave("G水晶翻倍", () => DoubleUp(UVHInventory.CrystalG)),
        OnSave("G水晶清零", () => SpendAll(UVHInventory.CrystalG)),
        OnSave("解锁所有关卡", () => UMapManager.Instance.DebugUnlockAllMission()),
        OnSave("佣兵等级+1", () => SetRank(Ranks.GetRank() + 1)),
        OnSave("佣兵等级-1", () => SetRank(Ranks.GetRank() - 1)),
        OnSave("佣兵等级满级", () => SetRank(UMercenaryRankSystem.TopRank)),
        OnSave("佣兵等级清零", () => SetRank(0)),
        OnSave("成就清零", () => UAchievementSystem.Instance.DebugClearAll()),
        OnSave("获取所有芯片", () => ConfigManager.Instance.ChipTable.list.ForEach(chip => UChipSystem.Instance.GiveChip(chip.ID, true))),
        OnSave("解锁前五关卡", () => UMapManager.Instance.DebugUnlock5Mission()),
        OnSave("获取调试装备", () => { }),
    ];

    /// <summary>
    /// Commands that ignore the hero still go through WithHero, since they too need a running
    /// battle.
    /// </summary>
    private static readonly List<Command> BattleCommands =
    [
        InBattle("获得1000经验", hero => UBPFL_GAS.ApplyGEToSelf(hero, VHGameData.Get().AddExpGE, 1000)),
        InBattle("成长为0（获得经验不增加经验值", hero => DebugActions.ApplyEffect(hero, "Debug/GE_SetGrowth", 0)),
        InBattle("无限刷新", hero => DebugActions.ApplyEffect(hero, "GE_Refresh", 9999)),
        InBattle("无限剔除", hero => DebugActions.ApplyEffect(hero, "Chips/Auxiliary/GE_Exclude", 9999)),
        InBattle("召唤空投", hero => hero.AC_AirdropSpawner_.SpawnOneBatch()),
        InBattle("召唤水晶", _ => BattleMode.Current?.AC_CrystalSpawner.SpawnOne()),
        InBattle("召唤超能核心", _ => SpawnItem(SceneItems.Folder, "BP_SuperCore")),
        InBattle("召唤佣兵尸体", _ => SpawnItem(SceneItems.Folder, "BP_Corpse")),
        InBattle("召唤怪物", _ => DebugActions.SpawnExtraWaves()),
        InBattle("召唤BOSS", _ => SpawnBoss()),
        InBattle("生成考察设备", _ => SpawnItem(MissionItems, "BP_LostGoods")),
        InBattle("生成虫卵", _ => SpawnItem(MissionItems, "BP_GiantEggs_Big")),
        InBattle("主任务进度+1", _ => AdvanceMission()),
        InBattle("G币+5000", hero => hero.AddMoney(5000)),
        InBattle("G结晶+1000", hero => UBPFL_GAS.ApplyGEToSelf(hero, VHGameData.Get().AddGold, 1000)),
        InBattle("击杀数+1000", _ => UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.KillEnemy, 1000)),
        // The pheromone is an attribute of the enemy director; on the hero the effect would find nothing to change.
        InBattle("费洛蒙浓度+1", _ => DebugActions.ApplyEffect(EnemyManager.Instance, "EnemiesStrength/GE_AddPheromone", 1)),
    ];

    private static UVHInventory Wallet => UVHInventory.Instance;
    private static UMercenaryRankSystem Ranks => UMercenaryRankSystem.Instance;

    /// <summary>
    /// Any area but the two named gets the last boss, so a new area needs a case only for a boss of
    /// its own.
    /// </summary>
    public static string BossID() => UMapManager.Instance.GetCurrentAreaID() switch
    {
        "Jungle" => "Skor",
        "Desert" => "Carc",
        _ => "OnysBoss",
    };

    private static Command OnSave(string label, Action run) => new(label, () => DebugActions.WithGame(run));

    private static Command InBattle(string label, Action<BP_HeroBase> run) => new(label, () => DebugActions.WithHero(run));

    /// <summary>
    /// Adds the balance to itself: 300 becomes 600, and 0 stays 0.
    /// </summary>
    private static void DoubleUp(string currency) => Wallet.Add(currency, Wallet.GetAmount(currency));

    private static void SpendAll(string currency) => Wallet.Consume(currency, Wallet.GetAmount(currency));

    /// <summary>
    /// The clamp stops the +1 and -1 commands at the ends: at rank 0 the latter asks for -1 and
    /// sets 0.
    /// </summary>
    private static void SetRank(int rank) => Ranks.DebugSetRank(Math.Clamp(rank, 0, UMercenaryRankSystem.TopRank));

    /// <summary>
    /// The place is set in the callback, so a caller must not count on the returned item being
    /// there or in position. Nearest and farthest distance are the same, which puts the item 6 from
    /// the players.
    /// </summary>
    private static ItemBase? SpawnItem(string folder, string template) => ItemPool.SpawnAsync(
        folder, template, item => item.SetActorLocation(BPFL_Actor.GetlocationSurroundPlayer(ItemDistance, ItemDistance)));

    private static void SpawnBoss()
    {
        float minutes = MyGameState.time / 60;
        // The level grows with the square of the minutes and passes its floor after minute 5: 12 *
        // 25 is 300, while minute 10 gives 12 * 100 = 1200.
        EnemyManager.Instance?.SpawnEnemy(BossID(), MathF.Max(LowestBossLevel, 12 * minutes * minutes), 1);
    }

    private static void AdvanceMission()
    {
        // A manager finishes a step by taking in an item, so one is spawned for it. The result may
        // be null and is passed on as it is; each mission manager of the game mode gets the same
        // one.
        var item = SpawnItem(MissionItems, "BP_LostGoods");
        foreach (var manager in AGameModeBase.Instance!.GetSubobjects().Values.OfType<AC_MainMissionManagerBase>())
            manager.FinishOnceAndRemoveItem(item);
    }
}
