using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Game.Framework;

/// <summary>A screen widget that follows an actor in the world, and stays where it is once the actor is gone.</summary>
public class HUDBind : PoolObject<HUDBind>
{
    /// <summary>
    /// The strip along the top of the canvas that the HUD's panels take, in canvas units. A following widget keeps below it,
    /// so that an item high on the screen never slides its label under the clock.
    /// </summary>
    public const float TopBand = 130;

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
        if (!target.Exists() || Camera.Main is not { } camera || rectTr?.ParentRect is not { } parent)
            return;
        // The parent's matrix is worked out once for the four conversions, each of which would settle the layout again.
        var toScreen = parent.ToScreen;
        bool invertible = Matrix3x2.Invert(toScreen, out var fromScreen);
        var point = ToLocal(camera.WorldToScreen(target.GetActorLocation() + offset).AsVector2());
        // What lies beyond the top edge stays out of sight rather than hanging under the band.
        float top = parent.Local.Max.Y, highest = top - TopBand - rectTr.Local.Max.Y;
        if (point.Y > highest && point.Y <= top)
            point.Y = highest;
        rectTr.MoveToLocal(ToLocal(Vector2.Transform(point, toScreen)));

        Vector2 ToLocal(Vector2 pixel) => invertible ? Vector2.Transform(pixel, fromScreen) : default;
    }
}
