using System.Runtime.ExceptionServices;
using Vorhaven.Content;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>Plays the whole program at random from its first scene, and counts the states that it could not leave.</summary>
public sealed class MonkeyCommand : ICommand
{
    private readonly int gameThread = Environment.CurrentManagedThreadId;

    public string Name => "monkey";
    public string Usage => "[--seed N] [--minutes M] [--mode shipped|cheat|debug] [--trace yes]";

    public void Run(Options options, Result result)
    {
        var random = new Random(options.Seed);
        string deployment = options.Text("mode") switch
        {
            null or "shipped" => "{}",
            "cheat" => """{"cheatMode": true}""",
            "debug" => """{"developmentBuild": true}""",
            var other => throw new UsageException($"There is no mode \"{other}\"."),
        };
        var visited = new SortedSet<string>();
        var (frames, battles, stuck, starts, seconds) = (0, 0, 0, 0, 0.0);
        double duration = options.Number("minutes", 30) * 60;

        StoreCareer(random);
        AppDomain.CurrentDomain.FirstChanceException += ReportEvenIfSwallowed;
        try
        {
            while (seconds < duration)
                PlayOnce();
        }
        finally
        {
            AppDomain.CurrentDomain.FirstChanceException -= ReportEvenIfSwallowed;
        }

        (result["frames"], result["battles"], result["stuck"]) = (frames, battles, stuck);
        (result["starts"], result["screens"]) = (starts, visited.Count);

        // From starting the program until the monkey quits it, over what the runs before have stored.
        void PlayOnce()
        {
            ProcessState.Reset();
            Rng.Seed(random.Next());
            Assets.OverrideText("deployment", deployment);
            GameStart.Begin();
            starts++;

            var (monkey, watch) = (new Monkey(random), new StuckWatch());
            var (battle, place) = (BattleMode.Current, "");
            for (; seconds < duration && !Application.IsQuitting; seconds += Time.UnscaledDelta, frames++)
            {
                monkey.Step();
                if (BattleMode.Current is { } current && current != battle)
                    (battle, battles) = (current, battles + 1);
                if (StuckWatch.Place != place)
                    Arrive(place = StuckWatch.Place);
                if (watch.Verdict(monkey.IsTryingEverything) is not { } verdict)
                    continue;
                stuck++;
                Log.Error($"Stuck in {place} after {seconds:0} s: {verdict}. It shows: {string.Join(" | ", ShownTexts())}");
                Application.Quit();
            }

            Application.ShutDown();
        }

        void Arrive(string place)
        {
            visited.Add(place);
            if (options.Text("trace") is not null)
                Console.WriteLine($"{seconds,7:0.00}  {place}");
        }
    }

    // The pools, for one, take an object back in silence when its tear-down throws. The XML serialiser
    // looks for a file of ready-made code, which there is not.
    private void ReportEvenIfSwallowed(object? sender, FirstChanceExceptionEventArgs thrown)
    {
        if (Environment.CurrentManagedThreadId == gameThread && thrown.Exception is not FileNotFoundException)
            Log.Error($"Thrown: {thrown.Exception.Message}");
    }

    private static IEnumerable<string> ShownTexts() => UIManager.Top?.SceneObject.GetAllInChildren<Label>().Select(label => label.Text) ?? [];

    /// <summary>Three runs in four begin with a career under way, or the later areas and equipment would never be seen.</summary>
    private static void StoreCareer(Random random)
    {
        if (random.Next(4) == 0)
            return;
        Career.ReadyFor(UMapManager.Areas[random.Next(UMapManager.Areas.Count)], random.Next(-1, UMapManager.LevelsPerArea));
        UVHInventory.Instance.Add(UVHInventory.Money, random.Next(400_000));
        UVHInventory.Instance.Add(UVHInventory.CrystalG, random.Next(40_000));
        UCommonSaveSystem.Instance.Save(false);
    }
}
