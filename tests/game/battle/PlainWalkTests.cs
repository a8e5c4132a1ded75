using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Battle;

/// <summary>
/// The frame's shortcuts past members that would do nothing, held to the walk without them (<see cref="PlainWalk"/>): the bot
/// plays the same battles both ways, and each second of them must agree in kills, hits taken, the hero's attributes, where
/// every actor stands with how much health, pickups and shots included, and what each animator plays and how far.
/// </summary>
public class PlainWalkTests : GameTest
{
    // From the launch: the landing, the waves of the first minute with their pickups, and the level-ups with their cards and
    // the bits that they bring. The thirty battles take about a quarter of a minute.
    private const int Seconds = 60;
    private static readonly int StepsASecond = (int)MathF.Round(1 / Bot.FrameSeconds);

    [Theory]
    [InlineData("Jungle", 0)]
    [InlineData("Desert", 2)]
    [InlineData("Lava", 4)]
    public void A_battle_is_the_same_without_the_shortcuts(string area, int level)
    {
        foreach (int seed in (int[])[1, 2, 3, 4, 5])
        {
            var usual = Play(area, level, seed, plain: false);
            var plain = Play(area, level, seed, plain: true);
            Assert.True(usual[^1].Kills > 0, $"{area} {level}, seed {seed}: nobody was killed, which tests little.");
            if (FirstDifference(usual, plain) is { } difference)
                Assert.Fail($"{area} {level}, seed {seed}, without the shortcuts: {difference}");
        }
    }

    private static List<Second> Play(string area, int level, int seed, bool plain)
    {
        ProcessState.Reset();
        Store.Close();
        PlainWalk.IsOn = plain;
        Rng.Seed(seed);
        Battlefield.Prepare(area, level);
        UCommonSaveSystem.Instance.SaveGame!.bFirstGame = false;
        var bot = new Bot(Battlefield.Enter());
        List<Second> seconds = [];
        for (int step = 1; step <= Seconds * StepsASecond && !bot.HasLeft; step++)
        {
            bot.Step();
            if (step % StepsASecond == 0)
                seconds.Add(Second.Take());
        }
        PlainWalk.IsOn = false;
        return seconds;
    }

    /// <summary>The first second whose hash differs, and in it the first line that does; null when none does.</summary>
    private static string? FirstDifference(List<Second> usual, List<Second> plain)
    {
        for (int i = 0; i < Math.Max(usual.Count, plain.Count); i++)
        {
            if (i >= usual.Count || i >= plain.Count)
                return $"the battle lasted {plain.Count} s, not {usual.Count} s.";
            if (usual[i].Hash == plain[i].Hash)
                continue;
            var (a, b) = (usual[i].Lines, plain[i].Lines);
            int line = 0;
            while (line < a.Count && line < b.Count && a[line] == b[line])
                line++;
            return $"second {i + 1} differs first at \"{(line < b.Count ? b[line] : "nothing")}\", "
                + $"where the usual walk has \"{(line < a.Count ? a[line] : "nothing")}\".";
        }
        return null;
    }

    private sealed record Second(int Kills, List<string> Lines, int Hash)
    {
        public static Second Take()
        {
            List<string> lines = [FormattableString.Invariant($"kills {MyGameState.KillCount}, hits taken {MyGameState.HurtCount}")];
            if (BPFL_Player.GetPlayer1() is { } hero)
            {
                foreach (var value in hero.GetAbilitySystemComponent().AttributeSystem.AttributeValues)
                    lines.Add(FormattableString.Invariant($"hero's {value.Attribute.Name} {value.CurrentValue:R} of {value.BaseValue:R}"));
            }
            // Pooled objects share their paths: each is named by its path and how many went before it with the same one.
            Dictionary<string, int> seen = [];
            foreach (var actor in SceneObject.AllInWorld<AActor>())
            {
                var at = actor.GetActorLocation();
                lines.Add(FormattableString.Invariant(
                    $"{Named(actor.SceneObject)} at {at.X:R} {at.Y:R} {at.Z:R}, health {Battlefield.HealthOf(actor):R}"));
            }
            foreach (var animator in SceneObject.AllInWorld<Animator>())
            {
                if (animator.Key < 0)
                    continue;
                var main = AnimationSystem.ClockOf(animator.Key).Main;
                lines.Add(FormattableString.Invariant($"{Named(animator.SceneObject)} plays {animator.CurrentState} at {main.Progress:R}"));
            }
            var hash = new HashCode();
            foreach (string line in lines)
                hash.Add(line);
            return new Second(MyGameState.KillCount, lines, hash.ToHashCode());

            string Named(SceneObject thing)
            {
                int before = seen.GetValueOrDefault(thing.Path);
                seen[thing.Path] = before + 1;
                return $"{thing.Path} #{before + 1}";
            }
        }
    }
}
