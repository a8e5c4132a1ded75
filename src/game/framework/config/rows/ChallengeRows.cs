namespace Vorhaven.Game.Framework;

/// <summary>An optional challenge of a level: its kind and its size as a fraction.</summary>
public sealed class TChallenge
{
    public string Key = "";
    public float Bonus;

    public TChallenge() { }

    public TChallenge(string key, int bonus) => (Key, Bonus) = (key, bonus);

    public TChallenge(TChallenge other) => (Key, Bonus) = (other.Key, other.Bonus);
}

public struct FChallengeBonus
{
    public string Key;
    public float Bonus;
}

/// <summary>A level row read for its challenges alone.</summary>
public sealed class FMapLevelChallenge : IStringID
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";
    public FChallengeBonus[] ChallengeList = [];

    public string GetID() => ID;
}

/// <summary>A kind of level challenge. The "{Value}" of its description takes the bonus as a percentage.</summary>
public sealed class FMapLevelChallengeType : IStringID
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";

    public string GetID() => ID;
}
