using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>What traces, bullets and bit items have in common.</summary>
public static class Shots
{
    /// <summary>Everything that stops a shot.</summary>
    public static readonly LayerMask Obstacles = LayerMask.Of(Layers.Enemy, Layers.Item, Layers.Block);

    /// <summary>Who is credited for what an actor fires: a weapon itself, an item's bit, or nobody.</summary>
    public static AActor? SourceOf(AActor? shooter) => shooter switch
    {
        IAbilitySystemInterface => shooter,
        { owner: IAbilitySystemInterface } => shooter.owner,
        _ => null,
    };

    /// <summary>Does nothing to what is no enemy.</summary>
    public static void KnockBack(AActor? target, float strength) =>
        (target as IEnemyInterface)?.GetEnemyComponent()?.KnockBack(strength);

    /// <summary>A pooled actor that has been released is no target, although it still exists.</summary>
    public static AActor? IfPresent(AActor? target) => target.Exists() && target.SceneObject.IsActive ? target : null;
}
