using Vorhaven.Engine.Crowd;

namespace Vorhaven.Playtest;

/// <summary>Agents that all walk to one point, with no battle around them: how the crowd's step grows with its size alone.</summary>
internal static class Convergence
{
    private const float Radius = 0.5f, Frame = 1 / 60f;
    private const int Steps = 1200;

    /// <summary>The median step, from the first stride until well after they have packed round the point.</summary>
    public static double StepMilliseconds(int agents)
    {
        var crowd = new CrowdSimulator { Defaults = new(3 * Radius, 10, 20, 20, Radius, MaxSpeed: 3) };
        var walkers = new CrowdAgent[agents];
        for (int i = 0; i < agents; i++)
            walkers[i] = crowd.Add(new Vector2(MathF.Cos(i * 2.4f), MathF.Sin(i * 2.4f)) * MathF.Sqrt(200 + i * 1.2f));

        var steps = new Samples(Steps);
        for (int step = 0; step < Steps; step++)
        {
            foreach (var walker in walkers)
                walker.PreferredVelocity = -walker.Position;
            crowd.Step(Frame);
            steps.Add(crowd.LastStep.TotalMilliseconds);
        }
        return steps.Median;
    }
}
