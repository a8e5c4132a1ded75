/*
 * Fills the guide's texts each time it opens, so names and wording follow the language in use at
 * that moment. Most lines go through Naming, which puts a translated name into a translated
 * sentence.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>The guide. Its texts name chips and equipment as the current language calls them.</summary>
public class WBP_Intro_All : UIBase
{
    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        var guide = Data.WBP_Intro_All;
        BindEvent(guide.ReturnBtn, Close);
        // Naming fills one placeholder, so the key name is replaced afterwards in its result, as
        // are {Key1} and {Key2} below.
        guide.Base_Txt1.Value = Naming("ST_Tips,移动操作说明", "MoveControlSystem").Replace("{KeyName}", "WSAD");
        guide.Base_Txt2.Value = Util.Translate("ST_Tips,点击鼠标中键切换自动\\手动模式，该操作仅用于自动射击");
        guide.Base_Txt3.Value = Naming("ST_Tips,搭载AI火控芯片，可实现自动瞄准及自动射击", "AutoAim");
        // Here the second argument is a phrase instead of an item's id, and it goes where {Tip}
        // stands.
        guide.Map_Txt3.Value = Naming(
            "ST_Tips,正常通关之外，还可以选择不同的挑战任务，可以获得更高收益(挑战任务非必选项)", "(挑战任务非必选项)", "{Tip}");
        guide.Skill_Txt1.Value = Naming("ST_Tips,不同动力甲搭载不同专属主动技能，使用鼠标右键或者Q键进行释放", "PowerArmor", "{EquipmentName}")
            .Replace("{Key1}", "L").Replace("{Key2}", "R");
        guide.Airdrop_Txt1.Value = Naming("ST_Tips,更多空中支援将随着任务进度逐步解锁", "AirdropBatchCap");
        guide.Chip_Txt1.Value = Naming("ST_Tips,搭载HUD信息芯片战斗时可显示更多信息，卸载芯片将隐藏进度条、任务、枪械、技能等信息", "HUDDisplay");
        guide.Chip_Txt2.Value = Naming("ST_Tips,搭载{ChipName}芯片在提升武器伤害的同时，过度使用会提示武器过热。", "PeakOutput");
        guide.Radar_Txt1.Value = Naming("ST_Tips,搭载雷达芯片可显示附近道具方向与距离，便于道具拾取", "RadarSystem");
    }

    private static string Naming(string key, string id, string placeholder = "{ChipName}") =>
        Util.FormatI18N(key, placeholder, UBPFL_Tools.GetDisplayName(id));
}
