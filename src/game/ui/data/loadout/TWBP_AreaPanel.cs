namespace Vorhaven.Game.UI;

/// <summary>The choice of a level, or of the endless mode, within one area.</summary>
public sealed class TWBP_AreaPanel : TTable
{
    public readonly TLocationInfo LocationInfo = new();
    public readonly TEndlessInfo EndlessInfo = new();
    public readonly TAny ReturnBtn = new(), ReturnBtn_Joy = new(), StartBtn = new(), StartEndlessBtn = new(), HideSelf = new();
    public readonly TAny PhTip = new();
    public readonly TString Title = new(), ChartImg = new(), PathImg = new();
    public readonly TNumber AreaIdx = new(), Percentage = new(), Switcher = new();

    /// <summary>More than one drop zone is open, so that the tab keys have somewhere to step to.</summary>
    public readonly TBool ZonesToStep = new();

    public sealed class TLocationInfo : TTable
    {
        public readonly TString Name = new(), Desc = new(), ChallengeBonusTxtNum = new();
        public readonly TNumber ChallengeBonus = new(), ChallengeBonusAmount = new(), TimeMode = new();
        public readonly TArray<TChallengeBonus> ChallengeList = new();
        public readonly TArray<TMissionTip> MissionList = new();
        public readonly TBool ShowMission = new(), MainMissionTag = new(), MainMissionTag2 = new();
        public readonly TTimeInfo TimeInfo0 = new(), TimeInfo1 = new();
    }

    public sealed class TEndlessInfo : TTable
    {
        public readonly TString Name = new(), Desc = new(), HighTime = new(), Bonus = new(), BonusStr = new();
        public readonly TNumber HighScore = new(), HighKill = new(), HighLevel = new(), HighCollect = new(), Pheromone = new();
        public readonly TChallengeBonus Challenge0 = new();
    }

    public sealed class TChallengeBonus : TTable
    {
        public readonly TString Text = new();
        public readonly TBool Finished = new(), Checked = new();
    }

    public sealed class TMissionTip : TTable
    {
        public readonly TString Desc = new();
        public readonly TNumber Alpha = new();
    }

    public sealed class TTimeInfo : TTable
    {
        public readonly TString TimeName = new(), TimeDesc = new(), TimeLimit = new(), TimeBonusStr = new();
        public readonly TNumber TimeIndex = new(), TimeBonus = new();
    }
}
