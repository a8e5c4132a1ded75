using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

// The chip system reports every change, which refreshes the whole screen.
public partial class WBP_Chip
{
    /// <summary>With a gamepad, Y opens a chooser between the two commands; Y's key at the keyboard is the one for removing all.</summary>
    public static void OnInputY()
    {
        if (InputManager.GamepadModeActive)
            UIManager.OpenUI(WBP_ChipCtrlMenu.Path, UIManager.TopLayer);
        else
            OfferRemoveAll(hasCancel: true);
    }

    // The other command has a key of its own at the keyboard, which no gamepad button stands for.
    protected override void OnFrame()
    {
        if (Devices.WasPressed(DesktopKeys.AddChipCapacity) && !InputManager.GamepadModeActive && !UiEvents.IsTyping &&
            Context.Bar.BuyChipEnable.ValueBool && CanvasGroup.Allows(SceneObject))
            OfferCapacity();
    }

    /// <param name="lockedSuffix">Follows the text that names the rank for more capacity.</param>
    internal static void OfferCapacity(string lockedSuffix = "")
    {
        if (Chips.MaxCapacity < Chips.GetBuyMaxCapacity())
        {
            BPFL_Widget.PopConsumPanel(
                null, Chips.GetCapacityPrice(), "是否消耗", "扩展4点容量？", onLoad: panel => panel.EventConfirm = () => Chips.BuyCapacity());
            return;
        }

        string rank = UBPFL_Text.GetRankNameByRank(Chips.GetNextBuyCapacityRank());
        BPFL_Widget.PopConfirmPanel(Util.FormatI18N("升到 [{RankName}] 解锁", "{RankName}", rank) + lockedSuffix);
    }

    internal static void OfferRemoveAll(bool hasCancel) =>
        BPFL_Widget.PopConfirmPanel(I18N.instance.getValue("卸下全部芯片"), hasCancel,
            onLoad: panel => panel.EventConfirm = Chips.RemoveAll);

    private static void Equip(string id)
    {
        if (Chips.HasCapacityToEquip(id))
            Chips.EquipChip(id);
        else
            Refuse("容量不足");
    }

    private static void Unlock(string id)
    {
        if (Chips.IsOwned(id))
        {
            if (!Chips.Activation(id))
                Refuse(WBP_ConfirmPanel_Consum.ShortageKey);
        }
        else if (BPFL_Widget.CheckItemUnlockStr("Chip", id) is { } hint)
        {
            BPFL_Widget.PopConfirmPanel(hint);
        }
    }

    // The chip system would also sell a rank of a chip that the player does not own.
    private static void PowerUp(string id)
    {
        if (Chips.IsActivation(id) && !Chips.PowerUp(id))
            Refuse(WBP_ConfirmPanel_Consum.ShortageKey);
    }

    private static void Refuse(string key) => BPFL_Widget.PopConfirmPanel(I18N.instance.getValue(key));

    private void BindCommands()
    {
        BindEvent(Context.Bar.BuyChip, Key, () => OfferCapacity(" " + UBPFL_Tools.GetDisplayName("Capacity40")));
        BindAction(Context.Info.EquipButton, Equip);
        BindAction(Context.Info.UnEquipButton, id => Chips.RemoveChip(id));
        BindAction(Context.Info.UnlockButton, Unlock);
        BindAction(Context.Info.PowerUpButton, PowerUp);
        BindAction(Context.RemoveAllBtn, _ => OfferRemoveAll(hasCancel: true));
    }

    private void BindAction(TAny button, Action<string> action) => BindEvent(button, Key, () =>
    {
        if (Context.selected_chip.Target is { } row)
            action(row.ID.ValueString);
    });
}
