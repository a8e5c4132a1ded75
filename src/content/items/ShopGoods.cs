using Vorhaven.Content.Abilities;
using Vorhaven.Game.Combat;

namespace Vorhaven.Content.Items;

/// <summary>The abilities and effects that only the battle shop sells. The effects are instant, so that purchases add up.</summary>
public sealed class ShopGoods : IContentPack
{
    public void Register()
    {
        GA.Add<GA_CallAirdropSO>("Items/GA_CallAirdrop");
        GA.Add<GA_PheromonesSO>("Items/GA_Pheromones");
        GA.Add<GA_SlowingAuraSO>("Items/GA_SlowingAura");
        GA.Add<GA_WeaknessAuraSO>("Items/GA_WeaknessAura");
        GA.Add<GA_TimeMachineSO>("Items/GA_TimeMachine");

        GE.Instant("EnemiesStrength/GE_AddPheromone300").Adds(Attr.EnemiesStrength.Pheromone);
        GE.Instant("EnemiesStrength/GE_AddEnemyMoveSpeedBonus").Adds(Attr.EnemiesStrength.MoveSpeedBonus);
        GE.Instant("EnemiesStrength/GE_AddEnemyDamageReceivedBonus").Adds(Attr.EnemiesStrength.DamageReceivedBonus);
    }
}
