/*
 * Moves a child object towards its parent's pose by a share of the remaining way each frame. The
 * first frame records the local pose as the rest offset, and every frame ends by remembering the
 * world pose, from which the next one blends. With a lag switched off, the object simply rides
 * along as a child.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>A boom that trails behind its parent's position and rotation. A lag speed of 0 or less follows at once.</summary>
public class SpringArm : Component
{
    public bool bEnableCameraLag;
    public bool bEnableCameraRotationLag;
    public float fCameraLagSpeed;
    public float fCameraRotationLagSpeed;

    // Accepted from templates, without effect.
    public float fCameralagMaxDistance;
    public bool bClampToMaxPhysicsDeltaTime;
    public bool bUseCameraLagSubstepping;
    public float fCameraLagMaxTimeStep;

    public Vector3 targetOffset;

    private Vector3 lastPosition, initLocalPostion;
    private Quaternion lastRotation, initLocalRotation;

    protected override void OnFirstFrame()
    {
        (initLocalPostion, initLocalRotation) = (SceneObject.LocalPosition, SceneObject.LocalRotation);
        Remember();
    }

    protected override void OnFrame()
    {
        if (SceneObject.Parent is { } parent)
        {
            if (bEnableCameraLag)
                SceneObject.Position = Vector3.Lerp(lastPosition, parent.Position + initLocalPostion + targetOffset, Share(fCameraLagSpeed));
            if (bEnableCameraRotationLag)
                SceneObject.Rotation = Quaternion.Lerp(lastRotation, parent.Rotation * initLocalRotation, Share(fCameraRotationLagSpeed));
        }
        Remember();
    }

    /// <summary>
    /// At speed 5 and a frame of 0.02 s the share is 0.1; the clamp stops a long frame from
    /// overshooting.
    /// </summary>
    private static float Share(float lagSpeed) => lagSpeed > 0 ? Maths.Clamp01(lagSpeed * Time.Delta) : 1;

    private void Remember() => (lastPosition, lastRotation) = (SceneObject.Position, SceneObject.Rotation);
}
