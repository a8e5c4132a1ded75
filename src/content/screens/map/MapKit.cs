using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Frontend;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>What the world map, the area panel and the launch screen share.</summary>
internal static class MapKit
{
    /// <summary>By the index of a time of day.</summary>
    public static readonly Picture[] Lights =
        [Symbols.Sun.Tinted(Theme.Shock), Symbols.Sunset.Tinted(Theme.Warning), Symbols.Moon.Tinted(Theme.Crystal),
            Symbols.Cloud.Tinted(Theme.Steel)];

    /// <summary>A box of a chart's size in the middle of the window, whatever the window's shape.</summary>
    public static SceneObject Sheet(params SceneObject?[] children) => Box(children).Size(Relief.Size.X, Relief.Size.Y);

    /// <summary>Centres it on a place of the sheet's chart.</summary>
    public static SceneObject OnChart(this SceneObject target, Vector2 place) =>
        target.Pin(Alignment.Center, place.X - Relief.Size.X / 2, Relief.Size.Y / 2 - place.Y);

    public static SceneObject Completion(string path) =>
        Column(6, Row(16, Caption("ST_Map,Explored").Flex(), Number(28).Bind(path, "{0:0.#%}")), Bar(height: 12).Bind(path)).Width(360);

    public static SceneObject DotOf(string key) => NewDot().With(new WBP_Dot { Key = key });
}
