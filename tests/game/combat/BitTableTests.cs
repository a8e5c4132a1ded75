/*
 * Takes the bits from the content tables and checks that they have an effect in battle and that
 * the effect ends on release or merging. The test data comes from Rows, Surround and HoldFire set
 * the scene, and IsAtWork decides whether a bit shows itself. It looks for a sign in Signs if the
 * bit has one there, and otherwise for the bit's ID among the Credits gathered by the base class.
 * AssertStopped turns the same question round over a full cycle.
 */
using Vorhaven.Content;
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Combat;

/// <summary>Every bit of the tables does its work among enemies, and stops when it is gone.</summary>
public class BitTableTests : BitTest
{
    // Longer than any bit's cycle, and than anything that a bit has set going.
    private const float LongestCycle = 20, LongestAftermath = 12;

    /// <summary>How the bits that are credited with neither damage nor kills show themselves.</summary>
    private static readonly Dictionary<string, Func<Battlefield, bool>> Signs = new()
    {
        ["BoostPrism"] = field => UBPFL_GAS.HasTag(field.Hero.Weapon, "Buff.DamageBuff"),
        ["EnergyAura"] = field => UBPFL_GAS.HasTag(field.Hero.Weapon, "Buff.EnergyAura"),
        ["PortableShield"] = field => field.Get("HealthSet.ShieldStack") > 0,
        ["MentalController"] = _ => Battlefield.Enemies().Exists(enemy => UBPFL_GAS.HasTag(enemy, "Buff.MindControl")),
    };

    /// <summary>
    /// Yields two cases for each row, plain and evolved.
    /// </summary>
    public static IEnumerable<object[]> Bits => Rows().SelectMany(bit => new object[][] { [bit.ID, false], [bit.ID, true] });

    public static TheoryData<string> Merges => [.. Rows().Where(bit => bit.MergeList.Count > 0).Select(bit => bit.ID)];

    [Theory]
    [MemberData(nameof(Bits))]
    public void A_bit_works_until_it_is_released(string id, bool evolved)
    {
        var bit = Give(id);
        if (evolved)
            Evolve(id);
        Surround();
        // HoldFire keeps the left mouse button pressed, so the hero goes on shooting during the
        // wait.
        HoldFire();

        Assert.Equal(evolved, bit.bEvolved);
        Assert.Equal(evolved ? 1 : 0, Field.Hero.UpgradeSystem.GetEvolutionAmount());
        RunUntil(() => IsAtWork(id), LongestCycle);

        bit.Release();
        AssertStopped(bit);
    }

    [Theory]
    [MemberData(nameof(Merges))]
    public void A_merge_takes_away_its_sources(string id)
    {
        var upgrades = Field.Hero.UpgradeSystem;
        var sourceIDs = ConfigManager.Instance.BitInfoTable[id].MergeList;
        Surround();
        HoldFire();
        // The spread into an array gives the sources at once and in table order; a lazy query
        // would give them again on each pass.
        ABitBase[] sources = [.. sourceIDs.Select(Give)];
        var bystander = Give("HaloWheel");
        // Owning the sources is not enough: the merge is offered only after the first of them has
        // evolved.
        Assert.False(upgrades.MeetTheConditions("Give" + id));
        Evolve(sourceIDs[0]);
        Run(3);
        Assert.True(upgrades.MeetTheConditions("Give" + id));

        var merged = Give(id);

        // The sources must be gone from the hero, while the unrelated wheel stays.
        Assert.Equal([bystander, merged], Field.Hero.SceneObject.GetAllInChildren<ABitBase>());
        Field.Take([.. CardsOf(sourceIDs[1])]); // Still dealt, and harmless.
        Assert.True(upgrades.MeetTheConditions(id + 1));
        merged.Release();
        AssertStopped(sources);
    }

    private static List<FWeaponInfo> Rows()
    {
        // xUnit reads member data before it constructs a test, so the tables have to be installed
        // here and not in a constructor.
        GameContent.Install();
        return ConfigManager.Instance.BitInfoTable.list;
    }

    private bool IsAtWork(string id) => Signs.TryGetValue(id, out var sign) ? sign(Field) : Credits.Contains(id);

    private void AssertStopped(params ABitBase[] bits)
    {
        // What the bit set going gets time to run out first. Only then are the shield and the
        // credits cleared, so that a late hit isn't taken for new work.
        Run(LongestAftermath);
        Assert.DoesNotContain(Live<AActor>(), actor => bits.Contains(actor.owner));
        Surround();
        Field.Set("HealthSet.ShieldStack", 0);
        Credits.Clear();
        // Checks 80 times in 20 seconds, because a sign such as a tag may come and go between the
        // start and the end of a cycle.
        for (float waited = 0; waited < LongestCycle; waited += 0.25f)
        {
            Run(0.25f);
            Assert.DoesNotContain(bits, bit => IsAtWork(bit.WeaponID));
        }
    }
}
