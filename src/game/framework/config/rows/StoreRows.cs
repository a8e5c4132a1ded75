namespace Vorhaven.Game.Framework;

/// <summary>
/// A top-up offer of the store: crystals for money. The desktop game sells none, so its table is empty and nothing reads these
/// rows; the columns stay so that the table keeps its shape.
/// </summary>
public sealed class FRecharge : IStringID
{
    public string ID = "";

    /// <summary>The offer's name, as a text key ("Table,Key").</summary>
    public string Name = "";

    /// <summary>The product's identifier in a shop that takes money.</summary>
    public string Key = "";

    /// <summary>The kind of offer, as the shop that sells it counts them.</summary>
    public int Type;

    /// <summary>The price in the shop's money, in whole units with cents after the point (0.99).</summary>
    public float Price;

    /// <summary>The crystals that the offer gives, a whole number.</summary>
    public int Crystal;

    /// <summary>The offer's picture, a path under the game's pictures.</summary>
    public string Icon = "";

    public string GetID() => ID;
}

/// <summary>An item sold for crystals.</summary>
public sealed class FStoreItem : IStringID
{
    public string ID = "";

    /// <summary>The item's name, as a text key ("Table,Key"). The store shows the name of <see cref="Item"/> instead.</summary>
    public string Name = "";

    /// <summary>The kind of item; every row has 0, and nothing reads it.</summary>
    public int Type;

    /// <summary>What is sold, as a full identifier ("Chip.SecondWind"): the kind of equipment, a point, its identifier.</summary>
    public string Item = "";

    /// <summary>The price in crystals, a whole number above 0.</summary>
    public int Crystal;

    /// <summary>The item's picture in the store, a path under the game's pictures.</summary>
    public string Icon = "";

    public string GetID() => ID;
}
