using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>A plain part of an actor, made by <see cref="AActor.CreateDefaultSubobject{T}"/>.</summary>
public class UActorComponent : IFrameStandIn
{
    public string name = "";
    public AActor parent = null!;

    /// <summary>Seconds between ticks, or 0 for every frame. A tick is still given the frame's delta only.</summary>
    public float TickDelay;

    protected float _TickTime;

    public bool CanTick
    {
        set
        {
            if (value)
                parent.AddTick(this);
            else
                parent.RemoveTick(this);
        }
    }

    /// <param name="reInit">True when a pooled actor is spawned again and reuses this component.</param>
    public virtual void Initialize(bool reInit) { }

    public virtual void Deinitialize() { }

    /// <summary>An override must call back exactly once, now or later: the actor waits for all of its components.</summary>
    public virtual void BeginPlay(Action? callback) => callback?.Invoke();

    public virtual void TickComponent(float DeltaTime) { }

    /// <summary>
    /// Skips the ticks of the next seconds of game time, at the cost of no visit in each frame: for a component that only counts
    /// down to its next piece of work. Setting <see cref="CanTick"/> while it ticks leaves it asleep; this, with 0, wakes it.
    /// </summary>
    protected void SleepFor(float seconds) => parent.SleepTick(this, Time.Now + seconds);

    /// <summary>Waits scaled seconds. The wait outlives the actor, so check that it still exists afterwards.</summary>
    public virtual async Job Delay(float Duration) => await Wait.Milliseconds((int)(Duration * 1000));

    // While this part stands in for its actor's frame: its place among the ticks, and the clock between which it does.
    internal bool IsStanding;
    internal int StandsAt;
    internal double StandsFrom, StandsUntil;

    internal void StandFor(int at, double from, double until) => (IsStanding, StandsAt, StandsFrom, StandsUntil) = (true, at, from, until);

    void IFrameStandIn.RunFrame() => AActor.RunStandIn(this);

    internal void TickIfDue(float delta)
    {
        if (TickDelay > 0)
        {
            _TickTime -= delta;
            if (_TickTime >= 0)
                return;
            _TickTime = TickDelay;
        }
        TickComponent(delta);
    }
}
