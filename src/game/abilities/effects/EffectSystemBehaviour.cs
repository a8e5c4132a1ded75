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

    private readonly EffectList appliedEffects;

    public event Func<AbilitySystemComponent?, GameplayEffectSpec, bool>? AppliedEffectToSelf;

    /// <summary>Raised on the instigator, with the actor whose list the effect joined.</summary>
    public event Func<AbilitySystemComponent?, GameplayEffectSpec, bool>? AppliedEffectToTarget;

    public event Action<ModifierCallbackData>? OnPostGameplayEffectExecute;

    public EffectSystemBehaviour(AbilitySystemComponent owner)
    {
        appliedEffects = new EffectList(this);
        Owner = owner;
    }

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
        // Without the shortcut the pass runs in every frame: one without effects on settled attributes changes nothing.
        if (HasWork || PlainWalk.IsOn && UseUpdate)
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

    // The frame's walk trusts the flag without asking, so each of what HasWork reads calls this as it changes: the two
    // switches from their setters, the list from each of its edits.
    private void Reconsider() => RestsInFrame = !HasWork;

    private int Previous(int index) => Math.Min(index, appliedEffects.Count) - 1;

    /// <summary>
    /// The applied effects. No edit of them can leave the frame's idle flag behind: the list sets it at each one, so an effect
    /// added or removed by whatever path is ticked from the next frame on, and the last to leave lets the system rest.
    /// </summary>
    private sealed class EffectList(EffectSystemBehaviour owner) : IReadOnlyList<ActiveGameplayEffect>
    {
        private readonly List<ActiveGameplayEffect> items = [];

        public int Count => items.Count;

        public ActiveGameplayEffect this[int index] => items[index];

        public void Add(ActiveGameplayEffect effect)
        {
            items.Add(effect);
            owner.Reconsider();
        }

        public bool Remove(ActiveGameplayEffect effect)
        {
            bool removed = items.Remove(effect);
            owner.Reconsider();
            return removed;
        }

        public void RemoveAt(int index)
        {
            items.RemoveAt(index);
            owner.Reconsider();
        }

        public void Clear()
        {
            items.Clear();
            owner.Reconsider();
        }

        // The list's own enumerator, a struct: a foreach over the effects allocates nothing.
        public List<ActiveGameplayEffect>.Enumerator GetEnumerator() => items.GetEnumerator();

        IEnumerator<ActiveGameplayEffect> IEnumerable<ActiveGameplayEffect>.GetEnumerator() => items.GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => items.GetEnumerator();
    }
}
