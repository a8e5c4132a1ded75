/*
 * Checks what runs over time: routines and jobs that wait, the clock's deltas and scale, and
 * tweens with their sequences. Each test starts something, moves the world on with Run for seconds
 * or Step for frames, then compares counters, values or a list of what was seen. Changes of
 * Time.Scale tell game time from real time.
 */
using Vorhaven.Engine;

namespace Vorhaven.Tests.Timing;

public sealed class WaitingTests : WorldTest
{
    sealed class Host : Component;

    [Fact]
    public void ARoutineStartsAtOnceStandsStillInAPauseAndDiesWithItsActivation()
    {
        var host = SceneObject.Create("host").Add<Host>();
        int steps = 0;
        // The counter is set to 1 when the routine starts and rises with each resumption, so it
        // tells both whether the routine ran at once and how many waits have ended.
        IEnumerator<Wait> Count()
        {
            for (steps = 1; ; steps++) yield return Wait.Seconds(0.5f);
        }

        host.StartRoutine(Count());
        Assert.Equal(1, steps);
        Time.Scale = 0;
        Run(1);
        Time.Scale = 1;
        Run(0.5f);
        Assert.Equal(2, steps);

        // Deactivating the host ends its routine for good. Activating it again does not resume it,
        // so the counter stays at 2 after four more half seconds.
        host.SceneObject.SetActive(false);
        host.SceneObject.SetActive(true);
        Run(2);
        Assert.Equal(2, steps);
    }

    /// <summary>
    /// Marks both hook phases with the frame number, so a resumption can be placed between them or
    /// after them.
    /// </summary>
    sealed class Clock(List<string> trace) : Component
    {
        protected override void OnFrame() => trace.Add($"frame {Time.Frame}");
        protected override void OnLateFrame() => trace.Add($"late {Time.Frame}");
    }

    // Routines resume after the frame hooks and before the late ones; only the end of the frame waits for those too.
    [Theory]
    [InlineData("next frame", 1, "frame 1 resumed 1 late 1")]
    [InlineData("frames 3", 1, "frame 3 resumed 3 late 3")]
    [InlineData("end of frame", 1, "frame 1 late 1 resumed 1")]
    [InlineData("seconds 0.1", 1, "frame 6 resumed 6 late 6")]
    [InlineData("seconds 0.1", 0, "")]
    [InlineData("real seconds 0.1", 0, "frame 6 resumed 6 late 6")]
    [InlineData("until frame 4", 0, "frame 4 resumed 4 late 4")]
    public void EachWaitEndsInItsFrameAndPlace(string wait, float scale, string seen)
    {
        var trace = new List<string>();
        var host = SceneObject.Create("host").Add(new Clock(trace));
        Time.Scale = scale;
        IEnumerator<Wait> Once()
        {
            yield return wait.Split(' ') switch
            {
                ["next", "frame"] => Wait.NextFrame,
                ["frames", var count] => Wait.Frames(int.Parse(count)),
                ["end", "of", "frame"] => Wait.EndOfFrame,
                ["seconds", var seconds] => Wait.Seconds(float.Parse(seconds)),
                ["real", "seconds", var seconds] => Wait.RealSeconds(float.Parse(seconds)),
                ["until", "frame", var frame] => Wait.Until(() => Time.Frame >= int.Parse(frame)),
                _ => throw NoSuchRow(wait),
            };
            trace.Add($"resumed {Time.Frame}");
        }

        host.StartRoutine(Once());
        Step(10);
        // Only the frame of the resumption is compared. A wait that never ends, such as game
        // seconds at a scale of zero, leaves this null, and the empty text is expected. The space
        // before the number makes it match as a whole.
        var frame = trace.Find(line => line.StartsWith("resumed"))?.Split(' ')[1];
        Assert.Equal(seen, string.Join(' ', trace.Where(line => frame is not null && line.EndsWith($" {frame}"))));
    }

    [Fact]
    public void ARoutineDiesWithItsObjectButAnAwaitedWaitOutlivesIt()
    {
        var host = SceneObject.Create("host").Add<Host>();
        var seen = new List<string>();
        IEnumerator<Wait> Routine()
        {
            yield return Wait.NextFrame;
            seen.Add("routine");
        }
        async Job Awaiting()
        {
            await Wait.NextFrame;
            seen.Add($"job {host.Exists()}");
        }

        host.StartRoutine(Routine());
        Awaiting().Forget();
        host.SceneObject.DestroyNow();
        // Starting a routine on a destroyed host does nothing. Only the job goes on, since it
        // belongs to no object, and it sees that the host is gone.
        host.StartRoutine(Routine());
        Step(3);
        Assert.Equal(["job False"], seen);
    }

