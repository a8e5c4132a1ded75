using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>Random choices, all from the game's one seeded source.</summary>
public static class UBPFL_Random
{
    public static T RandomElem<T>(IReadOnlyList<T> Array) => Rng.Pick(Array);

    /// <summary>Moves the elements into a new list in random order: the given list ends empty.</summary>
    public static List<string> Shuffle(List<string> Array)
    {
        var shuffled = new List<string>(Array.Count);
        while (Array.Count > 0)
        {
            int index = Rng.Range(0, Array.Count);
            shuffled.Add(Array[index]);
            Array.RemoveAt(index);
        }
        return shuffled;
    }

    /// <summary>One key, by weight. Null when no weight is positive, and when the draw hits the total exactly.</summary>
    public static string? DrawOne(IReadOnlyDictionary<string, float> Map) => DrawOneActor([.. Map.Keys], [.. Map.Values]);

    /// <summary>As <see cref="DrawOne"/>, over names and their weights side by side.</summary>
    public static string? DrawOneActor(IReadOnlyList<string> Map, IReadOnlyList<float> weights)
    {
        float total = 0;
        for (int i = 0; i < weights.Count; i++)
            total += MathF.Max(weights[i], 0);

        // The range includes its top, which no running sum exceeds: that rare draw gives none.
        float draw = Rng.Range(0, total);
        float sum = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            if (weights[i] <= 0)
                continue;
            sum += weights[i];
            if (sum > draw)
                return Map[i];
        }
        return null;
    }

    /// <summary>A screen point beyond the top (0), left (1), bottom (2) or right side. The far side needs the widest margin.</summary>
    public static Vector2 RandomPointScreenEdge(object? WorldContextObject, float Edge, int SideIndex) => SideIndex switch
    {
        0 => new(Along(Screen.Width, 2 * Edge), Screen.Height + 2 * Edge),
        1 => new(-Edge, Along(Screen.Height, Edge)),
        2 => new(Along(Screen.Width, Edge / 2), -Edge / 2),
        _ => new(Screen.Width + Edge, Along(Screen.Height, Edge)),
    };

    private static float Along(float length, float margin) => Rng.Range(-margin, length + margin);
}
