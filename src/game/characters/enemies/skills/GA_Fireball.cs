/*
 * Adds a thrown ball to the base skill's stop, warning and animation. Perform schedules AnimHit
 * through After, so a skill that ends within the first 0.66 s throws nothing.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class GA_FireballSO : GA_EnemySkillBaseSO
{
    protected override VHGameplayAbility CreateAbility() => new GA_Fireball();
}

/// <summary>Lobs a fireball at the place where the hero stands.</summary>
public class GA_Fireball : GA_EnemySkillBase
{
    private const float ThrowDelay = 0.66f;
    private const float ThrowHeight = 0.5f;

    public void AnimHit()
    {
        if (BPFL_Player.GetPlayer1() is not { } hero)
            return;

        // BP_Fireball.BeginPlay reads the position, target, radius and instigator, so they are set
        // in this callback. The hero's place is sampled once here, and he can still walk out of
        // the circle.
        VfxPool.SpawnAsync("Bullet/Enemy", "BP_Fireball", effect =>
        {
            var ball = (BP_Fireball)effect;
            ball.TeleportTo(Enemy.GetActorLocation() + Vector3.UnitY * ThrowHeight, Enemy.SceneObject.Rotation);
            ball.instigator = Enemy;
            ball.Damage = GetSkillDamage();
            ball.Radius = Skill.SkillRadius;
            ball.TargetPosition = UBPFL_Tools.GetFloorLocation(hero);
        });
    }

    protected override void Perform()
    {
        base.Perform();
        Enemy.RVOAgent.SetTargetActor(BPFL_GameData2.GetPlayer(), Skill.SkillDistance);
        After(ThrowDelay, AnimHit);
    }
}
