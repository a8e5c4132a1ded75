using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Vorhaven.Desktop;

internal enum MeshPass
{
    Shadow,
    Opaque,
    Blended,
}

/// <summary>Gathers a frame's meshes into one instanced draw for each mesh and kind of surface.</summary>
internal sealed class MeshBatcher
{
    /// <summary>How far a posed model may reach out of its mesh's bounds, as a share of them.</summary>
    public const float PoseReach = 1.15f;

    private const int FramesKeptUnused = 3600;

    // How many renderers ahead the adding of the shown ones asks for the next renderer.
    private const int RendererAhead = 8;

    private readonly Dictionary<(Mesh Mesh, Surface Surface, bool CastsShadow, bool Dissolving), Batch> batches = [];
    private readonly List<Batch> used = [];
    private readonly StreamBuffer<Instance> instances = new();
    private readonly JointTexture joints = new();
    private readonly DetailChooser details = new();
    private readonly PoseBatch poses = new();
    private readonly Sightings sightings = new();
    private readonly List<(Animator Animator, int FirstJoint)> posedAtEnd = [];
    private int frame;

    /// <summary>
    /// Starts a frame's gathering: the helper threads work out meanwhile which shown renderers may be in view. Until
    /// <see cref="AddShown"/> the caller may add meshes of its own, but must change nothing in the scene.
    /// </summary>
    /// <param name="shadows">Shadows are drawn, so a mesh whose shadow falls into view counts as seen.</param>
    public void Begin(SceneView view, bool shadows)
    {
        sightings.Start(view, shadows);
        foreach (var batch in used)
            batch.Instances.Clear();
        used.Clear();
        joints.Clear();
        posedAtEnd.Clear();
        details.Begin();

        // The models' poses are a dear part of gathering them, so the helper threads work them all out while the shown
        // renderers are added, those of what is culled too. Nothing reads them until the end.
        foreach (var renderer in Shown<Renderer>.All)
        {
            if (renderer is ModelRenderer { Animator: { } animator })
                poses.Add(animator);
        }
        if (++frame % FramesKeptUnused != 0)
            return;
        foreach (var (key, batch) in batches)
        {
            if (frame - batch.LastUsed > FramesKeptUnused && batches.Remove(key))
                batch.Mesh.Dispose();
        }
    }

    /// <summary>Adds every shown mesh renderer that may be in view, in their order, and starts on the poses.</summary>
    public void AddShown(SceneView view)
    {
        sightings.Finish();
        poses.Start();
        var all = Shown<Renderer>.All;
        for (var i = 0; i < all.Length; i++)
        {
            if (i + RendererAhead < all.Length)
                CacheHint.Fetch(all[i + RendererAhead]);
            ref readonly var sighting = ref sightings[i];
            if (sighting.Seen)
                Add(view, (MeshRenderer)all[i], sighting);
        }
    }

    // Only what may be in view gets a level of detail, a place for its pose and an instance.
    private void Add(SceneView view, MeshRenderer renderer, in Sighting sighting)
    {
        var (mesh, surface, casts, world) = (sighting.Mesh!, sighting.Surface, sighting.CastsShadow, sighting.World);
        var coarse = false;
        if (renderer is ModelRenderer model && renderer.Pose == null && renderer.Mesh == model.Model.Mesh)
        {
            // A moving model's coarse faces are a few pixels wide; the ground's, chosen by the quality alone, are not.
            mesh = details.Choose(view, model, world);
            coarse = mesh != model.Model.Mesh && model.IsAnimated;
        }

        // The pose is written at the end into the place kept for it here.
        if (renderer is ModelRenderer { Animator: { } animator } && animator.Model.Skeleton.Count > 0)
        {
            var first = joints.Reserve(animator.Model.Skeleton.Count);
            posedAtEnd.Add((animator, first));
            Add(mesh, surface, casts, world, renderer.Look, first, coarse, renderer);
            return;
        }
        Add(mesh, surface, casts, world, renderer.Look, Place(renderer.Joints), coarse, renderer);
    }

