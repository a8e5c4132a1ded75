/*
 * Offers two battle styles, each with the owned chips of its configuration, and starts the first
 * mission with the one picked. OnOpen fills both items and shows them; a click calls Select, which
 * starts the mission, activates the matching chip configuration, fades out and enters the battle
 * scene. The selected flag lets one choice through for each opening.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>A new game's choice between the first two chip configurations, which starts the first battle.</summary>
public sealed class WBP_BattleStyle : UIBase
{
    public const string Path = "Menu/WBP_BattleStyle";

    private const string FirstArea = "Jungle";
    private const float FadeSeconds = 1;

    public bool selected;
    public CanvasGroup BattleStyleItem = null!, WBP_ChipConfig_BS = null!, BattleStyleItem_1 = null!, WBP_ChipConfig_BS_1 = null!;

    private static TBattleStyle Context => Data.BattleStyle;

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        // Styles count from 1 but items and configurations from 0, so Item1 uses the Style2 texts
        // and goes with configuration 1.
        Describe(Context.Item0, style: 1, "BattleStyle/Tex_skill_88.PNG");
        Describe(Context.Item1, style: 2, "BattleStyle/Tex_skill_87.PNG");
        InitBind();
        selected = false;
        ListChips(Context.ChipList0, config: 0);
        ListChips(Context.ChipList1, config: 1);
        BattleStyleItem.Get<ButtonColor>()?.group = null;
        BattleStyleItem_1.Get<ButtonColor>()?.group = null;
        ShowStyles(first: true, second: true);
    }

    public void InitBind()
    {
        BindEvent(Context.Item0.Click, () => Select(0));
        BindEvent(Context.Item1.Click, () => Select(1));
    }

    public void Select(int index)
    {
        if (selected)
            return;

        var battle = new FBattleData { AreaID = FirstArea, MercenaryCorpseReward = "" };
        var level = BPFL_DataTable.GetLevelInfo(battle.AreaID, battle.LevelIndex);
        // Comes before anything is changed on screen, so when the mission cannot start, selected
        // stays false and the player can choose again.
        if (!UMapManager.Instance.StartMission(battle, level.MissionType, level.MissionValue))
        {
            Log.Error($"The first level of {FirstArea} is not open in this game.");
            return;
        }

        selected = true;
        // Fades nothing: the style not chosen disappears at once, together with its chip panel.
        ShowStyles(first: index == 0, second: index == 1);
        UChipSystem.Instance.ActiveConfig(index);
        VirtualCamera.ins?.FadeOut(FadeSeconds);
        // Waits as long as the fade lasts, so the scene changes when the fade is due to end.
        TimerManager.Delay(FadeSeconds, () => SceneChain.Enter(SceneChain.Battle));
    }

    private static void Describe(TBattleStyle.TItem item, int style, string icon)
    {
        item.TitleTxt.Value = $"ST_BattleStyle,Style{style}Name";
        item.DescTxt.Value = $"ST_BattleStyle,Style{style}Desc1";
        item.DescTxt_1.Value = $"ST_BattleStyle,Style{style}Desc2";
        item.Style.Value = $"BattleStyle/T_Style{style}.PNG";
        item.Icon.Value = icon;
        item.Ani.Value = false;
    }

    private static void ListChips(TArray<TString> names, int config)
    {
        var chips = UChipSystem.Instance;
        names.Count = 0;
        // Chips the player does not own are left out, so a configuration of five with three owned
        // lists three names.
        foreach (string id in chips.GetConfig(config).List.Where(chips.IsOwned))
            names.Add(names.Gen(), I18N.instance.getValue(UBPFL_Tools.GetDisplayNameByID(id)));
        names.DoEvent();
    }

    private void ShowStyles(bool first, bool second)
    {
        BattleStyleItem.Alpha = WBP_ChipConfig_BS.Alpha = first ? 1 : 0;
        BattleStyleItem_1.Alpha = WBP_ChipConfig_BS_1.Alpha = second ? 1 : 0;
    }
}
