/*
 * Gives the hero the benefits of chips, as passive abilities that do their work from Start. Some
 * apply an effect at once, while others wait for a timer or for the landing event. Most amounts
 * are Magnitude times a constant per rank. Each ability is paired with an empty asset class that
 * names it as its type argument.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Combat;

// A chip's ability has the chip's rank as its magnitude.
public sealed class GA_LifeTransformationSO : VHGameplayAbilitySO<GA_LifeTransformation>;

/// <summary>Heals at each level-up.</summary>
public sealed class GA_LifeTransformation : GA_PassiveSkillBase
{
    private const float SharePerRank = 0.05f;

    /// <summary>
    /// With a maximum health of 200 and a magnitude of 2, this adds 200 * 0.05 * 2 = 20.
    /// </summary>
    protected override void Start() => Apply("Common/GE_AddHealth", Hero.PlayerState.GetMaxHealth() * SharePerRank * Magnitude);
}

public sealed class GA_MechaChargeSO : VHGameplayAbilitySO<GA_MechaCharge>;

public sealed class GA_MechaCharge : GA_PassiveSkillBase
{
    private const float BonusPerRank = 0.1f;

    protected override void Start() => Apply("Mecha/GE_AddMechaEnergyBonus", Magnitude * BonusPerRank);
}

public sealed class GA_MechaStartEnergySO : VHGameplayAbilitySO<GA_MechaStartEnergy>;

public sealed class GA_MechaStartEnergy : GA_PassiveSkillBase
{
    private const float EnergyPerRank = 10, SecondsAfterLanding = 0.2f;

    // The channel outlives the battle.
    public override void OnAbilityRemoved(AbilitySpec spec)
    {
        base.OnAbilityRemoved(spec);
        // The name is the key that Start bound the handler under, so the two must stay the same
        // for this to remove it.
        Data.Event.LandingPod.Land.UnbindEvent(nameof(GA_MechaStartEnergy));
    }

    /// <summary>
    /// Start only binds; the energy is set 0.2 seconds after the landing event, and is 30 at a
    /// magnitude of 3.
    /// </summary>
    protected override void Start() => Data.Event.LandingPod.Land.BindEvent(nameof(GA_MechaStartEnergy), () =>
        TimerManager.Delay(SecondsAfterLanding, () => Apply("Mecha/GE_SetMechaEnergy", Magnitude * EnergyPerRank)));
}

public sealed class GA_PheromoneSO : VHGameplayAbilitySO<GA_Pheromone>;

/// <summary>Draws more and tougher enemies.</summary>
public sealed class GA_Pheromone : GA_PassiveSkillBase
{
    /// <summary>
    /// The effect goes to the enemy manager, not the hero, and its strength is the chip system's
    /// value for "Pheromone" instead of Magnitude.
    /// </summary>
    protected override void Start() => TimerManager.Delay(1, () => UBPFL_GAS.ApplyGEToSelf(
        EnemyManager.Instance, UBPFL_Asset.LoadGEClass("EnemiesStrength/GE_AddPheromone"), UChipSystem.Instance.GetChipValue("Pheromone", true)));
}

public sealed class GA_StartSuperCoreSO : VHGameplayAbilitySO<GA_StartSuperCore>;

public sealed class GA_StartSuperCore : GA_PassiveSkillBase
{
    private const float OfferAt = 3;

    /// <summary>
    /// If both abilities start together, this comes half a second before the levels of GA_StartUp.
    /// </summary>
    protected override void Start() => TimerManager.Delay(OfferAt, () => GA_SuperCore.GiveTo(Hero));
}

public sealed class GA_StartUpSO : VHGameplayAbilitySO<GA_StartUp>;

/// <summary>The hero lands with levels, and their picks.</summary>
public sealed class GA_StartUp : GA_PassiveSkillBase
{
    private const float PushRadius = 5.12f, LevelUpAt = 3.5f;

    protected override void Start()
    {
        UBPFL_GAS.RangePush(Hero.GetActorLocation(), PushRadius);
        // The push above happens at once, and only the levels wait. The upgrade amount and the
        // level effect both get Magnitude, so that a magnitude of 2 passes 2 to each.
        TimerManager.Delay(LevelUpAt, () =>
        {
            UBPFL_GAS.ApplyGAOnce(Hero, UBPFL_Asset.LoadGAClass("GA_LevelUp_BP"), 0);
            Apply("GE_AddUpgradeAmount", Magnitude);
            Apply("Common/GE_AddLevel", Magnitude);
        });
    }
}
