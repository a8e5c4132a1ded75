namespace Vorhaven.Engine.Canvas;

// Most of a screen never catches the pointer (texts, pictures, bars), yet the hover test under a resting pointer would work
// out a matrix for each of its rectangles several times a second. So each rectangle knows whether anything in its subtree
// might catch the pointer, and the test passes over a subtree where nothing can.
public sealed partial class LayoutRect
{
    // Counts the moments at which a catcher may have appeared anywhere, which makes every rectangle ask again.
    private static int catchersChanged;

    private int catchersSeen = -1;
    private bool mayCatch;
    private List<LayoutRect>? catchingChildren;

    /// <summary>
    /// False when no rectangle in this subtree, as of the last layout, can catch the pointer. It errs only towards true: it
    /// counts a graphic that catches while switched off, and any pointer listener, enabled or not.
    /// </summary>
    internal bool MayCatchPointer
    {
        get
        {
            if (catchersSeen == catchersChanged)
                return mayCatch;
            // Every child is asked, even after one that catches, so that a rectangle that knows has children that all know.
            var catching = catchingChildren;
            catching?.Clear();
            foreach (var child in children)
            {
                if (child.MayCatchPointer)
                    (catching ??= []).Add(child);
            }
            catchingChildren = catching;
            mayCatch = catching is { Count: > 0 } || Graphic is { CatchesPointer: true } || HasPointerListener();
            catchersSeen = catchersChanged;
            return mayCatch;
        }
    }

    /// <summary>
    /// The children of <see cref="Children"/> whose subtrees may catch the pointer, in their order, or null for none: the rest
    /// need not even be looked at. Valid once <see cref="MayCatchPointer"/> has been read.
    /// </summary>
    internal List<LayoutRect>? ChildrenThatMayCatch => catchingChildren;

    /// <summary>A component that listens to the pointer was added, or a graphic began to catch it.</summary>
    internal static void CatchersChanged() => catchersChanged++;

    // Called whenever the children or the graphic are looked up again. A rectangle that knows has ancestors that may know;
    // one that does not know has ancestors that do not either, so the walk up stops there.
    private void ForgetCatching()
    {
        for (var at = this; at != null && at.catchersSeen == catchersChanged; at = at.laidOutIn)
            at.catchersSeen = -1;
    }

    private bool HasPointerListener()
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerListener)
                return true;
        }
        return false;
    }
}
