/*
 * Paints three kinds of screen decoration: a panel with trimmed corners, a full-screen backdrop
 * and a one-sided fade. Each overrides Paint and works from the area it is given, with y counting
 * upwards. The glow and the fade are colour fans, which rely on the painter blending between the
 * colours of their points.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Content.Screens;

/// <summary>A panel with bright trim on its two cut corners. The trim is painted, so it adds no child objects.</summary>
public sealed class TrimmedPanel : Panel
{
    private const float TrimSize = 64;

    private static readonly Picture TopTrim = Trim("M0 46V20L20 0H64L61 3H21.2L3 21.2V43Z");
    private static readonly Picture BottomTrim = Trim("M64 18V44L44 64H0L3 61H42.8L61 42.8V21Z");

    public Color TrimColor { get; set; } = Theme.Accent;

    protected override void Paint(Painter painter, Rect area)
    {
        base.Paint(painter, area);
        area = painter.Snap(area);
        ReadOnlySpan<Vector2> whole = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        // The trim scales with the panel's cut, so its slant keeps pace with the corner: at
        // PlateCut it is 64 wide, at half of that 32.
        var size = TrimSize * Cut / Theme.PlateCut;
        painter.Picture(TopTrim, painter.Snap(new Rect(area.X, area.Max.Y - size, size, size)), whole, TrimColor);
        painter.Picture(BottomTrim, painter.Snap(new Rect(area.Max.X - size, area.Y, size, size)), whole,
            TrimColor.WithAlpha(TrimColor.A / 2));
    }

    private static Picture Trim(string path) => new(TrimSize, TrimSize, [new PictureLayer(path, Color.White)]);
}

/// <summary>The ground of a full screen: night blue, lit from the middle, under a faint survey grid.</summary>
public sealed class GridBackdrop : Graphic
{
    private const float Pitch = 64;
    private const int GlowSides = 24;

    private static readonly Color GlowColor = Color.Hex(0x1B4470, 0.42f);
    private static readonly Color GridColor = Theme.Accent.WithAlpha(0.03f);

    protected override void Paint(Painter painter, Rect area)
    {
        Fill(painter, area, Color);
        // One centre and 25 ring points, the last repeating the first to close the ring.
        Span<Vector2> points = stackalloc Vector2[GlowSides + 2];
        Span<Color> colors = stackalloc Color[GlowSides + 2];
        // This must come before the centre gets its full colour. The ring has the same hue at
        // alpha 0, so only the strength fades.
        colors.Fill(GlowColor.WithAlpha(0));
        (points[0], colors[0]) = (area.Center, GlowColor);
        for (var i = 0; i <= GlowSides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / GlowSides);
            // The ellipse reaches 0.62 of the width and height from the centre, past the edges at
            // 0.5: the middle of an edge keeps about 19% of the glow, the corners none.
            points[i + 1] = area.Center + new Vector2(cos, sin) * area.Size * 0.62f;
        }
        painter.Fan(points, colors);
        // Starts so that one line crosses the centre: for a width of 1000, 500 % 64 is 52, and
        // seven steps later x is 500.
        for (var x = area.Width / 2 % Pitch; x < area.Width; x += Pitch)
            Fill(painter, new Rect(area.X + x, area.Y, 1, area.Height), GridColor);
        for (var y = area.Height / 2 % Pitch; y < area.Height; y += Pitch)
            Fill(painter, new Rect(area.X, area.Y + y, area.Width, 1), GridColor);
    }

    private static void Fill(Painter painter, Rect area, Color color) =>
        painter.Picture(null, painter.Snap(area), [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY], color);
}

/// <summary>A colour that is full along one edge and clear along the opposite one.</summary>
public sealed class EdgeFade(Alignment edge) : Graphic
{
    protected override void Paint(Painter painter, Rect area)
    {
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        Span<Vector2> points = stackalloc Vector2[corners.Length];
        Span<Color> colors = stackalloc Color[corners.Length];
        var middle = new Vector2(0.5f);
        for (var i = 0; i < corners.Length; i++)
        {
            points[i] = area.Min + corners[i] * area.Size;
            // The sign tells on which side a corner lies. For Top, the upper corners give 0.25 and
            // are full, the lower ones give -0.25 and are clear.
            colors[i] = Vector2.Dot(corners[i] - middle, edge.Fraction() - middle) > 0 ? Color : Color.WithAlpha(0);
        }
        painter.Fan(points, colors);
    }
}
