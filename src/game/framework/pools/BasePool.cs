using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>A scene component that recycles the instances of one template as its own children.</summary>
public abstract class TemplatePool<TItem> : Component
{
    public Template? templateObject;
    public int defaultSize = 100;
    public int maxSize = 500;

    private Recycler<TItem>? pool;

    public int ActiveCount => pool?.ActiveCount ?? 0;

    public int InactiveCount => pool?.InactiveCount ?? 0;

    public int TotalCount => pool?.TotalCount ?? 0;

    private Recycler<TItem> Pool => pool ?? throw new InvalidOperationException($"The pool \"{SceneObject.Name}\" is not registered.");

    public void SetTemplate(Template templateObject) => this.templateObject = templateObject;

    public void SetMaxSize(int _maxSize, int _defaultSize) => (maxSize, defaultSize) = (_maxSize, _defaultSize);

    public virtual TItem Get() => Pool.Get();

    public void Release(TItem obj) => Pool.Release(obj);

    public void Clear() => Pool.Clear();

    protected void Initialize() =>
        pool = new(OnCreatePoolItem, OnGetPoolItem, OnReleasePoolItem, OnDestroyPoolItem, defaultSize, maxSize)
        {
            IsUsable = item => ObjectOf(item).Exists(),
        };

    protected abstract SceneObject ObjectOf(TItem item);

    protected abstract TItem OnCreatePoolItem();

    protected virtual void OnGetPoolItem(TItem obj) => ObjectOf(obj).SetActive(true);

    protected virtual void OnReleasePoolItem(TItem obj) => ObjectOf(obj).SetActive(false);

    protected virtual void OnDestroyPoolItem(TItem obj) => ObjectOf(obj).Destroy();

    /// <summary>A new instance that has run its creation hooks and waits, inactive, to be handed out.</summary>
    protected SceneObject InstantiateIdle() => templateObject!.InstantiateIdle(SceneObject);
}

/// <summary>Pools a template by the component on its root.</summary>
public abstract class BasePool<T> : TemplatePool<T> where T : Component
{
    protected override SceneObject ObjectOf(T item) => item.SceneObject;

    protected override T OnCreatePoolItem() => InstantiateIdle().Require<T>();
}

/// <summary>Pools a template as plain scene objects.</summary>
public abstract class BaseGOPool : TemplatePool<SceneObject>
{
    protected override SceneObject ObjectOf(SceneObject item) => item;

    protected override SceneObject OnCreatePoolItem() => InstantiateIdle();
}
