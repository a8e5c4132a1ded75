using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>An enemy skill's asset. Lengths are world units.</summary>
public class GA_EnemySkillBaseSO : VHGameplayAbilitySO
{
    /// <summary>The animation; the skill ends with it.</summary>
    public string Montage = "";
    public float SkillRadius = 5.12f;
    public float SkillWidth = 5.12f;

    /// <summary>From how far the enemy uses the skill, and the length of its warning box.</summary>
    public float SkillDistance = 9;

    /// <summary>Scales the damage of projectiles only.</summary>
    public float DamageScale = 1;
    public string SpawnActor = "";

    /// <summary>Seconds for which the warning shows; 0 for none.</summary>
    public float SkillRangeDuration = 1;

    /// <summary>Warns with a circle around the skill's point instead of a box that leads from the enemy.</summary>
    public bool bRangeAttack;

    /// <summary>How far ahead of the enemy the skill strikes.</summary>
    public float Offset = 6;
    public float WarningDistance;

    protected override VHGameplayAbility CreateAbility() => new GA_EnemySkillBase();
}

/// <summary>Stops the enemy, warns, and strikes a circle at the animation's hit.</summary>
public class GA_EnemySkillBase : VHGameplayAbility
{
    private readonly Collider[] results = new Collider[10];
    private int activations;

    protected BP_EnemyASMHasSkill Enemy { get; private set; } = null!;

    protected GA_EnemySkillBaseSO Skill { get; private set; } = null!;

    public override void InitAbility(AbilitySystemBehaviour owner, AbilitySO ability)
    {
        base.InitAbility(owner, ability);
        (Enemy, Skill) = ((BP_EnemyASMHasSkill)GetActor(), (GA_EnemySkillBaseSO)ability);
    }

    public Vector3 CalSkillLocation() => UBPFL_Tools.GetFloorLocation(Enemy) + Enemy.SceneObject.Forward * Skill.Offset;

    public float GetSkillDamage() => Enemy.AttackPower() * Skill.DamageScale;

    public void EventNotify() => AttackEffect();

    public virtual void AttackEffect()
    {
        var point = CalSkillLocation();
        UBPFL_GAS.AreaDamage(Enemy, point, Skill.SkillRadius, DamageToHero: Enemy.AttackPower(), DamageToEnemy: 0, results);
        Enemy.HideSkillRange();
        BPFL_Actor.DestroyObstacle(point, Skill.SkillRadius);
    }

    protected sealed override void OnAbilityActive()
    {
        base.OnAbilityActive();
        activations++;
        if (Enemy.bIsDied)
        {
            EndAbility();
            return;
        }

        ShowWarning();
        Perform();
    }

    /// <summary>What a living enemy does once its warning is up.</summary>
    protected virtual void Perform()
    {
        Enemy.RVOAgent.Pause(withAni: true);
        Enemy.animator?.Play(Skill.Montage, WhileRunning(() =>
        {
            Enemy.RVOAgent.Resume(Force: false);
            EndAbility();
        }));
    }

    /// <summary>Takes a later step, unless this activation has ended by then.</summary>
    protected void After(float seconds, Action step) => Enemy.Delay(seconds, WhileRunning(step));

    private Action WhileRunning(Action step)
    {
        int activation = activations;
        return () =>
        {
            if (IsActive && activation == activations)
                step();
        };
    }

    private void ShowWarning()
    {
        if (Skill.SkillRangeDuration <= 0)
            return;

        if (Skill.bRangeAttack)
            Enemy.ShowWarningCircle(CalSkillLocation(), Skill.SkillRadius, Skill.SkillRangeDuration);
        else
            Enemy.ShowWarningBox(Skill.SkillDistance + Skill.WarningDistance, Skill.SkillWidth, Skill.SkillRangeDuration);
    }
}
