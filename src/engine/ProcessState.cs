namespace Vorhaven.Engine;

/// <summary>The one reset of everything static: afterwards the process is as if just started. The <see cref="Store"/> stays, as a disk would.</summary>
public static class ProcessState
{
    static readonly List<Action> resets = [];

    /// <summary>Call from a static constructor. <paramref name="reset"/> only clears; the order of resets is not defined.</summary>
    public static void OnReset(Action reset)
    {
        lock (resets) resets.Add(reset);
    }

    public static void Reset()
    {
        Scenes.DestroyRoots(persistentToo: true);
        Scenes.Clear();
        FrameHooks.Clear();
        for (int i = 0; i < resets.Count; i++) resets[i]();
    }
}
