/*
 * Feeds raw keys, mouse buttons, sticks and pad buttons into the game and checks what the hero
 * does with them. After Begin, a test sets or taps a device input, lets the battle run so that the
 * input is read, and compares position, facing, weapon state or the HUD's values. Held inputs stay
 * down until the test sets them back, while Press taps one and runs two frames. Some cases run
 * once for the keyboard or mouse and once for the gamepad, to hold both to the same result.
 */
using Vorhaven.Engine.Input;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Characters;

public sealed class HeroControlTests : HeroTest
{
    [Fact]
    public void Keys_move_the_hero_at_once_and_no_faster_on_a_diagonal()
    {
        Begin();
        DeviceFeed.Set(Key.W, true);
        DeviceFeed.Set(Key.D, true);
        // A single frame must already move him on both axes, which rules out a delayed start.
        Field.Run(Battlefield.FrameSeconds);
        Assert.True(HeroAt.X > 0 && HeroAt.Z > 0);

        Field.Run(1 - Battlefield.FrameSeconds);
        // Speed attributes are in hundredths of a unit: 520 means 5.2 units in a second. If the
        // two keys simply added up, he would get about 7.4 units far on the diagonal.
        Assert.Equal(Field.Get("MovementSet.MoveSpeed") / 100, HeroAt.Length(), 0.05f);
        Assert.True(Hero.HasTag("State.Moving"));

        DeviceFeed.Set(Key.W, false);
        DeviceFeed.Set(Key.D, false);
        var stop = HeroAt;
        Field.Run(0.2f);
        Assert.Equal(stop, HeroAt);
        Assert.False(Hero.HasTag("State.Moving"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hero_hits_what_the_cursor_or_the_stick_points_at_and_slows_while_he_fires(bool gamepad)
    {
        Begin();
        var enemy = Dummy(-6, 0);
        if (gamepad)
            DeviceFeed.RightStick = -Vector2.UnitX;
        else
            DeviceFeed.Set(MouseButton.Left, true);
        for (int i = 0; i < 20; i++)
        {
            // PointAt stores a place on the screen, which goes stale as the camera or the enemy
            // moves, so the aim is renewed every 0.05 seconds for one second.
            PointAt(enemy.GetActorLocation());
            Field.Run(0.05f);
        }

        Assert.True(IsHurt(enemy));
        Assert.Equal(Field.Get("MovementSet.ShootingMoveSpeed") / 100, Hero.AC_MoveCtrl_.Speed);

        DeviceFeed.RightStick = default;
        DeviceFeed.Set(MouseButton.Left, false);
        Field.Run(0.5f);
        Assert.False(Hero.Weapon!.bOpening);
        // With the gun closed, the speed comes from the armour again and no longer from
        // ShootingMoveSpeed.
        Assert.Equal(Hero.PowerArmor.GetCurrentData().MoveSpeed / 100, Hero.AC_MoveCtrl_.Speed);
    }

    [Fact]
    public void The_aim_chip_fires_under_a_resting_cursor_and_gives_way_to_the_button_at_once()
    {
        Begin(autoAim: true);
        var enemy = Dummy(0, -4);
        // Begin left the cursor to the north and no button is down, so a hit on an enemy to the
        // south can only come from the automatic aim.
        Field.RunUntil(() => IsHurt(enemy), 2);

        PointAt(new Vector3(0, 0, 7));
        DeviceFeed.Set(MouseButton.Left, true);
        // One frame is all the button gets to turn the hero from south to north.
        Field.Run(Battlefield.FrameSeconds);
        Assert.True(Hero.SceneObject.Forward.Z > 0.99f);

        DeviceFeed.Set(MouseButton.Left, false);
        Field.Run(1);
        Assert.True(Hero.SceneObject.Forward.Z < -0.9f && Hero.Weapon!.bOpening);

        DeviceFeed.Tap(MouseButton.Middle);
        Field.Run(0.1f);
        // Negating the "or" demands that both are off: the gun itself and the switch the HUD
        // shows.
        Assert.False(Hero.Weapon.bOpening || Data.MainHUD.AutoFire.ValueBool);
    }

    [Fact]
    public void A_dash_goes_five_units_through_enemies_unharmed_and_then_cools_down()
    {
        Begin();
        Dummy(0, 2);
        Press(Key.Space);
        float health = Field.Health;
        // Press has run two frames, so this blow lands during the dash. The dummy stands at z = 2,
        // in the middle of the path.
        Hurt(10);
        Field.Run(0.4f);
        Assert.Equal(health, Field.Health);
        Assert.InRange(HeroAt.Z, 4.9f, 5.5f);

        var stop = HeroAt;
        // Comes about 0.4 seconds after the first dash, while the cooldown still runs, so he must
        // not move at all.
        Press(Key.Space);
        Assert.Equal(stop, HeroAt);
    }

    [Fact]
    public void Nothing_reaches_the_hero_in_a_pause_nor_from_the_use_key_with_nothing_in_reach()
    {
        Begin();
        // Comes before the pause, so that the use key is really handled with nothing near.
        Press(Key.E);
        GameManager.Paused = true;
        PointAt(new Vector3(-7, 0, 0));
        DeviceFeed.Set(MouseButton.Left, true);
        Press(Key.Q);

        Assert.True(Hero.SceneObject.Forward.Z > 0.99f);
        Assert.False(Hero.bIsAttacking || Hero.SkillHandle!.IsActive);
    }

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, false)]
    public void The_end_of_a_level_up_gives_control_back_only_to_a_hero_on_his_feet(bool falls, int revivals, bool hasControl)
    {
        Begin();
        Field.Set("HealthSet.RevivalAmount", revivals);
        UBPFL_GAS.AddTag(Hero, "State.LevelUp");
        Assert.False(Data.MainHUD.ShowControl.ValueBool);
        // No frame runs between the fall and the end of the level-up, so even a hero with a
        // revival left is still down when the tag goes.
        if (falls)
            Hurt(9999);

        UBPFL_GAS.RemoveTag(Hero, "State.LevelUp");

        Assert.Equal(hasControl, Data.MainHUD.ShowControl.ValueBool);
    }

    [Fact]
    public void Automatic_fire_without_the_chip_outlasts_a_released_aim_and_a_loss_of_control()
    {
        Begin();
        UInputAction.IA_ToggleAutoFire.Invoke(true);
        Field.Run(0.1f);
        Assert.True(Hero.Weapon!.bOpening);

        Controller.StopCtrl();
        Assert.False(Hero.Weapon.bOpening);
        Controller.ResumeCtrl();
        // The gun reopens inside ResumeCtrl itself, as no frame runs in between.
        Assert.True(Hero.Weapon.bOpening);
    }

    [Fact]
    public void The_gamepad_walks_dashes_uses_the_skill_and_switches_automatic_fire()
    {
        Begin(autoAim: true);
        DeviceFeed.LeftStick = Vector2.UnitX;
        Field.Run(0.2f);
        float walked = HeroAt.X;
        Assert.InRange(walked, 0.5f, 1.5f);

        Press(PadButton.LB);
        // The stick is let go once the dash has begun, so that walking adds little to the distance
        // measured from where he stood before it.
        DeviceFeed.LeftStick = default;
        Field.Run(0.3f);
        Assert.InRange(HeroAt.X - walked, 4.9f, 5.7f);
        Assert.False(Hero.SkillHandle!.IsActive);

        Press(PadButton.RB);
        Assert.True(Hero.SkillHandle.IsActive);
        Press(PadButton.Y);
        Assert.False(Controller.AutoAim!.bAutoFire || Data.MainHUD.AutoFire.ValueBool);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_use_key_and_its_button_reach_the_item_at_hand(bool gamepad)
    {
        Begin();
        var lode = Field.Drop<BP_InteractiveItemBase>("MainMission/BP_Lode", new Vector3(4, 0, 0));
        Field.Approach(lode).Run(0.1f);
        // Being near is not enough: the item has no controlling actor until the input comes.
        Assert.Null(lode.CtrlActor);

        if (gamepad)
            Press(PadButton.A);
        else
            Press(Key.E);
        Assert.Same(Hero, lode.CtrlActor);
    }
}
