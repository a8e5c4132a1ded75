namespace Vorhaven.Engine;

/// <summary>
/// The members of one frame order that have one kind of hook, in calling order; a member that leaves leaves a gap (see
/// <see cref="GappedSlots{TMember, TValue}"/>).
/// </summary>
/// <remarks>
/// Beside each member lies whether it rests: a resting member is passed over in its place without a visit to its object, which
/// past a thousand enemies is what a walk over idle members costs.
/// </remarks>
sealed class HookGroup(Hooks hook)
{
    // How many members ahead of the one that runs the walk asks for the next to be loaded.
    const int FetchAhead = 4;

    static readonly Action<Component, int> movedInFrame = static (component, slot) => component.FrameSlot = slot;
    static readonly Action<Component, int> movedInLate = static (component, slot) => component.LateSlot = slot;

    readonly GappedSlots<Component, bool> slots = new(16);

    public int Append(Component component, bool rests) => slots.Append(component, rests);

    public void Leave(int slot) => slots.Leave(slot);

    public void SetResting(int slot, bool rests) => slots.ValueAt(slot) = rests;

    /// <summary>Runs the hook of each member that is there and awake; a member may join, leave or wake others meanwhile.</summary>
    public void Run()
    {
        // Whether to measure is read once a walk: in the ordinary walk it is then a branch on a local that never changes.
        bool measured = FrameCosts.IsOn;
        int gaps = 0;
        for (int i = 0; i < slots.Count; i++)
        {
            if (i + FetchAhead < slots.Count && !slots.ValueAt(i + FetchAhead)) CacheHint.Fetch(slots.MemberAt(i + FetchAhead));
            if (slots.ValueAt(i)) continue;
            if (slots.MemberAt(i) is not { } component) gaps++;
            else if (measured) RunMeasured(component);
            else component.Run(hook);
        }
        slots.CloseIfMany(gaps, hook == Hooks.Frame ? movedInFrame : movedInLate);
    }

    void RunMeasured(Component component)
    {
        FrameCosts.Enter();
        component.Run(hook);
        FrameCosts.Leave(component.GetType());
    }
}
