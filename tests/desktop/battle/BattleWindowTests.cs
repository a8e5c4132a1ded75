/*
 * Real X input, sent through xdotool, is followed through the window and the device poller into a
 * running battle. Both tests share one window and one poller, and drive the game by hand through
 * Frames, which draws, polls, checks a condition and only then steps the game. The first test
 * expects each press to show after exactly one step, so input must be sent between two calls of
 * Frames. The second moves the focus to another program and waits for the pause menu.
 */
using System.Diagnostics;
using Vorhaven.Content;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;
using Vorhaven.Tests.Canvas;

namespace Vorhaven.Tests.Battle;

/// <summary>The battle keys and the mouse, pressed on the X server and read by the desktop's own poller.</summary>
public class BattleWindowTests : WorldTest
{
    private readonly GameWindow window = new(960, 540);
    private readonly DevicePoller devices = new();

    public BattleWindowTests() => GameContent.Install();

    public override void Dispose()
    {
        // The window closes before the base class tears down its own state.
        window.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Every_battle_key_and_button_of_the_mouse_acts_on_the_next_frame()
    {
        // The first loadout has the aiming chip: the cursor steers only while the button is held.
        Career.ReadyFor("Jungle", 0, rank: 0);
        Career.StartBattle("Jungle", 0);
        UCommonSaveSystem.Instance.SaveGame!.bFirstGame = false;
        var field = Battlefield.Enter().Land().Quiet().MoveHero(Vector3.Zero).Run(1);
        var hero = field.Hero;
        SceneObject.AllInWorld<BP_LandingPod>().Single().Release();
        Frames(() => false, 5);

        var start = hero.GetActorLocation();
        Xdotool.Run("keydown d keydown w");
        Assert.Equal(1, Frames(() => hero.GetActorLocation().X > start.X && hero.GetActorLocation().Z > start.Z));
        Xdotool.Run("keyup d keyup w");
        // One frame takes in the releases before the resting place is noted; without it the hero
        // could still move on the old keys.
        Frames(() => false, 1);
        var stop = hero.GetActorLocation();
        // The condition never holds, so all three steps run and the returned -1 is ignored.
        Frames(() => false, 3);
        Assert.Equal(stop, hero.GetActorLocation());

        // WorldToScreen counts y from the bottom and the X server from the top, hence the
        // subtraction below: in a window 540 high, y 200 becomes 340 below its top edge.
        var west = Camera.Main!.WorldToScreen(hero.GetActorLocation() + new Vector3(-5, BattleControls.AimHeight, 0));
        var corner = Raylib_cs.Raylib.GetWindowPosition();
        Xdotool.Run($"mousemove {corner.X + (int)west.X} {corner.Y + Screen.Height - (int)west.Y} mousedown 1");
        // For a unit vector, X below -0.95 means facing within about 18 degrees of west.
        Assert.Equal(1, Frames(() => hero.SceneObject.Forward.X < -0.95f && hero.Weapon!.bOpening));
        Xdotool.Run("mouseup 1");
        Assert.Equal(1, Frames(() => !hero.Weapon!.bOpening));

        var before = hero.GetActorLocation();
        Xdotool.Run("key space");
        Assert.Equal(1, Frames(() => hero.GetActorLocation() != before));
        Xdotool.Run("key q");
        Assert.Equal(1, Frames(() => hero.SkillHandle!.IsActive));

        // The test compares with the setting as found, so it works whether auto fire starts on or
        // off.
        bool autoFire = Data.MainHUD.AutoFire.ValueBool;
        Xdotool.Run("mousedown 2");
        Assert.Equal(1, Frames(() => Data.MainHUD.AutoFire.ValueBool != autoFire));
        Xdotool.Run("mouseup 2");

        var lode = field.Drop<BP_InteractiveItemBase>("MainMission/BP_Lode", hero.GetActorLocation() + new Vector3(4, 0, 0));
        field.Approach(lode).Run(0.1f);
        Xdotool.Run("key e");
        Assert.Equal(1, Frames(() => lode.CtrlActor == hero));
    }

    [Fact]
    public void Another_window_taking_the_focus_pauses_the_battle()
    {
        Career.ReadyFor("Jungle", 0, rank: 0);
        Career.StartBattle("Jungle", 0);
        UCommonSaveSystem.Instance.SaveGame!.bFirstGame = false;
        Battlefield.Enter().Land().Quiet().Run(1);
        SceneObject.AllInWorld<BP_LandingPod>().Single().Release();
        Xdotool.Run($"search --name ^Vorhaven$ windowfocus --sync");
        Assert.True(Frames(() => Application.HasFocus && UIManager.Top is WBP_MainHUD, followFocus: true) >= 0, "The battle never had the focus.");

        using var other = Process.Start("xmessage", "-name VorhavenFocusThief -geometry 200x60+0+0 other")!;
        try
        {
            // The search waits until the new window exists, as the process may start before its
            // window does.
            Xdotool.Run("search --sync --classname VorhavenFocusThief windowfocus --sync");
            Assert.True(Frames(() => UIManager.Top is WBP_PauseMenu, followFocus: true) >= 0, "Losing the focus did not pause the battle.");
            Assert.True(GameManager.Paused);
        }
        finally
        {
            // Disposing of a Process only frees its handle, so the program has to be killed for
            // its window to go, even after a failed assertion.
            other.Kill();
        }
    }

    /// <summary>The frames drawn and stepped until the condition holds, or -1.</summary>
    /// <param name="followFocus">Tells the game whether the window has the focus, as the desktop program does.</param>
    private int Frames(Func<bool> until, int most = 30, bool followFocus = false)
    {
        // A result of 0 means that the condition held before any step, and 1 that it took one:
        // frame 0 polls the key and steps, frame 1 sees the effect.
        for (int frame = 0; frame < most; frame++)
        {
            window.Draw();
            if (followFocus)
                Application.SetFocus(window.HasFocus);
            devices.Poll();
            if (until())
                return frame;
            GameLoop.Step(Battlefield.FrameSeconds);
        }
        return -1;
    }
}
