/*
 * Builds the dropship's model with its three animations, and the model of the turrets that ride on
 * it. The ship stands on y = 0 with its nose towards +z and its ramp towards +x. Tail, gear and
 * fans are drawn for the right side and mirrored, while the ramp is drawn once. The animations
 * find their moving parts by joint name, so the names given while drawing and those used in a pose
 * must agree. Fans and the two mounts are public because the dropship's scene object places
 * thrusters, dust and turrets by them.
 */
using Vorhaven.Content.Models;
using Vorhaven.Engine.Rendering;
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Battle;

/// <summary>A lifter on four ducted fans, with a ramp in its right flank.</summary>
internal static class DropshipModel
{
    /// <summary>
    /// Degrees from the upright, closed ramp to the open one, 22 past level. The panel reaches
    /// 2.225 above its hinge, so its tip sinks 2.225 × sin 22° = 0.83 below the hinge height of
    /// 0.85 and comes to rest just above the ground. Moving the hinge or resizing the panel calls
    /// for a new angle.
    /// </summary>
    private const double RampAngle = 112;

    /// <summary>The hubs of the fans on the right side.</summary>
    public static readonly Point3[] Fans = [(3.3, 3.3, 3.1), (3.6, 3.7, -3.9)];

    public static readonly Point3 NoseMount = (0, 3.75, 2.1), TailMount = (0, 4.15, -2.2);

    public static Model Ship() => ModelBuilder.Make(m =>
    {
        Fuselage(m);
        Ramp(m);
        m.Mirror(() =>
        {
            Tail(m);
            Gear(m);
            foreach (var (index, hub) in Fans.Index())
                Fan(m, hub, "fan" + index);
        });

        m.Loop("Fly", 0.5, (pose, t) => Spin(pose, t));
        m.Hold("OpenDoor", 1, (pose, t) =>
        {
            Spin(pose, Pose.Keys(t, (0, 0), (1, 1)));
            pose.Turn("ramp", roll: -Pose.Keys(t, (0, 0), (0.8, RampAngle)));
        });
        m.Once("CloseDoor", 1, (pose, t) =>
        {
            // Squaring t lets the fans gather speed from rest: at t = 0.5 they have turned 720 ×
            // 0.25 = 180 degrees, at t = 1 the full 720.
            Spin(pose, t * t);
            pose.Turn("ramp", roll: -Pose.Keys(t, (0.1, RampAngle), (0.9, 0)));
        });
    });

    public static Model Turret(int barrels) => ModelBuilder.Make(m =>
    {
        m.Blob((0, 0.1, 0), (0.5, 0.4, 0.55), Gunmetal, sides: 8);
        m.Box((0, 0.3, 0.05), (0.5, 0.3, 0.8), White, bevel: 0.08);
        // The barrels end at z = 1.5 and height 0.28, which is where Extraction puts the shooter;
        // move both together. Each barrel's outer edge lies at 0.12 + 0.07 = 0.19, inside the
        // glowing collar of radius 0.22.
        using (m.At((0, 0.28, 0)))
            m.AroundBarrel(barrels, _ => m.Rod((0.12, 0, 0.4), (0.12, 0, 1.5), 0.07, 0.06, Steel));
        m.Rod((0, 0.28, 0.9), (0, 0.28, 1), 0.22, 0.22, CyanGlow, sides: 8);
    });

    /// <summary>
    /// One unit of turns is 720 degrees. Since that is two whole turns, the fans end a full unit in
    /// the pose in which they began, and a loop shows no jump.
    /// </summary>
    private static void Spin(Pose pose, double turns)
    {
        for (int i = 0; i < Fans.Length; i++)
            pose.TurnBoth("fan" + i, yaw: 720 * turns);
    }

    private static void Fuselage(ModelBuilder m)
    {
        // Seven paints serve the seven spans between eight sections, so the blue one falls on the
        // narrow band from z = 2.2 to 2.8. Keep the two counts in step.
        m.Hull([Gunmetal, Steel, White, White, Blue, White, Gunmetal], 8,
            (-6.2, 3.1, 0.7, 0.45), (-4.6, 2.8, 1.4, 1), (-2.6, 2.3, 1.95, 1.65), (-0.2, 2.25, 2, 1.7), (2.2, 2.2, 1.9, 1.55),
            (2.8, 2.15, 1.8, 1.45), (5, 1.7, 1.15, 0.85), (6.2, 1.45, 0.45, 0.35));
        m.Hull(Paint.Glowing(0x4FD4FF, 0.7), 6, (2.9, 3.2, 0.55, 0.35), (3.7, 2.85, 0.95, 0.55), (5.1, 2.2, 0.55, 0.35));
        m.Box((0, 3.85, -0.6), (1.1, 0.4, 4.6), Gunmetal, bevel: 0.14, taper: 0.85);
        m.Box((0, 4.06, -0.1), (0.22, 0.05, 2.4), CyanGlow);
        m.Rod((0, 1.45, 6.1), (0, 1.45, 6.3), 0.2, 0.16, Paint.Glowing(0xFFF2C8), sides: 8);
        m.Mirror(() =>
        {
            m.Box((1.05, 3.62, -0.2), (0.7, 0.16, 2.6), Blue, bevel: 0.05);
            m.Tube(Steel, 8, ((1.15, 3.3, -3), 0.55), ((1.15, 3.3, -5.4), 0.48));
            m.Rod((1.15, 3.3, -5.35), (1.15, 3.3, -5.55), 0.38, 0.25, CyanGlow, sides: 8);
        });
    }

