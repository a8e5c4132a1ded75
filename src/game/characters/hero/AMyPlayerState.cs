/*
 * Creates the attribute sets as subobjects in Initialize and answers questions about health and
 * damage from their current values. The sets are null until Initialize has run, so nothing may
 * read them earlier. GetDamageBonus multiplies base damage, bonus and amount and divides by
 * cooldown: 1, 1.5 and 2 over 0.5 give 6.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>Holds the hero's attribute sets, in the ability system that it shares with him.</summary>
public class AMyPlayerState : APlayerState, IAbilitySystemInterface
{
    public UHealthSet HealthSet = null!;
    public UMovementSet MovementSet = null!;
    public UCollectSet CollectSet = null!;
    public ULevelSet LevelSet = null!;
    public UUpgradeSet UpgradeSet = null!;
    public USkillSet SkillSet = null!;
    public UAirdropSet AirdropSet = null!;
    public UCriticalSet CriticalSet = null!;
    public UMechaSet MechaSet = null!;
    public UWeaponSet WeaponSet = null!;

    /// <summary>
    /// Looked up on first use and then kept; a component assigned earlier is used instead of the
    /// lookup.
    /// </summary>
    public AbilitySystemComponent abilitySystemComponent { get => field ??= Get<AbilitySystemComponent>()!; set; }

    public override void Initialize()
    {
        base.Initialize();
        // Each set is created under its field's name, so renaming a field also renames the
        // subobject.
        HealthSet = CreateDefaultSubobject<UHealthSet>(nameof(HealthSet));
        MovementSet = CreateDefaultSubobject<UMovementSet>(nameof(MovementSet));
        CollectSet = CreateDefaultSubobject<UCollectSet>(nameof(CollectSet));
        LevelSet = CreateDefaultSubobject<ULevelSet>(nameof(LevelSet));
        UpgradeSet = CreateDefaultSubobject<UUpgradeSet>(nameof(UpgradeSet));
        SkillSet = CreateDefaultSubobject<USkillSet>(nameof(SkillSet));
        AirdropSet = CreateDefaultSubobject<UAirdropSet>(nameof(AirdropSet));
        CriticalSet = CreateDefaultSubobject<UCriticalSet>(nameof(CriticalSet));
        MechaSet = CreateDefaultSubobject<UMechaSet>(nameof(MechaSet));
        WeaponSet = CreateDefaultSubobject<UWeaponSet>(nameof(WeaponSet));
    }

    public AbilitySystemComponent GetAbilitySystemComponent() => abilitySystemComponent;

    public float GetHealth() => HealthSet.GetValue(HealthSet.Health);

    public float GetMaxHealth() => HealthSet.GetValue(HealthSet.MaxHealth);

    /// <summary>
    /// Derived from current health on each call, so a revival that raises health above zero counts
    /// at once. Exactly zero is dead.
    /// </summary>
    public bool IsAlive() => GetHealth() > 0;

    /// <summary>The damage rate of the hero's own weapon set, not his gun's. It scales the mecha and is normally 1.</summary>
    public float GetDamageBonus() =>
        WeaponSet.GetValue(WeaponSet.BaseDamage) * WeaponSet.GetValue(WeaponSet.DamageBonus)
        * WeaponSet.GetValue(WeaponSet.Amount) / WeaponSet.GetValue(WeaponSet.Cooldown);
}
