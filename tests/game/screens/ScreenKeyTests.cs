using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.Screens;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Screens;

/// <summary>What a gamepad reaches by its triggers and Y, the keyboard reaches by keys whose caps the screen shows.</summary>
public sealed class ScreenKeyTests : MapTest
{
    // At the keyboard each of the two commands outside the list has a key of its own; a gamepad's Y opens a chooser.
    [Fact]
    public void The_chip_page_turns_its_sets_and_gives_each_command_its_own_key()
    {
        EnterHome(rank: 3);
        UVHGameSetting.Instance.SetChangeChipShowTips(false);
        OpenTab(ChipTab);
        Run(0.2f);
        Assert.Equal(["C", "F", "R", "Z"], Caps("Z", "C", "R", "F"));

        Press(Key.C);
        Assert.Equal(1, Data.WBP_Chip.config_page.ValueInt);
        Press(Key.Z);
        Assert.Equal(0, Data.WBP_Chip.config_page.ValueInt);
        Press(Key.R);
        Assert.Equal(I18N.instance.getValue("卸下全部芯片"), Data.Common.ConfirmPanel.Text1.ValueString);
        Press(Key.Escape);
        Assert.IsType<WBP_HomeUI>(UIManager.Top);
        Press(Key.F);
        Assert.IsType<WBP_ConfirmPanel_Consum>(UIManager.Top);
        Press(Key.Escape);

        DeviceFeed.Tap(PadButton.Y);
        Run(0.2f);
        Assert.IsType<WBP_ChipCtrlMenu>(UIManager.Top);
    }

    // A click shows a chip, and so do the arrows on each chip that they reach, as a gamepad's do.
    [Fact]
    public void The_arrows_show_each_chip_that_they_reach()
    {
        EnterHome(rank: 3);
        OpenTab(ChipTab);
        Run(0.2f);
        string first = Data.WBP_Chip.selected_ID.ValueString;

        Press(Key.Down);

        Assert.NotEqual(first, Data.WBP_Chip.selected_ID.ValueString);
    }

    [Fact]
    public void The_mission_page_turns_to_the_achievements_and_back_by_key()
    {
        EnterHome();
        OpenTab(MissionTab);
        Assert.Equal(["C", "Z"], Caps("Z", "C"));

        Press(Key.C);
        Assert.Equal(1, Data.WBP_ChallengeMission.page.ValueInt);
        Press(Key.Z);
        Assert.Equal(0, Data.WBP_ChallengeMission.page.ValueInt);
    }

    [Fact]
    public void The_pheromone_help_opens_by_key()
    {
        EnterArea("Jungle", -1, area => area.EndlessSave.HighTime = 4000);
        Click("Jungle -1");
        Assert.Equal(["R"], Caps("R"));
        Press(Key.R);
        Assert.StartsWith("Pheromones", Toast.Text);
    }

    [Fact]
    public void Alt_and_Enter_or_F11_switch_between_full_screen_and_the_window_and_press_nothing_else()
    {
        EnterHome();
        OpenTab(MapTab);
        Widget("Statistics").Require<Selectable>().Select();
        bool wasFull = Screen.FullScreen;
        DeviceFeed.Set(Key.Alt, true);
        Press(Key.Enter);
        DeviceFeed.Set(Key.Alt, false);
        Run(0.5f);
        Assert.Equal(!wasFull, Screen.FullScreen);
        Assert.IsType<WBP_HomeUI>(UIManager.Top);

        Press(Key.F11);
        Assert.Equal(wasFull, Screen.FullScreen);
    }

    [Fact]
    public void Tab_opens_the_store_whose_cap_the_hub_shows_but_Alt_and_Tab_do_not()
    {
        EnterHome();
        Assert.Equal(["Tab"], Caps("Tab"));
        var store = ((WBP_HomeUI)UIManager.Top!).Store;

        DeviceFeed.Set(Key.Alt, true);
        Press(Key.Tab);
        DeviceFeed.Set(Key.Alt, false);
        Run(0.2f);
        Assert.False(store.IsActive);

        Press(Key.Tab);
        Assert.True(store.IsActive);
    }

    /// <summary>The key caps among these that the top screen shows, in order.</summary>
    private static List<string> Caps(params string[] caps) =>
        [.. Widget().GetAllInChildren<Label>().Select(label => label.Text).Where(caps.Contains).Order(StringComparer.Ordinal)];
}
