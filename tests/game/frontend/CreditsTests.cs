/*
 * Opens the credits from the main menu to check how names are grouped into rows and how fast the
 * column scrolls. The constructor boots to the menu, so each test can click Credits directly.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Frontend;

public sealed class CreditsTests : FrontendTest
{
    public CreditsTests() => BootToMenu();

    private static WBP_ThankList Credits => (WBP_ThankList)UIManager.Top!;

    [Fact]
    public void NamesArePackedInThreesButNeverAcrossAHeading()
    {
        (string Group, string Position, int Names)[] blocks =
            [("Tools", "CommunityContributor", 7), ("Tools", "CrowdfundingBacker", 2), ("Thanks", "CrowdfundingBacker", 1)];
        var rows = blocks.SelectMany(block => Enumerable.Repeat(block, block.Names)).Select((block, i) =>
            $$"""{"ID": "{{i}}", "Name": "N{{i}}", "Position": "{{block.Position}}", "Group": "{{block.Group}}"}""");
        // The cast list must be replaced before the click that builds the rows.
        Assets.OverrideText("Config/CastListCommon", $"[{string.Join(',', rows)}]");

        Click("Credits");

        Assert.Equal([3, 3, 1, 2, 1], Credits.SceneObject.GetAllInChildren<WBP_ThankText>().Select(row => row.cnt));
    }

    [Fact]
    public void TheColumnRisesFiveTimesAsFastWhileAIsHeld()
    {
        Click("Credits");
        Assert.DoesNotContain(Credits.SceneObject.GetAllInChildren<Label>(), label => label.Text == "None" || label.Text.StartsWith("ST_"));
        // 120 units in two seconds is 60 a second; with A held it is 300.
        Assert.Equal(120, RiseInTwoSeconds(), 0.1f);

        DeviceFeed.Set(PadButton.A, true);
        Assert.Equal(600, RiseInTwoSeconds(), 0.1f);
    }

    private static float RiseInTwoSeconds()
    {
        float before = Credits.contentV.AnchoredPosition.Y;
        Run(2);
        return Credits.contentV.AnchoredPosition.Y - before;
    }
}
