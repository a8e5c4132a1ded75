using System.Text.Json.Serialization;

namespace Vorhaven.Game.Framework;

public enum EGender { Male, Female }

public enum EPowerUpValueType { BasicAttribute, SpecialAttribute, PassiveSkill1, PassiveSkill2 }

/// <summary>Catalogue row of a power armour. SpecialAttribute names a field of <see cref="FPowerArmorData"/>.</summary>
public sealed class FPowerArmorInfo : IStringID, IRowHooks
{
    public string ID = "";

    /// <summary>A translation key.</summary>
    public string Name = "";

    /// <summary>A translation key.</summary>
    public string Desc = "";

    /// <summary>Left out of its equipment page until the player owns it.</summary>
    public bool bHidden;

    public string SkinID = "";
    public string SkillID = "";
    public string SpecialAttribute = "";

    /// <summary>What the rank's special gain adds to <see cref="SpecialAttribute"/>, in that field's unit.</summary>
    public int SpecialAttributeValue;

    public string PassiveSkill1 = "";
    public string PassiveSkill2 = "";
    public FPrice Price = new();
    [JsonIgnore] public EGender EGender;
    public string Gender = "";

    public string GetID() => ID;

    public void OnAfterDeserialize() => EGender = EnumColumn.Parse<EGender>(Gender);
}

/// <summary>Base stats of a power armour.</summary>
public sealed class FPowerArmorData : IStringID
{
    public string ID = "";

    /// <summary>Health points.</summary>
    public float MaxHealth;

    /// <summary>0 or more: a hit takes 1 − Armor / (Armor + 10) of its damage, so 10 halves it.</summary>
    public float Armor;

    /// <summary>In hundredths of a world unit a second.</summary>
    public float MoveSpeed;

    /// <summary>While firing, in hundredths of a world unit a second.</summary>
    public float ShootingMoveSpeed;

    /// <summary>How near a drop is drawn in, in hundredths of a world unit.</summary>
    public float PickupRange;

    /// <summary>How far the camera stands back from the hero, in hundredths of a world unit: more shows more of the field.</summary>
    public float Vision;

    /// <summary>The percentage of experience that the hero gains: 100 as dropped.</summary>
    public float Growth;

    /// <summary>The percentage of the battle's money that the hero keeps: 100 as earned.</summary>
    public float Kesh;

    /// <summary>Read by nothing: the upgrade set says how many cards are dealt.</summary>
    public float Choose;

    public FPowerArmorData Clone() => (FPowerArmorData)MemberwiseClone();

    public string GetID() => ID;
}

/// <summary>What every power armour gains at the rank in ID.</summary>
public sealed class FPowerUpData : IStringID, IRowHooks
{
    /// <summary>The rank, from 1.</summary>
    public string ID = "";

    [JsonIgnore] public EPowerUpValueType EType;
    public string Type = "";

    /// <summary>Read by nothing: the armour's own row says what a rank adds.</summary>
    public int Value;

    public string GetID() => ID;

    public void OnAfterDeserialize() => EType = EnumColumn.Parse<EPowerUpValueType>(Type);

    public void OnBeforeSerialize() => Type = EType.ToString();
}
