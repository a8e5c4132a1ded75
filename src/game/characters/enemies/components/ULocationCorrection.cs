using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>Brings an enemy that has been left behind back to the edge of the screen.</summary>
public class ULocationCorrection : UActorComponent
{
    private const float MarginPixels = 100;
    private const float GroundReach = 10000;

    public bool bActive = true;
    public float Interval = 5.5f;

    private float cd;

    public override void BeginPlay(Action? callback)
    {
        CanTick = true;
        if (bActive)
            cd = Interval + Rng.Value;
        SleepFor(cd);
        base.BeginPlay(callback);
    }

    // Every enemy of a crowd has one, so it sleeps until its check is due rather than counting down in each frame.
    public override void TickComponent(float DeltaTime)
    {
        if (!bActive)
        {
            SleepFor(float.PositiveInfinity);
            return;
        }
        // Due now: a check that cannot be made yet is tried again in the next frame.
        cd = 0;
        CheckOutScreen();
        SleepFor(cd);
    }

    public void Active()
    {
        if (bActive)
            return;
        (bActive, cd) = (true, Interval + Rng.Value);
        SleepFor(cd);
    }

    public void Deactive() => bActive = false;

    public void CheckOutScreen()
    {
        if ((parent as IEnemyInterface)?.GetEnemyComponent() is not { EnemyData: not null } enemy)
            return;

        var position = parent.GetActorLocation();
        cd = Interval;
        if (UBPFL_Tools.LocationInScreen(position))
            return;

        var edge = UBPFL_Random.RandomPointScreenEdge(null, MarginPixels, Rng.Range(0, 4));
        var ground = Vector3.Zero;
        if (!UBPFL_Tools.ScreenToFloorLocation(null, edge, GroundReach, ref ground))
        {
            cd = Interval * 10;
            return;
        }

        parent.SetActorLocation(ground.WithY(position.Y));
        enemy.GetRVOAgent()?.SetRVOLocation(ground);
        cd = Interval * 1.5f + Rng.Value;
    }
}
