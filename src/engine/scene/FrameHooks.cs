namespace Vorhaven.Engine;

/// <summary>The running components that have a first-frame, per-frame or late hook, in calling order.</summary>
static class FrameHooks
{
    static readonly List<Component> arriving = [];
    static readonly SortedList<int, HookGroup> frame = [], late = [];

    public static void Join(Component component)
    {
        if ((component.Hooks & (Hooks.FirstFrame | Hooks.Frame | Hooks.LateFrame)) == 0) return;
        component.EnabledInFrame = Time.Frame;
        if (!component.IsArriving) arriving.Add(component);
        component.IsArriving = true;
    }

    public static void Leave(Component component)
    {
        if (component.FrameSlot >= 0) frame[component.FrameOrder].Leave(component.FrameSlot);
        if (component.LateSlot >= 0) late[component.FrameOrder].Leave(component.LateSlot);
        component.FrameSlot = component.LateSlot = -1;
    }

    /// <summary>Whether the component's frame hook is passed over; it keeps its place either way.</summary>
    public static void Rest(Component component, bool rests)
    {
        if (component.FrameSlot >= 0) frame[component.FrameOrder].SetResting(component.FrameSlot, rests);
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
            if ((component.Hooks & Hooks.Frame) != 0)
                component.FrameSlot = Group(frame, Hooks.Frame, component).Append(component, component.RestsInFrame);
            if ((component.Hooks & Hooks.LateFrame) != 0)
                component.LateSlot = Group(late, Hooks.LateFrame, component).Append(component, rests: false);
        }
        arriving.RemoveRange(waiting, arriving.Count - waiting);
    }

    public static void RunFrame() => Run(frame);

    public static void RunLateFrame() => Run(late);

    public static void Clear()
    {
        arriving.Clear();
        frame.Clear();
        late.Clear();
    }

    static HookGroup Group(SortedList<int, HookGroup> groups, Hooks hook, Component component)
    {
        if (!groups.TryGetValue(component.FrameOrder, out var group)) groups[component.FrameOrder] = group = new HookGroup(hook);
        return group;
    }

    static void Run(SortedList<int, HookGroup> groups)
    {
        for (int g = 0; g < groups.Count; g++) groups.GetValueAtIndex(g).Run();
    }
}
