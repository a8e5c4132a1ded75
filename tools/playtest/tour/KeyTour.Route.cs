/*
 * Takes the game through its screens by key presses in one fixed run: from the start through a
 * first battle, the home screens, a late career and a second battle, back to the title. Walk
 * builds the table with Route, passes the stops in order to Go and ends with Conclude. The stops
 * lean on each other, since keys start from wherever the one before left the selection and Arrange
 * steps change state that later stops count on. JoinBattle stores the battle that Field hands out,
 * so stops using Field must follow a landing.
 */
using Vorhaven.Content;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using static Vorhaven.Playtest.UserInput;

namespace Vorhaven.Playtest;

// The way, as one table: each stop, the screen that must be on top there, and the keys that lead to it from the stop before.
public sealed partial class KeyTour
{
    /// <summary>
    /// Adding, dropping or moving a stop can misdirect the keys of those after it. Many stops share
    /// a screen: "equipment" and "weapon" are both WBP_HomeUI, and Shows tells them apart by
    /// Shown("WBP_Weapon"). The lambdas do not run while the table is built, so they may use Field,
    /// Pod and UIManager.Top before any of these exists. Some states are set in contrast: funds are
    /// 0 ahead of "shortage" and 888,888 ahead of "store-buy"; CollectSet.Gold is 0 ahead of
    /// "shop-shortage" and 8888 ahead of "shop-time-machine".
    /// </summary>
    private Stop[] Route() =>
    [
        new("logo", "Logo", [], Arrange: GameStart.Begin, Probe: false),
        new("title", "MainUI", K("Enter Enter Enter"), Probe: false, Wait: 2),
        new("language", "WBP_LanguagePanel", K("Enter")),
        new("menu", "MainUI", K("Escape")),
        new("credits", "WBP_ThankList", K("Down Down Enter")),
        new("menu", "MainUI", K("Escape")),
        new("settings", "WBP_GameSetting_NeedConfirm", K("Up Enter"), Shows: HidesWhatItCovers),
        new("settings-display", "WBP_GameSetting_NeedConfirm", K("E")),
        new("settings-graphics", "WBP_GameSetting_NeedConfirm", K("E")),
        new("settings-audio", "WBP_GameSetting_NeedConfirm", K("E")),
        new("settings-reset", "WBP_ConfirmPanel", K("R")),
        new("settings-audio", "WBP_GameSetting_NeedConfirm", K("Escape")),
        new("settings-gameplay", "WBP_GameSetting_NeedConfirm", K("Q Q Q Down Down Down Down Down Down Up Up Up Up Up Up")),
        new("settings-audio", "WBP_GameSetting_NeedConfirm", K("E E E Down Left")),
        new("settings-apply", "WBP_ConfirmPanel", K("Escape")),
        new("menu", "MainUI", K("Escape")),
        new("film", "WBP_IntroMovie", K("Up Enter")),
        new("style", "WBP_BattleStyle", K("Escape")),
        new("landing", "WBP_MainHUD", K("Enter"), Arrange: JoinBattle, Probe: false),
        new("guide-offer", "WBP_ConfirmPanel", []),
        new("hud", "WBP_MainHUD", K("Escape"), Arrange: () => Field.Land().Invulnerable().Quiet(), Probe: false),
        new("level-up", "WBP_UpgradePanel", [], Arrange: () => Field.Set("UpgradeSet.RefreshAmount", 1).LevelUp()),
        new("level-up-rerolled", "WBP_UpgradePanel", K("X"), Shows: () => Data.WBP_UpgradePanel.RefreshAmontTxt.ValueInt == 0),
        new("hud", "WBP_MainHUD", K("Enter"), Probe: false),
        new("pause", "WBP_PauseMenu", K("Escape")),
        new("guide", "WBP_Intro_All", K("Down Down Enter")),
        new("guide-mission", "WBP_Intro_All", K("E"), Shows: () => Data.WBP_Intro_All.TabIdx.ValueInt == 1),
        new("guide-gear", "WBP_Intro_All", K("E"), Shows: () => Data.WBP_Intro_All.TabIdx.ValueInt == 2),
        new("guide-controls", "WBP_Intro_All", K("Q Q"), Shows: () => Data.WBP_Intro_All.TabIdx.ValueInt == 0),
        new("pause", "WBP_PauseMenu", K("Escape")),
        new("defeat", "WBP_ResultPanel", K("Down Down Enter"), Wait: WBP_ResultPanel.ShowSeconds),
        new("home", "WBP_HomeUI", K("Enter"), Wait: 1),
        new("equipment-locked", "WBP_ConfirmPanel", K("Down Down Down Down Enter")),
        new("home", "WBP_HomeUI", K("Escape")),
        new("chips", "WBP_HomeUI", K("E")),
        new("chips-remove", "WBP_ConfirmPanel", K("R"), Shows: () => !OffersCapacity()),
        new("chips", "WBP_HomeUI", K("Escape")),
        new("capacity-locked", "WBP_ConfirmPanel", K("F"), Shows: OffersCapacity),
        new("chips", "WBP_HomeUI", K("Escape")),
        new("chips-categories", "WBP_HomeUI", K("Escape")),
        new("home-menu", "WBP_HomeMenu", K("Escape")),
        new("chips-categories", "WBP_HomeUI", K("Escape")),
        new("missions", "WBP_HomeUI", K("E")),
        new("bribe", "WBP_ConfirmPanel_Consum", K("Enter")),
        new("missions", "WBP_HomeUI", K("Escape")),
        new("chips-categories", "WBP_HomeUI", K("Q"), Arrange: FinishMissions),
        new("promotion", "WBP_Mission_Upgrade", K("E")),
        new("missions", "WBP_HomeUI", K("Escape")),
        new("store", "WBP_HomeUI", K("Tab"), Arrange: () => Tour.SetFunds(0)),
        new("shortage", "WBP_ConfirmPanel", K("Enter")),
        new("store", "WBP_HomeUI", K("Escape")),
        new("missions", "WBP_HomeUI", K("Escape"), Shows: () => !((WBP_HomeUI)UIManager.Top!).Store.IsActive),
        new("map", "WBP_HomeUI", K("Q Q Q")),
        new("area-locked", "WBP_ConfirmPanel", K("Right Enter")),
        new("map", "WBP_HomeUI", K("Escape")),
        new("area", "WBP_AreaPanel2", K("Left Enter"), Shows: () => !Shown(ZoneKey)),
        new("level-locked", "WBP_ConfirmPanel", K("Left Left Left Enter")),
        new("area", "WBP_AreaPanel2", K("Escape")),
        new("launch", "WBP_MultiplayerJoin", K("Enter")),
        new("area", "WBP_AreaPanel2", K("Escape")),
        new("map", "WBP_HomeUI", K("Escape")),
        new("home-menu", "WBP_HomeMenu", K("Escape")),
        new("title", "MainUI", K("Down Down Down Enter"), Wait: 2),
        new("menu", "MainUI", K("Enter")),
        new("profiles", "WBP_LoadProfile", K("Down Enter")),
        new("profile-delete", "WBP_ConfirmPanel", K("Down Enter")),
        new("profiles", "WBP_LoadProfile", K("Escape")),
        new("menu", "MainUI", K("Escape"), Arrange: LateCareer),
        new("equipment", "WBP_HomeUI", K("Up Enter"), Wait: 1),
        new("powerarmor", "WBP_HomeUI", K("Enter"), Shows: () => Shown("WBP_PowerArmor")),
        new("powerarmor-skills", "WBP_Skill_Pop", K("C")),
        new("powerarmor", "WBP_HomeUI", K("Escape")),
        new("powerarmor-power-up", "WBP_ConfirmPanel_Upgrade", K("Right Down Enter")),
        new("powerarmor", "WBP_HomeUI", K("Escape")),
        new("equipment", "WBP_HomeUI", K("Escape"), Shows: () => !Shown("WBP_PowerArmor")),
        new("weapon", "WBP_HomeUI", K("Down Enter"), Shows: () => Shown("WBP_Weapon")),
        new("weapon-power-up", "WBP_ConfirmPanel_Upgrade", K("Right Enter")),
        new("weapon", "WBP_HomeUI", K("Escape")),
        new("equipment", "WBP_HomeUI", K("Escape")),
        new("bit", "WBP_HomeUI", K("Down Enter"), Shows: () => Shown("WBP_Bit")),
        new("bit-power-up", "WBP_ConfirmPanel_Upgrade", K("Right Enter")),
        new("bit", "WBP_HomeUI", K("Escape")),
        new("equipment", "WBP_HomeUI", K("Escape")),
        new("airdrop", "WBP_HomeUI", K("Down Enter"), Shows: () => Shown("WBP_Airdrop")),
        new("equipment", "WBP_HomeUI", K("Escape")),
        new("mecha", "WBP_HomeUI", K("Down Enter"), Shows: () => Shown("WBP_Mecha")),
        new("mecha-skills", "WBP_MechaSkill_Pop", K("C")),
        new("mecha", "WBP_HomeUI", K("Escape")),
        new("mecha-power-up", "WBP_ConfirmPanel_Upgrade", K("Right Down Enter")),
        new("mecha", "WBP_HomeUI", K("Escape")),
        new("equipment", "WBP_HomeUI", K("Escape")),
        new("chips", "WBP_HomeUI", K("E")),
        new("chips-fitted", "WBP_HomeUI", K("Escape Down Enter"), Shows: () => Data.WBP_Chip.LeftTabBarIdx.ValueInt == 1),
        new("chips-offensive", "WBP_HomeUI", K("Escape Down Enter"), Shows: () => Data.WBP_Chip.LeftTabBarIdx.ValueInt == 2),
        new("chips-remove", "WBP_ConfirmPanel", K("R"), Shows: () => !OffersCapacity()),
        new("chips", "WBP_HomeUI", K("Escape")),
        new("chips-changed", "WBP_ConfirmPanel_ChangeChip", K("C")),
        new("chips", "WBP_HomeUI", K("Enter"), Shows: () => Data.WBP_Chip.config_page.ValueInt == 1),
        new("chips-new-page", "WBP_ConfirmPanel_Consum", K("C")),
        new("chips-changed", "WBP_ConfirmPanel_ChangeChip", K("Escape")),
        new("chips", "WBP_HomeUI", K("Enter")),
        new("chips-changed", "WBP_ConfirmPanel_ChangeChip", K("Z")),
        new("chips", "WBP_HomeUI", K("Escape"), Shows: () => Data.WBP_Chip.config_page.ValueInt == 0),
        new("missions", "WBP_HomeUI", K("E"), Arrange: () => UAchievementSystem.Instance.SortList()[0].ForceFinish()),
        new("bribe-refused", "WBP_ConfirmPanel", K("Enter")),
        new("missions", "WBP_HomeUI", K("Escape")),
        new("achievements", "WBP_HomeUI", K("C")),
        new("achievement-claimed", "WBP_AchievementReward", K("Enter")),
        new("achievements", "WBP_HomeUI", K("Escape")),
        new("store", "WBP_HomeUI", K("Tab")),
        new("store-buy", "WBP_ConfirmPanel", K("Enter")),
        new("store-owned", "WBP_HomeUI", K("Enter")),
        new("missions", "WBP_HomeUI", K("Escape")),
        new("map", "WBP_HomeUI", K("Q Q Q")),
        new("statistics", "WBP_PlayerStat", K("R")),
        new("map", "WBP_HomeUI", K("Escape")),
        new("jungle", "WBP_AreaPanel2", K("Enter")),
        new("map", "WBP_HomeUI", K("Escape")),
        new("lava", "WBP_AreaPanel2", K("Right Right Right Enter"), Shows: () => Shown(ZoneKey)),
        new("lava-endless", "WBP_AreaPanel2", K("Left Enter"), Shows: () => Data.WBP_AreaPanel.Switcher.ValueInt == 1),
        new("endless-help", "WBP_AreaPanel2", K("R"), Shows: () => Toast.Text != null),
        new("launch-endless", "WBP_MultiplayerJoin", K("Enter")),
        new("lava-endless", "WBP_AreaPanel2", K("Escape")),
        new("map", "WBP_HomeUI", K("Escape")),
        new("lava", "WBP_AreaPanel2", K("Enter")),
        new("challenges", "WBP_AreaPanel2", K("Up Enter"), Shows: () => Data.WBP_AreaPanel.LocationInfo.ChallengeList.Any(IsChecked)),
        new("launch", "WBP_MultiplayerJoin", K("Down Enter")),
        new("launch-powerarmor", "WBP_MultiplayerJoin", K("Up Up Up Up Up Enter")),
        new("launch", "WBP_MultiplayerJoin", K("Escape")),
        new("launch-mainweapon", "WBP_MultiplayerJoin", K("Down Enter")),
        new("launch", "WBP_MultiplayerJoin", K("Escape")),
        new("launch-mecha", "WBP_MultiplayerJoin", K("Down Enter")),
        new("launch", "WBP_MultiplayerJoin", K("Escape")),
        new("launch-chips", "WBP_MultiplayerJoin", K("Down Enter"), Shows: () => LoadoutView == ChipsView),
        new("launch", "WBP_MultiplayerJoin", K("Escape"), Shows: () => LoadoutView == 0),
        new("launch-cannot-move", "WBP_ConfirmPanel", K("Down Down Enter"), Arrange: WithoutVitalChips),
        new("launch-cannot-shoot", "WBP_ConfirmPanel", K("Enter")),
        new("launch", "WBP_MultiplayerJoin", K("Escape"), Arrange: WithVitalChips),
        new("landing", "WBP_MainHUD", K("Enter"), Arrange: JoinBattle, Probe: false),
        new("hud", "WBP_MainHUD", [], Arrange: () => Field.Land().Invulnerable().Take(Bits).Quiet(), Probe: false),
        new("level-up", "WBP_UpgradePanel", [], Arrange: () => Field.Set("UpgradeSet.ExcludeAmount", 2).LevelUp()),
        new("level-up-exclude", "WBP_UpgradePanel", K("R"), Shows: () => Data.WBP_UpgradePanel.InExcludeMode.ValueBool),
        new("merge-table", "WBP_MergeTable", K("Z")),
        new("level-up-exclude", "WBP_UpgradePanel", K("Escape")),
        new("level-up", "WBP_UpgradePanel", K("R"), Shows: () => !Data.WBP_UpgradePanel.InExcludeMode.ValueBool),
        new("hud", "WBP_MainHUD", K("Enter"), Probe: false),
        new("super-core", "WBP_SuperCore", [], Arrange: () => GA_SuperCore.GiveTo(Field.Hero)),
        new("hud", "WBP_MainHUD", K("Enter"), Probe: false),
        new("pod", "WBP_MainHUD", [], Arrange: () => Field.Set("CollectSet.Gold", 0).Approach(Pod), Probe: false),
        new("shop", "WBP_BattleShop", K("E")),
        new("shop-shortage", "WBP_ConfirmPanel", K("R")),
        new("shop", "WBP_BattleShop", K("Escape")),
        new("hud", "WBP_MainHUD", K("Escape"), Arrange: () => Field.Set("CollectSet.Gold", 8888), Probe: false),
        new("shop", "WBP_BattleShop", K("E")),
        new("shop-time-machine", "WBP_ConfirmPanel_Consum", K("R")),
        new("shop", "WBP_BattleShop", K("Escape")),
        new("shop-rerolled", "WBP_BattleShop", K("X"), Shows: () => Data.WBP_BattleShop.res.CrystalG.ValueInt < 8888),
        new("hud", "WBP_MainHUD", K("Escape"), Probe: false),
        new("speed-up", "WBP_ConfirmPanel_Consum", K("T")),
        new("hud", "WBP_MainHUD", K("Escape"), Probe: false),
        new("pause", "WBP_PauseMenu", K("Escape")),
        new("merge-table", "WBP_MergeTable", K("Down Enter")),
        new("pause", "WBP_PauseMenu", K("Escape")),
        new("settings", "WBP_GameSetting_NeedConfirm", K("Down Down Enter"), Shows: HidesWhatItCovers),
        new("pause", "WBP_PauseMenu", K("Escape"), Shows: () => CanvasGroup.AlphaOf(UIManager.Top!.SceneObject) == 1),
        new("hud", "WBP_MainHUD", K("Escape"), Probe: false),
        new("victory", "WBP_ResultPanel", [], Arrange: () => Data.Event.GameEnd.Value = true, Wait: WBP_ResultPanel.ShowSeconds),
        new("home", "WBP_HomeUI", K("Enter"), Wait: 1),
        new("home-menu", "WBP_HomeMenu", K("Escape")),
        new("home-guide", "WBP_Intro_All", K("Down Down Enter")),
        new("home-guide-mission", "WBP_Intro_All", K("E"), Shows: () => Data.WBP_Intro_All.TabIdx.ValueInt == 1),
        new("home-menu", "WBP_HomeMenu", K("Escape")),
        new("home-settings", "WBP_GameSetting_NeedConfirm", K("Up Enter"), Shows: HidesWhatItCovers),
        new("home-menu", "WBP_HomeMenu", K("Escape"), Shows: () => CanvasGroup.AlphaOf(UIManager.Top!.SceneObject) == 1),
        new("title", "MainUI", K("Down Down Enter"), Wait: 2),
    ];

