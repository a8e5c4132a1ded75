using System.Diagnostics;
using Vorhaven.Content;
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Game.Progression;
using Vorhaven.Playtest;
using Vorhaven.Tests.Canvas;

namespace Vorhaven.Tests.Desktop;

/// <summary>The real program in a window, at home in a saved game, when the session ends under it.</summary>
public sealed class SessionEndTests() : RealProgramTest("session")
{
    private const float PlayedBefore = 1000;
    private const int SecondsAtHome = 3;

    private string LogText => File.Exists(LogPath) ? ReadShared(LogPath) : "";

    private string LogPath => Path.Combine(Folder, "vorhaven.log");

    // Each row: the signals that end the session, the milliseconds between them, the program's exit status, and whether the
    // play of this session is kept. The player always keeps the game saved before it, and finds the folder free at the next
    // start. While the signals come, the game's display stands still, as a busy machine may hold it, so that the quit cannot
    // be over before the last of them.
    [Theory]
    [InlineData("SIGTERM", 0, 0, true)] // a logout or a shutdown
    [InlineData("SIGINT", 0, 0, true)] // Ctrl+C in the terminal
    [InlineData("SIGHUP", 0, 0, true)] // the terminal closed
    [InlineData("SIGTERM SIGTERM", 20, 0, true)] // a shutdown that signals the process and then its group
    [InlineData("SIGHUP SIGHUP", 20, 0, true)] // the terminal's hang-up, then its shell's to its jobs
    [InlineData("SIGINT SIGTERM", 0, 0, true)] // two at once, in whichever order the system hands them over
    [InlineData("SIGINT SIGTERM", 3000, 143, false)] // a second signal after the grace ends the game at once, as it would
    public void The_end_of_the_session_is_a_quit_from_the_menu(string sent, int millisecondsBetween, int exitCode, bool keptThisSession)
    {
        string[] signals = sent.Split(' ');
        SaveAGame();
        using var display = new StillDisplay();
        using var game = StartAtHome(display);
        Thread.Sleep(TimeSpan.FromSeconds(SecondsAtHome));
        display.Hold();
        foreach (string signal in signals)
        {
            Send(signal, game);
            Thread.Sleep(signal == signals[^1] ? 500 : millisecondsBetween);
        }
        display.Release();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)), "The game did not end.");

        Assert.Equal(exitCode, game.ExitCode);
        Store.Open(Folder);
        SceneServices.Build().Spawn();
        float played = UCommonSaveSystem.Instance.LoadNewestSaveGame(0)!.PlayTime;
        if (keptThisSession)
        {
            Assert.InRange(played, PlayedBefore + SecondsAtHome * 1000, float.MaxValue);
            // Each signal is handled on a thread of its own, so of two sent at once either may be the first to count.
            string log = LogText;
            Assert.Contains(signals.Distinct(), signal => log.Contains($"{signal} ends the session", StringComparison.Ordinal));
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
    private Process StartAtHome(StillDisplay display)
    {
        // A shell that runs a job in the background makes it ignore Ctrl+C, which the game would then never hear.
        var start = TheProgram("env", "--default-signal=INT,TERM,HUP");
        start.Environment["DISPLAY"] = display.Name;
        var game = Process.Start(start)!;
        string window = Xdotool.Ask($"search --sync --pid {game.Id}", display: display.Name).Split('\n')[0];
        WaitFor("The scene MainMap is on screen", game);

        // Windows of other tests on the same display can take the focus in between, so the key is pressed until it lands.
        WaitFor("The scene Home is on screen", game, () =>
        {
            Xdotool.Run($"windowfocus {window}", display.Name);
            Xdotool.Run("key Return", display.Name);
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

    /// <summary>A display of the game's own, which can be made to stand still: whoever draws on it waits until it goes on.</summary>
    private sealed class StillDisplay : IDisposable
    {
        private readonly Process server;

        public StillDisplay()
        {
            var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            server = Process.Start(start)!;
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            Name = ":" + server.StandardOutput.ReadLine();
        }

        public string Name { get; }

        public void Hold() => Send("SIGSTOP", server);

        public void Release() => Send("SIGCONT", server);

        public void Dispose()
        {
            Release();
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }
}
