/*
 * Registers the pictures of the world map, of each area's chart and of each area's route at every
 * stage of progress. Register computes the curves at once but passes the drawing on as delegates,
 * so the costly Relief work waits until a picture is made. Charts and paths share the canvas size
 * and the same route points, so a path picture fits over its chart without any offset. The arrays
 * here are indexed like Biome.All.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Progression;

namespace Vorhaven.Content.Screens;

/// <summary>The world map, each area's chart and its routes. Places are in canvas units from the top left corner.</summary>
public sealed class Charts : IContentPack
{
    public const string World = "Home/Map/World";

    /// <summary>
    /// Stop k lies at index k * 16 of its curve, which is how a route is cut at a stop. Ten stops
    /// give 9 * 16 + 1 = 145 points.
    /// </summary>
    private const int StepsPerLeg = 16;

    /// <summary>Where each area is marked on the world map.</summary>
    public static readonly Vector2[] Beacons = [new(370, 540), new(770, 690), new(1170, 480), new(1480, 720)];

    /// <summary>The ten levels of each area.</summary>
    public static readonly Vector2[][] Stops =
    [
        [new(230, 720), new(460, 760), new(700, 715), new(930, 745), new(1090, 590), new(850, 510), new(570, 545), new(290, 480),
            new(470, 320), new(800, 280)],
        [new(240, 350), new(470, 290), new(730, 320), new(990, 310), new(1090, 490), new(810, 520), new(530, 490), new(270, 590),
            new(520, 750), new(880, 740)],
        [new(1060, 710), new(820, 765), new(550, 730), new(290, 710), new(200, 520), new(460, 520), new(740, 545), new(1030, 480),
            new(860, 300), new(520, 290)],
        [new(200, 560), new(360, 735), new(630, 775), new(900, 735), new(1100, 580), new(1030, 370), new(820, 260), new(480, 270),
            new(380, 450), new(650, 610)],
    ];

    /// <summary>
    /// The z is a peak's height and also sets its width, since Relief lets it reach 1.15 times as
    /// far.
    /// </summary>
    private static readonly Vector3[][] AreaPeaks =
    [
        [new(1010, 420, 105), new(660, 430, 80)],
        [new(720, 650, 75), new(370, 440, 70), new(1020, 650, 70)],
        [new(640, 440, 125), new(330, 410, 100), new(900, 650, 70)],
        [new(720, 490, 175)],
    ];

    /// <summary>
    /// Where islands overlap, Relief takes the one a point lies deepest inside. An island with a
    /// single peak spells out Vector3, because a bare new(...) would be taken for the whole params
    /// array.
    /// </summary>
    private static readonly Island[] Continent =
    [
        new(Biome.Jungle, new(390, 500), new(330, 290), new(300, 380, 100), new(470, 400, 70)),
        new(Biome.Desert, new(800, 700), new(320, 250), new(920, 770, 90), new(660, 810, 70)),
        new(Biome.FrozenSoil, new(1160, 420), new(320, 230), new(1050, 380, 130), new(1270, 370, 110), new(1160, 310, 90)),
        new(Biome.Lava, new(1570, 700), new(290, 250), new Vector3(1630, 660, 165)),
    ];

    public void Register()
    {
        var road = Curve(Beacons);
        Add(World, () => [.. new Relief(15, Continent, Beacons).Draw(), .. Dotted(road, Color.White)]);
        foreach (var (index, biome) in Biome.All.Index())
        {
            var route = Curve(Stops[index]);
            // The coast runs roughly from x 75 to 1235, and the stops of the area have to suit
            // that.
            var island = new Island(biome, new(655, 530), new(580, 350), AreaPeaks[index]);
            // The whole route serves as clearings, so the ground stays land and free of props
            // along it, not just at the stops.
            Add($"Home/Map/{biome.ID}/Chart", () => [.. new Relief(20, [island], route).Draw()]);
            foreach (int reached in Enumerable.Range(0, UMapManager.LevelsPerArea))
            {
                // Both slices include the reached stop. At 0 the lit part is a single point and
                // all is dotted; at 9 the whole line is lit. LevelsPerArea may not exceed the
                // number of stops, or the slices run past the end of the route.
                Add($"Home/Map/{biome.ID}/Path/{reached}", () =>
                    [.. Dotted(route[(reached * StepsPerLeg)..], Theme.Steel), .. Lit(route[..(reached * StepsPerLeg + 1)])]);
            }
        }
    }

    private static void Add(string name, Func<PictureLayer[]> draw) =>
        Assets.Register(Icons.Folder + name, () => new Picture(Relief.Size.X, Relief.Size.Y, draw()), keep: true);

    /// <summary>A smooth line through the stops.</summary>
    private static Vector2[] Curve(Vector2[] stops) => [.. Enumerable.Range(0, (stops.Length - 1) * StepsPerLeg + 1).Select(step =>
    {
        // Step 20 is leg 1 with t = 0.25. The last step has t = 0 on the last stop, so the line
        // ends exactly there.
        var (leg, t) = (step / StepsPerLeg, step % StepsPerLeg / (float)StepsPerLeg);
        // Beyond either end the outer stop is repeated, which gives the first and last legs their
        // missing neighbours.
        Vector2 Stop(int offset) => stops[Math.Clamp(leg + offset, 0, stops.Length - 1)];
        var (a, b, c, d) = (Stop(-1), Stop(0), Stop(1), Stop(2));
        // A Catmull-Rom spline: t = 0 yields b and t = 1 would yield c, so the line passes through
        // the stops themselves.
        return b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;
    })];

    private static PictureLayer[] Dotted(Vector2[] line, Color color) =>
    [
        new(string.Concat(line.Select(at => Paths.Circle(at.X, at.Y, 5))), Theme.Night.WithAlpha(0.7f)),
        new(string.Concat(line.Select(at => Paths.Circle(at.X, at.Y, 3))), color),
    ];

    /// <summary>
    /// Strokes go from wide to narrow, a dark edge, a blurred glow and a bright core, as each
    /// covers the middle of the one before.
    /// </summary>
    private static PictureLayer[] Lit(Vector2[] line)
    {
        string path = "M" + string.Join('L', line.Select(at => $"{at.X:0.#} {at.Y:0.#}"));
        return
        [
            new(path, Theme.Night.WithAlpha(0.75f)) { StrokeWidth = 13 },
            new(path, Theme.Accent) { StrokeWidth = 9, Blur = 6 },
            new(path, Color.Lerp(Theme.Accent, Color.White, 0.6f)) { StrokeWidth = 4 },
        ];
    }
}
