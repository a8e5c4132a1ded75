/*
 * Gives spawners one shared timer: a subclass calls Start, and its Fire runs each time the period
 * is up. The timer ends when the battle's time is out or the component is deinitialized.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>A component of the battle mode that spawns on a timer until the battle's time is out.</summary>
public abstract class TimedSpawner : UActorComponent
{
    private FTimerHandle? timer;

    public override void Deinitialize()
    {
        base.Deinitialize();
        Stop();
        Data.Event.TimeOut.UnbindEvent(GetType().Name);
    }

    protected static void SpawnOutOfSight(string template) => ItemPool.SpawnAsync(
        SceneItems.Folder, template, static item => item.SetActorLocation(BPFL_Actor.GetLocationInMissionRangeOutScreen()));

    protected void Start(float period, bool repeats = true)
    {
        // Clears any running timer first, so that a second Start replaces it instead of adding
        // another.
        Stop();
        timer = TimerManager.SetTimer(Fire, period, repeats);
        Data.Event.TimeOut.BindEvent(GetType().Name, Stop);
    }

    protected abstract void Fire();

    private void Stop() => TimerManager.ClearTimer(ref timer);
}
