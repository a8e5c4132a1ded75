/*
 * Plays a battle with the bot until it has left for home, and gathers the figures. Run serves the
 * command line: it fixes view and seed, has Enter build the career and load the scene, then loops
 * over a bot step, Record, the reports and pictures, and CheckTime. Fight is a shorter loop for
 * callers that already have a save, and returns the verdict and a summary. Both read the battle
 * only while the bot is still in it, and both give up at a deadline.
 */
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>Lets the bot fight one battle with a loadout that fits the level, and reports how it went.</summary>
public sealed class BattleCommand : ICommand
{
    /// <summary>
    /// Stands in for the countdown when Deadline reckons an endless level: 31 * 60 + 600 allows
    /// 2460 seconds.
    /// </summary>
    private const int EndlessMinutes = 31;

    // For the landing, the ship and every screen on the way.
    private const int SpareSeconds = 600;

    public string Name => "battle";

    /// <summary>
    /// Options accepts just the names found in this text, so an option read below must be listed
    /// here too.
    /// </summary>
    public string Usage =>
        "[--area NAME] [--level N] [--seed N] [--gear earned|new] [--equip Weapon.Shotgun,Chip.Melee] [--lang CODE] [--seconds N] " +
        "[--challenges SLOT,SLOT] [--time-mode N] [--shots DIR] [--width N] [--height N] [--every SECONDS]";

    public void Run(Options options, Result result)
    {
        string? folder = options.Text("shots") is { } path ? Directory.CreateDirectory(path).FullName : null;
        // Without a height the default shape is kept, in whole pixels: a width of 1920 gives 1920
        // * 720 / 1280 = 1080.
        int width = options.Number("width", Replay.Width), height = options.Number("height", width * Replay.Height / Replay.Width);
        Replay.Fix(options, result, width, height);
        // The seed is the battle's own, as a player's log gives it.
        BattleSeed.Fixed = options.Seed;
        // Without --shots there is no window, and Picture only notes the occasion.
        using var window = folder is null ? null : new GameWindow(width, height);
        var field = Enter(options);
        var bot = new Bot(field);
        // This is the live table that the damage handler goes on filling, so it needs no update in
        // Record.
        result["hurt_by"] = TallyWounds(field.Hero);

        var pictured = new HashSet<string>();
        bot.Answering += screen => Picture(screen.SceneObject.Name);

        int every = options.Number("every", 30);
        // Counted in battle time, unlike the deadline, which is on the unscaled clock.
        int stopAt = options.Number("seconds", int.MaxValue);
        double deadline = Deadline(field);
        float nextReport = every;
        while (!bot.HasLeft && MyGameState.time < stopAt)
        {
            bot.Step();
            if (bot.HasLeft)
                break;
            Record(result, field, bot);
            // A report that falls due while another screen is on top waits until the HUD is back.
            if (MyGameState.time >= nextReport && UIManager.Top is WBP_MainHUD)
            {
                nextReport += every;
                Console.WriteLine(Status(field));
                // The number, already moved on to the next report, only makes the occasion new;
                // the file is named by the battle time and "fight", such as 0030-fight.png.
                Picture("fight-" + nextReport, "fight");
            }
            if (field.Mode.bTimeOut && Data.Event.Dropship.DoorOpened.ValueBool)
                Picture("dropship");
            CheckTime(field, deadline);
        }

        // Whatever goes wrong on arriving home counts too.
        if (bot.HasLeft)
            field.Run(2);

        void Picture(string occasion, string? name = null)
        {
            // The set lets an occasion through once, so callers may ask at every step. The folder
            // is never null where a window exists.
            if (pictured.Add(occasion))
                window?.Screenshot(Path.Combine(folder!, $"{MyGameState.time:0000}-{name ?? occasion}.png"));
        }
    }

    /// <summary>Lets the bot fight a level of the current save, from the launch to the arrival home. True for a win.</summary>
    /// <param name="summary">How it went, in a few words.</param>
    public static bool Fight(string area, int level, out string summary)
    {
        // Works on the save as it stands; seed and view are left to the caller.
        if (!Career.StartBattle(area, level))
            throw new InvalidOperationException($"{area} {level} cannot be started.");
        var field = Battlefield.Enter();
        var bot = new Bot(field);
        double deadline = Deadline(field);
        (bool won, summary) = (false, "");
        while (!bot.HasLeft)
        {
            bot.Step();
            if (bot.HasLeft)
                break;
            // Taken anew after each step, so the verdict is that of the last step before the bot
            // left. If it leaves in the first step, the result stays a loss with an empty summary.
            won = Won(field);
            summary = $"{field.Mode.GetSurviveTime(),4:0} s  kills {MyGameState.KillCount,5}  level {field.Get("LevelSet.Level"),2}  "
                + $"health {field.HealthShare,4:P0}  pay {Data.WBP_ResultPanel.Total.value.ValueString,6}";
            CheckTime(field, deadline);
        }

        field.Run(2);
        return won;
    }

