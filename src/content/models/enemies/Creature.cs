using Vorhaven.Engine.Rendering;

namespace Vorhaven.Content.Models;

/// <summary>The paints of one kind of enemy.</summary>
internal readonly record struct Hide(Paint Shell, Paint Plate, Paint Limb, Paint Glow)
{
    public static Hide Of(Paint shell, Paint plate, Paint limb, Paint glow) =>
        new(Paint.Mottled(shell, 0.08), Paint.Mottled(plate, 0.08), limb, Paint.Glowing(glow, 1.3));
}

/// <summary>
/// The anatomy that the enemies are put together from. The parts name their joints alike, so that one set of motions
/// (see Creature.Clips.cs) moves whatever a kind has.
/// </summary>
internal sealed partial class Creature
{
    // Up to this size a kind comes in hordes and is built of as few triangles as will do.
    private const double LargestHordeScale = 1.5;

    private readonly double scale;
    private readonly double height;
    private int legPairs;
    private int links;

    private Creature(Hide hide, double scale, double height, int detail) =>
        (Hide, this.scale, this.height, Kit) = (hide, scale, height, new ModelBuilder { Detail = detail });

    public ModelBuilder Kit { get; }

    public Hide Hide { get; }

    private bool IsLarge => scale > LargestHordeScale;

    /// <summary>Coarser levels of detail make limbs start in a point and horns straight.</summary>
    private bool IsCoarse => Kit.Detail > 0;

    /// <summary>The levels from the third on also drop sections of the bodies.</summary>
    private bool IsCoarser => Kit.Detail >= ModelBuilder.Thinned;

    /// <summary>
    /// The coarsest level is drawn where a kind is a dozen pixels tall: a small kind keeps its body, glow and outline there, and
    /// drops what would be a pixel (jaws, some legs of a long row, every other spine, an arm's elbow).
    /// </summary>
    private bool IsCoarsest => Kit.Detail >= ModelBuilder.Coarsest;

    private bool IsSketched => IsCoarsest && !IsLarge;

    private int Sides => IsLarge ? 8 : 6;

    private int LimbSides => IsLarge ? 5 : 3;

    /// <param name="height">Of the body's middle, before scaling.</param>
    /// <param name="skills">Adds the states beyond "forward" and "death".</param>
    /// <remarks>The body is drawn once for each level of detail; only the full one gets the states.</remarks>
    public static Model Make(Hide hide, double scale, double height, Gait gait, Action<Creature> body, Action<Creature>? skills = null)
    {
        var creature = Draw(0);
        creature.AddWalkAndDeath(gait);
        skills?.Invoke(creature);
        var coarser = Enumerable.Range(1, ModelBuilder.Coarsest).Select(detail => Draw(detail).Kit.BuildMesh()).ToArray();
        return creature.Kit.Build(coarser);

        Creature Draw(int detail)
        {
            var drawn = new Creature(hide, scale, height, detail);
            drawn.Kit.Marker(StrideJoint, default);
            using (drawn.Kit.At(default, scale: scale))
            using (drawn.Kit.Joint("body", (0, height, 0)))
                body(drawn);
            return drawn;
        }
    }

    /// <summary>A rounded part of the body, pointed at both ends. With a band, it glows around its widest part.</summary>
    public void Segment(Point3 at, Point3 radii, Paint paint, Paint? band = null)
    {
        var (y, z) = (at.Y, at.Z);
        (double, double, double, double) Section(double along, double girth) => (z + along * radii.Z, y, radii.X * girth, radii.Y * girth);

        // Every level keeps the rounded outline that is seen from above, and the band: a coarser one has fewer sides, not fewer
        // sections, or a crowd of small kinds would be a crowd of the same diamonds.
        if (band is { } glowing)
            Kit.Hull([paint, paint, glowing, paint], Sides, Section(1, 0), Section(0.6, 0.8), Section(0.05, 1), Section(-0.25, 0.95), Section(-1.1, 0));
        else if (IsLarge && !IsCoarser)
            Kit.Hull(paint, Sides, Section(1, 0), Section(0.75, 0.65), Section(0.25, 1), Section(-0.35, 0.95), Section(-0.8, 0.55), Section(-1, 0));
        else
            Kit.Hull(paint, Sides, Section(1, 0), Section(0.5, 0.95), Section(-0.4, 1), Section(-1, 0));
    }

