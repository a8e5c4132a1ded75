namespace Vorhaven.Engine.Physics;

/// <summary>What lies between a shape and an obstacle.</summary>
/// <param name="Distance">Negative when they overlap.</param>
/// <param name="Normal">Out of the obstacle, toward the shape.</param>
/// <param name="Point">On the obstacle's surface.</param>
internal readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point)
{
    const float Tiny = 1e-10f;
    const int Halvings = 16;

    public static Gap Between(in Shape shape, in Shape obstacle) => (shape.Kind, obstacle.Kind) switch
    {
        (ShapeKind.Capsule, ShapeKind.Capsule) => CapsuleToCapsule(shape, obstacle),
        (ShapeKind.Capsule, ShapeKind.Box) => CapsuleToBox(shape, obstacle),
        (ShapeKind.Box, ShapeKind.Box) => BoxToBox(shape, obstacle),
        (_, ShapeKind.Ground) => ToGround(shape, obstacle.Center.Y),
        _ => Between(obstacle, shape).Reversed(),
    };

    Gap Reversed() => new(Distance, -Normal, Point + Normal * Distance);

    static Gap ToGround(in Shape shape, float height) =>
        new(shape.Center.Y - shape.Reach(Vector3.UnitY) - height, Vector3.UnitY, shape.Center.WithY(height));

    /// <summary>
    /// As <see cref="Between"/>'s <see cref="Distance"/>, for a search that wants no more: between two capsules, balls among
    /// them, it skips the normal and the point.
    /// </summary>
    public static float DistanceBetween(in Shape shape, in Shape obstacle) =>
        shape.Kind == ShapeKind.Capsule && obstacle.Kind == ShapeKind.Capsule
            ? Nearest(shape, obstacle, out _).Length() - shape.Radius - obstacle.Radius
            : Between(shape, obstacle).Distance;

    static Gap CapsuleToCapsule(in Shape shape, in Shape obstacle)
    {
        var between = Nearest(shape, obstacle, out float other);
        float length = between.Length();
        var normal = length > 1e-6f ? between / length : Vector3.UnitX;
        return new Gap(length - shape.Radius - obstacle.Radius, normal, obstacle.Center + obstacle.Half * other + normal * obstacle.Radius);
    }

    // From the nearest point of the obstacle's segment to the nearest of the shape's. Each point is found as a share from -1
    // to 1 of its segment's half; other is the obstacle's.
    static Vector3 Nearest(in Shape shape, in Shape obstacle, out float other)
    {
        var apart = shape.Center - obstacle.Center;
        float ownSquared = shape.Half.LengthSquared(), otherSquared = obstacle.Half.LengthSquared();
        float both = Vector3.Dot(shape.Half, obstacle.Half);
        float alongOwn = Vector3.Dot(apart, shape.Half), alongOther = Vector3.Dot(apart, obstacle.Half);
        float skew = ownSquared * otherSquared - both * both;
        float own = skew > 1e-6f * ownSquared * otherSquared ? Share(both * alongOther - otherSquared * alongOwn, skew) : 0;
        other = Share(alongOther + both * own, otherSquared);
        own = Share(both * other - alongOwn, ownSquared);
        return apart + shape.Half * own - obstacle.Half * other;
    }

    static float Share(float part, float whole) => whole > Tiny ? Math.Clamp(part / whole, -1, 1) : 0;

    // Along a segment the distance to a box has one lowest point, so its slope says in which half that lies.
    static Gap CapsuleToBox(in Shape capsule, in Shape box)
    {
        var intoBox = Quaternion.Conjugate(box.Rotation);
        Vector3 center = intoBox.Rotate(capsule.Center - box.Center), half = intoBox.Rotate(capsule.Half);
        var gap = PointToBox(center, box.Half);
        float share = 0, stride = 0.5f;
        for (int i = 0; i < Halvings && Vector3.Dot(gap.Normal, half) is var slope && MathF.Abs(slope) > 1e-5f; i++, stride /= 2)
        {
            share -= MathF.CopySign(stride, slope);
            gap = PointToBox(center + half * share, box.Half);
        }
        return new Gap(gap.Distance - capsule.Radius, box.Rotation.Rotate(gap.Normal), box.Center + box.Rotation.Rotate(gap.Point));
    }

    static Gap PointToBox(Vector3 point, Vector3 half)
    {
        var nearest = Vector3.Clamp(point, -half, half);
        float distance = Vector3.Distance(point, nearest);
        if (distance > 1e-6f) return new Gap(distance, (point - nearest) / distance, nearest);

        var depths = half - Vector3.Abs(point);
        int face = depths.X <= depths.Y && depths.X <= depths.Z ? 0 : depths.Z <= depths.Y ? 2 : 1;
        var normal = Vector3.Zero.WithElement(face, MathF.CopySign(1, point[face]));
        return new Gap(-depths[face], normal, point + normal * depths[face]);
    }

    // The widest gap along any separating axis: less than the true distance near corners, but 0 exactly on contact.
    static Gap BoxToBox(in Shape box, in Shape obstacle)
    {
        var widest = new Gap(float.MinValue, default, PointOn(obstacle, box.Center));
        for (int i = 0; i < 3; i++)
        {
            Widen(ref widest, obstacle.Axis(i), box, obstacle);
            Widen(ref widest, box.Axis(i), box, obstacle);
            for (int j = 0; j < 3; j++)
                if (Vector3.Cross(box.Axis(i), obstacle.Axis(j)) is var across && across.LengthSquared() > 1e-6f)
                    Widen(ref widest, Vector3.Normalize(across), box, obstacle);
        }
        return widest;
    }

    static Vector3 PointOn(in Shape box, Vector3 near) => CapsuleToBox(Shape.Sphere(near, 0), box).Point;

    static void Widen(ref Gap widest, Vector3 axis, in Shape box, in Shape obstacle)
    {
        float apart = Vector3.Dot(box.Center - obstacle.Center, axis);
        float distance = MathF.Abs(apart) - box.Reach(axis) - obstacle.Reach(axis);
        if (distance > widest.Distance) widest = new Gap(distance, apart < 0 ? -axis : axis, widest.Point);
    }
}
