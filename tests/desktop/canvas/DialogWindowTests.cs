/*
 * Dialogs are opened through the game's own helpers, drawn in a real window and answered by mouse,
 * keyboard and gamepad. Pop opens a dialog in English and hooks its two answers to a shared
 * string, so the order and number of answers can be checked at the end. Frames runs the window,
 * the poller and the game between the steps, and Dialog looks up whatever is on top at that
 * moment. A second test gives a dialog a text of about 100,000 letters and checks that it is
 * shortened and laid out within the screen.
 */
using System.Text.RegularExpressions;
using Vorhaven.Content;
using Vorhaven.Content.Scenes;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Canvas;

/// <summary>The four dialogs in a real window, answered by the real mouse and keyboard and by a scripted gamepad.</summary>
public partial class DialogWindowTests : WorldTest
{
    /// <summary>
    /// Each answer adds a word and a space, so a dialog that answered twice or not at all would
    /// show in the final comparison.
    /// </summary>
    private string answers = "";

    public DialogWindowTests()
    {
        GameContent.Install();
        SceneServices.Build().Spawn();
        Career.NewGame();
        // The amounts match or exceed the dearest price that Pop asks for, 1200 and 30.
        UVHInventory.Instance.AddPrice(new FPrice(1500, 30));
    }

    /// <summary>
    /// Looked up afresh on each use, and only valid while a dialog is open: with none on top it
    /// throws.
    /// </summary>
    private static SceneObject Dialog => UIManager.Top!.SceneObject;

    [Theory]
    [InlineData(BPFL_Widget.ConfirmPanelPath)]
    [InlineData(BPFL_Widget.ConsumPanelPath)]
    [InlineData(BPFL_Widget.UpgradePanelPath)]
    [InlineData(BPFL_Widget.ChangeChipPanelPath)]
    public void ADialogIsAnsweredByEveryDeviceAndFollowsTheLanguage(string path)
    {
        using var window = new GameWindow(1280, 720);
        var devices = new DevicePoller();

        Pop(path);
        // The wait ends when the group is fully opaque, and also when the dialog has no
        // CanvasGroup, since null does not match the pattern.
        Frames(window, devices, () => Dialog.Get<CanvasGroup>() is not { Alpha: < 1 });
        var english = Texts();
        Assert.DoesNotContain(Dialog.GetAllInChildren<Label>(), label => label.IsClipped);

        // The language changes while the dialog is open, so its labels have to be rewritten in
        // place.
        I18N.instance.setLanguage(LanguageCode.CN);
        Frames(window, devices, () => true);
        var chinese = Texts();
        // Only texts with a Latin letter are compared, because a bare number such as 1200 is
        // rightly the same in both languages. A text with letters that also stood in the English
        // list was not translated.
        Assert.All(chinese.Where(text => Letters().IsMatch(text)), text => Assert.DoesNotContain(text, english));
        Assert.DoesNotContain(Dialog.GetAllInChildren<Label>(), label => label.IsClipped || label.Text.Contains("Translation missing"));
        Assert.Equal(Path.GetFileName(path), Dialog.Name);

        var confirm = Dialog.Search("Confirm")!.Rect().ScreenBounds.Center;
        var corner = Raylib_cs.Raylib.GetWindowPosition();
        Xdotool.Run($"mousemove {corner.X + (int)confirm.X} {corner.Y + (int)(Screen.Height - confirm.Y)} mousedown 1");
        // The release waits until the game has seen the press, so the two cannot fall into one
        // poll.
        Frames(window, devices, () => Devices.IsDown(MouseButton.Left));
        Xdotool.Run("mouseup 1");
        Frames(window, devices, () => UIManager.Top is null);

        Pop(path);
        Frames(window, devices, () => true);
        Xdotool.Run("keydown Escape");
        Frames(window, devices, () => Devices.IsDown(Key.Escape));
        Xdotool.Run("keyup Escape");
        Frames(window, devices, () => UIManager.Top is null);

        Pop(path);
        Frames(window, devices, () => true);
        // The gamepad is scripted through DeviceFeed, so this answer does not pass through the X
        // server.
        DeviceFeed.Tap(PadButton.A);
        Frames(window, devices, () => UIManager.Top is null);

        // The mouse confirms, Escape cancels and the pad's A confirms, in that order.
        Assert.Equal("confirm cancel confirm", answers.Trim());
    }

