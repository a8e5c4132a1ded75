using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Physics;

namespace Vorhaven.Game.Framework;

/// <summary>Hands the root motion of the animator on its object to a body, and keeps the model in its place on that body.</summary>
public class AnimatorMove : Component
{
    public required SceneObject body;
    public required SceneObject root;

    private Quaternion _initRotation;
    private Vector3 _initPosition;

    protected override void OnCreate()
    {
        (_initPosition, _initRotation) = (root.LocalPosition, root.LocalRotation);
        SceneObject.Require<Animator>().RootMoved += MoveBody;
    }

    protected override void OnLateFrame() => (root.LocalPosition, root.LocalRotation) = (_initPosition, _initRotation);

    private void MoveBody(Animator animator)
    {
        var stride = Quaternion.Conjugate(SceneObject.Rotation).Rotate(animator.DeltaPosition);
        body.Position += (body.Rotation * _initRotation).Rotate(stride);
        body.Rotation *= animator.DeltaRotation;
    }
}

/// <summary>Turns the forward motion of an animated root into moves of a character controller. Other motion is dropped.</summary>
public class AnimationTransRoot : Component
{
    public required CharacterController body;
    public required SceneObject root;
    public float speed = 1;

    private Vector3 lastPosition;

    protected override void OnLateFrame()
    {
        float advance = root.LocalPosition.Z - lastPosition.Z;
        lastPosition = root.LocalPosition;
        if (advance > 0)
            body.Move(body.SceneObject.Forward * (advance * speed));
        root.LocalPosition = Vector3.Zero;
    }
}
