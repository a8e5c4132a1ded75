/*
 * Fires a repeating shot on top of the base skill. Perform waits 0.66 s, fires at once and starts
 * a looping timer, giving shots at about 0.66, 1.16 and 1.66 s until OnAbilityEnded clears it.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class GA_Serp_SkillSO : GA_EnemySkillBaseSO
{
    protected override VHGameplayAbility CreateAbility() => new GA_Serp_Skill();
}

/// <summary>Breathes a string of fire projectiles until its animation ends.</summary>
public class GA_Serp_Skill : GA_EnemySkillBase
{
    private const float IgnitionDelay = 0.66f;
    private const float ShotInterval = 0.5f;

    private FTimerHandle? handle;

    private BP_EnemySerp Serp => (BP_EnemySerp)Enemy;

    public void AnimHit() => VfxPool.SpawnAsync("Bullet/Enemy", "BP_EnemyProjectile_Fire", effect =>
    {
        // The slot is read when each projectile arrives, so every shot leaves from where the slot
        // is then.
        var slot = Serp.GetFireSlot();
        effect.TeleportTo(slot.Position, slot.Rotation);
        ((BP_EnemyProjectile)effect).actor = Serp;
    });

    protected override void Perform()
    {
        base.Perform();
        After(IgnitionDelay, () =>
        {
            Serp.FFF();
            AnimHit();
            // The loop does not stop by itself and is not guarded by After, so the handle is kept
            // for OnAbilityEnded.
            handle = TimerManager.SetTimer(AnimHit, ShotInterval, InbLoop: true);
        });
    }

    protected override void OnAbilityEnded()
    {
        base.OnAbilityEnded();
        TimerManager.ClearTimer(ref handle);
    }
}
