namespace Vorhaven.Game.Framework;

/// <summary>Catalogue row of a main weapon or a bit.</summary>
public sealed class FWeaponInfo : IStringID
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";
    public bool bHidden;
    public bool bDisplayFireRate;
    public bool bDisplayDistance;
    public string SkinID = "";
    public List<string> MergeList = [];
    public FPrice Price = new();
    public string Class = "";

    public string GetID() => ID;
}

/// <summary>Stats of a weapon or a bit. Distances and speeds are in hundredths of a world unit.</summary>
public sealed class FWeaponData : IStringID
{
    public string ID = "";
    public float BaseDamage;
    public float Area;
    public float Accuracy;
    public float Speed;
    public float Amount;
    public float Duration;
    public float Cooldown;
    public float ProjectileInterval;
    public float Pierce;
    public float Bounce;
    public float Knockback;
    public float HeatAdd;
    public float HeatRecovery;
    public float HeatCapacity;

    public FWeaponData() { }

    public FWeaponData(FWeaponData other)
    {
        ID = other.ID;
        BaseDamage = other.BaseDamage;
        Area = other.Area;
        Accuracy = other.Accuracy;
        Speed = other.Speed;
        Amount = other.Amount;
        Duration = other.Duration;
        Cooldown = other.Cooldown;
        ProjectileInterval = other.ProjectileInterval;
        Pierce = other.Pierce;
        Bounce = other.Bounce;
        Knockback = other.Knockback;
        HeatAdd = other.HeatAdd;
        HeatRecovery = other.HeatRecovery;
        HeatCapacity = other.HeatCapacity;
    }

    public string GetID() => ID;
}
