namespace Vorhaven.Game.Abilities;

/// <summary>The base of the policies under which a further application adds stacks to the entry that is there.</summary>
public abstract class StackPolicy(IReduceStackStrategy? reduceStackStrategy = null, int stackPerActive = 1) : IGameplayEffectPolicy
{
    protected StackPolicy(int stackPerActive) : this(null, stackPerActive) { }

    public int StackPerActive { get; } = stackPerActive;
    public IReduceStackStrategy ReduceStackStrategy { get; } = reduceStackStrategy ?? new ReduceSingleStack();

    public virtual ActiveGameplayEffect CreateActiveEffect(GameplayEffectSpec spec) => new StackGameplayEffect(this, spec);
}

public class StackGameplayEffect : ActiveGameplayEffect
{
    private readonly IReduceStackStrategy reduceStackStrategy;

    public StackGameplayEffect(StackPolicy policy, GameplayEffectSpec spec) : base(spec)
    {
        spec.StackCount = policy.StackPerActive;
        reduceStackStrategy = policy.ReduceStackStrategy;
    }

    public override bool CanRemoveFrom(EffectSystemBehaviour fromSystem)
    {
        reduceStackStrategy.ReduceStack(this);
        return StackCount < 1;
    }

    public override void OnSpecStackChanged(int oldStackCount, int newStackCount)
    {
        if (oldStackCount != newStackCount)
            Target.GameplayEffectSystem.UpdateAttributeSystemModifiers();
    }

    /// <summary>Merges into the entry of the same definition, which keeps its own magnitudes.</summary>
    public override bool TrySelfActiveEffect()
    {
        var existing = Target.GameplayEffectSystem.FindEffectByDef(Spec!.EffectDef);
        if (existing?.IsValid() != true)
            return false;
        if (existing.StackCount != existing.StackLimitCount || HandleActiveGameplayEffectStackOverflow(existing))
            existing.UpdateStackCount(existing.StackCount + StackCount);
        return true;
    }

    /// <summary>Answers whether the application still counts although the entry is at its limit.</summary>
    protected virtual bool HandleActiveGameplayEffectStackOverflow(ActiveGameplayEffect oldActiveEffect)
    {
        var stacking = oldActiveEffect.Spec!.StackingDetails;
        ApplyToTarget(stacking.OverflowEffects);
        if (!stacking.IsAllowOverflowApplication && stacking.IsClearStackOnOverflow)
        {
            oldActiveEffect.UpdateStackCount(0);
            Target.GameplayEffectSystem.RemoveEffect(oldActiveEffect.Spec);
        }
        return stacking.IsAllowOverflowApplication;
    }

    /// <summary>The target applies the effects to itself, and so is their source.</summary>
    protected void ApplyToTarget(IGameplayEffectDef[]? effects)
    {
        foreach (var effect in effects ?? [])
            Target.ApplyEffectToSelf(effect);
    }
}
