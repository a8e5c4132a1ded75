using Vorhaven.Engine;

namespace Vorhaven.Tests.Timing;

public sealed class MainThreadTests : WorldTest
{
    // Random drawn from two threads at once returns zeros for good, and the world has no locks: another thread fails at once.
    [Fact]
    public void Once_a_thread_claims_the_game_no_other_may_draw_from_Rng_or_make_an_object()
    {
        MainThread.Claim();
        Exception? drawn = null, made = null, seeded = null;
        var other = new Thread(() =>
        {
            drawn = Record.Exception(() => Rng.Value);
            made = Record.Exception(() => new SceneObject("Elsewhere"));
            seeded = Record.Exception(() => Rng.Seed(1));
        });
        other.Start();
        other.Join();

        Assert.All([drawn, made, seeded], refused => Assert.IsType<InvalidOperationException>(refused));
        Assert.InRange(Rng.Value, 0, 1);
        Assert.Equal("Here", new SceneObject("Here").Name);
    }
}
