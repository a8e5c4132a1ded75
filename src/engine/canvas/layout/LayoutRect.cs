namespace Vorhaven.Engine.Canvas;

/// <summary>
/// Where an object lies on the canvas, y up. Along an axis whose anchors differ it stretches between them; along one where they
/// meet it has its <see cref="Width"/> or <see cref="Height"/>, or else the size of its content. A parent's
/// <see cref="Arranger"/> overrides the anchors and position. Scale and turn come from the scene object.
/// </summary>
public sealed partial class LayoutRect : Component
{
    private Vector2 size;

    public Vector2 AnchorMin { get; set => Set(ref field, value); }
    public Vector2 AnchorMax { get; set => Set(ref field, value); } = Vector2.One;
    public Vector2 Pivot { get; set => Set(ref field, value); } = new(0.5f);

    /// <summary>The pivot's offset from the anchors. Moving costs no layout.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>A further offset that no arranger overwrites, for animations.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Added to the distance between the anchors along a stretched axis.</summary>
    public Vector2 SizeOffset { get; set => Set(ref field, value); }

    public float? Width { get; set => Set(ref field, value); }
    public float? Height { get; set => Set(ref field, value); }

    /// <summary>Bounds on the size taken from the content.</summary>
    public Vector2 MinSize { get; set => Set(ref field, value); }
    public Vector2 MaxSize { get; set => Set(ref field, value); } = new(float.MaxValue);

    /// <summary>Its share of the room left over in a row or column; 0 keeps its own size.</summary>
    public float Flex { get; set => Set(ref field, value); }

    /// <summary>Placed by its anchors even in a row, column or grid, and not counted in its parent's content size.</summary>
    public bool Floating { get; set => Set(ref field, value); }

    /// <summary>The size as laid out; reading it settles any pending layout. Setting it fixes both axes.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return SceneObject.IsActive || size != default ? size : new Vector2(Width ?? 0, Height ?? 0);
        }
        set
        {
            if (AnchorMin != AnchorMax)
                SizeOffset = value - (AnchorMax - AnchorMin) * (ParentRect?.Size ?? CanvasRoot.Size);
            (Width, Height) = (value.X, value.Y);
        }
    }

    /// <summary>The rectangle around the pivot.</summary>
    public Rect Local => Around(Size);

    /// <summary>The turn in degrees, anticlockwise.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(SceneObject.LocalRotation.Z, SceneObject.LocalRotation.W));
        set => SceneObject.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    public LayoutRect? ParentRect => SceneObject.Parent?.Get<LayoutRect>();

    /// <summary>From the space around the pivot to window pixels.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            Settle();
            return Chain();
        }
    }

    /// <summary>The upright box that it covers, in window pixels.</summary>
    public Rect ScreenBounds => Geometry.Enclose(Local, ToScreen);

    /// <summary>As <see cref="Local"/> and <see cref="Size"/>, for passes that run on a settled layout.</summary>
    internal Rect Area => Around(size);

    /// <summary>The point of the parent that <see cref="AnchoredPosition"/> counts from.</summary>
    private Vector2 origin;

    internal Matrix3x2 ToParent
    {
        get
        {
            var scale = SceneObject.LocalScale;
            var matrix = Matrix3x2.CreateScale(scale.X, scale.Y);
            if (SceneObject.LocalRotation.Z != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
            matrix.Translation = origin + AnchoredPosition + Shift;
            return matrix;
        }
    }

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToLocal(Vector2 pixel) => Matrix3x2.Invert(ToScreen, out var back) ? Vector2.Transform(pixel, back) : default;

    /// <summary>Where a window pixel lies in the rectangle: (0, 0) at its bottom left corner, (1, 1) at its top right.</summary>
    public Vector2 ScreenToFraction(Vector2 pixel) => ScreenToLocal(pixel) / Vector2.Max(Size, new Vector2(0.001f)) + Pivot;

    /// <summary>Pins anchors and pivot to one place of the parent.</summary>
    public void Pin(Alignment place, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = place.Fraction();
        AnchoredPosition = offset;
    }

    /// <summary>Fills the parent, less the margin.</summary>
    public void Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        SizeOffset = -new Vector2(margin.Horizontal, margin.Vertical);
        AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
    }

    /// <summary>Moves the pivot onto a window pixel.</summary>
    public void MoveToScreen(Vector2 pixel)
    {
        if (ParentRect is { } parent)
            MoveToLocal(parent.ScreenToLocal(pixel));
    }

    /// <summary>Moves the pivot onto a point of the parent, around the parent's pivot (as its <see cref="ScreenToLocal"/> gives it).</summary>
    public void MoveToLocal(Vector2 point) => AnchoredPosition = point - origin;

    protected override void OnEnabled() => Invalidate();

    protected override void OnChildrenChanged()
    {
        Invalidate();
        CanvasGroup.TreeChanged();
    }

    protected override void OnParentChanged()
    {
        laidOutIn = null;
        Invalidate();
        CanvasGroup.TreeChanged();
    }

    private Matrix3x2 Chain() => ToParent * (laidOutIn?.Chain() ?? CanvasRoot.ToScreen);

    private Rect Around(Vector2 extent) => new(-Pivot.X * extent.X, -Pivot.Y * extent.Y, extent.X, extent.Y);

    private void Set<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return;
        store = value;
        Invalidate();
    }
}
