namespace Vorhaven.Engine.Canvas;

[Flags]
public enum Corners { None = 0, TopLeft = 1, TopRight = 2, BottomRight = 4, BottomLeft = 8, Diagonal = TopLeft | BottomRight, All = 15 }

/// <summary>A plate with cut corners, a border and a glow, sharp at any size. Its colour is the fill.</summary>
public class Panel : Graphic
{
    private const int PointCount = 8;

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
        if (GlowColor.A > 0)
        {
            var faint = GlowColor with { A = GlowColor.A * 0.3f };
            Band(painter, area, -GlowWidth, GlowColor with { A = 0 }, -GlowWidth * 0.4f, faint);
            Band(painter, area, -GlowWidth * 0.4f, faint, 0, GlowColor);
        }
        // Every edge fades over one pixel, which smooths the cuts and leaves the snapped sides sharp.
        if (Color.A > 0)
        {
            PaintFill(painter, area, pixel / 2);
            Band(painter, area, -pixel / 2, Color with { A = 0 }, pixel / 2, Color, shaded: true);
        }
        if (BorderColor.A > 0 && BorderWidth > 0)
        {
            var width = MathF.Max(1, MathF.Round(BorderWidth / pixel)) * pixel;
            var clear = BorderColor with { A = 0 };
            Band(painter, area, -pixel / 2, clear, pixel / 2, BorderColor);
            Band(painter, area, pixel / 2, BorderColor, width - pixel / 2, BorderColor);
            Band(painter, area, width - pixel / 2, BorderColor, width + pixel / 2, clear);
        }
    }

    private void PaintFill(Painter painter, Rect area, float inset)
    {
        Span<Vector2> points = stackalloc Vector2[PointCount];
        Span<Color> colors = stackalloc Color[PointCount];
        Outline(area, inset, points);
        for (var i = 0; i < PointCount; i++)
            colors[i] = Color * ShadeAt(area, points[i]);
        painter.Fan(points, colors);
    }

    private void Band(Painter painter, Rect area, float outerInset, Color outerColor, float innerInset, Color innerColor,
        bool shaded = false)
    {
        if (innerInset - outerInset < 0.001f)
            return;
        Span<Vector2> outer = stackalloc Vector2[PointCount];
        Span<Vector2> inner = stackalloc Vector2[PointCount];
        Outline(area, outerInset, outer);
        Outline(area, innerInset, inner);
        for (var i = 0; i < PointCount; i++)
        {
            var next = (i + 1) % PointCount;
            if (outer[i] == outer[next] && inner[i] == inner[next])
                continue;
            var (from, to) = shaded ? (ShadeAt(area, inner[i]), ShadeAt(area, inner[next])) : (Color.White, Color.White);
            painter.Fan([outer[i], outer[next], inner[next], inner[i]],
                [outerColor * from, outerColor * to, innerColor * to, innerColor * from]);
        }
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
