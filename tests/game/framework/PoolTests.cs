/*
 * Follows pooled items and effects through their lives: spawned, set up, begun, released and taken
 * out again. A PoolRoot is made for each test, and the pools hang on it, so destroying it takes
 * them along. Probe and its Part write each step into one shared list, which lets a test compare
 * the whole order of events. An item begins only in the frame after its spawn, so the tests step
 * before they expect it to have begun.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Framework;

public class PoolTests : WorldTest
{
    private readonly PoolRoot root;
    private readonly List<string> calls = [];

    public PoolTests() => root = SceneObject.Create("PoolRoot").Add<PoolRoot>();

    [Fact]
    public void ASpawnIsSetUpInactiveThenEnabledInitialisedAndBegunInTheNextFrame()
    {
        Preset(() => new Probe(calls));
        for (int life = 0; life < 2; life++)
        {
            var item = ItemPool.Spawn("Item", _ => calls.Add("setup"))!;
            calls.Add("returned");
            Step();
            item.Delay(0.1f, () => calls.Add("delayed"));
            item.Release();
            // The second release must do nothing: "end" appears once for each life. The delayed
            // call dies with the first release, so "delayed" never appears although 0.2 s go by.
            item.Release();
            Run(0.2f);
        }

        Assert.Equal(
            "setup enable new returned begin end setup enable reused returned begin end", string.Join(' ', calls));
        Assert.Equal(1, ItemPool.GetPool("Item")!.TotalCount);
    }

    [Fact]
    public void OnlyIdleObjectsAreLimitedAndTheLastReleasedIsReusedFirst()
    {
        var pool = Preset(() => new ItemBase(), maxSize: 2);
        var items = Enumerable.Range(0, 3).Select(_ => ItemPool.Spawn("Item")!).ToList();
        Assert.Equal(3, pool.ActiveCount);
        items.ForEach(item => item.Release());
        Step();
        // The limit of 2 did not stop three items from being out at once. It applies on their
        // return, where the third finds the pool full and is destroyed.
        Assert.Equal([true, true, false], items.Select(item => item.Exists()));

        // This was the last one kept and would be the next out. The pool has to pass over the
        // destroyed object and give the one before it.
        items[1].SceneObject.DestroyNow();
        Assert.Same(items[0], ItemPool.Spawn("Item"));
        Assert.Equal(1, pool.ActiveCount);
    }

    [Fact]
    public void AReleasedObjectOutlivesWhatItWasAttachedTo()
    {
        Preset(() => new ItemBase());
        var carrier = SceneObject.Create("Carrier").Scaled(4);
        var item = ItemPool.Spawn("Item", spawned => spawned.SceneObject.SetParent(carrier))!;
        // Release takes the item off its carrier, so the carrier's end doesn't reach it, and the
        // carrier's scale of 4 must be gone when it comes out again.
        item.Release();
        carrier.DestroyNow();
        Assert.Same(item, ItemPool.Spawn("Item"));
        Assert.Equal(Vector3.One, item.SceneObject.WorldScale);
    }

    [Fact]
    public void APoolThatWentWithItsSceneIsRebuilt()
    {
        const string Name = nameof(APoolThatWentWithItsSceneIsRebuilt);
        Assets.RegisterTemplate("Prefabs/Tests/" + Name, () => new SceneObject(Name).With(new ItemBase()));
        // Spawn only uses a pool that exists and gives null here, while SpawnAsync builds one from
        // the template under the root.
        Assert.Null(ItemPool.Spawn(Name));
        Assert.Equal("PoolRoot/ItemPool", ItemPool.SpawnAsync("Tests", Name, null)!.SceneObject.Parent!.Path);

        root.SceneObject.DestroyNow();
        // With no root there is nowhere to build a pool, so the callback is not called. The same
        // holds further down for a name without a template, which also logs an error.
        ItemPool.SpawnAsync("Tests", Name, null, _ => calls.Add("without a root"));
        SceneObject.Create("PoolRoot").Add<PoolRoot>();
        var rebuilt = ItemPool.SpawnAsync("Tests", Name, null, _ => calls.Add("rebuilt"));
        ItemPool.SpawnAsync("Tests", "Absent", null, _ => calls.Add("absent"));
        Assert.Equal(["rebuilt"], calls);
        Assert.Equal("PoolRoot/ItemPool", rebuilt!.SceneObject.Parent!.Path);
        Step();
        Assert.True(rebuilt.Exists() && rebuilt.bBegin);
        ExpectError("Load Prefabs failed : Prefabs/Tests/Absent");
    }

    /// <summary>
    /// In steps of 0.25 s, five frames make 1.25 and the effect is still out; the sixth reaches 1.5
    /// exactly, which already ends it. A lifetime of 0 means that it never ends by itself.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 5, true)]
    [InlineData(1.5f, 6, false)]
    [InlineData(0f, 60, true)]
    public void AnEffectReleasesItselfAtTheEndOfItsLifetime(float lifetime, int frames, bool stillOut)
    {
        var template = new Template("Spark", () => new SceneObject("").With(new Vfx { lifeTimeAfterLanding = lifetime }));
        root.SceneObject.Add(new VfxPool { templateObject = template });
        var effect = VfxPool.Spawn("Spark")!;
        Step(frames, 0.25f);
        Assert.Equal(stillOut, effect.SceneObject.IsActive);
    }

    [Fact]
    public void EffectsThatRestWhileTheyCountAreReleasedInTheFrameAndOrderOfTheirOwnCountAndWakeForAPartThatTicks()
    {
        var template = new Template("Spark", () => new SceneObject("").With(new Vfx { lifeTimeAfterLanding = 0.55f }));
        root.SceneObject.Add(new VfxPool { templateObject = template });
        // Uneven frames, one of them of no length at all, show up a count that assumes a steady
        // frame rate.
        float[] deltas = [1f / 60, 1f / 60, 1f / 60, 1f / 7, 0, 1f / 60, 0.0123f];
        var (first, second) = (VfxPool.Spawn("Spark")!, VfxPool.Spawn("Spark")!);
        var (shorter, ticking) = (VfxPool.Spawn("Spark")!, VfxPool.Spawn("Spark")!);
        shorter.SetDuration(0.3f);

        // The count that each would have made in its own frames; one of them shortens its life while it waits.
        float counted = 0;
        for (int frame = 0; first.IsSpawned; frame++)
        {
            float delta = deltas[frame % deltas.Length];
            Step(1, delta);
            counted += delta;
            if (frame == 3)
            {
                Assert.True(new[] { first, second, shorter, ticking }.All(effect => effect.RestKindIn(HookWalk.Frame) == RestKind.Counting));
                // Up to frame 3 the count is 3/60 + 1/7, about 0.193, so the new limit of 0.2 is
                // not yet passed. Frame 4 adds nothing, and frame 5 brings it to about 0.210 and
                // ends this effect.
                shorter.lifeTimeAfterLanding = 0.2f;
                // The new part needs its ticks, so this effect can't go on resting, and yet it
                // must end in the same frame as the two that do.
                ticking.CreateDefaultSubobject<Spin>("Spin");
            }
            Assert.Equal(counted < 0.55f, first.IsSpawned);
            Assert.Equal(counted < 0.55f, second.IsSpawned);
            Assert.Equal(counted < 0.2f, shorter.IsSpawned);
            // The part was added after frame 3 had run, so its first tick falls in frame 4, where
            // 4 - 3 = 1. Before that there is no part, and the count is taken as 0.
            Assert.Equal(Math.Max(frame - 3, 0), ticking.GetActorComponent<Spin>()?.Ticks ?? 0);
        }

        // They went in their order in one frame, and the last that went is the first out again.
        Assert.Equal([ticking, second, first], [VfxPool.Spawn("Spark")!, VfxPool.Spawn("Spark")!, VfxPool.Spawn("Spark")!]);
    }

    [Fact]
    public void AnItemPlacedByHandIsStartedAndDestroyedOnRelease()
    {
        var item = new Probe(calls);
        // InitPoolObject on the parent starts the item without any pool. No pool can take it back,
        // so its release destroys it.
        new SceneObject("Level").With(new InitPoolObject()).With(new SceneObject("Item").With(item)).Spawn();
        Step();
        item.Release();
        Step();
        Assert.Equal(["enable", "new", "begin", "end"], calls);
        Assert.False(item.Exists());
    }

    /// <summary>
    /// Takes a function and not an item, because the template must build a new object each time the
    /// pool grows.
    /// </summary>
    private ItemPool Preset(Func<ItemBase> item, int maxSize = 10) => root.SceneObject.Add(
        new ItemPool { templateObject = new Template("Item", () => new SceneObject("").With(item())), maxSize = maxSize });

    private sealed class Probe(List<string> calls) : ItemBase
    {
        public List<string> Calls => calls;

        public override void Initialize()
        {
            base.Initialize();
            // This runs in each life. In the second the call finds the Part already there, which
            // then notes "reused" and not "new".
            CreateDefaultSubobject<Part>("Part");
        }

        public override void Deinitialize()
        {
            base.Deinitialize();
            // Releasing from within the release must neither loop nor end the item twice.
            Release();
        }

        protected override void OnEnabled() => calls.Add("enable");
    }

    private sealed class Spin : UActorComponent
    {
        public int Ticks { get; private set; }

        /// <summary>
        /// Asking for ticks is what wakes the resting effect that owns this part.
        /// </summary>
        public override void Initialize(bool reInit) => CanTick = true;

        public override void TickComponent(float DeltaTime) => Ticks++;
    }

    private sealed class Part : UActorComponent
    {
        /// <summary>
        /// The cast ties this part to a Probe; on another actor it would throw.
        /// </summary>
        private List<string> Calls => ((Probe)parent).Calls;

        public override void Initialize(bool reInit) => Calls.Add(reInit ? "reused" : "new");

        public override void BeginPlay(Action? callback) => Calls.Add("begin");

        public override void Deinitialize() => Calls.Add("end");
    }
}
