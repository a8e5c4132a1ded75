/*
 * Holds the player's settings in one record, SaveSetting, and passes volumes, display values and
 * language on to the engine as they are set. Load fills the record from its slot, a legacy slot or
 * defaults, then runs stored values through the same setters. Those end in ChangeSetting, which
 * raises NeedApply and tells listeners; Save, Load and EnterScene lower the flag. Apart from
 * moving a legacy record, nothing is stored until Save.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Progression;

/// <summary>The player's settings. Every setter takes effect at once; <see cref="Save"/> keeps it and <see cref="Cancel"/> undoes it.</summary>
public partial class UVHGameSetting : Singleton<UVHGameSetting>
{
    private const string LegacySlotName = "VHGameSetting";
    private const string FallbackCulture = "en";

    /// <summary>Something has changed since the last save, load or scene change.</summary>
    public bool NeedApply;

    /// <summary>
    /// Keeps AudioChange and OnLoadScene from applying the placeholder record before Load has run.
    /// </summary>
    private bool loaded;

    public event Action? OnSettingChange;

    public UVHSaveSetting SaveSetting { get; private set; } = new();

    public string CurrentScene { get; private set; } = "";

    public string SaveSlotName() => @"Local\VHGameSetting";

    public override void Initialize() => UInputAction.Init();

    public void Load()
    {
        // A slot that exists but cannot be read gives null, hence defaults; the legacy slot is
        // tried only when this one is absent.
        var stored = UGameplayStatics.DoesSaveGameExist(SaveSlotName())
            ? UGameplayStatics.TryLoadGameFromSlot<UVHSaveSetting>(SaveSlotName())
            : MoveLegacySlot();
        // Must come before the resets, whose setters write into this record. Load swaps the
        // object, so a reference kept from earlier goes stale.
        SaveSetting = stored ?? new();
        loaded = true;
        if (stored == null)
        {
            ResetGameSetting();
            ResetDisplaySetting();
            ResetScreenSetting();
            ResetAudioSetting();
        }

        UGameplayStatics.PushSoundMixModifier(VHGameData.Get().MainSoundMix);
        // Also corrects the record: a stored volume of 5 is clamped to 1 and written back.
        ApplyVolumes();
        ApplyGraphics();
        if (!string.IsNullOrEmpty(SaveSetting.Culture))
        {
            Log.Info(SaveSetting.Culture);
            SetCulture(SaveSetting.Culture);
        }

        // Comes last because the setters above have each raised the flag.
        NeedApply = false;
        Util.AddOnScreenDebugMessage(-1, 5, Color.White, "Setting Load Finish", true);
    }

    public void Save()
    {
        NeedApply = false;
        UGameplayStatics.AsyncSaveGameToSlot(SaveSetting, SaveSlotName());
        Store.Flush();
    }

    public void ApplyAndSave() => Save();

    /// <summary>
    /// Rereads the store, so with nothing saved it falls back to defaults.
    /// </summary>
    public void Cancel() => Load();

    public void EnterScene(string Scene)
    {
        CurrentScene = Scene;
        // Only the flag is dropped: unsaved changes stay in the record and in force.
        NeedApply = false;
    }

    public void ChangeSetting()
    {
        NeedApply = true;
        OnSettingChange?.Invoke();
    }

    public void ResetGameSetting()
    {
        SetPowerUpShowTips(true);
        SetCameraShift(true);
        SetShowLandingPodLocation(true);
    }

    /// <summary>The controls are fixed, so there is nothing to reset.</summary>
    public void ResetKeyboardSetting()
    {
    }

    /// <inheritdoc cref="ResetKeyboardSetting"/>
    public void ResetGamepadSetting()
    {
    }

    public void SetCulture(string Culture)
    {
        // An unlisted culture is stored as the fallback, which must itself be listed or the lookup
        // below fails.
        SaveSetting.Culture = I18N.ListedLanguages.ContainsKey(Culture) ? Culture : FallbackCulture;
        I18N.instance.setLanguage(I18N.ListedLanguages[SaveSetting.Culture]);
        ChangeSetting();
    }

    public bool GetPowerUpShowTips() => SaveSetting.bPowerUpShowTips;

    public void SetPowerUpShowTips(bool Value) => Change(ref SaveSetting.bPowerUpShowTips, Value);

    public bool GetChangeChipShowTips() => SaveSetting.bChangeChipShowTips;

    public void SetChangeChipShowTips(bool Value) => Change(ref SaveSetting.bChangeChipShowTips, Value);

    public bool GetShowLandingPodLocation() => SaveSetting.bShowLandingPodLocation;

    public void SetShowLandingPodLocation(bool Value) => Change(ref SaveSetting.bShowLandingPodLocation, Value);

    public bool GetCameraShift() => SaveSetting.bCameraShift;

    public void SetCameraShift(bool Value) => Change(ref SaveSetting.bCameraShift, Value);

    public bool GetAutoStopFire() => SaveSetting.bAutoStopFire;

    public void setAutoStopFire(bool Value) => Change(ref SaveSetting.bAutoStopFire, Value);

    /// <summary>
    /// Does not compare values, so listeners are told even when nothing differs.
    /// </summary>
    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        ChangeSetting();
    }

    private UVHSaveSetting? MoveLegacySlot()
    {
        if (UGameplayStatics.TryLoadGameFromSlot<UVHSaveSetting>(LegacySlotName) is not { } legacy)
            return null;

        // Written before the old slot is deleted, then flushed once for both. The next Load finds
        // the new slot and does not come here.
        UGameplayStatics.SaveGameToSlot(legacy, SaveSlotName());
        UGameplayStatics.DeleteGameInSlot(LegacySlotName);
        Store.Flush();
        return legacy;
    }
}
