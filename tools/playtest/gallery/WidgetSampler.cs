/*
 * Builds one screen from the kit's widgets, with its texts written into the code as literals.
 * Build assembles the frame: tabs and money in the header, key hints and buttons in the footer,
 * and between them the panes from Controls, Items and a column of Readouts above Languages. Items
 * gets its rows from Item, and Languages its lines from LanguageSamples. The methods keep no
 * state, so each call of Build makes a fresh tree.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Playtest;

/// <summary>A screen with every widget of the kit, and a line in each language.</summary>
public static class WidgetSampler
{
    /// <summary>
    /// Languages shows one line per entry, in this order. Together they need symbols such as ∞ and
    /// ×, Chinese, Japanese and Korean characters, Cyrillic, and Latin letters such as ż, ß, œ and
    /// ğ, so a font that lacks one of these can be spotted here.
    /// </summary>
    public static readonly string[] LanguageSamples =
    [
        "The quick dropship ∞ ×2 – 50%", "消灭敌人，坚持到撤离！", "消滅敵人，堅持到撤離。", "敵を倒してドロップシップで脱出", "적을 물리치고 탈출하세요",
        "Zażółć gęślą jaźń", "Größe, Übung, Ähnlich", "Où êtes-vous, cœur ? «Ça»", "Missão, extração, você", "Съешь ещё этих булок",
        "İşğal, çığ, Öğütücü",
    ];

    /// <summary>
    /// The CanvasRoot goes on the outer Box, not on the frame inside it. The heading is filled in
    /// afterwards through the part named "Title", so this line depends on that name.
    /// </summary>
    public static SceneObject Build() => Box(ScreenFrame(
        null,
        Split(24, Controls().Flex(), Items().Flex(), Column(24, Readouts(), Languages().Flex()).Flex()),
        back: BackButton(),
        header: Row(24, Tabs(Tab(null, Symbols.Rifle, on: true).Literal("Weapons"), Tab(null).Literal("Armour"), Tab(null)
            .Literal("Chips").With(NewDot())),
            Row(10, Icon(Icons.Money, 36), Number().Literal("12,480"), Space(8), Icon(Icons.Crystal, 36), Number().Literal("36"))),
        footer: Row(24, KeyHint("Esc"), Small().Literal("Back"), Icon(Icons.Pad("A"), 32), Icon(Icons.Pad("LB"), 36), Small()
            .Literal("Select"), Spacer(),
            TextButton(null, Skin.Buy, Symbols.Coin).Literal("2,500"),
            TextButton(null, Skin.Primary, Symbols.Dropship).Literal("Deploy")))
        .Inside("Title", title => title.Literal("Armoury"))).With(new CanvasRoot());

    /// <summary>
    /// Nothing here selects the button labelled "Selected": it is built like "Plain" and differs
    /// only in label and name.
    /// </summary>
    private static SceneObject Controls() => Section(null,
        Grid(2, Theme.ControlHeight, 12,
            TextButton(null).Literal("Plain").Named("Plain"),
            TextButton(null).Literal("Selected").Named("Selected"),
            TextButton(null, Skin.Danger, Symbols.Trash).Literal("Delete"),
            TextButton(null).Literal("Disabled").Disabled()),
        MenuButton(null, Symbols.Play).Literal("Menu entry"),
        Setting(null, Switch(new Toggle { IsOn = true })).Literal("Screen shake"),
        Setting(null, Switch().Named("Off")).Literal("Damage numbers"),
        Setting(null, ValueSlider().Set<Slider>(slider => slider.Value = 0.6f)).Literal("Music"),
        Checkbox(null, new Toggle { IsOn = true }).Literal("Remember my choice"),
        Choice("1280 × 720", "1920 × 1080", "2560 × 1440"),
        TextField().Inside("Placeholder", text => text.Literal("Your name"))).Literal("Controls");

    /// <summary>
    /// The ToggleGroup sits on the column that holds the rows, because each row's Toggle joins a
    /// group above itself. Set&lt;Toggle&gt; on the first row relies on Item having made the row
    /// clickable with a Toggle. The levels run from 0, under the locked veil, to the full 5.
    /// </summary>
    private static SceneObject Items() => Section(null,
        Scroll(Column(10,
            Item(Symbols.Rifle.Badge(Theme.Accent), "Assault rifle", 4).Set<Toggle>(toggle => toggle.IsOn = true),
            Item(Symbols.Flamer.Badge(Theme.Fire), "Flamethrower", 2).With(NewDot()),
            Item(Symbols.Missile.Badge(Theme.Warning, BadgeShape.Hexagon).Marked(Symbols.Star, Theme.Money), "Homing missiles", 5),
            Item(Symbols.Snowflake.Badge(Theme.Ice, BadgeShape.Round).Marked("II", Theme.Ice), "Cryo field", 1),
            Item(Symbols.Bolt.Badge(Theme.Shock, BadgeShape.Diamond), "Arc coil", 0).With(LockedVeil()),
            Item(Symbols.Mecha.Badge(Theme.Crystal), "Siege walker", 3),
            Item(Symbols.Heart.Badge(Theme.Experience).Marked(Symbols.Upgrade, Theme.Experience), "Vitality", 3),
            Item(Symbols.Chip.Badge(Theme.Energy), "Overclock", 1)).With(new ToggleGroup())).Flex()).Literal("Items");

    /// <summary>
    /// The level feeds both the pips, out of five, and the tag, so 4 gives four of five and "Lv 4".
    /// Each row needs a Toggle of its own to be switched separately.
    /// </summary>
    private static SceneObject Item(Picture icon, string name, int level) =>
        Row(16, Icon(icon, 80), Column(6, Heading().Literal(name), Pips(5, level)).Flex(), Tag(null, Theme.Money)
            .Literal($"Lv {level}"))
            .Pad(16, 12).Clickable(new Toggle { JoinsGroupAbove = true });

    /// <summary>
    /// Amounts are fractions of one: 0.7f fills seven tenths of the bar, and of the disc clockwise.
    /// </summary>
    private static SceneObject Readouts() => Section(null,
        Body().Literal("Fires bursts that pierce <color=#70D2FF><b>two</b></color> enemies and deal <color=#FFC247>+35%</color> damage to elites."),
        Stat(Body().Literal("Damage"), Number().Literal("128"), Icon(Symbols.Sword, 28)),
        Bar(Theme.Experience, 16, 0.7f),
        Row(16, Bar(Theme.Danger, 8, 0.3f).Flex(),
            Icon(Symbols.Disc, 40).Set<Image>(image => (image.Fill, image.FillAmount) = (FillMode.Clockwise, 0.7f)),
            Icon(Symbols.Flame.Badge(Theme.Fire), 40).Set<Image>(image => image.Grey = true))).Literal("Read-outs");

    private static SceneObject Languages() =>
        Plate([.. LanguageSamples.Select(line => Small().Literal(line))]).Set<Stack>(column => column.Gap = 4);
}
