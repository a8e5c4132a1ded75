using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>Closes in on the hero and uses the enemy's skills at random. The enemy must have at least one.</summary>
public class AIC_EnemyUseTree : AIController
{
    private const float RetargetSeconds = 3;
    private const float FieldOfFire = 20;

    public GA_EnemySkillBaseSO? SkillClass;
    public int skillIdx;
    public AActor? TargetActor;

    private BT_UseSkill? bt;
    private FTimerHandle? timer;

    private List<GA_EnemySkillBaseSO> Skills => ASM()!.Skills;

    public override void OnBegin()
    {
        if (Pawn is not { SceneObject.IsActive: true })
            return;

        bt = new BT_UseSkill { Pawn = Pawn, OwnerController = this };
        UpdateTarget();
        Pawn.StartRoutine(bt.Progress());
        timer = TimerManager.SetTimer(UpdateTarget, RetargetSeconds, InbLoop: true);
    }

    public override void OnEnd()
    {
        bt?.Stop();
        TimerManager.ClearTimer(ref timer);
    }

    public BP_EnemyASMHasSkill? ASM() => Pawn as BP_EnemyASMHasSkill;

    public void UpdateTarget()
    {
        TargetActor = BPFL_Player.GetPlayer1();
        RandomSkill();
    }

    public void RandomSkill()
    {
        skillIdx = Rng.Range(0, Skills.Count);
        SkillClass = Skills[skillIdx];
    }

    /// <summary>Whether the enemy faces the hero within the reach of the skill picked last.</summary>
    public bool InSkillRange()
    {
        if (SkillClass is null || Pawn is null || BPFL_Player.GetPlayer1() is not { } hero)
            return false;

        var way = hero.GetActorLocation() - Pawn.GetActorLocation();
        float distance = way.Length();
        bool faces = Vector3.Dot(way, Pawn.SceneObject.Forward) >= distance * MathF.Cos(FieldOfFire * Maths.DegToRad);
        if (!faces || distance > SkillClass.SkillDistance)
            return false;

        TargetActor = hero;
        return true;
    }

    /// <summary>Picks afresh, so the skill used need not be the one whose range was tested.</summary>
    public bool UseSkill()
    {
        RandomSkill();
        return ASM()!.UseSkill(skillIdx);
    }

    public float GetMinRange()
    {
        float shortest = Skills.Count > 0 ? float.MaxValue : 0;
        foreach (var skill in Skills)
            shortest = MathF.Min(shortest, skill.SkillDistance);
        return shortest;
    }
}
