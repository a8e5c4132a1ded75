/*
 * Runs the log through a whole session in a folder prepared to be difficult, then through a second
 * start. The test's first switch prepares the row; the store and the log are then opened, a line
 * and a crash are written, and what the game says on the error stream is caught. After that come
 * the checks common to the rows, StartOver, and the checks that belong to one row. Files in the
 * outside folder stand for those that are not the game's.
 */
using System.Diagnostics;
using Vorhaven.Desktop;
using Vorhaven.Engine;

namespace Vorhaven.Tests.Desktop;

/// <summary>
/// The log is appended to, so what stands under its names decides where it goes. Each row puts something in the way of the
/// log, or of the folder that holds it, and checks that what stood there is kept as it was and the log is written where it
/// belongs, or that the game says once that it has none.
/// </summary>
public sealed class LogFileTests : WorldTest
{
    private const string Written = "written where it belongs", Before = "a line of an earlier session\n";

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("vorhaven-log-");
    private readonly DirectoryInfo outside = Directory.CreateTempSubdirectory("vorhaven-outside-");

    private string OutsideFile => Path.Combine(outside.FullName, "somebody's.txt");

    /// <summary>
    /// The flag must go first, as a file that has it cannot be deleted, nor can the folder round
    /// it.
    /// </summary>
    public override void Dispose()
    {
        Machine.SetImmutable(Path.Combine(data.FullName, "vorhaven.log"), false);
        data.Delete(recursive: true);
        outside.Delete(recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData("links and folders under the names of the log")]
    [InlineData("vorhaven.log a hard link of a backup's copy")]
    [InlineData("vorhaven_007.log a hard link of the player's own file, beside vorhaven_006.log")]
    [InlineData("a data folder whose path is 1,000 characters long")]
    [RowNeeding(Need.ImmutableFlag, "vorhaven.log that can be neither written nor moved aside")]
    public void Whatever_stands_in_the_way_of_the_log_is_kept_as_it_was(string attack)
    {
        // "continued" is the file in which the log is expected to go on; a row changes it where
        // that is not vorhaven.log in the data folder.
        string folder = data.FullName, log = Path.Combine(folder, "vorhaven.log"), continued = log;
        string? outsideBefore = null;
        switch (attack)
        {
            case "links and folders under the names of the log":
                outsideBefore = WriteOutside("not the game's");
                File.CreateSymbolicLink(log, OutsideFile);
                // The target does not exist, so writing through this link would create it; the
                // check of the outside folder at the end would find it.
                File.CreateSymbolicLink(Path.Combine(folder, "vorhaven_001.log"), Path.Combine(outside.FullName, "nothing yet"));
                Directory.CreateDirectory(Path.Combine(folder, "vorhaven_002.log"));
                break;
            case "vorhaven.log a hard link of a backup's copy":
                // As a backup made with hard links leaves it.
                outsideBefore = WriteOutside(Before);
                // Both names now lead to the same content, so a line appended to the log in place
                // would appear in the outside file too.
                HardLink(OutsideFile, log);
                break;
            case "vorhaven_007.log a hard link of the player's own file, beside vorhaven_006.log":
                File.WriteAllText(Path.Combine(folder, "vorhaven_006.log"), Before);
                outsideBefore = WriteOutside("the player's own notes\n");
                continued = Path.Combine(folder, "vorhaven_007.log");
                HardLink(OutsideFile, continued);
                break;
            case "a data folder whose path is 1,000 characters long":
                // Five names of 200 letters with their separators make 1,005 characters, on top of
                // the temporary folder's path. The length is split up because common file systems
                // refuse a single name of more than 255 bytes.
                folder = Path.Combine([data.FullName, .. Enumerable.Range(0, 5).Select(i => new string((char)('a' + i), 200))]);
                Assert.InRange(folder.Length, 1000, 1100);
                Directory.CreateDirectory(folder);
                log = continued = Path.Combine(folder, "vorhaven.log");
                break;
            case "vorhaven.log that can be neither written nor moved aside":
                File.WriteAllText(log, Before);
                Assert.True(Machine.SetImmutable(log, true), "chattr +i did not take.");
                break;
            default:
                throw NoSuchRow(attack);
        }

        using var said = new StringWriter();
        var terminal = Console.Error;
        // Caught because the game reports a missing log here; the finally block gives the terminal
        // back even when a step fails.
        Console.SetError(said);
        string crashText;
        try
        {
            // The store shares the folder with the log and has to save whatever became of the log.
            // StartOver reads this value again.
            Store.Open(folder);
            Store.SetString("kept", "saved");
            Assert.True(Store.Flush());
            // Closed at the end of the try block, before the checks below read what it wrote.
            using var file = new LogFile(folder);
            file.Open(["the first line"]);
            Log.Info(Written);
            crashText = file.ReportCrash(new InvalidOperationException("for the crash window"));
            ExpectError("for the crash window");
        }
        finally
        {
            Console.SetError(terminal);
            Store.Close();
        }

        if (outsideBefore != null)
            Assert.Equal(outsideBefore, File.ReadAllText(OutsideFile));
        Assert.Contains($"Vorhaven {LogFile.Version} cannot recover", crashText);
        if (attack == "vorhaven.log that can be neither written nor moved aside")
        {
            Assert.Equal(Before, File.ReadAllText(log));
            // The whole folder is listed, so a log begun under another name would show.
            Assert.Equal(["store.json", "store.lock", "vorhaven.log"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
            Assert.Single(said.ToString().Split('\n'), line => line.Contains("writes no log"));
            Assert.Contains("writes no log", crashText);
            // The checks that follow read a log, and this row has none.
            return;
        }

        Assert.DoesNotContain("writes no log", said.ToString());
        Assert.Contains($"The details are in {continued}", crashText);
        Assert.Equal(DataFileKind.Plain, DataFiles.KindOf(continued));
        string[] lines = File.ReadAllLines(continued);
        // The file may begin with text kept from before, so those lines are skipped to find the
        // session's first. Only the end is compared, which leaves room for what the log puts
        // before a text.
        Assert.EndsWith("the first line", lines.First(line => !line.StartsWith(Before.Trim(), StringComparison.Ordinal)
            && !line.StartsWith("the player's", StringComparison.Ordinal)));
        Assert.Contains(lines, line => line.EndsWith(Written, StringComparison.Ordinal));
        // Runs before the checks of the single rows, so these also show that a second start left
        // things alone.
        StartOver(folder);
        switch (attack)
        {
            case "links and folders under the names of the log":
                // LinkTarget reads the link itself, so this proves that the link was moved aside
                // whole and still points where it did.
                Assert.Equal(OutsideFile, new FileInfo(log + ".aside1").LinkTarget);
                Assert.True(Directory.Exists(Path.Combine(folder, "vorhaven_002.log.aside1")));
                Assert.Equal(["somebody's.txt"], Directory.GetFileSystemEntries(outside.FullName).Select(Path.GetFileName));
                break;
            case "vorhaven.log a hard link of a backup's copy":
                // The earlier sessions stay in the game's own log too.
                Assert.StartsWith(Before, File.ReadAllText(log));
                break;
        }
    }

    // The log goes on after a start that found it in the way, in the same file and nowhere else.
    private void StartOver(string folder)
    {
        // Read before the folder is listed, so that files which opening the store may leave are in
        // the list already.
        Assert.Equal("saved", ReadStore(folder));
        string[] before = [.. Directory.GetFileSystemEntries(folder).Order()];
        // The block closes the log before the folder is listed again; a new or renamed file would
        // make the lists differ.
        using (var file = new LogFile(folder))
            file.Open(["the next start"]);
        Assert.Equal(before, Directory.GetFileSystemEntries(folder).Order());
    }

    private static string ReadStore(string folder)
    {
        // The store is static, so it must have been closed before this, and it is closed here even
        // if the reading fails.
        Store.Open(folder);
        try
        {
            return Store.GetString("kept");
        }
        finally
        {
            Store.Close();
        }
    }

    private string WriteOutside(string text)
    {
        File.WriteAllText(OutsideFile, text);
        return text;
    }

    private static void HardLink(string target, string link)
    {
        // The paths go as separate arguments, so the apostrophe in the outside file's name needs
        // no quoting. The target must exist already.
        using var ln = Process.Start("ln", [target, link]);
        ln.WaitForExit();
        Assert.Equal(0, ln.ExitCode);
    }
}
