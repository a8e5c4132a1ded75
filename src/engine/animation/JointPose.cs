namespace Vorhaven.Engine.Animation;

/// <summary>How far a joint is from rest, in its parent's axes. It turns and scales about its pivot.</summary>
public record struct JointPose(Vector3 Offset, Quaternion Rotation, float Scale)
{
    public static JointPose Rest => new(Vector3.Zero, Quaternion.Identity, 1);

    public static JointPose Lerp(in JointPose from, in JointPose to, float amount) => new(
        Vector3.Lerp(from.Offset, to.Offset, amount),
        Quaternion.Lerp(from.Rotation, to.Rotation, amount),
        float.Lerp(from.Scale, to.Scale, amount));

    /// <summary>This pose with another laid over it.</summary>
    public readonly JointPose Plus(in JointPose other) => new(Offset + other.Offset, Rotation * other.Rotation, Scale * other.Scale);
}
