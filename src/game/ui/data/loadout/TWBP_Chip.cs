namespace Vorhaven.Game.UI;

/// <summary>The chip screen.</summary>
public sealed class TWBP_Chip : TTable
{
    public readonly TBar Bar = new();
    public readonly TInfo Info = new();
    public readonly TNumber LeftTabBarIdx = new(), config_page = new();
    public readonly TArray<TChip> ChipList = new();
    public readonly TArray<TConfig> ConfigList = new();
    public readonly TRef<TChip> selected_chip = new();
    public readonly TString selected_ID = new();
    public readonly TAny RemoveAllBtn = new();

    public sealed class TBar : TTable
    {
        public readonly TNumber ProgressBar = new();
        public readonly TString StorgeTxt = new();
        public readonly TAny BuyChip = new();
        public readonly TBool BuyChipEnable = new();
    }

    public sealed class TInfo : TTable
    {
        public readonly TString Desc = new(), Attribute = new(), ChipIcon = new();
        public readonly TCommon.TResource price = new();
        public readonly TBool IsMaxRank = new(), ShowPrice = new();
        public readonly TAny EquipButton = new(), UnEquipButton = new(), UnlockButton = new(), PowerUpButton = new();
    }

    public sealed class TChip : TTable
    {
        public readonly TString ID = new(), Name = new(), CapTxt = new();
        public readonly TAny Click = new();
        public readonly TBool Equiped = new(), IsActivation = new(), IsNew = new(), IsLocked = new();
        public readonly TArray<TNumber> LvList = new();
        public readonly TNumber Type = new(), Rank = new();
    }

    /// <summary>A page of chips: <c>locked</c> until bought, and <c>enable</c> while owned or next to be bought.</summary>
    public sealed class TConfig : TTable
    {
        public readonly TString name = new();
        public readonly TBool enable = new(), locked = new();
    }
}
