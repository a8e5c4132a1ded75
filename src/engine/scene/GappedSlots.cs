namespace Vorhaven.Engine;

/// <summary>
/// Members in the order in which they joined, each with a value of its own in a second array beside it, so that a walk over the
/// values need not visit the members' objects. A member that leaves leaves a gap, so that leaving needs no search and a walk
/// may go on. Closing the gaps moves every member behind the first one; a crowd that loses a member in most frames would have
/// each frame move nearly all of them, so the gaps are closed only once they are a good share of the list.
/// </summary>
/// <remarks>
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

    /// <summary>The slots in use, gaps included.</summary>
    public int Count { get; private set; }

    /// <summary>The member's key.</summary>
    public int Append(TMember member, in TValue value)
    {
        if (Count == held.Length)
        {
            Array.Resize(ref held, Count * 2);
            Array.Resize(ref values, Count * 2);
            Array.Resize(ref keyAt, Count * 2);
        }
        int key = freeCount > 0 ? freeKeys[--freeCount] : NewKey();
        slotOfKey[key] = Count;
        held[Count] = new Held { Member = member };
        keyAt[Count] = key;
        values[Count++] = value;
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

    public void Leave(int key)
    {
        ref int slot = ref slotOfKey[key];
        held[slot] = default;
        values[slot] = default!;
        slot = -1;
        freeKeys[freeCount++] = key;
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
    }
}
