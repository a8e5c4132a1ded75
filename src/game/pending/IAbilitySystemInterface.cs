/*
 * Lets code reach an object's ability system; implementers must return a component, not null.
 */
namespace Vorhaven.Game.Abilities;

public interface IAbilitySystemInterface
{
    AbilitySystemComponent GetAbilitySystemComponent();
}