    /// <summary>Overlapping plates of armour from front to back, widest in the middle, with light in the seams of large kinds.</summary>
    public void Plates(int count, double front, double back, double y, double width, double rise)
    {
        var pitch = (front - back) / count;
        for (var i = 0; i < count; i++)
        {
            var girth = 0.55 + 0.45 * Math.Sin(Math.PI * (i + 0.8) / (count + 0.8));
            var z = front - i * pitch;
            var (w, h) = (width * girth, rise * girth);
            var paint = i % 2 == 0 ? Hide.Shell : Hide.Shell.Mix(Hide.Plate, 0.35);
            if (IsLarge)
            {
                Kit.Hull([Hide.Glow, paint, Hide.Plate], Sides, (z + pitch * 0.1, y, w * 0.8, h * 0.8), (z - pitch * 0.11, y, w * 0.88, h * 0.88),
                    (z - pitch * 0.8, y, w, h), (z - pitch, y, w, h));
            }
            else
            {
                Kit.Hull(paint, 5, (z + pitch * 0.1, y, w * 0.78, h * 0.78), (z - pitch, y, w, h));
            }
        }
    }

    /// <summary>A head with eyes and a pair of jaws; <paramref name="more"/> draws on it, about its middle.</summary>
    public void Head(Point3 at, double size, double jaws, Action? more = null)
    {
        using var head = Kit.Joint("head", at - (0, 0, size * 0.8));
        using var middle = Kit.At(at);
        if (IsCoarser)
            Kit.Hull(Hide.Shell, IsLarge ? 7 : 5, (-size, 0, 0, 0), (-size * 0.3, 0, size, size * 0.8), (size * 1.1, -size * 0.3, 0, 0));
        else
            Kit.Hull(Hide.Shell, IsLarge ? 7 : 5, (-size, 0, 0, 0), (-size * 0.3, 0, size, size * 0.8), (size * 0.7, -size * 0.15, size * 0.7, size * 0.5),
                (size * 1.1, -size * 0.3, 0, 0));
        more?.Invoke();
        // Where a coarser small head is drawn, its eyes are a pixel apart: they become one glowing three-sided point on its
        // brow, and its jaws flat blades seen from above, which the coarsest leaves out. There the point is one face, which
        // slopes down to the front, so that it shows from ahead as well as from above.
        var fewest = IsCoarser && !IsLarge;
        if (IsSketched)
            Kit.Spike((0, size * 0.8, -size * 0.1), (0, size * 0.4, size * 0.6), size * 0.42, Hide.Glow, sides: 3);
        else if (fewest)
            Kit.Spike((0, size * 0.45, size * 0.05), (0, size * 0.75, size * 0.6), size * 0.42, Hide.Glow, sides: 3);
        Kit.Mirror(() =>
        {
            if (!fewest)
                Kit.Blob((size * 0.55, size * 0.38, size * 0.3), (size * 0.3, size * 0.28, size * 0.42), Hide.Glow, sides: IsLarge ? 5 : 3, rings: IsLarge ? 2 : 1);
            if (IsLarge)
                Kit.Blob((size * 0.22, size * 0.42, size * 0.65), (size * 0.13, size * 0.13, size * 0.16), Hide.Glow, sides: 4, rings: 1);

            Point3 hinge = (size * 0.5, -size * 0.3, size * 0.6);
            var (bend, tip, radius) = (hinge + (jaws * 0.28, 0, jaws * 0.55), hinge + (-size * 0.3, 0, jaws), size * 0.26 + jaws * 0.04);
            using var jaw = Kit.Joint("jaw", hinge);
            if (IsSketched)
                return;
            if (fewest)
                Kit.Blade(Hide.Plate, (hinge, radius), (tip, 0));
            else
                Horn(hinge, bend, tip, radius);
            if (IsLarge)
                Kit.Spike(bend, bend + (-jaws * 0.3, 0, -jaws * 0.04), jaws * 0.06, Hide.Plate);
        });
    }

