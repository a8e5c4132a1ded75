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

    /// <summary>A translation key.</summary>
    public string Name = "";

    /// <summary>A translation key.</summary>
    public string Desc = "";

    /// <summary>Of its collider and of the room that it takes in the crowd, in hundredths of a world unit.</summary>
    public float Radius;

    /// <summary>Of its collider, in hundredths of a world unit; below 100 no shot reaches it.</summary>
    public float Height;

    /// <summary>Health points at level 1; a spawn line's level and the difficulty multiply it.</summary>
    public float Health;

    /// <summary>What the enemy takes of each hit: 1 takes it as it is, 2 twice as much.</summary>
    public float DamageScale = 1;

    /// <summary>Health that one attack takes from the hero, before the hero's armour.</summary>
    public float AttackPower;

    /// <summary>In hundredths of a world unit a second.</summary>
    public float MoveSpeed;

    /// <summary>Experience that the enemy drops, times the enemies that it stands for.</summary>
    public float Exp;

    /// <summary>0 to 1: the chance that the enemy drops its item.</summary>
    public float ItemRate = 1;

    [JsonIgnore] public EAppearType EAppearType = EAppearType.Ground;
    public string AppearType = "";

    /// <summary>0 to 1: the share of each push that it does not take; 1 stands firm.</summary>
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
    /// <summary>Unique within its schedule.</summary>
    public int ID;

    public string EnemyID = "";

    /// <summary>The whole minute of the battle at which the line begins.</summary>
    public int StartTime;

    /// <summary>Whole minutes for which it goes on.</summary>
    public int Duration;

    /// <summary>Multiplies the enemy's health; 1 as in its row.</summary>
    public float Level;

    /// <summary>Read by nothing: the enemy's row says what it drops.</summary>
    public int Exp;

    /// <summary>The most of the line's enemies alive at once.</summary>
    public int MaxAmount;

    /// <summary>Seconds between two arrivals, shortened by the spawn bonus.</summary>
    public int SpawnInterval;

    /// <summary>Enemies at each arrival; 0 spawns none.</summary>
    public int SpawnAmount;
}

/// <summary>A spawn schedule: its lines in file order, without keys.</summary>
public sealed class TableEnemySpawnData
{
    public List<FEnemySpawnData> list = [];
}
