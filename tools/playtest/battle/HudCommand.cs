/*
 * Stages one battle and photographs it at four moments: landed, boss, hurt and mecha. Run sets
 * each moment up by changing attributes, placing enemies and feeding input, lets the field run,
 * and then calls Shoot. The moments share one field and follow each other, so what one leaves
 * behind, such as weapons, money or a held button, carries into the next. Shoot also collects the
 * text of clipped labels, which goes into the result at the end.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>Takes pictures of the HUD in each of its states, over a real battle.</summary>
public sealed class HudCommand : ICommand
{
    private static readonly string[] Horde = ["Ento", "Arack", "Spider", "Cras"];

    public string Name => "hud";

    public string Usage => "--shots DIR [--width N] [--height N] [--lang CODE] [--area NAME] [--level N]";

    public void Run(Options options, Result result)
    {
        string folder = Directory.CreateDirectory(options.Required("shots")).FullName;
        int width = options.Number("width", 1280);
        // Without a height the picture is 16 to 9: a width of 1280 gives 720.
        using var window = new Desktop.GameWindow(width, options.Number("height", width * 9 / 16));
        var clipped = new SortedSet<string>();

        Battlefield.Prepare(options.Text("area") ?? "Jungle", options.Number("level", 8), []);
        UCommonSaveSystem.Instance.SaveGame!.bFirstGame = false;
        I18N.instance.setLanguage(options.Text("lang") ?? "EN");
        var field = Battlefield.Enter().Land().Invulnerable().Set("CollectSet.Growth", 0).Run(1.5f);
        var heat = field.Hero.Weapon!.OHS;
        // Puts the heat at 70 % of its maximum, so that the first picture has some to show.
        heat.InitAttr(heat.HeatValue, heat.GetValue(heat.MaxHeatValue) * 0.7f);
        field.Hero.AeolanCoreMagnitude = 0.15f;
        field.Run(0.05f);
        Shoot("landed");

        field.Take("GiveCloseInGun", "GiveHaloWheel", "GiveFlyKnife").MoveHero(new Vector3(14, 0, -14)).Set("LevelSet.Exp", 3).Run(1);
        UBPFL_GAS.AddTag(field.Hero, "Chips.Tag.BossData");
        Surround(field);
        field.Place("Skor", field.Hero.GetActorLocation() + new Vector3(8, 0, 1), level: 3);
        field.Place("Luca", field.Hero.GetActorLocation() + new Vector3(-8, 0, -1));
        DeviceFeed.Pointer = Screen.Size * new Vector2(0.8f, 0.5f);
        // Stays pressed past the boss picture, until it is set to false below.
        DeviceFeed.Set(MouseButton.Left, true);
        field.Run(2);
        DeviceFeed.Tap(Key.Q);
        DeviceFeed.Tap(Key.Space);
        field.Hero.AddMoney(120);
        field.Run(0.25f);
        Shoot("boss");

        DeviceFeed.Set(MouseButton.Left, false);
        DeviceFeed.Pointer = FirstBitSlot();
        field.Set("HealthSet.Health", 20).MoveHero(new Vector3(2, 0, 0));
        Data.Event.ShowTips.Value = "OutArea";
        field.Run(1.2f);
        Shoot("hurt");

        // Takes back the tip raised for the hurt picture, so that it does not carry into the next.
        Data.Event.HideTips.Value = "OutArea";
        DeviceFeed.Pointer = Screen.Size / 2;
        field.MoveHero(new Vector3(14, 0, -14)).Set("HealthSet.Health", 90).Set("MechaSet.Energy", UMechaSet.MaxEnergy).Run(7);
        InputManager.Instance!.SetGamepadMode(true);
        field.Mode.AC_TimeMachine.Buy();
        field.Run(0.2f);
        Shoot("mecha");
        result["clipped"] = clipped;

        void Shoot(string name)
        {
            window.Screenshot(Path.Combine(folder, name + ".png"));
            // A union over the four pictures, so a text clipped in several of them is listed once.
            clipped.UnionWith(SceneObject.AllInWorld<Label>().Where(label => label.IsClipped).Select(label => label.Text));
        }
    }

    private static Vector2 FirstBitSlot() =>
        SceneObject.FindInWorld("WBP_EquipmentInfo")!.GetInChildren<GridLayout>()!.SceneObject.Children[0].Rect().ScreenBounds.Center;

    private static void Surround(Battlefield field)
    {
        // The four names take turns, so 160 places give 40 enemies of each.
        for (int i = 0; i < 160; i++)
            field.Place(Horde[i % Horde.Length], BPFL_Actor.GetlocationSurroundPlayer(5, 14));
    }
}
