namespace Vorhaven.Game.Progression;

public class FMercenaryRankSave
{
    public int Rank;

    /// <summary>Experience within the current rank.</summary>
    public int Exp;
}

public class FAchievementSave
{
    /// <summary>Progress of the unclaimed achievements, in whole numbers.</summary>
    public DictionaryEx<string, float> AchievementList = [];

    /// <summary>Keys in the order in which they were claimed.</summary>
    public List<string> FinishedList = [];
}

/// <summary>The missions of the current rank; a rank-up empties it.</summary>
public class FChallengeMissionSave
{
    public DictionaryEx<string, float> MissionList = [];
    public List<string> FinishedList = [];

    /// <summary>Bribes paid.</summary>
    public int PayoffAmount;
}
