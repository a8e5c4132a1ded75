/*
 * Supplies random helpers and the shapes that the areas share. Some methods take paints and return
 * a Sketch for a Land's lists, while Crystals and DeadTree draw at once and are called from within
 * other sketches. All variety comes from the Random passed along, so an added, removed or
 * reordered draw changes everything drawn after it from the same seed.
 */
using Vorhaven.Content.Models;

namespace Vorhaven.Content.Scenes;

/// <summary>Stones and plants that several areas have in their own colours.</summary>
internal static class Nature
{
    public static double Between(this Random random, double low, double high) => double.Lerp(low, high, random.NextDouble());

    /// <summary>
    /// Covers a square, not a circle: with a reach of 0.3 a corner is 0.42 away.
    /// </summary>
    public static Point3 Within(this Random random, double reach) => (random.Between(-reach, reach), 0, random.Between(-reach, reach));

    public static Sketch Pebbles(Paint paint) => (m, random) =>
    {
        // The upper bound is exclusive, so there are one to three pebbles.
        for (var i = random.Next(1, 4); i > 0; i--)
        {
            var size = random.Between(0.07, 0.17);
            var at = random.Within(0.3);
            m.Spike(at, at + (0.02, size * 0.7, 0), size, paint.Shade(random.Between(0.85, 1.1)), sides: 5);
        }
    };

    public static Sketch Stone(Paint paint) => (m, random) =>
    {
        m.Blob((0, 0.04, 0), (0.38, 0.24, 0.28), Paint.Mottled(paint, 0.06), sides: 5, rings: 2, rough: 0.2);
        // Pebbles only returns a sketch; the second pair of brackets draws it, with the same
        // Random.
        Pebbles(paint)(m, random);
    };

    public static Sketch Grass(Paint paint, double height) => (m, random) => m.Around(4, _ =>
        m.Spike((0, 0, 0.05), (random.Between(-0.08, 0.08), height * random.Between(0.6, 1.1), random.Between(0.1, 0.28)), 0.05,
            paint.Shade(random.Between(0.85, 1.15)), sides: 3));

    /// <summary>Three jagged cracks that run out from one point.</summary>
    public static Sketch Cracks(Paint paint, double width) => (m, random) => m.Around(3, _ =>
    {
        const int steps = 3;
        // Raised slightly, because the soil itself lies flat at height 0 and would coincide with
        // the patch.
        Point3 from = (0, 0.012, 0);
        for (var i = 0; i < steps; i++)
        {
            var to = from + (random.Between(-0.3, 0.3), 0, random.Between(0.2, 0.5));
            // The half width shrinks by a third at each step, for 0.06 to 0.04, 0.02 and 0. One
            // piece's far end equals the next one's near end, so they join without a step.
            Point3 near = (width * (steps - i) / steps, 0, 0), far = (width * (steps - i - 1) / steps, 0, 0);
            m.Patch(paint, from - near, from + near, to + far, to - far);
            from = to;
        }
    });

    /// <summary>A fan of crystals that lean away from a tall one.</summary>
    public static void Crystals(ModelBuilder m, Random random, Paint paint, int count, double height)
    {
        // Comes on top of count, so a count of 3 gives four crystals.
        m.Shard(default, (0.04 * height, height, 0), height * 0.19, paint);
        m.Around(count, _ =>
        {
            // Side crystals reach at most 0.7 of the height, and longer ones lean further out, by
            // 0.42 of their length.
            var length = height * random.Between(0.35, 0.7);
            m.Shard((0, 0, height * 0.16), (0, length, height * 0.2 + length * 0.42), length * 0.22, paint.Shade(random.Between(0.8, 1)), sides: 4);
        });
    }

    /// <summary>A boulder with smaller ones at its foot; <paramref name="cap"/> is the moss or snow on it.</summary>
    public static Sketch Boulders(Paint rock, Paint? cap = null) => (m, random) =>
    {
        void Boulder(Point3 at, double size)
        {
            m.Blob(at + (0, size * 0.5, 0), (size, size * 0.95, size * 0.92), Paint.Mottled(rock, 0.07), sides: 7, rough: 0.14);
            // Without a cap the boulder stays bare.
            if (cap is { } paint)
                m.Blob(at + (0, size * 1.14, 0), (size * 0.8, size * 0.38, size * 0.74), Paint.Mottled(paint, 0.05), sides: 7, rings: 2, rough: 0.16);
        }

        Boulder(default, 0.42);
        m.Around(4, _ => Boulder((random.Between(-0.15, 0.15), 0, 0.4), random.Between(0.09, 0.19)));
    };

    /// <summary>A bare, forked trunk on its roots.</summary>
    public static void DeadTree(ModelBuilder m, Random random, Paint bark)
    {
        m.Tube(bark, 6, (default, 0.24), ((0.02, 0.25, 0), 0.14), ((-0.04, 0.7, 0.03), 0.1), ((0.06, 1.2, 0), 0));
        m.Around(5, i =>
        {
            m.Tube(bark, 4, ((0, 0.2, 0.05), 0.1), ((0, 0.07, 0.3), 0.08), ((random.Between(-0.15, 0.15), 0, 0.58), 0));
            // Each branch starts 0.1 above the last, from 0.4 to 0.8. The highest ends at 0.8 +
            // 0.38 = 1.18, just below the trunk's tip at 1.2.
            var y = 0.4 + 0.1 * i;
            m.Tube(bark, 4, ((0, y, 0), 0.06), ((0, y + 0.12, 0.24), 0.04), ((random.Between(-0.12, 0.12), y + 0.38, 0.34), 0));
        });
    }
}
