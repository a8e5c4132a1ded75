namespace Vorhaven.Game.UI;

/// <summary>The rank and achievement screen.</summary>
public sealed class TWBP_ChallengeMission : TTable
{
    public readonly TRankInfo RankInfo = new();
    public readonly TBribeWidget BribeWidget = new();
    public readonly TNextLevelTip NextLevelTip = new();
    public readonly TAchievementPanel AchievementPanel = new();
    public readonly TNumber page = new();
    public readonly TArray<TMission> MList = new();
    public readonly TBool FinishTextVisible = new();
    public readonly TRef<TAchievement> CurAchievement = new();

    public sealed class TRankInfo : TTable
    {
        public readonly TString RankTxt_Rank = new(), RankName = new(), RankTxt_OtherRank = new(), Icon = new();
        public readonly TBool ShowLevel1TextIcon = new();
        public readonly TAny Color = new();
    }

    public sealed class TBribeWidget : TTable
    {
        public readonly TAny BribeBtn = new();
        public readonly TCommon.TResource price = new();
    }

    public sealed class TNextLevelTip : TTable
    {
        public readonly TString UnlockTitle = new();
        public readonly TArray<TString> List = new();
        public readonly TNumber NextRank = new();
    }

    public sealed class TAchievementPanel : TTable
    {
        public readonly TArray<TAchievement> List = new();
        public readonly TNumber Amount = new(), All = new();
    }

    public sealed class TMission : TTable
    {
        public readonly TNumber index = new(), alpha_fin = new(), alpha_tip = new(), progress = new();
        public readonly TString Title = new(), TipTxt = new(), DescTxt = new(), ProTxt = new();
        public readonly TBool finished = new(), is_kill = new();
    }

    public sealed class TAchievement : TTable
    {
        public readonly TString NameRichTxt = new(), TypeIcon = new(), ProTxt = new(), EquipmentName = new();
        public readonly TNumber progress = new();
        public readonly TCommon.TResource InvetoryData = new();
        public readonly TBool ResourceVisible = new(), IsFinished = new(), CanFinished = new();
        public readonly TAny Click = new();
    }
}
