using Vorhaven.Engine;
using Vorhaven.Engine.Animation;

namespace Vorhaven.Game.Characters;

/// <summary>Drives a mecha: its steps carry and turn the body, the cabin turns to the aim, and the arms follow.</summary>
public class AC_MoveTCtrl : AC_MoveCtrl
{
    private const float AimDistance = 25, ArmsFollowWithin = 10;

    public MechaAnimator MechaAnimator_ = null!;
    public BP_HeroBase? hero;

    public void SetMechaAnimator(MechaAnimator animator)
    {
        MechaAnimator_ = animator;
        animator.ActionMove = OnMove;
    }

    public void OnMove(Animator animator)
    {
        // The cabin is carried by the body, but must keep its aim when the legs turn.
        var aim = MechaAnimator_.rotation;
        characterController?.Move(animator.DeltaPosition);
        parent.SceneObject.Rotation = Quaternion.Normalize(parent.SceneObject.Rotation * animator.DeltaRotation);
        MechaAnimator_.rotation = aim;
    }

    public override void SetLocation(Vector3 dir) => aimLocation = MechaAnimator_.SceneObject.Position + dir * AimDistance;

    public override void Move(Vector3 dir)
    {
        if (!bActive)
            return;
        moveDirection = dir;
        UpdateAnimator();
    }

    /// <summary>It never walks backwards: it turns round on the spot.</summary>
    public override void UpdateAnimator()
    {
        if (Ahead < -0.1f)
            SetGait(0, Aside < 0 ? -1 : 1);
        else
            base.UpdateAnimator();
    }

    public override void Rotation(Vector3 dir, out bool isAim, out bool isFire)
    {
        if (!ReadAim(dir, out isAim, out isFire))
            return;
        var look = Rotations.Looking(dir);
        MechaAnimator_.rotation = Rotations.TurnTowards(MechaAnimator_.rotation, look, TurnSpeed * Time.Delta);
        hero?.SceneObject.Rotation = look;
        if (Rotations.Angle(look, MechaAnimator_.rotation) < ArmsFollowWithin)
            ((BP_MechaBase)parent).LookAt(aimLocation + Vector3.UnitY);
        UpdateAnimator();
    }
}
