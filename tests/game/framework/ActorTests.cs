/*
 * Pins down when and in which order an actor ticks its components, and how characters, singletons
 * and the time scale start and stop. Part is the probe: it notes the frame of each tick and, if
 * given a list, its name. Its subclasses add sleeping, starting another part or holding back a
 * callback. A typical test spawns an actor, creates parts, sets CanTick, steps and compares the
 * recorded frames.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Framework;

public class ActorTests : WorldTest
{
    [Fact]
    public void AThrottledComponentTicksWhenItsCountdownDropsBelowZero()
    {
        var part = Spawn<AActor>().CreateDefaultSubobject<Part>("Part");
        (part.TickDelay, part.CanTick) = (0.25f, true);
        // The countdown starts at 0 and falls below it in frame 1. Set to 0.25, it reaches 0.125
        // in frame 2, exactly 0 in frame 3, which is not yet below, and -0.125 in frame 4.
        Step(8, 0.125f);
        Assert.Equal([1, 4, 7], part.TickedIn);
    }

    [Fact]
    public void ASleepingComponentIsPassedOverUntilItIsDueAndTheOthersTickOn()
    {
        var actor = Spawn<AActor>();
        var sleeper = actor.CreateDefaultSubobject<Sleeper>("Sleeper");
        var part = actor.CreateDefaultSubobject<Part>("Part");
        (sleeper.CanTick, part.CanTick) = (true, true);
        // Half a second is four steps of 0.125, so a tick in frame 1 is followed by one in frame 5
        // and the next is due in frame 9.
        Step(8, 0.125f);
        Assert.Equal([1, 5], sleeper.TickedIn);
        Assert.Equal(8, part.TickedIn.Count);

        // Joining the ticks again leaves the sleep as it was.
        sleeper.CanTick = true;
        Step(2, 0.125f);
        Assert.Equal([1, 5, 9], sleeper.TickedIn);
    }

    [Fact]
    public void ACharacterTakesControlOnlyWhenItsLastComponentHasBegun()
    {
        var character = Spawn<Character>();
        character.Initialize();
        character.CreateDefaultSubobject<Part>("Part");
        var slow = character.CreateDefaultSubobject<SlowPart>("Slow");
        character.BeginPlay(() => character.Calls += "caller");
        // SlowPart has not reported back, so neither the control nor the caller may have been
        // called yet.
        Assert.Equal("", character.Calls);

        slow.Ready!();
        Assert.Equal("control caller", character.Calls);
    }

    [Fact]
    public void ComponentsAreFoundByExactTypeAndKeepTickingOnceRemoved()
    {
        var actor = Spawn<AActor>();
        var part = actor.CreateDefaultSubobject<SlowPart>("Slow");
        // SlowPart derives from Part, yet asking for Part finds nothing: base types do not match.
        Assert.Null(actor.GetActorComponent<Part>());
        // The lookup by name finds nothing while the part does not tick. Further down it finds the
        // same part, which by then ticks although it has been removed.
        Assert.Null(actor.GetActorComponent("Slow"));
        // A second component of the same type is refused even under another name.
        Assert.Throws<InvalidOperationException>(() => actor.CreateDefaultSubobject<SlowPart>("Second"));

        part.CanTick = true;
        actor.RemoveActorComponent(part);
        Step();
        Assert.Null(actor.GetActorComponent<SlowPart>());
        Assert.Same(part, actor.GetActorComponent("Slow"));
        Assert.Single(part.TickedIn);
    }

    [Fact]
    public void AComponentThatStopsTickingInItsTickDoesNotRobTheNextOne()
    {
        var actor = Spawn<AActor>();
        var once = actor.CreateDefaultSubobject<Part>("Once");
        var next = actor.CreateDefaultSubobject<SlowPart>("Next");
        (once.StopsItself, once.CanTick, next.CanTick) = (true, true, true);
        Step(2);
        Assert.Equal([1], once.TickedIn);
        // The first part leaves during frame 1, and a loop that skipped an entry then would lose
        // frame 1 here.
        Assert.Equal([1, 2], next.TickedIn);
    }

    [Fact]
    public void APartThatTheOnlyTickingOneStartsInItsTickTicksInThatFrame()
    {
        // Ticking alone, the starter stands in for the actor's frame; what its tick starts must not wait for the next one.
        var actor = Spawn<AActor>();
        var starter = actor.CreateDefaultSubobject<Starter>("Starter");
        var started = actor.CreateDefaultSubobject<Part>("Started");
        (starter.Starts, starter.CanTick) = (started, true);
        Step(4);
        Assert.Equal(4, starter.TickedIn.Count);
        // The starter switches the other part on in its third tick, so both lists share frames 3
        // and 4.
        Assert.Equal(starter.TickedIn[2..], started.TickedIn);
    }

    [Fact]
    public void MoreTickingComponentsThanFitInTheActorTickInOrderAndOneThatLeavesMovesTheRestUp()
    {
        var actor = Spawn<AActor>();
        var parts = new List<Part>
        {
            actor.CreateDefaultSubobject<Part>("First"), actor.CreateDefaultSubobject<SlowPart>("Second"),
            actor.CreateDefaultSubobject<Third>("Third"), actor.CreateDefaultSubobject<Fourth>("Fourth"),
            actor.CreateDefaultSubobject<Fifth>("Fifth"), actor.CreateDefaultSubobject<Sixth>("Sixth"),
        };
        var order = new List<string>();
        foreach (var part in parts)
            (part.Order, part.CanTick) = (order, true);
        Step();
        Assert.Equal(["First", "Second", "Third", "Fourth", "Fifth", "Sixth"], order);

        // The third leaves, which moves those that lay beyond the actor into it, and the fourth leaves while it ticks: the
        // rest still tick in that frame.
        (parts[3].StopsItself, parts[2].CanTick) = (true, false);
        order.Clear();
        Step();
        Assert.Equal(["First", "Second", "Fourth", "Fifth", "Sixth"], order);
        order.Clear();
        Step();
        Assert.Equal(["First", "Second", "Fifth", "Sixth"], order);
        // The last part must still be found by its name after the moves.
        Assert.Same(parts[5], actor.GetActorComponent("Sixth"));
    }

    [Fact]
    public void TheFirstSceneSingletonWinsUntilItIsDestroyed()
    {
        var (first, second) = (Spawn<Only>(), Spawn<Only>());
        Assert.Same(first, Only.Instance);
        // The loser does not merely fail to become the instance: it ceases to exist.
        Assert.False(second.Exists());

        first.SceneObject.DestroyNow();
        Assert.Null(Only.Instance);
        // The new object is spawned before Instance is read, as arguments are evaluated from left
        // to right, so the vacant place has been taken by then.
        Assert.Same(Spawn<Only>(), Only.Instance);
    }

    [Fact]
    public void ASpeedSetInAPauseWaitsForItsEnd()
    {
        GameManager.Paused = true;
        GameManager.GlobalTimeScale = 2;
        // The new speed is held back while the pause keeps the scale at 0, and applies once the
        // pause ends.
        Assert.Equal(0, Time.Scale);
        GameManager.Paused = false;
        Assert.Equal(2, Time.Scale);
    }

    private static T Spawn<T>() where T : AActor, new() => SceneObject.Create("Actor").Add<T>();

    private class Part : UActorComponent
    {
        public readonly List<int> TickedIn = [];
        public List<string>? Order;
        public bool StopsItself;

        public override void TickComponent(float DeltaTime)
        {
            TickedIn.Add(Time.Frame);
            Order?.Add(name);
            // This is written on each tick, so a part that does not stop itself sets CanTick to
            // true again and again.
            CanTick = !StopsItself;
        }
    }

    /// <summary>
    /// This type and the three after it add nothing to Part; they exist because an actor takes only
    /// one component of each type.
    /// </summary>
    private sealed class Third : Part;

    private sealed class Fourth : Part;

    private sealed class Fifth : Part;

    private sealed class Sixth : Part;

    // Sleeps half a second after each tick.
    private sealed class Sleeper : Part
    {
        public override void TickComponent(float DeltaTime)
        {
            base.TickComponent(DeltaTime);
            SleepFor(0.5f);
        }
    }

    private sealed class Starter : Part
    {
        public Part? Starts;

        public override void TickComponent(float DeltaTime)
        {
            base.TickComponent(DeltaTime);
            // By the third tick the starter has been ticking alone for two frames, which is the
            // state the test needs.
            if (TickedIn.Count == 3)
                Starts!.CanTick = true;
        }
    }

    private sealed class SlowPart : Part
    {
        public Action? Ready;

        /// <summary>
        /// The callback is kept and not called, so the part counts as unfinished until a test calls
        /// Ready.
        /// </summary>
        public override void BeginPlay(Action? callback) => Ready = callback;
    }

    private sealed class Character : ACharacter
    {
        public string Calls = "";

        public override void BeginCtrl(Action? callback)
        {
            // Noted before the base call, which passes the callback on, so that the order of the
            // two entries shows who came first.
            Calls += "control ";
            base.BeginCtrl(callback);
        }
    }

    private sealed class Only : SingletonMono<Only>;
}
