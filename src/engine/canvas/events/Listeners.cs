namespace Vorhaven.Engine.Canvas;

/// <summary>The pointer at the moment of an event. Positions are window pixels, y up.</summary>
public sealed record PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default, float Wheel = 0)
{
    /// <summary>The object that the pointer has entered, when its event trigger reports that.</summary>
    public SceneObject? Entered { get; init; }

    /// <summary>
    /// The pointer itself moved in this frame. Without that, an enter or exit is a widget that came or went under a resting
    /// pointer, which is no act of the player's.
    /// </summary>
    public bool Moved => Delta != Vector2.Zero;
}

public enum MoveDirection { Left, Up, Right, Down }

/// <summary>An object with such a component catches the pointer in its whole rectangle, drawn or not.</summary>
public interface IPointerListener;

/// <summary>Told when the pointer enters and leaves the object or anything below it.</summary>
public interface IHoverListener : IPointerListener
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Presses, clicks, drags and the wheel go to the nearest object, from the one hit upwards, that listens for them.</summary>
public interface IPressListener : IPointerListener
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

public interface IClickListener : IPointerListener
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragListener : IPointerListener
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelListener : IPointerListener
{
    void OnWheel(PointerEvent pointer);
}

public interface ISelectionListener
{
    void OnSelect();

    void OnDeselect() { }
}

/// <summary>Told of arrow keys, the d-pad and the left stick while its object is selected.</summary>
public interface IMoveListener
{
    void OnMove(MoveDirection direction);
}

/// <summary>Told of Enter and the gamepad's confirm button while its object is selected.</summary>
public interface ISubmitListener
{
    void OnSubmit();
}