    /// <summary>
    /// Null until the first "landing" stop. The second one replaces it, so from there on Field
    /// means the new battle.
    /// </summary>
    private Battlefield? battle;

    /// <summary>
    /// Fails at once with a clear message when a stop asks for the battle too early, instead of
    /// with a null reference further on.
    /// </summary>
    private Battlefield Field => battle ?? throw new InvalidOperationException("No battle has been joined.");

    /// <summary>
    /// Serves both "landing" stops: the one after the choice of battle style and the one after the
    /// launch from the lava area.
    /// </summary>
    private void JoinBattle()
    {
        // Battlefield.Join comes only after there is a current battle mode, because the battle is
        // still loading when the key that starts it has been pressed.
        PauseUntil(() => BattleMode.Current != null);
        // The battle is stored once the introduction panel is open. Until RunUntil returns, Field
        // still gives the earlier battle or throws, so the condition must not use it.
        battle = Battlefield.Join().RunUntil(() => UIManager.IsOpen(nameof(IntroductionPanel)));
        // Goes through the local field, which has just been set. The route brings about its
        // level-ups itself, by calling LevelUp at the "level-up" stops.
        battle.Set("CollectSet.Growth", 0);
    }

    /// <summary>
    /// Changes where the same key leads. Before this, E on "chips-categories" opens "missions";
    /// after it, the route expects E there to bring up "promotion" on WBP_Mission_Upgrade. The
    /// missions must therefore stay unfinished until the first visit is over.
    /// </summary>
    private static void FinishMissions()
    {
        foreach (var mission in UChallengeMissionSystem.Instance.MissionList.Values)
            mission.ForceFinish();
    }

