/*
 * Handles the sale of the time machine, from the check that it is unlocked to its start. The
 * static method leads through the pop-ups and reports the outcome to its callback, so it works
 * without the shop's screen. The instance methods show the price and pass in their own callback,
 * which updates the screen after a payment.
 */
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

public partial class WBP_BattleShop
{
    private const string ShortageKey = "YuEBuZu";
    private const float LockedOpacity = 0.5f;

    private static int ShownTimeMachinePrice => ConfigManager.Instance.BattleShopTypeTable[nameof(EBattleShopType.HeroBuff)].BasePrice;

    /// <summary>Sells the time machine, also for the HUD. However its pop-ups are dismissed, it calls back exactly once.</summary>
    public static void TimeMachine_PaymentEventCallback(BP_HeroBase hero, Action<bool>? callback)
    {
        // The unlock check is given the callback, so this path returns without calling it here.
        if (!BPFL_Widget.CheckItemUnlockCB("TacticalSupply", UBattleShop.TimeMachine, PopTips: true, null, callback))
            return;
        var shop = hero.BattleShop;
        if (!shop.ConsumeEnough(ShownTimeMachinePrice))
        {
            // The callback waits until the player clicks the notice away.
            BPFL_Widget.PopConfirmPanel(I18N.instance.getValue(ShortageKey), onLoad: panel => panel.EventClicked = Fail);
            return;
        }
        Data.HomeUI.InvetoryData.Money.Value = 0;
        Data.HomeUI.InvetoryData.CrystalG.Value = shop.GetAvailableGold();
        var price = UBPFL_Tools.MakePrice(0, ShownTimeMachinePrice);
        BPFL_Widget.PopConsumPanel(null, price, "", "启动时间机器，游戏速度+200%，持续300秒", EnableBlur: true, panel =>
        {
            panel.YuEBuZu = ShortageKey;
            panel.EventConfirm = Pay;
            panel.EventCancel = Fail;
        });

        void Fail() => callback?.Invoke(false);

        void Pay()
        {
            // BuyTimeMachine checks the balance again when the player confirms, and its answer
            // decides whether the machine starts.
            bool paid = shop.BuyTimeMachine();
            if (paid)
                (AGameModeBase.Instance as MyBattleModeBase)?.AC_TimeMachine.Buy();
            callback?.Invoke(paid);
        }
    }

    public void TimeMachineInit()
    {
        BindEvent(Context.BuyTimeMachine, BuyTimeMachine);
        TM_Price = ShownTimeMachinePrice;
        ShowCrystals(Context.TimeMachine_price, TM_Price);
        // Only the look changes while it is locked; the button stays bound, and a click ends at
        // the unlock check.
        Context.TimeMachine_Unlocked.Value = UMercenaryRankSystem.Instance.ItemIsUnlocked("BattleShop.TimeMachine") ? 1 : LockedOpacity;
    }

    public void BuyTimeMachine() => TimeMachine_PaymentEventCallback(Hero, EventAfterPaymentTimeMachine);

    public void EventAfterPaymentTimeMachine(bool paid)
    {
        if (!paid)
            return;
        // The goods on offer are untouched by this purchase, so only the balance is drawn again.
        UpdateGoldDisplay();
        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.BattleShop.Buy, 1);
    }
}
