/*
 * Borrows arrays from one SearchBuffer, first nested and then again, to check that a nested borrow
 * has an array of its own and that a returned array is handed out again.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Framework;

public class SearchBufferTests
{
    [Fact]
    public void ASearchInsideAnotherKeepsTheOutersAnswersAndEachEndsEmpty()
    {
        var buffer = new SearchBuffer<object>(2);
        object[] outerItems, innerItems;
        using (var outer = buffer.Borrow())
        {
            (outerItems = outer.Items)[0] = "outer";
            using (var inner = buffer.Borrow())
                (innerItems = inner.Items)[0] = "inner";
            Assert.Equal("outer", outer.Items[0]);
        }

        using var again = buffer.Borrow();
        Assert.Same(outerItems, again.Items);
        Assert.NotSame(outerItems, innerItems);
        // The slot that held "outer" must be null again by the time the array is reused.
        Assert.All(again.Items, Assert.Null);
    }
}
