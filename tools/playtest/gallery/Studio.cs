/*
 * Stages one subject at a time on a floor, aims the camera to fit it and captures it for a contact
 * sheet. Models are posed and shot once per level of detail. Templates are first rehearsed unseen,
 * which tells whether they are effects and how much room they take; effects are then built anew
 * and shot at three moments. Floor, camera and air are shared by all subjects, so each subject
 * must be destroyed before the next is staged.
 */
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Playtest;

/// <summary>A lit floor, chequered in world units, on which one thing at a time is framed and photographed.</summary>
internal sealed class Studio(GameWindow window)
{
    /// <summary>
    /// Has to equal the number of entries in EffectFrames, since the gallery divides its cells by
    /// it to count effects.
    /// </summary>
    public const int MomentsOfAnEffect = 3;

    private const float Step = 1 / 60f;
    private const int FloorTiles = 40;

    // Of the game's own components only those that make up a look stay: the rest would expect a battle around them.
    private static readonly string[] LookComponents = ["QualityParticle", "ChangeStyle", "Thunder"];
    /// <summary>
    /// Kept in ascending order, because the last entry ends both the rehearsal and the shooting. At
    /// 60 steps a second these are 0.05, 0.23 and 0.70 s.
    /// </summary>
    private static readonly int[] EffectFrames = [3, 14, 42];

