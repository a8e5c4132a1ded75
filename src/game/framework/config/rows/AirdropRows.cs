namespace Vorhaven.Game.Framework;

/// <summary>Catalogue row of an airdrop.</summary>
public sealed class FAirdropInfo : IStringID
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";

    /// <summary>Left out of its equipment page until the player owns it.</summary>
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

    /// <summary>Read by nothing: <see cref="Magnitude"/> is the airdrop's strength.</summary>
    public float Strength;

    /// <summary>Read by nothing.</summary>
    public float Range;

    /// <summary>Read by nothing.</summary>
    public float Duration;

    /// <summary>The colour of its lamps and sparks, as RRGGBBAA in hexadecimal; the alpha is ignored.</summary>
    public string Color = "";

    public string GE = "";

    /// <summary>What its effect gives, in the unit of the attribute that the effect changes: 50 heals 50 health points.</summary>
    public float Magnitude;

    public string GA = "";

    /// <summary>The level of its ability, a whole number.</summary>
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
