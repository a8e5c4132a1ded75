using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

public sealed class GA_Skill_KeshVacuumSO : GA_SkillBaseSO<GA_Skill_KeshVacuum>;

/// <summary>Shatters the crystals of the field, then draws in loot from afar and gets more for it.</summary>
public sealed class GA_Skill_KeshVacuum : GA_SkillBase
{
    private const float ShatterAt = 0.15f;

    private readonly Collider[] results = new Collider[100];

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        Gesture("SkillKeshV", then: EndAbility);
        TimerManager.Delay(ShatterAt, Shatter);
    }

    // The range is not scaled down here: the pulse reaches as far as the buffer holds.
    private void Shatter()
    {
        UBPFL_GAS.AreaGEByType(Hero, Location, Range, Effect("GE_CrystalBlocker"), 0, results, UBPFL_GAS.layerAttack);
        TimerManager.DelayFrame(2, Attract);
    }

    private void Attract()
    {
        var collect = Hero.PlayerState.CollectSet;
        Apply(Effect("HeroPassiveSkills/GE_Skill_Kesh")?.SetDuration(Duration), Strength);
        Apply(Effect("HeroPassiveSkills/GE_Skill_PickupRange")?.SetDuration(Duration), Range / collect.GetValue(collect.PickupRange));
    }
}
