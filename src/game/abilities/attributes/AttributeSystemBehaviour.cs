using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

/// <summary>An actor's attribute records. Change handlers run inside the store and may store values themselves.</summary>
public class AttributeSystemBehaviour : Component
{
    /// <summary>Values closer than this count as equal.</summary>
    public const float Tolerance = 0.001f;

    public bool InitOnAwake = true;
    public AttributeSO[] TemplateAttributes = [];
    public AttributesEventBase?[] AttributeEvents
    {
        get;
        set
        {
            field = value;
            Publish();
        }
    } = [];

    private readonly List<AttributeSO> attributes = [];
    private readonly Dictionary<AttributeSO, int> indexCache = [];
    private AttributeValue[] values = [];
    private bool isCacheDirty = true;

    // By attribute number: the index of its record plus one, so that 0 means "not registered".
    private int[] slots = [];

    // The effect system that idles on this component's behalf, told of every change of IsSettled as it happens: its check in
    // every frame of every enemy then needs no trip here.
    private EffectSystemBehaviour? idler;

    // A hit writes three base values. These flags spare it the recomputing of all the other records,
    // which can only move after the channels were cleared, after a raw store, or under a custom formula. Under PlainWalk they
    // spare nothing, which holds them to that.
    private bool mayBeStale
    {
        get;
        set
        {
            field = value;
            Publish();
        }
    }

    private bool hasModifiers
    {
        get;
        set
        {
            field = value;
            Publish();
        }
    }

    private bool hasCustomFormula
    {
        get;
        set
        {
            field = value;
            Publish();
        }
    }

    public event PreAttributeChangeHandler? PreAttributeChange;
    public event PostAttributeChangeHandler? PostAttributeChange;

    public IReadOnlyList<AttributeSO> Attributes => attributes;
    public IReadOnlyList<AttributeValue> AttributeValues => new ArraySegment<AttributeValue>(values, 0, attributes.Count);

    /// <summary>Whether an effect pass without effects would change nothing.</summary>
    internal bool IsSettled => !hasModifiers && !NeedsUpdate;

    private bool NeedsUpdate => mayBeStale || hasCustomFormula || AttributeEvents.Length > 0;

    /// <summary>Makes this the effect system that is told whether this component <see cref="IsSettled"/>.</summary>
    internal void ReportTo(EffectSystemBehaviour? effects)
    {
        idler = effects;
        Publish();
    }

    private void Publish() => idler?.AttributesSettled = IsSettled;

    // Not a full Init: an actor that is created before this component has already written its starting values.
    protected override void OnCreate()
    {
        if (InitOnAwake)
            AddAttributes(TemplateAttributes);
    }

    /// <summary>Puts every attribute back to its initial value.</summary>
    public virtual void Init()
    {
        AttributeSO[] known = [.. TemplateAttributes, .. attributes];
        attributes.Clear();
        Array.Clear(slots);
        MarkCacheDirty();
        AddAttributes(known);
    }

    public void AddAttribute(AttributeSO attribute)
    {
        if (IndexOf(attribute) >= 0)
            return;
        var initial = new AttributeValue(attribute).CalculateInitialValue(this);
        if (attribute.Number >= slots.Length)
            Array.Resize(ref slots, attribute.Number + 16);
        if (attributes.Count == values.Length)
            Array.Resize(ref values, Math.Max(10, values.Length * 2));
        values[attributes.Count] = initial;
        attributes.Add(attribute);
        slots[attribute.Number] = attributes.Count;
        hasCustomFormula |= attribute.CurrentValueCalculator is not (CurrentAttributeValueCalculator or RateAttributeValueCalculator);
        mayBeStale = true;
        MarkCacheDirty();
    }

    public void MarkCacheDirty() => isCacheDirty = true;

    public IReadOnlyDictionary<AttributeSO, int> GetAttributeIndexCache()
    {
        if (isCacheDirty)
        {
            indexCache.Clear();
            for (int i = 0; i < attributes.Count; i++)
                indexCache[attributes[i]] = i;
            isCacheDirty = false;
        }
        return indexCache;
    }

    public bool HasAttribute(AttributeSO? attributeSO, out AttributeValue value)
    {
        int index = IndexOf(attributeSO);
        value = index >= 0 ? values[index] : default;
        return index >= 0;
    }

    /// <summary>As <see cref="HasAttribute"/>, but warns when the attribute is not registered.</summary>
    public bool TryGetAttributeValue(AttributeSO? attribute, out AttributeValue value)
    {
        if (HasAttribute(attribute, out value))
            return true;
        Log.Warning($"AttributeSystemBehaviour::TryGetAttributeValue::Attribute {attribute?.Name} not found in the system");
        return false;
    }

