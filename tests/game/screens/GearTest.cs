using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Screens;

/// <summary>The home with its equipment or chip page, and the few ways in which a player gets about there.</summary>
public abstract class GearTest : HomeTest
{
    protected const int Fortune = 500_000;

    protected static int Money => Wallet.GetAmount(UVHInventory.Money);

    protected static BP_HomeCameraController Cameras => BP_HomeCameraController.Instance!;

    protected static BP_SkinViewGun Hero => BP_SkinViewGun.ins!;

    protected static string Text(string key) => I18N.instance.getValue(key);

    protected static void Enter(int rank, int funds = Fortune)
    {
        EnterHome(rank);
        Wallet.ConsumePrice(new FPrice(Money, Wallet.GetAmount(UVHInventory.CrystalG)));
        Wallet.AddPrice(new FPrice(funds, funds));
        Run(0.5f);
    }

    protected static void Open(string system)
    {
        Click(system);
        Run(0.6f);
    }

    protected static void Back()
    {
        Click("Back");
        Run(0.6f);
    }

    protected static void Pad(params PadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            Press(button);
            Run(0.6f);
        }
    }

    /// <summary>Turns the wheel over a list until the row that shows this text is in view, and clicks it.</summary>
    protected static void Pick(string list, string nameKey)
    {
        var view = Widget(list).Rect().ScreenBounds;
        for (int notch = 0; notch < 100; notch++)
        {
            var label = Widget(list).GetAllInChildren<Label>().Find(each => each.Text.Split(" +")[0] == Text(nameKey));
            if (label != null && view.Contains(label.Rect.ScreenBounds.Center))
            {
                Click(label.SceneObject);
                return;
            }

            ScrollDown(Widget(list));
        }
        Assert.Fail($"No row shows {nameKey}.");
    }

    protected static void Pick(string id) => Pick("Scroll", UBPFL_Tools.GetDisplayNameByID(id));

    /// <summary>Moves down a list with the gamepad until its screen shows this item.</summary>
    protected static void StepTo(string id, Func<TString?> shown)
    {
        for (int step = 0; step < 100 && shown()?.ValueString != id; step++)
            Press(PadButton.Down);
        Assert.Equal(id, shown()?.ValueString);
    }

    protected static void Confirm(string button)
    {
        Click(button);
        Answer("Confirm");
    }

    protected static void AssertRefused(string button, string text)
    {
        int before = Money;
        Click(button);
        Assert.Equal(text, DialogText);
        Answer("Confirm");
        Assert.Equal(before, Money);
    }

    /// <summary>Quits, starts the program again and plays a battle with whatever the stored game holds.</summary>
    protected static Battlefield RestartIntoBattle()
    {
        Application.ShutDown();
        BootToMenu();
        Click("Continue");
        Run(3);
        Assert.True(Career.StartBattle("Jungle", 0));
        Saves.SaveGame!.bFirstGame = false;
        return Battlefield.Enter().Land();
    }
}
