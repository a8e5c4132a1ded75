/*
 * Runs the key-only tour from the command line, with trace, stop names and faults going to
 * standard error and the counts to the result.
 */
using Vorhaven.Desktop;

namespace Vorhaven.Playtest;

/// <summary>The key-only tour: each stop's name, with each key and what it led to if asked, and a picture of each stop.</summary>
public sealed class KeyTourCommand : ICommand
{
    public string Name => "keys";

    public string Usage => "[--trace yes] [--shots DIR] [--width N]";

    public void Run(Options options, Result result)
    {
        var tour = new KeyTour();
        if (options.Text("trace") == "yes")
            tour.Traced += line => Console.Error.WriteLine(line);

        int width = options.Number("width", 1280);
        Engine.Screen.Resize(width, width * 9 / 16);
        string? folder = options.Text("shots");
        using var window = folder == null ? null : new GameWindow(width, width * 9 / 16);
        tour.Arrived += name =>
        {
            Console.Error.WriteLine($"== {name}");
            // Stops is already raised when Arrived fires, so the first picture is numbered 001.
            window?.Screenshot(Path.Combine(folder!, $"{tour.Stops:000}-{name}.png"));
        };

        try
        {
            tour.Walk();
        }
        finally
        {
            // A stop whose screen never comes up throws; the faults and counts gathered until then
            // are still reported.
            foreach (string fault in tour.Faults)
                Console.Error.WriteLine(fault);
            result["stops"] = tour.Stops;
            result["faults"] = tour.Faults.Count;
        }
    }
}
