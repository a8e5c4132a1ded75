/*
 * Ends like the base skill, then sets the cooldown again, to a very short one if the roll in
 * Recharges succeeds.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Combat;

public sealed class GA_Skill_EscapeSO : GA_SkillBaseSO<GA_Skill_Escape>;

/// <summary>With the Recharge passive, an escape that ends among enemies may be ready again at once.</summary>
public sealed class GA_Skill_Escape : GA_SkillBase
{
    private const float CrowdRadius = 4.5f, BaseChance = 0.2f, ChancePerEnemy = 0.07f, RechargedCooldown = 0.05f;

    public float NextCD;

    private readonly Collider[] results = new Collider[10];

    protected override void OnAbilityEnded()
    {
        base.OnAbilityEnded();
        NextCD = Recharges() ? RechargedCooldown : CoolDown;
        // The base has already made both calls with CoolDown; repeating them gives the cooldown
        // and the HUD the same final value.
        CooldownNow(NextCD);
        Announce(Data.Event.OverloadCD, NextCD);
    }

    private bool Recharges()
    {
        if (!Hero.HasTag("State.PassiveSkill.Recharge"))
            return false;
        int enemies = UBPFL_GAS.AreaCollect(Location, CrowdRadius, results, UBPFL_GAS.layerEnemy);
        // Three enemies give 0.2 + 0.21 = 0.41; with none, even the base chance is void.
        return enemies > 0 && Rng.Value < BaseChance + ChancePerEnemy * enemies;
    }
}
