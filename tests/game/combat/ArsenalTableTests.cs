/*
 * Builds one test case per weapon, bit, skill and supply from the config tables, so new rows are
 * covered without new code. Cases yields a Kind and an ID, and the theory hands them to the method
 * for that kind. That method arranges a field, triggers the thing, waits in AwaitEffects for the
 * effects listed for it, and then checks that they have ended. Event handlers bound by Observe
 * fill the credit lists, which are cleared before a check for silence. An ID without an entry in
 * Effects is expected to deal damage.
 */
using Vorhaven.Content;
using Vorhaven.Content.Abilities;
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;
using Vorhaven.Tests.Characters;

namespace Vorhaven.Tests.Combat;

/// <summary>
/// One table, made from the game's own tables: each main weapon, each bit (plain, evolved, and merged away when another bit
/// takes it in), the dash, each armour's skill and each supply that works as a skill goes among enemies, shows its own effect,
/// and leaves nothing running once it has been released or has ended.
/// </summary>
public sealed class ArsenalTableTests : HeroTest
{
    public enum Effect { Damage, Kill, Freeze, Control, Shield, Buff }

    public enum Kind { Weapon, Bit, EvolvedBit, MergedBit, Dash, Skill, Supply }

    /// <summary>
    /// Serves twice: it picks the supplies in Cases, and its length is cut off in Supply to get at
    /// the skill's name.
    /// </summary>
    private const string SuppliedSkill = "HeroSkill/GA_";

    /// <summary>A level at which an enemy outlasts any case.</summary>
    private const float Tough = 100_000;

    // Longer than any bit's cycle, and than anything that a bit has set going.
    private const float LongestCycle = 20, LongestAftermath = 12;

    /// <summary>What each one does besides damage credited to itself, which is what the others do.</summary>
    private static readonly Dictionary<string, Effect[]> Effects = new()
    {
        ["IceLauncher"] = [Effect.Damage, Effect.Freeze],
        ["IceLance"] = [Effect.Damage, Effect.Freeze],
        ["IceSpikes"] = [Effect.Damage, Effect.Freeze],
        ["Destroyer"] = [Effect.Kill],
        ["MentalController"] = [Effect.Control],
        ["PortableShield"] = [Effect.Shield],
        ["HolographicGuard"] = [Effect.Shield, Effect.Damage],
        ["BoostPrism"] = [Effect.Buff],
        ["EnergyAura"] = [Effect.Buff],
        ["Dash"] = [Effect.Shield],
        ["Overload"] = [Effect.Buff],
        ["KeshVacuum"] = [Effect.Buff],
        ["MechaPower"] = [Effect.Buff],
        ["IceRing"] = [Effect.Freeze],
        ["ElecticShield"] = [Effect.Buff, Effect.Damage],
        ["Escape"] = [Effect.Buff, Effect.Damage],
        ["Nuke"] = [Effect.Kill],
    };

    /// <summary>
    /// These only grow while a case runs, so an effect seen once stays seen until a check clears
    /// them.
    /// </summary>
    private readonly List<string> damageCredits = [], killCredits = [];
    /// <summary>
    /// Empty means that all enemies on the field are looked at, see AllEnemies.
    /// </summary>
    private AActor[] enemies = [];
    /// <summary>
    /// The hero's values before a skill is used. Among fills them; IsBuffed and AssertOver compare
    /// against them.
    /// </summary>
    private (float Cooldown, float Speed, float Kesh, float Radius) plain;

    private float GunCooldown => Hero.Weapon!.AttributeSet.GetValue(Attr.Weapon.Cooldown);

