using System.Diagnostics;
using Vorhaven.Desktop;

namespace Vorhaven.Tests.Desktop;

/// <summary>
/// The real program over a save folder where another user left files. The tests run as the superuser, whom file modes do not
/// stop, so the program is started as the user nobody, without a display: what it says before it would open its window
/// shows what it made of the folder.
/// </summary>
public sealed class OtherUserTests : WorldTest
{
    private const int Nobody = 65534;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("vorhaven-user-");

    private string Folder => Path.Combine(data.FullName, "Vorhaven");

    public override void Dispose()
    {
        data.Delete(recursive: true);
        base.Dispose();
    }

    [Theory]
    // Set aside, the store would be lost to its owner; so it stays, and the player is told why the game does not start.
    [RowNeeding(Need.AnotherUser, "a store that only the superuser may read", "could not be read")]
    // A lock file that a run as the superuser left may only be read by the player, and still serves.
    [RowNeeding(Need.AnotherUser, "a folder in which the superuser played", "needs a display")]
    public void A_file_of_another_user_is_left_as_it_is_and_the_player_told(string folder, string said)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("Only a Unix system has file modes.");
        Directory.CreateDirectory(Folder);
        string store = Path.Combine(Folder, "store.json"), lockFile = Path.Combine(Folder, "store.lock");
        File.WriteAllText(store, """{"kept": "as it was"}""");
        var readable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        switch (folder)
        {
            case "a folder in which the superuser played":
                File.WriteAllText(lockFile, "");
                File.SetUnixFileMode(lockFile, readable);
                break;
            case "a store that only the superuser may read":
                readable = UnixFileMode.UserRead | UnixFileMode.UserWrite;
                break;
            default:
                throw NoSuchRow(folder);
        }
        File.SetUnixFileMode(store, readable);
        // The folder is the player's, the files in it the superuser's.
        Chown(data.FullName);
        Chown(Folder);

        string[] asNobody = ["--reuid", $"{Nobody}", "--regid", $"{Nobody}", "--clear-groups"];
        var start = new ProcessStartInfo("/usr/bin/setpriv", [.. asNobody, "dotnet", typeof(RefusalWindow).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_DATA_HOME"] = data.FullName;
        start.Environment["HOME"] = data.FullName;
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
    }

    private static void Chown(string path)
    {
        using var chown = Process.Start("chown", [$"{Nobody}:{Nobody}", path]);
        chown.WaitForExit();
    }
}
