using Vorhaven.Engine.Animation;

namespace Vorhaven.Engine.Rendering;

/// <summary>One mesh with the skeleton that moves it and its animation states. Shared by all that show it.</summary>
public sealed class Model(Mesh mesh, Skeleton? skeleton = null, IReadOnlyList<AnimationState>? states = null)
{
    public Mesh Mesh { get; } = mesh;

    public Skeleton Skeleton { get; } = skeleton ?? Skeleton.Rigid;

    /// <summary>The first state is the one that an animator starts in.</summary>
    public IReadOnlyList<AnimationState> States { get; } = states ?? [];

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
