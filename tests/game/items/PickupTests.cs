/*
 * Checks how experience gems and other prizes are found, collected and paid out. Gems are filed in
 * the grid of ItemManager and listed by BP_ExpRenderManager, and a collected gem either pays at
 * once or flies to the hero first as a BP_ExpPicking. The constructor begins a battle for each
 * case with known growth, level and experience, so payouts can be compared exactly.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.DevTools;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Items;

public sealed class PickupTests : ItemTest
{
    /// <summary>
    /// With Growth at 100 the amounts arrive unscaled, so gems of 3 and 4 add up to 7.
    /// </summary>
    public PickupTests()
    {
        Begin();
        Field.Set("CollectSet.Growth", 100).Set("LevelSet.Level", 50).Set("LevelSet.Exp", 0);
    }

    private float Exp => Field.Get("LevelSet.Exp");

    /// <summary>
    /// A higher quality number means wider cells: at 0, the points 0.1 and 0.7 are parted, while at
    /// 2 even -1.9 and 1.9 share one. The gem is dropped before the quality is set, so the change
    /// must file existing gems anew.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, 0.7f, false)]
    [InlineData(1, -0.4f, 0.4f, true)]
    [InlineData(1, 0.9f, 1.1f, false)]
    [InlineData(2, -1.9f, 1.9f, true)]
    public void The_grid_follows_the_effect_quality(int quality, float gemX, float askedX, bool shared)
    {
        var gem = Gem(new Vector3(gemX, 0, 20), 1);
        QualityManager.Instance.SetQulityLOD(quality);

        Assert.Same(gem, ItemManager.Instance!.CheckExp(gem.GetActorLocation()));
        Assert.Equal(shared, ItemManager.Instance.CheckExp(new Vector3(askedX, 0, 20)) == gem);
    }

    [Fact]
    public void Gems_that_come_to_share_a_cell_leave_it_to_the_first_in_the_hierarchy()
    {
        QualityManager.Instance.SetQulityLOD(0);
        var (first, second) = (Gem(new Vector3(0.1f, 0, 20), 1), Gem(new Vector3(0.9f, 0, 20), 1));
        Assert.NotSame(ItemManager.Instance!.CheckExp(first.GetActorLocation()), ItemManager.Instance.CheckExp(second.GetActorLocation()));
        Assert.Contains($"PoolRoot/{PoolRoot.Pickups}/", second.SceneObject.Path);

        // Moving the later gem to the front of the hierarchy shows that this order, not the order
        // of dropping, decides who owns the shared cell. The amounts are not merged.
        second.SceneObject.SiblingIndex = 0;
        QualityManager.Instance.SetQulityLOD(2);
        Assert.Same(second, ItemManager.Instance.CheckExp(first.GetActorLocation()));
        Assert.Equal((1, 1), (first.Amount, second.Amount));
    }

    /// <summary>
    /// Each gem is picked up twice, and so is the flying one during its flight; the repeats must
    /// not pay. The hidden gem's 4 arrives at once, the other 3 after the flight.
    /// </summary>
    [Fact]
    public void A_gem_pays_once_after_its_flight_or_at_once_when_hidden()
    {
        var (flying, hidden) = (Gem(Spot, 3), Gem(Spot * 2, 4));
        hidden.HidePick = true;
        foreach (var gem in (BP_ExpNoRender[])[flying, hidden, flying, hidden])
            gem.PickUp(Hero);
        Assert.Equal(4, Exp);
        All<BP_ExpPicking>().Single().PickUp(Hero);

        Run(0.35f);
        Assert.Equal(7, Exp);
        Assert.Empty(All<BP_ExpPicking>());
        Assert.Equal(0, BP_ExpRenderManager.Instance!.GetActorCount());
    }

    /// <summary>
    /// Paying 505 raises the level, the handler kills the victim at the same spot, and its gem
    /// drops while the first is still being collected. The new gem must survive that and be known
    /// to both the grid and the render manager.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Experience_dropped_by_a_kill_that_the_reward_caused_is_not_lost(bool allAtOnce)
    {
        var gem = Gem(Spot, 505);
        var victim = Dummy(Spot);
        Hero.GetPlayerState()!.GetActorComponent<ULevelSet>()!.OnLevelUp += () => Hit(victim, 1e6f);
        gem.HidePick = true;
        if (allAtOnce)
            BP_ExpRenderManager.Instance!.PickupAll(Hero);
        else
            gem.PickUp(Hero);
        Step(2);

        var dropped = Assert.Single(All<BP_ExpNoRender>());
        Assert.Same(dropped, ItemManager.Instance!.CheckExp(Spot));
        Assert.Equal([dropped], BP_ExpRenderManager.Instance!.GetActorList());
        // The upper bound of 504 rules out a gem that still carries the 505 already paid.
        Assert.InRange(dropped.Amount, 1, 504);
    }

    [Fact]
    public void The_sweep_collects_every_kind_of_prize()
    {
        Field.Drop<ItemBase>("BP_BigCrystalG", Home);
        Field.Drop<ItemBase>("BP_MechaEnergy", Home);
        Field.Drop<ItemBase>("BP_ExpLevelUp", Home);
        Run(1.5f);

        Assert.Equal(200, Gold);
        Assert.InRange(Field.Get("MechaSet.Energy"), 20, 25);
        Assert.IsType<WBP_UpgradePanel>(Game.UI.UIManager.Top);
    }

    /// <summary>
    /// The first sweep leaves 200 - 129 = 71 gems and the second takes those. At 60 frames a second
    /// 33 of the first sweep fly; at 15 none do.
    /// </summary>
    [Theory]
    [InlineData(60, 33)]
    [InlineData(15, 0)]
    public void One_sweep_takes_129_gems_of_which_only_the_first_fly_and_none_on_a_slow_machine(int framesASecond, int flying)
    {
        // This lays 10 rows of 20 gems. The farthest is 10 to the side and 13 ahead, about 16.4
        // away, so a radius of 20 reaches them all.
        for (int i = 0; i < 200; i++)
            ItemPool.SpawnAsync("Items", "BP_ExpNoRender", gem => gem.SetActorLocation(Home + new Vector3(i % 20 - 10, 0, -4 - i / 20)));
        Step(2);
        FPSScript.fps = framesASecond;
        Hero.AC_PickItem_.Radius = 20;

        // The component is ticked by hand so that exactly one sweep lies between the checks.
        Hero.AC_PickItem_.TickComponent(0.1f);
        Assert.Equal((71, flying), (All<BP_ExpNoRender>().Count, All<BP_ExpPicking>().Count));
        Hero.AC_PickItem_.TickComponent(0.1f);
        Assert.Empty(All<BP_ExpNoRender>());
    }

    private BP_ExpNoRender Gem(Vector3 position, float amount)
    {
        var gem = Field.Drop<BP_ExpNoRender>("BP_ExpNoRender", position);
        gem.Amount = amount;
        return gem;
    }
}
