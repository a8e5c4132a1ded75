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

    // Each cell is a chain of links out of one pool, so that moving allocates nothing. Link 0 ends a chain.
    readonly int[] firstLink = new int[Side * Side];
    (Collider? Collider, int Next)[] links = new (Collider?, int)[256];
    int usedLinks = 1, freeLink, searches;

    /// <summary>Adds a collider, or brings its cells up to date.</summary>
    public void File(Collider collider)
    {
        var cells = CellsOf(collider.Bounds);
        if (collider.Grid == this)
        {
            if (cells == collider.Cells) return;
            Unlink(collider);
        }
        else
        {
            collider.Grid?.Remove(collider);
            (collider.Grid, collider.GridSlot, collider.SeenBySearch) = (this, members.Count, searches);
            members.Add(collider);
        }
        collider.Cells = cells;
        Link(collider);
    }

    public void Remove(Collider collider)
    {
        Unlink(collider);
        var last = members[collider.GridSlot] = members[^1];
        last.GridSlot = collider.GridSlot;
        members.RemoveAt(members.Count - 1);
        collider.Grid = null;
    }

    /// <summary>Offers the visitor, once each, the colliders whose bounds overlap these, until it asks to stop.</summary>
    /// <returns>False when the visitor stopped the search.</returns>
    public bool Visit<TVisitor>(in Bounds bounds, ref TVisitor visitor) where TVisitor : struct, IColliderVisitor
    {
        if (members.Count == 0) return true;
        var cells = CellsOf(bounds);
        bool fewerThanCells = members.Count <= cells.Count;
        foreach (var collider in fewerThanCells ? members : vast)
            if (collider.Bounds.Overlaps(bounds) && !visitor.Goes(collider))
                return false;
        if (fewerThanCells) return true;

        searches++;
        for (int z = cells.Z0; z <= cells.Z1; z++)
            for (int x = cells.X0; x <= cells.X1; x++)
                for (int link = Chain(x, z); link != 0; link = links[link].Next)
                {
                    var collider = links[link].Collider!;
                    if (collider.SeenBySearch == searches) continue;
                    collider.SeenBySearch = searches;
                    if (collider.Bounds.Overlaps(bounds) && !visitor.Goes(collider)) return false;
                }
        return true;
    }

    static CellRange CellsOf(in Bounds bounds)
    {
        int x = CellOf(bounds.Min.X), z = CellOf(bounds.Min.Z);
        return new CellRange(x, z, Math.Clamp(CellOf(bounds.Max.X), x, x + Wrap), Math.Clamp(CellOf(bounds.Max.Z), z, z + Wrap));
    }

    static int CellOf(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -1e8f, 1e8f));

    ref int Chain(int x, int z) => ref firstLink[(z & Wrap) * Side + (x & Wrap)];

    void Link(Collider collider)
    {
        var cells = collider.Cells;
        if (cells.Count > MostCells)
        {
            vast.Add(collider);
            return;
        }
        for (int z = cells.Z0; z <= cells.Z1; z++)
            for (int x = cells.X0; x <= cells.X1; x++)
            {
                int link = TakeLink();
                links[link] = (collider, Chain(x, z));
                Chain(x, z) = link;
            }
    }

    void Unlink(Collider collider)
    {
        var cells = collider.Cells;
        if (cells.Count > MostCells)
        {
            vast.Remove(collider);
            return;
        }
        for (int z = cells.Z0; z <= cells.Z1; z++)
            for (int x = cells.X0; x <= cells.X1; x++)
            {
                ref int pointer = ref Chain(x, z);
                while (links[pointer].Collider != collider) pointer = ref links[pointer].Next;
                int link = pointer;
                pointer = links[link].Next;
                links[link] = (null, freeLink);
                freeLink = link;
            }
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
