namespace Vorhaven.Engine;

/// <summary>The running components that have a first-frame, per-frame or late hook, in calling order.</summary>
static class FrameHooks
{
    /// <summary>
    /// How many of the last frames' lengths each walk keeps, for the frames that a counting rest passed. At most 65,536: a rest
    /// counts its passes in a <see cref="ushort"/>.
    /// </summary>
    public const int PassesKept = 1 << 10;

    static readonly List<Component> arriving = [];
    static readonly SortedList<int, HookGroup> frame = [], late = [];
    static readonly float[] frameDeltas = new float[PassesKept], lateDeltas = new float[PassesKept];
    static int frameWalks, lateWalks;

    public static void Join(Component component)
    {
        if ((component.Hooks & (Hooks.FirstFrame | Hooks.Frame | Hooks.LateFrame)) == 0) return;
        component.EnabledInFrame = Time.Frame;
        if (!component.IsArriving) arriving.Add(component);
        component.IsArriving = true;
    }

    /// <summary>A resting component takes its rest, and the clocks that the walk keeps for it, along until it joins again.</summary>
    public static void Leave(Component component)
    {
        if (component.FrameKey >= 0) LeaveGroup(component, frame[component.FrameOrder], component.FrameKey, HookWalk.Frame);
        if (component.LateKey >= 0) LeaveGroup(component, late[component.FrameOrder], component.LateKey, HookWalk.Late);
        component.FrameKey = component.LateKey = -1;
    }

    /// <summary>
    /// The component's rest in a walk: in its slot while it is in the walk, else with the component (a counting one, with its
    /// clocks, in <see cref="Component.RestsAside"/>). Only for a component whose rest counts, or that is in the walk.
    /// </summary>
    public static ref HookRest RestOf(Component component, HookWalk walk)
    {
        int key = walk == HookWalk.Frame ? component.FrameKey : component.LateKey;
        if (key >= 0) return ref (walk == HookWalk.Frame ? frame : late)[component.FrameOrder].RestOf(key);
        var aside = component.RestsAside ??= new();
        return ref walk == HookWalk.Frame ? ref aside.Frame : ref aside.Late;
    }

    /// <summary>A plain rest or none needs no place outside the walk: the component's own note of it says all.</summary>
    public static void SetRest(Component component, HookWalk walk, in HookRest rest)
    {
        if (rest.Holds || (walk == HookWalk.Frame ? component.FrameKey : component.LateKey) >= 0)
            RestOf(component, walk) = rest;
    }

    /// <summary>Starts what was enabled before this frame; what is enabled in it waits for the next.</summary>
    public static void RunFirstFrames()
    {
        int waiting = 0;
        for (int i = 0; i < arriving.Count; i++)
        {
            var component = arriving[i];
            if (component.IsRunning && component.EnabledInFrame < Time.Frame) component.StartOnce();
            if (component.IsRunning && component.EnabledInFrame == Time.Frame)
            {
                arriving[waiting++] = component;
                continue;
            }
            component.IsArriving = false;
            if (!component.IsRunning) continue;
            // Back in the place that it left, while that is still free.
            if ((component.Hooks & Hooks.Frame) != 0)
            {
                component.FrameKey = Group(frame, Hooks.Frame, component)
                    .Append(component, Joining(component, HookWalk.Frame), component.FrameMark);
            }
            if ((component.Hooks & Hooks.LateFrame) != 0)
            {
                component.LateKey = Group(late, Hooks.LateFrame, component)
                    .Append(component, Joining(component, HookWalk.Late), component.LateMark);
            }
        }
        arriving.RemoveRange(waiting, arriving.Count - waiting);
    }

    public static void RunFrame() => Run(frame, frameDeltas, ref frameWalks);

    public static void RunLateFrame() => Run(late, lateDeltas, ref lateWalks);

    /// <summary>The <see cref="Time.Delta"/> of a walk, one of the last <see cref="PassesKept"/>.</summary>
    public static float DeltaOf(HookWalk walk, int number) => (walk == HookWalk.Frame ? frameDeltas : lateDeltas)[number & (PassesKept - 1)];

    public static void Clear()
    {
        arriving.Clear();
        frame.Clear();
        late.Clear();
        frameWalks = lateWalks = 0;
    }

    static HookGroup Group(SortedList<int, HookGroup> groups, Hooks hook, Component component)
    {
        if (!groups.TryGetValue(component.FrameOrder, out var group)) groups[component.FrameOrder] = group = new HookGroup(hook);
        return group;
    }

    static HookRest Joining(Component component, HookWalk walk) => component.RestKindIn(walk) switch
    {
        RestKind.Awake => HookRest.Awake,
        RestKind.Resting => new HookRest { Kind = RestKind.Resting },
        _ => (walk == HookWalk.Frame ? component.RestsAside!.Frame : component.RestsAside!.Late) with { Passes = 0, StandIn = null },
    };

    static void LeaveGroup(Component component, HookGroup group, int key, HookWalk walk)
    {
        ref var rest = ref group.RestOf(key);
        if (rest.Holds)
        {
            var aside = component.RestsAside ??= new();
            (walk == HookWalk.Frame ? ref aside.Frame : ref aside.Late) = rest;
        }
        (walk == HookWalk.Frame ? ref component.FrameMark : ref component.LateMark) = group.Leave(key);
    }

    static void Run(SortedList<int, HookGroup> groups, float[] deltas, ref int walks)
    {
        int walk = walks++;
        deltas[walk & (PassesKept - 1)] = Time.Delta;
        for (int g = 0; g < groups.Count; g++) groups.GetValueAtIndex(g).Run(walk);
    }
}
