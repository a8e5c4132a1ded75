using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.Framework;

/// <summary>
/// A panel whose direct children are selectable entries. Groups form a stack: each remembers its entry,
/// and hands the selection back when the group above it closes.
/// </summary>
public class InputFocus : Component
{
    public static readonly List<InputFocus> focusList = [];

    public bool active;
    public int saveIdx = -1;
    public SceneObject? saveObj;
    public ScrollView? scrollRect;

    /// <summary>What was selected outside every group when this one opened over it, such as a marker on a map.</summary>
    private SceneObject? uncovered;

    /// <summary>Select also for a player with a pointer.</summary>
    public bool focusSelect;

    static InputFocus() => ProcessState.OnReset(() =>
    {
        focusList.Clear();
        lastInputFocus = null;
    });

    /// <summary>The group that saved a selection most recently.</summary>
    public static InputFocus? lastInputFocus { get => field.OrNone(); private set; }

    public static InputFocus? GetLastFocus()
    {
        while (focusList is [.., var last] && !last.Exists()) focusList.RemoveAt(focusList.Count - 1);
        return focusList.LastOrDefault();
    }

    public static Selectable? GetSelectable(SceneObject obj) => obj.GetInChildren<Selectable>();

    public bool InControl() => UiEvents.Selected?.GetInParent<InputFocus>() == this;

    public void SaveFocus()
    {
        if (!InControl()) return;
        lastInputFocus = this;
        var selected = UiEvents.Selected!;
        var entry = selected;
        while (entry is not null && entry.Parent != SceneObject) entry = entry.Parent;
        if (entry is null) Log.Error("SaveFocus Error");

        int index = (entry ?? selected).SiblingIndex;
        if (index >= SceneObject.ChildCount) return;
        (saveIdx, saveObj) = (index, selected);
        LocateScroll();
    }

    /// <summary>Goes to the first active entry from <paramref name="idx"/> on; -1 stands for the saved one.</summary>
    public void RestoreFocus(int idx) => Restore(idx, select: true);

    /// <param name="select">Whether a group that selects for every player does so now.</param>
    private void Restore(int idx, bool select)
    {
        if (!IsRunning) return;
        int index = Math.Max(idx == -1 ? saveIdx : idx, 0);
        for (; index < SceneObject.ChildCount; index++)
        {
            saveObj = SceneObject.Children[index];
            if (saveObj.IsActive) break;
        }
        if (saveObj.Exists() && GetSelectable(saveObj) is { } control) saveObj = control.SceneObject;
        saveIdx = index;

        if (!InputManager.GamepadModeActive && !(focusSelect && select)) return;
        UiEvents.Selected = saveObj.OrNone();
        LocateScroll();
    }

    public void LocateScroll()
    {
        if (UiEvents.Selected?.Get<LayoutRect>() is { } selected) scrollRect?.Reveal(selected);
    }

    protected override void OnEnabled()
    {
        var selected = UiEvents.Selected;
        uncovered = selected?.GetInParent<InputFocus>() == null ? selected : null;
        if (GetLastFocus() is { } below)
        {
            below.SaveFocus();
            below.active = false;
        }
        focusList.Add(this);
        active = true;
        TimerManager.DelayFrame(1, () => RestoreFocus(saveIdx));
    }

    protected override void OnDisabled()
    {
        active = false;
        focusList.Remove(this);
        if (GetLastFocus() is { } below)
        {
            below.active = true;
            below.RestoreFocus(below.saveIdx);
        }
        // The keys go on from where they were, and not from the group's entry.
        if (uncovered.Exists() && uncovered.IsActive && uncovered.Get<Selectable>() is { Interactable: true })
            UiEvents.Selected = uncovered;
        uncovered = null;
    }

    protected override void OnFrame()
    {
        if (!active) return;
        // A mouse that has scrolled the selected row out of a list is not pulled back to it.
        if (UiEvents.Selected is null) Restore(-1, select: !UiEvents.PointerActedLast);
        else if (UiEvents.Selected != saveObj) SaveFocus();
    }
}
