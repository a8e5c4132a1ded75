/*
 * Lays out the credits as a clipped area with an empty column in it, and gives the script the
 * templates from which lines are made. Build creates the script with its templates first, then
 * fills the remaining fields through Out as the tree is put together. Line, Heading and ThreeNames
 * each return a new object per call, as a template needs.
 */
using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Frontend;

/// <summary>The frame of the credits, and the lines that they are built from.</summary>
public sealed class CreditsScreen : IContentPack
{
    // The screen enlarges its text lines by 1.4 about their middle, so they are laid out narrower and with room to spare.
    private const float ColumnWidth = 760, LineHeight = 40;

    public void Register() => RegisterScreen(WBP_ThankList.Path, Build);

    private static SceneObject Build()
    {
        // VB, closeBtn and contentV are missing here because the Out calls below set them.
        var script = new WBP_ThankList
        {
            space = new Template("Space", () => Box()),
            team = new Template("Team", Heading),
            _logo = new Template("Logo", () => Box(Art().Width(ColumnWidth * 0.8f).Named("Image")).Height(0)),
            _text = new Template("Text", () => Line().OneLine().Height(LineHeight)),
            _text2 = new Template("Closing", () => Line().Height(LineHeight * 2.5f)),
            _thankText = new Template("Names", ThreeNames),
        };
        // The column starts empty; enlarged by 1.4, its width of 760 comes to 1064.
        var column = Column(0).Width(ColumnWidth).Pin(Alignment.Top, y: 320).Out(out script.VB).Named("VB");
        // Clipped sits on the outer box, so the content can move inside it and is cut at the
        // edges.
        return ScreenFrame("ST_Title,Credits", backdrop: 0.9f,
                back: BackButton().Out(out script.closeBtn).PointerOnly().PadHint(EIconStyle.B),
                body: Box(Box(column).Out(out script.contentV).Named("Content")).Clipped(),
                footer: Row(12, Spacer(), Glyph(EIconStyle.A), Small("ST_Credits,Hurry")).Height(40))
            .AsScreen(null, script);
    }

    private static SceneObject Line() => Body().Centered();

    private static SceneObject Heading() => Box(
        Row(24,
            Fade(Theme.Accent, Alignment.Right).Height(2).Flex(),
            Caption().FontSize(28).Named("Text_Title"),
            Fade(Theme.Accent, Alignment.Left).Height(2).Flex()).Named("Img_BG")).Height(80);

    /// <summary>
    /// One cell for each name up to Capacity, called Text1, Text2 and so on, counted from 1 and not
    /// from 0.
    /// </summary>
    private static SceneObject ThreeNames() =>
        Box(Grid(WBP_ThankText.Capacity, LineHeight, 8).Inset(new Insets(80, 0)).Named("HB")
            .With(Enumerable.Range(1, WBP_ThankText.Capacity).Select(i => Line().FontSize(18).OneLine().Named($"Text{i}"))))
        .Height(LineHeight).With(new WBP_ThankText());
}
