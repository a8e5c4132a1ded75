using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Progression;

/// <summary>An armour, weapon, bit, airdrop or mecha. It changes the save game's own record.</summary>
public abstract class UCollectionItem(IItemSave record)
{
    /// <summary>The rank of an item that has been given but not bought.</summary>
    public const int InactiveRank = -1;

    protected abstract string NameKey { get; }

    protected abstract FPrice ActivationPrice { get; }

    public string GetID() => record.ID;

    public int GetRank() => record.Rank;

    public virtual int GetMaxRank() => 10;

    public bool IsMaxRank() => GetRank() >= GetMaxRank();

    public bool IsActivation() => GetRank() >= 0;

    /// <summary>The price of the next step: activation first, then each power-up.</summary>
    public FPrice GetPrice()
    {
        if (!IsActivation())
            return new FPrice(ActivationPrice);

        int money = (GetRank() + 1) * (ActivationPrice.Money / 4);
        return new FPrice(money, money / 5);
    }

    public string GetName(bool ShowRank = true)
    {
        string name = I18N.instance.getValue(NameKey);
        return ShowRank && GetRank() > 0 ? $"{name} +{GetRank()}" : name;
    }

    /// <summary>No check and no payment: those are the collection's.</summary>
    public void PowerUp() => record.Rank++;

    public void Preview() => record.Previewed = true;

    public bool GetPreviewed() => record.Previewed;

    public bool IsPreviewed() => record.Previewed;

    internal void Activate() => record.Rank = 0;
}

public enum EPowerUpResult
{
    CanPowerUp,
    LockByLow,
    LockByHigh,
    IsMaxRank,
    NoMoney,
}

internal static class EquipmentRows
{
    /// <summary>The row of an item, or an empty one: a save may name an item that this version does not have.</summary>
    public static T RowOrEmpty<T>(this ConfigTable<T> table, string id) where T : class, IStringID, new()
    {
        if (table.dic.TryGetValue(id, out var row))
            return row;

        Log.Warning($"No {typeof(T).Name} row for {id}");
        return new T();
    }
}
