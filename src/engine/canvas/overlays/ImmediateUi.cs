/*
 * Collects what the developer tools show in a frame, then paints it. Update empties the item list
 * and calls each running drawer, whose calls reserve areas in the current flow and append items
 * already converted to window pixels. Buttons answer clicks during that call, before anything is
 * painted. Paint later replays the list in order, so later items lie on top. Rows and columns nest
 * through a stack of flows, and every Begin needs its End. One static instance holds all the
 * state, and a process reset replaces it along with its registered drawers.
 */
using Vorhaven.Engine.Input;

namespace Vorhaven.Engine.Canvas;

public interface IImmediateDrawer
{
    /// <summary>Called once a frame to state everything it shows.</summary>
    void OnImmediate(ImmediateUi ui);
}

/// <summary>
/// Labels, buttons and grids for the developer tools, stated anew each frame. They flow down from the window's top left corner,
/// in pixels times <see cref="Scale"/>, y down.
/// </summary>
public sealed class ImmediateUi
{
    private const float FontSize = 12;
    private const float LineHeight = 1.3f;
    private const float Gap = 2;
    private const float BoxPadding = 4;
    private static readonly Vector2 TextPadding = new(8, 2);
    private static readonly Color BoxColor = new(0.02f, 0.04f, 0.08f, 0.85f);
    private static readonly Color ButtonColor = new(0.12f, 0.18f, 0.27f, 1);
    private static readonly Color HoverColor = new(0.2f, 0.31f, 0.44f, 1);
    private static readonly Color ChosenColor = new(0.12f, 0.48f, 0.7f, 1);

    private static ImmediateUi instance = new();

    private readonly List<IImmediateDrawer> drawers = [];
    private readonly List<Item> items = [];
    private readonly Stack<Flow> outerFlows = new();
    /// <summary>
    /// Shared by measuring and painting. Each use overwrites the last, so its size must be read
    /// before the next Set.
    /// </summary>
    private readonly TextBlock block = new();
    private Flow flow;
    private bool coversPointer;

    static ImmediateUi() => ProcessState.OnReset(() => instance = new ImmediateUi());

    /// <summary>Starts at 1 for each drawer.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>What is shown this frame, with the window pixels (y up) that it covers.</summary>
    public static IEnumerable<(string Text, Rect Bounds)> Shown =>
        instance.items.Where(item => item.Text != "").Select(item => (item.Text, item.Bounds));

    /// <summary>
    /// Holds the answer of the last Update. Buttons and boxed areas under the pointer count; bare
    /// labels do not.
    /// </summary>
    internal static bool CoversPointer => instance.coversPointer;

    /// <summary>A component is asked only while it is enabled and active, and dropped when it is destroyed.</summary>
    public static void Add(IImmediateDrawer drawer)
    {
        if (!instance.drawers.Contains(drawer))
            instance.drawers.Add(drawer);
    }

    public void BeginRow(bool boxed = false) => Begin(horizontal: true, boxed);

    public void BeginColumn(bool boxed = false) => Begin(horizontal: false, boxed);

    /// <summary>Ends the innermost row or column.</summary>
    public void End()
    {
        // Flow is a struct, so the outer one knows nothing of what the inner one took until its
        // size is taken here, with padding on both sides if boxed. An End without a Begin throws
        // on the empty stack, which ends that drawer's turn.
        var inner = flow;
        flow = outerFlows.Pop();
        var area = Take(inner.Size + new Vector2(inner.Box >= 0 ? 2 * BoxPadding : 0));
        if (inner.Box < 0)
            return;
        // The size is known only now, but the slot was reserved before the contents, so the
        // background is painted behind them.
        items[inner.Box] = new Item(ToScreen(area), BoxColor);
        coversPointer |= ToScreen(area).Contains(Devices.PointerPosition);
    }

    /// <summary>
    /// Counts as an entry of the flow, so the usual gap follows it too.
    /// </summary>
    public void Space(float length) => Take(flow.Horizontal ? new Vector2(length, 0) : new Vector2(0, length));

    public void Label(string text)
    {
        // Text may run to the window's right edge less four paddings: two are added back by
        // Measure and two stay free. At x 0 in a window 1280 wide, with a Scale of 1, the limit is
        // 1280 - 32 = 1248.
        var size = Measure(text, Screen.Width / Scale - flow.Next.X - 4 * TextPadding.X);
        Label(Take(size), text, FontSize, Color.White, Alignment.Left);
    }

    /// <summary>A label at a place of its own, outside the flow.</summary>
    public void Label(Rect area, string text, float fontSize, Color color, Alignment alignment,
        FontWeight weight = FontWeight.Regular) =>
        items.Add(new Item(ToScreen(area), default, text, fontSize * Scale, color, alignment, weight));

    public bool Button(string text) => Button(text, Measure(text), chosen: false);

