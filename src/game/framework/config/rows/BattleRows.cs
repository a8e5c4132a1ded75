namespace Vorhaven.Game.Framework;

/// <summary>A difficulty level. GameTime is the length of the battle in minutes.</summary>
public sealed class FDifficultData : IStringID
{
    public int ID;
    public int Difficulty;
    public float SpawnBonus = 1;
    public float HealthBonus = 1;
    public float AttackBonus = 1;
    public float MoveSpeedBonus = 1;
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
    public float Score;

    public string GetID() => ID;
}
