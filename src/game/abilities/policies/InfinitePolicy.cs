namespace Vorhaven.Game.Abilities;

/// <summary>Holds its modifiers until it is removed. It never stacks: each application is an entry of its own.</summary>
public sealed class InfinitePolicy : StackPolicy
{
    public override ActiveGameplayEffect CreateActiveEffect(GameplayEffectSpec spec) => new InfiniteActiveEffectPolicy(spec);
}

public sealed class InfiniteActiveEffectPolicy(GameplayEffectSpec spec) : ActiveGameplayEffect(spec);