    public static IEnumerable<object[]> Cases()
    {
        // The runner asks for the cases before it creates the test class, so the content has to be
        // installed here before the tables are read.
        GameContent.Install();
        var config = ConfigManager.Instance;
        var bits = config.BitInfoTable.list;
        foreach (var weapon in config.WeaponInfoTable.list)
            yield return [Kind.Weapon, weapon.ID];
        foreach (var bit in bits)
        {
            yield return [Kind.Bit, bit.ID];
            yield return [Kind.EvolvedBit, bit.ID];
            // A bit that no other bit takes in has no such case, which is why MergedAway can rely
            // on finding a merge.
            if (bits.Exists(merged => merged.MergeList.Contains(bit.ID)))
                yield return [Kind.MergedBit, bit.ID];
        }
        yield return [Kind.Dash, "Dash"];
        foreach (var armor in config.PowerArmorInfoTable.list)
            yield return [Kind.Skill, armor.ID];
        foreach (var supply in config.BattleShopAirdropTable.list.Where(row => row.GAOnce.StartsWith(SuppliedSkill)))
            yield return [Kind.Supply, supply.ID];
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_shows_its_own_effect_among_enemies_and_leaves_nothing_running(Kind kind, string id)
    {
        switch (kind)
        {
            case Kind.Weapon:
                Weapon(id);
                break;
            case Kind.Bit or Kind.EvolvedBit:
                Bit(id, kind == Kind.EvolvedBit);
                break;
            case Kind.MergedBit:
                MergedAway(id);
                break;
            case Kind.Dash:
                Dash();
                break;
            case Kind.Supply:
                Supply(id);
                break;
            case Kind.Skill:
                Skill(id);
                break;
            default:
                // A new Kind without a branch fails here instead of passing untested.
                throw NoSuchRow(kind);
        }
    }

    private void Weapon(string id)
    {
        Range("Weapon." + id);
        var weapon = Hero.Weapon!;

        // The test holds the trigger.
        Hero.Get<BattleControls>()!.Enabled = false;
        Field.Run(0.5f);
        // Four units ahead of the gun along its own forward direction and brought down to the
        // ground, so the shot needs no aiming.
        var enemy = Field.Place("Cras", weapon.SceneObject.ToWorld(Vector3.UnitZ * 4).Flat(), level: 100);
        enemies = [enemy];
        Field.Run(0.05f);

        weapon.Open();
        AwaitEffects(id, id == "BlackHoleGenerator" ? "" : id, 3);
        Assert.Equal(id, weapon.WeaponID);
        // Also checks the reverse: no other main weapon may freeze.
        Assert.Equal(id == "IceLauncher", UBPFL_GAS.HasTag(enemy, "Buff.Freeze"));

        weapon.Release();
        // Four seconds let shots in flight finish. What is credited after the clearing would come
        // from something still running.
        Field.Run(4);
        damageCredits.Clear();
        Field.Run(1);
        Assert.Empty(damageCredits);
        Assert.Empty(SceneObject.AllInWorld<ABulletBase>());
        Assert.DoesNotContain(weapon.SceneObject.GetAllInChildren<AudioSource>(includeInactive: true), sound => sound.IsPlaying);
    }

    private void Bit(string id, bool evolved)
    {
        Range();
        var bit = Give(id);
        if (evolved)
            Evolve(id);
        Surround();
        HoldFire();

        // Looks at the evolution before waiting for effects, so a plain bit cannot pass as an
        // evolved one or the other way round.
        Assert.Equal(evolved, bit.bEvolved);
        Assert.Equal(evolved ? 1 : 0, Hero.UpgradeSystem.GetEvolutionAmount());
        AwaitEffects(id, id, LongestCycle);

        bit.Release();
        AssertStopped(bit);
    }

    private void MergedAway(string id)
    {
        Range();
        var merge = ConfigManager.Instance.BitInfoTable.list.First(bit => bit.MergeList.Contains(id));
        var upgrades = Hero.UpgradeSystem;
        Surround();
        HoldFire();
        ABitBase[] sources = [.. merge.MergeList.Select(Give)];
        // An unrelated bit that must survive the merge. Damage credited to it later does not
        // disturb the final check, which looks for the ID of the bit merged away.
        var bystander = Give("HaloWheel");
        Assert.False(upgrades.MeetTheConditions("Give" + merge.ID));
        // Evolving the first source alone must unlock the merge: the card is refused before and
        // allowed after.
        Evolve(merge.MergeList[0]);
        Field.Run(3);
        Assert.True(upgrades.MeetTheConditions("Give" + merge.ID));

        var merged = Give(merge.ID);

        // Both the content and the order count: the sources are gone from the hero, and the merged
        // bit comes after the bystander.
        Assert.Equal([bystander, merged], Hero.SceneObject.GetAllInChildren<ABitBase>());
        Field.Take([.. CardsOf(merge.MergeList[1])]); // Still dealt, and harmless.
        // The 1 is joined to the ID as text and names the merged bit's first further card.
        Assert.True(upgrades.MeetTheConditions(merge.ID + 1));
        merged.Release();
        AssertStopped(sources.Single(source => source.WeaponID == id));
    }

    private void Dash()
    {
        Begin();
        Observe();
        float health = Field.Health;

        Press(Key.Space);
        AwaitEffects("Dash", "", 0.1f);
        // The blow falls while the hero is immune. The same blow a second later must hurt, which
        // proves that Hurt works and that the immunity ends.
        Hurt(10);

        Assert.True(Hero.DashHandle!.IsActive);
        Assert.Equal(health, Field.Health);
        Field.Run(1);
        Assert.False(Hero.DashHandle.IsActive || Hero.HasTag("State.DamageImmune"));
        Hurt(10);
        Assert.True(Field.Health < health);
    }

    private void Skill(string armor)
    {
        Among(armor);
        string skill = Hero.PowerArmor.GetInfo().SkillID;
        int cooldowns = 0;
        Data.Event.OverloadCD.BindEvent(nameof(ArsenalTableTests), () => cooldowns++);

        Press(Key.Q);

        AwaitEffects(skill, "", 3.8f);
        Field.Run(6);
        // The cooldown must have been announced at least once, and it must still keep the skill
        // from being used again.
        Assert.NotEqual(0, cooldowns);
        Assert.False(Hero.SkillHandle!.CanActiveAbility());
        AssertOver();
    }

    /// <summary>A supply that is a copy of a skill, bought as the shop sells it.</summary>
    private void Supply(string id)
    {
        var good = ConfigManager.Instance.BattleShopAirdropTable[id];
        Among();

        Hero.GiveAbilityAndActivateOnce(GA.Load(good.GAOnce), good.Magnitude);

        // Brings the name down to the skill's own, so that both share one entry in Effects:
        // "HeroSkill/GA_Nuke_Supply" would become "Nuke".
        AwaitEffects(good.GAOnce[SuppliedSkill.Length..].Replace("_Supply", ""), "", 3);
        Field.Run(12);
        AssertOver();
    }

    /// <summary>An unhurtable hero in armour, and three enemies that stand where they are put.</summary>
    private void Among(string armor = "Armor1")
    {
        Begin(armor);
        Field.Invulnerable();
        enemies = [Dummy(0, 1.4f), Dummy(3, 0), Dummy(0, 5)];
        // Has to be read before the skill starts, or the comparison at the end would take the
        // buffed values as normal.
        plain = Stats();
        Observe();
    }

    /// <summary>The hero is as he was, and the enemies are no longer hurt.</summary>
    private void AssertOver()
    {
        // An exact comparison, so any rest of a buff on cooldown, speed, Kesh or pick-up radius
        // fails.
        Assert.Equal(plain, Stats());
        Assert.True(Hero.AC_MoveCtrl_.bActive && Hero.SkinRenderer!.Enabled && !Hero.bInDark);
        Assert.False(Hero.SceneObject.Find("NS_Trail")!.IsActive || Hero.SceneObject.Find("NS_Electric")!.IsActive);
        float[] health = [.. enemies.Select(Playtest.Battlefield.HealthOf)];
        damageCredits.Clear();
        Field.Run(2);
        // Compares health as well as the credits, so that damage which raised no event is noticed
        // too.
        Assert.Equal(health, enemies.Select(Playtest.Battlefield.HealthOf));
        Assert.Empty(damageCredits);
    }

    /// <summary>The first level, quiet, with a hero who cannot be hurt and no chip that aims for him.</summary>
    private void Range(params string[] equipment)
    {
        Field = Playtest.Battlefield.FiringRange(equipment);
        Observe();
    }

    private void Observe()
    {
        // The two events order their tags differently: the credited source is the first tag of a
        // damage event, but the second of a kill.
        var (damage, kill) = (Data.DataEvent.Battle.CauseDamage, Data.DataEvent.Battle.KillEnemy);
        damage.BindEvent(nameof(ArsenalTableTests), () => damageCredits.Add(((IList<string>)damage.TargetTags.Value!)[0]));
        kill.BindEvent(nameof(ArsenalTableTests), () => killCredits.Add(((IList<string>)kill.TargetTags.Value!)[1]));
    }

    private void AwaitEffects(string id, string credit, float withinSeconds)
    {
        var expected = Effects.GetValueOrDefault(id, [Effect.Damage]);
        // All expected effects must hold at the same look. Credits add up over time, but tags,
        // shield and buffs are read as they are at that moment.
        Field.RunUntil(() => expected.All(effect => Shows(effect, id, credit)), withinSeconds);
    }

    private bool Shows(Effect effect, string id, string credit) => effect switch
    {
        Effect.Damage => damageCredits.Contains(credit),
        Effect.Kill => killCredits.Contains(credit),
        Effect.Freeze => AllEnemies().Exists(enemy => UBPFL_GAS.HasTag(enemy, "Buff.Freeze")),
        Effect.Control => AllEnemies().Exists(enemy => UBPFL_GAS.HasTag(enemy, "Buff.MindControl")),
        Effect.Shield => id == "Dash" ? Hero.HasTag("State.DamageImmune") : Field.Get("HealthSet.ShieldStack") > 0,
        _ => IsBuffed(id),
    };

    /// <summary>
    /// An ID listed with a buff in Effects needs a line here too, or the wait throws. For Overload,
    /// a plain cooldown of 0.2 has to drop below 0.102, which is half with a little slack.
    /// </summary>
    private bool IsBuffed(string id) => id switch
    {
        "BoostPrism" => UBPFL_GAS.HasTag(Hero.Weapon, "Buff.DamageBuff"),
        "EnergyAura" => UBPFL_GAS.HasTag(Hero.Weapon, "Buff.EnergyAura"),
        "Overload" => GunCooldown < plain.Cooldown * 0.51f,
        "KeshVacuum" => Hero.AC_PickItem_.Radius > 14 && Field.Get("CollectSet.Kesh") > plain.Kesh,
        "MechaPower" => Field.Get("MechaSet.Energy") >= 12,
        "ElecticShield" => Hero.AC_MoveCtrl_.Speed > plain.Speed,
        "Escape" => Hero.bInDark && HeroAt.Z > 4,
        _ => throw new ArgumentException($"{id} has no buff to look for."),
    };

    private List<AActor> AllEnemies() => enemies.Length > 0 ? [.. enemies] : Playtest.Battlefield.Enemies();

    private (float Cooldown, float Speed, float Kesh, float Radius) Stats() =>
        (GunCooldown, Hero.AC_MoveCtrl_.Speed, Field.Get("CollectSet.Kesh"), Hero.AC_PickItem_.Radius);

    private static void HoldFire() => DeviceFeed.Set(MouseButton.Left, true);

    /// <summary>
    /// Single makes this fail when the card brings no bit, or leaves two with the same ID on the
    /// hero.
    /// </summary>
    private ABitBase Give(string id) =>
        Field.Take("Give" + id).Hero.SceneObject.GetAllInChildren<ABitBase>().Single(bit => bit.WeaponID == id);

    /// <summary>The cards that follow the one that gives the bit, in their order.</summary>
    private static string[] CardsOf(string id) =>
        [.. ConfigManager.Instance.DT_UpgradeAll.list.Where(card => card.Tag == id && card.ID != "Give" + id).Select(card => card.ID)];

    /// <summary>
    /// Takes all the cards that follow the giving one, in table order, so the bit must have been
    /// given before.
    /// </summary>
    private void Evolve(string id) => Field.Take(CardsOf(id));

    /// <summary>Standing enemies on a spiral around the hero, out to the edge of the picture.</summary>
    private void Surround()
    {
        for (int i = 0; i < 40; i++)
        {
            // The heading turns by 137.5 degrees each time while the distance grows from 2 to 2 +
            // 39 * 0.15 = 7.85 units, so the enemies spread evenly on all sides.
            var enemy = Field.Place("Spider", Hero.GetActorLocation().Flat() + Rotations.Heading(i * 137.5f) * (2 + i * 0.15f), Tough);
            Step(2);
            enemy.GetActorComponent<URVOAgent>()!.Pause(false);
        }
    }

    private void AssertStopped(params ABitBase[] bits)
    {
        // Gives whatever the bits had set going time to end. After that, no actor in the world may
        // still have one of them as its owner.
        Field.Run(LongestAftermath);
        Assert.DoesNotContain(SceneObject.AllInWorld<AActor>(), actor => bits.Contains(actor.owner));
        enemies = [];
        Surround();
        // A shield left over from before would count as a shown effect below, and so would old
        // credits, so both are emptied after the fresh enemies are in place.
        Field.Set("HealthSet.ShieldStack", 0);
        damageCredits.Clear();
        killCredits.Clear();
        // Looks 80 times over 20 seconds, since a freeze or a shield could come and go between two
        // distant looks. Here a single effect is enough to fail, whereas AwaitEffects needs all of
        // them.
        for (float waited = 0; waited < LongestCycle; waited += 0.25f)
        {
            Field.Run(0.25f);
            Assert.DoesNotContain(bits, bit => Effects.GetValueOrDefault(bit.WeaponID, [Effect.Damage])
                .Any(effect => Shows(effect, bit.WeaponID, bit.WeaponID)));
        }
    }
}
