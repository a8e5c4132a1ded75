/*
 * Builds the settings screen: a tab bar, four pages, a description field and the buttons that
 * reset and apply. The tabs and the pages both follow TabIdx, so their orders must agree. Each
 * page is a column of lines made by Flag, Steps, Volume or Line itself, and all of them end in
 * Line. Line takes the name from the settings table and attaches the id to the control and to the
 * whole line, so that the description can follow either.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.UI;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Frontend;

/// <summary>The four pages of settings. Each line takes its name from its row of the settings tables.</summary>
public sealed class SettingsScreen : IContentPack
{
    private const float PageWidth = 1240, ControlWidth = 440;
    private const float VolumeStep = 0.05f;

    /// <summary>
    /// Shadow and AntiAliasing pick the first two by position, so a new order here changes their
    /// wording too.
    /// </summary>
    private static readonly string[] Levels = ["ST_Settings,High", "ST_Settings,Medium", "ST_Settings,Low"];

    /// <summary>
    /// A tab's place is the value it writes to TabIdx: Gameplay is 0, Audio is 3. Pages in Build
    /// must be listed in the same order.
    /// </summary>
    private static readonly (string Key, Symbol Icon)[] PageTabs =
    [
        ("ST_Settings,Gameplay", Symbols.Gamepad), ("ST_Settings,Display", Symbols.Monitor),
        ("ST_Settings,Graphics", Symbols.Sparkle), ("ST_Settings,Audio", Symbols.Speaker),
    ];

    public void Register() => RegisterScreen(WBP_GameSetting_NeedConfirm.Path, Build);

    /// <summary>
    /// Every line reads the settings table as it is made, so the table has to be loaded before this
    /// runs.
    /// </summary>
    private static SceneObject Build()
    {
        var script = new WBP_GameSetting_NeedConfirm();
        var tabs = Tabs([.. PageTabs.Select((tab, i) => Tab(tab.Key, tab.Icon).Pad(20, 0).Chooses("TabIdx", i).Width(270))]);
        // Page and description have fixed heights, 472 and 104, so the buttons below stay in place
        // when the page or the text changes.
        var body = Column(20,
            TabBar(tabs, Data.GameSetting.TabIdx).Out(out script.input_menu),
            Column(16,
                Pages("TabIdx", Gameplay(), Display(), Graphics(), Audio()).Named("Page").As(out script.pages).Height(472),
                Divider(),
                Row(16, Icon(Symbols.Info, 32).Tint(Theme.Accent).ShowIfText("DescTxt"),
                    Body().Tint(Theme.Muted).Align(Alignment.TopLeft).Bind("DescTxt").Height(104).Flex()).Align(Alignment.TopLeft))
                .Pad(32).OnPlate(),
            Row(16,
                TextButton("ST_Settings,Reset", icon: Symbols.Refresh).OnClick("OnReset").OnPad(EIconStyle.Y).Named("Reset")
                    .Out(out script.resetBtn),
                Spacer(),
                TextButton("ST_Settings,Apply", Skin.Primary, Symbols.Check).MinSize(280).OnClick("OnApply").OnPad(EIconStyle.X)
                    .ShowIf("ApplyBtnVis").Named("Apply").Out(out script.applyBtn)));

        return ScreenFrame("ST_Title,Settings", Box(body.Width(PageWidth).Pin(Alignment.Center)), backdrop: 0.86f,
                back: BackButton().OnClick("OnReturn").PointerOnly().PadHint(EIconStyle.B))
            .AsScreen("GameSetting", script);
    }

    /// <summary>
    /// The languages go untranslated, so each can stand under its own name whatever language is
    /// active.
    /// </summary>
    private static SceneObject Gameplay() => Column(8,
        Line("Language", Selector("Game.Lang", translated: false).Width(ControlWidth)),
        Flag("PowerUpTip", "Game.PowerUpTip"),
        Flag("LandingPod", "Game.ShowLandingPodLocation"),
        Flag("CameraShift", "Game.CameraBox"));

    /// <summary>
    /// The frame rates are literal numbers and not text keys, hence translated: false.
    /// </summary>
    private static SceneObject Display() => Column(8,
        Steps("Resolutions", "Display.resolution", Levels),
        Line("FrameRate", Selector("Display.FrameRate", ["60", "30", "24"], translated: false).Width(ControlWidth)),
        Steps("BloodMode", "Display.BloodMode", "ST_Settings,BloodRed", "ST_Settings,BloodGreen", "ST_Settings,Off"),
        Flag("ScreenShake", "Display.ScreenShake"),
        Flag("ScreenBlur", "Display.ScreenBlur"),
        Flag("ShowFPS", "Display.ShowFPS"));

    /// <summary>
    /// The overall level has the three common steps and a fourth, Custom, at index 3, which the
    /// single settings below it lack.
    /// </summary>
    private static SceneObject Graphics() => Column(8,
        Steps("ScalabilityLevel", "Graph.Quality", [.. Levels, "ST_Settings,Custom"]),
        Steps("Texture", "Graph.QualityTexture", Levels),
        Steps("Shadow", "Graph.QualityShadow", Levels[0], Levels[1], "ST_Settings,Off"),
        Steps("Effect", "Graph.QualityEffect", Levels),
        Steps("AntiAliasing", "Graph.QualityAntiAliasing", Levels[0], Levels[1], "ST_Settings,Off"));

    private static SceneObject Audio() => Column(8,
        Volume("MainVolume", "Audio.Main"),
        Volume("MusicVolume", "Audio.Music"),
        Volume("SoundVolume", "Audio.Sound"));

    private static SceneObject Flag(string id, string path) => Line(id, Switch().Bind(path));

    /// <summary>
    /// The first argument names the row of the settings table, the second the stored value; the two
    /// often differ, as in Texture and Graph.QualityTexture.
    /// </summary>
    private static SceneObject Steps(string id, string path, params string[] keys) => Line(id, Selector(path, keys).Width(ControlWidth));

    private static SceneObject Volume(string id, string path)
    {
        // The slider must be taken out here, before Step is called, since both buttons capture it.
        var track = ValueSlider().Bind(path).Flex().Out(out Slider slider);
        // One press moves the value by 0.05, which the format shows as 5%: 0.35 becomes 0.4 and
        // reads 40%.
        var control = Row(8,
            Step(Symbols.Minus, -VolumeStep).Named("Quieter"),
            track,
            Step(Symbols.Plus, VolumeStep).Named("Louder"),
            Number(24).Align(Alignment.Right).Bind(path, "{0:0%}").Width(72));
        // The slider is passed along because Line would otherwise take the first selectable it
        // finds, and Quieter stands before the track.
        return Line(id, control.Width(ControlWidth), slider);

        SceneObject Step(Symbol icon, float delta) =>
            IconButton(icon, 40, Skin.Ghost).PointerOnly().With(new SliderButtonEx { slider = slider, delta = delta });
    }

    // The control reports being selected, and the line being pointed at.
    private static SceneObject Line(string id, SceneObject control, Selectable? selected = null)
    {
        (selected ?? control.GetInChildren<Selectable>(includeInactive: true)!).SceneObject.Add(new GameSettingDesc { ID = id });
        // The id must be a key of the settings table; it also becomes the name of the line's
        // object.
        return Setting(ConfigManager.Instance.SettingsTable[id].Name, control).With(new GameSettingDesc { ID = id }).Named(id);
    }
}
