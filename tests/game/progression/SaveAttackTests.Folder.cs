using System.Diagnostics;
using System.Text.Json;
using Vorhaven.Content;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Progression;

/// <summary>
/// What else than a save can stand under the store's names in the data folder: a file that a sync tool merged, links,
/// folders, pipes, a file that another program holds or another user owns, one of absurd size. The store before holds the game
/// with 1, the current one the game with 2. Each row says what slot 0 loads after the start, what the player reads on the
/// way to the title, and checks that what stood in the way is kept and nothing outside the folder is written.
/// </summary>
public sealed partial class SaveAttackTests
{
    private const string Damaged = "ST_Save,SetAside", Twice = "ST_Save,SetAsideTwice", Large = "ST_Save,SetAsideLarge";
    private const string NotAFile = "ST_Save,SetAsideNotAFile", Unchanged = "ST_Save,GoesOn", Before = "ST_Save,GoesOnBefore";

    private readonly DirectoryInfo outside = Directory.CreateTempSubdirectory("vorhaven-outside-");

    private string LockFile => Path.Combine(folder.FullName, "store.lock");

    private string OutsideFile => Path.Combine(outside.FullName, "somebody's.txt");

    [Theory]
    // A merge or sync tool left the key of slot 0 twice: the longer game first, then an old one.
    [InlineData("a key named twice", 1, Twice, Before)]
    [InlineData("a key named twice, once through an escape", 1, Twice, Before)]
    [InlineData("two keys that differ only in case", 2)]
    [InlineData("the store saved again by a text editor, with a byte-order mark", 2)]
    [InlineData("the names for setting aside taken by links", 1, Damaged, Before)]
    [InlineData("the store far larger than any the game writes", 1, Large, Before)]
    [InlineData("store.next.json a link to a file outside", 2, NotAFile, Unchanged)]
    [RowNeeding(Need.FullDevice, "store.next.json a link to a device", 2, NotAFile, Unchanged)]
    [InlineData("store.json a link to the store outside", 2)]
    [InlineData("store.json a hard link of the store outside", 2)]
    [InlineData("store.json a link to store.previous.json", 1)]
    [InlineData("store.json a link to a device without end", 1, NotAFile, Before)]
    [InlineData("store.json a link to a folder", 1, NotAFile, Before)]
    [InlineData("store.json a link to nothing", 1, NotAFile, Before)]
    [InlineData("store.json a link to itself", 1, NotAFile, Before)]
    [InlineData("store.previous.json a link to a file outside", 2, NotAFile, Unchanged)]
    [InlineData("store.lock a link to where nothing is yet", 2, NotAFile, Unchanged)]
    [InlineData("a folder named store.json", 1, NotAFile, Before)]
    [InlineData("a folder named store.previous.json", 2, NotAFile, Unchanged)]
    [InlineData("a folder named store.next.json", 2, NotAFile, Unchanged)]
    [InlineData("a folder named store.lock", 2, NotAFile, Unchanged)]
    [InlineData("a pipe named store.json", 1, NotAFile, Before)]
    [InlineData("a pipe named store.next.json", 2, NotAFile, Unchanged)]
    [InlineData("a pipe named store.lock", 2, NotAFile, Unchanged)]
    [InlineData("a folder named store.json and store.json cut off before", 0, NotAFile, Damaged, "ST_Save,StartsEmpty")]
    [InlineData("the store held by another program for a moment", 2)]
    [RowNeeding(Need.Superuser, "the store owned by another user, who alone may read it", 2)]
    public void Whatever_stands_in_the_place_of_a_store_file_loses_no_game_and_is_told(
        string attack, int kept, params string[] told)
    {
        SaveGameWith(1);
        string latest = SaveGameWith(2);
        Store.Close();
        string main = $"\"{Main.Replace(@"\", @"\\")}\": ";
        string oldMain = File.ReadAllText(PreviousFile).Split(main)[1].Split(',')[0];
        string? outsideBefore = null;
        FileStream? holder = null;
        bool heldWhenRead = false;
        switch (attack)
        {
            case "a key named twice":
                File.WriteAllText(StoreFile, latest.Replace("{", "{" + main + oldMain + ","));
                break;
            case "a key named twice, once through an escape":
                File.WriteAllText(StoreFile, latest.Replace("{", "{" + main.Replace(@"\\", @"\u005c") + oldMain + ","));
                break;
            case "two keys that differ only in case":
                File.WriteAllText(StoreFile, latest.Replace("{", "{" + main.ToLowerInvariant() + oldMain + ","));
                break;
            case "the store saved again by a text editor, with a byte-order mark":
                File.WriteAllText(StoreFile, latest, new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
                break;
            case "the names for setting aside taken by links":
                outsideBefore = WriteOutside("not the game's");
                File.CreateSymbolicLink(StoreFile + ".unreadable1", OutsideFile);
                File.CreateSymbolicLink(StoreFile + ".unreadable2", Path.Combine(outside.FullName, "nothing yet"));
                File.WriteAllText(StoreFile, "{\"cut");
                break;
            case "the store far larger than any the game writes":
                // Sparse: two gigabytes that take no room on the disk.
                using (var huge = new FileStream(StoreFile, FileMode.Create))
                    huge.SetLength(2L << 30);
                break;
            case "store.next.json a link to a file outside":
                outsideBefore = WriteOutside("not the game's");
                File.CreateSymbolicLink(NextFile, OutsideFile);
                break;
            case "store.next.json a link to a device":
                File.CreateSymbolicLink(NextFile, "/dev/full");
                break;
            case "store.json a link to the store outside":
                File.Move(StoreFile, OutsideFile);
                outsideBefore = latest;
                File.CreateSymbolicLink(StoreFile, OutsideFile);
                break;
            case "store.json a link to store.previous.json":
                File.Delete(StoreFile);
                File.CreateSymbolicLink(StoreFile, PreviousFile);
                break;
            case "store.json a hard link of the store outside":
                File.Move(StoreFile, OutsideFile);
                outsideBefore = latest;
                using (var ln = Process.Start("ln", [OutsideFile, StoreFile]))
                    ln.WaitForExit();
                break;
            case "store.json a link to a device without end":
                File.Delete(StoreFile);
                File.CreateSymbolicLink(StoreFile, "/dev/zero");
                break;
            case "store.json a link to a folder":
                File.Delete(StoreFile);
                WriteOutside("kept");
                Directory.CreateSymbolicLink(StoreFile, outside.FullName);
                break;
            case "store.json a link to nothing":
                File.Delete(StoreFile);
                File.CreateSymbolicLink(StoreFile, Path.Combine(outside.FullName, "gone"));
                break;
            case "store.json a link to itself":
                File.Delete(StoreFile);
                File.CreateSymbolicLink(StoreFile, StoreFile);
                break;
            case "store.previous.json a link to a file outside":
                outsideBefore = WriteOutside("not the game's");
                File.Delete(PreviousFile);
                File.CreateSymbolicLink(PreviousFile, OutsideFile);
                break;
            case "store.lock a link to where nothing is yet":
                File.Delete(LockFile);
                File.CreateSymbolicLink(LockFile, OutsideFile);
                break;
            case "a folder named store.json":
                File.Delete(StoreFile);
                Directory.CreateDirectory(StoreFile);
                File.WriteAllText(Path.Combine(StoreFile, "inside.txt"), "kept");
                break;
            case "a folder named store.json and store.json cut off before":
                File.WriteAllText(PreviousFile, latest[..(latest.Length / 2)]);
                File.Delete(StoreFile);
                Directory.CreateDirectory(StoreFile);
                File.WriteAllText(Path.Combine(StoreFile, "inside.txt"), "kept");
                break;
            case "a folder named store.previous.json":
            case "a folder named store.next.json":
            case "a folder named store.lock":
                string name = Path.Combine(folder.FullName, attack.Split(' ')[^1]);
                File.Delete(name);
                Directory.CreateDirectory(name);
                File.WriteAllText(Path.Combine(name, "inside.txt"), "kept");
                break;
            case "a pipe named store.json":
            case "a pipe named store.next.json":
            case "a pipe named store.lock":
                string pipe = Path.Combine(folder.FullName, attack.Split(' ')[^1]);
                File.Delete(pipe);
                using (var mkfifo = Process.Start("mkfifo", [pipe]))
                    mkfifo.WaitForExit();
                break;
            case "the store held by another program for a moment":
                // As a virus scanner or a backup tool holds a file on Windows, and lets go of it once the game has met it.
                holder = new FileStream(StoreFile, FileMode.Open, FileAccess.Read, FileShare.None);
                var release = holder;
                Vorhaven.Engine.StoreFile.BeforeRetry = () =>
                {
                    heldWhenRead = true;
                    release.Dispose();
                };
                break;
            case "the store owned by another user, who alone may read it":
                if (OperatingSystem.IsWindows())
                    throw new PlatformNotSupportedException("Only a Unix system has file modes.");
                // The game runs as the superuser here, whom file modes do not stop; as another user it would be refused.
                foreach (string file in (string[])[StoreFile, PreviousFile, LockFile])
                {
                    File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                    Chown(file, "65534:65534");
                }
                break;
            default:
                throw NoSuchRow(attack);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(Expected(told), StartAsThePlayerDoes());
        if (attack.StartsWith("the store far larger", StringComparison.Ordinal))
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 256 << 20);
        if (holder is not null)
            Assert.True(heldWhenRead, "The game never met the file held.");
        holder?.Dispose();
        if (told.Length > 0)
            ExpectError("set aside");
        Assert.Equal(kept, Loaded());

        // The next save works, and leaves plain files of the game's own under its names.
        if (!Saves.GameLoaded())
            Saves.NewGame();
        Wallet.Add(UVHInventory.Money, 10);
        Assert.True(Saves.Save(false));
        foreach (string file in (string[])[StoreFile, PreviousFile, LockFile])
            Assert.Contains(DataFiles.KindOf(file), (DataFileKind[])[DataFileKind.Plain, DataFileKind.Empty]);
        Assert.False(Path.Exists(NextFile));
        Assert.False(Path.Exists(Path.Combine(folder.FullName, "store.previous.next.json")));
        StartOver();
        Assert.Equal(kept + 10, Loaded());

        // What stood in the way is kept, and what is outside is as it was.
        if (outsideBefore != null)
            Assert.Equal(outsideBefore, File.ReadAllText(OutsideFile));
        if (attack.StartsWith("store.lock a link", StringComparison.Ordinal))
            Assert.False(File.Exists(OutsideFile));
        if (attack.Contains("a link to a folder"))
            Assert.Equal(["somebody's.txt"], Directory.GetFileSystemEntries(outside.FullName).Select(Path.GetFileName));
        if (attack.StartsWith("a folder", StringComparison.Ordinal))
        {
            string aside = Directory.GetDirectories(folder.FullName, "*.aside1").Single();
            Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside.txt")));
        }
        if (attack == "the names for setting aside taken by links")
        {
            Assert.Equal("{\"cut", File.ReadAllText(StoreFile + ".unreadable3"));
            Assert.Equal(["somebody's.txt"], Directory.GetFileSystemEntries(outside.FullName).Select(Path.GetFileName));
        }
        if (attack.Contains("named twice"))
            Assert.Contains(oldMain, File.ReadAllText(StoreFile + ".unreadable1").Replace(@"\u005c", @"\\"));
        if (attack == "two keys that differ only in case")
            Assert.Equal(JsonDocument.Parse(oldMain).RootElement.GetString(), Store.GetString(Main.ToLowerInvariant()));
        if (attack.StartsWith("the store far larger", StringComparison.Ordinal))
            Assert.Equal(2L << 30, new FileInfo(StoreFile + ".unreadable1").Length);
    }

    /// <summary>
    /// A file that cannot be read is not a damaged one: the player is told, nothing is moved or written, and the next start,
    /// once the file can be read, goes on from it.
    /// </summary>
    [Fact]
    public void A_store_that_another_program_holds_for_good_stops_the_start_and_changes_nothing()
    {
        SaveGameWith(2);
        Store.Close();
        string[] before = [.. Directory.GetFileSystemEntries(folder.FullName).Order()];
        string stored = File.ReadAllText(StoreFile);
        using (new FileStream(StoreFile, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            string said = Assert.Throws<StoreException>(() => Store.Open(folder.FullName)).Message;
            Assert.Contains("could not be read", said);
            Assert.Contains("Nothing was changed", said);
        }

        Assert.Equal(before, Directory.GetFileSystemEntries(folder.FullName).Order());
        Assert.Equal(stored, File.ReadAllText(StoreFile));
        StartOver();
        Assert.Equal(2, Loaded());
    }

    /// <summary>
    /// A lock file that this user may only read, as a run of the game as another user leaves it, still keeps a second copy
    /// out. The superuser can be kept from writing only by the immutable flag, so the row runs where that flag can be set.
    /// </summary>
    [FactNeeding(Need.ImmutableFlag)]
    public void A_lock_file_that_may_only_be_read_still_locks()
    {
        SaveGameWith(2);
        Store.Close();
        Assert.True(Machine.SetImmutable(LockFile, true), "chattr +i did not take.");
        try
        {
            StartOver();
            Assert.Equal(2, Loaded());
            Assert.Throws<StoreException>(() => StoreFile_Open());
        }
        finally
        {
            Store.Close();
            Machine.SetImmutable(LockFile, false);
        }
    }

    private void StoreFile_Open() => Vorhaven.Engine.StoreFile.Open(folder.FullName, out _).Dispose();

    /// <summary>The game as it starts, from the logos: what the player reads on the way to the title, if anything.</summary>
    private string? StartAsThePlayerDoes()
    {
        ProcessState.Reset();
        Store.Open(folder.FullName);
        GameStart.Begin();
        for (float waited = 0; waited < 3 && Toast.Text == null; waited += FrameSeconds)
            Step();
        return Toast.Text;
    }

    private static string? Expected(string[] told) =>
        told.Length == 0 ? null : string.Join("\n", told.Select(key => I18N.instance.getValue(key)));

    private string WriteOutside(string text)
    {
        using (var writer = new StreamWriter(OutsideFile))
            writer.Write(text);
        return text;
    }

    private static void Chown(string path, string owner)
    {
        using var chown = Process.Start("chown", ["--no-dereference", owner, path]);
        chown.WaitForExit();
    }
}
