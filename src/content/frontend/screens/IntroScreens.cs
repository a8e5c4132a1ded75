/*
 * Builds the film's overlay and the screen on which a battle style is chosen. Movie makes a black
 * layer whose opacity the film script controls, and hands that same script to the screen as its
 * player. Styles sets two cards above two chip lists and passes all four to its script through
 * Out. Card and Chips share a width, so each list lines up with the card above it.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Frontend;

/// <summary>The film's frame with its subtitles, and the choice of a battle style after it.</summary>
public sealed class IntroScreens : IContentPack
{
    /// <summary>
    /// Two columns and the gap of 48 make 2 * 688 + 48 = 1424.
    /// </summary>
    private const float CardWidth = 688;

    public void Register()
    {
        RegisterScreen(WBP_IntroMovie.Path, Movie);
        RegisterScreen(WBP_BattleStyle.Path, Styles);
    }

    private static SceneObject Movie()
    {
        // Starts fully transparent. Its CanvasGroup has to exist before the film script, which
        // takes it in its constructor.
        var dip = Fill(Color.Black).Alpha(0).Out(out CanvasGroup darkness);
        var film = new IntroFilm(darkness);
        // Order is depth: the dark layer comes first, so the bars, subtitles and skip button stay
        // visible over it.
        return Box(
            dip.With(film),
            Fill(Color.Black).Height(120).Dock(Alignment.Top),
            Fill(Color.Black).Height(160).Dock(Alignment.Bottom),
            Body().FontSize(32).Centered().BindKey("ContentTxt").Size(1440, 120).Pin(Alignment.Bottom, y: 20),
            // Focused from the start, so that Enter skips as Esc does.
            Row(0, TextButton("ST_Intro,Skip", Skin.Ghost, Symbols.Skip).OnClick("SkipBtn").OnPad(EIconStyle.B, keyCap: true).Named("Skip"))
                .Focus().Pin(Alignment.TopRight, 48, 32).ShowIf("SkipBtnVisible"))
            .AsScreen("IntroMovie", new WBP_IntroMovie { player = film });
    }

    private static SceneObject Styles()
    {
        var script = new WBP_BattleStyle();
        // Left to right the cards are Item0 and Item1, and the chip lists below must keep the same
        // order.
        var cards = Split(48,
            Card("Item0", Theme.Accent).Out(out script.BattleStyleItem).Named("Style1"),
            Card("Item1", Theme.Warning).Out(out script.BattleStyleItem_1).Named("Style2"));
        var chips = Split(48, Chips("ChipList0").Out(out script.WBP_ChipConfig_BS), Chips("ChipList1").Out(out script.WBP_ChipConfig_BS_1));
        return ScreenFrame("ST_BattleStyle,Title", backdrop: 0.84f,
                body: Box(Column(16, cards.Focus(), chips).Pin(Alignment.Center)),
                footer: Small("ST_BattleStyle,Note").Centered())
            .AsScreen("BattleStyle", script);
    }

    /// <summary>
    /// Both cards bind the same names, such as Icon and TitleTxt; In(item) sets which item those
    /// names are looked up in.
    /// </summary>
    private static SceneObject Card(string item, Color color) =>
        Column(16,
            Art().Bind("Style").Height(280),
            Row(16, Icon(size: 72).Bind("Icon"), Title().Tint(color).BindKey("TitleTxt").Flex()),
            Body().FontSize(26).Align(Alignment.TopLeft).BindKey("DescTxt").Height(72),
            Small().FontSize(22).Align(Alignment.TopLeft).BindKey("DescTxt_1").Height(60))
        .Pad(24).Width(CardWidth).Clickable(cut: Theme.PlateCut).OnClick("Click").In(item).Alpha();

    /// <summary>
    /// The row builder is a function, so the grid can make one line for each chip in the list.
    /// </summary>
    private static SceneObject Chips(string list) =>
        Column(12,
            Header("ST_BattleStyle,Chips"),
            Grid(2, 32, 4).Rows(list, () => Row(10, Icon(Symbols.Chip, 24).Tint(Theme.Accent), Body().FontSize(22).OneLine().Bind("").Flex())))
        .Pad(24, 20).Width(CardWidth).InWell().Alpha();
}
