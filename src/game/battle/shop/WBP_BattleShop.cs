/*
 * Shows the hero's battle shop and passes clicks on to it. Show must follow OnOpen: it sets the
 * hero, through whom the shop is reached, then fills the list and the time machine's part. Offer,
 * prices and balance live in UBattleShop, and after a purchase or a paid refresh the screen is
 * rebuilt from there. Closing empties the list and lets the game run on.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>The shop's screen. The pod pauses the game before opening it; it must not hold the open block, or its pop-ups wait.</summary>
public partial class WBP_BattleShop : UIBase
{
    public const string Path = "Battle/WBP_BattleShop";

    public BP_HeroBase Hero = null!;
    public SceneObject? TittleTextImg;
    public InputFocus? inputFocus;
    public int TM_Price = UBattleShop.TimeMachinePrice;

    private static TWBP_BattleShop Context => Data.WBP_BattleShop;

    private UBattleShop Shop => Hero.BattleShop;

    public static string ModuleIcon(UUpgradeItem item) => UpgradeCards.ModuleIcon(item.Data);

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        BindEvent(Context.ReturnBtn, Close);
        BindEvent(Context.RefreshBtn, RefreshBtn);
        // Sets the title image for the current language at once, without waiting for a change of
        // language.
        OnLanguageChanged(I18N.instance.gameLang);
    }

    public override void OnClose()
    {
        base.OnClose();
        Context.List.Count = 0;
        GameManager.Paused = false;
    }

    public override void OnLanguageChanged(LanguageCode newLang) => TittleTextImg?.SetActive(newLang == LanguageCode.CN);

    public void Show(BP_HeroBase hero)
    {
        Hero = hero;
        Refresh();
        TimeMachineInit();
    }

    public void Refresh()
    {
        // Must precede the listing, as it can mark goods as unavailable or draw a whole new offer.
        Shop.CheckConditions();
        Context.List.Count = 0;
        foreach (var good in Shop.CurrentItemList)
            Context.List.Add(EntryFor(good));
        UpdateGoldDisplay();
        ShowCrystals(Context.price, Shop.RefreshPrice);
        inputFocus?.RestoreFocus(-1);
    }

    public void UpdateGoldDisplay() => ShowCrystals(Context.res, Shop.GetAvailableGold());

    public void ApplyByItem(UBattleShopItem good)
    {
        // Buy also returns false for a bought good, so without this check a click on one would
        // bring up the shortage notice.
        if (good.bIsBought)
            return;
        if (!Shop.Buy(good))
        {
            BPFL_Widget.PopConfirmPanel(I18N.instance.getValue(WBP_ConfirmPanel_Consum.ShortageKey), EnableBlur: true);
            return;
        }
        // Rebuilds everything, because a purchase can replace the offer or rule out other cards on
        // it.
        Refresh();
        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.BattleShop.Buy, 1);
    }

    public void RefreshBtn()
    {
        if (!Shop.RefreshByGold())
            return;
        Refresh();
        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.BattleShop.Refresh, 1);
    }

    private static void ShowCrystals(TCommon.TResource display, int amount)
    {
        display.Money.Value = 0;
        display.CrystalG.Value = amount;
    }

    private TWBP_BattleShop.TItem EntryFor(UBattleShopItem good)
    {
        var item = good.UpgradeItem;
        // Only a warning: the good is still listed and can be bought.
        if (Util.IsNone(item.Data.Module))
            Log.Warning($"The good \"{item.Title()}\" has no module.");
        var entry = Context.List.Gen();
        UpgradeCards.Show(entry.Upgrade, item);
        // Binds the good itself, not its position, so the click buys what the entry shows.
        entry.Upgrade.OnClick.BindEvent("OnClick", () => ApplyByItem(good));
        entry.IsBought.Value = good.bIsBought;
        ShowCrystals(entry.InvetoryData, good.TypeItem.Data.BasePrice);
        return entry;
    }
}
