namespace Vorhaven.Game.UI;

/// <summary>The mecha collection.</summary>
public sealed class TWBP_Mecha : TCollection<TWBP_Mecha.TListItem>
{
    public readonly TBtn Btn = new();
    public readonly TInfo Info = new();
    public readonly TString Title = new();
    public readonly TAny Drag = new();

    public sealed class TBtn : TEquipButtons;

    public sealed class TInfo : TSkilledInfo
    {
        public readonly TString NameTxt = new(), Desc = new(), Skill3 = new(), MainSkillName = new(), SkillName1 = new();
        public readonly TString SkillName2 = new(), SkillName3 = new();
        public readonly TArray<TListInfo> list = new();
        public readonly TBool Lock3 = new();
    }

    public sealed class TListItem : TEquipItem;

    public sealed class TListInfo : TAttributeRow;
}
