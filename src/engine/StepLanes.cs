namespace Vorhaven.Engine;

/// <summary>Work cut into parts that may run in any order and on any thread, each knowing its lane.</summary>
internal interface IParts
{
    /// <summary>Does one part. A lane is never busy with two parts at once, so its scratch needs no lock.</summary>
    void Run(int part, int lane);
}

/// <summary>
/// A few threads that help the caller through the parts of one job and then wait for the next. The game shares one set,
/// <see cref="Shared"/>, started on first use. Running a job allocates nothing. While one caller's job is out, any other job
/// is done by its caller alone.
/// </summary>
internal sealed class StepLanes
{
    // Half the cores at most: the frame's other threads (drawing, sound, loading) and other programs want the rest.
    public static readonly StepLanes Shared = new(Math.Clamp(Environment.ProcessorCount / 2 - 1, 0, 3));

    // A part number past every count: no part can be taken until the next job is posted.
    const int Closed = int.MaxValue;

    readonly SemaphoreSlim[] wakes;
    readonly Lock gate = new();
    IParts? job;
    volatile int partCount;
    int finished;
    int generation;

    // The job's generation in the high half and its next untaken part in the low one, so that taking a part is one exchange
    // that fails once the job is over or another has replaced it.
    long ticket = Closed;

    /// <summary>Starts the helpers at once; they live as long as the process.</summary>
    internal StepLanes(int helpers)
    {
        wakes = new SemaphoreSlim[helpers];
        for (int i = 0; i < helpers; i++)
        {
            wakes[i] = new SemaphoreSlim(0);
            int lane = i + 1;
            new Thread(() => Help(lane)) { IsBackground = true, Name = $"Step lane {lane}" }.Start();
        }
    }

    /// <summary>The caller's lane, 0, and one for each helper.</summary>
    public int Lanes => wakes.Length + 1;

    /// <summary>Runs every part once and returns when all are done. The caller works too, in lane 0.</summary>
    public void Run(IParts parts, int count)
    {
        Start(parts, count);
        Finish();
    }

    /// <summary>
    /// Hands the parts to the helpers and returns at once, so that the caller can do other work; <see cref="Finish"/> must
    /// follow before the results are read. When the helpers are taken, or there are none, the caller does every part here.
    /// </summary>
    public void Start(IParts parts, int count)
    {
        // A caller that has a job out already does this one alone, and so does any caller while another's job is out.
        if (wakes.Length == 0 || count < 2 || gate.IsHeldByCurrentThread || !gate.TryEnter())
        {
            for (int part = 0; part < count; part++)
            {
                parts.Run(part, 0);
            }

            return;
        }

        job = parts;
        partCount = count;
        finished = 0;
        Volatile.Write(ref ticket, (long)++generation << 32);
        foreach (SemaphoreSlim wake in wakes)
        {
            wake.Release();
        }
    }

    /// <summary>Helps with what is left of the job that <see cref="Start"/> handed out, and returns when all of it is done.</summary>
    public void Finish()
    {
        if (job is null || !gate.IsHeldByCurrentThread)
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

    void Help(int lane)
    {
        while (true)
        {
            wakes[lane - 1].Wait();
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
}