    // A notice from the game server is shown as it stands, but never runs off the screen or over its buttons.
    [Theory]
    [InlineData(LanguageCode.EN, "Maintenance tonight from 22:00 to 23:00. ")]
    [InlineData(LanguageCode.CN, "服务器维护中，请稍后再试。")]
    public void AServerTextOfAHundredThousandLettersFitsItsDialog(LanguageCode language, string sentence)
    {
        using var window = new GameWindow(1280, 720);
        var devices = new DevicePoller();
        I18N.instance.setLanguage(language);
        // Whole sentences only: the English one has 41 characters, so 2439 copies make 99,999, and
        // the Chinese one has 13, so 7692 copies make 99,996.
        SceneChain.Refuse(string.Concat(Enumerable.Repeat(sentence, 100_000 / sentence.Length)));
        Frames(window, devices, () => Dialog.Get<CanvasGroup>() is not { Alpha: < 1 });

        Assert.DoesNotContain(Dialog.GetAllInChildren<Label>(), label => label.IsClipped);
        // The ellipsis shows that the text was cut before it was stored for the panel, not merely
        // hidden by the label.
        Assert.EndsWith("…", Data.Common.ConfirmPanel.Text1.ValueString);
        var (message, button) = (Dialog.Search("Message")!.Rect().ScreenBounds, Dialog.Search("Confirm")!.Rect().ScreenBounds);
        // Screen y counts from the bottom, so the button is tested against the lower edge and the
        // message against the upper one.
        Assert.True(button.Min.Y >= 0 && message.Max.Y <= Screen.Height, "The dialog runs off the screen.");
        Assert.False(message.Overlaps(button));
    }

    private static List<string> Texts() =>
        Dialog.GetAllInChildren<Label>().Select(label => label.Text).Where(text => text.Length > 0).ToList();

    [GeneratedRegex("[A-Za-z]")]
    private static partial Regex Letters();

    private static void Frames(GameWindow window, DevicePoller devices, Func<bool> until)
    {
        // Twenty frames always run first, so even a condition that holds at once leaves the dialog
        // time to open or to redraw in a new language.
        for (int frame = 0; frame < 20; frame++)
        {
            window.Draw();
            devices.Poll();
            Step();
        }
        RunUntil(() =>
        {
            window.Draw();
            devices.Poll();
            return until();
        }, withinSeconds: 3);
    }

    /// <summary>
    /// Opens the dialog that belongs to the path, with the listeners attached as it loads.
    /// </summary>
    private void Pop(string path)
    {
        void Listen(WBP_ConfirmPanel panel)
        {
            panel.EventConfirm = () => answers += "confirm ";
            panel.EventCancel = () => answers += "cancel ";
        }

        // The language is reset before any text is looked up, as an earlier step may have left it
        // at Chinese.
        I18N.instance.setLanguage(LanguageCode.EN);
        switch (path)
        {
            case BPFL_Widget.ConfirmPanelPath:
                BPFL_Widget.PopConfirmPanel(I18N.instance.getValue("功能未开放"), hasCancel: true, onLoad: Listen);
                break;
            case BPFL_Widget.ConsumPanelPath:
                BPFL_Widget.PopConsumPanel(null, new FPrice(1200, 30), "佣兵尸体", "功能未开放", onLoad: Listen);
                break;
            case BPFL_Widget.UpgradePanelPath:
                var preview = Data.Common.ConfirmPanel.PowerUp;
                // The name is looked up at each call, so the panel can run this again through
                // RewritePowerUp after a change of language. The two numbers need no rewriting.
                void Write() => preview.AttributeDisplayName.Value = UBPFL_Tools.GetDisplayName("BaseDamage");
                Write();
                (preview.CurrentValue.Value, preview.NextValue.Value) = (12, 13);
                BPFL_Widget.PopUpgradeEffectPanel(true, null, new FPrice(300, 0), onLoad: panel =>
                {
                    Listen(panel);
                    panel.RewritePowerUp = Write;
                });
                break;
            case BPFL_Widget.ChangeChipPanelPath:
                BPFL_Widget.PopChangeChipPanel(hasCancel: true, onLoad: Listen);
                break;
            default:
                // A path added to the theory needs a case of its own here, or the test stops at
                // this throw.
                throw NoSuchRow(path);
        }
    }
}
