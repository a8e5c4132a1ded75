using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Content.Screens;

/// <summary>
/// The words in which screens are written. Each builds a detached object; the extension methods adjust one and answer it.
/// An object fills its parent unless it is sized or pinned; in a row or column it takes the size of its content.
/// </summary>
public static partial class Kit
{
    /// <summary>Children lie on top of one another, later ones above.</summary>
    public static SceneObject Box(params SceneObject?[] children) => Node("Box").With(children);

    /// <summary>Left to right, centred vertically.</summary>
    public static SceneObject Row(float gap, params SceneObject?[] children) =>
        Node("Row", new Stack { Gap = gap, Alignment = Alignment.Left }).With(children);

    /// <summary>Left to right, each as tall as the row: the columns of a screen.</summary>
    public static SceneObject Split(float gap, params SceneObject?[] children) =>
        Node("Split", new Stack { Gap = gap, StretchChildren = true }).With(children);

    /// <summary>Top to bottom, each as wide as the column.</summary>
    public static SceneObject Column(float gap, params SceneObject?[] children) =>
        Node("Column", new Stack { Gap = gap, Vertical = true, StretchChildren = true }).With(children);

    /// <summary>A number of columns that share the width.</summary>
    public static SceneObject Grid(int columns, float cellHeight, float gap, params SceneObject?[] children) =>
        Node("Grid", new GridLayout { Columns = columns, CellSize = new Vector2(0, cellHeight), Gap = gap }).With(children);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static SceneObject Spacer() => Node("Spacer").Flex();

    public static SceneObject Space(float length) => Node("Space").Size(length, length);

    public static SceneObject Size(this SceneObject target, float width, float height) => target.Width(width).Height(height);

    public static SceneObject Width(this SceneObject target, float width) =>
        Unstretch(target, 0).Set<LayoutRect>(rect => rect.Width = width);

    public static SceneObject Height(this SceneObject target, float height) =>
        Unstretch(target, 1).Set<LayoutRect>(rect => rect.Height = height);

    public static SceneObject MinSize(this SceneObject target, float width, float height = 0) =>
        target.Place(rect => rect.MinSize = new Vector2(width, height));

    public static SceneObject MaxSize(this SceneObject target, float width, float height = float.MaxValue) =>
        target.Place(rect => rect.MaxSize = new Vector2(width, height));

    public static SceneObject Flex(this SceneObject target, float share = 1) => target.Place(rect => rect.Flex = share);

    /// <summary>
    /// Pins it to a place of its parent at its own size. The distances count inwards from the edges that it touches;
    /// along a centred axis they count right and up.
    /// </summary>
    public static SceneObject Pin(this SceneObject target, Alignment place, float x = 0, float y = 0) =>
        target.Place(rect => rect.Pin(place, new Vector2(place.Fraction().X == 1 ? -x : x, place.Fraction().Y == 1 ? -y : y)));

    /// <summary>Lays it along the whole of one edge (Top, Bottom, Left or Right), at its own thickness.</summary>
    public static SceneObject Dock(this SceneObject target, Alignment edge, Insets margin = default) => target.Place(rect =>
    {
        rect.Stretch(margin);
        var (axis, end) = edge is Alignment.Top or Alignment.Bottom ? (1, edge.Fraction().Y) : (0, edge.Fraction().X);
        var distance = axis == 0 ? (end == 0 ? margin.Left : -margin.Right) : end == 0 ? margin.Bottom : -margin.Top;
        rect.AnchorMin = rect.AnchorMin.WithElement(axis, end);
        rect.AnchorMax = rect.AnchorMax.WithElement(axis, end);
        rect.Pivot = rect.Pivot.WithElement(axis, end);
        rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, distance);
    });

    /// <summary>Fills its parent, less a margin.</summary>
    public static SceneObject Inset(this SceneObject target, Insets margin = default) => target.Place(rect => rect.Stretch(margin));

    /// <summary>Takes it out of its parent's row, column or grid, to lie where it is pinned: marks, locks, highlights.</summary>
    public static SceneObject Floating(this SceneObject target) => target.Place(rect => rect.Floating = true);

    /// <summary>The padding of a row, column or grid.</summary>
    public static SceneObject Pad(this SceneObject target, Insets padding) => target.Set<Arranger>(layout => layout.Padding = padding);

    public static SceneObject Pad(this SceneObject target, float horizontal, float vertical) =>
        target.Pad(new Insets(horizontal, vertical));

    /// <summary>Aligns a label's text, or gathers the children of a row, column or grid.</summary>
    public static SceneObject Align(this SceneObject target, Alignment place) => target.Get<Label>() != null
        ? target.Set<Label>(label => label.Alignment = place)
        : target.Set<Arranger>(layout => layout.Alignment = place);

    public static SceneObject Centered(this SceneObject target) => target.Align(Alignment.Center);

    public static SceneObject Clipped(this SceneObject target) => target.With(new ClipMask());

    /// <summary>Gives it a canvas group.</summary>
    public static SceneObject Alpha(this SceneObject target, float alpha = 1)
    {
        target.GetOrAdd<CanvasGroup>().Alpha = alpha;
        return target;
    }

    /// <summary>Adjusts the first component of a kind on the object or below it.</summary>
    public static SceneObject Set<T>(this SceneObject target, Action<T> adjust) where T : class
    {
        adjust(target.Part<T>());
        return target;
    }

    /// <summary>Hands out the first component of a kind on the object or below it, for a screen class's field.</summary>
    public static SceneObject Out<T>(this SceneObject target, out T component) where T : class
    {
        component = target.Part<T>();
        return target;
    }

    /// <summary>Runs more words on the first descendant of that name, such as a button's "Text" or "Icon".</summary>
    public static SceneObject Inside(this SceneObject target, string name, Action<SceneObject> adjust)
    {
        adjust(target.Search(name) ?? throw new InvalidOperationException($"{target.Path} has no \"{name}\"."));
        return target;
    }

    public static SceneObject Node(string name, params Component?[] components) =>
        new SceneObject(name).With(new LayoutRect()).With(components);

    private static T Part<T>(this SceneObject target) where T : class =>
        target.GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{target.Path} has no {typeof(T).Name}.");

    private static SceneObject Place(this SceneObject target, Action<LayoutRect> adjust)
    {
        adjust(target.Rect());
        return target;
    }

    private static SceneObject Unstretch(SceneObject target, int axis) => target.Place(rect =>
    {
        if (rect.AnchorMin[axis] != rect.AnchorMax[axis])
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin.WithElement(axis, 0.5f), rect.AnchorMax.WithElement(axis, 0.5f));
    });
}
