namespace Vorhaven.Game.Progression;

/// <summary>The stored campaign map.</summary>
public class FMapSave
{
    public DictionaryEx<string, FAreaSave> AreaList = [];

    /// <summary>0 to 1, as of the last load or campaign win.</summary>
    public float MapProgress;

    public FMapSave()
    {
    }

    /// <summary>The copy has its own list of the same area records.</summary>
    public FMapSave(FMapSave other)
    {
        AreaList = new(other.AreaList);
        MapProgress = other.MapProgress;
    }
}

public class FAreaSave
{
    public string? AreaID;

    /// <summary>Levels passed in order, which is also the index of the next one.</summary>
    public int LevelScore;

    /// <summary>One record more than levels passed, so eleven in a finished area.</summary>
    public List<FLevelSave> Levels = [];

    public FEndlessSave EndlessSave = new();
    public FEndlessSave EndlessSave2 = new();
    public int LastPlayLevelIndex;
    public int LastEndlessPheromones;
}

public class FLevelSave
{
    public bool CompleteMainMission;

    /// <summary>Per challenge slot, whether the level was won with it. May be empty before the first win.</summary>
    public List<bool> ChallengeList = [];

    /// <summary>The main mission was completed in time mode.</summary>
    public bool CompleteMainMission2;

    public bool Previewed;
}

/// <summary>The bests of an endless mode, each from whichever run set it.</summary>
public class FEndlessSave
{
    /// <summary>Seconds.</summary>
    public int HighTime;

    public int HighScore;
    public int HighKill;
    public int HighLevel;
    public int HighCollect;
    public bool Previewed;
}
