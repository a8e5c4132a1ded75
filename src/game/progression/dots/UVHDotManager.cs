/*
 * Builds the dots by key and links them into branches at initialization. A system sets a leaf's
 * count by key; the leaf raises its event, its parent raises its own in turn up to the root, and
 * listeners receive the total of the node they listen to. A key without a node is ignored on
 * writing and reads as 0.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

/// <summary>The fixed tree of red dots. The systems set the leaves, and badges listen to any node.</summary>
public class UVHDotManager : Singleton<UVHDotManager>
{
    private readonly Dictionary<string, UVHDot> DotList = [];

    public override void Initialize() => Init();

    /// <summary>Builds the tree; calling it again changes nothing.</summary>
    public void Init()
    {
        Branch("Map", UMapManager.Areas);
        Branch("Equipment", ["PowerArmorSystem", "WeaponSystem", "BitSystem", "AirdropSystem", "MechaSystem"], needUnlock: true);
        Branch("Chip", ["ChipCapacity", "AllChip"]);
        Branch("AllChip", ["SystemChip", "AuxiliaryChip", "SurvivalChip", "OffensiveChip", "AppearanceChip"]);
        Branch("Mission", ["RankMission", "Achievement"]);
        Branch("Store", []);
    }

    public UVHDot InitDot(string Key, bool CheckFunctionUnlock)
    {
        // The flag counts only when the key is new. An existing node is returned as it stands,
        // which lets AllChip be a child of Chip first and then a parent itself.
        if (!DotList.TryGetValue(Key, out var dot))
            DotList[Key] = dot = new UVHDot(Key) { CheckFunctionUnlock = CheckFunctionUnlock };
        return dot;
    }

    public UVHDot? GetDot(string Key) => DotList.GetValueOrDefault(Key);

    public void SetCount(string Key, int Value) => GetDot(Key)?.SetCount(Value);

    public void AddCount(string Key, int Value) => GetDot(Key)?.AddCount(Value);

    public int GetCount(string Key) => GetDot(Key)?.GetCount() ?? 0;

    private void Branch(string key, IReadOnlyList<string> children, bool needUnlock = false)
    {
        var parent = InitDot(key, false);
        foreach (string child in children)
            parent.AddChild(InitDot(child, needUnlock));
    }
}
