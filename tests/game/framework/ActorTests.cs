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
        Assert.Equal("", character.Calls);

        slow.Ready!();
        Assert.Equal("control caller", character.Calls);
    }

    [Fact]
    public void ComponentsAreFoundByExactTypeAndKeepTickingOnceRemoved()
    {
        var actor = Spawn<AActor>();
        var part = actor.CreateDefaultSubobject<SlowPart>("Slow");
        Assert.Null(actor.GetActorComponent<Part>());
        Assert.Null(actor.GetActorComponent("Slow"));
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
        Assert.Equal([1, 2], next.TickedIn);
    }

    [Fact]
    public void TheFirstSceneSingletonWinsUntilItIsDestroyed()
    {
        var (first, second) = (Spawn<Only>(), Spawn<Only>());
        Assert.Same(first, Only.Instance);
        Assert.False(second.Exists());

        first.SceneObject.DestroyNow();
        Assert.Null(Only.Instance);
        Assert.Same(Spawn<Only>(), Only.Instance);
    }

    [Fact]
    public void ASpeedSetInAPauseWaitsForItsEnd()
    {
        GameManager.Paused = true;
        GameManager.GlobalTimeScale = 2;
        Assert.Equal(0, Time.Scale);
        GameManager.Paused = false;
        Assert.Equal(2, Time.Scale);
    }

    private static T Spawn<T>() where T : AActor, new() => SceneObject.Create("Actor").Add<T>();

    private class Part : UActorComponent
    {
        public readonly List<int> TickedIn = [];
        public bool StopsItself;

        public override void TickComponent(float DeltaTime)
        {
            TickedIn.Add(Time.Frame);
            CanTick = !StopsItself;
        }
    }

    // Sleeps half a second after each tick.
    private sealed class Sleeper : Part
    {
        public override void TickComponent(float DeltaTime)
        {
            base.TickComponent(DeltaTime);
            SleepFor(0.5f);
        }
    }

    private sealed class SlowPart : Part
    {
        public Action? Ready;

        public override void BeginPlay(Action? callback) => Ready = callback;
    }

    private sealed class Character : ACharacter
    {
        public string Calls = "";

        public override void BeginCtrl(Action? callback)
        {
            Calls += "control ";
            base.BeginCtrl(callback);
        }
    }

    private sealed class Only : SingletonMono<Only>;
}
