/*
 * Extends the base strike with a freeze and an ice decal. The base hits a circle that lies
 * Skill.Offset ahead of the enemy, while the freeze and the decal are centred on the floor beneath
 * it.
 */
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class GA_FulgBlastSO : GA_EnemySkillBaseSO
{
    protected override VHGameplayAbility CreateAbility() => new GA_FulgBlast();
}

/// <summary>A blast around the enemy that also freezes the hero.</summary>
public class GA_FulgBlast : GA_EnemySkillBase
{
    private const float FreezeSeconds = 1;

    private readonly Collider[] results = new Collider[30];

    public override void AttackEffect()
    {
        base.AttackEffect();
        var ground = UBPFL_Tools.GetFloorLocation(Enemy);
        var freeze = GASTool.GetGameplayEffect("Buff/GE_Freeze")?.SetDuration(FreezeSeconds);
        UBPFL_GAS.AreaGEByType(null, ground, Skill.SkillRadius, freeze, 0, results, UBPFL_GAS.layerHero);
        // The decal's size is half the skill radius, so 5.12 gives 2.56, and it lasts as long as
        // the freeze.
        VfxPool.Spawn("BP_Ice_Decal", effect =>
        {
            var ice = (BP_Ice_Decal)effect;
            ice.SetActorLocation(ground);
            (ice.Size, ice.Duraction) = (Skill.SkillRadius * 0.5f, FreezeSeconds);
        });
    }
}
