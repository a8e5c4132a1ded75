namespace Vorhaven.Engine.Animation;

/// <summary>
/// The frame's animation phase: steps every enabled animator, in the order in which they were enabled. What a step reads and
/// writes lies in one array of clocks, in that same order, so that the walk over a crowd reads memory from one end to the
/// other and an animator that only plays a cycle is stepped without a visit to its object.
/// </summary>
internal static class AnimationSystem
{
    private const float GoldenRatio = 0.618034f;

    // A disabled animator leaves a gap, so clip events may release objects freely. Gaps are closed in order, and only the
    // animator that left one takes it back, since the order of the walk is the order in which clip events reach the game.
    private static readonly GappedSlots<Animator, AnimatorClock> slots = new(64);
    private static float phase;

    static AnimationSystem() => ProcessState.OnReset(() =>
    {
        slots.Clear(static animator => animator.Key = -1);
        phase = 0;
    });

    /// <summary>
    /// Gives the animator a slot, with the clock that it kept while it was disabled: the one that it left, if it is still free;
    /// returns its key.
    /// </summary>
    public static int Add(Animator animator, in AnimatorClock clock, SlotMark left) => slots.Append(animator, clock, left);

    public static SlotMark Remove(int key) => slots.Leave(key);

    /// <summary>
    /// Sets one of the clock's first float parameters, if the animator still holds that key and has one of that name.
    /// </summary>
    public static bool TrySetFloat(int key, Animator animator, string name, float value)
    {
        if (slots.MemberOf(key) != animator)
            return false;
        ref var clock = ref slots.ValueOf(key);
        if (clock.FirstName == name)
            clock.FirstValue = value;
        else if (clock.SecondName == name)
            clock.SecondValue = value;
        else
            return false;
        return true;
    }

    /// <summary>Valid until the next animator is enabled, which may move the array.</summary>
    public static ref AnimatorClock ClockOf(int key) => ref slots.ValueOf(key);

    /// <summary>Evenly spread points of a cycle, which leave the game's random source alone.</summary>
    public static float NextPhase()
    {
        var next = phase;
        phase = (phase + GoldenRatio) % 1;
        return next;
    }

    public static void Step(float seconds)
    {
        int gaps = 0;
        bool quietly = !PlainWalk.IsOn;
        // Those enabled during the walk wait for the next frame. Clip events may enable animators and so move the arrays:
        // nothing here keeps a reference into them across a step of an animator.
        for (int i = 0, last = slots.Count; i < last; i++)
        {
            if (slots.MemberAt(i) is not { } animator)
            {
                gaps++;
                continue;
            }
            if (quietly && slots.ValueAt(i).TryStepQuietly(seconds))
                continue;
            try
            {
                animator.Step(seconds);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        slots.CloseIfMany(gaps);
    }
}
