using Vorhaven.Desktop;
using Vorhaven.Engine;

namespace Vorhaven.Tests.Desktop;

/// <summary>The log is appended to, so what stands under its names decides where it goes.</summary>
public sealed class LogFileTests : WorldTest
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("vorhaven-log-");
    private readonly DirectoryInfo outside = Directory.CreateTempSubdirectory("vorhaven-outside-");

    public override void Dispose()
    {
        data.Delete(recursive: true);
        outside.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Links_and_folders_under_the_names_of_the_log_are_moved_aside_and_never_written_through()
    {
        string target = Path.Combine(outside.FullName, "somebody's.txt"), log = Path.Combine(data.FullName, "vorhaven.log");
        File.WriteAllText(target, "not the game's");
        File.CreateSymbolicLink(log, target);
        File.CreateSymbolicLink(Path.Combine(data.FullName, "vorhaven_001.log"), Path.Combine(outside.FullName, "nothing yet"));
        Directory.CreateDirectory(Path.Combine(data.FullName, "vorhaven_002.log"));

        using (var file = new LogFile(data.FullName))
        {
            file.Open();
            Log.Info("written where it belongs");
        }

        Assert.Equal("not the game's", File.ReadAllText(target));
        Assert.Equal(["somebody's.txt"], Directory.GetFileSystemEntries(outside.FullName).Select(Path.GetFileName));
        Assert.Equal(target, new FileInfo(log + ".aside1").LinkTarget);
        Assert.True(Directory.Exists(Path.Combine(data.FullName, "vorhaven_002.log.aside1")));
        Assert.Equal(DataFileKind.Plain, DataFiles.KindOf(log));
        Assert.Contains("written where it belongs", File.ReadAllText(log));
    }
}