    /// <summary>Buttons of one size; answers the index clicked this frame, or else <paramref name="selected"/>.</summary>
    public int Grid(int selected, IReadOnlyList<string> entries, int columns = 1)
    {
        // Every cell takes the largest width and the largest height found among the entries, so
        // the columns line up.
        var (cell, picked) = (Vector2.Zero, selected);
        foreach (var entry in entries)
            cell = Vector2.Max(cell, Measure(entry));
        BeginColumn();
        // Needs columns of at least 1, as the loop steps by it. Five entries in 3 columns make
        // rows of 0 to 2 and 3 to 4; no entries answer the selected index unchanged.
        for (var start = 0; start < entries.Count; start += columns)
        {
            BeginRow();
            // The highlight follows the index passed in, so a click shows once the caller passes
            // the new index back.
            for (var i = start; i < Math.Min(start + columns, entries.Count); i++)
                picked = Button(entries[i], cell, i == selected) ? i : picked;
            End();
        }
        End();
        return picked;
    }

    internal static void Update() => instance.AskDrawers();

    internal static void Paint(Painter painter)
    {
        (painter.Transform, painter.Tint, painter.Grey) = (Matrix3x2.Identity, Color.White, 0);
        var block = instance.block;
        foreach (var item in instance.items)
        {
            if (item.Fill.A > 0)
                painter.Picture(null, item.Bounds, [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY], item.Fill);
            if (item.Text == "")
                continue;
            block.Set(item.Text, new TextStyle(item.Weight));
            // Lines are broken in units of the font size. The bounds and the size both include
            // Scale, so it cancels out.
            block.Break(item.Bounds.Width / item.Size);
            block.Paint(painter, item.Bounds, item.Size, LineHeight, item.Alignment, item.Ink, outline: false);
        }
    }

    private void AskDrawers()
    {
        items.Clear();
        coversPointer = false;
        drawers.RemoveAll(static drawer => drawer is Component component && !component.Exists());
        // Runs by index because a drawer may add another while it is being asked; the newcomer is
        // then asked in the same pass.
        for (var i = 0; i < drawers.Count; i++)
        {
            if (drawers[i] is Component { IsRunning: false })
                continue;
            // A drawer that threw or left a row open must not pass its flows on to the next one.
            outerFlows.Clear();
            (flow, Scale) = (new Flow(default, false, -1), 1);
            try
            {
                drawers[i].OnImmediate(this);
            }
            catch (Exception error)
            {
                // Items added before the error stay and are painted, and the remaining drawers
                // still get their turn.
                Log.Exception(error);
            }
        }
    }

    private bool Button(string text, Vector2 size, bool chosen)
    {
        // The area is converted first because the pointer is compared in window pixels.
        var bounds = ToScreen(Take(size));
        var hovered = bounds.Contains(Devices.PointerPosition);
        coversPointer |= hovered;
        items.Add(new Item(bounds, chosen ? ChosenColor : hovered ? HoverColor : ButtonColor, text, FontSize * Scale, Color.White));
        return hovered && Devices.WasPressed(MouseButton.Left);
    }

    private Vector2 Measure(string text, float widest = float.MaxValue)
    {
        // Measures at font size 1 and scales up afterwards, so the width limit is divided by the
        // font size first. The default limit leaves the text unwrapped.
        block.Set(text, default(TextStyle) with { Markup = true });
        block.Break(widest / FontSize);
        return new Vector2(block.Width, block.Height(LineHeight)) * FontSize + 2 * TextPadding;
    }

    private void Begin(bool horizontal, bool boxed)
    {
        outerFlows.Push(flow);
        // A boxed flow starts inside the padding and remembers the index of the placeholder added
        // next, which stays invisible until End fills it.
        flow = new Flow(flow.Next + new Vector2(boxed ? BoxPadding : 0), horizontal, boxed ? items.Count : -1);
        if (boxed)
            items.Add(new Item(default, default));
    }

    /// <summary>
    /// Reserves an area at the flow's next free place and grows the flow to enclose it. In a row,
    /// 40 by 20 and then 30 by 25 are put at x 0 and 42, and the flow becomes 72 by 25.
    /// </summary>
    private Rect Take(Vector2 size)
    {
        var at = flow.Next;
        flow.Size = Vector2.Max(flow.Size, at - flow.Origin + size);
        return new Rect(at.X, at.Y, size.X, size.Y);
    }

    /// <summary>
    /// Flips y, since a Rect here starts at its bottom edge: y 10 and height 20 at a Scale of 2 in
    /// a window 1080 high give 1080 - 60 = 1020.
    /// </summary>
    private Rect ToScreen(Rect area) =>
        new(area.X * Scale, Screen.Height - (area.Y + area.Height) * Scale, area.Width * Scale, area.Height * Scale);

    /// <summary><see cref="Box"/> is the index of the item kept free for its background, or -1.</summary>
    private record struct Flow(Vector2 Origin, bool Horizontal, int Box)
    {
        public Vector2 Size { get; set; }

        /// <summary>
        /// A size of zero means that nothing was taken yet, so the first entry gets no gap before
        /// it.
        /// </summary>
        public readonly Vector2 Next =>
            Size == default ? Origin : Origin + (Horizontal ? new Vector2(Size.X + Gap, 0) : new Vector2(0, Size.Y + Gap));
    }

    /// <summary>
    /// Bounds and Size are in window pixels. An item with text needs a Size above 0, because Paint
    /// divides by it.
    /// </summary>
    private readonly record struct Item(
        Rect Bounds, Color Fill, string Text = "", float Size = 0, Color Ink = default,
        Alignment Alignment = Alignment.Center, FontWeight Weight = FontWeight.Regular);
}
