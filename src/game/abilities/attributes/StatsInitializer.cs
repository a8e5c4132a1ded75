/*
 * Copies a provider's list of base values into an attribute system, on the first frame if
 * InitOnStart is set or whenever InitStats is called. Each write registers the attribute if the
 * system lacks it, so the list may name attributes outside the system's templates.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Abilities;

public readonly record struct AttributeWithValue(AttributeSO Attribute, float Value);

/// <summary>Starting values that several templates can share.</summary>
public sealed class InitializeStatsSO
{
    public AttributeWithValue[] Stats = [];
}

public interface IStatsProvider
{
    AttributeWithValue[] Stats { get; }
}

public sealed class InlineStatsProvider(params AttributeWithValue[] stats) : IStatsProvider
{
    public AttributeWithValue[] Stats => stats;
}

public sealed class AssetStatsProvider(InitializeStatsSO initializeStats) : IStatsProvider
{
    /// <summary>
    /// Reads through to the shared object each time, so a replaced array is seen by the next
    /// InitStats.
    /// </summary>
    public AttributeWithValue[] Stats => initializeStats.Stats;
}

/// <summary>Writes a list of base values into the attribute system on the same object.</summary>
public sealed class StatsInitializer : Component
{
    public AttributeSystemBehaviour? AttributeSystem;
    public bool InitOnStart;
    public IStatsProvider StatsProvider = new InlineStatsProvider();

    protected override void OnFirstFrame()
    {
        if (InitOnStart)
            InitStats();
    }

    public void InitStats()
    {
        AttributeSystem ??= Get<AttributeSystemBehaviour>()
            ?? throw new InvalidOperationException($"{SceneObject.Name} has stats to initialise but no attribute system");
        // Values are set, not added: for an attribute listed twice the later entry wins.
        foreach (var (attribute, value) in StatsProvider.Stats)
            AttributeSystem.SetAttributeBaseValue(attribute, value);
        AttributeSystem.UpdateAttributeValues();
    }
}
