using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vorhaven.Engine;

/// <summary>
/// Where the frames' time goes, for a bench. While it is on, the frame's phases, the hooks of each kind of component and the
/// sections that code marks with <see cref="Enter"/> and <see cref="Leave"/> are timed on the main thread, each by its own
/// time without what is nested in it, so that the kinds add up to the frames. Off, a section costs the test of one flag.
/// What the timing itself costs, measured as it stops, is taken off each kind; even so, with the cache that the timing takes
/// up, measured frames are slower than others, and the figures are best read as shares.
/// </summary>
public static class FrameCosts
{
    // Deeper sections are counted in the one that holds them.
    const int Deepest = 32;
    const int CalibrationSections = 20_000;

    static readonly Dictionary<object, Spent> spent = new(ReferenceEqualityComparer.Instance);
    static readonly long[] began = new long[Deepest], nested = new long[Deepest];
    static readonly int[] children = new int[Deepest];
    static readonly object calibrationOuter = new(), calibrationInner = new();
    static int depth, frames;

    // Ticks that timing one section adds to its own time, and to the time of the section that holds it.
    static double ownOverhead, holderOverhead;

    static FrameCosts() => ProcessState.OnReset(() =>
    {
        IsOn = false;
        spent.Clear();
        depth = frames = 0;
    });

    public static bool IsOn { get; private set; }

    /// <summary>Forgets what was measured and starts to measure. Call it between frames.</summary>
    public static void Start()
    {
        spent.Clear();
        depth = frames = 0;
        IsOn = true;
    }

    /// <summary>Stops measuring. Call it between frames.</summary>
    public static void Stop()
    {
        IsOn = false;

        // Twice: the first run warms the code of the second, as the frames have warmed the timing's own.
        Calibrate();
        Calibrate();
    }

    /// <summary>
    /// The milliseconds that each kind took in a frame on average since <see cref="Start"/>, dearest first, and how many of its
    /// sections a frame had: a kind is a component's class name, or the name of a phase or section.
    /// </summary>
    public static List<(string Kind, double Milliseconds, double Sections)> PerFrame()
    {
        var costs = new List<(string Kind, double Milliseconds, double Sections)>(spent.Count);
        foreach (var (kind, cost) in spent)
        {
            string name = kind as string ?? ((Type)kind).Name;
            double ticks = Math.Max(0, cost.Ticks - cost.Sections * ownOverhead - cost.Children * holderOverhead);
            int counted = Math.Max(frames, 1);
            costs.Add((name, ticks * 1000.0 / Stopwatch.Frequency / counted, (double)cost.Sections / counted));
        }

        costs.Sort(static (a, b) => b.Milliseconds.CompareTo(a.Milliseconds));
        return costs;
    }

    /// <summary>Begins a section; <see cref="Leave"/> must follow on the same thread, the main one.</summary>
    public static void Enter()
    {
        if (IsOn)
        {
            if (depth < Deepest)
            {
                began[depth] = Stopwatch.GetTimestamp();
                nested[depth] = 0;
                children[depth] = 0;
            }

            depth++;
        }
    }

    /// <summary>Ends the section that the last <see cref="Enter"/> began, and counts its time for a kind: a string or a type.</summary>
    public static void Leave(object kind)
    {
        if (!IsOn || depth == 0)
        {
            return;
        }

        if (--depth >= Deepest)
        {
            return;
        }

        long took = Stopwatch.GetTimestamp() - began[depth];
        ref Spent total = ref CollectionsMarshal.GetValueRefOrAddDefault(spent, kind, out _);
        total.Ticks += took - nested[depth];
        total.Sections++;
        total.Children += children[depth];
        if (depth > 0)
        {
            nested[depth - 1] += took;
            children[depth - 1]++;
        }
    }

    /// <summary>Counts one more frame, which the averages divide by.</summary>
    internal static void CountFrame()
    {
        if (IsOn)
        {
            frames++;
        }
    }

    // Empty sections inside one: what the inner ones count is what timing costs a section, and what the outer one counts
    // beyond them is what it costs the section that holds it. They are counted apart from the frames' kinds.
    static void Calibrate()
    {
        int outerDepth = depth;
        IsOn = true;
        Enter();
        for (int i = 0; i < CalibrationSections; i++)
        {
            Enter();
            Leave(calibrationInner);
        }

        Leave(calibrationOuter);
        IsOn = false;
        depth = outerDepth;
        ownOverhead = (double)spent[calibrationInner].Ticks / CalibrationSections;
        holderOverhead = (double)spent[calibrationOuter].Ticks / CalibrationSections;
        spent.Remove(calibrationInner);
        spent.Remove(calibrationOuter);
    }

    struct Spent
    {
        public long Ticks;
        public long Sections;
        public long Children;
    }
}
