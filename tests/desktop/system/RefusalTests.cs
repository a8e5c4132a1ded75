using System.Diagnostics;
using Vorhaven.Engine;
using Vorhaven.Tests.Canvas;

namespace Vorhaven.Tests.Desktop;

/// <summary>The real program, started where it cannot hold its save folder or cannot draw.</summary>
public sealed class RefusalTests() : RealProgramTest("refusal")
{
    /// <summary>
    /// The player keeps the other copy's saves and log untouched and sees why in a window, which ends the program when closed.
    /// </summary>
    [Theory]
    [InlineData("a second copy", "already running", "store.lock")]
    [InlineData("a store that another program holds", "could not be read", "store.json,store.lock")]
    public void A_copy_that_cannot_hold_the_save_folder_says_why_in_a_window_and_does_not_start(string obstacle, string said, string left)
    {
        FileStream? holder = null;
        Store.Open(Folder);
        if (obstacle != "a second copy")
        {
            // As a virus scanner or a backup tool holds a file on Windows, for longer than the game tries to read it.
            Store.SetString("kept", "as it was");
            Store.Flush();
            Store.Close();
            holder = new FileStream(Path.Combine(Folder, "store.json"), FileMode.Open, FileAccess.Read, FileShare.None);
        }
        var start = TheProgram();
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

        holder?.Dispose();
        Assert.Equal(1, game.ExitCode);
        Assert.Contains(said, game.StandardError.ReadToEnd());
        var entries = Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName);
        Assert.Equal(left.Split(','), entries.Order());
        Store.Open(Folder);
        Assert.Equal(holder == null ? "" : "as it was", Store.GetString("kept"));
    }

    /// <summary>The window library dies without an OpenGL 3.3 context, so the game asks the display first.</summary>
    [Fact]
    public void A_display_without_OpenGL_3_3_is_told_in_one_line_instead_of_a_crash()
    {
        var start = TheProgram();
        // The software renderer, made to offer no more than OpenGL 2.1.
        start.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        start.Environment["MESA_GLSL_VERSION_OVERRIDE"] = "120";
        using var game = Process.Start(start)!;
        string said = game.StandardError.ReadToEnd();

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("Vorhaven needs OpenGL 3.3, which this display does not offer.", said);
    }
}
