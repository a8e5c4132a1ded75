/*
 * Drives the battle shop through a running battle, from the landing pod that opens it to the goods
 * it sells. Tests set the hero's gold as an attribute, then act either through the screen's
 * buttons or on the shop itself, and read the outcome from the shop's list, its spent gold and the
 * game's state. Input and game time advance only through the stepping helpers, so a test acts,
 * steps and then checks. Open and Back carry the two ends of a visit: using the pod and leaving by
 * Escape.
 */
using Vorhaven.Engine.Input;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Items;

public sealed class ShopTests : ItemTest
{
    private const int TimeMachineRank = 7;

    private UBattleShop Shop => Hero.BattleShop;

    private static TWBP_BattleShop Screen => Data.WBP_BattleShop;

    [Fact]
    public void The_pod_offers_its_shop_to_a_hero_who_was_already_beside_it()
    {
        Battlefield.Prepare("Jungle", 0);
        UCommonSaveSystem.Instance.SaveGame!.bFirstGame = false;
        // The run ends while the hero is still landing, since the next wait is for that to be
        // over. So the pod is already in range but must not be hinted yet.
        var field = Battlefield.Enter().RunUntil(() => All<BP_LandingPod>().Count > 0).Set("CollectSet.Growth", 0).Run(2.8f);
        var pod = All<BP_LandingPod>().Single();
        Assert.Equal(Vector3.Zero, pod.GetActorLocation());
        Assert.True(pod.bInCtrlRange);
        Assert.Null(Hinted);

        field.RunUntil(() => !field.Hero.IsLanding).Approach(pod);
        Assert.False(pod.bActive);
        field.RunUntil(() => Hinted == pod, 1);
    }

    [Fact]
    public void Buying_rerolling_and_leaving_through_the_screen()
    {
        // Two rerolls cost 20 together, which leaves 5.9 gold; the screen shows only the whole
        // part, 5.
        Open(gold: 25.9f);
        Screen.RefreshBtn.DoEvent();
        Screen.RefreshBtn.DoEvent();
        Assert.Equal((5, 22), (Screen.res.CrystalG.ValueInt, Screen.price.CrystalG.ValueInt));

        // 5 gold does not pay for the good, so a dialog comes up over the shop. Back closes the
        // dialog only, and the shop beneath it keeps the game paused.
        Screen.List[0].Upgrade.OnClick.DoEvent();
        Assert.IsType<WBP_ConfirmPanel>(UIManager.Top);
        Back();
        Assert.True(GameManager.Paused);

        Field.Set("CollectSet.Gold", 5000);
        // Copied before buying, so that the sum and the repeated purchase below use the goods as
        // they were offered.
        var offer = Shop.CurrentItemList.ToList();
        // The first good is clicked twice, yet the total below holds each base price once, on top
        // of the 20 for rerolls: the second click must charge nothing.
        foreach (int good in (int[])[0, 0, 1, 2])
            Screen.List[good].Upgrade.OnClick.DoEvent();
        Assert.Equal(20 + offer.Sum(good => good.TypeItem.Data.BasePrice), Shop.ConsumedGold);
        Assert.Equal(3, Screen.List.Count(good => !good.IsBought.ValueBool));
        Assert.False(Shop.Buy(offer[0]));

        Back();
        Assert.False(GameManager.Paused);
        Field.Use(All<BP_LandingPod>().Single());
        Assert.IsType<WBP_BattleShop>(UIManager.Top);
    }

