/*
 * Plays a user at the canvas: tests place widgets by pixel, feed them pointer and key input
 * through the helpers of the base class, and read back states, events and the selection. Input
 * takes effect only when the world is stepped, which the helpers do themselves, while tests that
 * feed DeviceFeed directly must step it. HitTest answers at once, without a step. The selection is
 * shared through UiEvents, so a click or an arrow decides which widget the next key goes to.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;

namespace Vorhaven.Tests.Canvas;

public class EventTests : CanvasTest
{
    /// <summary>
    /// The middles of three rectangles, each 100 wide, that start at 0, 200 and 400.
    /// </summary>
    private static readonly int[] Across = [50, 250, 450];

    [Fact]
    public void AButtonRunsThroughItsStatesAndClicksOnlyOnReleaseInside()
    {
        var button = Put(new Button(), 100, 100, 200, 50);
        var clicks = 0;
        button.Clicked += () => clicks++;
        DeviceFeed.Pointer = new Vector2(150, 120);
        Step();
        Assert.Equal(VisualState.Highlighted, button.State);

        DeviceFeed.Set(MouseButton.Left, true);
        Step();
        // Outside the button. It stays pressed while the mouse button is held, but letting go out
        // here selects it without a click.
        DeviceFeed.Pointer = new Vector2(900, 900);
        Step();
        Assert.Equal((VisualState.Pressed, true), (button.State, UiEvents.PressBeganOnWidget));

        DeviceFeed.Set(MouseButton.Left, false);
        Step();
        Assert.Equal((VisualState.Selected, 0, false), (button.State, clicks, UiEvents.PressBeganOnWidget));

        Click(button);
        // The click before this left the button selected, so Enter goes to it and counts as the
        // second click.
        Press(Key.Enter);
        Assert.Equal(2, clicks);

        // A group on the root disables what lies below it, so neither the pointer nor Enter adds
        // to the two clicks.
        Root.Add(new CanvasGroup { Interactable = false });
        Click(button);
        Press(Key.Enter);
        Assert.Equal((VisualState.Disabled, 2), (button.State, clicks));
    }

    // Selectables look at the groups above them only after a change that may concern them: each kind of change must count.
    [Fact]
    public void ASelectableFollowsEveryChangeOfTheGroupsAboveIt()
    {
        var button = Put(new Button(), 600, 400, 100, 50);
        var lockedPanel = Put(new CanvasGroup { Interactable = false }, 200, 0, 100, 100).SceneObject;
        var group = Root.Add(new CanvasGroup());
        Step(3);
        var seen = new List<VisualState> { button.State };

        // Makes one change, gives the button two frames to notice it and notes its state. The
        // expected list is the starting state followed by one state for each call.
        void After(Action change)
        {
            change();
            Step(2);
            seen.Add(button.State);
        }

        After(() => group.Interactable = false);
        After(() => group.Interactable = true);
        // The root's group allows interaction again by now, so only the locked panel can disable
        // the button here.
        After(() => button.SceneObject.SetParent(lockedPanel));
        After(() => lockedPanel.Get<CanvasGroup>()!.Enabled = false);
        After(() => lockedPanel.Get<CanvasGroup>()!.Enabled = true);
        After(() => button.SceneObject.SetParent(Root));
        After(() => button.SceneObject.Add(new CanvasGroup { Interactable = false }));
        Assert.Equal(
            [VisualState.Normal, VisualState.Disabled, VisualState.Normal, VisualState.Disabled, VisualState.Normal,
                VisualState.Disabled, VisualState.Normal, VisualState.Disabled],
            seen);
    }

    [Fact]
    public void ThePointerHitsTheTopmostCatcherThatIsNeitherClippedNorFadedOut()
    {
        var under = Put(new Button(), 0, 0, 300, 300).SceneObject;
        var mask = Put(new ClipMask(), 0, 0, 100, 100).SceneObject;
        var over = Put(new Image { CatchesPointer = true }, 0, 0, 300, 300, mask).SceneObject;
        // The label lies on top of everything but does not catch the pointer, so the hit falls
        // through it. At 50 the image is hit; at 200 the mask, only 100 wide, cuts the image off
        // and the button under it is hit.
        Put(new Label { Text = "decoration" }, 0, 0, 300, 300);
        Assert.Equal((over, under), (UiEvents.HitTest(new Vector2(50)), UiEvents.HitTest(new Vector2(200))));

        mask.Add(new CanvasGroup { Alpha = 0 });
        Assert.Equal(under, UiEvents.HitTest(new Vector2(50)));
    }

    // The hover test passes over what it last found without a catcher: whatever begins to catch there is hit at once.
    [Fact]
    public void WhatBeginsToCatchThePointerWhereNothingDidIsHitAtOnce()
    {
        var picture = Put(new Image(), 0, 0, 100, 100);
        var plain = Put(new Label { Text = "plain" }, 200, 0, 100, 100);
        var holder = Put(new Label(), 400, 0, 100, 100);
        SceneObject?[] Hits() => [.. Across.Select(x => UiEvents.HitTest(new Vector2(x, 50)))];
        // This first round also lets the hover test find that nothing catches here, which the
        // changes below must undo.
        Assert.Equal([null, null, null], Hits());

        // Three ways to begin catching: a flag on the widget itself, a listener added beside it,
        // and a catching child placed inside it. No step comes between them and the second round.
        picture.CatchesPointer = true;
        plain.SceneObject.Add(new Blocker());
        var button = Put(new Button(), 0, 0, 100, 100, holder.SceneObject);
        Assert.Equal([picture.SceneObject, plain.SceneObject, button.SceneObject], Hits());
    }

    [Fact]
    public void ArrowsPreferStraightAheadAndSkipWhatIsDisabled()
    {
        var start = Put(new Button(), 0, 800, 200, 50);
        Put(new Button { Interactable = false }, 0, 700, 200, 50);
        // Nearer in height than the button at 600 but off to the side, whereas the disabled one at
        // 700 is straight ahead.
        Put(new Button(), 260, 690, 200, 50);
        var below = Put(new Button(), 0, 600, 200, 50);
        // With nothing selected yet, the first arrow only picks a place to start.
        Press(Key.Down);
        Assert.True(start.IsSelected);

        Press(Key.Down);
        Press(Key.Down);
        Assert.True(below.IsSelected);
    }

    // A row of cards over one button: up from the button goes back to the card that it was reached from, not to the nearest.
    [Fact]
    public void TheOppositeArrowLeadsBackToWhereTheMoveBegan()
    {
        var (left, middle) = (Put(new Button(), 0, 800, 200, 100), Put(new Button(), 300, 800, 200, 100));
        var below = Put(new Button(), 300, 600, 200, 50);
        left.Select();

        Press(Key.Down);
        Assert.True(below.IsSelected);
        // The middle card is straight above, yet the selection returns to the left one, where the
        // move down began.
        Press(Key.Up);
        Assert.True(left.IsSelected);

        Press(Key.Down);
        // Selecting by pointer forgets the way back, so the next arrow up takes the card straight
        // above.
        Click(middle);
        Click(below);
        Press(Key.Up);
        Assert.True(middle.IsSelected);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOnAndNotifiesOnlyOfChanges()
    {
        Root.Add<ToggleGroup>();
        var (first, second) =
            (Put(new Toggle { JoinsGroupAbove = true }, 0, 0, 50, 50), Put(new Toggle { JoinsGroupAbove = true }, 60, 0, 50, 50));
        var heard = new List<string>();
        first.ValueChanged += on => heard.Add($"first {on}");
        second.ValueChanged += on => heard.Add($"second {on}");
        // Turns the first on without a notice, so what is heard begins with the click: the first
        // goes off before the second comes on. Clicking the one that is on changes nothing and is
        // not reported.
        first.SetSilently(true);
        Click(second);
        Click(second);
        Assert.Equal(["first False", "second True"], heard);
        Assert.True(second.IsOn);
    }

    [Fact]
    public void ASliderFollowsThePointerAndTheArrowsWithinItsRange()
    {
        var slider = Put(new Slider { Max = 10, WholeNumbers = true }, 100, 0, 200, 50);
        var heard = new List<float>();
        slider.ValueChanged += heard.Add;
        // The slider spans 100 to 300, so 162 is 3.1 of 10, rounded to 3, and 900 is held to 10.
        // The arrow to the right then changes nothing and is not heard; the one to the left gives
        // 9.
        Drag(new Vector2(162, 20), new Vector2(900, 20));
        Press(Key.Right);
        Press(Key.Left);
        Assert.Equal([3, 10, 9], heard);
    }

    [Fact]
    public void ARecyclingListShowsAThousandRowsWithAFewObjects()
    {
        var view = Put(new ScrollView(), 0, 0, 300, 400);
        view.Content = Node().Spawn(view.SceneObject.With(new ClipMask())).Rect();
        view.Content.Pin(Alignment.TopLeft);
        view.Content.Width = 300;
        var list = view.SceneObject.Add(new RecyclingList { Templates = { ["Item"] = () => Node(new Button()) } });
        // A row is named whenever it is filled, so its name tells which index a reused object now
        // stands for.
        list.Initialize(1000, (owner, index) => owner.NewItem("Item").Named($"Row {index}"));

        // Dragging up by 250 pixels scrolls by as much. The rest before the release keeps the list
        // from gliding on.
        Drag(new Vector2(100, 50), new Vector2(100, 300));
        Assert.Equal(250, view.Offset, tolerance: 1);

        list.ScrollTo(500);
        // ScrollTo has already placed the rows, so row 500 can be fetched without a step.
        UiEvents.Selected = list.GetShown(500);
        for (var i = 0; i < 8; i++)
            Press(Key.Down);
        list.RefreshShown();
        Assert.Equal("Row 508", UiEvents.Selected!.Name);
        // The list scrolls just far enough to show the selected row, which therefore sits on the
        // bottom edge.
        Assert.Equal(0, UiEvents.Selected.Rect().ScreenBounds.Y, tolerance: 0.1f);
        Assert.InRange(view.Content.SceneObject.ChildCount, 5, 8);

        list.SetCount(2);
        // Rows left over stay as inactive children, so only the active ones are counted.
        Assert.Equal(2, view.Content.SceneObject.Children.Count(row => row.IsActive));
    }

    [Fact]
    public void AnInputFieldEditsAtItsCaretAndReportsOnceAtTheEnd()
    {
        var input = Put(new InputField { CharacterLimit = 4 }, 0, 0, 200, 50);
        var ended = new List<string>();
        input.EditEnded += ended.Add;
        Click(input);
        // The limit of four keeps "ab名d". The caret then moves before the d and Backspace takes
        // the 名, leaving "abd".
        DeviceFeed.Type("ab名def");
        Step();
        Press(Key.Left);
        Press(Key.Backspace);
        Press(Key.Enter);
        // Losing the selection after Enter must not report the same edit again.
        UiEvents.Selected = null;
        Assert.Equal(["abd"], ended);
    }

    [Fact]
    public void ADropdownOpensOverEverythingAndTakesAChoice()
    {
        var dropdown = Put(new Dropdown { Options = ["low", "medium", "high"] }, 0, 0, 200, 50);
        Click(dropdown);
        Press(Key.Down);
        Press(Key.Enter);
        Assert.Equal((1, false, true), (dropdown.Value, dropdown.IsOpen, dropdown.IsSelected));

        Click(dropdown);
        // Single holds because the closed dropdown shows "medium", so "high" stands only in the
        // open list.
        Click(SceneObject.AllInWorld<Label>().Single(label => label.Text == "high"));
        Assert.Equal(2, dropdown.Value);
    }

    [Fact]
    public void ToastsAndTweensRunDuringAPause()
    {
        Time.Scale = 0;
        var tween = Put(UiTween.Scale(0, 2), 0, 0, 10, 10);
        tween.Restart();
        Toast.Show("first", 1);
        Toast.Show("second", 2);
        // Both toasts are timed from when they were shown: the second is up at 1.5 seconds and
        // gone by 2.5. Had it waited for the first to end, it would have lasted until 3.
        Run(1.5f);
        Assert.Equal(("second", 2f), (Toast.Text, tween.SceneObject.LocalScale.X));
        Run(1);
        Assert.Null(Toast.Text);

        // A stopped tween is passed over, and plays again when told to.
        tween.Reverse();
        Run(1);
        Assert.Equal(0f, tween.SceneObject.LocalScale.X);
    }

    [Fact]
    public void AnImmediateGridTakesTheClickFromTheCanvas()
    {
        var (menu, button) = (new Menu(), Put(new Button(), 0, 0, 1920, 1080));
        ImmediateUi.Add(menu);
        // The menu must be drawn once before its items have bounds to aim at.
        Step();
        DeviceFeed.Pointer = ImmediateUi.Shown.Single(item => item.Text == "two").Bounds.Center;
        DeviceFeed.Tap(MouseButton.Left);
        Step(2);
        Assert.Equal((1, false), (menu.Picked, button.IsSelected));
    }

    private sealed class Menu : IImmediateDrawer
    {
        public int Picked { get; private set; } = -1;

        public void OnImmediate(ImmediateUi ui)
        {
            ui.Scale = 2;
            ui.BeginRow(boxed: true);
            // The current pick goes in and the new one comes back, so it lasts from frame to
            // frame; -1 means none.
            Picked = ui.Grid(Picked, ["one", "two", "three"]);
            ui.End();
        }
    }

    /// <summary>
    /// Being a listener is enough to catch the pointer, so it needs no members.
    /// </summary>
    private sealed class Blocker : Component, IPointerListener;
}
