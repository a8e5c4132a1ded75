/*
 * Gives bits whose choice is partly fixed in code, on top of GA_GiveBit's spawning and merging.
 * The abilities that override BitClass name their template here, since their assets are not
 * GA_GiveBitSO and the base property's cast would fail. The guard still reads its template from
 * the asset, so its asset type derives from GA_GiveBitSO.
 */
using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Combat;

public sealed class GA_GiveBitHolographicGuardSO : GA_GiveBitSO
{
    /// <summary>
    /// Without this the asset would create a plain GA_GiveBit, and the shield would stay.
    /// </summary>
    protected override VHGameplayAbility CreateAbility() => new GA_GiveBitHolographicGuard();
}

/// <summary>Guards stand for shield stacks, so those of the shield that they replace go first.</summary>
public sealed class GA_GiveBitHolographicGuard : GA_GiveBit
{
    protected override void OnAbilityActive()
    {
        UBPFL_GAS.ApplyGEToSelf(GetActor(), UBPFL_Asset.LoadGEClass("State/GESetShield"), 0);
        base.OnAbilityActive();
    }
}

public sealed class GA_GiveBeeSO : VHGameplayAbilitySO<GA_GiveBee>;

public sealed class GA_GiveBee : GA_GiveBit
{
    protected override string BitClass => "BP_Bee";
}

public sealed class GA_GiveVulcanSO : VHGameplayAbilitySO<GA_GiveVulcan>;

public sealed class GA_GiveVulcan : GA_GiveBit
{
    protected override string BitClass => "BP_Vulcan";
}

public sealed class GA_GiveHaloWheelSO : VHGameplayAbilitySO<GA_GiveHaloWheel>;

public sealed class GA_GiveHaloWheel : GA_GiveBit
{
    protected override string BitClass => "BP_HaloWheel";
}

public sealed class GA_GiveMiniMissileSO : VHGameplayAbilitySO<GA_GiveMiniMissile>;

public sealed class GA_GiveMiniMissile : GA_GiveBit
{
    protected override string BitClass => "BP_MiniMissile";
}
