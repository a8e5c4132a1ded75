/*
 * Throws a ball on a ballistic arc and lets it burst at its first trigger contact, wherever that
 * happens. BeginPlay works out the launch velocity from TargetPosition and has a skilled enemy
 * show the warning circle for the same flight time, so the spawner must fill in the fields first.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>Arcs onto a marked point and bursts, hurting friend and foe alike.</summary>
public class BP_Fireball : Vfx, ITriggerListener
{
    public AudioClip? fireball_Exp;
    public float flyTime = 1.5f;
    public float Damage = 10;
    public float Radius = 2;
    public Vector3 TargetPosition;
    public float Gravity = Body.Gravity;

    private readonly Collider[] results = new Collider[30];

    private Body Body => field ??= SceneObject.Require<Body>();

    public override void Initialize()
    {
        base.Initialize();
        Body.Velocity = Vector3.Zero;
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        UpdateVelocity();
        (instigator as BP_EnemyASMHasSkill)?.ShowWarningCircle(TargetPosition, Radius, RealFlyTime());
    }

    /// <summary>The fall back to the height of the throw takes as long as the rise.</summary>
    public float RealFlyTime() => flyTime;

    /// <summary>
    /// Ground speed is distance over time: 6 units in 1.5 s is 4 units per second. The upward speed
    /// is half of time times gravity, which cancels out at launch height after flyTime.
    /// </summary>
    public void UpdateVelocity() => Body.Velocity = ((TargetPosition - GetActorLocation()) / RealFlyTime()).WithY(flyTime * Gravity / 2);

    public void OnTriggerEnter(Collider other)
    {
        if (!IsSpawned)
            return;

        // Taken before the release, because the effect's callback may run later.
        var point = GetActorLocation();
        UBPFL_GAS.AreaDamage(instigator, point, Radius, DamageToHero: Damage, DamageToEnemy: Damage, results);
        VfxPool.SpawnAsync("Effects/Explosion", "NS_FireBallBullet_Explosion", effect => effect.SetActorLocation(point));
        SoundManager.PlaySound(fireball_Exp, point, 1, 1);
        Release();
    }
}
