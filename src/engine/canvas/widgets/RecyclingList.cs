namespace Vorhaven.Engine.Canvas;

/// <summary>
/// A vertical list of equally tall rows that keeps objects only for those in view, and one more at each end for navigation.
/// It needs a <see cref="ScrollView"/> on its object, whose content has no arranger.
/// </summary>
public class RecyclingList : Widget
{
    private readonly Dictionary<int, SceneObject> shown = [];
    private readonly Dictionary<string, SceneObject> samples = [];
    private readonly Dictionary<SceneObject, string> kinds = [];
    private readonly List<SceneObject> idle = [];
    private readonly List<int> leaving = [];
    private Func<RecyclingList, int, SceneObject?>? provider;

    /// <summary>Builders of rows, by name.</summary>
    public Dictionary<string, Func<SceneObject>> Templates { get; } = [];

    public float RowHeight { get; set; } = 100;
    public float Gap { get; set; }
    public Insets Padding { get; set; }
    public int Count { get; private set; }

    public ScrollView View =>
        field ??= Get<ScrollView>() ?? throw new InvalidOperationException($"{SceneObject.Name} has no scroll view.");

    private float Pitch => RowHeight + Gap;

    /// <summary>A row that is never spawned, to look at; null when there is no such template.</summary>
    public SceneObject? GetTemplate(string name)
    {
        if (!samples.ContainsKey(name) && Templates.TryGetValue(name, out var build))
            samples[name] = build();
        return samples.GetValueOrDefault(name);
    }

    /// <summary>
    /// The provider is asked for each row that comes into view; it fills in a <see cref="NewItem"/>, or answers null.
    /// </summary>
    public void Initialize(int count, Func<RecyclingList, int, SceneObject?> rowProvider)
    {
        provider = rowProvider;
        SetCount(count);
    }

    public void SetCount(int count, bool resetPosition = true)
    {
        Count = Math.Max(0, count);
        View.Content!.Height = MathF.Max(0, Count * Pitch - Gap) + Padding.Vertical;
        View.JumpTo(resetPosition ? 0 : View.Offset);
        ShowRowsInView();
    }

    /// <summary>For the provider: an active row, recycled if one is idle.</summary>
    public SceneObject NewItem(string name)
    {
        var index = idle.FindLastIndex(each => kinds[each] == name);
        var row = index >= 0 ? idle[index] : Templates[name]().Named(name).Spawn(View.Content!.SceneObject);
        idle.Remove(row);
        kinds[row] = name;
        row.SetActive(true);
        return row;
    }

    /// <summary>Asks the provider again for every shown row. Each keeps its object, and so the selection.</summary>
    public void RefreshShown()
    {
        foreach (var index in shown.Keys.Order().ToArray())
        {
            if (!shown.Remove(index, out var row))
                continue;
            idle.Add(row);
            Show(index);
            if (idle.Contains(row))
                row.SetActive(false);
        }
    }

    public SceneObject? GetShown(int index) => shown.GetValueOrDefault(index);

    /// <summary>Puts a row at the top, as far as the list's length allows.</summary>
    public void ScrollTo(int index)
    {
        View.JumpTo(index * Pitch);
        ShowRowsInView();
    }

    protected override void OnLateFrame() => ShowRowsInView();

    private void ShowRowsInView()
    {
        if (provider == null)
            return;
        var first = Math.Max(0, (int)(View.Offset / Pitch) - 1);
        var last = Math.Min(Count - 1, (int)((View.Offset + View.ViewLength) / Pitch) + 1);
        leaving.Clear();
        foreach (var index in shown.Keys)
        {
            if (index < first || index > last)
                leaving.Add(index);
        }
        foreach (var index in leaving)
        {
            shown.Remove(index, out var row);
            // The object is about to stand for another row, and must not take the selection along.
            if (UiEvents.Selected?.IsWithin(row!) == true)
                UiEvents.Selected = null;
            row!.SetActive(false);
            idle.Add(row);
        }
        for (var index = first; index <= last; index++)
        {
            if (!shown.ContainsKey(index))
                Show(index);
        }
    }

    private void Show(int index)
    {
        if (provider!(this, index) is not { } row)
            return;
        shown[index] = row;
        var rect = row.Rect();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));
        (rect.Height, rect.SizeOffset) = (RowHeight, new Vector2(-Padding.Horizontal, 0));
        rect.AnchoredPosition = new Vector2((Padding.Left - Padding.Right) / 2, -Padding.Top - index * Pitch);
    }
}
