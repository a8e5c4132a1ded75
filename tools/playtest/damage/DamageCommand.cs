using System.Diagnostics.CodeAnalysis;
using SkiaSharp;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Playtest;

/// <summary>
/// Prints the damage a second of every main weapon and bit against the same crowd: fresh, with all its own cards, and evolved.
/// Fails when one of a kind deals more than three times what another does.
/// </summary>
public sealed class DamageCommand : ICommand
{
    private const float WidestRatio = 3;
    private const int ShotWidth = 1280, ShotHeight = 720, CellWidth = 640, CellHeight = 400;
    private const float GatherSeconds = 0.9f;

    /// <summary>The crowd grows with the build, as it does in a battle.</summary>
    private static readonly (string Name, int Crowd, float Toughness)[] Stages = [("fresh", 20, 2), ("full", 40, 8), ("evolved", 40, 24)];

    /// <summary>Their worth is not the damage that they deal.</summary>
    private static readonly string[] SupportBits = ["BoostPrism", "EnergyAura", "MentalController", "PortableShield"];

    private GameWindow? window;
    private ContactSheets? sheets;

    public string Name => "damage";

    public string Usage => "[--only ID,ID|weapons|bits|merged] [--seconds N] [--seed N] [--shots DIR]";

    public void Run(Options options, Result result)
    {
        string? folder = options.Text("shots");
        Replay.Fix(options, result, ShotWidth, ShotHeight);
        using var openWindow = window = folder is null ? null : new GameWindow(ShotWidth, ShotHeight);
        using var openSheets = sheets = folder is null ? null : new ContactSheets(folder, Name, CellWidth, CellHeight);

        var config = ConfigManager.Instance;
        var bits = config.BitInfoTable.list.Where(bit => !SupportBits.Contains(bit.ID)).ToLookup(bit => bit.MergeList.Count > 0);
        Compare("weapons", config.WeaponInfoTable.list, options, result);
        Compare("bits", bits[false], options, result);
        Compare("merged", bits[true], options, result);
    }

    /// <summary>The cards of one weapon or bit that a stage includes; null when it has no such stage.</summary>
    private static List<string>? Cards(string id, string stage)
    {
        var own = ConfigManager.Instance.DT_UpgradeAll.list.FindAll(card => card.Tag == id);
        if (stage == "evolved" && !own.Exists(IsEvolution))
            return null;
        return [.. own.Where(card => stage switch
        {
            "fresh" => card.ID == "Give" + id,
            "full" => !IsEvolution(card),
            _ => true,
        }).Select(card => card.ID)];

        static bool IsEvolution(FUpgradeItemData card) => card.Module == "Evolution";
    }

    private void Compare(string kind, IEnumerable<FWeaponInfo> items, Options options, Result result)
    {
        string[] wanted = (options.Text("only") ?? kind).Split(',');
        List<(string Stage, string ID, float Damage)> table = [];
        foreach (var item in items.Where(item => wanted.Contains(kind) || wanted.Contains(item.ID)))
        {
            if (table.Count == 0)
                Console.WriteLine($"{kind,-26}" + string.Concat(Stages.Select(stage => $"{stage.Name,9}")));
            Console.Write($"  {item.ID,-24}");
            foreach (var (index, (stage, _, _)) in Stages.Index())
            {
                // A merged bit comes late in a battle, and would run out of the first crowd.
                var (_, crowd, toughness) = Stages[Math.Max(index, item.MergeList.Count > 0 ? 1 : 0)];
                if (Cards(item.ID, stage) is not { } cards)
                    continue;
                Rng.Seed(options.Seed);
                table.Add((stage, item.ID, Measure(new DamageTrial(item.ID, cards, crowd, toughness), $"{item.ID} {stage}", options)));
                Console.Write($"{table[^1].Damage,9:0}");
            }
            Console.WriteLine();
        }

        foreach (var stage in table.GroupBy(entry => entry.Stage))
        {
            var (weakest, strongest) = (stage.MinBy(entry => entry.Damage), stage.MaxBy(entry => entry.Damage));
            double ratio = Math.Round(strongest.Damage / Math.Max(weakest.Damage, 1), 2);
            result[$"{kind}_{stage.Key}_ratio"] = ratio;
            if (ratio > WidestRatio)
                Log.Error($"{strongest.ID} deals {ratio} times the damage of {weakest.ID} ({stage.Key}).");
        }
    }

    [SuppressMessage("Reliability", "CA2000", Justification = "The contact sheets take the cut-out picture over, and dispose it.")]
    private float Measure(DamageTrial trial, string label, Options options)
    {
        trial.Run(GatherSeconds);
        trial.AwaitShot();
        if (window is not null)
        {
            using var picture = window.Capture();
            var middle = new SKBitmap();
            picture.ExtractSubset(middle, SKRectI.Create((ShotWidth - CellWidth) / 2, (ShotHeight - CellHeight) / 2, CellWidth, CellHeight));
            sheets!.Add(label, middle);
        }
        return trial.Run(options.Number("seconds", 36));
    }
}
