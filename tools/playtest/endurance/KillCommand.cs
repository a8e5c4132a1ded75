using System.Diagnostics;
using Vorhaven.Content;
using Vorhaven.Engine;
using Vorhaven.Game.Progression;

namespace Vorhaven.Playtest;

/// <summary>
/// Kills a process in the middle of its saves, again and again. The victim is this driver once more: it starts the game over a
/// real data folder, loads it, and then adds one to the money and saves, printing the amount each time that the save has returned.
/// </summary>
public sealed class KillCommand : ICommand
{
    private const int LongestLifeMilliseconds = 60;

    public string Name => "kill";
    public string Usage => "[--times N] [--seed N] [--victim FOLDER]";

    public void Run(Options options, Result result)
    {
        if (options.Text("victim") is { } victimFolder)
            SaveForEver(victimFolder);

        var random = new Random(options.Seed);
        var folder = Directory.CreateTempSubdirectory("vorhaven-kill-");
        int times = options.Number("times", 100), saved = 0, duringWrite = 0;
        try
        {
            // One start more than kills, to see what the last one left.
            for (int start = 0; start <= times; start++)
            {
                var (loaded, last) = StartAndKill(folder.FullName, random.Next(LongestLifeMilliseconds));
                // The save that was cut off either counts whole or not at all.
                if (loaded != saved && loaded != saved + 1)
                    Log.Error($"Start {start} loaded {loaded}, but {saved} had been saved.");
                saved = last;
                duringWrite += start < times && File.Exists(Path.Combine(folder.FullName, "store.next.json")) ? 1 : 0;
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        (result["kills"], result["saves"], result["during_write"]) = (times, saved, duringWrite);
    }

    private static (int Loaded, int LastSaved) StartAndKill(string folder, int milliseconds)
    {
        string[] arguments = [typeof(KillCommand).Assembly.Location, "kill", "--victim", folder];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // A killed victim never removes the temporary folders that it made, so they go where this run clears up.
        string scratch = Directory.CreateDirectory(Path.Combine(folder, "scratch")).FullName;
        foreach (string variable in (string[])["TMPDIR", "TMP", "TEMP"])
            start.Environment[variable] = scratch;
        using var victim = Process.Start(start)!;
        // The first save is slow, so the fuse is lit after it.
        string opening = $"{victim.StandardOutput.ReadLine()}\n{victim.StandardOutput.ReadLine()}\n";
        Thread.Sleep(milliseconds);
        victim.Kill();
        victim.WaitForExit();
        if (victim.StandardError.ReadToEnd() is { Length: > 0 } complaint)
            throw new InvalidOperationException($"The victim complained: {complaint}");

        string[] lines = (opening + victim.StandardOutput.ReadToEnd()).Split('\n');
        return (int.Parse(lines[0]), int.Parse(lines[^2]));
    }

    private static void SaveForEver(string folder)
    {
        Store.Open(folder);
        GameStart.Begin();
        GameLoop.Step(Bot.FrameSeconds);
        var (saves, wallet) = (UCommonSaveSystem.Instance, UVHInventory.Instance);
        if (!saves.Load())
            saves.NewGame();
        while (true)
        {
            Console.WriteLine(wallet.GetAmount(UVHInventory.Money));
            wallet.Add(UVHInventory.Money, 1);
            if (wallet.GetAmount(UVHInventory.Money) % 2 == 0)
                saves.AutoSave();
            else
                saves.Save(false);
        }
    }
}
