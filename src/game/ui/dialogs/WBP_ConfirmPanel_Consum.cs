using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.UI;

/// <summary>A confirmation with a price, which it refuses when the wallet cannot pay. It takes nothing itself.</summary>
public sealed class WBP_ConfirmPanel_Consum : WBP_ConfirmPanel
{
    public const string ShortageKey = "余额不足";

    /// <summary>The translation key of the refusal.</summary>
    public string YuEBuZu = ShortageKey;

    public SceneObject? MoneyTxt, GoldTxt;

    private FPrice Price => UBPFL_Tools.MakePrice(Content?.Money ?? 0, Content?.CrystalG ?? 0);

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        WBP_PriceWidget.ShowAffordable(MoneyTxt, nameof(FPrice.Money), Price.Money);
        WBP_PriceWidget.ShowAffordable(GoldTxt, nameof(FPrice.CrystalG), Price.CrystalG);
    }

    public override void PressConfirm()
    {
        if (IsClosed || EnoughPrice())
        {
            base.PressConfirm();
            return;
        }

        Answer(null);
        BPFL_Widget.PopConfirmPanel(I18N.instance.getValue(YuEBuZu));
    }

    // The battle shop has a purse of its own, which it checks itself.
    public bool EnoughPrice() => BPFL_GameMode.IsInBattle() || UVHInventory.Instance.EnoughPrice(Price);
}
