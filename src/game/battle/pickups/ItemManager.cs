using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;

namespace Vorhaven.Game.Battle;

/// <summary>A grid with at most one resting gem in a cell, so that further drops add to it. Lower quality has larger cells.</summary>
public class ItemManager : Component
{
    private const int RowStride = 1000;
    private const double FineCellsPerUnit = 1.5;

    private readonly Dictionary<int, BP_ExpNoRender> ExpNoRenders = [];

    static ItemManager() => ProcessState.OnReset(() => Instance = null);

    public static ItemManager? Instance { get => field.OrNone(); private set; }

    public int GetIdx(Vector3 p) => QualityManager.Instance.qualityLOD switch
    {
        QualityLOD.LOD0 => (int)(p.X * FineCellsPerUnit) + (int)(p.Z * FineCellsPerUnit) * RowStride,
        QualityLOD.LOD1 => (int)p.X + (int)p.Z * RowStride,
        QualityLOD.LOD2 => (int)p.X / 2 * 2 + (int)p.Z / 2 * 2 * RowStride,
        _ => 0,
    };

    public void AddExp(BP_ExpNoRender gem) => ExpNoRenders.TryAdd(GetIdx(gem.GetActorLocation()), gem);

    /// <summary>Empties the gem's cell, whichever gem is registered there.</summary>
    public void RemoveExp(BP_ExpNoRender gem) => ExpNoRenders.Remove(GetIdx(gem.GetActorLocation()));

    public BP_ExpNoRender? CheckExp(Vector3 position) => ExpNoRenders.GetValueOrDefault(GetIdx(position));

    protected override void OnCreate()
    {
        Instance = this;
        QualityManager.Instance.OnQualityLODChanged += Rebuild;
    }

    protected override void OnDestroyed() => QualityManager.Instance.OnQualityLODChanged -= Rebuild;

    /// <summary>The cell keys change with the level of detail. Where gems now share a cell, the first in the hierarchy holds it.</summary>
    private void Rebuild()
    {
        ExpNoRenders.Clear();
        var resting = PoolRoot.Instance?.SceneObject.Find(PoolRoot.Pickups)?.GetAllInChildren<BP_ExpNoRender>() ?? [];
        foreach (var gem in resting)
            AddExp(gem);
    }
}
