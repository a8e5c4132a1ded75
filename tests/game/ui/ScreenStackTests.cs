/*
 * Exercises the stack of open screens in UIManager: covering, closing, blocking, and refusing bad
 * requests. Three small templates stand for a screen with a CanvasGroup, one without, and an
 * overlay that stays off the stack. Listener counts how often Data.MainHUD.Exit reaches a screen,
 * which shows from outside whether that screen was listening at the time. The constructor spawns
 * the services before a case opens anything.
 */
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.UI;

public class ScreenStackTests : GameTest
{
    /// <summary>
    /// The full path opens a screen, while IsOpen takes only the part after the last slash.
    /// </summary>
    private const string Grouped = "Test/Grouped", Plain = "Test/Plain", Overlay = "Test/Overlay";

    /// <summary>
    /// Runs once, before the first instance. Each template is a factory, so opening a path twice
    /// gives two separate objects.
    /// </summary>
    static ScreenStackTests()
    {
        Assets.RegisterTemplate(UIManager.Folder + Grouped, () => new SceneObject("").With(new CanvasGroup(), new Listener()));
        Assets.RegisterTemplate(UIManager.Folder + Plain, () => new SceneObject("").With(new Listener()));
        Assets.RegisterTemplate(UIManager.Folder + Overlay, () => new SceneObject("").With(new UIBase { addChildList = false }));
    }

    public ScreenStackTests() => SceneServices.Build().Spawn();

    /// <summary>
    /// Relies on onOpen running inside OpenUI. While the block is held the request waits, and this
    /// would return null.
    /// </summary>
    private static Listener Open(string path)
    {
        Listener? screen = null;
        UIManager.OpenUI<Listener>(path, onOpen: opened => screen = opened);
        return screen!;
    }

    /// <summary>
    /// Exit is raised once while the lower screen is covered and once after it is uncovered. The
    /// grouped screen hears both, the plain one only the second.
    /// </summary>
    [Theory]
    [InlineData(Grouped, 2)]
    [InlineData(Plain, 1)]
    public void OnePressOfBackClosesOneScreen(string lowerPath, int changesHeard)
    {
        var lower = Open(lowerPath);
        var upper = Open(lowerPath == Plain ? Grouped : Plain);
        // The overlay opens last but is not in the stack, so it must neither become Top nor keep
        // Back from the screen below.
        UIManager.OpenUI<UIBase>(Overlay);
        Data.MainHUD.Exit.DoEvent();

        // Both listeners bind this button. The extra steps would reveal the same press closing the
        // lower screen as well.
        DeviceFeed.Tap(PadButton.B);
        Step(3);
        Data.MainHUD.Exit.DoEvent();

        Assert.False(upper.Exists());
        Assert.Same(lower, UIManager.Top);
        Assert.True(lower.IsInteractive);
        Assert.Equal(changesHeard, lower.Changes);
    }

    [Fact]
    public void ReleasingTheBlockOpensAllThatWaitedButNotWhatIsAskedMeanwhile()
    {
        UIManager.OpenBlock(true);
        // Grouped and Plain wait for the release. Opening Grouped sets the block again, yet Plain
        // still opens because it was already waiting; Overlay, asked for under the new block,
        // stays closed.
        UIManager.OpenUI(Grouped, onOpen: _ =>
        {
            UIManager.OpenBlock(true);
            UIManager.OpenUI(Overlay);
        });
        UIManager.OpenUI(Plain);
        Assert.False(UIManager.IsOpen("Grouped"));

        UIManager.OpenBlock(false);

        Assert.True(UIManager.IsOpen("Grouped") && UIManager.IsOpen("Plain"));
        Assert.False(UIManager.IsOpen("Overlay"));
    }

    [Fact]
    public void ClosingTwiceCallsBackOnceAndSparesASuccessor()
    {
        int closed = 0;
        UIManager.OpenUI(Plain, onCLose: () => closed++);
        var first = UIManager.Top!;
        first.Close();
        first.Close();
        var second = Open(Plain);
        Step();
        Data.MainHUD.Exit.DoEvent();

        // The second Close must not run the callback again, and the new screen of the same name
        // must still be open and hear the one event.
        Assert.Equal((1, 1), (closed, second.Changes));
    }

    [Fact]
    public void APushOverADeadScreenDropsItAndCoversNothing()
    {
        var lower = Open(Plain);
        var choice = new SceneObject("Choice").Spawn(lower.SceneObject);
        UiEvents.Selected = choice;
        // Destroying the object bypasses Close, so the stack still holds a dead entry. Clearing
        // the selection next means that only the lower screen's remembered choice can bring it
        // back.
        Open(Plain).SceneObject.DestroyNow();
        UiEvents.Selected = null;

        // Covering the lower screen a second time would make it forget the choice that it had when it was first covered.
        Open(Plain).Close();

        Assert.Same(lower, UIManager.Top);
        Assert.Same(choice, UiEvents.Selected);
    }

    /// <summary>
    /// The last row names a real screen of the wrong type: Overlay is a plain UIBase, so asking for
    /// a Listener must open nothing.
    /// </summary>
    [Theory]
    [InlineData("Test/Nowhere", "Main", "no screen")]
    [InlineData(Plain, "Cellar", "no layer")]
    [InlineData(Overlay, "Main", "not a Listener")]
    public void ABadRequestOpensNothing(string path, string layer, string error)
    {
        UIManager.OpenUI<Listener>(path, layer);

        ExpectError(error);
        Assert.False(UIManager.IsOpen(Path.GetFileName(path)));
    }

    private sealed class Listener : UIBase
    {
        public int Changes { get; private set; }

        public override void OnOpen(Action? onClose)
        {
            base.OnOpen(onClose);
            BindEvent(Data.MainHUD.Exit, () => Changes++);
            BindInput(EIconStyle.B, _ => Close());
        }
    }
}
