using System.Text.RegularExpressions;
using Vorhaven.Engine;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Progression;

/// <summary>Games that this version must not take for its own: one of a newer version, and cloud records one after another.</summary>
public sealed partial class SaveAttackTests
{
    private const string Backup = @"Local_Backup\VH-00";

    /// <summary>
    /// Both copies that a save writes hold a game saved by another version, with an element that this one does not know and
    /// played longer than the automatic copies, if any, which hold the game with 5. A newer one is neither loaded nor written
    /// over, also by a new game in its slot; the player goes on from the copy before it, or with a new game.
    /// </summary>
    [Theory]
    [InlineData("99.0.0", true, 5)]
    [InlineData("99.0.0", false, 0)]
    [InlineData("1.0.1", true, 5)]
    [InlineData("1.1", true, 5)]
    [InlineData("latest", true, 5)]
    [InlineData("1.0", true, 9)]
    [InlineData("v1.0.0", true, 9)]
    [InlineData("1.0.0.0", true, 9)]
    [InlineData("0.9.20", true, 9)]
    public void A_game_saved_by_a_newer_version_is_kept_as_it_is_and_the_next_copy_loads(
        string version, bool automaticCopies, int kept)
    {
        Assert.Equal("1.0.0", Vorhaven.Game.Framework.VHGameData.Get().Version);
        SaveGameWith(5);
        if (automaticCopies)
            Saves.AutoSave();
        string other = FromVersion(version, money: 9);
        Store.SetString(Main, other);
        Store.SetString(Backup, other);
        Store.Flush();
        Store.Close();

        bool newer = kept != 9;
        string told = I18N.instance.getValue("ST_Save,Newer").Replace("{Version}", version);
        Assert.Equal(newer ? told : null, StartAsThePlayerDoes());
        Assert.Equal(kept, Loaded());
        if (newer)
            Assert.Contains(logged, entry => entry.Message.Contains($"saved by version {version}"));

        if (!Saves.GameLoaded())
            Saves.NewGame();
        Wallet.Add(UVHInventory.Money, 10);
        Assert.True(Saves.Save(false));
        Saves.AutoSave();
        StartOver();
        Assert.Equal(kept + 10, Loaded());
        Assert.Equal(newer, Store.GetString(UGameplayStatics.SideSlotName(@"Local\VH-0", 0, "Newer") + "0") == other);
        Assert.Equal(newer, Store.GetString(UGameplayStatics.SideSlotName(@"Local_Backup\VH-0", 0, "Newer") + "0") == other);
    }

    /// <summary>
    /// A record comes at each of several starts in a row, each played longer than the one before. The copies kept aside hold
    /// the game last played on this machine, however many records came since: the one before the first record, or one that
    /// was played here after a record came.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void However_many_cloud_records_come_in_a_row_the_game_last_played_here_stays_kept(bool playedOnARecord)
    {
        SaveGameWith(5);
        string playedHere = Store.GetString(Main), playedHereBackup = Store.GetString(Backup);
        for (int record = 1; record <= 3; record++)
        {
            Saves.SwitchUser("Local");
            Saves.ResetFirstSlot(Game(10 * record, playTime: 1e6f * record));
            Assert.Equal(playedHere, Store.GetString(SaveSlot.KeptAside(@"Local\VH-0") + "0"));
            StartOver();
            Assert.Equal(10 * record, Loaded());
            if (playedOnARecord && record == 1)
            {
                // A battle counts its time into the game.
                Saves.SaveGame!.PlayTime += 60_000;
                Wallet.Add(UVHInventory.Money, 1);
                Assert.True(Saves.Save(false));
                (playedHere, playedHereBackup) = (Store.GetString(Main), Store.GetString(Backup));
            }
            else
            {
                Saves.Save(false);
            }

            StartOver();
        }

        Assert.Equal(playedHere, Store.GetString(SaveSlot.KeptAside(@"Local\VH-0") + "0"));
        Assert.Equal(playedHereBackup, Store.GetString(SaveSlot.KeptAside(@"Local_Backup\VH-0") + "0"));
        Assert.Equal(30, Loaded());
    }

    private static string FromVersion(string version, int money)
    {
        string xml = Regex.Replace(SaveFormat.Decompress(Game(money, playTime: 1e6f)), "<Version>[^<]*</Version>",
            $"<Version>{version}</Version><FromALaterVersion><Deep>1</Deep></FromALaterVersion>");
        Assert.Equal(version, SaveFormat.Decode<UVHSaveGame>(xml).Version);
        return SaveFormat.Compress(xml);
    }
}
