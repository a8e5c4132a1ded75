/*
 * Exercises the camera in a spawned service scene: framing a turned hero, fading, shaking and the
 * lag of a boom. The scene must be spawned before the camera and its rig are read, and one frame
 * runs before any test begins. The tests then change something, let time pass with Run or Step,
 * and read the rig, the main camera or the boom.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Tests.Framework;

public class CameraTests : GameTest
{
    private readonly VirtualCamera camera;
    private readonly CameraRig rig;

    public CameraTests()
    {
        Content.Scenes.SceneServices.Build().Spawn();
        camera = VirtualCamera.Instacne!;
        rig = camera.virtualCamera!;
        Step();
    }

    [Fact]
    public void TheViewKeepsItsHeadingAndDistanceWhileTheHeroTurns()
    {
        var hero = SceneObject.Create("Hero").At(5, 0, 5).Turned(yaw: 90);
        camera.SetTarget(hero);
        camera.SetOffset(28);
        camera.ToOffset(14, 0.5f);
        camera.UpdateCameraLocation(new Vector3(0, 0, -2));
        Run(1);

        // The hero faces +X, so the offset of -2 puts the framed point at 5 + 2 = 7 on X, while
        // the view itself still looks along Z.
        var centre = Camera.Main!.WorldToViewport(new Vector3(7, 0, 5));
        Assert.Equal(0, Vector3.Distance(new Vector3(0.5f, 0.5f, 20), centre), 0.01);
        Assert.Equal(0, Camera.Main.SceneObject.Forward.X, 0.001);
        Assert.True(Camera.Main.ViewportRay(Vector2.One).Direction.Y < -0.2f);
    }

    [Fact]
    public void TheLatestFadeWins()
    {
        camera.FadeIn(2);
        Run(0.1f);
        camera.FadeOut(0.5f);
        Assert.Equal(0, rig.Blackness);
        // Three seconds outlast both fades, so a fade-in that was still running would show here.
        Run(3);
        Assert.Equal(1, Camera.Main!.Blackness);
    }

    [Fact]
    public void AShakeIsDroppedDuringAnotherAndWhenSwitchedOff()
    {
        camera.Shake(1, 2, 0.2f, 0.2f);
        camera.Shake(5, 5, 0.2f, 0.2f);
        Assert.Equal((1, 2), (rig.NoiseAmplitude, rig.NoiseFrequency));
        Run(0.3f);
        Assert.InRange(rig.NoiseAmplitude, 0.01f, 0.9f);

        // The first shake is past its 0.2 s at full strength and dying away, so this one is
        // accepted.
        camera.Shake(3, 3, 0.2f, 0.1f);
        Run(0.15f);
        Assert.Equal(3, rig.NoiseAmplitude);
        Run(0.5f);
        UVHGameSetting.Instance.SetScreenShake(false);
        camera.Shake(1, 1, 1, 1);
        Assert.Equal(0, rig.NoiseAmplitude);
    }

    /// <summary>
    /// A frame lasts 1/60 s: speed 10 closes 10/60 of the 6 units, which is 1. Speed 100 would
    /// overshoot and is capped at the whole distance, and speed 0 means no lag.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(100, 6)]
    [InlineData(0, 6)]
    public void ABoomClosesItsShareOfTheDistanceEachFrame(float lagSpeed, float expectedX)
    {
        var owner = SceneObject.Create("Owner");
        var boom = SceneObject.Create("Boom", owner).With(new SpringArm { bEnableCameraLag = true, fCameraLagSpeed = lagSpeed });
        Step(2);
        owner.Position = new Vector3(6, 0, 0);
        Step();
        Assert.Equal(expectedX, boom.Position.X, 0.001);
    }
}
