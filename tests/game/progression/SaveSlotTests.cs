/*
 * Checks that each user's slots keep their own game and statistics through switching, deleting,
 * restoring, importing and failed loads. The main test runs random scripts of player actions
 * against the real save system and a small model side by side, then restarts and compares every
 * slot of both users. The other tests each set up one case by writing store keys directly or by
 * calling the save system, and read back the stored text or the loaded money. Saves and the store
 * are shared static state, so the order of selecting, loading and restarting matters, and the
 * scripts run on one thread.
 */
using CsCheck;
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Tests.Progression;

public class SaveSlotTests : ProgressionTest
{
    /// <summary>
    /// Wait has no case of its own and falls to the default, as does Purchase while no game is
    /// loaded.
    /// </summary>
    private enum Act { NewGame, Load, LoadOther, Select, Delete, Purchase, Battle, LoseFocus, LogIn, Restart, Wait }

    /// <summary>Each game is marked by its crystals and counts its purchases in money; the model knows what each slot must hold.</summary>
    [Fact]
    public void No_slot_ever_takes_the_data_of_another()
    {
        // A script has 1 to 40 acts, each with an index from 0 to 2 that serves as slot, user
        // choice or number of frames, depending on the act.
        Gen.Select(Gen.Enum<Act>(), Gen.Int[0, 2]).Array[1, 40].Sample(script =>
        {
            // The model starts empty, so no game of the script before may be left in the store.
            Store.Close();
            Restart();
            // Keyed by user and index together and looked up by value, so slot 0 of Local and slot
            // 0 of Guest are separate entries.
            var expected = new Dictionary<SaveSlot, (int Mark, int Money)>();
            int games = 0;
            foreach (var (act, index) in script)
            {
                // Must be worked out before the act runs, as the act may change the current slot.
                // LoadOther and Delete aim at a slot of the current user without selecting it
                // first.
                var slot = act is Act.LoadOther or Act.Delete ? Saves.CurrentSlot with { Index = index } : Saves.CurrentSlot;
                switch (act)
                {
                    case Act.NewGame:
                        Saves.NewGame();
                        Assert.Equal(0, Saves.SaveGame!.PlayTime);
                        // The counter never repeats within a script, so a mark found in the wrong
                        // slot tells which game leaked there. It goes into both the wallet and the
                        // statistics.
                        Wallet.AddPrice(new FPrice(0, ++games));
                        Stats.SetValue("Mark", games);
                        Stats.StartTimer("TotalPlayTime");
                        expected[slot] = (games, 0);
                        break;
                    case Act.Load or Act.LoadOther:
                        // Loading must succeed exactly when the model holds a game there, so an
                        // empty slot that loads is a failure too.
                        Assert.Equal(expected.ContainsKey(slot), Saves.LoadByIndex(slot.Index));
                        break;
                    case Act.Select:
                        Saves.SelectGameSlot(index);
                        break;
                    case Act.Delete:
                        Saves.Delete(index);
                        expected.Remove(slot);
                        break;
                    case Act.Purchase when Saves.GameLoaded():
                        Wallet.AddPrice(new FPrice(1, 0));
                        // The purchase belongs to the loaded game's slot, which can differ from
                        // the current one after a Select. If ActiveSlot names a slot without a
                        // game in the model, such as a deleted one, the lookup throws and the
                        // script fails.
                        expected[Saves.ActiveSlot] = (expected[Saves.ActiveSlot].Mark, expected[Saves.ActiveSlot].Money + 1);
                        break;
                    case Act.Battle:
                        Step(3);
                        Saves.AutoSave();
                        break;
                    case Act.LoseFocus:
                        LoseFocus();
                        break;
                    case Act.LogIn:
                        Saves.SwitchUser(index == 0 ? "Guest" : "Local");
                        break;
                    case Act.Restart:
                        // The model counts a purchase at once, so one made just before must still
                        // be written during the shutdown, without waiting for its two frames.
                        Application.ShutDown();
                        Restart();
                        break;
                    default:
                        // Waits 1 to 3 frames, so that the next act comes before or after a save
                        // that is due in two.
                        Step(index + 1);
                        break;
                }
            }

            Application.ShutDown();
            Restart();
            foreach (string user in (string[])["Local", "Guest"])
            {
                Saves.SwitchUser(user);
                for (int index = 0; index < 3; index++)
                {
                    // Slots that the model lacks are asked for as well; a deleted game must not
                    // come back.
                    bool exists = expected.TryGetValue(new SaveSlot(user, index), out var game);
                    Assert.Equal(exists, Saves.LoadByIndex(index));
                    // The mark is compared twice because the wallet and the statistics are stored
                    // under separate keys and could come from different games.
                    if (exists)
                        Assert.Equal((game.Mark, game.Money, game.Mark), (Wallet.GetAmount("CrystalG"), Money, (int)Stats.GetValue("Mark")));
                }
            }
        }, iter: 150, threads: 1);
    }

