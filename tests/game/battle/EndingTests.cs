/*
 * Covers the ways a battle can end: boarding the dropship, dying, leaving the circle, giving up
 * and the endless mode. Most tests either play up to the end or set the GameEnd channel directly,
 * where true is a win, and then let AssertEnds check the result screen and the way home. Others
 * look at what the end pays and counts, reading the result panel's data, the inventory and the
 * statistics. Because the map manager and the statistics outlive a single battle, some
 * expectations are taken relative to values read beforehand.
 */
using System.Globalization;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Battle;

public class EndingTests : BattleModeTest
{
    private static UMapManager Map => UMapManager.Instance;

    [Fact]
    public void The_dropship_clears_the_field_and_boarding_wins_once_its_door_is_open()
    {
        Start().Invulnerable();
        // Both channels are listened to before the ship is called, so that the counts at the end
        // include the first landing and the first ending.
        var landings = Heard(Data.Event.Dropship.Landing);
        var endings = Heard(Data.Event.GameEnd);
        // The enemy's high level keeps it from falling to ordinary fire, so an empty field shows
        // that the ship cleared it.
        Field.Place("Cras", new Vector3(-60, 0, 0), level: 1000);
        var ship = Field.TimeOut();

        Run(6.5f);
        Assert.Empty(Battlefield.Enemies());
        Field.MoveHero(ship.GetActorLocation());
        // The hero is at the ship already, but a few frames there must not win yet.
        Step(5);
        Assert.Empty(endings);

        RunUntil(() => endings.Count > 0, 1);
        // The result screen must hold off for 3.5 seconds after the ending and then come within
        // one more.
        Run(3.5f);
        Assert.False(UIManager.IsOpen(nameof(WBP_ResultPanel)));
        AssertEnds(won: true, withinSeconds: 1);
        Assert.Equal((1, 1, 1), (landings.Count, endings.Count, Map.GetAreaData("Jungle").LevelScore));
    }

    [Fact]
    public void A_hero_who_only_stands_there_dies_and_is_still_paid()
    {
        Career.ReadyFor("Jungle", 0);
        UCommonSaveSystem.Instance.SaveGame!.bFirstGame = false;
        // Without automatic aim the idle hero gets less help, and he is expected to die within 90
        // seconds.
        UChipSystem.Instance.GetActiveConfig().List.Remove("AutoAim");
        Career.StartBattle("Jungle", 0);
        var field = Battlefield.Enter().Land().Set("CollectSet.Growth", 0);

        field.RunUntil(() => field.Hero.bIsDied, 90);
        AssertEnds(won: false);
        // Even a lost battle pays at least one unit of money, while the area's score stays at
        // zero.
        Assert.True(UVHInventory.Instance.Enough(UVHInventory.Money, 1));
        Assert.Equal(0, Map.GetAreaData("Jungle").LevelScore);
    }

    [Fact]
    public void Leaving_the_circle_loses_after_ten_seconds_in_a_row()
    {
        // Nine seconds outside, two inside and nine outside again make eighteen in total, but no
        // ten in a row, so the battle still runs. About one more second outside then completes the
        // ten.
        Start().MoveHero(new Vector3(0, 0, 130)).Run(9).MoveHero(new Vector3(0, 0, 40)).Run(2).MoveHero(new Vector3(0, 0, 130)).Run(9);
        Assert.False(Field.Mode.bIsGameEnded);
        AssertEnds(won: false, withinSeconds: 2);
    }

    [Fact]
    public void Giving_up_in_a_speed_up_and_retrying_starts_afresh_and_can_be_lost_again()
    {
        // The speed-up and the seven points of mission progress are there to be undone: after the
        // retry the time scale must be 1 again and the progress 0.
        Start().Mode.AC_TimeMachine.Buy();
        Map.MainMission!.AddProgress(7);
        Press(Key.Escape);
        Await<WBP_PauseMenu>();
        Click("Return");
        Await<WBP_ResultPanel>();
        Run(WBP_ResultPanel.ShowSeconds);
        Click("RetryBtn");
        // The old game mode has to be gone before joining, or the test might pick up the battle
        // that has just ended.
        RunUntil(() => !Field.Mode.Exists(), 1);

        Battlefield.Join().Run(2);
        Assert.Equal((1f, 0, 0), (Time.Scale, Map.MainMission.Progress, MyGameState.KillCount));

        // The same outcome as last time must close the menu all the same.
        Press(Key.Escape);
        Await<WBP_PauseMenu>();
        // The previous battle also ended with false, so a channel that reported only changed
        // values could leave the pause menu open here.
        Data.Event.GameEnd.Value = false;
        Step();
        Assert.False(UIManager.IsOpen(nameof(WBP_PauseMenu)));
        AssertEnds(won: false);
    }

