namespace Vorhaven.Engine.Physics;

/// <summary>What a search of the grid offers each collider that it finds to.</summary>
internal interface IColliderVisitor
{
    /// <summary>False ends the search.</summary>
    bool Goes(Collider collider);
}

/// <summary>A block of grid cells, both corners included.</summary>
internal readonly record struct CellRange(int X0, int Z0, int X1, int Z1)
{
    public int Count => (X1 - X0 + 1) * (Z1 - Z0 + 1);
}

/// <summary>The colliders of one layer, filed under the cells that they cover seen from above. The grid wraps around.</summary>
internal sealed class LayerGrid
{
    const int Side = 128, Wrap = Side - 1;
    const float CellSize = 3;

    // One that covers more is offered to every search instead.
    const int MostCells = 256;

    readonly List<Collider> members = [], vast = [];

    // Beside each member, in the order of the members, what a search reads of it: the bounds that it was last filed with,
    // which are its bounds whenever a search runs, and the last search that met it. So a search visits only the colliders whose
    // bounds it overlaps, and in a packed crowd it passes all the others without a miss in the cache for each.
    Filing[] filings = new Filing[64];

    // Each cell is a chain of links out of one pool, so that moving allocates nothing. Link 0 ends a chain. A chain links
    // both ways, and a collider's own links are chained too, so that taking a collider out of a cell does not walk the
    // cell: in a packed crowd a cell holds many, and each step of that walk would be a miss in the cache.
    readonly int[] firstLink = new int[Side * Side];
    ChainLink[] links = new ChainLink[256];
    int usedLinks = 1, freeLink, searches;

    /// <summary>Counts every filing and removal: while it stands, a search here finds the same colliders in the same order.</summary>
    public long Changes { get; private set; }

    /// <summary>A place in a cell's chain. <see cref="Previous"/> 0 is the cell's first; <see cref="Sibling"/> is the collider's next link.</summary>
    struct ChainLink
    {
        public Collider? Collider;
        public int Next, Previous, Cell, Sibling, Member;
    }

    struct Filing
    {
        public Bounds Bounds;
        public int SeenBySearch;
    }

    /// <summary>Adds a collider, or brings its cells up to date.</summary>
    public void File(Collider collider)
    {
        Changes++;
        var bounds = collider.Bounds;
        var cells = CellsOf(bounds);
        if (collider.Grid == this)
        {
            filings[collider.GridSlot].Bounds = bounds;
            if (cells == collider.Cells) return;
            Unlink(collider);
        }
        else
        {
            collider.Grid?.Remove(collider);
            (collider.Grid, collider.GridSlot) = (this, members.Count);
            if (members.Count == filings.Length) Array.Resize(ref filings, members.Count * 2);
            filings[members.Count] = new Filing { Bounds = bounds, SeenBySearch = searches };
            members.Add(collider);
        }
        collider.Cells = cells;
        Link(collider);
    }

    public void Remove(Collider collider)
    {
        Changes++;
        Unlink(collider);
        int slot = collider.GridSlot, lastSlot = members.Count - 1;
        var last = members[slot] = members[lastSlot];
        last.GridSlot = slot;
        filings[slot] = filings[lastSlot];
        for (int link = last.FirstLink; link != 0; link = links[link].Sibling) links[link].Member = slot;
        members.RemoveAt(lastSlot);
        collider.Grid = null;
    }

    /// <summary>Offers the visitor, once each, the colliders whose bounds overlap these, until it asks to stop.</summary>
    /// <returns>False when the visitor stopped the search.</returns>
    public bool Visit<TVisitor>(in Bounds bounds, ref TVisitor visitor) where TVisitor : struct, IColliderVisitor
    {
        if (members.Count == 0) return true;
        var cells = CellsOf(bounds);
        if (members.Count <= cells.Count)
        {
            for (int i = 0; i < members.Count; i++)
                if (filings[i].Bounds.Overlaps(bounds) && !visitor.Goes(members[i]))
                    return false;
            return true;
        }

        foreach (var collider in vast)
            if (collider.Bounds.Overlaps(bounds) && !visitor.Goes(collider))
                return false;
        searches++;
        for (int z = cells.Z0; z <= cells.Z1; z++)
            for (int x = cells.X0; x <= cells.X1; x++)
                for (int link = Chain(x, z); link != 0; link = links[link].Next)
                {
                    ref Filing filing = ref filings[links[link].Member];
                    if (filing.SeenBySearch == searches) continue;
                    filing.SeenBySearch = searches;
                    if (filing.Bounds.Overlaps(bounds) && !visitor.Goes(links[link].Collider!)) return false;
                }
        return true;
    }

    static CellRange CellsOf(in Bounds bounds)
    {
        int x = CellOf(bounds.Min.X), z = CellOf(bounds.Min.Z);
        return new CellRange(x, z, Math.Clamp(CellOf(bounds.Max.X), x, x + Wrap), Math.Clamp(CellOf(bounds.Max.Z), z, z + Wrap));
    }

    static int CellOf(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -1e8f, 1e8f));

    static int CellIndex(int x, int z) => (z & Wrap) * Side + (x & Wrap);

    int Chain(int x, int z) => firstLink[CellIndex(x, z)];

    void Link(Collider collider)
    {
        var cells = collider.Cells;
        if (cells.Count > MostCells)
        {
            vast.Add(collider);
            return;
        }
        int own = 0;
        for (int z = cells.Z0; z <= cells.Z1; z++)
            for (int x = cells.X0; x <= cells.X1; x++)
            {
                int link = TakeLink(), cell = CellIndex(x, z), next = firstLink[cell];
                links[link] = new ChainLink { Collider = collider, Next = next, Cell = cell, Sibling = own, Member = collider.GridSlot };
                if (next != 0) links[next].Previous = link;
                firstLink[cell] = own = link;
            }
        collider.FirstLink = own;
    }

    void Unlink(Collider collider)
    {
        var cells = collider.Cells;
        if (cells.Count > MostCells)
        {
            vast.Remove(collider);
            return;
        }
        for (int link = collider.FirstLink; link != 0;)
        {
            ref ChainLink taken = ref links[link];
            if (taken.Previous == 0) firstLink[taken.Cell] = taken.Next;
            else links[taken.Previous].Next = taken.Next;
            if (taken.Next != 0) links[taken.Next].Previous = taken.Previous;
            int sibling = taken.Sibling;
            taken = new ChainLink { Next = freeLink };
            freeLink = link;
            link = sibling;
        }
        collider.FirstLink = 0;
    }

    int TakeLink()
    {
        if (freeLink is var link and not 0)
        {
            freeLink = links[link].Next;
            return link;
        }
        if (usedLinks == links.Length) Array.Resize(ref links, links.Length * 2);
        return usedLinks++;
    }
}
