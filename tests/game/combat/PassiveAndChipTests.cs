/*
 * Tests passive skills and chips in a running battle. Begin enters the firing range and Land a
 * jungle battle, both with the named chips equipped; either must run before Hero, Activate, Post
 * or WeaponBonus, which work on the current battle. Passives are then switched on by Activate,
 * cards by Take, and the outcome is read as an attribute, a tag, an event count or lost health.
 * Effects that last or repeat are checked by running the battle for a set time.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Combat;

/// <summary>Each passive skill and chip changes what its text says.</summary>
public class PassiveAndChipTests : GameTest
{
    private Battlefield battle = null!;

    /// <summary>
    /// An empty scene under this name gives a test somewhere to go when it has to leave its battle.
    /// </summary>
    static PassiveAndChipTests() => Scenes.Register(nameof(PassiveAndChipTests), () => []);

    private BP_HeroBase Hero => battle.Hero;

    /// <summary>
    /// The expected value is before * factor + gain, so Reroll with 1 and 3 adds three, while
    /// SkillDuration with 1.5 and 0 adds half.
    /// </summary>
    [Theory]
    [InlineData("AirdropCooldown", "AirdropSet.Cooldown", 1 / 1.3f, 0)]
    [InlineData("Choose", "UpgradeSet.ItemAmount", 1, 1)]
    [InlineData("DoubleAirdrop", "AirdropSet.SpawnAmount", 2, 0)]
    [InlineData("MechaEnergy", "MechaSet.EnergyBonus", 1, 0.5f)]
    [InlineData("MechaPowerUp", "WeaponSet.DamageBonus", 1.5f, 0)]
    [InlineData("NanoRepair", "HealthSet.HealthRegenRate", 1, 0.5f)]
    [InlineData("Reroll", "UpgradeSet.RefreshAmount", 1, 3)]
    [InlineData("RevivalAmount", "HealthSet.RevivalAmount", 1, 1)]
    [InlineData("SkillDuration", "SkillSet.Duration", 1.5f, 0)]
    public void A_passive_changes_the_heros_attribute(string id, string attribute, float factor, float gain)
    {
        Begin();
        float before = battle.Get(attribute);
        Activate(id);
        Assert.Equal(before * factor + gain, battle.Get(attribute), 0.001f);
        // An attribute that starts at zero would satisfy a pure factor without any change, so a
        // real change is demanded too.
        Assert.NotEqual(before, battle.Get(attribute));
    }

    /// <summary>
    /// The last two numbers are the values for the gun and for a bit, which differ where a bonus is
    /// meant for one of them: MightBits leaves the gun at 1 and lifts the bit to 1.3. A null
    /// passive or chip is left out.
    /// </summary>
    [Theory]
    [InlineData("Might", null, "WeaponSet.DamageBonus", 1.2f, 1.2f)]
    [InlineData("MightBits", null, "WeaponSet.DamageBonus", 1, 1.3f)]
    [InlineData("MightWeapon", null, "WeaponSet.DamageBonus", 1.4f, 1)]
    [InlineData("CriticalMaster", null, "CriticalSet.CriticalDamage", 2, 2)]
    [InlineData("CriticalMaster", null, "CriticalSet.CriticalRate", 0.1f, 0.1f)]
    [InlineData("DoublePeakOutput", null, "WeaponSet.PeakOutputBonus", 1, 1)]
    [InlineData("DoublePeakOutput", "PeakOutput", "WeaponSet.PeakOutputBonus", 2.1f, 1)]
    [InlineData(null, "Might", "WeaponSet.DamageBonus", 1.08f, 1.08f)]
    [InlineData(null, "MightWeapon", "WeaponSet.DamageBonus", 1.12f, 1)]
    [InlineData(null, "MightBits", "WeaponSet.DamageBonus", 1, 1.1f)]
    [InlineData(null, "GlassCannon", "WeaponSet.DamageBonus", 1.4f, 1.4f)]
    [InlineData(null, "Composure", "WeaponSet.DamageBonus", 1.15f, 1.15f)]
    [InlineData(null, "Entrench", "WeaponSet.DamageBonus", 1.2f, 1.2f)]
    [InlineData(null, "Precision", "CriticalSet.CriticalRate", 0.06f, 0.06f)]
    [InlineData(null, "BossHunter", "WeaponSet.BossDamageBonus", 1.2f, 1.2f)]
    public void A_bonus_reaches_the_weapon_and_bits_gained_later(string? passive, string? chip, string attribute, float weapon, float bit)
    {
        Begin(chip is null ? [] : [chip]);
        if (passive is not null)
            Activate(passive);
        // The bit is taken after the passive has run, so the bonus has to reach an actor that did
        // not exist when it was granted.
        battle.Take("GiveBee");

        Assert.Equal(weapon, Stat(Hero.Weapon!, attribute), 0.001f);
        Assert.Equal(bit, Stat(Hero.SceneObject.GetInChildren<ABitBase>()!, attribute), 0.001f);
    }

    [Theory]
    [InlineData("AirdropLevelUp", "AirDrop.LevelUp")]
    [InlineData("EscapeIntoDarkness", "State.EscapeIntoDarkness")]
    [InlineData("Recharge", "State.PassiveSkill.Recharge")]
    [InlineData("ThunderOverload", "State.ThunderOverload")]
    public void A_passive_grants_its_state(string id, string tag)
    {
        Begin();
        Activate(id);
        Assert.True(battle.Run(5).Hero.HasTag(tag));
    }

    [Fact]
    public void Chips_change_the_heros_attributes_and_every_feature_has_its_chip()
    {
        (string Chip, string Attribute)[] raised =
        [
            ("Magnet", "CollectSet.PickupRange"), ("Learning", "CollectSet.Growth"), ("Prospector", "CollectSet.Kesh"),
            ("Reroll", "UpgradeSet.RefreshAmount"), ("Skip", "UpgradeSet.SkipAmount"), ("Exclude", "UpgradeSet.ExcludeAmount"),
            ("AirdropBatchCap", "AirdropSet.BatchCap"), ("MechaCharge", "MechaSet.EnergyBonus"), ("Vitality", "HealthSet.Health"),
            ("Plating", "HealthSet.Armor"), ("NanoRepair", "HealthSet.HealthRegenRate"), ("Servo", "MovementSet.MoveSpeed"),
            ("SecondWind", "HealthSet.RevivalAmount"), ("GlassCannon", "HealthSet.DamageScale"), ("MechaStartEnergy", "MechaSet.Energy"),
        ];
        // The first landing carries no chips and supplies the values to compare with. The second
        // wears the whole list at once, which works because no two chips in it share an attribute.
        Land();
        var plain = raised.ToDictionary(entry => entry.Chip, entry => battle.Get(entry.Attribute));

        Land([.. plain.Keys, "AirdropCooldown", "Pheromone"]);
        Assert.All(raised, entry => Assert.True(battle.Get(entry.Attribute) > plain[entry.Chip], entry.Chip));
        // A cooldown gets better by falling, so it is checked apart from the raised attributes: 40
        // / 1.1 is about 36.4.
        Assert.Equal(40 / 1.1f, battle.Get("AirdropSet.Cooldown"), 0.001f);
        Assert.Equal(1.1f, EnemyManager.Instance!.GetPheromone(), 0.001f);

        // These two chip types together must put each default tag that starts with "Chips." on the
        // hero, so a new tag without a chip fails here.
        Land([.. ConfigManager.Instance.ChipTable.list.Where(chip => chip.EType is EChipType.System or EChipType.Appearance).Select(chip => chip.ID)]);
        Assert.All(VHGameplayTags.DefaultTags.Where(tag => tag.StartsWith("Chips.")), tag => Assert.True(Hero.HasTag(tag), tag));
    }

    [Fact]
    public void Every_chip_can_be_obtained()
    {
        var config = ConfigManager.Instance;
        Career.AtRank(UMercenaryRankSystem.TopRank);
        // A chip counts as obtainable if the career at top rank owns it, if it is among the corpse
        // rewards, or if a store row sells it under "Chip." plus its ID.
        var onCorpses = config.ChipDefault["MercenaryCorpseRewards"].List;
        Assert.All(config.ChipTable.list, chip => Assert.True(UChipSystem.Instance.IsOwned(chip.ID) || onCorpses.Contains(chip.ID)
            || ConfigManager.Instance.DT_StoreItem.list.Exists(row => row.Item == "Chip." + chip.ID), chip.ID));
    }

    [Fact]
    public void The_aeolian_core_replaces_its_bonus_at_every_fifty_units()
    {
        Begin();
        Activate("AeolianCore");
        // The distances add up to 49.9, 50.1 and 170.1, which hold zero, one and three full
        // fifties. The bonus is replaced and not multiplied: after 1.01 comes 1.03, where stacking
        // the two would give 1.0403.
        foreach (var (distance, bonus) in new[] { (49.9f, 1), (0.2f, 1.01f), (120, 1.03f) })
        {
            UBPFL_DataEvent.SendDataEventOneTag(Data.DataEvent.Battle.Move, distance);
            Assert.Equal(bonus, WeaponBonus(), 0.001f);
        }
    }

    [Fact]
    public void Crystal_resonance_follows_what_is_unspent_and_ends_with_its_hero()
    {
        Begin();
        Activate("CriticalEnergy");
        // 149 unspent units hold two full fifties, hence 1.02. Spending 100 leaves 49 and no
        // bonus.
        battle.Set("CollectSet.Gold", 149).Run(0.2f);
        Assert.Equal(1.02f, WeaponBonus(), 0.001f);

        Hero.BattleShop.CumulativeConsumedGold(100);
        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.BattleShop.Buy, 1);
        Assert.Equal(1, WeaponBonus(), 0.001f);

        Hero.abilitySystemComponent.AbilitySystem.RemoveAllAbilities();
        // With the abilities gone, 900 units must no longer raise the bonus.
        battle.Set("CollectSet.Gold", 900).Run(0.2f);
        Assert.Equal(1, WeaponBonus(), 0.001f);
    }

    [Fact]
    public void A_passive_or_chip_whose_battle_is_over_no_longer_answers_its_channels()
    {
        int reports = 0;
        Data.DataEvent.Battle.PowerArmor.AeolianCore.BindEvent(nameof(PassiveAndChipTests), () => reports++);
        Data.DataEvent.Battle.PowerArmor.CrystalEnergy.BindEvent(nameof(PassiveAndChipTests), () => reports++);
        Land("MechaStartEnergy");
        Activate("CriticalEnergy");
        Activate("AeolianCore");
        TObject[] channels = [Data.Event.LandingPod.Land, Data.DataEvent.Battle.Collect.CrystalG, Data.DataEvent.Battle.Move];
        // Counted while the battle still listens. Afterwards each channel must have lost exactly
        // one listener, so neither a leftover nor one removed too many can pass.
        int[] bound = [.. channels.Select(channel => channel.EventCount())];

        // Loading the empty scene ends the battle, and the step lets that take effect before the
        // events are sent.
        Scenes.Load(nameof(PassiveAndChipTests));
        Step();
        UBPFL_DataEvent.SendDataEventOneTag(Data.DataEvent.Battle.Move, 500);
        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.Collect.CrystalG, 500);
        Data.Event.LandingPod.Land.DoEvent();
        Run(0.5f);

        Assert.Equal(0, reports);
        Assert.Equal(bound.Select(count => count - 1), channels.Select(channel => channel.EventCount()));
    }

    [Fact]
    public void The_escort_brings_only_the_cards_that_are_missing()
    {
        Begin();
        Activate("StartBee");
        battle.Take("GiveBee").Run(4);
        // Single fails if the card taken after the escort made a second swarm beside the first.
        var swarm = Assert.Single(Hero.SceneObject.GetAllInChildren<BP_Bee>());
        Assert.Equal(swarm.DefaultData.Amount + 1, swarm.Items.Count);
    }

    [Fact]
    public void Life_drain_heals_for_each_enemy_after_its_ability_has_ended()
    {
        Begin();
        battle.MoveHero(new Vector3(20, 0, 0)).Set("HealthSet.Health", 50);
        Post(3);
        Post(-3);
        Activate("SuckBlood");
        // Two enemies at 0.2 health each, four times within the 2.2 seconds, make 1.6, so 51.6 is
        // expected.
        Assert.Equal(50 + 4 * 2 * 0.2f, battle.Run(2.2f).Health, 0.01f);
    }

    [Fact]
    public void The_damage_chips_follow_health_and_distance()
    {
        Begin("Backwater", "Melee");
        // One enemy stands close and one further off, so the difference of their damage scales
        // isolates what the distance adds.
        var (near, far) = (Post(3), Post(8));
        battle.Set("HealthSet.Health", battle.Get("HealthSet.MaxHealth") / 4).Run(1);

        Assert.Equal(1.15f, WeaponBonus(), 0.001f);
        Assert.Equal(0.2f, Stat(near, "HealthSet.DamageScale") - Stat(far, "HealthSet.DamageScale"), 0.001f);
    }

    [Fact]
    public void The_last_stand_comes_once()
    {
        Begin("HoldFast");
        // Immunity already present is taken away, so a tag seen later is a fresh one.
        UBPFL_GAS.RemoveTag(Hero, "State.DamageImmune");
        float fifth = battle.Get("HealthSet.MaxHealth") / 5;
        Assert.False(battle.Set("HealthSet.Health", fifth + 1).Hero.HasTag("State.DamageImmune"));
        // The immunity begins at a fifth of full health, still holds after 4.8 seconds and is gone
        // after 5.2; falling to 1 afterwards does not bring it back.
        Assert.True(battle.Set("HealthSet.Health", fifth).Run(4.8f).Hero.HasTag("State.DamageImmune"));
        Assert.False(battle.Run(0.4f).Set("HealthSet.Health", 1).Hero.HasTag("State.DamageImmune"));
    }

    [Fact]
    public void A_level_heals_and_shocks()
    {
        Begin("LifeTransformation", "EnergyShock");
        var enemy = Post(3);
        float health = Battlefield.HealthOf(enemy);
        battle.Set("HealthSet.Health", 10).LevelUp();

        Assert.Equal(10 + battle.Get("HealthSet.MaxHealth") * 0.05f, battle.Health, 0.01f);
        Assert.Equal(health - 20, Battlefield.HealthOf(enemy), 0.5f);
    }

    [Theory]
    [InlineData("StartUp", "WBP_UpgradePanel")]
    [InlineData("StartSuperCore", "WBP_SuperCore")]
    public void A_starting_chip_opens_its_choice(string chip, string panel)
    {
        Battlefield.Prepare("Jungle", 0, "Chip." + chip);
        // The flag has to be cleared after Prepare and before Enter, since the latter starts the
        // battle.
        UCommonSaveSystem.Instance.SaveGame!.bFirstGame = false;
        Battlefield.Enter().Run(0.1f).Set("CollectSet.Growth", 0).RunUntil(() => UIManager.IsOpen(panel), 5);
    }

    [Fact]
    public void The_chip_for_low_health_never_weakens_a_hero_whom_the_mecha_has_overhealed()
    {
        Begin("Backwater");
        // Health far above the maximum could turn a formula based on missing health negative,
        // which would push the bonus below 1.
        battle.Set("HealthSet.Health", 10_000).Run(0.25f);
        Assert.Equal(1, WeaponBonus());
    }

    [Fact]
    public void A_hit_shocks_at_most_once_in_three_seconds()
    {
        Begin("StressShock");
        UBPFL_GAS.RemoveTag(Hero, "State.DamageImmune");
        var enemy = Post(3);
        float health = Battlefield.HealthOf(enemy);

        // The numbers are total losses. The hits fall at about 0, 1.6 and 3.2 seconds, so the
        // second comes inside the pause and adds nothing, while the third is past it and brings
        // the total to 40.
        foreach (float lost in (float[])[20, 20, 40])
        {
            float heroHealth = battle.Health;
            UBPFL_GAS.ApplyDamage(enemy, Hero, 10, enemy.SceneObject);
            // The hero's own loss proves that the hit landed, so a missing shock is due to the
            // pause.
            Assert.True(battle.Health < heroHealth);
            Assert.Equal(lost, health - Battlefield.HealthOf(enemy), 0.5f);
            battle.Run(1.6f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_peak_output_overheats_a_gun_which_then_shocks_pauses_and_fires_again(bool peakOutput)
    {
        Begin(peakOutput ? ["OverheatShock", "PeakOutput"] : ["OverheatShock"]);
        battle.MoveHero(new Vector3(20, 0, 0)).Run(1);
        // The pointer sits on the vertical middle line and the enemy to the side, so the shots
        // miss and a loss of health comes from the shock.
        DeviceFeed.Pointer = new Vector2(Screen.Width / 2f, Screen.Height);
        var (gun, enemy) = (Hero.Weapon!, Post(3));
        float health = Battlefield.HealthOf(enemy);
        // Shots needed to fill the heat capacity, rounded up because the last one may overfill it.
        int shots = 0, shotsToOverheat = (int)MathF.Ceiling(gun.DefaultData.HeatCapacity / gun.DefaultData.HeatAdd);
        gun.OnLaunched = () => shots++;

        DeviceFeed.Set(MouseButton.Left, true);
        // After the shot that fills the capacity, one more second shows the difference: an
        // overheated gun stays at that count, and a gun without peak output has fired on.
        battle.RunUntil(() => shots == shotsToOverheat, 30).Run(1);
        Assert.Equal(peakOutput, shots == shotsToOverheat);
        Assert.Equal(peakOutput ? 20 : 0, health - Battlefield.HealthOf(enemy), 0.5f);
        battle.RunUntil(() => shots > shotsToOverheat, 5);
    }

    [Fact]
    public void The_evolution_amplifier_strengthens_a_bit_when_it_evolves_and_nothing_else()
    {
        Begin("EvolutionMight");
        // The same bit object is kept across the evolution, so the later reads show that its own
        // bonus changed.
        var bit = battle.Take("GiveBee").Hero.SceneObject.GetInChildren<ABitBase>()!;
        Assert.Equal(1, Stat(bit, "WeaponSet.DamageBonus"));

        battle.Take("BeeEvolution");
        Assert.Equal(UChipSystem.Instance.GetChipValue("EvolutionMight", true), Stat(bit, "WeaponSet.DamageBonus"), 0.001f);
        // The range guards against a chip value that would have next to no effect or far too much.
        Assert.InRange(Stat(bit, "WeaponSet.DamageBonus"), 1.05f, 2);
        Assert.Equal(1, WeaponBonus());
    }

    [Theory]
    [InlineData("PowerOfWeapon", "MainWeapon")]
    [InlineData("PowerOfBits", "Bits")]
    [InlineData("PowerOfEvolution", "Evolution")]
    public void A_focus_makes_the_cards_of_its_kind_noticeably_likelier_and_no_others(string chip, string module)
    {
        Begin(chip);
        battle.Take("GiveBee", "Bee6");
        var upgrades = Hero.UpgradeSystem;
        upgrades.GetUpgrades(3, UpdateCurrentUpgrades: false, AllowsDuplicates: true);
        // Each gain is the weight in the list divided by the card's own, so 1 means untouched. Min
        // throws when the module has no card, so an empty group cannot pass.
        var gains = upgrades.WeightItemList.ToLookup(
            entry => upgrades.GetItem(entry.ID)!.Data.Module == module, entry => entry.Weight / upgrades.GetItem(entry.ID)!.GetWeight());

        Assert.InRange(gains[true].Min(), 1.1f, 10);
        Assert.All(gains[false], gain => Assert.Equal(1, gain));
    }

    [Theory]
    [InlineData("AutoUseDash")]
    [InlineData("AutoUseSkill")]
    public void An_automatic_chip_acts_whenever_it_can_until_automatic_fire_is_switched_off(string chip)
    {
        Land(chip);
        battle.Quiet().Invulnerable();
        var use = Data.DataEvent.Battle.Use;
        var (own, other) = chip == "AutoUseDash" ? (use.Dash, use.Skill) : (use.Skill, use.Dash);
        int uses = 0, otherUses = 0;
        own.BindEvent("Test", () => uses++);
        other.BindEvent("Test", () => otherUses++);
        battle.RunUntil(() => uses == 1, 40);

        // The middle button toggles automatic fire. Forty seconds without it must bring no further
        // use, and after the second tap the next use follows within a tenth of a second.
        DeviceFeed.Tap(MouseButton.Middle);
        battle.Run(40);
        Assert.Equal((1, 0), (uses, otherUses));
        DeviceFeed.Tap(MouseButton.Middle);
        battle.RunUntil(() => uses == 2, 0.1f);
    }

    [Fact]
    public void The_stabiliser_lets_the_hero_walk_as_fast_when_he_fires_as_when_he_does_not()
    {
        Begin("ShootingStablize");
        var armor = Hero.PowerArmor.GetCurrentData();
        // The mean of the walking and the shooting speed: half the sum, and a hundredth of that
        // because the table counts 100 to the unit.
        float mean = (armor.MoveSpeed + armor.ShootingMoveSpeed) / 200;
        Assert.Equal(mean, Hero.AC_MoveCtrl_.Speed, 0.001f);

        DeviceFeed.Set(MouseButton.Left, true);
        Assert.True(battle.Run(0.5f).Hero.HasTag("State.Shooting"));
        Assert.Equal(mean, Hero.AC_MoveCtrl_.Speed, 0.001f);
    }

    [Fact]
    public void Life_drain_does_not_heal_the_dead()
    {
        Begin();
        Post(3);
        Activate("SuckBlood");
        UBPFL_GAS.RemoveTag(Hero, "State.DamageImmune");
        // The enemy nearby gives the drain something to feed on, so health above 0 would mean that
        // it healed a dead hero.
        UBPFL_GAS.ApplyDamage(Hero, Hero, 9999, Hero.SceneObject);
        Assert.Equal(0, battle.Run(1.2f).Health);
    }

    /// <summary>
    /// Works for an actor that has an ability system, such as a gun, a bit or an enemy; the cast
    /// throws for another.
    /// </summary>
    private static float Stat(AActor actor, string attribute) =>
        ((IAbilitySystemInterface)actor).GetAbilitySystemComponent().AttributeSystem.GetCurrentValue(AttributesLibrary.GetAttribute(attribute));

    private void Begin(params string[] chips) => battle = Battlefield.FiringRange([.. chips.Select(chip => "Chip." + chip)]);

    private void Land(params string[] chips) => battle = Battlefield.Start("Jungle", 0, [.. chips.Select(chip => "Chip." + chip)]);

    private void Activate(string passive) => Hero.GiveAbilityAndActivateOnce(UBPFL_Asset.LoadGAClass("HeroPassiveSkills/GA_" + passive), 0);

    private float WeaponBonus() => Stat(Hero.Weapon!, "WeaponSet.DamageBonus");

    /// <summary>
    /// Places an enemy x units from the hero along the world's X axis; a negative x puts it on the
    /// other side.
    /// </summary>
    private AActor Post(float x)
    {
        var enemy = battle.Place("Spider", Hero.GetActorLocation().Flat() + Vector3.UnitX * x, level: 100);
        Step(2);
        enemy.GetActorComponent<URVOAgent>()!.Pause(false);
        return enemy;
    }
}
