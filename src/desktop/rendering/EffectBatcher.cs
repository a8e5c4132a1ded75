/*
 * Gathers a frame's effects as quads in five batches, which DrawDecals and DrawParticles then draw
 * and empty, so each Add must come before the draw that shows it. Stains, ground lights, matter
 * and lights share the stamp shader and its atlas, while markings have a shader that draws their
 * shape from numbers. Particles that are lamps, ripples or meshes make no quad and go to the
 * lamps, the post-processor or the mesh batcher. Colours that do not glow are multiplied by
 * daylight here, before they reach a batch.
 */
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Desktop;

/// <summary>Turns particles, ribbons and decals into quads: five draw calls, however many there are.</summary>
internal sealed class EffectBatcher(SceneView view, MeshBatcher meshes, Lamps lamps, PostProcessor post)
{
    private const float DecalHeight = 0.05f;

    /// <summary>
    /// Goes into a corner's Extra, where light has zeros instead: this is how the one stamp shader,
    /// under one blending mode, is told which of the two it draws.
    /// </summary>
    private static readonly Vector4 Matter = Vector4.UnitX;
    private static readonly Vector4 WholeQuad = new(-1, -1, 1, 1);

    private readonly StampAtlas atlas = new();
    private readonly ShaderProgram stampShader = ShaderProgram.Load("quad");
    private readonly ShaderProgram markingShader = ShaderProgram.Load("quad", "MARKING");
    private readonly QuadBatch stains = new(), groundLights = new(), markings = new(), matter = new(), lights = new();
    private ParticleView[] scratch = new ParticleView[256];

    public void Add(ParticleEmitter emitter)
    {
        if (emitter.Count == 0)
            return;
        var particles = Scratch(emitter.Count);
        emitter.View(particles);
        foreach (ref readonly var particle in particles)
        {
            // Beams and columns reach from the position along the axis, so both ends are tested.
            // Others are tested around the position with their whole size, which holds a turned
            // square: its corners lie only 0.71 of the size from the centre.
            var tip = emitter.Form is ParticleForm.Beam or ParticleForm.Column ? particle.Axis : default;
            var reach = particle.Size * (emitter.Form == ParticleForm.Streak ? emitter.Length : 1);
            if (particle.Color.W > 0.002f && view.Sees(particle.Position, particle.Position + tip, reach))
                Add(emitter, particle);
        }
    }