    private static void Ramp(ModelBuilder m)
    {
        m.Box((1.62, 1.95, -0.2), (0.7, 2.5, 3), Gunmetal, bevel: 0.12);
        m.Box((1.72, 1.9, -0.2), (0.54, 2.05, 2.4), Paint.Glowing(0xBFEFFF, 0.9));
        // Shapes drawn from here to the end of the method swing with the ramp; the door frame
        // above stays with the hull. The hinge sits at the panel's lower edge, and the coordinates
        // remain those of the ship.
        using var ramp = m.Joint("ramp", (2.06, 0.85, -0.2));
        m.Box((2.08, 1.95, -0.2), (0.14, 2.25, 2.6), Steel, bevel: 0.04);
        m.Box((2.16, 2.3, -0.2), (0.04, 0.5, 2.2), Blue);
        foreach (double z in (double[])[-1.35, 0.95])
            m.Box((2, 1.95, z), (0.04, 2.1, 0.16), GreenGlow);
        foreach (double y in (double[])[1.3, 1.95, 2.6])
            m.Box((2, y, -0.2), (0.04, 0.16, 1.7), Hazard);
    }

    private static void Tail(ModelBuilder m)
    {
        m.Plate(White, 0.16, (0.4, 3.3, -4.4), (0.4, 3.2, -6.1), (1.7, 5.2, -6.9), (1.7, 5.2, -6));
        // Slightly thicker than the white fin (0.2 against 0.16), so that the blue tip covers it
        // on both faces.
        m.Plate(Blue, 0.2, (1.38, 4.74, -5.6), (1.38, 4.72, -6.72), (1.72, 5.24, -6.92), (1.72, 5.24, -5.98));
        m.Blob((1.75, 5.3, -6.5), (0.1, 0.1, 0.16), RedGlow);
    }

    private static void Gear(ModelBuilder m)
    {
        foreach (double z in (double[])[2.9, -3])
        {
            m.Tube(Gunmetal, 6, ((1.2, 1.6, z), 0.24), ((1.9, 0.8, z), 0.2), ((1.9, 0.15, z), 0.13));
            // The foot's centre is at 0.1 and its height is 0.2, so its sole lies at y = 0, the
            // ground on which the ship stands.
            m.Box((1.9, 0.1, z), (0.6, 0.2, 1.2), Carbon, bevel: 0.06, taper: 0.8);
        }
    }

    private static void Fan(ModelBuilder m, Point3 hub, string joint)
    {
        m.Plate(White, 0.36, (1, hub.Y - 0.35, hub.Z - 1.1), (1, hub.Y - 0.35, hub.Z + 0.7), hub + (-1.2, 0, 0.45),
            hub + (-1.2, 0, -0.45));
        // The profile ends on its first point, which closes the shroud into a solid ring. Its bore
        // of 1.2 clears the blade corners, which reach about 1.13 from the hub.
        m.Lathe(hub, White, 14, (1.2, -0.4), (1.45, -0.3), (1.5, 0.15), (1.36, 0.36), (1.2, 0.3), (1.2, -0.4));
        m.Ring(hub + (0, -0.02, 0), 1.48, 0.1, 0.2, Blue, sides: 14);
        m.Ring(hub + (0, 0.12, 0), 1.17, 0.08, 0.1, CyanGlow, sides: 14);
        m.Box(hub + (0, -0.25, 0), (2.4, 0.12, 0.2), Carbon);
        using var rotor = m.Joint(joint, hub);
        // The joint sets only the pivot, so the origin must also move to the hub for the rotor's
        // shapes, which are given relative to it. Wing, shroud and strut are drawn before the
        // joint and therefore stand still.
        using var axle = m.At(hub);
        m.Lathe(default, Steel, 8, (0.3, -0.3), (0.32, 0.1), (0, 0.42));
        m.Around(5, _ => m.Plate(Gunmetal, 0.04, (0.2, 0.05, -0.1), (1.1, 0.1, -0.26), (1.1, -0.1, 0.26), (0.2, -0.05, 0.1)));
    }
}
