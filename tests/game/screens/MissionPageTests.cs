/*
 * Checks the mission tab of the hub: claiming completed missions, bribing, ranking up and
 * collecting achievements. Missions and achievements are finished by force on the system
 * singletons, then the page is worked by mouse or gamepad. The outcome is read from the rank, the
 * wallet and the shared page data.
 */
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.Screens;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Screens;

public sealed class MissionPageTests : HomeTest
{
    private static TWBP_ChallengeMission Page => Data.WBP_ChallengeMission;

    private static UChallengeMissionSystem Missions => UChallengeMissionSystem.Instance;

    private static int Rank => UMercenaryRankSystem.Instance.GetRank();

    [Fact]
    public void ThreeCompletedMissionsAreClaimedAndEarnTheNextRank()
    {
        EnterHome();
        Complete(3);
        OpenTab(MissionTab);
        // With enough missions complete, this button claims them at once and asks nothing.
        Click("Bribe");
        Assert.Null(DialogText);
        Run(0.75f);
        // Part way through the claim the three entries are fully marked as finished, but the rank
        // has not risen yet. It is 1 only after the next half second, when the upgrade screen is
        // open and the back key is held off until Confirm.
        Assert.Equal((0, 3), (Rank, Page.MList.Count(entry => entry.finished.ValueBool && entry.alpha_fin.ValueFloat == 1)));

        Run(0.5f);
        Assert.IsType<WBP_Mission_Upgrade>(UIManager.Top);
        Assert.Equal((1, false), (Rank, WBP_HomeUI.backKeyEnabled));
        Click("Confirm");
        Assert.True(WBP_HomeUI.backKeyEnabled);
        Assert.DoesNotContain(Page.MList, entry => entry.finished.ValueBool || entry.alpha_fin.ValueFloat > 0);
    }

    [Fact]
    public void ByGamepadABribeBuysTheThirdMission()
    {
        EnterHome(rank: 3);
        Complete(2);
        Press(PadButton.RB, PadButton.RB);
        Run(1.1f);
        Press(PadButton.A, PadButton.A);
        Assert.Equal(I18N.instance.getValue("余额不足"), DialogText);
        Press(PadButton.A);

        // Adds exactly the price, so an empty wallet afterwards shows that the bribe was paid
        // once. It stands in for the one mission missing from three.
        Wallet.AddPrice(Missions.GetBribePrice());
        Press(PadButton.A, PadButton.A);
        Run(1.1f);
        Assert.Equal((4, 0), (Rank, Wallet.GetAmount(UVHInventory.Money)));
        Press(PadButton.A);
        Assert.IsType<WBP_HomeUI>(UIManager.Top);
    }

    [Fact]
    public void AHighRankMustCompleteAMissionBeforeABribeThoughAClaimWasCutShort()
    {
        EnterHome(rank: 30);
        // Leaves the flag as a claim broken off half way would. The page must still answer the
        // click and not wait for an animation that is not running.
        Data.UIEvent.MissionPanel.PlayingFinishAnim.Value = true;
        OpenTab(MissionTab);
        Click("Bribe");
        Assert.StartsWith("Complete 1 ", DialogText);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAchievementPaysOnce(bool gamepad)
    {
        EnterHome();
        var goal = UAchievementSystem.Instance.GetAchievement("Tycoon2")!;
        goal.ForceFinish();
        if (gamepad)
        {
            Press(PadButton.RB, PadButton.RB, PadButton.RT, PadButton.RT);
        }
        else
        {
            OpenTab(MissionTab);
            Click("Achievements");
        }

        Claim();
        Assert.IsType<WBP_AchievementReward>(UIManager.Top);
        if (gamepad)
            Press(PadButton.B);
        else
            Answer("Confirm");
        Claim();
        Assert.IsType<WBP_HomeUI>(UIManager.Top);
        // The wallet holds one reward after two claims, so the second claim paid nothing and
        // opened no reward screen.
        Assert.Equal((goal.GetRewardResource().Money, 1), (Wallet.GetAmount(UVHInventory.Money),
            Page.AchievementPanel.Amount.ValueInt));

        // By mouse it clicks the first shown row, so the finished achievement must be listed at
        // the top.
        void Claim()
        {
            if (gamepad)
                Press(PadButton.A);
            else
                Click(UIManager.Top!.SceneObject.GetInChildren<RecyclingList>()!.GetShown(0)!);
        }
    }

    [Fact]
    public void EveryAchievementHasItsIconAndTheTopRankNothingLeftToDo()
    {
        EnterHome(UMercenaryRankSystem.TopRank);
        OpenTab(MissionTab);
        // At the top rank there is no next one, which the tip marks with -1.
        Assert.Equal((true, -1), (Page.FinishTextVisible.ValueBool, Page.NextLevelTip.NextRank.ValueInt));
        Assert.All(Page.AchievementPanel.List, entry => Assert.NotNull(Content.Pictures.Icons.Get(entry.TypeIcon.ValueString)));
    }

    /// <summary>
    /// Finishes the first missions in the list's own order, or all of them if there are fewer than
    /// count.
    /// </summary>
    private static void Complete(int count)
    {
        foreach (var mission in Missions.MissionList.Values.Take(count))
            mission.ForceFinish();
    }
}
