/*
 * Holds the game's data tables as public fields and fills them from the Config resources in one
 * pass. Init runs when Instance is used with no manager yet; Create publishes the manager
 * beforehand and drops it again if a load throws, so the next use starts over. LoadMap with one
 * file keeps the first of two rows with one key, while LoadMap with several files and Combine
 * raise ConfigException on a repeat. The enemy spawn tables go through Load alone. Load records
 * each resource that it finds in sources, which ReadAll reports.
 */
namespace Vorhaven.Game.Framework;

public sealed partial class ConfigManager
{
    /// <summary>
    /// The tables are fields, not properties, because LoadMap takes its table by ref. The empty
    /// object made here lets Find answer null before the load. A load puts a new object in the
    /// field, so a reference taken earlier still points at the empty table.
    /// </summary>
    public ConfigTable<FLanguage> Language = new();
    public ConfigTable<FDescData> LanguageList = new();
    public ConfigTable<FDescData> AttributeInfoTable = new();
    public ConfigTable<FDescData> DisplayNameTable = new();
    public ConfigTable<FDescData> DescTemplateTable = new();
    public ConfigTable<FMapAreaData> MapAreaData = new();
    public ConfigTable<FMapTimeData> MapTimeInfoTable = new();
    public ConfigTable<FDifficultData> DifficultyTable = new();
    public ConfigTable<FMapLevelChallenge> MapJungleLevelData = new();
    public ConfigTable<FMapLevelChallenge> MapDesertLevelData = new();
    public ConfigTable<FMapLevelChallenge> MapFrozenSoilLevelData = new();
    public ConfigTable<FMapLevelChallengeType> MapLevelChallengeTypeTable = new();
    public ConfigTable<FChipData> ChipTable = new();
    public ConfigTable<FChipConfig> ChipDefault = new();
    public ConfigTable<FPowerArmorInfo> PowerArmorInfoTable = new();
    public ConfigTable<FPowerArmorData> PowerArmorDataTable = new();
    public ConfigTable<FPowerUpData> PowerArmorPowerUpTable = new();
    public ConfigTable<FSkillData> SkillDataTable = new();
    public ConfigTable<FPassiveSkillData> PassiveSkillDataTable = new();
    public ConfigTable<FWeaponInfo> WeaponInfoTable = new();
    public ConfigTable<FWeaponData> WeaponDataTable = new();
    /// <summary>
    /// Spans several weapon files, while WeaponDataTable and BitDataTable hold one file each. Its
    /// rows are read separately, so the row of a key here is another object than the row of that
    /// key in those tables.
    /// </summary>
    public ConfigTable<FWeaponData> DT_WeaponAttribute = new();
    public ConfigTable<FWeaponInfo> BitInfoTable = new();
    public ConfigTable<FWeaponData> BitDataTable = new();
    public ConfigTable<FAirdropInfo> AirdropInfoTable = new();
    /// <summary>
    /// Readers share these rows. Use the copy constructor of FAirdropData before changing a value
    /// such as Weight for one battle.
    /// </summary>
    public ConfigTable<FAirdropData> AirdropDataTable = new();
    public ConfigTable<FSceneItemInfo> SceneItemTable = new();
    public ConfigTable<FMechaInfo> MechaInfoTable = new();
    public ConfigTable<FMechaData> MechaDataTable = new();
    public ConfigTable<FMechaPowerUpData> MechaPowerUpTable = new();
    public ConfigTable<FPassiveSkillData> MechaPassiveSkillDataTable = new();
    public ConfigTable<FEnemyData> EnemiesTable = new();
    public ConfigTable<FVHPlayerStatData> PlayerStatTable = new();
    public ConfigTable<FDescData> PlayerStatGroupTable = new();
    public ConfigTable<FMissionData> MissionTable = new();
    public ConfigTable<FAchievementData> ChallengeMissionDataTable = new();
    public ConfigTable<FAchievementData> AchievementDataTable = new();
    public ConfigTable<FAchievementTargetData> AchievementTargetTable = new();
    public ConfigTable<FMercenaryRankData> MercenaryRankTable = new();
    public ConfigTable<FUpgradeItemData> BattleShopTable = new();
    public ConfigTable<FUpgradeItemData> BattleShopAirdropTable = new();
    public ConfigTable<FUpgradeItemData> BattleShopEnemyBuffTable = new();
    public ConfigTable<FUpgradeItemData> BattleShopHeroBuffTable = new();
    public ConfigTable<FBattleShopTypeData> BattleShopTypeTable = new();
    /// <summary>
    /// The spawn tables are not ConfigTable objects, so LoadMap cannot take them. Load asks only
    /// for a public field named "list" with a generic type, whose first type argument it records as
    /// the row type.
    /// </summary>
    public TableEnemySpawnData DT_EnemySpawn = new();
    public TableEnemySpawnData DT_EnemySpawnDesert = new();
    public TableEnemySpawnData DT_EnemySpawnFrozenSoil = new();
    public TableEnemySpawnData DT_EnemySpawnLava = new();
    /// <summary>
    /// Separate from DifficultyTable because the key is the level's index as text: both tables can
    /// hold a "0", which would be a repeated key in a single table.
    /// </summary>
    public ConfigTable<FDifficultData> Difficulty2Table = new();
    public TableEnemySpawnData DT_EnemySpawn2 = new();
    public TableEnemySpawnData DT_EnemySpawnDesert2 = new();
    public TableEnemySpawnData DT_EnemySpawnFrozenSoil2 = new();
    public TableEnemySpawnData DT_EnemySpawnLava2 = new();
    public TableEnemySpawnData DT_EnemySpawnFever = new();
    public TableEnemySpawnData DT_EnemySpawnDesertFever = new();
    public TableEnemySpawnData DT_EnemySpawnFrozenSoilFever = new();
    public TableEnemySpawnData DT_EnemySpawnLavaFever = new();
    public ConfigTable<FUpgradeItemData> DT_UpgradeBits = new();
    public ConfigTable<FUpgradeItemData> DT_UpgradeBits2 = new();
    public ConfigTable<FUpgradeItemData> UpgradeBitsFusion = new();
    public ConfigTable<FUpgradeItemData> DT_UpgradeCommon = new();
    public ConfigTable<FUpgradeItemData> DT_UpgradeSkill = new();
    public ConfigTable<FUpgradeItemData> DT_UpgradeSuit = new();
    public ConfigTable<FUpgradeItemData> DT_UpgradeSuperCore = new();
    public ConfigTable<FUpgradeItemData> DT_UpgradeWeapon = new();
    public ConfigTable<FUpgradeItemData> DT_UpgradeWeaponExclusive = new();
    /// <summary>
    /// Built from tables that are already loaded, not from a file of its own. It holds the same row
    /// objects as its parts, so a change to a row shows in both.
    /// </summary>
    public ConfigTable<FUpgradeItemData> DT_UpgradeAll = new();
    public ConfigTable<FUpgradeWeightData> UpgradeWeight = new();
    public ConfigTable<FTips> DT_Tips = new();
    public ConfigTable<FText> DT_StartStory = new();
    public ConfigTable<FDialogue> DT_Dialogue = new();
    public ConfigTable<FScoreData> DT_Score = new();
    public ConfigTable<FRecharge> DT_Recharge = new();
    public ConfigTable<FStoreItem> DT_StoreItem = new();
    public ConfigTable<FDescData> SettingsTable = new();

