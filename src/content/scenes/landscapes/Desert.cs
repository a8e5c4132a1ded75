/*
 * Builds the data and the shapes of a sandy area. The static Land holds it all: GroundTiles
 * evaluates its pattern, markings and scatter for each tile, while Landscapes turns its obstacles
 * into props. The private methods are the sketches that Land refers to, and they run only when
 * something is built from it. Each takes its variety from the Random it is given, so the same seed
 * gives the same shape.
 */
using Vorhaven.Content.Models;
using static Vorhaven.Content.Scenes.GroundTiles;

namespace Vorhaven.Content.Scenes;

/// <summary>Rippled dunes with bones and mesas.</summary>
internal static class Desert
{
    // A whole number of ripples fits into the ground's period along both axes.
    private static readonly Vector2 Ripples = new Vector2(10, 27) * MathF.Tau / Period;
    /// <summary>
    /// Must stay above Land: static fields are initialised in textual order, and Land's initialiser
    /// already passes this paint to Nature.
    /// </summary>
    private static readonly Paint Rock = 0x866C58;
    private static readonly Paint Bone = 0xC8BEA6;

    /// <summary>
    /// The Hills inside the sine bend the ripples, those outside it make them uneven; values from
    /// -0.75 up to 0.7 keep the soil's paint. Mesa stands twice among the obstacles, which doubles
    /// its share of the blocks and, as the seed is the index, gives two different shapes.
    /// </summary>
    public static readonly Land Land = new("Desert")
    {
        Soils = [0x62564A, 0x6E614E, 0x796A54, 0x817258, 0x897A5E],
        Pattern = at => MathF.Sin(Vector2.Dot(at, Ripples) + 4 * Hills(at, 8, 21)) + 0.7f * Hills(at, 8, 22),
        Markings = [(-2, -0.75f, sand => sand.Shade(0.92)), (0.7f, 2, sand => sand.Shade(1.07))],
        Relief = 1.2f,
        Scatter = [
            new(Nature.Pebbles(Rock), 26, LastSoil: 2, Thinned: true),
            new(Nature.Stone(Rock), 3.5, LastSoil: 2),
            new(Nature.Grass(0x6E6C48, 0.42), 15, Thinned: true),
            new(Agave, 2.5),
            new(Bones, 1.6),
            new((m, _) => Ribs(m, 0.55, 4), 0.6),
        ],
        Obstacles = [Mesa, Mesa, Carcass, Nature.Boulders(0x6A5850)],
        Haze = 0x6E5C48,
        Sunset = new(20, -72, Sun: 0xFFE0C0, 1.35f, Sky: 0x7480C0, Rim: 0xFFC8A0, Fog: 0x6A5078),
        Motes = (0xC8B48C, new Vector3(4, 0, 1.2f), 22),
    };

    private static void Agave(ModelBuilder m, Random random) => m.Around(8, i =>
        m.Spike(default, i % 2 == 0 ? (0, 0.25, 0.55) : (0, 0.5, 0.28), 0.1, ((Paint)0x62846E).Shade(random.Between(0.85, 1.1)), sides: 3));

    private static void Bones(ModelBuilder m, Random random)
    {
        m.Tube(Bone, 4, ((0, 0.04, -0.35), 0.08), ((0, 0.03, -0.22), 0.035), ((0, 0.03, 0.22), 0.035), ((0, 0.04, 0.35), 0.08));
        m.Tube(Bone, 3, ((0.3, 0, 0), 0.06), ((0.5, 0.12, random.Between(0.1, 0.3)), 0.05), ((0.45, 0.2, 0.5), 0));
    }

    private static void Ribs(ModelBuilder m, double size, int pairs)
    {
        using var scaled = m.At(default, scale: size);
        m.Tube(Bone, 4, ((0, 0, -1.2), 0), ((0, 0.05, -0.6), 0.09), ((0, 0.05, 0.8), 0.1));
        for (var i = 0; i < pairs; i++)
        {
            // Ribs run from front to back and shrink: with four pairs, z is 0.6, 0.275, -0.05 and
            // -0.375 while girth falls from 1 to 0.625. Multiplying before dividing keeps the
            // integers from being divided.
            var (z, girth) = (0.6 - 1.3 * i / pairs, 1 - 0.5 * i / pairs);
            m.Mirror(() => m.Tube(Bone, 4, ((0, 0, z), 0.06), ((0.62 * girth, 0.25 * girth, z), 0.085), ((0.66 * girth, 0.8 * girth, z - 0.05), 0.07),
                ((0.2 * girth, 1.25 * girth, z - 0.12), 0)));
        }
    }

    private static void Carcass(ModelBuilder m, Random random)
    {
        m.Blob(default, (0.5, 0.1, 0.56), Land.Soils[3], sides: 8, rough: 0.1);
        // The frame ends with this statement, so the skull below is placed in the carcass's own
        // coordinates.
        using (m.At((0, 0.05, -0.08)))
            Ribs(m, 0.56, 5);
        m.Hull(Bone, 6, (0.26, 0.14, 0.08, 0.08), (0.36, 0.16, 0.17, 0.15), (0.5, 0.12, 0.12, 0.1), (0.68, 0.06, 0.05, 0.04));
        m.Mirror(() =>
        {
            m.Blob((0.085, 0.21, 0.44), (0.05, 0.04, 0.055), 0x2A221C, sides: 5, rings: 1);
            m.Tube(Bone, 4, ((0.1, 0.2, 0.34), 0.05), ((0.3, 0.26, 0.38), 0.04), ((0.34, 0.38, 0.58), 0));
        });
    }

    private static void Mesa(ModelBuilder m, Random random)
    {
        Paint[] strata = [0x5E4438, 0x8A6448, 0x5A3E34, 0x966E50, 0x6A4838, 0xA87C5A];
        void Stack(Point3 at, double width, double height)
        {
            // ToArray fixes the random reaches once. Every level then shares one outline and the
            // cliffs run straight up; a lazy query would draw new corners for each level.
            var outline = Enumerable.Range(0, 8).Select(i => (Turn: Math.SinCos(Math.Tau * i / 8), Reach: random.Between(0.82, 1.08))).ToArray();
            (double Girth, double Y)[] profile = [(1.12, 0), (0.9, 0.2), (0.86, 0.45), (0.74, 0.5), (0.72, 0.78), (0.82, 0.84), (0.78, 1)];
            // Seven levels leave six bands between them, one for each paint in strata.
            m.Loft([.. profile.Select(level => Array.ConvertAll(outline, corner =>
                (Vector3)(at + (Point3)(corner.Turn.Sin, 0, corner.Turn.Cos) * (width * level.Girth * corner.Reach) + (0, level.Y * height, 0))))], strata);
        }

        Stack(default, 0.44, random.Between(0.65, 0.9));
        m.Around(2, _ => Stack((random.Between(-0.2, 0.2), 0, 0.36), 0.17, random.Between(0.2, 0.5)));
    }
}
