/*
 * Plays the death chosen by Type, which BP_EnemyASM.OnInited sets. Play releases the enemy, waits
 * for the death animation or a fixed time, or starts dissolving at once. Dissolve switches the
 * character controller off and leaves the rest to the enemy component, so Initialize must switch
 * it on again for the next life.
 */
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public enum EDeathType
{
    Vanish,
    FallAndDissolve,
    LieAndDissolve,
    Dissolve,
}

/// <summary>How a character enemy leaves the field. Every way ends with its return to the pool.</summary>
public class AC_DeathEffect : UActorComponent
{
    private const float LyingSeconds = 2;

    public EDeathType Type;

    private CharacterController? CharacterController;

    public override void Initialize(bool reInit)
    {
        base.Initialize(reInit);
        CharacterController ??= parent.Get<CharacterController>();
        CharacterController?.Enabled = true;
    }

    public ACharacter? Character() => parent as ACharacter;

    public void Play()
    {
        switch (Type)
        {
            case EDeathType.Vanish:
                // Goes through Delay even with zero seconds, because subclasses go on working
                // after base.OnDied: BP_EnemyBaseBomb still needs its position for the blast.
                parent.Delay(0, () => Character()?.Release());
                break;
            case EDeathType.FallAndDissolve when parent is BP_EnemyASM { animator: { } animator }:
                // In this order, since a dead animator takes no more requests.
                animator.Play("death", Dissolve);
                animator.isDeath = true;
                break;
            case EDeathType.LieAndDissolve:
                parent.Delay(LyingSeconds, () => GameplayCueManager.ExecuteGameplayCueOnActor(parent, "GameplayCue.BodyDissolve"));
                break;
            // FallAndDissolve gets here only when the guard above found no animator to play the
            // fall.
            case EDeathType.FallAndDissolve or EDeathType.Dissolve:
                Dissolve();
                break;
        }
    }

    private void Dissolve()
    {
        CharacterController?.Enabled = false;
        (parent as IEnemyInterface)?.GetEnemyComponent()?.BodyDissolve();
    }
}
