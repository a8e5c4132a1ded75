/*
 * Works the settings screen by mouse and keyboard and checks the game's state behind it, not just
 * the labels. A table gives each line its page, the part to click, a function that reads the
 * effect and the value expected, and one theory runs through it. The other tests cover leaving,
 * presets, page turns, resetting, the frame rate overlay and keyboard focus. The constructor opens
 * the screen on page 0, so tests of other pages must turn to them first.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Frontend;

/// <summary>
/// The effects in the table are functions rather than values because each is read three times:
/// before the click, after it and after a restart. Volumes are rounded to whole decibels, so half
/// amplitude, about -6.02, meets the expected -6.
/// </summary>
public sealed class SettingsScreenTests : FrontendTest
{
    /// <summary>For each line: its page, the part to click, and what the game then reads.</summary>
    private static readonly Dictionary<string, (int Page, string Part, Func<object> Effect, object Expected)> Lines = new()
    {
        ["Language"] = (0, "Right", () => I18N.instance.gameLang, LanguageCode.CN),
        ["PowerUpTip"] = (0, "Switch", () => Settings.GetPowerUpShowTips(), false),
        ["LandingPod"] = (0, "Switch", () => Settings.GetShowLandingPodLocation(), false),
        ["CameraShift"] = (0, "Switch", () => Settings.GetCameraShift(), false),
        ["Resolutions"] = (1, "Left", () => RenderQuality.RenderScale, 1f),
        ["FrameRate"] = (1, "Left", () => Application.TargetFrameRate, 60),
        ["BloodMode"] = (1, "Right", () => Settings.GetBloodMode(), 1),
        ["ScreenShake"] = (1, "Switch", () => Settings.GetScreenShake(), false),
        ["ScreenBlur"] = (1, "Switch", () => Settings.GetScreenBlur(), false),
        ["ShowFPS"] = (1, "Switch", () => Overlay.FPS.IsRunning, true),
        ["ScalabilityLevel"] = (2, "Left", () => (RenderQuality.TextureReduction, Settings.SaveSetting.EffectQuality), (2, 2)),
        ["Texture"] = (2, "Right", () => RenderQuality.TextureReduction, 1),
        ["Shadow"] = (2, "Left", () => (RenderQuality.Shadows, Camera.Main!.Shadows), (ShadowQuality.Low, true)),
        ["Effect"] = (2, "Right", () => QualityManager.Instance.qualityLOD, QualityLOD.LOD1),
        ["AntiAliasing"] = (2, "Left", () => (Camera.Main!.AntiAliasing, PostEffects.Current.Bloom!.Intensity), (AntiAliasing.Low, 1f)),
        ["MainVolume"] = (3, "Slider", () => MathF.Round(VHGameData.Get().MainSoundClass.Decibels), -6f),
        ["MusicVolume"] = (3, "Slider", () => MathF.Round(VHGameData.Get().MusicClass.Decibels), -6f),
        ["SoundVolume"] = (3, "Slider", () => MathF.Round(VHGameData.Get().SfxClass.Decibels), -6f),
    };

    public SettingsScreenTests()
    {
        BootToMenu();
        Click("Settings");
    }

    /// <summary>
    /// One case for each key of the table, so a line added there is tested without further wiring.
    /// </summary>
    public static TheoryData<string> LineNames => [.. Lines.Keys];

    /// <summary>
    /// Looked up afresh on each use, since a restart can replace the game mode that holds it.
    /// </summary>
    private static WBP_SimpleFPS Overlay => ((MyGameModeBase)AGameModeBase.Instance!).FPS!;

    [Theory]
    [MemberData(nameof(LineNames))]
    public void ASettingTakesEffectAtOnceAndAfterARestart(string line)
    {
        var (page, part, effect, expected) = Lines[line];
        OpenPage(page);
        // The expected value must differ from the starting one, or the checks below would pass
        // even if the click did nothing.
        Assert.NotEqual(expected, effect());
        Assert.False(Settings.NeedApply);

        Click(line, part);
        Assert.Equal(expected, effect());
        // Only the start is compared, so the screen may add text after the description.
        Assert.StartsWith(I18N.instance.getValue($"ST_Settings,{line}.Desc"), Data.GameSetting.DescTxt.ValueString);

        Click("Apply");
        // Booting after Apply means the value read next has to come from the stored settings.
        Boot();
        Assert.Equal(expected, effect());
    }

    [Theory]
    [InlineData("Confirm", 60)]
    [InlineData("Cancel", 30)]
    public void LeavingAsksWhetherToKeepTheChanges(string answer, int frameRate)
    {
        OpenPage(1);
        // One step left takes the rate from 30 to 60. Confirm keeps 60 and Cancel brings back 30;
        // either way nothing is left waiting to be applied.
        Click("FrameRate", "Left");
        Press(Key.Escape);
        Answer(answer);

        Assert.IsType<MainUI>(UIManager.Top);
        Assert.Equal((frameRate, false), (Application.TargetFrameRate, Settings.NeedApply));
    }

    [Fact]
    public void ThePresetAndTheDetailsFollowEachOther()
    {
        var graph = Data.GameSetting.Graph;
        OpenPage(2);
        Click("ScalabilityLevel", "Left");
        Click("ScalabilityLevel", "Left");
        // Two steps down put the preset at 1, and the shadow detail follows it to 1.
        Assert.Equal((1, 1), (graph.Quality.ValueInt, graph.QualityShadow.ValueInt));

        Click("Shadow", "Left");

        // Lowering shadows alone to 0 leaves effects at 1. The details no longer agree on one
        // level, so the preset moves to 3.
        Assert.Equal((3, 0, 1), (graph.Quality.ValueInt, graph.QualityShadow.ValueInt, graph.QualityEffect.ValueInt));
    }

    [Fact]
    public void TurningThePageStoresAndDefaultsTouchOnlyTheirOwnPage()
    {
        Click("CameraShift", "Switch");
        // Q turns back from page 0 round to page 3, which holds the volumes. The camera change is
        // stored on the way, without a question and with no Apply button left showing.
        Press(Key.Q);
        Assert.Equal((null, false), (DialogText, Data.GameSetting.ApplyBtnVis.ValueBool));

        Click("MusicVolume", "Slider");
        Click("Reset");
        Answer("Confirm");
        Boot();

        // Music is back at 1, while the camera switch on page 0 keeps its changed value through
        // both the reset and the restart.
        Assert.Equal((1f, false), (Settings.SaveSetting.MusicVolume, Settings.GetCameraShift()));
    }

    [Theory]
    [InlineData(60, 0, 1)]
    [InlineData(30, 1, 0.7f)]
    [InlineData(20, 1, 0.1f)]
    public void TheOverlayShowsTheFrameRateInItsColour(int rate, float red, float green)
    {
        // Three seconds of even frames: at 20 a second, 60 steps of 0.05 seconds.
        Step(3 * rate, 1f / rate);

        Assert.Equal(($"{rate}FPS", red, green), (Overlay.FPS.Text, Overlay.FPS.Color.R, Overlay.FPS.Color.G));
    }

    // The lines lie far to the right of the tabs and of the reset button, and must not be skipped.
    [Theory]
    [InlineData(0, "Language PowerUpTip LandingPod CameraShift")]
    [InlineData(3, "MainVolume MusicVolume SoundVolume")]
    public void TheArrowsWalkTheLinesInOrderAndBack(int page, string lines)
    {
        for (int step = 0; step < page; step++)
            Press(Key.E);
        // Up moves the focus to the tab, which is where the walk starts and must end.
        Press(Key.Up);
        var tab = Focused();
        string[] walk = [.. lines.Split(' '), "Reset"];

        // Select is lazy, so the keys are pressed while Assert compares, one for each name. Page 0
        // takes five presses, from Language to Reset.
        Assert.Equal(walk, walk.Select(_ => NameAfter(Key.Down)));
        // The focus is already on Reset, so the way back leaves it out: on page 0 four presses,
        // from CameraShift to Language.
        Assert.Equal([.. walk.Reverse().Skip(1)], walk.Skip(1).Select(_ => NameAfter(Key.Up)));
        Press(Key.Up);
        Assert.Equal(tab, Focused());
        Assert.Equal(page, Data.GameSetting.TabIdx.ValueInt);
    }

    [Fact]
    public void AfterAClickTheArrowsGoOnFromWhatWasClicked()
    {
        Click("LandingPod", "Switch");
        Assert.Equal("CameraShift", NameAfter(Key.Down));

        Click("PowerUpTip", "Switch");
        Assert.Equal("Language", NameAfter(Key.Up));
    }

    private static SceneObject? Focused() => UiEvents.Selected;

    /// <summary>The line that holds the focus after the key, or the name of the control if it is on no line.</summary>
    private static string NameAfter(Key key)
    {
        Press(key);
        var focused = Focused()!;
        // Controls such as Reset have no GameSettingDesc above them, so their own name is used.
        return focused.GetInParent<GameSettingDesc>()?.ID ?? focused.Name;
    }

    /// <summary>
    /// The tabs stand in page order, so a page number from the table is also the index of its tab.
    /// </summary>
    private static void OpenPage(int page) => Click(Widget("Tabs").Children[page]);
}
