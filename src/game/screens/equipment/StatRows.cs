/*
 * Turns a dictionary of stat values into the rows of an equipment screen's list. The methods for
 * weapons, bits and mechas choose a scale table and a text format, and the shared Fill writes the
 * title, icon, bar and text of each row. The power-up preview asks IsPercentage as well, so both
 * must agree on the stat names.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>The stat rows of the equipment screens: how full each bar is, and how each value reads.</summary>
internal static class StatRows
{
    /// <summary>
    /// DefaultFull is the full mark of a stat that its table leaves out. Unlimited is matched
    /// exactly, and OfWeapon prints it as infinity.
    /// </summary>
    private const float DefaultFull = 100, Unlimited = 999;

    private static readonly Dictionary<string, float> WeaponScale = new()
    {
        ["Area"] = 3000, ["Distance"] = 1500, ["Knockback"] = 10, ["Duration"] = 10, ["FireRate"] = 10, ["Cooldown"] = 1,
    };

    private static readonly Dictionary<string, float> MechaScale = new()
    {
        ["EnergyEfficiency"] = 1.6f, ["BaseDamage"] = 40, ["FireRate"] = 40, ["MoveSpeed"] = 1000, ["PheromoneBonus"] = 3,
    };

    public static void OfWeapon<TRow>(TArray<TRow> rows, Dictionary<string, float> stats) where TRow : TAttributeRow, new() =>
        Fill(rows, stats, WeaponScale, (name, value) => value switch { Unlimited => "∞", 0 => "-", _ => $"{value:0.##}" } + Suffix(name));

    public static void OfBit<TRow>(TArray<TRow> rows, Dictionary<string, float> stats) where TRow : TAttributeRow, new()
    {
        // Accuracy and BaseDamage are left to the default mark of 100. Another stat without a
        // scale is logged but still gets its row.
        foreach (string name in stats.Keys.Except([.. WeaponScale.Keys, "Accuracy", "BaseDamage"]))
            Log.Error($"The bit stat {name} has no scale.");
        Fill(rows, stats, WeaponScale, (name, value) => value == 0 ? "0" : $"{value:0.##}{Suffix(name)}");
    }

    public static void OfMecha<TRow>(TArray<TRow> rows, Dictionary<string, float> stats) where TRow : TAttributeRow, new() =>
        Fill(rows, stats, MechaScale, (name, value) => IsPercentage(name) ? $"{value * 100:0.##}%" : $"{value:0.##}{Suffix(name)}");

    public static bool IsPercentage(string name) => name is "EnergyEfficiency" or "PheromoneBonus";

    private static string Suffix(string name) => name switch { "FireRate" => "/s", "Cooldown" => "s", _ => "" };

    private static void Fill<TRow>(
        TArray<TRow> rows, Dictionary<string, float> stats, Dictionary<string, float> scale, Func<string, float, string> text)
        where TRow : TAttributeRow, new()
    {
        // Set before the loop, because the rows are then written by index.
        rows.Count = stats.Count;
        foreach (var (index, (name, value)) in stats.Index())
        {
            var row = rows[index];
            row.Title.Value = UBPFL_Tools.GetDisplayName(name, false, "Attribute");
            row.Icon.Value = $"Home/Icon/T_{name}.PNG";
            // A share of the full mark: a mecha's MoveSpeed of 600 gives 600 / 1000 = 0.6. Nothing
            // is clamped here, so a value above its mark gives more than 1.
            row.Progress.Value = value / scale.GetValueOrDefault(name, DefaultFull);
            row.Val.Value = text(name, value);
        }
    }
}
