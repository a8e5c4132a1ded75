namespace Vorhaven.Game.UI;

/// <summary>The bit collection.</summary>
public sealed class TWBP_Bit : TCollection<TWBP_Bit.TListItem>
{
    public readonly TBtn Btn = new();
    public readonly TInfo Info = new();

    public sealed class TBtn : TFoundItemButtons;

    public sealed class TInfo : TFoundItemInfo
    {
        public readonly TArray<TListInfo> list = new();
    }

    public sealed class TListItem : TCollectionItem
    {
        public readonly TNumber color = new();
    }

    public sealed class TListInfo : TAttributeRow;
}
