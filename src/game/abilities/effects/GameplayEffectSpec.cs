/*
 * Binds an effect definition to its source and works out what its modifiers amount to for one
 * application. InitEffect comes first: it takes over the definition, sizes Modifiers to match the
 * definition's modifier list and fills it. Entry i of the one array belongs to entry i of the
 * other from then on. CanApply decides whether the effect may go ahead, and CreateActiveEffectSpec
 * lets the policy create the running effect.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Abilities;

/// <summary>
/// One application of an effect: the definition bound to a source, a target and a context. The specs of instant effects
/// applied through <see cref="UBPFL_GAS"/> are reused, so a handler must not keep the one it is given.
/// </summary>
public class GameplayEffectSpec
{
    private static readonly EffectDetails noDetails = new();

    public AbilitySystemComponent? Source;
    public AbilitySystemComponent? Target;
    public EffectDetails EffectDefDetails = noDetails;
    public EffectExecutionSO?[] CustomExecutions = [];
    public bool IsExpired;
    public ModifierSpec[] Modifiers = [];
    public int StackCount;
    public GameplayEffectContextHandle? Context;
    public IGameplayEffectDef? EffectDef;

    public TagSO? EffectTag => EffectDef?.EffectTag;
    public StackingDetails StackingDetails => EffectDef?.StackingDetails ?? default;

    /// <summary>
    /// Context should be set before this call, as the magnitude computations run here and are
    /// handed this spec. Without a definition only Source changes.
    /// </summary>
    public void InitEffect(IGameplayEffectDef? effectDef, AbilitySystemComponent? source)
    {
        Source = source;
        if (effectDef == null)
        {
            Log.Warning("EffectSO is null");
            return;
        }
        EffectDef = effectDef;
        EffectDefDetails = effectDef.EffectDetails;
        CustomExecutions = effectDef.CustomExecutions;

        var modifiers = EffectDefDetails.Modifiers;
        // A reused spec keeps its array when the length fits, which saves an allocation. Clearing
        // it stops old magnitudes from reaching computations that get the field by reference.
        if (Modifiers.Length == modifiers.Length)
            Array.Clear(Modifiers);
        else
            Modifiers = new ModifierSpec[modifiers.Length];
        foreach (var modifier in modifiers)
            modifier.ModifierMagnitude?.Initialize(this);
        CalculateModifierMagnitudes();
        OnInitEffect(effectDef, source);
    }

    public void CalculateModifierMagnitudes()
    {
        for (int i = 0; i < Modifiers.Length; i++)
        {
            var modifier = EffectDefDetails.Modifiers[i];
            // ModifierSpec is a struct, so without the ref the writes below would go to a copy and
            // be lost.
            ref var evaluated = ref Modifiers[i];
            evaluated.ModifierOperation = modifier.OperationType;
            if (modifier.ModifierMagnitude == null)
                evaluated.EvaluatedMagnitude = modifier.Value;
            else if (!modifier.ModifierMagnitude.TryCalculateMagnitude(this, modifier.Value, ref evaluated.EvaluatedMagnitude))
                evaluated.EvaluatedMagnitude = 0;
        }
    }

    /// <summary>
    /// A stacking effect with magnitude 5 and StackCount 3 gives 15, or 5 when the operation is
    /// Override. At StackCount 0 it gives 0 unless it overrides.
    /// </summary>
    public float GetModifierMagnitude(int modifierIdx)
    {
        var modifier = Modifiers[modifierIdx];
        return StackingDetails.IsStack()
            ? GameplayEffectUtilities.ComputeStackedModifierMagnitude(modifier.EvaluatedMagnitude, StackCount, modifier.ModifierOperation)
            : modifier.EvaluatedMagnitude;
    }

    public bool IsValid()
    {
        if (EffectDef == null)
        {
            Log.Warning("GameplayEffectSpec::IsValid:: No EffectDef.");
            return false;
        }
        if (!Source.Exists())
            return false;

        var modifiers = EffectDefDetails.Modifiers;
        for (int i = 0; i < modifiers.Length; i++)
        {
            if (modifiers[i].Attribute != null)
                continue;
            Log.Warning($"GameplayEffectSpec::CanApply:: Effect {EffectDef.Name} has a modifier with no Attribute at idx[{i}].");
            return false;
        }
        return true;
    }

    public bool CanApply()
    {
        if (!IsValid())
            return false;
        // A null entry counts as passed, and so does an empty list.
        foreach (var condition in EffectDef!.ApplicationConditions)
        {
            if (condition?.IsPass(this) == false)
                return false;
        }
        return true;
    }

    public ActiveGameplayEffect CreateActiveEffectSpec() => EffectDef?.Policy.CreateActiveEffect(this) ?? new ActiveGameplayEffect();

    public bool IsStackableWith(GameplayEffectSpec? otherSpec) => otherSpec != null && otherSpec.EffectDef == EffectDef;

    protected virtual void OnInitEffect(IGameplayEffectDef effectDef, AbilitySystemComponent? source) { }
}
