using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

/// <summary>The one object that outlives every scene: it reads the slots at start-up and saves on focus loss and quit.</summary>
public class VHGameInstance : SingletonMono<VHGameInstance>
{
    /// <summary>Counts as equipment in use while the auto-aim chip is not fitted.</summary>
    public const string NoAutoAim = "NoAutoAim";

    private const float WarningSeconds = 6;

    // Long enough to be read on the title after the logos.
    private const float DamageNoticeSeconds = 12;

    private static readonly Dictionary<SetAsideReason, string> SetAsideKeys = new()
    {
        [SetAsideReason.Damaged] = "ST_Save,SetAside",
        [SetAsideReason.NamedTwice] = "ST_Save,SetAsideTwice",
        [SetAsideReason.TooLarge] = "ST_Save,SetAsideLarge",
        [SetAsideReason.NotAFile] = "ST_Save,SetAsideNotAFile",
    };

    public Action? OnLostFocus;

    static VHGameInstance() => ProcessState.OnReset(() => bQuit = false);

    public static bool bQuit { get; private set; }

    /// <summary>The selected armour and main weapon and the fitted chips.</summary>
    public static HashSet<string> GetEquipments()
    {
        var loadout = UEquipmentSystem.Instance.GetSelectedConfig();
        HashSet<string> inUse = [loadout.PowerArmorID, loadout.MainWeaponID, .. UChipSystem.Instance.GetActiveConfig().List];
        if (!inUse.Contains(UChipSystem.AutoAim))
            inUse.Add(NoAutoAim);
        return inUse;
    }

    /// <summary>Whether <see cref="GetEquipments"/> holds this, without building the set: missions ask on every hit.</summary>
    public static bool IsEquipmentInUse(string id)
    {
        if (id == NoAutoAim)
            return !UChipSystem.Instance.IsEquipped(UChipSystem.AutoAim);

        var loadout = UEquipmentSystem.Instance.GetSelectedConfig();
        return id == loadout.PowerArmorID || id == loadout.MainWeaponID || UChipSystem.Instance.IsEquipped(id);
    }

    public override void Initialize()
    {
        base.Initialize();
        Store.FlushFailed += WarnOfFailedSave;
        UVHDotManager.Instance.Init();
        SceneObject.KeepAcrossScenes();
        UCommonSaveSystem.Instance.LoadSaveGameList();
        UCommonSaveSystem.Instance.ImportLegacyGame();
    }

    public override void Deinitialize()
    {
        Store.FlushFailed -= WarnOfFailedSave;
        base.Deinitialize();
    }

    public override void Tick(float delta)
    {
        base.Tick(delta);
        SoundManager.ResetSoundMax();
        UCommonSaveSystem.Instance.Tick();
        UChipSystem.Instance.Tick(delta);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            SaveEverything();
    }

    protected override void OnQuit()
    {
        bQuit = true;
        SaveEverything();
    }

    /// <summary>
    /// Tells the player what opening the store moved aside and why, what the game goes on from, and of games saved by a newer
    /// version that are kept unloaded. Call it once the language is known.
    /// </summary>
    protected static void TellOfDamagedStore()
    {
        var told = new List<string>();
        foreach (var reason in Store.SetAside.Select(aside => aside.Reason).Distinct())
            told.Add(Util.Translate(SetAsideKeys[reason]));
        if (Store.SetAside.Count > 0)
        {
            string goesOn = Store.NothingRead ? "ST_Save,StartsEmpty" : Store.ReadPrevious ? "ST_Save,GoesOnBefore" : "ST_Save,GoesOn";
            told.Add(Util.Translate(goesOn));
        }
        TellOfNewerSaves(told);
    }

    /// <summary>
    /// Tells of the games saved by a newer version found since the last time, here or on the game server, with what else there
    /// is to tell.
    /// </summary>
    public static void TellOfNewerSaves(List<string>? told = null)
    {
        told ??= [];
        foreach (var (key, version) in UCommonSaveSystem.Instance.TakeNewerGamesFound())
            told.Add(Util.FormatI18N(key, "{Version}", version));
        if (told.Count > 0)
            Toast.Show(string.Join("\n", told), DamageNoticeSeconds);
    }

    private static void WarnOfFailedSave() => Toast.Show(Util.Translate("ST_Save,Failed"), WarningSeconds);

    private static void SaveEverything()
    {
        UVHPlayerStatsSubSystem.Instance.Deinitialize();

        // Saving the game flushes the store. On the title screen there may be only statistics to flush.
        if (!UCommonSaveSystem.Instance.Save(false))
            Store.Flush();
    }
}
