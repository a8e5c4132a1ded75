namespace Vorhaven.Game.UI;

/// <summary>What the five collection screens share: the listed items, the selected one and the way back.</summary>
public abstract class TCollection<TItem> : TTable where TItem : TCollectionItem, new()
{
    public readonly TArray<TItem> list = new();
    public readonly TRef<TItem> selected = new();
    public readonly TAny ReturnBtn = new();
}

public abstract class TCollectionItem : TTable
{
    public readonly TString ID = new(), NameTxt = new();
    public readonly TAny Click = new();
    public readonly TBool Selected = new(), dot = new(), locked = new(), CanUnlock = new();
    public readonly TCommon.TResource price = new();
}

/// <summary>An item of a collection from which one is taken into battle.</summary>
public abstract class TEquipItem : TCollectionItem
{
    public readonly TBool Overlay_Equiped = new();
}

public abstract class TCollectionInfo : TTable
{
    public readonly TNumber Rank = new();
}

public abstract class TAttributeRow : TTable
{
    public readonly TString Title = new(), Val = new(), Icon = new();
    public readonly TNumber Progress = new();
}

public abstract class TPowerUpButtons : TTable
{
    public readonly TBool PowerUpVisible = new(), IsMax = new();
    public readonly TAny PowerUpButton = new();
}

/// <summary>The buttons of items that are found rather than chosen: bits and airdrops.</summary>
public abstract class TFoundItemButtons : TPowerUpButtons
{
    public readonly TBool UnOwnedVisible = new(), PriceVisible = new();
    public readonly TAny UnOwnedButton = new();
}

public abstract class TFoundItemInfo : TCollectionInfo
{
    public readonly TString DescTxt = new(), Img1 = new(), Img2 = new(), Name1 = new(), Name2 = new();
    public readonly TBool ShowMerge = new();
}

public abstract class TEquipButtons : TPowerUpButtons
{
    public readonly TBool EquipVisible = new(), EquipedVisible = new(), UnlockVisible = new();
    public readonly TAny EquipButton = new(), EquipedButton = new(), UnlockButton = new();
    public readonly TNumber UnlockAlpha = new();
}

/// <summary>The details of something worn or driven, with a main skill and passive ones.</summary>
public abstract class TSkilledInfo : TCollectionInfo
{
    public readonly TString MainSkill = new(), Skill1 = new(), Skill2 = new();
    public readonly TBool Lock1 = new(), Lock2 = new();
    public readonly TAny SkillIntroButton = new();
}
