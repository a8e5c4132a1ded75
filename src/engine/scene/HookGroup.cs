namespace Vorhaven.Engine;

/// <summary>
/// The members of one frame order that have one kind of hook, in calling order. A member that leaves leaves a gap, so that
/// leaving needs no search and a walk may go on. Closing the gaps moves every member behind the first one and writes its new
/// place into it; a crowd that loses a member in most frames would have each frame write to nearly all of them, so the gaps
/// are closed only once they are a good share of the list.
/// </summary>
/// <remarks>
/// Beside each member lies whether it rests: a resting member is passed over in its place without a visit to its object, which
/// past a thousand enemies is what a walk over idle members costs.
/// </remarks>
sealed class HookGroup(Hooks hook)
{
    const int ShareOfList = 8;

    // How many members ahead of the one that runs the walk asks for the next to be loaded.
    const int FetchAhead = 4;

    Component?[] members = new Component?[16];
    bool[] resting = new bool[16];
    int count;

    public int Append(Component component, bool rests)
    {
        if (count == members.Length)
        {
            Array.Resize(ref members, count * 2);
            Array.Resize(ref resting, count * 2);
        }
        members[count] = component;
        resting[count] = rests;
        return count++;
    }

    public void Leave(int slot)
    {
        members[slot] = null;
        resting[slot] = false;
    }

    public void SetResting(int slot, bool rests) => resting[slot] = rests;

    /// <summary>Runs the hook of each member that is there and awake; a member may join, leave or wake others meanwhile.</summary>
    public void Run()
    {
        int gaps = 0;
        for (int i = 0; i < count; i++)
        {
            if (i + FetchAhead < count && !resting[i + FetchAhead]) CacheHint.Fetch(members[i + FetchAhead]);
            if (resting[i]) continue;
            if (members[i] is { } component) component.Run(hook);
            else gaps++;
        }
        CloseIfMany(gaps);
    }

    void CloseIfMany(int gaps)
    {
        if (gaps * ShareOfList <= count) return;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            if (members[i] is not { } member) continue;
            if (kept != i)
            {
                (members[kept], resting[kept]) = (member, resting[i]);
                if (hook == Hooks.Frame) member.FrameSlot = kept;
                else member.LateSlot = kept;
            }
            kept++;
        }
        Array.Clear(members, kept, count - kept);
        count = kept;
    }
}
