namespace Vorhaven.Game.UI;

/// <summary>The home hub.</summary>
public sealed class THomeUI : TTable
{
    public readonly TAny WBP_WishlistBtnVisible = new(), ShowAnim = new(), Setting = new(), Menu = new(), LB = new();
    public readonly TAny RB = new(), BtnStat = new();
    public readonly TNumber TabIndex = new();
    public readonly TCommon.TResource InvetoryData = new();
}