    public AttributeValue GetAttributeValue(AttributeSO? attribute) => HasAttribute(attribute, out var value) ? value : default;

    /// <summary>The current value, or 0 when the attribute is not registered.</summary>
    public float GetCurrentValue(AttributeSO? attribute)
    {
        int index = IndexOf(attribute);
        return index >= 0 ? values[index].CurrentValue : 0;
    }

    public void SetAttributeBaseValue(AttributeSO? attribute, float value) => WriteBaseValue(attribute, value, relative: false);

    public void AddAttributeBaseValue(AttributeSO? attribute, float value) => WriteBaseValue(attribute, value, relative: true);

    /// <summary>Stores the record as it is, modifiers included; its current value is recomputed by the next update.</summary>
    public void SetAttributeValue(AttributeSO attribute, AttributeValue attributeValue)
    {
        int index = IndexOf(attribute);
        if (index < 0)
            return;
        hasModifiers = true;
        Store(index, attributeValue);
        mayBeStale = true;
    }

    public void UpdateAttributeValues()
    {
        if (!NeedsUpdate && !PlainWalk.IsOn)
            return;
        mayBeStale = false;
        for (int i = 0; i < attributes.Count; i++)
        {
            var recomputed = values[i].CalculateCurrentValue(this);
            if (Differs(recomputed, values[i]))
                Store(i, recomputed);
        }
    }

    public void UpdateAttributeValueIfNotEquals(AttributeValue newValue, AttributeValue oldValue)
    {
        if (Differs(newValue, oldValue))
            SetAttributeValue(oldValue.Attribute, newValue);
    }

    public bool TryAddModifierToAttribute(
        Modifier modifier, AttributeSO? attributeToModify, EModifierType modifierType = EModifierType.External)
    {
        int index = IndexOf(attributeToModify);
        if (index < 0)
            return false;
        var record = values[index];
        if (modifierType == EModifierType.Core)
            record.CoreModifier += modifier;
        else if (modifierType == EModifierType.External)
            record.ExternalModifier += modifier;
        hasModifiers = true;
        Store(index, record.CalculateCurrentValue(this));
        return true;
    }

    /// <summary>Empties both channels of every record. Current values stay until they are next recomputed.</summary>
    public void ResetAttributeModifiers()
    {
        if (!hasModifiers && !PlainWalk.IsOn)
            return;
        for (int i = 0; i < attributes.Count; i++)
            values[i].CoreModifier = values[i].ExternalModifier = default;
        hasModifiers = false;
        mayBeStale = true;
    }

    /// <summary>Zeroes every record without raising events.</summary>
    public void ResetAllAttributes()
    {
        for (int i = 0; i < attributes.Count; i++)
            values[i] = new AttributeValue(attributes[i]);
    }

    private static bool Differs(in AttributeValue a, in AttributeValue b) =>
        !FloatExtension.NearlyEqual(a.CurrentValue, b.CurrentValue, Tolerance);

    private int IndexOf(AttributeSO? attribute) =>
        attribute != null && attribute.Number < slots.Length ? slots[attribute.Number] - 1 : -1;

    private void AddAttributes(AttributeSO[] list)
    {
        foreach (var attribute in list)
            AddAttribute(attribute);
    }

    private void WriteBaseValue(AttributeSO? attribute, float value, bool relative)
    {
        if (attribute == null)
        {
            Log.Warning("AttributeSystemBehaviour::SetAttributeBaseValue::Attribute is null");
            return;
        }
        AddAttribute(attribute);
        int index = IndexOf(attribute);
        var record = values[index];
        record.BaseValue = relative ? record.BaseValue + value : value;
        Store(index, record.CalculateCurrentValue(this));
        UpdateAttributeValues();
    }

    private void Store(int index, AttributeValue newValue)
    {
        foreach (var hook in AttributeEvents)
            hook?.PreAttributeChange(this, ref newValue);

        var oldValue = values[index];
        bool changed = oldValue.CurrentValue != newValue.CurrentValue;
        if (changed)
            PreAttributeChange?.Invoke(oldValue.Attribute, newValue);
        values[index] = newValue;
        if (changed)
            PostAttributeChange?.Invoke(newValue.Attribute, oldValue, newValue);

        foreach (var hook in AttributeEvents)
            hook?.PostAttributeChange(this, ref oldValue, ref newValue);
    }
}
