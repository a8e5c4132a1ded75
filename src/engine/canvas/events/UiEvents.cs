namespace Vorhaven.Engine.Canvas;

/// <summary>The one selection, and the source of all pointer and navigation events.</summary>
public static class UiEvents
{
    private static SceneObject? selected;
    private static PointerInput pointer = new();
    private static NavigationInput navigation = new();

    static UiEvents() =>
        ProcessState.OnReset(() => (selected, pointer, navigation, PointerActedLast) = (null, new(), new(), false));

    /// <summary>The object that takes moves and submits. A destroyed or inactive one reads as none.</summary>
    public static SceneObject? Selected
    {
        get => selected.Exists() && selected.IsActive ? selected : null;
        set
        {
            if (selected == value)
                return;
            var previous = selected;
            selected = value;
            Send<ISelectionListener, bool>(previous, false, static (listener, _) => listener.OnDeselect());
            // A listener may have selected something else meanwhile.
            if (selected == value)
                Send<ISelectionListener, bool>(value, true, static (listener, _) => listener.OnSelect());
        }
    }

    /// <summary>The topmost object under the pointer that catches it.</summary>
    public static SceneObject? Hovered => pointer.Hovered;

    public static bool PointerOverWidget => Hovered != null || ImmediateUi.CoversPointer;

    /// <summary>The player's last act on the screens was with the mouse (a press or the wheel), not the arrows, Enter or a pad.</summary>
    public static bool PointerActedLast { get; internal set; }

    /// <summary>A mouse button is held that went down over a widget, so the battle must not take it.</summary>
    public static bool PressBeganOnWidget => pointer.PressBeganOnWidget;

    /// <summary>An input field is taking the keyboard.</summary>
    public static bool IsTyping => Selected?.Get<InputField>() is { IsEditing: true };

    /// <summary>Before the action sets are read, whose handlers may close a dialog and move the selection.</summary>
    internal static void BeginFrame() => navigation.NoteSubmitTarget();

    /// <summary>The frame's input phase for the canvas, after the devices were read.</summary>
    public static void Update()
    {
        if (selected != null && Selected == null)
            Selected = null;
        ImmediateUi.Update();
        pointer.Update();
        navigation.Update();
        Selectable.RefreshAll();
    }

    /// <summary>The topmost object that catches the pointer at a window pixel.</summary>
    public static SceneObject? HitTest(Vector2 pixel)
    {
        CanvasRoot.LayOutAll();
        for (var i = CanvasRoot.All.Count - 1; i >= 0; i--)
        {
            if (Hit(CanvasRoot.All[i].Rect, CanvasRoot.ToScreen, pixel) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Sends a navigation move to the selected object.</summary>
    public static void Move(MoveDirection direction)
    {
        if (Selected is { } target && CanvasGroup.Allows(target))
            Send<IMoveListener, MoveDirection>(target, direction, static (listener, way) => listener.OnMove(way));
    }

    /// <summary>Sends a submit to the selected object.</summary>
    public static void Submit()
    {
        if (Selected is { } target && CanvasGroup.Allows(target))
            Send<ISubmitListener, bool>(target, true, static (listener, _) => listener.OnSubmit());
    }

    /// <summary>A failing listener is logged and does not keep the event from the others.</summary>
    internal static void Send<TListener, TArgument>(SceneObject? target, TArgument argument, Action<TListener, TArgument> call)
    {
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ Enabled: true } and TListener listener))
                continue;
            try
            {
                call(listener, argument);
            }
            catch (Exception error)
            {
                Log.Exception(error, $"{listener} failed on a canvas event");
            }
        }
    }

    internal static bool Listens<TListener>(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { Enabled: true } and TListener and var component
                && (component is not EventTrigger trigger || trigger.Handles(typeof(TListener))))
                return true;
        }
        return false;
    }

    private static SceneObject? Hit(LayoutRect rect, Matrix3x2 parent, Vector2 pixel)
    {
        if (!rect.MayCatchPointer)
            return null;
        if (rect.Group is { Enabled: true } and ({ CatchesPointer: false } or { Shown: <= 0 }))
            return null;
        var matrix = rect.ToParent * parent;
        var inside = Matrix3x2.Invert(matrix, out var back) && rect.Area.Contains(Vector2.Transform(pixel, back));
        if (!inside && rect.Mask is { Enabled: true })
            return null;
        if (rect.ChildrenThatMayCatch is { } children)
        {
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (Hit(children[i], matrix, pixel) is { } hit)
                    return hit;
            }
        }
        var catches = inside && (rect.Graphic is { Enabled: true, CatchesPointer: true } || Listens<IPointerListener>(rect.SceneObject));
        return catches ? rect.SceneObject : null;
    }
}
