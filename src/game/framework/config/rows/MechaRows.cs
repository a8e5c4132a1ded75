using System.Text.Json.Serialization;

namespace Vorhaven.Game.Framework;

public enum EMechaPowerUpValueType { EnergyEfficiency, BaseDamage, PheromoneBonus, PassiveSkill }

/// <summary>Catalogue row of a mecha.</summary>
public sealed class FMechaInfo : IStringID
{
    public string ID = "";

    /// <summary>A translation key.</summary>
    public string Name = "";

    /// <summary>A translation key.</summary>
    public string Desc = "";

    /// <summary>Left out of its equipment page until the player owns it.</summary>
    public bool bHidden;

    public FPrice Price = new();
    public List<string> PassiveSkillList = [];

    /// <summary>The template that the mecha is made from.</summary>
    public string Class = "";

    public string GetID() => ID;
}

/// <summary>Base stats of a mecha.</summary>
public sealed class FMechaData : IStringID
{
    public string ID = "";

    /// <summary>Shown on the mecha's page as a percentage, 1 for 100 %; the battle does not read it.</summary>
    public float EnergyEfficiency;

    /// <summary>Health that one hit of the mecha's weapon takes, before bonuses and the target's armour.</summary>
    public float BaseDamage;

    /// <summary>Shown on the mecha's page, in hundredths of a world unit a second; the battle does not read it.</summary>
    public float MoveSpeed;

    /// <summary>Shown on the mecha's page, in shots a second; the battle does not read it.</summary>
    public float FireRate;

    /// <summary>Shown on the mecha's page as a percentage, 1 for 100 %; the battle does not read it.</summary>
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
    /// <summary>The rank, from 1.</summary>
    public string ID = "";

    [JsonIgnore] public EMechaPowerUpValueType EType = EMechaPowerUpValueType.BaseDamage;
    public string Type = "";

    /// <summary>A share of the base stat: 0.1 adds a tenth of it. A row that unlocks a passive skill ignores it.</summary>
    public float Value;

    public string GetID() => ID;

    public void OnAfterDeserialize() => EType = EnumColumn.Parse<EMechaPowerUpValueType>(Type);

    public void OnBeforeSerialize() => Type = EType.ToString();
}
