/*
 * Works the debug menu and the cheat keys as a player would and compares the game's state before
 * and after. OpenMenu boots to the title with the menu open, while Fight boots, edits the save and
 * returns a battle that has landed. Both switch to English, because DebugMenu finds entries by
 * their exact text. BattleCommands pairs each battle caption with a way to measure it and the
 * change it must cause, and feeds one theory through BattleCaptions.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;
using Vorhaven.Tests.Frontend;

namespace Vorhaven.Tests.DevTools;

public sealed class DebugCommandTests : FrontendTest
{
    /// <summary>
    /// Each measure is read once before the click and once after it, and the difference must equal
    /// Change. Where the exact outcome is left open, the measure folds it to 0 or 1, as with a
    /// level of at least 10 or at least 50 enemies. The airdrop's measure also sets the health to
    /// 50 at each reading, so it is not a pure read.
    /// </summary>
    private static readonly Dictionary<string, (Func<Battlefield, float> Measure, float Change)> BattleCommands = new()
    {
        ["Experience +1000"] = (field => field.Get("LevelSet.Level") >= 10 ? 1 : 0, 1),
        ["Gain no experience"] = (field => field.Get("CollectSet.Growth"), -100),
        ["Unlimited rerolls"] = (field => field.Get("UpgradeSet.RefreshAmount"), 9999),
        ["Unlimited exclusions"] = (field => field.Get("UpgradeSet.ExcludeAmount"), 9999),
        ["Call airdrops"] = (field => field.Set("HealthSet.Health", 50).Hero.AC_AirdropSpawner_.CurrentBatchAmount, 1),
        ["Spawn a crystal"] = (_ => Count<BP_CrystalG>(), 1),
        ["Spawn a super core"] = (_ => Count<BP_SuperCore>(), 1),
        ["Spawn a fallen mercenary"] = (_ => SceneItems.CountOf("BP_Corpse"), 1),
        ["Spawn enemies"] = (_ => Battlefield.Enemies().Count >= 50 ? 1 : 0, 1),
        ["Spawn the boss"] = (field => field.Mode._EnemyManager!.GetAmount("Skor"), 1),
        ["Spawn survey equipment"] = (_ => SceneItems.CountOf("BP_LostGoods"), 1),
        ["Spawn eggs"] = (_ => SceneItems.CountOf("BP_GiantEggs_Big"), 1),
        ["Mission progress +1"] = (_ => Math.Sign(UMapManager.Instance.MainMission!.CompletionRate()), 1),
        ["Battle money +5000"] = (field => field.Hero.AC_MoneyBag_.Money, 5000),
        ["Battle crystals +1000"] = (field => field.Get("CollectSet.Gold"), 1000),
        ["Kills +1000"] = (_ => MyGameState.KillCount, 1000),
        ["Pheromone +1"] = (field => field.Mode._EnemyManager!.GetPheromone(), 1),
    };

    /// <summary>
    /// Only the captions travel to the theory, which looks up the rest itself: the test runner can
    /// serialise and show a string, but not a delegate.
    /// </summary>
    public static TheoryData<string> BattleCaptions => [.. BattleCommands.Keys];

    private static int Money => UVHInventory.Instance.GetAmount(UVHInventory.Money);
    private static int Rank => UMercenaryRankSystem.Instance.GetRank();

    [Fact]
    public void TheDataCommandsChangeTheLoadedGame()
    {
        OpenMenu();
        Career.NewGame();
        // All the checks run on one loaded game, so each starts from what the last one left. The
        // first addition leaves the money at 0; in the next line it goes 0 doubled, 10000 added,
        // 20000 doubled.
        Assert.Equal(0, After(() => Money, "Money +10000"));
        Assert.Equal(20000, After(() => Money, "Double the money", "Money +10000", "Double the money"));
        Assert.Equal(0, After(() => Money, "Clear the money"));
        Assert.Equal(2000, After(() => UVHInventory.Instance.GetAmount(UVHInventory.CrystalG), "Crystals +1000", "Double the crystals"));
        Assert.Equal(1, After(() => Rank, "Rank -1", "Rank +1"));
        Assert.Equal(64, After(() => Rank, "Top rank", "Rank +1"));
        Assert.Equal(0, After(() => Rank, "Rank 0", "Clear the achievements", "Clear the crystals", "Get debug equipment"));
        Assert.Equal(ConfigManager.Instance.ChipTable.list.Count, After(() => UChipSystem.Instance.ChipList.Count, "Get all chips"));
        Assert.Equal(5, After(() => UMapManager.Instance.GetAreaData("Lava").LevelScore, "Unlock the first five levels"));
        Assert.Equal(10, After(() => UMapManager.Instance.GetAreaData("Lava").LevelScore, "Unlock all levels"));
    }

    [Fact]
    public void OnTheTitleEveryCommandAndCheatDoesNothing()
    {
        OpenMenu();
        string[] menus = ["Save data", "Battle", "Switch hero", "Spawn airdrop"];
        foreach (string menu in menus)
        {
            DebugMenu.Click(menu);
            // The captions are gathered once, before the first of them is clicked. The menus' own
            // entries are left out so that the clicks stay within the menu just opened.
            DebugMenu.Click([.. DebugMenu.Texts.Except(menus).Where(text => text != "Log")]);
        }

        // This relies on the ten digit keys having consecutive values.
        for (var key = Key.Digit0; key <= Key.Digit9; key++)
            Press(key);
        Assert.Equal(0, Money);
        Assert.Contains("needs a running battle", Logged);
    }

    [Theory]
    [MemberData(nameof(BattleCaptions))]
    public void ABattleCommandDoesWhatItSays(string caption)
    {
        var field = Fight(level: 1);
        var (measure, change) = BattleCommands[caption];
        Press(Key.RightBracket);
        DebugMenu.Click("Battle");

        // The first reading is taken with the menu already open, so that only the command's click
        // lies between the two.
        float before = measure(field);
        DebugMenu.Click(caption);
        Assert.Equal(change, measure(field) - before, tolerance: 0.01f);
        // Three more seconds of battle let whatever the command set going play out within the
        // test.
        field.Run(3);
    }

    [Fact]
    public void EveryArmourCanBeWornAndEveryAirdropCalled()
    {
        var field = Fight().Quiet();
        Press(Key.RightBracket);
        DebugMenu.Click("Switch hero");
        foreach (var row in ConfigManager.Instance.PowerArmorInfoTable.list)
        {
            DebugMenu.Click(I18N.instance.getValue(row.Name));
            // Choosing a row is not the whole change: the armour is compared only after Q has been
            // pressed and half a second has passed.
            Press(Key.Q);
            field.Run(0.5f);
            Assert.Equal(row.ID, field.Hero.PowerArmor.GetInfo().ID);
        }

        DebugMenu.Click("Spawn airdrop");
        var rows = ConfigManager.Instance.AirdropInfoTable.list;
        DebugMenu.Click([.. rows.Select(row => I18N.instance.getValue(row.Name))]);
        // One item per table row must lie in the world, so a row whose click brought nothing makes
        // the count fall short.
        Assert.Equal(rows.Count, Count<AirdropItem>());

        field.Take("GiveHaloWheel");
        Press(Key.LeftBracket);
        // The left bracket's display shows what has been taken, and the menu with its Battle entry
        // is no longer on the screen.
        Assert.Contains("Taken:1", DebugMenu.Texts);
        Assert.DoesNotContain("Battle", DebugMenu.Texts);
    }

    [Fact]
    public void TheDigitsCheat()
    {
        var field = Fight("{'cheatMode': true}");
        Press(Key.RightBracket);
        // With cheatMode alone the right bracket opens no menu, though the digits below work.
        Assert.Empty(DebugMenu.Texts);

        Press(Key.Digit1);
        Assert.Equal(100, field.Get("MechaSet.Energy"));
        Press(Key.Digit0);
        Assert.InRange(Battlefield.Enemies().Count, 50, 90);
        field.Set("CollectSet.Growth", 0);
        // Digit3 goes down without a step of its own and stays held while Digit2 is pressed.
        // Digit2 must win: the enemies and the energy are gone, and no upgrade panel has opened.
        DeviceFeed.Set(Key.Digit3, true);
        Press(Key.Digit2);
        Assert.Empty(Battlefield.Enemies());
        Assert.Equal((0, false), (field.Get("MechaSet.Energy"), UIManager.Top is WBP_UpgradePanel));

        field.Quiet();
        float health = field.Health;
        Press(Key.Digit7);
        // The loss is checked as a range, since the key need not take the same amount of health
        // each time.
        Assert.InRange(health - field.Health, 5, 10);
        Press(Key.Digit5);
        Assert.Equal(100_000_000, field.Health);
        Press(Key.Digit6);
        Assert.Equal(0.1f, field.Get("SkillSet.CoolDown"), tolerance: 0.01f);
        Press(Key.Digit9);
        Assert.Equal(1, Count<BP_Dropship>());

        // Set returns the field, so the level is read after the growth has been changed, and
        // Digit4 must then add exactly one.
        float level = field.Set("CollectSet.Growth", 100).Get("LevelSet.Level");
        Press(Key.Digit4);
        Assert.Equal(level + 1, field.Get("LevelSet.Level"));
    }

    [Fact]
    public void TwoFreeCardsCanBeTakenAndTheHeroCanEndItAll()
    {
        var field = Fight("{'cheatMode': true}").Quiet();
        Press(Key.Digit3);
        for (int card = 0; card < 2; card++)
        {
            // Each card gets a second of running first, so that the panel is there to be tapped.
            Run(1);
            Tap(WidgetOf("OnClick"));
        }

        Run(1);
        // Two distinct entries show that the second tap took another card and did not repeat the
        // first.
        Assert.Equal(2, field.Hero.UpgradeSystem.UpgradedList.Distinct().Count());
        // The HUD on top and a running game show that no third choice is waiting.
        Assert.IsType<WBP_MainHUD>(UIManager.Top);
        Assert.False(GameManager.Paused);

        Press(Key.Digit8);
        RunUntil(() => UIManager.Top is WBP_ResultPanel);
    }

    private static int Count<T>() where T : class => SceneObject.AllInWorld<T>().Count;

    /// <summary>
    /// The measure is passed as a function because it must be read after the clicks; a plain value
    /// would be computed before them.
    /// </summary>
    private static int After(Func<int> measure, params string[] captions)
    {
        DebugMenu.Click(captions);
        return measure();
    }

    private static void OpenMenu()
    {
        Boot("{'developmentBuild': true}");
        I18N.instance.setLanguage("EN");
        Press(Key.RightBracket);
    }

    /// <summary>
    /// The order matters: the chips and the first-game flag are changed after Prepare and before
    /// Enter, so that the battle begins with them. A caller that wants the cheats passes its own
    /// deployment text, which replaces the development build.
    /// </summary>
    private static Battlefield Fight(string deployment = "{'developmentBuild': true}", int level = 0)
    {
        Boot(deployment);
        I18N.instance.setLanguage("EN");
        Battlefield.Prepare("Jungle", level);
        UChipSystem.Instance.GetActiveConfig().List.Remove("AutoAim");
        Saves.SaveGame!.bFirstGame = false;
        return Battlefield.Enter().Land();
    }
}
