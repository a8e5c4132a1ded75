/*
 * Runs one nuclear strike on delays that start in BeginPlay. The beam and the warning circle
 * appear at once, the warhead falls from 2 s on, and the end of its fall starts Detonate. That
 * routine applies its effects in steps with short waits between them, and Release is its last
 * step.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>A nuclear strike. It takes half of the health of a hero who has not left its circle in time.</summary>
public class BP_SmallNuclear() : Ordnance(byMinute: new(1500, 500), byLevel: new(1000, 300))
{
    private const float CoreRadius = 10.24f, OuterRadius = 20.48f, OuterShare = 1f / 3, HeroShare = 0.5f;
    private const float FallsAt = 2, BeamEndsAt = 2.5f, ImpactAt = 3.5f, ShockWaveDelay = 0.2f;
    private const float StartHeight = 20, BurstHeight = 1;

    /// <summary>The warhead.</summary>
    public SceneObject Darkness = null!;
    public SceneObject NS_Beam = null!;
    public GameplayEffectSO? GE_ImmediateDeath;
    public AudioClip[] Explosion_Cue_ = [];
    private readonly Collider[] results = new Collider[300];

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        // A finished run leaves the warhead low and the beam off, so both are set again for each
        // run.
        Darkness.At(0, StartHeight, 0).SetActive(false);
        NS_Beam.SetActive(true);
        VfxPool.Spawn(nameof(BP_WarningCircle), effect =>
        {
            var warning = (BP_WarningCircle)effect;
            warning.TeleportTo(GetActorLocation(), Quaternion.Identity);
            warning.Duration = ImpactAt;
            warning.Radius = CoreRadius;
        });
        Delay(FallsAt, () =>
        {
            Darkness.SetActive(true);
            // The fall takes 3.5 - 2 = 1.5 s, so it ends together with the Duration given to the
            // warning circle.
            Darkness.MoveLocallyTo(new Vector3(0, BurstHeight, 0), ImpactAt - FallsAt).Eased(Ease.Linear)
                .OnComplete(() => StartRoutine(Detonate()));
        });
        Delay(BeamEndsAt, () => NS_Beam.SetActive(false));
    }

    private IEnumerator<Wait> Detonate()
    {
        var centre = GetActorLocation();
        var shockWave = Wait.Seconds(ShockWaveDelay);
        Darkness.SetActive(false);
        UBPFL_GAS.AreaGEByType(null, centre, CoreRadius, GE_ImmediateDeath, 0, results, UBPFL_GAS.layerAttack);
        VfxPool.SpawnAsync("Effects/Explosion", "NS_Explosion_SmallNuclear", cloud => cloud.SetActorLocation(centre));
        SoundManager.PlaySound(Rng.Pick(Explosion_Cue_), centre, 1, 1);

        yield return Wait.Seconds(0.01f);
        // The hero's damage is taken from maximum health, not current: 200 gives 100. Without an
        // instigator or its health set it is 0.
        var health = instigator.OrNone()?.Get<APlayerState>()?.GetActorComponent<UHealthSet>();
        UBPFL_GAS.AreaDamage(null, centre, CoreRadius, (health?.GetValue(health.MaxHealth) ?? 0) * HeroShare, CalDamage(), results);

        yield return shockWave;
        // The wider pass spares the hero and carries a third: an airdrop in minute 3 has 1500 +
        // 500 * 3 = 3000, so 1000 here.
        UBPFL_GAS.AreaDamage(null, centre, OuterRadius, DamageToHero: 0, CalDamage() * OuterShare, results);
        VfxPool.Spawn("PS_RangePush", centre, Quaternion.Identity, 2);
        Release();
    }
}
