namespace Vorhaven.Engine;

/// <summary>
/// For tests: while on, the frame takes none of its shortcuts past members that would do nothing. Every hook is visited in
/// every frame, resting or not; a stand-in gives way to the hook that it stands in for; every animator steps itself; a ball's
/// search asked again walks the grid again; and the game's shortcuts of the same kind do the plain work in their place (see
/// where <see cref="IsOn"/> is read). Each shortcut holds only while every writer of what it reads remembers to wake it, so a
/// battle played both ways must come out the same. Switch it between frames; off, it costs a walk the read of one flag.
/// </summary>
public static class PlainWalk
{
    static PlainWalk() => ProcessState.OnReset(() => IsOn = false);

    public static bool IsOn { get; set; }
}
