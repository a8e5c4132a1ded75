using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

public sealed class GA_ProjectHolographicShooterSO : VHGameplayAbilitySO<GA_ProjectHolographicShooter>;

/// <summary>Projects holographic warriors on a loose ring around the hero.</summary>
public sealed class GA_ProjectHolographicShooter : BitAttack<ABitBase>
{
    private const int NearestDistance = 5, FarthestDistance = 7;

    // How far a warrior may stray from its place on the ring, as a share of the gap.
    private const float Scatter = 0.6f;

    private FWeaponData weaponData = new();

    public override void Attack()
    {
        weaponData = Bit.AttributeSet.CreateData();
        int count = Amount;
        for (int i = 0; i < count; i++)
            SpawnShooter((i + Rng.Range(0, Scatter)) * (360 / count));
    }

    public void SpawnShooter(float angle) => BitFolder.Spawn<BP_HolographicWarrior>("BP_HolographicWarrior", Bit, warrior =>
    {
        var centre = (Bit.instigator ?? Bit).GetActorLocation().Flat();
        warrior.weaponData = weaponData;
        warrior.bEvolved = Bit.bEvolved;
        warrior.SetActorLocation(BPFL_Location.GetCircleLocation(centre, Rng.Range(NearestDistance, FarthestDistance + 1), angle));
    });
}
