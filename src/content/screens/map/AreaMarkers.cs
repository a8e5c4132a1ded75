/*
 * Builds one area's layer of map markers, which the area screen uses as a page of its own. Build
 * lays a marker for each level and two endless entries on one sheet. Each entry script is created
 * before its visuals, because the Out and As calls store the finished pieces in its fields while
 * the tree is put together.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Progression;
using Vorhaven.Game.Screens;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>An area's chart with its route, the markers of its levels and the buttons of its endless runs.</summary>
internal static class AreaMarkers
{
    /// <summary>
    /// The same outline is stroked twice, wide and blurred in the accent, then thin in white, which
    /// reads as a glowing line.
    /// </summary>
    private static readonly Picture Chosen = Icons.Compose(
    [
        new(Paths.Polygon(48, 48, 38, 6), Theme.Accent) { StrokeWidth = 8, Blur = 4 },
        new(Paths.Polygon(48, 48, 38, 6), Color.White) { StrokeWidth = 4 },
    ]);

    private static readonly Picture Locked = Icons.Compose(
    [
        new(Paths.Polygon(48, 48, 26, 6), Theme.Night.WithAlpha(0.92f)),
        new(Paths.Polygon(48, 48, 26, 6), Theme.Faint) { StrokeWidth = 2 },
        .. Symbols.Lock.Layers(Theme.Muted, 26),
    ]);

    /// <summary>
    /// The area indexes both Biome.All and Charts.Stops, so each area needs a chart stop for each
    /// of its levels. The endless entries sit at the same place in each area: 76 apart and 68 high,
    /// they leave a gap of 8.
    /// </summary>
    public static SceneObject Build(int area) => MapKit.Sheet()
        .With(Enumerable.Range(0, UMapManager.LevelsPerArea).Select(level => Level(area, level)))
        .With(Endless(area, UMapManager.EndlessLevel, new Vector2(1080, 930)),
            Endless(area, UMapManager.SecondEndlessLevel, new Vector2(1080, 1006)));

    private static SceneObject Level(int area, int level)
    {
        var biome = Biome.All[area];
        var entry = new WBP_LocationEntry { Selected = Chosen, Lock = Locked };
        var sign = level == UMapManager.LastLevel ? Symbols.HornedSkull : biome.Sign;
        // Kept in a variable because the SkinnedControl below must recolour this same panel.
        var plate = new Panel { Cut = 8 };
        var name = Row(6,
                Body().FontSize(20).Bold().OneLine().Out(out entry.text),
                Icon(Symbols.Star, 18).Tint(Theme.Money).As(out entry.MainMissionTag),
                Icon(Symbols.Stopwatch, 18).Tint(Theme.Accent).As(out entry.MainMissionTag2))
            .Centered();
        // The name plate hangs below the 80 by 80 box, so it catches the pointer itself. No inks
        // are registered with the skin, so the texts and icons keep their own colours. Levels
        // count from 0 but are named from 1.
        return Box(
                Icon(sign.Badge(biome.Accent, BadgeShape.Hexagon), 68).Pin(Alignment.Center).As(out entry.Overlay),
                Icon(size: 104).Out(out entry.img),
                Pointer(Symbols.ChevronDown).Pin(Alignment.Top, y: -44).As(out entry.Arrow),
                Column(3, name, Bar(Theme.Experience, 6).Out(out entry.progress)).Pad(12, 6).MaxSize(224).With(plate)
                    .Set<Panel>(panel => panel.CatchesPointer = true).Pin(Alignment.Bottom, y: -44).Floating(),
                NewDot().Pin(Alignment.TopRight, 6, 6).As(out entry.WBP_Dot))
            .Size(80, 80).With(entry, new SkinnedControl(Skin.Card, plate), new Game.UI.ButtonSFX())
            .OnChart(Charts.Stops[area][level]).Named($"{biome.ID} {level + 1}");
    }

    private static SceneObject Endless(int area, int index, Vector2 place)
    {
        var sign = index == UMapManager.EndlessLevel ? Symbols.Infinite : Symbols.Skull;
        var entry = new WBP_EndlessEntry { Normal = sign.Tinted(Theme.Muted), Selected = sign.Badge(Theme.Accent, BadgeShape.Hexagon) };
        // The bar runs from -1 to 0 instead of 0 to 1, so the script must write negative values:
        // -0.25 fills three quarters and 0 fills it all.
        return Row(16,
                Icon(size: 48).Out(out entry.img),
                Column(6,
                    Body().FontSize(22).Bold().OneLine().Out(out entry.text),
                    Bar(Theme.Crystal, 8).Set<Slider>(bar => (bar.Min, bar.Max) = (-1, 0)).Out(out entry.progress)).Flex(),
                Icon(Symbols.Lock, 26).Tint(Theme.Muted).As(out entry.ImageLocked),
                Pointer(Symbols.ChevronRight).Pin(Alignment.Left, -36).As(out entry.Arrow),
                NewDot().As(out entry.WBP_Dot))
            .Pad(16, 0).Size(340, 68).Clickable(entry).OnChart(place).Named($"{Biome.All[area].ID} {index}");
    }

    /// <summary>
    /// Floating keeps the arrow out of the row's layout, so it takes no width there.
    /// </summary>
    private static SceneObject Pointer(Symbol arrow) => Icon(arrow.Tinted(Color.White), 36).Floating().Pulses(1);
}
