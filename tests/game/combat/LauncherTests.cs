/*
 * Tests the launchers by themselves, without a full hero. The constructor spawns the services of
 * the battle scene, and Mount then hangs a launcher under a bare actor and wires its callbacks, so
 * that launched directions and finishes collect in yaws and finishes. Launch therefore comes after
 * Mount.
 */
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Combat;

public sealed class LauncherTests : GameTest
{
    private readonly List<float> yaws = [];
    private int finishes;

    public LauncherTests() => SceneServices.Build(SceneServices.BattleScene).Spawn();

    [Theory]
    [InlineData(3, new[] { -10f, 0, 10 })]
    [InlineData(2.9f, new[] { -7f, 8 })]
    [InlineData(0.5f, new float[0])]
    public void AFanSpreadsInWholeDegrees(float amount, float[] expected)
    {
        Mount(new USC_LauncherBase { bFunMode = true }).Launch(new FWeaponData { Accuracy = 50, Amount = amount });
        Assert.Equal(expected, yaws);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0)]
    public void LessThanOneShotIsNone(float interval)
    {
        Mount(new USC_LauncherBase()).Launch(new FWeaponData { Amount = 0.5f, ProjectileInterval = interval });
        Run(1);
        Assert.Equal((0, 1), (yaws.Count, finishes));
    }

    [Fact]
    public void ABurstWaitsOnePeriodAndALongFrameAddsNoShots()
    {
        Mount(new USC_LauncherBase()).Launch(new FWeaponData { Amount = 3, ProjectileInterval = 0.02f });
        // Half an interval has passed, so even the first shot is still due. The two frames that
        // follow each span fifteen intervals, yet the burst must stay at three shots and finish
        // once.
        Step(seconds: 0.01f);
        Assert.Empty(yaws);

        Step(2, seconds: 0.3f);
        Assert.Equal((3, 1), (yaws.Count, finishes));
    }

    /// <summary>
    /// The walls are one unit thick, so those at 3 and 5 have their near faces at 2.5 and 4.5. With
    /// a pierce of 2 both are passed and the trace ends at its full reach, where an area of 1000
    /// makes 10 units.
    /// </summary>
    [Theory]
    [InlineData(0, 2.5f)]
    [InlineData(1, 4.5f)]
    [InlineData(2, 10)]
    public void ATraceSpendsItsPierceOnWallsButNotOnTriggers(int pierce, float reach)
    {
        Wall(1).IsTrigger = true;
        Wall(3);
        Wall(5);
        var trace = Mount(new USC_LauncherTrace());
        trace.Launch(new FWeaponData { Amount = 1, Accuracy = 100, Area = 1000, Pierce = pierce });
        Assert.Equal(reach, trace.Locations[^1].Z, tolerance: 0.01f);
    }

    [Fact]
    public void ABouncedSweepLeavesTheBodyThatItHit()
    {
        Wall(3);
        var trace = Mount(new USC_LauncherTrace { TraceRadius = 40 });
        List<bool> roots = [];
        trace.OnLine = (_, _, isRoot) => roots.Add(isRoot);

        trace.Launch(new FWeaponData { Amount = 1, Accuracy = 100, Area = 1000, Bounce = 1 });

        Assert.Equal([true, false], roots);
        // The bounced leg has the full ten units and runs back from 2.25 to -7.75; a sweep caught
        // on the wall would end near 2.25.
        Assert.Equal(2.25f - 10, trace.Locations[2].Z, tolerance: 0.01f);
    }

    private static BoxCollider Wall(float z) =>
        SceneObject.Create("Wall").OnLayer(Layers.Block).At(0, 0, z).Add(new BoxCollider { Size = new(4, 4, 1) });

    private T Mount<T>(T launcher) where T : USC_LauncherBase
    {
        // Rounding hides float noise, and adding zero turns a negative zero into a plain one.
        launcher.OnLaunch = direction => yaws.Add(MathF.Round(Maths.DeltaAngle(0, direction.ToAngles().Y)) + 0);
        launcher.OnLaunchFinish = () => finishes++;
        new SceneObject("Gun").With(new AActor()).With(new SceneObject("Launcher").With(launcher)).Spawn();
        return launcher;
    }
}
