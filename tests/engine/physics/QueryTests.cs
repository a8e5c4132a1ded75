/*
 * Checks the physics queries against slow, simple answers and hand-worked scenes. The random test
 * spawns colliders, moves, turns and switches them, and after each round compares every query with
 * a scan that measures distances through DistanceTo and GapAlong. AssertAgrees does the comparing
 * and forgives answers within a hair of the limit. The fixed tests cover buffers, ray origins, box
 * casts, bounds, parents, moves made during a search, and the reuse of an earlier answer.
 */
using CsCheck;
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;

namespace Vorhaven.Tests.Physics;

public class QueryTests : WorldTest
{
    static readonly LayerMask enemies = LayerMask.Of(Layers.Enemy);

    /// <summary>
    /// Both buffers hold twice the 300 colliders a random scene can have, so no answer is cut short
    /// there.
    /// </summary>
    readonly Collider[] found = new Collider[600];
    readonly CastHit[] hits = new CastHit[600];

    /// <summary>A collider as drawn: where it stands first, where it is moved after the grid has filed it, and its fate.</summary>
    sealed record Thing(int Kind, float Size, Vector3 First, Vector3 Then, Vector3 Angles, int Fate)
    {
        /// <summary>
        /// One number from 0 to 999 decides several things through its digits and remainders. With
        /// 507 the thing is active (7), on the item layer (50 % 5 is 0) and far (10 % 10 is 0); it
        /// is also turned when moved, as 507 divides by 3.
        /// </summary>
        public bool Active => Fate % 10 != 0;
        public int Layer => Fate / 10 % 5 == 0 ? Layers.Item : Layers.Enemy;

        // Some lie a whole turn of the grid away, in the same cells as the rest.
        public bool Far => Fate / 50 % 10 == 0;
    }

    /// <summary>
    /// Toward is a point to aim at, not a direction; the ray's direction is Toward less Center.
    /// </summary>
    sealed record Query(Vector3 Center, Vector3 Toward, float Radius, float Girth);

    static readonly Gen<Vector3> point = Gen.Select(Gen.Float[-40, 40], Gen.Float[0, 2], Gen.Float[-40, 40], (x, y, z) => new Vector3(x, y, z));

    /// <summary>
    /// About one thing in a hundred is 60 across, so it reaches over far more of the grid than the
    /// others do.
    /// </summary>
    static readonly Gen<Thing> thing = Gen.Select(
        Gen.Int[0, 2], Gen.Frequency((99, Gen.Float[0.2f, 3f]), (1, Gen.Const(60f))), point, point,
        Gen.Select(Gen.Float[-180, 180], Gen.Float[-180, 180], Gen.Float[-180, 180], (x, y, z) => new Vector3(x, y, z)), Gen.Int[0, 999],
        (kind, size, first, then, angles, fate) => new Thing(kind, size, first, then, angles, fate));

    /// <summary>
    /// A radius of 500, drawn about one time in ten, takes in the whole scene, including the things
    /// shifted by 384.
    /// </summary>
    static readonly Gen<Query> query = Gen.Select(
        point, point, Gen.Frequency((9, Gen.Float[0, 12]), (1, Gen.Const(500f))), Gen.Float[0.1f, 1.5f],
        (center, toward, radius, girth) => new Query(center, toward, radius, girth));

    [Fact]
    public void Queries_agree_with_a_scan_of_every_collider_in_a_random_scene() =>
        Gen.Select(thing.Array[1, 300], query.Array[1, 4]).Sample((things, queries) =>
        {
            // The samples share one static world, so it is emptied before each, and they run on a
            // single thread.
            ProcessState.Reset();
            var all = things.Select(Spawn).ToList();
            foreach (var ask in queries) AssertAnswers(all, ask);

            // Some leave once filed, and others take their places in the grid; moving those then must move what searches read.
            for (int i = 0; i < all.Count; i++)
                if (things[i].Fate % 7 == 0) all[i].SceneObject.SetActive(false);

            // Moving back takes each out of cells that others entered and left since, and files it with reused links. Some are
            // turned as they move, in one step: what is filed is then the box of the new place and the new turn together.
            foreach (bool back in (bool[])[false, true])
            {
                for (int i = 0; i < all.Count; i++)
                {
                    var placed = all[i].SceneObject;
                    var to = (back ? things[i].First : things[i].Then) + Vector3.UnitX * (things[i].Far ? 384 : 0);
                    if (things[i].Fate % 3 == 0) placed.SetPlacement(to, Rotations.FromAngles(things[i].Angles.Z, things[i].Angles.X, 0));
                    else placed.Position = to;
                }
                foreach (var ask in queries) AssertAnswers(all, ask);
            }
        }, iter: 60, threads: 1);

