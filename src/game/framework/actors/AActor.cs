using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>Turns the engine's hooks into the game's life cycle and carries plain components, at most one of each type.</summary>
public class AActor : Component
{
    private const int TicksInActor = 4;

    public AActor? instigator;
    public AActor? owner;

    private readonly Dictionary<Type, UActorComponent> subobjects = [];

    // The first few lie in the actor itself, the rest in an array made when they are needed: the frame's walk over a crowd
    // of actors then reaches each actor's components without a trip to another object. Beside each lies when it next ticks,
    // so that the walk passes over one that sleeps without a visit to it.
    private NearTicks nearTicks;
    private Ticking[] fartherTicks = [];
    private int tickCount;

    // Replaced, never changed, so that a walk is safe from components that come and go and needs no copy on each spawn.
    private UActorComponent[] inCreationOrder = [];

    // The walk over one actor's ticks that is under way, kept here so that RemoveTick keeps its place without a write to each
    // actor in each frame. Ticks start no walk of another actor, but each walk puts back the one that it found.
    private static AActor? walking;
    private static int walkCursor;

    // Whether a frame of this class does nothing but begin the actor and tick its parts, which lets one part stand in for it.
    private static readonly ConcurrentDictionary<Type, bool> onlyTicks = new();
    private readonly bool framesOnlyTick;

    // The part that stands in for this actor's frame, while it is the only one that ticks (see StandInIfIdle).
    private UActorComponent? standIn;

