/*
 * Calls in Amount bombs on a circle around itself and releases itself in the same step. Each bomb,
 * on detonating, kindles a fire area at its own location for six seconds.
 */
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>Drops a ring of fire bombs around its place.</summary>
public class BP_IncendiaryBomb : ItemBase
{
    public int Amount = 6;
    public float Radius = 8;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        for (int i = 1; i <= Amount; i++)
        {
            // The division comes first and drops the remainder: 6 bombs fall at 60, 120 and so on
            // to 360 degrees, while 7 would be 51 apart and end at 357.
            var place = BPFL_Location.GetCircleLocation(GetActorLocation(), Radius, 360 / Amount * i);
            Ordnance.CallIn(nameof(BP_IncendiaryBombItem), place, instigator);
        }
        Release();
    }
}

public class BP_IncendiaryBombItem() : FallingBomb(byMinute: new(25, 15), byLevel: new(10, 1))
{
    private const float FireRadius = 3.84f, FireSeconds = 6;

    protected override void Detonate()
    {
        VfxPool.Spawn(nameof(BP_FireArea), effect =>
            ((BP_FireArea)effect).Kindle(owner, GetActorLocation(), FireRadius, FireRadius, CalDamage(), FireSeconds));
        Blasts.Show(this, "Rocket");
    }
}
