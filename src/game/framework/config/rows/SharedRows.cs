namespace Vorhaven.Game.Framework;

public enum EMagnitudeType { Multiply, Add, AddPercent, Divide }

/// <summary>The generic text row: a name and a description, both translation keys.</summary>
public sealed class FDescData : IStringID
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";

    public string GetID() => ID;
}

/// <summary>An amount in the two currencies.</summary>
public sealed class FPrice
{
    /// <summary>Coins, a whole number, 0 or more.</summary>
    public int Money;

    /// <summary>Crystals, a whole number, 0 or more.</summary>
    public int CrystalG;

    public FPrice() { }

    public FPrice(int money, int crystalG = 0) => (Money, CrystalG) = (money, crystalG);

    public FPrice(FPrice other) : this(other.Money, other.CrystalG) { }
}

/// <summary>An owned piece of equipment and its rank.</summary>
public sealed class FCommonEquipmentData
{
    public string EquipmentID = "None";

    /// <summary>The rank, from 0; <see cref="Progression.UCollectionItem.InactiveRank"/> (−1) while it is not active.</summary>
    public int EquipmentRank;

    public FCommonEquipmentData() { }

    public FCommonEquipmentData(string id, int rank) => (EquipmentID, EquipmentRank) = (id, rank);
}
