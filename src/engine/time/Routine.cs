/*
 * Steps an iterator: Start runs it to its first yield, and Advance hands the yielded wait to
 * Waits, which calls Advance again once that is over.
 */
namespace Vorhaven.Engine;

/// <summary>A running sequence of steps and waits that belongs to a component.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int generation;
    bool ended;

    Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps, generation) = (owner, steps, owner.RoutineGeneration);

    /// <summary>
    /// Once the owner's RoutineGeneration differs from the number copied at the start, this stays
    /// false, even if the owner is active.
    /// </summary>
    public bool IsRunning => !ended && owner.SceneObject.IsActive && generation == owner.RoutineGeneration;

    public void Stop() => ended = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        // With an inactive owner the routine is born ended, so not even its first step runs.
        var routine = new Routine(owner, steps) { ended = !owner.SceneObject.IsActive };
        if (routine.IsRunning) routine.Advance();
        return routine;
    }

    internal void Advance()
    {
        try
        {
            if (steps.MoveNext()) Waits.Add(steps.Current, null, this);
            else ended = true;
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception, $"A routine of {owner} failed");
        }
    }
}
