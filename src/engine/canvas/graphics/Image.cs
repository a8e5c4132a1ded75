/*
 * Draws a picture or plain rectangle, whole or partly filled, as a fan of points given in
 * fractions of the area. Paint fits the area to the picture's proportions, then lets Strip build a
 * rectangle for straight fills or Sweep build a pie for round ones, and hands the points to the
 * painter.
 */
namespace Vorhaven.Engine.Canvas;

/// <summary>The way in which a partly filled image grows. Sweeps start at the top.</summary>
public enum FillMode { FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }

/// <summary>Shows a picture, multiplied by its colour.</summary>
public class Image : Graphic, IMeasured
{
    public Picture? Picture { get; set => SetLayout(ref field, value); }

    /// <summary>Without a picture it draws a plain rectangle, where otherwise it draws nothing.</summary>
    public bool Solid { get; set; }

    public bool KeepAspect { get; set; } = true;
    public FillMode Fill { get; set; }
    /// <summary>
    /// Clamped to 0 to 1; NaN fails the comparison and becomes 0.
    /// </summary>
    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>How far the top edge is pushed to the right.</summary>
    public float Slant { get; set; }

    public void SetNativeSize()
    {
        if (Picture != null)
            Rect.Size = Picture.Size;
    }

    float IMeasured.MeasureWidth(List<LayoutRect> children) => Picture?.Size.X ?? 0;

    float IMeasured.MeasureHeight(List<LayoutRect> children, float width) => Picture?.Size.Y ?? 0;

    protected override void Paint(Painter painter, Rect area)
    {
        if ((Picture == null && !Solid) || FillAmount <= 0 || Color.A <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        if (KeepAspect && Picture != null)
        {
            // The smaller ratio wins: a 50 by 50 picture in a 200 by 100 area scales by 2 and is
            // centred with 50 spare on either side.
            var size = Picture.Size * MathF.Min(area.Width / Picture.Size.X, area.Height / Picture.Size.Y);
            area = new Rect(area.X + (area.Width - size.X) / 2, area.Y + (area.Height - size.Y) / 2, size.X, size.Y);
        }
        // Seven is the most that Sweep writes: centre, start, four corners and end.
        Span<Vector2> fan = stackalloc Vector2[7];
        // A full sweep goes to Strip, which yields the whole rectangle for the round modes.
        var count = Fill >= FillMode.Clockwise && FillAmount < 1 ? Sweep(fan) : Strip(fan);
        painter.Picture(Picture, painter.Snap(area), fan[..count], Color, Slant);
    }

    private int Strip(Span<Vector2> fan)
    {
        // Fractions run upwards, so filling from the top raises the low edge.
        var low = new Vector2(Fill == FillMode.FromRight ? 1 - FillAmount : 0, Fill == FillMode.FromTop ? 1 - FillAmount : 0);
        var high = new Vector2(Fill == FillMode.FromLeft ? FillAmount : 1, Fill == FillMode.FromBottom ? FillAmount : 1);
        (fan[0], fan[1], fan[2], fan[3]) = (low, new Vector2(high.X, low.Y), high, new Vector2(low.X, high.Y));
        return 4;
    }

    private int Sweep(Span<Vector2> fan)
    {
        var count = 0;
        fan[count++] = new Vector2(0.5f);
        fan[count++] = EdgePoint(0);
        // Corners lie at 1/8, 3/8, 5/8 and 7/8 of a turn; an amount of 0.5 passes two of them.
        for (var corner = 0.125f; corner < FillAmount; corner += 0.25f)
            fan[count++] = EdgePoint(corner);
        fan[count++] = EdgePoint(FillAmount);
        return count;
    }

    private Vector2 EdgePoint(float turns)
    {
        // Sine goes to x and cosine to y, so 0 turns points straight up. Dividing by the larger
        // component stretches the direction to the square's edge: 0.125 clockwise lands on (1, 1).
        var (x, y) = MathF.SinCos((Fill == FillMode.Clockwise ? turns : -turns) * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
