namespace Vorhaven.Engine.Animation;

/// <summary>
/// Works out the poses of many animators at once, on the shared <see cref="StepLanes"/>, while the caller does other work, before
/// they are read. Each of these
/// poses depends on its own animator alone, so the matrices are those that asking each animator in turn would give. What the
/// batch cannot pose alone (an animator whose joints follow or steer other objects) is left to be worked out when it is read.
/// </summary>
public sealed class PoseBatch : IParts
{
    // Below this many poses, waking the other lanes costs more than it saves.
    const int SharedFrom = 64;

    // Poses per part: a lane held up by the system then delays the rest by a few dozen microseconds at most.
    const int PosesPerPart = 24;

    readonly StepLanes lanes;
    readonly List<Animator> waiting = [];
    StepLanes.Handout handout;
    bool started;

    public PoseBatch()
        : this(StepLanes.Shared)
    {
    }

    internal PoseBatch(StepLanes lanes) => this.lanes = lanes;

    /// <summary>Takes an animator whose pose is about to be read; one whose pose is up to date, or is not its own, is skipped.</summary>
    public void Add(Animator animator)
    {
        if (started)
            throw new InvalidOperationException("The batch is being posed; finish it before adding to it.");
        if (!animator.PoseIsDueAlone || animator.InPoseBatch)
            return;
        animator.InPoseBatch = true;
        waiting.Add(animator);
    }

    /// <summary>
    /// Starts to work out every pose taken since the last <see cref="Finish"/>, on the helpers, and returns at once. Until
    /// <see cref="Finish"/>, the caller must leave these animators alone: no step, no change and no read of their poses.
    /// </summary>
    public void Start()
    {
        started = true;
        if (waiting.Count < SharedFrom)
            PoseRange(0, waiting.Count);
        else
            handout = lanes.Start(this, (waiting.Count + PosesPerPart - 1) / PosesPerPart);
    }

    /// <summary>Helps with the poses that are left and returns when all are done.</summary>
    public void Finish()
    {
        lanes.Finish(handout);
        handout = default;
        foreach (var animator in waiting)
            animator.InPoseBatch = false;
        waiting.Clear();
        started = false;
    }

    void IParts.Run(int part, int lane)
    {
        int first = part * PosesPerPart;
        PoseRange(first, Math.Min(first + PosesPerPart, waiting.Count));
    }

    void PoseRange(int first, int end)
    {
        for (int i = first; i < end; i++)
        {
            // A helper thread must not die of a fault in a clip. The pose stays due, so its reader works it out again on
            // the main thread and meets the fault there, where the frame's errors are logged.
            try
            {
                waiting[i].PoseAhead();
            }
            catch (Exception)
            {
            }
        }
    }
}
