namespace Vorhaven.Playtest;

/// <summary>The key-only tour, headless, with each key and what it led to.</summary>
public sealed class KeyTourCommand : ICommand
{
    public string Name => "keys";

    public string Usage => "[--trace 1]";

    public void Run(Options options, Result result)
    {
        var tour = new KeyTour();
        if (options.Number("trace", 0) == 1)
            tour.Traced += line => Console.Error.WriteLine(line);
        tour.Arrived += name => Console.Error.WriteLine($"== {name}");
        try
        {
            tour.Walk();
        }
        finally
        {
            foreach (string fault in tour.Faults)
                Console.Error.WriteLine(fault);
            result["stops"] = tour.Stops;
            result["faults"] = tour.Faults.Count;
        }
    }
}
