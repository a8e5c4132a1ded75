using System.Diagnostics;

namespace Vorhaven.Engine;

/// <summary>Time outside the game. On the manual clock it moves only with the frames, so that a run repeats.</summary>
public static class SystemClock
{
    static readonly Stopwatch running = Stopwatch.StartNew();
    static DateTime? manualStart;

    public static DateTime Now => manualStart?.AddSeconds(Time.Unscaled) ?? TimeProvider.System.GetLocalNow().LocalDateTime;

    /// <summary>Seconds that never jump when the user sets the clock.</summary>
    public static double Monotonic => manualStart is null ? running.Elapsed.TotalSeconds : Time.Unscaled;

    public static void UseManual(DateTime start) => manualStart = start;
}