    [Fact]
    public void AFrameCountsAtMostAThirdOfASecondAndANewScaleFromTheNextFrame()
    {
        // Two seconds are cut to the maximum of a third. The new scale leaves the deltas of the
        // frame already begun alone, then turns the next 0.1 into 0.05 of game time.
        Step(1, seconds: 2);
        Time.Scale = 0.5f;
        Assert.Equal((Time.MaxDelta, Time.MaxDelta, Time.MaxDelta), (Time.Delta, Time.UnscaledDelta, Time.SmoothDelta));

        Step(1, seconds: 0.1f);
        Assert.Equal((0.05f, 0.1f), (Time.Delta, Time.UnscaledDelta));
        // The smoothed delta has moved away from the long frame but has not yet come down to the
        // short one.
        Assert.InRange(Time.SmoothDelta, 0.06f, Time.MaxDelta - 0.01f);
        Assert.Equal(1 / 3.0 + 0.05, Time.Now, 1e-6);
        Assert.Equal(1 / 3.0 + 0.1, Time.Unscaled, 1e-6);
    }

    [Fact]
    public void TweensRunInCreationOrderOutQuadByDefaultAndOnRealTimeWhenAsked()
    {
        float shared = 0, real = 0;
        // Two tweens write the same variable, and the later one has the last word: the linear one
        // gives 10 at half time, where the default easing would give 7.5. The third gives 1 - 0.5²
        // = 0.75, and 1 - 0.25² = 0.9375 after another quarter second at a scale of zero.
        Tween.To(0, 10, 1, v => shared = v);
        Tween.To(0, 20, 1, v => shared = v).Eased(Ease.Linear);
        Tween.To(0, 1, 1, v => real = v).Unscaled();
        Run(0.5f);
        Assert.Equal(10, shared, 0.01f);
        Assert.Equal(0.75f, real, 0.01f);

        Time.Scale = 0;
        Run(0.25f);
        Assert.Equal(10, shared, 0.01f);
        Assert.Equal(0.9375f, real, 0.01f);
        Assert.Equal(0.5f, new Curve((0, 0), (1, 2), (2, 0)) { Between = Ease.InQuad }.Evaluate(0.5f), 0.001f);
    }

    [Fact]
    public void JobsKeepTheirLocalsAcrossWaitsAndAFailureIsLoggedOnce()
    {
        var frames = new List<int>();
        async Job<int> Sum()
        {
            int sum = 0;
            for (int i = 1; i <= 3; i++)
            {
                // A wait of zero seconds still lasts until the next frame, so the three additions
                // fall into frames 1, 2 and 3.
                await Wait.Seconds(0);
                frames.Add(Time.Frame);
                sum += i;
            }
            return sum;
        }
        // The exception is built only once the sum is there, three frames later. It passes through
        // Outer, whose -1 is therefore never added, and is logged at the end of the chain.
        async Job Fail() => throw new InvalidOperationException($"sum {await Sum()}");
        async Job Outer()
        {
            await Fail();
            frames.Add(-1);
        }

        Outer().Forget();
        Step(5);
        Assert.Equal([1, 2, 3], frames);
        ExpectError("sum 6");
    }

    [Fact]
    public void ASequencePlaysInTurnAndKillingCompletesOnlyWhenAsked()
    {
        float value = 0;
        int calls = 0;
        var sequence = new TweenSequence()
            .Append(Tween.To(() => value, 10, 1, v => value = v).Eased(Ease.Linear))
            .AppendPause(1)
            .AppendCall(() => calls++)
            .Append(Tween.To(() => value, 0, 1, v => value = v));

        Run(0.5f);
        Assert.Equal(5, value, 0.01f);
        Run(2);
        Assert.Equal(2.5f, value, 0.01f);
        // Completing sets the end value 0 but does not repeat the call that was already made after
        // the pause.
        sequence.Kill(complete: true);
        Assert.Equal((0f, 1), (value, calls));

        Tween.To(0, 1, 1, v => value = v).OnComplete(() => calls++);
        // Killed without completing, the tween neither reaches its end value nor calls back.
        Tween.KillAll();
        Run(2);
        Assert.Equal((0f, 1), (value, calls));
    }
}
