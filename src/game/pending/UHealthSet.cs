/*
 * Adds a Health attribute to the base set, a separate object per instance.
 */
namespace Vorhaven.Game.Abilities;

public class UHealthSet : UAttributeSetBase
{
    public AttributeSO Health = new();
}
