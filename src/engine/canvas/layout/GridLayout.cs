/*
 * Measures and places children in equal cells. The column count follows from the width at hand, so
 * the height and the placing both ask ColumnsIn and agree for the same width.
 */
namespace Vorhaven.Engine.Canvas;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : Arranger
{
    /// <summary>With a width of 0 the <see cref="Columns"/> share the grid's width.</summary>
    public Vector2 CellSize { get; set => SetLayout(ref field, value); }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set => SetLayout(ref field, value); }

    private protected override float InnerWidth(List<LayoutRect> children) => Span(Columns > 0 ? Columns : children.Count, CellSize.X);

    /// <summary>
    /// Rounds the rows up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows, and no children give
    /// 0.
    /// </summary>
    private protected override float InnerHeight(List<LayoutRect> children, float width) =>
        Span((children.Count + ColumnsIn(width) - 1) / ColumnsIn(width), CellSize.Y);

    private protected override void Place(List<LayoutRect> children, Vector2 room)
    {
        var columns = ColumnsIn(room.X);
        var cell = CellSize.X > 0 ? CellSize : CellSize with { X = (room.X - Gaps(columns)) / columns };
        var used = new Vector2(Span(columns, cell.X), InnerHeight(children, room.X));
        // When the cells need more than the room, the spare is held at 0, so they overflow right
        // and down only.
        var start = new Vector2(Padding.Left, Padding.Top) + Vector2.Max(default, room - used) * Lead;
        for (var i = 0; i < children.Count; i++)
            children[i].PlaceInCell(start.X + i % columns * (cell.X + Gap), start.Y + i / columns * (cell.Y + Gap), cell);
    }

    /// <summary>
    /// n cells have one gap fewer than cells, hence the gap added to the width: 320 wide with cells
    /// of 100 and a gap of 10 gives 330.01 / 110, so 3.
    /// </summary>
    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Gap + 0.01f) / MathF.Max(1, CellSize.X + Gap)));

    private float Span(int count, float length) => count * length + Gaps(count);
}
