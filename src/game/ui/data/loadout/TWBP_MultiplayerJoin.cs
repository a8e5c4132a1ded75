namespace Vorhaven.Game.UI;

/// <summary>The loadout screen before a battle.</summary>
public sealed class TWBP_MultiplayerJoin : TTable
{
    public readonly TEquipmentConfig EquipmentConfig = new();
    public readonly TAny ReturnBtn = new();
    public readonly TString AreaTxt = new(), MissionTxt = new(), TimeNameTxt = new(), ChallengesTxt = new();
    public readonly TNumber TimeIndex = new();
    public readonly TBool StartLevel = new(), TimeShow = new();

    public sealed class TEquipmentConfig : TTable
    {
        public readonly TSelectPowerArmor SelectPowerArmor = new();
        public readonly TSelectWeapon SelectWeapon = new();
        public readonly TSelectMecha SelectMecha = new();
        public readonly TSelectChip SelectChip = new();
        public readonly TPowerArmorList PowerArmorList = new();
        public readonly TWeaponList WeaponList = new();
        public readonly TMechaList MechaList = new();
        public readonly TAny ReadyBtn = new(), ChipBack = new();
        public readonly TBool IsReady = new(), ShowChipTip = new(), ShowBitLimit = new();
        public readonly TNumber Switcher = new(), ConfigIndex = new(), BitLimit = new();
        public readonly TArray<TString> ChipNameList = new();
        public readonly TArray<TConfig> ConfigList = new();

        public sealed class TSelectPowerArmor : TChoice;

        public sealed class TSelectWeapon : TChoice;

        public sealed class TSelectMecha : TChoice;

        public sealed class TSelectChip : TTable
        {
            public readonly TNumber Index = new(), Count = new();
            public readonly TAny PDown = new(), PUp = new(), Select = new();
            public readonly TString IndexStr = new();
        }

        public sealed class TPowerArmorList : TChoiceList;

        public sealed class TWeaponList : TChoiceList;

        public sealed class TMechaList : TChoiceList;

        public abstract class TChoiceList : TTable
        {
            public readonly TString Equipment = new();
            public readonly TArray<TPowerArmorItem> List = new();
            public readonly TAny Back = new();
        }

        public abstract class TChoice : TTable
        {
            public readonly TString Name = new(), Icon = new();
            public readonly TAny Click = new();
        }
    }

    public sealed class TConfig : TTable
    {
        public readonly TNumber Index = new();
        public readonly TString IndexStr = new();
    }

    public sealed class TPowerArmorItem : TTable
    {
        public readonly TString Name = new(), Icon = new();
        public readonly TBool Selected = new(), Activation = new();
        public readonly TAny Click = new();
    }
}
