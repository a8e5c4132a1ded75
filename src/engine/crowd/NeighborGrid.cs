namespace Vorhaven.Engine.Crowd;

/// <summary>Another agent and the distance to its rim.</summary>
internal readonly record struct Neighbor(int Number, float Distance);

/// <summary>
/// A uniform grid that wraps around, sorted afresh for each step. Small agents lie in the cell of their centre; large ones
/// (blocks, bosses) in every cell that they cover, so that they do not widen everybody's search.
/// </summary>
internal sealed class NeighborGrid
{
    const int Side = 64;
    const int Wrap = Side - 1;
    const float RadiiPerCell = 4;

    readonly int[] cellStart = new int[Side * Side + 1];
    readonly int[][] inRange;
    Entry[] entries = new Entry[256];
    int[] homeEntry = new int[256];
    int entryCount;
    float cellsPerUnit;
    float largeRadius;
    float widestSmallRadius;

    readonly record struct Entry(Vector2 Position, float Radius, int Number);

    /// <param name="lanes">How many searches may run at once, each in its own lane.</param>
    public NeighborGrid(int lanes)
    {
        inRange = new int[lanes][];
        for (int lane = 0; lane < lanes; lane++)
        {
            inRange[lane] = new int[entries.Length];
        }
    }

    /// <summary>How many entries the grid holds: one for each small agent, and one for each cell of a large one.</summary>
    public int EntryCount => entryCount;

    /// <summary>
    /// Whether the entry stands for its agent in a walk over the entries that meets each agent once. In that order neighbours
    /// in the world lie near each other, so the walk finds much of what it reads in the cache.
    /// </summary>
    public bool IsHome(int entry, out int number)
    {
        ref readonly Entry filed = ref entries[entry];
        number = filed.Number;
        return filed.Radius <= largeRadius || homeEntry[number] == entry;
    }

    public void Rebuild(AgentState[] states, ReadOnlySpan<int> numbers)
    {
        ChooseCellSize(states, numbers);
        Array.Clear(cellStart);
        foreach (int number in numbers)
        {
            File(states[number], number, countOnly: true);
        }

        // Each cell first holds the end of its run; filling counts it down to the start.
        int total = 0;
        for (int cell = 0; cell < cellStart.Length; cell++)
        {
            total += cellStart[cell];
            cellStart[cell] = total;
        }

        if (total > entries.Length)
        {
            entries = new Entry[total * 2];
            for (int lane = 0; lane < inRange.Length; lane++)
            {
                inRange[lane] = new int[entries.Length];
            }
        }

        if (states.Length > homeEntry.Length)
        {
            homeEntry = new int[states.Length];
        }

        foreach (int number in numbers)
        {
            File(states[number], number, countOnly: false);
        }

        entryCount = total;
    }

    /// <summary>
    /// Fills <paramref name="nearest"/>, nearest rim first, and returns how many were found. Searches in different lanes may
    /// run at once, between two rebuilds.
    /// </summary>
    public int FindNearest(int self, in AgentState agent, Span<Neighbor> nearest, int lane = 0)
    {
        if (nearest.IsEmpty)
        {
            return 0;
        }

        int count = 0;
        foreach (int candidate in InRange(agent, inRange[lane]))
        {
            ref readonly Entry other = ref entries[candidate];
            if (count == nearest.Length && CannotEnter(other, agent.Position, nearest[^1].Distance))
            {
                continue;
            }

            if (other.Number != self && !(other.Radius > largeRadius && Holds(nearest[..count], other.Number)))
            {
                Insert(nearest, ref count, new Neighbor(other.Number, Vector2.Distance(other.Position, agent.Position) - other.Radius));
            }
        }

        return count;
    }

