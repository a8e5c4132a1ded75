/*
 * Each ability here only names an effect and a magnitude, which the FixedPassive constructor keeps
 * until activation, when Start hands them to Apply. The paired asset classes create the abilities.
 */
using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Combat;

/// <summary>Applies one effect to the hero, with a magnitude that no table changes.</summary>
public abstract class FixedPassive(string effect, float magnitude) : GA_PassiveSkillBase
{
    /// <summary>
    /// Called on each activation, so activating such a skill twice applies its effect twice.
    /// </summary>
    protected override void Start() => Apply(effect, magnitude);
}

/// <summary>
/// Passes no row ID, which is enough because Start never calls GetData.
/// </summary>
public sealed class GA_AirdropLevelUpSO : VHGameplayAbilitySO<GA_AirdropLevelUp>;

public sealed class GA_AirdropLevelUp() : FixedPassive("Chips/Auxiliary/GE_AirdropLevelUp", 0);

public sealed class GA_EscapeIntoDarknessSO() : PassiveSkillSO<GA_EscapeIntoDarkness>("EscapeIntoDarkness");

public sealed class GA_EscapeIntoDarkness() : FixedPassive("State/GEState_EscapeIntoDarkness", 1);

public sealed class GA_MechaEnergySO : VHGameplayAbilitySO<GA_MechaEnergy>;

public sealed class GA_MechaEnergy() : FixedPassive("Mecha/GE_AddMechaEnergyBonus", 0.5f);

public sealed class GA_MechaPowerUpSO : VHGameplayAbilitySO<GA_MechaPowerUp>;

public sealed class GA_MechaPowerUp() : FixedPassive("Mecha/GE_MultMechaBaseDamage", 1.5f);

public sealed class GA_RechargeSO : VHGameplayAbilitySO<GA_Recharge>;

public sealed class GA_Recharge() : FixedPassive("State/GEState_Recharge", 1);

/// <summary>
/// The ID passed here has no say in the strength: the magnitude still comes from the ability's own
/// constructor.
/// </summary>
public sealed class GA_ThunderOverloadSO() : PassiveSkillSO<GA_ThunderOverload>("ThunderOverload");

public sealed class GA_ThunderOverload() : FixedPassive("State/GEState_ThunderOverload", 1);
