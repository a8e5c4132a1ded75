/*
 * Checks the hero's state through healing, start-up effects, level challenges, armour changes,
 * target search and revival. Most tests start from Begin, while those about the entry into battle
 * use Battlefield.Prepare and Enter, so that they can act before the hero is ready. The two larger
 * search tests compare AC_SearchEnemy with TakenOverEverySortedHit, a plain search that walks the
 * hits one by one, and so hold it to the same targets in the same order. That plain search must
 * keep the same limit and tie rule for the comparison to mean anything.
 */
using Vorhaven.Engine;
using Vorhaven.Content.Abilities;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Characters;

public sealed class HeroTests : HeroTest
{
    [Fact]
    public void A_hit_right_after_a_full_heal_leaves_the_hero_without_the_full_health_state()
    {
        Begin();
        Hurt(10);
        Field.Run(1.5f);
        UBPFL_GAS.ApplyGEToSelf(Hero, GE.Load("Common/GE_AddHealth"), 999);
        // No frame runs between the heal and this hit, so the state gained by the heal has to be
        // lost again at once.
        Hurt(10);
        Field.Run(1.5f);
        Assert.False(Hero.HasTag("State.FullHealth"));

        // The second heal shows that the tag does appear when nothing follows, so its absence
        // above is not just a tag that never comes.
        UBPFL_GAS.ApplyGEToSelf(Hero, GE.Load("Common/GE_AddHealth"), 999);
        Field.Run(0.3f);
        Assert.True(Hero.HasTag("State.FullHealth"));
    }

    [Fact]
    public void A_start_up_effect_reaches_the_tagged_weapon_once_even_when_it_has_not_begun()
    {
        Battlefield.Prepare("Jungle", 0);
        var field = Battlefield.Enter();
        // Stops as soon as the weapon exists, which can be before it has begun. The first effect
        // is added in that gap, the others five seconds later.
        field.RunUntil(() => field.Hero.Weapon is not null, 1);
        var gun = field.Hero.Weapon!.AttributeSet;

        field.Hero.AddStartupGE(new FGEData { GEClass = GE.Load("Common/GE_CriticalRate"), Magnitude = 0.25f, Tag = "MainWeapon" }, true);
        field.Run(5);
        field.Hero.AddStartupGE(new FGEData { GEClass = GE.Load("Common/GE_Might"), Magnitude = 2, Tag = "MainWeapon" }, true);
        field.Hero.AddStartupGE(new FGEData { GEClass = GE.Load("Common/GE_Might"), Magnitude = 3, Tag = "Bits" }, true);

        // Applied twice, an adding effect would give 0.5 here. The next two lines show that the
        // effect tagged "Bits", with its 3, does not reach the gun, and that the hero's own bonus
        // stays at 1.
        Assert.Equal(0.25f, gun.GetValue(Attr.Critical.CriticalRate));
        Assert.Equal(2, gun.GetValue(gun.DamageBonus));
        Assert.Equal(1, field.Get("WeaponSet.DamageBonus"));
    }

    [Theory]
    [InlineData("Quagmire", "MovementSet.MoveSpeed", 520 * 0.7f)]
    [InlineData("PoorAreas", "CollectSet.Growth", 70)]
    [InlineData("RadiationZoneB", "HealthSet.DamageScale", 1.3f)]
    [InlineData("ToxicZone", "HealthSet.HealthRegenRate", -0.3f)]
    public void A_level_challenge_weighs_on_the_hero(string challenge, string attribute, float expected)
    {
        Battlefield.Prepare("Jungle", 0);
        // Has to be set between Prepare and Enter, since the hero takes the challenge on as the
        // battle starts. A strength of 0.3 shows up as a speed of 520 * 0.7 = 364, a damage scale
        // of 1 + 0.3 = 1.3, or a regeneration of -0.3.
        UMapManager.Instance.GetChallengeList()[challenge] = 0.3f;

        Assert.Equal(expected, Battlefield.Enter().Run(0.2f).Get(attribute), 0.01f);
    }

