/*
 * Represents one application of an effect, from its creation by a policy until it leaves the
 * target's list. Construction runs the spec's custom executions and keeps their results.
 * TrySelfActiveEffect then tells whether the effect has dealt with itself or is to join the list.
 * A lasting effect writes its modifiers into the target's channels through ExecuteActiveEffect,
 * while an instant one changes base values through InternalExecuteMod. Subclasses override the
 * virtual hooks to handle time, stacks and removal.
 */
namespace Vorhaven.Game.Abilities;

/// <summary>An applied effect. One without a spec is the answer to an application that was refused.</summary>
public class ActiveGameplayEffect
{
    /// <summary>
    /// Stays null when the spec has no custom executions. It is filled during construction and not
    /// recalculated afterwards, unlike the defined magnitudes, which are read from the spec at each
    /// use.
    /// </summary>
    private List<ModifierEvaluatedData>? computedModifiers;

    public ActiveGameplayEffect() { }

    public ActiveGameplayEffect(GameplayEffectSpec spec)
    {
        Spec = spec;
        // Runs before the constructor bodies of subclasses, and before
        // ApplyGameplayEffectSpecToTarget updates the magnitudes, so an execution sees the spec as
        // it stood at creation.
        ExecuteCustomCalculations();
    }

    public GameplayEffectSpec? Spec { get; }

    /// <summary>Cleared to expire the effect at once.</summary>
    public bool IsActive { get; set; } = true;

    public int StackCount => Spec?.StackCount ?? 0;
    /// <summary>
    /// Zero or less means no limit, as UpdateStackCount clamps only to a positive one.
    /// </summary>
    public int StackLimitCount => Spec?.StackingDetails.StackLimitCount ?? 0;
    public IReadOnlyList<ModifierEvaluatedData> ComputedModifiers => computedModifiers ?? (IReadOnlyList<ModifierEvaluatedData>)[];
    public EModifierType ModifierType => Spec?.EffectDefDetails.StackingType ?? EModifierType.Core;
    /// <summary>
    /// Three independent reasons: there is no spec, a policy has marked the spec, or IsActive was
    /// cleared. Restarting a timer undoes only the second.
    /// </summary>
    public bool Expired => Spec == null || Spec.IsExpired || !IsActive;
    public TagSO? EffectTag => Spec?.EffectTag;
    public AttributeSystemBehaviour TargetAttributeSystem => Target.AttributeSystem;

    protected AbilitySystemComponent Target => Spec?.Target ?? throw new InvalidOperationException("The effect has no target");

    private IAdditionApplyEffect[] AddOns => Spec?.EffectDef?.AdditionApplyEffects ?? [];

    /// <summary>On a base value Multiply and Divide take a factor; in a modifier channel they take a fraction.</summary>
    public static float StaticExecModOnBaseValue(float baseValue, EAttributeModifierOperationType opType, float magnitude) =>
        opType switch
        {
            EAttributeModifierOperationType.Add => baseValue + magnitude,
            EAttributeModifierOperationType.Multiply => baseValue * magnitude,
            EAttributeModifierOperationType.Divide =>
                MathF.Abs(magnitude) < AttributeSystemBehaviour.Tolerance ? baseValue : baseValue / magnitude,
            EAttributeModifierOperationType.Override => magnitude,
            _ => throw new ArgumentOutOfRangeException(nameof(opType)),
        };

    public virtual void Update(float deltaTime) { }

    /// <summary>
    /// StackGameplayEffect takes stacks off in its override, so a call can change state and must
    /// not be used as a mere query.
    /// </summary>
    public virtual bool CanRemoveFrom(EffectSystemBehaviour fromSystem) => true;

    public virtual void OnRemovedFrom(EffectSystemBehaviour fromSystem) => RemoveCustomEffectFrom(fromSystem.Owner);

    public virtual void OnSpecStackChanged(int oldStackCount, int newStackCount) { }

    /// <summary>Writes the effect's modifiers into the target's channels.</summary>
    public virtual void ExecuteActiveEffect()
    {
        if (!IsActive)
            return;
        for (int i = 0; i < ModifierCount; i++)
        {
            var (attribute, operation, magnitude) = ModifierAt(i);
            AddModifierToAttribute(attribute, operation, magnitude);
        }
    }

    /// <summary>True when the effect has dealt with itself and must not join the target's list.</summary>
    public virtual bool TrySelfActiveEffect() => false;

