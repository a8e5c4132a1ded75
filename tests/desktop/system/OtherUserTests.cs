using System.Diagnostics;

namespace Vorhaven.Tests.Desktop;

/// <summary>
/// The real program over a save folder where another user left files. The tests run as the superuser, whom file modes do not
/// stop, so the program is started as the user nobody, without a display: what it says before it would open its window
/// shows what it made of the folder.
/// </summary>
public sealed class OtherUserTests() : RealProgramTest("user")
{
    private const int Nobody = 65534;

    public override void Dispose()
    {
        Machine.SetImmutable(Path.Combine(Folder, "vorhaven.log"), false);
        base.Dispose();
    }

    [Theory]
    // Set aside, the store would be lost to its owner; so it stays, and the player is told why the game does not start.
    [RowNeeding(Need.AnotherUser, "a store that only the superuser may read", "could not be read")]
    // A lock file that a run as the superuser left may only be read by the player, and still serves.
    [RowNeeding(Need.AnotherUser, "a folder in which the superuser played", "needs a display")]
    // A log that cannot be written is moved aside, or, where it can be read, followed by a copy of the player's own.
    [RowNeeding(Need.AnotherUser, "a log that only the superuser may read", "needs a display")]
    [RowNeeding(Need.AnotherUser, "a log that only the superuser may write", "needs a display")]
    // One that nobody may change cannot be moved either: the game says once that it writes no log, and plays on.
    [RowNeeding(Need.ImmutableFlag, "a log that nobody may change, with the immutable flag", "writes no log")]
    public void A_file_of_another_user_is_left_as_it_is_and_the_player_told(string folder, string said)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("Only a Unix system has file modes.");
        Directory.CreateDirectory(Folder);
        string store = Path.Combine(Folder, "store.json"), lockFile = Path.Combine(Folder, "store.lock");
        File.WriteAllText(store, """{"kept": "as it was"}""");
        var readable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        string log = Path.Combine(Folder, "vorhaven.log");
        if (folder.StartsWith("a log", StringComparison.Ordinal))
            File.WriteAllText(log, "the superuser's session\n");
        switch (folder)
        {
            case "a folder in which the superuser played":
                break;
            case "a store that only the superuser may read":
                readable = UnixFileMode.UserRead | UnixFileMode.UserWrite;
                break;
            case "a log that only the superuser may read":
                File.SetUnixFileMode(log, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                break;
            case "a log that only the superuser may write":
                File.SetUnixFileMode(log, readable);
                break;
            case "a log that nobody may change, with the immutable flag":
                Assert.True(Machine.SetImmutable(log, true), "chattr +i did not take.");
                break;
            default:
                throw NoSuchRow(folder);
        }
        // A lock file that a run as the superuser left may only be read by the player.
        if (folder != "a store that only the superuser may read")
        {
            File.WriteAllText(lockFile, "");
            File.SetUnixFileMode(lockFile, readable);
        }
        File.SetUnixFileMode(store, readable);
        // The folder is the player's, the files in it the superuser's.
        Chown(Data.FullName);
        Chown(Folder);

        string[] asNobody = ["--reuid", $"{Nobody}", "--regid", $"{Nobody}", "--clear-groups"];
        var start = TheProgram(["/usr/bin/setpriv", .. asNobody]);
        start.Environment["HOME"] = Data.FullName;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        string told = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)));

        Assert.Equal(1, game.ExitCode);
        Assert.Contains(said, told);
        Assert.DoesNotContain("cannot be locked", told);
        Assert.Equal("""{"kept": "as it was"}""", File.ReadAllText(store));
        Assert.Empty(Directory.GetFileSystemEntries(Folder, "*.unreadable*"));
        Assert.Equal(folder.Contains("immutable") ? 1 : 0, told.Split('\n').Count(line => line.Contains("writes no log")));
        if (!folder.StartsWith("a log that only", StringComparison.Ordinal))
            return;
        string written = File.ReadAllText(log);
        Assert.Contains("needs a display", written);
        Assert.Equal(folder.EndsWith("write", StringComparison.Ordinal), written.StartsWith("the superuser's session", StringComparison.Ordinal));
        Assert.Equal(folder.EndsWith("read", StringComparison.Ordinal), File.Exists(log + ".aside1"));
    }

    private static void Chown(string path)
    {
        using var chown = Process.Start("chown", [$"{Nobody}:{Nobody}", path]);
        chown.WaitForExit();
    }
}
