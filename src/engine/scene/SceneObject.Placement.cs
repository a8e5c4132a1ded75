namespace Vorhaven.Engine;

// World placement is worked out when it is read, so moving a parent costs one flag for each descendant.
public sealed partial class SceneObject
{
    Vector3 localPosition, localScale = Vector3.One, worldPosition, worldScale;
    Quaternion localRotation = Quaternion.Identity, worldRotation;
    bool placementStale = true;

    // Whether the world placement is none at all: no offset, turn or scale. A pool and the other holders of many objects stand
    // so, and their members' placements are then their own, without the arithmetic of a parent's, to the same values.
    bool atOrigin;

    // Whether a child has worked out its placement since this object last marked its children stale. While none has, all
    // of them still are, and moving this object needs no trip to them: a crowd that nobody looks at moves at the cost of its
    // roots alone.
    bool childResolved;

    // Apart from the other components, so that moving a crowd does not pull all of those through the cache. Nearly every
    // watcher is an object's only one, which is kept beside the placement: a move then needs no trip to the array.
    Component? moveWatcher;
    Component[] moreMoveWatchers = [];

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Resolved().worldPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved().worldRotation;
        set => LocalRotation = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The product of all scales up to the root, axis by axis: there is no skew.</summary>
    public Vector3 WorldScale => Resolved().worldScale;

    /// <summary>Degrees clockwise from +z seen from above, 0..360. Setting it leaves no pitch or roll.</summary>
    public float Yaw
    {
        get => Rotations.YawOf(Forward);
        set => Rotation = Rotations.FromYaw(value);
    }

    /// <summary>Pitch, yaw and roll in degrees, each 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Looking(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>Local to world, for row vectors as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes them.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= worldScale.X;
            matrix.Y *= worldScale.Y;
            matrix.Z *= worldScale.Z;
            matrix.Translation = worldPosition;
            return matrix;
        }
    }

    /// <summary>
    /// Sets the world position and rotation together, so that whatever follows the object's moves (its colliders) hears of
    /// one move, with both in place.
    /// </summary>
    public void SetPlacement(Vector3 position, Quaternion rotation)
    {
        (localPosition, localRotation) = Parent is { } parent ? (parent.ToLocal(position), parent.ToLocal(rotation)) : (position, rotation);
        Invalidate();
    }

    /// <summary>Turns toward a point; a point at this object's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = point - Position;
        if (direction.LengthSquared() > 1e-10f) Forward = direction;
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Turn(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromAngles(pitch, yaw, roll));

    /// <summary>
    /// Whether the world rotation turns about the upright axis alone, which leaves that axis, and every point on it, as it was:
    /// to the same values, but for the sign of a zero component.
    /// </summary>
    internal bool TurnsLevel => Resolved().worldRotation is { X: 0, Z: 0 };

    public Vector3 ToWorld(Vector3 localPoint) =>
        Resolved().atOrigin ? localPoint : worldPosition + worldRotation.Rotate(localPoint * worldScale);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Resolved().atOrigin ? worldPoint : SafeDivide(Quaternion.Conjugate(worldRotation).Rotate(worldPoint - worldPosition), worldScale);

    // A world rotation seen from this object.
    Quaternion ToLocal(Quaternion worldTurn) => Resolved().atOrigin ? worldTurn : Quaternion.Conjugate(worldRotation) * worldTurn;

    static Vector3 SafeDivide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    // The drawing reads placements on several threads at once while nothing moves, and two of them may work out the same one:
    // they write the same values, and the flag is cleared after them, so that no thread reads a placement half worked out.
    SceneObject Resolved()
    {
        if (Volatile.Read(ref placementStale)) Resolve();
        return this;
    }

    void Resolve()
    {
        if (Parent is not { } parent || parent.Resolved().atOrigin)
        {
            (worldPosition, worldRotation, worldScale) = (localPosition, localRotation, localScale);
        }
        else
        {
            worldPosition = parent.worldPosition + parent.worldRotation.Rotate(localPosition * parent.worldScale);
            worldRotation = parent.worldRotation * localRotation;
            worldScale = parent.worldScale * localScale;
        }
        Parent?.childResolved = true;
        atOrigin = worldPosition == Vector3.Zero && worldRotation == Quaternion.Identity && worldScale == Vector3.One;
        Volatile.Write(ref placementStale, false);
    }

    void Invalidate()
    {
        if (placementStale) return;
        placementStale = true;
        if (childResolved)
        {
            childResolved = false;
            for (int i = 0; i < childCount; i++) children[i].Invalidate();
        }
        moveWatcher?.Moved();
        foreach (var watcher in moreMoveWatchers) watcher.Moved();
    }
}
