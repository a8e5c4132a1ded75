using System.Diagnostics;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Tests.Canvas;

namespace Vorhaven.Tests.Desktop;

/// <summary>The real program, started where it cannot hold its save folder.</summary>
public sealed class RefusalTests : WorldTest
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("vorhaven-refusal-");

    private string Folder => Path.Combine(data.FullName, "Vorhaven");

    public override void Dispose()
    {
        Store.Close();
        data.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// The player keeps the other copy's saves and log untouched and sees why in a window, which ends the program when closed.
    /// </summary>
    [Theory]
    [InlineData("a second copy", "already running")]
    [InlineData("a folder where the lock goes", "cannot be locked")]
    public void A_copy_that_cannot_hold_the_save_folder_says_why_in_a_window_and_does_not_start(string obstacle, string said)
    {
        if (obstacle == "a second copy")
            Store.Open(Folder);
        else
            Directory.CreateDirectory(Path.Combine(Folder, "store.lock"));
        var start = new ProcessStartInfo("dotnet", [typeof(RefusalWindow).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_DATA_HOME"] = data.FullName;
        using var game = Process.Start(start)!;

        string window = Xdotool.Ask($"search --sync --pid {game.Id}").Split('\n')[0];
        // Windows of other tests on the same display can take the focus in between, so the key is pressed until it lands.
        for (int tries = 0; !game.HasExited; tries++)
        {
            Assert.True(tries < 20, "The window stayed open.");
            Xdotool.Ask($"windowfocus {window}");
            Xdotool.Ask("key Return");
            game.WaitForExit(TimeSpan.FromSeconds(1));
        }

        Assert.Equal(1, game.ExitCode);
        Assert.Contains(said, game.StandardError.ReadToEnd());
        Assert.Equal(["store.lock"], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName));
    }
}
