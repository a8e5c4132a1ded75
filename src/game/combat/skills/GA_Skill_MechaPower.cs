/*
 * Adds mecha energy by strength, calls the mecha if the energy then exceeds 60, and ends at once.
 */
namespace Vorhaven.Game.Combat;

public sealed class GA_Skill_MechaPowerSO : GA_SkillBaseSO<GA_Skill_MechaPower>;

/// <summary>Charges the mecha, and calls it before its energy is full.</summary>
public sealed class GA_Skill_MechaPower : GA_SkillBase
{
    private const float CallAbove = 60, ExtraCooldown = 20;

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        Apply(Effect("Mecha/GE_AddMechaEnergy"), Strength);
        var mecha = Hero.PlayerState.MechaSet;
        if (mecha.GetValue(mecha.Energy) > CallAbove)
            Hero.AC_Mecha_?.CallMecha();
        // Applied before EndAbility, because the base's OnAbilityEnded reads CoolDown to start the
        // cooldown.
        Apply(Effect("Skill/GE_AddSkillCooldownTemp"), ExtraCooldown);
        EndAbility();
    }
}
