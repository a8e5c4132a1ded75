using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>A pool that is used through a reference to it instead of a registry.</summary>
public abstract class BaseObjectPool<T> : Component where T : Component
{
    public Template? _template;

    /// <summary>Moves each item that is handed out to the front of its siblings.</summary>
    public bool _isOrderNeeded;

    private Recycler<T> _pool = null!;

    public virtual T GetItem() => _pool.Get();

    public virtual void ReleaseItem(T? item)
    {
        if (item.Exists() && item.SceneObject.IsActive)
            _pool.Release(item);
    }

    public virtual void ReleaseAll() => _pool.Clear();

    protected override void OnCreate() =>
        _pool = new(OnCreateItem, OnGetItem, OnReleaseItem, OnDestroyItem, capacity: 10, maxIdle: 10000);

    protected virtual T OnCreateItem() => _template!.Instantiate(SceneObject).Get<T>()!;

    protected virtual void OnGetItem(T item)
    {
        if (_isOrderNeeded)
            item.SceneObject.SiblingIndex = 0;
        item.SceneObject.SetActive(true);
    }

    protected virtual void OnReleaseItem(T item) => item.SceneObject.SetActive(false);

    protected virtual void OnDestroyItem(T item) => item.SceneObject.Destroy();
}

/// <summary>Also lists the items that are in use.</summary>
public abstract class BaseObjectPoolWithList<T> : BaseObjectPool<T> where T : Component
{
    private readonly List<T> _items = [];

    public IReadOnlyList<T> Items => _items;

    protected override void OnGetItem(T item)
    {
        base.OnGetItem(item);
        _items.Add(item);
    }

    protected override void OnReleaseItem(T item)
    {
        base.OnReleaseItem(item);
        _items.Remove(item);
    }

    protected override void OnDestroyItem(T item)
    {
        base.OnDestroyItem(item);
        _items.Remove(item);
    }
}
