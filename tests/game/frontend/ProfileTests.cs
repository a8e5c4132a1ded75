/*
 * Drives the profile screen and the Continue path through clicks, keys and gamepad buttons, then
 * checks both what the cards show and what the save store holds. The constructor stores one game
 * in slot 2 and boots to the menu, so each test begins there with that game in place. Entry reads
 * the data behind a card and Card finds its widget, both by the same slot index. Run lets game
 * time pass, which the scene changes and fades need before their outcome can be checked.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Frontend;

public sealed class ProfileTests : FrontendTest
{
    private const int Filled = 2;
    /// <summary>
    /// In milliseconds: 3,723,500 is 3,723.5 seconds, or 1 hour, 2 minutes and 3 seconds with the
    /// fraction dropped, which the card shows as 1:2:3.
    /// </summary>
    private const float PlayTime = 3_723_500;

    public ProfileTests()
    {
        Boot();
        // The game has to be stored before the menu boots, so that the menu opens with it already
        // there.
        StoreGame(Filled, PlayTime);
        BootToMenu();
    }

    [Fact]
    public void ASecondChoiceDuringTheFadeChangesNothing()
    {
        Click("Profiles");
        Assert.Equal(("1:2:3", "Planet progress:  0%"), (Entry(Filled).TimeTxt.ValueString, Entry(Filled).progessTxt.ValueString));

        // Choosing the empty card starts a new game. The two clicks after it come before any time
        // has run, so they land while that choice is still under way.
        Click(Card(0));
        Click(Card(Filled));
        Click(Card(Filled).Search("Delete")!);
        Assert.Null(DialogText);
        Run(0.5f);
        // Saving now shows which slot is really current: had the second click won, this would
        // overwrite the game in slot 2.
        Saves.Save(false);

        Assert.Equal((SceneChain.Intro, 0), (Scenes.Current, Saves.CurrentSlot.Index));
        Assert.Equal(PlayTime, Saves.LoadNewestSaveGame(Filled)!.PlayTime);
    }

    [Fact]
    public void WithTheCurrentSlotEmptyStartBeginsANewGameThoughAnotherIsFilled()
    {
        // Slot 0 needs a game first, so that there is something to delete. Slot 2 stays filled
        // throughout.
        StoreGame(0, 1000);
        Click("Profiles");
        Click(Card(0).Search("Delete")!);
        Answer("Confirm");
        Assert.True(Entry(0).IsEmpty.ValueBool);
        Press(Key.Escape);
        Run(0.5f);

        Click("NewGame");
        Run(0.6f);

        Assert.Equal(SceneChain.Intro, Scenes.Current);
    }

    [Fact]
    public void TheGamepadDeletesTheHighlightedSlotAfterAsking()
    {
        Press(PadButton.Down, PadButton.A);
        Press(PadButton.Right, PadButton.Right, PadButton.X, PadButton.B);
        Assert.True(Saves.HasFile());

        // X works again without moving, so cancelling with B must leave the highlight on the same
        // card.
        Press(PadButton.X, PadButton.A);
        Assert.False(Saves.HasFile());
    }

    [Fact]
    public void AnUnreadableGameIsReportedInViewAndLeadsBackToTheTitle()
    {
        // Every copy is spoiled, so no intact one is left to load instead.
        foreach (string copy in Saves.CurrentSlot.AllCopies)
            UGameplayStatics.TestSaveGameToSlot("broken", copy);

        Click("Continue");
        Run(1.2f);
        ExpectError(BP_VHGameInstance.LoadFailedKey);
        Assert.Equal(0, VirtualCamera.ins!.virtualCamera!.Blackness);
        Answer("Confirm");

        Assert.IsType<MainUI>(UIManager.Top);
        // The failed load must leave the stored text as it was.
        Assert.Equal("broken", Saves.GetCurrentSlotSaveString());
    }

    // The card shows what it can of a save that holds what no honest game writes, and the game loads without an error.
    [Theory]
    [InlineData(float.PositiveInfinity, 5, "Armor2", "9999:59:59", 5, "Armor2")]
    [InlineData(3e38f, 5, "Armor2", "9999:59:59", 5, "Armor2")]
    [InlineData(float.NaN, 5, "Armor2", "0:0:0", 5, "Armor2")]
    [InlineData(-5000, 5, "Armor2", "0:0:0", 5, "Armor2")]
    [InlineData(5000, -99999, "Armor2", "0:0:5", 0, "Armor2")]
    [InlineData(5000, 99999, "Armor2", "0:0:5", 64, "Armor2")]
    [InlineData(5000, 5, "ArmorOfTomorrow", "0:0:5", 5, UPowerArmorSystem.StartingArmor)]
    public void AnOddSaveShowsWithinTheCardAndLoads(float playTime, int rank, string armour, string time, int shownRank, string picture)
    {
        Saves.SelectGameSlot(0);
        Saves.NewGame();
        var game = Saves.SaveGame!;
        (game.PlayTime, game.MercenaryRankSave.Rank) = (playTime, rank);
        game.EquipmentSave.Configs[0].PowerArmorID = armour;
        game.EquipmentSave.Configs[0].MainWeaponID = "GunOfTomorrow";
        // The unknown weapon is owned as well as equipped, so a missing list entry cannot be what
        // brings the starting weapon back.
        game.WeaponList.Add(new FWeaponSave { ID = "GunOfTomorrow", Rank = 3 });
        Saves.Save(false);
        Saves.SwitchUser(Saves.UserID);

        Click("Profiles");
        var entry = Entry(0);
        Assert.Equal((time, UBPFL_Text.GetRankNameByRank(shownRank)), (entry.TimeTxt.ValueString, entry.RankTxt.ValueString));
        Assert.Equal($"MainScene/LoadGame/T_{picture}.PNG", entry.ArmorImg.ValueString);
        Assert.NotNull(Assets.Load<Engine.Canvas.Picture>(ImageNameBinding.ResourcePath(entry.RankIcon.ValueString)));

        Click(Card(0));
        RunUntil(() => Scenes.Current == SceneChain.Home);
        Run(1);
        Assert.Equal((UMercenaryRankSystem.HeldInTable(rank), UWeaponSystem.StartingWeapon),
            (UMercenaryRankSystem.Instance.GetRank(), UEquipmentSystem.Instance.GetSelectedConfig().MainWeaponID));

        // The statistics screen keeps the same time ticking, and shows it in the same bounds.
        UIManager.OpenUI(WBP_PlayerStat.Path, UIManager.TopLayer);
        Run(1.5f);
        // The time is the one row with two colons; Single throws if there is none or more than
        // one. Only capped times are compared, as the others have moved on while the game ran.
        string shown = Data.WBP_PlayerStat.List.Single(row => row.Text.ValueString.Count(letter => letter == ':') == 2).Text.ValueString;
        if (time.StartsWith("9999"))
            Assert.Equal(time, shown);
    }

    private static TLoadProfile.TInfo Entry(int slot) => Data.LoadProfile.List[slot];

    private static SceneObject Card(int slot) => Widget("Grid").Children[slot];
}
