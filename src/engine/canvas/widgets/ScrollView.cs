namespace Vorhaven.Engine.Canvas;

/// <summary>
/// Slides <see cref="Content"/> inside <see cref="Viewport"/> along one axis. The content hangs from the viewport's top left
/// corner, so its anchored position is the scroll offset, and code may set it.
/// </summary>
public class ScrollView : Widget, IDragListener, IWheelListener
{
    private const float WheelStep = 120;
    private const float GlideRate = 16;
    private const float FlingSeconds = 0.12f;

    private float glide;
    private float dragSpeed;
    private float lastOffset;

    /// <summary>Raised with the normalised position after the content moved.</summary>
    public event Action<Vector2>? Scrolled;

    public LayoutRect? Content { get; set; }
    public LayoutRect? Viewport { get => field ?? Content?.ParentRect; set; }
    public bool Horizontal { get; init; }

    /// <summary>Follows the content, and is hidden while everything fits.</summary>
    public ScrollBar? Bar { get; init; }

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get => Content == null ? 0 : Horizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set
        {
            var offset = Math.Clamp(value, 0, Overflow);
            Content?.AnchoredPosition =
                Horizontal ? Content.AnchoredPosition with { X = -offset } : Content.AnchoredPosition with { Y = offset };
        }
    }

    /// <summary>x is 0 at the left end; y is 1 at the top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var share = Overflow > 0 ? Offset / Overflow : 0;
            return Horizontal ? new Vector2(share, 1) : new Vector2(0, 1 - share);
        }
        set => JumpTo((Horizontal ? value.X : 1 - value.Y) * Overflow);
    }

    public float ViewLength => Viewport?.Size[Axis] ?? 0;

    private int Axis => Horizontal ? 0 : 1;
    private float Overflow => MathF.Max(0, (Content?.Size[Axis] ?? 0) - ViewLength);

    public void JumpTo(float offset) => (Offset, glide) = (offset, 0);

    /// <summary>Scrolls just far enough to show a rectangle inside the content.</summary>
    public void Reveal(LayoutRect item)
    {
        if (Viewport is not { } viewport)
            return;
        var bounds = item.ScreenBounds;
        var low = viewport.ScreenToFraction(new Vector2(bounds.X, bounds.Y))[Axis];
        var high = viewport.ScreenToFraction(new Vector2(bounds.X, bounds.Y) + bounds.Size)[Axis];
        var beyond = (high > 1 ? high - 1 : MathF.Min(0, low)) * ViewLength;
        JumpTo(Offset + (Horizontal ? beyond : -beyond));
    }

    public void OnBeginDrag(PointerEvent pointer) => glide = 0;

    public void OnDrag(PointerEvent pointer)
    {
        var moved = (Horizontal ? -pointer.Delta.X : pointer.Delta.Y) / CanvasRoot.Scale;
        Offset += moved;
        dragSpeed = moved / MathF.Max(Time.UnscaledDelta, 0.001f);
    }

    public void OnEndDrag(PointerEvent pointer) => glide = dragSpeed * FlingSeconds;

    public void OnWheel(PointerEvent pointer) => glide -= pointer.Wheel * WheelStep;

    protected override void OnCreate() => Bar?.ValueChanged += value => NormalizedPosition = new Vector2(value);

    protected override void OnLateFrame()
    {
        var share = 1 - MathF.Exp(-GlideRate * Time.UnscaledDelta);
        var step = MathF.Abs(glide) < 0.5f ? glide : glide * share;
        glide -= step;
        dragSpeed *= 1 - share;
        Offset += step;
        if (Bar != null)
        {
            var overflow = Overflow;
            Bar.SceneObject.SetActive(overflow > 0.5f);
            Bar.HandleSize = overflow > 0 ? ViewLength / (ViewLength + overflow) : 1;
            Bar.SetSilently(NormalizedPosition[Axis]);
        }
        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        Scrolled?.Invoke(NormalizedPosition);
    }
}
