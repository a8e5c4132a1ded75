namespace Vorhaven.Game.Progression;

/// <summary>The battle to fight. Never stored.</summary>
public class FBattleData
{
    public string AreaID = "";

    /// <summary>0 to 9, or -1 and -2 for the endless modes.</summary>
    public int LevelIndex;

    /// <summary>The light, an <see cref="Framework.EMapLight"/> value.</summary>
    public int TimeIndex;

    /// <summary>The chosen challenges and their sizes.</summary>
    public DictionaryEx<string, float> ChallengeList = [];

    /// <summary>Per challenge slot of the level, whether it was chosen.</summary>
    public List<bool> ChallengeOpenList = [];

    public float Pheromones = 1;

    /// <summary>Full identifier of the chip found on a corpse, handed over on a win.</summary>
    public string? MercenaryCorpseReward;

    /// <summary>0 normal, 1 the shorter time mode.</summary>
    public int TimeMode;
}
