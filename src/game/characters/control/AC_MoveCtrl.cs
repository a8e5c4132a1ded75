using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Characters;

/// <summary>Moves and turns the driven character, and tells its animator which way it walks.</summary>
public class AC_MoveCtrl : UActorComponent
{
    protected const float AimAbove = 0.25f, FireAbove = 0.99f;

    public bool bActive;

    /// <summary>Degrees a second, while <see cref="AutoAim"/> is set. The player's own aim turns the hero at once.</summary>
    public float TurnSpeed;
    public bool AutoAim;
    public float Speed;
    public Animator? vAnimator;
    public float checkSpeedTick;

    protected Vector3 moveDirection, aimLocation;
    protected CharacterController? characterController;

    public override void BeginPlay(Action? callback)
    {
        characterController = parent.Get<CharacterController>();
        base.BeginPlay(callback);
    }

    public void OnLoadSkin(SceneObject skin) => vAnimator = skin.GetInChildren<Animator>(includeInactive: true);

    /// <summary>How far the stick is pushed, 0 to 1.</summary>
    public float GetCurSpeed() => moveDirection.Length();

    /// <summary>Where the character is going, or where it faces when it stands.</summary>
    public Vector3 GetMoveDir() => moveDirection.LengthSquared() < 1e-10f ? parent.SceneObject.Forward : moveDirection;

    public void SetSpeed(float speed) => Speed = speed;

    public virtual void Move(Vector3 dir)
    {
        if (!bActive || characterController is not { Enabled: true })
            return;
        moveDirection = dir;
        characterController.Move(dir * (Speed * Time.Delta));
        UpdateAnimator();
    }

    /// <summary>Forgets the last direction, also while inactive.</summary>
    public void Halt()
    {
        moveDirection = Vector3.Zero;
        UpdateAnimator();
    }

    public virtual void SetLocation(Vector3 dir) { }

    public virtual void Rotation(Vector3 dir, out bool isAim, out bool isFire)
    {
        if (!ReadAim(dir, out isAim, out isFire))
            return;
        var body = parent.SceneObject;
        var look = Rotations.Looking(dir);
        body.Rotation = AutoAim ? Rotations.TurnTowards(body.Rotation, look, TurnSpeed * Time.Delta) : look;
        UpdateAnimator();
    }

    public void RotationToLocation(Vector3 location)
    {
        aimLocation = location;
        Rotation((location - parent.GetActorLocation()).Flat(), out _, out _);
    }

    public virtual void UpdateAnimator() => SetGait(Ahead, Aside);

    public void PlayerDie() => vAnimator?.CrossFade("Player-Die");

    /// <summary>Plays a state and holds the character still until <see cref="Resume"/>.</summary>
    public void PlayAnim(string anim)
    {
        vAnimator?.Play(anim);
        bActive = false;
    }

    public void Pause()
    {
        bActive = false;
        SetAnimatorSpeed(0);
    }

    /// <summary>A freeze and a revival hold on to the character, and resume it themselves when they end.</summary>
    public void Resume()
    {
        if (UBPFL_GAS.HasTag(parent, UVHEnemyComponent.FreezeTag) || UBPFL_GAS.HasTag(parent, "State.Revival"))
            return;
        bActive = true;
        SetAnimatorSpeed(1);
        if (parent is not AVHCharacterBase { bIsDied: true } && vAnimator?.DefaultState is { } walk && vAnimator.CurrentState != walk)
            vAnimator.CrossFade(walk);
    }

    public void SetAnimatorSpeed(float speed) => vAnimator?.Speed = speed;

    public ModelRenderer? GetShadow() => vAnimator?.SceneObject.GetInChildren<ModelRenderer>();

    /// <summary>Blinks the collider, so that the items around the character notice it again.</summary>
    public IEnumerator<Wait> ResetCollider()
    {
        Data.WBP_EquipmentInfo.P1.ShowAction.SetValue(null);
        yield return Wait.Seconds(1);
        characterController?.Enabled = false;
        yield return Wait.EndOfFrame;
        characterController?.Enabled = true;
    }

    protected float Ahead => Vector3.Dot(moveDirection, parent.SceneObject.Forward);

    protected float Aside => Vector3.Dot(moveDirection, parent.SceneObject.Right);

    protected void SetGait(float forward, float strafe)
    {
        vAnimator?.SetFloat("Forward", forward);
        vAnimator?.SetFloat("Strafe", strafe);
    }

    protected bool ReadAim(Vector3 dir, out bool isAim, out bool isFire)
    {
        float deflection = bActive ? dir.Length() : 0;
        isFire = deflection > FireAbove;
        return isAim = deflection > AimAbove;
    }
}
