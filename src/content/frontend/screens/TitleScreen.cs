/*
 * Builds the title prompt and the main menu as two layers of one screen with one script. Names
 * bound under WBP_Title belong to the prompt and those under MainMenu to the menu, though Logout
 * in the menu follows a flag of the title. The menu, its logotype and the shade behind them appear
 * together on ShowMenuAnim, while the prompt plays its own fade and growth when it goes.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Screens;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.UI;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Frontend;

/// <summary>The title with its prompt, and the main menu that follows it.</summary>
public sealed class TitleScreen : IContentPack
{
    /// <summary>
    /// The logotype has an inner margin of 48 in 1000, about 36 at a width of 760. Placed at 120 -
    /// 36 = 84, its first letter therefore starts close to 120.
    /// </summary>
    private const float MenuLeft = 120, MenuWidth = 480;

    public void Register() => RegisterScreen(MainUI.Path, Build);

    private static SceneObject Build()
    {
        var script = new MainUI { ShowTitle_Cue = SoundLibrary.Clip("ShowTitle_Cue"), HideTitle_Cue = SoundLibrary.Clip("HideTitle_Cue") };
        // The prompt comes last and so lies over the menu.
        return Box(
            Fade(Theme.Night.WithAlpha(0.8f), Alignment.Bottom).Height(300).Dock(Alignment.Bottom),
            Box(Fade(Theme.Night.WithAlpha(0.92f), Alignment.Left).Width(820).Dock(Alignment.Left).As(out script.bg))
                .Appears(fromY: 0).ShowIf("ShowMenuAnim"),
            Logotype.Sized(760).Pin(Alignment.TopLeft, MenuLeft - 36, 150).Appears(fromX: -32, fromY: 0).ShowIf("ShowMenuAnim").Named("PanelTop"),
            Menu(script).Appears(fromX: -32, fromY: 0, delay: 0.08f).ShowIf("ShowMenuAnim").Named("Panel"),
            Prompt().PlaysIf("WBP_Title.HideTitleAnim", [UiTween.Fade(1, 0), UiTween.Scale(1, 1.05f)]).HideIf("WBP_Title.visible")
                .Named("WBP_Title"))
            .AsScreen("MainUI", script);
    }

    /// <summary>
    /// Start is a button without a shape of its own, around whichever text is showing. The age
    /// notice follows it as a sibling, not a child, so that it lies above and takes its own clicks.
    /// </summary>
    private static SceneObject Prompt() => Box(
        Logotype.Sized(1280).Pin(Alignment.Top, y: 96),
        Caption("ST_Title,Tagline").FontSize(26).Tint(Theme.Text).Outlined().Centered().Set<Label>(label => label.LetterSpacing = 0.4f)
            .Size(1200, 40).Pin(Alignment.Top, y: 352),
        Box(
            Box(PressToStart().HideIf("WBP_Title.Connecting"), Connecting().ShowIf("WBP_Title.Connecting"))
                .With(new Button()).OnClick("WBP_Title.StartBtn").Named("Start"),
            TextButton("ST_Title,AgeNotice", icon: Symbols.Info).Pin(Alignment.BottomLeft, Theme.Margin, Theme.Margin)
                .OnClick("WBP_Title.AgeBtn").ShowIf("WBP_Title.TapVisibile").Named("Age"))
            .Focus().HideIf("WBP_Title.StartBtnVisible"));

    private static SceneObject PressToStart()
    {
        // Both wordings are built at once, and InputSwitch gets the pair to change between mouse
        // and gamepad.
        var (pointer, pad) = (Words("ST_Title,ClickToStart"), Words("ST_Title,PressToStart"));
        return Row(24, Fade(Theme.Accent, Alignment.Right).Size(200, 2), pointer, pad, Fade(Theme.Accent, Alignment.Left).Size(200, 2))
            .Pin(Alignment.Bottom, y: 96).Pulses(dimmest: 0.55f).With(new InputSwitch { oldInput = pointer, newInput = pad });

        static SceneObject Words(string key) => Caption(key).FontSize(28).Tint(Theme.Text).Outlined();
    }

    /// <summary>
    /// Same place and same pulse as the start prompt, which it replaces while Connecting is set.
    /// </summary>
    private static SceneObject Connecting() =>
        Caption("ST_Title,Connecting").FontSize(28).Tint(Theme.Muted).Outlined().Pin(Alignment.Bottom, y: 96).Pulses(dimmest: 0.55f);

    /// <summary>
    /// Continue and NewGame share one flag with opposite meaning, so exactly one shows. Both call
    /// StartBtn, yet each is kept in its own script field.
    /// </summary>
    private static SceneObject Menu(MainUI script) =>
        Column(8,
            Entry("Continue", Symbols.Play, "StartBtn").Out(out script.StartBtn).ShowIf("MainMenu.StartBtnVisible"),
            Entry("NewGame", Symbols.Play, "StartBtn").Out(out script.NewBtn).HideIf("MainMenu.StartBtnVisible"),
            Entry("Profiles", Symbols.Save, "LoadBtn").ShowIf("MainMenu.LoadBtnVisible"),
            Entry("Settings", Symbols.Gear, "OptionsBtn"),
            Entry("Credits", Symbols.People, "ThankBtn"),
            Entry("Logout", Symbols.Exit, "Logout").ShowIf("WBP_Title.TapVisibile"),
            Entry("DeleteAccount", Symbols.Trash, "DeleteBtn").ShowIf("MainMenu.DeleteBtnVisible"),
            Entry("Quit", Symbols.Power, "QuitBtn").With(new ActivePlatform { active = EPlatform.NotMobile }))
        .Width(MenuWidth).Pin(Alignment.TopLeft, MenuLeft - 8, 420).Focus().Out(out script.menuFocus);

    /// <summary>
    /// The name serves twice, as text key and object name; the node is the handler. Settings with
    /// OptionsBtn gives the text ST_Title,Settings and the click MainMenu.OptionsBtn.
    /// </summary>
    private static SceneObject Entry(string name, Symbol icon, string node) =>
        MenuButton($"ST_Title,{name}", icon).OnClick("MainMenu." + node).Named(name);
}
