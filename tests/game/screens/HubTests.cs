/*
 * Covers the hub around the home's pages: tabs, menu, store, statistics, upload and language.
 * Tests enter the home through EnterHome, act by key, gamepad or click, and read the result from
 * the page data, the top screen or the progression systems. Steps build on one another within a
 * test, since the selected control, open screen and wallet carry over from one press to the next.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;
using Vorhaven.Tests.Frontend;

namespace Vorhaven.Tests.Screens;

public sealed class HubTests : HomeTest
{
    private static int Tab => Data.HomeUI.TabIndex.ValueInt;

    [Fact]
    public void TheTabsStopAtBothEndsAndStandStillUnderTheMenu()
    {
        EnterHome();
        Assert.Equal(EquipmentTab, Tab);
        Press(PadButton.LB, PadButton.LB);
        Assert.Equal(MapTab, Tab);
        // Four steps from tab 0 would lead to 4, so ending on tab 3 shows that the bar does not
        // wrap or overrun.
        Press(PadButton.RB, PadButton.RB, PadButton.RB, PadButton.RB);
        Assert.Equal(MissionTab, Tab);

        // With the menu open, LB must not reach the tabs beneath, and the second Start must not
        // put another menu on top.
        Press(PadButton.Start, PadButton.LB, PadButton.Start);
        Assert.Equal((MissionTab, 1), (Tab, SceneObject.AllInWorld<WBP_HomeMenu>().Count));
        Assert.Null(UIManager.Top!.SceneObject.Search("Upload", activeOnly: true));
        Press(PadButton.Down, PadButton.Down, PadButton.A);
        Assert.IsType<WBP_Intro_All>(UIManager.Top);
        Press(PadButton.B);
        Run(0.3f);
        Wallet.Add(UVHInventory.Money, 77);
        Steer(PadButton.Down, "Return");
        Press(PadButton.A);
        // Returning to the title must save: the 77 added just before is already in the newest
        // save.
        Assert.Equal((SceneChain.Title, 77), (Scenes.Current, Saves.LoadNewestSaveGame(0)!.Items[UVHInventory.Money]));
    }

    [Fact]
    public void ATabsDotFollowsItsCount()
    {
        EnterHome();
        var dot = Widget("MissionTab").Search("Dot")!;
        Assert.False(dot.IsActive);
        UVHDotManager.Instance.SetCount("Achievement", 2);
        Assert.True(dot.IsActive);
        UVHDotManager.Instance.SetCount("Achievement", 0);
        Assert.False(dot.IsActive);
    }

    [Fact]
    public void TheStoreSellsAnItemOnceAndARefusalTakesNothing()
    {
        EnterHome();
        var row = ConfigManager.Instance.DT_StoreItem.list[0];
        string chip = UBPFL_Text.GetIDFromFullID(row.Item);
        // One crystal short of the price, so the refusal is tested right at its limit.
        Wallet.Add(UVHInventory.CrystalG, row.Crystal - 1);
        Click("Store");
        Click("WBP_Store", "Item");
        Assert.Equal(I18N.instance.getValue("余额不足"), DialogText);
        Answer("Confirm");
        Click("WBP_Store", "Close");

        Wallet.Add(UVHInventory.CrystalG, 1);
        // Select opens the store, where RB must not switch the tab behind it. A then asks for the
        // purchase and B declines, which leaves the crystals and the chip as they were.
        Press(PadButton.Select, PadButton.RB, PadButton.A, PadButton.B);
        Assert.Equal((EquipmentTab, row.Crystal, false), (Tab, Data.HomeUI.InvetoryData.CrystalG.ValueInt,
            UChipSystem.Instance.IsOwned(chip)));
        Press(PadButton.A, PadButton.A);
        Assert.Equal((0, true), (Data.HomeUI.InvetoryData.CrystalG.ValueInt, UChipSystem.Instance.IsActivation(chip)));
        // The item is sold now, so another A must not even bring up the question.
        Press(PadButton.A);
        Assert.Equal((null, true), (DialogText, Data.Store.ItemList[0].Lock.ValueBool));
        Press(PadButton.B, PadButton.RB);
        Assert.Equal(ChipTab, Tab);
    }

    [Fact]
    public void NoRankGivesWhatTheStoreSells()
    {
        Career.AtRank(UMercenaryRankSystem.TopRank);
        // At the top rank all rank rewards have been given. An item owned by then could no longer
        // be bought.
        Assert.All(ConfigManager.Instance.DT_StoreItem.list, row => Assert.False(WBP_Store.IsOwned(row.Item)));
    }

    [Fact]
    public void ThePlayTimeTicksWhileTheStatisticsAreOpen()
    {
        EnterHome();
        UVHPlayerStatsSubSystem.Instance.StartTimer(PlayerStatKeys.TotalPlayTime);
        Press(PadButton.LB, PadButton.Y, PadButton.Start);
        Assert.IsType<WBP_PlayerStat>(UIManager.Top);
        var rows = Data.WBP_PlayerStat.List;
        Assert.Equal(12 + 3 * 3, rows.Count);
        // Copies the texts, because the rows are updated in place and would otherwise be compared
        // with themselves.
        var before = rows.Select(row => row.Text.ValueString).ToList();
        Run(5.1f);
        // Exactly one row may have changed in these five seconds, and it has to be the play time.
        Assert.Equal(I18N.instance.getValue("ST_Stat,TotalPlayTime"),
            Assert.Single(rows.Where((row, i) => row.Text.ValueString != before[i])).Name.ValueString);
        Press(PadButton.A);
        Run(0.2f);
        Assert.IsType<WBP_HomeUI>(UIManager.Top);
        Assert.Empty(rows);
    }

    [Fact]
    public void OnlyASuccessfulUploadHoldsBackTheNext()
    {
        using var server = new LoopbackServer();
        // Boots a second time, now against the local server, and waits for the connection and the
        // new game's first record. Otherwise these requests could mix with the uploads counted
        // below.
        EnterHome(() =>
        {
            Boot(server.Deployment());
            Click("Start");
            Pump(() => NetManager.Instance!.hasInit);
            Career.NewGame();
            Pump(() => NetManager.Instance!.recordCount == 1);
        });
        Click("Menu");
        server.Reply("set", "", 503);
        // A failed upload starts no waiting time, so the next may follow at once. After the
        // successful one the third is turned down before anything is sent, which the unchanged
        // request count shows.
        Assert.Equal("Upload failed", Upload());
        server.Reply("set", "{'error': 0}");
        Assert.Equal("Upload complete", Upload());
        int sent = server.Seen("set").Count;
        Assert.StartsWith("Too soon", Upload());
        Assert.Equal(sent, server.Seen("set").Count);

        static string Upload()
        {
            // Clears the last message first, or the wait would end at once with the previous
            // answer.
            Toast.Close();
            Click("Upload");
            Pump(() => Toast.Text != null);
            return Toast.Text!;
        }
    }

    [Fact]
    public void EveryPageAndScreenFollowsAChangeOfLanguage()
    {
        EnterHome(rank: 30);
        Relabelled(() => Widget("WeaponSystem").GetInChildren<Label>()!.Text);
        Click("WeaponSystem");
        Run(0.6f);
        Relabelled(() => Data.WBP_Weapon.Info.Desc.ValueString);
        OpenTab(ChipTab);
        Relabelled(() => Data.WBP_Chip.Info.Desc.ValueString);
        OpenTab(MissionTab);
        Relabelled(() => Data.WBP_ChallengeMission.MList[0].DescTxt.ValueString);
        OpenTab(MapTab);
        Relabelled(() => Data.WBP_Map.Jungle.Desc.ValueString);
        Click("Jungle");
        Run(0.6f);
        Relabelled(() => Data.WBP_AreaPanel.LocationInfo.TimeInfo0.TimeBonusStr.ValueString);
        Click("Start");
        Run(0.3f);
        Relabelled(() => Data.WBP_MultiplayerJoin.AreaTxt.ValueString);

        static void Relabelled(Func<string> text)
        {
            // The text is fetched anew on each call, so a label that was only filled when its page
            // opened is caught. Switching back to English also leaves the next page with the
            // language it starts from.
            string english = text();
            I18N.instance.setLanguage("DE");
            Step(2);
            Assert.NotEqual(english, text());
            I18N.instance.setLanguage("EN");
            Step(2);
            Assert.Equal(english, text());
        }
    }

    [Fact]
    public void TheRankKeyStopsAtTheTopRank()
    {
        EnterHome(UMercenaryRankSystem.TopRank - 1);
        // The first press reaches the top rank, and the second must have no effect.
        Press(Key.Equal);
        Press(Key.Equal);
        Assert.Equal(UMercenaryRankSystem.TopRank, UMercenaryRankSystem.Instance.GetRank());
        Assert.Equal(UMercenaryRankSystem.Instance.GetRankName(), Data.WBP_RankInfoSmall.RankNameTxt.ValueString);
    }
}
