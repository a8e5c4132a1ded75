/*
 * Lets a tree of objects be declared as one nested expression. Each call changes the object in
 * place through the same setters, Add and SetParent that running code uses. The calls may
 * therefore be chained on a live object too, where their effects come at once.
 */
namespace Vorhaven.Engine;

// The words in which templates are written. Each answers the object itself.
public sealed partial class SceneObject
{
    public SceneObject With(params ReadOnlySpan<Component?> parts)
    {
        // Nulls are skipped, so a declaration can leave a part out by a condition. The order
        // counts: Get returns the first match.
        foreach (var part in parts)
            if (part is not null)
                Add(part);
        return this;
    }

    public SceneObject With(params ReadOnlySpan<SceneObject?> parts)
    {
        // The child's local placement is kept, so its At is relative to this object.
        foreach (var part in parts) part?.SetParent(this, keepWorld: false);
        return this;
    }

    public SceneObject With(IEnumerable<SceneObject> parts)
    {
        foreach (var part in parts) part.SetParent(this, keepWorld: false);
        return this;
    }

    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    public SceneObject At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    public SceneObject Turned(float pitch = 0, float yaw = 0, float roll = 0)
    {
        LocalRotation = Rotations.FromAngles(pitch, yaw, roll);
        return this;
    }

    public SceneObject Scaled(float factor) => Scaled(factor, factor, factor);

    public SceneObject Scaled(float x, float y, float z)
    {
        LocalScale = new Vector3(x, y, z);
        return this;
    }

    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        return this;
    }

    public SceneObject Named(string name)
    {
        Name = name;
        return this;
    }

    public SceneObject Inactive()
    {
        // On a detached object this only clears the switch, and a later Spawn queues no hooks here
        // until SetActive(true).
        SetActive(false);
        return this;
    }

    /// <summary>Hands out the object in the middle of a declaration, for a component that must refer to it.</summary>
    public SceneObject As(out SceneObject self) => self = this;
}
