using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>A kind of goods, which gives them their chance and their price.</summary>
public sealed class UBattleShopTypeItem(FBattleShopTypeData data)
{
    public string ID => Data.ID;

    public FBattleShopTypeData Data { get; } = data;

    public float GetWeight() => Data.Weight;
}

/// <summary>One good on offer.</summary>
public sealed class UBattleShopItem(UBattleShopTypeItem typeItem, UUpgradeItem upgradeItem)
{
    /// <summary>Also set when the good has become unavailable.</summary>
    public bool bIsBought;

    public UBattleShopTypeItem TypeItem { get; } = typeItem;

    public UUpgradeItem UpgradeItem { get; } = upgradeItem;
}
