namespace Vorhaven.Game.Abilities;

/// <summary>The factors by which the wave director scales the enemies it spawns.</summary>
public class UEnemiesStrengthSet : UAttributeSetBase
{
    public AttributeSO HealthBonus = null!, AttackBonus = null!, SpawnBonus = null!, MoveSpeedBonus = null!;
    public AttributeSO ExpBonus = null!, DamageReceivedBonus = null!, Pheromone = null!;

    public override void Initialize(bool reInit)
    {
        base.Initialize(reInit);
        InitAttrs(0, HealthBonus, AttackBonus, SpawnBonus, MoveSpeedBonus, ExpBonus, DamageReceivedBonus);
        InitAttr(Pheromone, 1);
    }
}
