/*
 * Defines an overgrown area as one static Land and the sketches it strews or sets up as obstacles.
 * Leaf is the shared piece: Fern spreads it round a point, Fungi puts a Fern at its foot, and
 * TreeFern hangs it in tiers on a dead trunk. Ferns and toadstools mark their own parts as spare,
 * so their scatters are not Thinned.
 */
using Vorhaven.Content.Models;
using static Vorhaven.Content.Scenes.GroundTiles;

namespace Vorhaven.Content.Scenes;

/// <summary>Moss over dark earth, with ferns and giant fungi.</summary>
internal static class Jungle
{
    private static readonly Paint Rock = 0x687472;
    private static readonly Paint Moss = 0x588250;
    private static readonly Paint Frond = 0x44825E;
    private static readonly Paint Spores = Paint.Glowing(0x4FB8B0, 0.55);

    /// <summary>
    /// Two scatters use Fern, so it grows sparsely on soils 1 and 2, with 3 tries to a tile, and
    /// thickly from soil 3 up, where both apply.
    /// </summary>
    public static readonly Land Land = new("Jungle")
    {
        Soils = [0x47463A, 0x44513A, 0x3C5A3E, 0x396042, 0x406847],
        Pattern = at => Hills(at, 2, 11) * 0.6f + Hills(at, 4, 12) * 0.5f,
        Markings = [(-2, -0.5f, soil => soil.Shade(0.92)), (0.42f, 2, soil => soil.Mix(Moss, 0.28))],
        Scatter = [
            new(Nature.Grass(0x5C9058, 0.42), 80, FirstSoil: 2, Thinned: true),
            new(Fern, 20, FirstSoil: 3),
            new(Fern, 3, FirstSoil: 1),
            new(Clover, 30, FirstSoil: 1, Thinned: true),
            new(Nature.Pebbles(Rock), 16, LastSoil: 2, Thinned: true),
            new(Nature.Stone(Rock), 3),
            new(Toadstools, 3.5),
        ],
        Obstacles = [Fungi(0x3F7F86), Fungi(0x6A5A94), Nature.Boulders(Rock, Moss), TreeFern],
        Haze = 0x2C4A44,
        Motes = (Paint.Glowing(0xB8F0C8, 1.2), new Vector3(0.25f, 0.1f, 0.1f), 9),
    };

    // A thinned fern keeps every second leaf, still all round.
    private static void Fern(ModelBuilder m, Random random) => m.Around(random.Next(5, 8), i =>
    {
        using (m.Spare(i % 2 == 1))
            Leaf(m, random, random.Between(0.6, 0.95));
    });

    private static void Leaf(ModelBuilder m, Random random, double length)
    {
        var paint = Frond.Shade(random.Between(0.8, 1.1));
        // The midrib climbs to 0.36 of the length halfway out and sinks to 0.18 at the tip, so the
        // leaf arches.
        Point3 ridge = (0, length * 0.36, length * 0.5), tip = (0, length * 0.18, length);
        m.Mirror(() =>
        {
            // The edge lies lower than the ridge, 0.27 against 0.36, which folds the two mirrored
            // halves like a roof.
            Point3 edge = (length * 0.16, length * 0.27, length * 0.52);
            m.Patch(paint, (0, 0.02, 0), ridge, edge);
            m.Patch(paint.Shade(1.08), ridge, tip, edge);
        });
    }

    private static void Clover(ModelBuilder m, Random random)
    {
        for (var i = 0; i < 3; i++)
        {
            // Each leaf gets a frame of its own that ends with the pass; otherwise the next one
            // would be placed relative to it.
            using var leaf = m.At(random.Within(0.35), yaw: random.Between(0, 360));
            m.Patch(Moss.Shade(random.Between(0.9, 1.2)), (0, 0.02, -0.14), (0.1, 0.05, 0), (0, 0.08, 0.17), (-0.1, 0.05, 0));
        }
    }

    // A thinned cluster keeps one toadstool: its glow still dots the ground.
    private static void Toadstools(ModelBuilder m, Random random) => m.Around(3, i =>
    {
        using var spare = m.Spare(i > 0);
        using var stool = m.At((0, 0, 0.2), pitch: 12, scale: random.Between(0.5, 1.1));
        m.Spike(default, (0, 0.3, 0), 0.05, 0x8A9488, sides: 3);
        m.Lathe((0, 0.2, 0), Spores, 5, (0.16, 0), (0, 0.09));
    });

    /// <summary>
    /// Returns a sketch that remembers the cap's paint, so one method serves both colours in Land.
    /// </summary>
    private static Sketch Fungi(Paint cap) => (m, random) =>
    {
        void Fungus()
        {
            m.Tube(Paint.Mottled(0x8C9484, 0.05), 7, (default, 0.24), ((0.02, 0.16, 0), 0.14), ((0.03, 0.4, 0), 0.1), ((0, 0.66, 0), 0.14));
            // The gills end at radius 0.52 and height 0.6 + 0.05 = 0.65, exactly where the cap's
            // profile begins, so the two surfaces meet at the rim.
            m.Lathe((0, 0.6, 0), Spores, 10, (0.2, 0), (0.5, 0.02), (0.52, 0.05));
            m.Lathe((0, 0.65, 0), Paint.Mottled(cap, 0.06), 10, (0.52, 0), (0.44, 0.12), (0.26, 0.22), (0, 0.26));
            // Spots alternate between a low outer ring and a high inner one. Their heights follow
            // the cap, which is at about 0.81 and 0.88 there; change them together with its
            // profile.
            m.Around(7, i => m.Blob((0, i % 2 == 0 ? 0.8 : 0.86, i % 2 == 0 ? 0.37 : 0.22), (0.05, 0.025, 0.05), Spores, sides: 5, rings: 1));
        }

        Fungus();
        m.Around(3, _ =>
        {
            using (m.At((0, 0, 0.34), pitch: 20, scale: random.Between(0.28, 0.5)))
                Fungus();
        });
        Fern(m, random);
    };

    private static void TreeFern(ModelBuilder m, Random random)
    {
        Nature.DeadTree(m, random, Paint.Mottled(0x4C4234));
        // Higher tiers have shorter leaves, which tapers the crown. Eight leaves stand 45 degrees
        // apart, so a random yaw of up to 60 is enough for any offset between tiers.
        foreach (var (height, length) in ((double, double)[])[(0.62, 0.8), (0.86, 0.62), (1.08, 0.4)])
        {
            using (m.At((0, height, 0), yaw: random.Between(0, 60)))
                m.Around(8, _ => Leaf(m, random, length * random.Between(0.85, 1.1)));
        }
    }
}
