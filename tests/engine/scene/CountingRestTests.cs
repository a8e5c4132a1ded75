using Vorhaven.Engine;

namespace Vorhaven.Tests.Scene;

/// <summary>A member whose hook only counts time can leave the counting to its walk; nothing that it does may change.</summary>
public sealed class CountingRestTests : WorldTest
{
    // Frame lengths whose sums round, as a real clock's do, and a paused frame.
    static readonly float[] deltas = [1f / 60, 1f / 7, 0, 1f / 30, 0.0123f, 1f / 3, 1f / 60, 1f / 60, 0.05f];

    readonly List<string> trace = [];

    [Theory]
    [InlineData(HookWalk.Frame)]
    [InlineData(HookWalk.Late)]
    public void AMemberThatRestsWhileItCountsActsInTheFramesAndOrderOfOneThatIsVisitedAndReadsTheSameClock(HookWalk walk)
    {
        // Twins in turn, so that a resting one and a visited one of the same due act side by side in the walk.
        float[] dues = [0.1f, 0.55f, 0.25f, 1 / 6f];
        var twins = dues.SelectMany((due, i) => new[] { new Countdown($"{i}", trace, walk, due, rests: true),
            new Countdown($"{i}", trace, walk, due, rests: false) }).ToArray();
        var objects = twins.Select(twin => new SceneObject("Twin").With(twin).Spawn()).ToArray();

        var visits = new int[2];
        for (int frame = 0; frame < 240; frame++)
        {
            // Out of the walk for a while, and back: a rest and its clocks are kept meanwhile, and nothing is counted.
            if (frame == 70) Array.ForEach(objects[..2], twin => twin.SetActive(false));
            if (frame == 75) Array.ForEach(objects[..2], twin => twin.SetActive(true));
            // One who knows nothing of the rest has the member visited; it does what it would have done.
            if (frame == 100) twins[2].Rouse();

            trace.Clear();
            Step(1, deltas[frame % deltas.Length]);
            if (frame == 100) Assert.Equal(1, twins[2].Visits);
            for (int i = 0; i < twins.Length; i++) visits[i % 2] += twins[i].TakeVisits();
            Assert.Equal(trace.Where((_, i) => i % 2 == 0), trace.Where((_, i) => i % 2 == 1));
            for (int i = 0; i < twins.Length; i += 2) Assert.Equal(twins[i + 1].Clock, twins[i].Clock);
        }
        Assert.True(visits[0] * 2 < visits[1], $"The resting ones had {visits[0]} visits, the others {visits[1]}.");
    }

    [Fact]
    public void AClockActsWhenItReachesItsDueExactlyAndOneThatIsPastItActsInTheNextFrameEvenIfTimeStandsStill()
    {
        var countdown = new SceneObject("Twin").With(new Countdown("a", trace, HookWalk.Frame, due: 0.5f, rests: true)).Spawn()
            .Require<Countdown>();
        Step(2, 0.25f);
        Assert.Equal(["a fires"], trace);
        Step(1, 0.25f);
        countdown.Due = 0.1f;
        Step(1, 0);
        Assert.Equal(["a fires", "a fires"], trace);
    }

    [Fact]
    public void ARestLongerThanTheFramesThatAWalkKeepsEndsWhenTheyRunOutAndItsClockStaysThatOfAVisitedTwin()
    {
        Countdown[] twins = [new("a", trace, HookWalk.Frame, due: 1000, rests: true), new("a", trace, HookWalk.Frame, due: 1000, rests: false)];
        foreach (var twin in twins) new SceneObject("Twin").With(twin).Spawn();
        for (int frame = 0; frame < 2500; frame++)
        {
            Step(1, 1f / 60);
            Assert.Equal(twins[1].Clock, twins[0].Clock);
        }
        // The first frame, and then once each time the frames kept are used up.
        Assert.Equal(3, twins[0].Visits);
        Assert.Equal(2500, twins[1].Visits);
    }

    /// <summary>Counts its own clock in one walk and acts when it reaches its due; the other walk it leaves at rest.</summary>
    sealed class Countdown(string name, List<string> trace, HookWalk walk, float due, bool rests) : Component
    {
        float elapsed, unused, due = due;
        int visits;

        public bool Rests => rests;

        public float Clock
        {
            get
            {
                var (now, other) = (elapsed, unused);
                ReadClocks(walk, ref now, ref other);
                return now;
            }
        }

        public float Due
        {
            set
            {
                TakeClocks(walk, ref elapsed, ref unused);
                due = value;
                Settle();
            }
        }

        public int Visits => visits;

        public int TakeVisits() => (visits, visits = 0).visits;

        public void Rouse() => RouseIn(walk);

        protected override void OnEnabled() => RestIn(walk == HookWalk.Frame ? HookWalk.Late : HookWalk.Frame);

        protected override void OnFrame() => Act(HookWalk.Frame);

        protected override void OnLateFrame() => Act(HookWalk.Late);

        void Act(HookWalk running)
        {
            Assert.Equal(walk, running);
            visits++;
            TakeClocks(walk, ref elapsed, ref unused);
            elapsed += Time.Delta;
            // What is left over counts towards the next time, so that a clock that was summed wrongly shows in all that follows.
            if (elapsed >= due)
            {
                trace.Add($"{name} fires");
                elapsed -= due;
            }
            Settle();
        }

        void Settle()
        {
            if (rests) RestIn(walk, elapsed, due);
        }
    }
}
