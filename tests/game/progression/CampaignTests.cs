/*
 * Plays the campaign between and around battles: levels and endless runs, mercenary ranks and
 * their missions, bribes, goals and achievements. Battles are not fought here; progress comes from
 * calls on the mission and from data events sent as the game would send them, and the tests then
 * read what the systems recorded. The systems are shared singletons, so a test first puts them in
 * a known state, mostly with a new game or a given rank. Order matters throughout: levels open one
 * after another, and a rank's missions must be met before the next rank is reached.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Progression;

public class CampaignTests : ProgressionTest
{
    private static UMapManager Map => UMapManager.Instance;

    private static UChallengeMissionSystem Missions => UChallengeMissionSystem.Instance;

    [Fact]
    public void A_win_records_the_level_and_opens_the_next()
    {
        Career.NewGame();
        // With no battle started there is nothing to finish, and neither the second level nor the
        // next area is open yet.
        Assert.False(Map.FinishMission(true));
        Assert.False(Career.StartBattle("Jungle", 1));
        Assert.False(Career.StartBattle("Desert", 0));
        Assert.Equal(1, UVHDotManager.Instance.GetCount("Map"));

        // The trailing 0 and 2 are the challenges taken on, which come back below as true, false,
        // true.
        Assert.True(Career.StartBattle("Jungle", 0, timeMode: 1, 0, 2));
        Assert.Equal((0, -40), (UVHDotManager.Instance.GetCount("Map"), Map.GetMissionBonus()));
        // A loss records nothing and leaves the mission in place, so the same battle can still be
        // won below.
        Assert.False(Map.FinishMission(false));
        // Five times the target still rates only 2, the upper limit.
        Map.MainMission!.AddProgress(Map.MainMission.TargetValue * 5);
        Assert.Equal(2, Map.MainMission.CompletionRate());
        Assert.True(Map.FinishMission(true));

        var level = Map.GetLevelData("Jungle", 0);
        Assert.Equal([true, false, true], level.ChallengeList);
        Assert.Equal((false, true), (level.CompleteMainMission, level.CompleteMainMission2));
        Assert.Equal((0.9f, 1), (Map.GetLevelProgress("Jungle", 0), Map.NextIndex("Jungle")));
        // A mission without a target or progress rates 0.
        Assert.Equal(0, new UMainMission().CompletionRate());
    }

    [Fact]
    public void Endless_runs_keep_the_best_of_each_result_and_never_repeat_an_objective()
    {
        Career.ReadyFor("Jungle", -1);
        Assert.True(Career.StartBattle("Jungle", -1));
        Assert.Equal("DayLight", Map.MapTimeData.ID);
        for (int i = 0; i < 20; i++)
        {
            // Read before the reroll, which replaces the mission. The choice is random, so one try
            // would prove little and twenty are made.
            string last = Map.MainMission!.Type;
            Map.RandomMainMission();
            Assert.NotEqual(last, Map.MainMission.Type);
        }

        // Each run is better in one result and worse in the other. The best are kept apiece, 9000
        // from the first and 50 from the second, not the better run as a whole.
        Map.FinishEndlessMission(new() { HighTime = 9000, HighKill = 1 });
        Map.FinishEndlessMission(new() { HighTime = 10, HighKill = 50 });
        var best = Map.GetEndlessData("Jungle", -1);
        Assert.Equal((9000, 50, 0.5f), (best.HighTime, best.HighKill, Map.GetAreaProgress("Jungle")));
    }

    [Fact]
    public void Every_rank_can_be_left_by_its_missions_and_every_level_started()
    {
        Career.NewGame();
        for (int rank = 0; rank < UMercenaryRankSystem.TopRank; rank++)
        {
            // No mission of this rank is done yet, so the promotion must be refused.
            Assert.False(Missions.UpRank());
            // Walks a copy, so that the loop does not depend on the missions staying put while
            // events are sent.
            foreach (var mission in Missions.MissionList.Values.ToList())
            {
                // Whatever a mission names must have been unlocked by now.
                var named = mission.GetTargetTags().Take(1).Append(mission.GetEquipmentID()).Where(id => !Util.IsNone(id));
                // The pool holds full IDs, while missions name the short form, so they are cut
                // down before comparing.
                var unlocked = UMercenaryRankSystem.Instance.UnlockItemPool.Select(UBPFL_Text.GetIDFromFullID);
                Assert.Empty(named.Except(unlocked));

                var target = ConfigManager.Instance.AchievementTargetTable[mission.Data.TargetType];
                // The weapon has to be in hand before the event is sent, or the mission would not
                // count it.
                if (!Util.IsNone(mission.GetEquipmentID()))
                    UEquipmentSystem.Instance.SelectMainWeapon(mission.GetEquipmentID());
                var channel = DataEventManager.Get("DataEvent." + target.DataEvent)!;
                // One event with the whole target value and the mission's own tags is enough to
                // complete it.
                UBPFL_DataEvent.SendDataEvent(channel, mission.GetTargetValue(), mission.GetTargetTags());
                Assert.True(mission.CanFinished(), mission.Key);
            }

            Career.ClaimAll();
            Assert.Equal(rank + 1, UMercenaryRankSystem.Instance.GetRank());
        }

        Assert.Empty(Missions.MissionList);
        foreach (string area in UMapManager.Areas)
        {
            // Levels are won in order because each win opens the next; a battle that was still
            // locked would return false and name its area and level.
            for (int level = 0; level < UMapManager.LevelsPerArea; level++)
                Assert.True(Career.StartBattle(area, level) && Map.FinishMission(true), $"{area} {level}");
        }

        Assert.True(UAchievementSystem.Instance.FinishAchievement("ConquerLava"));
    }

    [Fact]
    public void At_home_the_player_ranks_up_wears_what_missions_ask_for_and_bribes_only_when_the_rank_holds_him_up()
    {
        Career.NewGame();
        var player = new HomePlayer();
        Wallet.AddPrice(new FPrice(1000, 200));
        var rifle = UWeaponSystem.Instance.GetWeapon("Rifle");
        Assert.Equal(("Jungle", 0), player.Prepare());
        // Preparing has spent some of the 1,000 on the rifle, while the rank stays at 0 because
        // its missions are not done.
        Assert.Equal((1, 0), (rifle.GetRank(), UMercenaryRankSystem.Instance.GetRank()));
        Assert.InRange(Money, 0, 999);

        // Rank 1 asks for kills with the Shotgun, which costs 1,350.
        foreach (var mission in Missions.MissionList.Values.Take(3))
            mission.ForceFinish();
        // Exactly the Shotgun's price: with three missions finished he is promoted, then buys and
        // wears what the new rank asks for.
        Wallet.AddPrice(new FPrice(1350));
        Assert.Equal(("Jungle", 0), player.Prepare());
        Assert.Equal((1, "Shotgun"), (UMercenaryRankSystem.Instance.GetRank(), UWeaponSystem.Instance.GetCurrentID()));

        // The high levels need rank 4: missions are bought for it, or else a level won is fought again.
        for (int level = 0; level < UMapManager.FirstHighLevel; level++)
            Assert.True(Career.StartBattle("Jungle", level) && Map.FinishMission(true));
        // Still below rank 4, he goes back to a level he has won. Given the money he moves on to
        // level 5, and his rank stops at 4: he bribes no further than the level needs.
        Assert.Equal(("Jungle", 4), player.Prepare());
        Wallet.AddPrice(new FPrice(100000, 20000));
        Assert.Equal(("Jungle", 5), player.Prepare());
        Assert.Equal(4, UMercenaryRankSystem.Instance.GetRank());
    }

    [Fact]
    public void Discarded_missions_stop_counting()
    {
        Career.NewGame();
        // Held from before the promotion, so that the discarded mission itself can be checked
        // afterwards.
        var kills = Missions.GetMission("R_0_1")!;
        // The other three missions are enough for the promotion and leave this one unfinished.
        Missions.Save.FinishedList.AddRange(["R_0_2", "R_0_3", "R_0_4"]);
        Assert.True(Missions.UpRank());
        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.KillEnemy, 3);
        // The three kills go to the new rank's mission alone; the old one stays at 0.
        Assert.Equal((0, 3), (kills.Progress, Missions.GetMission("R_1_1")!.Progress));
    }

    [Theory]
    [InlineData(0, 0, 1000, 0)]
    [InlineData(10, 2, 9000, 0)]
    [InlineData(15, 0, 0, 500)]
    [InlineData(25, 1, 0, 2600)]
    [InlineData(40, 4, 0, 8550)]
    public void A_bribe_buys_one_mission(int rank, int paidBefore, int money, int crystals)
    {
        Career.AtRank(rank);
        Missions.Save.PayoffAmount = paidBefore;
        Assert.Equal(rank < 25, Missions.CanBribe());
        // Two missions count as done, which leaves one to buy. The first try has no money behind
        // it and must fail without finishing anything, as the single finished mission at the end
        // confirms.
        Missions.Save.FinishedList.AddRange(["a", "b"]);
        Assert.False(Missions.Bribe());

        Wallet.AddPrice(new FPrice(money, crystals));
        Assert.True(Missions.Bribe());
        // Each row grants the exact price for its rank and the bribes already paid, so nothing may
        // be left over.
        Assert.Equal((0, 0), (Money, Wallet.GetAmount("CrystalG")));
        Assert.Single(Missions.MissionList.Values, mission => mission.CanFinished());
    }

    [Theory]
    [InlineData("Jungle 4 Night", "Rifle", 1)]
    [InlineData("Jungle 2 DayLight", "Rifle", 0)]
    [InlineData("Jungle -1 DayLight", "Rifle", 0)]
    [InlineData("Desert 7 DayLight", "Rifle", 0)]
    [InlineData("Jungle 3 Night", "AutoAim", 1)]
    [InlineData("Jungle 3 Night", "NoAutoAim", 0)]
    public void A_goal_filters_by_tags_and_equipment_and_restarts_with_each_battle(string tags, string equipment, int counted)
    {
        // No weapon is chosen afterwards, so the equipment in the rows is matched against what a
        // new game starts with.
        Career.NewGame();
        var row = new FAchievementData
        {
            ID = "Goal", TargetType = "FinishMissionUppear", TargetValue = 5, TargetTags = ["Jungle", "3"],
            EquipmentID = equipment, InSingleGame = true,
        };
        var goal = UAchievementItem.Create(row, 0, 0);
        // "Jungle 4 Night" is sent as three tags. The goal's 3 is a lowest level, not an exact
        // one: 3 and 4 count, 2 and -1 do not, and level 7 fails for its area.
        UBPFL_DataEvent.SendDataEvent(Data.DataEvent.Mission.Finish, 1, [.. tags.Split(' ')]);
        Assert.Equal(counted, goal.Progress);

        // InSingleGame makes the goal start from 0 again with each battle, so progress does not
        // add up across them.
        Career.StartBattle("Jungle", 0);
        Assert.Equal(0, goal.Progress);
    }

    /// <summary>
    /// In Chinese and Japanese a blank goes only between the number and a neighbouring character:
    /// on both sides within a line, after it alone at the start, and none before a percent sign.
    /// Names get no blanks, and English and Korean bring their own.
    /// </summary>
    [Theory]
    [InlineData("en", "FinishMission", "Win battles: <color=#70D2FF><B>1</B></color>")]
    [InlineData("ja", "FinishMission", "<color=#70D2FF><B>1 </B></color>回勝利する")]
    [InlineData("ja", "KillEnemy", "敵を<color=#70D2FF><B> 1 </B></color>体倒す")]
    [InlineData("ja", "AreaProgress", "<color=#70D2FF><B>胞子の密林</B></color>を<color=#70D2FF><B> 1</B></color>%探索")]
    [InlineData("zh-CN", "AreaProgress", "<color=#70D2FF><B>孢子丛林</B></color>进度达到<color=#70D2FF><B> 1</B></color>%")]
    [InlineData("kg", "AreaProgress", "<color=#70D2FF><B>孢子叢林</B></color>進度達到<color=#70D2FF><B> 1</B></color>%")]
    [InlineData("ko", "FinishMission", "전투 <color=#70D2FF><B>1</B></color>회 승리")]
    public void A_missions_number_stands_apart_only_inside_a_line_without_blanks(string culture, string target, string description)
    {
        UVHGameSetting.Instance.SetCulture(culture);
        var row = new FAchievementData { ID = "Goal", TargetType = target, TargetValue = 1, TargetTags = ["Jungle"] };
        Assert.Equal(description, UAchievementItem.Create(row, 0, 0).GetMissionDescHasColor());
    }

    [Theory]
    [InlineData("en", "Kill <color=#70D2FF><B>2,000</B></color> enemies")]
    [InlineData("zh-CN", "消灭<color=#70D2FF><B> 2,000 </B></color>个敌人")]
    public void An_achievement_is_described_and_pays_once(string culture, string description)
    {
        Career.NewGame();
        UVHGameSetting.Instance.SetCulture(culture);
        var achievements = UAchievementSystem.Instance;
        Assert.Equal(description, achievements.GetAchievement("Exterminator1")!.GetMissionDescHasColor());
        // Claiming before the target is met must be refused and pay nothing.
        Assert.False(achievements.FinishAchievement("Exterminator1"));

        // 500 kills more than needed do not raise the reward, and the second claim is refused, so
        // the money stays at 2,000.
        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.KillEnemy, 2500);
        Assert.True(achievements.FinishAchievement("Exterminator1"));
        Assert.False(achievements.FinishAchievement("Exterminator1"));
        Assert.Equal(2000, Money);
    }
}
