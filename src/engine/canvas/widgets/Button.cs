/*
 * Raises Clicked for pointer clicks and submits while interactable; a click goes through OnSubmit,
 * so overriding that changes both.
 */
namespace Vorhaven.Engine.Canvas;

public class Button : Selectable, IClickListener, ISubmitListener
{
    public event Action? Clicked;

    /// <summary>Raises <see cref="Clicked"/>, interactable or not.</summary>
    public void Click() => Clicked?.Invoke();

    public virtual void OnPointerClick(PointerEvent pointer) => OnSubmit();

    public virtual void OnSubmit()
    {
        if (IsInteractable)
            Click();
    }
}
