namespace Vorhaven.Engine.Canvas;

/// <summary>Which of a panel's rings of outline points, and how far in from the panel's edge it lies.</summary>
internal readonly record struct PanelRing(int First, float Inset);

/// <summary>A panel's triangles, collected in the order in which they are to be drawn.</summary>
internal ref struct PanelMesh(Span<Vector2> points, Span<Color> colors, Span<ushort> triangles)
{
    private const int Sides = 8;

    private readonly Span<Vector2> points = points;
    private readonly Span<Color> colors = colors;
    private readonly Span<ushort> triangles = triangles;
    private int pointCount, indexCount;

    public PanelRing AddRing(float inset)
    {
        var ring = new PanelRing(pointCount, inset);
        pointCount += Sides;
        return ring;
    }

    public readonly Span<Vector2> PointsOf(PanelRing ring) => points.Slice(ring.First, Sides);

    public readonly Span<Color> ColorsOf(PanelRing ring) => colors.Slice(ring.First, Sides);

    /// <summary>The ring's inside as a fan around its first point.</summary>
    public void Fan(PanelRing ring)
    {
        for (var i = 2; i < Sides; i++)
            Triangle(ring.First, ring.First + i - 1, ring.First + i);
    }

    /// <summary>A quad for each side between two rings, left out where the side has no length on either.</summary>
    public void Band(PanelRing outer, PanelRing inner)
    {
        if (inner.Inset - outer.Inset < 0.001f)
            return;
        for (var i = 0; i < Sides; i++)
        {
            var next = (i + 1) % Sides;
            var (a, b, c, d) = (outer.First + i, outer.First + next, inner.First + next, inner.First + i);
            if (points[a] == points[b] && points[d] == points[c])
                continue;
            Triangle(a, b, c);
            Triangle(a, c, d);
        }
    }

    public readonly void PaintWith(Painter painter) =>
        painter.Mesh(points[..pointCount], colors[..pointCount], triangles[..indexCount]);

    // A triangle with two corners in one place covers no pixel.
    private void Triangle(int a, int b, int c)
    {
        if (points[a] == points[b] || points[b] == points[c] || points[a] == points[c])
            return;
        (triangles[indexCount], triangles[indexCount + 1], triangles[indexCount + 2]) = ((ushort)a, (ushort)b, (ushort)c);
        indexCount += 3;
    }
}
