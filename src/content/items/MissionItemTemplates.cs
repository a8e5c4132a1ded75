using Vorhaven.Content.Abilities;
using Vorhaven.Content.Effects;
using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Battle;

namespace Vorhaven.Content.Items;

/// <summary>The items that missions send the hero to. Between them they use every way of treating a broken-off job.</summary>
public sealed class MissionItemTemplates : IContentPack
{
    public void Register()
    {
        Add("BP_LostGoods", () => Props.Solid(
            new BP_LostGoods { ID = "LostGoods", Money = 150, FinishVfx = ItemEffects.Done }, 0.85f, 1.7f,
            ItemModels.Show(SalvageModels.Cargo), Props.Shine(Props.Mission)));
        Add("BP_Mushroom", Plant);
        Add("BP_Lode", Lode);
        Add("BP_Radar", () => WorkSite(
            new BP_Radar { ID = "Radar", Radius = 448, Duration = 8, Money = 250 },
                radius: 1.15f, ItemModels.Show(SalvageModels.Radar)));
        Add("BP_ScanningLocation", ScanningSite);
    }

    private static void Add(string name, Func<SceneObject> build) => Pooled.Template("Items/MainMission/" + name, build);

    private static SceneObject Plant()
    {
        var plant = new BP_Mushroom
        {
            ID = "Mushroom",
            Radius = 224,
            Duration = 1.5f,
            BreakType = EBreakType.Cancel,
            GEClass = GE.Load("Common/GE_AddHealth"),
            Magnitude = 15,
            Money = 60,
            FinishVfx = ItemEffects.Gathered,
            StaticMesh = ItemModels.Show(WildModels.JunglePlant),
            SM_Desert = ItemModels.Show(WildModels.DesertPlant).Inactive(),
            SM_Plant_B = ItemModels.Show(WildModels.HardyPlant).Inactive(),
        };
        return Props.Solid(plant, 0.4f, 1.4f,
            plant.StaticMesh, plant.SM_Desert, plant.SM_Plant_B, Fx.Motes(FxColors.Healing, rate: 5), Props.Ring(out plant.Decal));
    }

    private static SceneObject Lode()
    {
        var lode = new BP_Lode
        {
            ID = "Lode",
            Radius = 384,
            Duration = 6,
            BreakType = EBreakType.Pause,
            GEClass = GE.Load("Common/GE_AddGold"),
            Magnitude = 30,
        };
        return WorkSite(lode, radius: 1.25f, ItemModels.Show(WildModels.Lode));
    }

    // The light hangs under the ring and goes out with it, so that a finished site looks finished.
    private static SceneObject WorkSite(WorkSite site, float radius, params SceneObject[] look)
    {
        site.FinishVfx = ItemEffects.Done;
        site.Decal1 = Props.Site(Props.Mission);
        return Props.Solid(site, radius, 2.4f,
            [.. look, site.Decal1, Props.Ring(out site.Decal).With(Props.Shine(Props.Mission, height: 8))]);
    }

    private static SceneObject ScanningSite()
    {
        var glow = Material.Tinted(FxColors.Hero.Scaled(1.6f));
        glow.SetVector(BP_RadialScanComponent.SphereScaleName, Vector4.One);
        var slowing = new Curve((0, 0), (1, 1)) { Between = Ease.OutQuad };
        var pulse = new BP_RadialScanComponent
        {
            setting = new()
            {
                material = glow, speed = 450,
                LifeTime = 1.6f, ExpansionCurve = slowing
            }
        };
        var site = new BP_ScanningLocation
        {
            ID = "ScanningLocation",
            Radius = 512,
            Duration = 12,
            Money = 300,
            StaticMesh = ItemModels.Show(SalvageModels.Scanner),
            BABY_FOOTSTEPS_6_Cue = SoundLibrary.Clip("BABY_FOOTSTEPS_6_Cue"),
            Item_Pickup_30_Cue = SoundLibrary.Clip("Item_Pickup_30_Cue"),
            _BP_RadialScanComponent = pulse,
        };
        return WorkSite(site, radius: 0.3f, site.StaticMesh, Markings.Zone(radius: 0.5f, stamp: Stamp.Wave, spin: 0).With(pulse));
    }
}
