/*
 * Compares each frame's mouse state with what earlier frames left in the fields, and sends the
 * resulting events through UiEvents.Send. Update runs in a fixed order: Hover settles the object
 * under the pointer, Press climbs from it to choose the press, click and drag targets, Drag
 * carries a drag on, and Release ends the gesture. The devices must have been read for the frame
 * before Update runs.
 */
using Vorhaven.Engine.Input;

namespace Vorhaven.Engine.Canvas;

/// <summary>Turns the mouse into hover, press, click, drag and wheel events.</summary>
internal sealed class PointerInput
{
    private const float DragThreshold = 10;

    // Widgets move under a resting pointer too, but seldom.
    private const int FramesBetweenIdleHitTests = 6;

    /// <summary>
    /// The hovered object and its ancestors as of the last change, kept so that Hover can tell
    /// which were left.
    /// </summary>
    private readonly List<SceneObject> entered = [];
    private Vector2 position, delta, pressPosition;
    private SceneObject? pressed, clickTarget, dragTarget;
    private bool dragging;

    public SceneObject? Hovered { get; private set; }
    public bool PressBeganOnWidget { get; private set; }

    private PointerEvent Event => new(position, delta, pressPosition, Devices.Wheel);

    public void Update()
    {
        delta = Devices.PointerDelta;
        position = Devices.PointerPosition;
        var (down, up) = (Devices.WasPressed(MouseButton.Left), Devices.WasReleased(MouseButton.Left));
        var anyDown = down || Devices.WasPressed(MouseButton.Right) || Devices.WasPressed(MouseButton.Middle);
        if (anyDown || up || delta != default || Devices.Wheel != 0 || Time.Frame % FramesBetweenIdleHitTests == 0)
            Hover(ImmediateUi.CoversPointer || !Devices.PointerInView ? null : UiEvents.HitTest(position));

        if (anyDown || Devices.Wheel != 0)
            UiEvents.PointerActedLast = true;
        // Must follow Hover, since PointerOverWidget reads the Hovered just set. The answer then
        // holds until all three buttons are up or another goes down.
        if (anyDown)
            PressBeganOnWidget = UiEvents.PointerOverWidget;
        else if (!Devices.IsDown(MouseButton.Left) && !Devices.IsDown(MouseButton.Right) && !Devices.IsDown(MouseButton.Middle))
            PressBeganOnWidget = false;

        if (down)
            Press();
        else if (dragTarget != null && delta != default)
            Drag();
        // Tests the held state, so a press and release within one frame can still click; later
        // frames find the targets null and send nothing.
        if (!Devices.IsDown(MouseButton.Left))
            Release();
        if (Devices.Wheel != 0)
            UiEvents.Send<IWheelListener, PointerEvent>(Nearest<IWheelListener>(), Event, static (to, e) => to.OnWheel(e));
    }

    private SceneObject? Nearest<TListener>()
    {
        var at = Hovered.Exists() ? Hovered : null;
        while (at != null && !UiEvents.Listens<TListener>(at))
            at = at.Parent;
        return at;
    }

    private void Hover(SceneObject? target)
    {
        if (target == Hovered)
            return;
        Hovered = target;
        var chain = new List<SceneObject>();
        for (var at = target; at != null; at = at.Parent)
            chain.Add(at);
        // Going from a button to its sibling exits one and enters the other, while their shared
        // parent hears nothing.
        foreach (var left in entered.Except(chain))
            UiEvents.Send<IHoverListener, PointerEvent>(left, Event, static (to, e) => to.OnPointerExit(e));
        foreach (var reached in chain.Except(entered))
            UiEvents.Send<IHoverListener, PointerEvent>(reached, Event, static (to, e) => to.OnPointerEnter(e));
        entered.Clear();
        entered.AddRange(chain);
    }

    private void Press()
    {
        Release();
        pressPosition = position;
        // Comes before the early return below, so that a press on empty space ends typing too.
        if (UiEvents.IsTyping && Nearest<InputField>() != UiEvents.Selected)
            UiEvents.Selected = null;
        if (Hovered == null || !CanvasGroup.Allows(Hovered))
            return;
        (pressed, clickTarget, dragTarget) = (Nearest<IPressListener>(), Nearest<IClickListener>(), Nearest<IDragListener>());
        UiEvents.Send<IPressListener, PointerEvent>(pressed, Event, static (to, e) => to.OnPointerDown(e));
    }

    private void Drag()
    {
        if (!dragging)
        {
            // A move of (6, 7) is about 9.2 long and can still click; (6, 8) is exactly 10 and
            // starts the drag.
            if (Vector2.Distance(position, pressPosition) < DragThreshold)
                return;
            dragging = true;
            clickTarget = null;
            // A press listener other than the drag target gets its pointer-up now; the drag target
            // gets it on release.
            if (pressed != dragTarget)
                LetGo();
            UiEvents.Send<IDragListener, PointerEvent>(dragTarget, Event, static (to, e) => to.OnBeginDrag(e));
        }
        UiEvents.Send<IDragListener, PointerEvent>(dragTarget, Event, static (to, e) => to.OnDrag(e));
    }

    private void Release()
    {
        LetGo();
        // Dragging has cleared clickTarget by now, and a pointer that slid off to another listener
        // fails the comparison.
        if (clickTarget != null && clickTarget == Nearest<IClickListener>() && clickTarget.IsActive && CanvasGroup.Allows(clickTarget))
            UiEvents.Send<IClickListener, PointerEvent>(clickTarget, Event, static (to, e) => to.OnPointerClick(e));
        if (dragging)
            UiEvents.Send<IDragListener, PointerEvent>(dragTarget, Event, static (to, e) => to.OnEndDrag(e));
        (clickTarget, dragTarget, dragging) = (null, null, false);
    }

    private void LetGo()
    {
        if (pressed != null)
            UiEvents.Send<IPressListener, PointerEvent>(pressed, Event, static (to, e) => to.OnPointerUp(e));
        pressed = null;
    }
}
