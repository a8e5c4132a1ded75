/*
 * Turns frame time into whole physics steps and carries the remainder over in owed. Each step
 * moves the running bodies, then lets the triggers check in place. Between frames bodies are shown
 * ahead by the remainder, which the next Advance undoes before stepping.
 */
namespace Vorhaven.Engine.Physics;

/// <summary>Moves the bodies and raises contacts, in fixed steps of game time.</summary>
public static class PhysicsSystem
{
    public const float StepSeconds = 0.02f;

    // Those that stop running are dropped between steps, so that a handler may release anything.
    static readonly List<Body> bodies = [];
    static readonly List<Trigger> triggers = [];
    static double owed;

    static PhysicsSystem() => ProcessState.OnReset(() =>
    {
        bodies.Clear();
        triggers.Clear();
        owed = StepCount = 0;
    });

    internal static int StepCount { get; private set; }

    internal static void Add(Body body)
    {
        if (!body.IsListed) bodies.Add(body);
        body.IsListed = true;
    }

    internal static void Add(Trigger trigger)
    {
        if (!trigger.IsListed) triggers.Add(trigger);
        trigger.IsListed = true;
    }

    internal static void Advance(float seconds)
    {
        Broadphase.FileMoved();
        if (seconds <= 0) return;
        // The predicate also refreshes IsListed, so a dropped body can be added again later.
        bodies.RemoveAll(static body => !(body.IsListed = body.IsRunning));
        foreach (var body in bodies) body.Settle();
        // With nothing owed, a frame of 0.05 s runs two steps and leaves about 0.01 s.
        for (owed += seconds; owed >= StepSeconds; owed -= StepSeconds) Step();
        foreach (var body in bodies)
            if (body.IsRunning)
                body.ShowAhead((float)owed);
    }

    static void Step()
    {
        StepCount++;
        triggers.RemoveAll(static trigger => !(trigger.IsListed = trigger.IsWatching));
        // The count is taken first: a body that a handler adds during the step waits for the next.
        for (int i = 0, count = bodies.Count; i < count; i++)
            if (bodies[i].IsRunning)
                bodies[i].Step(StepSeconds);
        for (int i = 0, count = triggers.Count; i < count; i++) triggers[i].StepInPlace();
    }
}
