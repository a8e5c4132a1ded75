namespace Vorhaven.Engine.Animation;

/// <summary>The frame's animation phase: steps every enabled animator, in the order in which they were enabled.</summary>
internal static class AnimationSystem
{
    private const float GoldenRatio = 0.618034f;

    // A disabled animator leaves a gap, so clip events may release objects freely.
    private static readonly List<Animator?> animators = [];
    private static float phase;

    static AnimationSystem() => ProcessState.OnReset(() =>
    {
        foreach (var animator in animators)
            animator?.Slot = -1;
        animators.Clear();
        phase = 0;
    });

    public static void Add(Animator animator)
    {
        animator.Slot = animators.Count;
        animators.Add(animator);
    }

    public static void Remove(Animator animator)
    {
        if (animator.Slot >= 0)
            animators[animator.Slot] = null;
        animator.Slot = -1;
    }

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
        for (int i = 0, count = animators.Count; i < count; i++)
        {
            if (animators[i] is not { } animator)
            {
                gaps++;
                continue;
            }
            try
            {
                animator.Step(seconds);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        Gaps.CloseIfMany(animators, gaps, static (animator, slot) => animator.Slot = slot);
    }
}
