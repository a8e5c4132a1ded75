using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Content.Screens;

// The words for lists. Within a row, paths count from its element; the empty path is the element itself.
public static partial class Kit
{
    /// <summary>Fills a column, row or grid with one object for each element, after any children that it has.</summary>
    public static SceneObject Rows(this SceneObject container, string path, Func<SceneObject> row) =>
        container.Bound(new ArrayBinding { Path = path, Data = RowTemplate("Item", row) });

    /// <summary>As above, for a list whose elements were each added with their own <see cref="RowTemplate"/>.</summary>
    public static SceneObject Rows(this SceneObject container, string path) => container.Bound(new ArrayBinding { Path = path });

    public static Template RowTemplate(string name, Func<SceneObject> row) => new(name, () => AsRow(row()));

    /// <summary>A scrolling column of rows that is also a focus group. Give it a size or a flex.</summary>
    public static SceneObject ScrollList(string path, float gap, Func<SceneObject> row)
    {
        var list = Scroll(Column(gap).Rows(path, row).Focus().Out(out InputFocus focus));
        focus.scrollRect = list.Get<ScrollView>();
        return list;
    }

    /// <summary>For long lists: only the rows in view exist, and they are reused. Give it a size or a flex.</summary>
    public static SceneObject RecycledList(string path, float rowHeight, float gap, Func<SceneObject> row) =>
        RecycledRows(rowHeight, gap, () => AsRow(row())).Bound(new LoopListViewBinding { Path = path });

    private static SceneObject AsRow(SceneObject row) => row.WithoutRoot().With(new ContextRootIndex());
}
