/*
 * Checks the supply drops: when batches come, what they contain, and what each crate, air strike
 * and clone does. The timing tests read the timer of the hero's own spawner, while the others
 * spawn one item by its ID and use it at once. Spots and dummies come from ItemTest, whose quiet
 * field lets health be compared exactly before and after.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Items;

public sealed class AirdropTests : ItemTest
{
    private AC_AirdropSpawner Spawner => Hero.AC_AirdropSpawner_;

    /// <summary>
    /// A negative reading means that no countdown is running, which is the state while a dropped
    /// batch is still unused.
    /// </summary>
    private float SecondsToNext => TimerManager.GetTimerRemainingTime(Spawner.TimerHandle);

    [Fact]
    public void The_next_batch_waits_until_all_of_the_last_has_been_used()
    {
        Begin(rank: 5);
        Spawner.SpawnAmount = 3;
        Field.RunUntil(() => All<AirdropItem>().Count == 3, 40).Run(2);
        // The checks come before each use, so they also hold with a single crate left; only the
        // third use starts the next 40 s. CtrlActor is set by hand because InteractiveFinish is
        // called without a real interaction.
        foreach (var drop in All<AirdropItem>())
        {
            Assert.False(Spawner.InReady);
            Assert.True(SecondsToNext < 0);
            drop.CtrlActor = Hero;
            drop.InteractiveFinish();
        }

        Assert.Equal(40, SecondsToNext, tolerance: 0.1);
    }

    [Fact]
    public void With_nothing_worth_dropping_it_tries_again_and_need_decides_the_drop()
    {
        Begin(rank: 0);
        Field.RunUntil(() => SecondsToNext < 0.5f, 40).Run(1);
        Assert.Empty(All<AirdropItem>());
        Assert.True(Spawner.InReady);

        // Healing gains weight as health falls: none at 80 %, 1 at 50 % and 4 at 10 %. Health is
        // set as a share of the maximum, so the cases hold for any hero.
        foreach (var (health, weight) in (ValueTuple<float, float>[])[(0.8f, 0), (0.5f, 1), (0.1f, 4)])
        {
            Field.Set("HealthSet.Health", health * Field.Get("HealthSet.MaxHealth"));
            Spawner.UpdateWeight();
            Assert.Equal(weight, Spawner.WeightItems["Healing"]);
        }
        // The loop leaves healing at its weight of 4, so a LevelUp crate shows that the tag takes
        // precedence over it.
        UBPFL_GAS.AddTag(Hero, "AirDrop.LevelUp");
        Spawner.SpawnOneBatch();
        Assert.Equal("LevelUp", Assert.Single(All<AirdropItem>()).ID);
    }

    /// <summary>
    /// The bought crate falls before the time-out is raised. Running 45 s passes the usual 40 s
    /// wait, so a timer left behind would show up as a second crate.
    /// </summary>
    [Fact]
    public void A_bought_batch_leaves_no_timer_that_outlives_the_time_out()
    {
        Begin(rank: 5);
        Spawner.BatchCap = 3;
        Hero.GiveAbilityAndActivateOnce(UBPFL_Asset.LoadGAClass("Items/GA_CallAirdrop"), 0);
        Data.Event.TimeOut.Value = true;
        Run(45);

        Assert.Single(All<AirdropItem>());
    }

    /// <summary>
    /// Interference at 0.5 stretches the usual 40 s to between 50 and 60. Under shielding the
    /// reading is exactly 0, not the negative one seen while a batch lies unused.
    /// </summary>
    [Theory]
    [InlineData("ElectromagneticInterference", 50, 60)]
    [InlineData("ElectromagneticShielding", 0, 0)]
    public void Challenges_delay_or_stop_the_drops(string challenge, float least, float most)
    {
        Begin(arrange: battle => battle.ChallengeList[challenge] = 0.5f);
        Assert.InRange(SecondsToNext, least, most);
    }

    [Theory]
    [InlineData("Healing")]
    [InlineData("Vacuum")]
    [InlineData("LevelUp")]
    public void A_crate_can_be_opened_once_it_has_landed(string id)
    {
        Begin();
        // Low health makes healing visible, and a gem on the far side of the field is out of the
        // hero's normal reach, so only the vacuum can take it.
        Field.Set("HealthSet.Health", 10).Drop<ItemBase>("BP_ExpNoRender", -Spot);
        var crate = (BP_SupplyBox)Spawner.SpawnByID(id, Home + Vector3.UnitZ)!;
        Run(1);
        Assert.False(crate.bInCtrlRange);

        Field.Use(crate).Run(1.1f);
        Assert.Equal(id == "Healing", Field.Health > 50);
        Assert.Equal(id == "Vacuum", All<BP_ExpNoRender>().Count == 0);
        Assert.Equal(id == "LevelUp", UIManager.Top is WBP_UpgradePanel);
        // Each crate must have its own effect and neither of the others'. The level-up crate is
        // still there while its panel is open.
        Assert.Equal(id == "LevelUp", crate.IsSpawned);
    }

    [Theory]
    [InlineData("ClusterBomb", 150)]
    [InlineData("IncendiaryBomb", 25)]
    public void A_strike_hurts_enemies_only_and_leaves_nothing_behind(string id, float damage)
    {
        Begin();
        // Six dummies stand at 0, 60, up to 300 degrees on a circle of radius 6 around the strike.
        var dummies = Enumerable.Range(0, 6).Select(i => Dummy(BPFL_Location.GetCircleLocation(Spot, 6, 60 * i))).ToList();
        var (enemyHealth, heroHealth) = (dummies.Sum(Battlefield.HealthOf), Field.Health);
        Field.Use((BP_AirRaid)Spawner.SpawnByID(id, Spot)!).Run(8);

        float dealt = enemyHealth - dummies.Sum(Battlefield.HealthOf);
        Assert.True(dealt >= damage);
        // How many hits land is left open, but the total must be a whole number of them. The
        // dummies' high level keeps them alive, so no hit is cut short by death.
        Assert.Equal(0, dealt % damage, tolerance: 0.1);
        Assert.Equal(heroHealth, Field.Health);
        Assert.IsType<BP_LandingPod>(Assert.Single(All<ItemBase>()));
    }

    [Fact]
    public void The_nuke_kills_at_its_core_hurts_around_it_and_takes_half_of_the_hero()
    {
        Begin();
        // Without armour the hero's loss can be read as exactly half of his health.
        Field.Set("HealthSet.Armor", 0).Mode.AC_Clock.ChangeTime(125);
        var (near, far) = (Dummy(Spot + new Vector3(9, 0, 0)), Dummy(Spot + new Vector3(18, 0, 0)));
        var (enemyHealth, heroHealth) = (Battlefield.HealthOf(far), Field.Health);
        // At 3.4 s the bomb has not yet gone off; half a second later it has. The dummy 9 away
        // dies despite its level, and the one 18 away loses 2500 / 3, about 833.
        Field.Use((BP_AirRaid)Spawner.SpawnByID("SmallNuclear", Spot)!).Run(3.4f);
        Assert.Equal(heroHealth, Field.Health);

        Run(0.5f);
        Assert.Equal(0, Battlefield.HealthOf(near));
        Assert.Equal(enemyHealth - 2500f / 3, Battlefield.HealthOf(far), tolerance: 0.1);
        Assert.Equal(heroHealth / 2, Field.Health, tolerance: 0.1);
    }

    [Fact]
    public void The_clone_bursts_into_waves_that_hurt()
    {
        Begin();
        var target = Dummy(Spot + new Vector3(0, 0, 6));
        float health = Battlefield.HealthOf(target);
        var clone = (BP_Clone)ItemPool.SpawnAsync("Gameplay", "BP_Clone", item => item.SetActorLocation(Spot))!;
        (clone.Damage, clone.Amount, clone.instigator) = (40, 7, Hero);
        Field.RunUntil(() => !clone.IsSpawned, 0.6f);
        // The angles are 360 × i / 7 with the fraction dropped: i = 2 gives 720 / 7 = 102.86, so
        // 102. Adding a fixed 51 each time would give 153 for the third wave instead of 154.
        Assert.Equal([0, 51, 102, 154, 205, 257, 308], All<ABulletBase>().Select(wave => MathF.Round(wave.SceneObject.Yaw)).Order());

        Run(1);
        Assert.Equal(health - 40, Battlefield.HealthOf(target));
    }
}
