using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Characters;

public class GA_DensSkillSO : GA_EnemySkillBaseSO
{
    /// <summary>The animation of the wind-up.</summary>
    public string MontageStart = "";

    protected override VHGameplayAbility CreateAbility() => new GA_DensSkill();
}

/// <summary>Winds up, charges, and at its first contact or the end of its run turns the enemy's attack on itself.</summary>
public class GA_DensSkill : GA_EnemySkillBase
{
    private const float WindUpSeconds = 0.6f, ChargeSeconds = 0.6f;

    private BP_EnemyDens Dens => (BP_EnemyDens)Enemy;

    public void HitBall_OnHit() => EndAbility();

    protected override void Perform()
    {
        Dens.SkillEffect();
        Dens.hitBall.OnHit = HitBall_OnHit;
        Dens.hitBall.SceneObject.SetActive(true);
        Dens.hitBall.HitBegin();
        Dens.animator?.Play(((GA_DensSkillSO)Skill).MontageStart);
        Dens.bTracePlayer = false;
        After(WindUpSeconds, () =>
        {
            Dens.animator?.Play(Skill.Montage);
            Dens.bTracePlayer = true;
            After(ChargeSeconds, EndAbility);
        });
    }

    protected override void OnAbilityEnded()
    {
        base.OnAbilityEnded();
        Dens.bTracePlayer = false;
        Dens.hitBall.HitEnd();
        Dens.EndSkillEffect();
        Dens.EnemyComponent.Attack(Dens);
    }
}
