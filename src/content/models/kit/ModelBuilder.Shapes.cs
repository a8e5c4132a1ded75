namespace Vorhaven.Content.Models;

public sealed partial class ModelBuilder
{
    /// <summary>The first level of detail that leaves out thin parts.</summary>
    public const int Thinned = 2;

    /// <summary>
    /// From <see cref="Thinned"/> on, a level leaves out a part that does not glow and is no thicker than this, in the model's space,
    /// and the coarsest level one no thicker than twice this: where that level is drawn it would be thinner than a pixel, and only
    /// flicker.
    /// </summary>
    public const float ThinnestPart = 0.03f;

    /// <summary>A hull's three-sided section: as wide as the rounder ones, so that its outline from above stays, and flat below.</summary>
    private static readonly Vector2[] Wedge = [new(0, 1), new(1, -0.7f), new(-1, -0.7f)];

    /// <summary>A box of 12 triangles, or 60 with a bevel, which coarser levels leave off. <paramref name="taper"/> is the size of its top against its base.</summary>
    public void Box(Point3 centre, Point3 size, Paint paint, double bevel = 0, double taper = 1)
    {
        var half = size * 0.5;
        var cut = Detail > 0 ? 0 : (float)Math.Min(bevel, 0.9 * Math.Min(half.X, Math.Min(half.Y, half.Z)));
        (float Y, float Inset)[] levels = cut > 0
            ? [(-half.Y, cut), (cut - half.Y, 0), (half.Y - cut, 0), (half.Y, cut)]
            : [(-half.Y, 0), (half.Y, 0)];

        Loft([.. levels.Select(level =>
        {
            var narrowing = float.Lerp(1, (float)taper, (level.Y + half.Y) / size.Y);
            var outline = Rectangle(half.X - level.Inset, half.Z - level.Inset, level.Inset > 0 ? cut * 0.4f : cut);
            return Array.ConvertAll(outline, p => (Vector3)centre + new Vector3(p.X * narrowing, level.Y, p.Y * narrowing));
        })], [paint]);
    }

    /// <summary>A prism between two points that tapers from one radius to another: limbs, barrels, struts, discs.</summary>
    public void Rod(Point3 from, Point3 to, double radius, double endRadius, Paint paint, int sides = 6) =>
        Tube(paint, sides, capped: true, (from, radius), (to, endRadius));

    /// <summary>
    /// A pointed cone without a base, as few as three triangles: claws, horns, blades of grass. One asked for with three sides
    /// is a small part, which the coarsest level draws as one face across it (see <see cref="Blade"/>): from above it is as
    /// wide, and a third of the triangles.
    /// </summary>
    public void Spike(Point3 from, Point3 tip, double radius, Paint paint, int sides = 4)
    {
        if (Detail < Coarsest || sides > 3)
            Tube(paint, sides, capped: false, (from, radius), (tip, 0));
        else if (paint.Glow > 0 || !IsThin([(from, radius)]))
            Blade(paint, (from, radius), (tip, 0));
    }

    /// <summary>
    /// A prism that bends along a path with a radius at each point: legs, tails, hoses, ribs. At the coarsest its ends are open,
    /// as a hull's are.
    /// </summary>
    public void Tube(Paint paint, int sides, params ReadOnlySpan<(Point3 At, double Radius)> path) => Tube(paint, sides, true, path);

    /// <summary>A pointed crystal that is widest a fraction of the way along.</summary>
    public void Shard(Point3 from, Point3 tip, double radius, Paint paint, int sides = 5, double widest = 0.7) =>
        Tube(paint, sides, capped: false, (from, radius * 0.6), (from.Towards(tip, widest), radius), (tip, 0));

