using Vorhaven.Engine;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Abilities;

public class GA_FireBase_BPSO : VHGameplayAbilitySO<GA_FireBase_BP>;

/// <summary>One volley. A firing weapon asks for it every frame, and the cooldown turns that into its rate of fire.</summary>
public class GA_FireBase_BP : VHGameplayAbility
{
    protected AttributeSO WeaponSet_Cooldown = null!;

    protected float WeaponCooldown => OwnerSystem.AttributeSystem.GetCurrentValue(WeaponSet_Cooldown);

    public override void InitAbility(AbilitySystemBehaviour owner, AbilitySO ability)
    {
        base.InitAbility(owner, ability);
        WeaponSet_Cooldown = AttributesLibrary.GetAttribute("WeaponSet.Cooldown");
    }

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        CooldownDuration = WeaponCooldown;
        if (GetActor().OrNone() is AWeaponBase { SceneObject.IsActive: true } weapon)
            weapon.Launch();
        EndAbility();
    }
}

public sealed class GA_FireMain_BPSO : VHGameplayAbilitySO<GA_FireMain_BP>;

/// <summary>A main weapon's volley also marks the weapon as firing and, with the peak-output chip, heats it.</summary>
public sealed class GA_FireMain_BP : GA_FireBase_BP
{
    // Bridges the gap to the next volley, so that the state does not flicker during steady fire.
    private const float StateOverlapSeconds = 0.1f;

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        var firing = GASTool.GetGameplayEffect("State/GEState_InLaunchCD")?.SetDuration(WeaponCooldown + StateOverlapSeconds);
        UBPFL_GAS.ApplyGEToSelf(GetActor(), firing);

        if (GetActor() is MainWeaponBase weapon && UChipSystem.Instance.IsEquipped("PeakOutput", -1))
            UBPFL_GAS.ApplyGEToSelf(weapon, GASTool.GetGameplayEffect("GE_AddHeat"), weapon.GetHeatAdd());
    }
}
