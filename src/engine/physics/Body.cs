namespace Vorhaven.Engine.Physics;

/// <summary>
/// Carries its object along a velocity. The first collider on the object or under it is swept, so that no speed tunnels:
/// a trigger reports what it passes, a solid bounces off solids and pushes nothing. Setting the object's position teleports it.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Units a second, each second.</summary>
    public const float Gravity = 9.8f;

    const int MaxBounces = 3;

    readonly List<(Collider Other, int Step)> recentHits = [];
    Collider? collider;
    (Vector3 Settled, Vector3 Shown)? lead;

    /// <summary>Kept while the object is inactive.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Each step limits the velocity to this.</summary>
    public float MaxSpeed { get; set; } = float.PositiveInfinity;

    public bool UseGravity { get; set; }

    /// <summary>Stays at its height and bounces only sideways.</summary>
    public bool LockHeight { get; set; }

    /// <summary>The share of its speed into a solid with which it comes back: 1 reflects, 0 slides.</summary>
    public float Bounciness { get; set; } = 1;

    internal bool IsListed { get; set; }

    /// <summary>Differs after a handler has moved or steered the body.</summary>
    internal (Vector3 Position, Vector3 Velocity) Course => (SceneObject.LocalPosition, Velocity);

    internal void PlaceAt(Vector3 position) => SceneObject.Position = position;

    internal void Step(float seconds)
    {
        var before = Velocity.Limited(MaxSpeed);
        var after = UseGravity ? before - Vector3.UnitY * (Gravity * seconds) : before;
        if (LockHeight) (before, after) = (before.Flat(), after.Flat());
        Velocity = after;

        var motion = (before + after) * (seconds / 2);
        if (motion == Vector3.Zero) return;
        var end = SceneObject.Position + motion;
        if (!collider.Exists()) collider = SceneObject.GetInChildren<Collider>(includeInactive: true);
        if (collider is { IsRunning: true, IsTrigger: false }) Bounce(collider, motion);
        else if (collider?.Trigger is not { IsWatching: true } trigger || trigger.Step(this, motion)) PlaceAt(end);
    }

    /// <summary>Frames and steps do not keep time with each other: shown only where it last stepped, a shot would judder.</summary>
    internal void ShowAhead(float seconds)
    {
        var way = Velocity.Limited(MaxSpeed) * seconds;
        if (way == Vector3.Zero) return;
        var settled = SceneObject.LocalPosition;
        SceneObject.Position += LockHeight ? way.Flat() : way;
        lead = (settled, SceneObject.LocalPosition);
    }

    /// <summary>Undoes <see cref="ShowAhead"/>, unless the object has been put elsewhere since.</summary>
    internal void Settle()
    {
        if (lead is var (settled, shown) && SceneObject.LocalPosition == shown) SceneObject.LocalPosition = settled;
        lead = null;
    }

    protected override void OnEnabled()
    {
        lead = null;
        recentHits.Clear();
        PhysicsSystem.Add(this);
    }

    void Bounce(Collider solid, Vector3 motion)
    {
        for (int bounces = 0; bounces < MaxBounces; bounces++)
        {
            var sweep = new Sweep(solid.Shape, motion);
            if (!PhysicsWorld.FindObstacle(solid, sweep, solid.ContactLayers, LockHeight, out var hit))
            {
                SceneObject.Position += motion;
                return;
            }
            SceneObject.Position += sweep.Direction * hit.Distance;
            motion = Reflect(sweep.Direction * (sweep.Length - hit.Distance), hit.Normal);
            Velocity = Reflect(Velocity, hit.Normal);
            if (!BeginsContact(hit.Collider)) continue;

            var (life, course) = (solid.Life, Course);
            Listeners.Tell(SceneObject, ContactPhase.Collision, hit);
            if (solid.Life != life || Course != course) return;
        }
    }

    Vector3 Reflect(Vector3 vector, Vector3 normal) => vector - normal * (MathF.Min(Vector3.Dot(vector, normal), 0) * (1 + Bounciness));

    // A body that rests on something, or is wedged, hits it in every step: that is one contact.
    bool BeginsContact(Collider other)
    {
        bool begins = true;
        for (int i = recentHits.Count - 1; i >= 0; i--)
        {
            bool lapsed = recentHits[i].Step < PhysicsSystem.StepCount - 1;
            if (!lapsed && recentHits[i].Other != other) continue;
            begins &= lapsed;
            recentHits.RemoveAt(i);
        }
        recentHits.Add((other, PhysicsSystem.StepCount));
        return begins;
    }
}
