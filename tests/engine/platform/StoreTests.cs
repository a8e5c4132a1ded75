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
        Assert.False(Save("new"));
        ExpectError("could not be saved");
        Store.Open(folder);
        Assert.Equal(expected, Store.GetString(Key));
    }

    /// <summary>Whatever a write throws, the save fails, says so, leaves nothing beside the file and is tried again.</summary>
    [Theory]
    [InlineData(typeof(ArgumentException))]
    [InlineData(typeof(InvalidOperationException))]
    [InlineData(typeof(OutOfMemoryException))]
    public void AnyFailureOfAWriteIsAFailedSave(Type kind)
    {
        Save("stored");
        var failed = 0;
        Store.FlushFailed += Count;
        StoreFile.BetweenSteps = () => throw (Exception)Activator.CreateInstance(kind, "broken writer")!;
        Assert.False(Save("unsaved"));
        Store.FlushFailed -= Count;
        ExpectError("broken writer");
        Assert.Equal(1, failed);
        Assert.False(File.Exists(Path.Combine(folder, "store.next.json")));

        StoreFile.BetweenSteps = null;
        Assert.True(Store.Flush());
        Store.Open(folder);
        Assert.Equal("unsaved", Store.GetString(Key));

        void Count() => failed++;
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

    /// <summary>A link to a device that answers every write with "no space left" is moved out of the way, never written through.</summary>
    [FactNeeding(Need.FullDevice)]
    public void ALinkToADeviceInPlaceOfTheNextFileIsMovedAsideAndTheSaveWorks()
    {
        Save("stored");
        string next = Path.Combine(folder, "store.next.json");
        File.CreateSymbolicLink(next, "/dev/full");

        Assert.True(Save("saved"));
        Assert.Equal("/dev/full", new FileInfo(next + ".aside1").LinkTarget);
        Assert.False(Path.Exists(next));
        Store.Open(folder);
        Assert.Equal("saved", Store.GetString(Key));
    }

    /// <summary>A copy that cannot hold the lock could overwrite another copy's saves, so it refuses to start, and says why.</summary>
    [FactNeeding(Need.UnwritableFolder)]
    public void AFolderThatCannotBeLockedRefusesTheStartAndKeepsWhatItHeld()
    {
        Save("stored");
        Store.Close();
        File.Delete(Path.Combine(folder, "store.lock"));
        Assert.True(MakeUnwritable(folder, true), "The folder could still be written.");
        try
        {
            Assert.Contains("can be written", Assert.Throws<StoreException>(() => Store.Open(folder)).Message);
            Assert.False(Store.Has(Key));
        }
        finally
        {
            MakeUnwritable(folder, false);
        }
    }

    /// <summary>A folder in the place of the lock is moved out of the way with what it holds, and the store opens.</summary>
    [Fact]
    public void AFolderInThePlaceOfTheLockIsSetAsideAndTheStoreOpens()
    {
        Save("stored");
        Store.Close();
        string lockFile = Path.Combine(folder, "store.lock");
        File.Delete(lockFile);
        Directory.CreateDirectory(lockFile);
        File.WriteAllText(Path.Combine(lockFile, "inside"), "kept");
        Store.Open(folder);
        ExpectError("set aside");
        Assert.Equal("stored", Store.GetString(Key));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(lockFile + ".aside1", "inside")));
        Assert.Equal([new SetAsideFile(lockFile + ".aside1", SetAsideReason.NotAFile)], Store.SetAside);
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

    /// <summary>What the reader takes but the writer refuses would make every later save fail, so such a file is unreadable.</summary>
    [Theory]
    [InlineData("{\"n\": 1e400}")]
    [InlineData("{\"n\": -1e39}")]
    [InlineData("long")]
    public void AFileThatCouldNotBeWrittenBackIsSetAside(string content)
    {
        Save("first");
        Save("second");
        string file = Path.Combine(folder, "store.json");
        using (var writer = new StreamWriter(file))
        {
            // One text longer than a value that the writer takes, about 170 MB.
            if (content == "long")
                writer.Write($"{{\"s\": \"{new string('x', 170_000_000)}\"}}");
            else
                writer.Write(content);
        }

        Store.Open(folder);
        ExpectError("set aside");
        Assert.Equal("first", Store.GetString(Key));
        Assert.True(File.Exists(file + ".unreadable1"));
        Assert.True(Save("third"));
        Assert.False(File.Exists(Path.Combine(folder, "store.next.json")));
        File.Delete(file + ".unreadable1");
    }

    /// <summary>The next start would set a store past the size that it reads aside, so such a store is not written.</summary>
    [Fact]
    public void AStoreLargerThanAStartReadsIsNotWritten()
    {
        Save("stored");
        Assert.False(Save(new string('x', StoreFile.MaxBytes)));
        ExpectError("larger than");
        Store.Open(folder);
        Assert.Equal("stored", Store.GetString(Key));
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
            Machine.SetImmutable(folder, unwritable);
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
