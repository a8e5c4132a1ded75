/*
 * Fires single bullets and spawns a bare bit from their pools, without going through the hero's
 * gun, to check hits, blasts, steering and reuse. Fire builds the weapon data, lets the test
 * adjust it and hands it to the pooled bullet; Dummy sets up a target, and Lost tells how much
 * health it has lost. Positions are relative to Range, and a base damage of 10 makes the number of
 * hits readable from the loss. Pools keep their objects, so some tests spawn twice to see whether
 * old state has been cleared.
 */
using Vorhaven.Content.Combat;
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Combat;

public sealed class BulletTests : GameTest
{
    // Far from the hero, so that neither he nor his gun takes part.
    private static readonly Vector3 Range = new(0, 0, 30);

    private readonly Battlefield field;

    /// <summary>
    /// xUnit creates an instance for each test case, so each one starts on its own firing range.
    /// </summary>
    public BulletTests() => field = Battlefield.FiringRange();

    [Fact]
    public void AFastPiercingBulletHurtsEachEnemyUntilItsPierceIsSpent()
    {
        AActor[] line = [Dummy(0, 3), Dummy(0, 7), Dummy(0, 11), Dummy(0, 15)];
        // A pierce of 2 allows two more enemies after the first, so three lose 10 and the fourth
        // nothing.
        Fire("BP_BulletRifle", data => (data.Speed, data.Pierce) = (20000, 2));
        field.Run(0.5f);
        Assert.Equal([10, 10, 10, 0], line.Select(Lost));
    }

    [Fact]
    public void ABounceBeforeTheFirstFrameStaysSpent()
    {
        Dummy(0, 1.5f);
        var bullet = Fire("BP_BulletRifle", data => data.Bounce = 1);
        // The hit is reported by hand before the bullet has had a frame. If its start-up refilled
        // the count, BounceCount would be 1 again; the negative Z velocity shows that the turn has
        // been kept too.
        bullet.OnHit(bullet.GetActorLocation(), -Vector3.UnitZ);
        Step(2);
        Assert.Equal(0, bullet.BounceCount);
        Assert.True(bullet.ProjectileMovement!.Velocity.Z < 0);
    }

    [Theory]
    [InlineData("BP_BulletBurst", 0, 10)]
    [InlineData("BP_BulletRocket", 0, 10)]
    [InlineData("BP_BulletBurst", 180, 0)]
    [InlineData("BP_BulletRocket", 180, 0)]
    public void OnlyAShellThatHitsExplodes(string shell, float yaw, float damage)
    {
        Dummy(0, 3);
        // The bystander stands off the line of fire but about 1.6 units from the target, inside
        // the blast of 2, so its loss can come only from the explosion.
        var bystander = Dummy(1.5f, 2.5f);
        // A shell fired the other way gets an area of 5000. If it exploded when its 0.6 s ran out,
        // the bystander would certainly be caught.
        Fire(shell, data => (data.Area, data.Duration) = (damage > 0 ? 200 : 5000, 0.6f), yaw: yaw);
        field.Run(1);
        Assert.Equal(damage, Lost(bystander));
    }

    [Theory]
    [InlineData("BP_BulletMissile")]
    [InlineData("BP_BulletPiercingMissile")]
    public void AReusedMissileLocksOnAgain(string missile)
    {
        // The enemy stands well to the side of the line of fire, so a missile that doesn't steer
        // would miss it.
        var enemy = Dummy(5, 4);
        var first = Fire(missile, data => (data.Speed, data.Area) = (900, 50));
        field.Run(1.5f);
        float once = Lost(enemy);

        // The first missile has outlived its duration of 1 s and is back in the pool. Getting the
        // same object proves the reuse, and its steering must have dropped the old target before
        // it flies.
        Assert.Same(first, Fire(missile, data => (data.Speed, data.Area) = (900, 50)));
        if (first.GetActorComponent<AC_TraceMovement>() is { } steering)
            Assert.Equal((null, 4), (steering.Target, steering.TurnK));
        field.Run(1.5f);

        Assert.True(once > 0);
        Assert.True(Lost(enemy) > once);
    }

    [Fact]
    public void AnItemsPiercingMissileExplodesInTheNameOfItsWeapon()
    {
        var enemy = Dummy(0, -3);
        // The bullet belongs to an item, which in turn belongs to the weapon. The credit must
        // follow the owners up to the Rifle.
        var item = SceneObject.Create("Item").Add(new AActor { owner = field.Hero.Weapon });
        // With no speed the missile stays put, and the enemy behind it is hurt by the blast when
        // the 0.2 s are over.
        Fire("BP_BulletPiercingMissile", data => (data.Speed, data.Area, data.Duration) = (0, 400, 0.2f), item);
        field.Run(0.5f);
        Assert.Equal(10, Lost(enemy));
        Assert.Equal(["Rifle"], (List<string>)Data.DataEvent.Battle.CauseDamage.TargetTags.Value!);
    }

    [Fact]
    public void TheOrbZapsOneMoreThanItsInterval()
    {
        // All four stand within the area of 3 units, at 1, 1.5, 2 and 2.5. An interval of 2 gives
        // three zaps, which go to the nearest, so the fourth is spared by the count and not by
        // distance.
        AActor[] ring = [Dummy(1, 0), Dummy(-1.5f, 0), Dummy(0, 2), Dummy(0, -2.5f)];
        Fire("BP_BulletElectricOrb", data => (data.Speed, data.Area, data.ProjectileInterval) = (0, 300, 2));
        field.Run(0.3f);
        Assert.Equal([10, 10, 10, 0], ring.Select(Lost));
    }

