/*
 * Routes the UI events of one object to callbacks kept in a list of kind and callback pairs. Each
 * listener method only names its kind and passes it to Raise, which calls the matching entries in
 * list order. Because the class implements all the listener interfaces whatever its entries are,
 * Handles tells from the entries which of the pointer interfaces really count.
 */
namespace Vorhaven.Engine.Canvas;

public enum TriggerKind
{
    PointerEnter = 0, PointerExit = 1, PointerDown = 2, PointerUp = 3, PointerClick = 4, Drag = 5, Wheel = 7,
    Select = 9, Deselect = 10, Move = 11, BeginDrag = 13, EndDrag = 14, Submit = 15,
}

/// <summary>The callback gets null for events that do not come from the pointer.</summary>
public sealed class TriggerEntry(TriggerKind kind, Action<PointerEvent?> callback)
{
    public TriggerKind Kind { get; } = kind;
    public Action<PointerEvent?> Callback { get; } = callback;
}

/// <summary>Hands its object's events to callbacks. Kinds without an entry pass on to the objects above.</summary>
public sealed class EventTrigger : Widget, IHoverListener, IPressListener, IClickListener, IDragListener, IWheelListener,
    ISelectionListener, IMoveListener, ISubmitListener
{
    public List<TriggerEntry> Entries { get; } = [];

    /// <summary>
    /// The copy made by "with" carries the entered object, so the event that the caller holds stays
    /// unchanged.
    /// </summary>
    public void OnPointerEnter(PointerEvent pointer) => Raise(TriggerKind.PointerEnter, pointer with { Entered = SceneObject });
    public void OnPointerExit(PointerEvent pointer) => Raise(TriggerKind.PointerExit, pointer);
    public void OnPointerDown(PointerEvent pointer) => Raise(TriggerKind.PointerDown, pointer);
    public void OnPointerUp(PointerEvent pointer) => Raise(TriggerKind.PointerUp, pointer);
    public void OnPointerClick(PointerEvent pointer) => Raise(TriggerKind.PointerClick, pointer);
    public void OnBeginDrag(PointerEvent pointer) => Raise(TriggerKind.BeginDrag, pointer);
    public void OnDrag(PointerEvent pointer) => Raise(TriggerKind.Drag, pointer);
    public void OnEndDrag(PointerEvent pointer) => Raise(TriggerKind.EndDrag, pointer);
    public void OnWheel(PointerEvent pointer) => Raise(TriggerKind.Wheel, pointer);
    public void OnSelect() => Raise(TriggerKind.Select, null);
    public void OnDeselect() => Raise(TriggerKind.Deselect, null);
    /// <summary>
    /// The direction is dropped here: a Move callback gets null and can't tell which way.
    /// </summary>
    public void OnMove(MoveDirection direction) => Raise(TriggerKind.Move, null);
    public void OnSubmit() => Raise(TriggerKind.Submit, null);

    /// <summary>
    /// True when an entry's kind needs the given interface or one derived from it. With a single
    /// Wheel entry, IWheelListener and its base IPointerListener give true and IClickListener
    /// false; without entries the answer is false.
    /// </summary>
    internal bool Handles(Type listener)
    {
        foreach (var entry in Entries)
        {
            var needed = entry.Kind switch
            {
                TriggerKind.PointerDown or TriggerKind.PointerUp => typeof(IPressListener),
                TriggerKind.PointerClick => typeof(IClickListener),
                TriggerKind.BeginDrag or TriggerKind.Drag or TriggerKind.EndDrag => typeof(IDragListener),
                TriggerKind.Wheel => typeof(IWheelListener),
                _ => typeof(IHoverListener),
            };
            if (listener.IsAssignableFrom(needed))
                return true;
        }
        return false;
    }

    private void Raise(TriggerKind kind, PointerEvent? pointer)
    {
        // FindAll makes a new list, so a callback may add or remove entries without breaking the
        // loop. Such changes count from the next event on.
        foreach (var entry in Entries.FindAll(entry => entry.Kind == kind))
            entry.Callback(pointer);
    }
}