    public virtual void ExecuteCustomEffectOnApplied(AbilitySystemComponent system)
    {
        foreach (var addOn in AddOns)
            addOn.OnEffectSpecApplied(system);
    }

    public virtual void RemoveCustomEffectFrom(AbilitySystemComponent system)
    {
        foreach (var addOn in AddOns)
            addOn.OnEffectSpecRemoved(system);
    }

    public bool IsValid() => !Expired && Spec!.IsValid();

    public void UpdateStackCount(int newStackCount)
    {
        if (Spec == null)
            return;
        int oldStackCount = Spec.StackCount;
        // With a limit of 5, going from 4 stacks to 7 stores 5.
        Spec.StackCount = StackLimitCount > 0 ? Math.Min(newStackCount, StackLimitCount) : newStackCount;
        // Called even when the clamp leaves the count as it was, so an application that is allowed
        // at the limit can still restart a duration or counter.
        OnSpecStackChanged(oldStackCount, Spec.StackCount);
    }

    public void AddAttributeToSystemIfNotExists(AttributeSO attribute) => TargetAttributeSystem.AddAttribute(attribute);

    public void AddModifierToAttribute(AttributeSO? attribute, EAttributeModifierOperationType opType, float magnitude)
    {
        // A fraction of 0.25 becomes +0.25 for Multiply and -0.25 for Divide, both in the
        // multiplicative part. An unknown operation gives a default modifier here, whereas
        // StaticExecModOnBaseValue throws.
        Modifier modifier = opType switch
        {
            EAttributeModifierOperationType.Add => new(Additive: magnitude),
            EAttributeModifierOperationType.Multiply => new(Multiplicative: magnitude),
            EAttributeModifierOperationType.Divide => new(Multiplicative: -magnitude),
            EAttributeModifierOperationType.Override => new(Overriding: magnitude),
            _ => default,
        };
        TargetAttributeSystem.TryAddModifierToAttribute(modifier, attribute, ModifierType);
    }

    /// <summary>The definition's modifiers followed by those of its custom executions.</summary>
    protected int ModifierCount => (Spec?.Modifiers.Length ?? 0) + (computedModifiers?.Count ?? 0);

    protected ModifierEvaluatedData ModifierAt(int index)
    {
        // With two defined modifiers, indexes 0 and 1 take their magnitudes from the spec, and
        // index 2 is the first computed one. This relies on Spec.Modifiers, which ModifierCount
        // counts, being as long as this array.
        var defined = Spec!.EffectDefDetails.Modifiers;
        return index < defined.Length
            ? new(defined[index].Attribute, defined[index].OperationType, Spec.GetModifierMagnitude(index))
            : computedModifiers![index - defined.Length];
    }

    /// <summary>Changes a base value, between the target's execution hooks.</summary>
    protected bool InternalExecuteMod(ModifierEvaluatedData data)
    {
        // Both hooks receive the same callback data, so the second can be matched to the first.
        // They run even if the target lacks the attribute and no value changes.
        var callbackData = new ModifierCallbackData(Spec!, data, Spec!.Source);
        Target.GameplayEffectSystem.PreGameplayEffectExecute(callbackData);
        ModifyAttributeBaseValue(data.Attribute, data.OpType, data.Magnitude);
        Target.GameplayEffectSystem.PostGameplayEffectExecute(callbackData);
        return true;
    }

    private void ModifyAttributeBaseValue(AttributeSO? attribute, EAttributeModifierOperationType op, float magnitude)
    {
        // Works from the base value alone, so what the channels currently add is not baked into
        // it.
        if (TargetAttributeSystem.TryGetAttributeValue(attribute, out var value))
            TargetAttributeSystem.SetAttributeBaseValue(attribute, StaticExecModOnBaseValue(value.BaseValue, op, magnitude));
    }

    private void ExecuteCustomCalculations()
    {
        if (Spec!.CustomExecutions.Length == 0)
            return;
        var output = new GameplayEffectCustomExecutionOutput();
        var parameters = new CustomExecutionParameters(Spec);
        // The executions run in array order and share one output by reference, so each can add to
        // what earlier ones left. Null entries are skipped.
        foreach (var execution in Spec.CustomExecutions)
            execution?.Execute(ref parameters, ref output);
        computedModifiers = output.Modifiers;
    }
}
