namespace Vorhaven.Engine.Physics;

/// <summary>A ball. An uneven scale counts with its largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Shape BuildShape(Vector3 center, Vector3 scale) =>
        Shape.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A cylinder with round ends along the object's up axis. Its middle is at <see cref="Collider.Center"/>.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip; at two radii or less the capsule is a ball.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>One that stands on its object's origin.</summary>
    public static CapsuleCollider Standing(float radius, float height) =>
        new() { Radius = radius, Height = height, Center = new(0, height / 2, 0) };

    private protected override Shape BuildShape(Vector3 center, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        var up = SceneObject.TurnsLevel ? Vector3.UnitY : SceneObject.Up;
        return Shape.Capsule(center, up * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}

/// <summary>A box that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Shape BuildShape(Vector3 center, Vector3 scale) =>
        Shape.Box(center, Vector3.Abs(Size) * scale / 2, SceneObject.Rotation);
}

/// <summary>The endless, level ground: everything at or below the object's height.</summary>
public sealed class GroundCollider : Collider
{
    private protected override Shape BuildShape(Vector3 center, Vector3 scale) => Shape.Ground(center);
}