    public void Add(Ribbon ribbon)
    {
        // A single point has no direction, and would make the division by the length less one
        // below a division by zero.
        var points = Scratch(ribbon.PointCount);
        if (points.Length < 2)
            return;
        ribbon.View(points);
        var uv = StampAtlas.Cell(ribbon.Stamp);
        var (batch, extra) = ribbon.Additive ? (lights, default) : (matter, Matter);
        QuadCorner left = default, right = default;
        for (var i = 0; i < points.Length; i++)
        {
            // The direction runs from the point before to the point after, and at the ends from or
            // to the point itself: of five points, the third uses the fourth minus the second, the
            // first uses the second minus the first.
            var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var side = Across(points[i].Position, along) * (points[i].Size / 2);
            var v = float.Lerp(uv.Y, uv.W, i / (points.Length - 1f));
            var color = ribbon.Additive ? points[i].Color : Lit(points[i].Color);
            var nextLeft = new QuadCorner(points[i].Position - side, new Vector2(uv.X, v), color, extra);
            var nextRight = new QuadCorner(points[i].Position + side, new Vector2(uv.Z, v), color, extra);
            if (i > 0)
                batch.Add(left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }
    }

    public void Add(Decal decal)
    {
        var (centre, right, front) = decal.Footprint();
        // The footprint's vectors reach from the centre to the edges, so these are half sizes.
        // Leaving when either is 0 also keeps the division by half.X below sound.
        var half = new Vector2(right.Length(), front.Length());
        if (half.X * half.Y <= 0 || !view.Sees(centre, half.Length()))
            return;
        centre.Y = DecalHeight;
        var color = decal.Paint(decal.Color);
        switch (decal.Style)
        {
            case DecalStyle.Stain:
                stains.Add(centre, right, front, StampAtlas.Cell(decal.ShownStamp), Lit(color), Matter);
                return;
            case DecalStyle.Light:
                groundLights.Add(centre, right, front, StampAtlas.Cell(decal.ShownStamp), color, default);
                return;
            case DecalStyle.ProgressRing:
                // Glow brightens the colour but not its alpha. It must be applied before
                // AddMarking, which reads the variable as it stands when called.
                color *= new Vector4(new Vector3(decal.ValueOf(ValueNames.RingGlow, 1)), 1);
                var width = decal.ValueOf(ValueNames.RingWidth, 0.04f) * half.X * 2;
                AddMarking(decal.ValueOf(ValueNames.Degrees, 360) / 360, width);
                return;
            case DecalStyle.Frost:
                AddMarking(decal.ValueOf(ValueNames.Spread, half.X) / half.X, half.Y);
                return;
            default:
                AddMarking(decal.ValueOf(ValueNames.Progress), half.Y);
                return;
        }

        // Extra carries the style, the progress as a share, the half width and a measure that
        // depends on the style: the ring's line width, otherwise the half depth. A ring of 270
        // degrees has progress 0.75.
        void AddMarking(float progress, float measure) =>
            markings.Add(centre, right, front, WholeQuad, color, new Vector4((float)decal.Style, progress, half.X, measure));
    }

    /// <summary>Adds a quad of no size for each of the two shaders.</summary>
    public void AddSpecks()
    {
        // Both batches are then no longer empty, so the next DrawDecals and DrawParticles really
        // draw with each shader, yet cover no pixels.
        lights.Add(default, default, default, default);
        markings.Add(default, default, default, default);
    }

    public void DrawDecals()
    {
        Gpu.Use(Blending.Premultiplied, DepthUse.Test);
        // Stains come first, so that light falls on them and is not covered by them.
        DrawStamps(stains);
        DrawStamps(groundLights);
        markingShader.Use().Set("viewProjection", view.ViewProjection).Set("seconds", view.Seconds);
        markings.Flush();
    }

    // Light goes over matter unsorted: fire always shows through its own smoke, and adding light needs no order.
    public void DrawParticles()
    {
        Gpu.Use(Blending.Premultiplied, DepthUse.Test);
        DrawStamps(matter);
        DrawStamps(lights);
    }

    private void DrawStamps(QuadBatch quads)
    {
        // The logos have none, and so do not wait for the atlas.
        if (quads.IsEmpty)
            return;
        var texture = atlas.Texture;
        stampShader.Use().Set("viewProjection", view.ViewProjection).Bind("stamps", 0, texture);
        quads.Flush();
    }

    private void Add(ParticleEmitter emitter, in ParticleView particle)
    {
        var (centre, half) = (particle.Position, particle.Size / 2);
        var (sin, cos) = MathF.SinCos(particle.Angle);
        Vector3 right, up;
        switch (emitter.Form)
        {
            case ParticleForm.Light:
                lamps.Add(view, centre, particle.Size, particle.Color.AsVector3() * particle.Color.W);
                return;
            case ParticleForm.Ripple:
                post.AddRipple(view, centre, half, particle.Color.W);
                return;
            case ParticleForm.Mesh:
                AddMesh(emitter, particle);
                return;
            case ParticleForm.Flat:
                // Lies in the ground plane, turned by the angle: with no horizontal axis, ahead is
                // +Z and side is +X, and a quarter turn makes right -Z and up +X.
                var ahead = Direction(particle.Axis with { Y = 0 }, Vector3.UnitZ);
                var side = new Vector3(ahead.Z, 0, -ahead.X);
                centre.Y = Math.Max(centre.Y, DecalHeight);
                (right, up) = ((side * cos - ahead * sin) * half, (ahead * cos + side * sin) * half);
                break;
            case ParticleForm.Streak:
                up = Direction(particle.Axis, view.Up) * (half * emitter.Length);
                right = Across(centre, up) * half;
                break;
            case ParticleForm.Beam or ParticleForm.Column:
                // Half the axis is both the quad's half length and the shift to its middle: from
                // height 1 with an axis of 4 upwards, the centre is at 3 and the quad spans 1 to
                // 5.
                up = particle.Axis / 2;
                centre += up;
                right = Across(centre, up) * half;
                break;
            default:
                // Brought closer, at the same apparent size, so that the ground does not slice it.
                var nearer = Math.Max(0.5f, 1 - half / Vector3.Distance(centre, view.Eye));
                // Distance and size shrink by the same factor: a half size of 1 at distance 10
                // gives 0.9, so it is drawn at 9 with a half size of 0.9. The floor of 0.5 holds
                // when the eye is within two half sizes, where the factor could otherwise reach
                // zero or below.
                centre = Vector3.Lerp(view.Eye, centre, nearer);
                right = (view.Right * cos - view.Up * sin) * (half * nearer);
                up = (view.Up * cos + view.Right * sin) * (half * nearer);
                break;
        }
        // Grounded flat particles join the decals' batches and so are drawn by DrawDecals, beneath
        // the other particles.
        var batch = emitter.Form == ParticleForm.Flat && emitter.Grounded
            ? emitter.Additive ? groundLights : stains
            : emitter.Additive ? lights : matter;
        // Light and glowing matter shine by themselves, so daylight does not dim them.
        var color = emitter.Additive || emitter.Glow > 1 ? particle.Color : Lit(particle.Color);
        batch.Add(centre, right, up, StampAtlas.Cell(emitter.Stamp), color, emitter.Additive ? default : Matter);
    }

    // A solid mesh cannot fade, so it shrinks away.
    private void AddMesh(ParticleEmitter emitter, in ParticleView particle)
    {
        if (emitter.Mesh == null)
            return;
        var surface = emitter.Material?.Surface ?? Surface.Opaque;
        // An opaque mesh of size 2 at alpha 0.5 is drawn at scale 1; other surfaces keep their
        // size and get the alpha through the tint. Scale and turn come before the move, or the
        // mesh would swing round the world's origin.
        var world = Matrix4x4.CreateScale(particle.Size * (surface == Surface.Opaque ? particle.Color.W : 1))
            * Matrix4x4.CreateFromYawPitchRoll(particle.Angle, emitter.Gravity > 0 ? particle.Angle * 1.7f : 0, 0)
            * Matrix4x4.CreateTranslation(particle.Position);
        meshes.Add(emitter.Mesh, surface, surface == Surface.Opaque, world, emitter.Look with { Tint = particle.Color }, default);
    }

    private Vector4 Lit(Vector4 color) => color * new Vector4(view.Daylight, 1);

    /// <summary>
    /// At right angles to both the strip and the line of sight, so that the strip turns its face to
    /// the eye. Seen end on, the cross product vanishes and the view's right is used.
    /// </summary>
    private Vector3 Across(Vector3 position, Vector3 along) => Direction(Vector3.Cross(along, position - view.Eye), view.Right);

    private static Vector3 Direction(Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : fallback;

    /// <summary>
    /// The one array serves emitters and ribbons alike, so a span holds good only until the next
    /// call. Growing drops the old contents.
    /// </summary>
    private Span<ParticleView> Scratch(int count)
    {
        if (scratch.Length < count)
            scratch = new ParticleView[count * 2];
        return scratch.AsSpan(0, count);
    }
}
