namespace Vorhaven.Game.Framework;

/// <summary>An optional challenge of a level: its kind and its size as a fraction.</summary>
public sealed class TChallenge
{
    /// <summary>The kind of challenge, a row of the challenge kinds' table.</summary>
    public string Key = "";

    /// <summary>
    /// The challenge's size as a fraction, 0.15 for 15 %: its description shows it as a percentage, and its kind decides what it
    /// raises. A kind that only switches something on, such as one fewer upgrade to choose from, has 1.
    /// </summary>
    public float Bonus;

    public TChallenge() { }

    public TChallenge(string key, int bonus) => (Key, Bonus) = (key, bonus);

    public TChallenge(TChallenge other) => (Key, Bonus) = (other.Key, other.Bonus);
}

/// <summary>A challenge as a level's row lists it; see <see cref="TChallenge"/>.</summary>
public struct FChallengeBonus
{
    public string Key;

    /// <summary>The challenge's size as a fraction, as <see cref="TChallenge.Bonus"/>.</summary>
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
