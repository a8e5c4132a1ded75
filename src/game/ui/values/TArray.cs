using System.Collections;

namespace Vorhaven.Game.UI;

/// <summary>An observable list of nodes, as bindings see it. Elements come and go at the end only.</summary>
public abstract class TArray : TObject
{
    public event Action<TObject, int>? OnAdd;

    public event Action<int>? OnRemove;

    public abstract int Count { get; set; }

    public abstract TObject Get(int index);

    /// <summary>A new element that is not part of the list yet.</summary>
    public abstract TObject Gen();

    internal override void Reset()
    {
        base.Reset();
        OnAdd = null;
        OnRemove = null;
    }

    protected void _OnAdd(TObject element, int index) => OnAdd?.Invoke(element, index);

    protected void _OnRemove(int index) => OnRemove?.Invoke(index);
}

/// <summary>An observable list whose elements hold their index as their own value, unless given another.</summary>
public sealed class TArray<T> : TArray, IEnumerable<T> where T : TObject, new()
{
    private readonly List<T> list = [];

    public override int Count
    {
        get => list.Count;
        set
        {
            while (list.Count < value)
                Add(Gen());

            while (list.Count > Math.Max(value, 0))
            {
                list.RemoveAt(list.Count - 1);
                _OnRemove(list.Count);
            }
        }
    }

    public T this[int index] => list[index];

    public override T Get(int index) => list[index];

    public override T Gen() => new();

    /// <summary>Writes the index into the element, so a list of texts or numbers needs the other overload.</summary>
    public void Add(T element) => Add(element, list.Count);

    public void Add(T element, object? value)
    {
        element.SetValue(value);
        list.Add(element);
        _OnAdd(element, list.Count - 1);
    }

    /// <summary>Sets <paramref name="field"/>, a flag of <paramref name="item"/>, and clears it on every other element.</summary>
    public void Select(T item, TObject field)
    {
        string? name = (item as TTable)?.Members.FirstOrDefault(member => member.Node == field).Name;
        if (name == null || field.ValueBool)
            return;

        for (int i = 0; i < list.Count; i++)
            list[i].Get(name)?.SetValue(list[i] == item);
    }

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal override void Reset()
    {
        base.Reset();
        list.Clear();
    }
}
