using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>All that could pile up while a player goes round the same loop.</summary>
public static class Holdings
{
    // What a few more enemies, or a badge more, account for.
    private const int Noise = 16;

    public static Dictionary<string, int> Take()
    {
        var world = Census.Take();
        return new()
        {
            ["memory_kb"] = (int)(GC.GetTotalMemory(forceFullCollection: true) / 1024),
            ["objects"] = world.Objects,
            ["components"] = world.Components,
            ["timers"] = world.Waits + world.Tweens + (TimerManager.ins?.Count ?? 0),
            ["bindings"] = Handlers(Data.data),
        };
    }

    /// <summary>Logs an error for each figure whose median in the last third of the samples exceeds that of the middle third.</summary>
    /// <param name="tolerance">The share by which it may.</param>
    public static void ExpectLevel(List<Dictionary<string, int>> samples, double tolerance, Result result)
    {
        // The first third is left to the caches and pools to fill.
        int third = samples.Count / 3;
        foreach (string figure in samples[0].Keys)
        {
            int earlier = Median(samples[third..^third], figure), later = Median(samples[^third..], figure);
            result[figure] = new[] { earlier, later };
            if (later > earlier * (1 + tolerance) + Noise)
                Log.Error($"{figure} grew from {earlier} to {later}.");
        }
    }

    private static int Median(List<Dictionary<string, int>> samples, string figure) =>
        samples.Select(sample => sample[figure]).Order().ElementAt(samples.Count / 2);

    private static int Handlers(TObject node) => node.EventCount() + node switch
    {
        TTable table => table.Members.Sum(member => Handlers(member.Node)),
        TArray list => Enumerable.Range(0, list.Count).Sum(index => Handlers(list.Get(index))),
        _ => 0,
    };
}
