/*
 * Plays the chip page of the home as a player would, by clicks, wheel and gamepad, and compares
 * what the page shows with what the chip system holds. OpenChips starts a career at a rank with
 * free capacity and opens the tab; PickChip then selects a row by its displayed name. The two
 * fitting tests end in AssertChipLasts, which restarts the game, so they also cover saving and
 * loading. The others stay on the page and check refusals, page purchases, focus and clearing.
 */
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Screens;

public class ChipPageTests : GearTest
{
    private const string Might = "Might";
    private const int RankWithRoom = 3;

    private static UChipSystem Chips => UChipSystem.Instance;

    private static TWBP_Chip Page => Data.WBP_Chip;

    [Fact]
    public void A_chip_fitted_by_clicks_goes_into_the_next_battle_after_a_restart()
    {
        // The order counts: a chip has to be unlocked before PowerUp is on offer, and the capacity
        // is bought last, with its dialog confirmed.
        OpenChips();
        Click("Category2");
        PickChip(Might);
        Click("Unlock");
        Click("PowerUp");
        Click("Equip");
        Confirm("BuyCapacity");

        AssertChipLasts();
    }

    [Fact]
    public void So_does_a_chip_fitted_by_gamepad()
    {
        Enter(RankWithRoom);
        // RB goes from the equipment tab, where the home opens, to the chips. B leaves the list
        // for the categories, so that the two Down presses and A choose category 2.
        Pad(PadButton.RB, PadButton.B, PadButton.Down, PadButton.Down, PadButton.A);
        Assert.Equal(2, Page.LeftTabBarIdx.ValueInt);
        StepTo(Might, () => Page.selected_ID);
        Pad(PadButton.X, PadButton.X, PadButton.Right, PadButton.Right, PadButton.A);
        // Y and A bring up the capacity purchase, and the second A agrees to it.
        Pad(PadButton.Y, PadButton.A, PadButton.A);

        AssertChipLasts();
    }

    // A chip is selected for every player, and the wheel must still scroll the list past it without being pulled back.
    [Fact]
    public void The_wheel_scrolls_the_list_past_the_selected_chip()
    {
        OpenChips();
        var list = Widget("List");
        var view = list.GetInChildren<ScrollView>()!;
        var offsets = new List<float>();
        for (int notch = 0; notch < 10; notch++)
        {
            DeviceFeed.Pointer = list.Rect().ScreenBounds.Center;
            DeviceFeed.Scroll(-1);
            Run(0.4f);
            offsets.Add(view.Offset);
        }

        // Each offset must be strictly greater than the one before, so the list has to be longer
        // than ten notches. A pull back to the selected chip during the wait would show as an
        // equal or smaller offset.
        Assert.All(offsets.Zip(offsets.Skip(1)), pair => Assert.True(pair.Second > pair.First, string.Join(" ", offsets)));
    }

    [Fact]
    public void Refusals_say_why_and_take_nothing()
    {
        OpenChips(funds: 10);
        PickChip(Might);
        Assert.Null(Widget().Search("PowerUp", activeOnly: true));
        AssertRefused("Unlock", Text("余额不足"));

        Chips.Activation(Might, free: true);
        // Makes the maximum equal to what is already in use, so that any chip that needs capacity
        // is refused. The chip is activated for free beforehand, because PowerUp and Equip are out
        // of reach while it is locked.
        Chips.Init(Chips.GetUseCapacity(), Chips.ChipList, Chips.ChipConfigs);
        Step(2);
        AssertRefused("PowerUp", Text("余额不足"));
        AssertRefused("Equip", Text("容量不足"));

        Click("Category2");
        PickChip("MightWeapon");
        AssertRefused("Unlock", BPFL_Widget.CheckItemUnlockStr("Chip", "MightWeapon")!);

        int top = Chips.GetBuyMaxCapacity();
        // With the most capacity that this rank can buy, the next step depends on a higher rank.
        // The click names that rank and the item it brings, the gamepad only the rank.
        Chips.Init(top, Chips.ChipList, Chips.ChipConfigs);
        string rankNeeded = Util.FormatI18N("升到 [{RankName}] 解锁", "{RankName}", UBPFL_Text.GetRankNameByRank(Chips.GetNextBuyCapacityRank()));
        Click("BuyCapacity");
        Assert.Equal($"{rankNeeded} {UBPFL_Tools.GetDisplayName("Capacity40", false, "All")}", DialogText);
        Answer("Confirm");
        Pad(PadButton.Y, PadButton.A);
        Assert.Equal(rankNeeded, DialogText);
        // Activation alone gives a chip rank 1, so 1 proves that the refused PowerUp changed
        // nothing.
        Assert.Equal((1, false, top), (Chips.GetChipRank(Might), Chips.IsEquipped(Might), Chips.MaxCapacity));
    }

