/*
 * Builds four account panels and registers each under the path by which it is opened. Each builder
 * lays out a tree of controls and ends in AsScreen, which joins the tree to its script. Controls
 * reach the script in two ways: by bound names, or by Out, which writes the control straight into
 * a script field. The profile list is the deepest: Profiles repeats Profile for each row, and
 * Profile contains Career.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.UI;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Frontend;

/// <summary>The panels of the title screen: language, age notice, name verification and profiles.</summary>
public sealed class AccountPanels : IContentPack
{
    /// <summary>
    /// The builders are passed as methods, not called here.
    /// </summary>
    public void Register()
    {
        RegisterScreen(WBP_LanguagePanel.Path, Language);
        RegisterScreen(MainUI.AgePanelPath, AgeNotice);
        RegisterScreen(WBP_NameVerifyPanel.Path, NameVerification);
        RegisterScreen(WBP_LoadProfile.Path, Profiles);
    }

    /// <summary>
    /// saveIdx counts from 0, so 1 is Confirm, after the selector; an entry added above it would
    /// shift that number.
    /// </summary>
    private static SceneObject Language() =>
        Window("ST_Settings,Language", 680,
            Box(Icon(Symbols.Globe.Tinted(Theme.Accent), 128)).Height(128),
            // Back keeps the language shown, which is already the one stored: the menu lies behind.
            Column(24, Selector("lang", translated: false),
                    CommonButton("ST_Dialog,Confirm", Skin.Primary).OnPad(EIconStyle.B, glyph: false).Named("Confirm"))
                .Focus().Set<InputFocus>(focus => focus.saveIdx = 1))
        .AsScreen("LanguagePanel", new WBP_LanguagePanel());

    /// <summary>
    /// Nothing here is bound or handed out, so a plain UIBase serves as the script.
    /// </summary>
    private static SceneObject AgeNotice() =>
        Window("ST_Title,AgeNotice", 880,
            Body("ST_Title,AgeText"),
            Row(0, CommonButton("ST_Dialog,Confirm", Skin.Primary).Width(280).OnPad(EIconStyle.B)).Centered().Focus())
        .AsScreen(null, new UIBase());

    /// <summary>
    /// The box of fixed height around the warning keeps its room while the text is empty, so the
    /// buttons don't jump when a warning appears.
    /// </summary>
    private static SceneObject NameVerification()
    {
        // The script must exist before the tree, because the Out calls fill its fields while the
        // tree is being built.
        var script = new WBP_NameVerifyPanel();
        return Window("ST_Title,Verify", 800,
            Body("ST_Title,VerifyText").Tint(Theme.Muted),
            Column(16,
                TextField().Out<InputField>(out script.nameInput).Named("Name"),
                TextField().Out<InputField>(out script.idCardInput).Named("IdCard"),
                Box(Body().Centered().Out<Label>(out script.warningTip)).Height(40),
                Row(24,
                    TextButton("ST_Dialog,Confirm", Skin.Primary).Width(280).Out<Button>(out script.confirmBtn).Named("Confirm"),
                    TextButton("ST_Dialog,Cancel").Width(280).Out<Button>(out script.cancelBtn).OnPad(EIconStyle.B).Named("Cancel")).Centered())
                .Focus())
            .AsScreen(null, script);
    }

    /// <summary>
    /// Five columns of cards, each 660 high with gaps of 24, the same height as the box that holds
    /// them.
    /// </summary>
    private static SceneObject Profiles() =>
        ScreenFrame("ST_Title,Profiles", backdrop: 0.8f,
            back: BackButton().OnClick("ReturnBtn").OnPad(EIconStyle.B),
            body: Box(Grid(5, 660, 24).Rows("List", Profile).Focus().Height(660)))
        .AsScreen("LoadProfile", new WBP_LoadProfile());

    /// <summary>
    /// IsEmpty both hides the career and shows the new-game sign, so a card has exactly one of
    /// them, and each flexes into the same space.
    /// </summary>
    private static SceneObject Profile() =>
        Column(16,
            Row(8, Heading().OneLine().Bind("IndexTxt").Flex(), Tag("ST_Title,Current", Theme.Accent).ShowIf("OverlayCurrentTip")).Height(40),
            Divider(),
            Career().Flex().HideIf("IsEmpty"),
            Column(24, Box(Icon(Symbols.Plus, 72).Tint(Theme.Faint)).Height(72), Caption("ST_Title,NewGame").FontSize(22).Centered())
                .Centered().Flex().ShowIf("IsEmpty"))
        .Pad(24).Clickable(cut: Theme.PlateCut).OnClick("Click");

    /// <summary>
    /// Delete lies inside this column, so it vanishes with the rest when the profile is empty. The
    /// bound names are plain strings that the compiler does not check: a rename in the row's data
    /// must be repeated here.
    /// </summary>
    private static SceneObject Career() =>
        Column(16,
            Box(Icon(size: 200).Bind("ArmorImg")).Height(224),
            Row(12, Icon(size: 56).Bind("RankIcon"), Body().Bold().Bind("RankTxt").Height(64).Flex()),
            Row(12, Box(Icon(Symbols.Clock, 28).Tint(Theme.Muted)).Size(56, 28), Number(26).Bind("TimeTxt")),
            Small().OneLine().Bind("progessTxt"),
            Bar(height: 12).Bind("progess"),
            Spacer(),
            TextButton("ST_Title,Delete", Skin.Danger, Symbols.Trash).Height(48).OnClick("Delete").PadHint(EIconStyle.X)
                .Named("Delete"));
}
