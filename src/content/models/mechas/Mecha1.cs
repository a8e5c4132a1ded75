/*
 * Builds the walker and its two launchers from primitives and animates the walker. Walker nests
 * its parts as joints, with the legs and the head on the hips and the gun arms on the head, then
 * AddClips registers states whose clips call Walk and Shoot. Those two reach joints only by name:
 * a joint declared inside Mirror is addressed with R or L added, such as thighR, so both places
 * must change together. Positions inside Joint remain model coordinates, while At moves the
 * origin.
 */
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Rendering;
using static Vorhaven.Content.Models.Paints;
using static Vorhaven.Content.Models.Pose;

namespace Vorhaven.Content.Models;

/// <summary>A two-legged walker whose cabin ("head") and gun arms are aimed by the game, and the launchers that it unlocks.</summary>
internal static class Mecha1
{
    private const double StrideSeconds = 0.9;
    private const float WalkSpeed = 6;
    private const float TurnRate = 180;
    /// <summary>
    /// One loop fires each side once, at 0 and 0.08 s, which makes 12.5 shots a second.
    /// </summary>
    private const float ShotPairSeconds = 0.16f;

    public static Model Walker() => ModelBuilder.Make(m =>
    {
        using (m.Joint("hips", (0, 1.8, 0)))
        {
            m.Box((0, 1.75, -0.05), (0.8, 0.45, 0.8), Gunmetal, bevel: 0.12, taper: 1.15);
            m.Lathe((0, 1.95, 0), Carbon, 10, (0.45, 0), (0.45, 0.25));
            m.Mirror(() => Leg(m));
            using (m.Joint("head", (0, 2.2, 0)))
            {
                Cabin(m);
                m.Mirror(() => GunArm(m));
            }
        }

        AddClips(m);
    });

    /// <summary>Stands on the joint "burst".</summary>
    public static Model BurstLauncher() => ModelBuilder.Make(m =>
    {
        m.Lathe(default, Carbon, 8, (0.24, -0.05), (0.18, 0.14));
        m.Box((0, 0.26, 0), (0.42, 0.28, 0.6), White, bevel: 0.06);
        m.Mirror(() =>
        {
            m.Rod((0.1, 0.27, 0.25), (0.1, 0.27, 0.85), 0.075, 0.075, Gunmetal);
            m.Rod((0.1, 0.27, 0.7), (0.1, 0.27, 0.76), 0.09, 0.09, AmberGlow);
        });
        m.Marker("muzzle", (0, 0.27, 0.85));
    });

    /// <summary>Stands on the joints "rocketL" and "rocketR".</summary>
    public static Model RocketPod() => ModelBuilder.Make(m =>
    {
        m.Box((0, 0.24, 0), (0.52, 0.46, 0.8), White, bevel: 0.07);
        m.Box((0, 0.24, -0.1), (0.54, 0.48, 0.16), Blue, bevel: 0.06);
        // Moves the origin to the front face of the box (0.8 / 2 = 0.4), so the rockets start
        // there and repeat around the pod's own axis. The muzzle marker is shifted too and ends up
        // at (0, 0.24, 0.6).
        using var rack = m.At((0, 0.24, 0.4));
        m.AroundBarrel(4, _ => m.Spike((0.115, 0.105, 0), (0.115, 0.105, 0.22), 0.095, 0xD8403A, sides: 6));
        m.Marker("muzzle", (0, 0, 0.2));
    });

    private static void Leg(ModelBuilder m)
    {
        Point3 hip = (0.66, 1.78, 0), knee = (0.76, 1.12, -0.55), ankle = (0.78, 0.28, 0.02);
        // Each using declaration stays open to the end of the method, so the shin hangs on the
        // thigh and the foot on the shin.
        using var thigh = m.Joint("thigh", hip);
        m.Rod(hip + (-0.25, 0, 0), hip + (0.26, 0, 0), 0.3, 0.26, Steel, sides: 8);
        m.Rod(hip, hip + (0.28, 0, 0), 0.12, 0.12, CyanGlow, sides: 8);
        m.Rod(hip, knee, 0.32, 0.24, White);

        using var shin = m.Joint("shin", knee);
        m.Rod(knee + (-0.22, 0, 0), knee + (0.22, 0, 0), 0.22, 0.22, Carbon, sides: 8);
        m.Rod(knee, ankle, 0.14, 0.12, Gunmetal);
        m.Rod(knee.Towards(ankle, 0.25), knee.Towards(ankle, 0.8), 0.24, 0.17, Blue);

        using var foot = m.Joint("foot", ankle);
        m.Box((0.78, 0.16, 0.05), (0.52, 0.32, 0.62), Gunmetal, bevel: 0.07, taper: 0.7);
        using var toes = m.At((0.78, 0, 0.05));
        // Two toes splay forward and one points back. In each hull section the centre height
        // equals the half-height, so the underside lies at y 0.
        foreach (var yaw in (int[])[-24, 24, 180])
        {
            using (m.At(default, yaw: yaw))
                m.Hull(White, 4, (0.2, 0.12, 0.11, 0.12), (0.48, 0.1, 0.11, 0.1), (0.68, 0.03, 0.07, 0.03));
        }
    }

