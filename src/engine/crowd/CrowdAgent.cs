namespace Vorhaven.Engine.Crowd;

/// <summary>How an agent sees and moves. Distances are in the simulator's units, horizons in seconds.</summary>
/// <param name="NeighborDistance">How far from the agent's centre another agent's rim may be and still be avoided.</param>
/// <param name="TimeHorizon">How far ahead walkers are avoided: at most the time to walk the neighbour distance.</param>
/// <param name="ObstacleTimeHorizon">How far ahead agents whose top speed is 0 are avoided.</param>
public readonly record struct CrowdAgentSettings(
    float NeighborDistance,
    int MaxNeighbors,
    float TimeHorizon,
    float ObstacleTimeHorizon,
    float Radius,
    float MaxSpeed,
    Vector2 Velocity = default);

/// <summary>
/// One disc of a <see cref="CrowdSimulator"/>: a view onto its slot, valid until the simulator is cleared. It is a value, the
/// simulator and a number, so that a walker reaches its slot in every frame without a trip to an object of its own.
/// </summary>
public readonly struct CrowdAgent : IEquatable<CrowdAgent>
{
    readonly CrowdSimulator simulator;

    internal CrowdAgent(CrowdSimulator simulator, int number)
    {
        this.simulator = simulator;
        Number = number;
    }

    public int Number { get; }

    public ref Vector2 Position => ref State.Position;

    public ref Vector2 Velocity => ref State.Velocity;

    /// <summary>Where the agent would go if it were alone. Any length: it is limited to <see cref="MaxSpeed"/>.</summary>
    public ref Vector2 PreferredVelocity => ref State.PreferredVelocity;

    public ref float Radius => ref State.Radius;

    /// <summary>At 0 the agent stands, costs no solving, and the others walk around it.</summary>
    public ref float MaxSpeed => ref State.MaxSpeed;

    public ref float NeighborDistance => ref State.NeighborDistance;

    public ref int MaxNeighbors => ref State.MaxNeighbors;

    /// <summary>A parked agent keeps its number but is neither moved nor seen, and costs nothing in a step.</summary>
    public bool Parked
    {
        get => State.AwakeSlot < 0;
        set => simulator.SetParked(Number, value);
    }

    /// <summary>Asks for the agent's slot to be loaded, for one that will read it soon: a hint, that reads and changes nothing.</summary>
    public void Prefetch() => simulator?.FetchState(Number);

    ref AgentState State => ref simulator.StateOf(Number);

    public static bool operator ==(CrowdAgent left, CrowdAgent right) => left.Equals(right);

    public static bool operator !=(CrowdAgent left, CrowdAgent right) => !left.Equals(right);

    public bool Equals(CrowdAgent other) => simulator == other.simulator && Number == other.Number;

    public override bool Equals(object? obj) => obj is CrowdAgent other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(simulator, Number);
}

internal struct AgentState
{
    public Vector2 Position;
    public Vector2 Velocity;
    public Vector2 PreferredVelocity;
    public Vector2 NextVelocity;
    public float Radius;
    public float MaxSpeed;
    public float NeighborDistance;
    public float TimeHorizon;
    public float ObstacleTimeHorizon;
    public int MaxNeighbors;
    public int AwakeSlot;
}
