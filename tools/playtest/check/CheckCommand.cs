using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Playtest;

/// <summary>One aspect of the content. Found by itself, and run in a fresh world that has the scene services.</summary>
public interface IContentCheck
{
    void Run(CheckReport report);
}

/// <summary>Loads all content with the real loader and names whatever is missing, dangling or broken.</summary>
public sealed class CheckCommand : ICommand
{
    public string Name => "check";

    public string Usage => "[--only NAME]";

    public int StackLines => 0;

    /// <summary>Runs one check. What it throws or logs as an error counts as a problem too.</summary>
    public static CheckReport Run(IContentCheck check)
    {
        var report = new CheckReport();
        report.Examine(check.GetType().Name, () =>
        {
            SceneServices.Build().Spawn();
            check.Run(report);
        });
        ProcessState.Reset();
        return report;
    }

    public void Run(Options options, Result result)
    {
        // Every check rests on the tables, so a bad one is reported once and ends the run.
        ConfigManager.ReadAll();

        string only = options.Text("only") ?? "";
        var checks = Discovery.All<IContentCheck>().Where(check => check.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        foreach (var check in checks)
        {
            var report = Run(check);
            foreach (string problem in report.Problems)
                Console.Error.WriteLine(problem);
            if (report.Problems.Count > 0)
                Log.Error($"{check.GetType().Name} found {report.Problems.Count} problems.");
            result[check.GetType().Name] = new { examined = report.Examined, problems = report.Problems.Count };
        }
        if (result.Count == 0)
            throw new UsageException($"No check is called \"{only}\".");
    }
}
