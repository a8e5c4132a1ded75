namespace Vorhaven.Engine.Physics;

/// <summary>A shape moving in a straight line along a unit direction.</summary>
internal readonly struct Sweep
{
    const float Touching = 2e-4f;
    const float MaxLength = 1e4f;
    const int MaxAdvances = 32;

    readonly Shape shape;
    readonly float girth;

    public Sweep(in Shape shape, Vector3 direction, float length)
    {
        this.shape = shape;
        Direction = direction;
        Length = direction == Vector3.Zero ? 0 : Math.Clamp(length, 0, MaxLength);
        var start = shape.Bounds;
        var way = direction * Length;
        girth = start.Extents.Length();
        Bounds = start.Including(start.Min + way).Including(start.Max + way);
    }

    public Sweep(in Shape shape, Vector3 motion) : this(shape, motion.Normalized(), motion.Length()) { }

    public Vector3 Direction { get; }
    public float Length { get; }

    /// <summary>Around the whole way.</summary>
    public Bounds Bounds { get; }

    /// <summary>The first contact with a collider: at distance 0 when the shape starts in it.</summary>
    public bool Hits(Collider collider, out CastHit hit)
    {
        hit = default;
        ref readonly var obstacle = ref collider.Shape;
        if (obstacle.Kind != ShapeKind.Ground && PassesWideOf(collider.Bounds)) return false;

        // Both are convex, so the shape can always advance to the plane that separates them.
        float travelled = 0;
        for (int i = 0; i < MaxAdvances; i++)
        {
            var gap = Gap.Between(shape.Moved(Direction * travelled), obstacle);
            if (gap.Distance <= Touching)
            {
                hit = new CastHit(collider, travelled, gap.Point, gap.Normal);
                return true;
            }
            float closing = -Vector3.Dot(Direction, gap.Normal);
            if (closing <= 0 || (travelled += gap.Distance / closing) > Length) return false;
        }
        return false;
    }

    bool PassesWideOf(Bounds bounds)
    {
        var offset = bounds.Center - shape.Center;
        var beside = offset - Direction * Math.Clamp(Vector3.Dot(offset, Direction), 0, Length);
        return beside.Length() > girth + bounds.Extents.Length() + Touching;
    }
}
