namespace Vorhaven.Engine.Rendering;

/// <summary>
/// The eye that the world is drawn from. While the scene has rigs it moves its object to the leading one, so give it an
/// object of its own. Viewport and screen points start at the bottom left.
/// </summary>
public sealed class Camera : ShownComponent<Camera>
{
    private Viewpoint blendStart;
    private float blendTime = float.MaxValue;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 40;

    public float Near = 0.5f, Far = 300;
    public bool PostProcessing = true;
    public bool Shadows = true;
    public AntiAliasing AntiAliasing = AntiAliasing.High;

    /// <summary>How far from the camera shadows are drawn. The shorter, the sharper they are.</summary>
    public float ShadowDistance = 60;

    /// <summary>The camera that is drawn, or none.</summary>
    public static Camera? Main => Shown<Camera>.All is [.., var last] ? last : null;

    /// <summary>The rig that the camera shows or is on its way to.</summary>
    public CameraRig? Rig { get; private set; }

    /// <summary>After everything that the camera might follow has moved.</summary>
    protected internal override int FrameOrder => 1000;

    /// <summary>That of the darkest rig, so that a fade shows whichever rig leads.</summary>
    public float Blackness
    {
        get
        {
            var darkest = 0f;
            foreach (var rig in Shown<CameraRig>.All)
                darkest = MathF.Max(darkest, rig.Blackness);
            return darkest;
        }
    }

    /// <summary>Half the width and height of the view at a distance of 1.</summary>
    public Vector2 HalfView
    {
        get
        {
            var height = MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
            return new Vector2(height * Screen.Aspect, height);
        }
    }

    /// <summary>X and Y run from 0 to 1 across the view; Z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - SceneObject.Position, Quaternion.Conjugate(SceneObject.Rotation));
        var span = HalfView * 2 * (local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3(local.X / span.X + 0.5f, local.Y / span.Y + 0.5f, local.Z);
    }

    /// <summary>As <see cref="WorldToViewport"/>, with X and Y in pixels.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Width, Screen.Height, 1);

    /// <summary>The ray from the camera through a point, which may lie outside the view.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var local = new Vector3((point * 2 - Vector2.One) * HalfView, 1);
        return new Ray(SceneObject.Position, Vector3.Normalize(Vector3.Transform(local, SceneObject.Rotation)));
    }

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(pixel / Screen.Size);

    protected override void OnFirstFrame() => FollowRig(0);

    protected override void OnLateFrame() => FollowRig(Time.Delta);

    private CameraRig? Leader()
    {
        var best = Rig is { IsRunning: true } ? Rig : null;
        foreach (var rig in Shown<CameraRig>.All)
        {
            if (best == null || rig.Priority > best.Priority)
                best = rig;
        }
        return best;
    }

    private void FollowRig(float delta)
    {
        if (Leader() is not { } leader)
            return;
        if (leader != Rig)
        {
            blendStart = new Viewpoint(SceneObject.Position, SceneObject.Rotation, FieldOfView);
            blendTime = Rig.Exists() ? 0 : float.MaxValue;
            Rig = leader;
        }
        var view = leader.Advance(delta);
        if (blendTime < leader.BlendSeconds)
        {
            blendTime += delta;
            var share = Math.Min(blendTime / leader.BlendSeconds, 1);
            view = Viewpoint.Lerp(blendStart, view, share * share * (3 - 2 * share));
        }
        SceneObject.Position = view.Position;
        SceneObject.Rotation = view.Rotation;
        FieldOfView = view.FieldOfView;
    }
}
