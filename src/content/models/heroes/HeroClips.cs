/*
 * Defines the hero's idle, running, death, revival and skill clips as functions that pose named
 * joints at a time t, a fraction of the clip from 0 to 1. Add registers them on a builder under
 * the names by which they are played. The poses rely on the joints that HeroFrame creates, and
 * Crouch also on the proportions of its legs.
 */
using Vorhaven.Engine.Animation;
using static Vorhaven.Content.Models.Pose;

namespace Vorhaven.Content.Models;

/// <summary>The hero's animation states. The chest stays square while he runs, so that the gun keeps its aim.</summary>
internal static class HeroClips
{
    private const double StrideSeconds = 0.62;

    public static void Add(ModelBuilder m)
    {
        // The four strides share one length and one phase, so blending two directions never mixes
        // a raised foot with a planted one.
        AnimationClip Stride(double forward, double sideways) => m.Clip(StrideSeconds, (pose, t) => Run(pose, t, forward, sideways));

        m.State(new AnimationState("locomotion", m.Clip(2.6, Idle))
        {
            Loops = true,
            Directions = new DirectionBlend("Strafe", "Forward", Stride(1, 0), Stride(-1, 0), Stride(0, -1), Stride(0, 1)),
        });
        m.Hold("Player-Die", 1.3, Die);
        m.Once("Revival", 1.3, Revive);
        m.Once("SkillKeshV", 0.7, Beckon);
        m.Once("SkillIceRing", 0.55, Spin);
        m.Once("PowerShock", 0.55, Pound);
    }

    private static void Idle(Pose pose, double t)
    {
        Crouch(pose, 0.14 + 0.05 * Wave(t));
        pose.Turn("chest", pitch: Wave(t + 0.2));
        pose.Turn("head", pitch: -Wave(t + 0.1) * 1.5, yaw: Wave(t) * 3);
    }

    private static void Run(Pose pose, double t, double forward, double sideways)
    {
        // Hips and chest turn against each other. The chest hangs on the hips, so its 0.9 of the
        // twist leaves at most 0.7 of 7 degrees, and its -7 of pitch cancels all but one degree of
        // the lean.
        var twist = Wave(t) * 7 * forward;
        pose.Move("hips", y: -0.06 - 0.035 * Wave(2 * t + 0.25));
        pose.Turn("hips", pitch: 8 * forward, yaw: -twist, roll: -6 * sideways);
        pose.Turn("chest", pitch: -7 * forward + Wave(2 * t), yaw: twist * 0.9, roll: 4 * sideways);
        Step(pose, "R", t, forward, sideways);
        // Half a cycle later, so the legs alternate.
        Step(pose, "L", t + 0.5, forward, sideways);
    }

    private static void Step(Pose pose, string side, double t, double forward, double sideways)
    {
        var reach = Wave(t);
        // Clamping at 0 keeps the foot down for half the cycle. At full lift with no reach, the
        // thigh is at -40, the shin at 90 and the foot at -18 degrees.
        var lift = Math.Max(Wave(t + 0.25), 0);
        pose.Turn("thigh" + side, pitch: -44 * reach * forward - 26 * lift - 14, roll: 26 * reach * sideways);
        pose.Turn("shin" + side, pitch: 18 + 72 * lift);
        pose.Turn("foot" + side, pitch: -8 - 10 * lift, roll: -14 * reach * sideways);
    }

    /// <summary>Bends the knees with the feet planted; 1 is a deep squat.</summary>
    private static void Crouch(Pose pose, double depth)
    {
        // The three turns add up to zero, which keeps the foot level. The hips must sink by what
        // the folded leg loses: at depth 1 the bend is 62 degrees and the drop about 0.55. The
        // 0.78 and 12 match the leg points in HeroFrame, two pieces of about 0.39 and 0.40
        // slanting 10 and 13 degrees, so they must change with them.
        var bend = 62 * depth;
        pose.Move("hips", y: -0.78 * (Math.Cos(double.DegreesToRadians(12)) - Math.Cos(double.DegreesToRadians(12 + bend))));
        pose.TurnBoth("thigh", pitch: -bend);
        pose.TurnBoth("shin", pitch: 2 * bend);
        pose.TurnBoth("foot", pitch: -bend);
    }

    private static void SpreadArms(Pose pose, double amount)
    {
        // The angles differ because the arms rest unevenly: the left hand starts across the body
        // on the fore grip and has further to swing.
        pose.Turn("armR", yaw: 60 * amount, roll: 45 * amount);
        pose.Turn("armL", yaw: -95 * amount, roll: -25 * amount);
    }

    private static void Die(Pose pose, double t)
    {
        // The dip to 0.94 is a small bounce of about 5 degrees after the body lands.
        var fall = Keys(t, (0.3, 0), (0.72, 1), (0.8, 0.94), (0.9, 1));
        Crouch(pose, Keys(t, (0, 0.1), (0.35, 0.7), (0.8, 0.12)));
        pose.Turn("root", pitch: -84 * fall, yaw: 20 * fall);
        pose.Move("root", y: 0.26 * fall, z: 0.4 * fall);
        pose.Turn("chest", pitch: Keys(t, (0, 0), (0.12, -22), (0.4, 20), (0.8, 0)));
        pose.Turn("head", yaw: 40 * fall);
        SpreadArms(pose, fall);
    }

    // The revival plays the first moments at a tenth of their speed; its shock wave comes at about a third of the clip.
    private static void Revive(Pose pose, double t)
    {
        var curled = Keys(t, (0, 0.6), (0.1, 1), (0.2, 1), (0.34, 0));
        // He rises as the curl opens, and is back at 0 by the end, so the clip leaves no offset
        // behind.
        var risen = Keys(t, (0.2, 0), (0.36, 1), (0.7, 1), (1, 0));
        Crouch(pose, curled);
        pose.Move("root", y: 0.45 * risen);
        pose.Turn("chest", pitch: 40 * curled - 20 * risen);
        pose.Turn("head", pitch: 20 * curled - 20 * risen);
        SpreadArms(pose, risen);
    }

    private static void Beckon(Pose pose, double t)
    {
        var raised = Keys(t, (0, 0), (0.3, 1), (0.7, 1), (1, 0));
        pose.Turn("armR", pitch: -95 * raised);
        pose.Turn("chest", pitch: -14 * raised);
        pose.Turn("head", pitch: -22 * raised);
        pose.Move("root", y: 0.15 * raised);
    }

    private static void Spin(Pose pose, double t)
    {
        // The turn ends at a full 360, the same facing as at the start, so nothing snaps back.
        pose.Turn("root", yaw: Keys(t, (0, 0), (0.85, 360)));
        Crouch(pose, Keys(t, (0, 0.1), (0.4, 0.6), (1, 0.1)));
    }

    private static void Pound(Pose pose, double t)
    {
        var down = Keys(t, (0.1, 0), (0.24, 1), (0.65, 1), (1, 0));
        // The hop lands at 0.22, just as the squat below reaches its depth at 0.24, so the two
        // read as one blow.
        pose.Move("root", y: Keys(t, (0, 0), (0.1, 0.35), (0.22, 0)));
        Crouch(pose, 0.85 * down);
        pose.Turn("chest", pitch: 38 * down);
        pose.Turn("head", pitch: -25 * down);
    }
}
