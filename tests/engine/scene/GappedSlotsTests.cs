using Vorhaven.Engine;

namespace Vorhaven.Tests.Scene;

/// <summary>Closing the gaps moves the members but not their keys, which are given again once their members have left.</summary>
public sealed class GappedSlotsTests
{
    [Fact]
    public void EveryKeyFindsItsOwnMemberAndValueThroughClosesAndReuseAndTheWalkKeepsTheOrderOfJoining()
    {
        var slots = new GappedSlots<string, int>(4);
        var random = new Random(7);

        // What the slots must hold: the members there, in the order in which they joined, each with its key and value.
        var expected = new List<(string Member, int Key, int Value)>();
        var freed = new HashSet<int>();
        for (int step = 0; step < 3000; step++)
        {
            // Joining wins at first, leaving later, so that the list grows, shrinks to a few and grows again.
            bool joins = expected.Count == 0 || random.Next(100) < (step % 1000 < 600 ? 70 : 30);
            if (joins)
            {
                var member = $"m{step}";
                int key = slots.Append(member, step);
                Assert.DoesNotContain(expected, entry => entry.Key == key);
                freed.Remove(key);
                expected.Add((member, key, step));
            }
            else
            {
                var leaving = expected[random.Next(expected.Count)];
                slots.Leave(leaving.Key);
                freed.Add(leaving.Key);
                expected.Remove(leaving);
            }

            int gaps = 0;
            for (int slot = 0; slot < slots.Count; slot++)
                if (slots.MemberAt(slot) is null)
                    gaps++;
            slots.CloseIfMany(gaps);

            var walked = Enumerable.Range(0, slots.Count).Select(slots.MemberAt).OfType<string>();
            Assert.Equal(expected.Select(entry => entry.Member), walked);
            foreach (var (member, key, value) in expected)
            {
                Assert.Same(member, slots.MemberOf(key));
                Assert.Equal(value, slots.ValueOf(key));
            }
            foreach (int key in freed)
                Assert.Null(slots.MemberOf(key));
        }
        Assert.Null(slots.MemberOf(-1));
    }

    [Fact]
    public void OneThatJoinsAgainWithTheMarkOfItsGapTakesItBackUntilTheSlotsClose()
    {
        var slots = new GappedSlots<string, int>(4);
        var keys = "abcdefghijklmnop".ToDictionary(name => $"{name}", name => slots.Append($"{name}", name));
        string Walk() => string.Concat(Enumerable.Range(0, slots.Count).Select(slots.MemberAt));

        // Back in its place, under a key that finds it with its new value.
        keys["c"] = slots.Append("c", 3, slots.Leave(keys["c"]));
        Assert.Equal("abcdefghijklmnop", Walk());
        Assert.Equal(("c", 3), (slots.MemberOf(keys["c"]), slots.ValueOf(keys["c"])));

        // The mark of another list's gap is none of this one's.
        var elsewhere = new GappedSlots<string, int>(4);
        var foreign = elsewhere.Leave(elsewhere.Append("z", 0));
        var first = slots.Leave(keys["a"]);
        keys["z"] = slots.Append("z", 0, foreign);
        keys["a"] = slots.Append("a", 1, first);
        Assert.Equal("abcdefghijklmnopz", Walk());

        // Closing moves the members: a mark from before it is out of date, even where a gap stands in its place now.
        var second = slots.Leave(keys["b"]);
        foreach (string name in (string[])["d", "f", "h"])
            slots.Leave(keys[name]);
        slots.CloseIfMany(4);
        Assert.Equal("acegijklmnopz", Walk());
        slots.Leave(keys["c"]);
        slots.Append("b", 2, second);
        Assert.Equal("aegijklmnopzb", Walk());
    }
}