    void AssertAnswers(List<Collider> all, Query ask)
    {
        // Read from the objects as they are now, so the same check serves after things are
        // switched off or moved.
        var eligible = all.Where(c => c.SceneObject.IsActive && c.SceneObject.Layer == Layers.Enemy).ToList();
        // A range of an array is a copy, so a later query that fills the same buffer leaves this
        // answer alone.
        var overlapped = found[..PhysicsWorld.OverlapSphere(ask.Center, ask.Radius, found, enemies)];
        AssertAgrees(eligible, overlapped, collider => DistanceTo(collider, ask.Center) - ask.Radius);
        Assert.Equal(overlapped.Length > 0, PhysicsWorld.AnyInSphere(ask.Center, ask.Radius, enemies));

        var ray = new Ray(ask.Center, ask.Toward - ask.Center);
        var swept = hits[..PhysicsWorld.CastSphereAll(ray, ask.Girth, 25, enemies, hits)];
        AssertAgrees(eligible, [.. swept.Select(hit => hit.Collider)], collider => GapAlong(collider, ray) - ask.Girth);
        // OrderBy is stable, so equality with the sorted list means that distances never fall;
        // ties may stand in either order.
        Assert.Equal(swept.OrderBy(hit => hit.Distance), swept);
        // A hit at distance 0 belongs to a sweep that starts in touch, where the ball need not lie
        // exactly its girth from the surface.
        foreach (var hit in swept.Where(hit => hit.Distance > 0))
        {
            Assert.Equal(ask.Girth, DistanceTo(hit.Collider, ray.PointAt(hit.Distance)), 0.01f);
            // The contact point plus the normal times the girth must lead back to the ball's
            // centre at the moment of contact.
            Assert.Equal(0, Vector3.Distance(hit.Point + hit.Normal * ask.Girth, ray.PointAt(hit.Distance)), 0.01f);
        }

        // A ray passes out of a collider that holds its origin without seeing it.
        var pierced = hits[..PhysicsWorld.CastRayAll(ray, 25, enemies, hits)];
        // An origin deeper than 0.03 inside gives a gap of 1, so reporting that collider fails.
        // With the origin 0.01 from the surface the gap is held at -0.01 or above, and either
        // answer passes. From 2 units away, a ray that goes 0.5 deep keeps its -0.5 and must hit.
        AssertAgrees(eligible, [.. pierced.Select(hit => hit.Collider)], collider =>
            DistanceTo(collider, ray.Origin) is var inside && inside < -0.03f ? 1 : MathF.Max(GapAlong(collider, ray), -MathF.Abs(inside)));
        foreach (var hit in pierced) Assert.Equal(0, DistanceTo(hit.Collider, hit.Point), 0.01f);

        // The first hit alone, which a long ray finds stretch by stretch.
        Assert.Equal(pierced.Length > 0, PhysicsWorld.CastRay(ray, 25, enemies, out var first));
        if (pierced.Length > 0)
            Assert.Equal(pierced[0].Distance, first.Distance, 0.01f);
    }

    static Collider Spawn(Thing thing)
    {
        // The type argument is spelled out because the arms of the switch make different collider
        // types.
        var collider = Place<Collider>(thing.Kind switch
        {
            0 => new SphereCollider { Radius = thing.Size / 2 },
            1 => new CapsuleCollider { Radius = thing.Size / 4, Height = thing.Size * 2 },
            _ => new BoxCollider { Size = new(thing.Size, 1, 2) },
        }, 0, 0, 0);
        var placed = collider.SceneObject;
        // The same shift by 384 is added when things are moved, so moving back returns each to
        // this very spot.
        placed.Position = thing.First + Vector3.UnitX * (thing.Far ? 384 : 0);
        placed.Angles = thing.Angles;
        placed.Layer = thing.Layer;
        placed.SetActive(thing.Active);
        return collider;
    }

