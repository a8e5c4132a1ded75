/*
 * Checks the components that tie widgets to data nodes: texts, pictures, toggles, lists,
 * conditions, long presses and animated labels. Show wraps a widget in a screen whose ContextRoot
 * names the data that relative paths start from, and spawns it. A case then writes a node or feeds
 * input and reads the widget, or works the widget and reads the node. Some changes arrive at once
 * and others need a Step or Run, and the cases wait only where they must.
 */
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.UI;

public class WidgetBindingTests : GameTest
{
    public WidgetBindingTests() => SceneServices.Build().Spawn();

    private static SceneObject Show(string context, params Component[] parts) => Show(context, new SceneObject("Widget").With(parts));

    /// <summary>
    /// The tree is complete before it is spawned, so bindings find their context and sibling parts
    /// when they start. The widget is returned, and its Parent is the screen.
    /// </summary>
    private static SceneObject Show(string context, SceneObject widget)
    {
        new SceneObject("Screen").With(new CanvasRoot(), new ContextRoot { ContextName = context }).With(widget).Spawn();
        return widget;
    }

    [Fact]
    public void AFixedKeyFollowsTheLanguage()
    {
        Assets.OverrideText("Config/EN", """[{"msgctxt": "kills", "msgid": "k", "msgstr": "{0:N0} kills"}]""");
        Assets.OverrideText("Config/DE", """[{"msgctxt": "kills", "msgid": "k", "msgstr": "{0} Treffer"}]""");
        var label = new Label();
        Data.MainHUD.Kill.Value = 1200;
        // The key is fixed by WordID, and the node only supplies the number. The format comes from
        // each language's text, so 1200 is "1,200 kills" in English but "1200 Treffer" in German.
        Show("MainHUD", label, new LanguageBindings { Paths = ["Kill"], WordID = "kills", ChangeWord = false });
        Assert.Equal("1,200 kills", label.Text);

        // The node is not written again, so the switch alone must refresh the label.
        I18N.instance.setLanguage(LanguageCode.DE);

        Assert.Equal("1200 Treffer", label.Text);
    }

    [Fact]
    public void AMissingPictureKeepsTheOldOneAndAnEmptyNameClearsIt()
    {
        var image = new Image();
        Show("WBP_RankInfoSmall", image, new ImageNameBinding { Path = "RankIcon" });
        // Set after the binding has started, so its first pass cannot already have changed it.
        var before = image.Picture = new Picture(1, 1, []);

        // The extension is dropped for the lookup, as the expected error shows. A picture that is
        // not found leaves the old one, while an empty name below clears it.
        Data.WBP_RankInfoSmall.RankIcon.Value = "Nowhere.PNG";
        ExpectError("RankIcon Textures/UI/Nowhere");
        Assert.Same(before, image.Picture);

        Data.WBP_RankInfoSmall.RankIcon.Value = "";
        Assert.Null(image.Picture);
    }

    /// <summary>
    /// Each widget starts with a state that a default value would overwrite: a text, a picture, a
    /// true flag, 0.7. A binding that treated a missing node as empty, false or zero would be
    /// caught.
    /// </summary>
    [Theory]
    [InlineData("text"), InlineData("image"), InlineData("image name"), InlineData("toggle"), InlineData("property")]
    [InlineData("slider"), InlineData("scroll bar")]
    public void ABindingOfOneNodeThatDidNotResolveLeavesItsWidgetAlone(string kind)
    {
        const string nowhere = "Nowhere";
        var picture = new Picture(1, 1, []);
        // Both objects start active, so a toggle that hid either one would show up in the
        // assertion.
        var (close, open) = (new SceneObject("Close"), new SceneObject("Open"));
        var (label, image, probe) = (new Label { Text = "kept" }, new Image { Picture = picture }, new Probe { Flag = true });
        var (slider, bar) = (new Slider { Value = 0.7f }, new ScrollBar { Value = 0.7f });
        Component[] parts = kind switch
        {
            "text" => [label, new TextBinding { Path = nowhere }],
            "image" => [image, new ImageBinding { Path = nowhere }],
            "image name" => [image, new ImageNameBinding { Path = nowhere }],
            "toggle" => [new ImageToggleBinding { Path = nowhere, close = close, open = open }],
            "property" => [probe, new PropertyBinding { Path = nowhere, Target = probe, PropertyPath = nameof(Probe.Flag) }],
            "slider" => [slider, new SliderBinding { Path = nowhere }],
            "scroll bar" => [bar, new ScrollbarBinding { Path = nowhere }],
            _ => throw NoSuchRow(kind),
        };
        // Both objects are attached for every kind, so the same assertions fit all rows.
        var widget = Show("MainHUD", new SceneObject("Widget").With(parts).With(close, open));
        Step(2);
        // Binding a second time must leave the widget alone just as the first time did.
        widget.Parent!.Get<ContextRoot>()!.ResetBind();

        Assert.Equal(("kept", picture, true, true, true), (label.Text, image.Picture, probe.Flag, close.IsActive, open.IsActive));
        Assert.Equal((0.7f, 0.7f), (slider.Value, bar.Value));
    }

