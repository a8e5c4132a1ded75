using System.Text.Json.Serialization;

namespace Vorhaven.Game.Framework;

public enum EMechaPowerUpValueType { EnergyEfficiency, BaseDamage, PheromoneBonus, PassiveSkill }

/// <summary>Catalogue row of a mecha.</summary>
public sealed class FMechaInfo : IStringID
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";
    public bool bHidden;
    public FPrice Price = new();
    public List<string> PassiveSkillList = [];
    public string Class = "";

    public string GetID() => ID;
}

/// <summary>Base stats of a mecha.</summary>
public sealed class FMechaData : IStringID
{
    public string ID = "";
    public float EnergyEfficiency;
    public float BaseDamage;
    public float MoveSpeed;
    public float FireRate;
    public float PheromoneBonus;
    public List<string> UnlockedPassiveSkillList = [];

    public FMechaData() { }

    public FMechaData(FMechaData other)
    {
        ID = other.ID;
        EnergyEfficiency = other.EnergyEfficiency;
        BaseDamage = other.BaseDamage;
        MoveSpeed = other.MoveSpeed;
        FireRate = other.FireRate;
        PheromoneBonus = other.PheromoneBonus;
        UnlockedPassiveSkillList = [.. other.UnlockedPassiveSkillList];
    }

    public string GetID() => ID;
}

/// <summary>What every mecha gains at the rank in ID, as a fraction of the base stat.</summary>
public sealed class FMechaPowerUpData : IStringID, IRowHooks
{
    public string ID = "";
    [JsonIgnore] public EMechaPowerUpValueType EType = EMechaPowerUpValueType.BaseDamage;
    public string Type = "";
    public float Value;

    public string GetID() => ID;

    public void OnAfterDeserialize() => EType = EnumColumn.Parse<EMechaPowerUpValueType>(Type);

    public void OnBeforeSerialize() => Type = EType.ToString();
}
