/*
 * Tests shields, guards, ice, mind control, hammers and sweep rays, looking at what they do
 * besides dealing damage. A test gives the hero a bit with Give, may evolve it, places enemies by
 * an offset from the hero with Post, and lets time run. What happened is then read from the bit's
 * own state, from tags on the enemies, or from Credits, which holds the names credited with
 * damage. HitHero supplies an incoming hit.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Combat;

/// <summary>The rules of the shields, rays, ice and hammers that go beyond dealing damage.</summary>
public class ShieldAndRayBitTests : BitTest
{
    private float Stacks => Field.Get("HealthSet.ShieldStack");

    [Fact]
    public void A_shield_eats_a_hit_and_recharges_a_full_cooldown_later()
    {
        var shield = Give<BP_PortableShield>("PortableShield");
        float health = Field.Health;
        HitHero();

        Assert.Equal((health, 0, false), (Field.Health, Stacks, shield.sphere.SceneObject.IsActive));
        Assert.True(Field.Hero.HasTag("State.DamageImmune"));
        // Read just before and just after the cooldown ends: 0.2 seconds early there is no stack,
        // 0.2 seconds late there is one and the sphere is back.
        Run(shield.DefaultData.Cooldown - 0.2f);
        Assert.Equal(0, Stacks);
        Run(0.4f);
        Assert.Equal((1, true), (Stacks, shield.sphere.SceneObject.IsActive));
    }

    [Fact]
    public void Guards_stand_for_stacks_and_take_their_guns_with_them()
    {
        var bit = Give<BP_HolographicGuardManager>("HolographicGuard");
        Run(1);
        var guards = bit.Items.Cast<BP_HolographicGuard>().ToList();
        var enemy = Post(new Vector3(0, 0, -4));
        float health = Battlefield.HealthOf(enemy);
        HitHero();

        // One hit costs the last of three guards, and the enemy four units away loses at least 99
        // health with it.
        Assert.Equal([false, false, true], guards.Select(guard => guard.bInCooldown));
        Assert.True(Battlefield.HealthOf(enemy) <= health - 99);
        Run(0.5f);
        // The remaining two close ranks within half a second, which puts the second guard at -1.
        Assert.Equal(-1, guards[1].CurrentRelativeLoction.X, 0.01f);
        Run(bit.DefaultData.Cooldown);
        Assert.DoesNotContain(guards, guard => guard.bInCooldown);

        var guns = guards.ConvertAll(guard => guard.Weapon!);
        bit.Release();
        Assert.DoesNotContain(guns, gun => gun.IsSpawned);
    }

    [Theory]
    [InlineData("IceLance")]
    [InlineData("IceSpikes")]
    public void Ice_freezes(string id)
    {
        Surround();
        Give(id);
        RunUntil(() => Battlefield.Enemies().Exists(enemy => UBPFL_GAS.HasTag(enemy, "Buff.Freeze")), 8);
    }

    [Fact]
    public void Mind_control_takes_the_nearest_ordinary_enemies_for_its_duration()
    {
        var elite = Field.Place("Luca", Field.Hero.GetActorLocation().Flat() + new Vector3(0, 0, 2), Tough);
        // The elite is the nearest at 2 units but is passed over; the ordinary enemies at 3 and 4
        // are taken and the one at 9 is left.
        AActor[] enemies = [elite, Post(new(3, 0, 0)), Post(new(-4, 0, 0)), Post(new(9, 0, 0))];
        var bit = Give("MentalController");
        Run(0.3f);
        Assert.Equal([false, true, true, false], enemies.Select(enemy => UBPFL_GAS.HasTag(enemy, "Buff.MindControl")));

        bit.Release();
        Run(bit.DefaultData.Duration);
        Assert.DoesNotContain(enemies, enemy => UBPFL_GAS.HasTag(enemy, "Buff.MindControl"));
    }

    [Fact]
    public void An_evolved_hammer_explodes_at_most_five_times_a_second()
    {
        var bit = Give<BP_KineticHammerManager>("KineticHammer");
        Evolve("KineticHammer");
        var hammer = (BP_KineticHammerItem)bit.Items[0];
        var wall = new CastHit(SceneObject.Create("Wall").Add<SphereCollider>(), 0, default, default);
        // The hammer stands still 1.2 units from the enemy, and the collision is reported by hand
        // in each frame. So the number of credits counts explosions, about five in place of up to
        // sixty.
        bit.Items.ForEach(item => ((BP_KineticHammerItem)item).UpdateSpeed(0));
        Post(new Vector3(0, 0, 30)).SetActorLocation(new Vector3(0, 0, 30));
        hammer.SetActorLocation(new Vector3(0, 1, 28.8f));

        for (int frame = 0; frame < 60; frame++)
        {
            hammer.OnCollision(wall);
            Field.Run(Battlefield.FrameSeconds);
        }

        Assert.InRange(Credits.Count, 4, 6);
    }

    [Fact]
    public void A_sweep_that_has_waited_many_cycles_strikes_once()
    {
        Give("SweepRay");
        Run(5);
        // Further idle cycles must not add to the pending waits, or they could later strike all at
        // once.
        int waiting = Census.Take().Waits;
        Run(15);
        Assert.Equal(waiting, Census.Take().Waits);
        Post(Field.Hero.SceneObject.Rotation.Rotate(new Vector3(-0.9f, 0, 5)));
        Run(1.7f);
        Assert.Equal(["SweepRay"], Credits);
    }

    [Fact]
    public void An_evolved_sweep_spares_what_is_not_near_its_beam()
    {
        Give("SweepRay");
        Evolve("SweepRay");
        Post(Field.Hero.SceneObject.Forward * -8);
        Run(8);
        Assert.Empty(Credits);
    }

    [Fact]
    public void An_evolved_sweep_blasts_what_stands_beside_its_beam_in_the_name_of_its_bit()
    {
        var bit = Give<BP_SweepRay>("SweepRay");
        bit.Evolution();
        Post(Field.Hero.SceneObject.Forward * -15);
        var emitter = (BP_SweepRayItem)bit.Items[0];
        RunUntil(() => emitter.bInSweeping, 3);
        // With the beam's own cube switched off, a credit has to come from the blast beside it.
        // Post takes an offset from the hero, so the hero's place is subtracted from the
        // emitter's.
        emitter.cube.SceneObject.SetActive(false);
        Post(emitter.GetActorLocation().Flat() - Field.Hero.GetActorLocation() + emitter.SceneObject.Forward * 2);

        RunUntil(() => Credits.Contains("SweepRay"), 1);
    }

    private void HitHero()
    {
        // Immunity is lifted first, because it would swallow the hit.
        UBPFL_GAS.RemoveTag(Field.Hero, "State.DamageImmune");
        UBPFL_GAS.ApplyDamage(Field.Hero, Field.Hero, 30, Field.Hero.SceneObject);
    }
}
