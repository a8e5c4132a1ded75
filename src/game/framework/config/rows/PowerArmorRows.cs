using System.Text.Json.Serialization;

namespace Vorhaven.Game.Framework;

public enum EGender { Male, Female }

public enum EPowerUpValueType { BasicAttribute, SpecialAttribute, PassiveSkill1, PassiveSkill2 }

/// <summary>Catalogue row of a power armour. SpecialAttribute names a field of <see cref="FPowerArmorData"/>.</summary>
public sealed class FPowerArmorInfo : IStringID, IRowHooks
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";
    public bool bHidden;
    public string SkinID = "";
    public string SkillID = "";
    public string SpecialAttribute = "";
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
    public float MaxHealth;
    public float Armor;
    public float MoveSpeed;
    public float ShootingMoveSpeed;
    public float PickupRange;
    public float Vision;
    public float Growth;
    public float Kesh;
    public float Choose;

    public FPowerArmorData Clone() => (FPowerArmorData)MemberwiseClone();

    public string GetID() => ID;
}

/// <summary>What every power armour gains at the rank in ID.</summary>
public sealed class FPowerUpData : IStringID, IRowHooks
{
    public string ID = "";
    [JsonIgnore] public EPowerUpValueType EType;
    public string Type = "";
    public int Value;

    public string GetID() => ID;

    public void OnAfterDeserialize() => EType = EnumColumn.Parse<EPowerUpValueType>(Type);

    public void OnBeforeSerialize() => Type = EType.ToString();
}
