using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Framework;

/// <summary>A scene item that can be damaged.</summary>
public class ActorHasHealth : ItemBase, IAbilitySystemInterface
{
    public UHealthSet HealthSet = null!;
    public Action? OnRemove;

    /// <summary>The one on the same object, unless the template names another.</summary>
    public AbilitySystemComponent abilitySystemComponent { get => field ??= Get<AbilitySystemComponent>()!; set; }

    public override void Initialize()
    {
        base.Initialize();
        HealthSet = CreateDefaultSubobject<UHealthSet>("HealthSet");
    }

    public bool IsAlive() => HealthSet.GetValue(HealthSet.Health) > 0;

    public virtual AbilitySystemComponent GetAbilitySystemComponent() => abilitySystemComponent;
}
