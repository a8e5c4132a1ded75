/*
 * Draws the field devices and the rock spikes. Parts that move are drawn under a joint, and the
 * animation at the end of the method turns or shifts that joint by name. The spikes differ from
 * the devices: their motion is a single rise and fall laid over the length of a strike, not a
 * loop.
 */
using Vorhaven.Content.Models;
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Bits;

/// <summary>The devices behind the fields, and the spikes that one of them raises.</summary>
internal static class FieldModels
{
    public static void FieldEmitter(ModelBuilder m)
    {
        var light = Paint.Glowing(0x6CA0FF);
        m.Lathe(default, Gunmetal, 6, (0.2, 0), (0.36, 0.1), (0.3, 0.22), (0.14, 0.3));
        m.Shard((0, 0.28, 0), (0, 1, 0), 0.13, light, sides: 6, widest: 0.5);
        m.Ring((0, 0.5, 0), 0.27, 0.06, 0.04, White, sides: 8);
        m.Around(3, _ => m.Plate(White, 0.07, (0, 0, 0.5), (0, 0.62, 0.3), (0, 0.1, 0.24)));
    }

    public static void AuraCore(ModelBuilder m)
    {
        m.Blob(default, (0.17, 0.17, 0.17), Paint.Glowing(0x60FFC0), sides: 8, rings: 4);
        using (m.Joint("rings"))
        {
            m.Around(3, _ =>
            {
                // The tilt sits inside the repeat, so the three rings lean in three directions.
                // Without it they would coincide, as they share one centre.
                using (m.At(default, pitch: 55))
                    m.Ring(default, 0.33, 0.045, 0.045, White);
            });
        }
        m.Loop("spin", 2, (pose, t) => pose.Turn("rings", yaw: 360 * t));
    }

    public static void Destroyer(ModelBuilder m)
    {
        m.Blob(default, (0.2, 0.24, 0.2), VioletGlow, sides: 8, rings: 4);
        m.Lathe(default, Carbon, 6, (0.26, 0.12), (0.16, 0.3), (0, 0.52));
        m.Lathe(default, Carbon, 6, (0, -0.52), (0.16, -0.3), (0.26, -0.12));
        using (m.Joint("crown"))
        {
            m.Ring(default, 0.38, 0.08, 0.07, White, sides: 6);
            m.Around(6, _ => m.Shard((0, 0, 0.38), (0, 0.12, 0.68), 0.07, Steel, sides: 4, widest: 0.3));
        }
        m.Loop("spin", 3, (pose, t) => pose.Turn("crown", yaw: 360 * t));
    }

    public static void Thumper(ModelBuilder m)
    {
        m.Lathe(default, Hazard, 6, (0.2, -0.05), (0.28, 0.05), (0.26, 0.2), (0.14, 0.28));
        m.Ring((0, 0.26, 0), 0.12, 0.06, 0.06, AmberGlow, sides: 6);
        m.Around(3, _ => m.Tube(Gunmetal, 4, ((0, 0.12, 0.24), 0.06), ((0, 0.1, 0.42), 0.06), ((0, -0.25, 0.4), 0)));
        using (m.Joint("ram"))
            m.Lathe(default, Steel, 6, (0, -0.5), (0.15, -0.2), (0.07, -0.16), (0.07, 0.42));
        // The ram climbs for four fifths of the loop and drops in the last fifth, which makes it
        // look heavy. The first and last keys must stay equal, or it would jump on repeating.
        m.Loop("pound", 0.8, (pose, t) => pose.Move("ram", y: Pose.Keys(t, (0, -0.08), (0.8, 0.1), (1, -0.08))));
    }

    /// <summary>Has a radius of 1. It waits under the ground for the warm-up, and sinks back before the strike is released.</summary>
    public static void RockSpikes(ModelBuilder m)
    {
        var rock = Paint.Mottled(0xC4A880, 0.18);
        using (m.Joint("spikes"))
        {
            m.Shard((0, -0.2, 0), (0.05, 1.15, 0), 0.26, rock, widest: 0.25);
            m.Around(5, i =>
            {
                m.Shard((0, -0.2, 0.3), (0, 0.7 + 0.15 * Noise.Signed(i, 1), 0.72), 0.19, rock, sides: 4, widest: 0.3);
                m.Shard((0.32, -0.1, 0.48), (0.56, 0.42, 0.8), 0.1, Paint.Glowing(0xE09040, 0.7), sides: 4, widest: 0.3);
            });
        }
        // Keys are fractions of the length of 1.4: the rock breaks out from 0.35 to 0.43,
        // overshoots by 0.08, settles, stands until about 1.01 and is down at 1.37. A depth of 1.3
        // hides the tallest spike, whose tip is at 1.15. The feet start below zero so that the
        // overshoot does not lift them out of the ground.
        m.Hold("erupt", 1.4, (pose, t) =>
            pose.Move("spikes", y: Pose.Keys(t, (0, -1.3), (0.25, -1.3), (0.31, 0.08), (0.38, 0), (0.72, 0), (0.98, -1.3))));
    }
}