    [Fact]
    public void An_endless_battle_lets_one_ship_go_and_is_won_on_the_next()
    {
        var endless = Start("Jungle", UMapManager.EndlessLevel).Invulnerable().Mode.AC_EndlessMode!;
        // The regular wait for a ship is about 1800 seconds. It is shortened to 15 afterwards so
        // that the second ship comes within the test.
        Assert.InRange(TimerManager.GetTimerRemainingTime(endless.timer), 1790, 1800);
        endless.ReturnPeriod = 15;
        endless.TestCountdown();
        var ship = endless.Dropship!;

        Run(10);
        // The clock is noted once the first ship has come and must stand still while it waits.
        // When the ship has left, more than 10.24 units away, the clock must run on.
        float clock = Field.Mode.AC_Clock.TimeCount;
        Field.MoveHero(ship.GetActorLocation() - Vector3.UnitZ * 6).Run(9.5f);
        Assert.Equal(clock, Field.Mode.AC_Clock.TimeCount);
        Run(2);
        Assert.True(Vector3.Distance(ship.GetActorLocation(), Field.Hero.GetActorLocation()) > 10.24f);
        Assert.True(Field.Mode.AC_Clock.TimeCount > clock);

        // Only when the flip-flop is back to false and the new ship is boarding does stepping to
        // it win the battle.
        RunUntil(() => endless is { bFlipFlop: false, Dropship.IsBoarding: true }, 25);
        Field.MoveHero(endless.Dropship!.GetActorLocation());
        AssertEnds(won: true);
        Assert.True(Map.GetEndlessData("Jungle", UMapManager.EndlessLevel).HighTime > clock);
    }

    /// <summary>
    /// In each row the ship lands 14 units further along Z than the hero. Along X it keeps 13.5
    /// from the middle, on the hero's side, so -3 becomes -13.5 and 0 goes to the positive side. A
    /// hero at 98 gets a ship at 92, which keeps it from landing too far out.
    /// </summary>
    [Theory]
    [InlineData(0, -20, 13.5f, -6)]
    [InlineData(-3, 0, -13.5f, 14)]
    [InlineData(98, 10, 92, 24)]
    public void The_ship_lands_north_of_the_hero_but_clear_of_the_pod(float x, float z, float shipX, float shipZ) =>
        Assert.Equal(new Vector3(shipX, 0, shipZ), Start().MoveHero(new Vector3(x, 0, z)).Mode.DropshipLocation());