    // The hottest loop of a battle. Which entries are in range cannot be foreseen, so it writes each and counts without a branch.
    ReadOnlySpan<int> InRange(in AgentState agent, Span<int> found)
    {
        var (centre, range) = (agent.Position, agent.NeighborDistance);
        var (x0, y0, x1, y1) = CellsAround(centre, range + widestSmallRadius);
        ReadOnlySpan<Entry> filed = entries;
        int count = 0;
        for (int y = y0; y <= y1; y++)
        {
            // The cells of a row lie in one run, or in two where the grid wraps.
            for (int x = x0; x <= x1; x = (x | Wrap) + 1)
            {
                int row = (y & Wrap) * Side;
                int end = cellStart[row + (Math.Min(x1, x | Wrap) & Wrap) + 1];
                for (int i = cellStart[row + (x & Wrap)]; i < end; i++)
                {
                    float reach = range + filed[i].Radius;
                    found[count] = i;
                    count += Vector2.DistanceSquared(filed[i].Position, centre) < reach * reach ? 1 : 0;
                }
            }
        }

        return found[..count];
    }

    // In a packed crowd most of those in range are farther than all of a full list. Telling them by the square of the distance
    // spares their root. The margin is far wider than the rounding of either side, so this turns away only those whose rim
    // distance, worked out in full, would be no nearer than the last of the list, and which the list would turn away too.
    static bool CannotEnter(in Entry other, Vector2 centre, float farthestRim)
    {
        const float Margin = 1.0001f;
        float reach = (farthestRim + other.Radius) * Margin;
        return reach > 0 && Vector2.DistanceSquared(other.Position, centre) > reach * reach;
    }

    static bool Holds(ReadOnlySpan<Neighbor> neighbors, int number)
    {
        foreach (Neighbor neighbor in neighbors)
        {
            if (neighbor.Number == number)
            {
                return true;
            }
        }

        return false;
    }

    static void Insert(Span<Neighbor> nearest, ref int count, Neighbor neighbor)
    {
        if (count < nearest.Length)
        {
            count++;
        }
        else if (neighbor.Distance >= nearest[^1].Distance)
        {
            return;
        }

        int slot = count - 1;
        for (; slot > 0 && nearest[slot - 1].Distance > neighbor.Distance; slot--)
        {
            nearest[slot] = nearest[slot - 1];
        }

        nearest[slot] = neighbor;
    }

    // Only walkers search, so theirs is the size that the cells should suit.
    void ChooseCellSize(AgentState[] states, ReadOnlySpan<int> numbers)
    {
        float radii = 0;
        int walkers = 0;
        foreach (int number in numbers)
        {
            if (states[number].MaxSpeed > 0)
            {
                radii += states[number].Radius;
                walkers++;
            }
        }

        float cellSize = RadiiPerCell * (walkers > 0 ? MathF.Max(radii / walkers, 0.1f) : 1);
        cellsPerUnit = 1 / cellSize;
        largeRadius = cellSize / 2;
        widestSmallRadius = 0;
    }

    void File(in AgentState agent, int number, bool countOnly)
    {
        bool large = agent.Radius > largeRadius;
        if (!large)
        {
            widestSmallRadius = MathF.Max(widestSmallRadius, agent.Radius);
        }

        var (x0, y0, x1, y1) = CellsAround(agent.Position, large ? agent.Radius : 0);
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                ref int start = ref cellStart[(y & Wrap) * Side + (x & Wrap)];
                if (countOnly)
                {
                    start++;
                    continue;
                }

                entries[--start] = new Entry(agent.Position, agent.Radius, number);

                // A large agent is walked at the entry of the first cell that it is filed in.
                if (large && x == x0 && y == y0)
                {
                    homeEntry[number] = start;
                }
            }
        }
    }

    (int X0, int Y0, int X1, int Y1) CellsAround(Vector2 centre, float reach)
    {
        int x0 = CellOf(centre.X - reach);
        int y0 = CellOf(centre.Y - reach);
        return (x0, y0, Math.Min(CellOf(centre.X + reach), x0 + Wrap), Math.Min(CellOf(centre.Y + reach), y0 + Wrap));
    }

    int CellOf(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate * cellsPerUnit, -1e8f, 1e8f));
}