    /// <summary>Pairs of legs along the flanks, fanned out by <paramref name="fan"/> degrees to the front and back.</summary>
    public void Legs(int pairs, Point3 frontHip, double backZ, double reach, double knee, double thickness, double fan = 45)
    {
        for (var i = 0; i < pairs; i++)
        {
            var along = pairs > 1 ? (double)i / (pairs - 1) : 0.5;
            Point3 hip = (frontHip.X, frontHip.Y, double.Lerp(frontHip.Z, backZ, along));
            var (ahead, outward) = Math.SinCos(double.DegreesToRadians(double.Lerp(fan, -fan, along)));
            Point3 foot = (hip.X + outward * reach, 0, hip.Z + ahead * reach);
            var bend = hip.Towards(foot, 0.58) with { Y = (float)knee };
            var name = $"leg{legPairs++}";
            // Of four pairs or more, the coarsest small kind keeps the first, the last and every second one between. It keeps
            // fewer pairs whole, since their middle one often sets its width.
            var drawn = !IsSketched || pairs < 4 || i % 2 == 0 || i == pairs - 1;
            Kit.Mirror(() =>
            {
                using (Kit.Joint(name, hip))
                {
                    if (drawn)
                        Leg(hip, bend, foot, thickness);
                }
            });
        }
    }

    /// <summary>The rear body, which sways and throbs; <paramref name="draw"/> draws it.</summary>
    public void Abdomen(Point3 waist, Action draw)
    {
        using (Kit.Joint("abdomen", waist))
            draw();
    }

    /// <summary>A chain of links that snakes: a tail or a long body. <paramref name="draw"/> gets each link's number and ends.</summary>
    public void Chain(Point3[] path, Action<int, Point3, Point3> draw)
    {
        void Link(int i)
        {
            using var link = Kit.Joint($"link{links++}", path[i]);
            draw(i, path[i], path[i + 1]);
            if (i + 2 < path.Length)
                Link(i + 1);
        }

        Link(0);
    }

    /// <summary>One link of a chain, which flares towards its far end; the coarsest small one is a straight taper.</summary>
    public void Link(Point3 from, Point3 to, double radius, Paint paint)
    {
        if (IsSketched)
            Kit.Tube(paint, 3, (from.Towards(to, -0.1), radius * 0.6), (to, radius * 0.9));
        else
            Kit.Tube(paint, IsLarge ? 7 : 5, (from.Towards(to, -0.1), radius * 0.6), (from.Towards(to, 0.6), radius), (to, radius * 0.75));
    }

    /// <summary>A pair of arms that end in pincers.</summary>
    public void Pincers(Point3 shoulder, Point3 elbow, Point3 wrist, double size) => Kit.Mirror(() =>
    {
        using var arm = Kit.Joint("arm", shoulder);
        Kit.Tube(Hide.Limb, LimbSides, (shoulder, size * 0.35), (elbow, size * 0.5), (wrist, size * 0.35));
        using var hand = Kit.At(wrist, yaw: -14);
        Segment((0, 0, size * 0.8), (size * 0.85, size * 0.65, size * 1.2), Hide.Shell);
        Horn((size * 0.35, 0, size * 1.3), (size * 0.55, 0, size * 2.3), (-size * 0.15, 0, size * 3.3), size * 0.45);
        if (IsLarge)
            Kit.Blob((0, size * 0.55, size * 0.8), (size * 0.25, size * 0.2, size * 0.55), Hide.Glow, sides: 5, rings: 2);
        using var finger = Kit.Joint("finger", (-size * 0.4, 0, size * 1.3));
        Horn((-size * 0.4, 0, size * 1.3), (-size * 0.85, 0, size * 2), (-size * 0.5, 0, size * 2.8), size * 0.3);
    });

