namespace Vorhaven.Engine.Canvas;

/// <summary>Distances from the four edges of a rectangle, inwards.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Shrink(Rect area) => new(area.X + Left, area.Y + Bottom, area.Width - Horizontal, area.Height - Vertical);
}

/// <summary>One of nine places in a rectangle.</summary>
public enum Alignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public static class AlignmentExtensions
{
    /// <summary>The place as fractions of the rectangle, from its bottom left corner.</summary>
    public static Vector2 Fraction(this Alignment place) => new((int)place % 3 / 2f, 1 - (int)place / 3 / 2f);
}
