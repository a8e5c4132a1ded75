/*
 * Steps animators over a small arm and checks joint positions, events, sockets, root motion and
 * batched posing against worked-out values or a twin figure. Spawn builds a figure from its
 * states, and Swing makes two-frame clips that turn only the shoulder. Clip events reach the
 * figure's Ear, which adds them to the list heard; some tests add finished states to the same
 * list, so its order shows what came before what.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Tests.Animation;

public class AnimatorTests : WorldTest
{
    // An arm of two bones along +z, with a slight bend downwards.
    private static readonly Skeleton Arm = new([
        new("root", -1, default),
        new("shoulder", 0, new Vector3(0, 1, 0)),
        new("elbow", 1, new Vector3(0, 0.8f, 1)),
        new("hand", 2, new Vector3(0, 1, 2)),
    ]);

    /// <summary>
    /// Shared by the figures of one test, so it also records the order between figures. xUnit makes
    /// a new instance for each test, so it starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(FrameSeconds)]
    [InlineData(0.3f)]
    public void EveryEventFiresOnceBeforeTheEndAndTheNextStateFollows(float frameSeconds)
    {
        // The events are given out of time order and must be heard in it; "last" lies on the
        // clip's very end and still comes before Finished.
        var strike = new AnimationState("strike", Swing(0, 90, 1, new(1, "last"), new(0, "first"), new(0.5f, "hit"))) { Next = "idle" };
        var animator = Spawn(Idle, strike);
        animator.Finished += heard.Add;

        animator.Play("strike");
        // With frames of 0.3 s this makes six steps, 1.8 s in all, and the clip's end at 1 s falls
        // inside a frame.
        Step((int)(2 / frameSeconds), frameSeconds);

        Assert.Equal(["first", "hit", "last", "strike"], heard);
        Assert.Equal("idle", animator.CurrentState);
        Assert.False(animator.Play("missing"));
    }

    [Fact]
    public void AnOverlayStartsOnItsTriggerAndKeepsItsRateInLongFrames()
    {
        var animator = Spawn(Idle,
            new("shoot", Swing(0, 0, 0.1f, new ClipEvent(0.025f, "shot"))) { Loops = true, IsOverlay = true, Trigger = "Shoot" },
            new("cease", Swing(0, 0, 0.1f)) { IsOverlay = true, Trigger = "Stop" });

        for (int i = 0; i < 4; i++)
        {
            // Setting the trigger again must not restart the running loop. Four frames of 0.25 s
            // hold ten rounds of 0.1 s, hence ten shots; a restart in each frame would give three
            // a frame, twelve in all.
            animator.SetTrigger("Shoot");
            Step(1, 0.25f);
        }

        // "cease" takes the overlay over from the looping "shoot", so the next second adds no
        // shot, and the base state stays idle throughout.
        animator.SetTrigger("Stop");
        Run(1);
        Assert.Equal(10, heard.Count);
        Assert.Equal("idle", animator.CurrentState);
    }

    [Fact]
    public void AnObjectReleasedByAnEventHearsNoMoreAndComesBackInItsDefaultState()
    {
        var animator = Spawn(Idle, new("die", Swing(0, 90, 0.1f, new(0, "release"), new(0.05f, "late"))));
        animator.Finished += heard.Add;
        animator.EventReached += _ => animator.SceneObject.SetActive(false);

        animator.Play("die");
        // This one frame spans the whole clip. "release" switches the figure off from inside its
        // own event, so "late" and the finish, due in the same frame, must be dropped.
        Step(1, 0.2f);
        animator.SceneObject.SetActive(true);
        Run(0.5f);

        Assert.Equal(["release"], heard);
        AssertNear(Arm[3].Pivot, animator.JointPosition("hand"));
    }

    [Fact]
    public void ASocketFollowsItsJointThroughACrossFadeAndAPause()
    {
        var animator = Spawn(Idle, new("right", Swing(90, 90, 1)));
        animator.SceneObject.At(5, 0, 0).Turned(yaw: 90);
        var hand = SceneObject.Create("hand", animator.SceneObject).With(new JointSocket("hand"));

        animator.CrossFade("right", 0.5f);
        Run(0.25f);
        animator.Speed = 0;
        Run(1);
        // Half of the fade turns the shoulder 45 degrees, on top of the figure's 90. The hand, 2
        // units from the shoulder, is then at yaw 135: 2 sin 135° = √2 along x, 2 cos 135° = -√2
        // along z. The second at speed 0 must not move it.
        AssertNear(new Vector3(5 + MathF.Sqrt(2), 1, -MathF.Sqrt(2)), hand.Position);
        // Has to keep its values while the fade goes on; a live view of the matrices would fail
        // the last comparison.
        var halfway = animator.Snapshot();

        animator.Speed = 1;
        Run(0.5f);
        AssertNear(new Vector3(5, 1, -2), hand.Position);
        AssertNear(-Vector3.UnitZ, hand.Forward);
        Assert.NotEqual(halfway[3], animator.JointMatrices[3]);
    }

    [Fact]
    public void ASteeringSocketTurnsItsJoint()
    {
        var animator = Spawn(Idle);
        animator.SceneObject.Turned(yaw: 40);
        var turret = SceneObject.Create("turret", animator.SceneObject).With(new JointSocket("shoulder") { SteersJoint = true });

        // This is a rotation in the world, so the figure's own 40 degrees do not add to it: the
        // joint turns by 230, and the hand ends at yaw 270, 2 units along -x.
        turret.Rotation = Rotations.FromAngles(0, 270, 0);
        Step();

        AssertNear(new Vector3(-2, 1, 0), animator.JointPosition("hand"));
    }

    /// <summary>
    /// Each bone is √(0.2² + 1²) ≈ 1.02 long, so the hand reaches about 2.04 from the shoulder at
    /// (0, 1, 0). The first target is 1.22 away and is met; the second is 9 away, so the arm
    /// stretches straight and stops at x = -2.04.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f, 0.5f, 1, 1.5f, 0.5f)]
    [InlineData(-9, 1, 0, -2.04f, 1, 0)]
    public void TheHandReachesItsTargetOrStretchesTowardsIt(float x, float y, float z, float handX, float handY, float handZ)
    {
        var animator = Spawn(Idle);
        var solver = new TwoBoneIk { Target = SceneObject.Create("target").At(x, y, z) };
        SceneObject.Create("hand", animator.SceneObject).With(new JointSocket("hand"), solver);
        Step();

        AssertNear(new Vector3(handX, handY, handZ), animator.JointPosition("hand"));
        // The next read must give the clip's pose again without a step in between.
        solver.Enabled = false;
        AssertNear(Arm[3].Pivot, animator.JointPosition("hand"));
    }

    [Fact]
    public void RootMotionFollowsTheDirectionParametersAndOnlyAWalkHasFootfalls()
    {
        var walk = Swing(0, 0, 0.5f, new ClipEvent(0.4f, "step"));
        var animator = Spawn(Idle with { Directions = new("X", "Y", walk, walk, walk, walk), RootSpeed = 6, RootTurn = 180 });
        var (way, turn) = (Vector3.Zero, Quaternion.Identity);
        animator.RootMoved += moved => (way, turn) = (way + moved.DeltaPosition, turn * moved.DeltaRotation);
        Run(1);
        Assert.Empty(heard);

        animator.SetFloat("Y", 0.5f);
        animator.SetFloat("X", -0.5f);
        Run(1);
        // Y of 0.5 takes half of RootSpeed 6, 3 units in the second; X of -0.5 takes half of
        // RootTurn 180 to the left, which turns +z to -x. The 0.5 s clip goes round twice, hence
        // two footfalls.
        AssertNear(new Vector3(0, 0, 3), way);
        AssertNear(-Vector3.UnitX, turn.Rotate(Vector3.UnitZ));
        Assert.Equal(["step", "step"], heard);
    }

    [Fact]
    public void ACycleKeepsItsPaceWhetherItsClockIsSteppedForItOrNotAndEventsComeInTheOrderOfEnabling()
    {
        var walk = new AnimationState("walk", Swing(0, 90, 1)) { Loops = true, PaceParameter = "speed", NaturalPace = 2 };
        var (quiet, busy) = (Spawn(walk), Spawn(walk));
        // Parameters beyond the clock's first two make an animator step itself.
        busy.SetFloat("a", 1);
        busy.SetFloat("b", 2);
        quiet.Play("walk", progress: 0.25f);
        busy.Play("walk", progress: 0.25f);
        foreach (float speed in (float[])[0, 1, 3.3f, 7])
        {
            quiet.SetFloat("speed", speed);
            busy.SetFloat("speed", speed);
            Step(7, 0.013f);
            // Compared exactly, without a tolerance: both ways of stepping must come to the same
            // bits.
            Assert.Equal(busy.JointMatrices.ToArray(), quiet.JointMatrices.ToArray());
        }

        var figures = Enumerable.Range(0, 10)
            .Select(i => Spawn(new AnimationState("beat", Swing(0, 0, 1, new ClipEvent(0.5f, $"{i}")))))
            .ToArray();
        Run(1);
        Assert.Equal(Enumerable.Range(0, 10).Select(i => $"{i}"), heard);

        // Most leave, and one comes back before the step closes their gaps: in its own place.
        for (int i = 2; i < 9; i++)
            figures[i].SceneObject.SetActive(false);
        figures[3].SceneObject.SetActive(true);
        // The first beat is over and does not loop, so the figures that stayed must be told to
        // play it again; figure 3 starts it by being enabled.
        foreach (int i in (int[])[0, 1, 9])
            figures[i].Play("beat");
        heard.Clear();
        Run(1);
        Assert.Equal(["0", "1", "3", "9"], heard);

        // A handle to a parameter never writes into the clock of another animator that has moved into its animator's place,
        // whether the handle is kept or copied.
        figures[9].SetFloat("speed", 0);
        var pace = new AnimatorFloat(figures[1], "speed");
        pace.Set(1);
        var copy = pace;
        figures[1].SceneObject.SetActive(false);
        // After this step another animator may hold figure 1's old place. Figure 9's speed was set
        // to 0 so that a stray write would show.
        Step();
        pace.Set(5);
        Assert.Equal((5, 0), (figures[1].GetFloat("speed"), figures[9].GetFloat("speed")));
        copy.Set(6);
        figures[1].SceneObject.SetActive(true);
        Step();
        copy.Set(7);
        Assert.Equal((7, 0), (figures[1].GetFloat("speed"), figures[9].GetFloat("speed")));
    }

    [Fact]
    public void ABatchPosesACrowdOnSeveralThreadsAsReadingEachInTurnWould()
    {
        var (ahead, back, left) = (Swing(0, 90, 0.8f), Swing(0, -90, 0.8f), Swing(30, 0, 0.8f));
        AnimationState[] states = [
            Idle with { Directions = new("X", "Y", ahead, back, left, ahead) },
            new("turn", Swing(10, 170, 0.6f)) { Loops = true },
            new("wave", Swing(0, 45, 0.3f)) { Loops = true, IsOverlay = true },
        ];
        // Two crowds set up alike: the batch poses the first, reading poses the second, and the
        // results must agree.
        Animator[][] twins = [.. Enumerable.Range(0, 2).Select(_ => Enumerable.Range(0, 150).Select(_ => Spawn(states)).ToArray())];
        foreach (var crowd in twins)
        {
            SceneObject.Create("hand", crowd[7].SceneObject).With(new JointSocket("hand"));
            for (int i = 0; i < crowd.Length; i++)
            {
                // Each crowd in the same phases, which enabling spreads at random.
                crowd[i].Play("idle", progress: i % 10 * 0.1f);
                // Sine and cosine of the index point each figure in a direction of its own, so the
                // four direction clips are mixed in many proportions.
                crowd[i].SetFloat("X", MathF.Sin(i));
                crowd[i].SetFloat("Y", MathF.Cos(i));
                crowd[i].Speed = 0.5f + i % 4 * 0.3f;
                if (i % 5 == 0)
                    crowd[i].Play("wave");
            }
        }
        Step(10);
        foreach (var crowd in twins)
        {
            for (int i = 0; i < crowd.Length; i += 3)
                crowd[i].CrossFade("turn", 0.5f);
        }
        Step(3);

        // Each animator twice, as when two models are drawn in one pose.
        using var lanes = new StepLanes(helpers: 3);
        var batch = new PoseBatch(lanes);
        foreach (var animator in twins[0].Concat(twins[0]))
            batch.Add(animator);
        batch.Start();
        // Between Start and Finish the batch takes no more animators.
        Assert.Throws<InvalidOperationException>(() => batch.Add(twins[1][0]));
        batch.Finish();

        for (int i = 0; i < twins[0].Length; i++)
        {
            // Must come before the matrices are read: reading poses an animator whose pose is
            // still due, which would hide one that the batch had missed.
            Assert.False(twins[0][i].PoseIsDueAlone);
            Assert.Equal(twins[1][i].JointMatrices.ToArray(), twins[0][i].JointMatrices.ToArray());
        }
    }

    private static AnimationState Idle => new("idle", Swing(0, 0, 1)) { Loops = true };

    /// <summary>
    /// Both frames hold one pose per joint in the skeleton's order. Only the second, the shoulder,
    /// turns, and it carries elbow and hand along: yaw 90 puts the hand at (2, 1, 0).
    /// </summary>
    private static AnimationClip Swing(float fromYaw, float toYaw, float seconds, params ClipEvent[] events)
    {
        static JointPose[] Frame(float yaw) =>
            [JointPose.Rest, JointPose.Rest with { Rotation = Rotations.FromAngles(0, yaw, 0) }, JointPose.Rest, JointPose.Rest];
        return new AnimationClip(seconds, [Frame(fromYaw), Frame(toYaw)], events);
    }

    /// <summary>
    /// The tolerance covers rounded expectations such as -2.04 for the arm's full reach.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, found {actual}.");

    private Animator Spawn(params AnimationState[] states) =>
        SceneObject.Create("Figure").With(new Ear(heard)).Add(new Animator(new Model(new Mesh([]), Arm, states)));

    private sealed class Ear(List<string> heard) : Component
    {
        protected override void OnMessage(string name, object? argument) => heard.Add(name);
    }
}
