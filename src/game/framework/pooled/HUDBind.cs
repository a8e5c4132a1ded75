using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Game.Framework;

/// <summary>A screen widget that follows an actor in the world, and stays where it is once the actor is gone.</summary>
public class HUDBind : PoolObject<HUDBind>
{
    private const int AfterTheCamera = 1100;

    public Vector3 offset;

    protected LayoutRect? rectTr;

    /// <summary>Setting it places the widget at once, so that it never shows where its last life ended.</summary>
    public AActor? target
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
                Follow();
        }
    }

    // Placed any earlier, the widget would trail a frame behind a moving view.
    protected override int FrameOrder => AfterTheCamera;

    protected override void OnEnabled() => Follow();

    protected override void OnLateFrame() => Follow();

    protected virtual void Follow()
    {
        rectTr ??= Get<LayoutRect>();
        if (target.Exists() && Camera.Main is { } camera)
            rectTr?.MoveToScreen(camera.WorldToScreen(target.GetActorLocation() + offset).AsVector2());
    }
}
