using Vorhaven.Engine;
using Vorhaven.Engine.Crowd;

namespace Vorhaven.Game.Framework;

/// <summary>Owns the crowd simulator of a battle. Agents that leave are parked, and their numbers used again.</summary>
public class URVOManager : UActorComponent
{
    private const float NeighborDistPerRadius = 50;
    private const float DefaultRadius = 1.5f, DefaultMaxSpeed = 1;
    private const float ParkingDistance = 1_000_000, ParkingGap = 100;

    public float UnitScale = 1;
    public float RVO_NeighborDist = 150;
    public int RVO_MaxNeighbors = 5;
    public float RVO_TimeHorizon = 20;
    public float RVO_TimeHorizonObst = 20;
    public Vector2 RVO_Vector2;

    private int steppedInFrame = -1;

    /// <summary>The walker that ticked last, in this frame or the one before: see <see cref="URVOAgent"/>.</summary>
    internal URVOAgent? LastToTick { get; set; }

    static URVOManager() => ProcessState.OnReset(() => Instance = null);

    /// <summary>The manager that was initialised last. After its battle it has no simulator.</summary>
    public static URVOManager? Instance { get; private set; }

    public CrowdSimulator? RvoSim { get; private set; }

    public Queue<int> IdleIndexPool { get; } = new();

    public override void Initialize(bool reInit)
    {
        base.Initialize(reInit);
        Instance = this;
        CanTick = true;
        IdleIndexPool.Clear();
        RvoSim = new CrowdSimulator
        {
            Defaults = new(
                RVO_NeighborDist, RVO_MaxNeighbors, RVO_TimeHorizon, RVO_TimeHorizonObst, DefaultRadius, DefaultMaxSpeed, RVO_Vector2),
        };
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        RvoSim?.Clear();
        RvoSim = null;
        LastToTick = null;
        IdleIndexPool.Clear();
    }

    public override void TickComponent(float DeltaTime) => StepOnce(DeltaTime);

    public void OnAdd(AActor actor) => AddAgent(actor);

    public void OnRemove(AActor actor) => RemoveAgent(actor);

    public void AddAgent(AActor actor)
    {
        if (RvoSim is null || actor.GetActorComponent<URVOAgent>() is not { } walker || Holds(walker))
            return;

        var agent = IdleIndexPool.TryDequeue(out int number)
            ? RvoSim[number]
            : RvoSim.Add(default, RvoSim.Defaults with { Velocity = default });
        agent.Parked = false;
        agent.Position = actor.GetActorLocation().XZ() / UnitScale;
        agent.Radius = walker.RVORadius / UnitScale;
        agent.NeighborDistance = RVO_NeighborDist / NeighborDistPerRadius * walker.RVORadius;
        agent.MaxNeighbors = walker.RVOMaxNeighbors;
        agent.MaxSpeed = walker.RVOMaxSpeed / UnitScale;
        walker.Agent = agent;
    }

    /// <summary>Parks the actor's agent. The component keeps its number and agent until it is initialised again.</summary>
    public void RemoveAgent(AActor actor)
    {
        // Mends a removal repeated (a block switched off and later destroyed): its number would be queued twice, or the
        // agent parked again after it went to another walker, who would then be thrown a million units away.
        if (actor.GetActorComponent<URVOAgent>() is not { Agent: { } agent, IsParked: false } walker || !Holds(walker))
            return;

        agent.Position = new Vector2(agent.Number * ParkingGap + ParkingDistance, ParkingDistance);
        agent.MaxSpeed = 0;
        agent.Parked = true;
        IdleIndexPool.Enqueue(agent.Number);
        walker.IsParked = true;
    }

    /// <summary>Whoever ticks first in a frame, the manager or an agent, advances the crowd: so no agent reads last frame's.</summary>
    internal void StepOnce(float seconds)
    {
        if (steppedInFrame == Time.Frame)
            return;
        steppedInFrame = Time.Frame;
        RvoSim?.Step(seconds);
    }

    // An agent may still carry its number from an earlier battle.
    private bool Holds(URVOAgent walker) =>
        RvoSim is not null && walker.ID >= 0 && walker.ID < RvoSim.Count && RvoSim[walker.ID] == walker.Agent;
}