    /// <summary>
    /// Order matters: a row hook that reaches Instance during a read finds the tables loaded above
    /// it filled, but its own and the later ones still empty. A new table needs a field, a load
    /// here and its type declared in TableJson, or Load throws NotSupportedException. A missing
    /// resource, malformed JSON or a row without a key ends the pass with ConfigException.
    /// </summary>
    public void Init()
    {
        LoadMap("Config/Language2", ref Language);
        LoadMap("Config/LanguageList", ref LanguageList);
        LoadMap("Config/Attributes", ref AttributeInfoTable);
        LoadMap("Config/DisplayNameSystem", ref DisplayNameTable);
        LoadMap("Config/Desc", ref DescTemplateTable);
        LoadMap("Config/MapAreaData", ref MapAreaData);
        LoadMap("Config/MapTime", ref MapTimeInfoTable);
        // GetID turns the number ID into text, so level 0 is found as "0". A row that leaves ID
        // out also gets "0"; if that key is taken, the row stays in list but not in dic, and the
        // key is logged.
        LoadMap("Config/Difficulty", ref DifficultyTable);
        LoadMap("Config/MapJungleLevelData", ref MapJungleLevelData);
        LoadMap("Config/MapDesertLevelData", ref MapDesertLevelData);
        LoadMap("Config/MapFrozenSoilLevelData", ref MapFrozenSoilLevelData);
        LoadMap("Config/MapLevelChallengeType", ref MapLevelChallengeTypeTable);
        // The files share one key space, so a chip ID may occur in only one of them. The rows keep
        // the order of the files here, and the message about a repeat names all of them, not the
        // one at fault.
        LoadMap(
            ["Config/ChipOffensive", "Config/ChipSurvival", "Config/ChipAuxiliary",
                "Config/ChipSystem", "Config/ChipAppearance"],
            ref ChipTable);
        LoadMap("Config/Chip", ref ChipDefault);
        LoadMap("Config/PowerArmorInfo", ref PowerArmorInfoTable);
        LoadMap("Config/PowerArmor", ref PowerArmorDataTable);
        LoadMap("Config/PowerArmorPowerUp", ref PowerArmorPowerUpTable);
        LoadMap("Config/Skill", ref SkillDataTable);
        LoadMap("Config/SkillPassive", ref PassiveSkillDataTable);
        LoadMap("Config/WeaponMainInfo", ref WeaponInfoTable);
        LoadMap("Config/WeaponMain", ref WeaponDataTable);
        // Reads WeaponMain a second time, under the stricter rule. An ID that occurs twice in that
        // file is only logged by the load above, but throws here and stops the start.
        LoadMap(["Config/WeaponMain", "Config/WeaponBits", "Config/WeaponOther"], ref DT_WeaponAttribute);
        LoadMap("Config/WeaponBitInfo", ref BitInfoTable);
        LoadMap("Config/WeaponBits", ref BitDataTable);
        LoadMap("Config/AirdropInfo", ref AirdropInfoTable);
        LoadMap("Config/Airdrop", ref AirdropDataTable);
        LoadMap("Config/SceneItemInfo", ref SceneItemTable);
        LoadMap("Config/MechaInfo", ref MechaInfoTable);
        LoadMap("Config/MechaData", ref MechaDataTable);
        LoadMap("Config/MechaPowerUp", ref MechaPowerUpTable);
        LoadMap("Config/MechaPassiveSkill", ref MechaPassiveSkillDataTable);
        LoadMap("Config/Enemies", ref EnemiesTable);
        LoadMap("Config/PlayerStat", ref PlayerStatTable);
        LoadMap("Config/PlayerStatGroup", ref PlayerStatGroupTable);
        LoadMap("Config/Mission", ref MissionTable);
        // While the file is read, each row's hook sets EValueType from the text in ValueType. The
        // match is exact: "Max" gives Max, but "max" gives Add, the first member, without an
        // error.
        LoadMap("Config/ChallengeMission", ref ChallengeMissionDataTable);
        LoadMap(
            ["Config/Accumulation", "Config/AchievementProgress", "Config/AchievementEvolution",
                "Config/AchievementChallenge", "Config/AchievementFinishMission"],
            ref AchievementDataTable);
        LoadMap("Config/ChallengeMissionTarget", ref AchievementTargetTable);
        LoadMap("Config/MercenaryRank", ref MercenaryRankTable);
        LoadMap("Config/BattleShop", ref BattleShopTable);
        LoadMap("Config/BattleShopAirdrop", ref BattleShopAirdropTable);
        LoadMap("Config/BattleShopEnemyBuff", ref BattleShopEnemyBuffTable);
        LoadMap("Config/BattleShopHeroBuff", ref BattleShopHeroBuffTable);
        LoadMap("Config/BattleShopType", ref BattleShopTypeTable);
        // Load returns the table without the key pass of LoadMap, so no repeated or empty key is
        // checked for here.
        DT_EnemySpawn = Load<TableEnemySpawnData>("Config/EnemySpawn");
        DT_EnemySpawnDesert = Load<TableEnemySpawnData>("Config/EnemySpawnDesert");
        DT_EnemySpawnFrozenSoil = Load<TableEnemySpawnData>("Config/EnemySpawnFrozenSoil");
        DT_EnemySpawnLava = Load<TableEnemySpawnData>("Config/EnemySpawnLava");
        LoadMap("Config/Difficulty2", ref Difficulty2Table);
        DT_EnemySpawn2 = Load<TableEnemySpawnData>("Config/EnemySpawn2");
        DT_EnemySpawnDesert2 = Load<TableEnemySpawnData>("Config/EnemySpawnDesert2");
        DT_EnemySpawnFrozenSoil2 = Load<TableEnemySpawnData>("Config/EnemySpawnFrozenSoil2");
        DT_EnemySpawnLava2 = Load<TableEnemySpawnData>("Config/EnemySpawnLava2");
        // The resource name says Jungle where the field name does not, so a search for the field's
        // name misses the file.
        DT_EnemySpawnFever = Load<TableEnemySpawnData>("Config/EnemySpawnJungleFever");
        DT_EnemySpawnDesertFever = Load<TableEnemySpawnData>("Config/EnemySpawnDesertFever");
        DT_EnemySpawnFrozenSoilFever = Load<TableEnemySpawnData>("Config/EnemySpawnFrozenSoilFever");
        DT_EnemySpawnLavaFever = Load<TableEnemySpawnData>("Config/EnemySpawnLavaFever");
        LoadMap("Config/UpgradeBits", ref DT_UpgradeBits);
        LoadMap("Config/UpgradeBits2", ref DT_UpgradeBits2);
        LoadMap("Config/UpgradeBitsFusion", ref UpgradeBitsFusion);
        LoadMap("Config/UpgradeCommon", ref DT_UpgradeCommon);
        LoadMap("Config/UpgradeSkill", ref DT_UpgradeSkill);
        LoadMap("Config/UpgradeSuit", ref DT_UpgradeSuit);
        LoadMap("Config/UpgradeSuperCore", ref DT_UpgradeSuperCore);
        LoadMap("Config/UpgradeWeapon", ref DT_UpgradeWeapon);
        LoadMap("Config/UpgradeWeaponExclusive", ref DT_UpgradeWeaponExclusive);
        // Must follow the loads of all its parts, since a part not yet loaded would add no rows
        // and raise no error. Combine reads each part's list, which still holds the repeats that
        // LoadMap only logged, so an ID twice in UpgradeBits, or once each in UpgradeBits and
        // UpgradeBits2, throws here. The exception names DT_UpgradeAll and the key, not the file.
        DT_UpgradeAll = Combine(
            nameof(DT_UpgradeAll),
            [DT_UpgradeBits, DT_UpgradeBits2, UpgradeBitsFusion, DT_UpgradeCommon, DT_UpgradeSkill, DT_UpgradeSuit,
                DT_UpgradeWeapon, DT_UpgradeWeaponExclusive]);
        LoadMap("Config/UpgradeWeight", ref UpgradeWeight);
        LoadMap("Config/Tips", ref DT_Tips);
        LoadMap("Config/StartStory", ref DT_StartStory);
        LoadMap("Config/Dialogue", ref DT_Dialogue);
        LoadMap("Config/Score", ref DT_Score);
        LoadMap("Config/Recharge", ref DT_Recharge);
        LoadMap("Config/StoreItem", ref DT_StoreItem);
        // A setting's key must be unique across these files: one used in both SettingsDisplay and
        // SettingsSound throws.
        LoadMap(
            ["Config/SettingsDisplay", "Config/SettingsGameplay", "Config/SettingsGraphics",
                "Config/SettingsSound"],
            ref SettingsTable);
    }
}
