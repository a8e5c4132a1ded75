/*
 * Tests what the player sees during a battle: counters, health, skills, bit slots, alerts,
 * dialogue, labels and the markers of distant items. The tests change the hero's attributes or set
 * an event channel, run the game for a moment, and then read the bound data or the widgets
 * themselves. Marker tests place an actor at a known distance from the hero, announce it through
 * SceneItems and find the widget by its target. Positions are compared as screen bounds, and
 * visibility mostly as the alpha that CanvasGroup works out for an object.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Battle;

public sealed class HudTests : GameTest
{
    private static TWBP_EquipmentInfo.TInfo Equipment => Data.WBP_EquipmentInfo.P1;

    [Fact]
    public void CountersAndHealthFollowTheHero()
    {
        var field = Battlefield.Start().Quiet();
        var (hud, head) = (field.Hero.HUD!, field.Hero.HeadPanel!);
        // The kills are read as a baseline, since the expected counter is this value plus the
        // three sent.
        int kills = hud.KillAmount;
        float reported = 0;
        var crystals = Data.DataEvent.Battle.Collect.CrystalG;
        crystals.BindEvent(null, () => reported += crystals.TargetValue.ValueFloat);

        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.KillEnemy, 3);
        field.Set("CollectSet.Gold", 30);
        Assert.Equal(0, head.PopArea.ChildCount);
        // Gold goes from 30 to 61 and back to 50. The pop-up shows the rise of 31, and the
        // reported total is 30 + 31 = 61, because spending is not taken off what was collected;
        // the counter itself shows 50.
        field.Set("CollectSet.Gold", 61).Set("CollectSet.Gold", 50).Set("CollectSet.Money", 25).Set("LevelSet.Level", 7).Run(0.1f);

        Assert.Equal((kills + 3, 50, 25), (Data.MainHUD.Kill.ValueInt, Data.MainHUD.Gold.ValueInt, Data.MainHUD.Money.ValueInt));
        Assert.Equal(61, reported);
        Assert.EndsWith("+31", head.PopArea.GetInChildren<Label>()!.Text);
        Assert.Equal("Lv.7", One<WBP_LevelAndExp>().text.Text);

        float max = field.Get("HealthSet.MaxHealth");
        // Just above 30% of full health the blood overlay stays off, and at 25% it must come on.
        field.Set("HealthSet.Health", max * 0.301f);
        Assert.False(hud.BloodImg.ActiveSelf);
        field.Set("HealthSet.Health", max * 0.25f).Run(1.5f);
        Assert.True(hud.BloodImg.ActiveSelf);
        Assert.Equal(0.25f, head.Health.FillAmount, 0.05f);
        // The pop-up has had its time by now and must have removed itself.
        Assert.Equal(0, head.PopArea.ChildCount);
    }

    [Fact]
    public void WithoutItsChipsTheHudStillCountsAndPausesButRefusesAutomaticFire()
    {
        Battlefield.Prepare("Jungle", 1, []);
        // The display chip and the automatic aim are taken out before the battle is entered, so
        // the HUD is built without them.
        UChipSystem.Instance.GetActiveConfig().List.RemoveAll(chip => chip is "HUDDisplay" or "AutoAim");
        var field = Battlefield.Enter().Land().Quiet().Set("CollectSet.Money", 40).Run(0.2f);
        // The equipment panel is invisible but its data goes on being kept, which is why the
        // dash's cooldown can still be read further down.
        Assert.Equal(0, CanvasGroup.AlphaOf(One<WBP_EquipmentInfo>().SceneObject));
        Assert.Equal(40, BPFL_Player.PlayerAllMoney());

        DeviceFeed.Tap(Key.Space);
        DeviceFeed.Tap(MouseButton.Middle);
        Step(3);
        Assert.True(Equipment.Dash.InCD.ValueBool);
        Assert.False(Data.MainHUD.AutoFire.ValueBool);
        // The refusal is compared through the same translation table, so the check does not depend
        // on the language.
        Assert.Equal(I18N.instance.getValue("自动攻击提示"), Toast.Text);

        PointAt(field.Hero.HUD!.SceneObject.Search("Pause")!);
        DeviceFeed.Tap(MouseButton.Left);
        Step(3);
        // Pausing is asked for a second time on top of the click. One close must still end the
        // pause, so the second request may not stack another.
        field.Hero.HUD.OnPause();
        Assert.True(GameManager.Paused);
        One<WBP_PauseMenu>().Close();
        Assert.False(GameManager.Paused);
    }

    [Theory]
    [InlineData(0, 0)] // Locked.
    [InlineData(8, 0)] // Too few crystals.
    [InlineData(8, 200)] // Offered and declined.
    public void BackingOutOfASpeedUpResumesTheBattle(int level, int crystals)
    {
        var field = Battlefield.Start("Jungle", level).Quiet().Set("CollectSet.Gold", crystals);
        // Setting the channel asks for the speed-up as its button would, and the battle pauses
        // behind the offer.
        Data.MainHUD.SpeedUp.Value = "";
        Step(3);
        Assert.True(GameManager.Paused);

        DeviceFeed.Tap(Key.Escape);
        Step(3);
        // Declining must give back the normal time scale as well as the HUD; a scale left changed
        // would go unnoticed on screen.
        Assert.Equal(1, Time.Scale);
        Assert.Same(field.Hero.HUD, UIManager.Top);
    }

    /// <summary>
    /// A limit of 4 gives four slots with the last two empty. A limit of -1 gives just as many
    /// slots as there are bits, here two.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(-1, 2)]
    public void BitSlotsFollowTheLimitAndListTheirUpgrades(int limit, int slots)
    {
        var field = Battlefield.Start("Jungle", 8).Quiet();
        field.Hero.UpgradeSystem.MaxBitAmount = limit;
        field.Take("GiveCloseInGun", "GiveHaloWheel");

        Assert.Equal(slots, Equipment.Bits.Count);
        Assert.Equal(("Icon/Bits/T_HaloWheel.PNG", 1), (Equipment.Bits[1].Icon.ValueString, Equipment.Bits[1].Level.ValueInt));
        Assert.All(Equipment.Bits.Skip(2), slot => Assert.Equal(("", 0), (slot.Icon.ValueString, slot.Level.ValueInt)));

        // Pointing at the second slot must open the details for the bit in it, with a single line
        // for its one upgrade.
        PointAt(One<WBP_EquipmentInfo>().SceneObject.GetInChildren<GridLayout>()!.SceneObject.Children[1]);
        Assert.True(Equipment.BitInfo.Show.ValueBool);
        Assert.Equal(field.Hero.UpgradeSystem.GetItem("GiveHaloWheel")!.Title(), Assert.Single(Equipment.BitInfo.BitList).ValueString);
    }

    [Fact]
    public void ASkillCountsItsOwnPlayersCooldownDown()
    {
        Battlefield.Start().Quiet();
        var skill = Equipment.Overlord;
        // The other player's cooldown comes first and must leave this player's skill blank. Then
        // the same event with index 0 shows 4.2 seconds, rounded up to 5.
        foreach (int player in new[] { 1, 0 })
        {
            Data.Event.OverloadCD.PlayerIndex.Value = player;
            Data.Event.OverloadCD.Float.Value = 4.2f;
            Data.Event.OverloadCD.DoEvent();
            Step();
            Assert.Equal(player == 0 ? "5" : "", skill.CDTxt.ValueString);
        }

        Run(2.1f);
        // After 2.1 of the 4.2 seconds slightly less than half is gone or left, so the ring stands
        // near 0.5 and the text, rounded up, reads 3. Another 2.2 seconds pass the end.
        Assert.Equal(("3", true), (skill.CDTxt.ValueString, skill.InCD.ValueBool));
        Assert.Equal(0.5f, skill.CD.ValueFloat, 0.02f);
        Run(2.2f);
        Assert.False(skill.InCD.ValueBool);
    }

    [Fact]
    public void TheClockAndTheMissionShowTheBattlesProgress()
    {
        var field = Battlefield.Start().Quiet();
        var clock = WBP_SurvivorTimePanel.Instance!;
        var mission = UMapManager.Instance.MainMission!;
        // The clock shows what is left, so 125 seconds before the countdown's end it reads 02:05.
        field.Mode.AC_Clock.ChangeTime(field.Mode.CountdownTime() - 125);
        // Adding the difference brings the progress to 7 whatever the mission had before.
        mission.AddProgress(7 - mission.Progress);
        Step(2);
        Assert.Equal(("02:05", 1f), (clock.TimeTxt.Text, CanvasGroup.AlphaOf(clock.SceneObject)));
        Assert.EndsWith($"[7/{mission.TargetValue}]", Data.WBP_MissionPanel.MainMission.Text.ValueString);

        field.TimeOut();
        Run(0.5f);
        Assert.Equal(0, CanvasGroup.AlphaOf(clock.SceneObject));
    }

    [Fact]
    public void AlertsGoByPriorityAndLeaveNoCountdownBehind()
    {
        Battlefield.Start().Quiet();
        var alerts = One<WBP_AlertPanel>();
        // The boss alert is shown and withdrawn at once, so the warning about the area must come
        // back or stay. Its ten seconds have then run for 3.5, and the 6.5 left are rounded up to
        // 7.
        Data.Event.ShowTips.Value = "OutArea";
        Data.Event.ShowTips.Value = "Boss";
        Data.Event.HideTips.Value = "Boss";
        Run(3.5f);
        Assert.Equal(("OutArea", "7"), (alerts.CurrentID, alerts.CDTxt.Text));

        Data.Event.HideTips.Value = "OutArea";
        Data.Event.ShowTips.Value = "Elite";
        Run(2);
        // An alert without a countdown must clear the text that the earlier one left. It is still
        // up after two seconds and gone after 4.5.
        Assert.Equal(("Elite", "", 1f), (alerts.CurrentID, alerts.CDTxt.Text, CanvasGroup.AlphaOf(alerts.SceneObject)));
        Run(2.5f);
        Assert.Equal(("None", 0f), (alerts.CurrentID, CanvasGroup.AlphaOf(alerts.SceneObject)));
    }

    [Fact]
    public void ANewDialogueCutsTheOldOneOffAndPlaysAtItsOwnPace()
    {
        Battlefield.Start().Quiet();
        var radio = One<WBP_DialoguePanel>();
        Data.Event.ShowDialog.Value = "Clear_Finish";
        // The first dialogue is cut off after three seconds. The second is then timed from its own
        // start: its first row is still up after four seconds, the next one after five, and the
        // panel is gone by 9.5.
        Run(3);
        Data.Event.ShowDialog.Value = "MissionFinish";
        Run(4);
        AssertSays("MissionFinish_0");
        Run(1);
        AssertSays("MissionFinish_1");
        Run(4.5f);
        Assert.Equal(0, CanvasGroup.AlphaOf(radio.SceneObject));

        void AssertSays(string row) => Assert.Equal(
            (I18N.instance.getValue(ConfigManager.Instance.DT_Dialogue[row].Content), 1f),
            (radio.ContentTxt.Text, CanvasGroup.AlphaOf(radio.SceneObject)));
    }

    [Fact]
    public void LeavingOneItemLeavesTheActionToAnotherInReach()
    {
        Battlefield.Start().Quiet();
        var (first, second, distant) = (Tip(), Tip(), Tip());
        first.ShowInteractive();
        second.ShowInteractive();
        // This tip was not shown before, so hiding it must leave the action with the second item.
        // Releasing the second then hands the action back to the first, which is still in reach.
        distant.HideInteractive();
        Assert.Same(second.target, Equipment.ShowAction.Value);
        second.Release();
        Assert.Same(first.target, Equipment.ShowAction.Value);

        static WBP_InteractiveTips Tip() =>
            (WBP_InteractiveTips)HUDBindPool.Spawn(nameof(WBP_InteractiveTips), tip => tip.target = Actor(default))!;
    }

    [Fact]
    public void ThePodsLabelKeepsClearOfTheClockAtTheLanding()
    {
        Battlefield.Start().Quiet().Run(3);
        var label = SceneObject.AllInWorld<WBP_InteractiveTips>().Single(tip => tip.target is BP_LandingPod);
        var (bounds, clock) = (label.Panel.Rect().ScreenBounds, One<WBP_SurvivorTimePanel>().SceneObject.Rect().ScreenBounds);

        Assert.True(label.SceneObject.IsActive);
        Assert.False(bounds.Overlaps(clock), $"The label at {bounds} lies under the clock at {clock}.");
        // The band at the top is given in canvas units, so it is scaled to pixels before it is
        // taken off the screen's height. One pixel is allowed for rounding.
        Assert.InRange(bounds.Max.Y, 0, Screen.Height - HUDBind.TopBand * CanvasRoot.Scale + 1);

        // One whose item lies beyond the top of the view is not held on the screen.
        var far = HUDBindPool.Spawn(nameof(WBP_InteractiveTips), tip => tip.target = Actor(label.target!.GetActorLocation() + Vector3.UnitZ * 80))!;
        Step();
        Assert.True(far.SceneObject.Rect().ScreenBounds.Y >= Screen.Height);
    }

    [Fact]
    public void AMarkerPointingStraightUpKeepsClearOfThePodsLabelAtTheLanding()
    {
        Battlefield.Start().Quiet().Run(3);
        var label = SceneObject.AllInWorld<WBP_InteractiveTips>().Single(tip => tip.target is BP_LandingPod);
        // An item 80 units straight ahead of the pod puts its marker at the top centre, where it
        // could cross the pod's label.
        var item = Actor(label.target!.GetActorLocation() + Vector3.UnitZ * 80);
        SceneItems.Announce(item, ESceneItemType.Airdrop);
        Run(0.3f);

        var marker = SceneObject.AllInWorld<WBP_SceneItemTip>().Single(tip => tip.target == item);
        var (dial, arrow, name) = (marker.SceneObject.Rect().ScreenBounds, marker.ArrowRoot.ScreenBounds, label.Panel.Rect().ScreenBounds);
        Assert.True(label.SceneObject.IsActive && marker.DistanceTxt.SceneObject.IsActive);
        Assert.Equal(0.5f, dial.Center.X / Screen.Width, 0.03f);
        Assert.True(dial.Center.Y > Screen.Height * 0.7f, $"The marker at {dial} is not at the top of the screen.");
        // The arrow is tested apart from the dial because it reaches out further towards the
        // label.
        Assert.False(arrow.Overlaps(name), $"The marker's arrow at {arrow} crosses the label at {name}.");
    }

    /// <summary>
    /// The rows mark out the rules: a question mark shows at 6.5 units but not at 5.5 or 41.5,
    /// while a crystal shows even at 1. A dropship 90 units behind the hero shows too, and its
    /// marker is held near the lower edge of the screen.
    /// </summary>
    [Theory]
    [InlineData(ESceneItemType.Question, 6.5f, true)]
    [InlineData(ESceneItemType.Question, 5.5f, false)]
    [InlineData(ESceneItemType.Question, 41.5f, false)]
    [InlineData(ESceneItemType.Crystal, 1, true)]
    [InlineData(ESceneItemType.DropShip, -90, true)]
    public void MarkersShowByKindAndDistanceStayOnScreenAndGoWithTheirTarget(ESceneItemType kind, float distance, bool shown)
    {
        var field = Battlefield.Start().Quiet();
        var item = Actor(field.Hero.GetActorLocation() + Vector3.UnitZ * distance);
        SceneItems.Announce(item, kind);
        Run(0.3f);

        var marker = SceneObject.AllInWorld<WBP_SceneItemTip>().Single(tip => tip.target == item);
        Assert.Equal(shown, marker.DistanceTxt.SceneObject.IsActive);
        var place = marker.SceneObject.Rect().ScreenBounds.Center / Screen.Size;
        Assert.Equal(0.5f, place.X, 0.03f);
        Assert.InRange(place.Y, distance < 0 ? 0.05f : 0.4f, distance < 0 ? 0.2f : 0.95f);

        // Switching the target off must give the marker back to its pool by the next step, or it
        // would go on pointing at nothing.
        item.SceneObject.SetActive(false);
        Step();
        Assert.False(marker.IsSpawned);
    }

    // A hidden marker is not placed, so the check that shows it again must place it before it is seen.
    [Fact]
    public void AMarkerShownAgainStandsWhereItsTargetHasGoneMeanwhile()
    {
        var field = Battlefield.Start().Quiet();
        var hero = field.Hero.GetActorLocation();
        var item = Actor(hero + Vector3.UnitZ * 6.5f);
        SceneItems.Announce(item, ESceneItemType.Question);
        Run(0.3f);
        var marker = SceneObject.AllInWorld<WBP_SceneItemTip>().Single(tip => tip.target == item);
        float ahead = marker.SceneObject.Rect().ScreenBounds.Center.Y;

        // At 5.5 units the marker hides. The item then jumps to the other side of the hero while
        // it is hidden, so a marker that kept its old place would reappear ahead of him.
        item.SetActorLocation(hero + Vector3.UnitZ * 5.5f);
        Run(0.3f);
        Assert.False(marker.IsShown);
        item.SetActorLocation(hero - Vector3.UnitZ * 6.5f);
        RunUntil(() => marker.IsShown, withinSeconds: 0.3f);
        // The item is now behind the hero, so the marker has to stand at least a tenth of the
        // screen lower than before.
        Assert.InRange(marker.SceneObject.Rect().ScreenBounds.Center.Y, 0, ahead - Screen.Height / 10f);
    }

    [Fact]
    public void AnItemReusedWithinOneFrameKeepsOneMarkerAndOneThatIsNotAnnouncedAgainNone()
    {
        var field = Battlefield.Start().Quiet();
        var near = field.Hero.GetActorLocation() + Vector3.UnitZ * 12;
        var core = ItemPool.SpawnAsync(SceneItems.Folder, nameof(BP_SuperCore), null, item => item.SetActorLocation(near))!;
        var plain = Actor(field.Hero.GetActorLocation() + Vector3.UnitZ * 14);
        SceneItems.Announce(plain, ESceneItemType.MissionTarget);
        Run(0.5f);
        Assert.Single(SceneObject.AllInWorld<WBP_SceneItemTip>(), tip => tip.target == core);

        // Both come back within the frame, the pooled core announcing its new life and the plain one silent.
        core.Release();
        // The pool must hand back the very same object. Only then does the test show that the
        // marker of its first life is not kept beside that of the second.
        Assert.Same(core, ItemPool.Spawn(nameof(BP_SuperCore)));
        plain.SceneObject.SetActive(false);
        plain.SceneObject.SetActive(true);
        // Half a second gives late marker checks time to run, so a doubled or wrongly revived
        // marker would have appeared.
        Run(0.5f);

        var markers = SceneObject.AllInWorld<WBP_SceneItemTip>();
        Assert.Single(markers, tip => tip.target == core && tip.IsSpawned);
        Assert.DoesNotContain(markers, tip => tip.target == plain && tip.IsSpawned);
    }

    [Fact]
    public void AScreenOverTheHudCoversTheMarkersToo()
    {
        var field = Battlefield.Start().Quiet();
        var item = Actor(field.Hero.GetActorLocation() + Vector3.UnitZ * 12);
        SceneItems.Announce(item, ESceneItemType.Question);
        Run(0.3f);
        var marker = SceneObject.AllInWorld<WBP_SceneItemTip>().Single(tip => tip.target == item).SceneObject;
        Assert.True(CanvasGroup.AlphaOf(marker) > 0);

        field.Hero.HUD!.OnPause();
        Step(2);
        Assert.Equal(0, CanvasGroup.AlphaOf(marker));
        // The pod's label belongs to the HUD just as the marker does and has to vanish with it.
        Assert.Equal(0, CanvasGroup.AlphaOf(SceneObject.AllInWorld<WBP_InteractiveTips>().First(tip => tip.target is BP_LandingPod).SceneObject));

        UIManager.Top!.Close();
        Step(2);
        Assert.True(CanvasGroup.AlphaOf(marker) > 0);
    }

    [Theory]
    [InlineData(0)] // As the pause menu appears, its fade not yet begun.
    [InlineData(0.05f)] // Halfway through its fade.
    public void SettingsOpenedOverThePauseMenuHideItWhateverItsFade(float after)
    {
        Battlefield.Start().Quiet().Hero.HUD!.OnPause();
        var pause = One<WBP_PauseMenu>().SceneObject;
        Run(after);

        Data.PauseMenu.Setting.DoEvent();
        Run(0.3f);
        Assert.IsType<WBP_GameSetting_NeedConfirm>(UIManager.Top);
        Assert.Equal(0, CanvasGroup.AlphaOf(pause));

        UIManager.Top!.Close();
        Step(2);
        // Closing the settings must bring the pause menu back at full strength, even if its own
        // fade was cut short.
        Assert.Equal(1, CanvasGroup.AlphaOf(pause));
    }

    [Fact]
    public void TheMissionPanelDoesNotHideAMarker()
    {
        var field = Battlefield.Start().Quiet();
        // This direction, to the left and ahead, puts the marker where the mission panel is, so it
        // has to be shifted. The non-zero shift shows that the case was really met.
        var item = Actor(field.Hero.GetActorLocation() + new Vector3(-30, 0, 18));
        SceneItems.Announce(item, ESceneItemType.MissionTarget);
        Run(0.3f);

        var marker = SceneObject.AllInWorld<WBP_SceneItemTip>().Single(tip => tip.target == item).SceneObject.Rect();
        Assert.NotEqual(Vector2.Zero, marker.Shift);
        Assert.False(One<WBP_MissionPanel>().SceneObject.Rect().ScreenBounds.Contains(marker.ScreenBounds.Center));
    }

    [Fact]
    public void TheOpeningCardNamesThePlaceBesideTheMissionsNotOverThem()
    {
        Battlefield.Prepare("Lava", 9, []);
        var field = Battlefield.Enter();
        field.RunUntil(() => SceneObject.AllInWorld<IntroductionPanel>().Count > 0, 2).Run(1.5f);
        var name = One<IntroductionPanel>().AreaTxt;

        Assert.NotEqual("", name.Text);
        // A clipped name could pass the overlap check by being cut short, so it must fit its box
        // as well.
        Assert.False(name.IsClipped);
        Assert.False(name.SceneObject.Rect().ScreenBounds.Overlaps(One<WBP_MissionPanel>().SceneObject.Rect().ScreenBounds));
    }

    /// <summary>
    /// Besides finding the widget it asserts that there is exactly one, so a doubled panel fails
    /// here.
    /// </summary>
    private static T One<T>() where T : class => Assert.Single(SceneObject.AllInWorld<T>());

    private static AActor Actor(Vector3 position) => SceneObject.Create("Item").At(position).Add<AActor>();

    /// <summary>
    /// The pointer is moved to the middle of the widget, and two steps let the game take in the new
    /// position before anything is read or clicked.
    /// </summary>
    private static void PointAt(SceneObject widget)
    {
        DeviceFeed.Pointer = widget.Rect().ScreenBounds.Center;
        Step(2);
    }
}
