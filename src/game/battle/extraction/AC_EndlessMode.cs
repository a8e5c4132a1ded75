/*
 * Alternates between a long wait for a dropship and a short wait for boarding. Both use one timer
 * that ends in OnCountdownFinish, where bFlipFlop tells which wait is over. A visit ends when the
 * short wait runs out or the ship raises OnFlownAway, and both ways go through EndVisit.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>The endless mode's way out: a dropship that comes every half hour and does not wait long.</summary>
public class AC_EndlessMode : UActorComponent
{
    public float ReturnPeriod = 1800;
    public float WaitingTime = 20;

    /// <summary>True between visits, false while a ship is down.</summary>
    public bool bFlipFlop = true;

    public BP_Dropship? Dropship;
    public FTimerHandle? timer;

    public event Action? OnDropshipLanding;
    public event Action? OnDropshipFlownAway;

    public void Start() => Restart(ReturnPeriod);

    public void Restart(float Time)
    {
        // A countdown left running would fire as well and flip the state early.
        TimerManager.ClearTimer(ref timer);
        timer = TimerManager.SetTimer(OnCountdownFinish, Time, false);
    }

    public void TestCountdown() => OnCountdownFinish();

    public void OnCountdownFinish()
    {
        if (bFlipFlop)
            BeginVisit();
        else
            LeaveEmpty();
    }

    private void BeginVisit()
    {
        bFlipFlop = false;
        // Set even if no ship comes, so that LeaveEmpty still ends the visit.
        Restart(WaitingTime);
        Dropship = BattleMode.Current?.CallDropship();
        Dropship?.OnFlownAway += EndVisit;
        OnDropshipLanding?.Invoke();
        Log.Info("来接你了");
    }

    private void LeaveEmpty()
    {
        Dropship?.LaunchPlayers();
        // The ship raises OnFlownAway 0.3 seconds after LaunchPlayers, which would end this visit
        // a second time.
        Dropship?.OnFlownAway -= EndVisit;
        EndVisit();
        Log.Info("先走了");
    }

    private void EndVisit()
    {
        bFlipFlop = true;
        Restart(ReturnPeriod);
        OnDropshipFlownAway?.Invoke();
    }
}
