/*
 * Registers each item model under a path made from its drawing method's name, and hands out scene
 * objects that show those models. Register walks All and gives Assets a factory for each method;
 * Show rebuilds the same path from the method passed to it. A method must therefore stand in All
 * and be registered before Show asks for it.
 */
using Vorhaven.Content.Models;
using Vorhaven.Engine;

namespace Vorhaven.Content.Items;

/// <summary>Registers the models of everything that lies, lands or falls on the battlefield.</summary>
public sealed class ItemModels : IContentPack
{
    private const string Folder = "Models/Items/";

    /// <summary>
    /// A path holds the method's name but not its class, so PickupModels.Gem becomes
    /// "Models/Items/Gem". Names must differ across the whole list, or two models would claim one
    /// path.
    /// </summary>
    private static readonly Action<ModelBuilder>[] All =
    [
        PickupModels.Gem, PickupModels.Splinter, PickupModels.CrystalHoard, PickupModels.UpgradeOrb, PickupModels.EnergyCell,
        PickupModels.SuperCore, PickupModels.SuperCrystal,
        WildModels.Crystal, WildModels.SmallEggs, WildModels.BigEggs, WildModels.Lode,
        WildModels.JunglePlant, WildModels.DesertPlant, WildModels.HardyPlant,
        SalvageModels.Chest, SalvageModels.ChestLid, SalvageModels.Cargo, SalvageModels.Radar, SalvageModels.Scanner,
        SalvageModels.FallenProne, SalvageModels.FallenSeated,
        SupplyModels.Crate, SupplyModels.CrateLamps, SupplyModels.Beacon, SupplyModels.BeaconLamps,
        SupplyModels.Missile, SupplyModels.Warhead, PodModel.LandingPod,
    ];

    /// <summary>An object that shows the model which <paramref name="draw"/> builds.</summary>
    public static SceneObject Show(Action<ModelBuilder> draw) => ModelObjects.Create(Folder + draw.Method.Name, draw.Method.Name);

    public void Register()
    {
        foreach (var draw in All)
            Assets.Register(Folder + draw.Method.Name, () => ModelBuilder.MakeProp(draw), keep: true);
    }
}
