/*
 * Follows the names in each table row to what they stand for and reports those that lead nowhere.
 * Run keeps the report in a field for the helpers, then hands the row to three switches, which
 * choose the checks by record type; a type that a switch does not list passes it unchecked. The
 * switches call small helpers that turn one sort of reference into an existence test. These meet
 * in Known, which leaves out absent names and reports the others that fail the test.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Screens;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>Whatever a table row names exists: other rows, templates, effects, abilities, categories, pictures and channels.</summary>
public sealed class ReferenceCheck : IContentCheck
{
    // What an effect can be aimed at, besides one weapon or bit by its identifier.
    private static readonly string[] Categories =
        ["Hero", "Suit", "Common", "Skill", "Equipment", "Weapon", "MainWeapon", "Bits", "Evolution"];

    // Statistics are sent with the identifiers of what they count: areas, items and the kinds of item.
    private static readonly ENameKind[] NameKinds = Enum.GetValues<ENameKind>();

    /// <summary>
    /// Null until Run sets it, and read by the helpers, so none of them can be called before Run.
    /// </summary>
    private CheckReport report = null!;

    private static ConfigManager Config => ConfigManager.Instance;

    public void Run(CheckReport report)
    {
        this.report = report;
        foreach (var row in TableFiles.Rows())
        {
            report.Examine(row.Subject, () =>
            {
                CheckEquipment(row);
                CheckBattle(row.Record);
                CheckCareer(row.Record);
            });
        }
    }

    private static bool IsEquipment(string id) => VHGameData.FindType(id) is "PowerArmor" or "Weapon" or "Bit" or "Airdrop" or "Chip";

    private void CheckEquipment(TableRow row)
    {
        switch (row.Record)
        {
            // Main weapons and bits share FWeaponInfo and only the file tells them apart, which is
            // why this method needs the whole row. The guarded case has to stand before the plain
            // one, which takes every other FWeaponInfo row for a bit.
            case FWeaponInfo weapon when row.Resource == "Config/WeaponMainInfo":
                Row("ID", Config.WeaponDataTable, weapon.ID);
                Template("Class", "Weapon", weapon.Class);
                Picture("the icon", $"Icon/Weapons/T_{weapon.ID}.PNG");
                report.Expect(Config.DT_UpgradeWeaponExclusive.list.Exists(card => card.Tag == weapon.ID), "no card is the weapon's own");
                Skin(BP_SkinViewGun.WeaponPrefix, weapon.SkinID);
                break;
            case FWeaponInfo bit:
                Row("ID", Config.BitDataTable, bit.ID);
                Row("MergeList", Config.BitInfoTable, bit.MergeList);
                Template("Class", "Bits", bit.Class);
                Picture("the icon", UpgradeCards.BitIcon(bit.ID));
                CheckCards(bit.ID);
                break;
            case FPowerArmorInfo armor:
                Row("ID", Config.PowerArmorDataTable, armor.ID);
                Skin(AMyHeroCharacter.SkinPrefix, armor.SkinID);
                Skin(BP_SkinViewGun.SkinPrefix, armor.SkinID);
                Row("SkillID", Config.SkillDataTable, armor.SkillID);
                Row("the passive skill", Config.PassiveSkillDataTable, armor.PassiveSkill1, armor.PassiveSkill2);
                Picture("the icon", $"Home/PowerArmor/Icon/T_{armor.ID}.PNG");
                Picture("the picture of a saved game", $"MainScene/LoadGame/T_{armor.ID}.PNG");
                // No effect is checked for an armour, so "None" fills that parameter. The ability
                // names get their prefix here, before Known leaves out absent names, so each of
                // the three is looked up: SkillID "X" as "HeroSkill/GA_Skill_X".
                Grants("None", "HeroSkill/GA_Skill_" + armor.SkillID, "HeroPassiveSkills/GA_" + armor.PassiveSkill1,
                    "HeroPassiveSkills/GA_" + armor.PassiveSkill2);
                // The text must be the exact name, case included, of a public field of
                // FPowerArmorData; renaming such a field makes rows fail here.
                Known("SpecialAttribute", "stat of a power armour", name => typeof(FPowerArmorData).GetField(name) is not null,
                    armor.SpecialAttribute);
                break;
            case FSkillData skill:
                Picture("the icon", SkillPop.IconOf(skill.ID));
                break;
            case FPassiveSkillData passive:
                // Passive skills from other files share the record type and are held to their
                // category alone.
                if (row.Resource == "Config/SkillPassive")
                    Picture("the icon", SkillPop.IconOf(passive.ID));
                Category(passive.Tag);
                break;
            case FMechaInfo mecha:
                Row("ID", Config.MechaDataTable, mecha.ID);
                Row("PassiveSkillList", Config.MechaPassiveSkillDataTable, mecha.PassiveSkillList);
                Template("Class", "Mecha", mecha.Class);
                break;
            case FMechaData mecha:
                Row("UnlockedPassiveSkillList", Config.MechaPassiveSkillDataTable, mecha.UnlockedPassiveSkillList);
                break;
            case FChipData chip:
                Row("Attribute", Config.AttributeInfoTable, chip.Attribute);
                Grants(chip.GE, chip.GA, chip.GAOnce);
                Category(chip.Tag);
                break;
            case FChipConfig loadout:
                Row("List", Config.ChipTable, loadout.List);
                break;
            case FAirdropInfo airdrop:
                Row("ID", Config.AirdropDataTable, airdrop.ID);
                break;
            case FAirdropData airdrop:
                // The length is tested as well as the parse, so a colour of six digits fails even
                // if TryParse takes it.
                report.Expect(airdrop.Color.Length == 8 && Color.TryParse(airdrop.Color, out _), "Color needs eight hexadecimal digits");
                Template("Class", "Items/Airdrops", airdrop.Class);
                Template("ActorClass", "Items/Airdrops", airdrop.ActorClass);
                Grants(airdrop.GE, airdrop.GA);
                Category(airdrop.Tag);
                break;
        }
    }

    private void CheckBattle(object record)
    {
        switch (record)
        {
            // A normal enemy's template bears its ID, while the enemies of the next case name
            // theirs in Class.
            case FEnemyData enemy when enemy.EType == EEnemyType.Normal:
                Template("ID", "Character/Enemies", enemy.ID);
                break;
            case FEnemyData enemy:
                Template("Class", "Character/Enemies", enemy.Class);
                break;
            case FEnemySpawnData line:
                Row("EnemyID", Config.EnemiesTable, line.EnemyID);
                break;
            case FUpgradeItemData upgrade:
                // Each part of a joined condition is tested by itself: "HasSkillRange&&X" passes
                // its first part as a fixed word and then needs X to be an upgrade or equipment.
                Known("Precondition", "upgrade or equipment",
                    id => id is "HasSkillRange" or "HasSkillDuraction"
                        || Config.DT_UpgradeAll.Contains(id) || Config.DT_UpgradeSuperCore.Contains(id) || IsEquipment(id),
                    upgrade.Precondition.Split("&&"));
                Grants(upgrade.GE, upgrade.GA, upgrade.GAOnce);
                Category(upgrade.Tag);
                Picture("Module", UpgradeCards.ModuleIcon(upgrade));
                Picture("Attribute", UpgradeCards.StatIcon(upgrade));
                break;
            case FMissionData mission:
                Template("ItemClass", AC_MainMissionManagerBase.ItemFolder, mission.ItemClass);
                break;
            case FLevelInfo level:
                // The number is turned into the name of its EMapLight value, which is the key
                // looked up. A number that the enumeration lacks is written as digits and looked
                // up as such.
                Row("Period", Config.MapTimeInfoTable, $"{(EMapLight)level.Period}");
                report.Expect(level.Period != (int)EMapLight.None, "Period must be a time of day");
                Row("MissionType", Config.MissionTable, level.MissionType);
                Row("ChallengeList", Config.MapLevelChallengeTypeTable, level.ChallengeList.Select(challenge => challenge.Key));
                break;
            case FDifficultData difficulty:
                report.Expect(difficulty.GameTime > 0, "GameTime must be above 0");
                break;
        }
    }

    private void CheckCareer(object record)
    {
        switch (record)
        {
            case FAchievementData achievement:
                Row("TargetType", Config.AchievementTargetTable, achievement.TargetType);
                Known("EquipmentID", "equipment", id => id == "NoAutoAim" || IsEquipment(id), achievement.EquipmentID);
                Item("RewardEquipment", achievement.RewardEquipment);
                // A tag such as "3" passes as a level on parsing alone; one that is no number must
                // be found under some name kind.
                Known("TargetTags", "level, or identifier with a name", tag =>
                    int.TryParse(tag, out _) || NameTables.FindKind(NameKinds, tag) is not null, achievement.TargetTags);
                break;
            case FAchievementTargetData target:
                // The column leaves out the root that channel paths begin with, so "X.Y" is looked
                // up as "DataEvent.X.Y".
                Known("DataEvent", "statistics channel", path => DataEventManager.Paths.Contains("DataEvent." + path), target.DataEvent);
                break;
            case FMercenaryRankData rank:
                Item("the unlock", [rank.Chip, .. rank.Equipments]);

                // Unlocks are asked for by these names; one that nobody asks for leaves its area or system locked for good.
                Known("Map", "area, or its \"HighLevel\" or \"Endless\"", map => map.Split('.') switch
                {
                    [var area] => Config.MapAreaData.Contains(area),
                    [var area, "HighLevel" or "Endless"] => Config.MapAreaData.Contains(area),
                    _ => false,
                }, rank.Map);
                // One part is a system and needs a display name; "BattleShop.X" needs X among the
                // shop's goods. Any other shape, such as three parts, fails.
                Known("System", "system or battle-shop good", system => system.Split('.') switch
                {
                    [var name] => Config.DisplayNameTable.Contains(name),
                    ["BattleShop", var good] => Config.BattleShopTable.Contains(good),
                    _ => false,
                }, rank.System);
                break;
            case FVHPlayerStatData statistic:
                Row("Group", Config.PlayerStatGroupTable, statistic.Group);
                break;
            case FStoreItem item:
                Item("Item", item.Item);
                Picture("Icon", item.Icon);
                break;
            case FRecharge offer:
                Picture("Icon", offer.Icon);
                break;
            case FCastListCommon credit:
                Config.InitCast();
                Row("Group", Config.CastGroupTable, credit.Group);
                Picture("Logo", credit.Logo);
                break;
        }
    }

    /// <summary>A bit is dealt by its giving card, grows by six more and evolves by one.</summary>
    private void CheckCards(string bit)
    {
        // Cards belong to a bit by their Tag, so a card with a mistyped tag is missing from all
        // three tests below.
        var own = Config.DT_UpgradeAll.list.FindAll(card => card.Tag == bit);
        report.Expect(own.Exists(card => card.ID == "Give" + bit), $"no card \"Give{bit}\" gives the bit");
        report.Expect(own.Count(card => card.Module == "Evolution") == 1, "the bit needs one evolution card");
        // One giving card and one evolution are demanded above, so eight in all leaves six others:
        // 1 + 6 + 1. Adding a card to the bits means changing this number as well.
        report.Expect(own.Count == 8, $"the bit has {own.Count} cards, not its giving card, six more and its evolution");
    }

    /// <summary>
    /// Callers can pass one identifier, several or a whole list, as the last parameter is a params
    /// collection; an empty one checks nothing. The record's type name goes into the message.
    /// </summary>
    private void Row<T>(string column, ConfigTable<T> table, params IEnumerable<string> ids) where T : class, IStringID =>
        Known(column, $"{typeof(T).Name} row", table.Contains, ids);

    /// <summary>
    /// The name is joined to the folder, so folder "Bits" and name "X" ask for "Prefabs/Bits/X".
    /// </summary>
    private void Template(string column, string folder, string name) =>
        Known(column, $"template in \"Prefabs/{folder}\"", id => Assets.Has<Template>($"Prefabs/{folder}/{id}"), name);

    /// <summary>Models are found by a prefix and the identifier, and one that is missing would leave the hero bare.</summary>
    private void Skin(string prefix, string id) =>
        Known("SkinID", $"template \"{prefix}<SkinID>\"", skin => Assets.Has<Template>(prefix + skin), id);

    /// <summary>
    /// A name counts as found when ImageNameBinding turns it into the path of an asset, or when it
    /// is the tail of a path below "Textures/". The slash put in front keeps the tail to whole path
    /// parts: "A.PNG" fits "Textures/Icon/A.PNG" but not "Textures/Icon/BA.PNG".
    /// </summary>
    private void Picture(string column, string name) => Known(column, "picture below \"Textures/\"",
        id => Assets.Paths<object>().Any(path =>
            path == ImageNameBinding.ResourcePath(id) || (path.StartsWith("Textures/") && path.EndsWith("/" + id))), name);

    private void Category(string tag) =>
        Known("Tag", "category, weapon or bit", name => Categories.Contains(name) || Config.DT_WeaponAttribute.Contains(name), tag);

    /// <summary>
    /// Assets are loaded by type here, not only looked up by path, and a load that gives null is
    /// reported. Known leaves out the effect or ability that a row does not have.
    /// </summary>
    private void Grants(string effect, params string[] abilities)
    {
        Known("GE", "effect", path => Assets.Load<GameplayEffectSO>("AbilitySystem/GameplayEffect/" + path) is not null, effect);
        Known("the ability", "ability", path => Assets.Load<AbilitySO>("AbilitySystem/Abilities/" + path) is not null, abilities);
    }

    /// <summary>Full identifiers whose type has a table must be in that table.</summary>
    private void Item(string column, params IEnumerable<string> fullIds) => Known(column, "item", fullId =>
        !Enum.TryParse(UBPFL_Text.GetTypeFromFullID(fullId), out ENameKind kind)
        || NameTables.FindName(kind, UBPFL_Text.GetIDFromFullID(fullId)) is not null, fullIds);

    /// <summary>
    /// The filter lives here so that optional columns need no test at their calls. Expect is called
    /// once for each remaining identifier; a failing tag "X" reads: Tag "X" names no category,
    /// weapon or bit.
    /// </summary>
    private void Known(string column, string kind, Func<string, bool> exists, params IEnumerable<string> ids)
    {
        foreach (string id in ids.Where(id => !Util.IsNone(id)))
            report.Expect(exists(id), $"{column} \"{id}\" names no {kind}");
    }
}
