namespace Vorhaven.Engine.Canvas;

/// <summary>A component that occupies its object's layout rectangle.</summary>
public abstract class Widget : Component
{
    private LayoutRect? rect;

    public LayoutRect Rect => rect ??= SceneObject.Rect();

    protected override void OnEnabled() => Rect.Invalidate();

    /// <summary>Stores a value that the layout depends on, and asks for a new layout if it changed.</summary>
    protected bool SetLayout<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return false;
        store = value;
        rect?.Invalidate();
        return true;
    }
}

public static class LayoutRectExtensions
{
    /// <summary>The object's layout rectangle; one that fills its parent is added when it has none.</summary>
    public static LayoutRect Rect(this SceneObject owner) => owner.GetOrAdd<LayoutRect>();
}
