namespace Vorhaven.Engine.Animation;

/// <summary>
/// What an animator's step reads and writes: its main state's time, its rate, its fade and its first float parameters. It
/// lives in the <see cref="AnimationSystem"/>'s array while the animator is enabled, and in the animator while it is not.
/// </summary>
internal struct AnimatorClock(AnimationState? first)
{
    public const int InlineFloats = 2;

    public Playback Main = new(first);
    public float Speed = 1;
    public float FadeLeft;
    public bool PoseIsStale = true;

    /// <summary>
    /// Whether the step has more to do than to advance a looping cycle: triggers, sockets, an overlay, root motion, clip
    /// events or parameters beyond the first ones. The animator keeps it true whenever any of those may be in play.
    /// </summary>
    public bool Busy = true;

    public string? FirstName, SecondName;
    public float FirstValue, SecondValue;

    /// <summary>The step of a quiet animator, done here without its object; false when the animator must step itself.</summary>
    public bool TryStepQuietly(float seconds)
    {
        if (Busy)
            return false;
        seconds *= Speed;
        if (seconds > 0)
        {
            PoseIsStale = true;
            FadeLeft -= seconds;
            var state = Main.State!;
            float pace = Animator.PaceOf(state, FloatOrZero(state.PaceParameter));
            Main.Progress = Animator.Advanced(Main.Progress, seconds, pace, state.Clip) % 1;
        }
        return true;
    }

    /// <summary>The value of one of the first parameters, and 0 for any other.</summary>
    public readonly float FloatOrZero(string? name)
    {
        if (name is null)
            return 0;
        if (FirstName == name)
            return FirstValue;
        return SecondName == name ? SecondValue : 0;
    }
}