    /// <summary>A stored game late in the campaign, with funds for everything, continued from the title's menu.</summary>
    private static void LateCareer()
    {
        // Runs at the "menu" stop after the profiles, which splits the route: the stops before it
        // play a new career with its locked areas and gear, and those after it rely on what is set
        // here.
        Career.ReadyFor("Lava", 7, 54);
        UVHGameSetting.Instance.SetPowerUpShowTips(true);
        // Replaces the zero that the earlier "store" stop left. With no funds, Enter in the store
        // leads to "shortage"; with these, it leads to "store-buy" and then "store-owned".
        Tour.SetFunds(888_888);
        // Saving comes last so that the stored game holds the career, the setting and the funds.
        // The next stop continues from the menu with Up and Enter.
        UCommonSaveSystem.Instance.Save(false);
    }

    /// <summary>
    /// Shared by the two methods below, so that the one puts back exactly what the other takes out.
    /// Lacking both chips, the launch is stopped twice in a row: at "launch-cannot-move", and after
    /// Enter at "launch-cannot-shoot".
    /// </summary>
    private static readonly string[] VitalChips = ["MoveControlSystem", UChipSystem.ShootingPermit];

    /// <summary>
    /// Takes out each entry that matches one of the two names, however often it occurs; if neither
    /// is fitted, nothing changes.
    /// </summary>
    private static void WithoutVitalChips() => UChipSystem.Instance.GetActiveConfig().List.RemoveAll(VitalChips.Contains);

