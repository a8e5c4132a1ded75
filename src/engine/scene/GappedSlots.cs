namespace Vorhaven.Engine;

/// <summary>
/// Members in the order in which they joined, each with a value of its own in a second array beside it, so that a walk over the
/// values need not visit the members' objects. A member that leaves leaves a gap, so that leaving needs no search and a walk
/// may go on. Closing the gaps moves every member behind the first one and tells it its new place; a crowd that loses a member
/// in most frames would have each frame write to nearly all of them, so the gaps are closed only once they are a good share of
/// the list.
/// </summary>
/// <remarks>A ref to a value is valid until the next <see cref="Append"/>, which may move the arrays.</remarks>
sealed class GappedSlots<TMember, TValue>(int capacity) where TMember : class
{
    const int ShareOfList = 8;

    TMember?[] members = new TMember?[capacity];
    TValue[] values = new TValue[capacity];

    /// <summary>The slots in use, gaps included.</summary>
    public int Count { get; private set; }

    /// <summary>The member's slot.</summary>
    public int Append(TMember member, in TValue value)
    {
        if (Count == members.Length)
        {
            Array.Resize(ref members, Count * 2);
            Array.Resize(ref values, Count * 2);
        }
        members[Count] = member;
        values[Count] = value;
        return Count++;
    }

    public void Leave(int slot)
    {
        members[slot] = null;
        values[slot] = default!;
    }

    /// <summary>Null for a gap.</summary>
    public TMember? MemberAt(int slot) => members[slot];

    public ref TValue ValueAt(int slot) => ref values[slot];

    /// <summary>Closes the gaps if there are enough of them, keeping the order; <paramref name="moved"/> learns each new place.</summary>
    public void CloseIfMany(int gaps, Action<TMember, int> moved)
    {
        if (gaps * ShareOfList <= Count) return;
        int kept = 0;
        for (int i = 0; i < Count; i++)
        {
            if (members[i] is not { } member) continue;
            if (kept != i)
            {
                (members[kept], values[kept]) = (member, values[i]);
                moved(member, kept);
            }
            kept++;
        }
        Array.Clear(members, kept, Count - kept);
        Array.Clear(values, kept, Count - kept);
        Count = kept;
    }

    /// <summary>Empties the slots; <paramref name="left"/> learns of each member first.</summary>
    public void Clear(Action<TMember> left)
    {
        for (int i = 0; i < Count; i++)
        {
            if (members[i] is { } member) left(member);
        }
        Array.Clear(members, 0, Count);
        Array.Clear(values, 0, Count);
        Count = 0;
    }
}
