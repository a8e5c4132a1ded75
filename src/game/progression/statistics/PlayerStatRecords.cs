using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

/// <summary>The stored statistics of one save slot.</summary>
public class UVHPlayerStatSaveGame
{
    public DictionaryEx<string, FVHPlayerStatSaveData> SaveData = [];
}

public class FVHPlayerStatSaveData
{
    /// <summary>Times are in milliseconds.</summary>
    public double Value;

    /// <summary>The maximum of a progress statistic.</summary>
    public float AltValue;

    public string TextValue = "";
}

public class UVHPlayerStatSettings : Singleton<UVHPlayerStatSettings>
{
    public readonly string SaveGameName = "VHPlayerStatistics";
    public readonly bool bSaveOnExit = true;

    public string GetContainerName() => "Project";

    public string GetCategoryName() => "Vorhaven";

    public string GetSectionName() => "PlayerStat Settings";
}

/// <summary>The statistics that code sets directly; the rest are fed by <see cref="AC_PlayerStatEventForwarder"/>.</summary>
public static class PlayerStatKeys
{
    public const string TotalPlayTime = "TotalPlayTime";
    public const string MapProgress = "MapProgress";
}