    [Fact]
    public void A_purchase_is_saved_two_frames_later_even_across_a_scene_change()
    {
        Saves.NewGame();
        Wallet.AddPrice(new FPrice(7, 0));
        LeaveScene();
        Step();
        // Reads the stored copy, not the running game. Money may have no entry yet, hence the
        // default of 0.
        Assert.Equal(0, Saves.LoadNewestSaveGame(0)!.Items.GetValueOrDefault("Money"));
        Step();
        Assert.Equal(7, Saves.LoadNewestSaveGame(0)!.Items["Money"]);
    }

    [Fact]
    public void A_game_that_fails_to_bind_is_not_overwritten()
    {
        Saves.NewGame();
        // The text decodes well, but its null entries make the game fail when it is put to use,
        // which is later than the check for unreadable text.
        string broken = SaveFormat.Encode(new UVHSaveGame { WeaponList = [null!], EquipmentSave = new() { Configs = [null!] } });
        Store.SetString(@"Local\VH-10", broken);
        Saves.SelectGameSlot(1);

        Assert.False(Saves.Load());
        ExpectError("cannot be loaded");
        // Time passing and the loss of focus are both occasions to save; neither may put the game
        // of slot 0, or half of this one, over the text in slot 1.
        Run(1.5f);
        LoseFocus();
        Assert.Equal(broken, Store.GetString(@"Local\VH-10"));
    }

    [Fact]
    public void Unreadable_records_neither_stop_the_start_nor_get_lost()
    {
        string[] keys =
            [@"Local\VH-00", @"Local\VH-SaveGameList0", @"Local\VHGameSetting0", @"Local\VHPlayerStatistics00", @"Local\VHPlayerStatistics10"];
        // Each text contains its own key, so finding one of them cannot be mistaken for another.
        foreach (string key in keys)
            Store.SetString(key, "?" + key);
        // A readable game in slot 1 is needed so that its unreadable statistics are reached by
        // LoadByIndex(1) below.
        Store.SetString(@"Local\VH-10", Game(1));
        Restart();
        UVHGameSetting.Instance.Load();
        UVHGameSetting.Instance.Save();
        Assert.False(Saves.Load());
        Saves.ResetFirstSlot(null);
        // The slot counts as taken although its game has just failed to load.
        Assert.True(Saves.HasCurrentFile());
        Saves.NewGame();
        Saves.LoadByIndex(1);
        LoseFocus();

        // Each key must hold something new by now, which proves that it was written over, while
        // the old text is still found elsewhere in the store.
        Assert.All(keys, key => Assert.True(Store.GetString(key) != "?" + key && StoreHolds("?" + key), key));
    }

    [Fact]
    public void A_deleted_game_leaves_no_statistics_for_a_game_restored_into_its_slot()
    {
        Saves.NewGame();
        Stats.SetValue("Mark", 5);
        Saves.Delete(0);
        // Slot 1 becomes the active one, so the restore into slot 0 happens while another game is
        // running.
        Saves.SelectGameSlot(1);
        Saves.NewGame();

        Saves.ResetFirstSlot(Game(2, playTime: 100));
        Assert.True(Saves.LoadByIndex(0));
        Assert.Equal((2, 0), (Money, Stats.GetValue("Mark")));
    }

    [Theory]
    [InlineData(99, 1)]
    [InlineData(100, 1)]
    [InlineData(101, 2)]
    [InlineData(null, 1)]
    public void The_cloud_record_is_restored_only_when_played_longer(int? cloudPlayTime, int expectedMoney)
    {
        Store.SetString(@"Local\VH-00", Game(1, playTime: 100));
        Saves.Load();
        Saves.ResetFirstSlot(cloudPlayTime is { } time ? Game(2, time) : "garbage");
        // The game loaded before the restore is still the old one with 1. Saving it must not undo
        // the restore, so the row with 101 expects 2; an equal time of 100 keeps the local game.
        Saves.Save(false);

        Assert.False(Saves.SnapshotList[0].bIsEmpty);
        Saves.Load();
        Assert.Equal(expectedMoney, Money);
    }

    [Fact]
    public void Slots_of_early_versions_are_imported_but_overwrite_nothing()
    {
        Store.SetString("VHGameSaveOfficial0", Game(1));
        Store.SetString("VHGameSaveFormal0", Game(2));
        Store.SetString("VHPlayerStatistics0", Statistics(5));
        Restart();
        // The first start has already imported 5, so this second record of the same name must not
        // replace it.
        Store.SetString("VHPlayerStatistics0", Statistics(6));
        Restart();

        Assert.True(Saves.Load());
        Assert.Equal((1, 5), (Money, Stats.GetValue("KillEnemy")));
        // The imported save is removed from its old key, while the one that found the slot taken
        // stays where it was.
        Assert.Equal((false, true), (Store.Has("VHGameSaveOfficial0"), Store.Has("VHGameSaveFormal0")));

        static string Statistics(int kills) =>
            SaveFormat.Encode(new UVHPlayerStatSaveGame { SaveData = new() { ["KillEnemy"] = new() { Value = kills } } });
    }
}
