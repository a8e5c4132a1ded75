namespace Vorhaven.Game.UI;

/// <summary>The save slots.</summary>
public sealed class TLoadProfile : TTable
{
    public readonly TInfo Info = new();
    public readonly TAny ReturnBtn = new();
    public readonly TArray<TInfo> List = new();

    public sealed class TInfo : TTable
    {
        public readonly TNumber Index = new(), progess = new();
        public readonly TString IndexTxt = new(), progessTxt = new(), RankTxt = new(), RankIcon = new(), TimeTxt = new();
        public readonly TString ArmorImg = new();
        public readonly TBool IsEmpty = new(), OverlayCurrentTip = new();
        public readonly TAny Click = new(), Delete = new();
    }
}
