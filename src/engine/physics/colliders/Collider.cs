namespace Vorhaven.Engine.Physics;

/// <summary>
/// A shape on its object's layer that queries find and contacts involve, while it is enabled and the object active.
/// It follows the object's placement and scale, and costs nothing while that stays the same.
/// </summary>
public abstract class Collider : Component
{
    Shape shape;
    Bounds bounds;
    bool shapeIsCurrent;
    object? cached;

    // Kept for the grid, so that neither filing nor searching needs a look-up.
    internal LayerGrid? Grid;
    internal CellRange Cells;
    internal int GridSlot, FirstLink;
    internal bool AwaitsFiling;

    /// <summary>A trigger stops nothing, and reports what overlaps it: see <see cref="ITriggerListener"/>.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            if (value && IsRunning) Watch();
        }
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>When set, what it meets as a trigger or when it moves, whatever the <see cref="ContactMatrix"/> says.</summary>
    public LayerMask? Touches { get; set; }

    /// <summary>Layers with which it has no contact, in either direction. Queries still find it.</summary>
    public LayerMask ExcludedLayers { get; set; }

    /// <summary>The box along the world's axes around it.</summary>
    public Bounds Bounds
    {
        get
        {
            UpdateShape();
            return bounds;
        }
    }

    internal ref readonly Shape Shape
    {
        get
        {
            UpdateShape();
            return ref shape;
        }
    }

    /// <summary>Counts the times it was disabled: a contact from an earlier life is over.</summary>
    internal int Life { get; private set; }

    internal Trigger? Trigger { get; private set; }

    internal LayerMask ContactLayers => (Touches ?? ContactMatrix.LayersTouching(SceneObject.Layer)) & ~ExcludedLayers;

    public Vector3 ClosestPointOnBounds(Vector3 point) => Bounds.ClosestPoint(point);

    /// <summary>As <see cref="Component.Get{T}"/>, remembering the last thing found: for use on every hit.</summary>
    public T? GetCached<T>() where T : class
    {
        if (cached is T known) return known;
        var found = Get<T>();
        cached = found ?? cached;
        return found;
    }

    /// <summary>Whether one found on this collider's <see cref="ContactLayers"/> takes part in a contact with it.</summary>
    internal bool Meets(Collider other) => other.SceneObject != SceneObject && !other.ExcludedLayers.Contains(SceneObject.Layer);

    private protected abstract Shape BuildShape(Vector3 center, Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        OnMoved();
    }

    protected override void OnEnabled()
    {
        OnMoved();
        if (IsTrigger) Watch();
    }

    protected override void OnDisabled()
    {
        Life++;
        shapeIsCurrent = false;
        Grid?.Remove(this);
    }

    protected override void OnLayerChanged() => OnMoved();

    protected override void OnMoved()
    {
        shapeIsCurrent = false;
        if (IsRunning) Broadphase.Refile(this);
    }

    void Watch() => (Trigger ??= new Trigger(this)).Wake();

    void UpdateShape()
    {
        if (shapeIsCurrent) return;
        // A centre on the upright axis stays above the object's position under a turn about that axis: the same point, without
        // the rotation, so that filing a walker that has just turned need not wait for the arithmetic of its turn.
        var body = SceneObject;
        var center = Center is { X: 0, Z: 0 } && body.TurnsLevel
            ? body.Position + new Vector3(0, Center.Y * body.WorldScale.Y, 0)
            : body.ToWorld(Center);
        shape = BuildShape(center, Vector3.Abs(body.WorldScale));
        bounds = shape.Bounds;

        // Moves are reported only while running.
        shapeIsCurrent = IsRunning;
    }
}
