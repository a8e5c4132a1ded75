/*
 * Base of the collect, health and level sets; GetValue returns 0 for every attribute.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

public class UAttributeSetBase : UActorComponent
{
    public float GetValue(AttributeSO attr) => 0;
}
