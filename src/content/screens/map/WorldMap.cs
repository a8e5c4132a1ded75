/*
 * Builds the world map page: the drawn map with a beacon on each area, a card per area, and a
 * bottom row with the completion and a statistics button. Areas are plain indices, and Card,
 * Leader and Beacon use the same index into Biome.All, Contexts, CardPlaces and Charts.Beacons, so
 * those arrays must keep one order and length. Build creates the cards first, links them for
 * navigation, and then places them.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Screens;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The hub's first page.</summary>
internal static class WorldMap
{
    /// <summary>
    /// The prefixes of the bound paths, which are not the biome IDs: index 2 is "Ice" here but
    /// FrozenSoil in Biome.All.
    /// </summary>
    private static readonly string[] Contexts = ["Jungle", "Desert", "Ice", "Lava"];
    /// <summary>
    /// Card centres from the chart's top left. OnChart turns (290, 860) into an offset of (-670,
    /// -320) from the middle.
    /// </summary>
    private static readonly Vector2[] CardPlaces = [new(290, 860), new(740, 230), new(1170, 900), new(1650, 300)];

    public static SceneObject Build()
    {
        var areas = Enumerable.Range(0, Contexts.Length).ToList();
        // ConvertAll builds the cards once. A lazy Select would make new ones on each pass, and
        // the links below would land on buttons that are never shown.
        var cards = areas.ConvertAll(Card);
        foreach (var (left, right) in cards.Zip(cards.Skip(1), (a, b) => (a.Require<Button>(), b.Require<Button>())))
            (left.Neighbours[MoveDirection.Right], right.Neighbours[MoveDirection.Left]) = (right, left);

        return Box(
                Backdrop(1),
                MapKit.Sheet(Art(Icons.Get(Charts.World))).With(areas.Select(Leader)).With(areas.Select(Beacon)),
                MapKit.Sheet([.. cards]).Focus(),
                Row(32,
                        MapKit.Completion("Percentage"),
                        Spacer(),
                        TextButton("ST_Hub,Statistics", icon: Symbols.Chart).PointerOnly().OnClick("/HomeUI.BtnStat")
                            .OnPad(EIconStyle.Y)
                            .Named("Statistics"))
                    .Height(64).Dock(Alignment.Bottom, new Insets(Theme.Margin, 40)))
            .AsPanel("WBP_Map", new WBP_Map());
    }

    private static SceneObject Card(int area)
    {
        var (biome, context) = (Biome.All[area], Contexts[area]);
        return Column(8,
                Row(12,
                    Icon(biome.Sign.Tinted(biome.Accent), 44).GreyIf(context + ".Lock"),
                    Heading(ConfigManager.Instance.MapAreaData[biome.ID].Name).OneLine().Flex(),
                    Icon(Symbols.Lock, 28).Tint(Theme.Muted).ShowIf(context + ".Lock")),
                Small().Align(Alignment.TopLeft).Bind(context + ".Desc").Flex(),
                MapKit.DotOf(biome.ID))
            .Pad(new Insets(20, 16, 20, 0)).Size(400, 160).Clickable(cut: 16).OnClick(context + ".Click").OnChart(CardPlaces[area])
            .Named(biome.ID);
    }

    /// <summary>
    /// The line stands upright at the beacon's x and spans the two heights: for area 0, from 540 to
    /// 860, it is 320 long and centred on 700. A card must therefore reach over its beacon's x, or
    /// the line misses it.
    /// </summary>
    private static SceneObject Leader(int area)
    {
        var (beacon, card) = (Charts.Beacons[area], CardPlaces[area]);
        return Fill(Color.White.WithAlpha(0.7f)).Size(2, MathF.Abs(card.Y - beacon.Y))
            .OnChart(beacon with { Y = (beacon.Y + card.Y) / 2 });
    }

    /// <summary>
    /// Clicks go to the same path as the card's. Being pointer-only, it leaves pad navigation to
    /// the linked cards.
    /// </summary>
    private static SceneObject Beacon(int area)
    {
        var (biome, locked) = (Biome.All[area], Contexts[area] + ".Lock");
        return Box(
                Icon(Symbols.Ring.Tinted(Color.White), 150).Pulses(2, 0.1f).HideIf(locked),
                Icon(size: 88).PictureBy(locked, biome.Sign.Badge(biome.Accent, BadgeShape.Round),
                    Symbols.Lock.Badge(Theme.Steel, BadgeShape.Round)))
            .Size(160, 160).With(new Button()).PointerOnly().OnClick(Contexts[area] + ".Click").OnChart(Charts.Beacons[area]);
    }
}
