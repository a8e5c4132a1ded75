using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>Turns the engine's hooks into the game's life cycle and carries plain components, at most one of each type.</summary>
public partial class AActor : Component
{
    public AActor? instigator;
    public AActor? owner;

    private readonly Dictionary<Type, UActorComponent> subobjects = [];

    // Replaced, never changed, so that a walk is safe from components that come and go and needs no copy on each spawn.
    private UActorComponent[] inCreationOrder = [];

    /// <summary>
    /// For a pooled actor: it is to begin play in its next frame. Kept here rather than in <see cref="PoolObject{T}"/>, so that
    /// it lies beside the rest of what the frame reads of an actor, ahead of the fields of the derived classes.
    /// </summary>
    protected bool bNeedBegin;

    public bool bBegin { get; private set; }

    public bool bDestroyed { get; private set; }

    public virtual void Initialize() { }

    public virtual void Deinitialize()
    {
        foreach (var component in inCreationOrder)
            component.Deinitialize();
    }

    /// <summary>Begins every component. The callback runs when the last of them has called back, which may be frames later.</summary>
    public virtual void BeginPlay(Action? callback)
    {
        var components = inCreationOrder;
        if (components.Length == 0)
        {
            bBegin = true;
            callback?.Invoke();
            return;
        }

        var completion = callback is null ? static () => { } : Countdown(components.Length, callback);
        foreach (var component in components)
            component.BeginPlay(completion);
        bBegin = true;
    }

    public virtual void Tick(float delta) { }

    public virtual T CreateDefaultSubobject<T>(string name) where T : UActorComponent, new()
    {
        var component = AddSubobject<T>(name);
        if (bBegin)
            component.BeginPlay(null);
        return component;
    }

    /// <summary>The component created as exactly <typeparamref name="T"/>; a base type finds nothing.</summary>
    public T? GetActorComponent<T>() where T : UActorComponent => (T?)subobjects.GetValueOrDefault(typeof(T));

    /// <summary>A removed component keeps ticking until it clears its own <see cref="UActorComponent.CanTick"/>.</summary>
    public void RemoveActorComponent<T>() where T : UActorComponent => RemoveSubobject(typeof(T));

    public void RemoveActorComponent(UActorComponent cp) => RemoveSubobject(cp.GetType());

    public IReadOnlyDictionary<Type, UActorComponent> GetSubobjects() => subobjects;

    /// <summary>Creates a child actor at the world origin.</summary>
    public virtual F CreateActor<F>(string name) where F : AActor, new() => CreateChild(name).Add<F>();

    public virtual F CreateActor<F>(string name, Vector3 pos) where F : AActor, new()
    {
        var child = CreateChild(name);
        child.Position = pos;
        return child.Add<F>();
    }

    /// <summary>Calls back after scaled seconds, unless the actor is released or destroyed first.</summary>
    public virtual void Delay(float Duration, Action? cb) => StartRoutine(CallAfter(Duration, cb));

    public void SetInstigator(AActor? _owner) => instigator = _owner;

    public AActor? GetInstigator() => instigator;

    public void SetOwner(AActor? _owner) => owner = _owner;

    public AActor? GetOwner() => owner;

    public void TeleportTo(Vector3 loc, Quaternion rot)
    {
        SceneObject.Position = loc;
        SceneObject.Rotation = rot;
    }

    public void SetActorLocation(Vector3 pos) => SceneObject.Position = pos;

    public Vector3 GetActorLocation() => SceneObject.Position;

    protected override void OnCreate() => Initialize();

    protected override void OnFirstFrame() => BeginPlay(null);

    protected override void OnDestroyed()
    {
        bDestroyed = true;
        Deinitialize();
    }

    private protected T AddSubobject<T>(string name) where T : UActorComponent, new()
    {
        var component = new T { name = name, parent = this };
        if (!subobjects.TryAdd(typeof(T), component))
            throw new InvalidOperationException($"\"{SceneObject.Name}\" already has a {typeof(T).Name}.");
        inCreationOrder = [.. inCreationOrder, component];
        component.Initialize(reInit: false);
        return component;
    }

    private static Action Countdown(int pending, Action done) => () =>
    {
        if (--pending == 0)
            done();
    };

    private static IEnumerator<Wait> CallAfter(float seconds, Action? callback)
    {
        yield return Wait.Seconds(seconds);
        callback?.Invoke();
    }

    private void RemoveSubobject(Type type)
    {
        if (!subobjects.TryGetValue(type, out var component))
            return;
        component.Deinitialize();
        subobjects.Remove(type);
        inCreationOrder = Array.FindAll(inCreationOrder, other => other != component);
    }

    private SceneObject CreateChild(string name)
    {
        var child = SceneObject.Create(name);
        child.SetParent(SceneObject, keepWorld: true);
        return child;
    }
}
