/*
 * Draws an ice lance, a spinning snowflake and the crystals of a ground strike. The crystals are
 * the involved part: one table of rings drives both the drawing and the animation, so that a
 * ring's joint and its timing stay together.
 */
using Vorhaven.Content.Models;
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Bits;

/// <summary>Things of ice.</summary>
internal static class IceModels
{
    public static void Lance(ModelBuilder m)
    {
        m.Shard((0, 0, -0.1), (0, 0, 0.85), 0.13, Paint.Mottled(IceGlow, 0.2), sides: 4, widest: 0.25);
        m.Rod((0, 0, -0.34), (0, 0, -0.06), 0.05, 0.1, Gunmetal);
        m.AroundBarrel(4, _ => m.Shard((0, 0.07, -0.1), (0, 0.28, -0.36), 0.05, White, sides: 4, widest: 0.3));
    }

    public static void Snowflake(ModelBuilder m)
    {
        var ice = Paint.Glowing(0x98A8FF, 0.9);
        using (m.Joint("flake"))
        {
            m.Lathe(default, White, 6, (0, -0.2), (0.18, 0), (0.12, 0.08));
            m.Shard((0, 0.05, 0), (0, 0.4, 0), 0.09, IceGlow);
            m.Around(6, _ =>
            {
                m.Shard((0, 0, 0.12), (0, 0, 0.52), 0.05, ice, sides: 4, widest: 0.4);
                m.Mirror(() => m.Spike((0, 0, 0.28), (0.12, 0, 0.4), 0.03, IceGlow));
            });
        }

        m.Loop("spin", 4, (pose, t) => pose.Turn("flake", yaw: 360 * t));
    }

    /// <summary>Has a radius of 1. Evolved, two wider rings follow, in time with the later strikes.</summary>
    public static void Crystals(ModelBuilder m, bool evolved)
    {
        var ice = Paint.Mottled(Paint.Glowing(evolved ? 0x7890FF : 0x9CDCFF, 0.45), 0.25);
        (double Radius, int Count, double At)[] rings = evolved ? [(1, 7, 0), (1.5, 9, 0.2), (2, 12, 0.35)] : [(1, 7, 0)];
        foreach (var (radius, count, _) in rings)
        {
            // The joint is named after the count, so no two rings may have the same count. It
            // closes at the end of each pass; nested rings would add up their movements.
            using var ring = m.Joint($"ring{count}");
            // Only the innermost ring brings the crystal in the middle, so the evolved form has a
            // single one too.
            if (radius == 1)
                m.Shard((0, -0.1, 0), (0, 0.9, 0), 0.17, ice);
            m.Around(count, i => m.Shard((0, -0.1, radius - 0.55), (0, 0.5 + 0.15 * Noise.Signed(i, count), radius - 0.05), 0.11, ice, sides: 4));
        }

        m.Hold("erupt", 2, (pose, t) =>
        {
            // Times are fractions of the length of 2. The ring with a start of 0.2 shoots up from
            // 0.4 to 0.48, stands until 1.2 and is gone at 1.6. The latest ring ends at 0.35 + 0.6
            // = 0.95, just inside the animation.
            foreach (var (_, count, at) in rings)
                pose.Move($"ring{count}", y: Pose.Keys(t, (at, -1), (at + 0.04, 0), (at + 0.4, 0), (at + 0.6, -1)));
        });
    }
}
