using System.Text.Json.Serialization;

namespace Vorhaven.Game.Framework;

public enum EMapLight { DayLight, Sunset, Night, OverCast, None }

/// <summary>An area of the world map. Reading the row also reads its level table.</summary>
public sealed class FMapAreaData : IStringID, IRowHooks
{
    public string ID = "";

    /// <summary>A translation key.</summary>
    public string Name = "";

    /// <summary>A translation key.</summary>
    public string Desc = "";

    /// <summary>Multiplies the score of every battle in the area; each pheromone beyond the first adds 0.4 to it.</summary>
    public float Bonus;

    public string LevelTable = "";
    [JsonIgnore] public ConfigTable<FLevelInfo> tLevelTable = new();

    public string GetID() => ID;

    public void OnAfterDeserialize() => ConfigManager.Instance.LoadMap(ConfigManager.Folder + LevelTable, ref tLevelTable);
}

/// <summary>A level of an area, keyed by its index. Period is an <see cref="EMapLight"/> value.</summary>
public sealed class FLevelInfo : IStringID
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";

    /// <summary>The time of day of the level's battle, an <see cref="EMapLight"/> value from 0.</summary>
    public int Period;

    public string MissionType = "";

    /// <summary>How many of the mission's items the level asks for.</summary>
    public int MissionValue = 1;

    public TChallenge[] ChallengeList = [];

    public string GetID() => ID;
}

/// <summary>A time of day, keyed by the name of its <see cref="EMapLight"/>.</summary>
public sealed class FMapTimeData : IStringID
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";

    /// <summary>
    /// Percentage points added to the share of the battle's money that the player is paid; time mode has its own.
    /// </summary>
    public float KeshBonus;

    /// <summary>Added to the difficulty's attack bonus: 0.1 makes the enemies hit a tenth harder.</summary>
    public float EnemyDamageBonus;

    public string GetID() => ID;
}

/// <summary>A kind of main mission.</summary>
public sealed class FMissionData : IStringID
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";
    public string ItemClass = "";

    /// <summary>How many items are placed for each that the level asks for.</summary>
    public float SpawnMultiple = 1;

    public string GetID() => ID;
}