    private readonly SceneObject floor = SceneObject.Create("Floor").With(new MeshRenderer(Floor()) { CastsShadow = false });
    private readonly Camera camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 30, Near = 0.1f });
    private readonly Atmosphere air = SceneObject.Create("Air").Add(new Atmosphere());

    /// <summary>Photographs a model at each of its levels of detail, the full one first.</summary>
    public void ShowModel(ContactSheets sheets, string path, Model model, string? state)
    {
        for (var level = 0; level < model.Details.Count; level++)
        {
            // Every level gets its own animator and subject, as Photograph destroys the subject it
            // is given.
            var animator = new Animator(model);
            var subject = new SceneObject(path).With(animator, new ModelRenderer(model) { ForcedDetail = level }).Spawn();
            // Partway into its first clip, since some things wait under the ground or folded at its start.
            if ((state ?? animator.DefaultState) is { } shown)
                animator.Play(shown, progress: 0.45f);
            var name = level == 0 ? path : $"{path} detail {level}";
            Photograph(sheets, $"{name} ({model.Details[level].TriangleCount})", subject);
        }
    }

    public void ShowTemplate(ContactSheets effects, ContactSheets things, string path, Template template)
    {
        var subject = Rehearse(template, out var reach, out var isEffect);
        // Nothing was visible in any frame of the rehearsal, so there is nothing to frame and no
        // cell is used.
        if (reach == null)
        {
            subject.DestroyNow();
            return;
        }
        if (!isEffect)
        {
            // A solid thing is photographed as the rehearsal left it.
            Photograph(things, path, subject);
            return;
        }
        // The rehearsal has played the effect out, so a new copy is needed to show it from its
        // start.
        subject.DestroyNow();
        subject = Stage(template);
        // Aimed once, with the reach of the whole rehearsal, so the three moments share one view
        // and can be compared.
        Aim(reach.Value, pitch: 50, yaw: -60, closest: 1.7f);
        for (var frame = 1; frame <= EffectFrames[^1]; frame++)
        {
            Advance(subject, frame);
            if (EffectFrames.Contains(frame))
                effects.Add($"{path} {frame * Step:0.00} s", window.Capture());
        }
        subject.DestroyNow();
    }

    private void Photograph(ContactSheets sheets, string label, SceneObject subject)
    {
        // The step comes before the aim, so that the reach is measured after the subject has been
        // updated.
        GameLoop.Step(Step);
        Aim(Reach(subject, null) ?? default, pitch: 26, yaw: 215, closest: 0.2f);
        sheets.Add(label, window.Capture());
        subject.DestroyNow();
    }

    private static SceneObject Stage(Template template)
    {
        var subject = template.Build();
        // Copied to a list first, since components are destroyed during the walk.
        foreach (var component in subject.GetAllInChildren<Component>(includeInactive: true).ToList())
        {
            var type = component.GetType();
            if (component is not (Renderer or Light or Animator or JointSocket) && !LookComponents.Contains(type.Name))
                component.DestroyComponentNow();
        }
        // A subject without a mesh is raised a little off the floor.
        subject.At(0, subject.GetInChildren<MeshRenderer>() == null ? 0.3f : 0, 0).Spawn();
        GameLoop.Step(0);
        foreach (var emitter in subject.GetAllInChildren<ParticleEmitter>())
            emitter.Play();
        return subject;
    }

    /// <summary>Plays a template through unseen, to learn what it is and how much room it takes.</summary>
    private static SceneObject Rehearse(Template template, out Bounds? reach, out bool isEffect)
    {
        var subject = Stage(template);
        // Counts as an effect when no mesh is opaque, which also holds when there is no mesh at
        // all. A mesh without a material makes it a solid thing.
        isEffect = subject.GetAllInChildren<MeshRenderer>().All(mesh => mesh.Material is { Surface: not Surface.Opaque });
        reach = null;
        for (var frame = 1; frame <= EffectFrames[^1]; frame++)
        {
            // For a solid thing only time passes: it is neither moved nor are its markings filled,
            // as it will be photographed afterwards.
            Advance(isEffect ? subject : null, frame);
            // Passing the earlier reach back in makes it grow over the frames, so it covers the
            // whole course and not just the last moment.
            reach = Reach(subject, reach);
        }
        return subject;
    }

    // Stands in for the game: what leaves a trail is moved, and markings are filled.
    private static void Advance(SceneObject? subject, int frame)
    {
        // The position is set from the frame number and not added to, so rehearsal and shooting
        // follow the same path, up to 6.3 units at frame 42.
        if (subject != null
            && (subject.GetInChildren<Trail>() != null || subject.GetAllInChildren<ParticleEmitter>().Any(each => each.RatePerUnit > 0)))
            subject.Position = subject.Position with { Z = frame * 0.15f };
        foreach (var decal in subject?.GetAllInChildren<Decal>() ?? [])
        {
            // Full only at frame 50, so the last picture shows a marking at 0.84, or 302.4
            // degrees.
            var progress = frame / 50f;
            decal.Values.SetFloat(ValueNames.Progress, progress);
            decal.Values.SetFloat(ValueNames.Degrees, progress * 360);
            decal.Values.SetFloat(ValueNames.Spread, progress * decal.Footprint().Right.Length());
        }
        GameLoop.Step(Step);
    }

    /// <summary>
    /// Widens the given bounds by all that the subject shows now, and answers null if there was
    /// nothing before and nothing is found.
    /// </summary>
    private static Bounds? Reach(SceneObject subject, Bounds? reach)
    {
        foreach (var renderer in subject.GetAllInChildren<Renderer>())
        {
            switch (renderer)
            {
                case MeshRenderer { ShownMesh: { } mesh }:
                    Include(Vector3.Transform(mesh.Bounds.Min, renderer.SceneObject.WorldMatrix), 0);
                    Include(Vector3.Transform(mesh.Bounds.Max, renderer.SceneObject.WorldMatrix), 0);
                    break;
                case Decal decal when decal.Footprint() is var (centre, right, front):
                    Include(centre, Math.Max(right.Length(), front.Length()));
                    break;
                case Ribbon ribbon:
                    var points = new ParticleView[ribbon.PointCount];
                    ribbon.View(points);
                    Array.ForEach(points, point => Include(point.Position, 0));
                    break;
                // Light and ripple particles match no case and so do not widen the view.
                case ParticleEmitter { Form: not (ParticleForm.Light or ParticleForm.Ripple) } emitter:
                    var particles = new ParticleView[emitter.Count];
                    emitter.View(particles);
                    var isBand = emitter.Form is ParticleForm.Beam or ParticleForm.Column;
                    // A band runs from its position along its axis, so its far end is included
                    // here and its near end below.
                    Array.ForEach(particles, particle => Include(particle.Position + (isBand ? particle.Axis : default), 0));
                    Array.ForEach(particles, particle => Include(particle.Position, particle.Size * 0.3f));
                    break;
            }
        }
        return reach;

        void Include(Vector3 point, float radius)
        {
            // The radius widens the bounds sideways only: a point at height 1 with radius 2 spans
            // -2 to 2 in X and Z but stays at height 1.
            var margin = new Vector3(radius, 0, radius);
            reach = (reach ?? new Bounds(point, point)).Including(point - margin).Including(point + margin);
        }
    }

    private void Aim(Bounds bounds, float pitch, float yaw, float closest)
    {
        // The lower limit keeps the camera from closing in on a tiny subject: with 1.7 it stays at
        // least 5.61 units away.
        var distance = Math.Max(bounds.Extents.Length(), closest) * 3.3f;
        // Turned before it is placed, because the place is worked out from the new forward
        // direction.
        camera.SceneObject.Turned(pitch, yaw).At(bounds.Center - camera.SceneObject.Forward * distance);
        (camera.ShadowDistance, camera.Far) = (distance * 1.6f, distance * 10);
        (air.FogStart, air.FogEnd) = (distance * 1.1f, distance * 3);
        // The sun turns with the camera, so subjects are lit from the same side whatever the yaw.
        air.SunDirection = Rotations.FromAngles(48, yaw + 55, 0).Rotate(Vector3.UnitZ);
        // Lies just under the lowest point, or just under zero for a subject that hovers, so a
        // flat thing at ground height does not share its plane.
        floor.At(0, Math.Min(bounds.Min.Y, 0) - 0.01f, 0);
    }

    private static Mesh Floor()
    {
        // Two triangles make up one tile, both starting from the same corner.
        Vector3[] corners = [new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(0, 0, 0), new(1, 0, 1), new(1, 0, 0)];
        // Tiles run from -20 to 19, which centres the floor on the origin.
        var tiles = Enumerable.Range(-FloorTiles / 2, FloorTiles).ToList();
        return new Mesh([..
            from x in tiles
            from z in tiles
            from corner in corners
            select new Vertex(corner + new Vector3(x, 0, z), Vector3.UnitY, Color.Hex(((x + z) & 1) == 0 ? 0x3A434Bu : 0x363E46u))]);
    }
}
