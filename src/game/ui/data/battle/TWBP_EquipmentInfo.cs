namespace Vorhaven.Game.UI;

/// <summary>The equipment panel of the battle HUD.</summary>
public sealed class TWBP_EquipmentInfo : TTable
{
    public readonly TInfo P1 = new();
    public readonly TAny OnLoadSkin = new();

    public sealed class TInfo : TTable
    {
        public readonly TBitInfo BitInfo = new();
        public readonly TString TxtMainWeapon = new(), TxtSuit = new(), TxtBit = new(), Rank = new(), WeaponNameTxt = new();
        public readonly TString ImageSuit = new(), AirdropTimeTxt = new(), AirdropTxt = new(), AirdropFinishTxt = new();
        public readonly TNumber SuitLevel = new();
        public readonly TArray<TBitItem> Bits = new();
        public readonly TSkill Dash = new(), Overlord = new();
        public readonly TAny Action = new(), ShowAction = new(), SuitPointerEnter = new(), SuitPointerExit = new();
        public readonly TAny WeaponPointerEnter = new(), WeaponPointerExit = new(), SkillPointerEnter = new();
        public readonly TAny SkillPointerExit = new();
        public readonly TBool AirdropShow1 = new(), AirdropShow2 = new();

        public sealed class TBitInfo : TTable
        {
            public readonly TArray<TString> BitList = new();
            public readonly TBool Show = new();
            public readonly TAny pos = new();
            public readonly TNumber BitLength = new();
        }
    }

    public sealed class TBitItem : TTable
    {
        public readonly TString Icon = new();
        public readonly TNumber Level = new(), Percent = new();
        public readonly TAny PointerEnter = new(), PointerExit = new();
    }

    public sealed class TSkill : TTable
    {
        public readonly TString Icon = new(), NameTxt = new(), CDTxt = new();
        public readonly TAny Click = new();
        public readonly TNumber CD = new();
        public readonly TBool InCD = new();
    }
}
