namespace Vorhaven.Engine.Animation;

/// <summary>Keeps its scene object on a joint of the nearest animator above it. Joints are not scene objects themselves.</summary>
public sealed class JointSocket(string joint) : Component
{
    private Animator? animator;

    public string Joint { get; } = joint;

    /// <summary>The object only follows the joint's position, and the joint takes the object's rotation: a turret that aims.</summary>
    public bool SteersJoint { get; init; }

    internal int Index { get; private set; } = -1;

    protected override void OnEnabled()
    {
        animator = SceneObject.Parent?.GetInParent<Animator>();
        Index = animator?.Model.Skeleton.IndexOf(Joint) ?? -1;
        if (Index < 0)
            Log.Error($"'{SceneObject.Name}' finds no joint '{Joint}' to follow.");
        else
            animator!.Attach(this);
    }

    protected override void OnDisabled() => animator?.Detach(this);

    internal void Follow(Vector3 pivot, in Matrix4x4 joint, SceneObject model)
    {
        SceneObject.Position = Vector3.Transform(Vector3.Transform(pivot, joint), model.WorldMatrix);
        if (!SteersJoint && Matrix4x4.Decompose(joint, out _, out var rotation, out _))
            SceneObject.Rotation = model.Rotation * rotation;
    }
}
