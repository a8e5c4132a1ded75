namespace Vorhaven.Game.UI;

/// <summary>The level-up panel.</summary>
public sealed class TWBP_UpgradePanel : TTable
{
    public readonly TArray<TWBP_UpgradeEntry> list = new();
    public readonly TNumber AmountTxt = new(), RefreshAmontTxt = new(), SkipAmontTxt = new(), ExcludeAmontTxt = new();
    public readonly TAny Btn_Refresh = new(), Btn_Skip = new(), Btn_Exclude = new(), Btn_MergeInfo = new();
    public readonly TBool InExcludeMode = new();

    /// <summary>An upgrade card, also of the super-core dialog and the battle shop.</summary>
    public sealed class TWBP_UpgradeEntry : TTable
    {
        public readonly TNumber idx = new(), Module = new(), Quality = new();
        public readonly TString Title = new(), Desc = new(), Icon = new(), ModuleTxt = new(), StatIcon = new();
        public readonly TAny OnClick = new(), ExcludeAnimation = new();
    }
}
