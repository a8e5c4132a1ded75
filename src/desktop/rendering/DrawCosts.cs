using System.Diagnostics;

namespace Vorhaven.Desktop;

/// <summary>
/// The parts of a drawn frame that <see cref="DrawCosts"/> tells apart, in the order in which a frame draws them. The meshes
/// count with their shadows.
/// </summary>
internal enum DrawPass
{
    /// <summary>Culling, levels of detail, poses and the upload of what the meshes' draws read.</summary>
    Gathering,

    /// <summary>The ground, its scatter and the blocks that stand on it.</summary>
    Terrain,

    Enemies,

    /// <summary>Every other mesh: the hero, the bits, the loot.</summary>
    OtherMeshes,

    Sky,

    /// <summary>Decals, particles, ribbons and the meshes that particles throw.</summary>
    Effects,

    /// <summary>From the high-range picture to the window, and the fade to black.</summary>
    Post,

    Hud,

    /// <summary>Handing the finished frame to the window.</summary>
    Present,
}

/// <summary>
/// Where a drawn frame's time goes, by pass, for a bench. While it is on, each pass waits at its end until the graphics card
/// has done what the pass asked of it, so that each is charged with its own drawing. The waits take away the overlap of one
/// pass's drawing with the next one's work on the processor, so measured frames are slower than others, and the figures are
/// best read as shares. Measured without the waits, each pass is charged with what the processor spends on it, and a pass that
/// has to wait for the drawing before it, as one that reads its picture must, shows that wait. Off, a pass costs the test of one
/// flag.
/// </summary>
internal static class DrawCosts
{
    private static readonly long[] spent = new long[Enum.GetValues<DrawPass>().Length];
    private static long mark;
    private static int frames;
    private static bool waits;

    public static bool IsOn { get; private set; }

    /// <summary>Forgets what was measured and starts to measure. Call it between frames.</summary>
    /// <param name="waitForEachPass">Each pass waits until its drawing is done, and is charged with it.</param>
    public static void Start(bool waitForEachPass = true)
    {
        waits = waitForEachPass;
        Array.Clear(spent);
        frames = 0;
        IsOn = true;
    }

    /// <summary>Stops measuring. Call it between frames.</summary>
    public static void Stop() => IsOn = false;

    /// <summary>The milliseconds that each pass took in a frame on average since <see cref="Start"/>, in the frame's order.</summary>
    public static List<(DrawPass Pass, double Milliseconds)> PerFrame() =>
        [.. Enum.GetValues<DrawPass>().Select(pass => (pass, spent[(int)pass] * 1000.0 / Stopwatch.Frequency / Math.Max(frames, 1)))];

    /// <summary>Starts a frame: what was asked before it is not charged to it.</summary>
    public static void BeginFrame()
    {
        if (!IsOn)
            return;
        Finish();
        frames++;
        mark = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends a pass: charges it with the time since the last pass ended, its drawing included.</summary>
    public static void Charge(DrawPass pass)
    {
        if (!IsOn)
            return;
        Finish();
        long now = Stopwatch.GetTimestamp();
        spent[(int)pass] += now - mark;
        mark = now;
    }

    private static void Finish()
    {
        if (waits)
            Gpu.Finish();
    }
}
