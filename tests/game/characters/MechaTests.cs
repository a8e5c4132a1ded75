/*
 * Follows the mecha from its call by full energy, through driving and firing, to the end of the
 * ride. Begin with a mechaRank of 0 or more prepares it, and Board fills the energy and waits
 * until the controller drives the mecha. While he rides, the hero's position is the mecha's, so
 * HeroAt serves for both. Rides end here through the dropship's door or by spent energy.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Characters;

public sealed class MechaTests : HeroTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void The_mecha_arrives_is_driven_fires_and_explodes_and_does_so_again(int rank)
    {
        Begin(mechaRank: rank);
        float? launcherDamage = null;
        for (int ride = 0; ride < 2; ride++)
        {
            var mecha = Board();
            Assert.False(Hero.Skin!.IsActive);
            Assert.Equal(rank > 0, mecha.RocketModelL.IsActive);

            var start = HeroAt;
            DeviceFeed.Set(Key.D, true);
            Field.Run(2);
            DeviceFeed.Set(Key.D, false);
            Assert.True(HeroAt.X > start.X + 5);
            Assert.Equal(mecha.GetActorLocation(), HeroAt);

            var enemy = Dummy(HeroAt.X - 5, HeroAt.Z);
            DeviceFeed.Set(MouseButton.Left, true);
            PointAt(enemy.GetActorLocation());
            Field.RunUntil(() => IsHurt(enemy), 2);
            Assert.Equal(rank > 0, mecha.Burst!.bOpening);
            // The first ride only records the damage. The second must match it, which catches
            // upgrades that pile up from ride to ride.
            Assert.Equal(launcherDamage ??= mecha.Burst.GetFinalDamage(), mecha.Burst.GetFinalDamage());

            Data.Event.Dropship.DoorOpened.SetValue(true);
            Field.Run(0.6f);
            Assert.Equal(0, Battlefield.HealthOf(enemy));
            // The button is still held from the fight, so the hero's own gun has to be open as
            // soon as he is back.
            Assert.True(Controller.Target == Hero && Hero.Skin.IsActive && Hero.Weapon!.bOpening);
            Assert.False(Hero.HasTag("Identity.Mecha"));

            DeviceFeed.Set(MouseButton.Left, false);
            Field.Run(2);
            Assert.False(mecha.IsSpawned || mecha.Burst.bOpening);
        }
    }

    [Fact]
    public void The_mecha_stands_still_when_control_is_taken_away()
    {
        Begin(mechaRank: 0);
        Board();
        DeviceFeed.Set(Key.W, true);
        Field.Run(0.5f);

        Controller.StopCtrl();
        // The key stays down, so only the loss of control can stop the movement.
        var stop = HeroAt;
        Field.Run(0.5f);

        Assert.Equal(stop, HeroAt);
    }

    [Fact]
    public void Full_energy_after_the_time_out_calls_nothing_and_leaves_the_gun_open()
    {
        Begin(mechaRank: 0);
        Field.Mode.bTimeOut = true;
        DeviceFeed.Set(MouseButton.Left, true);
        // The same energy brings the mecha within a second in Board, so a second without one shows
        // that the time-out holds it back.
        Field.Run(0.1f).Set("MechaSet.Energy", 100).Run(1);

        Assert.Empty(SceneObject.AllInWorld<BP_MechaBase>());
        Assert.True(Hero.Weapon!.bOpening);
    }

    [Fact]
    public void A_long_frame_ends_the_ride_only_once()
    {
        Begin(mechaRank: 0);
        Board();
        Field.Set("MechaSet.Energy", 0.1f);

        // One step of 0.33 seconds with almost no energy left: the ride must end within it, and
        // leave exactly one wave.
        GameLoop.Step(0.33f);

        Assert.Single(SceneObject.AllInWorld<Vfx>(), effect => effect.SceneObject.Name == "NS_MechaWave");
    }

    private BP_Mecha1 Board()
    {
        Field.Invulnerable().Set("MechaSet.Energy", 100).RunUntil(() => Controller.Target is BP_Mecha1, 1).Quiet().Run(0.1f);
        return (BP_Mecha1)Controller.Target!;
    }
}
