namespace Vorhaven.Engine.Animation;

/// <summary>One state and how far it has played.</summary>
internal struct Playback(AnimationState? state, float progress = 0)
{
    private const float StandingStill = 0.1f;

    public readonly AnimationState? State = state;

    /// <summary>0 at the start of the clip and 1 at its end.</summary>
    public float Progress = progress;

    public bool Ended;

    /// <summary>The direction parameters, smoothed so that an instant turn does not snap the legs.</summary>
    public Vector2 Direction;

    /// <summary>The clip that weighs most, which sets the pace and whose events fire.</summary>
    public readonly AnimationClip LeadingClip
    {
        get
        {
            if (State!.Directions is not { } directions || Direction.Length() < StandingStill)
                return State.Clip;
            return MathF.Abs(Direction.Y) >= MathF.Abs(Direction.X) ? Lengthways(directions) : Sideways(directions);
        }
    }

    public readonly void Sample(Span<JointPose> pose)
    {
        if (State is null)
        {
            pose.Fill(JointPose.Rest);
            return;
        }

        var amount = MathF.Min(Direction.Length(), 1);
        if (State.Directions is not { } directions || amount < 0.001f)
        {
            State.Clip.Sample(Progress, pose);
            return;
        }

        Lengthways(directions).Sample(Progress, pose);
        Sideways(directions).Sample(Progress, pose, MathF.Abs(Direction.X) / (MathF.Abs(Direction.X) + MathF.Abs(Direction.Y)));
        State.Clip.Sample(Progress, pose, 1 - amount);
    }

    private readonly AnimationClip Lengthways(DirectionBlend directions) => Direction.Y >= 0 ? directions.Forward : directions.Back;

    private readonly AnimationClip Sideways(DirectionBlend directions) => Direction.X >= 0 ? directions.Right : directions.Left;
}
