/*
 * Checks the life of scene objects: the order of their hooks, activation and rest, scene loading,
 * destruction, lookup and placement. Most of the hook tests build objects through Probed, whose
 * probes write into the one trace list, then drive the world with Step and compare the text.
 * AssertTrace empties the list after comparing, so consecutive checks each cover only what
 * happened since the last. xUnit makes a new instance for each test, so the trace starts empty.
 * The placement tests leave the trace alone and compare positions worked out by hand, mostly
 * through AssertNear.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;

namespace Vorhaven.Tests.Scene;

public sealed class SceneGraphTests : WorldTest
{
    readonly List<string> trace = [];

    [Fact]
    public void HooksRunInOrderFromSpawnToDestruction()
    {
        var parent = Probed("a").With(Probed("b"));
        AssertTrace("");
        parent.Spawn();
        AssertTrace("a.create b.create a.enable b.enable");

        // A scale of zero stops game time but not the hooks: first, frame and late still run. The
        // hooks go by phase, so both objects finish one before either starts the next.
        Time.Scale = 0;
        Step();
        AssertTrace("a.first b.first a.frame b.frame a.late b.late");

        // Taken before the destruction, so that the same reference can be asked again afterwards.
        // Destroy only marks the object: the child still exists and runs one whole frame, and both
        // are torn down at the end of that step.
        var child = parent.Find("b")!.Require<Probe>();
        parent.Destroy();
        Assert.True(child.Exists());
        Step();
        AssertTrace("a.frame b.frame a.late b.late a.disable b.disable a.destroy b.destroy");
        Assert.False(child.Exists());
        Assert.Empty(SceneObject.Roots);
    }

    [Fact]
    public void InactiveCopiesRunNoHookAndIdleOnesOnlyCreation()
    {
        // An object spawned inactive gets no hook until it is activated, so its creation is still
        // owed below. One spawned idle has had its creation already, and its activation brings
        // only the enabling.
        var sleeper = Probed("a").Inactive().Spawn();
        var pooled = Probed("b").SpawnIdle();
        Step();
        AssertTrace("b.create");

        sleeper.SetActive(true);
        pooled.SetActive(true);
        AssertTrace("a.create a.enable b.enable");
    }

    [Fact]
    public void WhatAHookActivatesUpdatesFromTheNextFrameAndWhatItDeactivatesNoMore()
    {
        // The victim is built here but spawned after "a", so its frame hook would come after the
        // one that deactivates it. That is why it gets its first hook but neither frame nor late.
        SceneObject late = Probed("late").Inactive().Spawn(), victim = Probed("victim");
        Probed("a", "frame", () =>
        {
            late.SetActive(true);
            victim.SetActive(false);
        }).Spawn();
        victim.Spawn();
        trace.Clear();

        Step();
        AssertTrace("a.first victim.first a.frame late.create late.enable victim.disable a.late");
        // The reaction runs again here, but asking for a state an object already has leaves no
        // trace. "late" was spawned before "a" yet runs after it, because the order follows
        // activation.
        Step();
        AssertTrace("late.first a.frame late.frame a.late late.late");
    }

    [Fact]
    public void MembersOfACrowdThatComeAndGoLeaveTheOthersRunningInTheirOrderAndComeBackInTheirPlaceUntilItCloses()
    {
        var crowd = Enumerable.Range(0, 20).Select(i => Probed($"{i}").Spawn()).ToList();
        Step();

        // So many leave that their gaps are closed, which moves the rest; then some of those leave, and one of the first comes
        // back, whose gap is gone: it joins at the end.
        foreach (int i in (int[])[1, 2, 3, 5, 8]) crowd[i].SetActive(false);
        Step();
        // Both have been moved by the closing of the gaps, so leaving works only if each knows its
        // new place. Twenty less five, less two, plus the one that returns makes the fourteen
        // expected below.
        foreach (int i in (int[])[13, 19]) crowd[i].SetActive(false);
        crowd[2].SetActive(true);
        // This step holds the first-frame hook of the member that came back. Clearing the trace
        // after it leaves only plain frame and late entries to compare.
        Step();
        trace.Clear();

        Step();
        AssertRunning(0, 4, 6, 7, 9, 10, 11, 12, 14, 15, 16, 17, 18, 2);

        // The gap of one that left since is still there: it takes it back.
        crowd[13].SetActive(true);
        Step();
        trace.Clear();
        Step();
        AssertRunning(0, 4, 6, 7, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 2);

        // The order is expected twice over, since all the frame hooks run before the first late
        // one and both walks must agree.
        void AssertRunning(params int[] running) =>
            AssertTrace(string.Join(' ', running.Select(i => $"{i}.frame").Concat(running.Select(i => $"{i}.late"))));
    }

    [Fact]
    public void RestingMembersArePassedOverInTheFrameAndWakeInTheirPlace()
    {
        // The probes call through this variable, not through a copy of its value, so replacing it
        // later changes what the next frame hook does in whichever member runs first.
        Action wake = () => { };
        var crowd = Enumerable.Range(0, 12).Select(i => Probed($"{i}", "frame", () => wake()).Spawn()).ToList();
        Probe At(int i) => crowd[i].Require<Probe>();
        At(3).Resting = true;
        Step();
        foreach (int i in (int[])[5, 7, 9]) At(i).Resting = true;
        foreach (int i in (int[])[1, 4, 6]) crowd[i].SetActive(false);
        trace.Clear();

        // The first member's hook wakes one behind it and puts one before it to rest; then the gaps are closed.
        wake = () => (At(5).Resting, At(2).Resting, wake) = (false, true, () => { });
        Step();
        AssertTrace(string.Join(' ', Frames(0, 5, 8, 10, 11).Concat(Lates(0, 2, 3, 5, 7, 8, 9, 10, 11))));

        // Those that were moved took their rest with them, and wake where they are now.
        wake = () => (At(9).Resting, wake) = (false, () => { });
        Step();
        AssertTrace(string.Join(' ', Frames(0, 5, 8, 9, 10, 11).Concat(Lates(0, 2, 3, 5, 7, 8, 9, 10, 11))));

        static IEnumerable<string> Frames(params int[] members) => members.Select(i => $"{i}.frame");
        static IEnumerable<string> Lates(params int[] members) => members.Select(i => $"{i}.late");
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        // Spawned first, so that the exception comes before b's turn and b's entry proves that the
        // walk went on.
        Probed("a", "frame", () => throw new InvalidOperationException("broken")).Spawn();
        Probed("b").Spawn();
        Step();
        Assert.Contains("b.frame", trace);
        ExpectError("broken");
    }

    [Fact]
    public void ASceneIsGoneBeforeTheNextIsCreatedAndQuitComesOnce()
    {
        Scenes.Register("Next", () => [Probed("new")]);
        Probed("kept").Spawn().KeepAcrossScenes();
        Probed("old").Spawn();
        Scenes.Load("Next");
        Step();
        // Only the end of the trace matters here; before it stand the creations and the frame that
        // ran ahead of the load.
        Assert.Equal(["old.disable", "old.destroy", "new.create", "new.enable"], trace[^4..]);

        trace.Clear();
        // Quit reaches both objects before either is torn down, and the scene's own object goes
        // before the kept one. The second call adds nothing to the trace.
        Application.ShutDown();
        Application.ShutDown();
        AssertTrace("kept.quit new.quit new.disable new.destroy kept.disable kept.destroy");
    }

    [Fact]
    public void AnAdditiveSceneJoinsTheCurrentOneGoesWithItAndHearsOfFocus()
    {
        Scenes.Register("Base", () => [Probed("base")]);
        Scenes.Register("Extra", () => [Probed("extra")]);
        Scenes.Load("Base");
        Step();
        var loaded = new List<bool>();
        // The load waits for the step, so the list is still empty after the call. The callback
        // runs once the new objects exist, which is what the recorded true stands for.
        Scenes.LoadAdditive("Extra", () => loaded.Add(SceneObject.FindInWorld("extra").Exists()));
        Scenes.LoadAdditive("Nowhere");
        Assert.Empty(loaded);
        trace.Clear();

        Step();
        Assert.Equal([true], loaded);
        Assert.Equal("Base", Scenes.Current);
        ExpectError("There is no scene \"Nowhere\"");
        Application.SetFocus(false);
        // Losing a focus that is already lost is no change, so the trace holds one blur for each
        // object, not two.
        Application.SetFocus(false);
        Application.SetFocus(true);
        AssertTrace("base.first base.frame base.late extra.create extra.enable base.blur extra.blur base.focus extra.focus");

        // The step that carries out the load first runs a full frame of the old scene. Then the
        // additive object goes before the base one, and only after both is the new base created.
        Scenes.Load("Base");
        Step();
        AssertTrace("extra.first base.frame extra.frame base.late extra.late extra.disable extra.destroy base.disable base.destroy base.create base.enable");
    }

    /// <summary>
    /// Keeps a reference beyond the life of its object. After the step it is still not null to C#,
    /// so Exists and OrNone are what tell that the component is gone.
    /// </summary>
    static Probe? held;

    [Fact]
    public void ADestroyedObjectCountsAsNoneEverywhereAndKeepsItsPlainFields()
    {
        var doomed = Probed("doomed").With(Probed("child")).Spawn();
        held = doomed.Require<Probe>();
        var pooled = Probed("pooled").SpawnIdle();
        doomed.Destroy();
        // A second request before the step must not bring a second teardown: the trace ends with
        // one disable and one destroy for each object.
        doomed.Destroy();
        Assert.True(held.Exists());
        trace.Clear();

        Step();
        Assert.Equal(["doomed.disable", "child.disable", "doomed.destroy", "child.destroy"], trace[^4..]);
        Assert.False(held.Exists());
        Assert.Null(held.OrNone());
        // OrNone turns a destroyed object into null, so this holds whether Find returns the dead
        // child or nothing. The name and the list of children stay readable after destruction.
        Assert.Null(doomed.Find("child").OrNone());
        Assert.Equal(("doomed", "child"), (doomed.Name, doomed.Children[0].Name));
        Assert.Null(SceneObject.FindInWorld("child"));
        Assert.DoesNotContain(held, SceneObject.AllInWorld<Probe>(includeInactive: true));
        Assert.True(pooled.Exists());

        trace.Clear();
        // Calls on an object already destroyed leave no trace and throw nothing; the entries
        // expected below come from the pooled one alone.
        doomed.SetActive(true);
        doomed.DestroyNow();
        var part = pooled.Require<Probe>();
        pooled.SetActive(true);
        // This destruction waits for the step, so the part still exists. DestroyNow then takes the
        // whole object at once, and the pending request finds nothing left to do in the next step.
        part.DestroyComponent();
        Assert.True(part.Exists());
        pooled.DestroyNow();
        AssertTrace("pooled.enable pooled.disable pooled.destroy");
        Step();
        AssertTrace("");
    }

    [Fact]
    public void ObjectsAreFoundByPathAndComponentsByKindUpAndDown()
    {
        var root = new SceneObject("root").With(
            new SceneObject("arm").With(Probed("hand").Inactive(), Probed("palm")),
            Probed("leg")).Spawn();
        var hand = root.Find("arm/hand")!;
        var arm = root.Find("arm")!;

        // Find follows a path from the object's own children, so a grandchild needs "arm/hand",
        // while Search goes down through the levels. The world lookup passes over the inactive
        // hand, and GetInChildren does so unless told otherwise.
        Assert.Null(root.Find("hand"));
        Assert.Same(hand, root.Search("hand"));
        Assert.Null(SceneObject.FindInWorld("hand"));
        Assert.Same(root.Find("arm/palm")!.Get<Probe>(), arm.GetInChildren<Probe>());
        Assert.Same(hand.Get<Probe>(), arm.GetInChildren<Component>(includeInactive: true));
        Assert.Equal(3, root.GetAllInChildren<Probe>(includeInactive: true).Count);
        // Neither the arm nor the root carries a probe. The search upwards starts at the object
        // itself, so the hand finds its own.
        Assert.Null(arm.GetInParent<Probe>());
        Assert.Same(hand.Get<Probe>(), hand.GetInParent<Probe>());

        // Moving the leg to the front also changes the order of the broadcast below: leg before
        // palm. The inactive hand hears nothing, and a message without an argument is traced with
        // empty brackets.
        root.Find("leg")!.SiblingIndex = 0;
        Assert.Equal(["leg", "arm"], root.Children.Select(child => child.Name));
        trace.Clear();
        root.Broadcast("Wave", 2);
        root.Find("leg")!.Send("Kick");
        AssertTrace("leg.Wave(2) palm.Wave(2) leg.Kick()");

        root.At(5, 0, 0);
        // With keepWorld false the hand keeps its local placement, here zero. Under a leg that has
        // no offset either, it therefore lands on the root at (5, 0, 0).
        hand.SetParent(root.Find("leg"), keepWorld: false);
        Assert.Equal(new Vector3(5, 0, 0), hand.Position);
        Assert.Same(hand, root.Find("leg/hand"));
    }

    [Fact]
    public void PlacementFollowsTheParentAndSurvivesReparenting()
    {
        var parent = new SceneObject("parent").At(10, 0, 0).Turned(yaw: 90).Scaled(2).Spawn();
        // The parent scales the offset to (0, 0, 2), its quarter turn brings that to (2, 0, 0),
        // and its position adds 10, which makes (12, 0, 0).
        var child = SceneObject.Create("child", parent).At(0, 0, 1);
        AssertNear(new Vector3(12, 0, 0), child.Position);

        parent.Position = Vector3.Zero;
        // Leaving the parent keeps the world placement, so the child takes the parent's turn and
        // scale over into its own.
        child.SetParent(null);
        AssertNear(new Vector3(2, 0, 0), child.Position);
        AssertNear(new Vector3(2), child.WorldScale);
        Assert.Equal(90, child.Yaw, 0.01f);

        // Angles are read back between 0 and 360, so -60 returns as 300.
        child.Angles = new Vector3(30, -60, 15);
        AssertNear(new Vector3(30, 300, 15), child.Angles);


        // A child that stays follows its parent after a sibling has left or been destroyed.
        var (left, destroyed, stays) = (SceneObject.Create("left", parent), SceneObject.Create("destroyed", parent), SceneObject.Create("stays", parent));
        left.SetParent(null);
        destroyed.DestroyNow();
        AssertNear(Vector3.Zero, stays.Position);
        parent.Position = new Vector3(0, 5, 0);
        AssertNear(new Vector3(0, 5, 0), stays.Position);
        Assert.Equal(1, parent.ChildCount);

        // Placed in one step under a turned and scaled parent, as in two.
        var turn = Rotations.FromAngles(10, 200, 0);
        // SetPlacement takes world values. Seen from the parent at (0, 5, 0), the point is (3, -1,
        // 5) away; undoing the quarter turn and the scale of two gives a local position of (-2.5,
        // -0.5, 1.5).
        stays.SetPlacement(new Vector3(3, 4, 5), turn);
        AssertNear(new Vector3(3, 4, 5), stays.Position);
        Assert.True(Quaternion.Dot(turn, stays.Rotation) > 0.9999f, $"{stays.Rotation}");
    }

    [Fact]
    public void UnderAParentAtTheOriginAPlacementIsItsOwnUntilTheParentLeavesIt()
    {
        var (at, turn) = (new Vector3(3, 0, -7), Rotations.FromAngles(0, 75, 0));
        var quarter = Rotations.FromAngles(0, 90, 0);
        (Action<SceneObject> Leave, Func<Vector3, Vector3> World)[] ways =
        [
            (pool => pool.Position = new Vector3(0, 2, 0), point => point + new Vector3(0, 2, 0)),
            (pool => pool.Rotation = quarter, point => Vector3.Transform(point, quarter)),
            (pool => pool.LocalScale = new Vector3(2), point => point * 2),
        ];
        foreach (var (leave, world) in ways)
        {
            var pool = new SceneObject("pool").Spawn();
            var member = SceneObject.Create("member", pool);
            member.SetPlacement(at, turn);
            // Compared exactly, not nearly: under a parent at the origin the values must come back
            // without any rounding from a conversion.
            Assert.Equal((at, turn), (member.LocalPosition, member.LocalRotation));
            Assert.Equal(at, member.Position);

            // Whichever way the parent leaves the origin, the member follows it, and is placed against it from then on.
            leave(pool);
            AssertNear(world(at), member.Position);
            member.SetPlacement(at, turn);
            AssertNear(at, member.Position);
            // Placing the member at the same world point now needs another local one, such as
            // (1.5, 0, -3.5) under the doubled scale. Putting it through the parent's change must
            // lead back to the point.
            AssertNear(at, world(member.LocalPosition));
            Assert.True(Quaternion.Dot(turn, member.Rotation) > 0.9999f, $"{member.Rotation}");

            // Back at the origin, its own again.
            (pool.LocalPosition, pool.LocalRotation, pool.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            member.Position = at + Vector3.UnitX;
            Assert.Equal(at + Vector3.UnitX, member.LocalPosition);
        }
    }

    [Fact]
    public void DescendantsThatNobodyReadFollowEveryMoveOnceTheyAreRead()
    {
        var root = new SceneObject("root").Spawn();
        var body = SceneObject.Create("body", root).At(1, 0, 0);
        var ball = SceneObject.Create("ball", body).OnLayer(Layers.Enemy).At(0, 0, 1).With(new SphereCollider { Radius = 0.5f });
        var everything = LayerMask.Of(Layers.Enemy);

        // Unread, moved twice, then read from the bottom, and moved again after only the middle was read.
        root.Position = new Vector3(10, 0, 0);
        root.Turned(yaw: 90);
        // The ball is at (1, 0, 1) seen from the root. The quarter turn makes that (1, 0, -1), and
        // the root's position adds 10 to x.
        AssertNear(new Vector3(11, 0, -1), ball.Position);
        root.Position = Vector3.Zero;
        // Only the body is read here, so it is up to date while the ball is not. The next move
        // must still reach the ball.
        AssertNear(new Vector3(0, 0, -1), body.Position);
        root.Position = new Vector3(0, 0, 20);
        AssertNear(new Vector3(1, 0, 19), ball.Position);

        // The collider of a grandchild hears of a move of the root, whoever read what before.
        Assert.True(PhysicsWorld.AnyInSphere(new Vector3(1, 0, 19), 0.1f, everything));
        root.Position = new Vector3(50, 0, 0);
        // The collider must have left the old place as well as reached the new one, 50 further
        // along x.
        Assert.False(PhysicsWorld.AnyInSphere(new Vector3(1, 0, 19), 0.1f, everything));
        Assert.True(PhysicsWorld.AnyInSphere(new Vector3(51, 0, -1), 0.1f, everything));
    }

    /// <summary>
    /// Turns and scales round in floating point, so a distance below a thousandth counts as equal.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");

    /// <summary>
    /// Gives the object and its probe the same name, so traces read like the tree. The object is
    /// not spawned yet, which lets a test add children or make it inactive first.
    /// </summary>
    SceneObject Probed(string name, string hook = "", Action? act = null) =>
        new SceneObject(name).With(new Probe(name, trace) { Reaction = act is null ? null : (hook, act) });

    void AssertTrace(string expected)
    {
        Assert.Equal(expected, string.Join(' ', trace));
        trace.Clear();
    }
}
