namespace Vorhaven.Engine;

/// <summary>
/// Members in the order in which they first joined, each with a value of its own in a second array beside it, so that a walk
/// over the values need not visit the members' objects. A member that leaves leaves a gap, so that leaving needs no search and
/// a walk may go on. Closing the gaps moves every member behind the first one; a crowd that loses a member in most frames would
/// have each frame move nearly all of them, so the gaps are closed only once they are a good share of the list.
/// </summary>
/// <remarks>
/// A member that joins again may take back the gap that it left (see <see cref="SlotMark"/>). So the members of a pool, which
/// leave and join with each life, keep the order of their first joining, which is nearly that of their objects in memory: a
/// walk over a crowd then reads memory in order, where the order of their last lives would send it all over the heap.
/// <para/>
/// A walk goes by slot, the place in the order, which closing changes. Everything else goes by the key that
/// <see cref="Append"/> gave the member, which stays the member's until it leaves: closing writes the new slots in a table of
/// the keys, beside the slots, and not to the members, whose objects it would otherwise have to visit one by one. A key is
/// given again once its member has left. A ref to a value is valid until the next <see cref="Append"/>, which may move the
/// arrays.
/// </remarks>
sealed class GappedSlots<TMember, TValue>(int capacity) where TMember : class
{
    const int ShareOfList = 8;

    // In a struct, so that storing a member is a plain write and not a check of the member's type, which would visit it.
    struct Held
    {
        public TMember? Member;
    }

    Held[] held = new Held[capacity];
    TValue[] values = new TValue[capacity];

    // The key in each slot, apart from the members, which a walk reads. The slot of each key; -1 for a key that is free. The
    // free keys are a stack, so that the table grows only with the most members there have been at once.
    int[] keyAt = new int[capacity], slotOfKey = new int[capacity], freeKeys = new int[capacity];
    int keys, freeCount;

    // Renewed whenever the slots close or empty, from a count shared by all the lists of a kind: a mark from before then, or
    // from another list, is out of date. Never 0, the stamp of the default mark.
    static int stamps;
    int stamp = ++stamps;

    /// <summary>The slots in use, gaps included.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// The member's key. A member that brings the mark of the slot that it left takes that slot back, while the slots have not
    /// closed since; else it joins at the end.
    /// </summary>
    public int Append(TMember member, in TValue value, SlotMark mark = default)
    {
        int slot = mark.Stamp == stamp && mark.Slot < Count && held[mark.Slot].Member is null ? mark.Slot : Count;
        if (slot == Count)
        {
            if (Count == held.Length)
            {
                Array.Resize(ref held, Count * 2);
                Array.Resize(ref values, Count * 2);
                Array.Resize(ref keyAt, Count * 2);
            }
            Count++;
        }
        int key = freeCount > 0 ? freeKeys[--freeCount] : NewKey();
        slotOfKey[key] = slot;
        held[slot] = new Held { Member = member };
        keyAt[slot] = key;
        values[slot] = value;
        return key;

        int NewKey()
        {
            if (keys == slotOfKey.Length)
            {
                Array.Resize(ref slotOfKey, keys * 2);
                Array.Resize(ref freeKeys, keys * 2);
            }
            return keys++;
        }
    }

    /// <summary>Leaves a gap, and returns its mark, for the member to join again in the same place.</summary>
    public SlotMark Leave(int key)
    {
        ref int slot = ref slotOfKey[key];
        var mark = new SlotMark(slot, stamp);
        held[slot] = default;
        values[slot] = default!;
        slot = -1;
        freeKeys[freeCount++] = key;
        return mark;
    }

    /// <summary>Null for a gap.</summary>
    public TMember? MemberAt(int slot) => held[slot].Member;

    public ref TValue ValueAt(int slot) => ref values[slot];

    /// <summary>The member that holds the key now; null for a key that no member holds, or none that was ever given.</summary>
    public TMember? MemberOf(int key) => (uint)key < (uint)keys && slotOfKey[key] is var slot and >= 0 ? held[slot].Member : null;

    /// <summary>The value of the member that holds the key.</summary>
    public ref TValue ValueOf(int key) => ref values[slotOfKey[key]];

    /// <summary>Closes the gaps if there are enough of them, keeping the order.</summary>
    public void CloseIfMany(int gaps)
    {
        if (gaps * ShareOfList <= Count) return;
        int kept = 0;
        for (int i = 0; i < Count; i++)
        {
            if (held[i].Member is null) continue;
            if (kept != i)
            {
                (held[kept], values[kept], keyAt[kept]) = (held[i], values[i], keyAt[i]);
                slotOfKey[keyAt[i]] = kept;
            }
            kept++;
        }
        Array.Clear(held, kept, Count - kept);
        Array.Clear(values, kept, Count - kept);
        Count = kept;
        stamp = ++stamps;
    }

    /// <summary>Empties the slots, and frees every key; <paramref name="left"/> learns of each member first.</summary>
    public void Clear(Action<TMember> left)
    {
        for (int i = 0; i < Count; i++)
        {
            if (held[i].Member is { } member) left(member);
        }
        Array.Clear(held, 0, Count);
        Array.Clear(values, 0, Count);
        Count = keys = freeCount = 0;
        stamp = ++stamps;
    }
}

/// <summary>
/// Where a member left a list, for as long as the list does not close: see <see cref="GappedSlots{TMember, TValue}.Append"/>.
/// </summary>
readonly record struct SlotMark(int Slot, int Stamp);
