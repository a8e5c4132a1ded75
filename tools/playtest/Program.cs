/*
 * Runs the command named by the first argument and ends with one JSON line of its figures.
 * Content, store, clock and seed are set up first, because a command's Run expects them ready. The
 * exit code is 2 for wrong usage, 1 when errors were counted and 0 otherwise.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Vorhaven.Content;
using Vorhaven.Engine;
using Vorhaven.Playtest;

const int ErrorsShown = 20;

var commands = Discovery.All<ICommand>().ToList();
if (commands.Find(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("usage: ./playtest COMMAND, one of");
    foreach (var command in commands) Console.Error.WriteLine($"  {command.Name} {command.Usage}");
    return 2;
}

int errors = 0;
var seen = new HashSet<string>();
Log.Written += entry =>
{
    if (!entry.IsError) return;
    lock (seen)
    {
        errors++;
        // Only the first 20 different messages are printed, while the count above takes in
        // repeats: one message logged 50 times prints once and adds 50.
        if (seen.Count < ErrorsShown && seen.Add(entry.Message))
            Console.Error.WriteLine(string.Join('\n', entry.StackTrace.Split('\n').Take(chosen.StackLines).Prepend(entry.ToString())));
    }
};

var result = new Result();
var dataFolder = Directory.CreateTempSubdirectory("vorhaven-playtest-");
try
{
    var options = new Options(args[1..], chosen.Usage);
    GameContent.Install();
    Store.Open(dataFolder.FullName);
    SystemClock.UseManual(new DateTime(2030, 1, 1, 12, 0, 0, DateTimeKind.Local));
    MainThread.Claim();
    Rng.Seed(options.Seed);
    chosen.Run(options, result);
}
catch (UsageException exception)
{
    Console.Error.WriteLine($"{exception.Message}\nusage: ./playtest {chosen.Name} {chosen.Usage}");
    return 2;
}
catch (Exception exception)
{
    // Not rethrown, so the figures gathered so far are still printed.
    Log.Exception(exception);
}
finally
{
    // The store was opened in this folder, so it closes before the folder goes.
    Store.Close();
    dataFolder.Delete(recursive: true);
}

result["errors"] = errors;
// The figures are of any shape, so this one line, which the game never writes, is made by reflection.
Console.WriteLine(JsonSerializer.Serialize(result, new JsonSerializerOptions { TypeInfoResolver = new DefaultJsonTypeInfoResolver() }));
return errors == 0 ? 0 : 1;
