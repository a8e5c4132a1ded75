namespace Vorhaven.Engine.Canvas;

/// <summary>A control that can be hovered, pressed and selected.</summary>
public class Selectable : Widget, IHoverListener, IPressListener, ISelectionListener, IMoveListener
{
    private static readonly List<Selectable> Live = [];

    /// <summary>The last move, so that the opposite one leads back to where it began rather than to a nearer neighbour.</summary>
    private static (Selectable? From, MoveDirection Direction, Selectable? To) lastMove;

    private static int groupChangesSeen = -1;

    static Selectable() => ProcessState.OnReset(() =>
    {
        Live.Clear();
        lastMove = default;
        groupChangesSeen = -1;
    });

    /// <summary>Every enabled selectable.</summary>
    public static IReadOnlyList<Selectable> All => Live;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Interactable itself, and not held back by a group above it.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.Allows(SceneObject);

    public NavigationMode Navigation { get; set; } = NavigationMode.Automatic;

    /// <summary>Where a move leads, in place of the nearest selectable in that direction.</summary>
    public Dictionary<MoveDirection, Selectable> Neighbours => field ??= [];

    public StateColors Colors { get; set; } = StateColors.Default;

    /// <summary>Tinted with the colour of the current state.</summary>
    public Graphic? Target { get; set; }

    public VisualState State { get; private set; }
    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }
    public bool IsSelected => UiEvents.Selected == SceneObject;

    private bool IsReachable => Navigation != NavigationMode.None && IsInteractable && CanvasGroup.AlphaOf(SceneObject) > 0;

    public void Select() => UiEvents.Selected = SceneObject;

    /// <summary>The selectable that a move from here leads to.</summary>
    public Selectable? FindNeighbour(MoveDirection direction)
    {
        if (Neighbours.TryGetValue(direction, out var chosen) && chosen.IsRunning && chosen.IsInteractable)
            return chosen;
        var axis = direction is MoveDirection.Left or MoveDirection.Right ? 0 : 1;
        if (!Navigation.HasFlag(axis == 0 ? NavigationMode.Horizontal : NavigationMode.Vertical))
            return null;
        var sign = direction is MoveDirection.Right or MoveDirection.Up ? 1 : -1;
        var (from, view) = (Rect.ScreenBounds, SceneObject.GetInParent<ScrollView>());
        // Still that way: a list may have reused the row for another, elsewhere.
        if (lastMove.To == this && lastMove.Direction == Opposite(direction)
            && lastMove.From is { IsRunning: true, IsReachable: true } origin && (origin.Rect.ScreenBounds.Center - from.Center)[axis] * sign > 0)
            return origin;
        var (best, bestCost) = ((Selectable?)null, float.MaxValue);
        foreach (var other in Live)
        {
            if (other == this || !other.IsReachable)
                continue;
            var to = other.Rect.ScreenBounds;
            var offset = to.Center - from.Center;
            var reach = (from.Size + to.Size) / 2;
            var ahead = offset[axis] * sign;
            if (ahead < MathF.Max(1, reach[axis] / 2))
                continue;
            // Straight ahead beats nearer but off to one side, and a list is walked to its end before it is left.
            var aside = MathF.Abs(offset[1 - axis]);
            var cost = ahead - reach[axis] + aside * 0.1f + MathF.Max(0, aside - reach[1 - axis] / 2) * 3;
            if (other.SceneObject.GetInParent<ScrollView>() is var otherView && otherView != view)
            {
                if (otherView?.Viewport?.ScreenBounds.Contains(to.Center) == false)
                    continue;
                cost += Screen.Height;
            }
            if (cost < bestCost)
                (best, bestCost) = (other, cost);
        }
        return best;
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        IsHovered = true;
        RefreshState();
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        IsHovered = false;
        RefreshState();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        IsPressed = true;
        if (Navigation != NavigationMode.None)
            Select();
        RefreshState();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        IsPressed = false;
        RefreshState();
    }

    public virtual void OnSelect()
    {
        // Selected by other means than the last move, from which the way back is no longer the way it came.
        if (lastMove.To != this)
            lastMove = default;
        RefreshState();
    }

    public virtual void OnDeselect() => RefreshState();

    public virtual void OnMove(MoveDirection direction)
    {
        if (FindNeighbour(direction) is not { } next)
            return;
        next.SceneObject.GetInParent<ScrollView>()?.Reveal(next.Rect);
        next.Select();
        lastMove = (this, direction, next);
    }

    private static MoveDirection Opposite(MoveDirection direction) => direction switch
    {
        MoveDirection.Left => MoveDirection.Right,
        MoveDirection.Right => MoveDirection.Left,
        MoveDirection.Up => MoveDirection.Down,
        _ => MoveDirection.Up,
    };

    /// <summary>The reachable selectable nearest to the window's top left corner.</summary>
    internal static Selectable? First() =>
        Live.Where(each => each.IsReachable).MinBy(each => each.Rect.ScreenBounds.Center.X / 4 - each.Rect.ScreenBounds.Center.Y);

    /// <summary>Groups change without telling the selectables below them.</summary>
    internal static void RefreshAll()
    {
        // Hover, press, selection and the selectable's own switch refresh it as they change: only the groups above it are
        // looked at here, and only after something may have changed them.
        if (groupChangesSeen == CanvasGroup.Changes)
            return;
        groupChangesSeen = CanvasGroup.Changes;
        for (var i = 0; i < Live.Count; i++)
            Live[i].RefreshState();
    }

    /// <summary>Called when the visual state changes, and with <paramref name="instant"/> when it is enabled.</summary>
    protected virtual void OnStateChanged(VisualState state, bool instant)
    {
        if (Target != null)
            Target.StateTint = Colors[state];
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Live.Add(this);
        RefreshState(instant: true);
    }

    protected override void OnDisabled()
    {
        Live.Remove(this);
        (IsHovered, IsPressed) = (false, false);
    }

    private void RefreshState(bool instant = false)
    {
        if (!IsRunning)
            return;
        var state = !IsInteractable ? VisualState.Disabled
            : IsPressed ? VisualState.Pressed
            : IsSelected ? VisualState.Selected
            : IsHovered ? VisualState.Highlighted
            : VisualState.Normal;
        if (state == State && !instant)
            return;
        State = state;
        OnStateChanged(state, instant);
    }
}
