using System.Collections.Concurrent;

namespace Vorhaven.Engine;

/// <summary>The way back to the main loop from any other thread, and the guard of what belongs to that loop alone.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> posted = new();
    static int owner;

    static MainThread() => ProcessState.OnReset(() =>
    {
        posted.Clear();
        owner = 0;
    });

    /// <summary>
    /// Makes the calling thread the one that runs the game. From then on the world and <see cref="Rng"/> refuse any other,
    /// which would corrupt them without a word: a warm-up that breaks its rule fails where it does. Until a thread claims the
    /// game, as in a tool that steps it from several, nothing is checked.
    /// </summary>
    public static void Claim() => owner = Environment.CurrentManagedThreadId;

    /// <summary>Throws on a thread other than the one that claimed the game.</summary>
    /// <param name="what">What was used, as the start of a sentence.</param>
    public static void Check(string what)
    {
        int claimed = owner;
        if (claimed != 0 && claimed != Environment.CurrentManagedThreadId)
            throw new InvalidOperationException(
                $"{what} belongs to the main thread, and was used on the thread \"{Thread.CurrentThread.Name}\".");
    }

    /// <summary>Runs <paramref name="action"/> in a coming frame, after the per-frame hooks.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--) Log.Guard(action);
    }
}
