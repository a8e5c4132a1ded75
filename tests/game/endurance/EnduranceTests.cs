using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Endurance;

/// <summary>Short runs of the driver's endurance commands, which fail by logging an error.</summary>
public sealed class EnduranceTests : GameTest
{
    [Fact]
    public void AMonkeyGetsIntoBattlesAndOutOfEverything()
    {
        var result = Play(new MonkeyCommand(), "--minutes", "12");
        Assert.Equal(0, result["stuck"]);
        Assert.NotEqual(0, result["battles"]);
    }

    [Fact]
    public void APauseThatNobodyEndsCountsAsStuck()
    {
        Battlefield.Start().Quiet();
        var watch = new StuckWatch();
        Assert.Null(VerdictAfter(20));
        GameManager.Paused = true;
        Assert.Contains("time stands still", VerdictAfter(20));

        string? VerdictAfter(int seconds) => Enumerable.Range(0, seconds * 10).Select(_ =>
        {
            GameLoop.Step(0.1f);
            return watch.Verdict(trying: true);
        }).ToList()[^1];
    }

    [Fact]
    public void TripsBetweenHomeAndBattleLeaveNothingBehind() => Assert.Contains("bindings", Play(new SoakCommand(), "--trips", "6").Keys);

    [Fact]
    public void AProcessKilledWhileItSavesLosesAtMostThatSave() => Assert.NotEqual(0, Play(new KillCommand(), "--times", "3")["saves"]);

    private static Result Play(ICommand command, params string[] arguments)
    {
        var result = new Result();
        command.Run(new Options(arguments, command.Usage), result);
        return result;
    }
}
