/*
 * Runs the hero's revival as a timeline of four timers that are started together on activation.
 * SlowDown and the speed-up frame the slow motion, ReleaseShockWave strikes the surroundings and
 * heals the hero, and Finish gives back control and ends the ability. Controls, weapon, enemies
 * and the out-of-health state are changed on the way and put back only in Finish, so a change to
 * one end needs its counterpart at the other.
 */
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Abilities;

public sealed class GA_Revival_BPSO : VHGameplayAbilitySO<GA_Revival_BP>
{
    public AudioClip? Charge, Shockwave;
}

/// <summary>The hero goes down in slow motion, clears the field with a shock wave and stands up at half health.</summary>
public sealed class GA_Revival_BP : HeroAbility
{
    /// <summary>
    /// Seconds from activation, not from the previous step; FinishAt comes to 3.2.
    /// </summary>
    private const float SlowDownAt = 0.1f, SpeedUpAt = 1.5f, ShockWaveAt = 1.7f, FinishAt = ShockWaveAt + 1.5f;
    private const float FocusSeconds = 1.5f, SlowMotion = 0.1f;
    private const float PushRadius = 10.24f, BlastRadius = 20.48f, BlastDamage = 9999;
    private const float HealedShare = 0.5f, ImmuneSeconds = 2;

    private readonly Collider[] results = new Collider[300];

    private GA_Revival_BPSO Sounds => (GA_Revival_BPSO)Asset;
    private UHealthSet HealthSet => GetSet<UHealthSet>()!;

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        Hero.GetController()?.StopCtrl();
        Hero.AC_MoveCtrl_.PlayAnim("Revival");
        HealthSet.Revival(outOfHealth: true);
        SoundManager.PlaySound(Sounds.Charge, Hero.GetActorLocation(), 0.75f, 1);
        Hero.HoldWeapon(false);

        TimerManager.Delay(SlowDownAt, SlowDown);
        TimerManager.Delay(SpeedUpAt, () => Hero.AC_MoveCtrl_.SetAnimatorSpeed(1));
        TimerManager.Delay(ShockWaveAt, ReleaseShockWave);
        TimerManager.Delay(FinishAt, Finish);
    }

    protected override void OnAbilityEnded()
    {
        base.OnAbilityEnded();
        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.Revival, 1);
    }

    private void SlowDown()
    {
        var camera = FocusCamera();
        // The camera is let go at 0.1 + 1.5 = 1.6 seconds, shortly before the shock wave.
        TimerManager.Delay(FocusSeconds, () => camera.Resume());
        Hero.AC_MoveCtrl_.SetAnimatorSpeed(SlowMotion);
    }

    private void ReleaseShockWave()
    {
        var position = Hero.GetActorLocation();
        Hero.AC_MoveCtrl_.SetAnimatorSpeed(1);
        BP_EnemyManager.Instance?.Pause();

        UBPFL_GAS.RangePush(position, PushRadius);
        var death = GASTool.GetGameplayEffect("GE_ImmediateDeath");
        UBPFL_GAS.AreaGEByType(Hero, position, BlastRadius, death, 0, results, UBPFL_GAS.layerAttack);
        // This searches again and overwrites results. The zero for heroes skips their search
        // altogether.
        UBPFL_GAS.AreaDamage(Hero, position, BlastRadius, DamageToHero: 0, BlastDamage, results);
        if (VfxPool.SpawnAsync("Effects/Heros", "NS_Revival_Shock", wave => wave.SetActorLocation(position)) != null)
            SoundManager.PlaySound(Sounds.Shockwave, position, 1, 1);

        // With a maximum of 200 the hero gets 100.
        float healing = HealthSet.GetValue(HealthSet.MaxHealth) * HealedShare;
        UBPFL_GAS.ApplyGEToSelf(Hero, GASTool.GetGameplayEffect("Common/GE_AddHealth"), healing);
        // Applied at 1.7 seconds for 2 seconds, the immunity is meant to reach 3.7 and so outlast
        // Finish by half a second. SetDuration throws if the asset's policy is not a timed one.
        UBPFL_GAS.ApplyGEToSelf(Hero, GASTool.GetGameplayEffect("State/GEState_DamageImmuneByHurt")?.SetDuration(ImmuneSeconds));
    }

    private void Finish()
    {
        Hero.GetController()?.ResumeCtrl();
        BP_EnemyManager.Instance?.Resume();
        EndAbility();
        Hero.HoldWeapon(true);
        HealthSet.Revival(outOfHealth: false);
        Hero.AC_MoveCtrl_.Resume();
    }
}
