using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.UI;

/// <summary>Keeps its rectangle at a fixed distance from another's bottom left corner.</summary>
public sealed class OffsetBy : Widget
{
    public LayoutRect? Target;
    public bool byX = true, byY = true;
    public float deltaX, deltaY;

    private Vector2 lastPos;

    protected override void OnFrame()
    {
        if (Target?.Local.Min is not { } corner || corner == lastPos)
            return;

        lastPos = corner;
        var position = Rect.AnchoredPosition;
        Rect.AnchoredPosition = new Vector2(byX ? corner.X - deltaX : position.X, byY ? corner.Y - deltaY : position.Y);
    }
}

/// <summary>Keeps its rectangle smaller than another by a fixed amount, down to a minimum.</summary>
public sealed class SizeBy : Widget
{
    public LayoutRect? Target;
    public bool byX = true, byY = true;
    public float deltaX, deltaY, minX, minY;

    private Vector2 lastSize;

    protected override void OnFrame()
    {
        if (Target?.Size is not { } size || size == lastSize)
            return;

        lastSize = size;
        var followed = new Vector2(byX ? size.X - deltaX : Rect.Size.X, byY ? size.Y - deltaY : Rect.Size.Y);
        Rect.Size = Vector2.Max(followed, new Vector2(minX, minY));
    }
}

/// <summary>Stretches its rectangle over the part of the window that nothing obscures.</summary>
public sealed class SafeAreaAdjuster : Widget
{
    private Rect m_rect;

    protected override void OnFrame()
    {
        if (Screen.SafeArea == m_rect)
            return;

        m_rect = Screen.SafeArea;
        Rect.AnchorMin = m_rect.Min / Screen.Size;
        Rect.AnchorMax = m_rect.Max / Screen.Size;
    }
}
