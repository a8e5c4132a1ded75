using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>One entry of a weighted draw. A weight of 0 excludes it.</summary>
public class FWeightItem
{
    public string ID = "";
    public float Weight;

    /// <summary>The key that the last draw gave it.</summary>
    public float Ki;
}

/// <summary>Weighted draws without repetition.</summary>
public static class UGacha
{
    /// <summary>Gives each entry a random key that its weight raises, and keeps those with the largest keys, in no set order.</summary>
    public static List<FWeightItem> Get(IEnumerable<FWeightItem> Array, int Amount)
    {
        List<FWeightItem> kept = [];
        if (Amount < 1)
            return kept;

        foreach (var item in Array)
        {
            if (item.Weight == 0)
                continue;
            item.Ki = MathF.Pow(Rng.Value, 1 / item.Weight);
            if (kept.Count < Amount)
            {
                kept.Add(item);
                continue;
            }

            kept.Sort(static (a, b) => b.Ki.CompareTo(a.Ki));
            if (item.Ki > kept[^1].Ki)
                kept[^1] = item;
        }
        return kept;
    }
}
