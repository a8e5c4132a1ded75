namespace Vorhaven.Game.DevTools;

/// <summary>Upgrades that the hero of a test scene starts with.</summary>
public class DA_UpgradeConfig
{
    public List<string> StartUpgradeList = [];

    /// <summary>Which of them count; a missing entry does.</summary>
    public List<bool> ActiveList = [];

    /// <summary>Each upgrade also gives a level.</summary>
    public bool UpdateLevel;
}
