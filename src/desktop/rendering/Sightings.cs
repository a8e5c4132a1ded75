using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Desktop;

/// <summary>What the gathering of a frame needs to know of one mesh renderer before it batches it.</summary>
internal struct Sighting
{
    /// <summary>The renderer has a mesh to draw, and that mesh, or its shadow, may be in view.</summary>
    public bool Seen;
    public bool CastsShadow;
    public Surface Surface;
    public Mesh? Mesh;
    public Matrix4x4 World;
}

/// <summary>
/// Works out, for every shown renderer at once, on the shared lanes, whether its mesh may be in view, with its placement: the
/// dearest part of gathering a crowd, most of it waiting for each renderer and its object to be loaded. It reads the scene and
/// writes only its own slots, one for each renderer in <see cref="Shown{T}"/>'s order, so the caller may do other work that
/// reads the scene meanwhile, but must change nothing in it until <see cref="Finish"/>.
/// </summary>
internal sealed class Sightings : IParts
{
    private const float LongestShadow = 30;

    // Renderers per part: enough that handing out a part costs little beside it, few enough that the lanes share the work.
    private const int PerPart = 96;

    // How many renderers ahead a part asks for each stage of what it will read: the renderer, then what it points at, then its
    // object's parent, which a moved model's placement is worked out from.
    private const int RendererAhead = 8, FieldsAhead = 4, ParentAhead = 2;

    private readonly StepLanes lanes = StepLanes.Shared;
    private Sighting[] slots = [];
    private StepLanes.Handout handout;
    private SceneView? view;
    private bool shadows;

    /// <summary>The slot of the renderer at that place in <see cref="Shown{T}"/>, once <see cref="Finish"/> has returned.</summary>
    public ref readonly Sighting this[int place] => ref slots[place];

    /// <summary>Starts on every shown renderer and returns at once.</summary>
    /// <param name="withShadows">Shadows are drawn, so a mesh whose shadow falls into view counts as seen.</param>
    public void Start(SceneView sceneView, bool withShadows)
    {
        // A frame whose gathering failed before it finished left its job out, which would keep the lanes from every other job.
        Finish();
        (view, shadows) = (sceneView, withShadows);
        var count = Shown<Renderer>.All.Length;
        if (slots.Length < count)
            slots = new Sighting[Math.Max(count, 2 * slots.Length)];
        handout = lanes.Start(this, (count + PerPart - 1) / PerPart);
    }

    /// <summary>Helps with what is left and returns when every renderer has its slot.</summary>
    public void Finish()
    {
        lanes.Finish(handout);
        handout = default;
    }

    void IParts.Run(int part, int lane)
    {
        var all = Shown<Renderer>.All;
        var end = Math.Min((part + 1) * PerPart, all.Length);
        for (var i = part * PerPart; i < end; i++)
        {
            FetchAhead(all, i, end);
            slots[i] = all[i] is MeshRenderer renderer ? Sight(renderer) : default;
        }
    }

    private Sighting Sight(MeshRenderer renderer)
    {
        if (renderer.ShownMesh is not { TriangleCount: > 0 } mesh)
            return default;
        var world = renderer.SceneObject.WorldMatrix;
        var surface = renderer.Material?.Surface ?? Surface.Opaque;
        var casts = renderer.CastsShadow && surface == Surface.Opaque;
        var box = mesh.Bounds;
        if (renderer is ModelRenderer { IsAnimated: true } || renderer.Pose != null)
            box = Bounds.Around(box.Center, new Vector3(box.Extents.Length() * MeshBatcher.PoseReach));
        var top = world.M42 + Math.Max(box.Max.Y, 0) * new Vector3(world.M21, world.M22, world.M23).Length();
        var shadowLength = shadows && casts ? Math.Clamp(top / Math.Max(view!.ToSun.Y, 0.1f), 0, LongestShadow) : 0;
        return new Sighting
        {
            Seen = view!.Sees(box, world, -view.ToSun * shadowLength),
            CastsShadow = casts,
            Surface = surface,
            Mesh = mesh,
            World = world,
        };
    }

    private static void FetchAhead(ReadOnlySpan<Renderer> all, int i, int end)
    {
        if (i + RendererAhead < end)
            CacheHint.Fetch(all[i + RendererAhead]);
        if (i + FieldsAhead < end)
        {
            var soon = all[i + FieldsAhead];
            CacheHint.Fetch(soon.SceneObject);
            CacheHint.Fetch(soon.Material);
            if (soon is ModelRenderer model)
                CacheHint.Fetch(model.Animator);
        }
        if (i + ParentAhead < end)
            CacheHint.Fetch(all[i + ParentAhead].SceneObject.Parent);
    }
}
