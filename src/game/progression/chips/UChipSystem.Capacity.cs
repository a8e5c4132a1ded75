/*
 * Sells chip capacity in fixed steps, up to a ceiling that mercenary ranks unlock, and shows a dot
 * while the next step is affordable. MaxCapacity is the shared state: Init loads it, BuyCapacity
 * raises it and EquipChip tests against it.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

public partial class UChipSystem
{
    public const int StartingCapacity = 32;
    public const int CapacityPerPurchase = 4;

    private const int LockedCapacity = 16;
    private const float CapacityDotPeriod = 1;

    /// <summary>The ceilings that ranks unlock, in rising order.</summary>
    private static readonly (int Capacity, string UnlockID)[] CapacitySteps =
        [.. Enumerable.Range(5, 11).Select(step => (step * 8, CapacityUnlockID(step * 8)))];

    /// <summary>
    /// Infinity less any frame time stays infinite, so Tick updates no dot until Init sets a real
    /// period.
    /// </summary>
    private float untilCapacityDot = float.PositiveInfinity;

    public int MaxCapacity { get; private set; } = StartingCapacity;

    /// <summary>
    /// At 32 this is (32 - 16) / 4 * 2000 + 4000 = 12000 money, and each purchase raises it by
    /// 2000.
    /// </summary>
    public FPrice GetCapacityPrice() => new((MaxCapacity - LockedCapacity) / CapacityPerPurchase * 2000 + 4000, 0);

    /// <summary>The capacity up to which the rank allows buying.</summary>
    public int GetBuyMaxCapacity()
    {
        // With no step unlocked the ceiling is 16, below the starting 32, so nothing can be
        // bought.
        int ceiling = LockedCapacity;
        foreach (var (capacity, unlockID) in CapacitySteps)
        {
            // The last unlocked step wins, which is why the steps must rise; they run from 40 to
            // 120.
            if (UMercenaryRankSystem.Instance.ItemIsUnlocked(unlockID))
                ceiling = capacity;
        }

        return ceiling;
    }

    public int GetNextBuyCapacityRank()
    {
        var ranks = UMercenaryRankSystem.Instance;
        string? next = CapacitySteps.Select(step => step.UnlockID).FirstOrDefault(id => !ranks.ItemIsUnlocked(id));
        // Once every step is unlocked there is no next one, and the rank for capacity 32 is
        // returned.
        return ranks.GetItemUnlockRank(next ?? CapacityUnlockID(StartingCapacity));
    }

    public bool BuyCapacity()
    {
        // The ceiling is tested first because ConsumePrice takes the money as it answers.
        if (MaxCapacity >= GetBuyMaxCapacity() || !UVHInventory.Instance.ConsumePrice(GetCapacityPrice()))
            return false;

        MaxCapacity += CapacityPerPurchase;
        OnChanged?.Invoke();
        UpdateCapDot();
        return true;
    }

    public void UpdateCapDot()
    {
        bool affordable = MaxCapacity < GetBuyMaxCapacity() && UVHInventory.Instance.EnoughPrice(GetCapacityPrice());
        UVHDotManager.Instance.SetCount("ChipCapacity", affordable ? 1 : 0);
    }

    /// <summary>Called by the game instance each frame: a timer would die with its scene.</summary>
    public void Tick(float delta)
    {
        untilCapacityDot -= delta;
        if (untilCapacityDot > 0)
            return;

        // Starts a full period again, so a long frame causes one update, not several.
        untilCapacityDot = CapacityDotPeriod;
        UpdateCapDot();
    }

    private static string CapacityUnlockID(int capacity) => $"ChipSystem.Capacity{capacity}";
}
