/*
 * Declares the weapon data as a tree of nodes, in which Info carries its own array of attribute
 * rows, separate from the collection's TListItem type.
 */
namespace Vorhaven.Game.UI;

/// <summary>The weapon collection.</summary>
public sealed class TWBP_Weapon : TCollection<TWBP_Weapon.TListItem>
{
    public readonly TBtn Btn = new();
    public readonly TInfo Info = new();

    public sealed class TBtn : TEquipButtons;

    public sealed class TInfo : TCollectionInfo
    {
        public readonly TArray<TListInfo> list = new();
        public readonly TString Desc = new();
    }

    public sealed class TListItem : TEquipItem;

    public sealed class TListInfo : TAttributeRow;
}
