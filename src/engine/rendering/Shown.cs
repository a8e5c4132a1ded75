namespace Vorhaven.Engine.Rendering;

/// <summary>The enabled components of one kind, for whoever draws or picks among them.</summary>
public static class Shown<T> where T : Component
{
    private static readonly List<T> items = [];
    private static readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);

    static Shown() => ProcessState.OnReset(() =>
    {
        items.Clear();
        places.Clear();
    });

    public static ReadOnlySpan<T> All => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items);

    internal static void Add(T item)
    {
        if (places.TryAdd(item, items.Count))
            items.Add(item);
    }

    internal static void Remove(T item)
    {
        if (!places.Remove(item, out var place))
            return;
        var last = items[^1];
        items.RemoveAt(items.Count - 1);
        if (ReferenceEquals(last, item))
            return;
        items[place] = last;
        places[last] = place;
    }
}

/// <summary>A component that is listed in <see cref="Shown{T}"/> while it is enabled.</summary>
public abstract class ShownComponent<T> : Component where T : ShownComponent<T>
{
    protected override void OnEnabled() => Shown<T>.Add((T)this);

    protected override void OnDisabled() => Shown<T>.Remove((T)this);
}
