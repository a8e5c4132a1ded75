/*
 * Checks the content tables against each other and against constants in the code, so a bad row
 * fails here by name instead of misbehaving in play. Most checks walk whole tables, so new rows
 * are covered as they are added. The last test instead decodes a stored save from a fixture and
 * looks up its IDs in today's tables.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Tests.Progression;

/// <summary>Rules of the progression tables that the code cannot check for itself: broken, they fail in silence.</summary>
public class ContentRuleTests : ProgressionTest
{
    private static ConfigManager Config => ConfigManager.Instance;

    [Fact]
    public void Every_rank_unlocks_its_own_things_and_rank_0_starts_a_game()
    {
        var ranks = Config.MercenaryRankTable.list;
        // IDs must run "0", "1" and on up to TopRank in table order, without gaps.
        Assert.Equal(Enumerable.Range(0, UMercenaryRankSystem.TopRank + 1).Select(rank => rank.ToString()), ranks.Select(row => row.ID));
        // With more experience in a rank, its rank-up wipes the missions and gives no rank.
        Assert.All(ranks, row => Assert.Equal(300, row.MaxExp));

        // Gathers what each rank gives into one list, leaving out empty columns. Distinct keeps
        // the order, so the comparison fails as soon as two ranks, or one rank twice, unlock the
        // same ID.
        var unlocks = ranks.SelectMany(row => new[] { row.System, row.Map, row.Chip }.Where(id => !Util.IsNone(id)).Concat(row.Equipments)).ToList();
        Assert.Equal(unlocks.Distinct(), unlocks);
        string[] startingGear = ["PowerArmor.Armor1", "Weapon.Rifle", "Airdrop.Healing", "Airdrop.Vacuum"];
        Assert.Equal("Jungle", ranks[0].Map);
        Assert.Superset(startingGear.ToHashSet(), ranks[0].Equipments.ToHashSet());
        Assert.Contains(ranks[0].Equipments, id => id.StartsWith("Bit.", StringComparison.Ordinal));

        var capacities = ranks.Select(row => row.Chip).Where(id => !Util.IsNone(id)).ToList();
        // Steps 4 to 15 times 8 give Capacity32 to Capacity120, each once and in rank order; a
        // skipped or swapped step fails.
        Assert.Equal(Enumerable.Range(4, 12).Select(step => $"ChipSystem.Capacity{step * 8}"), capacities);
        // Each area needs three unlocks, such as Jungle, Jungle.HighLevel and Jungle.Endless.
        Assert.All(UMapManager.Areas.SelectMany(area => new[] { area, area + ".HighLevel", area + ".Endless" }), id => Assert.Contains(id, unlocks));
    }

    [Fact]
    public void Missions_and_achievements_have_keys_of_their_own_and_targets_that_can_be_met()
    {
        var missions = Config.ChallengeMissionDataTable.list;
        // An ID of exactly three parts, such as R_3_x, counts for rank 3; other shapes fall under
        // -1.
        var perRank = missions.GroupBy(row => row.ID.Split('_') is ["R", var rank, _] ? int.Parse(rank) : -1).ToDictionary(group => group.Key, group => group.Count());
        // Range stops before TopRank, so the last rank needs no missions.
        Assert.All(Enumerable.Range(0, UMercenaryRankSystem.TopRank), rank => Assert.True(perRank.GetValueOrDefault(rank) >= 3, $"rank {rank}"));
        // Ranks 0 to TopRank - 1 already fill this count, so a mission under -1 or under the top
        // rank breaks it.
        Assert.Equal(UMercenaryRankSystem.TopRank, perRank.Count);

        var rows = missions.Concat(Config.AchievementDataTable.list).ToList();
        // Missions and achievements are checked as one set, so an ID may not appear in both
        // tables.
        Assert.Equal(rows.Count, rows.Select(row => row.ID).Distinct().Count());
        Assert.All(rows, row =>
        {
            Assert.InRange(row.TargetValue, 1, 10_000_000);
            // Targets are whole numbers, and up to 10,000,000 a float still holds each of them
            // exactly.
            Assert.Equal(MathF.Truncate(row.TargetValue), row.TargetValue);
            Assert.NotEqual(EAchievementValueType.Min, row.EValueType);
            // Progress reports come at every load, partly before the loadout is bound.
            if (Config.AchievementTargetTable[row.TargetType].DataEvent.StartsWith("Progress.", StringComparison.Ordinal))
                Assert.True(row.EValueType is EAchievementValueType.Max or EAchievementValueType.Override && Util.IsNone(row.EquipmentID), row.ID);
        });
        // Their screens activate only the armours and mechas that a rank has unlocked.
        Assert.DoesNotContain(Config.AchievementDataTable.list, row => row.RewardEquipment.StartsWith("PowerArmor.") || row.RewardEquipment.StartsWith("Mecha."));
    }

    [Fact]
    public void Both_default_chip_configurations_let_the_hero_move_and_shoot_within_the_first_capacity()
    {
        string[] baseFive = ["MoveControlSystem", "ShootingPermit", "HUDDisplay", "RadarSystem", "DamageMeasurement"];
        var configs = new[] { Config.ChipDefault["DefaultChipConfig2"].List, Config.ChipDefault["DefaultChipConfig1"].List };
        Assert.All(configs, list =>
        {
            Assert.Superset(baseFive.ToHashSet(), list.ToHashSet());
            // The chips of a configuration must fit together, not just one by one, into the
            // starting capacity.
            Assert.InRange(list.Sum(id => Config.ChipTable[id].UseCapacity), 0, UChipSystem.StartingCapacity);
        });
        // Exactly one of the two configurations carries AutoAim.
        Assert.Single(configs, list => list.Contains("AutoAim"));
        // A chip without a GE entry would pass the list checks above, so the basic ones are tested
        // for it here.
        Assert.All(baseFive.Append("AutoAim"), id => Assert.False(Util.IsNone(Config.ChipTable[id].GE), id));
        Assert.All(Config.ChipTable.list, row => Assert.True(row.MaxRank >= 1, row.ID));
    }

    [Fact]
    public void Every_power_up_and_pickup_stat_of_an_armour_or_gun_does_something()
    {
        string[] raisable = ["PickupRange", "MoveSpeed", "ShootingMoveSpeed", "Armor", "Vision", "Growth", "Kesh"];
        // SpecialAttribute is matched as exact text, so a misspelt or differently cased stat
        // fails.
        Assert.All(Config.PowerArmorInfoTable.list, row => Assert.Contains(row.SpecialAttribute, raisable));
        // Experience and money are scaled by these in hundredths, so 0 would collect nothing.
        Assert.All(Config.PowerArmorDataTable.list, row => Assert.True(row.Growth >= 50 && row.Kesh >= 50, row.ID));
        Assert.All(Config.WeaponDataTable.list, row => Assert.True(row.HeatCapacity > 0, row.ID));
    }

    [Fact]
    public void Nothing_that_the_first_release_stored_has_been_renamed()
    {
        // The fixture is a save as that release wrote it, so its IDs must stay in the tables;
        // adding new ones is free.
        var save = SaveFormat.Decode<UVHSaveGame>(Fixture("release-1.0.0.txt"));
        Assert.All(save.WeaponList, weapon => Assert.True(Config.WeaponInfoTable.Contains(weapon.ID), weapon.ID));
        Assert.All(save.BitSystem.Bits.Keys, id => Assert.True(Config.BitInfoTable.Contains(id), id));
        Assert.All(save.ChipList.Keys, id => Assert.True(Config.ChipTable.Contains(id), id));
        Assert.All(save.PowerArmorSaveMap.Keys, id => Assert.True(Config.PowerArmorInfoTable.Contains(id), id));
        Assert.All(save.AirdropSystem.Airdrops.Keys, id => Assert.True(Config.AirdropInfoTable.Contains(id), id));
    }
}
