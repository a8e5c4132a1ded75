using System.Collections.Concurrent;
using System.Reflection;
using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>
/// The actor's frame: its ticking parts, walked in order, and the part that stands in for the whole frame while it is the only
/// one that ticks.
/// </summary>
public partial class AActor
{
    private ActorTicks ticks;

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
    private protected bool HasTicks => ticks.Count > 0;

    /// <summary>Searches the ticking components only.</summary>
    public UActorComponent? GetActorComponent(string name)
    {
        for (int i = 0; i < ticks.Count; i++)
            if (ticks[i].Component.name == name)
                return ticks[i].Component;
        return null;
    }

    public void AddTick(UActorComponent tickobj)
    {
        if (ticks.IndexOf(tickobj) >= 0)
            return;
        ticks.Add(tickobj);
        Unstand();
        // An actor at rest would not tick it.
        RouseIn(HookWalk.Frame);
    }

    public void RemoveTick(UActorComponent tickobj)
    {
        int index = ticks.IndexOf(tickobj);
        if (index < 0)
            return;
        ticks.RemoveAt(index);
        Unstand();
        PlainSleeps.Forget(tickobj);
        if (walking == this && index <= walkCursor)
            walkCursor--;
    }

    /// <summary>Passes a ticking component over until the game's clock reaches a time; one that does not tick is left alone.</summary>
    internal void SleepTick(UActorComponent tickobj, double until)
    {
        int index = ticks.IndexOf(tickobj);
        if (index < 0)
            return;
        ticks[index].WakesAt = until;
        Unstand();
        PlainSleeps.Set(tickobj, until);
    }

    protected override void OnFrame()
    {
        float delta = Time.Delta;
        Tick(delta);
        if (FrameCosts.IsOn || PlainWalk.IsOn)
        {
            TickAside(delta);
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
        for (walkCursor = first; walkCursor < ticks.Count; walkCursor++)
        {
            ref var ticking = ref ticks[walkCursor];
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
        for (int i = 0; i < ticks.Count && framesOnlyTick && !bNeedBegin; i++)
        {
            double wakesAt = ticks[i].WakesAt;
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
        var only = ticks[at].Component;
        if (standIn != only)
            Unstand();
        standIn = only;
        only.StandFor(at, ticks[at].WakesAt, until);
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

    // The same walk with each kind of component timed on its own, for a bench; or, for a test, the walk without its shortcuts:
    // no part stands in, and a sleeping part counts its sleep down frame by frame, as it would if it kept the count itself.
    private void TickAside(float delta)
    {
        double now = Time.Now;
        var (outer, outerCursor) = (walking, walkCursor);
        walking = this;
        try
        {
            for (walkCursor = 0; walkCursor < ticks.Count; walkCursor++)
            {
                var part = ticks[walkCursor].Component;
                if (PlainWalk.IsOn ? !PlainSleeps.CountDown(part, delta) : ticks[walkCursor].WakesAt > now)
                    continue;
                if (FrameCosts.IsOn)
                    TickMeasured(part, delta);
                else
                    part.TickIfDue(delta);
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
}
