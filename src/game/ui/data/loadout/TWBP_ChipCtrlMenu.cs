namespace Vorhaven.Game.UI;

/// <summary>The pop-up menu of the chip screen.</summary>
public sealed class TWBP_ChipCtrlMenu : TTable
{
    public readonly TAny CloseBtn = new(), BuyBtn = new(), RemoveAllBtn = new();
}