    public AActor() => framesOnlyTick = onlyTicks.GetOrAdd(GetType(), static type =>
        type.GetMethod(nameof(Tick), [typeof(float)])!.DeclaringType == typeof(AActor)
        && type.GetMethod(nameof(OnFrame), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType is { } frame
        && (frame == typeof(AActor) || frame.IsGenericType && frame.GetGenericTypeDefinition() == typeof(PoolObject<>)));

    /// <summary>Whether the actor holds ticking parts, which its frame must visit.</summary>
    private protected bool HasTicks => tickCount > 0;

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

    /// <summary>Searches the ticking components only.</summary>
    public UActorComponent? GetActorComponent(string name)
    {
        for (int i = 0; i < tickCount; i++)
            if (TickAt(i).Component.name == name)
                return TickAt(i).Component;
        return null;
    }

    /// <summary>A removed component keeps ticking until it clears its own <see cref="UActorComponent.CanTick"/>.</summary>
    public void RemoveActorComponent<T>() where T : UActorComponent => RemoveSubobject(typeof(T));

    public void RemoveActorComponent(UActorComponent cp) => RemoveSubobject(cp.GetType());

    public IReadOnlyDictionary<Type, UActorComponent> GetSubobjects() => subobjects;

    public void AddTick(UActorComponent tickobj)
    {
        if (IndexOfTick(tickobj) >= 0)
            return;
        if (tickCount - TicksInActor == fartherTicks.Length)
            Array.Resize(ref fartherTicks, Math.Max(fartherTicks.Length * 2, TicksInActor));
        TickAt(tickCount++) = new Ticking(tickobj);
        Unstand();
        // An actor at rest would not tick it.
        RouseIn(HookWalk.Frame);
    }

    public void RemoveTick(UActorComponent tickobj)
    {
        int index = IndexOfTick(tickobj);
        if (index < 0)
            return;
        for (int i = index; i < tickCount - 1; i++)
            TickAt(i) = TickAt(i + 1);
        TickAt(--tickCount) = default;
        Unstand();
        if (walking == this && index <= walkCursor)
            walkCursor--;
    }

    /// <summary>Passes a ticking component over until the game's clock reaches a time; one that does not tick is left alone.</summary>
    internal void SleepTick(UActorComponent tickobj, double until)
    {
        int index = IndexOfTick(tickobj);
        if (index < 0)
            return;
        TickAt(index).WakesAt = until;
        Unstand();
    }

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

    protected override void OnFrame()
    {
        float delta = Time.Delta;
        Tick(delta);
        if (FrameCosts.IsOn)
        {
            TickMeasured(delta);
            return;
        }
        double now = Time.Now;
        var (outer, outerCursor) = (walking, walkCursor);
        walking = this;
        try
        {
            TickFrom(0, now, delta);
        }
        finally
        {
            (walking, walkCursor) = (outer, outerCursor);
        }
        StandInIfIdle(now);
    }

    /// <summary>
    /// The frame of an actor for which <paramref name="part"/> stands in: only its tick, as long as the clock lies where the
    /// others sleep; else, and from the moment that its tick changes the actor's ticks, the actor's own frame. No visit to the
    /// actor in the frames between, which is most of what a walk over a crowd of walkers costs.
    /// </summary>
    internal static void RunStandIn(UActorComponent part)
    {
        var actor = part.parent;
        double now = Time.Now;
        if (now < part.StandsFrom || now >= part.StandsUntil)
        {
            actor.OnFrame();
            return;
        }
        var (outer, outerCursor) = (walking, walkCursor);
        (walking, walkCursor) = (actor, part.StandsAt);
        float delta = Time.Delta;
        try
        {
            if (FrameCosts.IsOn)
                TickMeasured(part, delta);
            else
                part.TickIfDue(delta);
            if (part.IsStanding)
                return;
            // Its tick changed the ticks: the walk goes on past it as the actor's own would have.
            actor.TickFrom(walkCursor + 1, now, delta);
        }
        finally
        {
            (walking, walkCursor) = (outer, outerCursor);
        }
        actor.StandInIfIdle(now);
    }

    private void TickFrom(int first, double now, float delta)
    {
        for (walkCursor = first; walkCursor < tickCount; walkCursor++)
        {
            ref var ticking = ref TickAt(walkCursor);
            if (ticking.WakesAt <= now)
                ticking.Component.TickIfDue(delta);
        }
    }

    /// <summary>
    /// Lets the one part that ticks now stand in for the frames to come, while the others sleep and the frame does nothing else;
    /// every change of the ticks and every new life takes it back.
    /// </summary>
    private void StandInIfIdle(double now)
    {
        int at = -1;
        double until = double.PositiveInfinity;
        for (int i = 0; i < tickCount && framesOnlyTick && !bNeedBegin; i++)
        {
            double wakesAt = TickAt(i).WakesAt;
            if (wakesAt > now)
                until = Math.Min(until, wakesAt);
            else if (at < 0)
                at = i;
            else
            {
                at = -1;
                break;
            }
        }
        if (at < 0)
        {
            Unstand();
            return;
        }
        var only = TickAt(at).Component;
        if (standIn != only)
            Unstand();
        standIn = only;
        only.StandFor(at, TickAt(at).WakesAt, until);
        StandInFrame(only);
    }

    /// <summary>Takes back the stand-in: the next frame is the actor's own.</summary>
    private protected void Unstand()
    {
        if (standIn is null)
            return;
        standIn.IsStanding = false;
        standIn = null;
        StandInFrame(null);
    }

    // The same walk with each kind of component timed on its own, for a bench.
    private void TickMeasured(float delta)
    {
        double now = Time.Now;
        var (outer, outerCursor) = (walking, walkCursor);
        walking = this;
        try
        {
            for (walkCursor = 0; walkCursor < tickCount; walkCursor++)
            {
                ref var ticking = ref TickAt(walkCursor);
                if (ticking.WakesAt > now)
                    continue;
                TickMeasured(ticking.Component, delta);
            }
        }
        finally
        {
            (walking, walkCursor) = (outer, outerCursor);
        }
    }

    private static void TickMeasured(UActorComponent ticked, float delta)
    {
        FrameCosts.Enter();
        ticked.TickIfDue(delta);
        FrameCosts.Leave(ticked.GetType());
    }

    private int IndexOfTick(UActorComponent tickobj)
    {
        for (int i = 0; i < tickCount; i++)
            if (TickAt(i).Component == tickobj)
                return i;
        return -1;
    }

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

    private ref Ticking TickAt(int index) => ref index < TicksInActor
        ? ref nearTicks[index]
        : ref fartherTicks[index - TicksInActor];

    [InlineArray(TicksInActor)]
    private struct NearTicks
    {
        private Ticking first;
    }

    private struct Ticking(UActorComponent component)
    {
        public readonly UActorComponent Component = component;

        /// <summary>The game's time before which the component is passed over.</summary>
        public double WakesAt;
    }
}
