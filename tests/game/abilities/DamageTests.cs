/*
 * Checks what a hit or blast takes from its victim: health, shields, mecha energy, a revival or a
 * life. Each test spawns fighters through helpers inherited from AbilityTest, sets their
 * attributes directly, strikes them and compares what is left. Run and Step move the game on,
 * which lets a brief immunity end between two hits.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;

namespace Vorhaven.Tests.Abilities;

public class DamageTests : AbilityTest
{
    /// <summary>
    /// The factors multiply: 100 damage, halved by 10 armor, doubled by the critical hit and times
    /// 1.5 against an elite, gives 150. A critical rate above 1 still counts, as 1.5 yields 250
    /// rather than 200. A tiny hit on heavy armor takes 1, and negative damage takes 0 instead of
    /// healing.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 0, false, 50)]
    [InlineData(0.2f, 1000, 0, false, 1)]
    [InlineData(100, 0, 1, false, 200)]
    [InlineData(100, 0, 1.5f, false, 250)]
    [InlineData(100, 10, 1, true, 150)]
    [InlineData(-5, 0, 0, false, 0)]
    public void A_hit_deals(float damage, float armor, float criticalRate, bool elite, float expected)
    {
        var (attacker, victim) = (Spawn(), Spawn(health: 1000));
        attacker[Attr.Critical.CriticalRate] = criticalRate;
        attacker[Attr.Critical.CriticalDamage] = 2;
        attacker[Attr.Weapon.BossDamageBonus] = 1.5f;
        victim[Attr.Health.Armor] = armor;
        if (elite)
            victim.Apply("Identity/GEIdentity_Elite");

        attacker.Hit(victim, damage);
        Assert.Equal(expected, 1000 - victim.Health, 0.001f);
    }

    [Fact]
    public void Immunity_then_shields_then_a_revival_stand_before_death()
    {
        var (attacker, victim) = (Spawn(), Spawn());
        var events = new List<string>();
        victim.HealthSet.OnRevival += (_, _, _, _) => events.Add("revival");
        victim.HealthSet.OnOutOfHealth += (dying, killer, _, _) =>
        {
            events.Add(dying == victim && killer == attacker ? "death" : "wrong actors");
            // Striking the dying victim from inside its own death handler must not raise a second
            // death, which would show up in the event list.
            attacker.Hit(victim, 999);
        };
        victim[Attr.Health.RevivalAmount] = 1;
        victim.Apply("State/GESetShield", 2);
        victim.Apply("State/GEState_DamageImmuneByHurt");

        attacker.Hit(victim, 999);
        Assert.Equal((100, 2), (victim.Health, victim[Attr.Health.ShieldStack]));

        // The immunity, which absorbed the first hit without costing a shield, must end before the
        // next two hits can spend one shield each.
        Run(1.1f);
        attacker.Hit(victim, 999);
        attacker.Hit(victim, 999);
        Assert.Equal((100, 0), (victim.Health, victim[Attr.Health.ShieldStack]));

        attacker.Hit(victim, 999);
        Assert.Equal(["revival"], events);
        victim.Apply("Common/GE_AddHealth", 50);
        attacker.Hit(victim, 999);
        attacker.Hit(victim, 999);
        Assert.Equal(["revival", "death"], events);
    }

    [Fact]
    public void A_mecha_pays_with_energy_and_is_immune_for_a_moment()
    {
        var (attacker, mecha) = (Spawn(), Spawn());
        mecha.System.TagSystem.AddTag(Tags.Identity.Mecha);
        mecha[Attr.Mecha.Energy] = 22;

        // The first 10 damage costs 3 energy. The next 100 finds just 19 left, yet energy stops at
        // 0 and health stays whole. With none left, health pays and no immunity follows.
        foreach (var (damage, energy, health) in new (float, float, float)[] { (10, 19, 100), (100, 0, 100), (10, 0, 90) })
        {
            attacker.Hit(mecha, damage);
            Assert.Equal((energy, health), (mecha[Attr.Mecha.Energy], mecha.Health));
            Assert.Equal(health == 100, mecha.Has(Tags.State.DamageImmune));
            Run(1.1f);
        }
    }

    [Fact]
    public void A_blast_keeps_the_sides_apart_and_a_chain_of_blasts_keeps_its_amounts()
    {
        var (hero, bomb, near, far) = (Spawn(layer: Layers.Player), Spawn(health: 5, x: 1), Spawn(x: 3), Spawn(x: 30));
        // This blast goes off while the outer one is still being dealt. Its 7 and 0 must not leak
        // into the outer amounts, so near still loses 20.
        bomb.HealthSet.OnOutOfHealth += (_, _, _, _) => UBPFL_GAS.AreaDamage(bomb, default, 5, 7, 0, new Collider[8]);

        UBPFL_GAS.AreaDamage(null, default, 5, DamageToHero: 0, DamageToEnemy: 20, new Collider[8]);
        Assert.Equal([93, 0, 80, 100], new[] { hero.Health, bomb.Health, near.Health, far.Health });
    }

    [Fact]
    public void Immediate_death_ignores_the_callers_magnitude_and_spares_the_immune()
    {
        var (grunt, boss) = (Spawn(), Spawn());
        boss.Apply("State/GEState_ImmediateDeathImmune");

        UBPFL_GAS.AreaGEByType(null, default, 5, GE.Load("GE_ImmediateDeath"), 42, new Collider[8], UBPFL_GAS.layerAttack);
        Assert.Equal((0, 100), (grunt.Health, boss.Health));
    }

    [Fact]
    public void Hits_and_idle_frames_of_a_horde_allocate_next_to_nothing()
    {
        var attacker = Spawn(layer: Layers.Player);
        for (int i = 0; i < 2000; i++)
            Spawn(health: 1e6f, x: i * 0.01f);
        var results = new Collider[2000];

        void Volley()
        {
            UBPFL_GAS.AreaDamage(attacker, default, 50, 0, 1, results);
            Step(2);
        }

        // A first volley as warm-up keeps one-time allocations out of the measurement.
        Volley();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Volley();
        // The budget is 4 bytes per victim, 8000 in total, which is less than one object each
        // would take.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 * results.Length);
        Assert.Equal(1e6f - 2, results[^1].Get<Fighter>()!.Health);
    }
}
