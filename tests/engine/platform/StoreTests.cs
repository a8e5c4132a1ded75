using System.ComponentModel;
using System.Diagnostics;
using Vorhaven.Engine;

namespace Vorhaven.Tests.Platform;

public sealed class StoreTests : WorldTest
{
    const string Key = @"Local\..\Save0";

    readonly string folder = Directory.CreateTempSubdirectory("vorhaven-store-").FullName;

    public StoreTests() => Store.Open(folder);

    public override void Dispose()
    {
        StoreFile.BetweenSteps = null;
        Store.Close();
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void ValuesComeBackAsTheKindTheyWere()
    {
        Store.SetInt("n", 2);
        Store.SetFloat("N", 2);
        Save("\"雪\"\n");
        Store.Open(folder);
        Assert.Equal(("\"雪\"\n", 2, 2f, -1), (Store.GetString(Key), Store.GetInt("n"), Store.GetFloat("N"), Store.GetInt("N", -1)));
    }

    [Theory]
    [InlineData(0, "old")]
    [InlineData(1, "old")]
    [InlineData(2, "old")]
    [InlineData(3, "new")]
    public void AFlushCutOffAtAnyStepLeavesTheOldOrTheNew(int step, string expected)
    {
        Save("old");
        StoreFile.BetweenSteps = () => _ = step-- == 0 ? throw new OperationCanceledException() : 0;
        Assert.Throws<OperationCanceledException>(() => Save("new"));
        Store.Open(folder);
        Assert.Equal(expected, Store.GetString(Key));
    }

    [Fact]
    public void AFailedFlushIsReportedAndTriedAgain()
    {
        StoreFile.BetweenSteps = () => throw new IOException("disk full");
        Assert.False(Save("kept"));
        ExpectError("disk full");

        StoreFile.BetweenSteps = null;
        Assert.True(Store.Flush());
        Store.Open(folder);
        Assert.Equal("kept", Store.GetString(Key));
    }

    [Fact]
    public void AFullDiskIsReportedAndLeavesTheStoredFileAsItWas()
    {
        // A device that answers every write with "no space left", in the place of the file that a save writes first.
        if (!File.Exists("/dev/full"))
            return;
        Save("stored");
        string next = Path.Combine(folder, "store.next.json");
        File.CreateSymbolicLink(next, "/dev/full");

        Assert.False(Save("unsaved"));
        ExpectError("could not be saved");
        Assert.Contains("stored", File.ReadAllText(Path.Combine(folder, "store.json")));

        File.Delete(next);
        Assert.True(Store.Flush());
        Store.Open(folder);
        Assert.Equal("unsaved", Store.GetString(Key));
    }

    [Fact]
    public void AReadOnlyFolderIsReportedAndKeepsWhatItHeld()
    {
        Save("stored");
        Store.Close();
        File.Delete(Path.Combine(folder, "store.lock"));
        if (!MakeUnwritable(folder, true))
            return;
        try
        {
            Store.Open(folder);
            ExpectError("cannot be written");
            Assert.Equal("stored", Store.GetString(Key));
            Assert.False(Save("unsaved"));
            ExpectError("could not be saved");
        }
        finally
        {
            MakeUnwritable(folder, false);
        }

        Assert.True(Store.Flush());
        Store.Open(folder);
        Assert.Equal("unsaved", Store.GetString(Key));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"cut\": \"of")]
    [InlineData("[1]")]
    public void AnUnreadableFileIsSetAsideAndThePreviousOneUsed(string garbage)
    {
        Save("first");
        Save("second");
        string file = Path.Combine(folder, "store.json");
        File.WriteAllText(file, garbage);

        Store.Open(folder);
        Assert.Equal("first", Store.GetString(Key));
        Assert.Equal(garbage, File.ReadAllText(file + ".unreadable1"));
        ExpectError("set aside");
    }

    [Fact]
    public void ASecondCopyIsTurnedAway() => Assert.Throws<StoreException>(() => StoreFile.Open(folder, out _));

    /// <summary>
    /// Takes away the right to create files in the folder, or gives it back. The superuser ignores file modes, so for it the
    /// folder is made immutable. False where neither works, as on a file system without that flag.
    /// </summary>
    static bool MakeUnwritable(string folder, bool unwritable)
    {
        if (OperatingSystem.IsWindows())
            return false;
        if (Environment.IsPrivilegedProcess)
        {
            try
            {
                var command = new ProcessStartInfo("chattr", [unwritable ? "+i" : "-i", folder]) { RedirectStandardError = true };
                using var chattr = Process.Start(command)!;
                chattr.WaitForExit();
            }
            catch (Win32Exception)
            {
                return false;
            }
        }
        else
        {
            var reading = UnixFileMode.UserRead | UnixFileMode.UserExecute;
            File.SetUnixFileMode(folder, unwritable ? reading : reading | UnixFileMode.UserWrite);
        }

        string probe = Path.Combine(folder, "probe");
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return !unwritable;
        }
        catch (UnauthorizedAccessException)
        {
            return unwritable;
        }
    }

    static bool Save(string text)
    {
        Store.SetString(Key, text);
        return Store.Flush();
    }
}
