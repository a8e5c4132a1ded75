namespace Vorhaven.Engine.Rendering;

/// <summary>Where a picture is taken from, with the vertical field of view in degrees.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Viewpoint Lerp(Viewpoint from, Viewpoint to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Quaternion.Slerp(from.Rotation, to.Rotation, share),
        float.Lerp(from.FieldOfView, to.FieldOfView, share));
}
