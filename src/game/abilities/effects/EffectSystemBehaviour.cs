using Vorhaven.Engine;

namespace Vorhaven.Game.Abilities;

/// <summary>
/// The effects that are live on an actor. Every frame it rebuilds the modifier channels from them, runs their clocks and
/// drops the expired ones. Any hook may apply or remove effects, so the loops here re-read the list at each step.
/// </summary>
public class EffectSystemBehaviour : Component
{
    public bool UseUpdate
    {
        get;
        set
        {
            field = value;
            Reconsider();
        }
    } = true;

    public EffectExecuteEventBase?[] EffectExecuteEvents = [];

    private readonly List<ActiveGameplayEffect> appliedEffects = [];

    public event Func<AbilitySystemComponent?, GameplayEffectSpec, bool>? AppliedEffectToSelf;

    /// <summary>Raised on the instigator, with the actor whose list the effect joined.</summary>
    public event Func<AbilitySystemComponent?, GameplayEffectSpec, bool>? AppliedEffectToTarget;

    public event Action<ModifierCallbackData>? OnPostGameplayEffectExecute;

    public EffectSystemBehaviour(AbilitySystemComponent owner) => Owner = owner;

    public AbilitySystemComponent Owner
    {
        get;
        set
        {
            field = value;
            AttributeSystem?.ReportTo(null);
            AttributeSystem = value.AttributeSystem;
            AttributeSystem.ReportTo(this);
        }
    }

    // Kept here, since the idle check of every enemy in every frame should not have to go through the owner for it.
    public AttributeSystemBehaviour AttributeSystem { get; private set; } = null!;
    public IReadOnlyList<ActiveGameplayEffect> AppliedEffects => appliedEffects;

    /// <summary>The attribute system's <c>IsSettled</c>, which it keeps up to date here.</summary>
    internal bool AttributesSettled
    {
        private get;
        set
        {
            field = value;
            Reconsider();
        }
    }

    // Nearly every enemy is idle here nearly always. It then rests, and the frame passes it over without a visit.
    private bool HasWork => UseUpdate && (appliedEffects.Count > 0 || !AttributesSettled);

    protected override void OnFrame()
    {
        if (HasWork)
            UpdateAttributeModifiersUsingAppliedEffects();
    }

    protected override void OnDestroyed()
    {
        for (int i = appliedEffects.Count - 1; i >= 0; i = Previous(i))
            appliedEffects[i].OnRemovedFrom(this);
    }

    /// <summary>The pass of one frame, clocks included.</summary>
    public virtual void UpdateAttributeModifiersUsingAppliedEffects()
    {
        UpdateAttributeSystemModifiers();
        UpdateEffects();
        RemoveExpiredEffects();
        AttributeSystem.UpdateAttributeValues();
    }

    public virtual void UpdateAttributeSystemModifiers()
    {
        AttributeSystem.ResetAttributeModifiers();
        for (int i = 0; i < appliedEffects.Count; i++)
        {
            var effect = appliedEffects[i];
            if (effect.Expired)
                continue;
            effect.Spec!.CalculateModifierMagnitudes();
            effect.ExecuteActiveEffect();
        }
    }

    public void AddActiveEffect(ActiveGameplayEffect activeEffect)
    {
        appliedEffects.Add(activeEffect);
        Reconsider();
        UpdateAttributeSystemModifiers();
        if (activeEffect.Spec is not { } spec)
            return;
        var instigator = spec.Context?.GetContext()?.InstigatorAbilitySystem;
        AppliedEffectToSelf?.Invoke(instigator, spec);
        if (instigator.Exists())
            instigator.GameplayEffectSystem.AppliedEffectToTarget?.Invoke(Owner, spec);
    }

