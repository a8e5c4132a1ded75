/*
 * Gives a mecha its starting numbers and pulls its energy back into 0 to 100 after each change.
 */
namespace Vorhaven.Game.Abilities;

/// <summary>The mecha's numbers, and the energy that calls and sustains it.</summary>
public class UMechaSet : UAttributeSetBase
{
    public const float MaxEnergy = 100;

    public AttributeSO MoveSpeed = null!, ShootingMoveSpeed = null!;
    public AttributeSO Energy = null!, EnergyBonus = null!, EnergyEfficiency = null!;
    public AttributeSO BaseDamage = null!, KeshBonus = null!;

    public override void Initialize(bool reInit)
    {
        base.Initialize(reInit);
        InitAttrs(1, EnergyBonus, EnergyEfficiency, KeshBonus);
        InitAttr(BaseDamage, 10);
        // Subscribed on the first initialisation only, or each later one would add another
        // handler. Energy of 130 sets the base value to 100.
        if (!reInit)
            GetPostAttributeChange(Energy).onEvent += (_, _, energy) => KeepWithin(Energy, energy.CurrentValue, MaxEnergy);
    }
}
