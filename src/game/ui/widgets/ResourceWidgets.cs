/*
 * Follows the two amounts of a resource node, Money and CrystalG, and updates images and labels
 * from handlers bound to them. Enabling the widget or a rebind message drops the old bindings,
 * fetches the node again, binds to it and runs both handlers once. The price variant overrides
 * those handlers to add colour, and also runs them when the inventory changes.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.UI;

/// <summary>Shows the amounts that the field binding on its object names, and can hide a currency whose amount is zero.</summary>
public class WBP_ResourceWidget : UINode
{
    public bool bHideMoneyZero, bHideGoldZero, bUseForConsum;
    public SceneObject? MoneyImage, GoldImage, MoneyTxt, GoldTxt, Spacer;

    public TCommon.TResource? res { get; private set; }

    public void ReBind()
    {
        // The old bindings hold the nodes of the previous context, which would go on calling this
        // widget after a switch to another.
        ReleaseEvent();
        res = Get<ContextFieldBinding>()?.Context as TCommon.TResource;
        InitBind();
    }

    public void InitBind()
    {
        if (res == null)
            return;

        // Without a key, because several widgets of one name may show the same amounts.
        BindEvent(res.Money, null, OnMoney);
        // Binding does not call the handler, so the current amount has to be shown by a direct
        // call.
        OnMoney();
        BindEvent(res.CrystalG, null, OnGold);
        OnGold();
    }

    public virtual void OnMoney()
    {
        if (bHideMoneyZero)
            HideZero(res?.Money, MoneyImage, MoneyTxt, GoldImage);
    }

    public virtual void OnGold()
    {
        if (bHideGoldZero)
            HideZero(res?.CrystalG, GoldImage, GoldTxt, MoneyImage);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ReBind();
    }

    protected override void OnMessage(string message, object? argument)
    {
        if (message == ContextFieldBinding.ReBindMessage)
            ReBind();
    }

    private void HideZero(TNumber? amount, SceneObject? image, SceneObject? text, SceneObject? otherImage)
    {
        if (amount == null || image == null || otherImage == null)
            return;

        bool shown = amount.ValueInt > 0;
        image.SetActive(shown);
        text?.SetActive(shown);
        // With both amounts zero and both flags on, OnMoney may leave the spacer up because the
        // gold image is still active; OnGold then finds both images off and hides it.
        Spacer?.SetActive(shown || otherImage.ActiveSelf);
    }
}

/// <summary>A price, red in each currency of which the wallet holds too little. In battle the wallet does not count.</summary>
public sealed class WBP_PriceWidget : WBP_ResourceWidget
{
    public override void OnMoney()
    {
        base.OnMoney();
        if (res != null && !BPFL_GameMode.IsInBattle())
            ShowAffordable(MoneyTxt, nameof(FPrice.Money), res.Money.ValueInt);
    }

    public override void OnGold()
    {
        base.OnGold();
        if (res != null && !BPFL_GameMode.IsInBattle())
            ShowAffordable(GoldTxt, nameof(FPrice.CrystalG), res.CrystalG.ValueInt);
    }

    /// <summary>
    /// A price can stay the same while what the wallet affords changes, so both colours are worked
    /// out anew.
    /// </summary>
    public void Instance_OnChange()
    {
        OnMoney();
        OnGold();
    }

    internal static void ShowAffordable(SceneObject? label, string currency, int amount) =>
        label?.Get<Label>()?.Color = UVHInventory.Instance.Enough(currency, amount) ? Color.White : Color.Red;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UVHInventory.Instance.OnChange += Instance_OnChange;
    }

    protected override void OnDisabled()
    {
        UVHInventory.Instance.OnChange -= Instance_OnChange;
        base.OnDisabled();
    }
}
