/*
 * Tests how battle items find a place and how obstacles are cleared, in a spawned service scene
 * with spheres set on the block layer.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Framework;

public class PlacementTests : GameTest
{
    public PlacementTests() => Content.Scenes.SceneServices.Build().Spawn();

    [Fact]
    public void ObstaclesAreClearedOnBothSidesOfAnActorThatIsNoBlock()
    {
        SceneObject[] row = [Place(new BP_Block(), 1), Place(new AActor(), 2), Place(new BP_Block(), 3), Place(new BP_Block(), 9)];
        BPFL_Actor.DestroyObstacle(Vector3.Zero, 4);
        // All four share the layer, yet only the blocks at 1 and 3 go. The plain actor at 2 stays
        // without ending the search, and the block at 9 lies outside the radius of 4.
        Assert.Equal([false, true, false, true], row.Select(obstacle => obstacle.IsActive));
    }

    [Fact]
    public void ItemsKeepClearOfBlocksButStillGetAPlaceOnAFullField()
    {
        Place(new BP_Block(), 0, radius: 60);
        for (int i = 0; i < 20; i++)
            Assert.InRange(BPFL_Actor.CreateInteractiveItemLocation(2).Length(), 65.9f, 90.1f);

        // A sphere of 100 covers every distance up to 90, so no place is clear. A location is
        // still returned, and may now lie as near as 15 instead of 66.
        Place(new BP_Block(), 0, radius: 100);
        Assert.InRange(BPFL_Actor.CreateInteractiveItemLocation(2).Length(), 14.9f, 90.1f);
    }

    private static SceneObject Place(AActor actor, float x, float radius = 0.4f) =>
        new SceneObject("Obstacle").OnLayer(Layers.Block).At(x, 1, 0).With(actor, new SphereCollider { Radius = radius }).Spawn();
}
