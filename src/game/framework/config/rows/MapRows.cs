using System.Text.Json.Serialization;

namespace Vorhaven.Game.Framework;

public enum EMapLight { DayLight, Sunset, Night, OverCast, None }

/// <summary>An area of the world map. Reading the row also reads its level table.</summary>
public sealed class FMapAreaData : IStringID, IRowHooks
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";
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
    public int Period;
    public string MissionType = "";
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
    public float KeshBonus;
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
    public float SpawnMultiple = 1;

    public string GetID() => ID;
}
