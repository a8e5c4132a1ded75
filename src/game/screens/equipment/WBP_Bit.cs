/*
 * Shows the bits with their stats, their description and the two sources of a merged bit.
 * UpdateItem colours each entry of the list, while UpdateSelectItem sets the buttons, the
 * information panel and the model for the picked one. A click on the button of an unowned bit
 * opens an explanation of how to unlock it.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>The bits, which are powered up here and handed out by the cards of a battle.</summary>
public class WBP_Bit() : CollectionScreen<UBitSystem, UBit, TWBP_Bit.TListItem>(Context, Context.Info, Context.Btn)
{
    private static TWBP_Bit Context => Data.WBP_Bit;

    protected override IEnumerable<(string ID, bool Hidden)> Catalogue => Config.BitInfoTable.list.Select(row => (row.ID, row.bHidden));

    public override void InitBind()
    {
        base.InitBind();
        BindPopChannel();
        BindAction(Context.Btn.UnOwnedButton, ExplainLock);
    }

    public override void UpdateItem(UBit item, TWBP_Bit.TListItem ui)
    {
        base.UpdateItem(item, ui);
        BindEvent(ui.Selected, Recolor);
        Recolor();

        // Packs two flags into one number: 2 for a merged bit plus 1 for a selected one, so a
        // selected merged bit gives 3 and a plain unselected one 0.
        void Recolor() => ui.color.Value = (item.IsMergeBit() ? 2 : 0) + (ui.Selected.ValueBool ? 1 : 0);
    }

    public void PlayWeaponUIAnimation() => NoteShown();

    public override void UpdateSelectItem(UBit item, TWBP_Bit.TListItem ui)
    {
        base.UpdateSelectItem(item, ui);
        // The button and the price go together. An owned bit at its top rank shows neither of
        // them, nor the unowned button.
        Context.Btn.PowerUpVisible.Value = Context.Btn.PriceVisible.Value = IsOwned(item) && !item.IsMaxRank();
        Context.Btn.UnOwnedVisible.Value = !IsOwned(item);
        UpdateBitInfo(item);
        BP_HomeCameraController.Instance?.BitsModel?.LoadModel(item.GetID());
    }

    public void UpdateBitInfo(UBit item)
    {
        Context.Info.DescTxt.Value = item.GetBitDesc();
        BitMergePanel_SetKey(item);
        StatRows.OfBit(Context.Info.list, item.GetDisplayData());
    }

    public void BitMergePanel_SetKey(UBit item)
    {
        var info = Context.Info;
        info.ShowMerge.Value = item.IsMergeBit();
        // Zip stops at the shorter side, so at most two sources are written, and with fewer
        // sources the remaining nodes are not touched.
        foreach (var (source, (icon, name)) in item.GetInfo().MergeList.Zip([(info.Img1, info.Name1), (info.Img2, info.Name2)]))
        {
            icon.Value = $"Icon/Bits/T_{source}.PNG";
            name.Value = UBPFL_Tools.GetDisplayNameByID(source, "Equipment");
        }
    }

    protected override bool PreviewPowerUp(UBit item)
    {
        PowerUpPreview.Damage(item);
        return true;
    }

    // A merged bit comes from an achievement, for which the plain rank check would name no rank.
    private void ExplainLock(UBit item)
    {
        // Without a hint there is nothing to explain, and no panel opens.
        if (BPFL_Widget.CheckItemUnlockStr("Bit", item.GetID()) is { } hint)
            BPFL_Widget.PopConfirmPanel(hint, PreWidget: SceneObject);
    }
}
