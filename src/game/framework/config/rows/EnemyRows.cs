using System.Text.Json.Serialization;

namespace Vorhaven.Game.Framework;

public enum EEnemyType { Normal, Bomb, Spit, Special, Elite, Boss }

public enum EAppearType { Around, Ground }

/// <summary>A kind of enemy. The wave director scales a copy by difficulty and time.</summary>
public sealed class FEnemyData : IStringID, IRowHooks
{
    public string ID = "";
    [JsonIgnore] public EEnemyType EType;
    public string Type = "";
    public string Name = "";
    public string Desc = "";
    public float Radius;
    public float Height;
    public float Health;
    public float DamageScale = 1;
    public float AttackPower;
    public float MoveSpeed;
    public float Exp;
    public float ItemRate = 1;
    [JsonIgnore] public EAppearType EAppearType = EAppearType.Ground;
    public string AppearType = "";
    public float KnockBackResistance;
    public string Class = "";

    public FEnemyData() { }

    public FEnemyData(FEnemyData other)
    {
        ID = other.ID;
        EType = other.EType;
        Type = other.Type;
        Name = other.Name;
        Desc = other.Desc;
        Radius = other.Radius;
        Height = other.Height;
        Health = other.Health;
        DamageScale = other.DamageScale;
        AttackPower = other.AttackPower;
        MoveSpeed = other.MoveSpeed;
        Exp = other.Exp;
        ItemRate = other.ItemRate;
        EAppearType = other.EAppearType;
        AppearType = other.AppearType;
        KnockBackResistance = other.KnockBackResistance;
        Class = other.Class;
    }

    public string GetID() => ID;

    public void OnAfterDeserialize()
    {
        EType = EnumColumn.Parse<EEnemyType>(Type);
        EAppearType = EnumColumn.Parse<EAppearType>(AppearType);
    }

    public void OnBeforeSerialize()
    {
        Type = EType.ToString();
        AppearType = EAppearType.ToString();
    }
}

/// <summary>One line of a spawn schedule. StartTime and Duration are whole minutes.</summary>
public sealed class FEnemySpawnData
{
    public int ID;
    public string EnemyID = "";
    public int StartTime;
    public int Duration;
    public float Level;
    public int Exp;
    public int MaxAmount;
    public int SpawnInterval;
    public int SpawnAmount;
}

/// <summary>A spawn schedule: its lines in file order, without keys.</summary>
public sealed class TableEnemySpawnData
{
    public List<FEnemySpawnData> list = [];
}
