/*
 * Runs single bits through a simulated battle and checks their timing, placement and clean-up. A
 * test takes the card of a bit with Give, puts enemies down with Post, moves the clock with Run,
 * Step or RunUntil, and then reads the spawned actors through Live. Attributes are overwritten
 * with InitAttr while the bit is in play, so many checks concern what happens to items that
 * already exist. The order of calls matters, because Post itself advances two steps and time runs
 * on from one wait to the next.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Combat;

public class BitBehaviourTests : BitTest
{
    [Fact]
    public void Items_follow_the_amount_and_are_born_evolved()
    {
        // Evolution comes before the change of amount, so the blades counted below have to pick
        // the evolved state up when they are built.
        var wheel = Give<BP_HaloWheel>("HaloWheel");
        wheel.Evolution();

        wheel.AttributeSet.InitAttr(wheel.AttributeSet.Amount, 7.9f);

        // An amount of 7.9 counts as 7 items. Their spacing is 360 / 7 cut to 51 whole degrees,
        // which puts the last at 306; an uncut 51.43 would already round to 103 at the third item.
        Assert.Equal([0, 51, 102, 153, 204, 255, 306], wheel.Items.Select(item => (int)MathF.Round(item.SceneObject.LocalAngles.Y)));
        Assert.Equal(7, Live<BP_HaloWheelItem>().Count(blade => blade.bEvolutioned));
    }

    [Fact]
    public void A_volley_is_staggered_and_a_shot_still_due_dies_with_its_item()
    {
        var guns = Give<BP_CloseInGun>("CloseInGun");
        guns.AttributeSet.InitAttr(guns.AttributeSet.Amount, 3);
        guns.AttributeSet.InitAttr(guns.AttributeSet.ProjectileInterval, 0.1f);
        int shots = 0;
        guns.Items.ForEach(gun => gun.SC_LauncherBase!.OnLaunchFinish = () => shots++);

        // The first gun fires at once and the others follow 0.1 s apart, so after 0.15 s two shots
        // are out and the third is due at 0.2 s. Changing the amount replaces the items before
        // then, and the count must stay at 2.
        guns.FireAll();
        Assert.Equal(1, shots);
        Run(0.15f);
        Assert.Equal(2, shots);
        guns.AttributeSet.InitAttr(guns.AttributeSet.Amount, 4);
        Run(0.5f);
        Assert.Equal(2, shots);
    }

    [Theory]
    [InlineData("ElectromagneticBlade")]
    [InlineData("ElectromagneticBoomerang")]
    [InlineData("GroundSpikes")]
    [InlineData("SatelliteRay")]
    [InlineData("IceSpikes")]
    [InlineData("HolographicWarrior")]
    public void An_amount_below_one_attacks_with_nothing(string id)
    {
        var bit = Give(id);
        bit.AttributeSet.InitAttr(bit.AttributeSet.Amount, 0.5f);
        int attacks = 0;
        // The callback is hooked up before the enemy appears, because Post runs two steps in which
        // the bit may already attack. Half an item still counts as one attack, but must leave no
        // actor owned by the bit.
        bit.OnLaunched = () => attacks++;
        Post(Vector3.UnitZ * 3);

        Run(0.3f);

        Assert.Equal(1, attacks);
        Assert.DoesNotContain(Live<AActor>(), actor => actor.owner == bit);
    }

    [Fact]
    public void Spikes_rise_under_the_nearest_enemies_in_view()
    {
        // Distances from the hero are 6, 14, 3 and 9. Two spikes therefore rise at X = -3 and X =
        // 6, passing over the enemy at 9.
        AActor[] enemies = [Post(new(6, 0, 0)), Post(new(0, 0, -14)), Post(new(-3, 0, 0)), Post(new(9, 0, 0))];
        Field.Take("GroundSpikes1");
        Give("GroundSpikes");
        Run(0.2f);
        Assert.Equal([enemies[2].GetActorLocation().X, enemies[0].GetActorLocation().X], SpikesAlongX());

        var bit = Field.Hero.SceneObject.GetInChildren<ABitBase>()!;
        bit.AttributeSet.InitAttr(bit.AttributeSet.Amount, 4);
        // The earlier spikes must be gone first, or they would be counted with the new volley.
        // With an amount of 4 only three rise, since the enemy 14 units down the Z axis is out of
        // view.
        RunUntil(() => SpikesAlongX().Count == 0);
        RunUntil(() => SpikesAlongX().Count > 0);
        Assert.Equal(3, SpikesAlongX().Count);

        // Sorting by X makes the comparison independent of the order in which the spikes spawn.
        static List<float> SpikesAlongX() => [.. Live<BP_GroundSpikesActor>().Select(spikes => spikes.GetActorLocation().X).Order()];
    }

    /// <summary>
    /// Yaws of 359 and 1 are 2 degrees apart across zero, though plain subtraction gives 358. Yaws
    /// of 10 and 35 are 25 apart, which is too wide for a plain prism and within the reach of an
    /// evolved one.
    /// </summary>
    [Theory]
    [InlineData(359, 1, false, true)]
    [InlineData(10, 35, false, false)]
    [InlineData(10, 35, true, true)]
    public void A_prism_is_in_aim_by_the_shortest_angle(float weaponYaw, float prismYaw, bool evolved, bool inAim)
    {
        var prism = (BP_BoostPrismItem)Give<BP_BoostPrism>("BoostPrism").Items[0];
        if (evolved)
            prism.Evolution();
        prism.SceneObject.Yaw = prismYaw;

        Assert.Equal(inAim, prism.UpdateState(weaponYaw));
    }

    [Fact]
    public void The_prisms_buffs_last_while_one_is_in_aim_and_end_with_the_bit()
    {
        var weapon = Field.Hero.Weapon!;
        var plain = weapon.GetWeaponData();
        var prisms = Give<BP_BoostPrism>("BoostPrism");

        // This wait finds a moment with no prism in aim, to show that owning the bit changes
        // nothing by itself. The next one waits for a prism to come into aim, after which damage
        // is multiplied and pierce is added to.
        RunUntil(() => !prisms.HasBuff());
        Assert.Equal(plain.BaseDamage, weapon.GetFinalDamage());
        RunUntil(prisms.HasBuff);
        Step(5);
        Assert.Equal(plain.BaseDamage * prisms.DefaultData.BaseDamage, weapon.GetFinalDamage(), 0.01f);
        Assert.Equal(plain.Pierce + prisms.DefaultData.Pierce, weapon.GetWeaponData().Pierce);

        prisms.Release();
        Assert.Equal((plain.BaseDamage, plain.Pierce), (weapon.GetFinalDamage(), weapon.GetWeaponData().Pierce));
    }

    [Fact]
    public void The_field_opens_to_its_damage_radius_while_enemies_live_and_goes_with_the_hero()
    {
        var field = Give<BP_DamageField>("DamageField");
        // Area counts a hundred to the world unit, so 512 reaches 5.12 units: the enemy at 5 is
        // inside and the one at 6 is not.
        field.AttributeSet.InitAttr(field.AttributeSet.Area, 512);
        Run(1.5f);
        Assert.False(field.bOpening);

        var (inside, outside) = (Post(Vector3.UnitX * 5), Post(Vector3.UnitX * -6));
        Run(1.5f);
        Assert.Equal(2, field.SceneObject.LocalScale.X, 0.001f);
        Assert.True(Battlefield.HealthOf(inside) < Battlefield.HealthOf(outside));
        Assert.Equal((1.5f, 1), (DamageScaleOf(inside), DamageScaleOf(outside)));

        // The hero's death must despawn the field and also take back the 1.5 damage scale from the
        // enemy that still stands inside it.
        Data.Event.HeroDeath.DoEvent();
        Run(1);
        Assert.False(field.IsSpawned);
        Assert.Equal(1, DamageScaleOf(inside));

        // An enemy without a health set yields 0, so a result of 1 also proves that the set is
        // there.
        static float DamageScaleOf(AActor enemy) => enemy.GetActorComponent<UHealthSet>() is { } set ? set.GetValue(set.DamageScale) : 0;
    }

    [Fact]
    public void The_aura_strengthens_equipment_once_and_not_itself()
    {
        var gun = Give("CloseInGun");
        float plain = gun.GetFinalDamage();
        var aura = Give("EnergyAura");

        // Three seconds leave time for the aura to be applied again. If it stacked, the gun's
        // damage would carry the factor more than once.
        Run(3);

        Assert.Equal(plain * aura.DefaultData.BaseDamage, gun.GetFinalDamage(), 0.01f);
        Assert.Equal(aura.DefaultData.BaseDamage, aura.GetFinalDamage());
    }

    [Fact]
    public void Each_card_of_the_destroyer_sends_a_wave_and_restarts_its_cycle()
    {
        var destroyer = Give("Destroyer");
        // Two seconds of the cycle pass before the card is taken. Had the card not restarted the
        // cycle, the second wave would come about that much too early for the tolerance of 0.05 s.
        Run(2);
        var (near, far) = (Post(Vector3.UnitX * 5), Post(Vector3.UnitX * 15));

        Field.Take("Destroyer1");
        RunUntil(() => Battlefield.HealthOf(near) == 0, 0.3f);
        double first = Time.Now;
        Assert.True(Battlefield.HealthOf(far) > 0);
        // A fresh enemy takes the place of the dead one, so its death marks the arrival of the
        // second wave.
        var next = Post(Vector3.UnitX * 5);
        RunUntil(() => Battlefield.HealthOf(next) == 0, 30);

        Assert.Equal(destroyer.Stat(destroyer.AttributeSet.Cooldown) + 0.2, Time.Now - first, 0.05);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rebuilt_blades_take_the_wheels_phase(bool evolved)
    {
        var wheel = Give<BP_HaloWheel>("HaloWheel");
        if (evolved)
            wheel.Evolution();
        // Half a second past the out phase, the wheel is at rest. Plain blades have their
        // colliders off then, while evolved ones keep them on.
        Run(wheel.DefaultData.Duration + 0.5f);

        wheel.AttributeSet.InitAttr(wheel.AttributeSet.Area, 400);
        wheel.AttributeSet.InitAttr(wheel.AttributeSet.Amount, 5);

        // The comparison with evolved counts enabled colliders for an evolved wheel and disabled
        // ones for a plain wheel. All five rebuilt blades must match, rather than start a phase of
        // their own.
        Assert.Equal(5, Live<BP_HaloWheelItem>().Count(blade => blade.mycollider.Enabled == evolved));
        Assert.All(wheel.Items, blade => Assert.Equal(4, blade.SceneObject.LocalPosition.Length(), 0.001f));
        Run(wheel.DefaultData.Cooldown);
        Assert.All(Live<BP_HaloWheelItem>(), blade => Assert.True(blade.mycollider.Enabled));
    }

    [Fact]
    public void The_halo_wheel_times_its_out_and_rest_phases_on_a_countdown_each()
    {
        var wheel = Give<BP_HaloWheel>("HaloWheel");
        var (outPhase, rest) = ((AC_CoolDown)wheel.GetActorComponent("AC_Durtion")!, (AC_CoolDown)wheel.GetActorComponent("AC_CoolDown")!);
        Step();

        // The first entry runs for no time and checks the starting state. The waits add up, so
        // each later entry lands on the next change of phase, and exactly one of the two
        // countdowns is enabled at each check.
        foreach (var (seconds, outward) in new[] { (0f, true), (wheel.DefaultData.Duration, false), (wheel.DefaultData.Cooldown, true) })
        {
            Run(seconds);
            Assert.Equal((outward, !outward), (outPhase.bEnabled, rest.bEnabled));
        }
    }

    [Fact]
    public void A_fireball_stops_leaving_its_track_once_it_is_back_in_its_pool()
    {
        Give("FlameSpin");
        Post(Vector3.UnitZ * 5);
        RunUntil(() => Live<BP_BulletFlameSpin>().Count > 0, withinSeconds: 20);
        // The reference is kept after the ball despawns, since the pooled object lives on and its
        // timer can still be read.
        var ball = Live<BP_BulletFlameSpin>()[0];
        Step();
        Assert.NotNull(ball.FTimer);

        RunUntil(() => !ball.IsSpawned, withinSeconds: 30);

        Assert.Null(ball.FTimer);
    }

    [Fact]
    public void A_laser_drone_keeps_its_rhythm_after_a_long_wait()
    {
        var cannon = Give<BP_FloatingLaserCannon>("FloatingLaserCannon");
        var beam = ((BP_FloatingLaserCannonItem)cannon.Items[0]).Cube;
        // Ten seconds pass without an enemy. The wait must neither delay the first beam nor
        // shorten the phases that follow it.
        Run(10);
        Post(Vector3.UnitZ * 10);

        RunUntil(() => beam.ActiveSelf, 0.3f);
        // The two measurements are chained: the second starts at the moment the beam goes out, so
        // nothing may advance time between them.
        Assert.Equal(cannon.DefaultData.Duration, SecondsUntil(() => !beam.ActiveSelf), 0.05);
        Assert.Equal(cannon.DefaultData.Cooldown, SecondsUntil(() => beam.ActiveSelf), 0.05);
    }

    [Fact]
    public void A_knife_comes_home_and_hunts_the_same_enemy_again()
    {
        Post(new Vector3(5, 0, 0));
        var knife = (BP_FlyKnifeItem)Give<BP_FlyKnife>("FlyKnife").Items[0];
        RunUntil(() => knife.bBacking);
        // The card is taken while the knife is on its way back, and must not keep it from reaching
        // the hero within 3 seconds.
        Field.Take("FlyKnife4");
        RunUntil(() => !knife.bBacking, 3);
        Assert.InRange(Vector3.Distance(knife.GetActorLocation(), Field.Hero.GetActorLocation()), 0, 2);

        RunUntil(() => knife.bActive);
        Run(0.2f);
        // The enemy is too tough to die, so it is still the only one and the knife has to choose
        // the same target again.
        Assert.Same(Assert.Single(Battlefield.Enemies()), knife.GetActorComponent<AC_TraceMovement>()!.Target);
    }

    [Fact]
    public void Blades_return_to_a_hero_who_has_moved_and_bursts_alternate()
    {
        Post(Vector3.UnitZ * 12);
        var bit = Give<BP_ElectromagneticBlade>("ElectromagneticBlade");
        RunUntil(() => Live<BP_ElectromagneticBladeItem>().Count > 0);
        var blade = Live<BP_ElectromagneticBladeItem>()[0];
        // 180 / Amount is half the gap between blades spread evenly round a circle, for example 45
        // degrees for four blades. The offset reads this after the first burst and 0 after the
        // second.
        Assert.Equal(180 / bit.DefaultData.Amount, bit.Offset);

        Field.MoveHero(new Vector3(4, 0, 0));
        RunUntil(() => !blade.IsSpawned, 2.1f);

        Assert.Equal(bit.root.Position.X, blade.GetActorLocation().X, 0.01f);
        // Waits for the pool to hand out the same blade again, which marks the second burst.
        RunUntil(() => blade.IsSpawned);
        Assert.Equal(0, bit.Offset);
    }

    /// <summary>
    /// Measures in game time from the moment of the call, so the result is only as fine as one step
    /// of the simulation.
    /// </summary>
    private static double SecondsUntil(Func<bool> condition)
    {
        double start = Time.Now;
        RunUntil(condition);
        return Time.Now - start;
    }
}
