/*
 * Checks the items that stand in the world: mission objects, radar, chests, crystals, eggs,
 * corpses and the spawners that place them. Tests drop an item at Spot, let the hero approach, use
 * or hit it, and compare money, mission progress and whether it is still spawned. Many items
 * return to a pool and come back as the same object, so several tests play a second life to show
 * that the first left nothing behind.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Items;

public sealed class SceneItemTests : ItemTest
{
    /// <summary>
    /// The stays value says whether the used item remains in the world. Either way it must pay
    /// something, as money or as gold.
    /// </summary>
    [Theory]
    [InlineData("BP_LostGoods", false)]
    [InlineData("BP_Mushroom", false)]
    [InlineData("BP_ScanningLocation", false)]
    [InlineData("BP_Lode", true)]
    [InlineData("BP_Radar", true)]
    public void A_mission_item_waits_for_the_button_then_pays_and_counts_once(string template, bool stays)
    {
        Begin();
        var mission = UMapManager.Instance.MainMission!;
        int before = mission.Progress;
        var item = Field.Drop<BP_InteractiveItemBase>("MainMission/" + template, Spot);
        item.bMainMissionItem = true;
        Field.Approach(item).Run(2);
        Assert.True(item.bActive);
        Assert.Same(item, Hinted);

        // Walking away and coming back must not bring the hint up again for an item already used.
        Field.Use(item).RunUntil(() => !item.bActive, 13).MoveHero(Home).Run(0.2f).MoveHero(Spot - 2 * Vector3.UnitZ).Run(1.5f);
        Assert.Null(Hinted);
        // A direct call bypasses the button and the hint, and even so the mission must count only
        // one.
        item.Interactive(Hero);

        Assert.Equal(before + 1, mission.Progress);
        Assert.Equal(stays, item.IsSpawned);
        Assert.Equal(item.Money, BPFL_Player.PlayerAllMoney());
        Assert.True(item.Money + Gold > 0);
    }

    /// <summary>
    /// A pause keeps the 3 s, so one more makes 4. Reducing takes away the time spent absent: 3 - 1
    /// + 1 = 3. After 3.5 s away, or on a cancel, nothing is left, and coming back without pressing
    /// the button does not start the work again.
    /// </summary>
    [Theory]
    [InlineData(EBreakType.Pause, 1, 4)]
    [InlineData(EBreakType.Reduce, 1, 3)]
    [InlineData(EBreakType.Reduce, 3.5f, 0)]
    [InlineData(EBreakType.Cancel, 1, 0)]
    public void Three_seconds_of_work_a_break_and_one_more_leave(EBreakType kind, float away, float progress)
    {
        Begin();
        var radar = Field.Drop<BP_Radar>("MainMission/BP_Radar", Spot);
        radar.BreakType = kind;
        Field.Use(radar).Run(3).MoveHero(Home).Run(away).Approach(radar).Run(1);

        Assert.Equal(progress, radar.UseTime, tolerance: 0.1);
    }

    [Fact]
    public void Leaving_one_item_keeps_the_hint_of_another()
    {
        Begin();
        var radar = Field.Drop<BP_Radar>("MainMission/BP_Radar", Spot);
        var cargo = Field.Drop<BP_LostGoods>("MainMission/BP_LostGoods", Spot + new Vector3(6, 0, 0));
        // The hero walks from the middle towards the cargo while still within reach of the radar.
        // The check that follows makes sure that both are in range, since otherwise leaving the
        // radar would prove nothing.
        Field.Run(2).MoveHero(Spot + new Vector3(3, 0, 0)).Run(0.1f).MoveHero(Spot + new Vector3(4.6f, 0, 0)).Run(0.1f);
        Assert.True(radar.bInCtrlRange && cargo.bInCtrlRange);

        Field.MoveHero(Spot + new Vector3(6, 0, -1.5f)).Run(0.1f);
        Assert.Same(cargo, Hinted);
    }

    [Fact]
    public void The_chip_uses_items_without_the_button()
    {
        Begin();
        UBPFL_GAS.AddTag(Hero, "Chips.Tag.AutomaticallyUseProps");
        Field.Drop<ItemBase>("BP_SuperCrystalG", Spot);
        Field.MoveHero(Spot - 1.2f * Vector3.UnitZ).Run(0.1f);

        Assert.Equal(1000, Gold);
    }

    [Theory]
    [InlineData("BP_SuperCore")]
    [InlineData("BP_Corpse")]
    public void A_core_and_a_corpse_without_equipment_offer_a_super_core(string template)
    {
        // A corpse gives a chip of these that the player lacks, when it gives one.
        Begin(arrange: battle =>
        {
            // With every listed chip already equipped, the corpse has none left to give and falls
            // back to the super core.
            battle.MercenaryCorpseReward = "";
            foreach (string chip in ConfigManager.Instance.ChipDefault["MercenaryCorpseRewards"].List)
                Career.Equip("Chip." + chip);
        });
        var item = Field.Drop<BP_InteractiveItemBase>(template, Spot);
        Field.Use(item).Run(1);

        Assert.IsType<WBP_SuperCore>(UIManager.Top);
        // The corpse remains after use, while the core is consumed.
        Assert.Equal(item is BP_Corpse, item.IsSpawned);
    }

    [Fact]
    public void An_opened_chest_stays_while_it_is_seen_and_is_whole_when_it_comes_again()
    {
        Begin();
        var chest = Field.Drop<BP_TreasureChest>("BP_TreasureChest", Spot);
        chest.GALevel = 1;
        Field.Use(chest).Run(25);
        Assert.True(Gold + BPFL_Player.PlayerAllMoney() > 0);
        Assert.True(chest.IsSpawned);

        Field.MoveHero(-Spot).RunUntil(() => !chest.IsSpawned, 20);
        // The pool hands back the same chest, already opened once, so it must have been reset to
        // be opened again.
        Assert.Same(chest, Field.Drop<BP_TreasureChest>("BP_TreasureChest", Spot));
        chest.GALevel = 0;
        Field.Use(chest).RunUntil(() => UIManager.Top is WBP_UpgradePanel, 4);
    }

    /// <summary>
    /// Ten hits end a crystal whatever their strength: nine of 5000 leave it standing and a tenth
    /// of 1 breaks it. The second round shows that the hit count starts afresh when the pooled
    /// crystal returns.
    /// </summary>
    [Fact]
    public void A_crystal_sheds_one_splinter_a_hit_however_hard_in_each_of_its_lives()
    {
        Begin();
        for (int life = 1; life <= 2; life++)
        {
            var crystal = Field.Drop<BP_CrystalG>("BP_CrystalG", Spot);
            for (int hit = 0; hit < 9; hit++)
                Hit(crystal, 5000);
            Assert.True(crystal.IsSpawned);
            Hit(crystal, 1);
            Assert.False(crystal.IsSpawned);
            Assert.Equal(19 * life, SceneItems.CountOf("BP_Gold"));
        }

        // The huge range draws in the pieces from where the hero stands. After 0.3 s nothing has
        // been paid yet, and 2 s later everything has.
        Field.Set("HealthSet.Health", 1).Set("CollectSet.PickupRange", 5000).Run(0.3f);
        Assert.Equal(0, Gold);
        Run(2);
        // Two lives of 19 pieces make 38, each worth 3 gold, so 114. The pieces also heal, from 1
        // back to full health.
        Assert.Equal(38 * 3, Gold);
        Assert.Equal(Field.Get("HealthSet.MaxHealth"), Field.Health);
    }

    /// <summary>
    /// Neither the immediate-death effect nor a light hit may break the eggs; only enough damage
    /// does. Totals are multiplied by the life, so a payment that was doubled or skipped would
    /// show.
    /// </summary>
    [Theory]
    [InlineData("BP_GiantEggs_Small", 0)]
    [InlineData("MainMission/BP_GiantEggs_Big", 1)]
    public void Eggs_must_be_shot_and_pay_once_a_life(string template, int progress)
    {
        Begin();
        int before = UMapManager.Instance.MainMission!.Progress;
        for (int life = 1; life <= 2; life++)
        {
            var eggs = Field.Drop<BP_GiantEggsBase>(template, Spot);
            Run(0.3f);
            UBPFL_GAS.ApplyGEToSelf(eggs, GASTool.GetGameplayEffect("GE_ImmediateDeath"));
            Hit(eggs, 10);
            Assert.True(eggs.IsSpawned);
            Hit(eggs, 1e6f);
            Assert.Equal(eggs.Money * life, BPFL_Player.PlayerAllMoney());
            Assert.Equal(before + progress * life, UMapManager.Instance.MainMission.Progress);
        }
    }

    [Fact]
    public void Prizes_turn_into_crystals_late_in_a_battle()
    {
        Begin();
        DropPrizes();
        Assert.Equal((12, 12), (SceneItems.CountOf("BP_ExpLevelUp"), SceneItems.CountOf("BP_SuperCore")));

        MyGameState.time = 45 * 60;
        // These are 96 drops, 48 from each spawner, yet the counts end at 20 of each crystal.
        for (int i = 0; i < 4; i++)
            DropPrizes();
        Assert.Equal((20, 20), (SceneItems.CountOf("BP_BigCrystalG"), SceneItems.CountOf("BP_SuperCrystalG")));
        // Such a crystal is worth 2000 this late, against the 1000 paid at the start of a battle.
        Assert.All(All<BP_SuperCrystalG>(), crystal => Assert.Equal(2000, crystal.Magnitude));
        Assert.Empty(All<PrizeSpawner>());

        void DropPrizes()
        {
            for (int i = 0; i < 24; i++)
                Field.Drop<ItemBase>(i % 2 == 0 ? "BP_BigItemSpawner" : "BP_SuperItemSpawner", Spot);
        }
    }

    [Fact]
    public void A_prize_whose_pool_is_gone_is_not_given_and_its_pool_is_not_made_again()
    {
        Begin();
        string[] pooled = ["BP_ExpLevelUp", "BP_BigCrystalG", "BP_SuperCrystalG"];
        // With their pools destroyed, these prizes cannot be handed out. The spawners must still
        // remove themselves rather than wait or build a new pool.
        foreach (string prize in pooled)
            ItemPool.GetPool(prize)!.SceneObject.Destroy();
        Step();

        MyGameState.time = 45 * 60;
        // A boss's drop is a core one time in four by then, so that a few certainly are.
        for (int i = 0; i < 96; i++)
            Field.Drop<ItemBase>(i % 2 == 0 ? "BP_BigItemSpawner" : "BP_SuperItemSpawner", Spot);

        Assert.All(pooled, prize => Assert.Null(ItemPool.GetPool(prize)));
        Assert.Empty(All<PrizeSpawner>());
        // With a chance of one in four over 48 drops, getting no core at all has odds of about one
        // in a million.
        Assert.NotEmpty(All<BP_SuperCore>());
    }

    [Fact]
    public void The_spawners_keep_to_their_caps_and_stop_at_the_time_out()
    {
        Begin();
        Field.Hero.AC_AirdropSpawner_.BatchCap = 0;
        // 1120 steps of 0.25 s make 280 s, enough to fill each cap. Airdrops are switched off
        // beforehand so that only the field's own spawners act.
        Step(280 * 4, seconds: 0.25f);
        Assert.Equal((3, 3, 1), (All<BP_CrystalG>().Count, All<BP_MechaEnergy>().Count, All<BP_TreasureChest>().Count));

        Field.WithoutItems();
        Data.Event.TimeOut.Value = true;
        Field.Mode.AC_Clock.Pause();
        // This runs 400 s, longer than the first stretch took to fill the field, so a spawner
        // still working after the time-out would be noticed.
        Step(400 * 3, seconds: 1f / 3);
        Assert.IsType<BP_LandingPod>(Assert.Single(All<ItemBase>()));
    }

    [Fact]
    public void An_item_clears_the_obstacle_under_it_also_for_the_crowd()
    {
        Begin();
        var block = All<BP_Block>()[0];
        Assert.NotNull(block.agent!.Agent);
        Field.Drop<ItemBase>("BP_Corpse", block.GetActorLocation());

        Assert.False(block.SceneObject.IsActive);
        // The block keeps its agent, but parked, so the crowd no longer has to walk around an
        // obstacle that is hidden.
        Assert.True(block.agent.Agent is { Parked: true } && block.agent.IsParked);
    }
}
