/*
 * Drives single combat components in a world that already holds a battle scene's services, and
 * reads the effect from a body, a sound or an actor after stepped frames. The constructor spawns
 * those services for each test, because xunit makes a new instance per test, so a test only adds
 * the objects it measures.
 */
using Vorhaven.Content.Combat;
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Combat;

public sealed class WeaponPartTests : GameTest
{
    public WeaponPartTests() => SceneServices.Build(SceneServices.BattleScene).Spawn();

    /// <summary>
    /// Leaving at -2 gives 4, turned and doubled, while -9 gives 9, turned only. A body past the
    /// edge that already heads back, or one in the middle, keeps its speed.
    /// </summary>
    [Theory]
    [InlineData(-200, -2, 4)]
    [InlineData(-200, -9, 9)]
    [InlineData(200, 2, -4)]
    [InlineData(-200, 2, 2)]
    [InlineData(0, -2, -2)]
    public void WhatLeavesThePictureIsSentBack(float x, float speed, float expected)
    {
        Step(2);
        var camera = Camera.Main!.SceneObject;
        var body = new Body { Velocity = Vector3.UnitX * speed };
        var actor = SceneObject.Create("Wheel").At(camera.ToWorld(new(x, 0, 20))).With(body).Add<AActor>();
        actor.CreateDefaultSubobject<AC_BoundaryBounce>("Bounce");
        Step(2);
        Assert.Equal(expected, body.Velocity.X);
    }

    [Fact]
    public void AStreamRunsWhileShotsComeAndIsSilentInAPause()
    {
        var sound = Armory.Stream("Loop_Flame", out var stream).Spawn().Require<AudioSource>();
        Step(2);
        // Five shots, 0.15 seconds apart, must count as one play: a sound restarted by each shot
        // would give a PlayCount of 5.
        for (int shot = 0; shot < 5; shot++)
        {
            stream.Open();
            Run(0.15f);
        }
        Assert.Equal((true, 1), (sound.IsPlaying, sound.PlayCount));

        GameManager.Paused = true;
        Step();
        Assert.False(sound.IsPlaying);

        GameManager.Paused = false;
        Run(0.1f);
        Assert.False(stream.bInOpen || sound.IsPlaying);
    }

    [Fact]
    public void AFlyerKeepsItsHeightAndForgetsATargetThatHasGone()
    {
        var flyer = SceneObject.Create("Flyer").At(0, 2, 0).Add<AActor>();
        var target = SceneObject.Create("Target").At(20, 0, 0).Add<AActor>();
        var flight = flyer.CreateDefaultSubobject<AC_TraceMovement>("Flight");
        (flight.Speed, flight.TurnSpeed, flight.Target) = (500, 240, target);

        Run(1);
        Assert.Equal(2, flyer.GetActorLocation().Y);
        // A speed of 500 over one second covers at most 5 units, so the speed counts hundredths of
        // a unit.
        Assert.InRange(flyer.GetActorLocation().X, 4.3f, 5);

        // Deactivating the target is enough for Target to read null; it need not be destroyed.
        target.SceneObject.SetActive(false);
        Assert.Null(flight.Target);
    }
}