    /// <summary>Asks every entry of the spec's definition to leave; a stacked one may only lose stacks.</summary>
    public virtual void RemoveEffect(GameplayEffectSpec? effectSpec)
    {
        if (effectSpec?.IsValid() != true)
        {
            Log.Warning("Try remove invalid effect");
            return;
        }
        for (int i = appliedEffects.Count - 1; i >= 0; i = Previous(i))
        {
            if (appliedEffects[i].IsValid() && effectSpec.IsStackableWith(appliedEffects[i].Spec))
                RemoveEffectAtIndex(i);
        }
        Settle();
    }

    public void RemoveEffectAtIndex(int index)
    {
        var effect = appliedEffects[index];
        // Losing stacks raises change events, whose handlers may have moved or removed the entry.
        if (!effect.CanRemoveFrom(this) || !appliedEffects.Remove(effect))
            return;
        Reconsider();
        effect.OnRemovedFrom(this);
    }

    /// <summary>Switches off the effects with exactly this effect tag; they leave the list in the next pass.</summary>
    public bool ExpireEffectWithTag(TagSO? tag)
    {
        bool any = false;
        foreach (var effect in appliedEffects)
        {
            if (tag == null || effect.Expired || effect.EffectTag != tag)
                continue;
            effect.IsActive = false;
            any = true;
        }
        return any;
    }

    public void ExpireEffectWithTagImmediately(TagSO? tag)
    {
        if (ExpireEffectWithTag(tag))
            Settle();
    }

    public ActiveGameplayEffect? FindEffectByDef(IGameplayEffectDef? effectDef)
    {
        foreach (var effect in appliedEffects)
        {
            if (effect.Spec != null && effect.Spec.EffectDef == effectDef)
                return effect;
        }
        return null;
    }

    public GameplayEffectSpec GetEffect(IGameplayEffectDef effectDef) =>
        effectDef.CreateEffectSpec(Owner, Owner.MakeEffectContext());

    /// <summary>Forgets every effect. The tags and abilities they granted stay; see <see cref="RemoveAllEffects"/>.</summary>
    public void ClearEffects()
    {
        appliedEffects.Clear();
        Reconsider();
        UpdateAttributeSystemModifiers();
    }

    /// <summary>Removes every effect, whatever its stacks, and takes back what it granted.</summary>
    public void RemoveAllEffects()
    {
        if (appliedEffects.Count == 0)
            return;
        for (int i = appliedEffects.Count - 1; i >= 0; i = Previous(i))
        {
            var effect = appliedEffects[i];
            appliedEffects.RemoveAt(i);
            Reconsider();
            effect.IsActive = false;
            effect.OnRemovedFrom(this);
        }
        Settle();
    }

    public bool PreGameplayEffectExecute(ModifierCallbackData executeData)
    {
        foreach (var hook in EffectExecuteEvents)
            hook?.PreExecute(executeData);
        return true;
    }

    public void PostGameplayEffectExecute(ModifierCallbackData executeData)
    {
        foreach (var hook in EffectExecuteEvents)
            hook?.PostExecute(executeData);
        OnPostGameplayEffectExecute?.Invoke(executeData);
    }

    // The pass without its clock step: removing one effect must not cost the others a frame of their time.
    private void Settle()
    {
        UpdateAttributeSystemModifiers();
        RemoveExpiredEffects();
        AttributeSystem.UpdateAttributeValues();
    }

    private void UpdateEffects()
    {
        for (int i = 0; i < appliedEffects.Count; i++)
        {
            if (!appliedEffects[i].Expired)
                appliedEffects[i].Update(Time.Delta);
        }
    }

    private void RemoveExpiredEffects()
    {
        for (int i = appliedEffects.Count - 1; i >= 0; i = Previous(i))
        {
            if (!appliedEffects[i].IsValid())
                RemoveEffectAtIndex(i);
        }
    }

    // Every change of what HasWork reads comes through here at once, since the frame's walk trusts the rest without asking.
    private void Reconsider() => RestsInFrame = !HasWork;

    private int Previous(int index) => Math.Min(index, appliedEffects.Count) - 1;
}
