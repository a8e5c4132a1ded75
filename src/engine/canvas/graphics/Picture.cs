namespace Vorhaven.Engine.Canvas;

/// <summary>A vector picture: layers painted in order on a box of the given native size, y down as in SVG.</summary>
public sealed class Picture(float width, float height, IReadOnlyList<PictureLayer> layers)
{
    public Vector2 Size { get; } = new(width, height);
    public IReadOnlyList<PictureLayer> Layers { get; } = layers;
}

/// <summary>An SVG path, filled by the even-odd rule, or stroked when <see cref="StrokeWidth"/> is above 0.</summary>
public sealed record PictureLayer(string Path, Ink Ink)
{
    public float StrokeWidth { get; init; }
    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;

    /// <summary>Softens the layer by this radius, for glows and shadows.</summary>
    public float Blur { get; init; }

    /// <summary>Cuts its shape out of the layers beneath.</summary>
    public bool Erases { get; init; }

    /// <summary>When above 0, <see cref="Path"/> is a line of text of this size, centred on the origin.</summary>
    public float TextSize { get; init; }
}

/// <summary>A colour, or a gradient from <see cref="From"/> to <see cref="To"/> in the layer's own coordinates.</summary>
public readonly record struct Ink(Color Start, Color End, Vector2 From = default, Vector2 To = default, bool IsRadial = false)
{
    public static implicit operator Ink(Color color) => new(color, color);

    public static Ink Vertical(Color top, Color bottom, float fromY, float toY) => new(top, bottom, new(0, fromY), new(0, toY));

    public static Ink Radial(Color inner, Color outer, Vector2 centre, float radius) =>
        new(inner, outer, centre, centre + new Vector2(radius, 0), true);
}