    /// <summary>Adds a mesh that no renderer stands for, such as one that a particle throws.</summary>
    /// <param name="coarse">A coarser level of a moving model's detail, small in the picture: lamps light it as a whole.</param>
    public void Add(Mesh mesh, Surface surface, bool casts, in Matrix4x4 world, in Look look, ReadOnlySpan<Matrix4x4> pose, bool coarse = false) =>
        Add(mesh, surface, casts, world, look, Place(pose), coarse, owner: null);

    /// <summary>Where a pose starts in the joint texture; -1 for none.</summary>
    private int Place(ReadOnlySpan<Matrix4x4> pose) => pose.IsEmpty ? -1 : joints.Add(pose);

    /// <param name="firstJoint">Where the pose starts in the joint texture; -1 for none.</param>
    /// <param name="owner">The renderer that the mesh is drawn for, which tells the pass that a new batch counts for.</param>
    [SuppressMessage("Reliability", "CA2000", Justification = "A batch owns its mesh, which is disposed when the batch is dropped.")]
    private void Add(Mesh mesh, Surface surface, bool casts, in Matrix4x4 world, in Look look, int firstJoint, bool coarse, MeshRenderer? owner)
    {
        var key = (mesh, surface, casts, Dissolving: look.Dissolve > 0);
        if (!batches.TryGetValue(key, out var batch))
        {
            var gpuMesh = new GpuMesh(mesh, looseFaces: key.Dissolving);
            batches[key] = batch = new Batch(gpuMesh, surface, casts, coarse, key.Dissolving, mesh.Bounds.Center) { BothSides = mesh.BothSides, Pass = PassOf(owner) };
        }
        if (batch.Instances.Count == 0)
        {
            used.Add(batch);
            batch.LastUsed = frame;
        }
        var posed = firstJoint >= 0;
        var around = Enclose(mesh.Bounds, world, posed ? PoseReach * 2 : 1);
        batch.Space = batch.Instances.Count == 0 ? around : batch.Space.Including(around.Min).Including(around.Max);
        batch.Posed = posed || (batch.Posed && batch.Instances.Count > 0);
        batch.Instances.Add(new Instance(
            new Placement(world),
            look.Tint,
            new Vector4(look.Emission, firstJoint),
            new Vector4(look.Outline, look.Evolved ? 1 : 0),
            new Vector2(look.Freeze, look.Dissolve)));
    }