    [Fact]
    public void Every_good_of_every_kind_does_something()
    {
        Begin(rank: 5);
        Field.Set("CollectSet.Gold", 1e6f).Set("CollectSet.Growth", 100).Invulnerable();
        var config = ConfigManager.Instance;
        // Goods are ticked off by their own ID from the three tables, but cards and cores by the
        // ID of their type. The time machine is taken out because the loop asserts that it is
        // never on offer.
        var wanted = new[] { config.BattleShopAirdropTable, config.BattleShopHeroBuffTable, config.BattleShopEnemyBuffTable }
            .SelectMany(table => table.list, (_, row) => row.ID).Concat(["Upgrade", "SuperCore"]).ToHashSet();
        wanted.Remove(UBattleShop.TimeMachine);
        Dummy(Spot);

        for (int offers = 0; wanted.Count > 0; offers++, Shop.Refresh())
        {
            Assert.True(offers < 500, "Never offered: " + string.Join(", ", wanted));
            Assert.DoesNotContain(Shop.CurrentItemList, good => good.UpgradeItem.Guid == UBattleShop.TimeMachine);
            // The search itself ticks a good off the list. The first match ends it, so one good is
            // bought per offer and the rest wait for a later one; continue still rerolls.
            if (Shop.CurrentItemList.Find(good =>
                wanted.Remove(good.UpgradeItem.Guid) || wanted.Remove(good.TypeItem.ID)) is not { } good)
                continue;
            // Both fingerprints are taken before the next step, so a purchase must show at once in
            // the items, the applied effects or an attribute.
            string before = Fingerprint();
            Assert.True(Shop.Buy(good));
            Assert.True(before != Fingerprint(), good.UpgradeItem.Guid + " changed nothing");
            Step(2);
        }

        static string Fingerprint() => All<ItemBase>().Count + string.Concat(All<AbilitySystemComponent>().Select(system =>
            system.GameplayEffectSystem.AppliedEffects.Count + string.Join(',',
                system.AttributeSystem.AttributeValues.Select(value => value.CurrentValue))));
    }

    [Fact]
    public void Auras_add_up_and_a_card_taken_elsewhere_is_withdrawn()
    {
        Begin();
        var director = EnemyManager.Instance!;
        // The pace without auras is the baseline, and the two auras together must take 0.2 from
        // it.
        float pace = director.GetMoveSpeedBonus();
        for (int i = 0; i < 2; i++)
            Hero.GiveAbilityAndActivateOnce(UBPFL_Asset.LoadGAClass("Items/GA_SlowingAura"), 0);
        Assert.Equal(pace - 0.2f, director.GetMoveSpeedBonus(), tolerance: 0.001);

        while (!Shop.CurrentItemList.Exists(IsCard))
            Shop.Refresh();
        var card = Shop.CurrentItemList.Find(IsCard)!;
        // The card is gained without the shop, which learns of it in CheckConditions and then
        // marks that one good, and no other, as bought.
        Field.Take(card.UpgradeItem.Guid);
        Shop.CheckConditions();
        Assert.Same(card, Assert.Single(Shop.CurrentItemList, good => good.bIsBought));

        static bool IsCard(UBattleShopItem good) => good.TypeItem.Data.EType == EBattleShopType.Upgrade;
    }

    [Theory]
    [InlineData(0, 150, true, false)]
    [InlineData(0, 150, false, false)]
    [InlineData(TimeMachineRank, 149, true, false)]
    [InlineData(TimeMachineRank, 149, false, false)]
    [InlineData(TimeMachineRank, 150, false, false)]
    [InlineData(TimeMachineRank, 150, true, true)]
    public void The_time_machine_answers_once_however_its_dialog_is_closed(int rank, int gold, bool confirm, bool bought)
    {
        // The price is 150: 149 gold buys nothing, 150 leaves 0, and at rank 0 even 150 is
        // refused.
        Begin(rank: rank);
        Field.Set("CollectSet.Gold", gold);
        List<bool> answers = [];
        WBP_BattleShop.TimeMachine_PaymentEventCallback(Hero, answers.Add);
        Step(2);
        if (confirm)
            ((WBP_ConfirmPanel)UIManager.Top!).PressConfirm();
        else
            Back();

        // Comparing the whole list catches a missing answer as well as a second one.
        Assert.Equal([bought], answers);
        Assert.Equal(bought, Field.Mode.AC_TimeMachine.InSpeedUp());
        Assert.Equal(bought ? 0 : gold, Shop.GetAvailableGold());
    }

    private static void Back()
    {
        // The tap only feeds the device, so the game has to step afterwards to act on it.
        Step(2);
        DeviceFeed.Tap(Key.Escape);
        Step(3);
    }

    private void Open(float gold)
    {
        Begin();
        Field.Set("CollectSet.Gold", gold).Use(All<BP_LandingPod>().Single()).Run(0.1f);
    }
}
