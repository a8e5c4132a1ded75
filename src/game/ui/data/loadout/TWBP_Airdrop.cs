namespace Vorhaven.Game.UI;

/// <summary>The airdrop collection.</summary>
public sealed class TWBP_Airdrop : TCollection<TWBP_Airdrop.TListItem>
{
    public readonly TBtn Btn = new();
    public readonly TInfo Info = new();

    public sealed class TBtn : TFoundItemButtons;

    public sealed class TInfo : TFoundItemInfo
    {
        public readonly TArray<TListInfo> list = new();
    }

    public sealed class TListItem : TCollectionItem;

    public sealed class TListInfo : TAttributeRow;
}
