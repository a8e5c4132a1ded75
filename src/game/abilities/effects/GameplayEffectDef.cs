/*
 * Holds what is fixed about an effect and creates the specs that carry it out. The constructor
 * takes the core data, while the three Set methods fill the optional arrays, which start empty so
 * that they can be walked without a null check. Each spec is initialised with this definition
 * itself.
 */
namespace Vorhaven.Game.Abilities;

/// <summary>An effect definition built in code.</summary>
public class GameplayEffectDef(
    string name, TagSO? effectTag, IGameplayEffectPolicy policy, EffectDetails effectDetails, StackingDetails stackingDetails)
    : IGameplayEffectDef
{
    public string Name => name;
    public TagSO? EffectTag => effectTag;
    public IGameplayEffectPolicy Policy => policy;
    public EffectDetails EffectDetails => effectDetails;
    public StackingDetails StackingDetails => stackingDetails;
    public IAdditionApplyEffect[] AdditionApplyEffects { get; private set; } = [];
    public EffectExecutionSO?[] CustomExecutions { get; private set; } = [];
    public IEffectCondition?[] ApplicationConditions { get; private set; } = [];

    /// <summary>
    /// Replaces the whole array and keeps the caller's own, as the other two setters do; nothing is
    /// merged or copied.
    /// </summary>
    public void SetAdditionApplyEffects(IAdditionApplyEffect[] addOns) => AdditionApplyEffects = addOns;

    public void SetCustomExecutions(EffectExecutionSO?[] executions) => CustomExecutions = executions;

    public void SetApplicationConditions(IEffectCondition?[] conditions) => ApplicationConditions = conditions;

    public virtual GameplayEffectSpec CreateEffectSpec(AbilitySystemComponent ownerSystem, GameplayEffectContextHandle context)
    {
        // The context goes in before InitEffect, so whatever runs during initialisation can
        // already read it.
        var spec = new GameplayEffectSpec { Context = context };
        spec.InitEffect(this, ownerSystem);
        return spec;
    }
}
