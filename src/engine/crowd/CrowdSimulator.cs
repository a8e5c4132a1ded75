using System.Diagnostics;

namespace Vorhaven.Engine.Crowd;

/// <summary>
/// Discs on a plane that steer around each other by reciprocal velocity obstacles. A step allocates nothing and its cost
/// grows in proportion to the number of agents that are not parked. A large crowd's velocities are chosen on several threads,
/// with the same results as on one.
/// </summary>
public sealed class CrowdSimulator : IParts
{
    /// <summary>The most neighbours that one agent avoids, whatever its own setting.</summary>
    public const int NeighborLimit = 16;

    // Two agents exactly head-on have no reason to prefer a side. A slight bias gives them one.
    const float SideBias = 0.02f;

    // Below this many awake agents, waking the other lanes costs more than it saves.
    const int SharedFrom = 512;

    // Grid entries per part: few enough parts for little contention, many enough that a lane held up by the system delays
    // the step by little.
    const int EntriesPerPart = 64;

    readonly StepLanes lanes;
    readonly NeighborGrid grid;
    float stepSeconds;
    int count;
    AgentState[] states = new AgentState[64];
    int[] awake = new int[64];
    int awakeCount;

    public CrowdSimulator()
        : this(StepLanes.Shared)
    {
    }

    internal CrowdSimulator(StepLanes lanes)
    {
        this.lanes = lanes;
        grid = new NeighborGrid(lanes.Lanes);
    }

    /// <summary>The settings of an agent that is added without its own.</summary>
    public CrowdAgentSettings Defaults { get; set; } = new(4.5f, 10, 2, 2, 1.5f, 1);

    /// <summary>All agents, parked ones included. Their numbers run from 0.</summary>
    public int Count => count;

    /// <summary>How long the last step took on the real clock. Only for measuring.</summary>
    public TimeSpan LastStep { get; private set; }

    public CrowdAgent this[int number] =>
        (uint)number < (uint)count ? new CrowdAgent(this, number) : throw new ArgumentOutOfRangeException(nameof(number));

    public CrowdAgent Add(Vector2 position) => Add(position, Defaults);

    public CrowdAgent Add(Vector2 position, in CrowdAgentSettings settings)
    {
        var agent = new CrowdAgent(this, count);
        if (agent.Number == states.Length)
        {
            Array.Resize(ref states, states.Length * 2);
            Array.Resize(ref awake, states.Length);
        }

        states[agent.Number] = new AgentState
        {
            Position = position,
            Velocity = settings.Velocity,
            Radius = settings.Radius,
            MaxSpeed = settings.MaxSpeed,
            NeighborDistance = settings.NeighborDistance,
            MaxNeighbors = settings.MaxNeighbors,
            TimeHorizon = settings.TimeHorizon,
            ObstacleTimeHorizon = settings.ObstacleTimeHorizon,
            AwakeSlot = -1,
        };
        count++;
        agent.Parked = false;
        return agent;
    }

    /// <summary>Removes every agent.</summary>
    public void Clear()
    {
        count = 0;
        awakeCount = 0;
    }

    /// <summary>Chooses every agent's velocity from the same snapshot, then moves them all.</summary>
    public void Step(float seconds)
    {
        if (seconds <= 0 || awakeCount == 0)
        {
            return;
        }

        long started = Stopwatch.GetTimestamp();
        FrameCosts.Enter();
        ReadOnlySpan<int> numbers = awake.AsSpan(0, awakeCount);
        grid.Rebuild(states, numbers);
        stepSeconds = seconds;
        int parts = (grid.EntryCount + EntriesPerPart - 1) / EntriesPerPart;
        if (awakeCount < SharedFrom)
        {
            ChooseVelocities(0, grid.EntryCount, lane: 0);
        }
        else
        {
            lanes.Run(this, parts);
        }

        foreach (int number in numbers)
        {
            ref AgentState agent = ref states[number];
            agent.Velocity = agent.NextVelocity;
            agent.Position += agent.Velocity * seconds;
        }

        FrameCosts.Leave("crowd step");
        LastStep = Stopwatch.GetElapsedTime(started);
    }

    void IParts.Run(int part, int lane)
    {
        int first = part * EntriesPerPart;
        ChooseVelocities(first, Math.Min(first + EntriesPerPart, grid.EntryCount), lane);
    }

    // Each agent's velocity depends on the snapshot alone, and each writes only its own, so the order of this walk is free
    // and its stretches may run at once. In the grid's order one agent's search reads much of what the last one read.
    void ChooseVelocities(int firstEntry, int endEntry, int lane)
    {
        Span<Neighbor> neighbors = stackalloc Neighbor[NeighborLimit];
        Span<HalfPlane> planes = stackalloc HalfPlane[NeighborLimit];
        for (int entry = firstEntry; entry < endEntry; entry++)
        {
            if (!grid.IsHome(entry, out int number))
            {
                continue;
            }

            ref AgentState agent = ref states[number];
            if (agent.MaxSpeed <= 0)
            {
                agent.NextVelocity = Vector2.Zero;
                continue;
            }

            int count = grid.FindNearest(number, agent, neighbors[..Math.Clamp(agent.MaxNeighbors, 0, NeighborLimit)], lane);
            for (int i = 0; i < count; i++)
            {
                int other = neighbors[i].Number;
                planes[i] = VelocityObstacle.Avoid(agent, states[other], number < other, stepSeconds);
            }

            Vector2 wish = agent.PreferredVelocity;
            if (count > 0)
            {
                wish += new Vector2(wish.Y, -wish.X) * ((number & 1) == 0 ? SideBias : -SideBias / 2);
            }

            agent.NextVelocity = VelocitySolver.Solve(planes[..count], agent.MaxSpeed, wish);
        }
    }

    internal ref AgentState StateOf(int number) => ref states[number];

    internal void FetchState(int number)
    {
        if ((uint)number < (uint)states.Length)
        {
            CacheHint.Fetch(ref states[number]);
        }
    }

    internal void SetParked(int number, bool parked)
    {
        ref AgentState agent = ref states[number];
        if (number >= count || parked == (agent.AwakeSlot < 0))
        {
            return;
        }

        if (!parked)
        {
            agent.AwakeSlot = awakeCount;
            awake[awakeCount++] = number;
            return;
        }

        int last = awake[--awakeCount];
        awake[agent.AwakeSlot] = last;
        states[last].AwakeSlot = agent.AwakeSlot;
        agent.AwakeSlot = -1;
        agent.Velocity = Vector2.Zero;
        agent.PreferredVelocity = Vector2.Zero;
    }
}
