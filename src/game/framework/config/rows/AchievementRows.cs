using System.Text.Json.Serialization;

namespace Vorhaven.Game.Framework;

public enum EAchievementValueType { Add, Override, Max, Min }

/// <summary>An achievement or a challenge mission. RewardResource counts only without a RewardEquipment.</summary>
public sealed class FAchievementData : IStringID, IRowHooks
{
    public string ID = "";
    public string Name = "";
    public bool InSingleGame;
    public string EquipmentID = "";
    public string TargetType = "";
    public float TargetValue = 1;
    [JsonIgnore] public EAchievementValueType EValueType;
    public string ValueType = "";
    public List<string> TargetTags = [];
    public string RewardEquipment = "";
    public FPrice RewardResource = new();

    public string GetID() => ID;

    public void OnAfterDeserialize() => EValueType = EnumColumn.Parse<EAchievementValueType>(ValueType);

    public void OnBeforeSerialize() => ValueType = EValueType.ToString();
}

/// <summary>What an achievement counts. DataEvent is a statistics channel below "DataEvent.".</summary>
public sealed class FAchievementTargetData : IStringID
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";
    public string Tips = "";
    public string DataEvent = "";
    public bool ShowPercent;

    public string GetID() => ID;
}