    /// <summary>
    /// Appends without looking whether the chips are already there, so it belongs only after
    /// WithoutVitalChips; otherwise they would be listed twice. They end up at the end of the list,
    /// whatever their place was before.
    /// </summary>
    private static void WithVitalChips() => UChipSystem.Instance.GetActiveConfig().List.AddRange(VitalChips);

    /// <summary>
    /// The value that LoadoutView must have at "launch-chips". The "launch" stop after it expects
    /// 0, which proves that Escape has left the chips again.
    /// </summary>
    private const int ChipsView = 4;

    /// <summary>The upgrade cards that bring the bits whose merges the merge table lights.</summary>
    private static readonly string[] Bits = ["GiveCloseInGun", "GiveHaloWheel", "GiveFlyKnife", "GiveBee"];

    /// <summary>
    /// Needed because the launch screen and its loadout pages are all WBP_MultiplayerJoin, so the
    /// name of the top screen cannot show which page is open.
    /// </summary>
    private static int LoadoutView => Data.WBP_MultiplayerJoin.EquipmentConfig.Switcher.ValueInt;

    /// <summary>
    /// Single throws unless the world holds exactly one pod, so a missing or second pod stops the
    /// tour here instead of sending the hero to an arbitrary one. It searches anew at each use.
    /// </summary>
    private static BP_LandingPod Pod => SceneObject.AllInWorld<BP_LandingPod>().Single();

