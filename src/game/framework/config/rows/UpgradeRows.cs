using System.Text.Json.Serialization;

namespace Vorhaven.Game.Framework;

public enum EUpgradeQuality { Common, Rare, Epic, Legendary, Mythic, UnLock }

public enum EBattleShopType { Airdrop, HeroBuff, EnemyBuff, Upgrade, SuperCore }

/// <summary>An in-run upgrade or a battle-shop good. Precondition is "None" or identifiers joined by "&amp;&amp;".</summary>
public sealed class FUpgradeItemData : IStringID, IRowHooks
{
    public string ID = "";
    public string Name = "";
    public string Desc = "";
    public string Module = "";
    [JsonIgnore] public EUpgradeQuality EQuality;
    public string Quality = "";
    public string Precondition = "";
    public string GE = "";
    public string Attribute = "";

    /// <summary>What the card adds or multiplies by, as <see cref="MagnitudeType"/> says.</summary>
    public float Magnitude;

    [JsonIgnore] public EMagnitudeType EMagnitudeType;
    public string MagnitudeType = "";
    public string GA = "";
    public string GAOnce = "";
    public string Tag = "";

    public string GetID() => ID;

    public void OnAfterDeserialize()
    {
        EQuality = EnumColumn.Parse<EUpgradeQuality>(Quality);
        EMagnitudeType = EnumColumn.Parse<EMagnitudeType>(MagnitudeType);
    }

    public void OnBeforeSerialize()
    {
        Quality = EQuality.ToString();
        MagnitudeType = EMagnitudeType.ToString();
    }
}

/// <summary>A draw weight of the upgrade offers.</summary>
public sealed class FUpgradeWeightData : IStringID
{
    public string ID = "";

    /// <summary>The chance to be drawn beside the other rows' weights; 0 is never drawn.</summary>
    public float Weight;

    public string GetID() => ID;
}

/// <summary>A kind of battle-shop good, with its chance and its price.</summary>
public sealed class FBattleShopTypeData : IStringID, IRowHooks
{
    public string ID = "";
    [JsonIgnore] public EBattleShopType EType;
    public string Type = "";

    /// <summary>The chance to be drawn beside the other rows' weights; 0 is never drawn.</summary>
    public float Weight = 1;

    /// <summary>In crystals, which the player collects in the battle.</summary>
    public int BasePrice;

    public string GetID() => ID;

    public void OnAfterDeserialize() => EType = EnumColumn.Parse<EBattleShopType>(Type);

    public void OnBeforeSerialize() => Type = EType.ToString();
}
