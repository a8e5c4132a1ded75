/*
 * Pairs a skill that plays a gesture and a glow with an ability that deals the damage and the
 * healing. The second waits out a short wind-up and does its work in Shock, which also ends it.
 */
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

public sealed class GA_Skill_PowerShockSO : GA_SkillBaseSO<GA_Skill_PowerShock>;

/// <summary>The gesture and the glow that go with the power shock.</summary>
public sealed class GA_Skill_PowerShock : GA_SkillBase
{
    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        Gesture("PowerShock");
        VfxPool.SpawnAsync("Effects/Heros", "NS_PowerShock", effect => effect.SetActorLocation(Location));
    }
}

public sealed class GA_PowerShockSO : VHGameplayAbilitySO<GA_PowerShock>
{
    public GameplayEffectSO? GE_AddHealth;
}

/// <summary>Hurts all around the hero and heals him.</summary>
public sealed class GA_PowerShock : SkillAbility
{
    private const float WindUpSeconds = 0.1f, Radius = 7.68f, HealedShare = 0.2f;

    private readonly Collider[] results = new Collider[300];

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        TimerManager.Delay(WindUpSeconds, Shock);
    }

    private void Shock()
    {
        // Location is read after the wind-up, so the blow lands where the hero stands by then.
        // Level 2 and strength 3 deal 48.
        UBPFL_GAS.AreaDamage(Hero, Location, Radius, DamageToHero: 0, Level * Strength * 3 + 30, results);
        // With 100 maximum health and strength 2, the magnitude is 40.
        Apply(((GA_PowerShockSO)Asset).GE_AddHealth, Hero.PlayerState.GetMaxHealth() * HealedShare * Strength);
        PlayShock(1);
        EndAbility();
    }
}
