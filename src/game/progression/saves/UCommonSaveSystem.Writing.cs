using Vorhaven.Engine;
using Vorhaven.Game.Frontend;

namespace Vorhaven.Game.Progression;

public partial class UCommonSaveSystem
{
    private const int SaveDelayFrames = 2;

    private long? saveDueFrame;

    /// <summary>Writes the main and backup copies and the slot list. False when nothing was written.</summary>
    public bool Save(bool bNet)
    {
        if (!WriteCopies([loadedSlot.Backup, loadedSlot.Main]))
            return false;

        UGameplayStatics.SaveGameToSlot(SaveGameList, SaveGameListName());
        Store.Flush();
        if (bNet)
            Upload();
        return true;
    }

    /// <summary>The save before and after a battle: counts the play time and renews the automatic copies too.</summary>
    public void AutoSave()
    {
        if (!GameLoaded())
            return;

        UVHPlayerStatsSubSystem.Instance.UpdateTimerValues();
        if (!WriteCopies([loadedSlot.Backup, loadedSlot.Main, .. loadedSlot.AutomaticCopies]))
            return;

        Store.Flush();
        Upload();
    }

    /// <summary>Saves two frames from now, once the purchase that asked for it is complete. Requests until then are merged.</summary>
    public void DoSave() => saveDueFrame ??= Time.Frame + SaveDelayFrames;

    /// <summary>Called by the game instance each frame: a timer would die with its scene.</summary>
    public void Tick()
    {
        if (Time.Frame >= saveDueFrame)
            SaveIfPending();
    }

    public override void Deinitialize() => Save(!VHGameInstance.bQuit);

    private void SaveIfPending()
    {
        if (saveDueFrame == null)
            return;

        saveDueFrame = null;
        Save(false);
    }

    private bool WriteCopies(ReadOnlySpan<string> names)
    {
        if (SaveGame == null)
            return false;

        UpdateGameSave();
        string text;
        try
        {
            text = SaveFormat.Encode(SaveGame);
        }
        catch (InvalidOperationException e)
        {
            Log.Error($"The game cannot be saved: {e.GetBaseException().Message}");
            return false;
        }

        foreach (string name in names)
            UGameplayStatics.TestSaveGameToSlot(text, name);
        return true;
    }

    // The server keeps one record per user, and a login restores it into slot 0.
    private void Upload()
    {
        if (loadedSlot.Index == 0 && loadedSlot == CurrentSlot)
            NetManager.Instance?.saveRecord("save", null);
    }
}
