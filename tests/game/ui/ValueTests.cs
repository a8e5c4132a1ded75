/*
 * Pins down the value nodes that the screens bind to: when a write counts as a change, how
 * handlers are keyed and run, and how lists announce and select their elements. Most cases write
 * to a node and compare what its handlers recorded with what it then holds. The last case looks up
 * statistics channels by path.
 */
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.UI;

public class ValueTests : WorldTest
{
    /// <summary>
    /// Numbers compare with their type: 5 after 5 is silent, but 5f after 5 notifies. Text is
    /// parsed first, so "3" and "3.0" are the same 3.0. A TString turns 7 into "7", a TBool ignores
    /// case and blanks, takes 2 as true and stores null as false, and a TAny notifies even for an
    /// equal value.
    /// </summary>
    [Theory]
    [InlineData(typeof(TNumber), 5, 5, false, 5)]
    [InlineData(typeof(TNumber), 5, 5f, true, 5f)]
    [InlineData(typeof(TNumber), "3", "3.0", false, 3.0)]
    [InlineData(typeof(TNumber), 5, null, true, null)]
    [InlineData(typeof(TString), "7", 7, false, "7")]
    [InlineData(typeof(TString), "", null, true, null)]
    [InlineData(typeof(TBool), " TRUE ", 2, false, true)]
    [InlineData(typeof(TBool), true, null, true, false)]
    [InlineData(typeof(TAny), 1, 1, true, 1)]
    public void EachKindDecidesWhatIsAChange(Type kind, object first, object? second, bool notifies, object? stored)
    {
        var node = (TObject)Activator.CreateInstance(kind)!;
        node.Value = first;
        bool notified = false;
        // Bound after the first write, so only the second one can set the flag.
        node.BindEvent("test", () => notified = true);

        // The value arrives wrapped in another node, so the setter has to unwrap it before
        // comparing and storing.
        node.Value = new TAny { RawValue = second };

        Assert.Equal(notifies, notified);
        Assert.Equal(stored, node.RawValue);
    }

    [Fact]
    public void AKeyHoldsOneHandler()
    {
        // The second "A" replaces the first, so one run gives "ab". Binding null removes "A", and
        // "B" goes by its key although the delegate passed is a different one.
        var node = new TAny();
        string calls = "";
        node.BindEvent("A", () => calls += "replaced");
        node.BindEvent("A", () => calls += "a");
        node.BindEvent("B", () => calls += "b");
        node.DoEvent();
        node.BindEvent("A", null);
        node.UnbindEvent("B", () => { });

        Assert.Equal("ab", calls);
        Assert.False(node.HasEvent());
    }

    [Fact]
    public void AThrowingHandlerEndsTheRunButNotTheWrite()
    {
        var node = new TNumber();
        bool reached = false;
        // A multicast delegate stops at the first exception, so the second handler is skipped. The
        // exception is logged and does not reach the assignment, and 2.5 stays stored, read as 2.
        node._Event += () => throw new InvalidOperationException("broken");
        node._Event += () => reached = true;

        node.Value = 2.5f;

        ExpectError("broken");
        ExpectError(nameof(ValueTests));
        Assert.False(reached);
        Assert.Equal(2, node.ValueInt);
    }

    [Fact]
    public void ListsAnnounceTheirElementsAndSelectOne()
    {
        var (list, selected) = (Data.WBP_Weapon.list, Data.WBP_Weapon.selected);
        string events = "";
        list.OnAdd += (element, _) => events += $"+{element.ValueInt}";
        list.OnRemove += index => events += $"-{index}";
        list.Count = 4;
        // Shrinking removes from the end, index 3 before 2, so the indices announced are valid one
        // after another.
        list.Count = 2;
        list.Select(list[0], list[0].Selected);
        list.Select(list[1], list[1].Selected);
        selected.Value = list[1];
        // Writing null does not clear the reference: it still yields 1, the value of the second
        // element.
        selected.Value = null;

        Assert.Equal("+0+1+2+3-3-2", events);
        Assert.Equal([false, true], list.Select(row => row.Selected.ValueBool));
        Assert.Equal(1, selected.Value);
    }

    [Fact]
    public void StatisticsChannelsAreFoundByPath()
    {
        Assert.Same(Data.DataEvent.Battle.Collect.Money, DataEventManager.Get("DataEvent.Battle.Collect.Money"));
        // A path that ends at a group and not at a channel gives null and logs an error.
        Assert.Null(DataEventManager.Get("DataEvent.Battle"));
        ExpectError("not find event DataEvent.Battle");
        Assert.Equal(55, DataEventManager.Paths.Count);
    }
}
