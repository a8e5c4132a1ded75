namespace Vorhaven.Game.Abilities;

/// <summary>What an effect does, for how long and under which conditions. Shared by all its applications.</summary>
public interface IGameplayEffectDef
{
    string Name { get; }

    /// <summary>The tag by which the effect can be ended. It is not granted to the actor.</summary>
    TagSO? EffectTag { get; }
    IGameplayEffectPolicy Policy { get; }
    EffectDetails EffectDetails { get; }
    StackingDetails StackingDetails { get; }
    IAdditionApplyEffect[] AdditionApplyEffects { get; }
    EffectExecutionSO?[] CustomExecutions { get; }
    IEffectCondition?[] ApplicationConditions { get; }

    GameplayEffectSpec CreateEffectSpec(AbilitySystemComponent ownerSystem, GameplayEffectContextHandle context);
}
