/*
 * Drives the screens from the hub to a running battle, by mouse and by gamepad, and checks that
 * the battle data, the hero and the stored loadout match what was chosen on the way. The state
 * under test sits in static objects such as Data, UIManager and the system singletons, so each
 * test first enters the hub or an area through the inherited helpers. From there the order of
 * presses, waits and asserts matters, because a screen must have opened before it is clicked.
 * Tests that check saving boot the game again and load before they read the loadout.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.Screens;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Screens;

public sealed class LaunchTests : MapTest
{
    private static TWBP_MultiplayerJoin.TEquipmentConfig Editor => Data.WBP_MultiplayerJoin.EquipmentConfig;

    /// <summary>
    /// Asks the system again at each use, so after a tab change or a reload it gives the loadout
    /// selected at that moment.
    /// </summary>
    private static FEquipmentConfig Loadout => UEquipmentSystem.Instance.GetSelectedConfig();

    private static FBattleData Battle => UMapManager.Instance.CurrentBattleData;

    /// <summary>
    /// A battle launched from the screens, as a player launches it, and the same battle entered as the playtest enters it
    /// with the seed, level, view and challenges that the first one logged: the same field, the same arrivals.
    /// </summary>
    [Fact]
    public void A_launched_battle_is_entered_again_from_what_its_log_line_says()
    {
        string? line = null;
        // Keeps the latest matching line, which is why the seed is parsed before the second battle
        // is entered.
        void Read(LogEntry entry)
        {
            if (entry.Message.StartsWith("A battle begins", StringComparison.Ordinal))
                line = entry.Message;
        }
        // The finally block takes this handler off again, so it does not go on listening after the
        // test, even when an assert fails.
        Log.Written += Read;
        try
        {
            EnterArea("Desert", 6);
            // Entry names count from one and level indexes from zero, so "Desert 3" is the level 2
            // that the log line and Prepare name. Endless runs keep their negative number in both.
            Click("Desert 3");
            Click(Widget("Challenges").Children[0]);
            Click(Widget("Challenges").Children[2]);
            Prepare();
            Click("Launch");
            var launched = FieldAfterLanding();

            Assert.NotNull(line);
            Assert.Contains("area Desert, level 2, ", line);
            Assert.Contains("challenge slots 0,2, time mode 0.", line);
            ProcessState.Reset();
            Store.Close();
            // Seeds the general random numbers for the second entry separately from the battle
            // seed, which is set on its own from the log line.
            Rng.Seed(99);
            // Takes the text between "seed " and the next comma: "seed 123, area" gives 123.
            BattleSeed.Fixed = int.Parse(line.Split("seed ")[1].Split(',')[0], System.Globalization.CultureInfo.InvariantCulture);
            Battlefield.Prepare("Desert", 2, false, 0, [0, 2]);
            Battlefield.Enter();
            Assert.Equal(launched, FieldAfterLanding());
        }
        finally
        {
            Log.Written -= Read;
        }
    }

    // Where the chests, eggs and enemies stand once the hero has landed, before the hero's own moves count.
    private static string FieldAfterLanding()
    {
        // The hero's armour being set is taken as the sign of landing. The further run gives the
        // arrivals time to stand on the field before they are listed.
        RunUntil(() => BPFL_Player.GetPlayer1()?.PowerArmor != null);
        Run(5);
        return string.Join(' ', SceneObject.AllInWorld<AActor>()
            .Where(actor => actor is BP_TreasureChest or IEnemyInterface || actor.GetType().Name.Contains("Egg"))
            .Select(actor => $"{actor.GetType().Name}@{actor.GetActorLocation().X:0.0},{actor.GetActorLocation().Z:0.0}").Order());
    }

    [Fact]
    public void ByMouseALevelStartsWithItsChallengesAndALoadoutThatSurvivesARestart()
    {
        EnterArea("Desert", 6);
        Click("Desert 3");
        Click(Widget("Challenges").Children[0]);
        Click(Widget("Challenges").Children[2]);
        Prepare();
        // Two ticked challenges give two names joined by ", ". An empty text would still split
        // into one part, so a count of 2 shows that both names are there.
        Assert.Equal(2, Data.WBP_MultiplayerJoin.ChallengesTxt.ValueString.Split(", ").Length);
        // Choosing the third tab first makes the picks below edit loadout 2, the index expected
        // after the reload.
        Click(Widget("Tabs").Children[2]);
        Pick("PowerArmor", 1);
        Pick("MainWeapon", 1);
        Pick("Mecha", 0);
        Click("Chips", "Right");
        // From the usual cap, three steps to the right reach NoBitLimit.
        Click("BitLimit", "Right");
        Click("BitLimit", "Right");
        Click("BitLimit", "Right");
        var chosen = new FEquipmentConfig
        {
            PowerArmorID = "Armor2", MainWeaponID = "Shotgun", IsDriverMecha = false, ChipConfigIndex = 1,
            MaxBitLimit = FEquipmentConfig.NoBitLimit,
        };
        // The whole configuration is compared by value, so the members that chosen does not set
        // must still hold their defaults.
        Assert.Equal(chosen, Loadout);

        Click("Launch");
        RunUntil(() => BPFL_Player.GetPlayer1()?.PowerArmor != null);
        var hero = BPFL_Player.GetPlayer1()!;
        Assert.Equal(("Desert", 2, "Armor2"), (Battle.AreaID, Battle.LevelIndex, hero.PowerArmor!.GetID()));
        // There is one flag for each challenge box: clicking boxes 0 and 2 gives true, false,
        // true.
        Assert.Equal([true, false, true], Battle.ChallengeOpenList);
        Run(8);
        Assert.Equal(FEquipmentConfig.NoBitLimit, hero.UpgradeSystem.MaxBitAmount);

        // No limit holds for this session only: the stored loadout loads back with the usual cap.
        Boot();
        Saves.Load();
        Assert.Equal((2, chosen with { MaxBitLimit = FEquipmentConfig.DefaultBitLimit }),
            (UEquipmentSystem.Instance.GetSelectedConfigIndex(), Loadout));
    }

    [Fact]
    public void ByGamepadAnEndlessRunStartsWithPheromonesAChallengeAndAnotherWeapon()
    {
        EnterHome(() =>
        {
            Career.ReadyFor("Desert", -1);
            // EndlessSave2 belongs to run -2. A best time of 4000 is past the 3600 seconds after
            // which more than one pheromone can be offered, so the Right press further on can
            // raise the value to 2.
            UMapManager.Instance.GetAreaData("Desert").EndlessSave2.HighTime = 4000;
        });
        Press(PadButton.LB, PadButton.Right, PadButton.A);
        Run(0.6f);
        Steer(PadButton.Left, "Desert -2");
        Press(PadButton.A, PadButton.Up, PadButton.A, PadButton.Up, PadButton.Right, PadButton.Y);
        Assert.StartsWith("Pheromones", Toast.Text);
        Press(PadButton.Down, PadButton.Down, PadButton.A);
        Run(0.3f);
        Steer(PadButton.Up, "Chips");
        Press(PadButton.Right, PadButton.A);
        Assert.Equal(5, Editor.ChipNameList.Count);
        Press(PadButton.B);
        Steer(PadButton.Up, "MainWeapon");
        Press(PadButton.A);
        // The list that A opened needs a few steps before it takes the next presses.
        Step(4);
        Press(PadButton.Down, PadButton.A, PadButton.X);

        // The limit is part of the test: the battle scene must be current within 1.3 seconds of
        // the start.
        RunUntil(() => Scenes.Current == SceneChain.Battle, withinSeconds: 1.3f);
        Assert.Equal(("Desert", -2, 2f, 1), (Battle.AreaID, Battle.LevelIndex, Battle.Pheromones, Battle.ChallengeList.Count));
        // Right moved the chip set from 0 to 1 before A opened its list, and B closed that list
        // again without changing the set.
        Assert.Equal(("Shotgun", 1), (Loadout.MainWeaponID, Loadout.ChipConfigIndex));
        Assert.True(UMapManager.Instance.IsPreviewed("Desert", -2));
    }

    [Fact]
    public void ByMouseAnEndlessRunStartsWithPheromonesAndItsChallenge()
    {
        EnterArea("Jungle", -1, area => area.EndlessSave.HighTime = 4000);
        Click("Jungle -1");
        Click("Selector", "Right");
        Click("Challenge");
        Prepare();
        // An endless run has no time mode to choose, so the launch screen must hide that part.
        Assert.False(Data.WBP_MultiplayerJoin.TimeShow.ValueBool);
        Pick("MainWeapon", 1);

        Click("Launch");
        RunUntil(() => Scenes.Current == SceneChain.Battle, withinSeconds: 1.3f);
        Assert.Equal(("Jungle", -1, 2f, 1), (Battle.AreaID, Battle.LevelIndex, Battle.Pheromones, Battle.ChallengeList.Count));
        // Waits for the weapon itself, because the hero may be in the world before the weapon
        // hangs under it.
        RunUntil(() => BPFL_Player.GetPlayer1()?.SceneObject.GetInChildren<MainWeaponBase>() != null);
        Assert.Equal("Shotgun", BPFL_Player.GetPlayer1()!.SceneObject.GetInChildren<MainWeaponBase>()!.WeaponID);
        Boot();
        Saves.Load();
        Assert.Equal("Shotgun", Loadout.MainWeaponID);
    }

    [Fact]
    public void ByGamepadALevelStartsWithItsChallengesAndAnotherArmour()
    {
        EnterHome(() => Career.ReadyFor("Desert", 6));
        Press(PadButton.LB, PadButton.Right, PadButton.A);
        Run(0.6f);
        var panel = (WBP_AreaPanel)UIManager.Top!;
        // Pages back from level 6 to level 2, which takes four presses. The cap of ten ends the
        // loop if paging gets stuck, and the asserts below then fail instead of the test hanging.
        for (int presses = 0; presses < 10 && panel.CurrentSelectedIndex != 2; presses++)
            Press(PadButton.LB);
        Press(PadButton.Up, PadButton.A, PadButton.Up, PadButton.Up, PadButton.A);
        Assert.Equal("Reward: +10%", Data.WBP_AreaPanel.LocationInfo.ChallengeBonusTxtNum.ValueString);
        Steer(PadButton.Down, "Start");
        Press(PadButton.A);
        Run(0.3f);
        Steer(PadButton.Up, "PowerArmor");
        Press(PadButton.A);
        Step(4);
        Press(PadButton.Down, PadButton.A, PadButton.X);

        RunUntil(() => Scenes.Current == SceneChain.Battle, withinSeconds: 1.3f);
        Assert.Equal(("Desert", 2, 2), (Battle.AreaID, Battle.LevelIndex, Battle.ChallengeList.Count));
        Assert.Equal([true, false, true], Battle.ChallengeOpenList);
        RunUntil(() => BPFL_Player.GetPlayer1()?.PowerArmor != null);
        Assert.Equal("Armor2", BPFL_Player.GetPlayer1()!.PowerArmor!.GetID());
        Boot();
        Saves.Load();
        Assert.Equal("Armor2", Loadout.PowerArmorID);
    }

    [Fact]
    public void TheChipSetArrowsGoDimAtEitherEnd()
    {
        OpenLaunchScreen();
        var (left, right) = (Widget("Chips", "Left").Require<Button>(), Widget("Chips", "Right").Require<Button>());
        int sets = UChipSystem.Instance.GetConfigAmount();
        // With a single set both arrows would be dim at once, and the checks below would say
        // nothing about the two ends.
        Assert.True(sets > 1);
        Assert.Equal((false, true), (left.Interactable, right.Interactable));

        // Starts at set 0, so sets - 1 clicks reach the last one: five sets need four clicks.
        for (int set = 1; set < sets; set++)
            Click("Chips", "Right");
        Assert.Equal((true, false), (left.Interactable, right.Interactable));
        Assert.Equal(sets - 1, Loadout.ChipConfigIndex);
    }

    [Fact]
    public void ADoubleClickLaunchesOnce()
    {
        OpenLaunchScreen();
        int starts = 0;
        Data.DataEvent.Mission.Start.BindEvent("test", () => starts++);
        Click("Launch");
        // The second click lands before the scene has changed. The counter bound to Start must
        // still read 1 at the end.
        Click("Launch");
        Run(0.2f);
        // Escape while the launch is under way must not close the launch screen.
        Press(Key.Escape);
        Assert.IsType<WBP_MultiplayerJoin>(UIManager.Top);
        RunUntil(() => Scenes.Current == SceneChain.Battle, withinSeconds: 1);
        Assert.Equal(1, starts);
    }

    [Fact]
    public void ARefusedStartLeavesTheButtonAlive()
    {
        OpenLaunchScreen();
        var battle = ((WBP_MultiplayerJoin)UIManager.Top!).BattleData;
        // Changes the screen's own battle data so that the start is refused: the career was made
        // ready for level 0 only. Both flags must drop back to false, and the same button must
        // then launch level 0.
        battle.LevelIndex = 9;
        Launch();
        Assert.Equal((false, false), (Editor.IsReady.ValueBool, Data.WBP_MultiplayerJoin.StartLevel.ValueBool));
        battle.LevelIndex = 0;
        Launch();
        RunUntil(() => Scenes.Current == SceneChain.Battle, withinSeconds: 1.1f);
    }

    [Fact]
    public void MissingChipsAreAskedAboutInTurn()
    {
        OpenLaunchScreen();
        UChipSystem.Instance.RemoveAll();
        // This click and the one in Launch may raise only one dialog between them, since a single
        // Cancel must bring the launch screen back to the top.
        Click("Launch");
        Launch();
        Answer("Cancel");
        Assert.IsType<WBP_MultiplayerJoin>(UIManager.Top);

        // After a Cancel the questions begin again from the first. Each Confirm leads to the next
        // one, and the last Confirm starts the battle.
        Launch();
        Assert.Contains("unable to move", DialogText);
        Answer("Confirm");
        Assert.Contains("unable to shoot", DialogText);
        Answer("Confirm");
        RunUntil(() => Scenes.Current == SceneChain.Battle, withinSeconds: 1.1f);
    }

    [Fact]
    public void TooManyChipsLeadToOneWorkingHubOnItsChipPage()
    {
        OpenLaunchScreen();
        // Hands back the same chips and sets with a first argument of 1, after which the fitted
        // chips exceed the capacity.
        UChipSystem.Instance.Init(1, UChipSystem.Instance.ChipList, UChipSystem.Instance.ChipConfigs);
        Launch();
        Assert.Equal(I18N.instance.getValue("检测到芯片超过容量上限，系统无法运行"), DialogText);
        Answer("Confirm");
        WaitForHub();
        // Exactly one screen beside the top one, itself included, may have addChildList set, so
        // the return must not leave a second hub behind.
        Assert.Single(UIManager.Top!.SceneObject.Parent!.Children, screen => screen.Get<UIBase>() is { addChildList: true });
        Assert.Equal(ChipTab, Data.HomeUI.TabIndex.ValueInt);
        OpenTab(MapTab);
        Click("Jungle");
        Assert.IsType<WBP_AreaPanel>(UIManager.Top);
    }

    [Fact]
    public void ANewCareerCannotChangeWhatItsRankHasNotOpened()
    {
        OpenLaunchScreen();
        Click("Mecha");
        // The mecha slot refuses without a dialog and only shows its state, while the weapon slot
        // below answers with one that names the rank.
        Assert.Equal((null, "Not activated"), (DialogText, Editor.SelectMecha.Name.ValueString));
        Click("MainWeapon");
        Assert.StartsWith("Reach", DialogText);
        Answer("Confirm");
        Click("Back");
        Assert.IsType<WBP_AreaPanel>(UIManager.Top);
        // A fade that stopped half way would leave the button's alpha below 1.
        Assert.Equal(1, CanvasGroup.AlphaOf(Widget("Start")));
    }

    [Fact]
    public void AnOpenListKeepsItsLoadoutAndRefusesWhatIsNotActivated()
    {
        EnterHome(rank: 30);
        OpenTab(MapTab);
        Click("Jungle");
        Run(0.6f);
        Prepare();
        Click("BitLimit", "Left");
        Click("Chips", "Right");
        // The editor's number is a position among the choices and not the limit itself: one step
        // left of the usual cap is position 4, which stands for a limit of 6.
        Assert.Equal((6, 4), (Loadout.MaxBitLimit, Editor.BitLimit.ValueInt));

        Pick("MainWeapon", 1);
        Press(Key.E);
        // The refused row leaves the Rifle in place and the list open, and E does not turn to
        // another loadout while the list is shown.
        Assert.Equal(("Rifle", 2, 0), (Loadout.MainWeaponID, Editor.Switcher.ValueInt, Editor.ConfigIndex.ValueInt));
        Press(Key.Escape);
        // With the list closed the shoulder button turns the loadouts again. Four presses from 0
        // end on 3, so paging stops there and does not wrap round.
        Press(PadButton.RB, PadButton.RB, PadButton.RB, PadButton.RB);
        Assert.Equal(3, UEquipmentSystem.Instance.GetSelectedConfigIndex());
    }

    /// <summary>
    /// Leaves the launch screen on top for a career that is ready for the first Jungle level only.
    /// </summary>
    private static void OpenLaunchScreen()
    {
        EnterArea("Jungle", 0);
        Prepare();
    }

    /// <summary>
    /// The short run after the click lets a refusal or a dialog appear before the caller asserts on
    /// it.
    /// </summary>
    private static void Launch()
    {
        Click("Launch");
        Run(0.15f);
    }

    /// <summary>
    /// Rows count from zero among those shown. The list is looked up under the top screen only
    /// after the slot's click has had a few steps to open it.
    /// </summary>
    private static void Pick(string slot, int row)
    {
        Click(slot);
        Step(4);
        Click(UIManager.Top!.SceneObject.GetInChildren<RecyclingList>()!.GetShown(row)!);
    }
}
