/*
 * Holds the state of two developer panels and draws them. Tick lets CheckKey flip their flags, and
 * OnImmediate, which needs the registration in BeginPlay, draws at most one of them. The menu
 * chooses a list by funSelected, draws its labels and runs the Command that is clicked. Two of the
 * lists are filled from the config tables in BeginPlay, the other two are static. The read-out
 * shows counts that UpgradePanel_RefreshData copies from the player's upgrade system.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.DevTools;

/// <summary>The developers' command menu on "]", and the read-out of the upgrade pool on "[".</summary>
public partial class BP_DebugCenter : AActor, IImmediateDrawer
{
    /// <summary>
    /// The place of 切换角色 in TopMenu; the two must change together.
    /// </summary>
    private const int HeroMenu = 2;
    private const float AirdropAhead = 3;

    /// <summary>
    /// In the order of the lists in DrawMenu, because funSelected indexes both.
    /// </summary>
    private static readonly string[] TopMenu = ["数据操作", "战斗调试", "切换角色", "生成空投"];

    private readonly List<Command> heroCommands = [], airdropCommands = [];
    private readonly Vector2 nativeResolution = new(960, 640);
    private readonly string _CurrentTxt = "", _ExcludeTxt = "";
    /// <summary>
    /// The chosen entries of the top menu and of the list below it; -1 in funSelected2 marks none.
    /// </summary>
    private int funSelected, funSelected2;
    private bool bShowDebugPanel, bShowDebugUpgradePanel;
    private float _upgradeTick;
    private int _allAmountTxt, _upgradedAmountTxt, _remainAmountTxt, _canSelectAmountTxt;

    /// <param name="Label">A translation key, or null for a hidden row.</param>
    private readonly record struct Command(string? Label, Action Run);

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        // A hidden row is added too: Caption draws it as a dash, and its action stays.
        foreach (var row in ConfigManager.Instance.PowerArmorInfoTable.list)
            heroCommands.Add(new(row.bHidden ? null : row.Name, () => SwitchHero(row.ID)));
        foreach (var row in ConfigManager.Instance.AirdropInfoTable.list)
            airdropCommands.Add(new(row.bHidden ? null : row.Name, () => SpawnAirdrop(row.ID)));
        // Registered last, so that both lists are full before the first draw.
        ImmediateUi.Add(this);
    }

    public override void Tick(float delta)
    {
        base.Tick(delta);
        CheckKey();
    }

    public void OnImmediate(ImmediateUi ui)
    {
        if (Application.IsPhone)
            return;
        // Only the width sets the scale: a screen 1920 wide gives 2, and the layout stays 960
        // units wide.
        ui.Scale = Screen.Width / nativeResolution.X;
        // Both flags can be on at once; the read-out then hides the menu.
        if (bShowDebugUpgradePanel)
            DrawUpgradeReadOut(ui);
        else if (bShowDebugPanel)
            DrawMenu(ui);
    }

    public void SwitchHero(string ID) => DebugActions.WithHero(hero => hero.SetPowerArmor(UPowerArmorSystem.Instance.GetPowerArmor(ID)));

    public void UpgradePanel_RefreshData()
    {
        // Without a player the last counts stay on show.
        if (BPFL_Player.GetPlayer1()?.UpgradeSystem is not { } upgrades)
            return;
        _allAmountTxt = upgrades.AllUpgradeItemList.Count;
        _upgradedAmountTxt = upgrades.UpgradedList.Count;
        _remainAmountTxt = _allAmountTxt - _upgradedAmountTxt;
        _canSelectAmountTxt = upgrades.WeightItemList.Count;
    }

    /// <summary>
    /// The offset runs along the world's Z axis, whichever way the hero faces.
    /// </summary>
    private static void SpawnAirdrop(string id) => DebugActions.WithHero(hero =>
        hero.AC_AirdropSpawner_.SpawnByID(id, UBPFL_Tools.GetFloorLocation(hero) + Vector3.UnitZ * AirdropAhead));

    private static string Caption(string? key) => key is null ? "-" : Util.Translate(key);

    private void CheckKey()
    {
        bShowDebugPanel ^= Devices.WasPressed(Key.RightBracket);
        bShowDebugUpgradePanel ^= Devices.WasPressed(Key.LeftBracket);
    }

    private void DrawMenu(ImmediateUi ui)
    {
        ui.BeginRow(boxed: true);
        if (ui.Grid(funSelected, Array.ConvertAll(TopMenu, Caption)) is var menu && menu != funSelected)
            (funSelected, funSelected2) = (menu, -1);

        var commands = new[] { DataCommands, BattleCommands, heroCommands, airdropCommands }[funSelected];
        int picked = ui.Grid(funSelected2, commands.ConvertAll(command => Caption(command.Label)));
        ui.End();
        // Grid hands back the index it was given when nothing is clicked. Outside the hero menu
        // the mark returns to -1 after each click, so the same command can run again and again;
        // picking the marked hero again does nothing.
        if (picked == funSelected2)
            return;

        // The hero who was switched to stays marked.
        funSelected2 = funSelected == HeroMenu ? picked : -1;
        commands[picked].Run();
    }

    private void DrawUpgradeReadOut(ImmediateUi ui)
    {
        // Starts at 0, so the first draw refreshes at once and later ones about once a second,
        // counted only while the read-out is drawn.
        _upgradeTick -= Time.Delta;
        if (_upgradeTick <= 0)
        {
            _upgradeTick = 1;
            UpgradePanel_RefreshData();
        }

        ui.BeginColumn(boxed: true);
        ui.BeginRow();
        // An empty row as wide as the page stretches the box to the full width.
        ui.Space(nativeResolution.X);
        ui.End();
        ui.BeginRow();
        ui.Label(Caption("全部选项:") + _allAmountTxt);
        ui.Label(Caption("已升数量:") + _upgradedAmountTxt);
        ui.Label(Caption("剩余数量:") + _remainAmountTxt);
        ui.Label(Caption("可选:") + _canSelectAmountTxt);
        ui.End();
        ui.Space(10);
        ui.Label(Caption("当前:") + _CurrentTxt);
        ui.Label(Caption("剔除:") + _ExcludeTxt);
        ui.End();
    }
}
