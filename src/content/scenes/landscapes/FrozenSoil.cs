/*
 * Defines a snowy area as one static Land, with sketches for its ice shards and firs. GroundTiles
 * reads the soils, pattern and scatter, and Landscapes the obstacles, haze and motes. Soil 0, the
 * lowest, serves as the ponds: cracks are kept to it, and pebbles, stones and grass start at
 * higher soils.
 */
using Vorhaven.Content.Models;
using static Vorhaven.Content.Scenes.GroundTiles;

namespace Vorhaven.Content.Scenes;

/// <summary>Drifts of snow around frozen ponds, with shards of ice. The snow is kept dull so that the white hero stands out.</summary>
internal static class FrozenSoil
{
    private static readonly Paint Rock = 0x424A58;
    private static readonly Paint Snow = 0xAEBED4;
    private static readonly Paint Ice = Paint.Mottled(Paint.Glowing(0x5A94BC, 0.18), 0.14);

    /// <summary>
    /// Doubling Z stretches the drifts along X. The factor has to be whole, or the pattern would no
    /// longer repeat with the ground.
    /// </summary>
    public static readonly Land Land = new("FrozenSoil")
    {
        Soils = [0x42627E, 0x667A94, 0x70829A, 0x798AA0, 0x8292A8],
        Pattern = at => Hills(at * new Vector2(1, 2), 8, 31) + 0.3f * Hills(at, 2, 32),
        Markings = [(-2, -0.5f, snow => snow.Shade(0.95)), (0.45f, 2, snow => snow.Mix(Snow, 0.14))],
        Relief = 1.2f,
        Scatter = [
            new((m, random) => Nature.Crystals(m, random, Ice, 3, 0.5), 4.5),
            new(Nature.Pebbles(Rock), 14, FirstSoil: 2, Thinned: true),
            new(Nature.Pebbles(Snow), 14, FirstSoil: 1, Thinned: true),
            new(Nature.Stone(Snow.Shade(0.88)), 4, FirstSoil: 2),
            new(Nature.Grass(0x4C5460, 0.36), 12, FirstSoil: 3, Thinned: true),
            new(Nature.Cracks(0x7CA2C0, 0.035), 14, LastSoil: 0),
        ],
        Obstacles = [Shards, Shards, Nature.Boulders(Rock, Snow), Fir],
        Haze = 0x5A7088,
        Motes = (0xE8F0FA, new Vector3(1.1f, -1.3f, 0.2f), 55),
    };

    private static void Shards(ModelBuilder m, Random random)
    {
        m.Blob(default, (0.52, 0.12, 0.52), Snow.Shade(0.86), sides: 8, rough: 0.12);
        Nature.Crystals(m, random, Ice, 7, random.Between(0.95, 1.15));
    }

    private static void Fir(ModelBuilder m, Random random)
    {
        m.Rod(default, (0, 0.3, 0), 0.12, 0.08, 0x3C3836);
        for (var tier = 0; tier < 4; tier++)
        {
            // The frame is disposed at the end of each pass, so tiers don't add up: the scales are
            // 1, 0.79, 0.58 and 0.37.
            using var turned = m.At((0, 0.14 + tier * 0.24, 0), yaw: random.Between(0, 360), scale: 1 - tier * 0.21);
            m.Lathe(default, Paint.Mottled(0x2F4E52), 7, (0.54, 0), (0.36, 0.16));
            // The snow starts at 0.39, just wider than the green skirt's 0.38 at that height,
            // which leaves no gap between them.
            m.Lathe(default, Paint.Mottled(Snow, 0.04), 7, (0.39, 0.14), (0, 0.52));
        }
    }
}
