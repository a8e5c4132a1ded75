/*
 * Strikes enemies around the bit in the order in which AreaCollect lists them, until Amount
 * strikes are placed or the list ends. The work is all in the abstract class; the two abilities
 * below it differ only in the strike template that they pass.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Places one strike under each of the nearest enemies in view, up to the bit's amount.</summary>
public abstract class AimedStrikeAttack(string template) : BitAttack<ABitBase>
{
    private const float Reach = 20;

    /// <summary>
    /// Caps the candidates at 30, counted before those off the screen are dropped.
    /// </summary>
    private readonly Collider[] results = new Collider[30];

    public override void Attack()
    {
        int left = Amount;
        int found = UBPFL_GAS.AreaCollect(Bit.GetActorLocation(), Reach, results, UBPFL_GAS.layerEnemy);
        for (int i = 0; i < found && left > 0; i++)
        {
            // A skipped collider uses up no strike: with an Amount of 3 and the second of five off
            // the screen, the first, third and fourth are struck.
            if (results[i].GetCached<AActor>() is not { } enemy || !UBPFL_Tools.LocationInScreen(enemy.GetActorLocation(), 0))
                continue;
            SpawnOne(enemy.GetActorLocation().Flat());
            left--;
        }
    }

    public void SpawnOne(Vector3 Location) => Place<BitStrike>(template, Location);
}

public sealed class GA_GroundSpikesAttackSO : VHGameplayAbilitySO<GA_GroundSpikesAttack>;

public sealed class GA_GroundSpikesAttack() : AimedStrikeAttack("BP_GroundSpikesActor");

public sealed class GA_RayAttackSO : VHGameplayAbilitySO<GA_RayAttack>;

public sealed class GA_RayAttack() : AimedStrikeAttack("BP_SatelliteRayActor");
