/*
 * Holds the look of the four areas as constant records: ground colours, river and cliff colours,
 * and small vector props. Relief reads them while it draws, asking GroundAt for a colour by height
 * and picking from Props, while the map page and the achievement badges use the ID, accent and
 * sign. Props are lists of layers painted in order around the origin, with negative y pointing up,
 * so that Relief can scale them and move them to a point of the ground.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Content.Screens;

/// <summary>How an area looks on the charts.</summary>
/// <param name="Ramp">The ground's colours, from the lowland to the summits.</param>
/// <param name="Props">Small things that stand on the origin, about 30 tall.</param>
internal sealed record Biome(string ID, Color Accent, Symbol Sign, Color Cliff, Color River, Color[] Ramp, PictureLayer[][] Props)
{
    public static readonly Biome Jungle = new("Jungle", Theme.Experience, Symbols.Leaf, Color.Hex(0x3B4436), Color.Hex(0x35A9B0),
        Colors(0x24623C, 0x37874A, 0x5AA552, 0x6F8B5C, 0x93A08A),
        [Tree(0x3FA85A, 0x1E6B40), Tree(0x2C8A58, 0x155238), Tree(0x6CC055, 0x34803D), Fungus(0xE86BC4, 0x9C3A92),
            Fungus(0x5FE0D8, 0x2A8FA3)])
    { Growth = 0.42f };

    /// <summary>
    /// With a Terrace of 30 Relief rounds hills to 0, 30, 60 or 90 above the coast.
    /// </summary>
    public static readonly Biome Desert = new("Desert", Theme.Money, Symbols.Dunes, Color.Hex(0x84492C), Color.Hex(0xE9CB8E),
        Colors(0xC99552, 0xDDB068, 0xC9803F, 0xAE5E34, 0xD08A52),
        [Ribs(), Spire(0xC9793F, 0x834526, top: 5), Spire(0xB86A3C, 0x733B24, top: 3)])
    { Growth = 0.07f, Terrace = 30 };

    public static readonly Biome FrozenSoil = new("FrozenSoil", Theme.Ice, Symbols.Snowflake, Color.Hex(0x3F6C9C), Color.Hex(0x5DB4E6),
        Colors(0x9DBEDA, 0xC4DAEC, 0x93AECB, 0xD8E6F2, 0xFFFFFF),
        [Spire(0xD5F6FF, 0x58B2E6), Spire(0x9FE0FF, 0x3C86CC), Tree(0xDCEBF2, 0x4E7C8C)])
    { Growth = 0.13f };

    /// <summary>
    /// Being molten, its River colour also fills the craters, and its rivers run at any height.
    /// </summary>
    public static readonly Biome Lava = new("Lava", Theme.Fire, Symbols.Volcano, Color.Hex(0x2A2029), Color.Hex(0xFF7A24),
        Colors(0x382E3A, 0x4A3B45, 0x5E474B, 0x6E4B47, 0x8A4A3C),
        [Spire(0x6A5662, 0x2A222E, top: 3), Spire(0x574650, 0x211A24), Spire(0xFFB347, 0xD9441F)])
    { Growth = 0.09f, Molten = true };

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the four biomes
    /// or it would hold nulls. Its order is also the area index for the stops, peaks, beacons and
    /// cards.
    /// </summary>
    public static readonly Biome[] All = [Jungle, Desert, FrozenSoil, Lava];

    /// <summary>The share of the ground's cells that carry a prop.</summary>
    public float Growth { get; init; }

    /// <summary>Above 0, hills rise in flat steps of this height.</summary>
    public float Terrace { get; init; }

    /// <summary>Its rivers glow and its peaks have craters.</summary>
    public bool Molten { get; init; }

    /// <summary>
    /// Shares outside 0 to 1 are clamped. With five colours, 0.6 gives step 2.4, which is 40% of
    /// the way from Ramp[2] to Ramp[3]. The cap on below keeps below + 1 in range at a share of 1,
    /// where the blend is fully the last colour. A ramp needs at least two colours.
    /// </summary>
    public Color GroundAt(float share)
    {
        float step = Maths.Clamp01(share) * (Ramp.Length - 1);
        int below = Math.Min((int)step, Ramp.Length - 2);
        return Color.Lerp(Ramp[below], Ramp[below + 1], step - below);
    }

    private static Color[] Colors(params uint[] hex) => Array.ConvertAll(hex, rgb => Color.Hex(rgb));

    /// <summary>
    /// Leans to the right, away from the sun on the left, and comes first in each prop so that the
    /// rest covers it.
    /// </summary>
    private static PictureLayer Shadow() => new(Paths.Ellipse(5, 1, 12, 4), Color.Black.WithAlpha(0.24f));

    /// <summary>
    /// The dark shape is the whole crown; the lit one repeats its left half on top, on the side of
    /// the sun.
    /// </summary>
    private static PictureLayer[] Tree(uint lit, uint dark) =>
    [
        Shadow(),
        new(Paths.Bar(-1.5, -6, 3, 7), Color.Hex(0x3A2E25)),
        new("M0-30L7-17H4L11-5L0-2L-11-5L-4-17H-7Z", Color.Hex(dark)),
        new("M0-30V-2L-11-5L-4-17H-7Z", Color.Hex(lit)),
    ];

    private static PictureLayer[] Fungus(uint lit, uint dark) =>
    [
        Shadow(),
        new("M-3 1L-2-20H2L3.5 1Z", Color.Hex(0xD9D6B8)),
        new("M-15-18L-9-27L0-30L9-27L15-18L0-15Z", Color.Hex(dark)),
        new("M-15-18L-9-27L0-30L4-24L0-15Z", Color.Hex(lit)),
        new(Paths.Circle(-6, -22, 1.6) + Paths.Circle(7, -22, 1.3) + Paths.Circle(-1, -26, 1.1), Color.White.WithAlpha(0.85f)),
    ];

    /// <summary>
    /// top is half the width of the flat tip: 0 gives a point, 5 an edge from -5 to 5.
    /// </summary>
    private static PictureLayer[] Spire(uint lit, uint dark, int top = 0) =>
    [
        Shadow(),
        new($"M-7 0L{-top}-30H{top}L8 0L0 3Z", Color.Hex(dark)),
        new($"M-7 0L{-top}-30H0V3Z", Color.Hex(lit)),
        new("M4 3L12-13L14 2L9 4Z", Color.Hex(dark)),
        new("M4 3L12-13L9 4Z", Color.Hex(lit)),
    ];

    /// <summary>
    /// Open curves drawn as strokes: four ribs and the spine across them. Without the StrokeWidth
    /// they would not be lines.
    /// </summary>
    private static PictureLayer[] Ribs() =>
    [
        Shadow(),
        new("M-18 0Q-20-16-10-19M-8 2Q-11-20 0-24M3 3Q1-16 10-20M13 3Q12-9 18-12M-13-19Q2-29 21-11",
            Color.Hex(0xF7EEDA)) { StrokeWidth = 2.6f },
    ];
}
