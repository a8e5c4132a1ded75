/*
 * Plays two battles, one given up from the pause menu and one ended as won, and shows the screens
 * on the way. Both begin with Land, which joins the battle and returns its Battlefield, and finish
 * in Result, which leaves by the result panel. Game data is set directly where play would take
 * long; clicks and keys do the rest. Order matters, as a step acts on the screen that the one
 * before left open.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;
using static Vorhaven.Playtest.UserInput;

namespace Vorhaven.Playtest;

// A first battle that is lost, and a late one that is won.
public sealed partial class Tour
{
    private const int CardsInRow = 4;

    private static ConfigManager Tables => ConfigManager.Instance;

    private void FirstBattle()
    {
        var field = Land(offersGuide: true);
        field.LevelUp();
        Await<WBP_UpgradePanel>();
        Stop("level-up");
        Click(WidgetOf("OnClick"));
        Pause(SettleSeconds);
        Press(Key.Escape);
        Stop("pause");
        Click(WidgetOf("Return"));
        Result("defeat");
    }

    private void LateBattle()
    {
        var field = Land(offersGuide: false);
        field.Take("GiveCloseInGun", "GiveHaloWheel", "GiveFlyKnife", "GiveBee");
        Messages();
        LevelUp(field);

        GA_SuperCore.GiveTo(field.Hero);
        Await<WBP_SuperCore>();
        Stop("super-core");
        Cards(Data.WBP_SuperCore.list, Tables.DT_UpgradeSuperCore.list, 2);

        Shop(field);
        PauseMenu();
        Data.Event.GameEnd.Value = true;
        Result("victory");
    }

    private Battlefield Land(bool offersGuide)
    {
        // Join has to wait until there is a current battle.
        PauseUntil(() => BattleMode.Current != null);
        var field = Battlefield.Join().RunUntil(() => UIManager.IsOpen(nameof(IntroductionPanel)));
        field.Set("CollectSet.Growth", 0);
        Stop("landing", after: 1.2f);
        if (offersGuide)
        {
            Await<WBP_ConfirmPanel>();
            Dialog("guide-offer", "Cancel");
        }

        field.Land().Invulnerable();
        Stop("hud", after: 2);
        field.Quiet();
        return field;
    }

    private void Messages()
    {
        foreach (var tip in Each(Tables.DT_Tips.list))
        {
            Data.Event.HideTips.Value = "";
            Data.Event.ShowTips.Value = tip.ID;
            Stop($"alert-{tip.ID.ToLowerInvariant()}");
        }

        Data.Event.HideTips.Value = "";
        // Single throws unless exactly one such panel is in the world.
        var radio = SceneObject.AllInWorld<WBP_DialoguePanel>().Single();
        foreach (var sentence in Each(Tables.DT_Dialogue.list))
        {
            radio.ShowSentence(sentence);
            Pause(0.1f);
            Glance("radio");
        }
    }

    private void LevelUp(Battlefield field)
    {
        field.Set("UpgradeSet.ExcludeAmount", 2).LevelUp();
        Await<WBP_UpgradePanel>();
        Stop("level-up");
        Click(WidgetOf("Btn_Exclude"));
        Stop("level-up-exclude");
        Click(WidgetOf("Btn_MergeInfo"));
        Stop("merge-table");
        // The merge table has to close first, because Cards ends by closing whatever is on top,
        // which must be the upgrade panel.
        Escape();
        Cards(Data.WBP_UpgradePanel.list, Tables.DT_UpgradeAll.list, CardsInRow);
        field.Set("CollectSet.Growth", 0);
    }

    private void Cards(TArray<TWBP_UpgradePanel.TWBP_UpgradeEntry> hand, List<FUpgradeItemData> deck, int perDeal)
    {
        // Chunk keeps the table's order and may leave a short last deal: ten cards by four make 4,
        // 4 and 2.
        foreach (var deal in Each(deck.Chunk(perDeal)))
        {
            UpgradeCards.Deal(hand, [.. deal.Select(card => new UUpgradeItem(card.ID, card))], _ => { });
            Pause(0.1f);
            Glance("cards");
        }

        // The deals are only looked at and no card is chosen, so the panel, which gives way only
        // to a choice, is closed from here.
        UIManager.Top!.Close();
        Pause(SettleSeconds);
    }

    private void Shop(Battlefield field)
    {
        var pod = SceneObject.AllInWorld<BP_LandingPod>().Single();
        // The first visit is made without gold to bring up the shortage dialog; the second, with
        // gold set while the shop is closed, gets the offer itself.
        field.Set("CollectSet.Gold", 0).Approach(pod);
        Stop("pod");
        Press(Key.E);
        Await<WBP_BattleShop>();
        Pause(SettleSeconds);
        Click(WidgetOf("BuyTimeMachine"));
        Dialog("shop-shortage");
        Escape();
        field.Set("CollectSet.Gold", Fortune / 100);
        Press(Key.E);
        Await<WBP_BattleShop>();
        Pause(SettleSeconds);
        Click(WidgetOf("BuyTimeMachine"));
        Dialog("shop-time-machine", "Cancel");
        Stop("shop");
        foreach (int _ in Each(Enumerable.Range(0, 25)))
        {
            Click(WidgetOf("RefreshBtn"));
            Glance("shop");
        }

        Escape();
    }

    private void PauseMenu()
    {
        Press(Key.Escape);
        Stop("pause");
        Click(WidgetOf("Intro"));
        foreach (var (page, tab) in UIManager.Top!.SceneObject.GetAllInChildren<Toggle>().Index())
        {
            Click(tab.SceneObject);
            Stop($"guide{page + 1}");
        }

        // The first Esc leaves the guide, the second the pause menu.
        Escape();
        Escape();
    }

    /// <summary>
    /// The outcome only names the stop and is not compared with the panel, so the caller must
    /// already have ended the battle that way.
    /// </summary>
    private void Result(string outcome)
    {
        Await<WBP_ResultPanel>();
        Stop(outcome, after: WBP_ResultPanel.ShowSeconds + SettleSeconds);
        Click(WidgetOf("MainBtn"));
    }
}
