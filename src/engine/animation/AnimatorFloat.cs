namespace Vorhaven.Engine.Animation;

/// <summary>
/// One float parameter of one animator, for a caller that sets it in every frame, such as a walker's pace. The handle keeps
/// the key under which it last found the animator's clock and checks at each write that the animator still holds it: while it
/// does, the write goes straight to the clock without a visit to the animator's object; once the animator has been disabled or
/// removed, it goes the ordinary way and finds the clock again. A copy of the handle is as safe as the original.
/// </summary>
public struct AnimatorFloat
{
    private readonly string name;

    // The key under which the clock was last found, -1 before the first write. Only the check in the animation system trusts it.
    private int key;

    public AnimatorFloat(Animator animator, string name)
    {
        Animator = animator;
        this.name = name;
        key = -1;
    }

    /// <summary>The animator whose parameter this is; null for the default handle, which sets nothing.</summary>
    public readonly Animator? Animator { get; }

    public void Set(float value)
    {
        if (Animator is not { } animator || AnimationSystem.TrySetFloat(key, animator, name, value))
            return;
        animator.SetFloat(name, value);
        key = animator.Key;
    }
}
