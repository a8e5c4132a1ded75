/*
 * Accepts animation and movement calls without acting on them; bActive is a plain flag.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class AC_MoveCtrl : UActorComponent
{
    public void PlayAnim(string state) { }

    public void PlayerDie() { }

    public void Resume() { }

    public void SetAnimatorSpeed(float speed) { }

    public bool bActive;
}
