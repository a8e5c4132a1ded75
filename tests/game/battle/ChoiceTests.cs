/*
 * Tests the screens that interrupt a battle for a choice: upgrade cards, the super core, the shop,
 * the pause menu and the guide. Interrupt raises an interruption by name, AnswerEverything clears
 * whatever screens follow, and AssertPlayable then proves that the hero can move again. The tests
 * on the card panel read its ListItem and compare it with the hero's UpgradedList, so a click is
 * judged by what was really taken. Most state lives in the game's own singletons and in Field,
 * which has to be started first.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Battle;

public class ChoiceTests : BattleModeTest
{
    private static readonly string[] Kinds = ["level-up", "super core", "shop", "pop-up", "pause", "focus loss", "time-out", "death"];

    /// <summary>
    /// Ordered pairs are built, so "shop" then "pause" is a different case from "pause" then
    /// "shop". Eight kinds give 8 × 7 = 56 cases.
    /// </summary>
    public static IEnumerable<object[]> Interruptions =>
        from first in Kinds from second in Kinds where first != second select new[] { first, second };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void No_two_interruptions_leave_the_player_stuck(string first, string second)
    {
        Start();

        // Both at once, and then with the second falling into the frame in which a panel opens.
        foreach (float gap in (float[])[0, 0.58f])
        {
            Interrupt(first);
            Run(gap);
            Interrupt(second);
            AnswerEverything();
            if (Field.Hero.bIsDied)
            {
                AssertEnds(won: false);
                return;
            }
            AssertPlayable();
            Assert.Equal(0, Field.Get("LevelSet.UpgradeAmount"));
        }
    }

    [Fact]
    public void Losing_the_window_pauses_the_battle_unless_a_screen_already_covers_it()
    {
        Start();
        Application.SetFocus(false);
        Await<WBP_PauseMenu>();
        // The time is noted while the pause menu is up; five seconds after the focus returns it
        // must not have moved, so regaining the window does not resume the battle by itself.
        float time = MyGameState.time;
        Application.SetFocus(true);
        Run(5);
        Assert.True(GameManager.Paused && UIManager.Top is WBP_PauseMenu, "The player comes back to the pause menu.");
        Assert.Equal(time, MyGameState.time);

        Press(Key.Escape);
        AssertPlayable();
        Field.LevelUp();
        var cards = Await<WBP_UpgradePanel>();
        Application.SetFocus(false);
        Run(1);
        Application.SetFocus(true);
        // The very same panel must still be on top, since a second one would mean a new deal of
        // cards.
        Assert.Same(cards, UIManager.Top);
        Assert.False(UIManager.IsOpen("WBP_PauseMenu"));
    }

    [Fact]
    public void Each_pick_gets_a_deal_and_a_skipped_one_pays_a_fifth_of_a_level()
    {
        Start().Set("UpgradeSet.SkipAmount", 1).Set("UpgradeSet.RefreshAmount", 1).LevelUp(3);
        var panel = Await<WBP_UpgradePanel>();
        Click("Btn_Refresh");
        // A refresh uses up its one charge and leaves all three picks and a full deal of four
        // cards.
        Assert.Equal((3, 4, 0), (panel.UpgradeAmount, panel.ListItem.Count, Field.Get("UpgradeSet.RefreshAmount")));

        // There is one skip to spend, so the second click must do nothing: three picks become two,
        // not one.
        Click("Btn_Skip");
        Click("Btn_Skip");
        Assert.Equal(2, panel.UpgradeAmount);
        for (int pick = 0; pick < 2; pick++)
        {
            // The panel needs this moment to show the next deal; without it the chosen card could
            // be read from the old one.
            Run(0.3f);
            string chosen = panel.ListItem[1].Guid;
            Click("OnClick", 1);
            Assert.Equal(chosen, Upgrades.UpgradedList[^1]);
        }

        AssertPlayable();
        // Paid as experience is, through the growth that the cards taken may have raised.
        Assert.Equal(Field.Hero.PlayerState.LevelSet.GetMaxExp() * 0.2f * Field.Get("CollectSet.Growth") / 100, Field.Get("LevelSet.Exp"), 0.01f);
    }

    [Fact]
    public void An_excluded_card_cannot_be_taken_while_it_leaves_and_its_place_is_refilled()
    {
        Start().Set("UpgradeSet.ExcludeAmount", 1).Set("UpgradeSet.SkipAmount", 1).LevelUp();
        var panel = Await<WBP_UpgradePanel>();
        var before = panel.ListItem.ToList();
        // This click arms the exclusion and the next one, on the second card, spends it. The
        // further clicks on that card and on Skip arrive while the card is still leaving, and
        // neither may count as a pick or close the deal.
        Click("Btn_Exclude");
        Click("OnClick", 1);
        Click("OnClick", 1);
        Click("Btn_Skip");
        Run(0.6f);

        Assert.Empty(Upgrades.UpgradedList);
        // Only the second place may hold a new card; the others keep the same objects as before.
        // The new card must also differ from the three that stayed, hence four distinct ones.
        Assert.Equal([true, false, true, true], panel.ListItem.Select((card, i) => card == before[i]));
        Assert.Equal(4, panel.ListItem.Distinct().Count());
        Assert.False(Upgrades.MeetTheConditions(before[1].Guid));
    }

    [Fact]
    public void A_gamepad_moves_between_the_cards_and_takes_one_from_each_deal()
    {
        Start().LevelUp(2);
        Press(PadButton.B);
        var panel = Await<WBP_UpgradePanel>();
        string second = panel.ListItem[1].Guid;
        // One step to the right moves from the first card to the second, so the card taken must be
        // the one noted beforehand. The second A then has to find a card focused in the new deal
        // without any further move.
        Press(PadButton.Right);
        Press(PadButton.A);
        Assert.Equal([second], Upgrades.UpgradedList);
        Press(PadButton.A);
        Assert.Equal(2, Upgrades.UpgradedList.Count);
        AssertPlayable();
    }

    [Theory]
    [InlineData("UpgradeLimit", 3)]
    [InlineData("ControlInterference", 1)]
    public void Challenges_thin_out_the_deal(string challenge, int cards)
    {
        Start().LevelUp();
        // The challenge is entered after the level-up but before the panel is awaited, so the deal
        // has to read it when the cards are drawn.
        UMapManager.Instance.GetChallengeList()[challenge] = 1;
        Assert.Equal(cards, Await<WBP_UpgradePanel>().ListItem.Count);
    }

    [Fact]
    public void The_largest_deal_fits_on_the_screen()
    {
        Start().Set("UpgradeSet.ItemAmount", 6).LevelUp();
        var cards = Await<WBP_UpgradePanel>().inputFocus!.SceneObject.Children;
        Assert.Equal(6, cards.Count);
        // The first card's left edge and the last card's right edge are enough to check, as the
        // row lies between them.
        Assert.True(cards[0].Rect().ScreenBounds.X > 0 && cards[^1].Rect().ScreenBounds.Max.X < Screen.Width);
    }

    [Fact]
    public void A_super_core_with_nothing_to_offer_does_not_hold_up_the_battle()
    {
        Start();
        // With the list empty there is no card to click, so a panel that opened anyway could not
        // be answered. The count must fall back to zero as well.
        Upgrades.AllSuperCoreItemList.Clear();
        Interrupt("super core");
        AssertPlayable();
        Assert.Equal(0, WBP_SuperCore.count);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void The_first_battle_offers_the_guide_and_goes_on_either_way(Key answer)
    {
        Battlefield.Prepare("Jungle", 0);
        var field = Battlefield.Enter();
        // Without growth the hero gains no experience, so no level-up panel can get in front of
        // the question about the guide.
        field.Run(1).Set("CollectSet.Growth", 0);
        Await<WBP_ConfirmPanel>(5);
        Press(answer);
        if (answer == Key.Enter)
        {
            Await<WBP_Intro_All>();
            Assert.True(GameManager.Paused);
            // A brace left in a text means that a placeholder was not filled in.
            Assert.DoesNotContain(Data.WBP_Intro_All.Members, member => member.Node.ValueString.Contains('{'));
            Press(Key.Escape);
        }
        field.Land();
        // Either answer must clear the first-game flag as well as the pause, or the guide would be
        // offered again.
        Assert.False(GameManager.Paused || UCommonSaveSystem.Instance.SaveGame!.bFirstGame);
    }

    [Fact]
    public void The_pause_menu_shows_the_build_as_it_is_now()
    {
        Start().Take("WeaponCritical1");
        var weapon = Field.Hero.Weapon!.AttributeSet;
        // The values are set by hand so that the rows can be worked out: 10 × 1.25 gives 12.5
        // damage, a cooldown of 0.25 seconds gives 4 shots a second, and a bounce of zero is
        // written as a dash.
        weapon.InitAttr(weapon.Cooldown, 0.25f);
        weapon.InitAttr(weapon.BaseDamage, 10);
        weapon.InitAttr(weapon.DamageBonus, 1.25f);
        weapon.InitAttr(weapon.Bounce, 0);
        Press(Key.Escape);
        Await<WBP_PauseMenu>();

        // Rows are found by the end of their icon's path, so their order in the list does not
        // matter. Single fails if a row is missing or doubled.
        string Shown(string key) =>
            Data.PauseMenu.Stat.WeaponList.Single(row => row.Icon.ValueString.EndsWith($"T_{key}.PNG")).TextValue.ValueString;
        Assert.Equal(("12.5", "4/S", "15", "-"), (Shown("Damage"), Shown("FireRate"), Shown("CriticalRate"), Shown("Bounce")));
        // Without a bit the bits' panel says so instead of standing empty.
        Run(0.1f);
        Assert.Empty(Data.PauseMenu.Stat.BitTreeList);
        Assert.Contains(PauseLabels(), label => label.SceneObject.IsActive && label.Text == "None yet");
        Press(Key.Escape);
        AssertPlayable();

        Field.Take("GiveBee");
        Press(Key.Escape);
        Await<WBP_PauseMenu>();
        Run(0.1f);
        Assert.NotEmpty(Data.PauseMenu.Stat.BitTreeList);
        Assert.DoesNotContain(PauseLabels(), label => label.SceneObject.IsActive && label.Text == "None yet");
        Press(Key.Escape);
        AssertPlayable();

        static IEnumerable<Label> PauseLabels() =>
            SceneObject.AllInWorld<WBP_PauseMenu>().Single().SceneObject.GetAllInChildren<Label>();
    }

    private static void AnswerEverything()
    {
        // Answers at most eight screens, one every 0.4 seconds, so a screen that keeps coming back
        // cannot hang the test. On the main HUD a round only waits, which gives a delayed panel
        // time to appear. A choice is answered by its first card and other screens by Escape,
        // while the result screen is left for the caller.
        for (int round = 0; round < 8 && UIManager.Top is not WBP_ResultPanel; round++)
        {
            Run(0.4f);
            if (UIManager.Top is ChoicePanel)
                Click("OnClick");
            else if (UIManager.Top is not (WBP_MainHUD or WBP_ResultPanel))
                Press(Key.Escape);
        }
    }

    private void Interrupt(string what)
    {
        var hero = Field.Hero;
        // The guarded cases for the shop and the pop-up apply only while the battle runs. When it
        // is paused they fall through to the shared case further down, which does nothing, so an
        // unknown name is still the only way to reach the default.
        switch (what)
        {
            case "level-up":
                Field.LevelUp();
                break;
            case "super core":
                UBPFL_GAS.ApplyGAOnce(hero, UBPFL_Asset.LoadGAClass("GA_SuperCore"), 0);
                break;
            case "pause":
                DeviceFeed.Tap(Key.Escape);
                break;
            case "focus loss":
                Application.SetFocus(false);
                // The step between losing and regaining the focus lets the game notice the loss
                // before it is undone.
                Step();
                Application.SetFocus(true);
                break;
            case "shop" when !GameManager.Paused:
                var pod = SceneObject.AllInWorld<BP_LandingPod>().Single();
                pod.CtrlActor = hero;
                pod.InteractiveFinish();
                break;
            case "pop-up" when !GameManager.Paused:
                Data.MainHUD.SpeedUp.Value = true;
                break;
            case "time-out":
                // Putting the clock at its full countdown makes the time run out without playing
                // the battle through.
                Field.Mode.AC_Clock.ChangeTime(Field.Mode.CountdownTime());
                break;
            case "death":
                UBPFL_GAS.ApplyGEToSelf(hero, GASTool.GetGameplayEffect("GE_ImmediateDeathForce"));
                break;
            case "shop" or "pop-up":
                // Neither comes while the battle stands still.
                break;
            default:
                throw NoSuchRow(what);
        }
    }
}
