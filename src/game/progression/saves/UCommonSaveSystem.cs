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
    /// <summary>The word in the side keys of games saved by a newer version.</summary>
    public const string NewerSide = "Newer";

    public readonly List<FVHSaveGameSnapshot> SnapshotList = [];
    public Action<UVHSaveGame>? OnLoaded;

    /// <summary>
    /// The games of a newer version that were kept from loading and not yet told to the player: the text that tells, and the
    /// version.
    /// </summary>
    private readonly List<(string TextKey, string Version)> untoldNewer = [];
    private readonly HashSet<string> newerFound = [];

    private SaveSlot loadedSlot;

    public string UserID { get; private set; } = "Local";

    public UVHSaveGame? SaveGame { get; private set; }

    public UVHSaveGameList SaveGameList { get; private set; } = new();

    /// <summary>
    /// The last cloud record given to <see cref="ResetFirstSlot"/> was saved by a newer version. An upload would replace it
    /// with a game that lacks what that version added, so nothing is uploaded until a login reads another record.
    /// </summary>
    public bool ServerHoldsNewerGame { get; private set; }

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

    /// <summary>Loads the readable copy played longest; one that cannot be loaded is set aside and the next one tried.</summary>
    public bool LoadByIndex(int Index)
    {
        SaveIfPending();
        SaveGame = null;
        var slot = Slot(Index);
        var copies = ReadableCopies(Index);
        foreach (var (name, save) in copies)
        {
            if (Adopt(save, slot))
            {
                if (name != copies[0].Name)
                    UpdateSnapshot(Index, save);
                OnLoaded?.Invoke(save);
                return true;
            }

            UGameplayStatics.SetAsideWhenReused(name);
        }

        if (copies.Count > 0)
            UpdateSnapshot(Index, null);
        return false;
    }

    /// <summary>The readable copy played longest. Ordinary saves do not advance the play time, so the main copy wins ties.</summary>
    public UVHSaveGame? LoadNewestSaveGame(int Index) => ReadableCopies(Index).FirstOrDefault().Save;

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
        if (!Adopt(StoredNumbers.Mended(legacy), CurrentSlot) || !Save(true))
            return false;

        UpdateSnapshot(CurrentSlot.Index, legacy);
        UGameplayStatics.DeleteGameInSlot(SlotName);
        Store.Flush();
        return true;
    }

    /// <summary>
    /// Takes the cloud record into slot 0 if it was played longer than every local copy. The local copies are kept aside
    /// first, where no save reaches them, as one generation of the game last played here: a copy that still holds the play
    /// time of the record before, unplayed since it came, is the cloud's and not kept, so the copy it replaced stays kept.
    /// </summary>
    public void ResetFirstSlot(string? data)
    {
        SelectGameSlot(0);
        var slot = Slot(0);
        var newest = LoadNewestSaveGame(0);
        UVHSaveGame? remote = null;
        string? newer = null;
        if (!string.IsNullOrEmpty(data))
            remote = AcceptCloudRecord(data, out newer);
        ServerHoldsNewerGame = newer != null;
        if (newer != null)
            KeepNewerCloudRecord(slot, data!, newer);
        if (remote != null && (newest == null || remote.PlayTime > newest.PlayTime))
        {
            KeepAside(slot);
            UGameplayStatics.TestSaveGameToSlot(data!, slot.Main);
            Store.SetFloat(slot.CloudPlayTime, remote.PlayTime);
            newest = remote;
            // The older game, if still loaded, would be saved over the record at the next loss of focus.
            if (loadedSlot == slot)
                SaveGame = null;
            Store.Flush();
        }

        UpdateSnapshot(0, newest);
        if (slot.AllCopies.All(name => UGameplayStatics.GetRawSaveString(name) == ""))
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

    /// <summary>
    /// The games of a newer version found since the last call, which the player has not been told of: the key of the text that
    /// tells of each, and its version.
    /// </summary>
    public IReadOnlyList<(string TextKey, string Version)> TakeNewerGamesFound()
    {
        (string, string)[] found = [.. untoldNewer.Distinct()];
        untoldNewer.Clear();
        return found;
    }

    /// <summary>
    /// Played longest first; among equals, in the order of preference of the copies. A copy saved by a newer version is none of
    /// them: loaded here, it would lose what that version added at the next save, so it is kept under a side key instead.
    /// </summary>
    private List<(string Name, UVHSaveGame Save)> ReadableCopies(int index)
    {
        var copies = new List<(string Name, UVHSaveGame Save)>();
        foreach (string name in Slot(index).AllCopies)
        {
            var copy = UGameplayStatics.TryLoadGameFromSlot<UVHSaveGame>(name);
            if (copy == null || (Application.IsPhone && VersionsBrokenOnPhones.Contains(copy.Version)))
                continue;
            if (IsNoNewerThan(copy.Version, VHGameData.Get().Version))
                copies.Add((name, StoredNumbers.Mended(copy)));
            else
                KeepNewer(name, copy.Version);
        }

        return [.. copies.OrderByDescending(copy => copy.Save.PlayTime)];
    }

    private void KeepNewer(string name, string version)
    {
        UGameplayStatics.SetAsideWhenReused(name, why: NewerSide);
        if (!newerFound.Add(name + "\n" + UGameplayStatics.GetRawSaveString(name)))
            return;
        untoldNewer.Add(("ST_Save,Newer", version));
        Log.Warning($"{name} was saved by version {version}, and this is {VHGameData.Get().Version}: it is not loaded, and "
            + $"before its key is reused it is kept as it is under {UGameplayStatics.SideSlotName(name, 0, NewerSide)} or the "
            + "next free number.");
    }

    /// <summary>
    /// Keeps a cloud record of a newer version in the store, beside the local games of newer versions, unless it is kept
    /// already; the player hears of it once in a run.
    /// </summary>
    private void KeepNewerCloudRecord(SaveSlot slot, string data, string version)
    {
        if (newerFound.Add("cloud\n" + data))
            untoldNewer.Add(("ST_Save,NewerOnServer", version));
        int free = 0;
        for (string kept; (kept = UGameplayStatics.GetRawSaveString(UGameplayStatics.SideSlotName(slot.Main, free, NewerSide))) != ""; free++)
        {
            if (kept == data)
                return;
        }

        string key = UGameplayStatics.SideSlotName(slot.Main, free, NewerSide);
        UGameplayStatics.TestSaveGameToSlot(data, key);
        Store.Flush();
        Log.Info($"The cloud record of version {version} stays as it is, with a copy under {key}; nothing is uploaded over it.");
    }

    /// <summary>
    /// A record that this game can take: one that it reads, that was played a real time, by this version or an earlier one.
    /// <paramref name="newerVersion"/> names the version of one that it reads but that a newer version saved.
    /// </summary>
    private static UVHSaveGame? AcceptCloudRecord(string data, out string? newerVersion)
    {
        string game = VHGameData.Get().Version;
        newerVersion = null;
        if (!SaveFormat.TryDecode(data, out UVHSaveGame? remote, out string problem))
        {
            problem = $"it cannot be read: {problem}";
        }
        else if (!IsNoNewerThan(remote.Version, game))
        {
            newerVersion = remote.Version;
            problem = $"it was saved by version {remote.Version}, and this is {game}; it would lose what the newer version added";
        }
        else if (!float.IsFinite(remote.PlayTime) || remote.PlayTime < 0)
        {
            problem = $"its play time of {remote.PlayTime} ms is impossible";
        }
        else
        {
            return remote;
        }

        Log.Warning($"Ignoring the cloud record, since {problem}");
        return null;
    }

    /// <summary>
    /// A version that is no version may be anything, so it counts as newer. Parts that a version leaves out count as 0, so
    /// that "1.0" is "1.0.0".
    /// </summary>
    private static bool IsNoNewerThan(string version, string game) =>
        Version.TryParse(version.TrimStart('v'), out var theirs)
        && (!Version.TryParse(game, out var ours) || Whole(theirs).CompareTo(Whole(ours)) <= 0);

    private static Version Whole(Version version) =>
        new(version.Major, version.Minor, Math.Max(version.Build, 0), Math.Max(version.Revision, 0));

    private void KeepAside(SaveSlot slot)
    {
        var kept = new List<string>();
        foreach (string name in slot.AllCopies)
        {
            string aside = SaveSlot.KeptAside(name), text = UGameplayStatics.GetRawSaveString(name);
            if (IsUnplayedCloudRecord(slot, name))
                continue;
            UGameplayStatics.DeleteGameInSlot(aside);
            if (text == "")
                continue;
            UGameplayStatics.TestSaveGameToSlot(text, aside);
            kept.Add(aside);
        }

        if (kept.Count > 0)
            Log.Info($"Before the cloud record replaces slot {slot.Index}, its local copies are kept as {string.Join(", ", kept)}.");
    }

    // A save stores the time played here on top of the game's, so a copy that still has the record's play time is the record
    // itself, or saved again before any time was played.
    private static bool IsUnplayedCloudRecord(SaveSlot slot, string name) =>
        Store.Has(slot.CloudPlayTime) && UGameplayStatics.TryLoadGameFromSlot<UVHSaveGame>(name) is { } copy
        && copy.PlayTime.Equals(Store.GetFloat(slot.CloudPlayTime, float.NaN));

    private void DeleteCopies(SaveSlot slot)
    {
        // Reading first finds the unreadable copies, which are then set aside instead of lost.
        LoadNewestSaveGame(slot.Index);
        foreach (string name in slot.AllCopies)
            UGameplayStatics.DeleteGameInSlot(name);
        Store.Delete(slot.CloudPlayTime);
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
