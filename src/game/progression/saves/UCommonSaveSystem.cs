using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

/// <summary>
/// The user's five save slots and the loaded game. A game is only ever written to the slot that it was loaded from,
/// created in or imported into, whichever slot or user has been selected since.
/// </summary>
public partial class UCommonSaveSystem : Singleton<UCommonSaveSystem>
{
    private static readonly string[] VersionsBrokenOnPhones = ["0.9.12", "0.9.13"];
    private static readonly string[] LegacySlots = ["VHGameSaveOfficial", "VHGameSaveFormal"];

    public readonly List<FVHSaveGameSnapshot> SnapshotList = [];
    public Action<UVHSaveGame>? OnLoaded;

    private SaveSlot loadedSlot;

    public string UserID { get; private set; } = "Local";

    public UVHSaveGame? SaveGame { get; private set; }

    public UVHSaveGameList SaveGameList { get; private set; } = new();

    /// <summary>The slot that the next load or new game uses.</summary>
    public SaveSlot CurrentSlot => Slot(SaveGameList.CurrentGameIndex);

    /// <summary>The loaded game's slot, or the current one while no game is loaded.</summary>
    public SaveSlot ActiveSlot => GameLoaded() ? loadedSlot : CurrentSlot;

    public string SlotNameWithIndex(int Index, bool bIsBackup) => bIsBackup ? Slot(Index).Backup : Slot(Index).Main;

    public string CurrentSlotName() => CurrentSlot.Main;

    public string SaveGameListName() => UserID + @"\VH-SaveGameList";

    public bool HasFile() => Enumerable.Range(0, SaveSlot.Count).Any(i => UGameplayStatics.DoesSaveGameExist(Slot(i).Main));

    public bool HasCurrentFile() => UGameplayStatics.DoesSaveGameExist(CurrentSlotName());

    public bool GameLoaded() => SaveGame != null;

    public string GetCurrentSlotSaveString() => UGameplayStatics.GetRawSaveString(CurrentSlotName());

    /// <summary>After a login, also of the same user: drops the loaded game and reads that user's slots.</summary>
    public void SwitchUser(string userID)
    {
        SaveIfPending();
        SaveGame = null;
        UserID = userID;
        LoadSaveGameList();
    }

    public void LoadSaveGameList()
    {
        SaveGameList = UGameplayStatics.TryLoadGameFromSlot<UVHSaveGameList>(SaveGameListName()) ?? new();
        if (SaveGameList.CurrentGameIndex is < 0 or >= SaveSlot.Count)
            SaveGameList.CurrentGameIndex = 0;
        CreateSnapshotList();
    }

    public void CreateSnapshotList()
    {
        for (int index = 0; index < SaveSlot.Count; index++)
            UpdateSnapshot(index, LoadNewestSaveGame(index));
    }

    public void UpdateSnapshot(int Index, UVHSaveGame? NewSaveGame)
    {
        while (SnapshotList.Count < SaveSlot.Count)
            SnapshotList.Add(new());
        SnapshotList[Index] = FVHSaveGameSnapshot.Of(NewSaveGame);
    }

    public void SelectGameSlot(int Index) => SaveGameList.CurrentGameIndex = Index;

    public void NewGame()
    {
        SaveIfPending();
        var slot = CurrentSlot;
        if (!Adopt(new UVHSaveGame(), slot, freshStatistics: true))
            return;

        // The old game's automatic copies have more play time and would win the next load.
        DeleteCopies(slot);
        UVHPlayerStatsSubSystem.DeleteStored(slot);
        UpdateSnapshot(slot.Index, SaveGame);
        OnLoaded?.Invoke(SaveGame!);
        Save(true);
    }

    public bool Load() => LoadByIndex(SaveGameList.CurrentGameIndex);

    public bool LoadByIndex(int Index)
    {
        SaveIfPending();
        SaveGame = null;
        if (LoadNewestSaveGame(Index) is not { } save || !Adopt(save, Slot(Index)))
            return false;

        OnLoaded?.Invoke(save);
        return true;
    }