    /// <summary>A pair of raised arms that end in blades.</summary>
    public void Scythes(Point3 shoulder, Point3 wrist, Point3 tip, double thickness) => Kit.Mirror(() =>
    {
        using var arm = Kit.Joint("arm", shoulder);
        var elbow = shoulder.Towards(wrist, 0.5) + (thickness * 2, -thickness * 3, 0);
        // A coarser small arm is a flat blade, as its legs are, and the coarsest a straight one.
        if (IsSketched)
            Kit.Blade(Hide.Shell, (shoulder, thickness), (wrist, thickness * 1.4));
        else if (IsCoarser && !IsLarge)
            Kit.Blade(Hide.Shell, (shoulder, thickness), (elbow, thickness), (wrist, thickness * 1.4));
        else
            Kit.Tube(Hide.Shell, LimbSides, (shoulder, thickness), (elbow, thickness), (wrist, thickness * 1.4));
        var back = wrist.Towards(tip, 0.45) + (thickness * 1.5, thickness * 2.5, thickness * 1.5);
        // No glowing edge: the curved blade of the full level would hide it, and the straight one of the coarser levels not.
        Horn(wrist, back, tip, thickness * 1.7);
    });

    /// <summary>A pair of wings that beat.</summary>
    public void Wings(Point3 root, Point3 tip, double width, Paint paint) => Kit.Mirror(() =>
    {
        using var wing = Kit.Joint("wing", root);
        var middle = root.Towards(tip, 0.65);
        Kit.Plate(paint, 0.015, root, middle + (width * 0.4, 0, width), tip, middle - (width * 0.4, 0, width));
    });

    /// <summary>A curved horn, tusk or claw; coarser levels make it straight.</summary>
    public void Horn(Point3 from, Point3 bend, Point3 tip, double radius)
    {
        if (IsCoarse)
            Kit.Spike(from, tip, radius, Hide.Plate, LimbSides);
        else
            Kit.Tube(Hide.Plate, LimbSides, (from, radius), (bend, radius * 0.8), (tip, 0));
    }

    /// <summary>A row of spines that all lean one way. The coarsest small kind keeps every second one, from the first.</summary>
    public void Spines(int count, Point3 first, Point3 last, Point3 lean, double radius, Paint? paint = null)
    {
        for (var i = 0; i < count; i += IsSketched ? 2 : 1)
        {
            var at = first.Towards(last, count > 1 ? (double)i / (count - 1) : 0);
            Kit.Spike(at, at + lean, radius, paint ?? Hide.Plate, LimbSides);
        }
    }

    /// <summary>A glowing sac, the same round swelling at every level.</summary>
    public void Sac(Point3 at, double radius) =>
        Kit.Blob(at, (radius, radius, radius * 1.25), Hide.Glow, sides: IsLarge ? 6 : 4, rings: IsLarge ? 3 : 1);

    private void Leg(Point3 hip, Point3 knee, Point3 foot, double thickness)
    {
        // A coarse leg starts in a point: its hip is inside the body, and a cap and a band are saved.
        var hipRadius = (IsLarge ? IsCoarser : IsCoarse) ? 0 : thickness * 0.8;
        // A coarser small leg is a flat blade across, with two thirds of the tube's triangles. Seen from above it is the same
        // leg; seen aslant it is narrower, so its knee is a little wider than the tube's.
        if (!IsLarge && IsCoarser)
        {
            Kit.Blade(Hide.Limb, (hip, 0), (knee, thickness * 1.25), (foot, 0));
            return;
        }
        if (!IsLarge)
        {
            Kit.Tube(Hide.Limb, 3, (hip, hipRadius), (knee, thickness * 1.25), (foot, 0));
            return;
        }
        if (hipRadius == 0)
        {
            Kit.Spike(knee, hip, thickness * 1.2, Hide.Limb, sides: 5);
            Kit.Spike(knee, foot, thickness * 1.2, Hide.Shell, sides: 5);
            return;
        }

        Kit.Rod(hip, knee, thickness * 0.8, thickness, Hide.Limb, sides: 5);
        Kit.Tube(Hide.Shell, 5, (knee.Towards(foot, -0.14), 0), (knee.Towards(foot, 0.12), thickness * 1.5), (knee.Towards(foot, 0.62), thickness * 0.8));
        Kit.Spike(knee.Towards(foot, 0.6), foot, thickness * 0.7, Hide.Plate, sides: 5);
    }
}
