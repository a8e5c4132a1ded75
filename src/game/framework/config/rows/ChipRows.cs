using System.Text.Json.Serialization;

namespace Vorhaven.Game.Framework;

public enum EChipType { System, Auxiliary, Survival, Offensive, Appearance }

public enum EChangeType { Multiply, Add, AddPercent }

/// <summary>A chip: its value is Basic plus Change for each rank.</summary>
public sealed class FChipData : IStringID, IRowHooks
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";
    [JsonIgnore] public EChipType EType = EChipType.Auxiliary;
    public string Type = "";
    public int UseCapacity;
    public int MaxRank;
    public string Attribute = "";
    public float Basic;
    public float Change;
    [JsonIgnore] public EChangeType EChangeType = EChangeType.Add;
    public string ChangeType = "";
    public int InitialCost;
    public string Tag = "";
    public string GE = "";
    public string GA = "";
    public string GAOnce = "";

    public string GetID() => ID;

    public void OnAfterDeserialize()
    {
        EType = EnumColumn.Parse<EChipType>(Type);
        EChangeType = EnumColumn.Parse<EChangeType>(ChangeType);
    }

    public void OnBeforeSerialize()
    {
        Type = EType.ToString();
        ChangeType = EChangeType.ToString();
    }
}

/// <summary>A chip loadout, both in the table of defaults and in save games.</summary>
public sealed class FChipConfig : IStringID
{
    public string ID = "";
    public string Name = "";
    public List<string> List = [];

    public string GetID() => ID;
}
