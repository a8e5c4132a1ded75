namespace Vorhaven.Game.UI;

/// <summary>The store.</summary>
public sealed class TStore : TTable
{
    public readonly TAny Close = new();
    public readonly TNumber page = new();
    public readonly TArray<TItem> RechargeList = new(), ItemList = new();

    public sealed class TItem : TTable
    {
        public readonly TString Title = new(), Name = new(), Icon = new();
        public readonly TCommon.TResource InvetoryData = new();
        public readonly TAny Click = new();
        public readonly TNumber Price = new();
        public readonly TBool Lock = new();
    }
}
