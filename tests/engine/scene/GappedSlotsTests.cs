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
}
