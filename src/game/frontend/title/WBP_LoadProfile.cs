/*
 * Lists the save slots and starts the game from the one chosen. Refresh describes each snapshot
 * and binds its two events, which lead to Choose or AskToDelete. Once a slot is chosen, the flag
 * blocks further choices, deletions and closing.
 */
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>The five save slots: continue one, start a game in an empty one, or delete one.</summary>
public sealed class WBP_LoadProfile : UIBase
{
    public const string Path = "Main/WBP_LoadProfile";

    private const string DeleteQuestion = "将删除选择的游戏档案，该操作无法撤销，是否继续？";

    public Action? OnLoadProfile;

    // The panel stays up while the picture fades, and a second choice would tie the starting game to another slot.
    private bool chosen;

    private static UCommonSaveSystem Saves => UCommonSaveSystem.Instance;

    private static ConfigManager Tables => ConfigManager.Instance;

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        InitBind();
        Refresh();
        SceneObject.GetInChildren<InputFocus>()?.RestoreFocus(0);
    }

    /// <summary>
    /// The return button also comes here, so it does nothing after a choice.
    /// </summary>
    public override void Close()
    {
        if (!chosen)
            base.Close();
    }

    private static void Describe(TLoadProfile.TInfo entry, int index, FVHSaveGameSnapshot slot)
    {
        entry.Index.Value = index;
        // Slots count from 0 but are shown from 1, so index 0 reads as 1.
        entry.IndexTxt.Value = Util.FormatI18N("设定档{Index}", "{Index}", $"{index + 1}");
        entry.IsEmpty.Value = slot.bIsEmpty;
        entry.OverlayCurrentTip.Value = index == Saves.CurrentSlot.Index;
        entry.progess.Value = slot.MapProgress;
        // The progress is a fraction: 0.5 is shown as 50%.
        entry.progessTxt.Value = Util.FormatI18N("星球进度:  ", "", $"{slot.MapProgress:0%}");
        // The name and the icon both use this rank, not the slot's own, so they agree.
        int rank = UMercenaryRankSystem.HeldInTable(slot.Rank);
        entry.RankTxt.Value = UBPFL_Text.GetRankNameByRank(rank);
        entry.RankIcon.Value = $"Home/PlayerLevel/T_PC_LV{Util.GetRankLevel(rank)}.PNG";
        entry.TimeTxt.Value = UVHPlayerStatsSubSystem.TimeString(slot.PlayTime);
        entry.ArmorImg.Value = $"MainScene/LoadGame/T_{UEquipmentSystem.KnownOr(Tables.PowerArmorInfoTable, slot.PowerArmorID, UPowerArmorSystem.StartingArmor)}.PNG";
    }

    private void InitBind()
    {
        BindEvent(Data.LoadProfile.ReturnBtn, Close);
        BindInput(EIconStyle.X, OnClickX);
    }

    private void Refresh()
    {
        var entries = Data.LoadProfile.List;
        entries.Count = Saves.SnapshotList.Count;
        foreach (var (index, slot) in Saves.SnapshotList.Index())
        {
            Describe(entries[index], index, slot);
            // The handler keeps the emptiness read at this refresh, so a deletion has to refresh
            // before a click can start a new game there.
            BindEvent(entries[index].Click, () => Choose(index, slot.bIsEmpty));
            BindEvent(entries[index].Delete, () => AskToDelete(index));
        }
    }

    private void OnClickX(InputAction context)
    {
        // The button acts on the selected slot through its data context, and does nothing when the
        // selection is elsewhere. Raising the entry's event takes the same path as a click,
        // question included.
        if (UiEvents.Selected is { } selected && MV.Util.GetContext(selected)?.Context is TLoadProfile.TInfo entry)
            entry.Delete.DoEvent();
    }

    private void Choose(int index, bool isEmpty)
    {
        if (chosen)
            return;

        chosen = true;
        OnLoadProfile?.Invoke();
        // The slot is selected before either start, since neither call is given the index.
        Saves.SelectGameSlot(index);
        if (isEmpty)
            BP_VHGameInstance.Instance?.NewGameAndStart();
        else
            BP_VHGameInstance.Instance?.LoadAndStart();
    }

    private void AskToDelete(int index)
    {
        if (chosen)
            return;

        BPFL_Widget.PopConfirmPanel(I18N.instance.getValue(DeleteQuestion), hasCancel: true, onLoad: panel => panel.EventConfirm = () =>
        {
            Saves.Delete(index);
            Refresh();
        });
    }
}
