/*
 * Ends or reduces a stacked effect after a number of signals instead of after a time. The effect
 * registers itself with its policy on construction, and the concrete policy calls
 * ReduceCounterEvent whenever its signal occurs. At the last count the effect marks its spec
 * expired and asks the target's effect system to remove it, which may only cost it stacks.
 */
namespace Vorhaven.Game.Abilities;

/// <summary>Holds its modifiers until an outside signal, which a concrete policy connects, has counted it down.</summary>
public abstract class CounterPolicy(
    int counter, IReduceStackStrategy? reduceStackStrategy, bool isResetOnStackChange = false, int stackPerActive = 1)
    : StackPolicy(reduceStackStrategy, stackPerActive)
{
    protected CounterPolicy(int counter = 0, int stackPerActive = 1, bool isResetOnStackChange = false)
        : this(counter, null, isResetOnStackChange, stackPerActive) { }

    public int Counter { get; } = counter;
    public bool IsResetOnStackChange { get; } = isResetOnStackChange;

    public override ActiveGameplayEffect CreateActiveEffect(GameplayEffectSpec spec) => new CounterGameplayEffect(this, spec);

    public abstract void RegistCounterEvent(CounterGameplayEffect effect);

    public abstract void RemoveCounterEvent(CounterGameplayEffect effect);
}

public sealed class CounterGameplayEffect : StackGameplayEffect
{
    private readonly CounterPolicy policy;
    private float countsLeft;

    public CounterGameplayEffect(CounterPolicy policy, GameplayEffectSpec spec) : base(policy, spec)
    {
        this.policy = policy;
        countsLeft = policy.Counter;
        // The concrete policy sees the effect before ReduceStep is attached, so a signal raised
        // during registration counts nothing.
        policy.RegistCounterEvent(this);
        ReduceCounter += ReduceStep;
    }

    public event Action? ReduceCounter;

    public void ReduceCounterEvent() => ReduceCounter?.Invoke();

    public override bool TrySelfActiveEffect()
    {
        // An application that merged is discarded; left on the signal it would later take stacks off the real entry.
        bool merged = base.TrySelfActiveEffect();
        if (merged)
            RemoveRegistEvent();
        return merged;
    }

    public override void OnRemovedFrom(EffectSystemBehaviour fromSystem)
    {
        RemoveRegistEvent();
        base.OnRemovedFrom(fromSystem);
    }

    public override void OnSpecStackChanged(int oldStackCount, int newStackCount)
    {
        base.OnSpecStackChanged(oldStackCount, newStackCount);
        // At zero stacks the expired mark must stay, or the finished entry would come back to
        // life.
        if (newStackCount == 0 || !policy.IsResetOnStackChange)
            return;
        Spec!.IsExpired = false;
        countsLeft = policy.Counter;
    }

    private void ReduceStep()
    {
        // A Counter of 3 acts on the third signal; 0 and 1 both act on the first.
        if (--countsLeft > 0)
            return;
        Spec!.IsExpired = true;
        Target.GameplayEffectSystem.RemoveEffect(Spec);
        // Remaining stacks may have started the count afresh.
        if (Spec.IsExpired)
            RemoveRegistEvent();
    }

    private void RemoveRegistEvent()
    {
        // Detaching twice does nothing here, but RemoveCounterEvent can be called again for the
        // same effect, so concrete policies must tolerate that.
        ReduceCounter -= ReduceStep;
        policy.RemoveCounterEvent(this);
    }
}
