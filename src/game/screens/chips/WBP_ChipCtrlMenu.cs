/*
 * Offers capacity and the removal of all chips in a small menu, where either choice closes the
 * menu and then calls the matching static method of WBP_Chip, which opens the dialog.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>A gamepad's way to the chip page's two buttons that stand outside the list.</summary>
public class WBP_ChipCtrlMenu : UIBase
{
    public const string Path = "Home/Chip/WBP_ChipCtrlMenu";

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        BindEvent(Data.WBP_ChipCtrlMenu.CloseBtn, Close);
        BindEvent(Data.WBP_ChipCtrlMenu.BuyBtn, OnBuy);
        BindEvent(Data.WBP_ChipCtrlMenu.RemoveAllBtn, OnRemoveAll);
        BindInput(EIconStyle.B, _ => Close());
    }

    public void OnBuy()
    {
        Close();
        WBP_Chip.OfferCapacity();
    }

    public void OnRemoveAll()
    {
        Close();
        // Asks for a dialog without the cancel option, unlike the page's own button and key.
        WBP_Chip.OfferRemoveAll(hasCancel: false);
    }
}