    /// <summary>The readable copy played longest. Ordinary saves do not advance the play time, so the main copy wins ties.</summary>
    public UVHSaveGame? LoadNewestSaveGame(int Index)
    {
        UVHSaveGame? newest = null;
        foreach (string name in Slot(Index).AllCopies)
        {
            var copy = UGameplayStatics.TryLoadGameFromSlot<UVHSaveGame>(name);
            if (copy == null || (Application.IsPhone && VersionsBrokenOnPhones.Contains(copy.Version)))
                continue;
            if (newest == null || copy.PlayTime > newest.PlayTime)
                newest = copy;
        }

        return newest;
    }

    public void Delete(int Index)
    {
        DeleteCopies(Slot(Index));
        UVHPlayerStatsSubSystem.Instance.Delete(Index);
        if (loadedSlot == Slot(Index))
            SaveGame = null;
        UpdateSnapshot(Index, null);
        Store.Flush();
    }

    /// <summary>Imports the first slot of an early version that holds a game, unless the user has a game already.</summary>
    public bool ImportLegacyGame() => LegacySlots.Any(HandleOldSave);

    public bool HandleOldSave(string SlotName)
    {
        if (HasFile() || UGameplayStatics.TryLoadGameFromSlot<UVHSaveGame>(SlotName) is not { } legacy)
            return false;
        if (!Adopt(legacy, CurrentSlot) || !Save(true))
            return false;

        UpdateSnapshot(CurrentSlot.Index, legacy);
        UGameplayStatics.DeleteGameInSlot(SlotName);
        Store.Flush();
        return true;
    }

    /// <summary>Takes the cloud record into slot 0 if it was played longer than every local copy.</summary>
    public void ResetFirstSlot(string? data)
    {
        SelectGameSlot(0);
        var newest = LoadNewestSaveGame(0);
        if (!string.IsNullOrEmpty(data))
        {
            if (!SaveFormat.TryDecode(data, out UVHSaveGame? remote, out string problem))
            {
                Log.Warning($"Ignoring the cloud record, which cannot be read: {problem}");
            }
            else if (newest == null || remote.PlayTime > newest.PlayTime)
            {
                UGameplayStatics.TestSaveGameToSlot(data, Slot(0).Main);
                newest = remote;
                // The older game, if still loaded, would be saved over the record at the next loss of focus.
                if (loadedSlot == Slot(0))
                    SaveGame = null;
            }
        }

        UpdateSnapshot(0, newest);
        if (Slot(0).AllCopies.All(name => UGameplayStatics.GetRawSaveString(name) == ""))
        {
            Log.Info("Delete save 0");
            Delete(0);
        }
    }

    /// <summary>Stored at once, so that a game that is left without a save keeps the mark all the same.</summary>
    public void SetCheater()
    {
        if (SaveGame is not { bIsCheater: false } game)
            return;
        game.bIsCheater = true;
        DoSave();
    }

    public void ReInitChallengeMission()
    {
        if (SaveGame != null)
            UChallengeMissionSystem.Instance.Init(SaveGame.ChallengeMissionSave);
    }

    private SaveSlot Slot(int index) => new(UserID, index);

    private void DeleteCopies(SaveSlot slot)
    {
        // Reading first finds the unreadable copies, which are then set aside instead of lost.
        LoadNewestSaveGame(slot.Index);
        foreach (string name in slot.AllCopies)
            UGameplayStatics.DeleteGameInSlot(name);
    }

    private bool Adopt(UVHSaveGame save, SaveSlot slot, bool freshStatistics = false)
    {
        SaveGame = save;
        loadedSlot = slot;
        try
        {
            // Binding the map writes a statistic, which must not reach the previous slot's record.
            if (freshStatistics)
                UVHPlayerStatsSubSystem.Instance.NewStats();
            else
                UVHPlayerStatsSubSystem.Instance.Load();
            InitData();
            return true;
        }
        catch (Exception e)
        {
            // The systems now hold parts of two games; gathering them would ruin this one.
            SaveGame = null;
            Log.Error($"The game in {slot.Main} cannot be loaded: {e}");
            return false;
        }
    }
}
