using System.Text.Json.Serialization;

namespace Vorhaven.Game.Framework;

public enum EChipType { System, Auxiliary, Survival, Offensive, Appearance }

public enum EChangeType { Multiply, Add, AddPercent }

/// <summary>A chip: its value is Basic plus Change for each rank.</summary>
public sealed class FChipData : IStringID, IRowHooks
{
    public string ID = "";

    /// <summary>A translation key.</summary>
    public string Name = "";

    /// <summary>A translation key.</summary>
    public string Desc = "";

    [JsonIgnore] public EChipType EType = EChipType.Auxiliary;
    public string Type = "";

    /// <summary>The room that the chip takes of a loadout's capacity.</summary>
    public int UseCapacity;

    /// <summary>The highest rank, from 1.</summary>
    public int MaxRank;

    public string Attribute = "";

    /// <summary>
    /// At rank 1 the chip's value is the neutral one (1 to multiply, else 0) plus this, or plus <see cref="Change"/> where this
    /// is 0.
    /// </summary>
    public float Basic;

    /// <summary>What each further rank adds to the value.</summary>
    public float Change;

    [JsonIgnore] public EChangeType EChangeType = EChangeType.Add;
    public string ChangeType = "";

    /// <summary>Money for rank 1: the next rank costs this times that rank.</summary>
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
