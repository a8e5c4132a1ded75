using System.Runtime.InteropServices;

namespace Vorhaven.Engine.Physics;

/// <summary>
/// Questions about the colliders as they stand at this moment, triggers included. Answers come nearest first, a buffer that is
/// too small gets the nearest, and entries past the returned count keep what they held. No query allocates.
/// </summary>
public static class PhysicsWorld
{
    static readonly List<CastHit> hits = [];
    static readonly List<float> distances = [];

    // Up to this many wanted, the nearest are picked out in one pass instead of sorting every hit.
    const int FewestSorted = 16;

    // Two cells of the grid, how far each stretch of a ray goes back over the last, and how far a ray goes in stretches.
    const float Stretch = 6, StretchOverlap = 0.05f, Stretched = 48;

    // What the hits hold while they are a ball's search as found, and the layers' changes then: searchers that look from one
    // place in one frame, such as the hero's knives at rest, ask the same question, and the grid's walk is most of its cost.
    static FoundBall? found;

    static PhysicsWorld() => ProcessState.OnReset(Forget);

    readonly record struct FoundBall(Vector3 Center, float Radius, LayerMask Layers, long Changes);

    static void Forget()
    {
        hits.Clear();
        found = null;
    }

    /// <summary>The colliders that a ball touches; returns how many were written.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Collider?[] results, LayerMask layers)
    {
        OverlapSphereAsFound(center, radius, layers);
        var nearest = Nearest(results.Length);
        for (int i = 0; i < nearest.Length; i++) results[i] = nearest[i].Collider;
        return nearest.Length;
    }

    /// <summary>
    /// What <see cref="OverlapSphere"/> finds, before it sorts them: in the order in which the grid offers them, each with its
    /// <see cref="CastHit.Distance"/> (0 or less), by which that sorts. For a caller that wants only a few of them in order and
    /// can tell which. The span is the next query's to reuse. The same question again, with nothing filed anew on those layers in
    /// between, gets the same span back without a walk of the grid.
    /// </summary>
    public static ReadOnlySpan<CastHit> OverlapSphereAsFound(Vector3 center, float radius, LayerMask layers)
    {
        var ball = new FoundBall(center, radius, layers, Broadphase.ChangesIn(layers));
        if (found == ball && !PlainWalk.IsOn)
            return CollectionsMarshal.AsSpan(hits);
        Forget();
        var touching = new Touching(Shape.Sphere(center, radius), hits);
        Broadphase.Visit(touching.Ball.Bounds, layers, ref touching);
        found = ball;
        return CollectionsMarshal.AsSpan(hits);
    }

    /// <summary>Whether a ball touches any collider.</summary>
    public static bool AnyInSphere(Vector3 center, float radius, LayerMask layers)
    {
        // In a packed crowd the ball's box holds hundreds, and the first that it touches answers.
        var touching = new Touching(Shape.Sphere(center, radius), into: null);
        return !Broadphase.Visit(touching.Ball.Bounds, layers, ref touching);
    }

    /// <summary>The first collider along a ray. One that holds the ray's origin is ignored.</summary>
    public static bool CastRay(Ray ray, float distance, LayerMask layers, out CastHit hit)
    {
        hit = default;
        var first = new Span<CastHit>(ref hit);

        // The box around a long ray through a crowd holds hundreds, and the first hit is near: the ray is cast in stretches,
        // each a little over the end of the last, so that one entered right at the end of a stretch is hit in it, and the
        // first stretch that hits answers. The first stretch's start is the ray's own, whose holder is ignored. Past a few
        // stretches the rest, which may be endless, goes in one.
        float from = 0;
        for (; from + Stretch < distance && from < Stretched; from += Stretch)
        {
            if (CastStretch(ray, from, from + Stretch, layers, first))
                return true;
        }

        return CastStretch(ray, from, distance, layers, first);
    }

    static bool CastStretch(Ray ray, float from, float to, LayerMask layers, Span<CastHit> first)
    {
        float start = Math.Max(from - StretchOverlap, 0);
        var stretch = new Sweep(Shape.Sphere(ray.Origin + ray.Direction * start, 0), ray.Direction, to - start);
        if (Cast(stretch, layers, first, fromInside: false) == 0)
            return false;
        first[0] = first[0] with { Distance = first[0].Distance + start };
        return true;
    }

    /// <summary>Every collider along a ray, but one that holds its origin; returns how many were written.</summary>
    public static int CastRayAll(Ray ray, float distance, LayerMask layers, Span<CastHit> results) =>
        Cast(new Sweep(Shape.Sphere(ray.Origin, 0), ray.Direction, distance), layers, results, fromInside: false);

    /// <summary>The first collider that a ball meets along a ray. One that it starts in is hit at distance 0.</summary>
    public static bool CastSphere(Ray ray, float radius, float distance, LayerMask layers, out CastHit hit)
    {
        hit = default;
        return CastSphereAll(ray, radius, distance, layers, new Span<CastHit>(ref hit)) > 0;
    }

