using Vorhaven.Engine;

namespace Vorhaven.Tests.Timing;

public sealed class WaitingTests : WorldTest
{
    sealed class Host : Component;

    [Fact]
    public void ARoutineStartsAtOnceStandsStillInAPauseAndDiesWithItsActivation()
    {
        var host = SceneObject.Create("host").Add<Host>();
        int steps = 0;
        IEnumerator<Wait> Count()
        {
            for (steps = 1; ; steps++) yield return Wait.Seconds(0.5f);
        }

        host.StartRoutine(Count());
        Assert.Equal(1, steps);
        Time.Scale = 0;
        Run(1);
        Time.Scale = 1;
        Run(0.5f);
        Assert.Equal(2, steps);

        host.SceneObject.SetActive(false);
        host.SceneObject.SetActive(true);
        Run(2);
        Assert.Equal(2, steps);
    }

    [Fact]
    public void JobsKeepTheirLocalsAcrossWaitsAndAFailureIsLoggedOnce()
    {
        var frames = new List<int>();
        async Job<int> Sum()
        {
            int sum = 0;
            for (int i = 1; i <= 3; i++)
            {
                await Wait.Seconds(0);
                frames.Add(Time.Frame);
                sum += i;
            }
            return sum;
        }
        async Job Fail() => throw new InvalidOperationException($"sum {await Sum()}");
        async Job Outer()
        {
            await Fail();
            frames.Add(-1);
        }

        Outer().Forget();
        Step(5);
        Assert.Equal([1, 2, 3], frames);
        ExpectError("sum 6");
    }

    [Fact]
    public void ASequencePlaysInTurnAndKillingCompletesOnlyWhenAsked()
    {
        float value = 0;
        int calls = 0;
        var sequence = new TweenSequence()
            .Append(Tween.To(() => value, 10, 1, v => value = v).Eased(Ease.Linear))
            .AppendPause(1)
            .AppendCall(() => calls++)
            .Append(Tween.To(() => value, 0, 1, v => value = v));

        Run(0.5f);
        Assert.Equal(5, value, 0.01f);
        Run(2);
        Assert.Equal(2.5f, value, 0.01f);
        sequence.Kill(complete: true);
        Assert.Equal((0f, 1), (value, calls));

        Tween.To(0, 1, 1, v => value = v).OnComplete(() => calls++);
        Tween.KillAll();
        Run(2);
        Assert.Equal((0f, 1), (value, calls));
    }
}
