namespace Vorhaven.Game.Framework;

/// <summary>Keeps up to a maximum of idle items and hands out the one released last. Items in use are not limited.</summary>
public sealed class Recycler<T>(Func<T> create, Action<T> onGet, Action<T> onRelease, Action<T> onDestroy, int capacity, int maxIdle)
{
    private readonly Stack<T> idle = new(capacity);

    public int TotalCount { get; private set; }

    public int InactiveCount => idle.Count;

    public int ActiveCount => TotalCount - idle.Count;

    /// <summary>Tells idle items that can be reused from those that were destroyed behind the pool's back.</summary>
    public Func<T, bool> IsUsable { get; init; } = static _ => true;

    public T Get()
    {
        var item = Take();
        onGet(item);
        return item;
    }

    public void Release(T item)
    {
        onRelease(item);
        if (idle.Count < maxIdle)
        {
            idle.Push(item);
            return;
        }
        TotalCount--;
        onDestroy(item);
    }

    /// <summary>Destroys the idle items and forgets those in use.</summary>
    public void Clear()
    {
        while (idle.TryPop(out var item))
            onDestroy(item);
        TotalCount = 0;
    }

    private T Take()
    {
        while (idle.TryPop(out var item))
        {
            if (IsUsable(item))
                return item;
            TotalCount--;
        }
        var created = create();
        TotalCount++;
        return created;
    }
}
