/*
 * Declares the root of the data tree, with one field for each top-level branch. The branches are
 * created together with the root, and since the fields are readonly, no branch can be swapped for
 * another later; only what is inside it changes. Data holds the instance that is shared and
 * repeats each branch as a static shortcut, so a branch renamed or removed here must be changed
 * there too.
 */
namespace Vorhaven.Game.UI;

/// <summary>The tree of everything that screens show and of the channels through which systems talk.</summary>
public sealed class TData : TTable
{
    public readonly TBattleStyle BattleStyle = new();
    public readonly TCommon Common = new();
    /// <summary>
    /// DataEventManager walks the members of this branch to build its paths, so renaming one
    /// changes the path that tables must use.
    /// </summary>
    public readonly TDataEvent DataEvent = new();
    public readonly TEvent Event = new();
    public readonly TGameSetting GameSetting = new();
    public readonly THomeMenu HomeMenu = new();
    public readonly THomeUI HomeUI = new();
    public readonly TIntroMovie IntroMovie = new();
    public readonly TLanguagePanel LanguagePanel = new();
    public readonly TLoadProfile LoadProfile = new();
    public readonly TMainHUD MainHUD = new();
    public readonly TMainUI MainUI = new();
    public readonly TPauseMenu PauseMenu = new();
    public readonly TStore Store = new();
    public readonly TUIEvent UIEvent = new();
    public readonly TWBP_Airdrop WBP_Airdrop = new();
    public readonly TWBP_AreaPanel WBP_AreaPanel = new();
    /// <summary>
    /// Its items hold upgrade entries of a type declared in TWBP_UpgradePanel, but not the nodes of
    /// that branch.
    /// </summary>
    public readonly TWBP_BattleShop WBP_BattleShop = new();
    public readonly TWBP_Bit WBP_Bit = new();
    public readonly TWBP_ChallengeMission WBP_ChallengeMission = new();
    public readonly TWBP_Chip WBP_Chip = new();
    public readonly TWBP_ChipCtrlMenu WBP_ChipCtrlMenu = new();
    public readonly TWBP_EquipmentInfo WBP_EquipmentInfo = new();
    public readonly TWBP_Intro_All WBP_Intro_All = new();
    public readonly TWBP_Map WBP_Map = new();
    public readonly TWBP_Mecha WBP_Mecha = new();
    public readonly TWBP_MergeTable WBP_MergeTable = new();
    public readonly TWBP_MissionPanel WBP_MissionPanel = new();
    public readonly TWBP_MultiplayerJoin WBP_MultiplayerJoin = new();
    public readonly TWBP_PlayerStat WBP_PlayerStat = new();
    public readonly TWBP_PowerArmor WBP_PowerArmor = new();
    public readonly TWBP_RankInfoSmall WBP_RankInfoSmall = new();
    public readonly TWBP_ResultPanel WBP_ResultPanel = new();
    public readonly TWBP_Skill_Pop WBP_Skill_Pop = new();
    public readonly TWBP_SuperCore WBP_SuperCore = new();
    public readonly TWBP_UpgradePanel WBP_UpgradePanel = new();
    public readonly TWBP_Weapon WBP_Weapon = new();
}