    [Fact]
    public void AClickIsWrittenOnceHoweverOftenItsButtonWasHidden()
    {
        var button = new Button();
        int clicks = 0;
        Data.MainHUD.Pause._Event += () => clicks++;
        Show("MainHUD", button, new EventBinding { Path = "Pause" });

        // A click while hidden writes nothing. After showing again one click writes once; if each
        // showing added a further subscription, the count would be 2.
        button.SceneObject.SetActive(false);
        button.Click();
        button.SceneObject.SetActive(true);
        button.Click();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TogglesOfAGroupWriteOnlyTheChosenIndex()
    {
        var group = new ToggleGroup();
        Toggle[] tabs = [new() { Group = group }, new() { Group = group }, new() { Group = group }];
        var index = Data.HomeUI.TabIndex;
        // Set before the screen is shown, so the second tab comes up chosen from the data.
        index.Value = 1;
        Show("HomeUI", new SceneObject("Tabs").With(group).With(
            tabs.Select((tab, i) => new SceneObject("Tab").With(tab, new ToggleBinding { Path = "TabIndex", CheckValue = i }))));
        Step();
        Assert.True(tabs[1].IsOn);
        List<int> written = [];
        // Listening starts only after the setup, so initial writes are not recorded.
        index._Event += () => written.Add(index.ValueInt);

        // Choosing the third tab also turns the second one off. That change must not write its
        // index, or the list would hold more than 2.
        tabs[2].OnSubmit();

        Assert.Equal([2], written);
    }

    [Fact]
    public void ARecyclingGridHidesTheCellsPastTheEnd()
    {
        var content = new LayoutRect();
        var list = new RecyclingList();
        // Each row has two cells, so five chips need three rows, and the last row has one cell
        // left without an element.
        list.Templates["Item"] = () => new SceneObject("Row").With(Cell(), Cell());
        Show("WBP_Chip", new SceneObject("List")
            .With(new ScrollView { Content = content }, list, new LoopListViewBinding { Path = "ChipList" })
            .With(new SceneObject("Content").With(content)));

        Data.WBP_Chip.ChipList.Count = 5;
        foreach (var chip in Data.WBP_Chip.ChipList)
            chip.Name.Value = chip.ValueInt;
        Step(2);

        Assert.Equal("01234", string.Concat(list.SceneObject.GetAllInChildren<Label>().Select(label => label.Text)));
        Assert.Equal(3, list.Count);

        // ContextRootIndex points each cell at its own element of the list, so the relative path
        // "Name" gives a different chip in each cell.
        static SceneObject Cell() => new SceneObject("Cell").With(new ContextRootIndex(), new Label(), new TextBinding { Path = "Name" });
    }

    /// <summary>
    /// Only text that a plain whole number would write the same way is formatted. "+5" and "007"
    /// would lose their sign or zeros, and "4/5" is no number, so these are shown as stored.
    /// </summary>
    [Theory]
    [InlineData("8492", "8,492")]
    [InlineData("-1200", "-1,200")]
    [InlineData("+5", "+5")]
    [InlineData("007", "007")]
    [InlineData("4/5", "4/5")]
    public void AFormatMarksTheThousandsOfAWholeNumberKeptAsText(string stored, string shown)
    {
        var label = new Label();
        Data.WBP_ResultPanel.Total.value.Value = stored;

        Show("WBP_ResultPanel", label, new TextBinding { Path = "Total.value", Format = "{0:N0}" });

        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// The position of the first condition that holds selects the case. The first refers to a path
    /// index 7 that does not exist and must fail even though it is inverted. With 5 kills the
    /// second holds, giving 1 and "many"; with 1 and 1 the third compares Kill with Gold, giving 2
    /// and "even"; with 1 and 0 none holds and the default, "other", is shown.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "many")]
    [InlineData(1, 1, "even")]
    [InlineData(1, 0, "other")]
    public void ConditionsPickTheFirstCaseThatHolds(int kills, int gold, string expected)
    {
        var label = new Label();
        (Data.MainHUD.Kill.Value, Data.MainHUD.Gold.Value) = (kills, gold);

        Show("MainHUD", label, new CaseString { Case = [1, 2, 9], values = ["many", "even", "other"], bDefault = true },
            new SwitchConditionBindings
            {
                Paths = ["Kill", "Gold"],
                Conditions =
                [
                    new(0, NumberCheckType.Greater, 7, IsConst: false, Invert: true),
                    new(0, NumberCheckType.Greater, 3),
                    new(0, NumberCheckType.Equal, 1, IsConst: false),
                ],
            });

        Assert.Equal(expected, label.Text);
    }

    /// <summary>
    /// Holding for 0.1 seconds is too short and fires nothing. Holding for 0.5 fires once at the
    /// threshold and, because of bUpEvent, once more on release. A press made while the game clock
    /// reads zero fires neither.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false, 0)]
    [InlineData(0.5f, false, 2)]
    [InlineData(0.5f, true, 0)]
    public void ALongPressFiresAtItsThresholdAndAgainOnReleaseButNeverWhenPressedAtGameTimeZero(
        float seconds, bool pressedAtTimeZero, int expected)
    {
        int fired = 0;
        Data.MainHUD.Pause._Event += () => fired++;
        Show("MainHUD", new Image { Solid = true, CatchesPointer = true }, new ButtonLongClick { bUpEvent = true },
            new EventBinding { Path = "Pause", Type = E_EventType.ButtonLongClick });
        // The pointer has to rest on the image before the button goes down, so it is placed and
        // stepped first.
        DeviceFeed.Pointer = Screen.Size / 2;
        if (pressedAtTimeZero)
            Time.Scale = 0;
        Step(2);

        DeviceFeed.Set(MouseButton.Left, down: true);
        Step();
        // Confirms the setup itself: the clock reads zero in the one row that needs it and in no
        // other.
        Assert.Equal(pressedAtTimeZero, Time.Now == 0);
        // Time must run during the hold in all rows, so that the third differs from the second
        // only in when the press began.
        Time.Scale = 1;
        Run(seconds);
        DeviceFeed.Set(MouseButton.Left, down: false);
        Step(2);

        Assert.Equal(expected, fired);
    }

    [Fact]
    public void AMemberAndItsNodeFollowEachOther()
    {
        var group = new CanvasGroup();
        Show("MainHUD", group, new PropertyInputBinding { Path = "Exit", Target = group, PropertyPath = nameof(group.Alpha) });

        // The text "0.25" is converted to the member's type and arrives without a step.
        Data.MainHUD.Exit.Value = "0.25";
        Assert.Equal(0.25f, group.Alpha);

        group.Alpha = 0.5f;
        // In the other direction the member is an ordinary property, and its change is expected in
        // the node only after a step.
        Step(1);
        Assert.Equal(0.5f, Data.MainHUD.Exit.Value);
    }

    [Fact]
    public void ALanguagesFontIsWornOnlyInThatLanguage()
    {
        I18N.instance._useCustomFonts = true;
        I18N.instance._langFonts.Add(new I18NFonts
        {
            lang = LanguageCode.KO, customFontSizeOffset = true, fontSizeOffsetPercent = -10,
            customAlignment = true, alignment = Alignment.Right,
        });
        var label = new Label { FontSize = 36, Alignment = Alignment.TopLeft };
        Show("MainHUD", label, new TextBinding { Path = "Kill" });

        I18N.instance.setLanguage(LanguageCode.KO);
        Assert.Equal((32f, Alignment.TopRight), (label.FontSize, label.Alignment));

        // Going back must restore the label's own size and alignment exactly, not values computed
        // back from the Korean ones.
        I18N.instance.setLanguage(LanguageCode.EN);
        Assert.Equal((36f, Alignment.TopLeft), (label.FontSize, label.Alignment));
    }

    [Fact]
    public void AZoomEndsAtItsGoal()
    {
        var widget = Show("MainHUD", new TweenZoom { from = new Vector3(0.5f), Duration = 1 });

        // Runs past the one-second duration; the exact comparison demands that the last frame
        // lands on the goal and not just near or beyond it.
        Run(1.1f);

        Assert.Equal(Vector3.One, widget.LocalScale);
    }

    [Fact]
    public void AMarqueeWaitsScrollsWaitsAndStartsAgain()
    {
        // Without wrapping or shrinking, the text has to overflow its place, which is what makes
        // it scroll.
        var label = new Label { Text = "A name that is far too long for its place", Wrap = false, MinScale = 1 };
        Show("MainHUD", label, new ScrollingText());
        label.Rect.Pin(Alignment.Center);
        // The place is 100 units narrower than the text, so the scroll ends at an offset of 100.
        label.Rect.Size = new Vector2(label.TextWidth - 100, 40);

        // The times add up to 0.9, 2.0, 3.5 and 4.5 seconds. That fits a wait of one second, 50
        // units a second until 3.0, another wait at 100 and a restart at 4.0. The tolerance
        // absorbs the length of a frame.
        foreach (var (seconds, offset) in new[] { (0.9f, 0), (1.1f, 50), (1.5f, 100), (1f, 0) })
        {
            Run(seconds);
            Assert.Equal(offset, label.Margin.Right, tolerance: 3.0);
        }
    }

    /// <summary>
    /// A minimal target whose member the property binding reaches by name.
    /// </summary>
    private sealed class Probe : Component
    {
        public bool Flag { get; set; }
    }
}
