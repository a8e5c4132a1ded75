/*
 * Stages four scenes on one battlefield, landing, items, airdrops and shop, and photographs the
 * moments in each. A scene is an iterator: it runs the field up to a moment, yields that moment's
 * name, and resumes only after Take has saved the picture. A scene that is not asked for is never
 * enumerated, so none of its steps run. Take numbers the pictures across scenes, and the field
 * carries its state from one scene to the next.
 */
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>Takes pictures of the landing, the scene items, the airdrops and the shop in a real battle.</summary>
public sealed class ItemsCommand : ICommand
{
    private const int Width = 1280, Height = 720;
    private static readonly Vector3 Stage = new(0, 0, -40);

    public string Name => "items";

    public string Usage => "--shots DIR [--area NAME] [--only landing|items|airdrops|shop]";

    public void Run(Options options, Result result)
    {
        using var window = new GameWindow(Width, Height);
        string folder = Directory.CreateDirectory(options.Required("shots")).FullName;
        Battlefield.Prepare(options.Text("area") ?? "Jungle", 0);
        UCommonSaveSystem.Instance.SaveGame!.bFirstGame = false;
        var field = Battlefield.Enter();
        int taken = 0;

        Take("landing", Landing(field));
        // Stands outside the scenes, so that the later ones start from a landed hero even when the
        // landing itself is skipped.
        field.Land().Quiet().Invulnerable().WithoutItems();
        Take("items", Items(field));
        Take("airdrops", Airdrops(field));
        Take("shop", Shop(field));
        result["pictures"] = taken;

        void Take(string scene, IEnumerable<string> moments)
        {
            // Without the option a scene is compared with itself and so runs; a name that fits no
            // scene gives no pictures. The number keeps apart moments that share a name, as the
            // three of SmallNuclear do.
            foreach (string moment in scene == (options.Text("only") ?? scene) ? moments : [])
                window.Screenshot(Path.Combine(folder, $"{++taken:00}-{scene}-{moment}.png"));
        }
    }

    private static IEnumerable<string> Landing(Battlefield field)
    {
        field.RunUntil(() => SceneItems.CountOf(nameof(BP_LandingPod)) > 0);
        (string, float)[] moments = [("target", 1.6f), ("impact", 1.05f), ("exit", 0.85f), ("ready", 2)];
        foreach (var (moment, seconds) in moments)
        {
            field.Run(seconds);
            yield return moment;
        }

        // A find far beyond the pod, whose marker points straight up past the pod's name.
        var pod = SceneObject.AllInWorld<BP_LandingPod>().Single();
        field.Drop<ItemBase>(nameof(BP_SuperCore), pod.GetActorLocation() + Vector3.UnitZ * 60);
        field.Run(0.5f);
        yield return "beyond";
    }

    private static IEnumerable<string> Items(Battlefield field)
    {
        string[] finds =
        [
            "BP_TreasureChest", "BP_Corpse", "BP_SuperCore", "BP_SuperCrystalG", "BP_CrystalG", "BP_CrystalG_Big", "BP_GiantEggs_Small",
            "BP_ExpLevelUp", "BP_BigCrystalG", "BP_MechaEnergy",
        ];
        // The chest must stay first in the list, as Surround returns the items in the order of the
        // templates.
        var chest = (BP_TreasureChest)Surround(field, finds)[0];
        // Each step turns 137 degrees and moves 0.05 outwards, from 2.5 to 4.45, which spreads the
        // 40 around the hero; every fifth is gold, 8 in all.
        for (int i = 0; i < 40; i++)
            field.Drop<ItemBase>(i % 5 == 0 ? "BP_Gold" : "BP_ExpNoRender", Stage + Rotations.Heading(i * 137) * (2.5f + i * 0.05f));
        field.Run(2);
        yield return "finds";
        chest.GALevel = 1;
        field.Use(chest).Run(chest.Duration * 0.6f);
        yield return "opening";
        // The remaining 40 % of the duration and 0.4 seconds more, so the picture falls just after
        // the opening.
        field.Run(chest.Duration * 0.4f + 0.4f);
        yield return "opened";

        string[] targets = ["BP_ScanningLocation", "BP_Lode", "BP_LostGoods", "BP_Mushroom", "BP_GiantEggs_Big", "BP_Radar"];
        var site = (BP_ScanningLocation)Surround(field, [.. targets.Select(name => "MainMission/" + name)])[0];
        field.Run(2);
        yield return "missions";
        field.Use(site).Run(3.9f);
        yield return "scanning";
    }

    private static IEnumerable<string> Airdrops(Battlefield field)
    {
        var rows = ConfigManager.Instance.AirdropDataTable.list;
        var spawner = field.WithoutItems().MoveHero(Stage).Hero.AC_AirdropSpawner_;
        foreach (var (i, row) in rows.Index())
            spawner.SpawnByID(row.ID, Stage + Rotations.Heading(360f * i / rows.Count) * 4.5f);
        field.Run(2.5f);
        yield return "all";

        (string, float[])[] strikes = [("ClusterBomb", [3]), ("IncendiaryBomb", [1.5f]), ("SmallNuclear", [3.2f, 0.6f, 0.9f])];
        foreach (var (id, seconds) in strikes)
        {
            // Six seconds let the strike before play out before the field is cleared for the next.
            field.Run(6).WithoutItems().Use((AirdropItem)spawner.SpawnByID(id, Stage)!);
            // The waits add up from the moment of use: SmallNuclear is pictured after 3.2, 3.8 and
            // 4.7 seconds.
            foreach (float wait in seconds)
            {
                field.Run(wait);
                yield return id;
            }
        }
    }

    private static IEnumerable<string> Shop(Battlefield field)
    {
        field.Set("CollectSet.Gold", 260).Run(1).Use(SceneObject.AllInWorld<BP_LandingPod>().Single()).Run(1);
        yield return "open";
        Data.WBP_BattleShop.List.MinBy(good => good.InvetoryData.CrystalG.ValueInt)!.Upgrade.OnClick.DoEvent();
        field.Run(1);
        yield return "bought";
        Data.WBP_BattleShop.BuyTimeMachine.DoEvent();
        field.Run(1);
        yield return "TimeMachine";
    }

    private static List<ItemBase> Surround(Battlefield field, string[] templates)
    {
        field.WithoutItems().MoveHero(Stage);
        var oval = new Vector3(9, 0, 5);
        // Ten templates get headings 36 degrees apart, stretched into an oval 18 by 10.
        return [.. templates.Select((name, i) =>
            field.Drop<ItemBase>(name, Stage + Rotations.Heading(360f * i / templates.Length) * oval))];
    }
}
