namespace Vorhaven.Engine.Physics;

internal enum ShapeKind
{
    /// <summary>Everything within a radius of a segment: also a sphere and a point.</summary>
    Capsule,
    Box,

    /// <summary>Everything at or below the centre's height.</summary>
    Ground,
}

/// <summary>A convex solid in world space.</summary>
/// <param name="Half">For a capsule the way from the centre to one end of its segment; for a box its half extents.</param>
internal readonly record struct Shape(ShapeKind Kind, Vector3 Center, Vector3 Half, float Radius, Quaternion Rotation)
{
    const float Endless = 1e6f;

    // A capsule's box, which each move of a walker files, is worked out where it is asked for: passed back from a call, it
    // would go through memory in pieces and be read back whole, which waits for each piece.
    public Bounds Bounds =>
        Kind == ShapeKind.Capsule ? Bounds.Around(Center, Vector3.Abs(Half) + new Vector3(Radius)) : OtherBounds();

    Bounds OtherBounds() => Kind switch
    {
        ShapeKind.Box => Bounds.Around(
            Center, Vector3.Abs(Axis(0)) * Half.X + Vector3.Abs(Axis(1)) * Half.Y + Vector3.Abs(Axis(2)) * Half.Z),
        _ => new Bounds(new Vector3(-Endless), new Vector3(Endless, Center.Y, Endless)),
    };

    public static Shape Sphere(Vector3 center, float radius) => Capsule(center, Vector3.Zero, radius);

    public static Shape Capsule(Vector3 center, Vector3 half, float radius) => new(ShapeKind.Capsule, center, half, radius, default);

    public static Shape Box(Vector3 center, Vector3 half, Quaternion rotation) => new(ShapeKind.Box, center, half, 0, rotation);

    public static Shape Ground(Vector3 point) => new(ShapeKind.Ground, point, default, 0, default);

    public Shape Moved(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>One of a box's three axes.</summary>
    public Vector3 Axis(int index) => Rotation.Rotate(Vector3.Zero.WithElement(index, 1));

    /// <summary>How far a capsule or box reaches from its centre along a unit direction.</summary>
    public float Reach(Vector3 direction) => Kind == ShapeKind.Box
        ? Vector3.Dot(Vector3.Abs(Quaternion.Conjugate(Rotation).Rotate(direction)), Half)
        : MathF.Abs(Vector3.Dot(direction, Half)) + Radius;
}
