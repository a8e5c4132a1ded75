namespace Vorhaven.Engine;

/// <summary>Work cut into parts that may run in any order and on any thread, each knowing its lane.</summary>
public interface IParts
{
    /// <summary>Does one part. A lane is never busy with two parts at once, so its scratch needs no lock.</summary>
    void Run(int part, int lane);
}

/// <summary>
/// A few threads that help the caller through the parts of one job and then wait for the next. The game shares one set,
/// <see cref="Shared"/>, started on first use and ended on quit. Running a job allocates nothing. While one caller's job is
/// out, any other job, one started from inside a part of it included, is done by its caller alone, in lane 0 of its own, and
/// touches nothing of the job that is out. Ended lanes do every job on the caller alone.
/// </summary>
public sealed class StepLanes : IDisposable
{
    // A part number past every count: no part can be taken until the next job is posted.
    const int Closed = int.MaxValue;

    static readonly Lock sharedGate = new();
    static StepLanes? shared;

    readonly SemaphoreSlim[] wakes;
    readonly Thread[] helpers;
    readonly Lock gate = new();
    IParts? job;
    volatile int partCount;
    volatile bool ended;
    int finished;
    int generation;

    // The job's generation in the high half and its next untaken part in the low one, so that taking a part is one exchange
    // that fails once the job is over or another has replaced it.
    long ticket = Closed;

    /// <summary>Starts the helpers at once; they wait for work until <see cref="Dispose"/>.</summary>
    internal StepLanes(int helpers)
    {
        wakes = new SemaphoreSlim[helpers];
        this.helpers = new Thread[helpers];
        for (int i = 0; i < helpers; i++)
        {
            wakes[i] = new SemaphoreSlim(0);
            int lane = i + 1;
            this.helpers[i] = new Thread(() => Help(lane)) { IsBackground = true, Name = $"Step lane {lane}" };
            this.helpers[i].Start();
        }
    }

    /// <summary>The game's lanes, started again on first use after <see cref="EndShared"/>.</summary>
    public static StepLanes Shared
    {
        get
        {
            lock (sharedGate)
            {
                // Half the cores at most: the frame's other threads (drawing, sound, loading) and other programs want the rest.
                return shared ??= new StepLanes(Math.Clamp(Environment.ProcessorCount / 2 - 1, 0, 3));
            }
        }
    }

    /// <summary>The caller's lane, 0, and one for each helper.</summary>
    public int Lanes => wakes.Length + 1;

    /// <summary>How many helper threads are still alive. Only for tests.</summary>
    internal int LiveHelpers
    {
        get
        {
            int live = 0;
            foreach (Thread helper in helpers)
            {
                if (helper.IsAlive)
                {
                    live++;
                }
            }

            return live;
        }
    }

    /// <summary>
    /// Ends the shared lanes, if they were started: for the program's quit, once the world is gone. It tells the helpers to
    /// stop and does not wait for them, so that the quit takes no longer for it.
    /// </summary>
    public static void EndShared()
    {
        StepLanes? ending;
        lock (sharedGate)
        {
            (ending, shared) = (shared, null);
        }

        ending?.End(waitForHelpers: false);
    }

    /// <summary>Runs every part once and returns when all are done. The caller works too, in lane 0.</summary>
    public void Run(IParts parts, int count) => Finish(Start(parts, count));

    /// <summary>
    /// Hands the parts to the helpers and returns at once, so that the caller can do other work; <see cref="Finish"/> with
    /// what this returns must follow before the results are read. When the helpers are taken, or there are none, the caller
    /// does every part here, and what this returns finishes nothing.
    /// </summary>
    public Handout Start(IParts parts, int count)
    {
        // A caller that has a job out already does this one alone, and so does any caller while another's job is out.
        if (wakes.Length == 0 || count < 2 || ended || gate.IsHeldByCurrentThread || !gate.TryEnter())
        {
            RunAlone(parts, count);
            return default;
        }

        // Ended between the check and the gate.
        if (ended)
        {
            gate.Exit();
            RunAlone(parts, count);
            return default;
        }

        job = parts;
        partCount = count;
        finished = 0;

        // 0 stands for a job done alone.
        if (++generation == 0)
        {
            generation = 1;
        }

        Volatile.Write(ref ticket, (long)generation << 32);
        foreach (SemaphoreSlim wake in wakes)
        {
            wake.Release();
        }

        return new Handout(generation);
    }

    /// <summary>Helps with what is left of the job that <see cref="Start"/> handed out, and returns when all of it is done.</summary>
    public void Finish(Handout handout)
    {
        // Only the caller that handed this job out finishes it: a job done alone, nested in a part, has nothing to finish.
        if (handout.Generation == 0 || !gate.IsHeldByCurrentThread || handout.Generation != generation || job is null)
        {
            return;
        }

        try
        {
            Work(0);

            // A helper that took a part finishes it. Yielding rather than sleeping: a sleep lasts a millisecond or more.
            SpinWait spin = default;
            while (Volatile.Read(ref finished) < partCount)
            {
                spin.SpinOnce(sleep1Threshold: -1);
            }

            Volatile.Write(ref ticket, ((long)generation << 32) | Closed);
            job = null;
        }
        finally
        {
            gate.Exit();
        }
    }

    /// <summary>
    /// Waits for the job that is out, if any, then ends the helpers and returns once every one has stopped. Must not be called
    /// from inside a part.
    /// </summary>
    public void Dispose() => End(waitForHelpers: true);

    void End(bool waitForHelpers)
    {
        if (gate.IsHeldByCurrentThread)
        {
            throw new InvalidOperationException("The lanes cannot be ended from inside their own job.");
        }

        lock (gate)
        {
            if (ended)
            {
                return;
            }

            ended = true;
        }

        foreach (SemaphoreSlim wake in wakes)
        {
            wake.Release();
        }

        if (!waitForHelpers)
        {
            return;
        }

        foreach (Thread helper in helpers)
        {
            helper.Join();
        }

        foreach (SemaphoreSlim wake in wakes)
        {
            wake.Dispose();
        }
    }

    static void RunAlone(IParts parts, int count)
    {
        for (int part = 0; part < count; part++)
        {
            parts.Run(part, 0);
        }
    }

    void Help(int lane)
    {
        SemaphoreSlim wake = wakes[lane - 1];
        while (true)
        {
            wake.Wait();
            if (ended)
            {
                return;
            }

            Work(lane);
        }
    }

    void Work(int lane)
    {
        while (true)
        {
            long taken = Volatile.Read(ref ticket);
            int part = (int)taken;
            if (part >= partCount || Interlocked.CompareExchange(ref ticket, taken + 1, taken) != taken)
            {
                if (part >= partCount)
                {
                    return;
                }

                continue;
            }

            job!.Run(part, lane);
            Interlocked.Increment(ref finished);
        }
    }

    /// <summary>What <see cref="Start"/> handed out, for <see cref="Finish"/>; the default one stands for a job done alone.</summary>
    public readonly struct Handout
    {
        internal Handout(int generation) => Generation = generation;

        internal int Generation { get; }
    }
}
