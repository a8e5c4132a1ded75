using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Crowd;
using Vorhaven.Engine.Physics;

namespace Vorhaven.Game.Framework;

public delegate void FOnRVOArrivedDelegate(AActor? target);

/// <summary>
/// Walks its actor toward a target as one of the crowd. While it is paused, or the actor has no <see cref="AnimatorAgent"/>,
/// the actor leads instead and the others walk around it.
/// </summary>
public partial class URVOAgent : UActorComponent
{
    private const float DefaultMaxSpeed = 2;
    private const float NeighborRadii = 3;
    private const float ArrivalMargin = 0.5f;
    private const float ArrivalRepeatSeconds = 1;
    private const float RetrySeconds = 0.1f;
    private const float TurnRate = 4;

    // A target this wide is a distance to keep, not something to reach: it is not reported.
    private const float StandOffRadius = 2;

    public float UnitScale = 1;
    public int RVOMaxNeighbors = 10;
    public float RVOMaxSpeed = DefaultMaxSpeed;
    public float RVORadius = 2.3999999f;
    public float ActorZ = 140;
    public float ArrivedDist = 1.5f;
    public Vector3 TargetLocation;
    public bool bArrived;
    public float bArrivedTick;
    public AActor? TargetActor;
    public float TargetRadius;
    public int PauseStack;
    public Vector3 CurVelocity;

    /// <summary>
    /// For things that never move: the component does nothing each frame, and its agent stays as an obstacle. Once set, only
    /// <see cref="BeginPlay"/> clears it.
    /// </summary>
    public bool bPaused;

    public AnimatorAgent? animator;

    // The pace that the walk sets in every frame: while its animator stays in place, setting it touches neither the agent's
    // nor the animator's object.
    private AnimatorFloat pace;

    private FTimerHandle? TimerHandle;

    // The actor's own object, which stays its own for good: read from here, a tick makes no trip to the actor.
    private SceneObject body = null!;

    // The collider that follows the actor's moves, which each move of the walk files again.
    private Collider? bodyCollider;

    /// <summary>Raised on arrival and again each second of staying, which is the rate of melee attacks.</summary>
    public event FOnRVOArrivedDelegate? OnArrived;

    /// <summary>Null until registered. When parked it stays, with <see cref="ID"/>, until the component is initialised again.</summary>
    public CrowdAgent? Agent
    {
        get;
        internal set
        {
            field = value;
            IsParked = false;
        }
    }

    public int ID => Agent?.Number ?? -1;

    /// <summary>The agent was parked, and its number may since have gone to another walker: it is no longer steered from here.</summary>
    public bool IsParked { get; internal set; }

    private CrowdAgent? Steered => IsParked ? null : Agent;

    public override void Initialize(bool reInit)
    {
        base.Initialize(reInit);
        TimerManager.ClearTimer(ref TimerHandle);

        // One that is still registered gives its number back first, or its agent would stand in the crowd for good.
        URVOManager.Instance?.RemoveAgent(parent);
        Agent = null;
        CanTick = true;
        PauseStack = 0;
        RVOMaxSpeed = DefaultMaxSpeed;
        bArrived = false;
        OnArrived = null;

        body = parent.SceneObject;
        bodyCollider = body.Get<Collider>();
        nextToTick = default;
        pace = default;
        animator = body.Get<AnimatorAgent>() ?? (body.ChildCount > 0 ? body.Children[0].Get<AnimatorAgent>() : null);
        if (animator is not null)
        {
            animator.speed = 1;
            animator.isDeath = false;
        }
    }

    public override void BeginPlay(Action? callback)
    {
        bPaused = false;
        SleepFor(0);
        BeginSendMessage();
        TimerManager.ClearTimer(ref TimerHandle);
        if (Agent is null)
            TimerHandle = TimerManager.SetTimer(BeginSendMessage, RetrySeconds, InbLoop: true);
        base.BeginPlay(callback);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        TimerManager.ClearTimer(ref TimerHandle);
        URVOManager.Instance?.RemoveAgent(parent);
    }