    public void End(Lamps lamps)
    {
        poses.Finish();
        foreach (var (animator, first) in posedAtEnd)
            joints.Write(first, animator.JointMatrices);

        // Within a surface, the terrain comes first (see Draw). Timed by pass, each pass's batches are drawn together, so that the frame waits for the card once for each.
        if (DrawCosts.IsOn)
            used.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Pass.CompareTo(b.Pass));
        else
            used.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        instances.Clear();
        foreach (var batch in used)
        {
            batch.NearLamp = batch.Surface < Surface.Additive && lamps.Reach(batch.Space);
            if (batch.NearLamp && batch.Coarse)
                Light(batch, lamps);
            batch.First = instances.Count;
            batch.Instances.CopyTo(instances.Append(batch.Instances.Count));
        }
        instances.Upload();
        joints.Upload();
    }

    /// <summary>
    /// Lamps are dear, so only what one of them reaches pays for them, and what is drawn coarse brings its lamplight along,
    /// worked out once for each instance.
    /// </summary>
    public void Draw(MeshPass pass, MeshShaders shaders)
    {
        var thinned = RenderQuality.DetailReduction >= 2;
        foreach (var shader in shaders.InUse)
            shader.Use().Bind("joints", 2, joints.Id);
        DrawPass? drawing = null;
        foreach (var batch in used)
        {
            if (pass == MeshPass.Shadow ? !batch.CastsShadow : (pass == MeshPass.Opaque) != (batch.Surface == Surface.Opaque))
                continue;
            if (drawing is { } before && before != batch.Pass)
                DrawCosts.Charge(before);
            // The terrain goes to the card at once: a software renderer fills its many small faces while the processor works out
            // the corners of all that stands on it. Its pixels that are hidden later are filled in vain, but cost less than that.
            if (pass == MeshPass.Opaque && drawing == DrawPass.Terrain && batch.Pass != DrawPass.Terrain)
                Gpu.Flush();
            drawing = batch.Pass;
            var light = !batch.NearLamp ? LampLight.None : batch.Coarse ? LampLight.PerInstance : LampLight.PerPixel;
            shaders.For(light, batch.Dissolving, batch.Posed).Use().Set("surface", (int)batch.Surface);
            batch.Mesh.Bind();
            Rlgl.EnableVertexBuffer(instances.Id);
            Gpu.Attributes(3, [4, 4, 4, 4, 4, 4, 2, 3, 3], instances.Stride, batch.First * instances.Stride, perInstance: true);
            if (batch.BothSides)
                Rlgl.DisableBackfaceCulling();
            batch.Mesh.Draw(batch.Instances.Count, thinned);
            if (batch.BothSides)
                Rlgl.EnableBackfaceCulling();
        }
        if (drawing is { } last)
            DrawCosts.Charge(last);
    }

    /// <summary>
    /// What a batch counts for in <see cref="DrawCosts"/>, by the layer of the renderer's object or of one above it; the terrain is
    /// also drawn first.
    /// </summary>
    private static DrawPass PassOf(MeshRenderer? owner)
    {
        if (owner is null)
            return DrawPass.Effects;
        for (var scene = owner.SceneObject; scene is not null; scene = scene.Parent)
        {
            switch (scene.Layer)
            {
                case Layers.Enemy:
                    return DrawPass.Enemies;
                case Layers.Ground or Layers.Block:
                    return DrawPass.Terrain;
            }
        }
        return DrawPass.OtherMeshes;
    }

    /// <summary>Its faces are a few pixels, so the lamps' light varies too little over each instance to work it out for each.</summary>
    private static void Light(Batch batch, Lamps lamps)
    {
        var middle = new Vector4(batch.Middle, 1);
        foreach (ref var instance in CollectionsMarshal.AsSpan(batch.Instances))
        {
            var world = instance.World;
            var (light, towards) = lamps.On(new Vector3(Vector4.Dot(world.X, middle), Vector4.Dot(world.Y, middle), Vector4.Dot(world.Z, middle)));
            instance = instance with { LampsOnIt = light, TowardsLamps = towards };
        }
    }

    private static Bounds Enclose(Bounds box, in Matrix4x4 world, float margin) => Bounds.Around(
        Vector3.Transform(box.Center, world),
        (Vector3.Abs(world.X.AsVector3()) * box.Extents.X
            + Vector3.Abs(world.Y.AsVector3()) * box.Extents.Y
            + Vector3.Abs(world.Z.AsVector3()) * box.Extents.Z) * margin);

    /// <summary>The lamps' fields are set only for what is drawn coarse near a lamp.</summary>
    private readonly record struct Instance(
        Placement World, Vector4 Tint, Vector4 EmissionAndJoint, Vector4 OutlineAndEvolved, Vector2 FreezeAndDissolve)
    {
        public Vector3 LampsOnIt { get; init; }
        public Vector3 TowardsLamps { get; init; }
    }

    private sealed record Batch(GpuMesh Mesh, Surface Surface, bool CastsShadow, bool Coarse, bool Dissolving, Vector3 Middle)
    {
        public readonly List<Instance> Instances = [];
        public int First, LastUsed;
        public bool Posed, NearLamp;
        public bool BothSides { get; init; }
        public DrawPass Pass { get; init; }
        public Bounds Space;

        public int Order => (int)Surface * 4 + (Pass == DrawPass.Terrain ? 0 : 2) + (CastsShadow ? 0 : 1);
    }
}
