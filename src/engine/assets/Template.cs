namespace Vorhaven.Engine;

/// <summary>A recipe for a tree of objects. Every copy is built anew, so its inner references are its own.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A detached copy, to be set up and then spawned, or put into another template.</summary>
    public SceneObject Build()
    {
        var root = build().Named(name);
        root.Source = this;
        return root;
    }

    /// <summary>A live copy as the last child of <paramref name="parent"/>. Its creation and enable hooks run inside this call.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Build().Spawn(parent);

    /// <summary>As above, at a place in the world that the hooks already see.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var root = Build();
        root.LocalPosition = parent?.ToLocal(position) ?? position;
        root.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return root.Spawn(parent);
    }

    /// <inheritdoc cref="SceneObject.SpawnIdle"/>
    public SceneObject InstantiateIdle(SceneObject? parent = null) => Build().SpawnIdle(parent);

    public override string ToString() => name;
}
