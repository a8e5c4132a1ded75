namespace Vorhaven.Engine;

/// <summary>
/// The members of one frame order that have one kind of hook, in calling order; a member that leaves leaves a gap (see
/// <see cref="GappedSlots{TMember, TValue}"/>).
/// </summary>
/// <remarks>
/// Beside each member lies whether it rests (see <see cref="HookRest"/>): a resting member is passed over in its place without a
/// visit to its object, which past a thousand enemies is what a walk over idle members costs.
/// </remarks>
sealed class HookGroup(Hooks hook)
{
    // How many members ahead of the one that runs the walk asks for the next to be loaded.
    const int FetchAhead = 4;

    readonly GappedSlots<Component, HookRest> slots = new(16);

    /// <summary>The member's key in the group, until it leaves; with the mark of its last leaving, in the place that it left.</summary>
    public int Append(Component component, in HookRest rest, SlotMark mark) => slots.Append(component, rest, mark);

    public SlotMark Leave(int key) => slots.Leave(key);

    /// <summary>Valid until the next <see cref="Append"/>.</summary>
    public ref HookRest RestOf(int key) => ref slots.ValueOf(key);

    /// <summary>
    /// Runs the hook of each member that is there and awake; a member may join, leave or wake others meanwhile. The walk's number
    /// is that of the frame in <see cref="FrameHooks"/>, for the frames that a counting rest passes.
    /// </summary>
    public void Run(int walk)
    {
        if (PlainWalk.IsOn)
        {
            RunPlainly();
            return;
        }
        // Whether to measure is read once a walk: in the ordinary walk it is then a branch on a local that never changes.
        bool measured = FrameCosts.IsOn;
        float delta = Time.Delta;
        int gaps = 0;
        for (int i = 0; i < slots.Count; i++)
        {
            if (i + FetchAhead < slots.Count)
            {
                // What the walk will reach there: the member, or the one that stands in for it.
                ref var ahead = ref slots.ValueAt(i + FetchAhead);
                if (ahead.IsAwake) CacheHint.Fetch(ahead.StandIn ?? (object?)slots.MemberAt(i + FetchAhead));
            }
            ref var rest = ref slots.ValueAt(i);
            if (rest.PassesOver(delta, walk)) continue;
            if (slots.MemberAt(i) is not { } component) gaps++;
            else if (rest is { Kind: RestKind.Awake, StandIn: { } standIn })
            {
                if (measured) RunMeasured(component, standIn);
                else RunStandIn(component, standIn);
            }
            else if (measured) RunMeasured(component);
            else component.Run(hook);
        }
        slots.CloseIfMany(gaps);
    }

    // The walk without its shortcuts: every member's own hook, resting or not. A counting rest comes due, so that the hook
    // takes its clocks back and adds the frame itself.
    void RunPlainly()
    {
        int gaps = 0;
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots.MemberAt(i) is not { } component)
            {
                gaps++;
                continue;
            }
            slots.ValueAt(i).ComeDue();
            component.Run(hook);
        }
        slots.CloseIfMany(gaps);
    }

    // As Component.Run would run the hook that it stands in for.
    static void RunStandIn(Component component, IFrameStandIn standIn)
    {
        try
        {
            standIn.RunFrame();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{component} failed in OnFrame");
        }
    }

    void RunMeasured(Component component)
    {
        FrameCosts.Enter();
        component.Run(hook);
        FrameCosts.Leave(component.GetType());
    }

    // A stand-in's time is its member's, less what it measures itself.
    static void RunMeasured(Component component, IFrameStandIn standIn)
    {
        FrameCosts.Enter();
        RunStandIn(component, standIn);
        FrameCosts.Leave(component.GetType());
    }
}

/// <summary>
/// How a walk treats one member: it visits it, passes over it, or passes over it while it keeps one or two clocks for it. A
/// counting member's hook would only have added each frame's <see cref="Time.Delta"/> to its clocks; the walk adds it for it, in
/// its place and with the same arithmetic, and visits it in the first frame in which a clock would reach its due value, leaving
/// that frame's addition to the hook. So the hook does what it always did in the frame that it always did, and the clocks
/// that it takes back are the very ones that it would have summed. The walk also notes which frames it passed, so that a
/// member can do later, in order, what it would have done in each (see <see cref="Component.TakePassed"/>); a rest ends when
/// the frames noted would outgrow what <see cref="FrameHooks"/> keeps of them.
/// </summary>
struct HookRest
{
    public RestKind Kind;
    public float First, FirstDue, Second, SecondDue;

    /// <summary>Called in the member's place while it is there (see <see cref="Component.StandInFrame"/>).</summary>
    public IFrameStandIn? StandIn;

    /// <summary>The walk numbered from which on frames were passed since the member last took them.</summary>
    public int FirstPass;

    /// <summary>
    /// The frames passed since then: fewer than <see cref="FrameHooks.PassesKept"/>, which a short holds, so that a rest fills half
    /// a cache line and the walk over a thousand members reads a fifth fewer lines of rests.
    /// </summary>
    public ushort Passes;

    public static HookRest Awake => default;

    public readonly bool IsAwake => Kind is RestKind.Awake or RestKind.Due;

    /// <summary>Whether the member's clocks lie here rather than with the member.</summary>
    public readonly bool Holds => Kind is RestKind.Counting or RestKind.Due;

    /// <summary>Has the walk visit a counting member with its clocks as they stand, as in the frame in which one is due.</summary>
    public void ComeDue()
    {
        if (Kind == RestKind.Counting) Kind = RestKind.Due;
    }

    /// <summary>Does this frame's part for a resting member; false when the member is to be visited.</summary>
    public bool PassesOver(float delta, int walk)
    {
        if (Kind == RestKind.Resting) return true;
        if (Kind != RestKind.Counting) return false;
        float first = First + delta, second = Second + delta;
        if (first >= FirstDue || second >= SecondDue || Passes == FrameHooks.PassesKept - 1)
        {
            Kind = RestKind.Due;
            return false;
        }
        (First, Second) = (first, second);
        if (Passes++ == 0) FirstPass = walk;
        return true;
    }
}

enum RestKind : byte
{
    /// <summary>Visited, and its clocks are its own.</summary>
    Awake,

    /// <summary>Passed over, its clocks standing.</summary>
    Resting,

    /// <summary>Passed over, its clocks counting.</summary>
    Counting,

    /// <summary>Visited, but its clocks still lie here for its hook to take back.</summary>
    Due,
}

/// <summary>The rests of a component that is in no walk, until it joins again.</summary>
sealed class RestsAside
{
    public HookRest Frame, Late;
}