    /// <summary>
    /// The "challenges" stop passes this to Any, so one ticked challenge is enough, whichever it
    /// is.
    /// </summary>
    private static bool IsChecked(TWBP_AreaPanel.TChallengeBonus challenge) => challenge.Checked.ValueBool;

    /// <summary>The dialog on top is the chip page's offer of capacity, not its question whether to remove every chip.</summary>
    private static bool OffersCapacity() =>
        Data.Common.ConfirmPanel.Text1.ValueString != I18N.instance.getValue("卸下全部芯片");

    /// <summary>The key that steps the area screen to its next drop zone.</summary>
    private const string ZoneKey = nameof(EIconStyle.RB);

    /// <summary>
    /// Searches only active objects, since the pages of the home screen sit under the same top
    /// screen and a hidden one must not count. "weapon" asks for its page to be found, while
    /// "equipment" after the power armor asks for that page to be gone. Some screen has to be open,
    /// or Top is null and this throws.
    /// </summary>
    private static bool Shown(string name) => UIManager.Top!.SceneObject.Search(name, activeOnly: true) != null;

    /// <summary>No screen that the top one covers shows through its backdrop: only the 3D scene may.</summary>
    private static bool HidesWhatItCovers()
    {
        var top = UIManager.Top!.SceneObject;
        // A screen spoils the result only if all four hold: it has addChildList set, it is active,
        // it lies outside the top screen, and its alpha is not 0. With no such screen the answer
        // is true. The stops that return to "pause" and "home-menu" check the reverse, that the
        // covered screen is back at alpha 1.
        return SceneObject.AllInWorld<UIBase>().All(screen => !screen.addChildList || !screen.SceneObject.IsActive ||
            screen.SceneObject.IsWithin(top) || CanvasGroup.AlphaOf(screen.SceneObject) == 0);
    }

    /// <summary>
    /// Runs the whole tour from the first stop; there is no way in halfway, as later stops need the
    /// state that earlier ones leave.
    /// </summary>
    public void Walk()
    {
        // Route is called once, before the first stop, so a mistake in the table's keys shows up
        // before the game is touched.
        foreach (var stop in Route())
            Go(stop);
        // Reached only when no stop has thrown, because nothing here catches a failure from Go.
        Conclude();
    }

    /// <summary>
    /// Turns "Down Down Enter" into the three keys Down, Down and Enter, keeping order and repeats;
    /// extra spaces are ignored. The names must match members of Key, upper and lower case
    /// included, or Enum.Parse throws. A stop that needs no key uses an empty list instead.
    /// </summary>
    private static Key[] K(string keys) => [.. keys.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<Key>)];
}
