/*
 * Lets a bot fight battles from the launch to the way home, and checks what shows only over such a
 * length: winning, staying inside the field, equal outcomes from equal seeds, and nothing left
 * over afterwards. PlayOut drives the bot until its time is up or it has left, and the tests then
 * read the scene, the kill count or the hero. The tests that compare battles reset the process
 * state, close the store and seed the generator before each one, as these are shared by the whole
 * process.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Battle;

public class WholeBattleTests : GameTest
{
    [Fact]
    public void The_bot_wins_the_first_level_and_gets_home()
    {
        Battlefield.Prepare("Jungle", 0);
        PlayOut(Battlefield.Enter(), seconds: 400);

        Assert.Equal("Home", Scenes.Current);
        Assert.True(UMapManager.Instance.GetLevelData("Jungle", 0).CompleteMainMission);
    }

    /// <summary>A crowd between the hero and the middle would drive the bot out of the circle, and a hero who stays out loses.</summary>
    [Fact]
    public void The_bot_keeps_within_the_battlefield_when_a_crowd_presses_it_outwards()
    {
        var field = Battlefield.Start().Quiet().Invulnerable().WithoutItems().MoveHero(new Vector3(0, 0, 96));
        // Fills 31 columns and 8 rows, 1.2 apart, from z 94 down to 85.6. The hero stands at 96,
        // so the crowd lies between him and the middle, and only 4 remain to the limit of 100
        // checked below.
        for (int x = -15; x <= 15; x++)
            for (int row = 0; row < 8; row++)
                field.Place("Spider", new Vector3(x * 1.2f, 0, 94 - row * 1.2f), level: 1000);
        var bot = new Bot(field);
        float farthest = 0;
        for (double end = Time.Unscaled + 30; Time.Unscaled < end; bot.Step())
            farthest = MathF.Max(farthest, field.Hero.GetActorLocation().Flat().Length());

        Assert.False(field.Mode.bIsGameEnded);
        Assert.InRange(farthest, 0, 100);
    }

    /// <summary>
    /// A scene is named by its area and the period counted from one: period 0 of Jungle needs
    /// "Jungle1".
    /// </summary>
    [Fact]
    public void Every_level_has_its_scene() => Assert.All(
        from area in ConfigManager.Instance.MapAreaData.list from level in area.tLevelTable.list select area.ID + (level.Period + 1),
        scene => Assert.Contains(scene, Scenes.Names));

    [Fact]
    public void Two_speed_ups_add_up_and_a_pause_does_not_use_them()
    {
        var machine = Battlefield.Start().Quiet().Mode.AC_TimeMachine;
        machine.Buy();
        machine.Buy();
        GameManager.Paused = true;
        Run(1);
        GameManager.Paused = false;
        Run(1);
        // Only the second after the pause may use up the duration. Had the paused second counted
        // as well, the value would lie below 598.
        Assert.Equal(598, machine.Duration, 0.1f);

        machine.Duration = 0.1f;
        Run(0.2f);
        Assert.Equal((1f, false), (Time.Scale, machine.InSpeedUp()));
    }

    [Fact]
    public void The_same_seed_gives_the_same_battle()
    {
        var outcomes = Enumerable.Range(0, 2).Select(_ =>
        {
            // The first battle must leave nothing that the second can see, so state, store and
            // seed are set back before the field is started.
            ProcessState.Reset();
            Store.Close();
            Rng.Seed(7);
            var field = Battlefield.Start("Desert", 2);
            PlayOut(field, seconds: 45);
            return (MyGameState.KillCount, field.Health, field.Hero.GetActorLocation(),
                string.Join(' ', field.Hero.UpgradeSystem.UpgradedList));
        }).ToList();

        Assert.True(outcomes[0].KillCount > 0);
        Assert.Equal(outcomes[0], outcomes[1]);
    }

    /// <summary>
    /// What a player's log gives of a battle, its seed with its level and view, fights it again whatever the game drew on the
    /// way there: here a longer career and another start.
    /// </summary>
    [Fact]
    public void A_battle_fought_again_from_the_seed_in_its_log_is_the_same_battle()
    {
        // Carries the logged seed from the first pass to the second. ToList runs the passes one
        // after the other, which this relies on.
        int? first = null;
        var outcomes = ((int[])[3, 11]).Select(start =>
        {
            ProcessState.Reset();
            Store.Close();
            Rng.Seed(start);
            int? logged = null;
            void Read(LogEntry entry)
            {
                // Takes the number between "seed " and the next comma: "seed 123, ..." gives 123.
                if (entry.Message.StartsWith("A battle begins: area Desert, level 2, seed ", StringComparison.Ordinal))
                    logged = int.Parse(entry.Message.Split("seed ")[1].Split(',')[0], System.Globalization.CultureInfo.InvariantCulture);
            }
            Log.Written += Read;
            try
            {
                if (start == 3)
                {
                    // The first pass changes the career and draws a number before the battle, so
                    // the generator stands elsewhere than in the second pass, which has only the
                    // logged seed to go by.
                    Career.ReadyFor("Jungle", 4);
                    _ = Rng.Value;
                }
                else
                {
                    BattleSeed.Fixed = first;
                }
                var field = Battlefield.Start("Desert", 2);
                PlayOut(field, seconds: 45);
                first ??= logged;
                return (logged, MyGameState.KillCount, field.Health, field.Hero.GetActorLocation(),
                    string.Join(' ', field.Hero.UpgradeSystem.UpgradedList));
            }
            finally
            {
                // The log outlives the pass, so the handler is taken off even when the battle
                // throws.
                Log.Written -= Read;
            }
        }).ToList();

        // Two passes that logged no seed would agree on null, so this is checked on its own.
        Assert.NotNull(first);
        Assert.True(outcomes[0].KillCount > 0);
        Assert.Equal(outcomes[0], outcomes[1]);
    }

    [Fact]
    public void Three_battles_leave_nothing_behind()
    {
        Career.ReadyFor("Jungle", 3);
        List<(int Objects, int Handlers)> atHome = [];
        List<WeakReference> heroes = [];
        for (int battle = 0; battle < 3; battle++)
        {
            heroes.Add(FightBriefly(pushesTheHorde: battle == 0));
            Run(2);
            atHome.Add((SceneObject.AllInWorld<Component>(includeInactive: true).Count(part => part is AActor), Handlers(Data.data)));
        }

        GC.Collect();
        // The first battle is left out of the comparison, as it may fill pools and buffers that
        // stay for later ones. The second and third must then end with equal counts.
        Assert.Equal(atHome[1], atHome[2]);
        Assert.Equal((1f, false, false), (Time.Scale, heroes[0].IsAlive, heroes[1].IsAlive));
    }

    /// <summary>
    /// Adds up the handlers of a node and of the nodes below it; a node that is no table gives only
    /// its own. A table with 1 handler and two leaves with 2 each gives 5.
    /// </summary>
    private static int Handlers(TObject node) =>
        node.EventCount() + ((node as TTable)?.Members.Sum(member => Handlers(member.Node)) ?? 0);

    // A push that reaches the whole horde fills the pushes' shared buffer further than the later battles' pushes do.
    private static WeakReference FightBriefly(bool pushesTheHorde)
    {
        // The hero is held only by locals of this method and handed back as a weak reference, so
        // the caller's frame does not keep him alive when it collects.
        Career.StartBattle("Jungle", 0);
        var field = Battlefield.Enter().Land().Invulnerable().Take("GiveHaloWheel", "GiveFlyKnife");
        PlayOut(field, seconds: 20);
        if (pushesTheHorde)
            UBPFL_GAS.RangePush(field.Hero.GetActorLocation(), Radius: 1000);
        // Moves the clock by what the countdown still shows, so that the battle ends within the 60
        // seconds that follow.
        field.Mode.AC_Clock.ChangeTime(field.Mode.CountdownTime());
        PlayOut(field, seconds: 60);
        Assert.Equal("Home", Scenes.Current);
        return new WeakReference(field.Hero);
    }

    /// <summary>
    /// Runs on unscaled time, so a speed-up in the battle does not shorten it. Running out of time
    /// is no failure here; callers must check the outcome themselves.
    /// </summary>
    private static void PlayOut(Battlefield field, float seconds)
    {
        var bot = new Bot(field);
        for (double end = Time.Unscaled + seconds; Time.Unscaled < end && !bot.HasLeft;)
            bot.Step();
    }
}
