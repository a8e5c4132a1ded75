using Vorhaven.Engine.Animation;

namespace Vorhaven.Content.Models;

/// <summary>One frame of a clip while it is written. Calls add up; naming a joint that the model lacks is an error.</summary>
public sealed class Pose(Skeleton skeleton)
{
    internal JointPose[] Joints { get; } = [.. Enumerable.Repeat(JointPose.Rest, skeleton.Count)];

    /// <summary>A sine wave of -1 to 1 that runs once from t = 0 to 1.</summary>
    public static double Wave(double t) => Math.Sin(t * Math.Tau);

    /// <summary>Key frames: the value at <paramref name="t"/>, eased from each key to the next.</summary>
    public static double Keys(double t, params ReadOnlySpan<(double T, double Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (t >= keys[i].T)
                continue;
            var x = Math.Max(t - keys[i - 1].T, 0) / (keys[i].T - keys[i - 1].T);
            return double.Lerp(keys[i - 1].Value, keys[i].Value, x * x * (3 - 2 * x));
        }

        return keys[^1].Value;
    }

    public bool Has(string joint) => skeleton.IndexOf(joint) >= 0;

    public void Turn(string joint, double pitch = 0, double yaw = 0, double roll = 0) => Of(joint).Rotation *= Euler(pitch, yaw, roll);

    /// <summary>Turns the joint's "R" copy as given and its "L" copy as the mirror image.</summary>
    public void TurnBoth(string joint, double pitch = 0, double yaw = 0, double roll = 0)
    {
        Turn(joint + "R", pitch, yaw, roll);
        Turn(joint + "L", pitch, -yaw, -roll);
    }

    public void Move(string joint, double x = 0, double y = 0, double z = 0) => Of(joint).Offset += new Vector3((float)x, (float)y, (float)z);

    public void Scale(string joint, double factor) => Of(joint).Scale *= (float)factor;

    internal static Quaternion Euler(double pitch, double yaw, double roll) => Quaternion.CreateFromYawPitchRoll(
        (float)double.DegreesToRadians(yaw), (float)double.DegreesToRadians(pitch), (float)double.DegreesToRadians(roll));

    private ref JointPose Of(string joint) =>
        ref Joints[Has(joint) ? skeleton.IndexOf(joint) : throw new ArgumentException($"The model has no joint '{joint}'.")];
}
