using System.Reflection;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

/// <summary>
/// A group of attributes on an actor. Every public <see cref="AttributeSO"/> field of a set is bound to the attribute
/// "(name of the set).(name of the field)" and registered with the actor's attribute system.
/// </summary>
public abstract class UAttributeSetBase : UActorComponent
{
    private static readonly Dictionary<Type, FieldInfo[]> attributeFields = [];

    private readonly Dictionary<AttributeSO, PreActionObject> dicPreAttributeChange = [];
    private readonly Dictionary<AttributeSO, PostActionObject> dicPostAttributeChange = [];
    private AbilitySystemComponent? owningSystem;

    protected AttributeSystemBehaviour AttributeSystem => GetOwningAbilitySystemComponent().AttributeSystem;

    public override void Initialize(bool reInit)
    {
        base.Initialize(reInit);
        if (reInit)
            return;
        foreach (var field in AttributeFields())
        {
            var attribute = AttributesLibrary.GetAttribute($"{name}.{field.Name}");
            field.SetValue(this, attribute);
            AttributeSystem.AddAttribute(attribute);
        }
        AttributeSystem.PreAttributeChange += _PreAttributeChange;
        AttributeSystem.PostAttributeChange += _PostAttributeChange;
    }

    public AbilitySystemComponent GetOwningAbilitySystemComponent() =>
        owningSystem ??= (parent as IAbilitySystemInterface)?.GetAbilitySystemComponent()
            ?? throw new InvalidOperationException($"{name} is on an actor without an ability system");

    /// <summary>The current value, or 0 when the actor lacks the attribute.</summary>
    public float GetValue(AttributeSO attr) => AttributeSystem.GetCurrentValue(attr);

    public void InitAttr(AttributeSO attr, float value) => AttributeSystem.SetAttributeBaseValue(attr, value);

    public PreActionObject GetPreAttributeChange(AttributeSO attr) => EventFor(dicPreAttributeChange, attr);

    public PostActionObject GetPostAttributeChange(AttributeSO attr) => EventFor(dicPostAttributeChange, attr);

    /// <summary>Keeps an attribute in proportion when its maximum changes; the first maximum fills it.</summary>
    public void AdjustAttributeForMaxChange(AttributeValue affected, AttributeValue max, float newMax, AttributeSO affectedAttribute)
    {
        if (MathF.Abs(newMax - max.CurrentValue) <= AttributeSystemBehaviour.Tolerance)
            return;
        float change = max.CurrentValue > 0 ? affected.CurrentValue * newMax / max.CurrentValue - affected.CurrentValue : newMax;
        AttributeSystem.AddAttributeBaseValue(affectedAttribute, change);
    }

    protected void InitAttrs(float value, params ReadOnlySpan<AttributeSO> attributes)
    {
        foreach (var attribute in attributes)
            InitAttr(attribute, value);
    }

    /// <summary>
    /// Moves the base value to the nearer bound when <paramref name="value"/> is outside 0 to <paramref name="max"/>.
    /// </summary>
    protected void KeepWithin(AttributeSO attribute, float value, float max)
    {
        if (value < 0)
            InitAttr(attribute, 0);
        else if (value > max)
            InitAttr(attribute, MathF.Max(max, 0));
    }

    private static T EventFor<T>(Dictionary<AttributeSO, T> events, AttributeSO attribute) where T : new()
    {
        if (!events.TryGetValue(attribute, out var found))
            events[attribute] = found = new T();
        return found;
    }

    private FieldInfo[] AttributeFields()
    {
        if (!attributeFields.TryGetValue(GetType(), out var fields))
            attributeFields[GetType()] = fields = [.. GetType().GetFields().Where(field => field.FieldType == typeof(AttributeSO))];
        return fields;
    }

    private void _PreAttributeChange(AttributeSO attribute, AttributeValue newValue)
    {
        if (dicPreAttributeChange.TryGetValue(attribute, out var listeners))
            listeners.Invoke(attribute, newValue);
    }

    private void _PostAttributeChange(AttributeSO attribute, AttributeValue oldValue, AttributeValue newValue)
    {
        if (dicPostAttributeChange.TryGetValue(attribute, out var listeners))
            listeners.Invoke(attribute, oldValue, newValue);
    }

    /// <summary>Announces that one attribute is about to change.</summary>
    public sealed class PreActionObject
    {
        public event PreAttributeChangeHandler? onEvent;

        public void Clear() => onEvent = null;

        public void Invoke(AttributeSO attribute, AttributeValue newValue) => onEvent?.Invoke(attribute, newValue);
    }

    /// <summary>Announces that one attribute has changed.</summary>
    public sealed class PostActionObject
    {
        public event PostAttributeChangeHandler? onEvent;

        public void Clear() => onEvent = null;

        public void Invoke(AttributeSO attribute, AttributeValue oldValue, AttributeValue newValue) =>
            onEvent?.Invoke(attribute, oldValue, newValue);
    }
}