    [Fact]
    public void Every_armour_can_be_put_on_in_battle_and_takes_the_gun_and_brings_its_skill()
    {
        Begin();
        // The same hero wears the armours one after the other, so the gun has to move from each
        // skin to the next and stay active. The expected names are built from the table row, which
        // lets a new row join the test by itself.
        foreach (var row in ConfigManager.Instance.PowerArmorInfoTable.list)
        {
            Hero.SetPowerArmor(UPowerArmorSystem.Instance.GetPowerArmor(row.ID));
            Field.Run(0.1f);

            Assert.Equal("SK_" + row.SkinID, Hero.Skin!.Name);
            Assert.True(Hero.Weapon!.SceneObject.IsActive && Hero.Weapon.SceneObject.IsWithin(Hero.Skin));
            Assert.Equal("GA_Skill_" + row.SkillID, Hero.SkillHandle!.AbilityDef.Name);
        }
    }

    [Fact]
    public void The_search_takes_the_nearest_enemy_and_drops_one_that_went_back_to_its_pool()
    {
        Begin();
        Dummy(0, 5);
        var near = Dummy(3, 0);
        var search = Hero.CreateDefaultSubobject<AC_SearchEnemy>("AC_SearchEnemy");
        (search.bActive, search.SearchRange) = (true, 900);
        Field.Run(0.15f);
        // 3 units beats 5. Both lie within the range of 900, which is 9 units.
        Assert.Same(near, search.TargetActor);

        ((Enemy)near).Release();
        // Asked without a frame in between, so the search must notice the release from the
        // target's own state, not at its next update.
        Assert.False(search.TargetIsAlive());
    }

    [Fact]
    public void The_search_takes_its_targets_in_the_order_of_every_hit_sorted_also_among_equally_near_ones()
    {
        Begin();
        // Four at the same distance from the origin, two on one spot, and a scatter around them.
        Vector3[] spots = [new(3, 0, 0), new(-3, 0, 0), new(0, 0, 3), new(0, 0, -3), new(5, 0, 5), new(5, 0, 5)];
        // The scatter is a grid of 6 by 4. The division i / 6 is a whole-number one: i = 8 gives x
        // = 2 * 2.3 - 6 = -1.4 and z = 1 * 2.9 - 5 = -2.1.
        var enemies = spots.Concat(Enumerable.Range(0, 24).Select(i => new Vector3(i % 6 * 2.3f - 6, 0, i / 6 * 2.9f - 5)))
            .Select(spot => Field.Place("Cras", spot, level: 1000)).ToList();
        Field.Run(0.1f);
        foreach (var enemy in enemies)
            enemy.GetActorComponent<URVOAgent>()!.SetRVOMaxSpeed(0);
        var search = Hero.CreateDefaultSubobject<AC_SearchEnemy>("AC_SearchEnemy");
        (search.bActive, search.SearchRange, search.bNeedInScreen) = (true, 1200, false);
        var taken = new List<AActor>();
        // Collects the targets in the order the search reports them, so the steps on the way to
        // the nearest are compared too, not just the last one.
        search.EventUpdateTarget = taken.Add;

        foreach (var at in (Vector3[])[Vector3.Zero, new(1.1f, 0, 0.4f), new(5, 0, 5), new(-2.7f, 0, 1.9f), new(4, 0, -6)])
        {
            Field.MoveHero(at).Run(Battlefield.FrameSeconds);
            // The frame after the move may already have reported targets. Clearing the list and
            // resetting the search makes the next frame a full search from the new place.
            taken.Clear();
            search.ResetTarget();
            Field.Run(Battlefield.FrameSeconds);
            var expected = TakenOverEverySortedHit(search, Hero.GetActorLocation());
            Assert.NotEmpty(expected);
            Assert.Equal(expected, taken);
            Assert.Same(expected[^1], search.TargetActor);
        }
    }

