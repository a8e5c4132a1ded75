using System.Diagnostics;
using Vorhaven.Engine;
using Vorhaven.Tests.Scene;

namespace Vorhaven.Tests.Timing;

public sealed class FrameCostsTests : WorldTest
{
    [Fact]
    public void A_measured_frame_is_told_by_phase_and_kind_each_by_its_own_time()
    {
        new SceneObject("probe").With(new Probe("probe", []) { Reaction = ("frame", () => Spin(0.002)) }).Spawn();
        Step();

        // A thread that the system sets aside only ever adds time: on a busy machine, the closest of a few tries is the one
        // that tells whether the sections are counted right.
        var costs = Measure();
        for (int tries = 1; tries < 5 && !WithinReach(costs); tries++)
            costs = Measure();

        // Its frame hook and its late one.
        Assert.Equal(2, costs[nameof(Probe)].Sections);
        Assert.Contains("frame hooks' walk", costs.Keys);
        Assert.Contains("physics", costs.Keys);

        // Three frames: a section of 2 ms in each, and one of 4 ms held in one of 1 ms, each counted once.
        Assert.InRange(costs[nameof(Probe)].Milliseconds, 1.9, 6);
        Assert.InRange(costs["inner"].Milliseconds * 3, 3.9, 9);
        Assert.InRange(costs["outer"].Milliseconds * 3, 0.9, 3);
    }

    Dictionary<string, (string Kind, double Milliseconds, double Sections)> Measure()
    {
        FrameCosts.Start();
        Step(3);
        FrameCosts.Enter();
        Spin(0.001);
        FrameCosts.Enter();
        Spin(0.004);
        FrameCosts.Leave("inner");
        FrameCosts.Leave("outer");
        FrameCosts.Stop();
        Step();
        return FrameCosts.PerFrame().ToDictionary(cost => cost.Kind);
    }

    static bool WithinReach(Dictionary<string, (string Kind, double Milliseconds, double Sections)> costs) =>
        costs[nameof(Probe)].Milliseconds <= 6 && costs["inner"].Milliseconds * 3 <= 9 && costs["outer"].Milliseconds * 3 <= 3;

    // Busy rather than asleep: a sleep may last far longer than asked.
    static void Spin(double seconds)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < seconds)
        {
        }
    }
}
