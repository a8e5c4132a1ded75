/*
 * Checks which upgrade cards the hero is offered, what taking them does, and what is left when
 * cards, bit slots or cores run out. The constructor starts the same battle before each test,
 * since xUnit makes a new instance for each. The tests then change the upgrade system's lists and
 * limits directly, take cards through Field, and read the result from Drawable or from a fresh
 * draw.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Battle;

public class UpgradeSystemTests : BattleModeTest
{
    public UpgradeSystemTests() => Start("Lava", 9);

    /// <summary>
    /// Asks for 1000 offers so that the size of the draw does not cut the list short, and leaves
    /// out the extras. It draws again at each read, so it reflects changes made between two
    /// asserts.
    /// </summary>
    private List<string> Drawable =>
        Upgrades.GetUpgrades(1000, false, true).ConvertAll(offer => offer.ID).FindAll(id => !Upgrades.IsExtra(id));

    [Fact]
    public void A_card_needs_all_its_tokens_and_is_offered_once()
    {
        // Without this token SkillRange1 must stay away although nothing else about it changes;
        // putting the token back below is enough to bring it in.
        Upgrades.PreconditionList.Remove("HasSkillRange");
        Field.Take("SkillPower1");
        Assert.DoesNotContain("SkillPower1", Drawable);
        Assert.DoesNotContain("SkillPower3", Drawable);
        Assert.DoesNotContain("SkillRange1", Drawable);
        Assert.Contains("SkillPower2", Drawable);
        Upgrades.PreconditionList.Add("HasSkillRange");
        Assert.Contains("SkillRange1", Drawable);
    }

    [Fact]
    public void With_every_slot_full_only_a_merge_gives_a_bit_and_it_frees_a_slot()
    {
        var merged = ConfigManager.Instance.BitInfoTable.list.First(bit => bit.MergeList.Count > 0);
        Upgrades.MaxBitAmount = 2;
        // Takes the cards of the bits that the merge needs. They fill both slots, so the merge's
        // own card must be the sole one left that gives a bit.
        Field.Take([.. merged.MergeList.SelectMany(bit => Upgrades.AllUpgradeItemList.Where(card => card.Data.Tag == bit))
            .Select(card => card.Guid)]);
        Assert.Equal(2, Upgrades.GetEvolutionAmount());
        Assert.Equal(["Give" + merged.ID], Drawable.Where(id => Upgrades.GuidIsGiveBit(id, IncludeMergeBit: true)));

        Field.Take("Give" + merged.ID);
        Assert.Equal([merged.ID], Upgrades.UnlockedBits);
        Assert.Contains(Drawable, id => Upgrades.GuidIsGiveBit(id, IncludeMergeBit: false));
    }

    [Fact]
    public void Fillers_follow_the_last_card_and_two_of_them_can_never_be_excluded()
    {
        Upgrades.ExcludeList.AddRange(Drawable);
        Field.Set("UpgradeSet.ExcludeAmount", 20);
        // Exclude acts on the system inside the filter, so ToList is what runs it, once for each
        // filler and in their order.
        var refused = UUpgradeSystem.Fillers.Where(filler => !Upgrades.Exclude(filler, out _)).ToList();

        Assert.Equal(["AddHealth", "AddGold"], refused);
        Assert.Equal(["AddGold", "AddHealth"], Upgrades.GetUpgrades(4, true, true).Select(offer => offer.ID).Order());
        Assert.Equal(13, Field.Get("UpgradeSet.ExcludeAmount"));
    }

    [Fact]
    public void Every_general_card_and_core_changes_something_and_reads_as_a_whole_text()
    {
        var config = ConfigManager.Instance;
        Field.Take("GiveHaloWheel").Set("HealthSet.Health", 1).Set("CollectSet.Growth", 100);
        Field.Set("SkillSet.Range", 100).Set("SkillSet.Duration", 1);
        foreach (var row in new[] { config.DT_UpgradeCommon, config.DT_UpgradeSuit, config.DT_UpgradeSkill, config.DT_UpgradeWeapon,
            config.DT_UpgradeSuperCore }
            .SelectMany(table => table.list))
        {
            // Taken anew for each row, because the rows before it stay applied and their changes
            // must not count for this one.
            var before = AllAttributes();
            Upgrades.ApplyData(row);
            Assert.False(before.SequenceEqual(AllAttributes()), $"{row.ID} changes nothing.");
        }
        // Title and description are joined with a bar so that one pattern finds a leading colon, a
        // title that ends in ": ", a description that begins with a space, and an unfilled brace.
        // "Range: |more" would fail.
        foreach (var card in Upgrades.AllUpgradeItemList.Concat(Upgrades.AllSuperCoreItemList))
            Assert.DoesNotMatch(@"^:|: \||\| |\{|Translation missing", $"{card.Title()}|{card.Desc()}");
    }

    [Fact]
    public void Only_legendary_cores_run_out()
    {
        foreach (var core in Upgrades.AllSuperCoreItemList)
            Upgrades.ApplySuperCore(core.Guid);
        var left = Upgrades.GetSuperCores(100).ConvertAll(offer => Upgrades.GetSuperCoreItem(offer.ID)!.Data.EQuality);
        Assert.True(left.Count >= 2);
        Assert.DoesNotContain(EUpgradeQuality.Legendary, left);
    }

    /// <summary>
    /// Covers the ability systems under the hero and the enemy manager's, so a card that acts only
    /// on enemies counts as a change too. The order is fixed, which lets two lists be compared
    /// place by place.
    /// </summary>
    private List<float> AllAttributes() =>
    [
        .. from system in Field.Hero.SceneObject.GetAllInChildren<AbilitySystemComponent>()
            .Append(Field.Mode._EnemyManager!.abilitySystemComponent)
           from attribute in BPFL_GameData2.GetAttributesLibrary().Sets.SelectMany(set => set.list)
           select system.AttributeSystem.GetCurrentValue(attribute),
    ];
}
