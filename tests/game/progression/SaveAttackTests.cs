using System.IO.Compression;
using System.Text;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Progression;

/// <summary>
/// What a damaged file, a hostile cloud record, a power cut or a changed clock does to a player's game, in a real data folder
/// with the real store and save system. Each row says what the player keeps: the money of the game that slot 0 loads after
/// the next start (0 for a new game), and what the player or the log is told.
/// </summary>
public sealed partial class SaveAttackTests : ProgressionTest
{
    private const string Main = @"Local\VH-00";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vorhaven-attack-");
    private readonly List<LogEntry> logged = [];

    public SaveAttackTests()
    {
        StartOver();
        Log.Written += logged.Add;
    }

    private string StoreFile => Path.Combine(folder.FullName, "store.json");

    private string PreviousFile => Path.Combine(folder.FullName, "store.previous.json");

    private string NextFile => Path.Combine(folder.FullName, "store.next.json");

    public override void Dispose()
    {
        Log.Written -= logged.Add;
        Vorhaven.Engine.StoreFile.BetweenSteps = null;
        Vorhaven.Engine.StoreFile.BeforeRetry = null;
        base.Dispose();
        folder.Delete(recursive: true);
        outside.Delete(recursive: true);
    }

    [Theory]
    // The store file itself. The one before it holds the game with 1; the damaged one had 2.
    [InlineData("store cut off", 1, "set aside")]
    [InlineData("store empty", 1, "set aside")]
    [InlineData("store of junk", 1, "set aside")]
    [InlineData("store with a number that cannot be written back", 1, "set aside")]
    [InlineData("store and the one before both bad", 0, "set aside")]
    // The saved value of the main copy; the backup holds the same game.
    [InlineData("save not Base64", 2, "Skipping")]
    [InlineData("save not gzip", 2, "Skipping")]
    [InlineData("save is gzip of junk", 2, "Skipping")]
    [InlineData("save is a gzip bomb", 2, "Skipping")]
    // A power cut or a kill in the middle of replacing the file, in the orders in which systems do it.
    [InlineData("replace cut off after the old file was linked aside", 1, "")]
    [InlineData("replace cut off after the old file was moved aside", 1, "")]
    [InlineData("replace cut off with the new file half written", 1, "")]
    public void A_damaged_store_or_save_costs_at_most_the_damaged_copy(string attack, int kept, string told)
    {
        string old = SaveGameWith(1), latest = SaveGameWith(2);
        Store.Close();
        switch (attack)
        {
            case "store cut off":
                File.WriteAllText(StoreFile, latest[..(latest.Length / 2)]);
                break;
            case "store empty":
                File.WriteAllText(StoreFile, "");
                break;
            case "store of junk":
                File.WriteAllBytes(StoreFile, [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 7919 >> 3))]);
                break;
            case "store with a number that cannot be written back":
                File.WriteAllText(StoreFile, latest.Replace("{", "{\"Local\\\\Huge\": 1e400,"));
                break;
            case "store and the one before both bad":
                File.WriteAllText(StoreFile, "{\"cut");
                File.WriteAllText(PreviousFile, "[]");
                break;
            case "replace cut off after the old file was linked aside":
                Assert.Equal(old, File.ReadAllText(PreviousFile));
                File.WriteAllText(StoreFile, old);
                File.WriteAllText(NextFile, latest);
                break;
            case "replace cut off after the old file was moved aside":
                File.Delete(StoreFile);
                File.WriteAllText(NextFile, latest);
                break;
            case "replace cut off with the new file half written":
                File.WriteAllText(StoreFile, old);
                File.WriteAllText(NextFile, latest[..(latest.Length / 2)]);
                break;
            default:
                string bad = BadSave(attack);
                Store.Open(folder.FullName);
                Store.SetString(Main, bad);
                Store.Flush();
                Store.Close();
                break;
        }

        StartOver();
        if (told.Length > 0)
            Assert.Contains(logged, entry => entry.Message.Contains(told));
        if (logged.Any(entry => entry.IsError))
            ExpectError(told);
        Assert.Equal(kept, Loaded());

        // The next save works, leaves nothing half done, and keeps what could not be read.
        if (!Saves.GameLoaded())
            Saves.NewGame();
        Wallet.Add(UVHInventory.Money, 10);
        Assert.True(Saves.Save(false));
        Assert.False(File.Exists(NextFile));
        StartOver();
        Assert.Equal(kept + 10, Loaded());
        if (attack.StartsWith("save", StringComparison.Ordinal))
            Assert.True(StoreHolds(BadSave(attack)));
        else if (told.Length > 0)
            Assert.True(File.Exists(StoreFile + ".unreadable1"));
    }

    /// <summary>The game as it starts, from the logos: the player reads on the way to the title what became of the files.</summary>
    [Theory]
    [InlineData(false, 1, "ST_Save,SetAside", "ST_Save,GoesOnBefore")]
    [InlineData(true, 0, "ST_Save,SetAside", "ST_Save,StartsEmpty")]
    public void A_damaged_store_file_is_told_to_the_player_as_the_game_starts(bool both, int kept, params string[] notice)
    {
        SaveGameWith(1);
        SaveGameWith(2);
        Store.Close();
        File.WriteAllText(StoreFile, "{\"cut off");
        if (both)
            File.WriteAllText(PreviousFile, "");

        Assert.Equal(Expected(notice), StartAsThePlayerDoes());
        ExpectError("set aside");
        Assert.Equal(kept, Loaded());
    }

    [Theory]
    [InlineData("played longer", 1e6f, "", 9, "kept as")]
    [InlineData("play time not a number", float.NaN, "", 5, "impossible")]
    [InlineData("play time endless", float.PositiveInfinity, "", 5, "impossible")]
    [InlineData("play time negative", -1e6f, "", 5, "impossible")]
    [InlineData("a newer version", 1e6f, "99.0.0", 5, "newer")]
    [InlineData("a version that is no version", 1e6f, "latest", 5, "saved by version")]
    [InlineData("readable but not loadable", 1e6f, "", 5, "cannot be loaded")]
    public void A_cloud_record_replaces_the_local_game_only_when_it_can_and_never_loses_it(
        string record, float playTime, string version, int kept, string told)
    {
        SaveGameWith(5);
        string local = Store.GetString(Main);
        var cloud = record == "readable but not loadable"
            ? new UVHSaveGame { WeaponList = [null!], EquipmentSave = new() { Configs = [null!] } }
            : new UVHSaveGame { Items = new() { [UVHInventory.Money] = 9 } };
        cloud.PlayTime = playTime;
        if (version.Length > 0)
            cloud.Version = version;

        string sent = SaveFormat.Encode(cloud);
        Saves.SwitchUser("Local");
        Saves.ResetFirstSlot(sent);
        bool newer = version.Length > 0;
        Assert.Equal(newer, Saves.ServerHoldsNewerGame);
        StartOver();
        Assert.Equal(kept, Loaded());
        if (told == "cannot be loaded")
            ExpectError(told);
        Assert.Contains(logged, entry => entry.Message.Contains(told));

        // However often the game is saved, the copies that the record replaced stay where they were kept.
        bool replaced = logged.Any(entry => entry.Message.Contains("kept as"));
        Assert.Equal(float.IsFinite(playTime) && playTime > 0 && version == "", replaced);
        Saves.Save(false);
        Saves.AutoSave();
        StartOver();
        Assert.Equal(kept, Loaded());
        if (replaced)
        {
            Assert.Equal(local, Store.GetString(SaveSlot.KeptAside(@"Local\VH-0") + "0"));
            Assert.Equal(local, Store.GetString(SaveSlot.KeptAside(@"Local_Backup\VH-0") + "0"));
        }

        // A newer version's record is kept beside the local games of newer versions.
        Assert.Equal(newer ? sent : "", Store.GetString(UGameplayStatics.SideSlotName(@"Local\VH-0", 0, UCommonSaveSystem.NewerSide) + "0"));
    }

    [Fact]
    public void A_disk_that_fills_while_the_local_copies_are_kept_aside_loses_neither_game()
    {
        SaveGameWith(5);
        Vorhaven.Engine.StoreFile.BetweenSteps = () => throw new IOException("No space left on device");
        Saves.SwitchUser("Local");
        Saves.ResetFirstSlot(Game(9, playTime: 1e6f));
        ExpectError("could not be saved");
        Assert.Equal(I18N.instance.getValue("ST_Save,Failed"), Toast.Text);

        // Cut off now, the folder still holds the local game as it was.
        Vorhaven.Engine.StoreFile.BetweenSteps = null;
        StartOver();
        Assert.Equal(5, Loaded());

        Saves.SwitchUser("Local");
        Saves.ResetFirstSlot(Game(9, playTime: 1e6f));
        StartOver();
        Assert.Equal(9, Loaded());
        Assert.NotEqual("", Store.GetString(SaveSlot.KeptAside(@"Local\VH-0") + "0"));
    }

    [Fact]
    public void A_clock_set_back_a_year_changes_nothing_that_is_loaded()
    {
        SaveGameWith(1);
        Saves.AutoSave();
        SystemClock.UseManual(new DateTime(2029, 1, 1, 12, 0, 0, DateTimeKind.Local));
        Wallet.Add(UVHInventory.Money, 1);
        Saves.Save(false);
        Assert.True(SaveFormat.Decode<UVHSaveGame>(Store.GetString(Main)).UTCTicks
            < SaveFormat.Decode<UVHSaveGame>(Store.GetString(@"Local\VH-0-Auto00")).UTCTicks);

        StartOver();
        Assert.Equal(2, Loaded());
    }

    [Fact]
    public void Two_slots_written_in_one_frame_each_keep_their_own_game()
    {
        SaveGameWith(1);
        Wallet.Add(UVHInventory.Money, 1);
        Saves.DoSave();
        Saves.SelectGameSlot(1);
        Saves.NewGame();
        Wallet.Add(UVHInventory.Money, 7);
        Saves.DoSave();
        Saves.AutoSave();
        Step(3);

        StartOver();
        Assert.Equal(2, Loaded());
        Assert.True(Saves.LoadByIndex(1));
        Assert.Equal(7, Money);
    }

    /// <summary>Starts the program again from what is on disk, as after a crash.</summary>
    private void StartOver()
    {
        Store.Open(folder.FullName);
        Restart();
    }

    /// <summary>The money of the game that slot 0 loads, 0 when it holds none.</summary>
    private static int Loaded() => Saves.LoadByIndex(0) ? Money : 0;

    /// <summary>Saves a game of slot 0 with this much money and answers the store file as it is then.</summary>
    private string SaveGameWith(int money)
    {
        if (!Saves.GameLoaded() && !Saves.LoadByIndex(0))
            Saves.NewGame();
        Wallet.Add(UVHInventory.Money, money - Money);
        Assert.True(Saves.Save(false));
        return File.ReadAllText(StoreFile);
    }

    private static string BadSave(string attack) => attack switch
    {
        "save not Base64" => "%%% not a save %%%",
        "save not gzip" => Convert.ToBase64String(Encoding.UTF8.GetBytes("<UVHSaveGame>plain, not packed</UVHSaveGame>")),
        "save is gzip of junk" => Gzip([.. Enumerable.Range(0, 5000).Select(i => (byte)(i * 31 % 251))]),
        "save is a gzip bomb" => Bomb.Value,
        _ => throw NoSuchRow(attack),
    };

    // Under a megabyte that unpacks to a quarter of a gigabyte.
    private static readonly Lazy<string> Bomb = new(() => Gzip(new byte[1 << 20], times: 256));

    private static string Gzip(byte[] content, int times = 1)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
        {
            for (int i = 0; i < times; i++)
                gzip.Write(content);
        }
        return Convert.ToBase64String(packed.ToArray());
    }
}
