namespace Vorhaven.Game.Framework;

/// <summary>A top-up offer of the store.</summary>
public sealed class FRecharge : IStringID
{
    public string ID = "";
    public string Name = "";
    public string Key = "";
    public int Type;
    public float Price;
    public int Crystal;
    public string Icon = "";

    public string GetID() => ID;
}

/// <summary>An item sold for crystals. Item is a full identifier.</summary>
public sealed class FStoreItem : IStringID
{
    public string ID = "";
    public string Name = "";
    public int Type;
    public string Item = "";
    public int Crystal;
    public string Icon = "";

    public string GetID() => ID;
}
