/*
 * Soaks the game by playing it with a bot and sampling what it holds at set moments, then checks
 * that the figures stay level. Run picks one of two lazy iterators, Endless or Trips; each plays
 * up to a moment and yields its description. Print takes the sample while the iterator is paused
 * there, so whatever a sample should leave out must be gone before the yield. The finished list
 * goes to Holdings.ExpectLevel with the tolerance of that mode.
 */
using Vorhaven.Content;
using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>Looks for leaks: in one long endless battle, or over many trips between home and battle.</summary>
public sealed class SoakCommand : ICommand
{
    private const int Samples = 24, FewestTrips = 3;
    private const float TripSeconds = 40, HomeSeconds = 2;
    private const float AmpleHealth = 1_000_000, ShipDistance = 20, Fence = 95;

    // A battle's crowd swells and thins, while every return home should be the same.
    private const double BattleTolerance = 0.15, TripTolerance = 0.02;

    public string Name => "soak";
    public string Usage => "[--minutes M] [--trips N] [--seed N]";

    /// <summary>
    /// With --trips given, --minutes is not read. Fewer than three trips are refused before
    /// anything is played.
    /// </summary>
    public void Run(Options options, Result result)
    {
        if (options.Text("trips") is null)
            Holdings.ExpectLevel(Print(Endless(options.Number("minutes", 120) * 60)), BattleTolerance, result);
        else if (options.Number("trips", 0) is >= FewestTrips and var trips)
            Holdings.ExpectLevel(Print(Trips(trips)), TripTolerance, result);
        else
            throw new UsageException($"It takes at least {FewestTrips} trips to see a trend.");
    }

    /// <summary>
    /// Building the list drives the iterator to its end, so the whole soak runs inside this call.
    /// </summary>
    private static List<Dictionary<string, int>> Print(IEnumerable<string> moments) => [.. moments.Select(moment =>
    {
        var sample = Holdings.Take();
        Console.WriteLine($"{moment,-34} {string.Join("  ", sample.Select(figure => $"{figure.Key} {figure.Value}"))}");
        return sample;
    })];

    private static IEnumerable<string> Endless(int seconds)
    {
        var field = Battlefield.Start("Jungle", UMapManager.EndlessLevel);
        var bot = new Bot(field);
        for (int sample = 1; sample <= Samples; sample++)
        {
            // Samples fall at equal shares of the whole time: 120 minutes are 7200 s, so sample 1
            // is due at 300 s and sample 24 at 7200 s. The cast keeps the division from dropping
            // fractions.
            while (MyGameState.time < (float)seconds * sample / Samples)
            {
                // Repeated before each step, because damage, movement and the ship's arrival can
                // come in any frame.
                KeepOnTheField(field);
                bot.Step();
                if (BattleMode.IsGameEnded())
                    throw new InvalidOperationException($"The battle ended after {MyGameState.time:0} s.");
            }

            // Gems that were left lying stay, one to a cell of the field. They are loot, not a leak.
            var gems = SceneObject.AllInWorld<BP_ExpNoRender>();
            gems.ForEach(gem => gem.Release());
            bot.Step();
            yield return $"{MyGameState.time / 60:0} min, {field.Mode._EnemyManager!.GetAllAmount()} enemies, {gems.Count} gems";
        }
    }

    /// <summary>The bot would die, be driven over the edge, or take the first dropship home.</summary>
    private static void KeepOnTheField(Battlefield field)
    {
        field.Set("HealthSet.MaxHealth", AmpleHealth).Set("HealthSet.Health", AmpleHealth);
        if (field.Mode.AC_EndlessMode is { bFlipFlop: false, Dropship: { } ship })
            field.MoveHero(ship.GetActorLocation().Flat() - Vector3.UnitZ * ShipDistance);
        // Checked after the move away from the ship, so that this move is held to the fence too.
        // Halving brings a hero at 100 from the origin back to 50.
        if (field.Hero.GetActorLocation().Length() > Fence)
            field.MoveHero(field.Hero.GetActorLocation() / 2);
    }

    private static IEnumerable<string> Trips(int trips)
    {
        GameStart.Begin();
        Pass(HomeSeconds);
        Career.ReadyFor("Lava", UMapManager.LastLevel);
        for (int trip = 0; trip < trips; trip++)
        {
            // Area and level both advance with each trip and wrap round on their own.
            Career.StartBattle(UMapManager.Areas[trip % UMapManager.Areas.Count], trip % UMapManager.LevelsPerArea);
            var field = Battlefield.Enter().Land().Invulnerable().LevelUp(8);
            var bot = new Bot(field);
            while (MyGameState.time < TripSeconds)
                bot.Step();
            // Trips 1, 3, 5 and so on end with true and the others with false, so both outcomes
            // are soaked.
            Data.Event.GameEnd.Value = trip % 2 == 0;
            while (!bot.HasLeft)
                bot.Step();

            Pass(HomeSeconds);
            // Through all of the hub's tabs and back to the first.
            foreach (var key in new[] { Key.E, Key.E, Key.Q, Key.Q, Key.Q, Key.E })
            {
                DeviceFeed.Tap(key);
                Pass(HomeSeconds);
            }

            yield return $"trip {trip + 1}, {Scenes.Current}";
        }
    }

    /// <summary>
    /// Only whole frames are stepped; a fraction left over is dropped.
    /// </summary>
    private static void Pass(float seconds) => ScreenPreview.Step((int)(seconds / Bot.FrameSeconds));
}
