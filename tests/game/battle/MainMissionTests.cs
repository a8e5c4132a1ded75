/*
 * Plays main missions on a running battlefield and checks their progress, items, dialogues and the
 * change of mission in endless mode. A test calls Start first; from then on Mission gives the
 * progress and the target, and Manager the items in the field. FinishMission is the shared way
 * through a mission: it goes to the first item, uses or destroys it and waits until it has left
 * the list, until the mission reports that it is finished.
 */
using Vorhaven.Engine.Input;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Battle;

public class MainMissionTests : BattleModeTest
{
    private static UMainMission Mission => UMapManager.Instance.MainMission!;
    /// <summary>
    /// Looked up anew at each use, so after a change of mission it gives the manager that the mode
    /// holds then. Single throws unless there is exactly one.
    /// </summary>
    private AC_MainMissionManagerBase Manager => Field.Mode.GetSubobjects().Values.OfType<AC_MainMissionManagerBase>().Single();

    [Fact]
    public void A_merged_kill_that_jumps_past_the_target_is_announced_once()
    {
        Start();
        var dialogues = Heard(Data.Event.ShowDialog);
        // With one left to go, an event of 3 passes the target instead of landing on it, and the
        // second event comes when it is already passed.
        Mission.Progress = Mission.TargetValue - 1;
        for (int kills = 0; kills < 2; kills++)
            UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.KillEnemy, 3);
        Assert.Equal(["Clear_Finish"], dialogues);
    }

    [Fact]
    public void Progress_after_the_time_out_brings_no_more_reminders()
    {
        Start().TimeOut();
        Manager.FinishOnce(1);
        Assert.Null(Manager.tipsTimerHandle);
    }

    [Theory]
    [InlineData("RecoverSmall")]
    [InlineData("DestroyEggs")]
    [InlineData("CollectPlants")]
    [InlineData("Scanning")]
    [InlineData("Mining")]
    [InlineData("RepairRadar")]
    public void A_level_of_each_kind_has_spare_items_and_can_be_finished(string type)
    {
        var (area, level) = ConfigManager.Instance.MapAreaData.list
            .SelectMany(row => row.tLevelTable.list, (row, level) => (row.ID, level)).First(entry => entry.level.MissionType == type);
        Start(area, int.Parse(level.ID)).Invulnerable().Run(3);
        Assert.Equal(2 * Mission.TargetValue, Manager.Items.Count);

        var dialogues = Heard(Data.Event.ShowDialog);
        FinishMission();
        Assert.Single(dialogues, type + "_Finish");
    }

    [Fact]
    public void In_endless_mode_another_kind_of_mission_follows()
    {
        Start("Jungle", UMapManager.EndlessLevel).Invulnerable().Run(3);
        string first = Mission.Type;
        FinishMission();
        Run(17);
        Assert.NotEqual(first, Manager.Type);
        // The new mission begins at zero with just as many items as the target, not the double
        // number that the levels above lay out.
        Assert.Equal((0, Mission.TargetValue), (Mission.Progress, Manager.Items.Count));
    }

    private void FinishMission()
    {
        while (!Mission.IsFinished())
        {
            var item = Manager.Items[0];
            Field.MoveHero(item.GetActorLocation() - Vector3.UnitZ * 1.1f).Run(0.3f);
            if (item is BP_InteractiveItemBase)
                Press(Key.E);
            else
                UBPFL_GAS.ApplyDamage(Field.Hero, item, 1e7f, item.SceneObject);
            // The next pass takes Items[0] again, so the used item must be gone from the list
            // first.
            RunUntil(() => !Manager.Items.Contains(item), 60);
        }
    }
}
