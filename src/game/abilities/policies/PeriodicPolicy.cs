/*
 * Runs a stacked effect that applies the policy's further effects at fixed intervals. Update
 * counts down to the next interval, and OnInterval applies the effects and marks the spec expired
 * after the last one. A stack change may restart both the interval and the number of intervals
 * left.
 */
namespace Vorhaven.Game.Abilities;

/// <summary>Holds its modifiers and, after each interval, applies further effects to its target.</summary>
public sealed class PeriodicPolicy(
    int activeTimes, float interval, IReduceStackStrategy? reduceStackStrategy, bool isResetOnStackChange = false, int stackPerActive = 1)
    : StackPolicy(reduceStackStrategy, stackPerActive)
{
    /// <summary>
    /// Counted down like any other number; at one interval a second it lasts about 68 years.
    /// </summary>
    public const int Endless = int.MaxValue;

    public PeriodicPolicy(int activeTimes = 0, float interval = 0, int stackPerActive = 1, bool isResetOnStackChange = false)
        : this(activeTimes, interval, null, isResetOnStackChange, stackPerActive) { }

    public PeriodicPolicy(int activeTimes, float interval, IGameplayEffectDef[] effects) : this(activeTimes, interval) =>
        Effects = effects;

    public int ActiveTimes { get; } = activeTimes;
    public float Interval { get; } = interval;
    public bool IsResetOnStackChange { get; } = isResetOnStackChange;
    public IGameplayEffectDef[]? Effects { get; init; }

    public override ActiveGameplayEffect CreateActiveEffect(GameplayEffectSpec spec) => new PeriodicGameplayEffect(this, spec);
}

public class PeriodicGameplayEffect : StackGameplayEffect
{
    private readonly PeriodicPolicy policy;
    private int intervalsLeft;
    private float secondsToNext;

    public PeriodicGameplayEffect(PeriodicPolicy policy, GameplayEffectSpec spec) : base(policy, spec)
    {
        this.policy = policy;
        Restart();
    }

    public override void Update(float deltaTime)
    {
        secondsToNext -= deltaTime;
        if (secondsToNext > 0)
            return;
        // One Update fires at most one interval and drops the excess: with an interval of 1, a
        // step of 2.5 seconds applies the effects once.
        secondsToNext = policy.Interval;
        OnInterval();
    }

    public override void OnSpecStackChanged(int oldStackCount, int newStackCount)
    {
        base.OnSpecStackChanged(oldStackCount, newStackCount);
        if (newStackCount == 0 || !policy.IsResetOnStackChange)
            return;
        Spec!.IsExpired = false;
        Restart();
    }

    protected virtual void OnInterval()
    {
        // Effects are applied before the count, so 3 times at an interval of 2 act at about 2, 4
        // and 6 seconds, and 0 times still act once.
        ApplyToTarget(policy.Effects);
        if (--intervalsLeft <= 0)
            Spec!.IsExpired = true;
    }

    private void Restart() => (intervalsLeft, secondsToNext) = (policy.ActiveTimes, policy.Interval);
}
