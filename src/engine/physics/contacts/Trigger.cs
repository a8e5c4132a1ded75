namespace Vorhaven.Engine.Physics;

/// <summary>What a trigger collider overlaps, and the reporting of each change.</summary>
internal sealed class Trigger(Collider collider)
{
    // Steps do not nest, so one list serves every trigger.
    static readonly List<CastHit> entering = [];

    readonly List<(Collider Other, int Life)> touching = [];
    SceneObject? bodyObject;
    bool? hasListener;
    int life, lastStep = -1;

    static Trigger() => ProcessState.OnReset(entering.Clear);

    /// <summary>Kept for <see cref="PhysicsSystem"/>.</summary>
    public bool IsListed { get; set; }

    public bool IsWatching => collider.IsRunning && collider.IsTrigger && (hasListener ??= FindListener());

    /// <summary>Listeners are looked for at the next step, since they are often added after the collider.</summary>
    public void Wake()
    {
        hasListener = null;
        PhysicsSystem.Add(this);
    }

    /// <summary>Reports contacts where the trigger stands, unless its body has already carried it through this step.</summary>
    public void StepInPlace()
    {
        if (lastStep != PhysicsSystem.StepCount && IsWatching) Step(null, Vector3.Zero);
    }

    /// <summary>
    /// Reports exits, then stays, then entries in the order met, with the body standing where each entry happens.
    /// False when a handler released or redirected it, which ends its step there.
    /// </summary>
    public bool Step(Body? body, Vector3 motion)
    {
        lastStep = PhysicsSystem.StepCount;
        if (life != collider.Life) touching.Clear();
        life = collider.Life;

        var sweep = new Sweep(collider.Shape, motion);
        var atEnd = collider.Shape.Moved(motion);
        var start = body?.SceneObject.Position ?? default;
        var layers = collider.ContactLayers;
        for (int i = 0; i < touching.Count; i++)
        {
            var (other, otherLife) = touching[i];
            bool possible = other.Life == otherLife && layers.Contains(other.SceneObject.Layer) && collider.Meets(other);
            if (possible && Overlap(atEnd, other))
            {
                if (!Report(ContactPhase.Stay, other, body)) return false;
                continue;
            }

            // One that the trigger only moves out of stays noted until the search below, which would find it at the start.
            if (possible) touching[i] = (other, -1);
            else touching.RemoveAt(i--);
            if (otherLife >= 0 && !Report(ContactPhase.Exit, other, body)) return false;
        }

        FindEntries(sweep, layers);
        foreach (var hit in entering)
        {
            var other = hit.Collider;
            if (!other.IsRunning) continue;
            touching.Add((other, other.Life));
            body?.PlaceAt(start + sweep.Direction * hit.Distance);
            if (!Report(ContactPhase.Enter, other, body)) return false;
            if (other.IsRunning && !Report(ContactPhase.Stay, other, body)) return false;
        }
        return true;
    }

    // Parting takes a little more room than meeting, so that a resting contact does not flicker.
    static bool Overlap(in Shape shape, Collider other) => Gap.DistanceBetween(shape, other.Shape) <= 1e-3f;

    void FindEntries(in Sweep sweep, LayerMask layers)
    {
        entering.Clear();
        var finding = new FindingEntries(this, sweep);
        Broadphase.Visit(sweep.Bounds, layers, ref finding);
        entering.Sort(CastHit.NearestFirst);
        touching.RemoveAll(static contact => contact.Life < 0);
    }

    bool Enters(Collider other, in Sweep sweep, out CastHit hit)
    {
        hit = default;
        return collider.Meets(other) && !IsTouching(other) && sweep.Hits(other, out hit);
    }

    /// <summary>Takes what the trigger newly meets as the grid offers it.</summary>
    readonly struct FindingEntries(Trigger trigger, Sweep sweep) : IColliderVisitor
    {
        readonly Sweep sweep = sweep;

        public bool Goes(Collider collider)
        {
            if (trigger.Enters(collider, sweep, out var hit)) entering.Add(hit);
            return true;
        }
    }

    bool IsTouching(Collider other)
    {
        foreach (var contact in touching)
            if (contact.Other == other)
                return true;
        return false;
    }

    bool Report(ContactPhase phase, Collider other, Body? body)
    {
        var course = body?.Course;
        var contact = default(CastHit) with { Collider = other };
        Listeners.Tell(collider.SceneObject, phase, contact);
        if (bodyObject is not null && collider.Life == life) Listeners.Tell(bodyObject, phase, contact);
        if (other.Trigger is not { IsWatching: true }) Listeners.Tell(other.SceneObject, phase, contact with { Collider = collider });
        return collider.Life == life && course == body?.Course;
    }

    bool FindListener()
    {
        var own = collider.SceneObject;
        bodyObject = own.GetInParent<Body>()?.SceneObject is { } above && above != own ? above : null;
        return (own.Get<ITriggerListener>() ?? bodyObject?.Get<ITriggerListener>()) is not null;
    }
}
