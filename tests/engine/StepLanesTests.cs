using System.Diagnostics;
using Vorhaven.Engine;

namespace Vorhaven.Tests;

public class StepLanesTests : WorldTest
{
    const int Outer = 24, Inner = 10;

    [Fact]
    public void A_job_run_from_inside_a_part_is_done_there_and_leaves_the_outer_job_to_its_caller()
    {
        var lanes = new StepLanes(helpers: 3);
        var job = new Nesting(lanes);

        // A nested job on the caller's thread that finished the outer one from inside would wait for ever on the part that it
        // is itself in; the lanes, still taken, could then not be ended either.
        var caller = new Thread(() => lanes.Run(job, Outer)) { IsBackground = true };
        caller.Start();
        Assert.True(caller.Join(TimeSpan.FromSeconds(20)), "The outer job never came to its end.");
        using var ending = lanes;

        Assert.All(job.Done, count => Assert.Equal(1, count));
        Assert.All(job.InnerDone, once => Assert.Equal(Inner, once));
        Assert.True(job.NestedOnCaller > 0, "No nested job ran on the caller's own thread.");

        // The lanes are as good as new afterwards.
        var plain = new Counting(Outer);
        lanes.Run(plain, Outer);
        Assert.All(plain.Done, count => Assert.Equal(1, count));
    }

    [Fact]
    public void Ended_lanes_leave_no_helper_behind_and_still_do_every_part()
    {
        var lanes = new StepLanes(helpers: 3);
        lanes.Run(new Counting(Outer), Outer);
        Assert.Equal(3, lanes.LiveHelpers);

        lanes.Dispose();
        Assert.Equal(0, lanes.LiveHelpers);
        lanes.Dispose();

        var after = new Counting(Outer);
        lanes.Run(after, Outer);
        Assert.All(after.Done, count => Assert.Equal(1, count));
    }

    [Fact]
    public void The_shared_lanes_end_on_quit_and_start_again_when_next_wanted()
    {
        var first = StepLanes.Shared;
        Application.ShutDown();

        // The quit tells them to stop and does not wait.
        var waited = Stopwatch.StartNew();
        while (first.LiveHelpers > 0 && waited.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(10);
        Assert.Equal(0, first.LiveHelpers);
        Assert.NotSame(first, StepLanes.Shared);
    }

    sealed class Counting(int count) : IParts
    {
        public int[] Done { get; } = new int[count];

        public void Run(int part, int lane) => Interlocked.Increment(ref Done[part]);
    }

    sealed class Nesting(StepLanes lanes) : IParts
    {
        int nestedOnCaller;

        public int[] Done { get; } = new int[Outer];

        public int[] InnerDone { get; } = new int[Outer];

        public int NestedOnCaller => nestedOnCaller;

        public void Run(int part, int lane)
        {
            // Long enough that every lane, the caller's among them, takes some of the parts.
            Thread.Sleep(2);
            var inner = new Counting(Inner);
            lanes.Run(inner, Inner);

            // No assertion here: a helper thread must not throw.
            InnerDone[part] = inner.Done.Count(count => count == 1);
            if (lane == 0)
                Interlocked.Increment(ref nestedOnCaller);
            Interlocked.Increment(ref Done[part]);
        }
    }
}
