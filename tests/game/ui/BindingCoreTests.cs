/*
 * Checks how bindings connect scene objects to the data tree: following values, references and
 * lists, letting go when a screen is destroyed, logging bad paths, converting values and
 * evaluating conditions. The helpers build small object trees in which a ContextRoot names the
 * table and the bindings below it resolve their paths against it. Most tests spawn such a tree,
 * write to the data and read the result from a Probe or from an object's active state.
 */
using Vorhaven.Engine;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.UI;

public class BindingCoreTests : WorldTest
{
    private static SceneObject Root(string context) => new SceneObject("Screen").With(new ContextRoot { ContextName = context });

    /// <summary>
    /// The probe is both a component of the object and the target of its binding. Seen has the type
    /// object, so it can take any kind of value.
    /// </summary>
    private static SceneObject Watching(string path, out Probe probe)
    {
        probe = new Probe();
        return new SceneObject("Watcher").With(probe, new PropertyBinding { Path = path, Target = probe, PropertyPath = "Seen" });
    }

    private static SceneObject ShownIf(string path) =>
        new SceneObject(path).With(new ActiveBinding { Path = path, CheckType = BoolCheckType.Bool });

    [Fact]
    public void ADestroyedScreenLeavesNoHandlerOnTheTree()
    {
        var hud = Data.MainHUD;
        var screen = Root("MainHUD").With(Watching("Gold", out var probe), ShownIf("HUDDisplay").With(ShownIf("CanSpeedUp"))).Spawn();
        // Lets the bindings attach before the first write.
        Step(2);
        hud.Gold.Value = 7;
        Assert.Equal(7, probe.Seen);
        Assert.Equal(1, hud.Gold.EventCount());

        screen.DestroyNow();

        // Covers the whole table and not just Gold, so handlers left by the two nested conditions
        // would be found too.
        Assert.All(hud.Members, member => Assert.False(member.Node.HasEvent(), member.Name));
    }

    [Fact]
    public void HiddenObjectsKeepFollowingTheirConditions()
    {
        var screen = Root("MainHUD").With(ShownIf("HUDDisplay").With(ShownIf("CanSpeedUp").As(out var inner))).Spawn();
        Step(2);
        Data.MainHUD.HUDDisplay.Value = true;
        // The outer condition holds now, but CanSpeedUp is still false, so the inner object must
        // stay off.
        Assert.False(inner.IsActive);

        screen.SetActive(false);
        // Written while the whole screen is off. The inner object must be on after the screen
        // returns, so the change may not be lost.
        Data.MainHUD.CanSpeedUp.Value = true;
        screen.SetActive(true);
        Step();

        Assert.True(inner.IsActive);
    }

    [Fact]
    public void AFieldRootFollowsAReferenceAndItsListsFollowToo()
    {
        var chips = Data.WBP_Chip.ChipList;
        chips.Count = 2;
        chips[1].Name.Value = "second";
        var pip = new Template("Pip", () => new SceneObject("").With(new ContextRootIndex()));
        var pips = new SceneObject("Pips").With(new ArrayBinding { Path = "LvList", Data = pip });
        var details = new SceneObject("Details").With(new ContextFieldBinding { Path = "selected_chip" });
        Root("WBP_Chip").With(details.With(Watching("Name", out var name), pips)).Spawn();

        // The reference moves from the first chip to the second. After that the five levels of the
        // first must not reach the rows, while the second chip's list grows to 3 and shrinks to 2,
        // leaving rows 0 and 1.
        Data.WBP_Chip.selected_chip.Value = chips[0];
        Data.WBP_Chip.selected_chip.Value = chips[1];
        chips[0].LvList.Count = 5;
        chips[1].LvList.Count = 3;
        chips[1].LvList.Count = 2;

        Assert.Equal("second", name.Seen);
        Assert.Equal([0, 1], pips.Children.Select(child => child.Get<ContextRootIndex>()!.Index));
    }

    [Fact]
    public void AWrongNameInTheMiddleOfAPathIsLogged()
    {
        // "Inof" is no member of the table, so the path fails at its first step. The message names
        // the object and that step, not the whole path.
        Root("WBP_Weapon").With(Watching("Inof.Rank", out _)).Spawn();

        ExpectError("Watcher:Inof  Not Find!");
    }

    [Fact]
    public void APathThatThrowsIsLoggedAndTheOthersStillBind()
    {
        var context = new Faulty();
        var root = new ContextRoot { Context = context };
        var binding = new Counting { Paths = ["Broken.Rank", "Gold"] };
        new SceneObject("Screen").With(root).With(new SceneObject("Watcher").With(binding)).Spawn();
        ExpectError("Watcher:Counting: InvalidOperationException: the member broke");

        context.Gold.Value = 5;

        Assert.True(binding.isBind);
        // Values keep the order of the paths: the one that threw leaves null in its place and Gold
        // still fills the second.
        Assert.Equal([null, context.Gold], binding.Values);
        // One change comes from binding and one from writing Gold.
        Assert.Equal(2, binding.Changes);
    }

