namespace Vorhaven.Engine;

/// <summary>The running components that have a first-frame, per-frame or late hook, in calling order.</summary>
static class FrameHooks
{
    static readonly List<Component> arriving = [];
    static readonly SortedList<int, List<Component?>> frame = [], late = [];

    public static void Join(Component component)
    {
        if ((component.Hooks & (Hooks.FirstFrame | Hooks.Frame | Hooks.LateFrame)) == 0) return;
        component.EnabledInFrame = Time.Frame;
        if (!component.IsArriving) arriving.Add(component);
        component.IsArriving = true;
    }

    public static void Leave(Component component)
    {
        if (component.FrameSlot >= 0) frame[component.FrameOrder][component.FrameSlot] = null;
        if (component.LateSlot >= 0) late[component.FrameOrder][component.LateSlot] = null;
        component.FrameSlot = component.LateSlot = -1;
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
            if ((component.Hooks & Hooks.Frame) != 0) component.FrameSlot = Append(frame, component);
            if ((component.Hooks & Hooks.LateFrame) != 0) component.LateSlot = Append(late, component);
        }
        arriving.RemoveRange(waiting, arriving.Count - waiting);
    }

    public static void RunFrame() => Run(frame, Hooks.Frame);

    public static void RunLateFrame() => Run(late, Hooks.LateFrame);

    public static void Clear()
    {
        arriving.Clear();
        frame.Clear();
        late.Clear();
    }

    static int Append(SortedList<int, List<Component?>> groups, Component component)
    {
        if (!groups.TryGetValue(component.FrameOrder, out var group)) groups[component.FrameOrder] = group = [];
        group.Add(component);
        return group.Count - 1;
    }

    static void Run(SortedList<int, List<Component?>> groups, Hooks hook)
    {
        for (int g = 0; g < groups.Count; g++)
        {
            var group = groups.GetValueAtIndex(g);
            int gaps = 0;
            for (int i = 0; i < group.Count; i++)
            {
                if (group[i] is { } component) component.Run(hook);
                else gaps++;
            }
            Gaps.CloseIfMany(group, gaps, hook == Hooks.Frame ? movedInFrame : movedInLate);
        }
    }

    static readonly Action<Component, int> movedInFrame = static (component, slot) => component.FrameSlot = slot;
    static readonly Action<Component, int> movedInLate = static (component, slot) => component.LateSlot = slot;
}
