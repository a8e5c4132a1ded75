/*
 * Measures and places children one after another along one axis. The stack's width is the sum or
 * the maximum of its children's widths, while a row's height and every placement go through Share,
 * which leaves each child's final length in a field for its caller to read. Because text wraps, a
 * row settles its children's widths before it asks for their heights.
 */
namespace Vorhaven.Engine.Canvas;

/// <summary>
/// A row or a column. Flexible children share the spare room; when room is short, those without a fixed size give way in
/// proportion, so that labels wrap or shrink.
/// </summary>
public sealed class Stack : Arranger
{
    /// <summary>
    /// Scratch space that each call of Share overwrites. It only grows, so entries past the current
    /// child count are stale.
    /// </summary>
    private float[] lengths = [];

    public bool Vertical { get; init; }

    /// <summary>Children without a fixed size across the stack take its whole breadth.</summary>
    public bool StretchChildren { get; set => SetLayout(ref field, value); }

    private protected override float InnerWidth(List<LayoutRect> children)
    {
        var total = 0f;
        foreach (var child in children)
            total = Vertical ? MathF.Max(total, child.PreferredWidth()) : total + child.PreferredWidth();
        return Vertical ? total : total + Gaps(children.Count);
    }

    private protected override float InnerHeight(List<LayoutRect> children, float width)
    {
        var total = 0f;
        if (Vertical)
        {
            foreach (var child in children)
                total += child.PreferredHeight(ColumnWidth(child, width));
            return total + Gaps(children.Count);
        }
        // A row shares out only room.X, so the height of 0 is not read.
        Share(children, new Vector2(width, 0));
        for (var i = 0; i < children.Count; i++)
            total = MathF.Max(total, children[i].PreferredHeight(lengths[i]));
        return total;
    }

    private protected override void Place(List<LayoutRect> children, Vector2 room)
    {
        var along = Share(children, room) * (Vertical ? Lead.Y : Lead.X);
        for (var i = 0; i < children.Count; i++)
        {
            var (child, length) = (children[i], lengths[i]);
            if (Vertical)
            {
                var width = ColumnWidth(child, room.X);
                child.PlaceInCell(Padding.Left + (room.X - width) * Lead.X, Padding.Top + along, new Vector2(width, length));
            }
            else
            {
                // A fixed height wins, then stretching; otherwise the child keeps its preferred
                // height at the width it was given, capped by the room.
                var height = child.Height ?? (StretchChildren ? room.Y : MathF.Min(room.Y, child.PreferredHeight(length)));
                child.PlaceInCell(Padding.Left + along, Padding.Top + (room.Y - height) * Lead.Y, new Vector2(length, height));
            }
            along += length + Gap;
        }
    }

    private float ColumnWidth(LayoutRect child, float room) =>
        child.Width ?? (StretchChildren ? room : MathF.Min(room, child.PreferredWidth()));

    /// <summary>Fills <see cref="lengths"/> and answers the room that nobody took.</summary>
    private float Share(List<LayoutRect> children, Vector2 room)
    {
        if (lengths.Length < children.Count)
            lengths = new float[children.Count * 2];
        var spare = (Vertical ? room.Y : room.X) - Gaps(children.Count);
        float flex = 0, yielding = 0;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // A flexible child starts from its minimum rather than its content, and grows from
            // there by its share of the spare room.
            if (child.Flex > 0)
                lengths[i] = Vertical ? child.MinSize.Y : child.MinSize.X;
            else
                lengths[i] = Vertical ? child.PreferredHeight(ColumnWidth(child, room.X)) : child.PreferredWidth();
            spare -= lengths[i];
            flex += child.Flex;
            yielding += Yields(child) ? lengths[i] : 0;
        }
        for (var i = 0; i < children.Count; i++)
        {
            // With no gaps, children of 100 and 300 in a room of 300 have a spare of -100 and
            // yield 400 together, so both shrink by 0.75 to 75 and 225. The lower bound of 0
            // matters when the fixed children alone overfill the room.
            if (spare > 0 && flex > 0)
                lengths[i] += spare * children[i].Flex / flex;
            else if (spare < 0 && yielding > 0 && Yields(children[i]))
                lengths[i] *= MathF.Max(0, 1 + spare / yielding);
        }
        // Flexible children have used up the spare room, so Lead then has nothing to shift;
        // neither has it when the room is short.
        return flex > 0 ? 0 : MathF.Max(0, spare);
    }

    private bool Yields(LayoutRect child) => child.Flex == 0 && (Vertical ? child.Height : child.Width) == null;
}
