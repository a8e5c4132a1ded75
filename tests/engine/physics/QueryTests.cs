using Vorhaven.Engine;
using Vorhaven.Engine.Physics;

namespace Vorhaven.Tests.Physics;

public class QueryTests : WorldTest
{
    static readonly LayerMask enemies = LayerMask.Of(Layers.Enemy);

    readonly Collider[] found = new Collider[600];
    readonly CastHit[] hits = new CastHit[600];

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void Queries_agree_with_a_scan_of_a_random_scene(int seed)
    {
        Rng.Seed(seed);
        var all = Enumerable.Range(0, 500).Select(_ => RandomCollider()).ToList();
        for (int round = 0; round < 40; round++)
        {
            foreach (var collider in all.Where(_ => Rng.Value < 0.2f)) Disturb(collider.SceneObject);
            var eligible = all.Where(c => c.SceneObject.IsActive && c.SceneObject.Layer == Layers.Enemy).ToList();

            var center = RandomPoint();
            float radius = round % 10 == 0 ? 500 : Rng.Range(0f, 12f);
            var overlapped = found[..PhysicsWorld.OverlapSphere(center, radius, found, enemies)];
            AssertAgrees(eligible, overlapped, collider => DistanceTo(collider, center) - radius);

            var ray = new Ray(center, RandomPoint() - center);
            float girth = Rng.Range(0.1f, 1.5f);
            var swept = hits[..PhysicsWorld.CastSphereAll(ray, girth, 25, enemies, hits)];
            AssertAgrees(eligible, [.. swept.Select(hit => hit.Collider)], collider =>
                Enumerable.Range(0, 501).Min(i => DistanceTo(collider, ray.PointAt(i / 20f))) - girth);
            Assert.Equal(swept.OrderBy(hit => hit.Distance), swept);
            foreach (var hit in swept.Where(hit => hit.Distance > 0))
            {
                Assert.Equal(girth, DistanceTo(hit.Collider, ray.PointAt(hit.Distance)), 0.01f);
                Assert.Equal(0, Vector3.Distance(hit.Point + hit.Normal * girth, ray.PointAt(hit.Distance)), 0.01f);
            }
        }
    }

