using System.Collections.Concurrent;
using Vorhaven.Engine;

// There is one world in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vorhaven.Tests;

/// <summary>A fresh world on a manual clock, with an empty store in memory. An error logged and not expected fails the test.</summary>
public abstract class WorldTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60;

    readonly ConcurrentQueue<LogEntry> errors = new();

    protected WorldTest()
    {
        ProcessState.Reset();
        Store.Close();
        SystemClock.UseManual(new DateTime(2030, 1, 1, 12, 0, 0, DateTimeKind.Local));
        Log.Written += Record;
    }

    public virtual void Dispose()
    {
        ProcessState.Reset();
        Store.Close();
        Log.Written -= Record;
        if (errors.TryPeek(out var first)) Assert.Fail($"{errors.Count} logged, the first: {first.Message}\n{first.StackTrace}");
    }

    protected static void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++) GameLoop.Step(seconds);
    }

    protected static void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails when it does not in time.</summary>
    protected static void RunUntil(Func<bool> condition, float withinSeconds = 10)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            Assert.True(waited < withinSeconds, $"Still waiting after {withinSeconds} s.");
            Step();
        }
    }

    /// <summary>
    /// For a table of cases, in place of a fallback: a row whose name sets up nothing fails, instead of passing untested or
    /// testing another row's case.
    /// </summary>
    protected static ArgumentException NoSuchRow(object row) => new($"No case is set up for the row \"{row}\".");

    /// <summary>Asserts that an error with this text has been logged, and forgives all that have it.</summary>
    protected void ExpectError(string text)
    {
        Assert.Contains(errors, entry => entry.Message.Contains(text));
        for (int count = errors.Count; count > 0 && errors.TryDequeue(out var entry); count--)
            if (!entry.Message.Contains(text))
                errors.Enqueue(entry);
    }

    void Record(LogEntry entry)
    {
        if (entry.IsError) errors.Enqueue(entry);
    }
}
