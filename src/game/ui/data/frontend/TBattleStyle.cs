namespace Vorhaven.Game.UI;

/// <summary>The choice of a battle style.</summary>
public sealed class TBattleStyle : TTable
{
    public readonly TItem Item = new(), Item0 = new(), Item1 = new();
    public readonly TArray<TItem> list = new();
    public readonly TArray<TString> ChipList0 = new(), ChipList1 = new();

    public sealed class TItem : TTable
    {
        public readonly TString TitleTxt = new(), DescTxt = new(), DescTxt_1 = new(), Icon = new(), Style = new();
        public readonly TAny Click = new();
        public readonly TBool Ani = new();
    }
}
