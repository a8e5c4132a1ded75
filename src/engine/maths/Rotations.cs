namespace Vorhaven.Engine;

/// <summary>
/// Rotations in our left-handed space (x right, y up, z forward), in degrees. Yaw 90 faces +x, positive pitch looks down;
/// roll is applied first, then pitch, then yaw. <c>a * b</c> turns by b first.
/// </summary>
public static class Rotations
{
    public static Quaternion FromYaw(float yaw) => Around(Vector3.UnitY, yaw);

    public static Quaternion Around(Vector3 unitAxis, float degrees) => Quaternion.CreateFromAxisAngle(unitAxis, degrees * Maths.DegToRad);

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

    /// <summary>
    /// As <c>FromYaw(YawOf(direction))</c>, the turn about the vertical that faces the direction's level part, but without
    /// trigonometry, for what turns a crowd in every frame. No rotation for a vertical or zero vector.
    /// </summary>
    public static Quaternion FacingLevel(Vector3 direction)
    {
        // Scaled first, so that the squares of a tiny vector do not vanish.
        float largest = MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Z));
        if (largest == 0) return Quaternion.Identity;
        float x = direction.X / largest, z = direction.Z / largest, length = MathF.Sqrt(x * x + z * z);
        // Both (sin a, 1 + cos a) and (1 - cos a, sin a) are parallel to (sin a/2, cos a/2), the half turn's, up to its sign;
        // each is taken where it does not cancel.
        float sin = x / length, cos = z / length;
        return Quaternion.Normalize(cos >= 0 ? new Quaternion(0, sin, 0, 1 + cos) : new Quaternion(0, 1 - cos, 0, sin));
    }

    /// <summary>
    /// As <c>Quaternion.Lerp(from, FacingLevel(direction), share)</c>, to within rounding, for what turns each walker of a crowd
    /// in every frame: from a level turn, it waits for one division where that waits for four, one after another. A
    /// <paramref name="from"/> that is not level, and a direction too short or too long to square, take that way.
    /// </summary>
    public static Quaternion TurnLevel(Quaternion from, Vector3 direction, float share)
    {
        float x = direction.X, z = direction.Z, squared = x * x + z * z;
        if (from is not { X: 0, Z: 0 } || squared is not (> 1e-30f and < 1e30f))
            return Quaternion.Lerp(from, FacingLevel(direction), share);

        // The facing half turn's (sin, cos) as FacingLevel finds it, times twice the length: whose own length is the root of
        // 2 length (length + |z|) on either side.
        float length = MathF.Sqrt(squared);
        var (y, w) = z >= 0 ? (x, length + z) : (length - z, x);
        float norm = MathF.Sqrt(2 * length * (length + MathF.Abs(z)));

        // The blend of the unit half turn, taken times its norm, which the normalising that follows takes out again.
        float kept = (1 - share) * norm, taken = from.Y * y + from.W * w >= 0 ? share : -share;
        float blendY = kept * from.Y + taken * y, blendW = kept * from.W + taken * w;
        float inverse = 1 / MathF.Sqrt(blendY * blendY + blendW * blendW);
        return new Quaternion(0, blendY * inverse, 0, blendW * inverse);
    }

    /// <summary>Faces along a direction without roll; no rotation for a zero vector.</summary>
    public static Quaternion Looking(Vector3 direction) => FromAngles(PitchOf(direction), YawOf(direction), 0);

    /// <summary>0..360.</summary>
    public static float YawOf(Vector3 direction) => Maths.Repeat(MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg, 360);

    /// <summary>The level unit vector of a yaw.</summary>
    public static Vector3 Heading(float yaw)
    {
        var (sin, cos) = MathF.SinCos(yaw * Maths.DegToRad);
        return new Vector3(sin, 0, cos);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Pitch, yaw and roll, each 0..360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        Vector3 forward = rotation.Rotate(Vector3.UnitZ), right = rotation.Rotate(Vector3.UnitX), up = rotation.Rotate(Vector3.UnitY);
        bool vertical = MathF.Abs(forward.Y) > 0.99999f;
        float roll = vertical ? 0 : MathF.Atan2(right.Y, up.Y) * Maths.RadToDeg;
        float yaw = YawOf(vertical ? up * -forward.Y : forward);
        return new Vector3(Maths.Repeat(PitchOf(forward), 360), yaw, Maths.Repeat(roll, 360));
    }

    public static float Angle(Quaternion a, Quaternion b) => 2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadToDeg;

    /// <summary>Stays between the two ends.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle <= maxDegrees ? to : Blend(from, to, maxDegrees / angle);

    static float PitchOf(Vector3 direction) => MathF.Atan2(-direction.Y, direction.XZ().Length()) * Maths.RadToDeg;
}
