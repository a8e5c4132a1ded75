using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>
/// The sleeps of ticking parts as a count of seconds left, run down by each frame's <see cref="Time.Delta"/>, for the walk
/// without its shortcuts (<see cref="PlainWalk"/>): what a part would do that counted down to its next piece of work itself. A
/// sleep begun in a frame first counts in the next, as the game's clock has already passed that frame.
/// </summary>
internal static class PlainSleeps
{
    private static readonly Dictionary<UActorComponent, (double Left, int From)> sleeps = [];

    static PlainSleeps() => ProcessState.OnReset(sleeps.Clear);

    public static void Set(UActorComponent part, double until)
    {
        if (PlainWalk.IsOn)
            sleeps[part] = (until - Time.Now, Time.Frame);
    }

    public static void Forget(UActorComponent part)
    {
        if (PlainWalk.IsOn)
            sleeps.Remove(part);
    }

    /// <summary>Counts this frame; whether the part is awake.</summary>
    public static bool CountDown(UActorComponent part, float delta)
    {
        if (!sleeps.TryGetValue(part, out var sleep))
            return true;
        if (sleep.From < Time.Frame)
            sleep.Left -= delta;
        if (sleep.Left > 0)
        {
            sleeps[part] = (sleep.Left, Time.Frame);
            return false;
        }
        sleeps.Remove(part);
        return true;
    }
}
