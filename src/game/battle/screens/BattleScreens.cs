/*
 * Holds the screen paths as constants, so that callers of UIManager.OpenUI, such as the pause menu
 * with Guide and MergeTable, share one spelling of each path.
 */
namespace Vorhaven.Game.Battle;

/// <summary>The paths of the battle's own screens.</summary>
public static class BattleScreens
{
    public const string HoverHUD = "HUD/WBP_BattleHoverHUD";
    public const string Introduction = "Battle/IntroductionPanel";
    public const string Upgrade = "Battle/WBP_UpgradePanel";
    public const string SuperCore = "Battle/WBP_SuperCore";
    public const string Result = "Battle/WBP_ResultPanel";
    public const string Pause = "Battle/WBP_PauseMenu";
    public const string MergeTable = "MergeTable/WBP_MergeTable";
    public const string Guide = "Intro/WBP_Intro_All";
}