    /// <summary>
    /// Samples the 25 units of the casts every 0.05. The nearest sample is at most 0.025 from the
    /// true closest point, so the error stays under the 0.03 that AssertAgrees forgives.
    /// </summary>
    static float GapAlong(Collider collider, Ray ray) => Enumerable.Range(0, 501).Min(i => DistanceTo(collider, ray.PointAt(i / 20f)));

    [Fact]
    public void A_small_buffer_gets_the_nearest_and_a_query_allocates_nothing()
    {
        // The colliders are made out of order and all lie within the radius of 10, so the three
        // places must go to those nearest the centre: -1, 2 and 3.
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
        // The wall is 2 deep about z = 6, so its face is at 5; a ray of 4.9 falls just short.
        Assert.Equal(new CastHit(wall, 5, new(0, 1, 5), -Vector3.UnitZ), hit);
        Assert.False(PhysicsWorld.CastRay(new Ray(new(0, 1, 0), Vector3.UnitZ), 4.9f, enemies, out _));

        Assert.True(PhysicsWorld.CastRay(new Ray(new(500, 20, 0), new(1, -1, 0)), float.PositiveInfinity, LayerMask.All, out hit));
        // Falling 20 at a slope of one to one carries the ray 20 along x, from 500 to 520.
        Assert.Equal(0, Vector3.Distance(new(520, 0, 0), hit.Point), 0.01f);
    }

    [Fact]
    public void A_box_cast_meets_capsules_and_turned_boxes_in_its_lane()
    {
        // The cast box reaches 1 to each side. This capsule's centre, 0.6 off the line, is in the
        // lane; the next one, at 1.6 with a radius of 0.5, comes no nearer than 1.1 and is missed.
        var near = Place(CapsuleCollider.Standing(0.5f, 2), 4, 0, 0.6f);
        Place(CapsuleCollider.Standing(0.5f, 2), 6, 0, 1.6f);
        var diamond = Place(new BoxCollider { Size = new(2) }, 10, 0, 0);
        diamond.SceneObject.Yaw = 45;

        Assert.Equal(2, PhysicsWorld.CastBoxAll(new Ray(default, Vector3.UnitX), Vector3.One, Quaternion.Identity, 20, enemies, hits));
        Assert.Equal([near, diamond], hits[..2].Select(hit => hit.Collider));
        // 4 less the capsule's radius of 0.5 and the box's reach of 1.
        Assert.Equal(2.5f, hits[0].Distance, 0.01f);
        // Turned by 45 degrees, the box points a corner at the cast, the square root of 2 from its
        // centre; taking off the reach of 1 as well gives 9 less that root.
        Assert.Equal(9 - MathF.Sqrt(2), hits[1].Distance, 0.01f);
    }

