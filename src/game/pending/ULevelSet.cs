/*
 * Adds a Level attribute, created with the set and therefore not null at first.
 */
namespace Vorhaven.Game.Abilities;

public class ULevelSet : UAttributeSetBase
{
    public AttributeSO Level = new();
}
