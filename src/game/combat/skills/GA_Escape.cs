/*
 * Spawns a decoy, makes the hero immune, hides him and moves him on, then reveals him and ends the
 * ability from one timer after Duration.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

public sealed class GA_EscapeSO : VHGameplayAbilitySO<GA_Escape>;

/// <summary>Leaves a decoy and slips away, untouchable for a while.</summary>
public sealed class GA_Escape : SkillAbility
{
    private const float MovingFrom = 0.1f;

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        ItemPool.SpawnAsync("Gameplay", "BP_Clone", item => PlaceDecoy((BP_Clone)item));
        MakeImmune(Duration);
        Hero.IntoDark(true);
        var movement = Hero.AC_MoveCtrl_;
        // Below a speed of 0.1 the way he faces replaces the move direction. Normalizing leaves
        // the length to Range alone: 500 gives a vector of 5.
        var direction = movement.GetCurSpeed() >= MovingFrom ? movement.GetMoveDir() : Hero.SceneObject.Forward;
        Hero.GetCharacterMovement()?.Move(direction.Normalized() * (Range / 100));
        TimerManager.Delay(Duration, () =>
        {
            Hero.IntoDark(false);
            EndAbility();
        });
    }

    private void PlaceDecoy(BP_Clone clone)
    {
        clone.SetActorLocation(Location);
        // Level 2 and strength 3 give 2 * 3 * 6 + 30 = 66.
        clone.Damage = Level * Strength * 6 + 30;
        clone.Amount = (int)Strength;
        clone.instigator = Hero;
    }
}
