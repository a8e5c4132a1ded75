/*
 * An attribute set that creates its own Gold attribute, so two sets do not share one.
 */
namespace Vorhaven.Game.Abilities;

public class UCollectSet : UAttributeSetBase
{
    public AttributeSO Gold = new();
}
