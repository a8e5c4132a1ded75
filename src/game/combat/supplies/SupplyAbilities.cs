/*
 * Gives shop purchases a common course: activation calls Deliver once and then ends the ability.
 * Subclasses supply only Deliver, which either acts on the battle directly or passes an effect and
 * its magnitude to Afflict. None of them reads the ability's level.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A purchase from the battle shop, which does its work at once and ignores its level.</summary>
public abstract class SupplyAbility : VHGameplayAbility
{
    /// <summary>
    /// The effect goes to the one enemy manager rather than to single enemies.
    /// </summary>
    protected static void Afflict(string effect, float magnitude) =>
        UBPFL_GAS.ApplyGEToSelf(EnemyManager.Instance, UBPFL_Asset.LoadGEClass("EnemiesStrength/" + effect), magnitude);

    protected abstract void Deliver();

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        // The ability ends right after this returns, so a Deliver that needs the ability active
        // must finish within the call.
        Deliver();
        EndAbility();
    }
}

public sealed class GA_CallAirdropSO : VHGameplayAbilitySO<GA_CallAirdrop>;

public sealed class GA_CallAirdrop : SupplyAbility
{
    /// <summary>
    /// Without a spawner component on the actor nothing happens.
    /// </summary>
    protected override void Deliver() => GetActor().GetActorComponent<AC_AirdropSpawner>()?.SpawnOneBatch();
}

public sealed class GA_PheromonesSO : VHGameplayAbilitySO<GA_Pheromones>;

public sealed class GA_Pheromones : SupplyAbility
{
    protected override void Deliver() => Afflict("GE_AddPheromone300", 0.1f);
}

public sealed class GA_SlowingAuraSO : VHGameplayAbilitySO<GA_SlowingAura>;

public sealed class GA_SlowingAura : SupplyAbility
{
    /// <summary>
    /// Negative, so that the bonus slows.
    /// </summary>
    protected override void Deliver() => Afflict("GE_AddEnemyMoveSpeedBonus", -0.1f);
}

public sealed class GA_WeaknessAuraSO : VHGameplayAbilitySO<GA_WeaknessAura>;

public sealed class GA_WeaknessAura : SupplyAbility
{
    protected override void Deliver() => Afflict("GE_AddEnemyDamageReceivedBonus", 0.1f);
}

public sealed class GA_TimeMachineSO : VHGameplayAbilitySO<GA_TimeMachine>;

public sealed class GA_TimeMachine : SupplyAbility
{
    /// <summary>
    /// Does nothing when the current game mode is not a MyBattleModeBase.
    /// </summary>
    protected override void Deliver() => (AGameModeBase.Instance as MyBattleModeBase)?.AC_TimeMachine.Buy();
}
