/*
 * Gives a stacked effect a countdown in seconds. Update only marks the spec expired when time runs
 * out and leaves removal to the effect system; a stack change can clear the mark and start the
 * time afresh.
 */
namespace Vorhaven.Game.Abilities;

/// <summary>Holds its modifiers for a number of seconds.</summary>
public sealed class DurationalPolicy(
    float duration, IReduceStackStrategy? reduceStackStrategy, bool isResetOnStackChange = false, int stackPerActive = 1)
    : StackPolicy(reduceStackStrategy, stackPerActive)
{
    public DurationalPolicy(float duration = 0, bool isResetOnStackChange = false, int stackPerActive = 1)
        : this(duration, null, isResetOnStackChange, stackPerActive) { }

    public float Duration { get; private set; } = duration;
    public bool IsResetOnStackChange { get; } = isResetOnStackChange;

    /// <summary>
    /// Running effects copied the old value into their own countdown, so they take up the new one
    /// only when a stack change restarts them.
    /// </summary>
    public void SetDuration(float duration) => Duration = duration;

    public override ActiveGameplayEffect CreateActiveEffect(GameplayEffectSpec spec) => new DurationGameplayEffect(this, spec);
}

public sealed class DurationGameplayEffect : StackGameplayEffect
{
    private readonly DurationalPolicy policy;
    private float secondsLeft;

    public DurationGameplayEffect(DurationalPolicy policy, GameplayEffectSpec spec) : base(policy, spec)
    {
        this.policy = policy;
        secondsLeft = policy.Duration;
    }

    public override void Update(float deltaTime)
    {
        secondsLeft -= deltaTime;
        if (secondsLeft <= 0)
            Spec!.IsExpired = true;
    }

    public override void OnSpecStackChanged(int oldStackCount, int newStackCount)
    {
        base.OnSpecStackChanged(oldStackCount, newStackCount);
        // Gaining or losing a stack restarts the time if the policy says so, but an entry with no
        // stacks left must stay expired.
        if (newStackCount == 0 || !policy.IsResetOnStackChange)
            return;
        Spec!.IsExpired = false;
        secondsLeft = policy.Duration;
    }
}
