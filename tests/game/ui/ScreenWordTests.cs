/*
 * Builds small screens from the Kit vocabulary and checks both their audit and their behavior
 * against live data. The first two cases plant wrong names and read the problems reported, without
 * showing anything. The others go through Show, which audits a screen before spawning it, then
 * change nodes under Data and look at the widgets. The services must exist first, because Show
 * places its screen under the UIManager's main layer.
 */
using Vorhaven.Content.Scenes;
using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Tests.UI;

public class ScreenWordTests : GameTest
{
    public ScreenWordTests() => SceneServices.Build().Spawn();

    /// <summary>
    /// The audit runs before the spawn, so a misspelled name fails here with its problem listed,
    /// and not later as a widget that shows nothing.
    /// </summary>
    private static SceneObject Show(string context, SceneObject content)
    {
        var screen = Box(content).AsScreen(context, new UIBase());
        Assert.Empty(BindingAudit.Problems(screen));
        return screen.Spawn(UIManager.Instance!.SceneObject.Find(UIManager.MainLayer));
    }

    [Fact]
    public void TheAuditFindsWrongNamesInRowsReferencesAndHiddenBranches()
    {
        // Four names are wrong, each in a place that is easy to miss: a row template of a list, a
        // price inside a reference, a key on an inactive text, and a condition that breaks off
        // after its operator. NameTxt is valid in a row, and the leading slash makes /MainHUD.Gold
        // start outside the screen's own context.
        var screen = Box(
            Column(0).Rows("list", () => Row(0, Body().Bind("NameTxt"), Body().Bind("Title"))),
            Box(Price("prize")).In("selected"),
            Body("No such key").Inactive(),
            Body().ShowWhen("v0 &&", "Btn.IsMax"),
            Body().Bind("/MainHUD.Gold")).AsScreen("WBP_Weapon", new UIBase());

        string problems = string.Join('\n', BindingAudit.Problems(screen));

        Assert.All(["\"Title\"", "\"prize\"", "\"No such key\"", "\"v0 &&\""], name => Assert.Contains(name, problems));
        // The valid names must stay out of the report, or an audit that flags everything would
        // pass.
        Assert.All(["NameTxt", "MainHUD"], name => Assert.DoesNotContain(name, problems));
    }

    [Fact]
    public void TheCheckNamesTheScreenAndThePathThatDoesNotResolve()
    {
        const string Path = UIManager.Folder + "Tests/WBP_Weapon";
        // One path resolves and the other does not, so a single problem shows that the valid one
        // was accepted.
        Assets.RegisterTemplate(Path, () => Box(Body().Bind("Btn.IsMax"), Body().Bind("Btn.IsMaximal")).AsScreen("WBP_Weapon", new UIBase()));

        string problem = Assert.Single(CheckCommand.Run(new ScreenCheck { Paths = [Path] }).Problems);

        Assert.StartsWith(Path + ": ", problem);
        Assert.Contains("\"Btn.IsMaximal\" is not in TWBP_Weapon", problem);
    }

    [Fact]
    public void APriceFollowsTheSelectedRowAndTheWallet()
    {
        Career.NewGame();
        var bits = Data.WBP_Bit;
        bits.list.Count = 2;
        bits.list[0].price.CrystalG.Value = 5;
        // The first row costs 5 CrystalG, the second one more Money than the wallet holds, so
        // selecting a row changes both the currency shown and whether it can be paid.
        bits.list[1].price.Money.Value = UVHInventory.Instance.GetAmount(UVHInventory.Money) + 1;
        Show("WBP_Bit", Box(Price("price").Out(out WBP_PriceWidget price)).In("selected").ShowIf("Btn.PriceVisible"));
        bits.selected.Value = bits.list[0];
        bits.Btn.PriceVisible.Value = true;
        Assert.True(price.GoldTxt!.IsActive && !price.MoneyTxt!.IsActive);

        bits.selected.Value = bits.list[1];
        var money = price.MoneyTxt!.Get<Label>()!;
        Assert.Equal((true, Color.Red), (money.IsRunning, money.Color));

        // The missing unit makes the price payable, and the color must follow the wallet with no
        // new selection and no step in between.
        UVHInventory.Instance.Add(UVHInventory.Money, 1);
        Assert.Equal(Color.White, money.Color);
    }

    [Fact]
    public void ASelectorStopsAtItsLastOption()
    {
        Show("LanguagePanel", Selector("lang", ["ST_Dialog,Confirm", "ST_Dialog,Cancel"]).Out(out SelecterBinding selector));
        // Moves go to the selected object, so the selector has to be selected first.
        UiEvents.Selected = selector.SceneObject;

        UiEvents.Move(MoveDirection.Right);
        // The first move goes from option 0 to 1; this one must stay at 1, where the right arrow
        // is disabled.
        UiEvents.Move(MoveDirection.Right);

        Assert.Equal((1, "Cancel", false), (Data.LanguagePanel.lang.ValueInt, selector.text!.Text, selector.right!.Interactable));
        Assert.Equal(2, selector.grid!.GetAllInChildren<Image>().Count);
    }

    [Fact]
    public void ARecycledRowShowsOnlyItsNewElement()
    {
        var chips = Data.WBP_Chip.ChipList;
        chips.Count = 200;
        // The number, the dot and the pips repeat with different periods, so anything left over
        // from a row's former element would show. Element 105, for instance, has the dot, being 15
        // times 7, and no pips, as 105 % 3 is 0.
        foreach (var chip in chips)
            (chip.Name.Value, chip.IsNew.Value, chip.LvList.Count) = (chip.ValueInt, chip.ValueInt % 7 == 0, chip.ValueInt % 3);
        Show("WBP_Chip", RecycledList("ChipList", 100, 0, () =>
            Row(0, Body().Bind("Name"), NewDot().ShowIf("IsNew"), Row(0).Rows("LvList", () => Pip(Color.White)))).Out(out RecyclingList list));
        // Rows must be on screen before the jump, or there would be nothing to reuse.
        Step(2);

        list.ScrollTo(100);
        Step(2);

        Assert.All(Enumerable.Range(100, 8), index =>
        {
            var parts = list.GetShown(index)!.Children;
            Assert.Equal(($"{index}", index % 7 == 0, index % 3), (parts[0].Get<Label>()!.Text, parts[1].IsActive, parts[2].ChildCount));
        });
    }
}
