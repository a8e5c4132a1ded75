/*
 * Drives the game's pop-up dialogs with simulated keys, pad buttons and mouse clicks, and checks
 * which callbacks answer. The constructor spawns the scene services and then starts a new career,
 * since the price cases read the wallet to choose an affordable or an excessive price. A case
 * opens a dialog through BPFL_Widget, Listen logs its callbacks into answers, and the helpers read
 * the texts of whichever dialog is on top.
 */
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.UI;

public class DialogTests : GameTest
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the log starts empty. Handlers append as they
    /// fire, so one comparison checks both the choice and the order.
    /// </summary>
    private string answers = "";

    public DialogTests()
    {
        SceneServices.Build().Spawn();
        Career.NewGame();
    }

    /// <summary>
    /// Resolved anew at each use, because the top screen changes when a dialog closes and a waiting
    /// one takes over. It throws if nothing is open.
    /// </summary>
    private static SceneObject Dialog => UIManager.Top!.SceneObject;

    private static List<string> Texts => Dialog.GetAllInChildren<Label>().ConvertAll(label => label.Text);

    private static int Money => UVHInventory.Instance.GetAmount(UVHInventory.Money);

    /// <summary>
    /// The bounds are read after the 0.3 seconds have run, so the pointer goes to where the button
    /// then is. The steps afterwards let the tap be handled before the caller asserts.
    /// </summary>
    private static void Click(string name)
    {
        Run(0.3f);
        DeviceFeed.Pointer = Dialog.Search(name)!.Rect().ScreenBounds.Center;
        DeviceFeed.Tap(MouseButton.Left);
        Step(3);
    }

    /// <summary>
    /// The answer handlers end in a space and the click handler does not, so "confirm clicked" also
    /// proves that the answer came first.
    /// </summary>
    private void Listen(WBP_ConfirmPanel panel)
    {
        panel.EventConfirm = () => answers += "confirm ";
        panel.EventCancel = () => answers += "cancel ";
        panel.EventClicked = () => answers += "clicked";
    }

    [Theory]
    [InlineData("confirm", Key.Enter)]
    [InlineData("cancel", Key.Right, Key.Enter)]
    [InlineData("cancel", Key.Escape)]
    [InlineData("confirm", PadButton.A)]
    [InlineData("cancel", PadButton.Right, PadButton.A)]
    [InlineData("cancel", PadButton.B)]
    [InlineData("confirm", "Confirm")]
    [InlineData("cancel", "Cancel")]
    public void EveryDeviceAnswersWhileTheGameIsPaused(string expected, params object[] presses)
    {
        // With game time stopped, input and the dialog must still work on stepped frames alone.
        Time.Scale = 0;
        BPFL_Widget.PopConfirmPanel("Sure?", hasCancel: true, onLoad: Listen);
        foreach (object press in presses)
        {
            Step(3);
            if (press is Key key)
                DeviceFeed.Tap(key);
            else if (press is PadButton button)
                DeviceFeed.Tap(button);
            else
                Click((string)press);
        }

        Step(3);

        Assert.Equal(expected + " clicked", answers);
        Assert.Null(UIManager.Top);
    }

    [Fact]
    public void WaitingRequestsChangeNeitherTheTextNorThePriceOfTheOpenDialog()
    {
        // A price equal to the whole wallet can still be paid, so Confirm succeeds; the later
        // request asks one more and would show a different price.
        BPFL_Widget.PopConsumPanel(null, new FPrice(Money), "", "佣兵尸体", onLoad: Listen);
        var before = Texts;
        BPFL_Widget.PopConfirmPanel("second");
        BPFL_Widget.PopConsumPanel(null, new FPrice(Money + 1), "", "功能未开放");
        Assert.Equal(before, Texts);

        Click("Confirm");
        Assert.Equal("confirm clicked", answers);

        Click("Cancel");
        Assert.Contains("second", Texts);
    }

    [Fact]
    public void APriceBeyondTheWalletShowsRedAndIsRefusedInTheCurrentLanguage()
    {
        BPFL_Widget.PopConsumPanel(null, new FPrice(Money + 1), "", "", onLoad: Listen);
        Assert.Equal(Color.Red, Dialog.Get<WBP_ConfirmPanel_Consum>()!.MoneyTxt!.Get<Label>()!.Color);

        // The refused purchase logs only "clicked", with no "confirm". The language changes after
        // the notice has opened, so its texts must be translated again in place.
        Click("Confirm");
        I18N.instance.setLanguage(LanguageCode.CN);

        Assert.Equal("clicked", answers);
        Assert.Equal(["提示", "余额不足", "确定"], Texts);
    }

    [Fact]
    public void ASuccessorOfTheSameNameKeepsItsTipSwitch()
    {
        // Both requests use the same panel name; confirming the first brings up the second, whose
        // checkbox must still write the setting.
        BPFL_Widget.PopChangeChipPanel(hasCancel: false);
        BPFL_Widget.PopChangeChipPanel(hasCancel: false);
        Click("Confirm");

        Click("Checkbox");

        Assert.False(UVHGameSetting.Instance.GetChangeChipShowTips());
    }

    [Fact]
    public void BackingOutOfALockedItemsNoticeCallsBackToo()
    {
        // Starts as null, which Assert.False rejects, so the last assertion fails if the callback
        // did not run at all.
        bool? answer = null;
        Assert.False(BPFL_Widget.CheckItemUnlockCB("Mecha", "Mecha1", PopTips: true, null, result => answer = result));

        DeviceFeed.Tap(PadButton.B);
        Step(2);

        Assert.False(answer);
    }
}