    /// <summary>
    /// A faceted ellipsoid of 2 x sides x rings triangles; <paramref name="rough"/> dents it into a rock. Coarser levels have a
    /// third fewer rings, then half, and the coarsest has one, and only its upper half: a pointed dome, open below where the
    /// camera seldom looks, whose outline and faces from above are the whole blob's.
    /// </summary>
    public void Blob(Point3 centre, Point3 radii, Paint paint, int sides = 6, int rings = 3, double rough = 0)
    {
        // From the third level on, where a body is a few dozen pixels tall, fewer than five sides would turn it into a diamond
        // from above.
        (sides, rings) = (Fewer(sides, fewest: Detail >= Thinned ? 5 : 4), Detail switch { 0 => rings, 1 => rings - rings / 3, < Coarsest => (rings + 1) / 2, _ => 1 });
        var dome = Detail >= Coarsest;
        var levels = new List<Vector3[]>();
        for (var ring = 0; ring <= rings + (dome ? 0 : 1); ring++)
        {
            var (width, height) = MathF.SinCos(MathF.PI * ring / (rings + 1));
            var isPole = ring == 0 || ring > rings;
            var seed = vertices.Count + ring * sides;
            levels.Add([.. Circle(sides).Select((p, i) =>
            {
                var unit = isPole ? new Vector3(0, height, 0) : new Vector3(p.X * width, height, p.Y * width);
                var dent = isPole ? 1 - (float)rough * 0.5f : 1 + (float)rough * Noise.Signed(seed + i, 3);
                return (Vector3)centre + unit * (Vector3)radii * dent;
            })]);
        }

        Loft(levels, [paint], capped: !dome);
    }

    /// <summary>A profile of (radius, height) turned about the upright axis through a point: domes, tanks, mushrooms.</summary>
    public void Lathe(Point3 at, Paint paint, int sides, params (double Radius, double Y)[] profile) =>
        Loft([.. profile.Select(step => Array.ConvertAll(Circle(Fewer(sides, fewest: 4)), p => (Vector3)(at + (p.X * step.Radius, step.Y, p.Y * step.Radius))))],
            [paint], capped: profile[0] != profile[^1]);

    /// <summary>A flat hoop about the upright axis; turn it with <see cref="At"/>.</summary>
    public void Ring(Point3 at, double radius, double width, double height, Paint paint, int sides = 12)
    {
        var (inner, outer, half) = (radius - width / 2, radius + width / 2, height / 2);
        Lathe(at, paint, sides, (inner, -half), (outer, -half), (outer, half), (inner, half), (inner, -half));
    }

    /// <summary>
    /// A body along z through rounded cross-sections: fuselages, gun bodies, abdomens. Sizes are half widths and heights. Four
    /// sides make a box section at every level; at the coarsest, other sections are three-sided, ridged on top and open below,
    /// where the camera seldom looks, and then sees the insides of the two upper sides. There its ends are open too: a small
    /// end that is not a point mostly meets another part.
    /// </summary>
    public void Hull(Paint paint, int sides, params (double Z, double Y, double Width, double Height)[] sections) =>
        Hull([paint], sides, sections);

    /// <summary>A hull with a paint for each band between its sections.</summary>
    public void Hull(ReadOnlySpan<Paint> paints, int sides, params (double Z, double Y, double Width, double Height)[] sections)
    {
        var coarsest = Detail >= Coarsest && sides != 4;
        var outline = sides == 4 ? Rectangle(1, 1, 0) : coarsest ? Wedge : Circle(Fewer(sides, fewest: 4));
        Loft([.. sections.Select(s => Array.ConvertAll(outline, p => (Vector3)(Point3)(p.X * s.Width, s.Y + p.Y * s.Height, s.Z)))], paints,
            capped: !coarsest, open: coarsest ? 1 : -1);
    }

    /// <summary>A flat convex outline given a thickness: fins, wings, blades, armour plates.</summary>
    public void Plate(Paint paint, double thickness, params Point3[] outline)
    {
        var lift = Vector3.Normalize(Vector3.Cross(outline[1] - outline[0], outline[2] - outline[0])) * (float)(thickness / 2);
        Loft([Array.ConvertAll(outline, p => (Vector3)p - lift), Array.ConvertAll(outline, p => (Vector3)p + lift)], [paint]);
    }