    /// <summary>As <see cref="CastSphere"/>, with every hit; returns how many were written.</summary>
    public static int CastSphereAll(Ray ray, float radius, float distance, LayerMask layers, Span<CastHit> results) =>
        Cast(new Sweep(Shape.Sphere(ray.Origin, radius), ray.Direction, distance), layers, results, fromInside: true);

    /// <summary>The first collider that a box meets along a ray. One that it starts in is hit at distance 0.</summary>
    public static bool CastBox(Ray ray, Vector3 halfExtents, Quaternion rotation, float distance, LayerMask layers, out CastHit hit)
    {
        hit = default;
        return CastBoxAll(ray, halfExtents, rotation, distance, layers, new Span<CastHit>(ref hit)) > 0;
    }

    /// <summary>As <see cref="CastBox"/>, with every hit; returns how many were written.</summary>
    public static int CastBoxAll(
        Ray ray, Vector3 halfExtents, Quaternion rotation, float distance, LayerMask layers, Span<CastHit> results) =>
        Cast(new Sweep(Shape.Box(ray.Origin, halfExtents, rotation), ray.Direction, distance), layers, results, fromInside: true);

    /// <summary>The first solid in the way. With <paramref name="level"/>, slopes count as walls and floors not at all.</summary>
    internal static bool FindObstacle(Collider mover, in Sweep sweep, LayerMask layers, bool level, out CastHit first)
    {
        var blocking = new Blocking(mover, sweep, level);
        Broadphase.Visit(sweep.Bounds, layers, ref blocking);
        first = blocking.First;
        return first.Collider is not null;
    }

    /// <summary>Keeps the nearest solid that a mover's sweep runs into, and not one that it only grazes.</summary>
    struct Blocking(Collider mover, Sweep sweep, bool level) : IColliderVisitor
    {
        const float Grazing = -1e-4f;

        readonly Sweep sweep = sweep;

        public CastHit First;

        public bool Goes(Collider collider)
        {
            if (collider.IsTrigger || !mover.Meets(collider) || !sweep.Hits(collider, out var hit)) return true;
            if (level) hit = hit with { Normal = hit.Normal.Flat().Normalized() };
            if (Vector3.Dot(hit.Normal, sweep.Direction) < Grazing && (First.Collider is null || hit.Distance < First.Distance))
                First = hit;
            return true;
        }
    }

    // The searches take their hits as the grid offers the colliders, with no list of colliders between: storing each in an
    // array of colliders checks its type, at a cost that shows in a search through a crowd.

    /// <summary>Gathers what a ball touches, in the order found; with nowhere to gather, stops at the first.</summary>
    readonly struct Touching(Shape ball, List<CastHit>? into) : IColliderVisitor
    {
        public readonly Shape Ball = ball;

        public bool Goes(Collider collider)
        {
            if (Gap.DistanceBetween(Ball, collider.Shape) is not (<= 0 and var distance)) return true;
            into?.Add(new CastHit(collider, distance, default, default));
            return into is not null;
        }
    }

    /// <summary>Gathers what a sweep hits, in the order found; one that it starts in only <paramref name="fromInside"/>.</summary>
    readonly struct Sweeping(Sweep sweep, bool fromInside) : IColliderVisitor
    {
        public readonly Sweep Sweep = sweep;

        public bool Goes(Collider collider)
        {
            if (Sweep.Hits(collider, out var hit) && (fromInside || hit.Distance > 0)) hits.Add(hit);
            return true;
        }
    }

    static int Cast(in Sweep sweep, LayerMask layers, Span<CastHit> results, bool fromInside)
    {
        hits.Clear();
        var sweeping = new Sweeping(sweep, fromInside);
        Broadphase.Visit(sweep.Bounds, layers, ref sweeping);

        var nearest = Nearest(results.Length);
        nearest.CopyTo(results);
        return nearest.Length;
    }

    static Span<CastHit> Nearest(int most)
    {
        // Both ways below reorder the hits.
        found = null;
        if (most <= FewestSorted && hits.Count > most)
            return KeepNearest(most);

        // A wide search finds hundreds, and plain numbers sort much faster than a comparison does.
        distances.Clear();
        foreach (var hit in hits) distances.Add(hit.Distance);
        var sorted = CollectionsMarshal.AsSpan(hits);
        CollectionsMarshal.AsSpan(distances).Sort(sorted);
        return sorted[..Math.Min(most, sorted.Length)];
    }

    // A ray that wants its first hit, or a search that wants its nearest few, among the hundreds of a crowd: one pass that
    // keeps the nearest in order at the front, where sorting them all would cost many times more. Of equal distances the
    // first found comes first.
    static Span<CastHit> KeepNearest(int most)
    {
        var found = CollectionsMarshal.AsSpan(hits);
        int kept = 0;
        for (int i = 0; i < found.Length; i++)
        {
            var hit = found[i];
            if (kept == most && hit.Distance >= found[kept - 1].Distance)
                continue;

            // Only places up to i are written, and all of those have been read.
            int at = kept < most ? kept++ : most - 1;
            for (; at > 0 && found[at - 1].Distance > hit.Distance; at--)
                found[at] = found[at - 1];
            found[at] = hit;
        }

        return found[..kept];
    }
}
