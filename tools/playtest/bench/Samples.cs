using System.Diagnostics;

namespace Vorhaven.Playtest;

/// <summary>A series of measurements.</summary>
public sealed class Samples(int capacity)
{
    private readonly List<double> values = new(capacity);

    public double Median => Percentile(50);

    public double Percentile(int percent) => Math.Round(values.Order().ElementAt((values.Count - 1) * percent / 100), 2);

    public void Add(double value) => values.Add(value);

    /// <summary>Adds the milliseconds that an action takes, and answers them.</summary>
    public double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Add(milliseconds);
        return milliseconds;
    }
}
