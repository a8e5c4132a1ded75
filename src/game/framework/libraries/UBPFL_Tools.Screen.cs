using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Framework;

// The battlefield as the main camera sees it. Without a camera nothing is on screen.
public static partial class UBPFL_Tools
{
    private const int SearchRings = 6;
    private const float WideSearch = 10;

    public static bool LocationInScreen(Vector3 Location, float Edge = 0) =>
        Viewport(Location) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    /// <summary>Where a screen point meets the ground; the origin when it does not within <paramref name="Distance"/>.</summary>
    public static bool ScreenToFloorLocation(object? WorldContextObject, Vector2 ScreenPosition, float Distance, ref Vector3 Location)
    {
        CastHit hit = default;
        bool found = Camera.Main is { } camera
            && PhysicsWorld.CastRay(camera.ScreenRay(ScreenPosition), Distance, LayerMask.Of(Layers.Ground), out hit);
        Location = hit.Point;
        return found;
    }

    public static Vector3 GetFloorLocationByLocation(Vector3 Location) => Location.Flat();

    public static Vector3 GetFloorLocation(AActor Actor) => Actor.GetActorLocation().Flat();

    /// <summary>A point behind the camera is mirrored about the screen's corner. Always true.</summary>
    public static bool ProjectWorldToScreenBidirectional(
        object? Player, Vector3 WorldPosition, ref Vector2 ScreenPosition, ref bool bTargetBehindCamera, bool bPlayerViewportRelative = false)
    {
        var viewport = Viewport(WorldPosition);
        bTargetBehindCamera = viewport.Z <= 0;
        ScreenPosition = new Vector2(viewport.X, viewport.Y) * (bTargetBehindCamera ? -Screen.Size : Screen.Size);
        return true;
    }

    /// <summary>The screen point of a target, pulled in onto the ellipse that <paramref name="Edge"/> spans when it lies outside.</summary>
    public static Vector2 ProjectWorldToScreenInEdge2(object? Player, ref Vector3 WorldPosition, Rect Edge)
    {
        Vector2 point = default;
        bool behind = false;
        ProjectWorldToScreenBidirectional(Player, WorldPosition, ref point, ref behind);

        var center = Edge.Max / 2;
        var offset = point - center;
        return center + offset.Limited(UBPFL_Math.CalculateRadius(Edge.Width / 2, Edge.Height / 2, MathF.Atan2(offset.Y, offset.X)));
    }

    /// <summary>
    /// Offers <paramref name="filter"/> the actors in growing circles, until it answers false. The inner ones come up again in each
    /// circle. A negative mask means the enemies.
    /// </summary>
    public static void GetNearActor(Vector3 CenterPoint, float Radius, Collider[] results, LayerMask layMask, Func<AActor, bool> filter)
    {
        if (layMask.Bits < 0)
            layMask = UBPFL_GAS.layerEnemy;

        for (int ring = 1; Radius > WideSearch && ring <= SearchRings; ring++)
        {
            if (!UBPFL_GAS.VisitActors(CenterPoint, ring, results, layMask, filter))
                return;
        }

        float step = (Radius - 1) / (SearchRings - 1);
        for (float radius = 1; radius <= Radius; radius += step)
        {
            if (!UBPFL_GAS.VisitActors(CenterPoint, radius, results, layMask, filter) || radius + step == radius)
                return;
        }
    }

    private static Vector3 Viewport(Vector3 location) => Camera.Main?.WorldToViewport(location) ?? default;
}
