namespace Vorhaven.Game.UI;

/// <summary>The mission panel of the battle HUD.</summary>
public sealed class TWBP_MissionPanel : TTable
{
    public readonly TString Title = new();
    public readonly TBool ImgBGBlackVisible = new(), MBoxVisible = new(), RBoxVisible = new(), CBoxVisible = new();
    public readonly TArray<TMission> MissionList = new(), ChallengeList = new();
    public readonly TMission MainMission = new();
    public readonly TAny btnShowMission = new();

    public sealed class TMission : TTable
    {
        public readonly TString Text = new();
        public readonly TBool finished = new();
    }
}