    [Fact]
    public void TheSkillsBlackHoleWeakensAndThenCollapses()
    {
        AActor inside = Dummy(1, 0), outside = Dummy(3.5f, 0);
        Fire("BP_SmallBlackHole", data => (data.Speed, data.Area, data.ProjectileInterval) = (0, 200, 0.3f));
        field.Run(0.7f);
        // Two pulses fit into 0.7 s at an interval of 0.3. The first deals 10 and leaves the enemy
        // weakened, so the second deals 13.
        Assert.Equal((10 + 13, 0), (Lost(inside), Lost(outside)));
        field.Run(0.5f);
        // The collapse at the end of the 1 s duration reaches 3.5 units, beyond the area in which
        // the pulses hurt.
        Assert.Equal(60, Lost(outside));
    }

    [Fact]
    public void ABitOpensOnlyWhileAnEnemyIsNear()
    {
        var bit = SpawnBit();
        // The limit lies between 14 and 17 units: the bit has to open at the first distance and
        // close at the second.
        var enemy = Dummy(0, 14);
        field.RunUntil(() => bit.bOpening, 0.3f);
        enemy.SetActorLocation(Range + Vector3.UnitZ * 17);
        field.RunUntil(() => !bit.bOpening, 0.3f);
    }

    [Fact]
    public void AShockWavePushesOnlyWhatIsWithinItsOwnReach()
    {
        var enemy = field.Place("Tumo", Range, level: 100);
        field.Run(0.2f);
        // The enemy may not walk by itself, or the check for an unchanged position would fail even
        // without a push.
        enemy.GetActorComponent<URVOAgent>()!.SetRVOMaxSpeed(0);
        var before = enemy.GetActorLocation();

        UBPFL_GAS.RangePush(Range + Vector3.UnitX, 3);
        field.Run(1);
        var pushed = enemy.GetActorLocation();
        UBPFL_GAS.RangePush(Range + Vector3.UnitX * 20, 3);
        field.Run(1);

        Assert.True(Vector3.Distance(before, pushed) > 0.5f);
        Assert.Equal(pushed, enemy.GetActorLocation());
    }

    [Fact]
    public void CardsTakenInTheFrameOfTheBitCountOnceAndItEvolvesOnce()
    {
        int evolutions = 0;
        Data.DataEvent.Battle.Evolution.BindEvent("test", () => evolutions++);
        var bit = SpawnBit();
        bit.SceneObject.SetParent(field.Hero.SceneObject);
        // Both effects are added before the bit has had a step, when it could pick them up both at
        // start-up and as new effects. Damage of exactly twice the default shows that Might
        // counted once.
        field.Hero.AddStartupGE(new FGEData { GEClass = GASTool.GetGameplayEffect("Common/GE_Might"), Magnitude = 2, Tag = bit.WeaponID }, true);
        field.Hero.AddStartupGE(new FGEData { GEClass = GASTool.GetGameplayEffect("State/GEState_Evolution"), Tag = bit.WeaponID }, true);
        Step(2);
        Assert.True(bit.bEvolved);
        Assert.Equal(bit.DefaultData.BaseDamage * 2, bit.GetFinalDamage());

        // Neither a second evolution tag nor the release may raise the event again.
        UBPFL_GAS.AddTag(bit, "State.Evolution");
        bit.Release();
        Assert.Equal(1, evolutions);

        // The pool returns the same bit, which must come back without its evolution.
        Assert.Same(bit, SpawnBit());
        Assert.False(bit.bEvolved || bit.CategoryTag.HasTag("Evolution"));
    }

    private static float Lost(AActor enemy)
    {
        var health = enemy.GetActorComponent<UHealthSet>()!;
        // Rounding to whole points lets the tests compare losses with plain numbers.
        return MathF.Round(health.GetValue(health.MaxHealth) - health.GetValue(health.Health));
    }

    private ABitBase SpawnBit()
    {
        // The pool is created on the first call only, so a later call can get a released bit back.
        if (WeaponPool.GetPool("BP_TestBit") is null)
        {
            string id = ConfigManager.Instance.BitInfoTable.list[0].ID;
            var template = new Template("BP_TestBit", () => Armory.Weapon("BP_TestBit", id, new ABitBase(), fireAbility: null));
            SceneObject.Create("Pool").Add(new WeaponPool { templateObject = template });
        }
        return (ABitBase)WeaponPool.Spawn("BP_TestBit", bit =>
        {
            bit.instigator = field.Hero;
            bit.SetActorLocation(Range);
        })!;
    }

    private AActor Dummy(float x, float z)
    {
        var enemy = field.Place("Spider", Range + new Vector3(x, 0, z), level: 100);
        Step(2);
        enemy.GetActorComponent<URVOAgent>()!.Pause(false);
        // The enemy can drift during the two steps before its agent is paused, so it is put back
        // on its exact spot.
        enemy.SetActorLocation(Range + new Vector3(x, 0, z));
        return enemy;
    }

    private ABulletBase Fire(string template, Action<FWeaponData> tune, AActor? owner = null, float yaw = 0)
    {
        var data = new FWeaponData { BaseDamage = 10, Speed = 2000, Duration = 1 };
        // The adjustments come after the defaults and before the spawn, so they can override any
        // of them and are in place when the bullet receives its data.
        tune(data);
        return BulletPool.SpawnAsync("Bullet", template, bullet =>
        {
            bullet.TeleportTo(Range.WithY(1), Rotations.FromYaw(yaw));
            (bullet.Data_, bullet.owner) = (data, owner ?? field.Hero.Weapon);
        })!;
    }
}
