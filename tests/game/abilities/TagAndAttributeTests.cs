/*
 * Checks the tag and attribute systems that effects rest on: tag ancestry and grant counts, the
 * order in which modifiers combine, and the rules that tie health, experience and mecha energy to
 * other attributes. Tests work on a freshly spawned fighter and either call its systems directly
 * or apply one of the game's effects and read the result.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Game.Abilities;

namespace Vorhaven.Tests.Abilities;

public class TagAndAttributeTests : AbilityTest
{
    [Fact]
    public void A_tag_answers_for_its_ancestors_and_counts_its_grants()
    {
        var tags = Spawn().System.TagSystem;
        var leaf = Tags.Cue("Explosion.Ray.NoSound");
        // Granted twice and removed once, the tag must remain; the second removal below takes it
        // away.
        tags.AddTags(leaf, leaf);
        tags.RemoveTag(leaf);

        Assert.True(tags.HasTag(Tags.Cue("Explosion")));
        // The leaf lies two levels below Explosion, so a search limited to a depth of 1 does not
        // reach it.
        Assert.False(tags.HasTag(Tags.Cue("Explosion"), depth: 1));
        Assert.False(tags.HasTag(Tags.Cue("Explosion.Rocket")));

        tags.RemoveTag(leaf);
        Assert.False(tags.HasTag(leaf));
    }

    [Fact]
    public void An_empty_grant_matches_no_query_and_no_removal()
    {
        var tags = Spawn().System.TagSystem;
        var leaf = Tags.Cue("Explosion.Ray.NoSound");
        int removals = 0;
        tags.TagRemoved += _ => removals++;
        // The null grant is stored, and it even survives the removal below, but it must never
        // answer a query or hide the real tag next to it.
        tags.AddTags(null!, leaf);

        Assert.True(tags.HasAllTags([Tags.Cue("Explosion"), leaf]));
        Assert.False(tags.HasTag(null) || tags.HasAnyTag([null!]) || tags.HasAllTags([null!]));

        tags.RemoveTags(null, leaf);
        Assert.Equal(1, removals);
        Assert.Equal([null!], tags.GrantedTags);
        Assert.False(tags.HasAnyTag([leaf, Tags.Cue("Explosion")]));
    }

    [Fact]
    public void A_tag_table_stops_at_a_repeated_name()
    {
        new CommonTags { Tags = [new("A"), new("A"), new("B")] }.Enable();

        ExpectError("Duplicate tag name");
        Assert.NotNull(VHGameplayTags.GetTag("A"));
        Assert.Null(VHGameplayTags.GetTag("B"));
    }

    /// <summary>
    /// The core channel comes first: (100 + 10) times 1.5 is 165, then (165 + 5) times 1.1 is 187.
    /// A nonzero override replaces the whole result, and the external one beats the core one. A
    /// core fraction of -1 brings most attributes to 0, leaving 5.5, but divides a cooldown: 110 /
    /// 2 is 55, and (55 + 5) times 1.1 is 66.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 0, 0, 187)]
    [InlineData(false, 0.5f, 50, 0, 50)]
    [InlineData(false, 0.5f, 50, 7, 7)]
    [InlineData(false, -1, 0, 0, 5.5f)]
    [InlineData(true, -1, 0, 0, 66)]
    public void Channels_combine(bool isCooldown, float coreFraction, float coreOverride, float externalOverride, float expected)
    {
        var fighter = Spawn();
        var attribute = isCooldown ? Attr.Weapon.Cooldown : Attr.Weapon.Area;
        fighter[attribute] = 100;
        fighter.System.AttributeSystem.TryAddModifierToAttribute(new(10, coreFraction, coreOverride), attribute, EModifierType.Core);
        fighter.System.AttributeSystem.TryAddModifierToAttribute(new(5, 0.1f, externalOverride), attribute);
        Assert.Equal(expected, fighter[attribute], 0.001f);

        // Modifiers added this way last for one frame, after which the base value is back.
        Step();
        Assert.Equal(100, fighter[attribute]);
    }

    [Fact]
    public void Health_keeps_its_share_of_a_rising_maximum_and_ignores_a_fall()
    {
        var fighter = Spawn(health: 100);
        fighter.Apply("Common/GE_AddHealth", -50);
        // Half of 100 becomes half of 150, which is 75. The later fall to 120 leaves 75 alone,
        // where scaling would give 60.
        fighter[Attr.Health.MaxHealth] = 150;
        Assert.Equal(75, fighter.Health);

        fighter[Attr.Health.MaxHealth] = 120;
        Assert.Equal(75, fighter.Health);
    }

    [Fact]
    public void Experience_becomes_levels_and_picks_in_one_event()
    {
        var hero = Spawn();
        int events = 0;
        hero.LevelSet.OnLevelUp += () => events++;
        hero[Attr.Collect.Growth] = 200;

        hero.Apply("Common/GE_AddExp", 2);
        Assert.Equal(0, events);

        // Growth of 200 doubles experience: 2 became 4, short of a level, and 15.5 brings the
        // total to 35. Two levels cost 20 together, which leaves 15 and raises a single event.
        hero.Apply("Common/GE_AddExp", 15.5f);
        Assert.Equal((1, 2f, 15f, 2f), (events, hero[Attr.Level.Value], hero[Attr.Level.Exp], hero[Attr.Level.UpgradeAmount]));
    }

    [Fact]
    public void Mecha_energy_is_scaled_and_kept_within_bounds()
    {
        var hero = Spawn();
        hero[Attr.Mecha.EnergyBonus] = 1.5f;
        hero[Attr.Mecha.EnergyEfficiency] = 2;
        // Gains are multiplied by the bonus of 1.5, so 10 gives 15. Losses are divided by the
        // efficiency of 2, so 10 costs 5. The large changes stop at 100 and at 0.
        foreach (var (change, expected) in new (float, float)[] { (10, 15), (10, 30), (-10, 25), (500, 100), (-500, 0) })
        {
            hero.Apply("Mecha/GE_AddMechaEnergy", change);
            Assert.Equal(expected, hero[Attr.Mecha.Energy]);
        }
    }
}
