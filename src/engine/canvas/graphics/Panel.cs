namespace Vorhaven.Engine.Canvas;

[Flags]
public enum Corners { None = 0, TopLeft = 1, TopRight = 2, BottomRight = 4, BottomLeft = 8, Diagonal = TopLeft | BottomRight, All = 15 }

/// <summary>A plate with cut corners, a border and a glow, sharp at any size. Its colour is the fill.</summary>
public class Panel : Graphic
{
    private const int PointCount = 8;

    // Three rings of glow, two of fill and four of border; a band is two triangles for each of a ring's sides.
    private const int MostRings = 9;
    private const int MostTriangles = 6 * 2 * PointCount + PointCount - 2;

    // A 45 degree cut shortens by this much for each unit that the outline moves inwards.
    private const float CutPerInset = 0.586f;

    public float Cut { get; set; }
    public Corners CutCorners { get; set; } = Corners.Diagonal;

    /// <summary>Multiplies the fill towards the bottom edge, or towards the right with <see cref="ShadeSideways"/>.</summary>
    public Color Shade { get; set; } = Color.White;
    public bool ShadeSideways { get; set; }

    public Color BorderColor { get; set; }
    public float BorderWidth { get; set; } = 1;
    public Color GlowColor { get; set; }
    public float GlowWidth { get; set; } = 14;

    protected override void Paint(Painter painter, Rect area)
    {
        if (area.Width <= 0 || area.Height <= 0 || painter.PixelScale <= 0)
            return;
        area = painter.Snap(area);
        var pixel = 1 / painter.PixelScale;

        // One mesh in which neighbouring bands share the ring between them, and the fill shares its edge's inner ring: a
        // software renderer works out every corner that it is given. The triangles are those of separate fans, in their order.
        var mesh = new PanelMesh(stackalloc Vector2[MostRings * PointCount], stackalloc Color[MostRings * PointCount],
            stackalloc ushort[MostTriangles * 3]);
        if (GlowColor.A > 0)
        {
            var faint = GlowColor with { A = GlowColor.A * 0.3f };
            var outer = Ring(ref mesh, area, -GlowWidth, GlowColor with { A = 0 });
            var middle = Ring(ref mesh, area, -GlowWidth * 0.4f, faint);
            mesh.Band(outer, middle);
            mesh.Band(middle, Ring(ref mesh, area, 0, GlowColor));
        }
        // Every edge fades over one pixel, which smooths the cuts and leaves the snapped sides sharp.
        if (Color.A > 0)
        {
            var fill = Ring(ref mesh, area, pixel / 2, Color, shaded: true);
            mesh.Fan(fill);
            var edge = Ring(ref mesh, area, -pixel / 2, Color with { A = 0 }, shaded: true, shadeOf: fill);
            mesh.Band(edge, fill);
        }
        if (BorderColor.A > 0 && BorderWidth > 0)
        {
            var width = MathF.Max(1, MathF.Round(BorderWidth / pixel)) * pixel;
            var clear = BorderColor with { A = 0 };
            var outer = Ring(ref mesh, area, -pixel / 2, clear);
            var outerLine = Ring(ref mesh, area, pixel / 2, BorderColor);
            var innerLine = Ring(ref mesh, area, width - pixel / 2, BorderColor);
            mesh.Band(outer, outerLine);
            mesh.Band(outerLine, innerLine);
            mesh.Band(innerLine, Ring(ref mesh, area, width + pixel / 2, clear));
        }
        mesh.PaintWith(painter);
    }

    /// <summary>
    /// The outline at an inset, coloured, or shaded by the points of another ring (its own if none), as a band's outer edge
    /// takes the shade of its inner one.
    /// </summary>
    private PanelRing Ring(ref PanelMesh mesh, Rect area, float inset, Color color, bool shaded = false, PanelRing? shadeOf = null)
    {
        var ring = mesh.AddRing(inset);
        Outline(area, inset, mesh.PointsOf(ring));
        var shadeFrom = shadeOf is { } other ? mesh.PointsOf(other) : mesh.PointsOf(ring);
        var colors = mesh.ColorsOf(ring);
        for (var i = 0; i < PointCount; i++)
            colors[i] = shaded ? color * ShadeAt(area, shadeFrom[i]) : color;
        return ring;
    }

    private Color ShadeAt(Rect area, Vector2 point) =>
        Color.Lerp(Color.White, Shade, ShadeSideways ? (point.X - area.X) / area.Width : 1 - (point.Y - area.Y) / area.Height);

    private void Outline(Rect area, float inset, Span<Vector2> points)
    {
        var half = MathF.Min(area.Width, area.Height) / 2;
        inset = MathF.Min(inset, half);
        float left = area.X + inset, right = area.X + area.Width - inset, bottom = area.Y + inset, top = area.Y + area.Height - inset;
        var cut = Cut > 0 ? MathF.Max(0, MathF.Min(Cut, half) - inset * CutPerInset) : 0;
        (points[0], points[1]) = (new(left, top - CutAt(Corners.TopLeft)), new(left + CutAt(Corners.TopLeft), top));
        (points[2], points[3]) = (new(right - CutAt(Corners.TopRight), top), new(right, top - CutAt(Corners.TopRight)));
        (points[4], points[5]) = (new(right, bottom + CutAt(Corners.BottomRight)), new(right - CutAt(Corners.BottomRight), bottom));
        (points[6], points[7]) = (new(left + CutAt(Corners.BottomLeft), bottom), new(left, bottom + CutAt(Corners.BottomLeft)));

        float CutAt(Corners corner) => (CutCorners & corner) != 0 ? cut : 0;
    }
}
