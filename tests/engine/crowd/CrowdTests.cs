/*
 * Drives a crowd simulator frame by frame and checks spacing, detours, arrival, allocation and
 * agreement between thread counts. Outside the threading test, agents join the shared crowd field
 * and WalkTo steers the chosen ones afresh before each step, while the others keep the preferred
 * velocity they have. Gaps then measures the outcome as the distance from each agent to its
 * nearest fellow. xUnit makes a new instance of the class for each test case, so no agents carry
 * over.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Crowd;

namespace Vorhaven.Tests.Crowd;

public class CrowdTests
{
    const float Radius = 0.5f, Frame = 1f / 60;

    readonly CrowdSimulator crowd = new() { Defaults = new(3 * Radius, 10, 20, 20, Radius, MaxSpeed: 3) };

    [Fact]
    public void A_thousand_closing_on_one_point_pack_round_it_and_stay_apart()
    {
        // An angle step of 2.4 radians, close to the golden angle, and a radius that grows with a
        // square root spread the agents evenly from about 14 to 37 units out, so they start well
        // apart.
        var agents = Enumerable.Range(0, 1000)
            .Select(i => crowd.Add(new Vector2(MathF.Cos(i * 2.4f), MathF.Sin(i * 2.4f)) * MathF.Sqrt(200 + i * 1.2f)))
            .ToArray();

        // Apart all the way in: the first wave to reach the middle is squeezed a little by the rest, and then eases.
        float closest = float.PositiveInfinity;
        for (int second = 0; second < 12; second++)
        {
            WalkTo(Vector2.Zero, agents, seconds: 1);
            // Gaps compares each agent with the rest, about a million distances for a thousand
            // agents, so it is sampled once a second and not after each frame.
            closest = MathF.Min(closest, Gaps(agents).Min());
        }

        Assert.True(closest / (2 * Radius) > 0.75f, $"Two came within {closest} of each other.");
        Assert.InRange(Gaps(agents).Min() / (2 * Radius), 0.95f, 2);
        Assert.InRange(Gaps(agents).Average() / (2 * Radius), 0.9f, 2);
        Assert.InRange(agents.Min(agent => agent.Position.Length()), 0, 1.5f);
        Assert.InRange(agents.Average(agent => agent.Position.Length()), 0, 15);

        long before = GC.GetAllocatedBytesForCurrentThread();
        crowd.Step(Frame);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(0.5f), InlineData(6)]
    public void A_walker_goes_round_an_obstacle_dead_ahead(float obstacleRadius)
    {
        var obstacle = crowd.Add(Vector2.Zero, crowd.Defaults with { Radius = obstacleRadius, MaxSpeed = 0 });
        var walker = crowd.Add(new(-10, 0));

        for (int i = 0; i < 15 * 60; i++)
        {
            // One frame as the time makes WalkTo take a single step, so the clearance is checked
            // after each one.
            WalkTo(new(12, 0), [walker], Frame);
            Assert.True(walker.Position.Length() > obstacleRadius + Radius - 0.02f);
        }

        Assert.Equal(12, walker.Position.X, 0.5f);
        Assert.Equal(Vector2.Zero, obstacle.Position);
    }

    [Fact]
    public void Twins_on_one_spot_part_and_a_parked_agent_is_neither_moved_nor_seen()
    {
        CrowdAgent[] twins = [crowd.Add(new(0, 30)), crowd.Add(new(0, 30))];
        var parked = crowd.Add(new(2, 0));
        var walker = crowd.Add(Vector2.Zero);
        parked.Parked = true;
        parked.PreferredVelocity = Vector2.One;

        WalkTo(new(100, 0), [walker], seconds: 1);

        Assert.True(Vector2.Distance(twins[0].Position, twins[1].Position) > 2 * Radius - 0.02f);
        // At a top speed of 3 the walker covers 3 units in the second, straight over the parked
        // agent at x = 2; a swerve or a slowdown would miss this mark.
        Assert.Equal(0, Vector2.Distance(new(3, 0), walker.Position), 0.01f);
        Assert.Equal(new Vector2(2, 0), parked.Position);
    }

    [Fact]
    public void A_large_crowd_steps_alike_on_several_threads_and_on_one()
    {
        using StepLanes several = new(helpers: 3), one = new(helpers: 0);
        CrowdSimulator[] crowds = [new(several), new(one)];
        var members = PackedCrowd.Make(seed: 5, count: 1500, side: 60);
        foreach (var simulator in crowds)
        {
            foreach (var member in members)
            {
                var agent = simulator.Add(member.Position, crowd.Defaults with { Radius = member.Radius, MaxSpeed = member.MaxSpeed });
                agent.NeighborDistance = member.NeighborDistance;
            }

            var parked = simulator[7];
            parked.Parked = true;
        }

        for (int frame = 0; frame < 30; frame++)
        {
            foreach (var simulator in crowds)
            {
                for (int i = 0; i < simulator.Count; i++) simulator[i].PreferredVelocity = new Vector2(30, 30) - simulator[i].Position;
                simulator.Step(Frame);
            }

            for (int i = 0; i < members.Length; i++)
            {
                // Compared without tolerance, so a result that depended on how the agents are
                // shared out among threads would fail in the first frame it shows.
                Assert.Equal(crowds[1][i].Position, crowds[0][i].Position);
                Assert.Equal(crowds[1][i].Velocity, crowds[0][i].Velocity);
            }
        }
    }

    static IEnumerable<float> Gaps(CrowdAgent[] agents) =>
        agents.Select(a => agents.Where(b => b != a).Min(b => Vector2.Distance(a.Position, b.Position)));

    void WalkTo(Vector2 goal, CrowdAgent[] agents, float seconds)
    {
        // Without the rounding, a quotient a hair above 60 would run a 61st step.
        for (int i = 0; i < MathF.Round(seconds / Frame); i++)
        {
            foreach (var agent in agents) agent.PreferredVelocity = goal - agent.Position;
            crowd.Step(Frame);
        }
    }
}
