using Vorhaven.Engine.Rendering;

namespace Vorhaven.Desktop;

/// <summary>
/// A mesh with about a third of its vertices. A flat face takes its normal and paint from its last corner alone, so for the other
/// two any vertex in the right place will do.
/// </summary>
internal sealed class WeldedMesh
{
    /// <summary>No more can be sure to fit indices of 16 bits.</summary>
    public const int MostTriangles = ushort.MaxValue / 3;

    private const float SamePlane = 0.99999f;

    private readonly Dictionary<(Vector3 Position, int Joint), int> latestAt = [];
    private readonly List<bool> paintsAFace = [];

    public WeldedMesh(Mesh mesh)
    {
        Indices = new ushort[mesh.Vertices.Length];
        for (var first = 0; first < Indices.Length; first += 3)
        {
            var face = mesh.Vertices.Slice(first, 3);
            var (last, painter) = ChoosePainter(face);
            Indices[first] = (ushort)AnyAt(face[(last + 1) % 3]);
            Indices[first + 1] = (ushort)AnyAt(face[(last + 2) % 3]);
            Indices[first + 2] = (ushort)painter;
        }
    }

    public List<Vertex> Vertices { get; } = [];
    public ushort[] Indices { get; }

    /// <summary>The corner that is to come last, and its vertex: one that fits already, else a spare one, else a new one.</summary>
    private (int Corner, int Index) ChoosePainter(ReadOnlySpan<Vertex> face)
    {
        for (var corner = 0; corner < 3; corner++)
        {
            if (Find(face[corner]) is { } index && paintsAFace[index] && LooksAlike(Vertices[index], face[corner]))
                return (corner, index);
        }
        for (var corner = 0; corner < 3; corner++)
        {
            var index = AnyAt(face[corner]);
            if (paintsAFace[index])
                continue;
            (Vertices[index], paintsAFace[index]) = (face[corner], true);
            return (corner, index);
        }
        return (0, Add(face[0], paints: true));
    }

    private static bool LooksAlike(in Vertex a, in Vertex b) =>
        a.Color == b.Color && a.Glow == b.Glow && Vector3.Dot(a.Normal, b.Normal) > SamePlane;

    private int? Find(in Vertex corner) => latestAt.TryGetValue((corner.Position, corner.Joint), out var index) ? index : null;

    private int AnyAt(in Vertex corner) => Find(corner) ?? Add(corner, paints: false);

    private int Add(in Vertex corner, bool paints)
    {
        Vertices.Add(corner);
        paintsAFace.Add(paints);
        return latestAt[(corner.Position, corner.Joint)] = Vertices.Count - 1;
    }
}
