/*
 * Drives TimerManager and AC_Clock with steps of a chosen length and records each call in one
 * string, so that a single comparison checks both the number and the order of calls. The
 * constructor creates the service that the static TimerManager methods rely on.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Framework;

public class TimerTests : WorldTest
{
    private readonly TimerManager service;
    private string calls = "";

    public TimerTests() => service = SceneObject.Create("Timers").Add<TimerManager>();

    [Fact]
    public void ALoopCatchesUpOnItsGridEvenWhenItClearsItself()
    {
        FTimerHandle? clearing = null;
        var steady = TimerManager.SetTimer(() => calls += "s", 0.1f, true);
        clearing = TimerManager.SetTimer(() =>
        {
            calls += "c";
            TimerManager.ClearTimer(ref clearing);
        }, 0.1f, true);

        // Two steps make 0.36 seconds, so calls fall due at 0.1, 0.2 and 0.3 and the next is 0.04
        // away. Clearing itself does not cancel the calls a loop is still catching up on, but it
        // gets none in the next step.
        Step(2, 0.18f);
        Assert.Equal("sssccc", calls);
        Assert.Equal(0.04f, TimerManager.GetTimerRemainingTime(steady), 0.001f);
        Step(1, 0.1f);
        Assert.Equal("ssscccs", calls);
    }

    [Fact]
    public void NoDelayRunsAtOnceButNothingRunsWithoutAService()
    {
        TimerManager.Delay(0.0004f, () => calls += "a");
        // A rate of 0 runs the call once, at once, and gives no handle, even with looping and a
        // first delay of 2 requested.
        Assert.Null(TimerManager.SetTimer(() => calls += "b", 0, true, 2));
        service.SceneObject.DestroyNow();
        TimerManager.Delay(0, () => calls += "c");
        Assert.Equal("ab", calls);
    }

    [Fact]
    public void APauseHoldsTimeTimersButNotFrameTimers()
    {
        GameManager.Paused = true;
        TimerManager.Delay(0.01f, () => calls += "time");
        // The frame timer fires at frame 3, during the pause; the 0.01 second delay waits until
        // the pause ends.
        TimerManager.DelayFrame(3, () => calls += $"frame{Time.Frame} ");
        Step(10);
        GameManager.Paused = false;
        Step();
        Assert.Equal("frame3 time", calls);
    }

    [Fact]
    public void TimersFireInOrderOfCreationPastAFailureUntilAllAreCleared()
    {
        // One step of 0.25 makes all five due, so "late" comes first by creation despite its
        // longer delay.
        TimerManager.Delay(0.2f, () => calls += "late ");
        TimerManager.Delay(0.1f, () => throw new InvalidOperationException("broken handler"));
        TimerManager.Delay(0.1f, () => calls += "early");
        TimerManager.Delay(0.1f, TimerManager.clearAllTimer);
        TimerManager.Delay(0.1f, () => calls += "never");
        Step(3, 0.25f);
        Assert.Equal("late early", calls);
        ExpectError("broken handler");
    }

    [Fact]
    public void ACountdownReportsItsLastTickThenFinishesAndStops()
    {
        var clock = SceneObject.Create("Clock").Add<AC_Clock>();
        clock.OnTimeTick += time => calls += $"{time} ";
        clock.OnCountdownFinish += () => calls += "end";
        // A clock that has not been started reports nothing in these steps.
        Step(2, 0.25f);
        clock.Countdown(0.5f);
        Step(4, 0.25f);
        Assert.Equal("0.5 0.25 0 end", calls);
    }
}
