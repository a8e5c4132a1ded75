namespace Vorhaven.Game.Framework;

/// <summary>A difficulty level. GameTime is the length of the battle in minutes.</summary>
public sealed class FDifficultData : IStringID
{
    /// <summary>The level's index in its area, from 0, by which the battle finds its row.</summary>
    public int ID;

    /// <summary>The same index again; nothing reads it.</summary>
    public int Difficulty;

    /// <summary>Multiplies how often enemies arrive: 2 halves the interval of every spawn line.</summary>
    public float SpawnBonus = 1;

    /// <summary>Multiplies the enemies' health, beside the area's own bonus.</summary>
    public float HealthBonus = 1;

    /// <summary>Multiplies the damage of the enemies' attacks; the time of day adds its own to it.</summary>
    public float AttackBonus = 1;

    /// <summary>Multiplies the enemies' speed, within the bounds that the crowd keeps.</summary>
    public float MoveSpeedBonus = 1;

    /// <summary>The length of the battle, in minutes.</summary>
    public float GameTime = 10;

    public string Name = "";
    public string Desc = "";

    public string GetID() => ID.ToString();
}

/// <summary>An interactive item of the battlefield.</summary>
public sealed class FSceneItemInfo : IStringID
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";
    public string Type = "";

    public string GetID() => ID;
}

/// <summary>A line of the battle result.</summary>
public sealed class FScoreData : IStringID
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";

    /// <summary>Points for each of what the line counts, or for a whole mission, times the area's bonus.</summary>
    public float Score;

    public string GetID() => ID;
}
