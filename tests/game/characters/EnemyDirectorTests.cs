/*
 * Tests how the enemy director turns schedule rows into enemies: the scaling of their values, the
 * merging of batches when frames are slow, the extra rows of fever, the schedule's restart and its
 * end. The tests start a battlefield, set shared state such as the game time, the frame rate or
 * the number of players, and then either call the director or a row directly or let the field run.
 * The last test needs no battle and reads the schedule files themselves.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.DevTools;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Characters;

public class EnemyDirectorTests : GameTest
{
    private static BP_EnemyManager Director => BP_EnemyManager.Instance!;

    private static List<EnemySpawnSession> FeverRows => SceneObject.AllInWorld<EnemySpawnSession>().FindAll(row => row.Tag == "Fever");

    /// <summary>
    /// Level 2 and amount 3 turn 10 health into 60 before the area's factor, so FrozenSoil with two
    /// players gives 60 x 2.8 = 168. Attack takes only its factor, 10 x 1.2 = 12, and experience
    /// grows with amount and players, 1 x 3 x 2 = 6.
    /// </summary>
    [Theory]
    [InlineData("Jungle", 1, 1, 1), InlineData("Desert", 1, 1.4f, 1), InlineData("FrozenSoil", 2, 2.8f, 1.2f), InlineData("Lava", 1, 1, 1)]
    public void Area_players_level_amount_and_weakness_scale_a_row(string area, int players, float health, float attack)
    {
        Battlefield.Start(area);
        UMapManager.Instance.MapTimeData.EnemyDamageBonus = 0;
        UVHTempSaveSystem.Instance.PlayerAmount = players;
        // Has to follow the two settings above, so that the bonuses are worked out from them and
        // not from what the start found.
        Director.InitAttributeBonus();
        UBPFL_GAS.ApplyGEToSelf(Director, VHGameData.Get().SetEnemyDamageReceivedGE, 1.25f);
        UBPFL_GAS.ApplyGEToSelf(Director, VHGameData.Get().SetEnemyMoveSpeedBonusGE, 3);

        var scaled = Director.CalEnemyData(new FEnemyData { Health = 10, AttackPower = 10, MoveSpeed = 100, Exp = 1 }, Level: 2, Amount: 3);

        Assert.Equal(60 * health, scaled.Health, 0.01f);
        Assert.Equal(10 * attack, scaled.AttackPower, 0.01f);
        Assert.Equal((200, 3 * players, 1.25f), (scaled.MoveSpeed, scaled.Exp, scaled.DamageScale));
    }

    /// <summary>
    /// With a cap of 5, two enemies may stand for 2 each, as 2 x 3 would pass it. A cap of 2 leaves
    /// 1 each, and with a cap of 100 the merging still stops at 5.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 2), InlineData(2, 2, 1), InlineData(100, 2, 5)]
    public void Slow_frames_merge_batches_within_the_room_that_is_left(int cap, int batch, int amount)
    {
        Battlefield.Start().Quiet();
        Director.EnemyTotal.Add("Cras", 64);
        Director.EnemyTotal.Add("Ento", 1);
        var data = new FEnemySpawnData { EnemyID = "Ento", Duration = 5, Level = 1, SpawnInterval = 1, SpawnAmount = batch };
        // Built by hand and not by the director, so that nothing but the calls below makes it
        // spawn.
        var row = new EnemySpawnSession { parent = Director, Data = data, MaxAmount = cap };

        // At 15 frames a second the nine attempts bring nobody. The tenth, at 30, brings one batch
        // whose enemies stand for several, as far as the cap allows.
        FPSScript.fps = 15;
        for (int attempt = 0; attempt < 9; attempt++)
            row.TrySpawn();
        Assert.Empty(Battlefield.Enemies());
        FPSScript.fps = 30;
        row.TrySpawn();

        Assert.Equal(Enumerable.Repeat(amount, batch), Battlefield.Enemies().Select(enemy => ((VHSimpleEnemy)enemy).EnemyComponent.Amount));
    }

    [Fact]
    public void Fever_rows_live_only_while_fever_lasts_and_under_a_paused_director_spawn_only_their_opening_batch()
    {
        var field = Battlefield.Start().Quiet();
        // A short fever comes first, so that rows left over from it would show before the real one
        // begins.
        Director.SetFeverMode(true);
        field.Run(0.5f);
        Director.SetFeverMode(false);
        field.Run(1);
        Assert.Empty(FeverRows);

        MyGameState.time = 185;
        Director.SetFeverMode(true);
        field.Run(1.5f);
        Assert.Equal(76, FeverRows[0].Data.Level);
        // The sum of the rows' batches is what may be on the field while the director is paused;
        // two more seconds must add nothing to it.
        int opening = FeverRows.Sum(row => row.Data.SpawnAmount);
        Assert.Equal(opening, Director.GetAllAmount());
        Assert.All(Battlefield.Enemies(), enemy => Assert.Equal(76, ((IEnemyInterface)enemy).GetEnemyComponent()!.Level));
        field.Run(2);
        Assert.Equal(opening, Director.GetAllAmount());

        Director.bTimeOut = false;
        Director.Resume();
        field.Run(1.2f);
        Assert.True(Director.GetAllAmount() > opening);

        Director.SetFeverMode(false);
        Step();
        Assert.Empty(FeverRows);
    }

    [Fact]
    public void The_schedule_starts_over_with_tougher_enemies_and_stops_for_good_at_the_time_out()
    {
        Battlefield.Start(level: 7).Invulnerable();
        float health = Director.GetHealthBonus();
        Assert.Equal((30, 10), (Director.DealMaxAmount(10, Index: 2), Director.DealMaxAmount(10, Index: 3)));

        // Passing minute 20 and then 30 restarts the schedule. The rows in the field must then
        // start at 0 and carry that minute as their offset.
        foreach (int minute in (int[])[20, 30])
        {
            MyGameState.time = minute * 60;
            Run(0.3f);
            Assert.Equal(minute, Director.OffsetTime);
            Assert.All(SceneObject.AllInWorld<EnemySpawnSession>(), row => Assert.Equal((minute, 0), (row.OffsetTime, row.Data.StartTime)));
        }

        // Two restarts bring the bonus to 1.5 x 1.5 = 2.25 times what it was at the start.
        Assert.Equal(health * 2.25f, Director.GetHealthBonus(), 0.01f);
        // After the time out even an explicit Resume must leave the director inactive.
        Data.Event.TimeOut.Value = true;
        Director.Resume();
        Assert.False(Director.bActive);
    }

    [Theory]
    [InlineData(""), InlineData("Desert"), InlineData("FrozenSoil"), InlineData("Lava")]
    public void The_schedules_name_real_enemies_leave_no_minute_empty_and_bring_a_boss_into_the_shortest_battle(string area)
    {
        // Pairs each schedule's suffix with the minute before which a boss must appear in it.
        foreach (var (mode, minutes) in ((string, int)[])[("", 5), ("2", 3)])
        {
            var rows = System.Text.Json.JsonSerializer.Deserialize(
                Assets.Text($"Config/EnemySpawn{area}{mode}")!, TableJson.Default.ListFEnemySpawnData)!;
            var types = rows.ToDictionary(row => row, row => BPFL_DataTable.GetEnemyData(row.EnemyID).EType);

            // OrderBy keeps equal start times in their order, so this fails only when a row starts
            // earlier than one above it.
            Assert.Equal(rows.OrderBy(row => row.StartTime), rows);
            Assert.Contains(rows, row => types[row] == EEnemyType.Boss && row.StartTime < minutes);
            // A row covers its start but not its end: start 3 with duration 5 serves the minutes 3
            // to 7. Minutes 0 to 19 each need a normal enemy with a level above zero.
            Assert.All(Enumerable.Range(0, 20), minute => Assert.Contains(rows, row =>
                types[row] == EEnemyType.Normal && row.Level > 0 && row.StartTime <= minute && minute < row.StartTime + row.Duration));
        }
    }
}