    /// <summary>
    /// A flat strip along a path, seen from both sides, as wide as twice the radius at each point: where a limb is only a few
    /// pixels wide, it draws it with two thirds of a three-sided tube's triangles. It lies across the path, as the tube's sides do,
    /// so that a limb seen from above shows its full width. At the coarsest level, whose faces show from both sides, each face is
    /// drawn once, lit as seen from above.
    /// </summary>
    public void Blade(Paint paint, params ReadOnlySpan<(Point3 At, double Radius)> path)
    {
        var edges = new List<Vector3[]>();
        foreach (var (centre, right, _, radius) in Frames(path))
            edges.Add([centre - right * radius, centre + right * radius]);
        for (var i = 0; i < edges.Count - 1; i++)
        {
            var (a, b, c, d) = (Place(edges[i][0]), Place(edges[i][1]), Place(edges[i + 1][1]), Place(edges[i + 1][0]));
            if (Detail >= Coarsest)
            {
                Triangle(a, b, c, paint, flip: Vector3.Cross(b - a, c - a).Y < 0);
                Triangle(a, c, d, paint, flip: Vector3.Cross(c - a, d - a).Y < 0);
                continue;
            }
            foreach (var flip in (ReadOnlySpan<bool>)[false, true])
            {
                Triangle(a, b, c, paint, flip);
                Triangle(a, c, d, paint, flip);
            }
        }
    }

    private void Tube(Paint paint, int sides, bool capped, params ReadOnlySpan<(Point3 At, double Radius)> path)
    {
        if (Detail >= Thinned && paint.Glow == 0 && IsThin(path))
            return;
        var outline = Circle(Fewer(sides));
        var rings = new List<Vector3[]>();
        foreach (var (centre, right, up, radius) in Frames(path))
            rings.Add(Array.ConvertAll(outline, p => centre + (right * p.X + up * p.Y) * radius));
        Loft(rings, [paint], capped && Detail < Coarsest);
    }

    /// <summary>The middle of each point of a path, its bearings across the path and its radius.</summary>
    private static List<(Vector3 Centre, Vector3 Right, Vector3 Up, float Radius)> Frames(ReadOnlySpan<(Point3 At, double Radius)> path)
    {
        var frames = new List<(Vector3, Vector3, Vector3, float)>(path.Length);
        var up = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            var before = i > 0 ? Vector3.Normalize(path[i].At - path[i - 1].At) : Vector3.Zero;
            var after = i < path.Length - 1 ? Vector3.Normalize(path[i + 1].At - path[i].At) : Vector3.Zero;
            var along = Vector3.Normalize(before + after);

            // Each point takes its bearings from the one before, so that the path does not twist.
            if (i == 0)
                up = MathF.Abs(along.Y) > 0.95f ? Vector3.UnitZ : Vector3.UnitY;
            var right = Vector3.Normalize(Vector3.Cross(up, along));
            up = Vector3.Cross(along, right);

            frames.Add((path[i].At, right, up, (float)path[i].Radius));
        }

        return frames;
    }

    /// <summary>
    /// What is left of a number of sides at this level of detail: a quarter fewer, then half, then a third, but never below the
    /// fewest.
    /// </summary>
    private int Fewer(int sides, int fewest = 3) =>
        Math.Max(Math.Min(sides, fewest), Detail switch { 0 => sides, 1 => sides - sides / 4, < Coarsest => (sides + 1) / 2, _ => (sides + 2) / 3 });

    private bool IsThin(ReadOnlySpan<(Point3 At, double Radius)> path)
    {
        var thickest = 0.0;
        foreach (var (_, radius) in path)
            thickest = Math.Max(thickest, radius);
        var thinnest = Detail >= Coarsest ? ThinnestPart * 2 : ThinnestPart;
        return thickest * MathF.Cbrt(MathF.Abs(placement.GetDeterminant())) < thinnest;
    }

    /// <summary>A regular polygon that is symmetrical from left to right, with a ridge on top.</summary>
    private static Vector2[] Circle(int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => MathF.SinCos(MathF.Tau * i / sides)).Select(p => new Vector2(p.Sin, p.Cos))];

    private static Vector2[] Rectangle(float x, float y, float cut) => cut > 0
        ? [new(x - cut, y), new(x, y - cut), new(x, cut - y), new(x - cut, -y), new(cut - x, -y), new(-x, cut - y), new(-x, y - cut), new(cut - x, y)]
        : [new(x, y), new(x, -y), new(-x, -y), new(-x, y)];
}
