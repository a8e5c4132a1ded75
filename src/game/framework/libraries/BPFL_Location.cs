using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

public static class BPFL_Location
{
    /// <summary>The angle is in degrees from +x toward +z.</summary>
    public static Vector3 GetCircleLocation(Vector3 origin, float radius, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
        return origin + new Vector3(radius * cos, 0, radius * sin);
    }
}
