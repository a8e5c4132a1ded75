/*
 * Checks the map tab and the area panel behind it: which levels can be chosen, how paging and
 * refusals behave, and what the panel shows for endless runs, challenges and modes. Most tests
 * enter through EnterArea, which prepares the save before the hub opens, and then compare the
 * panel's selected index with the texts in the shared data tree.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Screens;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Screens;

public sealed class MapTests : MapTest
{
    private static TWBP_AreaPanel Page => Data.WBP_AreaPanel;

    /// <summary>
    /// Casts the top screen, so it can be read only while the area panel is on top and no dialog
    /// covers it.
    /// </summary>
    private static int Chosen => ((WBP_AreaPanel)UIManager.Top!).CurrentSelectedIndex;

    [Fact]
    public void ALockedAreaNamesItsRankAndAnEarlyReturnKeepsTheHub()
    {
        EnterHome();
        OpenTab(MapTab);
        Click("Desert");
        Assert.StartsWith("Reach", DialogText);
        Answer("Confirm");
        Assert.False(UIManager.IsOpen("WBP_AreaPanel2"));

        Click("Jungle");
        // Both presses come straight after the click, while the panel is still opening. Once
        // everything has settled, the hub must be running, opaque and at its full scale.
        Press(PadButton.B, PadButton.A);
        Run(1);
        var hub = Assert.IsType<WBP_HomeUI>(UIManager.Top);
        Assert.Equal((true, 1f, Vector3.One), (hub.IsRunning, hub.Get<CanvasGroup>()!.Alpha, WBP_Map.ins!.SceneObject.LocalScale));
    }

    [Theory]
    [InlineData("Jungle 4", "Clear [")]
    [InlineData("Jungle 7", "Reach the rank")]
    [InlineData("Jungle -1", "Reach the rank")]
    public void BackingOutOfARefusalShowsTheChosenLevelAgain(string entry, string refusal)
    {
        EnterArea("Jungle", 1);
        // Remembered before the refused click, so that the text after Escape can be compared with
        // it.
        string name = Page.LocationInfo.Name.ValueString;
        Click(entry);
        Assert.StartsWith(refusal, DialogText);
        Press(Key.Escape);
        Assert.Equal((1, name, 0), (Chosen, Page.LocationInfo.Name.ValueString, Page.Switcher.ValueInt));
        Assert.Equal("Start", UiEvents.Selected?.Name);
    }

    [Fact]
    public void PagingRunsFromTheFirstLevelToTheFirstEndlessRun()
    {
        EnterArea("Jungle", -1);
        Press(PadButton.RB);
        Assert.Equal(-1, Chosen);
        Press(PadButton.LB);
        Assert.Equal(9, Chosen);
        // Nine presses lead from level 9 to level 0. The tenth shows that paging stops at the
        // first level.
        Press([.. Enumerable.Repeat(PadButton.LB, 10)]);
        Assert.Equal(0, Chosen);
        Assert.Equal("Jungle 1", Assert.Single(SceneObject.AllInWorld<MapEntry>(), entry => entry.bSelect).SceneObject.Name);
    }

    /// <summary>
    /// Times are written without leading zeros: 3725 seconds are 1:2:5. The bar is the best time
    /// over 3600 less one, held at 0 from an hour on, so 59 gives -0.984. Each pheromone above the
    /// first pays 40% more: 8 give 280%. The last choice is offered again only past 3600 seconds,
    /// otherwise 1 is.
    /// </summary>
    [Theory]
    [InlineData(59, 6, "0:0:59", 1, "Reward: +0%", -0.984f)]
    [InlineData(3600, 6, "1:0:0", 1, "Reward: +0%", 0)]
    [InlineData(3725, 0, "1:2:5", 1, "Reward: +0%", 0)]
    [InlineData(3601, 2, "1:0:1", 2, "Reward: +40%", 0)]
    [InlineData(3601, 8, "1:0:1", 8, "Reward: +280%", 0)]
    public void PheromonesOpenAfterAnHourAndShowWhatTheyPay(int best, int last, string time, int offered, string bonus, float bar)
    {
        EnterArea("Jungle", -1, area => (area.EndlessSave.HighTime, area.LastEndlessPheromones) = (best, last));
        var (panel, page) = ((WBP_AreaPanel)UIManager.Top!, Page.EndlessInfo);
        Assert.Equal((time, offered, bonus), (page.HighTime.ValueString, panel.Endless_PheromoneValue(), page.BonusStr.ValueString));
        Assert.Equal(bar, Widget("Jungle -1").Get<MapEntry>()!.progress.Value, 0.001f);
        Assert.True(Dot("Jungle -2"));
    }

    private static bool Dot(string entry) => Widget(entry).Get<MapEntry>()!.WBP_Dot.IsActive;

    [Fact]
    public void TheFastModeDropsTheTickedChallenges()
    {
        EnterArea("Jungle", 2);
        // Iterates over a copy, because a click runs the game and could change the children during
        // the loop.
        foreach (var box in Widget("Challenges").Children.ToList())
            Click(box);
        Assert.Equal("Reward: +20%", Page.LocationInfo.ChallengeBonusTxtNum.ValueString);
        Click("Mode1");
        Prepare();
        var battle = ((WBP_MultiplayerJoin)UIManager.Top!).BattleData;
        Assert.Equal((1, 0), (battle.TimeMode, battle.ChallengeList.Count));
        Assert.Equal([false, false, false], battle.ChallengeOpenList);
    }

    [Fact]
    public void ABadlyNamedEntryIsReportedAndDisabled()
    {
        // Entries take their level from the number at the end of their name, and "three" is none.
        var entry = new SceneObject("Jungle three").With(new WBP_LocationEntry()).Spawn().Get<MapEntry>()!;
        Assert.False(entry.Interactable);
        ExpectError("Jungle three");
    }
}
