/*
 * Gives characters their ability component and passes ability grants on to GASTool with it.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class AVHCharacterBase : ACharacter, IAbilitySystemInterface
{
    public bool bIsDied;

    /// <summary>
    /// The first read looks the component up and keeps it; one assigned earlier is used instead,
    /// without a lookup.
    /// </summary>
    public AbilitySystemComponent abilitySystemComponent { get => field ??= Get<AbilitySystemComponent>()!; set; }

    public AbilitySystemComponent GetAbilitySystemComponent() => abilitySystemComponent;

    public virtual void OnDamaged(float Damage) { }

    public virtual void GiveAbility(AbilitySO? GA, float Level) => GASTool.GiveAbility(abilitySystemComponent, GA, Level);

    public virtual void GiveAbilityAndActivateOnce(AbilitySO? GA, float Level) =>
        GASTool.GiveAbilityAndActivateOnce(abilitySystemComponent, GA, Level);
}