    [Fact]
    public void Of_more_hits_than_it_keeps_the_search_takes_only_among_the_nearest_kept()
    {
        Begin();
        // Well over three hundred fallen ones packed around the hero, and beyond them, still in range, a few that could be shot: the
        // full search keeps the nearest three hundred, so it takes none of those.
        var fallen = Enumerable.Range(0, 380).Select(i => Field.Place("Dens", Rotations.Heading(i * 137.5f) * MathF.Sqrt(i) * 0.45f, 1000))
            .Cast<AVHCharacterBase>().ToList();
        // The spiral's last body lies at 0.45 * √379, about 8.8 units, so these at 10.5 are
        // farther than all the fallen and still inside the range of 12.
        var beyond = Enumerable.Range(0, 4).Select(i => Field.Place("Cras", Rotations.Heading(i * 90) * 10.5f, 1000)).ToList();
        Field.Run(0.1f);
        foreach (var enemy in fallen.Concat(beyond))
            enemy.GetActorComponent<URVOAgent>()!.SetRVOMaxSpeed(0);
        foreach (var enemy in fallen)
            enemy.bIsDied = true;
        var search = Hero.CreateDefaultSubobject<AC_SearchEnemy>("AC_SearchEnemy");
        (search.bActive, search.SearchRange, search.bNeedInScreen) = (true, 1200, false);
        var taken = new List<AActor>();
        search.EventUpdateTarget = taken.Add;
        Field.Run(Battlefield.FrameSeconds);

        // With one of the kept ones standing again, it is the one taken.
        var risen = fallen[150];
        // The first pass has nobody standing and expects no target. In the second, number 150 gets
        // up at about 5.5 units, well inside the nearest three hundred.
        foreach (var standing in (AVHCharacterBase?[])[null, risen])
        {
            standing?.bIsDied = false;
            taken.Clear();
            search.ResetTarget();
            Field.Run(Battlefield.FrameSeconds);
            var expected = TakenOverEverySortedHit(search, Hero.GetActorLocation());
            // Checks the plain search itself first, so that the two cannot agree on a wrong
            // answer.
            Assert.Equal(standing is null ? [] : [standing], expected);
            Assert.Equal(expected, taken);
            Assert.Same(standing, search.TargetActor);
        }
    }

    // As the search was before it sorted only the hits that matter.
    private static List<AActor> TakenOverEverySortedHit(AC_SearchEnemy search, Vector3 origin)
    {
        // The size of this buffer is the limit on hits that count. Slots past the returned count
        // are left out of the loop.
        var results = new Collider[300];
        int count = PhysicsWorld.OverlapSphere(origin, search.SearchRange / 100, results, search.layerMask);
        var taken = new List<AActor>();
        float nearest = float.MaxValue;
        foreach (var hit in results[..count])
        {
            // A hit is taken only when strictly nearer than the last one taken, so among equals
            // the first wins. Attackable hits at 5, 3, 4 and 3 units give the ones at 5 and the
            // first 3.
            if (hit.GetCached<AActor>() is { } actor && Vector3.DistanceSquared(origin, actor.GetActorLocation()) is var distance
                && distance < nearest && search.CanAttack(actor))
                (nearest, taken) = (distance, [.. taken, actor]);
        }
        return taken;
    }

    [Fact]
    public void A_thaw_does_not_cut_a_revival_short()
    {
        Begin();
        Field.Set("HealthSet.RevivalAmount", 1);
        UBPFL_GAS.ApplyGEToSelf(Hero, GE.Load("Buff/GE_Freeze").SetDuration(1));
        // The freeze is already running when he falls, so its end at one second comes in the
        // middle of the revival.
        Hurt(9999);
        Field.Run(1.3f);
        Assert.Equal("Revival", Hero.AC_MoveCtrl_.vAnimator!.CurrentState);
        Field.RunUntil(() => Hero.AC_MoveCtrl_.bActive, 2.2f);
    }
}
