/*
 * Holds waiters in two lists, one for end-of-frame waits and one for the rest. Add files each
 * under the current frame, and Resume goes through a list once, running what is due and compacting
 * what is not.
 */
namespace Vorhaven.Engine;

/// <summary>Everything that is waiting, resumed in the order in which it began to.</summary>
static class Waits
{
    readonly record struct Waiter(Wait Wait, int Since, Action? Continuation, Routine? Routine);

    static readonly List<Waiter> waiting = [], endOfFrame = [];

    static Waits() => ProcessState.OnReset(() =>
    {
        waiting.Clear();
        endOfFrame.Clear();
    });

    public static int Count => waiting.Count + endOfFrame.Count;

    public static void Add(Wait wait, Action? continuation, Routine? routine) =>
        (wait.IsEndOfFrame ? endOfFrame : waiting).Add(new Waiter(wait, Time.Frame, continuation, routine));

    public static void ResumeDue() => Resume(waiting, begunBy: Time.Frame - 1);

    public static void ResumeEndOfFrame() => Resume(endOfFrame, begunBy: Time.Frame);

    /// <summary>
    /// A wait begun in frame 10 has Since 10; ResumeDue in frame 10 passes 9 and keeps it, so frame
    /// 11 is its earliest.
    /// </summary>
    static void Resume(List<Waiter> waiters, int begunBy)
    {
        int kept = 0, count = waiters.Count;
        for (int i = 0; i < count; i++)
        {
            var waiter = waiters[i];
            if (waiter.Routine is { IsRunning: false }) continue;
            try
            {
                if (waiter.Since > begunBy || !waiter.Wait.IsOver) waiters[kept++] = waiter;
                else if (waiter.Routine is { } routine) routine.Advance();
                else waiter.Continuation!();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "A wait failed");
            }
        }
        // Waiters added during the pass sit at count or beyond, so they survive this and are first
        // looked at in the next pass.
        waiters.RemoveRange(kept, count - kept);
    }
}
