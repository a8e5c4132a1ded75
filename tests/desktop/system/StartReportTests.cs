/*
 * Starts the real program over a folder whose store already names a language, waits until the log
 * reports the first scene, kills the program and checks the opening log lines by their position.
 * Progress is learned by polling the log through Read while the program still writes to it.
 */
using System.Diagnostics;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Desktop;

/// <summary>The real program in a window: what its log says first, which is what a player's report needs.</summary>
public sealed class StartReportTests() : RealProgramTest("report")
{
    [Fact]
    public void The_log_opens_with_the_game_the_machine_and_the_seed_and_the_libraries_follow_in_a_line_each()
    {
        Store.Open(Folder);
        Store.SetString(I18N.GAME_LANG, "DE");
        Assert.True(Store.Flush());
        // The folder must be free again, or the program would refuse to start as a second copy.
        Store.Close();

        var start = TheProgram();
        // Differs from the stored DE, so the language line has to report both values apart.
        start.Environment["LANG"] = "pl_PL.UTF-8";
        string log = Path.Combine(Folder, "vorhaven.log");
        using (var game = Process.Start(start)!)
        {
            try
            {
                for (var clock = Stopwatch.StartNew(); !Read(log).Contains("The scene Logo is on screen"); Thread.Sleep(250))
                {
                    Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), "The logos never showed.");
                    Assert.False(game.HasExited, "The game ended before its logos showed.");
                }
            }
            finally
            {
                // Runs after a failed assertion too, so no program outlives the test; the wait
                // makes sure it writes no more before the log is read and the folder deleted.
                game.Kill();
                game.WaitForExit();
            }
        }

        // Each line without its time and level.
        string[] lines = [.. Read(log).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line[(line.IndexOf("] ", StringComparison.Ordinal) + 2)..])];
        Assert.StartsWith($"Vorhaven {LogFile.Version} on ", lines[0]);
        Assert.Contains(".NET", lines[0]);
        Assert.Equal("Language: the system's \"pl_PL.UTF-8\"; chosen in the game: DE", lines[1]);
        Assert.Matches(@"^The random seed is -?\d+\.$", lines[2]);
        Assert.Matches(@"^Screen: \d+x\d+ .*; window \d+x\d+ pixels .*, OpenGL \d", lines[3]);
        // Without a sound card, the sound library tells of its search in some thirty lines.
        Assert.InRange(lines.Count(line => line.Contains("cannot find card") || line.Contains("Sound library")), 0, 1);
    }

    private static string Read(string path)
    {
        // The poll starts before the program has made its log; an empty text keeps it going.
        if (!File.Exists(path))
            return "";
        // Without sharing write access, this open would fail on Windows while the program holds
        // the log for writing.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }
}
