/*
 * Turns what the mecha's animation does into gameplay. Animation events reach OnMessage by name
 * and become bullets or foot attacks, both of which go through `mecha`; root motion leaves through
 * ActionMove. GunSwitch carries over from shot to shot, so that the two barrels take turns.
 * OnCreate has to run before PlayShoot or StopShoot, because it finds the animator they use.
 * Without a mecha a shot does nothing, and a step is only heard.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>Passes on what the mecha's animation does: its root motion, its gunshots and its steps.</summary>
public class MechaAnimator : Component
{
    private const float GunSoundGap = 0.05f;
    private const float FootReach = 0.8f, StompRadius = 2, StompDamageFactor = 5;

    public SceneObject? root;
    public required SceneObject head;
    public Action<Animator>? ActionMove;
    public AudioClip? gunshot;
    public AudioClip[] footsteps = [];
    public BP_MechaBase? mecha;

    private readonly Collider[] results = new Collider[50];
    private Animator animator = null!;
    private bool GunSwitch;
    private float gunSoundDelay;

    /// <summary>Where the cabin faces.</summary>
    public Quaternion rotation
    {
        get => head.Rotation;
        set => head.Rotation = value;
    }

    public void PlayShoot()
    {
        animator.SetTrigger("Shoot");
        // A stop trigger that the animator has not used yet would otherwise end the new burst at
        // once.
        animator.ResetTrigger("StopShoot");
    }

    public void StopShoot() => animator.SetTrigger("StopShoot");

    public void GunTrigger(int value) => SpawnBullet();

    public void SpawnBullet()
    {
        if (mecha is null)
            return;
        // Both effects go off first, so that only the firing barrel's is on afterwards. GunSwitch
        // starts false, so the first shot comes from the left.
        mecha.SpawnedParticleL.SetActive(false);
        mecha.SpawnedParticleR.SetActive(false);
        (GunSwitch ? mecha.SpawnedParticleR : mecha.SpawnedParticleL).SetActive(true);
        var muzzle = GunSwitch ? mecha.bulletSpawnR : mecha.bulletSpawnL;
        mecha.SpawnBullet(muzzle.Position, muzzle.Rotation);
        PlayGunshot();
        GunSwitch = !GunSwitch;
    }

    /// <param name="value">1 for the right foot and -1 for the left.</param>
    public void AN_MechaFootAttack(int value)
    {
        // Clip 0 is the right foot's and clip 1 the left's. With fewer clips the lookup gives null
        // instead of throwing.
        SoundManager.PlaySound(footsteps.ElementAtOrDefault(value > 0 ? 0 : 1), SceneObject.Position, 0.7f, 1);
        if (mecha is null || !mecha.PassiveSkillIsUnlocked("WarStomp"))
            return;
        // The offset turns with the mecha: 1 gives (0.8, 0, 0.8), ahead and to the right, and -1
        // gives (-0.8, 0, 0.8), ahead and to the left.
        var foot = SceneObject.Position + SceneObject.Rotation.Rotate(new Vector3(value * FootReach, 0, FootReach));
        UBPFL_GAS.AreaDamage(mecha, foot, StompRadius, DamageToHero: 0, mecha.BaseDamage * StompDamageFactor, results);
        VfxPool.SpawnAsync("Scene", "PS_FootStepSmoke", smoke => smoke.SetActorLocation(foot));
    }

    protected override void OnCreate()
    {
        animator = SceneObject.Require<Animator>();
        // ActionMove is read at each move, so a handler may be set or changed after creation.
        animator.RootMoved += moved => ActionMove?.Invoke(moved);
    }

    protected override void OnLateFrame()
    {
        root?.LocalPosition = Vector3.Zero;
        root?.LocalRotation = Quaternion.Identity;
    }

    protected override void OnMessage(string message, object? argument)
    {
        // The accepted names follow the method names, so renaming a method cuts off animations
        // that send the old name. An argument that is not an int is ignored.
        if (message == nameof(GunTrigger) && argument is int gun)
            GunTrigger(gun);
        else if (message == nameof(AN_MechaFootAttack) && argument is int foot)
            AN_MechaFootAttack(foot);
    }

    private void PlayGunshot()
    {
        gunSoundDelay -= Time.Delta;
        if (gunSoundDelay > 0)
            return;
        gunSoundDelay = GunSoundGap;
        SoundManager.PlaySound(gunshot, sound =>
        {
            sound.SetActorLocation(SceneObject.Position);
            sound.SceneObject.Require<AudioSource>().Volume = 0.75f;
            sound.lifeTimeAfterLanding = 0.2f;
        });
    }
}
