namespace Vorhaven.Engine.Canvas;

/// <summary>Fades a subtree and switches it between interactive and not. Groups inside one another combine.</summary>
public sealed class CanvasGroup : Widget
{
    /// <summary>At 0 the subtree also lets the pointer through.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// Hides the subtree, from the pointer too, whatever its alpha: a fade that runs meanwhile moves the alpha but shows nothing,
    /// and what it reached shows when this is off again.
    /// </summary>
    public bool Hidden { get; set; }

    /// <summary>The alpha that the subtree is drawn with.</summary>
    public float Shown => Hidden ? 0 : Alpha;
    public bool CatchesPointer { get; set; } = true;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changes++;
        }
    } = true;

    /// <summary>
    /// Counts what may have turned a selectable on or off from above: a group switched, enabled or disabled, or a canvas
    /// object moved or its children changed. Selectables are not told of these, and look again only when this has moved.
    /// </summary>
    internal static int Changes { get; private set; }

    /// <summary>Whether every group on or above the object is interactable.</summary>
    public static bool Allows(SceneObject target)
    {
        for (var at = target; at != null; at = at.Parent)
        {
            if (at.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                return false;
        }
        return true;
    }

    internal static void TreeChanged() => Changes++;

    /// <summary>The alpha that the object inherits from every group on or above it.</summary>
    public static float AlphaOf(SceneObject target)
    {
        var alpha = 1f;
        for (var at = target; at != null; at = at.Parent)
            alpha *= at.Get<CanvasGroup>() is { Enabled: true } group ? group.Shown : 1;
        return alpha;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Changes++;
    }

    protected override void OnDisabled() => Changes++;
}

/// <summary>Hides whatever its object and that object's children draw outside its rectangle, from the pointer too.</summary>
public class ClipMask : Widget;
