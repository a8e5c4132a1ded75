/*
 * Works as a chain of callbacks. Activation clears the landing place and requests the mecha,
 * Arrive places it and schedules the drain, and Drain repeats until the energy is gone and calls
 * RunOut. They share timerHandle, where null means that no drain is running. The ability stays
 * active throughout, and each way out goes through EndAbility, which also stops the timer.
 */
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Combat;

public sealed class GA_CallMechaSO : VHGameplayAbilitySO<GA_CallMecha>;

/// <summary>Clears the ground, brings the mecha and drains its energy. When that is gone the mecha takes the field with it.</summary>
public sealed class GA_CallMecha : SkillAbility
{
    private const float LandingRadius = 8, PushRadius = 10, LandingDamageFactor = 200, FullHeal = 9999;
    private const float DrainDelay = 0.5f, DrainSeconds = 0.1f, DrainEnergy = -0.333333f;
    private const float BlastRadius = 100, EndDelay = 0.5f;

    public BP_MechaBase? Mecha;

    /// <summary>
    /// One buffer serves the kills and the landing damage, which run one after another.
    /// </summary>
    private readonly Collider[] results = new Collider[2000];
    private GameplayEffectSO? GE_MechaMode;
    private FTimerHandle? timerHandle;

    public override void InitAbility(AbilitySystemBehaviour owner, AbilitySO ability)
    {
        base.InitAbility(owner, ability);
        // Loaded once here because Drain applies it ten times a second.
        GE_MechaMode = UBPFL_Asset.LoadGEClass("Mecha/GE_MechaMode");
    }

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        // Once the battle's time is out, the skill ends before it harms, heals or spawns anything.
        if (AGameModeBase.Instance is BattleMode { bTimeOut: true })
        {
            EndAbility();
            return;
        }

        TimerManager.ClearTimer(ref timerHandle);
        Kill(LandingRadius, "GE_ImmediateDeath");
        UBPFL_GAS.AreaDamage(Hero, Location, LandingRadius, DamageToHero: 0, Hero.PlayerState.GetDamageBonus() * LandingDamageFactor, results);
        UBPFL_GAS.RangePush(Location, PushRadius);
        Apply(Effect("Common/GE_AddHealth"), FullHeal);

        Hero.GetController()?.SetEnableFire(false);
        // Firing is already off at this point, so a refused spawn has to switch it back on before
        // the skill ends.
        if (PlayerPool.SpawnAsync("Mecha", UMechaSystem.Instance.GetRawInfo(Hero.Loadout.MechaID).Class, Arrive) is null)
        {
            Hero.GetController()?.SetEnableFire(true);
            EndAbility();
        }
    }

    protected override void OnAbilityEnded()
    {
        base.OnAbilityEnded();
        TimerManager.ClearTimer(ref timerHandle);
    }

    private void Arrive(ACharacter mecha)
    {
        Mecha = (BP_MechaBase)mecha;
        mecha.instigator = mecha.owner = Hero;
        mecha.TeleportTo(Location, Hero.SceneObject.Rotation);
        // The handle stays null for the first half second, until the delay has started the timer.
        Hero.Delay(DrainDelay, () => timerHandle = TimerManager.SetTimer(Drain, DrainSeconds, true));
        BP_EnemyManager.Instance?.SetFeverMode(true);
    }

    private void Drain()
    {
        // After a long frame the timer goes on catching up, even once it has been cleared.
        if (timerHandle is null)
            return;
        Apply(GE_MechaMode, DrainEnergy);
        var set = Hero.PlayerState.MechaSet;
        // Read after the drain, so the tick that empties the energy also ends the mecha's time.
        if (set.GetValue(set.Energy) <= 0)
            RunOut();
    }

    private void RunOut()
    {
        // Cleared first, so that a late Drain call finds null and the blast cannot happen twice.
        TimerManager.ClearTimer(ref timerHandle);
        BP_EnemyManager.Instance?.SetFeverMode(false);
        Kill(BlastRadius, "GE_ImmediateDeathForce");
        Mecha?.OnExplode();
        // The pause runs on the hero's own actor, so an inactive hero gets the end at once
        // instead.
        if (Hero.SceneObject.IsActive)
            Hero.Delay(EndDelay, EndAbility);
        else
            EndAbility();
    }

    private void Kill(float radius, string effect) =>
        UBPFL_GAS.AreaGEByType(Hero, Location, radius, Effect(effect), 0, results, UBPFL_GAS.layerEnemy);
}
