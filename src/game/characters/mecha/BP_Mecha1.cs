/*
 * Adds the walker's own weapons and light to the common mecha ride. Initialize ties each mounted
 * weapon to the mecha, and BeginPlay shows the launcher models whose passive skills are unlocked.
 * Those models then decide which launchers StartAttacking opens. SpawnBullet fires the cannon's
 * shots with the mecha's current damage.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Characters;

/// <summary>The walker: twin cannon, launchers that its rank unlocks, and a headlight for the night.</summary>
public class BP_Mecha1 : BP_MechaBase
{
    private const float LightDelay = 0.6f;

    public required SceneObject BurstModel, RocketModelR, RocketModelL, Light;
    public BP_MechaWeaponBase? Burst, RocketL, RocketR;

    public override void Initialize()
    {
        base.Initialize();
        // A mount may be empty. The owner is set before Initialize, so the weapon can rely on it
        // there.
        foreach (var weapon in (BP_MechaWeaponBase?[])[Burst, RocketL, RocketR])
        {
            if (weapon is null)
                continue;
            weapon.instigator = weapon.owner = this;
            weapon.Initialize();
        }

        OpenLight(false);
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        // The model's active state doubles as the record of the unlock, which StartAttacking
        // reads.
        BurstModel.SetActive(PassiveSkillIsUnlocked("BurstLauncher"));
        RocketModelL.SetActive(PassiveSkillIsUnlocked("RocketLauncher"));
        RocketModelR.SetActive(PassiveSkillIsUnlocked("RocketLauncher"));
        Delay(LightDelay, () => OpenLight(UMapManager.Instance.InNightBattle()));
    }

    public override void StartAttacking()
    {
        base.StartAttacking();
        // The base class has run by now even for a dead mecha; only the animation and the
        // launchers are held back.
        if (bIsDied)
            return;
        mechaAnimator?.PlayShoot();
        if (BurstModel.ActiveSelf)
            OpenWeapon(Burst);
        if (RocketModelL.ActiveSelf)
            OpenWeapon(RocketL);
        if (RocketModelR.ActiveSelf)
            OpenWeapon(RocketR);
    }

    public override void StopAttacking()
    {
        base.StopAttacking();
        mechaAnimator?.StopShoot();
        // Closed without looking at the models, so a launcher cannot be left firing.
        CloseWeapon(Burst);
        CloseWeapon(RocketL);
        CloseWeapon(RocketR);
    }

    public override void SpawnBullet(Vector3 position, Quaternion rotation)
    {
        // Built before the asynchronous spawn, so a bullet keeps the damage of the moment it was
        // fired even if the mecha explodes meanwhile.
        var data = new FWeaponData { BaseDamage = GetWeaponDamage(), Duration = 3, Knockback = 1, Area = 3000, Speed = 10000, Amount = 1 };
        BulletPool.SpawnAsync("Bullet", "BP_ME_Bullet", bullet =>
        {
            bullet.TeleportTo(position, rotation);
            bullet.Data_ = data;
            bullet.owner = this;
        });
    }

    public void OpenLight(bool on) => Light.SetActive(on);
}
