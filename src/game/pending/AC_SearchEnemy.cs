/*
 * Holds search settings and a target, but TargetIsAlive answers false even with TargetActor set.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class AC_SearchEnemy : UActorComponent
{
    public bool bActive, bUpdateByOtherTargetCloser, bNeedInScreen;
    public float SearchRange;
    public Action<AActor>? EventUpdateTarget;
    public AActor? TargetActor;

    public bool TargetIsAlive() => false;
}
