/*
 * Runs a ride from boarding to explosion. BeginPlay connects animator, widget and movement, hides
 * the hero as driver, widens the camera and hands over control half a second later. OnExplode
 * takes this back: it frees the driver, returns the camera and widget at once, control after 0.2
 * seconds, and releases the mecha after 2. Subclasses add their weapons and override SpawnBullet.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Characters;

/// <summary>Boarding, the hand-over of control and camera, and the explosion that ends a ride.</summary>
public class BP_MechaBase : AMechaBase
{
    /// <summary>
    /// The event key must be the same when binding and unbinding. The tag marks the hero from
    /// BeginPlay until ExplodeFinish.
    /// </summary>
    private const string EventKey = "MechaBase", FeverTip = "Fever", MechaTag = "Identity.Mecha";
    private const float BoardingSeconds = 0.5f, LeavingSeconds = 0.2f, ReleaseSeconds = 2;
    private const float VisionOffset = 10, CameraOffset = 6;

    public required SceneObject bulletSpawnL, bulletSpawnR, armL, armR, SpawnedParticleL, SpawnedParticleR;
    public AudioClip? DestroyerWave;
    /// <summary>
    /// Taken from the hero in BeginPlay. It stays null if he has no controller, and the hand-overs
    /// are then skipped.
    /// </summary>
    public BP_VHPlayerController? PlayerController;
    public WBP_MechaWidget? Widget;
    public MechaAnimator? mechaAnimator;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        mechaAnimator = SceneObject.GetInChildren<MechaAnimator>()!;
        mechaAnimator.mecha = this;
        Widget = HUDBindPool.Spawn("WBP_MechaWidget", widget => widget.target = this) as WBP_MechaWidget;
        // Needs the animator found above, whose steps will move the body.
        CreateMovement(mechaAnimator);

        Data.Event.ShowTips.SetValue(FeverTip);
        UBPFL_GAS.AddTag(Hero, MechaTag);
        UpdateWidget(Hero.PlayerState);
        SetDriver(Hero);
        // Must be set before the camera changes, or the controller's camera offset would be left
        // as it was.
        PlayerController = Hero.GetController();
        ChangeCameraToMecha();
        Delay(BoardingSeconds, () => PlayerController?.DDD(this));
        BaseDamage = Data_.BaseDamage;
        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.Use.Mecha, 1);
        // When the dropship's door opens, the hero's mecha energy effect is applied with magnitude
        // 0.
        Data.Event.Dropship.DoorOpened.BindEvent(
            EventKey, () => UBPFL_GAS.ApplyGEMagnitudeToSelf(Hero, GASTool.GetGameplayEffect("Mecha/GE_SetMechaEnergy"), 0));
    }

    public override void Deinitialize()
    {
        // The trigger may have been pulled again between the explosion and the hand-over.
        StopAttacking();
        base.Deinitialize();
        Data.Event.Dropship.DoorOpened.UnbindEvent(EventKey);
    }

    public virtual void SpawnBullet(Vector3 position, Quaternion rotation) { }

    public void OpenWeapon(AWeaponBase? weapon) => weapon?.Open();

    public void CloseWeapon(AWeaponBase? weapon) => weapon?.Close();

    public void LookAt(Vector3 location)
    {
        armL.LookAt(location);
        armR.LookAt(location);
    }

    public void UpdateWidget(AMyPlayerState state) => Widget?.SetOwnerPlayerState(state);

    public void ChangeCameraToMecha() => ChangeCamera(VisionOffset, CameraOffset);

    /// <summary>
    /// An offset of 0 brings the hero's camera back to his plain Vision distance.
    /// </summary>
    public void ChangeCameraToHero() => ChangeCamera(0, BP_VHPlayerController.HeroCameraOffset);

    public void OnExplode()
    {
        // The weapons are closed first, while the mecha is still active; Explode switches its
        // object off.
        StopAttacking();
        Explode();
        // Read once, so that sound and wave share the place even though the wave is spawned
        // asynchronously.
        var position = GetActorLocation();
        SoundManager.PlaySound(DestroyerWave, position, 1, 1);
        VfxPool.SpawnAsync("Effects/Mecha", "NS_MechaWave", wave => wave.SetActorLocation(position));
        UBPFL_GAS.ApplyGEMagnitudeToSelf(this, GASTool.GetGameplayEffect(ImmunityEffect), 1);
        ChangeCameraToHero();
        Widget?.Release();
        Widget = null;

        // Timed on the hero, since the mecha is switched off.
        Hero.Delay(LeavingSeconds, () =>
        {
            PlayerController?.DDD(Hero);
            ExplodeFinish();
        });
        // Longer than the hand-over's 0.2 seconds, because that step still uses this mecha's
        // controller and hero.
        Hero.Delay(ReleaseSeconds, Release);
    }

    public void ExplodeFinish()
    {
        Data.Event.HideTips.SetValue(FeverTip);
        // Two removals for the two ways a tag can be held: through an effect, and directly as
        // BeginPlay added it.
        UBPFL_GAS.RemoveGEByTag(Hero, MechaTag);
        UBPFL_GAS.RemoveTag(Hero, MechaTag);
    }

    public void AttachBit(AActor actor) { }

    public void UpdateEnemyTarget() { }

    private void CreateMovement(MechaAnimator animator)
    {
        // Created under the plain movement component's name and assigned to AC_MoveCtrl_ at the
        // end, so code that works with that field drives the mecha too.
        var movement = CreateDefaultSubobject<AC_MoveTCtrl>("AC_MoveCtrl");
        movement.bActive = true;
        movement.AutoAim = false;
        movement.TurnSpeed = 360;
        // A fixed speed, unlike the hero's, which follows his attribute.
        movement.Speed = 6;
        movement.hero = Hero;
        movement.OnLoadSkin(SceneObject);
        movement.SetMechaAnimator(animator);
        movement.Halt();
        AC_MoveCtrl_ = movement;
    }

    private void ChangeCamera(float visionOffset, float lookAhead)
    {
        // Glides to the new distance over one second, because ChangeVisionOffset ends in
        // UpdateVision.
        Hero.ChangeVisionOffset(visionOffset);
        PlayerController?.SetMaxCameraOffset(lookAhead);
    }
}
