/*
 * Brings a test from boot to a home scene that is ready for input. EnterHome boots first, then
 * builds the career and only then loads the scene, which shows that career; WaitForHub holds on
 * until the hub runs and has settled.
 */
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;
using Vorhaven.Tests.Frontend;

namespace Vorhaven.Tests.Screens;

/// <summary>The real home scene with its hub, over a career.</summary>
public abstract class HomeTest : FrontendTest
{
    protected const int MapTab = 0, EquipmentTab = 1, ChipTab = 2, MissionTab = 3;

    /// <summary>
    /// Indexed by the tab constants above, so both must keep the same order.
    /// </summary>
    private static readonly string[] TabNames = ["MapTab", "EquipmentTab", "ChipTab", "MissionTab"];

    protected static UVHInventory Wallet => UVHInventory.Instance;

    protected static void EnterHome(int rank = 0) => EnterHome(() => Career.AtRank(rank));

    protected static void EnterHome(Action career)
    {
        Boot();
        career();
        SceneChain.Enter(SceneChain.Home);
        WaitForHub();
    }

    protected static void WaitForHub()
    {
        RunUntil(() => UIManager.Top is WBP_HomeUI { IsRunning: true });
        Run(0.6f);
    }

    protected static void OpenTab(int tab) => Click(TabNames[tab]);

    /// <summary>Presses a direction until the named control is selected.</summary>
    protected static void Steer(PadButton direction, string name)
    {
        // Stops without a press if the control is already selected; the limit turns an unreachable
        // one into a failure instead of an endless loop.
        for (int presses = 0; presses < 12 && UiEvents.Selected?.Name != name; presses++)
            Press(direction);
        Assert.Equal(name, UiEvents.Selected?.Name);
    }
}
