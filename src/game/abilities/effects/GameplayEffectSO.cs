namespace Vorhaven.Game.Abilities;

/// <summary>An effect asset. It is shared: a change to it, such as its duration, holds for every later user.</summary>
public class GameplayEffectSO : IGameplayEffectDef
{
    public string Name { get; set; } = "";
    public string Description { get; set; } = "";
    public TagSO? EffectTag { get; set; }
    public IGameplayEffectPolicy Policy { get; set; } = new InstantPolicy();
    public EffectDetails EffectDetails { get; set; } = new();
    public StackingDetails StackingDetails { get; set; }
    public IAdditionApplyEffect[] AdditionApplyEffects { get; set; } = [];
    public EffectExecutionSO?[] CustomExecutions { get; set; } = [];
    public IEffectCondition?[] ApplicationConditions { get; set; } = [];

    public virtual GameplayEffectSpec CreateEffectSpec(AbilitySystemComponent ownerSystem, GameplayEffectContextHandle context)
    {
        var spec = CreateEffect();
        spec.Context = context;
        spec.InitEffect(this, ownerSystem);
        return spec;
    }

    /// <summary>Sets the seconds that a timed effect lasts from its next application on.</summary>
    public GameplayEffectSO SetDuration(float seconds)
    {
        if (Policy is not DurationalPolicy timed)
            throw new InvalidOperationException($"The effect {Name} is not timed and has no duration to set");
        timed.SetDuration(seconds);
        return this;
    }

    public override string ToString() => Name;

    protected virtual GameplayEffectSpec CreateEffect() => new();
}
