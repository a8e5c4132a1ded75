using Vorhaven.Content;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using static Vorhaven.Playtest.UserInput;

namespace Vorhaven.Playtest;

/// <summary>
/// One player's way through every screen, by clicks and keys: a first run, its battle and its home, and then a late career.
/// Only what play takes long to reach is arranged: the career, the funds, and the events of a battle.
/// </summary>
/// <param name="thorough">Also reads every row, level, rank, card and message, and not just the first of each.</param>
public sealed partial class Tour(LanguageCode language, bool thorough)
{
    private const float SettleSeconds = 0.7f;
    private const int Fortune = 888_888;

    /// <summary>No player of a copy without a store or a server gets there.</summary>
    private static readonly string[] OutOfReach = [MainUI.AgePanelPath, WBP_NameVerifyPanel.Path];

    private readonly HashSet<string> opened = [];
    private string chapter = "";

    /// <summary>Raised with its name while a stop is on screen.</summary>
    public event Action<string>? Arrived;

    public Proofreader Proofs { get; } = new();

    public int Screens { get; private set; }

    /// <summary>Needs a fresh process over an empty store. Logs an error for each screen that it does not come by.</summary>
    public void Walk()
    {
        chapter = "start";
        LogosAndTitle();
        Settings();
        NewGame();
        chapter = "first";
        FirstBattle();
        chapter = "new";
        NewHome();
        BackToTitle();
        chapter = "late";
        LateHome();
        LateBattle();
        chapter = "top";
        TopRank();
        ReportMissedScreens();
    }

    private static void Await<T>(float withinSeconds = 10) where T : UIBase =>
        PauseUntil(() => UIManager.Top is T { IsRunning: true }, withinSeconds);

    internal static void SetFunds(int amount)
    {
        var wallet = UVHInventory.Instance;
        wallet.ConsumePrice(new FPrice(wallet.GetAmount(UVHInventory.Money), wallet.GetAmount(UVHInventory.CrystalG)));
        wallet.AddPrice(new FPrice(amount, amount));
    }

    private static List<SceneObject> RowsOf(SceneObject list) =>
        [.. list.GetAllInChildren<Button>().Select(row => row.SceneObject).Where(row => row.Name == "Item")];

    private void Stop(string name, float after = SettleSeconds)
    {
        Pause(after);
        Glance(name);
        Screens++;
        Arrived?.Invoke($"{chapter}-{name}");
    }

    /// <summary>Reads the screen without counting it: for the same screen with other texts.</summary>
    private void Glance(string name)
    {
        opened.UnionWith(SceneObject.AllInWorld<UIBase>().Select(screen => screen.SceneObject.Name));
        Proofs.Read($"{chapter}-{name}");
    }

    private void Visit(string name, params string[] widget)
    {
        Click(widget);
        Stop(name);
    }

    /// <summary>Stops at the dialog that must have opened, and answers it.</summary>
    private void Dialog(string name, string answer = "Confirm")
    {
        Await<WBP_ConfirmPanel>(1);
        Stop(name, after: 0.3f);
        Click(answer);
    }

    private void Escape()
    {
        Press(Key.Escape);
        Pause(SettleSeconds);
    }

    private IEnumerable<T> Each<T>(IEnumerable<T> items) => thorough ? items : items.Take(1);

    /// <summary>Each row of a list once, scrolling on as need be. Rows are told apart by their texts, since a list may reuse them.</summary>
    private IEnumerable<SceneObject> EachRow(SceneObject list) => Each(AllRows(list));

    private static IEnumerable<SceneObject> AllRows(SceneObject list)
    {
        HashSet<string> seen = [];
        for (int idleNotches = 0; idleNotches < 3; idleNotches++)
        {
            foreach (var row in RowsOf(list))
            {
                if (!IsInReach(row) || !seen.Add(row.GetInChildren<Label>()!.Text))
                    continue;
                idleNotches = 0;
                yield return row;
            }

            ScrollDown(list);
        }
    }

    private void ReportMissedScreens()
    {
        foreach (string screen in ReachableScreens().Where(screen => !opened.Contains(screen)))
            Log.Error($"The tour never came by {screen}.");
    }

    /// <summary>The names of the screens that a player of this copy can come by.</summary>
    internal static IEnumerable<string> ReachableScreens() =>
        GameContent.Paths.Where(path => path.StartsWith(UIManager.Folder) && Assets.Has<Template>(path) && !OutOfReach.Any(path.EndsWith)
                && Assets.Require<Template>(path).Build().Get<UIBase>() != null)
            .Select(Path.GetFileName)!;
}
