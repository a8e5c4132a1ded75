using Vorhaven.Game.Characters;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

public delegate void HealthEventHandler(AActor? EffectInstigator, AActor? EffectCauser, GameplayEffectSpec EffectSpec, float Magnitude);

/// <summary>Turns incoming damage into lost health, and empty health into death or revival.</summary>
public class UHealthSet : UAttributeSetBase
{
    public AttributeSO Health = null!, MaxHealth = null!, HealthRegenRate = null!;
    public AttributeSO Armor = null!, DamageScale = null!, ShieldStack = null!, RevivalAmount = null!;

    /// <summary>Carries what one effect brings in.</summary>
    public AttributeSO Damage = null!, Healing = null!;

    private float scaledToMaxHealth;

    // Every initialisation drops the handlers of these three events, so subscribe once per life.
    public event HealthEventHandler? OnHealing;
    public event HealthEventHandler? OnRevival;

    /// <summary>Raised with the dying actor and the source of the killing effect.</summary>
    public event HealthEventHandler? OnOutOfHealth;

    public bool bOutOfHealth { get; private set; }

    public override void Initialize(bool reInit)
    {
        base.Initialize(reInit);
        InitAttrs(0, MaxHealth, Health);
        InitAttr(DamageScale, 1);
        OnHealing = OnOutOfHealth = OnRevival = null;
        scaledToMaxHealth = 0;
        bOutOfHealth = false;
        if (reInit)
            return;
        GetPostAttributeChange(MaxHealth).onEvent += OnMaxHealthChanged;
        GetOwningAbilitySystemComponent().GameplayEffectSystem.OnPostGameplayEffectExecute += OnEffectExecuted;
    }

    public bool IsFullHealth() => GetValue(Health) >= GetValue(MaxHealth);

    public bool HasHealing() => GetValue(HealthRegenRate) > 0;

    /// <summary>While set, empty health raises neither death nor revival.</summary>
    public void Revival(bool outOfHealth) => bOutOfHealth = outOfHealth;

    // Only a rise from the last known maximum counts. That filters out the dips which every effect pass causes
    // while it rebuilds the modifiers.
    private void OnMaxHealthChanged(AttributeSO attribute, AttributeValue oldValue, AttributeValue newValue)
    {
        if (scaledToMaxHealth != oldValue.CurrentValue || newValue.CurrentValue < scaledToMaxHealth)
            return;
        scaledToMaxHealth = newValue.CurrentValue;
        AdjustAttributeForMaxChange(AttributeSystem.GetAttributeValue(Health), oldValue, newValue.CurrentValue, Health);
    }

    private void OnEffectExecuted(ModifierCallbackData data)
    {
        var (attribute, _, magnitude) = data.ModEvaluatedData;
        var source = data.Owner?.Actor;
        if (attribute == Health)
        {
            KeepWithin(Health, GetValue(Health), GetValue(MaxHealth));
            if (magnitude > 0)
                OnHealing?.Invoke(source, source, data.EffectSpec, magnitude);
        }
        else if (attribute == Damage && GetValue(Damage) > 0)
        {
            TakeDamage(GetValue(Damage), source);
        }
        else
        {
            return;
        }
        HandleOutOfHealth(source, data.EffectSpec, magnitude);
    }

    private void TakeDamage(float damage, AActor? source)
    {
        InitAttr(Damage, 0);
        InitAttr(Health, MathF.Max(0, MathF.Min(GetValue(Health) - damage, GetValue(MaxHealth))));

        var victim = GetOwningAbilitySystemComponent().Actor;
        (victim as AVHCharacterBase)?.OnDamaged(damage);
        (victim as IEnemyInterface)?.GetEnemyComponent()?.Damaged(damage, (source as AWeaponBase)?.WeaponID ?? "");
    }

    private void HandleOutOfHealth(AActor? source, GameplayEffectSpec spec, float magnitude)
    {
        if (GetValue(Health) > 0 || bOutOfHealth)
            return;
        if (GetValue(RevivalAmount) > 0)
        {
            AttributeSystem.AddAttributeBaseValue(RevivalAmount, -1);
            OnRevival?.Invoke(source, source, spec, magnitude);
        }
        else if (OnOutOfHealth != null)
        {
            // Set first: a handler may hit the dying actor again, as a bomb's own blast does.
            bOutOfHealth = true;
            OnOutOfHealth(GetOwningAbilitySystemComponent().Actor, source, spec, magnitude);
        }
    }
}
