using System.Text.Json.Serialization;

namespace Vorhaven.Game.Framework;

public enum EAchievementValueType { Add, Override, Max, Min }

/// <summary>An achievement or a challenge mission. RewardResource counts only without a RewardEquipment.</summary>
public sealed class FAchievementData : IStringID, IRowHooks
{
    public string ID = "";
    public string Name = "";

    /// <summary>Whether the count starts again with each battle, until it is done.</summary>
    public bool InSingleGame;

    /// <summary>Counts only while this piece of equipment is in use; empty or "None" for any.</summary>
    public string EquipmentID = "";

    public string TargetType = "";

    /// <summary>Done once the count reaches this, in the unit of what the target counts.</summary>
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

    /// <summary>The target value is a fraction, and shows as a percentage (0.5 as "50%"); otherwise as a whole number.</summary>
    public bool ShowPercent;

    public string GetID() => ID;
}
