namespace Vorhaven.Game.UI;

/// <summary>The game guide.</summary>
public sealed class TWBP_Intro_All : TTable
{
    public readonly TAny ReturnBtn = new();
    public readonly TNumber TabIdx = new();
    public readonly TString Base_Txt1 = new(), Base_Txt2 = new(), Base_Txt3 = new(), Map_Txt3 = new(), Skill_Txt1 = new();
    public readonly TString Airdrop_Txt1 = new(), Chip_Txt1 = new(), Chip_Txt2 = new(), Radar_Txt1 = new();
}
