/*
 * Gives battle tests a quieted battlefield and the moves with which a player answers its screens.
 * Start comes first: it fills Field, through which Upgrades and AssertPlayable reach the hero.
 * From there a test typically awaits a screen, clicks a widget in it, and ends with AssertPlayable
 * if the battle should go on or AssertEnds if it should be over.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Battle;

/// <summary>A test on a quiet battlefield, with the player's ways of answering its screens.</summary>
public abstract class BattleModeTest : GameTest
{
    protected Battlefield Field { get; private set; } = null!;
    protected UUpgradeSystem Upgrades => Field.Hero.UpgradeSystem;

    /// <summary>
    /// The extra 0.3 seconds let the screen settle after it reaches the top, and the battle may
    /// advance by as much.
    /// </summary>
    protected static T Await<T>(float withinSeconds = 3) where T : UIBase
    {
        RunUntil(() => UIManager.Top is T, withinSeconds);
        Run(0.3f);
        return (T)UIManager.Top!;
    }

    protected static void Click(string node, int index = 0) => UserInput.Click(WidgetOf(node, index));

    /// <summary>
    /// The list fills as the channel notifies, so bind it before the events it should record.
    /// </summary>
    protected static List<string> Heard(TObject channel)
    {
        List<string> values = [];
        channel.BindEvent(null, () => values.Add(channel.ValueString));
        return values;
    }

    protected Battlefield Start(string area = "Jungle", int level = 0, params string[] equipment) =>
        Field = Battlefield.Start(area, level, equipment).Quiet();

    protected void AssertPlayable()
    {
        Run(1.5f);
        Assert.False(GameManager.Paused);
        Assert.False(UIManager.Instance!.bOpenBlock);
        Assert.IsType<WBP_MainHUD>(UIManager.Top);
        var before = Field.Hero.GetActorLocation();
        DeviceFeed.Set(Key.S, true);
        Run(0.3f);
        DeviceFeed.Set(Key.S, false);
        Assert.True(Field.Hero.GetActorLocation().Z < before.Z - 0.5f, "The hero does not answer the keys.");
    }

    /// <summary>The result screen is up with that outcome, and its button leads home.</summary>
    protected static void AssertEnds(bool won, float withinSeconds = 5)
    {
        // The result panel gets its full ShowSeconds before the button is clicked.
        Assert.Equal(won, Await<WBP_ResultPanel>(withinSeconds).win);
        Run(WBP_ResultPanel.ShowSeconds);
        Assert.False(GameManager.Paused);
        Click("MainBtn");
        RunUntil(() => Scenes.Current == "Home", 1);
    }
}
