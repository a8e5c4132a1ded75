namespace Vorhaven.Engine;

/// <summary>What the base library lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180, RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stays between the two ends.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>Blends direction and length separately, so that the result swings about the origin.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var axis = Vector3.Cross(from, to).Normalized();
        if (axis == default) return Lerp(from, to, t);
        return Rotations.Around(axis, Angle(from, to) * Clamp01(t)).Rotate(from.Normalized()) * Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>Where <paramref name="value"/> lies between the ends, 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The remainder, never negative.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length is var rest && rest < length ? rest : 0;

    /// <summary>The shortest turn from one angle to another, -180..180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>The blend factor with which a value closes on its goal at <paramref name="rate"/> whatever the frame rate.</summary>
    public static float Damping(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>The unsigned angle between two directions; 0 when one has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * RadToDeg;

    /// <summary>The unit vector, or zero for one without length.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > 1e-5f and var length ? vector / length : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > 1e-5f and var length ? vector / length : default;

    public static Vector3 Limited(this Vector3 vector, float maxLength) =>
        vector.Length() is var length && length > maxLength && length > 0 ? vector * (maxLength / length) : vector;

    public static Vector2 Limited(this Vector2 vector, float maxLength) =>
        vector.Length() is var length && length > maxLength && length > 0 ? vector * (maxLength / length) : vector;

    public static Vector3 WithY(this Vector3 vector, float y) => new(vector.X, y, vector.Z);

    /// <summary>Dropped to the ground.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector.WithY(0);

    /// <summary>Seen from above.</summary>
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>The reverse of <see cref="XZ"/>.</summary>
    public static Vector3 OnGround(this Vector2 vector, float y = 0) => new(vector.X, y, vector.Y);
}
