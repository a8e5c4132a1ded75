namespace Vorhaven.Engine.Canvas;

/// <summary>A component that occupies its object's layout rectangle.</summary>
public abstract class Widget : Component
{
    private LayoutRect? rect;

    public LayoutRect Rect => rect ??= SceneObject.Rect();

    protected override void OnEnabled() => Rect.Invalidate();

    /// <summary>Stores a value that the layout depends on, and asks for a new layout if it changed.</summary>
    protected bool SetLayout<T>(ref T store, T value) => Store(ref store, value, contentOnly: false);

    /// <summary>As <see cref="SetLayout{T}"/>, for a value that the layout reads only through what the content measures.</summary>
    protected bool SetContent<T>(ref T store, T value) => Store(ref store, value, contentOnly: true);

    private bool Store<T>(ref T store, T value, bool contentOnly)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return false;
        store = value;
        if (contentOnly)
            rect?.InvalidateContent();
        else
            rect?.Invalidate();
        return true;
    }
}

public static class LayoutRectExtensions
{
    /// <summary>The object's layout rectangle; one that fills its parent is added when it has none.</summary>
    public static LayoutRect Rect(this SceneObject owner) => owner.GetOrAdd<LayoutRect>();
}
