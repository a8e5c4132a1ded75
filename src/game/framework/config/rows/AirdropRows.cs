namespace Vorhaven.Game.Framework;

/// <summary>Catalogue row of an airdrop.</summary>
public sealed class FAirdropInfo : IStringID
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";
    public bool bHidden;
    public FPrice Price = new();

    public string GetID() => ID;
}

/// <summary>Stats of an airdrop. Class is the template that the spawner creates, ActorClass the one that it drops.</summary>
public sealed class FAirdropData : IStringID
{
    public string ID = "";

    /// <summary>
    /// The chance to be drawn beside the other rows' weights; 0 is never drawn. The spawner sets the weights of Healing, Vacuum
    /// and LevelUp by the state of the battle.
    /// </summary>
    public float Weight = 1;

    public float Strength;
    public float Range;
    public float Duration;
    public string Color = "";
    public string GE = "";
    public float Magnitude;
    public string GA = "";
    public float GALevel;
    public string Tag = "";
    public string Tips = "";
    public string Class = "";
    public string ActorClass = "";

    public FAirdropData() { }

    public FAirdropData(FAirdropData other)
    {
        ID = other.ID;
        Weight = other.Weight;
        Strength = other.Strength;
        Range = other.Range;
        Duration = other.Duration;
        Color = other.Color;
        GE = other.GE;
        Magnitude = other.Magnitude;
        GA = other.GA;
        GALevel = other.GALevel;
        Tag = other.Tag;
        Tips = other.Tips;
        Class = other.Class;
        ActorClass = other.ActorClass;
    }

    public string GetID() => ID;
}
