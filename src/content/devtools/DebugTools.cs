/*
 * Registers the debug panel and its three tools as templates, and builds the panel only in a
 * development build. The panel holds the templates of the console, the graph and the inspector,
 * which it gets through Tool by the class names they were registered under. A badge in the corner
 * owns a backdrop and a menu, whose entries call the panel or enter a test scene.
 */
using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.DevTools;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.DevTools;

/// <summary>The debug panel with its badge and menu, and the three tools that it makes.</summary>
public sealed class DebugTools : IContentPack
{
    private const string Folder = "Prefabs/Debug/";
    private const int AboveTheScreens = 900;

    // In the HUD's top band, in the room between the missions and the clock: at the bottom of the screen it would cover the
    // radio and the subtitles.
    private const float GraphGap = 8, GraphHeight = 64, GraphX = HudPieces.Edge + MissionPanel.Width + GraphGap;
    private const float GraphY = HUDBind.TopBand - GraphHeight - GraphGap;
    /// <summary>
    /// The clock is centred, so half of what it leaves free is its left edge. With a canvas of
    /// 1000, a clock of 200 and a GraphX of 300, that is 400 - 8 - 300 = 92.
    /// </summary>
    private static readonly float GraphWidth = (CanvasRoot.ReferenceSize.X - MainHud.ClockWidth) / 2 - GraphGap - GraphX;

    /// <summary>For the first scene: the panel in a development build, and otherwise nothing.</summary>
    public static SceneObject[] IfSwitchedOn() => Deployment.Read().DevelopmentBuild ? [Tool(nameof(DebugPanel)).Build()] : [];

    public void Register()
    {
        // Panel requires the three templates registered after it, so this order relies on the
        // factory being called later and not during registration.
        Assets.RegisterTemplate(Folder + nameof(DebugPanel), Panel);
        Assets.RegisterTemplate(Folder + nameof(LogConsole), () => new SceneObject("").With(new LogConsole()));
        Assets.RegisterTemplate(Folder + nameof(SceneInspector), () => new SceneObject("").With(new SceneInspector()));
        Assets.RegisterTemplate(Folder + nameof(FrameGraph), () => Canvas(
            Box(Node("Bars", new FrameGraph()).Inset(6)).InWell(cut: 0).Size(GraphWidth, GraphHeight)
                .Pin(Alignment.TopLeft, GraphX, GraphY)));
    }

    private static Template Tool(string name) => Assets.Require<Template>(Folder + name);

    private static SceneObject Canvas(params SceneObject[] children) =>
        new SceneObject("").With(new CanvasRoot { Order = AboveTheScreens }).With(children);

    private static SceneObject Panel()
    {
        var panel = new DebugPanel
        {
            ConsoleTemplate = Tool(nameof(LogConsole)),
            GraphTemplate = Tool(nameof(FrameGraph)),
            InspectorTemplate = Tool(nameof(SceneInspector)),
        };
        var badge = new DebugFPS { bg = Veil(0.4f).Inactive(), menu = Plate().Width(440).Pin(Alignment.Center).Inactive() };
        // Added after the badge is constructed, because the handler, like the menu entries below,
        // needs the badge itself.
        badge.bg.With(new EventTrigger { Entries = { new TriggerEntry(TriggerKind.PointerClick, _ => badge.OnBG()) } });
        badge.menu.With(
            Entry("Frame graph", panel.ShowGraph),
            Entry("Inspector", panel.ShowInspector),
            Divider(),
            SceneEntry(TestScenes.Build),
            SceneEntry(TestScenes.Enemy));

        var face = Box(Number(26).Centered()).InWell(Theme.Accent).Size(64, 64).Pin(Alignment.BottomLeft).Named("Badge").With(badge);
        face.Rect().Pivot = new Vector2(0.5f);
        return Canvas(badge.bg, badge.menu, face).With(panel);

        SceneObject SceneEntry(string scene) => Entry($"Scene {scene}", () => DebugActions.WithGame(() => SceneChain.Enter(scene)));

        // Each entry runs the same badge handler as a click on the backdrop, and then its own
        // action. A new entry made here gets both.
        SceneObject Entry(string name, Action action) =>
            TextButton(null).Literal(name).PointerOnly().WhenClicked(badge.OnBG).WhenClicked(action).Named(name);
    }
}
