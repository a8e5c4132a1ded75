/*
 * Gives static access to one TData tree. The first field builds the whole tree, and the fields
 * after it are shortcuts to the same branch objects, so a change made through either way is seen
 * through the other. The static constructor then registers the tree's Reset with ProcessState.
 * Init only forces this set-up to happen, and Get finds a node by name.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.UI;

/// <summary>The one data tree. Its nodes never change identity, so they may be held and bound for the whole run.</summary>
public static class Data
{
    /// <summary>
    /// Must stay above the shortcuts: static initializers run in the order they are written, and
    /// each shortcut reads this field. Below them it would still be null, and the type would fail
    /// to initialize.
    /// </summary>
    public static readonly TData data = new();

    /// <summary>
    /// A branch added to TData needs its own line here to get a shortcut; without one it is still
    /// reached through data.
    /// </summary>
    public static readonly TBattleStyle BattleStyle = data.BattleStyle;
    public static readonly TCommon Common = data.Common;
    public static readonly TDataEvent DataEvent = data.DataEvent;
    public static readonly TEvent Event = data.Event;
    public static readonly TGameSetting GameSetting = data.GameSetting;
    public static readonly THomeMenu HomeMenu = data.HomeMenu;
    public static readonly THomeUI HomeUI = data.HomeUI;
    public static readonly TIntroMovie IntroMovie = data.IntroMovie;
    public static readonly TLanguagePanel LanguagePanel = data.LanguagePanel;
    public static readonly TLoadProfile LoadProfile = data.LoadProfile;
    public static readonly TMainHUD MainHUD = data.MainHUD;
    public static readonly TMainUI MainUI = data.MainUI;
    public static readonly TPauseMenu PauseMenu = data.PauseMenu;
    public static readonly TStore Store = data.Store;
    public static readonly TUIEvent UIEvent = data.UIEvent;
    public static readonly TWBP_Airdrop WBP_Airdrop = data.WBP_Airdrop;
    public static readonly TWBP_AreaPanel WBP_AreaPanel = data.WBP_AreaPanel;
    public static readonly TWBP_BattleShop WBP_BattleShop = data.WBP_BattleShop;
    public static readonly TWBP_Bit WBP_Bit = data.WBP_Bit;
    public static readonly TWBP_ChallengeMission WBP_ChallengeMission = data.WBP_ChallengeMission;
    public static readonly TWBP_Chip WBP_Chip = data.WBP_Chip;
    public static readonly TWBP_ChipCtrlMenu WBP_ChipCtrlMenu = data.WBP_ChipCtrlMenu;
    public static readonly TWBP_EquipmentInfo WBP_EquipmentInfo = data.WBP_EquipmentInfo;
    public static readonly TWBP_Intro_All WBP_Intro_All = data.WBP_Intro_All;
    public static readonly TWBP_Map WBP_Map = data.WBP_Map;
    public static readonly TWBP_Mecha WBP_Mecha = data.WBP_Mecha;
    public static readonly TWBP_MergeTable WBP_MergeTable = data.WBP_MergeTable;
    public static readonly TWBP_MissionPanel WBP_MissionPanel = data.WBP_MissionPanel;
    public static readonly TWBP_MultiplayerJoin WBP_MultiplayerJoin = data.WBP_MultiplayerJoin;
    public static readonly TWBP_PlayerStat WBP_PlayerStat = data.WBP_PlayerStat;
    public static readonly TWBP_PowerArmor WBP_PowerArmor = data.WBP_PowerArmor;
    public static readonly TWBP_RankInfoSmall WBP_RankInfoSmall = data.WBP_RankInfoSmall;
    public static readonly TWBP_ResultPanel WBP_ResultPanel = data.WBP_ResultPanel;
    public static readonly TWBP_Skill_Pop WBP_Skill_Pop = data.WBP_Skill_Pop;
    public static readonly TWBP_SuperCore WBP_SuperCore = data.WBP_SuperCore;
    public static readonly TWBP_UpgradePanel WBP_UpgradePanel = data.WBP_UpgradePanel;
    public static readonly TWBP_Weapon WBP_Weapon = data.WBP_Weapon;

    /// <summary>
    /// Runs after the field initializers, so data is set. An explicit static constructor also ties
    /// the set-up to the first use of a member, which is what a call to Init relies on.
    /// </summary>
    static Data() => ProcessState.OnReset(data.Reset);

    /// <summary>Builds the tree and its shortcuts now, as any other first use would.</summary>
    public static bool Init() => true;

    /// <summary>
    /// Serves callers that know a node only by its name, and may return null.
    /// </summary>
    public static TObject? Get(string name) => data.Get(name);
}
