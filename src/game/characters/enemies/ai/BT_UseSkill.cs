using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>A loop of decisions, made of tests (BTD) and tasks (BTT).</summary>
public class BT_Class
{
    public required BP_EnemyASM Pawn;
    public required AIC_EnemyUseTree OwnerController;
    public bool bActive;

    public IEnumerator<Wait> Progress()
    {
        yield return Wait.NextFrame;
        bActive = true;
        while (bActive)
            yield return OnProgress();
    }

    /// <summary>One pass. It answers its wait instead of being a routine itself, which would allocate in every frame.</summary>
    public virtual Wait OnProgress() => Wait.NextFrame;

    public void Stop() => bActive = false;

    public bool BTD_HasGameplayTag(string tag, bool Revert = false) => UBPFL_GAS.HasTag(Pawn, tag) != Revert;

    public bool BTD_InSkillRange() => OwnerController.InSkillRange();

    public bool BTT_ReadySkill(string? key)
    {
        if (Util.IsNone(key))
            Pawn.RVOAgent.Pause(withAni: true);
        return true;
    }

    public bool BTT_CancelReadySkill(string? key)
    {
        if (!Util.IsNone(key))
        {
            Pawn.RVOAgent.Resume(Force: false);
            Pawn.RVOAgent.SetTargetActor(OwnerController.TargetActor, OwnerController.GetMinRange());
        }

        return true;
    }

    public bool BTT_UseSkill()
    {
        OwnerController.UseSkill();
        return true;
    }
}

/// <summary>Uses a skill about once a second while the hero is in range, and closes in otherwise.</summary>
public class BT_UseSkill : BT_Class
{
    private const string Key = "ReadyUseSkill";
    private const float DecisionSeconds = 1;
    private const float StandingTurnRate = 240;

    public override Wait OnProgress()
    {
        if (Pawn.bIsDied)
            Stop();
        if (Pawn.bIsDied || Pawn.EnemyComponent.bFreeze || BTD_HasGameplayTag("State.UsingSkill"))
            return Wait.NextFrame;

        if (!BTD_InSkillRange())
        {
            BTT_CancelReadySkill(Key);

            // The crowd agent turns its enemy only while it walks.
            if (Pawn.RVOAgent.bArrived)
                TurnToTarget(StandingTurnRate * Time.Delta);
            return Wait.NextFrame;
        }

        BTT_ReadySkill(Key);
        TurnToTarget(180);
        if (BTD_HasGameplayTag("CoolDown.Enemy.Skill", Revert: true))
            BTT_UseSkill();
        return Wait.Seconds(DecisionSeconds + Time.Delta);
    }

    private void TurnToTarget(float mostDegrees)
    {
        if (OwnerController.TargetActor.OrNone() is not { } target)
            return;

        var facing = Rotations.FromYaw(Rotations.YawOf(target.GetActorLocation() - Pawn.GetActorLocation()));
        Pawn.SceneObject.Rotation = Rotations.TurnTowards(Pawn.SceneObject.Rotation, facing, mostDegrees);
    }
}
