/*
 * Turns the options into one thorough tour, with a window only when screenshots are wanted. Tour
 * raises Arrived while a stop is on screen, which is when the picture is taken. The findings go to
 * standard error and their counts into the result, even if the walk throws.
 */
using Vorhaven.Desktop;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>
/// Visits every screen in one language, and names each label that does not fit, is not in that language or breaks its lines
/// where the language does not.
/// </summary>
public sealed class TourCommand : ICommand
{
    public string Name => "tour";

    public string Usage => "[--language CODE] [--shots DIR] [--only TEXT,TEXT] [--width N] [--height N]";

    public void Run(Options options, Result result)
    {
        string code = options.Text("language") ?? "EN";
        // Checked by exact name first, because Enum.Parse would also accept a number.
        if (!Enum.GetNames<LanguageCode>().Contains(code))
            throw new UsageException($"--language takes one of {string.Join(", ", Enum.GetNames<LanguageCode>())}.");
        var tour = new Tour(Enum.Parse<LanguageCode>(code), thorough: true);

        // The height follows the width at 16:9 in whole pixels: 1280 gives 720, 1000 gives 562.
        int width = options.Number("width", 1280), height = options.Number("height", width * 9 / 16);
        Engine.Screen.Resize(width, height);
        string? folder = options.Text("shots");
        using var window = folder == null ? null : new GameWindow(width, height);
        string[] wanted = (options.Text("only") ?? "").Split(',');
        tour.Arrived += name =>
        {
            // Any part of the name will do: "credits" keeps "start-credits". Screens is raised
            // before Arrived, so numbering starts at 001.
            if (wanted.Any(name.Contains))
                window?.Screenshot(Path.Combine(folder!, $"{tour.Screens:000}-{name}.png"));
        };

        try
        {
            tour.Walk();
        }
        finally
        {
            foreach (string finding in tour.Proofs.Clipped.Values.Concat(tour.Proofs.Untranslated.Values).Concat(tour.Proofs.BadlyBroken.Values))
                Console.Error.WriteLine(finding);
            result["screens"] = tour.Screens;
            result["clipped"] = tour.Proofs.Clipped.Count;
            result["untranslated"] = tour.Proofs.Untranslated.Count;
            result["badly broken"] = tour.Proofs.BadlyBroken.Count;
        }
    }
}
