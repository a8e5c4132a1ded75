using System.Text.Json.Serialization;

namespace Vorhaven.Game.Framework;

public enum EPlayerStatStorageType { INT, FlOAT, PERCENTAGE, TIME, PROGRESS, AVERAGE, BINARY_PERCENTAGE, HIGH_SCORE, LOW_SCORE, STRING }

/// <summary>A player statistic and how it is shown.</summary>
public sealed class FVHPlayerStatData : IStringID, IRowHooks
{
    public string Key = "";
    public string Name = "";
    public string Suffix = "";
    public string Prefix = "";
    [JsonIgnore] public EPlayerStatStorageType EType;
    public string Type = "";
    public string Group = "";

    public string GetID() => Key;

    public void OnAfterDeserialize() => EType = EnumColumn.Parse<EPlayerStatStorageType>(Type);

    public void OnBeforeSerialize() => Type = EType.ToString();
}

/// <summary>A mercenary rank: the experience needed to leave it and the full identifiers that it unlocks.</summary>
public sealed class FMercenaryRankData : IStringID
{
    public string ID = "";
    public string Name = "";
    public string Roman = "";

    /// <summary>The experience that takes the player from this rank to the next.</summary>
    public int MaxExp;

    public string System = "";
    public string Map = "";
    public string Chip = "";
    public List<string> Equipments = [];

    public string GetID() => ID;
}