    [Fact]
    public void ARunningTemplateRowIsNotSwitchedOffByAContextAndNeverBinds()
    {
        var chips = Data.WBP_Chip.ChipList;
        chips.Count = 1;
        chips[0].Name.Value = "first";
        var row = new ContextRootIndex();
        var screen = new SceneObject("Row").With(row).With(Watching("Name", out var probe)).Spawn();
        Step();

        // Marks a row that is already running as a template and then gives it a context whose name
        // is "first". The object must stay active, and the probe must not receive that name.
        row.IsTemplate = true;
        row.Context = chips[0];
        row.ResetBind();
        Step(2);

        Assert.True(screen.IsActive);
        Assert.Null(probe.Seen);
    }

    [Fact]
    public void APropertyBindingConvertsACopy()
    {
        var probe = new Probe();
        Data.MainHUD.Kill.Value = 3;

        // The number 3 becomes true for the bool property. The conversion must not write back, so
        // Kill still holds 3.
        Root("MainHUD").With(probe, new PropertyBinding { Path = "Kill", Target = probe, PropertyPath = nameof(Probe.Flag) }).Spawn();

        Assert.True(probe.Flag);
        Assert.Equal(3, Data.MainHUD.Kill.Value);
    }

    [Fact]
    public void AMemberWriteReachesThePropertyWhateverTheValue()
    {
        var target = new Members();
        var (fill, count, failing) = (new MemberPath(target, nameof(Members.Fill)), new MemberPath(target, nameof(Members.Count)),
            new MemberPath(target, nameof(Members.Failing)));

        // Write returns null on success and something else on failure. Text "0.5" is parsed into
        // the float, an int widens to long, and null resets the member to its default of 0. An
        // exception from the setter or from the conversion comes back as the result and is not
        // thrown.
        Assert.Null(fill.Write(0.25f));
        Assert.Equal(0.25f, target.Fill);
        Assert.Null(fill.Write("0.5"));
        Assert.Equal(0.5f, target.Fill);
        Assert.Null(count.Write(7));
        Assert.Equal(7L, target.Count);
        Assert.Null(count.Write(null));
        Assert.Equal(0L, target.Count);
        Assert.NotNull(failing.Write("refused"));
        Assert.NotNull(count.Write("not a number"));
    }

    [Theory]
    [InlineData(BoolCheckType.Bool)]
    [InlineData(BoolCheckType.Equal)]
    [InlineData(BoolCheckType.Greater)]
    [InlineData(BoolCheckType.Less)]
    [InlineData(BoolCheckType.Empty)]
    [InlineData(BoolCheckType.String)]
    [InlineData(BoolCheckType.ContextIndex)]
    public void AConditionReadsBackWhatItWrote(BoolCheckType type)
    {
        var binding = new ActiveBinding
        {
            Path = "Exit", CheckType = type, CheckValue = 2, CheckString = "x", Invert = true,
            ContextRootIndex = new ContextRootIndex { Index = 4 },
        };
        Root("MainHUD").With(new SceneObject("Mark").With(binding)).Spawn();

        // Goes both ways and back, so a condition that already held at the start cannot pass by
        // chance. No step lies between the write and the check, so SetCheck must take effect at
        // once.
        foreach (bool wanted in new[] { true, false, true })
        {
            binding.SetCheck(wanted);
            Assert.Equal(wanted, binding.SceneObject.IsActive);
        }
    }

    /// <summary>
    /// Mixed number types compare by value, as 3 &gt; 2.5 does. Operators such as "=" and "+"
    /// answer false, and so does v2, for which the two values given supply nothing. A bare "=="
    /// holds for two nulls but not for 5 and 5.
    /// </summary>
    [Theory]
    [InlineData("v0 > v1", 3, 2.5f, true)]
    [InlineData("v0 > v1", 2f, 3, false)]
    [InlineData("v0 == v1", "a", "a", true)]
    [InlineData("v0 = v1", true, true, false)]
    [InlineData("v0 + v1", 1, 1, false)]
    [InlineData("v0 || v2", true, true, false)]
    [InlineData("==", 5, 5, false)]
    [InlineData("==", null, null, true)]
    public void ExpressionsAnswerFalseUnlessTheyHold(string text, object? first, object? second, bool expected)
    {
        var expression = new Expression();
        expression.LoadExpression(text);

        Assert.Equal(expected, expression.DoExpBool([new TAny { Value = first }, new TAny { Value = second }]));
    }

    private sealed class Faulty : TTable
    {
        public TNumber Gold = new();

        /// <summary>
        /// Throws for one name only, so the other paths of the same table can be seen to go on
        /// working.
        /// </summary>
        public override TObject? Get(string name) => name == "Broken" ? throw new InvalidOperationException("the member broke") : base.Get(name);
    }

    private sealed class Counting : BindingMultiple
    {
        public int Changes { get; private set; }

        public override void OnChange() => Changes++;
    }

    private sealed class Members
    {
        public float Fill { get; set; }

        public long Count { get; set; }

        /// <summary>
        /// The setter throws with the written text as its message, to show how a failing property
        /// is reported.
        /// </summary>
        public string Failing { get => ""; set => throw new InvalidOperationException(value); }
    }

    private sealed class Probe : Component
    {
        public object? Seen { get; set; }

        public bool Flag { get; set; }
    }
}