    private static void Cabin(ModelBuilder m)
    {
        m.Hull([Gunmetal, White, White, Blue], 8, (-0.85, 2.6, 0.5, 0.35), (-0.55, 2.62, 0.78, 0.55), (0.3, 2.6, 0.76, 0.55),
            (0.95, 2.45, 0.48, 0.34), (1.2, 2.38, 0.26, 0.18));
        m.Hull(Paint.Glowing(0x4FD4FF, 0.8), 6, (0.15, 2.96, 0.26, 0.18), (0.5, 2.87, 0.36, 0.24), (1.02, 2.62, 0.2, 0.13));
        m.Box((0, 3.12, -0.25), (0.4, 0.14, 0.8), Blue, bevel: 0.05);
        m.Rod((0, 2.36, 1.15), (0, 2.36, 1.24), 0.13, 0.13, Paint.Glowing(0xFFF2C8), sides: 8);
        m.Rod((-0.42, 2.9, -0.6), (-0.46, 3.8, -0.8), 0.025, 0.012, Carbon, sides: 4);
        m.Marker("light", (0, 2.36, 1.3));
        m.Marker("burst", (0, 3.2, -0.3));
        m.Mirror(() =>
        {
            m.Box((0.86, 2.82, -0.12), (0.6, 0.3, 0.85), Blue, bevel: 0.09, taper: 0.85);
            m.Marker("rocket", (0.88, 2.96, -0.15));
            m.Tube(Steel, 8, ((0.34, 2.65, -0.7), 0.24), ((0.36, 2.6, -1.15), 0.2));
            m.Rod((0.36, 2.6, -1.1), (0.365, 2.59, -1.22), 0.15, 0.1, CyanGlow, sides: 8);
        });
    }

    private static void GunArm(ModelBuilder m)
    {
        Point3 shoulder = (1.2, 2.35, 0);
        m.Rod((0.6, 2.45, 0), shoulder, 0.22, 0.2, Carbon, sides: 8);
        // Opened after the strut above, which therefore stays with the head while the arm is
        // aimed.
        using var arm = m.Joint("arm", shoulder);
        m.Box(shoulder + (0, 0, 0.1), (0.48, 0.52, 1.05), White, bevel: 0.1);
        m.Box(shoulder + (0, 0.26, 0.3), (0.12, 0.03, 0.4), CyanGlow);
        m.Rod(shoulder + (0.2, 0, -0.1), shoulder + (0.38, 0, -0.1), 0.27, 0.24, Gunmetal, sides: 8);
        // Belongs to the arm and not to the barrels, so spin and recoil leave it in place.
        m.Marker("muzzle", shoulder + (0, 0, 1.7));

        using var barrels = m.Joint("barrels", shoulder);
        // AroundBarrel repeats around the local z axis, so the origin has to be brought to the
        // shoulder first.
        using var axis = m.At(shoulder);
        m.AroundBarrel(4, _ => m.Rod((0, 0.11, 0.6), (0, 0.11, 1.65), 0.055, 0.055, Steel));
        m.Rod((0, 0, 0.6), (0, 0, 0.85), 0.21, 0.2, Blue, sides: 8);
        m.Rod((0, 0, 1.4), (0, 0, 1.52), 0.19, 0.19, Carbon, sides: 8);
    }

    private static void AddClips(ModelBuilder m)
    {
        const string footfall = "AN_MechaFootAttack";
        // A negative reach reverses the leg swing but leaves the lift and the footfall times
        // alone, which gives the backward walk. The event values 1 and -1 go with the R and L
        // foot.
        AnimationClip Stride(double reach) => m.Clip(StrideSeconds, (pose, t) => Walk(pose, t, reach),
            new ClipEvent((float)StrideSeconds * 0.25f, footfall, 1), new ClipEvent((float)StrideSeconds * 0.75f, footfall, -1));

        var turn = Stride(0.25);
        m.State(new AnimationState("locomotion", m.Clip(2.4, (pose, t) => pose.Move("head", y: 0.025 * Wave(t))))
        {
            Loops = true,
            Directions = new DirectionBlend("Strafe", "Forward", Stride(1), Stride(-1), turn, turn),
            RootSpeed = WalkSpeed,
            RootTurn = TurnRate,
        });

        var shoot = m.Clip(ShotPairSeconds, Shoot, new ClipEvent(0, "GunTrigger", 0), new ClipEvent(ShotPairSeconds / 2, "GunTrigger", 1));
        m.State(new AnimationState("Shoot", shoot) { Loops = true, IsOverlay = true, Trigger = "Shoot" });
        m.State(new AnimationState("StopShoot", m.Clip(0.1, (_, _) => { })) { IsOverlay = true, Trigger = "StopShoot" });
    }

    private static void Walk(Pose pose, double t, double reach)
    {
        // Sways once but bobs twice per cycle, once for each step. The height offset runs from
        // -0.15 to -0.01, so the hips stay below their rest position.
        pose.Move("hips", x: -0.06 * Wave(t + 0.25), y: -0.08 + 0.07 * Wave(2 * t + 0.2));
        foreach (var (side, phase) in ((string, double)[])[("R", t), ("L", t + 0.5)])
        {
            var swing = -32 * reach * Wave(phase);
            var lift = Math.Max(Wave(phase + 0.25), 0);
            pose.Turn("thigh" + side, pitch: swing + 18 * lift);
            pose.Turn("shin" + side, pitch: -42 * lift);
            // Cancels the thigh's swing to keep the sole level: on the ground the three pitches
            // add up to 0, at full lift to 18 - 42 + 32 = 8 degrees.
            pose.Turn("foot" + side, pitch: -swing + 32 * lift);
        }
    }

    private static void Shoot(Pose pose, double t)
    {
        // Half a turn brings four evenly spaced barrels back onto each other, so the loop has no
        // visible jump.
        pose.TurnBoth("barrels", roll: 180 * t);
        pose.Move("barrelsL", z: -0.16 * (1 - t));
        // Half a loop behind the L side: at t 0 it is halfway back at -0.08, and at t 0.5 it kicks
        // to the full -0.16 with the second event.
        pose.Move("barrelsR", z: -0.16 * (1 - (t + 0.5) % 1));
    }
}
