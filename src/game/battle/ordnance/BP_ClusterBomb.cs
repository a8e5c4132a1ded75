/*
 * Calls in thirty bomblets, one every 0.2 seconds, at random points of a box, and releases itself
 * a second after the last. Each bomblet is a FallingBomb that deals its damage in a circle when it
 * detonates.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>Rains bomblets on a box for six seconds.</summary>
public class BP_ClusterBomb : ItemBase
{
    private const int Bomblets = 30;
    private const float Interval = 0.2f, LingerSeconds = 1;

    public float Amount = Bomblets;
    public BoxCollider Box = null!;
    private FTimerHandle? NewVar;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        // SpawnOne counts this down to 0, so it is refilled here; an instance used again would
        // otherwise drop nothing and never reach its Release.
        Amount = Bomblets;
        NewVar = TimerManager.SetTimer(SpawnOne, Interval, InbLoop: true);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        TimerManager.ClearTimer(ref NewVar);
    }

    public void SpawnOne()
    {
        // A timer that catches up after a long frame fires on although it has been cleared.
        if (Amount <= 0)
            return;
        Ordnance.CallIn(nameof(BP_ClusterBombItem), BoxRandomPoint(Box), instigator);
        if (--Amount > 0)
            return;
        TimerManager.ClearTimer(ref NewVar);
        Delay(LingerSeconds, Release);
    }

    public Vector3 BoxRandomPoint(BoxCollider box)
    {
        // Only the box's size is used, centred on this actor and turned with it: a size of 10 by 4
        // gives offsets of up to 5 along X and 2 along Z.
        var within = new Vector3(Rng.Range(-0.5f, 0.5f), 0, Rng.Range(-0.5f, 0.5f)) * box.Size;
        return (GetActorLocation() + SceneObject.Rotation.Rotate(within)).Flat();
    }
}

public class BP_ClusterBombItem() : FallingBomb(byMinute: new(150, 50), byLevel: new(50, 30))
{
    private const float BlastRadius = 2.56f;

    /// <summary>
    /// Kept between blasts and handed to AreaDamage, so that a detonation needs no new array.
    /// </summary>
    private readonly Collider[] results = new Collider[30];

    protected override void Detonate()
    {
        UBPFL_GAS.AreaDamage(null, GetActorLocation(), BlastRadius, DamageToHero: 0, CalDamage(), results);
        Blasts.Show(this, "ClusterBomb", magnitude: 1);
    }
}
