namespace Vorhaven.Game.UI;

/// <summary>The table of bit merges.</summary>
public sealed class TWBP_MergeTable : TTable
{
    public readonly TAny ReturnBtn = new();
    public readonly TArray<TMergeInfo> MergeList = new();

    public sealed class TMergeInfo : TTable
    {
        public readonly TNumber alpha = new();
        public readonly TBool hasMergedImg = new(), isAnyBitOwned = new();
        public readonly TBitInfo Bit0 = new(), Bit1 = new(), Bit2 = new();
    }

    public sealed class TBitInfo : TTable
    {
        public readonly TString Icon = new(), Name = new();
        public readonly TBool ShowBack = new();
    }
}
