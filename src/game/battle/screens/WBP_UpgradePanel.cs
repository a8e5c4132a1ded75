/*
 * Runs the picks of a level-up until none are left, then pays experience for those skipped. Show
 * must come after OnOpen and sets the number of picks and the hero; Refresh then deals the cards.
 * A click goes to Choose, which applies the card or, in exclude mode, swaps it for another without
 * using up a pick. Choose and Skip both end in FinishChoice, which deals again or closes. ListItem
 * keeps the order of the cards on display, since a click brings only an index.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>The level-up panel: one deal of cards for each pick, which the player may refresh, skip or thin out.</summary>
public class WBP_UpgradePanel : ChoicePanel
{
    private const float RespawnSeconds = 0.5f;
    private const float ToastSeconds = 2;
    private const float LevelSharePerSkip = 0.2f;

    /// <summary>The picks left, and those given up, since the panel opened.</summary>
    public float UpgradeAmount;
    public int SkipAmount;

    public InputFocus? inputFocus;
    public int ExcludedIndex;
    public string NewGuidAfterExcluded = "";

    // While an excluded card leaves, nothing may be clicked: it would still be there to take.
    private bool replacing;

    private static TWBP_UpgradePanel Context => Data.WBP_UpgradePanel;
    private UUpgradeSystem Upgrades => Hero.UpgradeSystem;
    private UUpgradeSet Charges => Hero.GetPlayerState()!.GetActorComponent<UUpgradeSet>()!;
    /// <summary>
    /// Hero is null until Show has run, and the buttons are bound before that, in OnOpen.
    /// </summary>
    private bool TakesInput => !replacing && !IsClosed && Hero is not null;

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        Context.InExcludeMode.Value = false;
        BindButton(Context.Btn_Refresh, OnRefresh);
        BindButton(Context.Btn_Skip, Skip);
        BindButton(Context.Btn_Exclude, static () => Context.InExcludeMode.Value = !Context.InExcludeMode.ValueBool);
        BindButton(Context.Btn_MergeInfo, static () => UIManager.OpenUIForce(BattleScreens.MergeTable));
    }

    public void Show(float amount, BP_HeroBase hero)
    {
        UpgradeAmount = amount;
        Context.AmountTxt.Value = (int)amount;
        Serve(hero);
        Refresh();
    }

    /// <summary>Deals.</summary>
    public void Refresh()
    {
        // OfType drops the offers that have no card, so ListItem holds no nulls but can be shorter
        // than the number asked for.
        ListItem = [.. Upgrades.GetUpgrades(CardsPerDeal(), true, true).Select(offer => Upgrades.GetItem(offer.ID))
            .OfType<UUpgradeItem>()];
        ShowCards();
    }

    public void Skip()
    {
        if (!Upgrades.Skip())
            return;
        // Counts only skips that the upgrade system granted, since each one is paid out in
        // experience at the end.
        SkipAmount++;
        FinishChoice();
    }

    protected override void OnFrame()
    {
        // Goes by the rounded number on display, so a leftover fraction closes the panel too: 1.4
        // picks less one leaves 0.4, shown as 0.
        if (Hero is not null && Context.AmountTxt.ValueInt <= 0)
            RemoveUpgradeWidget();
    }

    private void BindButton(TAny button, Action action) => BindEvent(button, () =>
    {
        if (TakesInput)
            action();
    });

    private int CardsPerDeal()
    {
        var map = UMapManager.Instance;
        if (map.HasChallenge("ControlInterference"))
            return 1;
        // The challenge takes one card away but never the last: an item amount of 3 gives 2 cards,
        // and 1 still gives 1.
        return Math.Max(1, (int)Charges.GetValue(Charges.ItemAmount) - (map.HasChallenge("UpgradeLimit") ? 1 : 0));
    }

    private void ShowCards()
    {
        Context.ExcludeAmontTxt.Value = (int)Charges.GetExcludeAmount();
        Context.RefreshAmontTxt.Value = (int)Charges.GetRefreshAmount();
        Context.SkipAmontTxt.Value = (int)Charges.GetSkipAmount();
        UpgradeCards.Deal(Context.list, ListItem, Choose);
        inputFocus?.RestoreFocus(-1);
    }

    private void OnRefresh()
    {
        if (Upgrades.Refresh())
            Refresh();
    }

    private void Choose(int index)
    {
        if (!TakesInput)
            return;
        if (Context.InExcludeMode.ValueBool)
        {
            Exclude(index).Forget();
            return;
        }
        if (UpgradeAmount > 0)
            Upgrades.ApplyUpgrade(ListItem[index].Guid);
        FinishChoice();
    }

    private async Job Exclude(int index)
    {
        if (!Upgrades.Exclude(ListItem[index].Guid, out string replacement))
        {
            Toast.Show(Util.Translate("此选项不能剔除。"), ToastSeconds);
            return;
        }
        ExcludedIndex = index;
        NewGuidAfterExcluded = replacement;
        // Exclude mode ends with each successful exclusion, so the next click on a card takes it.
        Context.InExcludeMode.Value = false;
        Context.list[index].ExcludeAnimation.Value = UpgradeCards.Excluded;

        replacing = true;
        await Wait.RealSeconds(RespawnSeconds);
        replacing = false;
        // The panel may have closed during the wait, for OnFrame is not held back by the replacing
        // flag.
        if (IsClosed || !this.Exists())
            return;

        // The new card takes the old one's place so that the others keep their index: A, B, C with
        // B excluded becomes A, D, C, or just A, C when there is no replacement.
        ListItem.RemoveAt(ExcludedIndex);
        if (Upgrades.GetItem(NewGuidAfterExcluded) is { } card)
            ListItem.Insert(ExcludedIndex, card);
        ShowCards();
    }

    private void FinishChoice()
    {
        UpgradeAmount--;
        Context.AmountTxt.Value = (int)MathF.Round(UpgradeAmount);
        if (UpgradeAmount > 0)
            Refresh();
        else
            RemoveUpgradeWidget();
    }

    private void RemoveUpgradeWidget()
    {
        // Both OnFrame and FinishChoice lead here, and the experience must be paid only once.
        if (IsClosed)
            return;
        int levelExp = Hero.GetPlayerState()!.GetActorComponent<ULevelSet>()!.GetMaxExp();
        // Each skip is worth a fifth of the level's full experience: with 100 to the level, 2
        // skips pay 40.
        UBPFL_GAS.ApplyGEToSelf(Hero, VHGameData.Get().AddExpGE, levelExp * LevelSharePerSkip * SkipAmount);
        Close();
    }
}
