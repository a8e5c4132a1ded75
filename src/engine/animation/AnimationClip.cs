namespace Vorhaven.Engine.Animation;

/// <summary>A message that the animated object is sent when its clip passes a moment.</summary>
public readonly record struct ClipEvent(float Time, string Name, object? Argument = null);

/// <summary>A motion as evenly spaced poses, from its first moment to its last.</summary>
public sealed class AnimationClip
{
    private readonly JointPose[][] frames;

    /// <param name="frames">At least one frame, each with a pose for every joint of the skeleton.</param>
    public AnimationClip(float length, JointPose[][] frames, IEnumerable<ClipEvent>? events = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        ArgumentOutOfRangeException.ThrowIfZero(frames.Length);
        Length = length;
        this.frames = frames;
        Events = [.. (events ?? []).OrderBy(clipEvent => clipEvent.Time)];
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    /// <summary>Moves a pose towards the clip's own at a progress of 0 to 1; a weight of 1 replaces it.</summary>
    public void Sample(float progress, Span<JointPose> pose, float weight = 1)
    {
        var position = Math.Clamp(progress, 0, 1) * (frames.Length - 1);
        var index = (int)position;
        var before = frames[index];
        var after = frames[Math.Min(index + 1, frames.Length - 1)];
        for (var joint = 0; joint < pose.Length; joint++)
        {
            var sampled = JointPose.Lerp(before[joint], after[joint], position - index);
            pose[joint] = weight >= 1 ? sampled : JointPose.Lerp(pose[joint], sampled, weight);
        }
    }
}
