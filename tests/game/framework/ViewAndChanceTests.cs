/*
 * Covers the helpers that map between world and screen, search for actors around a point, and draw
 * at random. The searches share one collider buffer and place their targets with Actor, which
 * gives each a capsule, a layer and an AActor; the results are observed through the callbacks.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Framework;

public class ViewAndChanceTests : WorldTest
{
    private readonly Collider[] buffer = new Collider[10];

    [Fact]
    public void The_view_maps_to_the_ground_and_far_targets_to_the_edge()
    {
        // The camera looks down at 45 degrees from 20 up and 20 back, so its centre ray meets the
        // ground at the origin after about 28.3 units. A reach of 100 gets there and one of 20
        // does not.
        SceneObject.Create("Camera").At(0, 20, -20).Turned(pitch: 45).Add<Camera>();
        SceneObject.Create("Ground").OnLayer(Layers.Ground).Add<GroundCollider>();
        var floor = Vector3.One;

        Assert.True(UBPFL_Tools.LocationInScreen(Vector3.Zero));
        // This point lies straight behind the camera.
        Assert.False(UBPFL_Tools.LocationInScreen(new(0, 40, -40)));
        Assert.True(UBPFL_Tools.ScreenToFloorLocation(null, Screen.Size / 2, 100, ref floor));
        Assert.Equal(0, floor.Length(), 0.01f);
        Assert.False(UBPFL_Tools.ScreenToFloorLocation(null, Screen.Size / 2, 20, ref floor));

        var edge = new Rect(100, 50, 1820, 1030);
        Vector3 near = default, far = new(500, 0, 0);
        Assert.Equal(0, Vector2.Distance(new(960, 540), UBPFL_Tools.ProjectWorldToScreenInEdge2(null, ref near, edge)), 0.1f);
        // A target 500 units to the side is held at the edge, still at the middle height of 540.
        Assert.Equal(0, Vector2.Distance(new(1870, 540), UBPFL_Tools.ProjectWorldToScreenInEdge2(null, ref far, edge)), 0.1f);
    }

    [Theory]
    [InlineData(-1, "enemy"), InlineData(0, "item enemy"), InlineData(1 << Layers.Player, "hero")]
    public void An_area_is_searched_at_height_one_on_the_layers_meant(int mask, string expected)
    {
        Actor("enemy", 2, Layers.Enemy);
        Actor("item", 1, Layers.Item);
        Actor("hero", 0, Layers.Player);
        // A collider on a matching layer but without an AActor must not reach the callback.
        SceneObject.Create("no actor").OnLayer(Layers.Enemy).Add(CapsuleCollider.Standing(0.3f, 2));
        List<string> seen = [];

        // The centre is 70 up, far beyond the radius of 3, yet the actors on the ground are found,
        // so the given height is ignored.
        UBPFL_GAS.AreaCollect(new(0, 70, 0), 3, buffer, new LayerMask(mask), actor =>
        {
            seen.Add(actor.SceneObject.Name);
            return true;
        });

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Theory]
    [InlineData(0.5f, 99, 0), InlineData(1, 99, 1), InlineData(10, 99, 6), InlineData(11, 99, 12), InlineData(11, 3, 3)]
    public void The_search_for_a_near_actor_widens_until_it_is_told_to_stop(float radius, int stopAt, int sweeps)
    {
        Actor("enemy", 0, Layers.Enemy);
        int calls = 0;

        // With a single actor at the centre, each sweep calls back once, so calls counts the
        // sweeps. Returning false ends the search, as in the row that stops at 3.
        UBPFL_Tools.GetNearActor(default, radius, buffer, new LayerMask(-1), _ => ++calls < stopAt);

        Assert.Equal(sweeps, calls);
    }

    [Fact]
    public void Draws_follow_their_weights_and_never_give_an_entry_without_one()
    {
        // Weights of 1 and 3 give "rare" a quarter of 4000 draws, about 1000. The zero weights
        // stand first and last to test both ends of the range.
        var weights = new Dictionary<string, float> { ["none"] = 0, ["rare"] = 1, ["common"] = 3, ["last"] = 0 };
        List<FWeightItem> items = [.. weights.Select(pair => new FWeightItem { ID = pair.Key, Weight = pair.Value })];

        foreach (var draw in new Func<string?>[] { () => UBPFL_Random.DrawOne(weights), () => UGacha.Get(items, 1).Single().ID })
        {
            var counts = Enumerable.Range(0, 4000).CountBy(_ => draw()!).ToDictionary();
            Assert.Equal(["common", "rare"], counts.Keys.Order());
            Assert.InRange(counts["rare"], 900, 1100);
        }
        // Only two entries have a weight, so asking for three yields two.
        Assert.Equal(2, UGacha.Get(items, 3).Count);
        Assert.Empty(UGacha.Get(items, 0));
        Assert.Null(UBPFL_Random.DrawOneActor(["none"], [0]));

        // So small a total is drawn exactly about every second time, and such a draw gives none.
        var tiny = Enumerable.Range(0, 40).Select(_ => UBPFL_Random.DrawOneActor(["only", "none"], [float.Epsilon, 0])).ToHashSet();
        Assert.Equal([null, "only"], tiny.Order());
    }

    [Fact]
    public void Fans_are_centred_and_a_shuffle_empties_its_input()
    {
        // Three shots over 90 degrees lie 90 / (3 - 1) = 45 apart around 0; a single shot goes
        // straight ahead.
        Assert.Equal([-45, 0, 45], UBPFL_Math.FunAngle(3, 90));
        Assert.Equal([0], UBPFL_Math.FunAngle(1, 90));

        List<string> cards = ["a", "b", "c"];
        Assert.Equal(["a", "b", "c"], UBPFL_Random.Shuffle(cards).Order());
        Assert.Empty(cards);
    }

    private static void Actor(string name, float x, int layer) =>
        SceneObject.Create(name).At(x, 0, 0).OnLayer(layer).With(CapsuleCollider.Standing(0.3f, 2), new AActor());
}
