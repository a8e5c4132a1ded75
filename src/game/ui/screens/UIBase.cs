using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.UI;

/// <summary>A whole screen, opened and closed through the <see cref="UIManager"/>.</summary>
public class UIBase : UINode
{
    protected Action? _onClose;

    private SceneObject? selectedWhenCovered;

    /// <summary>True from <see cref="Close"/> on; the object itself goes at the frame's end.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>False while another screen covers this one.</summary>
    public bool IsInteractive => CanvasGroup.Allows(SceneObject);

    public virtual void OnOpen(Action? onClose) => _onClose = onClose;

    public virtual void OnClose()
    {
        ReleaseEvent();
        _onClose?.Invoke();
    }

    public virtual void Close()
    {
        if (IsClosed)
            return;

        IsClosed = true;
        OnClose();
        UIManager.ReleaseUI(this);
    }

    /// <summary>With a canvas group, a covered screen keeps following its data; without one, it stops listening altogether.</summary>
    internal virtual void SetCovered(bool covered)
    {
        if (Get<CanvasGroup>() is { } group)
            group.Interactable = !covered;
        else if (covered)
            DisableEvent();

        // Also with a group: a second copy of this screen, opened above it, has taken its keys over and released them.
        if (!covered && IsRunning)
            EnableEvent();

        // Focus groups hand the selection back to a gamepad only; this keeps the place of a player on the keyboard.
        if (!covered && selectedWhenCovered is { IsActive: true })
            UiEvents.Selected = selectedWhenCovered;
        selectedWhenCovered = covered && UiEvents.Selected is { } selected && selected.IsWithin(SceneObject) ? selected : null;
    }
}