    [Fact]
    public void A_small_buffer_gets_the_nearest_and_a_query_allocates_nothing()
    {
        var row = new[] { 5, -1, 4, 2, -6, 3 }.ToDictionary(x => x, x => Place(new SphereCollider { IsTrigger = true }, x, 0, 0));
        var few = new Collider[3];

        Assert.Equal(3, PhysicsWorld.OverlapSphere(default, 10, few, enemies));
        Assert.Equal([row[-1], row[2], row[3]], few);

        long before = GC.GetAllocatedBytesForCurrentThread();
        PhysicsWorld.OverlapSphere(default, 10, few, enemies);
        PhysicsWorld.CastRayAll(new Ray(default, Vector3.UnitX), 10, enemies, hits);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_ray_ignores_the_collider_that_holds_its_origin_and_finds_the_ground_far_away()
    {
        Place(CapsuleCollider.Standing(0.5f, 2), 0, 0, 0);
        var wall = Place(new BoxCollider { Size = new(2, 4, 2) }, 0, 0, 6);
        Place(new GroundCollider(), 0, 0, 0).SceneObject.Layer = Layers.Ground;

        Assert.True(PhysicsWorld.CastRay(new Ray(new(0, 1, 0), Vector3.UnitZ), 10, enemies, out var hit));
        Assert.Equal(new CastHit(wall, 5, new(0, 1, 5), -Vector3.UnitZ), hit);
        Assert.False(PhysicsWorld.CastRay(new Ray(new(0, 1, 0), Vector3.UnitZ), 4.9f, enemies, out _));

        Assert.True(PhysicsWorld.CastRay(new Ray(new(500, 20, 0), new(1, -1, 0)), float.PositiveInfinity, LayerMask.All, out hit));
        Assert.Equal(0, Vector3.Distance(new(520, 0, 0), hit.Point), 0.01f);
    }

    [Fact]
    public void A_box_cast_meets_capsules_and_turned_boxes_in_its_lane()
    {
        var near = Place(CapsuleCollider.Standing(0.5f, 2), 4, 0, 0.6f);
        Place(CapsuleCollider.Standing(0.5f, 2), 6, 0, 1.6f);
        var diamond = Place(new BoxCollider { Size = new(2) }, 10, 0, 0);
        diamond.SceneObject.Yaw = 45;

        Assert.Equal(2, PhysicsWorld.CastBoxAll(new Ray(default, Vector3.UnitX), Vector3.One, Quaternion.Identity, 20, enemies, hits));
        Assert.Equal([near, diamond], hits[..2].Select(hit => hit.Collider));
        Assert.Equal(2.5f, hits[0].Distance, 0.01f);
        Assert.Equal(9 - MathF.Sqrt(2), hits[1].Distance, 0.01f);
    }

    [Fact]
    public void A_collider_follows_its_parent_and_its_own_size()
    {
        var parent = SceneObject.Create("Parent");
        var ball = Place(new SphereCollider(), 1, 0, 0);
        ball.SceneObject.SetParent(parent);
        Assert.False(PhysicsWorld.AnyInSphere(new(14, 0, 0), 0.1f, enemies));

        parent.Scaled(10);
        Assert.True(PhysicsWorld.AnyInSphere(new(14, 0, 0), 0.1f, enemies));

        ball.Radius = 0.1f;
        Assert.Equal(new Vector3(11, 0, 0), ball.ClosestPointOnBounds(new(14, 0, 0)));
        Assert.False(PhysicsWorld.AnyInSphere(new(14, 0, 0), 0.1f, enemies));
    }

    static T Place<T>(T collider, float x, float y, float z) where T : Collider =>
        SceneObject.Create("Thing").At(x, y, z).OnLayer(Layers.Enemy).Add(collider);

    // Those within a hair of the limit may go either way.
    static void AssertAgrees(List<Collider> eligible, Collider[] answer, Func<Collider, float> gap)
    {
        Assert.Distinct(answer);
        Assert.All(answer, collider => Assert.True(eligible.Contains(collider) && gap(collider) < 0.03f));
        Assert.All(eligible.Except(answer), collider => Assert.True(gap(collider) > -0.03f));
    }

    static Vector3 RandomPoint() => new(Rng.Range(-40f, 40f), Rng.Range(0f, 2f), Rng.Range(-40f, 40f));

    static Collider RandomCollider()
    {
        float size = Rng.Value < 0.01f ? 60 : Rng.Range(0.2f, 3f);
        var collider = Place<Collider>(Rng.Range(0, 3) switch
        {
            0 => new SphereCollider { Radius = size / 2 },
            1 => new CapsuleCollider { Radius = size / 4, Height = size * 2 },
            _ => new BoxCollider { Size = new(size, 1, 2) },
        }, 0, 0, 0);
        Disturb(collider.SceneObject);
        return collider;
    }

    static void Disturb(SceneObject thing)
    {
        // Some lie a whole turn of the grid away, in the same cells as the rest.
        thing.Position = RandomPoint() + Vector3.UnitX * (Rng.Value < 0.1f ? 384 : 0);
        thing.Angles = Rng.OnUnitSphere * 180;
        thing.Layer = Rng.Value < 0.8f ? Layers.Enemy : Layers.Item;
        thing.SetActive(Rng.Value < 0.9f);
    }

    static float DistanceTo(Collider collider, Vector3 point)
    {
        var local = collider.SceneObject.ToLocal(point);
        return collider switch
        {
            SphereCollider ball => local.Length() - ball.Radius,
            CapsuleCollider pill => local.WithY(MathF.Max(MathF.Abs(local.Y) - pill.Height / 2 + pill.Radius, 0)).Length() - pill.Radius,
            _ => Vector3.Max(Vector3.Abs(local) - ((BoxCollider)collider).Size / 2, Vector3.Zero).Length(),
        };
    }
}
