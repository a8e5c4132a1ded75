/*
 * Steers and fires for the player. The controller creates AC_AutoAim and calls SetCharacter when
 * control passes to another character; each tick then reads the target that AC_SearchEnemy found,
 * turns the character through AC_MoveCtrl and works the controller's trigger. The controller also
 * switches bActive and bAutoFire.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Characters;

/// <summary>The player's manual aim, as the controller and the automatic aim leave it.</summary>
public class AC_CursorAim : UActorComponent
{
    public bool bActive, bCanArmOffset;
}

/// <summary>The auto-aim chip: turns the driven character to the nearest target and fires while it has one.</summary>
public class AC_AutoAim : UActorComponent
{
    private const float RangePerChipValue = 300, TurnSpeedPerChipValue = 90;

    public bool bActive, bAutoFire;
    public AC_CursorAim? CursorAim;
    public AC_MoveCtrl MoveCtrl = null!;
    public AC_SearchEnemy SearchEnemy = null!;

    private BP_VHPlayerController Controller => (BP_VHPlayerController)parent;

    public override void BeginPlay(Action? callback)
    {
        CanTick = true;
        bActive = bAutoFire = true;
        SetCharacter(Controller.Hero);
        base.BeginPlay(callback);
    }

    public void SetCharacter(AControllableCharacter actor)
    {
        float value = UChipSystem.Instance.GetChipValue("AutoAim", false);
        SearchEnemy = actor.CreateDefaultSubobject<AC_SearchEnemy>("AC_SearchEnemy");
        SearchEnemy.bActive = SearchEnemy.bNeedInScreen = true;
        // AC_SearchEnemy divides this by 100, so a chip value of 2 gives 600, or 6 world units,
        // and a turn of 180 degrees a second.
        SearchEnemy.SearchRange = value * RangePerChipValue;
        MoveCtrl = actor.AC_MoveCtrl_;
        MoveCtrl.TurnSpeed = value * TurnSpeedPerChipValue;
    }

    public override void TickComponent(float DeltaTime)
    {
        if (!bActive)
            return;
        if (SearchEnemy.TargetIsAlive())
        {
            CursorAim?.bActive = false;
            // Must be set before the turn, since Rotation reads it to choose between TurnSpeed and
            // an instant turn.
            MoveCtrl.AutoAim = true;
            MoveCtrl.RotationToLocation(SearchEnemy.TargetActor!.GetActorLocation());
            if (bAutoFire)
                Controller.StartFiring();
        }
        else if (bAutoFire)
        {
            MoveCtrl.AutoAim = false;
            Controller.TryStopFire();
            CursorAim?.bActive = true;
        }
    }
}