    [Theory]
    [InlineData(true, 100, "+0%")]
    [InlineData(false, 90, "-10%")]
    public void The_result_pays_the_lines_times_the_earnings_and_the_mission_only_on_a_win(bool win, int kesh, string bracket)
    {
        Start().Set("CollectSet.Kesh", kesh).Set("CollectSet.Gold", 40).Hero.AddMoney(5000);
        // The clock is paused before its time is set, so that exactly 100 seconds are paid
        // whatever the wait for the panel takes.
        Field.Mode.AC_Clock.Pause();
        Field.Mode.AC_Clock.TimeCount = 100;
        MyGameState.KillCount = 50;
        // Progress of 3 out of 8 is 0.375, shown as 38% on a win and a loss alike but added to the
        // sum only on a win.
        Map.MainMission!.TargetValue = 8;
        Map.MainMission.Progress = 3;
        Data.Event.GameEnd.Value = win;
        Await<WBP_ResultPanel>(5);

        var scores = ConfigManager.Instance.DT_Score;
        float sum = 5000 + 100 * scores["SurvivorTime"].Score + 50 * scores["Killed"].Score + 40 * scores["CrystalG"].Score
            + Field.Get("LevelSet.Level") * scores["Level"].Score + (win ? 0.375f * scores["MissionCompleted0"].Score : 0);
        var result = Data.WBP_ResultPanel;
        // The product is cut down to a whole number. At 90 earnings the sum is multiplied by 0.9,
        // which the title shows as -10%.
        int pay = (int)(sum * kesh / 100);
        Assert.Equal(pay.ToString(), result.Total.value.ValueString);
        Assert.EndsWith($"({bracket})", result.Total.title.ValueString);
        Assert.Contains("38%", result.list[4].title.ValueString);
        // The total is written like every other figure of the slip, with its thousands marked.
        Run(WBP_ResultPanel.ShowSeconds);
        var shown = SceneObject.AllInWorld<Label>().Where(label => label.SceneObject.IsActive).Select(label => label.Text).ToList();
        Assert.True(shown.Contains(pay.ToString("N0", CultureInfo.InvariantCulture)), string.Join(" | ", shown));
        Assert.DoesNotContain(pay.ToString(CultureInfo.InvariantCulture), shown);
        Assert.True(result.ShowRetry.ValueBool);
        Assert.True(UVHInventory.Instance.EnoughPrice(new FPrice(pay, 40)));
        // Together with the check before it, this pins the money to exactly the pay: that much is
        // there, and one more is not.
        Assert.False(UVHInventory.Instance.Enough(UVHInventory.Money, pay + 1));
    }

    [Fact]
    public void Minutes_survived_are_sent_one_by_one_and_at_the_end_replaced_by_their_total()
    {
        var clock = Start().Mode.AC_Clock;
        var channel = Data.DataEvent.Battle.SurviveTime;
        List<int> sent = [];
        channel.BindEvent(null, () => sent.Add(channel.TargetValue.ValueInt));
        // Each start lies just short of a full minute, so half a second crosses 60 and then 120
        // and sends a 1 each time. The end takes both back with -2 and sends the total of 2, so
        // the sum over all messages stays right.
        foreach (float seconds in (float[])[59.9f, 119.9f])
        {
            clock.TimeCount = seconds;
            Run(0.5f);
        }
        Data.Event.GameEnd.Value = false;
        Assert.Equal([1, 1, -2, 2], sent);
    }

    [Fact]
    public void A_kill_behind_the_result_screen_counts_nowhere_so_that_every_count_of_the_battle_agrees()
    {
        Start().Invulnerable();
        // The expected figures are one above the current ones, because only the first of the two
        // kills may count. The lifetime figure can start above zero.
        var statistics = UVHPlayerStatsSubSystem.Instance;
        (int kills, float lifetime) = (MyGameState.KillCount + 1, statistics.GetValue("KillEnemy") + 1);
        var (early, late) = (Field.Place("Cras", new Vector3(-30, 0, 0)), Field.Place("Cras", new Vector3(30, 0, 0)));
        Shoot(early);
        Run(0.5f);

        Data.Event.GameEnd.Value = false;
        Await<WBP_ResultPanel>();
        Shoot(late);
        Run(1);
        // The second enemy really is dead, so the unchanged counts below are not due to a shot
        // that failed.
        Assert.Empty(Battlefield.Enemies());

        Assert.EndsWith($"({kills})", Data.WBP_ResultPanel.list[1].title.ValueString);
        Assert.Equal((kills, kills, lifetime, kills), (MyGameState.KillCount, Data.MainHUD.Kill.ValueInt,
            statistics.GetValue("KillEnemy"), (int)statistics.GetValue("HighKilled")));
    }

    /// <summary>
    /// The damage is far beyond an ordinary enemy's health, so one call kills.
    /// </summary>
    private void Shoot(AActor enemy) => UBPFL_GAS.ApplyDamage(Field.Hero.Weapon, enemy, 1e6f, enemy.SceneObject);

    [Fact]
    public void A_death_after_boarding_does_not_take_the_win_away()
    {
        Start();
        // The win is announced first and the deadly effect follows in the same frame, so the first
        // outcome has to stand.
        Data.Event.GameEnd.Value = true;
        UBPFL_GAS.ApplyGEToSelf(Field.Hero, GASTool.GetGameplayEffect("GE_ImmediateDeathForce"));
        AssertEnds(won: true);
    }
}