    /// <summary>When a battle that has just begun should long be over, on the unscaled clock.</summary>
    private static double Deadline(Battlefield field) => Time.Unscaled + SpareSeconds
        + (UMapManager.Instance.CurrentLevelIsEndless() ? EndlessMinutes * 60 : field.Mode.CountdownTime());

    private static void CheckTime(Battlefield field, double deadline)
    {
        if (Time.Unscaled > deadline)
            throw new TimeoutException($"The battle does not end: {Status(field)}, on {UIManager.Top?.SceneObject.Name}.");
    }

    /// <summary>
    /// An ended game is not enough: the end event must carry true and the hero must be alive.
    /// </summary>
    private static bool Won(Battlefield field) => field.Mode.bIsGameEnded && Data.Event.GameEnd.ValueBool && !field.Hero.bIsDied;

    /// <summary>
    /// Returns once the hero exists, without Battlefield.Land, so the landing is played out in the
    /// bot's steps.
    /// </summary>
    private static Battlefield Enter(Options options)
    {
        string area = options.Text("area") ?? "Jungle";
        int level = options.Number("level", 0);
        // Negative levels are the endless ones, hence a lower bound below zero.
        if (!UMapManager.Areas.Contains(area) || level is < UMapManager.SecondEndlessLevel or > UMapManager.LastLevel)
            throw new UsageException($"There is no level {level} in \"{area}\". The areas are {string.Join(", ", UMapManager.Areas)}.");
        bool startingGear = (options.Text("gear") ?? "earned") switch
        {
            "earned" => false,
            "new" => true,
            var gear => throw new UsageException($"--gear is \"earned\" or \"new\", not \"{gear}\"."),
        };
        // "0,2" becomes slots 0 and 2, and an empty entry as in "0,,2" is refused. A slot beyond
        // the level's row is simply not matched by Career.StartBattle.
        int[] challenges = options.Text("challenges") is { } slots
            ? [.. slots.Split(',').Select(slot => int.TryParse(slot, out int number) ? number
                : throw new UsageException($"--challenges takes the slots' numbers, such as 0,2, not \"{slots}\"."))]
            : [];
        // Equipment is given in the order listed, so of two weapons the later one ends up
        // selected.
        Battlefield.Prepare(area, level, startingGear, options.Number("time-mode", 0), challenges, options.Text("equip")?.Split(',') ?? []);
        I18N.instance.setLanguage(options.Text("lang") ?? "EN");
        return Battlefield.Enter();
    }

    /// <summary>The damage that reaches the hero from now on, by who dealt it.</summary>
    private static SortedDictionary<string, int> TallyWounds(BP_HeroBase hero)
    {
        SortedDictionary<string, int> wounds = [];
        hero.abilitySystemComponent.GameplayEffectSystem.OnPostGameplayEffectExecute += hit =>
        {
            // Lets through just positive amounts on the hero's Damage attribute; other effects
            // executed on the hero are not wounds.
            if (hit.ModEvaluatedData is not (var attribute, _, > 0 and var damage) || attribute != hero.PlayerState.HealthSet.Damage)
                return;
            // Damage whose owner is no enemy, or an enemy without data, is booked as "blast".
            string source = (hit.Owner?.Actor as IEnemyInterface)?.GetEnemyComponent()?.EnemyData?.ID ?? "blast";
            // Each hit is cut to a whole number before adding: two hits of 12.7 count 24, not 25.
            wounds[source] = wounds.GetValueOrDefault(source) + (int)damage;
        };
        return wounds;
    }

    /// <summary>
    /// Writes the same keys at every step, so the result holds the latest figures even when an
    /// exception ends the battle early.
    /// </summary>
    private static void Record(Result result, Battlefield field, Bot bot)
    {
        result["won"] = Won(field);
        result["seconds"] = field.Mode.GetSurviveTime();
        result["kills"] = MyGameState.KillCount;
        result["level"] = field.Get("LevelSet.Level");
        result["peak_enemies"] = bot.PeakEnemies;
        result["hits_taken"] = MyGameState.HurtCount;
        result["mission"] = UMapManager.Instance.MainMission?.CompletionRate();
        result["pay"] = Data.WBP_ResultPanel.Total.value.ValueString;
        result["crystals"] = Data.WBP_ResultPanel.Crystal.ValueInt;
    }

    /// <summary>
    /// Serves both the regular report and the timeout's message, so it must be readable at any
    /// moment of the battle; without an enemy manager the enemy count is left blank.
    /// </summary>
    private static string Status(Battlefield field) =>
        $"{MyGameState.time,5:0} s  health {field.Health,3:0}/{field.Get("HealthSet.MaxHealth"):0}  level {field.Get("LevelSet.Level"),2}  "
        + $"kills {MyGameState.KillCount,5}  enemies {field.Mode._EnemyManager?.GetAllAmount(),3}  {string.Join(' ', field.Hero.UpgradeSystem.UnlockedBits)}";
}
