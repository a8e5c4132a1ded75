using Vorhaven.Engine.Animation;

namespace Vorhaven.Content.Models;

/// <summary>Poses the joints for one moment of a clip; <paramref name="t"/> runs from 0 to 1.</summary>
public delegate void Motion(Pose pose, double t);

// Clips are sampled when they are declared, so they come after the last joint.
public sealed partial class ModelBuilder
{
    private const int FramesPerSecond = 30;
    private const int FewestSteps = 16;

    private readonly List<AnimationState> states = [];

    public AnimationClip Clip(double seconds, Motion motion, params ClipEvent[] events)
    {
        var skeleton = new Skeleton(joints);
        var steps = Math.Max(FewestSteps, (int)(seconds * FramesPerSecond));
        var frames = new JointPose[steps + 1][];
        for (var i = 0; i <= steps; i++)
        {
            var pose = new Pose(skeleton);
            motion(pose, (double)i / steps);
            frames[i] = pose.Joints;
        }

        return new AnimationClip((float)seconds, frames, events);
    }

    /// <summary>Adds a state. The first one added is the model's default.</summary>
    public void State(AnimationState state) => states.Add(state);

    public void Loop(string name, double seconds, Motion motion, params ClipEvent[] events) =>
        State(new AnimationState(name, Clip(seconds, motion, events)) { Loops = true });

    /// <summary>A state that plays once and goes back to the default state.</summary>
    public void Once(string name, double seconds, Motion motion, params ClipEvent[] events) =>
        State(new AnimationState(name, Clip(seconds, motion, events)) { Next = states[0].Name });

    /// <summary>A state that plays once and holds its last pose.</summary>
    public void Hold(string name, double seconds, Motion motion, params ClipEvent[] events) =>
        State(new AnimationState(name, Clip(seconds, motion, events)));
}
