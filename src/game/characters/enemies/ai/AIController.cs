using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>Drives one character enemy, from each spawn until its release.</summary>
public class AIController
{
    public BP_EnemyASM? Pawn;

    public virtual void OnBegin() { }

    public virtual void OnEnd() { }
}

/// <summary>Leaves the walking and the biting to the enemy's crowd agent.</summary>
public class AIC_Enemy : AIController
{
    public AActor? TargetActor;

    public void UpdateTarget() => TargetActor = BPFL_Player.GetPlayer1();

    public void MoveToTarget()
    {
        if (Pawn is { bIsDied: false })
            UpdateTarget();
    }
}
