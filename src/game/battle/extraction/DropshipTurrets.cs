/*
 * Arms the dropship with guns that need no player. Each frame a turret asks its search component
 * whether the target still lives, and calls Close if not; otherwise it turns to the target and
 * calls Open. The two concrete guns differ only in the height added to the aim point.
 */
using Vorhaven.Game.Characters;
using Vorhaven.Game.Combat;

namespace Vorhaven.Game.Battle;

/// <summary>A gun on the dropship that picks its own targets.</summary>
public abstract class DropshipTurret(float aimHeight) : AWeaponBase
{
    private const float SearchRange = 3000;

    public AC_SearchEnemy AC_SearchEnemy = null!;

    public override void Initialize()
    {
        base.Initialize();
        AC_SearchEnemy = CreateDefaultSubobject<AC_SearchEnemy>("AC_SearchEnemy");
        AC_SearchEnemy.bActive = true;
        AC_SearchEnemy.SearchRange = SearchRange;
        AC_SearchEnemy.bUpdateByOtherTargetCloser = true;
        AC_SearchEnemy.bNeedInScreen = false;
    }

    public override void Tick(float DeltaSeconds)
    {
        base.Tick(DeltaSeconds);
        if (!AC_SearchEnemy.TargetIsAlive())
        {
            Close();
            return;
        }
        // Reached only while TargetIsAlive holds, which is what the unchecked use of TargetActor
        // relies on.
        SceneObject.LookAt(AC_SearchEnemy.TargetActor!.GetActorLocation() + Vector3.UnitY * aimHeight);
        Open();
    }
}

public class BP_DropshipBurst() : DropshipTurret(aimHeight: 0);

public class BP_DropshipRifle() : DropshipTurret(aimHeight: 1);
