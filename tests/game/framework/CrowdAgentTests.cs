/*
 * Drives crowd agents through their manager: walking to a target, pausing, handing numbers on and
 * registering late. Manager and Walker build the two sides, and an agent has its number only after
 * some frames have run with a manager present, so the tests step before they read it. The
 * manager's simulation holds the crowd's entries, and its idle pool queues the numbers that have
 * been given up.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Crowd;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Framework;

public class CrowdAgentTests : GameTest
{
    public CrowdAgentTests() => SceneObject.Create("Timers").Add<TimerManager>();

    /// <summary>
    /// The walker stops at 2 in both rows, which is the target's radius plus 1 away from the
    /// target. It covers 2 units a second, so it arrives after about 1 s and reports then and at 2
    /// s and 3 s: three times within the 3.5 s. With the larger radius it stops just the same but
    /// reports nothing.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3), InlineData(2, 0)]
    public void An_agent_walks_up_faces_its_target_and_reports_each_second_unless_it_keeps_a_distance(float targetRadius, int reports)
    {
        Manager();
        var target = SceneObject.Create("Hero").At(3 + targetRadius, 0, 0).Add<AActor>();
        var walker = Walker();
        walker.SetTargetActor(target, targetRadius);
        List<AActor?> arrivals = [];
        walker.OnArrived += arrivals.Add;

        Run(3.5f);

        Assert.Equal(2, walker.parent.GetActorLocation().X, 0.1f);
        Assert.Equal(90, walker.parent.SceneObject.Yaw, 5f);
        Assert.Equal(Enumerable.Repeat(target, reports), arrivals);
    }

    [Fact]
    public void Pauses_nest_and_while_they_last_the_actor_leads()
    {
        Manager();
        var walker = Walker();
        walker.SetTargetActor(SceneObject.Create("Hero").At(50, 0, 0).Add<AActor>(), 0);
        Step();
        walker.Pause(withAni: false);
        walker.Pause(withAni: false);
        // Two pauses less one resume leave one, so the agent still stands and takes over the place
        // its actor is moved to.
        walker.Resume(Force: false);
        walker.parent.SetActorLocation(new(-5, 0, 0));

        Run(1);
        Assert.Equal(new Vector2(-5, 0), walker.Agent!.Value.Position);

        walker.Pause(withAni: false);
        // Force drops all pauses at once, though two are open here; one second of walking then
        // leads from -5 to -3.
        walker.Resume(Force: true);
        Run(1);
        Assert.Equal(-3, walker.parent.GetActorLocation().X, 0.1f);
    }

    [Fact]
    public void A_number_is_parked_once_and_reused_oldest_first()
    {
        var manager = Manager();
        var walkers = Enumerable.Range(0, 8).Select(_ => Walker()).ToList();
        Step();

        foreach (int number in new[] { 7, 3 })
            walkers[number].parent.Deinitialize();
        CrowdAgent parked = manager.RvoSim![3];
        // Parking moves the entry far off the field, number 3 to 300 beyond the million on X. The
        // walker that left keeps its number and entry, which is why its later destruction is
        // tested below.
        Assert.Equal(new Vector2(1_000_300, 1_000_000), parked.Position);
        Assert.Equal((3, parked), (walkers[3].ID, walkers[3].Agent));

        URVOAgent[] next = [Walker(), Walker(), Walker()];
        Step();
        // Numbers come back in the order they were given up, 7 before 3, and only then is the new
        // number 8 made.
        Assert.Equal([7, 3, 8], next.Select(walker => walker.ID));

        // Leaving again, as a block does that is switched off and later destroyed, parks nobody and queues nothing.
        foreach (int number in new[] { 7, 3 })
            walkers[number].parent.SceneObject.DestroyNow();
        Run(0.5f);
        Assert.False(parked.Parked);
        Assert.Empty(manager.IdleIndexPool);
        Assert.InRange(next[1].parent.GetActorLocation().Length(), 0, 10);

        // Initialising again gives the number back and clears it on the agent, unlike
        // Deinitialize, which leaves it set.
        next[2].Initialize(reInit: true);
        Assert.Equal((-1, null), (next[2].ID, next[2].Agent));
        Assert.Equal([8], manager.IdleIndexPool);
    }

    [Fact]
    public void An_early_agent_registers_once_there_is_a_manager_and_a_dead_one_never()
    {
        var (early, dead) = (Walker(), Walker());
        // With no manager yet, both agents wait. Destroying one ends its wait, so the manager
        // later finds a single agent and gives it number 0.
        Run(0.3f);
        dead.parent.SceneObject.DestroyNow();

        var manager = Manager();
        Run(0.3f);

        Assert.Equal((0, -1, 1), (early.ID, dead.ID, manager.RvoSim!.Count));
    }

    private static URVOManager Manager() => SceneObject.Create("Director").Add<AActor>().CreateDefaultSubobject<URVOManager>("Crowd");

    private static URVOAgent Walker()
    {
        var actor = SceneObject.Create("Walker").With(new AnimatorAgent()).Add<AActor>();
        var walker = actor.CreateDefaultSubobject<URVOAgent>("RVOAgent");
        walker.SetRVORadius(0.5f);
        return walker;
    }
}
