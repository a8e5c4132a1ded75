using System.Diagnostics;
using Vorhaven.Content;
using Vorhaven.Content.Scenes;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Game.Progression;
using Vorhaven.Playtest;
using Vorhaven.Tests.Canvas;

namespace Vorhaven.Tests.Desktop;

/// <summary>The real program in a window, at home in a saved game, when the session ends under it.</summary>
public sealed class SessionEndTests : WorldTest
{
    private const float PlayedBefore = 1000;
    private const int SecondsAtHome = 3;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("vorhaven-session-");

    private string Folder => Path.Combine(data.FullName, "Vorhaven");

    private string LogText => File.Exists(LogPath) ? ReadShared(LogPath) : "";

    private string LogPath => Path.Combine(Folder, "vorhaven.log");

    public override void Dispose()
    {
        Store.Close();
        data.Delete(recursive: true);
        base.Dispose();
    }

    // Each row: how the session ends, the program's exit status, and whether the play of this session is kept. The player
    // always keeps the game saved before it, and finds the folder free at the next start.
    [Theory]
    [InlineData("SIGTERM", 0, true)] // a logout or a shutdown
    [InlineData("SIGINT", 0, true)] // Ctrl+C in the terminal
    [InlineData("SIGHUP", 0, true)] // the terminal closed
    [InlineData("SIGINT SIGTERM", -1, false)] // a second signal while the quit saves ends it at once, as that signal would
    public void The_end_of_the_session_is_a_quit_from_the_menu(string sent, int exitCode, bool keptThisSession)
    {
        string[] signals = sent.Split(' ');
        SaveAGame();
        using var game = StartAtHome();
        Thread.Sleep(TimeSpan.FromSeconds(SecondsAtHome));
        // Two signals sent one after the other could find the first quit already over on a busy machine. Held stopped, the game
        // has both waiting when it goes on, so that the second comes as the quit begins; which of the two the system hands over
        // first is its own choice, and the other one then ends the game with its own status. (The log may then lack the first
        // one's line: the end comes before the log is written out.)
        if (signals.Length > 1)
            Send("SIGSTOP", game);
        foreach (string signal in signals)
            Send(signal, game);
        if (signals.Length > 1)
            Send("SIGCONT", game);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)), "The game did not end.");

        if (exitCode < 0)
            Assert.Contains(game.ExitCode - 128, signals.Select(Number));
        else
            Assert.Equal(exitCode, game.ExitCode);
        Store.Open(Folder);
        SceneServices.Build().Spawn();
        float played = UCommonSaveSystem.Instance.LoadNewestSaveGame(0)!.PlayTime;
        if (keptThisSession)
        {
            Assert.InRange(played, PlayedBefore + SecondsAtHome * 1000, float.MaxValue);
            Assert.Contains($"{signals[0]} ends the session", LogText);
        }
        else
        {
            Assert.InRange(played, PlayedBefore, float.MaxValue);
        }
    }

    private void SaveAGame()
    {
        GameContent.Install();
        Store.Open(Folder);
        Career.NewGame();
        UVHGameSetting.Instance.SetCulture("en");
        UVHGameSetting.Instance.ApplyAndSave();
        UCommonSaveSystem.Instance.SaveGame!.PlayTime = PlayedBefore;
        Assert.True(UCommonSaveSystem.Instance.Save(false));
        Store.Close();
        ProcessState.Reset();
    }

    // Return on the title, then on the menu's first entry, which continues the saved game.
    private Process StartAtHome()
    {
        // A shell that runs a job in the background makes it ignore Ctrl+C, which the game would then never hear.
        var start = new ProcessStartInfo("env", ["--default-signal=INT,TERM,HUP", "dotnet", typeof(RefusalWindow).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_DATA_HOME"] = data.FullName;
        var game = Process.Start(start)!;
        string window = Xdotool.Ask($"search --sync --pid {game.Id}").Split('\n')[0];
        WaitFor("The scene MainMap is on screen", game);

        // Windows of other tests on the same display can take the focus in between, so the key is pressed until it lands.
        WaitFor("The scene Home is on screen", game, () =>
        {
            Xdotool.Run($"windowfocus {window}");
            Xdotool.Run("key Return");
        });
        return game;
    }

    private void WaitFor(string line, Process game, Action? meanwhile = null)
    {
        for (var clock = Stopwatch.StartNew(); !LogText.Contains(line); Thread.Sleep(1000))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), $"The log never said: {line}");
            Assert.False(game.HasExited, $"The game ended before it said: {line}");
            meanwhile?.Invoke();
        }
    }

    private static int Number(string signal) => signal switch { "SIGHUP" => 1, "SIGINT" => 2, "SIGTERM" => 15, _ => throw NoSuchRow(signal) };

    private static void Send(string signal, Process game)
    {
        using var kill = Process.Start("kill", [$"-{signal[3..]}", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }
}
