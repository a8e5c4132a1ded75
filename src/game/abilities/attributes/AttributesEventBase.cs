namespace Vorhaven.Game.Abilities;

public delegate void PreAttributeChangeHandler(AttributeSO attribute, AttributeValue newValue);

public delegate void PostAttributeChangeHandler(AttributeSO attribute, AttributeValue oldValue, AttributeValue newValue);

/// <summary>A hook that sees every store of an attribute system and, unlike its events, may change the value.</summary>
public abstract class AttributesEventBase
{
    public virtual void PreAttributeChange(AttributeSystemBehaviour attributeSystem, ref AttributeValue newAttributeValue) { }

    public virtual void PostAttributeChange(
        AttributeSystemBehaviour attributeSystem, ref AttributeValue oldAttributeValue, ref AttributeValue newAttributeValue)
    { }
}
