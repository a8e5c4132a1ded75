using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;

namespace Vorhaven.Game.Framework;

/// <summary>The pooled base of enemy actors.</summary>
public class Enemy : PoolObject<Enemy>, IAbilitySystemInterface, IEnemyInterface
{
    /// <summary>The one on the same object, unless the template names another.</summary>
    public AbilitySystemComponent abilitySystemComponent { get => field ??= Get<AbilitySystemComponent>()!; set; }

    public virtual AbilitySystemComponent GetAbilitySystemComponent() => abilitySystemComponent;

    public virtual UVHEnemyComponent? GetEnemyComponent() => null;
}
