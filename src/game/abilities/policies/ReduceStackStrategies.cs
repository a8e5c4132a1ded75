/*
 * Supplies the choices by which StackGameplayEffect.CanRemoveFrom lowers the stack count before it
 * allows removal at less than one.
 */
namespace Vorhaven.Game.Abilities;

/// <summary>How many stacks an expiry or a removal request takes off.</summary>
public interface IReduceStackStrategy
{
    void ReduceStack(ActiveGameplayEffect activeEffect);
}

public sealed class DoNothing : IReduceStackStrategy
{
    /// <summary>
    /// An entry that has stacks keeps them, so CanRemoveFrom refuses each request.
    /// </summary>
    public void ReduceStack(ActiveGameplayEffect activeEffect) { }
}

public sealed class ReduceSingleStack : IReduceStackStrategy
{
    public void ReduceStack(ActiveGameplayEffect activeEffect) => activeEffect.UpdateStackCount(activeEffect.StackCount - 1);
}

public sealed class ReduceAllStacks : IReduceStackStrategy
{
    public void ReduceStack(ActiveGameplayEffect activeEffect) => activeEffect.UpdateStackCount(0);
}
