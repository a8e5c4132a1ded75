using Vorhaven.Game.Abilities;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>A character with an ability system: the hero, the mecha and the larger enemies.</summary>
public class AVHCharacterBase : ACharacter, IAbilitySystemInterface
{
    public bool bIsDied;
    public UAC_CategoryTag CategoryTag = null!;
    public List<AbilitySO> PassiveAbilities = [];

    /// <summary>The one on the same object, unless the template names another.</summary>
    public AbilitySystemComponent abilitySystemComponent { get => field ??= Get<AbilitySystemComponent>()!; set; }

    // The pool has already cleared the tags and effects of the last life.
    public override void Initialize()
    {
        base.Initialize();
        CategoryTag = CreateDefaultSubobject<UAC_CategoryTag>("CategoryTag");
        bIsDied = false;
    }

    public virtual AbilitySystemComponent GetAbilitySystemComponent() => abilitySystemComponent;

    public bool HasTag(string tag) => GASTool.ContainsTag(abilitySystemComponent, tag);

    /// <param name="KillerID">The killing weapon, or the empty text.</param>
    public virtual void Die(string KillerID)
    {
        if (bIsDied)
            return;
        bIsDied = true;
        OnDied(KillerID);
        RemoveCharacterAbilities();
        abilitySystemComponent.AbilitySystem.RemoveAllAbilities();
    }

    public virtual void OnDamaged(float Damage) { }

    public virtual void OnDied(string KillerID) { }

    public virtual void RemoveCharacterAbilities()
    {
        var abilities = abilitySystemComponent.AbilitySystem;
        var own = abilities.GrantedAbilities.Where(spec => spec.Source == abilities && PassiveAbilities.Contains(spec.AbilityDef));
        foreach (var spec in own.ToArray())
            abilities.RemoveAbility(spec);
    }

    /// <summary>Applies the effect to the character if it has the category tag, and otherwise to its weapons that have it.</summary>
    public virtual void ApplyGameplayEffect(GameplayEffectSO? GE, float Magnitude, string? Tag)
    {
        if (GE is null)
            return;
        if (UBPFL_GAS.HasCategoryTag(this, Tag))
        {
            ApplyTo(abilitySystemComponent, GE, Magnitude);
            return;
        }

        foreach (var weapon in SceneObject.GetAllInChildren<AWeaponBase>(includeInactive: true))
        {
            // A weapon that has yet to begin gets the effect then, with the rest of the start-up list.
            if (weapon.HasBegun && UBPFL_GAS.HasCategoryTag(weapon, Tag))
                ApplyTo(weapon.abilitySystemComponent, GE, Magnitude);
        }
    }

    public virtual void GiveAbility(AbilitySO? GA, float Level) => GASTool.GiveAbility(abilitySystemComponent, GA, Level);

    public virtual void GiveAbilityAndActivateOnce(AbilitySO? GA, float Level) =>
        GASTool.GiveAbilityAndActivateOnce(abilitySystemComponent, GA, Level);

    public virtual void InitializeAttributes() { }

    public virtual void AddStartupEffects() { }

    public virtual void GivePassiveAbilities()
    {
        foreach (var ability in PassiveAbilities)
            abilitySystemComponent.AbilitySystem.GiveAbility(ability);
    }

    private void ApplyTo(AbilitySystemComponent target, GameplayEffectSO effect, float magnitude)
    {
        var spec = abilitySystemComponent.MakeOutgoingSpec(effect);
        GASTool.UpdateModifiers(spec, magnitude);
        target.ApplyEffectToSelf(spec);
    }
}
