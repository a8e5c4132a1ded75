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
    private const int EndlessMinutes = 31;

    // For the landing, the ship and every screen on the way.
    private const int SpareSeconds = 600;

    public string Name => "battle";

    public string Usage =>
        "[--area NAME] [--level N] [--seed N] [--equip Weapon.Shotgun,Chip.Melee] [--lang CODE] [--seconds N] " +
        "[--shots DIR] [--width N] [--every SECONDS]";

    public void Run(Options options, Result result)
    {
        string? folder = options.Text("shots") is { } path ? Directory.CreateDirectory(path).FullName : null;
        int width = options.Number("width", 1280);
        using var window = folder is null ? null : new GameWindow(width, width * 9 / 16);
        var field = Enter(options);
        var bot = new Bot(field);
        result["hurt_by"] = TallyWounds(field.Hero);

        var pictured = new HashSet<string>();
        bot.Answering += screen => Picture(screen.SceneObject.Name);

        int every = options.Number("every", 30);
        int stopAt = options.Number("seconds", int.MaxValue);
        double deadline =
            SpareSeconds + (UMapManager.Instance.CurrentLevelIsEndless() ? EndlessMinutes * 60 : field.Mode.CountdownTime());
        float nextReport = every;
        while (!bot.HasLeft && MyGameState.time < stopAt)
        {
            bot.Step();
            if (bot.HasLeft)
                break;
            Record(result, field, bot);
            if (MyGameState.time >= nextReport && UIManager.Top is WBP_MainHUD)
            {
                nextReport += every;
                Console.WriteLine(Status(field));
                Picture("fight-" + nextReport, "fight");
            }
            if (field.Mode.bTimeOut && Data.Event.Dropship.DoorOpened.ValueBool)
                Picture("dropship");
            if (Time.Unscaled > deadline)
                throw new TimeoutException($"The battle does not end: {Status(field)}, on {UIManager.Top?.SceneObject.Name}.");
        }

        // Whatever goes wrong on arriving home counts too.
        if (bot.HasLeft)
            field.Run(2);

        void Picture(string occasion, string? name = null)
        {
            if (pictured.Add(occasion))
                window?.Screenshot(Path.Combine(folder!, $"{MyGameState.time:0000}-{name ?? occasion}.png"));
        }
    }

    private static Battlefield Enter(Options options)
    {
        string area = options.Text("area") ?? "Jungle";
        int level = options.Number("level", 0);
        if (!UMapManager.Areas.Contains(area) || level is < UMapManager.SecondEndlessLevel or > UMapManager.LastLevel)
            throw new UsageException($"There is no level {level} in \"{area}\". The areas are {string.Join(", ", UMapManager.Areas)}.");
        Battlefield.Prepare(area, level, options.Text("equip")?.Split(',') ?? []);
        I18N.instance.setLanguage(options.Text("lang") ?? "EN");
        return Battlefield.Enter();
    }

    /// <summary>The damage that reaches the hero from now on, by who dealt it.</summary>
    private static SortedDictionary<string, int> TallyWounds(BP_HeroBase hero)
    {
        SortedDictionary<string, int> wounds = [];
        hero.abilitySystemComponent.GameplayEffectSystem.OnPostGameplayEffectExecute += hit =>
        {
            if (hit.ModEvaluatedData is not (var attribute, _, > 0 and var damage) || attribute != hero.PlayerState.HealthSet.Damage)
                return;
            string source = (hit.Owner?.Actor as IEnemyInterface)?.GetEnemyComponent()?.EnemyData?.ID ?? "blast";
            wounds[source] = wounds.GetValueOrDefault(source) + (int)damage;
        };
        return wounds;
    }

    private static void Record(Result result, Battlefield field, Bot bot)
    {
        result["won"] = field.Mode.bIsGameEnded && Data.Event.GameEnd.ValueBool && !field.Hero.bIsDied;
        result["seconds"] = field.Mode.GetSurviveTime();
        result["kills"] = MyGameState.KillCount;
        result["level"] = field.Get("LevelSet.Level");
        result["peak_enemies"] = bot.PeakEnemies;
        result["hits_taken"] = MyGameState.HurtCount;
        result["mission"] = UMapManager.Instance.MainMission?.CompletionRate();
        result["pay"] = Data.WBP_ResultPanel.Total.value.ValueString;
        result["crystals"] = Data.WBP_ResultPanel.Crystal.ValueInt;
    }

    private static string Status(Battlefield field) =>
        $"{MyGameState.time,5:0} s  health {field.Health,3:0}/{field.Get("HealthSet.MaxHealth"):0}  level {field.Get("LevelSet.Level"),2}  "
        + $"kills {MyGameState.KillCount,5}  enemies {field.Mode._EnemyManager?.GetAllAmount(),3}  {string.Join(' ', field.Hero.UpgradeSystem.UnlockedBits)}";
}
