/*
 * Runs small scenes through the physics step and checks which contacts are reported, in what
 * order, and where bodies and controllers end up. Post, Projectile, Shot and Walker build the
 * scenes; Run and Step, inherited from the base class, advance them. A Witness writes each
 * callback it gets into a list of strings, and its Entered hook lets a test change the scene from
 * inside an entry. Counter only counts, for the test that measures allocation.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;

namespace Vorhaven.Tests.Physics;

public class ContactTests : WorldTest
{
    sealed class Witness : Component, ITriggerListener, ICollisionListener
    {
        public readonly List<string> Seen = [];
        public Action<Collider>? Entered;

        public void OnTriggerEnter(Collider other)
        {
            Seen.Add($"enter {other.SceneObject.Name}");
            Entered?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => Seen.Add($"stay {other.SceneObject.Name}");

        public void OnTriggerExit(Collider other) => Seen.Add($"exit {other.SceneObject.Name}");

        public void OnCollision(CastHit hit) => Seen.Add($"hit {hit.Collider.SceneObject.Name}");
    }

    sealed class Counter : Component, ITriggerListener
    {
        /// <summary>
        /// Shared by the counters on all shots, so the allocation test sets it to zero before the
        /// volley it measures.
        /// </summary>
        public static int Entries;

        public void OnTriggerEnter(Collider other) => Entries++;
    }

    [Fact]
    public void A_fast_shot_meets_thin_targets_in_order_and_leaves_them()
    {
        // B is made before A, yet A must be entered first: the order comes from the path and not
        // from creation. The hero stands nearer still, but must not appear in what the shot has
        // seen.
        Post("B", z: 5.6f, radius: 0.1f);
        Post("A", z: 4.6f, radius: 0.1f);
        Post("hero", z: 3, Layers.Player);
        var shot = Shot(speed: 100);

        Run(0.2f);

        Assert.Equal(["enter A", "stay A", "enter B", "stay B", "exit A", "exit B"], shot.Seen);
        // 0.2 seconds at speed 100 is 20 units, so passing through triggers costs the shot no
        // distance.
        Assert.Equal(20, shot.SceneObject.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData("release"), InlineData("destroy"), InlineData("bounce")]
    public void An_entry_that_ends_or_turns_the_shot_ends_its_step_at_the_contact(string reaction)
    {
        Post("A", z: 5);
        Post("B", z: 5.8f);
        var shot = Shot(speed: 100);
        float contactAt = 0;
        shot.Entered = _ =>
        {
            contactAt = shot.SceneObject.Position.Z;
            if (reaction == "release") shot.SceneObject.SetActive(false);
            else if (reaction == "destroy") shot.SceneObject.DestroyNow();
            else if (reaction == "bounce") shot.Get<Body>()!.Velocity *= -1;
            else throw NoSuchRow(reaction);
        };

        Run(0.2f);

        // Only the exit is left out of the comparison; a stay for A or an entry for B, whose
        // contact lies just 0.8 further on, would fail.
        Assert.Equal(["enter A"], shot.Seen.Where(seen => seen != "exit A"));
        // The post's near side is at 5 - 0.5 and the shot's radius is 0.1, so they touch at 4.4.
        // The handler must see the shot there, not at the end of its step.
        Assert.Equal(4.4f, contactAt, 0.01f);
    }

    [Fact]
    public void A_target_that_an_earlier_entry_removes_is_not_entered()
    {
        Post("A", z: 4.6f, radius: 0.1f);
        var second = Post("B", z: 5.4f, radius: 0.1f);
        var shot = Shot(speed: 100);
        shot.Entered = other =>
        {
            // The shot still hears the exit of A, which is only switched off, while B, destroyed
            // before the shot gets to it, leaves no trace.
            other.SceneObject.SetActive(false);
            second.DestroyNow();
        };

        Run(0.2f);

        Assert.Equal(["enter A", "exit A"], shot.Seen);
    }

    [Fact]
    public void A_resting_trigger_reports_a_walker_again_when_either_is_switched_back_on()
    {
        var zone = SceneObject.Create("zone").OnLayer(Layers.Pickups).With(new SphereCollider { IsTrigger = true, Radius = 2 }).Add<Witness>();
        var hero = Walker(z: -5);
        var heroSide = hero.SceneObject.Add<Witness>();

        List<string> After(Action change)
        {
            // The list is cleared before the change, so whatever the change itself sets off is
            // kept. After returns this same live list, which the next call empties again.
            zone.Seen.Clear();
            change();
            Step(1, PhysicsSystem.StepSeconds);
            return zone.Seen;
        }

        Assert.Empty(After(() => { }));
        Assert.Equal(["enter hero", "stay hero"], After(() => hero.Move(new(0, 0, 5))));
        // The hero's own list is not cleared by After, so this also covers the earlier step, in
        // which nothing touched.
        Assert.Equal(["enter zone", "stay zone"], heroSide.Seen);
        Assert.Equal(["stay hero"], After(() => { }));
        Assert.Equal(["exit hero", "enter hero", "stay hero"], After(() => Flick(hero.SceneObject)));
        // The zone, being the one switched off, hears no exit of its own, unlike when the hero is
        // flicked.
        Assert.Equal(["enter hero", "stay hero"], After(() => Flick(zone.SceneObject)));
        // With time stopped no physics step runs, so even the stay is missing.
        Assert.Empty(After(() => Time.Scale = 0));
        Time.Scale = 1;
        Assert.Equal(["exit hero"], After(() => ContactMatrix.Set(Layers.Player, Layers.Pickups, false)));
    }

    [Fact]
    public void A_thrown_trigger_falls_in_an_arc_and_touches_only_what_it_asks_for()
    {
        SceneObject.Create("ground").OnLayer(Layers.Ground).Add<GroundCollider>();
        Post("A", z: 1);
        var grenade = Shot(speed: 0);
        grenade.SceneObject.At(0, 0.11f, 0).Require<Collider>().Touches = LayerMask.Of(Layers.Ground);
        // Thrown up at a speed equal to gravity, the grenade is back at its starting height after
        // 2 seconds; at 5 units a second forward it lands near z = 10. It starts with its
        // underside 0.01 above the ground.
        var body = grenade.Get<Body>()!;
        (body.UseGravity, body.Velocity) = (true, new(0, Body.Gravity, 5));
        float landedAt = 0;
        grenade.Entered = _ => landedAt = grenade.SceneObject.Position.Z;

        Run(3);

        Assert.Equal(["enter ground"], grenade.Seen.Where(seen => seen.StartsWith("enter")));
        Assert.Equal(10, landedAt, 0.05f);
    }

    [Fact]
    public void A_solid_body_bounces_at_its_height_and_full_speed_and_pushes_nothing()
    {
        // The post's centre is 0.3 below the ball's, so the contact is slanted. With its height
        // locked the ball must still turn straight back, losing no speed to the slant.
        var post = SceneObject.Create("A").At(0, 0.7f, 5).OnLayer(Layers.Enemy).With(new SphereCollider());
        var ball = Shot(speed: 100);
        ball.Get<Collider>()!.IsTrigger = false;
        ball.Get<Body>()!.LockHeight = true;

        Run(0.2f);

        Assert.Equal(["hit A"], ball.Seen);
        Assert.Equal(new Vector3(0, 0, -100), ball.Get<Body>()!.Velocity);
        Assert.Equal(1, ball.SceneObject.Position.Y);
        Assert.Equal(new Vector3(0, 0.7f, 5), post.Position);
    }

    [Fact]
    public void A_controller_slides_along_walls_stops_in_corners_and_walks_out_of_what_it_is_in()
    {
        SceneObject.Create("ground").OnLayer(Layers.Ground).Add<GroundCollider>();
        SceneObject.Create("north").At(0, 0, 3).OnLayer(Layers.Block).Add(new BoxCollider { Size = new(40, 6, 2) });
        SceneObject.Create("east").At(9, 0, 0).OnLayer(Layers.Block).Add(new BoxCollider { Size = new(2, 6, 40) });
        var hero = Walker(z: 0);

        Assert.True(hero.Move(new(4, -1, 4)));
        // The north wall's face is at z = 2 and the hero stops half a unit short of it, while the
        // 4 along x is walked in full and the ground takes up the step down.
        AssertAt(new(4, 0, 1.5f), hero);
        for (int i = 0; i < 100; i++) hero.Move(new(0.2f, 0, 0.1f));
        AssertAt(new(7.5f, 0, 1.5f), hero);

        Post("A", z: -4.7f);
        // The post at -4.7 is 0.3 from the hero, so the two overlap from the start. A move deeper
        // in is refused and a move out is allowed.
        hero.SceneObject.At(0, 0, -5);
        hero.Move(Vector3.UnitZ);
        AssertAt(new(0, 0, -5), hero);
        Assert.False(hero.Move(-Vector3.UnitZ));

        hero.ExcludedLayers = LayerMask.Of(Layers.Enemy);
        hero.Move(Vector3.UnitZ * 4);
        hero.Enabled = false;
        hero.Move(Vector3.UnitZ);
        // The sum shows each move: -5, then -1 out of the post, then +4 through it once its layer
        // is excluded, gives -2. The move made while disabled adds nothing.
        AssertAt(new(0, 0, -2), hero);
    }

    [Fact]
    public void A_busy_step_allocates_nothing()
    {
        var posts = Enumerable.Range(0, 200).Select(i => Post("A", z: i * 0.3f)).ToArray();
        var shots = Enumerable.Range(0, 20).Select(_ => Projectile(speed: 50).With(new Counter())).ToArray();

        void Volley()
        {
            // Back at the start, a flicked shot enters afresh whatever it touches, as the walker
            // test shows.
            foreach (var shot in shots) Flick(shot.At(0, 1, 0));
            for (int frame = 0; frame < 60; frame++)
            {
                // Thirty frames forward and thirty back return the posts to where they were, so
                // each volley meets the same scene.
                foreach (var post in posts) post.Position += Vector3.UnitZ * (frame < 30 ? 0.2f : -0.2f);
                Step();
            }
        }

        // Two volleys run unmeasured, so buffers that grow on first use have reached their size
        // before the count begins.
        Volley();
        Volley();
        Counter.Entries = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Volley();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against a quiet pass: 20 shots must make over 100 entries each on average.
        Assert.True(Counter.Entries > 2000);
    }

    static void AssertAt(Vector3 place, Component thing) => Assert.Equal(0, Vector3.Distance(place, thing.SceneObject.Position), 0.02f);

    static void Flick(SceneObject thing)
    {
        thing.SetActive(false);
        thing.SetActive(true);
    }

    static SceneObject Post(string name, float z, int layer = Layers.Enemy, float radius = 0.5f) =>
        SceneObject.Create(name).At(0, 0, z).OnLayer(layer).With(CapsuleCollider.Standing(radius, 2));

    static CharacterController Walker(float z) => SceneObject.Create("hero").At(0, 0, z).OnLayer(Layers.Player).Add(new CharacterController());

    /// <summary>
    /// At a height of 1 the shot meets the middle of a 2 high post, on its straight side, so
    /// contact distances are plain sums of radii.
    /// </summary>
    static SceneObject Projectile(float speed) => SceneObject.Create("shot").At(0, 1, 0).OnLayer(Layers.PlayerBullet)
        .With(new SphereCollider { Radius = 0.1f, IsTrigger = true }, new Body { Velocity = new(0, 0, speed) });

    static Witness Shot(float speed) => Projectile(speed).Add<Witness>();
}
