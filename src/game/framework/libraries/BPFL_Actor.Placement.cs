using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;

namespace Vorhaven.Game.Framework;

public static partial class BPFL_Actor
{
    private const int MaxDraws = 100;

    private static readonly SearchBuffer<Collider> found = new(300);

    /// <summary>A ground point of the mission area that the player cannot see, or the last one tried if all were in view.</summary>
    public static Vector3 GetLocationInMissionRangeOutScreen() =>
        DrawPoint(5, 80, static point => !UBPFL_Tools.LocationInScreen(point, 0));

    /// <summary>A ground point clear of items and blocks, or the last one tried if all were taken.</summary>
    public static Vector3 CreateInteractiveItemLocation(float ItemRadius) => DrawPoint(15, 90, point =>
    {
        bool free = true;
        using var results = found.Borrow();
        UBPFL_GAS.AreaCollect(point, ItemRadius * 3, results.Items, LayerMask.Of(Layers.Item, Layers.Block), actor =>
            free = actor.SceneObject.Layer == Layers.Block && actor.Get<BP_Block>() is null);
        return free;
    });

    /// <summary>Hides the obstacle blocks near a point.</summary>
    public static void DestroyObstacle(Vector3 Loc, float Radius)
    {
        using var results = found.Borrow();
        UBPFL_GAS.AreaCollect(Loc, Radius, results.Items, LayerMask.Of(Layers.Block), static actor =>
        {
            actor.Get<BP_Block>()?.SceneObject.SetActive(false);
            return true;
        });
    }

    private static Vector3 DrawPoint(float innerRadius, float outerRadius, Func<Vector3, bool> suits)
    {
        for (int draws = 1; ; draws++)
        {
            var point = GetLocationSurroundPoint(Vector3.Zero, innerRadius, outerRadius);
            if (draws == MaxDraws || suits(point))
                return point;
        }
    }
}
