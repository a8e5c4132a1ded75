namespace Vorhaven.Engine.Canvas;

// Widths are measured first, then heights for a given width, since text wraps. Clean subtrees that keep their size are skipped.
public sealed partial class LayoutRect
{
    private static bool layingOut;

    private readonly List<LayoutRect> children = [];
    private readonly List<LayoutRect> arranged = [];
    private LayoutRect? laidOutIn;
    private IMeasured? content;
    private bool dirty = true;
    private bool gathered;
    private float? contentWidth;
    private (float ForWidth, float Value)? contentHeight;
    private Vector2 canvasSize;

    /// <summary>The active children as of the last layout, in drawing order.</summary>
    internal List<LayoutRect> Children => children;

    // Looked up at layout, so that painting and hit tests search no component lists.
    internal Graphic? Graphic { get; private set; }
    internal CanvasGroup? Group { get; private set; }
    internal ClipMask? Mask { get; private set; }

    /// <summary>Asks for a new layout of this rectangle and of all that depends on it.</summary>
    public void Invalidate()
    {
        MarkDirty();
        for (var above = SceneObject?.Parent; above != null; above = above.Parent)
            above.Get<LayoutRect>()?.MarkDirty();
    }

    /// <summary>
    /// Asks for a new layout after a change that can alter only what the content measures, such as a label's text. Content
    /// that still measures as it did moves nothing, and the ancestors are spared their layout: a counter that changes every
    /// frame then costs the measuring of its own text.
    /// </summary>
    internal void InvalidateContent()
    {
        if (dirty || !gathered || content == null
            || (contentWidth is { } width && content.MeasureWidth(arranged) != width)
            || (contentHeight is { } height && content.MeasureHeight(arranged, height.ForWidth) != height.Value))
            Invalidate();
    }

    /// <summary>Runs any pending layout of the tree that it belongs to.</summary>
    public void Settle()
    {
        if (layingOut)
            return;
        var top = this;
        for (var above = SceneObject.Parent; above != null; above = above.Parent)
            top = above.Get<LayoutRect>() ?? top;
        var window = CanvasRoot.Size;
        if (!top.dirty && top.canvasSize == window)
            return;
        layingOut = true;
        try
        {
            (top.canvasSize, top.laidOutIn) = (window, null);
            top.PlaceByAnchors(new Rect(-window.X / 2, -window.Y / 2, window.X, window.Y));
        }
        finally
        {
            layingOut = false;
        }
    }

    internal float PreferredWidth()
    {
        if (Width is { } width)
            return width;
        Gather();
        contentWidth ??= content?.MeasureWidth(arranged) ?? Enclosing(0, 0);
        return Math.Clamp(contentWidth.Value, MinSize.X, MaxSize.X);
    }

    internal float PreferredHeight(float width)
    {
        if (Height is { } height)
            return height;
        Gather();
        if (contentHeight?.ForWidth != width)
            contentHeight = (width, content?.MeasureHeight(arranged, width) ?? Enclosing(1, width));
        return Math.Clamp(contentHeight.Value.Value, MinSize.Y, MaxSize.Y);
    }

    /// <summary>For arrangers: puts it in a cell measured right and down from its parent's top left corner.</summary>
    internal void PlaceInCell(float left, float top, Vector2 cell)
    {
        var parent = laidOutIn!.Area;
        origin = new Vector2(parent.X, parent.Y + parent.Height);
        AnchoredPosition = new Vector2(left + cell.X * Pivot.X, -top - cell.Y * (1 - Pivot.Y));
        Resize(cell);
    }

    private void MarkDirty() => (dirty, gathered, contentWidth, contentHeight) = (true, false, null, null);

    private bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    private float WidthIn(float parentWidth) =>
        Stretches(0) ? MathF.Max(0, (AnchorMax.X - AnchorMin.X) * parentWidth + SizeOffset.X) : PreferredWidth();

    /// <summary>A plain container is as large as its largest child.</summary>
    private float Enclosing(int axis, float width)
    {
        var largest = 0f;
        foreach (var child in arranged)
        {
            var own = axis == 0 ? child.PreferredWidth() : child.PreferredHeight(child.WidthIn(width));
            largest = MathF.Max(largest, child.Stretches(axis) ? own - child.SizeOffset[axis] : own);
        }
        return largest;
    }

    private void PlaceByAnchors(Rect parent)
    {
        var span = AnchorMax - AnchorMin;
        var width = WidthIn(parent.Width);
        var height = Stretches(1) ? MathF.Max(0, span.Y * parent.Height + SizeOffset.Y) : PreferredHeight(width);
        origin = new Vector2(parent.X, parent.Y) + (AnchorMin + span * Pivot) * new Vector2(parent.Width, parent.Height);
        Resize(new Vector2(width, height));
    }

    private void Resize(Vector2 newSize)
    {
        if (!dirty && newSize == size)
            return;
        Gather();
        (size, dirty) = (newSize, false);
        var arranger = content as Arranger;
        arranger?.Arrange(arranged, size);
        foreach (var child in children)
        {
            if (arranger == null || child.Floating)
                child.PlaceByAnchors(Area);
        }
    }

    private void Gather()
    {
        if (gathered)
            return;
        children.Clear();
        arranged.Clear();
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (!SceneObject.Children[i].ActiveSelf)
                continue;
            var child = SceneObject.Children[i].Rect();
            child.laidOutIn = this;
            children.Add(child);
            if (!child.Floating)
                arranged.Add(child);
        }
        (Graphic, Group, Mask) = (Get<Graphic>(), Get<CanvasGroup>(), Get<ClipMask>());
        content = Get<Arranger>() ?? Graphic as IMeasured;
        gathered = true;
        ForgetCatching();
    }
}