    public override void TickComponent(float DeltaTime)
    {
        // Until it begins play again, which clears the flag: the obstacles of an area cost no visit in each frame.
        if (bPaused)
        {
            SleepFor(float.PositiveInfinity);
            return;
        }
        if (bArrivedTick > 0 && (bArrivedTick -= DeltaTime) <= 0)
            bArrived = false;
        if (Steered is not { } agent)
            return;

        if (URVOManager.Instance is { } manager)
        {
            manager.StepOnce(DeltaTime);
            FetchNextToTick(manager, agent);
        }

        Steer(agent);

        // Arriving may have been the end of the actor.
        if (Steered is null)
            return;

        // What follows runs for every walker in every frame, so the placement is read once, before it changes (the steering
        // above has just worked it out), and written once, and not at all by one that stands still: each write makes the
        // object's collider be filed again.
        var rotation = body.Rotation;
        var stood = body.Position;
        var here = stood;
        if (InPause() || animator is null)
            SetRVOLocation(here);
        else
            here = (agent.Position * UnitScale).OnGround();

        UpdateVelocity();
        if (!TargetActor.Exists() || CurVelocity == Vector3.Zero)
        {
            if (here != stood)
                body.Position = here;
            return;
        }

        // A turn about the vertical blended linearly, which at a frame's share of the turn is the spherical blend to the eye,
        // without its arc cosine and sines.
        var turned = Rotations.TurnLevel(rotation, TargetActor.GetActorLocation() - here, Maths.Clamp01(DeltaTime * TurnRate));
        body.SetPlacement(here, turned);
        if (pace.Animator is null && animator?.animator is { } walking)
            pace = new AnimatorFloat(walking, AnimatorAgent.SpeedParameter);
        pace.Set(CurVelocity.Length());
    }

    /// <summary>One attempt to register with the battle's manager.</summary>
    public void BeginSendMessage()
    {
        if (Agent is null)
            URVOManager.Instance?.AddAgent(parent);
        else
            TimerManager.ClearTimer(ref TimerHandle);
    }

    public void SetTargetActor(AActor? target, float radius) => (TargetActor, TargetRadius) = (target, radius);

    public void SetRVOLocation(Vector3 location) => Steered?.Position = location.XZ() / UnitScale;

    public void SetRVOMaxSpeed(float speed)
    {
        RVOMaxSpeed = speed;
        Steered?.MaxSpeed = speed / UnitScale;
    }

    public void SetRVORadius(float radius)
    {
        RVORadius = radius;
        Steered?.NeighborDistance = radius * NeighborRadii;
        Steered?.Radius = radius / UnitScale;
    }

    /// <summary>Pauses nest: each needs its own <see cref="Resume"/>.</summary>
    public void Pause(bool withAni)
    {
        if (Steered is not { } agent)
            return;
        PauseStack++;
        Halt(agent);
        agent.Velocity = Vector2.Zero;
        if (withAni)
            animator?.Pause();
    }

    /// <summary>The animation plays on even while other pauses remain.</summary>
    /// <param name="Force">Ends all pauses.</param>
    public void Resume(bool Force)
    {
        if (Steered is not { } agent)
            return;
        animator?.Play();
        PauseStack = Force ? 0 : Math.Max(PauseStack - 1, 0);
        if (!InPause())
            Walk(agent);
    }

    public void Reset() => PauseStack = 0;

    public bool InPause() => PauseStack > 0;

    public int GetStack() => PauseStack;

    public void UpdateVelocity()
    {
        if (Steered is { } agent)
            CurVelocity = (agent.Velocity * UnitScale).OnGround();
    }

    public Vector3 GetVelocity() => CurVelocity;

    private static void Halt(CrowdAgent agent) => (agent.MaxNeighbors, agent.MaxSpeed) = (0, 0);

    private void Walk(CrowdAgent agent) => (agent.MaxNeighbors, agent.MaxSpeed) = (RVOMaxNeighbors, RVOMaxSpeed / UnitScale);

    private Vector3 ToTarget() => TargetActor.Exists() ? TargetActor.GetActorLocation() - body.Position : Vector3.Zero;

    private void Steer(CrowdAgent agent)
    {
        var way = ToTarget();

        // Wide targets too: a skill user that halts short of its range is walked on by its skill routine until it is in range.
        if (way.Length() < RVORadius + ArrivalMargin + TargetRadius)
        {
            Halt(agent);
            Arrive();
        }
        else if (!InPause())
        {
            Walk(agent);
            agent.PreferredVelocity = way.XZ();
        }
    }

    private void Arrive()
    {
        if (bArrived)
            return;
        bArrived = true;
        bArrivedTick = ArrivalRepeatSeconds;
        if (TargetRadius < StandOffRadius)
            OnArrived?.Invoke(TargetActor.OrNone());
    }
}
