using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>Typed lookups in the configuration tables. A missing key is an error unless a fallback is stated.</summary>
public static class BPFL_DataTable
{
    public const string FallbackWeaponClass = "BP_MainWeaponRifle";

    /// <summary>What an upgrade can belong to, in the order of <see cref="GetModuleIndex"/>.</summary>
    public static readonly IReadOnlyList<string> Modules = ["PowerArmor", "MainWeapon", "Bits", "Skill", "Enemy", "Buff"];

    private static ConfigManager Config => ConfigManager.Instance;

    /// <summary>The template of a main weapon, or the rifle's when there is no such weapon.</summary>
    public static string GetWeaponClass(string ID)
    {
        if (Config.WeaponInfoTable.Find(ID) is { } weapon)
            return weapon.Class;
        Log.Warning($"找不到武器{ID}用机枪代替");
        return FallbackWeaponClass;
    }

    public static string GetWeaponName(string RowName) => Config.WeaponInfoTable[RowName].Name;

    public static FLevelInfo GetLevelInfo(string AreaID, int LevelIndex) => Config.MapAreaData[AreaID].tLevelTable[LevelIndex.ToString()];

    /// <summary>Null for a level without a main mission.</summary>
    public static FMissionData? GetLevelMission(string AreaID, int LevelIndex)
    {
        string type = GetLevelInfo(AreaID, LevelIndex).MissionType;
        return Util.IsNone(type) ? null : GetLevelMissionByType(type);
    }

    public static FMissionData GetLevelMissionByType(string type) => Config.MissionTable[type];

    public static FDifficultData GetDifficultData(string LevelIndex, int timeMode) =>
        (timeMode == 1 ? Config.Difficulty2Table : Config.DifficultyTable)[LevelIndex];

    public static FMapTimeData GetMapTimeData(EMapLight en) => Config.MapTimeInfoTable[en.ToString()];

    // Seven digits, so that 0.15 reads "15" and not "15.000001".
    public static string GetMapChallengeText(string Key, float Value) =>
        Util.FormatI18N(Config.MapLevelChallengeTypeTable[Key].Desc, "{Value}", (Value * 100).ToString("G7"));

    public static FEnemyData GetEnemyData(string ID) => Config.EnemiesTable[ID];

    public static int GetQualityIndex(string Quality) => (int)EnumColumn.Parse<EUpgradeQuality>(Quality);

    /// <summary>An unknown module sorts after all the known ones.</summary>
    public static int GetModuleIndex(string Module) => Modules.TakeWhile(known => known != Module).Count();
}
