namespace Vorhaven.Engine.Canvas;

/// <summary>What graphics draw with. Points are in the graphic's own space; the window supplies the implementation.</summary>
public abstract class Painter
{
    // Glows and outlines reach a little beyond their rectangle.
    private const float CullMargin = 48;

    private readonly TextBlock caption = new();

    /// <summary>From the current graphic's space to window pixels, y up.</summary>
    public Matrix3x2 Transform { get; internal set; } = Matrix3x2.Identity;

    /// <summary>Multiplies every colour.</summary>
    public Color Tint { get; internal set; } = Color.White;

    /// <summary>How far colours are drained, from 0 to 1.</summary>
    public float Grey { get; internal set; }

    /// <summary>The window pixels that may be drawn on; null for all.</summary>
    public Rect? Clip { get; private set; }

    /// <summary>Pixels per unit of the current graphic.</summary>
    public float PixelScale => new Vector2(Transform.M11, Transform.M12).Length();

    public bool IsUpright => Transform.M12 == 0 && Transform.M21 == 0 && Transform.M11 > 0 && Transform.M22 > 0;

    /// <summary>A fan of triangles around the first point, with a colour for each point.</summary>
    public abstract void Fan(ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colors);

    /// <summary>
    /// Triangles that share their corners, three indices into <paramref name="points"/> each, drawn in order. Each point has a
    /// colour; a point that no triangle names is left out.
    /// </summary>
    public abstract void Mesh(ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colors, ReadOnlySpan<ushort> triangles);

    /// <summary>A fan cut from a picture that covers <paramref name="area"/>; its points are fractions of that area.</summary>
    public abstract void Picture(Picture? picture, Rect area, ReadOnlySpan<Vector2> fan, Color color, float slant = 0);

    /// <summary>One character at its baseline, or only the outline around it.</summary>
    public abstract void Glyph(int character, FontWeight weight, float size, Vector2 at, Color color, bool outline);

    /// <summary>One line of text centred on a window pixel, outside any canvas. Answers its width.</summary>
    public float Caption(string text, FontWeight weight, float size, Vector2 centre, Color color, Color outline = default)
    {
        (Transform, Tint, Grey) = (Matrix3x2.Identity, Color.White, 0);
        caption.Set(text, new TextStyle(weight));
        caption.Break(float.MaxValue);
        var point = new Rect(centre.X, centre.Y, 0, 0);
        if (outline.A > 0)
            caption.Paint(this, point, size, 1, Alignment.Center, outline, outline: true);
        caption.Paint(this, point, size, 1, Alignment.Center, color, outline: false);
        return caption.Width * size;
    }

    /// <summary>Moves the edges onto whole pixels, so that thin lines stay sharp.</summary>
    public Rect Snap(Rect area)
    {
        if (!IsUpright)
            return area;
        var scale = new Vector2(Transform.M11, Transform.M22);
        var low = Vector2.Round(Vector2.Transform(new Vector2(area.X, area.Y), Transform));
        var high = Vector2.Round(Vector2.Transform(new Vector2(area.X + area.Width, area.Y + area.Height), Transform));
        var size = Vector2.Max(high - low, Vector2.One) / scale;
        low = (low - Transform.Translation) / scale;
        return new Rect(low.X, low.Y, size.X, size.Y);
    }

    /// <summary>Called after <see cref="Clip"/> changed.</summary>
    protected abstract void OnClipChanged();

    internal void PaintTree(LayoutRect rect, Matrix3x2 parent, float alpha)
    {
        if (rect.Group is { Enabled: true } group)
            alpha *= group.Shown;
        if (alpha <= 0.002f || !rect.SceneObject.ActiveSelf)
            return;
        var (matrix, outerClip) = (rect.ToParent * parent, Clip);
        if (rect.Mask is { Enabled: true })
        {
            var bounds = Geometry.Enclose(rect.Area, matrix);
            var clip = outerClip?.Intersect(bounds) ?? bounds;
            if (clip.Width <= 0 || clip.Height <= 0)
                return;
            SetClip(clip);
        }
        if (rect.Graphic is { Enabled: true } graphic && IsInView(Geometry.Enclose(rect.Area, matrix)))
        {
            Transform = matrix;
            graphic.PaintWith(this, rect.Area, alpha);
        }
        foreach (var child in rect.Children)
            PaintTree(child, matrix, alpha);
        if (rect.Mask is { Enabled: true })
            SetClip(outerClip);
    }

    private bool IsInView(Rect bounds) => new Insets(-CullMargin, -CullMargin).Shrink(bounds).Overlaps(Clip ?? Screen.SafeArea);

    private void SetClip(Rect? clip)
    {
        Clip = clip;
        OnClipChanged();
    }
}
