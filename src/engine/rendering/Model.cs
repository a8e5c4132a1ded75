using Vorhaven.Engine.Animation;

namespace Vorhaven.Engine.Rendering;

/// <summary>One mesh with the skeleton that moves it and its animation states. Shared by all that show it.</summary>
/// <param name="coarser">
/// Cheaper stand-ins for the mesh, each coarser than the one before, for the renderer to draw when the model is small on the
/// screen. They are moved by the same skeleton, joint for joint. Only the drawing chooses among them: the rules see the full mesh.
/// </param>
public sealed class Model(Mesh mesh, Skeleton? skeleton = null, IReadOnlyList<AnimationState>? states = null, IReadOnlyList<Mesh>? coarser = null)
{
    public Mesh Mesh { get; } = mesh;

    /// <summary>The full mesh first, then each coarser level of detail.</summary>
    public IReadOnlyList<Mesh> Details { get; } = [mesh, .. coarser ?? []];

    /// <summary>
    /// The first coarser level is drawn at the cheapest quality, whatever the model's size, and at no other: a prop that looks
    /// the same at every other quality.
    /// </summary>
    public bool CoarserOnlyWhenCheapest { get; init; }

    public Skeleton Skeleton { get; } = skeleton ?? Skeleton.Rigid;

    /// <summary>The first state is the one that an animator starts in.</summary>
    public IReadOnlyList<AnimationState> States { get; } = states ?? [];

    /// <summary>The mesh of a level of detail, 0 being the full one; levels beyond the coarsest give the coarsest.</summary>
    public Mesh Detail(int level) => Details[Math.Clamp(level, 0, Details.Count - 1)];

    public AnimationState? FindState(string name)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == name)
                return States[i];
        }

        return null;
    }
}
