using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>An area attack that a bit places on the ground and that then runs by itself. Its owner is the bit.</summary>
public abstract class BitStrike : ItemBase
{
    /// <summary>In hundredths of a world unit.</summary>
    public float Radius;

    public float Damage;
    public bool IsEvolution;

    protected readonly Collider[] results = new Collider[300];

    /// <summary>Damages what stands within a multiple of the radius.</summary>
    protected void DamageAround(float radiusFactor = 1) =>
        UBPFL_GAS.AreaDamage(owner, GetActorLocation(), Radius * radiusFactor / 100, 0, Damage, results);
}