    // A turn about the upright axis leaves a standing capsule's box as it was; a tilt lays it down.
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 37, false)]
    [InlineData(0, 180, false)]
    [InlineData(0, -90, false)]
    [InlineData(90, 0, true)]
    [InlineData(90, 30, true)]
    public void A_standing_capsule_keeps_its_box_under_a_level_turn_and_lies_down_when_tilted(float pitch, float yaw, bool lying)
    {
        var pill = Place(CapsuleCollider.Standing(0.5f, 4), 3, 1, -2);
        pill.SceneObject.Scaled(2, 3, 2).Angles = new(pitch, yaw, 0);

        // Scaled, its middle lies 6 along its axis from its foot, its radius is 1 and its length 12.
        var up = pill.SceneObject.Up;
        // Lying down, the core segment reaches 6 - 1 = 5 each way along the axis and the ball at
        // its end adds 1 on all sides. Upright the box runs from y = 1 to y = 13.
        var (middle, reach) = lying ? (new Vector3(3, 1, -2) + up * 6, Vector3.Abs(up) * 5 + Vector3.One) : (new Vector3(3, 7, -2), new Vector3(1, 6, 1));
        var expected = Bounds.Around(middle, reach);
        Assert.True(Vector3.Distance(expected.Min, pill.Bounds.Min) + Vector3.Distance(expected.Max, pill.Bounds.Max) < 1e-4f, $"{pill.Bounds}");
        // A height of 12 is inside the upright capsule but far above one that lies at about y = 1.
        Assert.Equal(!lying, PhysicsWorld.AnyInSphere(new(3, 12, -2), 0.1f, enemies));
    }

    [Fact]
    public void A_collider_follows_its_parent_and_its_own_size()
    {
        var parent = SceneObject.Create("Parent");
        var ball = Place(new SphereCollider(), 1, 0, 0);
        ball.SceneObject.SetParent(parent);
        Assert.False(PhysicsWorld.AnyInSphere(new(14, 0, 0), 0.1f, enemies));

        // Scaling the parent by 10 takes the ball's centre from 1 to 10 and its radius to 5, so it
        // now covers 14 without being touched itself.
        parent.Scaled(10);
        Assert.True(PhysicsWorld.AnyInSphere(new(14, 0, 0), 0.1f, enemies));

        ball.Radius = 0.1f;
        // The radius of 0.1 is scaled too, to 1, which puts the near side at 11.
        Assert.Equal(new Vector3(11, 0, 0), ball.ClosestPointOnBounds(new(14, 0, 0)));
        Assert.False(PhysicsWorld.AnyInSphere(new(14, 0, 0), 0.1f, enemies));
    }

    [Fact]
    public void A_collider_moved_during_a_search_is_filed_after_it_and_found_where_it_went()
    {
        // Three in one cell of the grid, which a search then walks link by link.
        Collider[] cell = [.. new[] { 0.5f, 1, 1.5f }.Select(at => Place(new SphereCollider { Radius = 0.2f }, at, 0, at))];
        var (mover, other) = (cell[0], cell[2]);
        var moving = new MovingWhileOffered(mover.SceneObject, new Vector3(20, 0, 0), []);

        Assert.True(Broadphase.Visit(new Bounds(new Vector3(0.1f), new Vector3(2.9f)), enemies, ref moving));
        // The count and the set together show that each collider was offered exactly once, though
        // the first offer had already moved one of them.
        Assert.Equal(3, moving.Offered.Count);
        Assert.Equal(cell.ToHashSet<Collider?>(), moving.Offered.ToHashSet());

        // The move of one that would be filed at once waits behind the one that waits.
        other.SceneObject.Position = new Vector3(40, 0, 0);
        Assert.Equal([other], found[..PhysicsWorld.OverlapSphere(new(40, 0, 0), 0.1f, found, enemies)]);
        Assert.Equal([mover], found[..PhysicsWorld.OverlapSphere(new(20, 0, 0), 0.1f, found, enemies)]);
    }

    [Fact]
    public void A_search_asked_again_gets_the_same_hits_in_the_same_order_until_a_filing_changes_them()
    {
        // The grid offers the one furthest off first, from a row of cells before the others'.
        var (far, near, middle) = (Ball(0, -6), Ball(-1, 0), Ball(3, 0));
        var item = Ball(2, 2);
        item.SceneObject.Layer = Layers.Item;
        var first = Ask();
        // This is the order of the walk and not of distance, which would put near first.
        Assert.Equal([far, near, middle], first.Select(hit => hit.Collider));

        // The other queries share what holds the answer, and reorder or replace it.
        PhysicsWorld.OverlapSphere(default, 10, found, enemies);
        Assert.Equal(first, Ask());
        PhysicsWorld.CastRayAll(new Ray(default, Vector3.UnitX), 10, enemies, hits);
        Assert.Equal(first, Ask());
        // The item is on a layer the search does not ask for, so filing it anew must leave the
        // answer the same.
        item.SceneObject.Position = new(1, 0, 1);
        Assert.Equal(first, Ask());

        (string Change, Action Make)[] changes =
        [
            ("moves out of the ball", () => middle.SceneObject.Position = new(30, 0, 0)),
            ("moves within it", () => near.SceneObject.Position = new(-2, 0, 0.5f)),
            ("grows", () => far.Radius = 1),
            ("is switched off", () => near.SceneObject.SetActive(false)),
            ("is switched on", () => near.SceneObject.SetActive(true)),
            ("joins the layer", () => item.SceneObject.Layer = Layers.Enemy),
            ("moves while a search is under way", () =>
            {
                // Works only after the change before it: the search covers the item's box and
                // finds something because the item has by then joined the enemy layer. That offer
                // moves far while the grid is being walked.
                var moving = new MovingWhileOffered(far.SceneObject, new Vector3(0, 0, -4), []);
                Broadphase.Visit(item.Bounds, enemies, ref moving);
            }),
        ];
        var before = first;
        // The changes build on each other, since none is undone, so each answer is compared with
        // the one just before it and their order matters.
        foreach (var (change, make) in changes)
        {
            make();
            // The order counts: Ask comes first so that it can still return a remembered answer,
            // and Afresh then forces a new walk to compare it with.
            var (asked, fresh) = (Ask(), Afresh());
            Assert.True(asked.SequenceEqual(fresh), $"The answer stayed as it was when one {change}.");
            // A change that altered nothing would let an outdated answer pass unnoticed.
            Assert.False(fresh.SequenceEqual(before), $"Nothing changed when one {change}.");
            before = fresh;
        }

        // Copied at once, because the queries that follow write over what holds the answer.
        CastHit[] Ask() => PhysicsWorld.OverlapSphereAsFound(default, 10, enemies).ToArray();

        // Another query in between makes the search walk the grid again.
        CastHit[] Afresh()
        {
            PhysicsWorld.CastRayAll(new Ray(default, Vector3.UnitX), 10, enemies, hits);
            return Ask();
        }

        static SphereCollider Ball(float x, float z) => Place(new SphereCollider { Radius = 0.2f }, x, 0, z);
    }

    // Moves an object away as soon as the search offers anything, as a game's handler might.
    readonly struct MovingWhileOffered(SceneObject mover, Vector3 away, List<Collider?> offered) : IColliderVisitor
    {
        public List<Collider?> Offered => offered;

        public bool Goes(Collider collider)
        {
            offered.Add(collider);
            // Set at each offer, though only the first one changes anything. Returning true lets
            // the search go on to the next collider.
            mover.Position = away;
            return true;
        }
    }

    static T Place<T>(T collider, float x, float y, float z) where T : Collider =>
        SceneObject.Create("Thing").At(x, y, z).OnLayer(Layers.Enemy).Add(collider);

    // Those within a hair of the limit may go either way.
    static void AssertAgrees(List<Collider> eligible, Collider[] answer, Func<Collider, float> gap)
    {
        // A collider may lie in several cells of the grid, yet must be reported once.
        Assert.Distinct(answer);
        // A gap below zero means within reach. What is reported may be up to 0.03 out of reach,
        // and what is left out may be up to 0.03 within it.
        Assert.All(answer, collider => Assert.True(eligible.Contains(collider) && gap(collider) < 0.03f));
        Assert.All(eligible.Except(answer), collider => Assert.True(gap(collider) > -0.03f));
    }

    static float DistanceTo(Collider collider, Vector3 point)
    {
        // In the collider's own space its place and turn drop out, leaving simple shapes about the
        // origin. Nothing in the random scene is scaled, so lengths there equal lengths in the
        // world.
        var local = collider.SceneObject.ToLocal(point);
        // For a capsule of radius 1 and height 4, a point 3 up its axis is 3 - 2 + 1 = 2 beyond
        // the end of the core segment, hence 1 from the surface. Spheres and capsules give a
        // negative depth inside; a box gives 0 throughout.
        return collider switch
        {
            SphereCollider ball => local.Length() - ball.Radius,
            CapsuleCollider pill => local.WithY(MathF.Max(MathF.Abs(local.Y) - pill.Height / 2 + pill.Radius, 0)).Length() - pill.Radius,
            _ => Vector3.Max(Vector3.Abs(local) - ((BoxCollider)collider).Size / 2, Vector3.Zero).Length(),
        };
    }
}