    [Fact]
    public void Pages_are_bought_one_by_one_and_end_at_the_fifth()
    {
        OpenChips();
        // Two pages are owned at the start. The third is locked but enabled, as the next one for
        // sale; those after it are neither owned nor for sale yet.
        Assert.Equal(
            [("Set 1", true, false), ("Set 2", true, false), ("Set 3", true, true), ("Set 4", false, true), ("Set 5", false, true)],
            Page.ConfigList.Select(page => (page.name.ValueString, page.enable.ValueBool, page.locked.ValueBool)));
        Assert.Null(DialogText);
        Settings.SetChangeChipShowTips(false);

        Click(Widget("Configs").Children[2]);
        Answer("Cancel");
        Assert.Equal((0, Fortune), (Page.config_page.ValueInt, Money));
        Assert.True(Widget("Configs").Children[0].Require<Toggle>().IsOn);

        // The first RT only moves to the second page, which is owned. Each RT and A after it buys
        // one more, up to index 4, and the last RT finds nothing further to open.
        Pad(PadButton.RT);
        for (int bought = 0; bought < 3; bought++)
            Pad(PadButton.RT, PadButton.A);
        Pad(PadButton.RT);
        Assert.Equal((5, 4), (Chips.GetConfigAmount(), Page.config_page.ValueInt));
        Assert.Same(Chips.GetConfig(4), Chips.GetActiveConfig());
    }

    [Fact]
    public void After_back_the_same_category_revives_the_list()
    {
        OpenChips();
        Press(Key.Escape);
        // Once Escape has left the list, a click on a row no longer selects it. Choosing the
        // category that is already open must bring the list back to life.
        PickChip("RadarSystem");
        Assert.NotEqual("RadarSystem", Page.selected_ID.ValueString);

        Click("Category0");
        PickChip("RadarSystem");
        Assert.Equal("RadarSystem", Page.selected_ID.ValueString);
    }

    [Fact]
    public void Removing_all_clears_every_row_and_an_empty_category_offers_nothing()
    {
        OpenChips();
        Pad(PadButton.Y, PadButton.Y, PadButton.Down, PadButton.A, PadButton.A);
        Assert.IsType<WBP_HomeUI>(UIManager.Top);
        Assert.DoesNotContain(Page.ChipList, row => row.Equiped.ValueBool);
        Assert.Equal("0/32", Page.Bar.StorgeTxt.ValueString);

        Click("Category1");
        // With no row there is no chip to act on, so the button must do nothing.
        Pad(PadButton.X);
        Assert.Empty(Page.ChipList);
        Assert.Equal(0, Chips.GetUseCapacity());
    }

    private static void OpenChips(int funds = Fortune)
    {
        Enter(RankWithRoom, funds);
        OpenTab(ChipTab);
        Run(0.2f);
    }

    private static void PickChip(string id) => Pick("List", Chips.GetChipData(id).Name);

    private static void AssertChipLasts()
    {
        // The bar shows used capacity divided by the maximum, so multiplying by 36 and dividing by
        // the used amount gives 1. One purchase raised the maximum from 32 to 36.
        Assert.Equal(1, Page.Bar.ProgressBar.ValueFloat * 36 / Chips.GetUseCapacity(), 0.001f);
        RestartIntoBattle();
        Assert.Equal((2, true, 36), (Chips.GetChipRank(Might), Chips.IsEquipped(Might), Chips.MaxCapacity));
    }
}
