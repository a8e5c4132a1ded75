using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Desktop;

/// <summary>
/// A driver finishes a shader only when it first draws with it, which would stall the first explosion of a battle. So the first
/// seconds, which show the logos, each get something of no size that is drawn in one of the ways that a battle needs.
/// </summary>
internal sealed class Rehearsal
{
    private const int FramesApart = 5;
    private const float Tiny = 1e-3f;

    private static readonly Mesh Speck = new(new Vertex[3]), CoarseSpeck = new(new Vertex[3]);

    private readonly Queue<Action> acts = [];
    private int frame;

    public Rehearsal(SceneView view, MeshBatcher meshes, Lamps lamps, EffectBatcher effects, PostProcessor post)
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
            acts.Enqueue(() => Fonts.Shared.Advance('0', weight));
        foreach (var surface in (Surface[])[Surface.Opaque, Surface.Translucent])
        {
            foreach (var look in (Look[])[default, new Look { Dissolve = Tiny }])
            {
                foreach (var pose in (Matrix4x4[][])[[], [Matrix4x4.Identity]])
                {
                    acts.Enqueue(() => AddSpeck(surface, look, pose));
                    foreach (var coarse in (bool[])[false, true])
                    {
                        acts.Enqueue(() =>
                        {
                            AddSpeck(surface, look, pose, coarse);
                            lamps.Add(view, InView(), range: Tiny, Vector3.Zero);
                        });
                    }
                }
            }
        }
        acts.Enqueue(() => post.AddRipple(view, InView(), Tiny, strength: 0));
        acts.Enqueue(effects.AddSpecks);

        Vector3 InView() => view.Eye + view.Forward;

        void AddSpeck(Surface surface, Look look, Matrix4x4[] pose, bool coarse = false) =>
            meshes.Add(coarse ? CoarseSpeck : Speck, surface, surface == Surface.Opaque, Matrix4x4.CreateTranslation(InView()), look, pose, coarse);
    }

    /// <summary>Call it while a frame is being collected.</summary>
    public void Continue()
    {
        if (acts.Count > 0 && ++frame % FramesApart == 0)
            acts.Dequeue()();
    }
}
