using Vorhaven.Content.Abilities;
using Vorhaven.Content.Effects;
using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Battle;

namespace Vorhaven.Content.Items;

/// <summary>What enemies and crystals drop.</summary>
public sealed class PickupTemplates : IContentPack
{
    public void Register()
    {
        // The gem is one object, so that a field of them stays cheap.
        Pooled.Template("Items/BP_ExpNoRender", () =>
            ItemModels.Show(PickupModels.Gem).Shadowless().OnLayer(Layers.Pickups).With(new BP_ExpNoRender(), new SphereCollider()))
                .Preset();
        Pooled.Template("Items/BP_ExpPicking", () => new SceneObject("Gem")
            .With(ItemModels.Show(PickupModels.Gem).Shadowless(), Tail(FxColors.Experience, 0.3f, out var trail))
            .With(new BP_ExpPicking { trail = trail, clip = SoundLibrary.Clip("Pickup_Exp") })).Preset();

        Add("BP_Gold", () =>
            Pickup(new BP_Gold(), "Pickup_Gold", FxColors.Crystal, 0, ItemModels.Show(PickupModels.Splinter).Shadowless()));
        Add("BP_BigCrystalG", () => Pickup(new BP_BigCrystalG(), "Pickup_Crystal", FxColors.Crystal, 0.75f,
            ItemModels.Show(PickupModels.CrystalHoard), Props.Shine(FxColors.Crystal, height: 2.5f)));
        Add("BP_MechaEnergy", () => Pickup(new BP_MechaEnergy(), "Pickup_Energy", FxColors.Hero, 0.75f,
            ItemModels.Show(PickupModels.EnergyCell), Props.Shine(FxColors.Hero, height: 2.5f)));
        Add("BP_ExpLevelUp", () =>
        {
            var orb = new BP_ExpLevelUp
            {
                Niagara = Props.Shine(FxColors.Experience),
                GA_LevelUp_BP = GA.Load("GA_LevelUp_BP"),
                GE_AddUpgradeAmount = GE.Load("GE_AddUpgradeAmount"),
            };
            return Pickup(orb, "Pickup_Item", FxColors.Experience, 0.85f, ItemModels.Show(PickupModels.UpgradeOrb), orb.Niagara);
        });

        Pooled.Actor("Items/BP_BigItemSpawner", () => new BP_BigItemSpawner());
        Pooled.Actor("Items/BP_SuperItemSpawner", () => new BP_SuperItemSpawner());
    }

    private static void Add(string name, Func<SceneObject> build) => Pooled.Template("Items/" + name, build).Preset();

    private static SceneObject Pickup(FlyingPickup pickup, string sound, Color color, float height, params SceneObject[] look)
    {
        pickup.clip = SoundLibrary.Clip(sound);
        return new SceneObject("Pickup").OnLayer(Layers.Pickups).With(pickup, new SphereCollider())
            .With(look).With(Tail(color, height, out pickup.trail));
    }

    private static SceneObject Tail(Color color, float height, out Trail? trail)
    {
        var tail = Fx.Tail(color, width: 0.22f, seconds: 0.15f).At(0, height, 0);
        trail = tail.Require<Trail>();
        return tail;
    }
}
