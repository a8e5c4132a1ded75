using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Game.Framework;

/// <summary>A screen widget that follows an actor in the world, and stays where it is once the actor is gone.</summary>
public class HUDBind : PoolObject<HUDBind>
{
    public AActor? target;
    public Vector3 offset;

    protected LayoutRect? rectTr;

    public override void Tick(float delta)
    {
        base.Tick(delta);
        if (target.Exists() && Camera.Main is { } camera)
            rectTr?.MoveToScreen(camera.WorldToScreen(target.GetActorLocation() + offset).AsVector2());
    }

    protected override void OnFirstFrame()
    {
        rectTr = Get<LayoutRect>();
        Tick(0);
    }
}
