/*
 * Keeps an index into a list of options and shows the chosen text in a caption. A click or submit
 * builds one row per option and spawns them in a popup with its own canvas root, which Hang places
 * beside the control. Picking a row or pressing outside ends in Choose, which closes the popup,
 * takes the selection back and sets the value.
 */
namespace Vorhaven.Engine.Canvas;

/// <summary>Shows the chosen option, and opens a list of all of them over everything else.</summary>
public class Dropdown : Selectable, IClickListener, ISubmitListener
{
    private const int PopupOrder = 900;

    private int value;
    private SceneObject? popup;

    public event Action<int>? ValueChanged;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // The new list may be shorter, so the index is clamped again and the caption
            // refreshed, without raising ValueChanged.
            SetSilently(this.value);
        }
    } = [];

    public Label? Caption { get; set; }

    /// <summary>Builds the open list around the given rows.</summary>
    public Func<SceneObject[], SceneObject> BuildList { get; set; } =
        rows => new SceneObject("List").With(new Stack { Vertical = true, StretchChildren = true }).With(rows);

    /// <summary>Builds the row of an option, with a button on it.</summary>
    public Func<string, SceneObject> BuildOption { get; set; } = text =>
        new SceneObject("Option").With(new Label { Text = text }, new Button());

    public bool IsOpen => popup != null;

    public int Value
    {
        get => value;
        set
        {
            // Compared after clamping: with three options and 2 chosen, setting 7 stores 2 again
            // and raises nothing.
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                ValueChanged?.Invoke(this.value);
        }
    }

    public void SetSilently(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Caption?.Text = Options.ElementAtOrDefault(value);
    }

    public void OnPointerClick(PointerEvent pointer) => OnSubmit();

    public void OnSubmit()
    {
        if (!IsInteractable || IsOpen || Options.Count == 0)
            return;
        var rows = Options.Select(BuildOption).ToArray();
        // Each row must carry its Button on its own root object, because the loop below uses it
        // unchecked.
        var buttons = Array.ConvertAll(rows, row => row.Get<Button>()!);
        for (var i = 0; i < buttons.Length; i++)
        {
            // A copy for each pass; the lambda would otherwise see the loop variable's final
            // value.
            var index = i;
            buttons[i].Navigation = NavigationMode.Vertical;
            buttons[i].Neighbours[MoveDirection.Up] = buttons[Math.Max(0, i - 1)];
            buttons[i].Neighbours[MoveDirection.Down] = buttons[Math.Min(buttons.Length - 1, i + 1)];
            buttons[i].Clicked += () => Choose(index);
        }
        var outside = new Button { Navigation = NavigationMode.None };
        // Choosing the present value again closes the list without raising ValueChanged.
        outside.Clicked += () => Choose(value);
        var list = BuildList(rows);
        popup = new SceneObject("Dropdown").With(new CanvasRoot { Order = PopupOrder }, outside).With(list).Spawn();
        Hang(list.Rect());
        buttons[value].Select();
        rows[value].GetInParent<ScrollView>()?.Reveal(rows[value].Rect());
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetSilently(value);
    }

    protected override void OnDisabled()
    {
        // The popup is spawned apart from this control, so it has to be closed explicitly.
        base.OnDisabled();
        Close();
    }

    /// <summary>Below the control, or above it when the window ends too soon.</summary>
    private void Hang(LayoutRect list)
    {
        var bounds = Rect.ScreenBounds;
        // Y grows upwards: the list first stands on the control's top edge. With scale 1, a
        // control bottom at 300 and a list 200 tall, below is 100 and the list moves under; at 150
        // it would be -50, so it stays above.
        list.Pin(Alignment.BottomLeft, new Vector2(bounds.X, bounds.Y + bounds.Height) / CanvasRoot.Scale);
        list.Width = bounds.Width / CanvasRoot.Scale;
        var below = bounds.Y / CanvasRoot.Scale - list.Size.Y;
        if (below >= 0)
            list.AnchoredPosition = list.AnchoredPosition with { Y = below };
    }

    private void Choose(int index)
    {
        // Closing comes first, so ValueChanged handlers find the list closed.
        Close();
        Select();
        Value = index;
    }

    private void Close()
    {
        popup?.Destroy();
        popup = null;
    }
}
