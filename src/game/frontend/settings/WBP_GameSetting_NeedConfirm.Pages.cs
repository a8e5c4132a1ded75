/*
 * Connects the controls of the settings screen with the stored settings, in both directions. The
 * Init methods bind a writer to each control, and the Refresh methods copy the stored values back
 * into the controls. Both directions meet in InSettingRefresh: Refresh raises it around the fills,
 * and BindControl's handler writes nothing while it is up. A change of graphics quality uses both,
 * since it stores a value and then refills the quality page.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;
using static Vorhaven.Game.Progression.UVHGameSetting;

namespace Vorhaven.Game.Frontend;

// The controls of the four pages, each with the setting that it shows and writes.
public sealed partial class WBP_GameSetting_NeedConfirm
{
    /// <summary>The pages are being filled from the settings, which must not count as the player's changes.</summary>
    private bool InSettingRefresh;

    /// <summary>
    /// Read by both Quality_Refresh and Quality_Init, so a pair added here is filled as well as
    /// bound. The nodes are looked up in Context anew at each use.
    /// </summary>
    private static (TNumber Node, int Kind)[] DetailQualities =>
    [
        (Context.Graph.QualityTexture, TextureQuality),
        (Context.Graph.QualityShadow, ShadowQuality),
        (Context.Graph.QualityEffect, EffectQuality),
        (Context.Graph.QualityAntiAliasing, AntiAliasingQuality),
    ];

    private static List<FDescData> Languages => ConfigManager.Instance.LanguageList.list;

    private static void RecolourBlood() => VHGameData.Get().Blood_Decal_Data?.SetBloodColor();

    /// <summary>
    /// Does nothing when the current game mode is not a MyGameModeBase or has no read-out.
    /// </summary>
    private static void UpdateOverlay() => (AGameModeBase.Instance as MyGameModeBase)?.FPS.OrNone()?.FollowSetting();

    /// <summary>
    /// The index is a position in Languages, the same list that GamePlay_Refresh searches. The
    /// selected control is remembered before the culture changes and selected again a frame later,
    /// so a selection lost in between comes back.
    /// </summary>
    private static void OnLang(int index)
    {
        var selected = UiEvents.Selected;
        Settings.SetCulture(Languages[index].ID);
        TimerManager.DelayFrame(1, () => UiEvents.Selected = selected.OrNone());
    }

    private static void Display_Refresh()
    {
        var (display, stored) = (Context.Display, Settings.SaveSetting);
        display.resolution.Value = stored.iResolution;
        display.BloodMode.Value = Settings.GetBloodMode();
        display.ScreenShake.Value = Settings.GetScreenShake();
        display.ScreenBlur.Value = Settings.GetScreenBlur();
        display.FrameRate.Value = stored.iFrameRate;
        display.ShowFPS.Value = stored.bShowFPS;
        // Called directly, because the writer bound to ShowFPS, which would otherwise do it, is
        // silent during a refresh.
        UpdateOverlay();
    }

    private static void Quality_Refresh()
    {
        Context.Graph.Quality.Value = Settings.GetGraphicsQuality(PresetQuality);
        foreach (var (node, kind) in DetailQualities)
            node.Value = Settings.GetGraphicsQuality(kind);
    }

    private static void Audio_Refresh()
    {
        Context.Audio.Main.Value = Settings.SaveSetting.Volume;
        Context.Audio.Music.Value = Settings.SaveSetting.MusicVolume;
        Context.Audio.Sound.Value = Settings.SaveSetting.SfxVolume;
    }

    private void GamePlay_Refresh()
    {
        var game = Context.Game;
        game.PowerUpTip.Value = Settings.GetPowerUpShowTips();
        game.CameraBox.Value = Settings.GetCameraShift();
        game.ShowLandingPodLocation.Value = Settings.GetShowLandingPodLocation();
        // The selector gets its languages before its index is set. A stored culture missing from
        // the list gives -1, and the control then keeps the value it had.
        WBP_LanguagePanel.OfferLanguages(pages.Children[(int)Page.Gameplay].GetInChildren<SelecterBinding>());
        if (Languages.FindIndex(language => language.ID == Settings.SaveSetting.Culture) is >= 0 and var index)
            game.Lang.Value = index;
    }

    private void RefreshPages() => Refresh(GamePlay_Refresh, Display_Refresh, Quality_Refresh, Audio_Refresh);

    /// <summary>
    /// Runs the fills in the order given. A fill must not call Refresh itself: the inner call would
    /// lower the flag while the outer one is still filling, and the remaining values would be
    /// written back as the player's changes.
    /// </summary>
    private void Refresh(params ReadOnlySpan<Action> fills)
    {
        InSettingRefresh = true;
        foreach (var fill in fills)
            fill();
        InSettingRefresh = false;
    }

    private void GamePlaySetting_Init()
    {
        BindControl(Context.Game.PowerUpTip, node => Settings.SetPowerUpShowTips(node.ValueBool));
        BindControl(Context.Game.CameraBox, node => Settings.SetCameraShift(node.ValueBool));
        BindControl(Context.Game.ShowLandingPodLocation, node => Settings.SetShowLandingPodLocation(node.ValueBool));
        BindControl(Context.Game.Lang, node => OnLang(node.ValueInt));
    }

    private void DisplaySetting_Init()
    {
        BindControl(Context.Display.resolution, node => Settings.SetResolution(node.ValueInt));
        BindControl(Context.Display.ScreenShake, node => Settings.SetScreenShake(node.ValueBool));
        BindControl(Context.Display.ScreenBlur, node => Settings.SetScreenBlur(node.ValueBool));
        BindControl(Context.Display.FrameRate, node => Settings.SetFrameRate(node.ValueInt));
        BindControl(Context.Display.ShowFPS, node =>
        {
            Settings.ShowFPS(node.ValueBool);
            UpdateOverlay();
        });
        BindControl(Context.Display.BloodMode, node =>
        {
            // Stored before the recolouring, so that the decal data is refreshed with the new mode
            // already in the settings.
            Settings.SetBloodMode(node.ValueInt);
            RecolourBlood();
        });
    }

    private void Quality_Init()
    {
        BindControl(Context.Graph.Quality, node => OnQuality(node.ValueInt));
        foreach (var (detail, kind) in DetailQualities)
            BindControl(detail, node => OnQualityType(kind, node.ValueInt));
    }

    private void AudioSetting_Init()
    {
        BindControl(Context.Audio.Main, node => Settings.SetVolume(node.ValueFloat));
        BindControl(Context.Audio.Music, node => Settings.SetMusicVolume(node.ValueFloat));
        BindControl(Context.Audio.Sound, node => Settings.SetSfxVolume(node.ValueFloat));
    }

    /// <summary>
    /// Stores the preset, then reads the preset and the four details back, so the page shows what
    /// the settings hold after the write. The flag keeps those assignments from coming back here
    /// through the bound writers.
    /// </summary>
    private void OnQuality(int preset)
    {
        Settings.SetGraphicsQuality(PresetQuality, preset);
        Refresh(Quality_Refresh);
    }

    /// <summary>
    /// Changing one detail also turns the preset into the custom one. Setting shadows to 1, for
    /// example, stores 1 under ShadowQuality, then CustomPreset under PresetQuality, and refills
    /// the page once.
    /// </summary>
    private void OnQualityType(int Type, int Value)
    {
        Settings.SetGraphicsQuality(Type, Value);
        OnQuality(CustomPreset);
    }

    /// <summary>
    /// The flag is tested when the event fires, not when the control is bound, so one binding
    /// serves both the player's changes and the refreshes.
    /// </summary>
    private void BindControl(TObject node, Action<TObject> write) => BindEvent(node, () =>
    {
        if (!InSettingRefresh)
            write(node);
    });
}
